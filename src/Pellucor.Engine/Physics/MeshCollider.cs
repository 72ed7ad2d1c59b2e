using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>
/// Static triangles from a mesh, for ground and buildings. It never moves with a body: it keeps a static body of its
/// own that follows its transform.
/// </summary>
public sealed class MeshCollider : Collider
{
    private Graphics.Mesh? mesh;

    public Graphics.Mesh? Mesh
    {
        get => mesh;
        set
        {
            mesh = value;
            Refresh();
        }
    }

    internal override bool IsConvex => false;

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Quaternion turn) =>
        throw new NotSupportedException("A mesh collider is made of triangles.");

    /// <summary>The mesh's triangles at the given scale, in the object's frame; empty without a mesh.</summary>
    internal TriangleMesh? CreateTriangles(Vector3 scale)
    {
        if (mesh is null || mesh.TriangleCount == 0)
            return null;
        var vertices = new JVector[mesh.Positions.Length];
        for (var i = 0; i < vertices.Length; i++)
            vertices[i] = (mesh.Positions[i] * scale).ToJ();
        return new TriangleMesh(vertices, mesh.Indices, ignoreDegenerated: true);
    }
}
