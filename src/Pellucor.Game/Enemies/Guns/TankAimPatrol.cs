/*
 * Start hands the turret's sweep to an endless tween; each update then only watches for
 * destructibleBody or the turret to be gone or, for the body, inactive.
 */
namespace Pellucor.Game.Enemies.Guns;

/// <summary>Sweeps a tank's turret from side to side while the tank stands, and stops for good once it is hit.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class TankAimPatrol : Component
{
    public SceneObject? turret;
    public float rotateAngleMax = 45;
    public float rotateTime = 5;
    public SceneObject? destructibleBody;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart()
    {
        if (destructibleBody is null)
        {
            Log.Warning("TankAimPatrol no rigid exiting");
            Destroy();
            return;
        }
        // Yoyo runs every second loop backwards: with the defaults the turret turns by 45 over 5
        // seconds, then back to its starting heading over the next 5.
        turret
            ?.Transform.RotateBy(new Vector3(0, rotateAngleMax, 0), rotateTime)
            .SetEase(Ease.Linear)
            .SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnUpdate()
    {
        if (destructibleBody is { ActiveInHierarchy: true } && turret.Exists())
            return;
        Log.Info("STOP ROTATION");
        // The tween loops without end on the turret's transform, so it is paused before this
        // component goes.
        if (turret.Exists())
            Tween.PauseTarget(turret.Transform);
        Destroy();
    }
}
