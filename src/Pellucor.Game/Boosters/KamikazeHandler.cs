using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The kamikaze booster: a drone launched from the camera toward the aim, which the player steers with the stick
/// while it sinks, until it strikes something or the ground. The picture is drawn at a lower scale during the
/// flight; the scale and the battle camera come back when it ends, and the scale also when the level is left mid-flight.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
public sealed class KamikazeHandler : Component
{
    private const float MinimumRenderScale = 0.6f;
    private const float AirAbove = 1.3f;
    private const float SinkSpeed = -10;
    private const string OwnHullName = "FlyByCollider";

    public float renderScaleKamikaze = 0.4f;
    public float defaultRenderScale = MinimumRenderScale;
    public required Template kamikazeDummyPrefab { get; init; }
    public SceneObject? target;
    public float velocity = 10;
    public SceneObject? spawnPosition;
    public bool isFired;
    public SceneObject? kamikazeDummy;
    public Rigidbody? rb;
    public Vector3 _initialTargetPos;
    public Vector3 _initialCameraPos;
    public Quaternion _initialCameraRot;
    public float DummyRotationSpeed = 2;
#pragma warning restore CA1051, IDE1006

    private Vector3 flightVelocity;

    /// <summary>Raised when the drone is launched.</summary>
    public static event Action? OnKamikazeFired;

    /// <summary>Raised after the drone exploded and the view was restored.</summary>
    public static event Action? OnKamikazeExploded;

    static KamikazeHandler() =>
        Runtime.OnReset(() =>
        {
            OnKamikazeFired = null;
            OnKamikazeExploded = null;
        });

    protected override void OnCreate() => BoostersManager.OnBoosterUsed += OnBoosterUsed;

    protected override void OnStart()
    {
        defaultRenderScale = Math.Max(Rendering.RenderScale, MinimumRenderScale);
        target = LevelSceneLogic.Instance?.Target;
        spawnPosition = SceneManager.FindWithTag(Tags.MainCamera);
    }

    protected override void OnDestroy()
    {
        BoostersManager.OnBoosterUsed -= OnBoosterUsed;
        // Leaving the level mid-flight must not leave the next scene drawn at the flight's low scale.
        if (isFired)
            Rendering.RenderScale = defaultRenderScale;
        isFired = false;
    }

    public void OnBoosterUsed(BoosterConfig.BoosterEnum type)
    {
        if (type == BoosterConfig.BoosterEnum.Kamikaze)
            FireKamikaze();
    }

    public void FireKamikaze()
    {
        var aim = CameraController.Instance;
        if (target is not null)
            _initialTargetPos = target.Transform.Position;
        if (aim is not null)
        {
            _initialCameraPos = aim.Transform.Position;
            _initialCameraRot = aim.Transform.Rotation;
            aim.Enabled = false;
        }
        // The graphics setting's scale, not the zoom's passing dip, is the one to come back to.
        var setting = SceneManager.FindFirst<ZoomCamera>()?.defaultRenderScale ?? Rendering.RenderScale;
        defaultRenderScale = Math.Max(setting, MinimumRenderScale);
        Rendering.RenderScale = renderScaleKamikaze;
        // Made where it starts: a swept contact made at the origin and moved would meet the ground on its way up.
        var start = spawnPosition?.Transform.Position ?? Vector3.Zero;
        var heading = target is not null
            ? Rotations.LookRotation(target.Transform.Position - start)
            : Quaternion.Identity;
        kamikazeDummy = kamikazeDummyPrefab.Spawn(start, heading);
        kamikazeDummy.SetActive(true);
        rb = kamikazeDummy.Get<Rigidbody>();
        if (kamikazeDummy.Get<KamikazeContact>() is { } contact)
            contact.Handler = this;
        isFired = true;
        OnKamikazeFired?.Invoke();
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
        UIEvents.OnAutoLockTargetCleared?.Invoke();
    }

    protected override void OnPhysicsStep()
    {
        if (!isFired || rb is null || kamikazeDummy is null)
            return;
        if (kamikazeDummy.Transform.Position.Y <= 0)
        {
            Log.Info("height explosion");
            Explode(kamikazeDummy);
            return;
        }
        RotateTowardsTarget();
        var forward = kamikazeDummy.Transform.Forward * velocity;
        // The drone always sinks, at least at the set rate, so that every flight comes down.
        if (forward.Y >= SinkSpeed)
            forward.Y = SinkSpeed;
        flightVelocity = forward;
        rb.Velocity = flightVelocity;
        kamikazeDummy.Transform.Position += flightVelocity * Time.DeltaTime;
    }

    /// <summary>The stick turns the drone about its own up axis and tips its nose about its own right axis.</summary>
    public void RotateTowardsTarget()
    {
        // The battle HUD's stick hides with the HUD during the flight; the flight's view brings its own.
        var stick = KamikadzeUIController.Instance?.Stick ?? CameraController.Instance?.Joystick;
        if (kamikazeDummy is null || stick is null)
            return;
        var input = stick.Value;
        var turn = DummyRotationSpeed * Time.DeltaTime;
        var drone = kamikazeDummy.Transform;
        drone.Rotation =
            Quaternion.Normalize(
                Rotations.AngleAxis(-input.Y * turn, drone.Right) * Rotations.AngleAxis(input.X * turn, drone.Up)
            ) * drone.Rotation;
    }

    protected override void OnTriggerContact(Collider other)
    {
        if (other is not null)
            Explode(other.Owner);
    }

    /// <summary>Ends the flight at its first contact with anything but a trigger.</summary>
    public void Explode(SceneObject other)
    {
        ArgumentNullException.ThrowIfNull(other);
        // The aircraft's own hull, which enemy missiles fly by, is no target for its drone either.
        if (!isFired || other.Tag == Projectile.TriggerTag || other.Name == OwnHullName || kamikazeDummy is null)
            return;
        if (rb is not null)
            rb.Velocity = Vector3.Zero;
        isFired = false;
        var at = kamikazeDummy.Transform.Position;
        Log.Info($"Kamikaze drone struck {other.Name} at {at}");
        var feedbacks = WeaponFeedbackManager.Instance;
        if (at.Y > AirAbove)
        {
            if (feedbacks?.GetFeedbacks(WeaponFeedbackType.BOOSTER_KAMIKAZE_AIR) is [var air, ..])
                air.Play(at, 1);
        }
        else if (feedbacks?.GetFeedbacks(WeaponFeedbackType.BOOSTER_KAMIKAZE) is [var ground, ..])
            ground.Play(new Vector3(at.X, 0.05f, at.Z), 1);
        kamikazeDummy.SetActive(false);
        kamikazeDummy.Transform.Position = Vector3.Zero;
        Rendering.RenderScale = defaultRenderScale;
        UIEvents.OnGameplayPanelVisibility?.Invoke(true);
        if (target is not null)
            target.Transform.Position = _initialTargetPos;
        if (CameraController.Instance is { } aim)
        {
            aim.Transform.Position = _initialCameraPos;
            aim.Transform.Rotation = _initialCameraRot;
            aim.Enabled = true;
        }
        OnKamikazeExploded?.Invoke();
        Battle.GameManager.Instance?.UpdateGameManager();
    }
}
