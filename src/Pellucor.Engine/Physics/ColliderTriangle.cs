using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>
/// One triangle of a mesh collider. The library's tree finds the triangles near a ray; the ray test itself is ours,
/// so that rays along shared edges and through shared corners meet the mesh.
/// </summary>
internal sealed class ColliderTriangle(Collider collider, TriangleMesh mesh, int index)
    : TriangleShape(mesh, index),
        IColliderShape
{
    public Collider Collider { get; } = collider;

    public override bool LocalRayCast(in JVector origin, in JVector direction, out JVector normal, out float lambda)
    {
        ref readonly var triangle = ref Mesh.Indices[Index];
        var vertices = Mesh.Vertices;
        return TriangleRay.Cast(
            in vertices[triangle.IndexA],
            in vertices[triangle.IndexB],
            in vertices[triangle.IndexC],
            in origin,
            in direction,
            out normal,
            out lambda
        );
    }
}
