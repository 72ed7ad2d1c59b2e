using Pellucor.Game.Battle;

namespace Pellucor.Game.Weapons;

/// <summary>
/// One mounted weapon: its ammunition, reload, heat and volleys. It turns an accepted request into a projectile from
/// the main camera toward where the camera's forward ray meets the ground, and plays the hit's feedbacks where the
/// projectile lands. Its owner calls <see cref="Update"/> once a frame.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class WeaponEmplacement
{
    /// <summary>Marks "never" in both time fields.</summary>
    public const float Never = float.MinValue;

    /// <summary>Above this height an impact is a hit in the air.</summary>
    public const float AirHitHeight = 1.3f;

    /// <summary>How far ahead a shot flies when the camera's forward ray meets no ground in front of it.</summary>
    public const float SkyAimDistance = 1000;

    private static readonly Vector3 DefaultMuzzle = new(0, -1, -1);

    private readonly List<Vector3> _shootPositions;
    private float _timePreviousShot = Never;
    private int _lastShotPosIndex;
    private float _currentHeat;
    private bool _isOverheating;
    private int _volleyRemainingShot;
    private float _volleyTimeBeforeNextShot;

    public int currentAmmo;
    public int maxAmmo;
    public bool IsAmmoUnlimited = true;
    public float _longReloadStartTime = Never;

    public WeaponEmplacement(WeaponConfig weapon)
    {
        ArgumentNullException.ThrowIfNull(weapon);
        Weapon = weapon;
        _shootPositions = weapon.isTwoSided ? weapon.ShootPositions : [DefaultMuzzle];
    }

    public WeaponConfig Weapon { get; set; }

    /// <summary>The HUD has this weapon selected.</summary>
    public bool IsSelected { get; set; }

    /// <summary>Builds the projectile that one shot launches; set when the weapon is mounted.</summary>
    public Func<Projectile?>? ProjectileTemplate { get; set; }

    /// <summary>
    /// The scale of the weapon's model on its slot: a dropped round keeps it in flight, so that a small drone's mortar
    /// round falls as the small round it carried.
    /// </summary>
    public float ModelScale { get; set; } = 1;

    /// <summary>
    /// The barrel's own mouth, for a single gun that sits on the airframe, such as a fighter's nose cannon: its shots
    /// leave from there toward the aim point, so that from the cockpit the stream climbs from the nose to the sight.
    /// When none is set, the weapon fires from its mounts' offsets, or from just under the camera.
    /// </summary>
    public Transform? Muzzle { get; set; }

    /// <summary>Where the weapon plays its feedbacks; the level's registry when none is set.</summary>
    public WeaponFeedbackManager? Feedbacks { get; set; }

    public bool isOverheating => _isOverheating;

    public float GetTimeSinceLastShot() => _volleyRemainingShot > 0 ? 0 : Time.Now - _timePreviousShot;

    public bool IsShootingVolley() => _volleyRemainingShot > 0;

    public float GetTimeBeforeNextShot() =>
        _volleyRemainingShot > 0
            ? Weapon.ReloadTime + Weapon.TimeBetweenVolleyShot * (_volleyRemainingShot - 1)
            : MathF.Max(0, Weapon.ReloadTime - GetTimeSinceLastShot());

    public float GetReloadRatio()
    {
        var reload = Weapon.ReloadTime;
        return reload <= 0 ? 1 : Math.Clamp(GetTimeSinceLastShot() / reload, 0, 1);
    }

    public float GetHeatLevel() => _currentHeat;

    public bool IsOverheating() => _isOverheating;

    public bool IsOutOfAmmo() => currentAmmo <= 0 && !IsAmmoUnlimited;

    public float GetLongReloadRatio() =>
        !IsLongReloading() ? 1 : Math.Clamp((Time.Now - _longReloadStartTime) / Weapon.LongReloadTime, 0, 1);

    public void StartLongReload() => _longReloadStartTime = Time.Now;

    public bool IsLongReloading() => _longReloadStartTime != Never;

    public bool CanShoot() =>
        (currentAmmo > 0 || IsAmmoUnlimited)
        && GetTimeBeforeNextShot() <= 0
        && !_isOverheating
        && _volleyRemainingShot <= 0;

    /// <summary>The frame's tick: cooling, and the next shot of a running volley.</summary>
    public void Update()
    {
        Cool();
        AdvanceVolley();
    }

    /// <summary>The frame's next shot of a running volley alone.</summary>
    public void AdvanceVolley()
    {
        if (_volleyRemainingShot <= 0)
            return;
        _volleyTimeBeforeNextShot -= Time.DeltaTime;
        if (_volleyTimeBeforeNextShot <= 0)
            FireVolley();
    }

    /// <summary>The frame's cooling alone.</summary>
    public void Cool()
    {
        var frame = Time.DeltaTime;
        if (_isOverheating)
        {
            var drop = Weapon.OverheatCooldownTime > 0 ? frame / Weapon.OverheatCooldownTime : 1;
            var heat = _currentHeat - drop;
            if (heat < 0)
                (_currentHeat, _isOverheating) = (0, false);
            else if (heat > 1)
                _currentHeat = 1;
            else
            {
                _currentHeat = heat;
                if (heat <= 0)
                    _isOverheating = false;
            }
        }
        else if (_currentHeat > 0)
            _currentHeat = Math.Clamp(_currentHeat - Weapon.HeatCooldownRate * frame, 0, 1);
    }

    /// <summary>Fires when the weapon may; never changes the ammunition, which its owner counts.</summary>
    public bool TryFire(SceneObject? target)
    {
        if (!CanShoot())
            return false;
        var heat = _currentHeat + Weapon.HeatPerShot;
        _currentHeat = Math.Clamp(heat, 0, 1);
        if (heat >= 1)
        {
            WeaponEvents.OnWeaponFiredFinished?.Invoke();
            _isOverheating = true;
        }
        if (Weapon.ShootPerVolley > 1)
        {
            _volleyRemainingShot = Weapon.ShootPerVolley;
            _volleyTimeBeforeNextShot = 0;
        }
        else
            SpawnProjectile(target);
        return true;
    }

    /// <summary>Starts the reload as a shot does, for a weapon whose shot leaves from elsewhere (the glide bomb).</summary>
    public void MarkShot() => _timePreviousShot = Time.Now;

    public void FireVolley()
    {
        if (_volleyRemainingShot <= 0 || _volleyTimeBeforeNextShot > 0)
            return;
        _volleyRemainingShot--;
        _volleyTimeBeforeNextShot = Weapon.TimeBetweenVolleyShot;
        SpawnProjectile(null);
    }

    public void SpawnProjectile(SceneObject? target)
    {
        _timePreviousShot = Time.Now;
        PlayFireFeedbacks();
        var from = GetNextProjectileSpawnPosition();
        var direction = GetShootDirection(from);
        var circle = InsideUnitCircle();
        var rotation = MainCamera()?.Rotation ?? Quaternion.Identity;
        direction += Vector3.Transform(new Vector3(circle.X, circle.Y, 0), rotation) * Weapon.InitialSpread;
        var speed = Weapon.InitialVelocity;
        if (Weapon.UseStroboscopicOffset)
            from += direction * (Rand.Range(1, MathF.Max(1, speed * Time.UnscaledDeltaTime)) + 3);

        if (ProjectileTemplate?.Invoke() is not { } projectile)
        {
            Log.Error($"The weapon {Weapon.WeaponName} has no projectile \"{Weapon.ProjectileTemplate}\".");
            return;
        }
        if (projectile is BombProjectile { BombVisual: { } visual })
            visual.LocalScale = new Vector3(ModelScale);
        projectile.Init(from, direction, speed, OnProjectileImpact);
        if (target is not null && projectile is FlareProjectile flare)
            flare.SetTarget(target.Transform);
    }

    public void PlayFireFeedbacks()
    {
        foreach (var feedback in GetAllFeedbacks(Weapon.ShotFeedbacks))
            feedback.Play(feedback.Transform.Position);
    }

    public List<FeedbackPlayer> GetAllFeedbacks(IEnumerable<WeaponFeedbackType> types)
    {
        var players = new List<FeedbackPlayer>();
        if ((Feedbacks ?? WeaponFeedbackManager.Instance) is not { } registry)
            return players;
        foreach (var type in types)
            players.AddRange(registry.GetFeedbacks(type));
        return players;
    }

    public Vector3 GetNextProjectileSpawnPosition()
    {
        if (Muzzle is { } muzzle && muzzle.Owner.ActiveInHierarchy)
            return muzzle.Position;
        var camera = MainCamera();
        var position = camera?.Position ?? Vector3.Zero;
        if (_shootPositions.Count == 0 || camera is null)
            return position;
        _lastShotPosIndex = (_lastShotPosIndex + 1) % _shootPositions.Count;
        var offset = _shootPositions[_lastShotPosIndex];
        return position + offset.X * camera.Right + offset.Y * camera.Up + offset.Z * camera.Forward;
    }

    public Vector3 GetShootDirection(Vector3 from)
    {
        var to = CalculateCameraForwardGroundIntersectionPoint();
        var gap = to - from;
        return gap.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(gap);
    }

    /// <summary>Where the camera's forward ray meets the ground plane; far along the ray when it meets none ahead.</summary>
    public static Vector3 CalculateCameraForwardGroundIntersectionPoint() =>
        MainCamera() is { } camera ? GroundAimPoint(camera.Position, camera.Forward) : Vector3.Zero;

    /// <summary>The point of the ground plane (height 0) that a ray hits, or a far point along it when it hits none.</summary>
    public static Vector3 GroundAimPoint(Vector3 position, Vector3 forward)
    {
        var denominator = Vector3.Dot(forward, Vector3.UnitY);
        var numerator = Vector3.Dot(-position, Vector3.UnitY);
        if (denominator != 0 && numerator != 0)
        {
            var distance = numerator / denominator;
            if (distance > 0)
                return position + forward * distance;
        }
        return position + Vector3.Normalize(forward) * SkyAimDistance;
    }

    public float CalculateStroboscopicOffset(float speed) => Time.UnscaledDeltaTime * speed;

    /// <summary>The impact callback of every projectile: plays the air or ground hit there, then asks the level.</summary>
    public void OnProjectileImpact(Vector3 impactPosition)
    {
        if (impactPosition.Y > AirHitHeight)
            foreach (var feedback in GetAllFeedbacks(Weapon.HitAirFeedbacks))
                Play(feedback, impactPosition);
        else
        {
            var height = impactPosition.Y < -1 ? -0.5f : 0.05f;
            foreach (var feedback in GetAllFeedbacks(Weapon.HitGroundFeedbacks))
                Play(feedback, impactPosition with { Y = height });
        }
        GameManager.Instance?.UpdateGameManager();
    }

    private void Play(FeedbackPlayer feedback, Vector3 at)
    {
        var scale = Weapon.ExplosionScale;
        feedback.Transform.LocalScale = new Vector3(scale);
        feedback.Play(at, 1);
    }

    private static Transform? MainCamera() => SceneManager.FindWithTag(Tags.MainCamera)?.Transform;

    private static Vector2 InsideUnitCircle()
    {
        var angle = Rand.Range(0, MathF.Tau);
        var radius = MathF.Sqrt(Rand.Value);
        return new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius;
    }
}
