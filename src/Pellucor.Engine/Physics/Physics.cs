using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>
/// Casts and overlaps against the colliders of the world, and the world's settings. Every query takes a layer mask,
/// finds triggers unless told not to, and passes over a collider that it starts inside. The overloads that write into
/// a caller's buffer allocate nothing.
/// </summary>
public static class Physics
{
    private const float Unbounded = 1e9f;
    private const float SurfaceTolerance = 1e-3f;
    private static readonly int[] IgnoredLayers = new int[32];
    private static readonly List<IDynamicTreeProxy> Candidates = [];
    private static readonly DynamicTree.RayCastFilterPre AcceptRay = Accepts;
    private static readonly DynamicTree.RayCastFilterPost AcceptRayHit = hit =>
        hit.Entity is RigidBodyShape shape && Outside(shape, hit.Lambda);
    private static readonly DynamicTree.SweepCastFilterPre AcceptSweep = Accepts;
    private static readonly DynamicTree.SweepCastFilterPost AcceptSweepHit = hit => hit.Lambda > 0;
    private static readonly DynamicTree.FindNearestFilterPre OnlyTarget = proxy =>
        proxy is IColliderShape shape && shape.Collider == nearestTarget;
    private static JVector rayOrigin;
    private static JVector rayDirection;
    private static int queryMask;
    private static QueryTriggers queryTriggers;
    private static Collider? nearestTarget;

    /// <summary>Metres per second squared; (0, -9.81, 0) unless changed.</summary>
    public static Vector3 Gravity
    {
        get => PhysicsWorld.World.Gravity.ToNumerics();
        set => PhysicsWorld.World.Gravity = value.ToJ();
    }

    /// <summary>The first collider along the ray within the distance.</summary>
    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Scenes.Layers.All,
        QueryTriggers triggers = QueryTriggers.Hit
    )
    {
        hit = default;
        if (!Normalize(direction, out var unit) || maxDistance <= 0)
            return false;
        Begin(layerMask, triggers);
        rayOrigin = origin.ToJ();
        rayDirection = unit.ToJ();
        var found = PhysicsWorld.World.DynamicTree.RayCast(
            origin.ToJ(),
            unit.ToJ(),
            Limit(maxDistance),
            AcceptRay,
            AcceptRayHit,
            out var proxy,
            out var normal,
            out var lambda
        );
        if (!found || proxy is not IColliderShape shape || lambda > maxDistance)
            return false;
        hit = new RaycastHit(origin + unit * lambda, SafeNormal(normal, unit), lambda, shape.Collider);
        return true;
    }

    public static bool Raycast(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Scenes.Layers.All,
        QueryTriggers triggers = QueryTriggers.Hit
    ) => Raycast(origin, direction, out _, maxDistance, layerMask, triggers);

    /// <summary>Every collider along the ray, nearest first, each once; the nearest 64 at most.</summary>
    public static RaycastHit[] RaycastAll(
        Vector3 origin,
        Vector3 direction,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Scenes.Layers.All,
        QueryTriggers triggers = QueryTriggers.Hit
    )
    {
        var buffer = new RaycastHit[64];
        var count = RaycastAll(origin, direction, buffer, maxDistance, layerMask, triggers);
        return buffer[..count];
    }

    /// <summary>
    /// Writes the colliders along the ray into the buffer, nearest first, each once, and returns how many; when the
    /// buffer is too small the nearest are kept.
    /// </summary>
    public static int RaycastAll(
        Vector3 origin,
        Vector3 direction,
        Span<RaycastHit> results,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Scenes.Layers.All,
        QueryTriggers triggers = QueryTriggers.Hit
    )
    {
        if (!Normalize(direction, out var unit) || maxDistance <= 0 || results.Length == 0)
            return 0;
        Begin(layerMask, triggers);
        var from = origin.ToJ();
        var along = unit.ToJ();
        rayOrigin = from;
        rayDirection = along;
        Candidates.Clear();
        PhysicsWorld.World.DynamicTree.Query(Candidates, in from, in along);
        var count = 0;
        foreach (var proxy in Candidates)
        {
            if (!Accepts(proxy) || proxy is not RigidBodyShape shape)
                continue;
            if (!shape.RayCast(in from, in along, out var normal, out var lambda) || !Outside(shape, lambda))
                continue;
            if (lambda > maxDistance)
                continue;
            var hit = new RaycastHit(
                origin + unit * lambda,
                SafeNormal(normal, unit),
                lambda,
                ((IColliderShape)shape).Collider
            );
            count = Insert(results, count, hit);
        }
        Candidates.Clear();
        return count;
    }

    /// <summary>The first collider that a sphere meets as it moves along the direction.</summary>
    public static bool SphereCast(
        Vector3 origin,
        float radius,
        Vector3 direction,
        out RaycastHit hit,
        float maxDistance = float.PositiveInfinity,
        int layerMask = Scenes.Layers.All,
        QueryTriggers triggers = QueryTriggers.Hit
    )
    {
        hit = default;
        if (!Normalize(direction, out var unit) || maxDistance <= 0 || radius <= 0)
            return false;
        Begin(layerMask, triggers);
        var from = origin.ToJ();
        var along = unit.ToJ();
        var found = PhysicsWorld.World.DynamicTree.SweepCastSphere(
            radius,
            in from,
            in along,
            Limit(maxDistance),
            AcceptSweep,
            AcceptSweepHit,
            out var proxy,
            out _,
            out var point,
            out var normal,
            out var lambda
        );
        if (!found || proxy is not IColliderShape shape || lambda > maxDistance)
            return false;
        hit = new RaycastHit(point.ToNumerics(), SafeNormal(-normal, unit), lambda, shape.Collider);
        return true;
    }

    /// <summary>Every collider that touches the sphere, each once; 256 at most.</summary>
    public static Collider[] OverlapSphere(
        Vector3 center,
        float radius,
        int layerMask = Scenes.Layers.All,
        QueryTriggers triggers = QueryTriggers.Hit
    )
    {
        var buffer = new Collider[256];
        var count = OverlapSphere(center, radius, buffer, layerMask, triggers);
        return buffer[..count];
    }

    /// <summary>Writes the colliders that touch the sphere into the buffer, each once, and returns how many.</summary>
    public static int OverlapSphere(
        Vector3 center,
        float radius,
        Span<Collider> results,
        int layerMask = Scenes.Layers.All,
        QueryTriggers triggers = QueryTriggers.Hit
    )
    {
        if (radius < 0 || results.Length == 0)
            return 0;
        Begin(layerMask, triggers);
        var middle = center.ToJ();
        var box = new JBoundingBox(middle - new JVector(radius), middle + new JVector(radius));
        Candidates.Clear();
        PhysicsWorld.World.DynamicTree.Query(Candidates, in box);
        var sphere = SupportPrimitives.CreateSphere(MathF.Max(radius, 1e-4f));
        var still = JQuaternion.Identity;
        var count = 0;
        foreach (var proxy in Candidates)
        {
            if (!Accepts(proxy) || proxy is not RigidBodyShape shape)
                continue;
            var collider = ((IColliderShape)shape).Collider;
            if (results[..count].Contains(collider))
                continue;
            PhysicsWorld.Pose(shape, out var position, out var orientation);
            var other = shape;
            if (!NarrowPhase.Overlap(in sphere, in other, in still, in orientation, in middle, in position))
                continue;
            results[count++] = collider;
            if (count == results.Length)
                break;
        }
        Candidates.Clear();
        return count;
    }

    /// <summary>The point of the collider nearest to the given point; the point itself when it lies inside.</summary>
    public static Vector3 ClosestPoint(Collider collider, Vector3 point)
    {
        if (collider.Shapes.Count == 0)
            return collider.Transform.Position;
        var target = point.ToJ();
        if (!collider.IsConvex)
        {
            nearestTarget = collider;
            var found = PhysicsWorld.World.DynamicTree.FindNearestPoint(
                in target,
                OnlyTarget,
                null,
                out _,
                out _,
                out var onMesh,
                out _,
                out _
            );
            nearestTarget = null;
            return found ? onMesh.ToNumerics() : point;
        }
        var shape = collider.Shapes[0];
        PhysicsWorld.Pose(shape, out var position, out var orientation);
        var probe = SupportPrimitives.CreatePoint();
        var still = JQuaternion.Identity;
        var other = shape;
        var apart = NarrowPhase.Distance(
            in probe,
            in other,
            in still,
            in orientation,
            in target,
            in position,
            out _,
            out var nearest,
            out _,
            out var distance
        );
        return apart && distance > 0 ? nearest.ToNumerics() : point;
    }

    /// <summary>Stops or restarts collisions between bodies on two layers; triggers follow the same rule.</summary>
    public static void IgnoreLayerCollision(int layerA, int layerB, bool ignore = true)
    {
        if (ignore)
        {
            IgnoredLayers[layerA] |= 1 << layerB;
            IgnoredLayers[layerB] |= 1 << layerA;
        }
        else
        {
            IgnoredLayers[layerA] &= ~(1 << layerB);
            IgnoredLayers[layerB] &= ~(1 << layerA);
        }
    }

    public static bool GetIgnoreLayerCollision(int layerA, int layerB) => (IgnoredLayers[layerA] & (1 << layerB)) != 0;

    /// <summary>
    /// The world matrix to draw a transform with. Under a dynamic body it lies between the body's last two steps, so
    /// that bodies move smoothly although physics steps at 50 a second and frames come at 60.
    /// </summary>
    public static Matrix4x4 DrawMatrix(Scenes.Transform transform)
    {
        for (var node = transform; node is not null; node = node.Parent)
            if (node.Owner.Get<Rigidbody>() is { } body)
                return transform.LocalToWorld * body.DrawCorrection;
        return transform.LocalToWorld;
    }

    /// <summary>Takes now the poses that code gave to transforms since the last step, for a query that needs them.</summary>
    public static void SyncTransforms() => PhysicsWorld.SyncTransforms();

    internal static bool CanCollide(Collider a, Collider b)
    {
        var layerA = a.Owner.Layer;
        var layerB = b.Owner.Layer;
        if ((IgnoredLayers[layerA] & (1 << layerB)) != 0)
            return false;
        if (a.AttachedRigidbody is { } bodyA && (bodyA.ExcludeLayers & (1 << layerB)) != 0)
            return false;
        return b.AttachedRigidbody is not { } bodyB || (bodyB.ExcludeLayers & (1 << layerA)) == 0;
    }

    internal static void ResetSettings() => Array.Clear(IgnoredLayers);

    private static void Begin(int layerMask, QueryTriggers triggers)
    {
        queryMask = layerMask;
        queryTriggers = triggers;
    }

    private static bool Accepts(IDynamicTreeProxy proxy) =>
        proxy is IColliderShape { Collider: var collider }
        && (queryMask & (1 << collider.Owner.Layer)) != 0
        && (queryTriggers == QueryTriggers.Hit || !collider.IsTrigger);

    /// <summary>
    /// Whether a ray hit counts: a ray that starts inside a shape passes over it, while one that starts on its surface
    /// meets it at once, as a ray from an impact point does. Triangles have no inside.
    /// </summary>
    private static bool Outside(RigidBodyShape shape, float lambda)
    {
        if (lambda > 0 || shape is ColliderTriangle)
            return true;
        var behind = rayOrigin - rayDirection * SurfaceTolerance;
        PhysicsWorld.Pose(shape, out var position, out var orientation);
        var turn = JMatrix.CreateFromQuaternion(orientation);
        var support = shape;
        return !NarrowPhase.PointTest(in support, in turn, in position, in behind);
    }

    private static int Insert(Span<RaycastHit> results, int count, RaycastHit hit)
    {
        // One hit a collider: a mesh ray meets several triangles, a closed shape its far side too.
        for (var i = 0; i < count; i++)
        {
            if (results[i].Collider != hit.Collider)
                continue;
            if (hit.Distance >= results[i].Distance)
                return count;
            for (var j = i; j < count - 1; j++)
                results[j] = results[j + 1];
            count--;
            break;
        }
        var at = count;
        while (at > 0 && results[at - 1].Distance > hit.Distance)
            at--;
        if (at >= results.Length)
            return count;
        var last = Math.Min(count, results.Length - 1);
        for (var i = last; i > at; i--)
            results[i] = results[i - 1];
        results[at] = hit;
        return Math.Min(count + 1, results.Length);
    }

    private static bool Normalize(Vector3 direction, out Vector3 unit)
    {
        var length = direction.Length();
        unit = length > 1e-9f ? direction / length : Vector3.Zero;
        return length > 1e-9f;
    }

    private static float Limit(float maxDistance) => float.IsFinite(maxDistance) ? maxDistance : Unbounded;

    private static Vector3 SafeNormal(JVector normal, Vector3 along)
    {
        var value = normal.ToNumerics();
        return value.LengthSquared() > 1e-12f ? Vector3.Normalize(value) : -along;
    }
}
