/*
 * Hides the still blades and sets endless turns on the blur objects when the engine starts, and
 * hides the blur and brings the blades back when it stops. The isFlying field picks the state in
 * OnStart only. After that it just records the last change, so setting it directly moves nothing.
 */
namespace Pellucor.Game.Enemies.Guns;

/// <summary>A helicopter's rotors: the still blades while the engine is off, the spinning blur while it runs.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class HeliAnimation : Component
{
    public SceneObject? mainRotor;
    public SceneObject? backRotor;
    public SceneObject? mainRotorBlur;
    public SceneObject? backRotorBlur;
    public bool isFlying;
    public Vector3 mainRotorRotationAxis = new(0, 0, 360);
    public Vector3 backRotorRotationAxis = new(0, 0, 360);
#pragma warning restore CA1051, IDE1006

    protected override void OnStart()
    {
        if (isFlying)
            StartEngine();
        else
            StopEngine();
    }

    protected override void OnDisable()
    {
        mainRotorBlur?.SetActive(false);
        backRotorBlur?.SetActive(false);
        isFlying = false;
    }

    public void StartEngine()
    {
        mainRotor?.SetActive(false);
        Spin(mainRotorBlur, mainRotorRotationAxis);
        backRotor?.SetActive(false);
        Spin(backRotorBlur, backRotorRotationAxis);
        isFlying = true;
    }

    public void StopEngine()
    {
        mainRotorBlur?.SetActive(false);
        backRotorBlur?.SetActive(false);
        mainRotor?.SetActive(true);
        backRotor?.SetActive(true);
        isFlying = false;
    }

    private static void Spin(SceneObject? blur, Vector3 perSecond)
    {
        if (blur is null)
            return;
        // StopEngine leaves the spin in place, so an earlier one is cleared here before a second
        // is laid over it.
        Tween.KillTarget(blur.Transform);
        // The axis holds degrees per one-second loop: 360 on Z is a full turn, so each restart
        // meets the pose it left.
        blur.Transform.RotateBy(perSecond, 1).SetEase(Ease.Linear).SetLoops(-1, LoopType.Restart);
    }
}
