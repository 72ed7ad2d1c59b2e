/*
 * Picks one steering goal at launch and leaves the flight to RocketProjectile, whose OnUpdate asks
 * GetTargetPosition for it each frame. Init looks for a living target near the aim, then sets
 * either a transform to follow or a fixed point to fly to. Two routines started there run beside
 * the flight: one holds the collider off for collisionDelay, the other ends a rocket that is still
 * flying after selfDestructTime.
 */
using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Weapons;

/// <summary>
/// A rocket that finds its own target near the aim point: the auto-lock's choice when there is a standing target
/// within reach, else the aim point itself. It ends by itself after a few seconds.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class AutolockRocketProjectile : RocketProjectile
{
    public float collisionDelay = 1;
    public float selfDestructTime = 5;
    private Vector3 _fallbackTargetPosition;

    public override void Init(Vector3 position, Vector3 direction, float initialVelocity, Action<Vector3> onImpact)
    {
        // Must run before the search below, because for a high-flying airplane the base sets
        // AutolockDistance to 100 in place of the default 25.
        base.Init(position, direction, initialVelocity, onImpact);
        if (Get<Collider>() is { } collider)
            StartRoutine(SwitchColliderOff(collider));
        StartRoutine(SelfDestruct());

        var aim = LevelSceneLogic.Instance?.Target?.Transform;
        var aimPoint = aim?.Position ?? position + direction;
        var manager = GameManager.Instance;
        // This only decides whether a lock is allowed; the transform followed is the manager's own
        // choice, not necessarily the target found here. Without a manager the result is null,
        // which counts as nothing near.
        var near = manager?.AliveTargets.Exists(target =>
            target.Exists() && target.IsAlive && Vector3.Distance(BodyOf(target).Position, aimPoint) <= AutolockDistance
        );
        if (near != true)
        {
            _target = null;
            _fallbackTargetPosition = aimPoint;
        }
        else
            _target = manager!.autoLocketTargetTransform ?? aim;
        Log.Info(
            "_target: " + (_target?.Owner.Name ?? "null") + ", _fallbackTargetPosition: " + _fallbackTargetPosition
        );
    }

    public override Vector3 GetTargetPosition() =>
        _target is not null && _target.Owner.Exists() ? _target.Position : _fallbackTargetPosition;

    private static Transform BodyOf(DemolitionEvent target) =>
        target.localRigidComponent is { } body ? body.Transform : target.Transform;

    private IEnumerator SwitchColliderOff(Collider collider)
    {
        collider.Enabled = false;
        yield return Wait.Seconds(collisionDelay);
        if (collider.Exists())
            collider.Enabled = true;
    }

    private IEnumerator SelfDestruct()
    {
        yield return Wait.Seconds(selfDestructTime);
        if (IsFlying)
            Impact(Transform.Position);
    }
}
