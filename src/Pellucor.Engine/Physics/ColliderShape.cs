using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>A convex collider's primitive, placed in its body's frame.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape primitive, JVector translation, JMatrix turn)
    : TransformedShape(primitive, translation, turn),
        IColliderShape
{
    public Collider Collider { get; } = collider;
}
