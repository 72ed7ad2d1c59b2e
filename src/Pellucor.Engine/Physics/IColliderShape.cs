using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>A shape in the physics world that knows the collider it was made for.</summary>
internal interface IColliderShape
{
    Collider Collider { get; }
}

/// <summary>A convex collider's primitive, placed in its body's frame.</summary>
internal sealed class ColliderShape(Collider collider, RigidBodyShape primitive, JVector translation, JMatrix turn)
    : TransformedShape(primitive, translation, turn),
        IColliderShape
{
    public Collider Collider { get; } = collider;
}

/// <summary>One triangle of a mesh collider.</summary>
internal sealed class ColliderTriangle(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index),
        IColliderShape
{
    public Collider Collider { get; } = collider;
}
