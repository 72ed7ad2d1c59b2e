using Jitter2.Dynamics;
using JBody = Jitter2.Dynamics.RigidBody;

namespace Pellucor.Engine.Physics;

/// <summary>
/// Makes its object a body that physics moves: the colliders on the object and below it (down to another body) are
/// its shapes. The body reads its transform when code moves it and writes it back after each step; a kinematic body
/// follows its transform or <see cref="MovePosition"/> and pushes others without being pushed.
/// </summary>
public sealed class Rigidbody : Scenes.Component
{
    private float mass = 1;
    private bool isKinematic;
    private bool useGravity = true;
    private float drag;
    private float angularDrag = 0.05f;
    private RigidbodyConstraints constraints;
    private Vector3 velocity;
    private Vector3 angularVelocity;
    private float friction = 0.6f;
    private float bounciness;
    private bool continuousCollision;
    private Jitter2.LinearMath.JVector kinematicVelocity;
    private Jitter2.LinearMath.JVector kinematicAngularVelocity;
    private Vector3 previousPosition;
    private Quaternion previousRotation = Quaternion.Identity;
    private Vector3 currentPosition;
    private Quaternion currentRotation = Quaternion.Identity;

    public float Mass
    {
        get => mass;
        set
        {
            mass = value > 0 ? value : throw new ArgumentOutOfRangeException(nameof(value), value, "Not positive.");
            if (Body is not null)
                PhysicsWorld.RebuildShapes(this);
        }
    }

    /// <summary>A kinematic body is moved by code only, and pushes dynamic bodies.</summary>
    public bool IsKinematic
    {
        get => isKinematic;
        set
        {
            if (isKinematic == value)
                return;
            isKinematic = value;
            if (Body is not null)
            {
                Body.MotionType = value ? MotionType.Kinematic : MotionType.Dynamic;
                // A body let go carries on as it was last moved, as a running soldier falls forward.
                Body.Velocity = value ? default : kinematicVelocity;
                Body.AngularVelocity = value ? default : kinematicAngularVelocity;
                Body.SetActivationState(true);
            }
        }
    }

    public bool UseGravity
    {
        get => useGravity;
        set
        {
            useGravity = value;
            if (Body is not null)
                Body.AffectedByGravity = value;
        }
    }

    /// <summary>Air drag per second: the speed shrinks by the factor 1 / (1 + drag × seconds).</summary>
    public float Drag
    {
        get => drag;
        set
        {
            drag = MathF.Max(0, value);
            ApplyDamping();
        }
    }

    public float AngularDrag
    {
        get => angularDrag;
        set
        {
            angularDrag = MathF.Max(0, value);
            ApplyDamping();
        }
    }

    public RigidbodyConstraints Constraints
    {
        get => constraints;
        set
        {
            constraints = value;
            if (Body is not null)
                Body.AllowedMotion = AllowedMotion;
        }
    }

    /// <summary>Sliding friction against other bodies, 0 for ice and about 1 for rubber.</summary>
    public float Friction
    {
        get => friction;
        set
        {
            friction = MathF.Max(0, value);
            if (Body is not null)
                Body.Friction = friction;
        }
    }

    /// <summary>How much of the speed into a contact comes back out, from 0 to 1.</summary>
    public float Bounciness
    {
        get => bounciness;
        set
        {
            bounciness = Math.Clamp(value, 0, 1);
            if (Body is not null)
                Body.Restitution = bounciness;
        }
    }

    /// <summary>Finds contacts along the way of a fast body so that it does not tunnel through thin walls.</summary>
    public bool ContinuousCollision
    {
        get => continuousCollision;
        set
        {
            continuousCollision = value;
            if (Body is not null)
                Body.EnableCcd = value;
        }
    }

    /// <summary>Bodies that share a group other than 0 pass through each other, as the bones of one ragdoll do.</summary>
    public int CollisionGroup { get; set; }

    /// <summary>Layers whose colliders this body passes through.</summary>
    public int ExcludeLayers { get; set; }

    public Vector3 Velocity
    {
        get => Body is null ? velocity : Body.Velocity.ToNumerics();
        set
        {
            velocity = value;
            if (Body is not null && !isKinematic)
                Body.Velocity = value.ToJ();
        }
    }

    /// <summary>Radians per second about each world axis.</summary>
    public Vector3 AngularVelocity
    {
        get => Body is null ? angularVelocity : Body.AngularVelocity.ToNumerics();
        set
        {
            angularVelocity = value;
            if (Body is not null && !isKinematic)
                Body.AngularVelocity = value.ToJ();
        }
    }

    /// <summary>The body's pose as of the last physics step, which is also its transform's unless code moved it.</summary>
    public Vector3 Position => Body is null ? Transform.Position : currentPosition;

    public Quaternion Rotation => Body is null ? Transform.Rotation : currentRotation;

    /// <summary>The centre of mass in world space.</summary>
    public Vector3 WorldCenterOfMass => Body?.Position.ToNumerics() ?? Transform.Position;

    /// <summary>True while the body rests and costs nothing; a push, a contact or a move wakes it.</summary>
    public bool IsSleeping => Body is { IsActive: false };

    /// <summary>
    /// The pose to draw: between the last two steps, at the share of a step that the frame has reached. A kinematic
    /// body, or one that code has just moved, is drawn where its transform is.
    /// </summary>
    public Vector3 InterpolatedPosition =>
        FollowsTransform ? Transform.Position : Vector3.Lerp(previousPosition, currentPosition, Blend);

    public Quaternion InterpolatedRotation =>
        FollowsTransform ? Transform.Rotation : Quaternion.Slerp(previousRotation, currentRotation, Blend);

    /// <summary>
    /// What turns a world matrix under this body from its stepped pose into its drawn pose; a renderer multiplies the
    /// world matrix of every mesh that the body carries by it.
    /// </summary>
    public Matrix4x4 DrawCorrection
    {
        get
        {
            if (FollowsTransform)
                return Matrix4x4.Identity;
            var stepped =
                Matrix4x4.CreateFromQuaternion(currentRotation) * Matrix4x4.CreateTranslation(currentPosition);
            var drawn =
                Matrix4x4.CreateFromQuaternion(InterpolatedRotation)
                * Matrix4x4.CreateTranslation(InterpolatedPosition);
            return Matrix4x4.Invert(stepped, out var inverse) ? inverse * drawn : Matrix4x4.Identity;
        }
    }

    internal JBody? Body { get; set; }

    private bool FollowsTransform => Body is null || isKinematic || Transform.Version != WrittenVersion;

    private static float Blend => Math.Clamp(Runtime.PhysicsBlend, 0, 1);

    internal List<Collider> Colliders { get; } = [];

    /// <summary>The centre of mass in the object's frame, without scale.</summary>
    internal Vector3 CenterOfMass { get; set; }

    internal int WrittenVersion { get; set; } = -1;

    /// <summary>Whether the body has taken a physics step since it entered the world.</summary>
    internal bool HasStepped { get; set; }

    internal Vector3? TargetPosition { get; set; }

    internal Quaternion? TargetRotation { get; set; }

    internal MotionAxes AllowedMotion => (MotionAxes)((int)MotionAxes.All & ~(int)constraints);

    /// <summary>A force in newtons, acting over the next physics step.</summary>
    public void AddForce(Vector3 force)
    {
        if (Body is null || isKinematic)
            return;
        var value = force.ToJ();
        Body.AddForce(in value, wakeup: true);
    }

    /// <summary>A force applied at a world point, which also turns the body.</summary>
    public void AddForceAtPosition(Vector3 force, Vector3 point)
    {
        if (Body is null || isKinematic)
            return;
        var value = force.ToJ();
        var at = point.ToJ();
        Body.AddForce(in value, in at, wakeup: true);
    }

    /// <summary>A blow that changes the velocity at once by impulse / mass.</summary>
    public void AddImpulse(Vector3 impulse)
    {
        if (Body is null || isKinematic)
            return;
        var value = impulse.ToJ();
        Body.ApplyImpulse(in value, wakeup: true);
    }

    /// <summary>A blow at a world point, which also sets the body spinning.</summary>
    public void AddImpulseAtPosition(Vector3 impulse, Vector3 point)
    {
        if (Body is null || isKinematic)
            return;
        var value = impulse.ToJ();
        var at = point.ToJ();
        Body.ApplyImpulse(in value, in at, wakeup: true);
    }

    /// <summary>A torque in newton metres about the world axes, acting over the next physics step.</summary>
    public void AddTorque(Vector3 torque)
    {
        if (Body is null || isKinematic)
            return;
        Body.Torque += torque.ToJ();
        Body.SetActivationState(true);
    }

    /// <summary>A blow that sets the body spinning at once, in newton metre seconds about the world axes.</summary>
    public void AddAngularImpulse(Vector3 impulse)
    {
        if (Body is null || isKinematic)
            return;
        var value = impulse.ToJ();
        Jitter2.LinearMath.JVector.Transform(in value, in Body.Data.InverseInertiaWorld, out var change);
        Body.AngularVelocity += change;
        Body.SetActivationState(true);
    }

    /// <summary>
    /// A blast: an impulse of up to <paramref name="impulse"/> away from the centre, falling off linearly to nothing at
    /// the radius, applied at the body's point nearest to the blast so that it also spins. A positive
    /// <paramref name="lift"/> moves the centre down by that much, which throws bodies upward.
    /// </summary>
    public void AddExplosionImpulse(float impulse, Vector3 center, float radius, float lift = 0)
    {
        if (Body is null || isKinematic || radius <= 0)
            return;
        var nearest = NearestPoint(center);
        var distance = Vector3.Distance(nearest, center);
        if (distance > radius)
            return;
        var from = center - new Vector3(0, lift, 0);
        var away = WorldCenterOfMass - from;
        var direction = away.LengthSquared() > 1e-8f ? Vector3.Normalize(away) : Vector3.UnitY;
        var falloff = 1 - distance / radius;
        AddImpulseAtPosition(direction * (impulse * falloff), Vector3.Lerp(nearest, WorldCenterOfMass, 0.5f));
    }

    /// <summary>Moves a kinematic body to the point by the end of the next step, pushing what lies in the way.</summary>
    public void MovePosition(Vector3 position) => TargetPosition = position;

    public void MoveRotation(Quaternion rotation) => TargetRotation = Quaternion.Normalize(rotation);

    /// <summary>Puts the body to rest until something wakes it.</summary>
    public void Sleep()
    {
        if (Body is null)
            return;
        Body.Velocity = default;
        Body.AngularVelocity = default;
        Body.SetActivationState(false);
    }

    public void WakeUp() => Body?.SetActivationState(true);

    protected internal override void OnEnable() => PhysicsWorld.Add(this);

    protected internal override void OnDisable() => PhysicsWorld.Remove(this);

    /// <summary>Copies the settings onto a freshly made library body.</summary>
    internal void Configure(JBody body)
    {
        body.Tag = this;
        body.MotionType = isKinematic ? MotionType.Kinematic : MotionType.Dynamic;
        body.AffectedByGravity = useGravity;
        body.AllowedMotion = AllowedMotion;
        body.Friction = friction;
        body.Restitution = bounciness;
        body.EnableCcd = continuousCollision;
        Body = body;
        HasStepped = false;
        ApplyDamping();
        if (!isKinematic)
        {
            body.Velocity = velocity.ToJ();
            body.AngularVelocity = angularVelocity.ToJ();
        }
    }

    /// <summary>Remembers how a kinematic body moved in the last step.</summary>
    internal void KeepKinematicMotion(Jitter2.LinearMath.JVector linear, Jitter2.LinearMath.JVector angular)
    {
        kinematicVelocity = linear;
        kinematicAngularVelocity = angular;
    }

    /// <summary>Remembers the pose before a step, for drawing between steps.</summary>
    internal void BeginStep()
    {
        previousPosition = currentPosition;
        previousRotation = currentRotation;
    }

    /// <summary>Takes the body's pose as both the last and the current one, after a jump.</summary>
    internal void Settle(Vector3 position, Quaternion rotation)
    {
        previousPosition = currentPosition = position;
        previousRotation = currentRotation = rotation;
    }

    internal void EndStep(Vector3 position, Quaternion rotation)
    {
        currentPosition = position;
        currentRotation = rotation;
    }

    /// <summary>Keeps the values that live on the library body while the body leaves the world.</summary>
    internal void Forget()
    {
        if (Body is not null)
        {
            velocity = Body.Velocity.ToNumerics();
            angularVelocity = Body.AngularVelocity.ToNumerics();
        }
        Body = null;
    }

    private Vector3 NearestPoint(Vector3 point)
    {
        var best = WorldCenterOfMass;
        var bestDistance = Vector3.DistanceSquared(best, point);
        foreach (var collider in Colliders)
        {
            if (collider.IsTrigger)
                continue;
            var candidate = Physics.ClosestPoint(collider, point);
            var distance = Vector3.DistanceSquared(candidate, point);
            if (distance < bestDistance)
                (best, bestDistance) = (candidate, distance);
        }
        return best;
    }

    private void ApplyDamping()
    {
        if (Body is null)
            return;
        const float step = Timing.Time.PhysicsStepSeconds;
        Body.Damping = (drag * step / (1 + drag * step), angularDrag * step / (1 + angularDrag * step));
    }
}
