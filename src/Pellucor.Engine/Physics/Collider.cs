using Jitter2.Collision.Shapes;

namespace Pellucor.Engine.Physics;

/// <summary>
/// A shape that bodies collide with and that casts and trigger contacts find. It belongs to the nearest enabled
/// <see cref="Rigidbody"/> on its object or above it; without one it is static and follows its transform when code
/// moves it. Its layer is its object's.
/// </summary>
public abstract class Collider : Scenes.Component
{
    private static int lastId;
    private bool isTrigger;
    private Vector3 center;

    /// <summary>A trigger reports contacts and is found by casts but does not push.</summary>
    public bool IsTrigger
    {
        get => isTrigger;
        set
        {
            if (isTrigger == value)
                return;
            isTrigger = value;
            Refresh();
        }
    }

    /// <summary>The shape's centre in the object's own space.</summary>
    public Vector3 Center
    {
        get => center;
        set
        {
            center = value;
            Refresh();
        }
    }

    /// <summary>
    /// For a fast trigger: its contacts are found along the whole way from its pose at the last physics step to its
    /// pose now, so that it cannot pass through a thin collider between two steps.
    /// </summary>
    public bool Swept { get; set; }

    /// <summary>The body that this collider is part of, or null for a static collider.</summary>
    public Rigidbody? AttachedRigidbody { get; internal set; }

    public int Layer => Owner.Layer;

    /// <summary>True while the collider is in the physics world: enabled on an active object.</summary>
    public bool IsInWorld => Shapes.Count > 0;

    /// <summary>Numbers colliders in the order they were made, for stable pair keys and orderings.</summary>
    internal int Id { get; } = Interlocked.Increment(ref lastId);

    internal List<RigidBodyShape> Shapes { get; } = [];

    /// <summary>The static body of a collider without a <see cref="Rigidbody"/>.</summary>
    internal Jitter2.Dynamics.RigidBody? OwnBody { get; set; }

    internal int SeenVersion { get; set; } = -1;

    internal Vector3 SeenScale { get; set; }

    /// <summary>Where the shape's body was at the previous physics step, for swept triggers.</summary>
    internal Jitter2.LinearMath.JVector PreviousPosition { get; set; }

    internal bool HasPreviousPosition { get; set; }

    /// <summary>The low corner of the world box around the collider, as of the last step or change.</summary>
    public Vector3 BoundsMin => WorldBounds().Min.ToNumerics();

    /// <summary>The high corner of the world box around the collider.</summary>
    public Vector3 BoundsMax => WorldBounds().Max.ToNumerics();

    /// <summary>The point of this collider nearest to the given point; the point itself when it lies inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Physics.ClosestPoint(this, point);

    internal Jitter2.LinearMath.JBoundingBox WorldBounds()
    {
        if (Shapes.Count == 0)
        {
            var position = Transform.Position.ToJ();
            return new Jitter2.LinearMath.JBoundingBox(position, position);
        }
        var box = Shapes[0].WorldBoundingBox;
        for (var i = 1; i < Shapes.Count; i++)
            box = Jitter2.LinearMath.JBoundingBox.CreateMerged(box, Shapes[i].WorldBoundingBox);
        return box;
    }

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);

    /// <summary>
    /// Makes the convex primitive at the given scale, centred on the origin, with its turn inside the object's frame.
    /// </summary>
    internal abstract RigidBodyShape CreatePrimitive(Vector3 scale, out Quaternion turn);

    /// <summary>Whether the collider is a convex primitive; a mesh is made of triangles instead.</summary>
    internal virtual bool IsConvex => true;

    /// <summary>Rebuilds the shape after a change of size or kind.</summary>
    protected void Refresh()
    {
        if (IsInWorld)
            PhysicsWorld.Rebuild(this);
    }
}
