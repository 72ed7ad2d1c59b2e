using Jitter2.Collision;

namespace Pellucor.Engine.Physics;

/// <summary>Keeps triggers, ignored layer pairs and excluded layers out of the contacts that push bodies.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape { Collider: var a } || proxyB is not IColliderShape { Collider: var b })
            return true;
        if (a.IsTrigger || b.IsTrigger)
            return false;
        if (
            a.AttachedRigidbody is { CollisionGroup: not 0 and var group }
            && b.AttachedRigidbody?.CollisionGroup == group
        )
            return false;
        return Physics.CanCollide(a, b);
    }
}
