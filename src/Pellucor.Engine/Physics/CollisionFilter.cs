using Jitter2.Collision;

namespace Pellucor.Engine.Physics;

/// <summary>Keeps triggers, ignored layer pairs and excluded layers out of the contacts that push bodies.</summary>
internal sealed class CollisionFilter : IBroadPhaseFilter
{
    public bool Filter(IDynamicTreeProxy proxyA, IDynamicTreeProxy proxyB)
    {
        if (proxyA is not IColliderShape { Collider: var a } || proxyB is not IColliderShape { Collider: var b })
            return true;
        return !a.IsTrigger && !b.IsTrigger && Physics.CanCollide(a, b);
    }
}
