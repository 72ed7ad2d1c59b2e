/*
 * Gives named child objects capsules and rigid bodies, then ties each bone to its parent with
 * Jitter2 constraints. The first enable runs Build, whose bodies stay in the list for good. Each
 * enable then runs Join, and each disable removes the joints again. SetState only switches the
 * bodies between kinematic and dynamic; the joints stay in place in either case.
 */
using Jitter2.Dynamics.Constraints;
using Jitter2.LinearMath;

namespace Pellucor.Engine.Physics;

/// <summary>
/// A jointed body of capsule bones, built from a <see cref="RagdollDescription"/> on the bone objects below this one
/// when it first comes alive. It starts animated: the bones follow their transforms. Dead lets them fall limp at their
/// joints; frozen holds them where they are.
/// </summary>
public sealed class Ragdoll : Component
{
    /// <summary>
    /// Shared by all ragdolls. The increment comes first, so the first ragdoll gets group 1 and not
    /// 0, which means no group.
    /// </summary>
    private static int lastGroup;

    private readonly List<Rigidbody> bodies = [];
    private readonly List<Constraint> joints = [];
    private readonly int group = Interlocked.Increment(ref lastGroup);
    private bool built;

    public required RagdollDescription Description { get; init; }

    public RagdollState State { get; private set; } = RagdollState.Animated;

    /// <summary>The bones' bodies in the description's order; empty until the ragdoll comes alive.</summary>
    public IReadOnlyList<Rigidbody> Bodies => bodies;

    /// <summary>The body of the named bone, or null.</summary>
    public Rigidbody? Bone(string name) => bodies.FirstOrDefault(body => body.Name == name);

    public void SetState(RagdollState state)
    {
        // Stored even while there are no bodies yet, because Build reads it to choose their
        // starting IsKinematic.
        State = state;
        foreach (var body in bodies)
        {
            body.IsKinematic = state != RagdollState.Dead;
            if (state == RagdollState.Dead)
                body.WakeUp();
        }
    }

    protected internal override void OnEnable()
    {
        if (!built)
            Build();
        Join();
    }

    protected internal override void OnDisable()
    {
        foreach (var joint in joints)
            if (joint.IsValid)
                PhysicsWorld.World.Remove(joint);
        joints.Clear();
    }

    private void Build()
    {
        // Set before the loop, so a bone object missing now is not looked for on a later enable.
        built = true;
        foreach (var bone in Description.Bones)
        {
            var item = Owner.FindChild(bone.Name);
            if (item is null)
            {
                Log.Error($"{Owner.Path}: the ragdoll has no bone object named {bone.Name}.");
                continue;
            }
            // For example, a bone from (0, 0, 0) to (0, -0.28, 0) with radius 0.05 gets its centre
            // at y = -0.14, height 0.38 and axis Y.
            var along = bone.End - bone.Start;
            var length = along.Length();
            var axis = Dominant(along);
            item.Add(
                new CapsuleCollider
                {
                    Center = (bone.Start + bone.End) / 2,
                    Radius = bone.Radius,
                    Height = length + 2 * bone.Radius,
                    Axis = axis,
                }
            );
            bodies.Add(
                item.Add(
                    new Rigidbody
                    {
                        Mass = bone.Mass,
                        IsKinematic = State != RagdollState.Dead,
                        AngularDrag = 2,
                        Drag = 0.1f,
                        CollisionGroup = group,
                    }
                )
            );
        }
    }

    private void Join()
    {
        foreach (var bone in Description.Bones)
        {
            // The root has no parent to hang on. A bone without a live library body gets no joint,
            // nor do the bones that name it as parent.
            if (bone.Parent is null || Bone(bone.Name) is not { Body: { } child } childBody)
                continue;
            if (Bone(bone.Parent) is not { Body: { } parent })
                continue;
            var transform = childBody.Transform;
            var anchor = transform.Position.ToJ();
            var socket = PhysicsWorld.World.CreateConstraint<BallSocket>(parent, child);
            socket.Initialize(anchor);
            joints.Add(socket);

            // The tiny offset keeps Normalize from dividing by zero when Start equals End.
            var direction = transform.TransformDirection(Vector3.Normalize(bone.End - bone.Start + new Vector3(1e-6f)));
            if (bone.Hinge is { } hinge)
            {
                // The bend runs one way only: a Swing of 130 allows -130 to 0 degrees from the
                // pose held at joining. Twist plays no part here.
                var hingeAngle = PhysicsWorld.World.CreateConstraint<HingeAngle>(parent, child);
                hingeAngle.Initialize(
                    transform.TransformDirection(hinge).ToJ(),
                    AngularLimit.FromDegree(-bone.Swing, 0)
                );
                joints.Add(hingeAngle);
                continue;
            }
            var cone = PhysicsWorld.World.CreateConstraint<ConeLimit>(parent, child);
            // A Swing below 1 still leaves a cone of 1 degree.
            cone.Initialize(direction.ToJ(), AngularLimit.FromDegree(0, MathF.Max(bone.Swing, 1)));
            joints.Add(cone);
            var twist = PhysicsWorld.World.CreateConstraint<TwistAngle>(parent, child);
            var along = direction.ToJ();
            twist.Initialize(along, along, AngularLimit.FromDegree(-bone.Twist, bone.Twist));
            joints.Add(twist);
        }
    }

    private static CapsuleAxis Dominant(Vector3 along)
    {
        // Signs don't matter, and ties go to X, then Y.
        var size = Vector3.Abs(along);
        if (size.X >= size.Y && size.X >= size.Z)
            return CapsuleAxis.X;
        return size.Y >= size.Z ? CapsuleAxis.Y : CapsuleAxis.Z;
    }
}
