namespace Pellucor.Engine.Cameras;

/// <summary>
/// A view that a <see cref="CameraBrain"/> may show: the enabled one with the highest priority is live, and the most
/// recently enabled or re-prioritised one wins a tie. With a follow target the camera stands at the offset in the
/// target's yaw frame (it turns with the target's heading, never with its pitch or roll) and eases there per axis of
/// that frame; without one it stands where its own transform is, which scripts and tweens may move. With a look-at
/// target it faces that target plus the aim offset; without one it keeps its transform's rotation. A confiner keeps
/// the camera, or with <see cref="ConfineAim"/> the aim point, inside a box.
/// </summary>
public sealed class VirtualCamera : Component
{
    private static readonly List<VirtualCamera> Registered = [];
    private static int nextStamp;

    private int priority;
    private bool snap = true;

    public int Priority
    {
        get => priority;
        set
        {
            if (priority == value)
                return;
            priority = value;
            Stamp = ++nextStamp;
        }
    }

    public Transform? Follow { get; set; }

    /// <summary>Where the camera stands from the follow target: x right, y up, z forward of the target's heading.</summary>
    public Vector3 FollowOffset { get; set; } = new(0, 2, -6);

    /// <summary>Seconds to close most of the gap to the follow pose, per axis of the target's yaw frame; 0 is rigid.</summary>
    public Vector3 Damping { get; set; } = new(0.3f);

    public Transform? LookAt { get; set; }

    /// <summary>Added to the look-at target's position, in world space.</summary>
    public Vector3 AimOffset { get; set; }

    /// <summary>Seconds to close most of the gap to the look-at rotation; 0 turns at once.</summary>
    public float AimDamping { get; set; }

    /// <summary>Vertical degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public Bounds? Confiner { get; set; }

    /// <summary>The confiner holds the aim point rather than the camera.</summary>
    public bool ConfineAim { get; set; }

    /// <summary>The pose worked out in the last frame that the camera was shown.</summary>
    public CameraPose Pose { get; private set; }

    internal int Stamp { get; private set; }

    internal static IReadOnlyList<VirtualCamera> All => Registered;

    /// <summary>The camera that a brain shows now: highest priority, then most recently enabled or re-prioritised.</summary>
    public static VirtualCamera? Highest()
    {
        VirtualCamera? best = null;
        foreach (var camera in Registered)
            if (
                best is null
                || camera.priority > best.priority
                || (camera.priority == best.priority && camera.Stamp > best.Stamp)
            )
                best = camera;
        return best;
    }

    /// <summary>Drops the damping, so that the next pose is the goal itself; done when the camera goes live.</summary>
    public void Snap() => snap = true;

    protected internal override void OnEnable()
    {
        Stamp = ++nextStamp;
        snap = true;
        Registered.Add(this);
    }

    protected internal override void OnDisable() => Registered.Remove(this);

    /// <summary>Works out this frame's pose and moves the camera's own transform there.</summary>
    internal CameraPose UpdatePose(float deltaTime)
    {
        var position = Transform.Position;
        if (Follow is { } follow && follow.Owner.Exists())
            position = Chase(follow, position, deltaTime);
        if (Confiner is { } box && !ConfineAim)
            position = box.ClosestPoint(position);

        var rotation = Transform.Rotation;
        if (LookAt is { } lookAt && lookAt.Owner.Exists())
        {
            var aim = lookAt.Position + AimOffset;
            if (Confiner is { } aimBox && ConfineAim)
                aim = aimBox.ClosestPoint(aim);
            if ((aim - position).LengthSquared() > 1e-10f)
            {
                var goal = Rotations.LookRotation(aim - position);
                rotation = snap ? goal : Rotations.Slerp(rotation, goal, Share(AimDamping, deltaTime));
            }
        }

        snap = false;
        // A camera that nothing steers is left as it stands, so that a parent carries it without drift.
        if (position != Transform.Position)
            Transform.Position = position;
        if (rotation != Transform.Rotation)
            Transform.Rotation = rotation;
        Pose = new CameraPose(position, rotation, FieldOfView);
        return Pose;
    }

    /// <summary>The point at the offset in the target's heading frame, approached per axis of that frame.</summary>
    private Vector3 Chase(Transform follow, Vector3 position, float deltaTime)
    {
        var heading = HeadingOf(follow);
        var goal = follow.Position + Vector3.Transform(FollowOffset, heading);
        if (snap)
            return goal;
        var gap = Vector3.Transform(goal - position, Quaternion.Inverse(heading));
        return position + Vector3.Transform(DampAxes(gap, deltaTime), heading);
    }

    /// <summary>The target's heading alone: its yaw about the world's up.</summary>
    public static Quaternion HeadingOf(Transform target)
    {
        var forward = target.Forward;
        var flat = new Vector3(forward.X, 0, forward.Z);
        if (flat.LengthSquared() < 1e-8f)
        {
            // Pointing straight up or down: the heading is where its up or down leans.
            var up = target.Up * -MathF.Sign(forward.Y);
            flat = new Vector3(up.X, 0, up.Z);
        }
        return flat.LengthSquared() < 1e-8f ? Quaternion.Identity : Rotations.LookRotation(flat);
    }

    /// <summary>The share of a gap closed in one step when most of it closes in the given seconds.</summary>
    internal static float Share(float seconds, float deltaTime) =>
        seconds <= 0 ? 1 : 1 - MathF.Exp(-4.6f * deltaTime / seconds);

    private Vector3 DampAxes(Vector3 gap, float deltaTime) =>
        new(
            gap.X * Share(Damping.X, deltaTime),
            gap.Y * Share(Damping.Y, deltaTime),
            gap.Z * Share(Damping.Z, deltaTime)
        );

    internal static void Reset()
    {
        Registered.Clear();
        nextStamp = 0;
    }
}
