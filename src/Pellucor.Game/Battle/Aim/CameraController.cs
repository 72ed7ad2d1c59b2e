using Pellucor.Game.Foundation;

namespace Pellucor.Game.Battle.Aim;

/// <summary>
/// Slides the aim target over the ground from the on-screen stick, with a dead zone, a response curve and smoothing
/// set by the player's sensitivity, and turns it slowly so that the camera that follows it circles the battle.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class CameraController : SingletonMB<CameraController>
{
    public SceneObject? target;
    public Joystick? joystick;

    /// <summary>Metres per second at full deflection.</summary>
    public float targetMoveSpeed = 0.5f;

    /// <summary>Degrees per second that the target turns about the vertical.</summary>
    public float targetRotateSpeed = 1;
    public Transform? targetTransform;
    public GameManager? gameManager;
    public float deadzone = 0.1f;
    public float sensitivity = 0.5f;
    public float baseSensitivity = 0.5f;
    public float sensitivityMultiplier = 1;
    public Vector2 joystickInput;
    public bool enableReplaceableWeapons;
#pragma warning restore CA1051, IDE1006

    /// <summary>The ground that the aim may cover; the aim stops on its edge.</summary>
    public Bounds? Confiner { get; set; }

    public Joystick? Joystick => joystick;

    protected override void OnEnable() => UIEvents.OnSensitivityChanged += OnSensitivityChanged;

    protected override void OnDisable() => UIEvents.OnSensitivityChanged -= OnSensitivityChanged;

    protected override void OnStart()
    {
        target ??= LevelSceneLogic.Instance?.Target;
        targetTransform ??= target?.Transform;
        gameManager ??= GameManager.Instance;
        if (Confiner is null && LevelSceneLogic.Instance?.Confiner?.Get<BoxCollider>() is { } box)
            Confiner = Bounds.FromMinMax(box.BoundsMin, box.BoundsMax);
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        if (SceneManager.Active.BuildIndex == 1 && enableReplaceableWeapons)
            targetRotateSpeed = 0;
        LoadSensitivity();
    }

    protected override void OnUpdate()
    {
        if (targetTransform is null || !targetTransform.Owner.Exists())
            return;
        targetTransform.Rotate(new Vector3(0, targetRotateSpeed * Time.DeltaTime, 0));
        if (gameManager is not { gameRunning: true } || joystick is null)
            return;
        UpdateJoystickInput();
        MoveTarget();
    }

    public void UpdateJoystickInput()
    {
        if (joystick is null)
            return;
        joystickInput = SmoothInput(joystickInput, joystick.Value, deadzone, sensitivity);
    }

    public void MoveTarget()
    {
        if (targetTransform is null)
            return;
        var step =
            (targetTransform.Forward * joystickInput.Y + targetTransform.Right * joystickInput.X)
            * targetMoveSpeed
            * Time.DeltaTime;
        var next = targetTransform.Position + step;
        // The confiner holds the aim over the map, whatever its own height.
        if (Confiner is { } ground)
            next = ground.ClosestPoint(next with { Y = ground.Center.Y }) with { Y = next.Y };
        targetTransform.Position = next;
    }

    /// <summary>One frame of the stick's smoothing: dead zone, response curve, then a share of the way there.</summary>
    public static Vector2 SmoothInput(Vector2 current, Vector2 stick, float deadzone, float sensitivity)
    {
        var magnitude = stick.Length();
        if (magnitude <= deadzone)
            return Vector2.Zero;
        var shaped = ResponseCurve(magnitude, deadzone, sensitivity);
        var direction = magnitude <= 0.00001f ? Vector2.Zero : stick / magnitude;
        var share = Math.Clamp(sensitivity, 0, 1);
        return current + (direction * shaped - current) * share;
    }

    /// <summary>The stick's length past the dead zone, curved by the sensitivity and eased at both ends.</summary>
    public static float ResponseCurve(float magnitude, float deadzone, float sensitivity)
    {
        var t = deadzone >= 1 ? 0 : Math.Clamp((magnitude - deadzone) / (1 - deadzone), 0, 1);
        var c = Math.Clamp(MathF.Pow(t, (1 - sensitivity) * 2 + 1), 0, 1);
        return c * c * (3 - 2 * c);
    }

    public float ApplyResponseCurve(float input) => ResponseCurve(input, deadzone, sensitivity);

    /// <summary>The multiplier of a sensitivity setting, 1/3 at setting 1 to 3 at setting 10.</summary>
    public static float MultiplierFor(int setting)
    {
        var a = (setting - 1) / 9f;
        return a < 0 ? 1 / 3f : MathF.Min(a, 1) * 8 / 3f + 1 / 3f;
    }

    /// <summary>The setting that gives a multiplier.</summary>
    public static int SettingFor(float multiplier)
    {
        var a = (multiplier - 1 / 3f) / (8 / 3f);
        return a < 0 ? 1 : (int)MathF.Round(MathF.Min(a, 1) * 9 + 1, MidpointRounding.ToEven);
    }

    public void OnSensitivityChanged(int newValue)
    {
        sensitivityMultiplier = MultiplierFor(newValue);
        sensitivity = baseSensitivity * sensitivityMultiplier;
        SaveSensitivity();
    }

    public void SetSensitivity(int value) => OnSensitivityChanged(value);

    public int GetSensitivityValue() => SettingFor(sensitivityMultiplier);

    public void LoadSensitivity()
    {
        sensitivityMultiplier = MultiplierFor(Preferences.GetInt(Settings.SensitivityKey, 5));
        sensitivity = baseSensitivity * sensitivityMultiplier;
    }

    public void SaveSensitivity()
    {
        Preferences.SetInt(Settings.SensitivityKey, GetSensitivityValue());
        Preferences.Save();
    }
}
