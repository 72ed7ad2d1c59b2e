using Pellucor.Game.Battle;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// Turns the turret about the vertical and its barrel toward the aim point, with a lag of about half a second: a
/// fresh pair of look-at turns starts every frame toward where the aim point is then.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the turret screen sets.
public sealed class AimTurret : Component
{
    public Transform? turret;
    public Transform? barrel;
    public float rotateTime = 0.5f;
    public Transform? targetTransform;
    public GameManager? gameManager;

    protected override void OnStart() => gameManager = GameManager.Instance ?? gameManager;

    protected override void OnUpdate()
    {
        if (gameManager is not { gameRunning: true } || targetTransform is null)
            return;
        var point = targetTransform.Position;
        turret?.LookAtTween(point, rotateTime, yawOnly: true, dynamic: true);
        barrel?.LookAtTween(point, rotateTime, dynamic: true);
    }
}
#pragma warning restore CA1051, IDE1006
