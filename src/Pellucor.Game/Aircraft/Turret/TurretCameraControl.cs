using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// Moves the turret's aim point over the sky with the stick, in the aim point's own up and right axes, and keeps the
/// crosshair on it as the camera sees it.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the turret screen sets.
public sealed class TurretCameraControl : Component
{
    public Joystick? joystick;
    public float targetMoveSpeed = 100;
    public Transform? targetTransform;
    public Rect? crossHair;
    public Camera? cam;
    public float joystickHorizontal;
    public float joystickVertical;
    public GameManager? gameManager;

    protected override void OnStart()
    {
        cam = Camera.Main ?? cam;
        targetTransform = LevelSceneLogic.Instance?.Target?.Transform ?? targetTransform;
    }

    protected override void OnUpdate()
    {
        if ((gameManager ?? GameManager.Instance) is not { gameRunning: true } || targetTransform is null)
            return;
        var stick = joystick?.Value ?? Vector2.Zero;
        joystickHorizontal = stick.X;
        joystickVertical = stick.Y;
        if (joystickHorizontal != 0 || joystickVertical != 0)
            targetTransform.Position += AimStep(
                targetTransform.Rotation,
                joystickHorizontal,
                joystickVertical,
                targetMoveSpeed * Time.DeltaTime
            );
    }

    protected override void OnLateUpdate()
    {
        // After the turret and its camera have moved this frame, so that the crosshair sits on the aim point.
        if (cam is null || targetTransform is null || crossHair is null)
            return;
        var (canvas, _) = UiWorld.WorldToCanvas(cam, targetTransform.Position);
        crossHair.MoveToCanvas(canvas);
    }

    /// <summary>The aim point's move: its up axis by the vertical stick and its right axis by the horizontal.</summary>
    public static Vector3 AimStep(Quaternion aim, float horizontal, float vertical, float metres) =>
        (Vector3.Transform(Vector3.UnitY, aim) * vertical + Vector3.Transform(Vector3.UnitX, aim) * horizontal)
        * metres;
}
#pragma warning restore CA1051, IDE1006
