/*
 * Builds a box scaled per axis; a new size rebuilds shapes only while the collider is in the
 * world.
 */
using Jitter2.Collision.Shapes;

namespace Pellucor.Engine.Physics;

/// <summary>A box, sized in the object's own units.</summary>
public sealed class BoxCollider : Collider
{
    private Vector3 size = Vector3.One;

    public Vector3 Size
    {
        get => size;
        set
        {
            size = value;
            Refresh();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Quaternion turn)
    {
        turn = Quaternion.Identity;
        // Each edge is at least 0.001, so size (2, 0, 1) still has thickness.
        return new BoxShape(Vector3.Max(size * scale, new Vector3(1e-3f)).ToJ());
    }
}
