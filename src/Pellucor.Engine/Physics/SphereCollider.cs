/*
 * Gives the physics engine a sphere shape sized from the local radius and the object's scale.
 */
using Jitter2.Collision.Shapes;

namespace Pellucor.Engine.Physics;

/// <summary>A sphere; an uneven scale takes its largest axis.</summary>
public sealed class SphereCollider : Collider
{
    private float radius = 0.5f;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Refresh();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Quaternion turn)
    {
        turn = Quaternion.Identity;
        // Radius 0.5 at scale (1, 3, 2) gives 1.5; a zero result is raised to 0.001.
        return new SphereShape(MathF.Max(radius * MathF.Max(scale.X, MathF.Max(scale.Y, scale.Z)), 1e-3f));
    }
}
