using Jitter2;
using Jitter2.Collision.Shapes;
using Jitter2.Dynamics;
using Jitter2.LinearMath;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Pellucor.Engine.Physics;

/// <summary>
/// The one physics world of the run. Before each step it takes the poses that code gave to transforms; after it, it
/// writes the bodies' poses back and sends the trigger contacts that began.
/// </summary>
public static class PhysicsWorld
{
    private static readonly List<Rigidbody> Bodies = [];
    private static readonly List<Collider> StaticColliders = [];
    private static readonly List<Collider> Triggers = [];
    private static readonly List<RigidBodyShape> Scratch = [];

    internal static World World { get; private set; } = CreateWorld();

    /// <summary>Physics steps taken since the start; a bomb counts its one step of life with it.</summary>
    public static int StepCount { get; private set; }

    /// <summary>Bodies in the world, for measurements.</summary>
    public static int BodyCount => Bodies.Count;

    /// <summary>Raised after each step, once its trigger contacts were sent.</summary>
    internal static event Action? Stepped;

    internal static IReadOnlyList<Collider> TriggerColliders => Triggers;

    /// <summary>Moves the bodies one step of 0.02 s and sends the trigger contacts that began.</summary>
    internal static void Step()
    {
        StepCount++;
        const float seconds = Timing.Time.PhysicsStepSeconds;
        SyncStatics();
        foreach (var body in Bodies)
            PrepareBody(body, seconds);
        World.Step(seconds, multiThread: false);
        foreach (var body in Bodies)
            FinishBody(body);
        // Versions are taken after every write, since writing a parent moves the children's transforms.
        foreach (var body in Bodies)
            RecordVersions(body);
        TriggerContacts.Update();
        Stepped?.Invoke();
    }

    /// <summary>Takes at once the poses that code gave to the transforms of static colliders and bodies.</summary>
    internal static void SyncTransforms()
    {
        SyncStatics();
        foreach (var body in Bodies)
            if (body.Body is { } library && body.Transform.Version != body.WrittenVersion)
            {
                Teleport(body, library);
                RecordVersions(body);
            }
    }

    internal static void Reset()
    {
        World.Dispose();
        World = CreateWorld();
        Bodies.Clear();
        StaticColliders.Clear();
        Triggers.Clear();
        TriggerContacts.Reset();
        Physics.ResetSettings();
        Stepped = null;
        StepCount = 0;
    }

    internal static void Add(Collider collider)
    {
        Attach(collider);
        if (collider.IsTrigger)
            Triggers.Add(collider);
    }

    internal static void Remove(Collider collider)
    {
        Detach(collider);
        Triggers.Remove(collider);
        TriggerContacts.Forget(collider);
    }

    /// <summary>Makes the collider's shapes again after a change of size, kind or owner.</summary>
    internal static void Rebuild(Collider collider)
    {
        Remove(collider);
        Add(collider);
    }

    internal static void Add(Rigidbody body)
    {
        var library = World.CreateRigidBody();
        body.Configure(library);
        Bodies.Add(body);
        // Colliders that came alive before the body move over to it.
        foreach (var collider in body.Owner.GetAllInChildren<Collider>())
            if (collider.IsInWorld && FindBody(collider) == body && collider.AttachedRigidbody != body)
                Rebuild(collider);
        RebuildShapes(body);
        body.Settle(body.Transform.Position, body.Transform.Rotation);
    }

    internal static void Remove(Rigidbody body)
    {
        if (body.Body is not { } library)
            return;
        var colliders = body.Colliders.ToArray();
        body.Colliders.Clear();
        foreach (var collider in colliders)
        {
            collider.Shapes.Clear();
            collider.AttachedRigidbody = null;
        }
        body.Forget();
        World.Remove(library);
        Bodies.Remove(body);
        // Its colliders go to a body further up, or become static.
        foreach (var collider in colliders)
            if (!collider.IsDestroyed && collider.IsActiveAndEnabled)
                Attach(collider);
    }

    /// <summary>Gives a body all its colliders' shapes again, around their joint centre of mass.</summary>
    internal static void RebuildShapes(Rigidbody body)
    {
        if (body.Body is not { } library)
            return;
        library.ClearShapes(MassInertiaUpdateMode.Preserve);
        var root = body.Transform;
        var inverse = Quaternion.Inverse(root.Rotation);

        Vector3 weighted = default;
        float volume = 0;
        foreach (var collider in body.Colliders)
        {
            collider.Shapes.Clear();
            if (collider.IsTrigger)
                continue;
            var scale = Abs(collider.Transform.LossyScale);
            var primitive = collider.CreatePrimitive(scale, out _);
            primitive.CalculateMassInertia(out _, out _, out var mass);
            weighted += RelativeCenter(collider, root, inverse, scale) * mass;
            volume += mass;
        }
        var centerOfMass = volume > 0 ? weighted / volume : Vector3.Zero;
        body.CenterOfMass = centerOfMass;

        foreach (var collider in body.Colliders)
        {
            var scale = Abs(collider.Transform.LossyScale);
            collider.SeenScale = scale;
            var primitive = collider.CreatePrimitive(scale, out var turn);
            var relativeTurn = inverse * collider.Transform.Rotation * turn;
            var offset = RelativeCenter(collider, root, inverse, scale) - centerOfMass;
            var shape = new ColliderShape(collider, primitive, offset.ToJ(), relativeTurn.ToJMatrix());
            collider.Shapes.Add(shape);
            library.AddShape(shape, MassInertiaUpdateMode.Preserve);
        }
        if (library.Shapes.Count > 0)
            library.SetMassInertia(body.Mass);
        Teleport(body, library);
        RecordVersions(body);
    }

    internal static Rigidbody? FindBody(Collider collider)
    {
        if (collider is MeshCollider)
            return null;
        for (var node = collider.Owner; node is not null; node = node.Transform.Parent?.Owner)
            if (node.Get<Rigidbody>() is { Body: not null } body)
                return body;
        return null;
    }

    /// <summary>The pose of the library body that holds a shape.</summary>
    internal static void Pose(RigidBodyShape shape, out JVector position, out JQuaternion orientation)
    {
        var body = shape.RigidBody;
        position = body.Position;
        orientation = body.Orientation;
    }

    private static World CreateWorld()
    {
        // The regular solver takes contacts in an order that differs from one process to the next, so flying debris
        // falls differently on every run; in the repeatable order a battle replays exactly, at no cost to be seen.
        var world = new World
        {
            SubstepCount = 2,
            Gravity = new JVector(0, -9.81f, 0),
            SolveMode = SolveMode.Deterministic,
        };
        world.BroadPhaseFilter = new CollisionFilter();
        return world;
    }

    private static void Attach(Collider collider)
    {
        if (FindBody(collider) is { } body)
        {
            collider.AttachedRigidbody = body;
            body.Colliders.Add(collider);
            RebuildShapes(body);
            return;
        }
        var library = World.CreateRigidBody();
        library.MotionType = MotionType.Static;
        library.Tag = collider;
        collider.OwnBody = library;
        collider.AttachedRigidbody = null;
        collider.HasPreviousPosition = false;
        CreateStaticShapes(collider, library);
        StaticColliders.Add(collider);
    }

    private static void Detach(Collider collider)
    {
        if (collider.OwnBody is { } own)
        {
            World.Remove(own);
            collider.OwnBody = null;
            collider.Shapes.Clear();
            StaticColliders.Remove(collider);
        }
        else if (collider.AttachedRigidbody is { } body)
        {
            body.Colliders.Remove(collider);
            collider.AttachedRigidbody = null;
            collider.Shapes.Clear();
            RebuildShapes(body);
        }
    }

    private static void CreateStaticShapes(Collider collider, JBody library)
    {
        var transform = collider.Transform;
        var scale = Abs(transform.LossyScale);
        collider.SeenScale = scale;
        collider.SeenVersion = transform.Version;
        library.Position = transform.Position.ToJ();
        library.Orientation = transform.Rotation.ToJ();
        Scratch.Clear();
        if (collider is MeshCollider mesh)
        {
            if (mesh.CreateTriangles(scale) is { } triangles)
                for (var i = 0; i < triangles.Indices.Length; i++)
                    Scratch.Add(new ColliderTriangle(collider, triangles, i));
        }
        else
        {
            var primitive = collider.CreatePrimitive(scale, out var turn);
            Scratch.Add(new ColliderShape(collider, primitive, (collider.Center * scale).ToJ(), turn.ToJMatrix()));
        }
        // A mesh without triangles still counts as in the world, so a lone point stands in for it.
        if (Scratch.Count == 0)
            Scratch.Add(new ColliderShape(collider, new SphereShape(1e-3f), JVector.Zero, JMatrix.Identity));
        collider.Shapes.AddRange(Scratch);
        library.AddShapes(Scratch, MassInertiaUpdateMode.Preserve);
        Scratch.Clear();
    }

    private static void SyncStatics()
    {
        for (var i = 0; i < StaticColliders.Count; i++)
        {
            var collider = StaticColliders[i];
            var library = collider.OwnBody!;
            var transform = collider.Transform;
            collider.PreviousPosition = collider.HasPreviousPosition ? library.Position : transform.Position.ToJ();
            collider.HasPreviousPosition = true;
            if (transform.Version == collider.SeenVersion)
                continue;
            collider.SeenVersion = transform.Version;
            if (Abs(transform.LossyScale) != collider.SeenScale)
            {
                // The same body gets shapes of the new size, so that the collider keeps its place in every list.
                library.ClearShapes(MassInertiaUpdateMode.Preserve);
                collider.Shapes.Clear();
                CreateStaticShapes(collider, library);
                continue;
            }
            library.Position = transform.Position.ToJ();
            library.Orientation = transform.Rotation.ToJ();
        }
    }

    private static void PrepareBody(Rigidbody body, float seconds)
    {
        var library = body.Body!;
        body.BeginStep();
        StartSweeps(body, library);

        if (body.Transform.Version != body.WrittenVersion)
        {
            // Code moved the transform: a kinematic body travels there within the step, a dynamic one jumps. So does
            // a body that has not stepped yet: it comes from nowhere, and its swept triggers start where it lands.
            if (body.IsKinematic && body.HasStepped)
            {
                body.TargetPosition ??= body.Transform.Position;
                body.TargetRotation ??= body.Transform.Rotation;
            }
            else
            {
                Teleport(body, library);
                body.Settle(body.Transform.Position, body.Transform.Rotation);
                StartSweeps(body, library);
            }
        }
        body.HasStepped = true;
        if (ChildCollidersMoved(body))
            RebuildShapes(body);

        if (body.IsKinematic && (body.TargetPosition is not null || body.TargetRotation is not null))
        {
            var rotation = body.TargetRotation ?? library.Orientation.ToNumerics();
            var target =
                (body.TargetPosition ?? body.Transform.Position) + Vector3.Transform(body.CenterOfMass, rotation);
            library.Velocity = ((target - library.Position.ToNumerics()) / seconds).ToJ();
            library.AngularVelocity = AngularVelocityBetween(library.Orientation.ToNumerics(), rotation, seconds).ToJ();
        }
    }

    private static void FinishBody(Rigidbody body)
    {
        var library = body.Body!;
        var moved = body.TargetPosition is not null || body.TargetRotation is not null;
        if (body.IsKinematic)
            body.KeepKinematicMotion(
                moved ? library.Velocity : JVector.Zero,
                moved ? library.AngularVelocity : JVector.Zero
            );
        if (body.IsKinematic && moved)
        {
            var rotation = body.TargetRotation ?? library.Orientation.ToNumerics();
            var position = body.TargetPosition ?? body.Transform.Position;
            library.Velocity = JVector.Zero;
            library.AngularVelocity = JVector.Zero;
            library.Orientation = rotation.ToJ();
            library.Position = (position + Vector3.Transform(body.CenterOfMass, rotation)).ToJ();
            body.TargetPosition = null;
            body.TargetRotation = null;
            // The transform gets the very pose that code asked for, not one rounded through the centre of mass.
            var transform = body.Transform;
            if (transform.Position != position || transform.Rotation != rotation)
                transform.SetPositionAndRotation(position, rotation);
            body.EndStep(position, rotation);
            return;
        }
        body.TargetPosition = null;
        body.TargetRotation = null;
        if (!library.IsActive && !moved)
        {
            body.EndStep(body.Position, body.Rotation);
            return;
        }
        var orientation = library.Orientation.ToNumerics();
        var origin = library.Position.ToNumerics() - Vector3.Transform(body.CenterOfMass, orientation);
        body.Transform.SetPositionAndRotation(origin, orientation);
        body.EndStep(origin, orientation);
    }

    private static void RecordVersions(Rigidbody body)
    {
        body.WrittenVersion = body.Transform.Version;
        foreach (var collider in body.Colliders)
            collider.SeenVersion = collider.Transform.Version;
    }

    /// <summary>The body's swept triggers sweep this step from where the body is now.</summary>
    private static void StartSweeps(Rigidbody body, JBody library)
    {
        foreach (var collider in body.Colliders)
            if (collider.IsTrigger)
            {
                collider.PreviousPosition = library.Position;
                collider.HasPreviousPosition = true;
            }
    }

    private static void Teleport(Rigidbody body, JBody library)
    {
        var rotation = body.Transform.Rotation;
        library.Orientation = rotation.ToJ();
        library.Position = (body.Transform.Position + Vector3.Transform(body.CenterOfMass, rotation)).ToJ();
        body.WrittenVersion = body.Transform.Version;
    }

    /// <summary>Whether a collider moved against its body, or its scale changed.</summary>
    private static bool ChildCollidersMoved(Rigidbody body)
    {
        foreach (var collider in body.Colliders)
        {
            if (collider.Transform.Version == collider.SeenVersion)
                continue;
            if (collider.Owner != body.Owner || Abs(collider.Transform.LossyScale) != collider.SeenScale)
                return true;
        }
        return false;
    }

    private static Vector3 RelativeCenter(Collider collider, Scenes.Transform root, Quaternion inverse, Vector3 scale)
    {
        var transform = collider.Transform;
        var center = transform.Position + Vector3.Transform(collider.Center * scale, transform.Rotation);
        return Vector3.Transform(center - root.Position, inverse);
    }

    private static Vector3 AngularVelocityBetween(Quaternion from, Quaternion to, float seconds)
    {
        var delta = to * Quaternion.Inverse(from);
        if (delta.W < 0)
            delta = -delta;
        var sine = MathF.Sqrt(delta.X * delta.X + delta.Y * delta.Y + delta.Z * delta.Z);
        if (sine < 1e-6f)
            return Vector3.Zero;
        var angle = 2 * MathF.Atan2(sine, delta.W);
        return new Vector3(delta.X, delta.Y, delta.Z) / sine * (angle / seconds);
    }

    private static Vector3 Abs(Vector3 value) => Vector3.Abs(value);
}
