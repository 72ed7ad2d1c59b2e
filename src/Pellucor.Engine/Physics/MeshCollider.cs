using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>
/// Static triangles from a mesh, for ground and buildings. It never moves with a body: it keeps a static body of its
/// own that follows its transform. Triangles are solid from the side that the mesh's normals face, whichever way they
/// are wound: casts from behind a face pass through it.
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
        // The physics library takes one winding as the front; each triangle is turned to face where its normals do.
        var indices = (int[])mesh.Indices.Clone();
        for (var i = 0; i < indices.Length; i += 3)
        {
            var (a, b, c) = (
                mesh.Positions[indices[i]],
                mesh.Positions[indices[i + 1]],
                mesh.Positions[indices[i + 2]]
            );
            var facing = Vector3.Cross(b - a, c - a);
            var normal = mesh.Normals[indices[i]] + mesh.Normals[indices[i + 1]] + mesh.Normals[indices[i + 2]];
            if (Vector3.Dot(facing, normal) < 0)
                (indices[i + 1], indices[i + 2]) = (indices[i + 2], indices[i + 1]);
        }
        return new TriangleMesh(vertices, indices, ignoreDegenerated: true);
    }
}
