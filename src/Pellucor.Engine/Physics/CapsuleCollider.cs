using Jitter2.Collision.Shapes;

namespace Pellucor.Engine.Physics;

/// <summary>A capsule: a cylinder with round ends, <see cref="Height"/> long from tip to tip.</summary>
public sealed class CapsuleCollider : Collider
{
    private float radius = 0.5f;
    private float height = 2;
    private CapsuleAxis axis = CapsuleAxis.Y;

    public float Radius
    {
        get => radius;
        set
        {
            radius = value;
            Refresh();
        }
    }

    /// <summary>The whole length, ends included; never shorter than the diameter.</summary>
    public float Height
    {
        get => height;
        set
        {
            height = value;
            Refresh();
        }
    }

    public CapsuleAxis Axis
    {
        get => axis;
        set
        {
            axis = value;
            Refresh();
        }
    }

    internal override RigidBodyShape CreatePrimitive(Vector3 scale, out Quaternion turn)
    {
        // The library's capsule lies along y; other axes turn it.
        var (along, across, rotation) = axis switch
        {
            CapsuleAxis.X => (
                scale.X,
                MathF.Max(scale.Y, scale.Z),
                Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.PI / 2)
            ),
            CapsuleAxis.Z => (
                scale.Z,
                MathF.Max(scale.X, scale.Y),
                Quaternion.CreateFromAxisAngle(Vector3.UnitX, MathF.PI / 2)
            ),
            _ => (scale.Y, MathF.Max(scale.X, scale.Z), Quaternion.Identity),
        };
        turn = rotation;
        var scaledRadius = MathF.Max(radius * across, 1e-3f);
        var middle = MathF.Max(height * along - 2 * scaledRadius, 0);
        return new CapsuleShape(scaledRadius, middle);
    }
}
