using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// Releases the fighter's glide bomb toward the level's aim target, and a moment after the release, sooner the lower
/// the plane flies, turns the plane away on its approach path.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ReleaseKAB : SingletonMB<ReleaseKAB>
{
    public float _kabFallingSpeed = 20;
    public Transform? _target;
    public MoveA10? _moveA10;
    public WeaponConfig? _weaponConfig;
    public float _kabDropTimer;
    public bool _isTimerRunning;
#pragma warning restore CA1051, IDE1006

    private Routine? timer;

    /// <summary>The projectile templates of the level by kind name, as the weapon manager holds them.</summary>
    public IReadOnlyDictionary<string, Func<Projectile>>? ProjectileTemplates { get; set; }

    protected override void OnStart() => _target ??= LevelSceneLogic.Instance?.Target?.Transform;

    /// <summary>One bomb off the rail, and the drop timer from the plane's height.</summary>
    public void StartShootingKab(WeaponConfig weaponConfig)
    {
        ArgumentNullException.ThrowIfNull(weaponConfig);
        SpawnKABProjectile(weaponConfig, _target?.Position ?? Vector3.Zero);
        _weaponConfig = weaponConfig;
        StartKabDropTimer();
    }

    public void SpawnKABProjectile(WeaponConfig weaponConfig, Vector3 targetPosition)
    {
        ArgumentNullException.ThrowIfNull(weaponConfig);
        var templates = ProjectileTemplates ?? WeaponManager.Instance?.ProjectileTemplates;
        if (templates is null || !templates.TryGetValue(weaponConfig.ProjectileTemplate, out var build))
        {
            Log.Error(
                $"The glide bomb {weaponConfig.WeaponName} has no projectile template \"{weaponConfig.ProjectileTemplate}\"."
            );
            return;
        }
        var plane = _moveA10 is not null ? _moveA10.Transform : null;
        var from = plane?.Position ?? Vector3.Zero;
        var projectile = build();
        projectile.Transform.SetPositionAndRotation(from, Quaternion.Identity);
        if (projectile is not KABProjectile bomb)
        {
            Log.Error("KABProjectile component is missing");
            projectile.Owner.Destroy();
            return;
        }
        bomb._target = _target;
        bomb.Init(from, plane?.Forward ?? Vector3.UnitZ, _kabFallingSpeed, OnProjectileImpact);
    }

    public void StartKabDropTimer()
    {
        if (_isTimerRunning)
            StopRoutine(timer);
        _kabDropTimer = CalculateKabDropTimer(_moveA10?.Transform.Position.Y ?? 0);
        timer = StartRoutine(DropTimer());
    }

    /// <summary>Seconds from the release to the approach turn: a second at 40 m, half a second more or less per 20 m.</summary>
    public static float CalculateKabDropTimer(float height) => (height - 40) / 40 + 1;

    /// <summary>The bomb's hit: the air blast above the roofs, else the ground blast drawn on the ground.</summary>
    public void OnProjectileImpact(Vector3 point)
    {
        if (_weaponConfig is { } weapon && WeaponFeedbackManager.Instance is { } registry)
        {
            var air = point.Y > WeaponEmplacement.AirHitHeight;
            var kinds = air ? weapon.HitAirFeedbacks : weapon.HitGroundFeedbacks;
            if (kinds.Count > 0)
                foreach (var feedback in registry.GetFeedbacks(kinds[0]))
                {
                    feedback.Transform.LocalScale = new Vector3(weapon.ExplosionScale);
                    feedback.Play(air ? point : point with { Y = 0.05f }, 1);
                }
        }
        GameManager.Instance?.UpdateGameManager();
    }

    private IEnumerator DropTimer()
    {
        _isTimerRunning = true;
        yield return Wait.Seconds(_kabDropTimer);
        _isTimerRunning = false;
        if (_moveA10 is { } plane && plane.Owner.ActiveInHierarchy)
            plane.StartRoutine(plane.StartAltitudeReturnWithDelay(_target));
    }
}
