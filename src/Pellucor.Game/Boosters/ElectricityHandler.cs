using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The electricity booster: a charge shot from the camera at the aim that freezes every enemy of the level for a while.
/// Raised with true when the strike lands and with false once, when it has run out. A freeze time of 0 or less, or no
/// time at all from a card or booster, starts no freeze: the enemies would otherwise stay frozen for good.
/// </summary>
#pragma warning disable CA1003, CA1711, CA2211, CA1051, IDE1006 // A plain static notification; stored field names.
public sealed class ElectricityHandler : SingletonMB<ElectricityHandler>
{
    /// <summary>The name of the effect object put on a frozen enemy.</summary>
    public const string EffectName = "ElectricityFX";

    private const float ProjectileSpeed = 150;
    private const float BelowCamera = 10;

    public static Action<bool>? OnElectricity;

    public float _duration;
    public List<ElectricityFX> _FXsPool = [];
#pragma warning restore CA1051, IDE1006

    /// <summary>
    /// The freeze time that the last card or booster gave. Until one gives a time there is none, so a strike without
    /// one freezes nothing rather than for a time nobody set.
    /// </summary>
    private float freezeTime;

    static ElectricityHandler() => Runtime.OnReset(() => OnElectricity = null);

    /// <summary>The charge that flies to the aim.</summary>
    public Func<Projectile>? ElectricityProjectile { get; init; }

    /// <summary>Builds the effect shown on a frozen enemy; it carries an <see cref="Boosters.ElectricityFX"/>.</summary>
    public Template? ElectricityFX { get; set; }

    /// <summary>Whether the enemies are frozen now.</summary>
    public bool IsFreezing => _duration > 0;

    protected override void OnCreate() => BoostersManager.OnBoosterUsed += OnBoosterUsed;

    protected override void OnDestroySpecific() => BoostersManager.OnBoosterUsed -= OnBoosterUsed;

    protected override void OnUpdate()
    {
        if (_duration <= 0)
            return;
        _duration -= Time.DeltaTime;
        if (_duration <= 0)
            OnElectricity?.Invoke(false);
    }

    public void OnBoosterUsed(BoosterConfig.BoosterEnum type)
    {
        if (type == BoosterConfig.BoosterEnum.Electricity)
            ElectricityStrike();
    }

    public void ElectricityStrike()
    {
        var camera = BoosterPower.CameraPosition();
        var aim = LevelSceneLogic.Instance?.Target?.Transform.Position ?? Vector3.Zero;
        if (ElectricityProjectile is null)
        {
            OnProjectileImpact(aim);
            return;
        }
        // The charge leaves below the camera and flies at the aim from there, so that it strikes where the player
        // looks rather than a stretch short of it.
        var start = camera - new Vector3(0, BelowCamera, 0);
        ElectricityProjectile().Init(start, aim - start, ProjectileSpeed, OnProjectileImpact);
    }

    /// <summary>The strike lands: every listening enemy freezes, wherever it stands.</summary>
    public void OnProjectileImpact(Vector3 impactPosition)
    {
        if (BoosterPower.TryRead(BonusType.Electricity, out var seconds))
            freezeTime = seconds;
        if (WeaponFeedbackManager.Instance?.GetFeedbacks(WeaponFeedbackType.BOOSTER_ELECTRICITY) is [var first, ..])
            first.Play(new Vector3(impactPosition.X, 0.05f, impactPosition.Z), 1);
        if (freezeTime <= 0)
        {
            Log.Info("The electricity booster has no freeze time; nothing freezes.");
            return;
        }
        _duration = freezeTime;
        OnElectricity?.Invoke(true);
    }

    /// <summary>Puts the electricity effect on a frozen enemy, once; nothing without a handler.</summary>
    public static void AddFX(SceneObject target) => Instance?.AttachFX(target);

    /// <summary>Puts an effect from the pool under the target, unless one already crackles on it.</summary>
    public void AttachFX(SceneObject target)
    {
        ArgumentNullException.ThrowIfNull(target);
        if (ElectricityFX is null)
            return;
        foreach (var fx in target.GetAllInChildren<ElectricityFX>())
            if (fx.Owner.ActiveInHierarchy)
                return;
        if (_FXsPool.Count == 0)
        {
            var created = ElectricityFX.Spawn(Transform);
            created.Name = EffectName;
            created.SetActive(false);
            if (created.Get<ElectricityFX>() is { } marker)
                _FXsPool.Add(marker);
            else
                return;
        }
        var pooled = _FXsPool[0];
        _FXsPool.RemoveAt(0);
        pooled.Transform.SetParent(target.Transform, keepWorldPosition: false);
        pooled.Transform.LocalPosition = Vector3.Zero;
        pooled.Transform.LocalRotation = Quaternion.Identity;
        pooled.Owner.SetActive(true);
    }

    /// <summary>Takes an effect back into the pool under the handler.</summary>
    public void ResetFX(ElectricityFX fx)
    {
        ArgumentNullException.ThrowIfNull(fx);
        if (!Owner.Exists() || _FXsPool.Contains(fx))
            return;
        _FXsPool.Add(fx);
        fx.Transform.SetParent(Transform, keepWorldPosition: false);
        fx.Owner.SetActive(false);
    }
}
