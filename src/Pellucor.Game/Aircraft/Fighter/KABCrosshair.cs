using System.Collections;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// Where a glide bomb will land while one is chosen: a marker on the ground ahead of the fighter, farther the higher it
/// flies and the more its nose is raised, swung sideways by the bank. It moves the level's aim target there.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class KABCrosshair : SingletonMB<KABCrosshair>
{
    public WeaponConfig[] crosshairKabConfigs = [];
    public float targetAngle = 45;
    public required Transform crosshair { get; init; }
    public float xRotationSensitivity = 1;
    public float zRotationSensitivity = 0.01f;
    public float crosshairHeightWaterScene = 4;
    public float crosshairHeightSimpleScene = 0.5f;
    public float crosshairHeight = 10;
    public Transform? target;
    public MoveA10? moveFighterPlane;
    public bool enableCrosshair;
    public WeaponConfig? suitableWeaponConfig;
    public WeaponManager? weaponManager;
#pragma warning restore CA1051, CA1819, IDE1006

    protected override void OnEnable()
    {
        WeaponButtonUI.OnWeaponConfigSelected += OnWeaponConfigSelected;
        MoveA10.OnReturnChangeState += CheckEnableCroshairOnReturn;
    }

    protected override void OnDisable()
    {
        WeaponButtonUI.OnWeaponConfigSelected -= OnWeaponConfigSelected;
        MoveA10.OnReturnChangeState -= CheckEnableCroshairOnReturn;
    }

    protected override void OnStart() => StartRoutine(Begin());

    // After the plane and the aim have moved, so that the marker shows where the bomb would go from this frame's pose.
    protected override void OnLateUpdate() => UpdateTargetPosition();

    public void OnWeaponConfigSelected(WeaponConfig? config)
    {
        if (config is not null && crosshairKabConfigs.Contains(config))
        {
            suitableWeaponConfig = config;
            if (moveFighterPlane is { } plane && plane.Owner.ActiveInHierarchy)
                StartRoutine(plane.AdjustCameraForCrosshair());
            EnableCrosshair();
        }
        else
        {
            DisableCrosshair();
            moveFighterPlane?.ResetCameraForCrosshair();
        }
    }

    /// <summary>A manoeuvre's start or end: the marker shows only when it says so and a glide bomb is chosen.</summary>
    public void CheckEnableCroshairOnReturn(bool state)
    {
        var weapon = (weaponManager ?? WeaponManager.Instance)?.GetActiveWeaponEmplacement()?.Weapon;
        if (state && weapon is not null && crosshairKabConfigs.Contains(weapon))
            EnableCrosshair();
        else
            DisableCrosshair();
    }

    public void EnableCrosshair()
    {
        enableCrosshair = true;
        crosshair.Owner.SetActive(true);
    }

    public void DisableCrosshair()
    {
        enableCrosshair = false;
        crosshair.Owner.SetActive(false);
    }

    public void UpdateTargetPosition()
    {
        if (!enableCrosshair || moveFighterPlane is not { } plane)
            return;
        var (aim, scale) = AimPoint(
            plane.Transform.Position,
            plane.Transform.Forward,
            Angles.Wrap180(plane.Transform.LocalEulerAngles.X),
            Angles.Wrap180(plane.Transform.LocalEulerAngles.Z),
            targetAngle,
            xRotationSensitivity,
            zRotationSensitivity
        );
        target?.Position = aim;
        crosshair.Position = aim with { Y = crosshairHeight };
        crosshair.LocalScale = new Vector3(scale);
    }

    /// <summary>
    /// The ground point a glide bomb reaches from a pose: ahead by the height over the glide angle's tangent, less the
    /// pitch, never nearer than a tenth of the height, turned sideways against the bank; and the marker's scale.
    /// </summary>
    public static (Vector3 Aim, float Scale) AimPoint(
        Vector3 plane,
        Vector3 forward,
        float pitch,
        float roll,
        float glideAngle,
        float pitchSensitivity,
        float rollSensitivity
    )
    {
        var altitude = plane.Y;
        var distance = MathF.Max(
            altitude / MathF.Tan(Angles.ToRadians(glideAngle)) - pitch * pitchSensitivity,
            0.1f * altitude
        );
        var heading = forward with { Y = 0 };
        heading = heading.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(heading);
        var swing = heading + rollSensitivity * roll * new Vector3(heading.Z, 0, -heading.X);
        swing = swing.Length() < 1e-5f ? Vector3.Zero : Vector3.Normalize(swing);
        var aim = new Vector3(plane.X + distance * swing.X, 0, plane.Z + distance * swing.Z);
        return (aim, Math.Clamp(altitude / 15, 1, 7));
    }

    private IEnumerator Begin()
    {
        weaponManager = WeaponManager.Instance;
        target ??= LevelSceneLogic.Instance?.Target?.Transform;
        yield return Wait.EndOfFrame;
        crosshairHeight = (Owner.Scene?.Name ?? "").Contains("Water", StringComparison.Ordinal)
            ? crosshairHeightWaterScene
            : crosshairHeightSimpleScene;
        if (weaponManager?.GetActiveWeaponEmplacement()?.Weapon is { } weapon)
            OnWeaponConfigSelected(weapon);
        else
            DisableCrosshair();
    }
}
