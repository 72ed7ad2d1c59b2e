using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>
/// A multiple rocket launcher: turns its rail toward a fixed aim point, fires a salvo of rockets on an arc one after
/// another, pauses and fires again, for as long as its manager keeps it active and its vehicle stands.
/// </summary>
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Scene fields under their stored names.
public sealed class GradFire : Component
{
    private const float ImpactAirHeight = 1.3f;
    private const float SalvoPauseSeconds = 2;

    public bool enableShooting;
    public bool enableAllGrads;
    public FeedbackPlayer? shootFeedback;
    public float startFireTime = 5;
    public float startRandomTime = 2;
    public float rotationSpeed = 2;
    public int numberofShots = 10;
    public float shotCooldown = 0.5f;
    public SceneObject? vehicle;
    public Transform? platform;
    public float platformRotationOffset = 90;
    public Transform? fireAimPoint;
    public Template<MRLProjectile>? mrlProjectile;
    public Vector3 startPointOffset = new(0, 3, 0);
    public Curve? flightCurve;
    public float flightDuration = 2;
    public float spreadRange;
    public List<WeaponFeedbackType> hitAirFeedback = [];
    public List<WeaponFeedbackType> hitGroundFeedback = [];
    public bool isFiring;

    /// <summary>Played at an impact when the level links no feedback to the impact's kind.</summary>
    public FeedbackPlayer? impactFeedback;
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    private bool cycleRunning;

    /// <summary>Set by the manager: a launcher fires and turns only while active.</summary>
    public bool IsActive { get; set; }

    /// <summary>Raised at every launch with the rocket; tests and the tour follow the salvo by it.</summary>
    public event Action<GradFire, MRLProjectile>? Launched;

    public bool EnableShooting() => enableShooting;

    public bool EnableAllGrads() => enableAllGrads;

    /// <summary>Whether the lightning booster holds the launcher: no turning, no launches, the salvo cut short.</summary>
    public bool IsFrozen { get; private set; }

    protected override void OnStart()
    {
        Boosters.ElectricityHandler.OnElectricity += OnElectricity;
        if (IsActive && enableShooting)
            StartRoutine(StartFiringRoutine());
    }

    protected override void OnDestroy() => Boosters.ElectricityHandler.OnElectricity -= OnElectricity;

    public void OnElectricity(bool on)
    {
        IsFrozen = on;
        if (on)
            Boosters.ElectricityHandler.AddFX(Owner);
    }

    protected override void OnUpdate()
    {
        if (IsFrozen || !IsActive || !enableShooting || isFiring || platform is null || fireAimPoint is null)
            return;
        var goal = PlatformGoal(platform.Position, fireAimPoint.Position, platformRotationOffset);
        if (goal is { } rotation)
            platform.Rotation = Rotations.RotateTowards(
                platform.Rotation,
                rotation,
                rotationSpeed * 100 * Time.DeltaTime
            );
    }

    /// <summary>The rail's rotation looking at the aim point across the ground, turned by the offset.</summary>
    public static Quaternion? PlatformGoal(Vector3 from, Vector3 aim, float offset)
    {
        var d = aim - from;
        if (d.LengthSquared() < 1e-10f)
            return null;
        d = Vector3.Normalize(d) with { Y = 0 };
        if (d.LengthSquared() < 1e-10f)
            return null;
        return Rotations.LookRotation(d) * Rotations.AngleAxis(offset, Vector3.UnitY);
    }

    /// <summary>
    /// The firing cycle: a first wait, then salvo after salvo. A launcher runs one cycle at a time, whoever starts
    /// it, so that the manager and the launcher's own start do not make it fire twice as often.
    /// </summary>
    public IEnumerator StartFiringRoutine()
    {
        if (!this.Exists() || !Owner.Exists() || cycleRunning)
            yield break;
        cycleRunning = true;
        try
        {
            yield return Wait.Seconds(startFireTime + Rand.Range(0f, startRandomTime));
            // The manager runs the cycle in a routine of its own, which outlives the launcher's object: a launcher
            // switched off with its wreck ends its cycle here.
            while (this.Exists() && Owner.Exists() && Owner.ActiveInHierarchy)
            {
                if (IsFrozen)
                {
                    // Thawed, the launcher starts again from its first wait.
                    while (IsFrozen)
                        yield return Wait.NextFrame;
                    isFiring = false;
                    yield return Wait.Seconds(startFireTime + Rand.Range(0f, startRandomTime));
                }
                else if (IsActive && enableShooting)
                {
                    isFiring = true;
                    StartRoutine(FireSalvoRoutine());
                    yield return Wait.Seconds(shotCooldown * numberofShots + 1);
                    isFiring = false;
                    yield return Wait.Seconds(SalvoPauseSeconds);
                }
                else
                    yield return Wait.NextFrame;
            }
        }
        finally
        {
            cycleRunning = false;
        }
    }

    /// <summary>Every feedback player of the kinds, in order.</summary>
    public static List<FeedbackPlayer> GetAllFeedbacks(IEnumerable<WeaponFeedbackType> types)
    {
        var players = new List<FeedbackPlayer>();
        if (WeaponFeedbackManager.Instance is { } manager)
            foreach (var type in types)
                players.AddRange(manager.GetFeedbacks(type));
        return players;
    }

    private IEnumerator FireSalvoRoutine()
    {
        for (var i = 0; i < numberofShots; i++)
        {
            if (!this.Exists() || !Owner.Exists() || vehicle is not { ActiveInHierarchy: true })
            {
                Destroy();
                yield break;
            }
            if (IsFrozen)
                yield break;
            FireSalvo();
            yield return Wait.Seconds(shotCooldown);
        }
    }

    /// <summary>Launches one rocket toward the aim point, scattered by the spread.</summary>
    public void FireSalvo()
    {
        if (platform is null || fireAimPoint is null || mrlProjectile is null)
            return;
        var toAim = fireAimPoint.Position - platform.Position;
        var direction = toAim.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(toAim);
        var start = platform.Position + startPointOffset;
        var rx = Rand.Range(-spreadRange, spreadRange);
        var rz = Rand.Range(-spreadRange, spreadRange);
        var end = fireAimPoint.Position + new Vector3(rx, 0, rz);
        var rocket = mrlProjectile.Spawn(start, Quaternion.Identity);
        rocket.Init(start, direction, 0, OnProjectileImpact);
        rocket.InitFlightCurve(flightCurve, flightDuration, start, end);
        StartRoutine(MoveProjectile(rocket, start, end, Vector3.Distance(start, end), flightDuration));
        shootFeedback?.Play(start);
        Launched?.Invoke(this, rocket);
    }

    /// <summary>Plays the air or ground blast where a rocket went off, and lets the level count again.</summary>
    public void OnProjectileImpact(Vector3 position)
    {
        var kinds = position.Y > ImpactAirHeight ? hitAirFeedback : hitGroundFeedback;
        if (GetAllFeedbacks(kinds) is [var first, ..])
            first.Play(position);
        else
            impactFeedback?.Play(position);
        GameManager.Instance?.UpdateGameManager();
    }

    private IEnumerator MoveProjectile(MRLProjectile rocket, Vector3 start, Vector3 end, float distance, float duration)
    {
        var elapsed = 0f;
        while (elapsed < duration)
        {
            if (!rocket.Exists() || flightCurve is null)
                yield break;
            var t = elapsed / duration;
            var here = MRLProjectile.ArcPoint(start, end, distance, flightCurve, t);
            var next = MRLProjectile.ArcPoint(start, end, distance, flightCurve, t + Time.DeltaTime / duration);
            rocket.Transform.Position = here;
            MRLProjectile.AlongPath(rocket.Transform, here, next);
            elapsed += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        // The end of the flight sets the rocket off, once, rather than taking it away unexploded.
        if (rocket.Exists())
            rocket.FinishFlight();
    }
}
