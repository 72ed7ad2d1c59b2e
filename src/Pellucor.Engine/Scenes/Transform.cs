namespace Pellucor.Engine.Scenes;

/// <summary>
/// Position, rotation and scale relative to the parent, and the ordered children. Left-handed: x right, y up,
/// z forward. World values are computed from the parent chain and cached until something above changes.
/// </summary>
public sealed class Transform
{
    private readonly List<Transform> children = [];
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld = Matrix4x4.Identity;
    private bool worldDirty = true;

    internal Transform(SceneObject owner) => Owner = owner;

    public SceneObject Owner { get; }

    public Transform? Parent { get; private set; }

    public IReadOnlyList<Transform> Children => children;

    /// <summary>The children as the list itself, so that the engine's walks allocate no enumerator.</summary>
    internal List<Transform> ChildList => children;

    public Transform Root => Parent?.Root ?? this;

    /// <summary>Bumped whenever this transform or one above it moves; renderers and colliders compare it.</summary>
    public int Version { get; private set; }

    public Vector3 LocalPosition
    {
        get => localPosition;
        set
        {
            localPosition = value;
            Invalidate();
        }
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set
        {
            localRotation = Quaternion.Normalize(value);
            Invalidate();
        }
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set
        {
            localScale = value;
            Invalidate();
        }
    }

    /// <summary>Local Euler angles in degrees, applied z, x, y and read back in 0..360.</summary>
    public Vector3 LocalEulerAngles
    {
        get => Maths.Euler.FromQuaternion(localRotation);
        set => LocalRotation = Maths.Euler.ToQuaternion(value);
    }

    public Matrix4x4 LocalToWorld
    {
        get
        {
            if (worldDirty)
            {
                var local =
                    Matrix4x4.CreateScale(localScale)
                    * Matrix4x4.CreateFromQuaternion(localRotation)
                    * Matrix4x4.CreateTranslation(localPosition);
                localToWorld = Parent is null ? local : local * Parent.LocalToWorld;
                worldDirty = false;
            }
            return localToWorld;
        }
    }

    public Matrix4x4 WorldToLocal => Matrix4x4.Invert(LocalToWorld, out var inverse) ? inverse : Matrix4x4.Identity;

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent is null ? value : Vector3.Transform(value, Parent.WorldToLocal);
    }

    public Quaternion Rotation
    {
        get => Parent is null ? localRotation : Parent.Rotation * localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    /// <summary>World Euler angles in degrees.</summary>
    public Vector3 EulerAngles
    {
        get => Maths.Euler.FromQuaternion(Rotation);
        set => Rotation = Maths.Euler.ToQuaternion(value);
    }

    /// <summary>The scale of the whole chain, ignoring any skew.</summary>
    public Vector3 LossyScale => Parent is null ? localScale : localScale * Parent.LossyScale;

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    public void SetPositionAndRotation(Vector3 position, Quaternion rotation)
    {
        Position = position;
        Rotation = rotation;
    }

    /// <summary>Turns so that forward points at the target and up leans toward the given up.</summary>
    public void LookAt(Vector3 target, Vector3? up = null)
    {
        var direction = target - Position;
        if (direction.LengthSquared() > 1e-12f)
            Rotation = Maths.Rotations.LookRotation(direction, up ?? Vector3.UnitY);
    }

    public void Translate(Vector3 worldOffset) => Position += worldOffset;

    public void Rotate(Vector3 localEulerDegrees) =>
        LocalRotation = localRotation * Maths.Euler.ToQuaternion(localEulerDegrees);

    public Vector3 TransformPoint(Vector3 local) => Vector3.Transform(local, LocalToWorld);

    public Vector3 InverseTransformPoint(Vector3 world) => Vector3.Transform(world, WorldToLocal);

    public Vector3 TransformDirection(Vector3 local) => Vector3.Transform(local, Rotation);

    public Vector3 InverseTransformDirection(Vector3 world) => Vector3.Transform(world, Quaternion.Inverse(Rotation));

    public int SiblingIndex => Parent?.children.IndexOf(this) ?? Owner.RootScene?.IndexOfRoot(Owner) ?? 0;

    public Transform? FindChild(string name) => Owner.FindChild(name)?.Transform;

    public bool IsChildOf(Transform ancestor)
    {
        for (var node = this; node is not null; node = node.Parent)
            if (node == ancestor)
                return true;
        return false;
    }

    /// <summary>
    /// Moves the object under a new parent, or to the root of its scene with null. A dormant object that joins a live
    /// parent comes alive and runs its hooks.
    /// </summary>
    public void SetParent(Transform? parent, bool keepWorldPosition = true)
    {
        if (parent == Parent)
            return;
        if (parent is not null && parent.IsChildOf(this))
            throw new InvalidOperationException($"{Owner.Path} cannot become a child of its own descendant.");

        var position = Position;
        var rotation = Rotation;
        var scale = LossyScale;
        var scene = Owner.Scene;
        var wasActive = Owner.ActiveInHierarchy;
        if (Owner.IsLive || parent?.Owner.IsLive == true)
            Hierarchy.OrderChanged();

        if (Parent is null)
            scene?.RemoveRoot(Owner);
        else
            Parent.children.Remove(this);

        Parent = parent;
        if (parent is null)
            scene?.AddRoot(Owner);
        else
            parent.children.Add(this);
        Invalidate();

        if (keepWorldPosition)
        {
            Position = position;
            Rotation = rotation;
            var parentScale = parent?.LossyScale ?? Vector3.One;
            LocalScale = scale / parentScale;
        }

        Lifecycle.ParentChanged(Owner, wasActive);
    }

    public void SetSiblingIndex(int index)
    {
        if (Parent is null)
            return;
        Parent.children.Remove(this);
        Parent.children.Insert(Math.Clamp(index, 0, Parent.children.Count), this);
        if (Owner.IsLive)
            Hierarchy.OrderChanged();
    }

    /// <summary>Cuts the object loose from its parent while it is being destroyed.</summary>
    internal void Detach()
    {
        Parent?.children.Remove(this);
        Parent = null;
        Invalidate();
    }

    private void Invalidate()
    {
        worldDirty = true;
        Version++;
        foreach (var child in children)
            child.Invalidate();
    }
}
