namespace Pellucor.Engine.Destruction;

/// <summary>
/// A body that takes damage up to a maximum and is then demolished: its pieces, cut beforehand, or a wreck take its
/// place, its own and the global demolition events are raised with the contact point, and its object switches off.
/// The pieces exist in the physics world at once but hold still until a blast reaches them or what bore them goes.
/// </summary>
public sealed class Destructible : Component
{
    private readonly List<Fragment> fragments = [];
    private Destructible? root;

    /// <summary>The damage at which the body is demolished.</summary>
    public float DamageMax { get; set; } = 10;

    /// <summary>The damage taken so far.</summary>
    public float Damage { get; private set; }

    public DestructibleKind Kind { get; set; } = DestructibleKind.Pieces;

    /// <summary>
    /// An object, usually a switched-off child, whose children are the pre-cut pieces. At the demolition it leaves the
    /// body, keeping its place, and switches on.
    /// </summary>
    public SceneObject? Pieces { get; set; }

    /// <summary>Builds the pieces' object when there is no <see cref="Pieces"/>; placed at the body's pose.</summary>
    public Func<SceneObject>? PieceTemplate { get; set; }

    /// <summary>Builds the object that replaces the body at its demolition, such as a burnt-out hull.</summary>
    public Func<SceneObject>? WreckTemplate { get; set; }

    /// <summary>Mass of a piece per cubic metre of its box, in kilograms.</summary>
    public float PieceDensity { get; set; } = 300;

    /// <summary>The wreck made at the demolition, when the body has a wreck template.</summary>
    public SceneObject? Replacement { get; private set; }

    public bool IsDemolished { get; private set; }

    /// <summary>Where the damage that demolished the body struck; also the point of the last damage before that.</summary>
    public Vector3 ContactPoint { get; private set; }

    /// <summary>The pieces that took the body's place; filled before the demolition events are raised.</summary>
    public IReadOnlyList<Fragment> Fragments => fragments;

    /// <summary>Raised once, when this body is demolished, before its object switches off.</summary>
    public event Action<Destructible>? Demolished;

    /// <summary>Raised for every body that is demolished, after its own event.</summary>
    public static event Action<Destructible>? AnyDemolished;

    /// <summary>Adds damage struck at a point; a mesh root passes it to its part nearest the point.</summary>
    public void ApplyDamage(float damage, Vector3 point, float radius = 0)
    {
        if (Kind == DestructibleKind.MeshRoot)
        {
            PrepareParts();
            NearestPart(point)?.ApplyDamage(damage, point, radius);
            return;
        }
        if (IsDemolished || damage <= 0)
            return;
        Damage += damage;
        ContactPoint = point;
        if (Damage >= DamageMax)
            Demolish(point);
    }

    /// <summary>Demolishes the body now, whatever its damage.</summary>
    public void Demolish(Vector3 point)
    {
        if (Kind == DestructibleKind.MeshRoot)
        {
            PrepareParts();
            NearestPart(point)?.Demolish(point);
            return;
        }
        if (IsDemolished)
            return;
        IsDemolished = true;
        Damage = MathF.Max(Damage, DamageMax);
        ContactPoint = point;

        if (root is not null)
        {
            // A part of a mesh root comes loose as one piece.
            fragments.Add(Fragment.Make(Owner, this, holdStill: false));
            Transform.SetParent(root.Transform.Parent, keepWorldPosition: true);
            Raise();
            root.PartDemolished(this);
            return;
        }

        PlaceWreck();
        PlacePieces();
        Raise();
        Owner.SetActive(false);
    }

    internal static void ForgetListeners() => AnyDemolished = null;

    private void Raise()
    {
        Demolished?.Invoke(this);
        AnyDemolished?.Invoke(this);
    }

    private void PartDemolished(Destructible part)
    {
        fragments.AddRange(part.fragments);
        if (IsDemolished)
            return;
        IsDemolished = true;
        Damage = DamageMax;
        ContactPoint = part.ContactPoint;
        Raise();
    }

    /// <summary>Gives each child mesh of a mesh root a body of its own, once.</summary>
    private void PrepareParts()
    {
        foreach (var child in Owner.Children.ToArray())
            if (child.Get<Graphics.MeshRenderer>() is not null && child.Get<Destructible>() is null)
                child.Add(new Destructible { DamageMax = DamageMax, root = this });
    }

    private Destructible? NearestPart(Vector3 point)
    {
        Destructible? nearest = null;
        var best = float.MaxValue;
        foreach (var child in Owner.Children)
            if (child.ActiveSelf && child.Get<Destructible>() is { IsDemolished: false, root: not null } part)
            {
                var distance = Vector3.DistanceSquared(child.Transform.Position, point);
                if (distance < best)
                    (nearest, best) = (part, distance);
            }
        return nearest;
    }

    private void PlaceWreck()
    {
        if (WreckTemplate is null)
            return;
        var wreck = WreckTemplate();
        Place(wreck);
        Replacement = wreck;
    }

    private void PlacePieces()
    {
        var holder = Pieces;
        if (holder is null && PieceTemplate is not null)
        {
            holder = PieceTemplate();
            Place(holder);
        }
        else if (holder is not null && holder.Transform.IsChildOf(Transform))
            holder.Transform.SetParent(Transform.Parent, keepWorldPosition: true);
        if (holder is null)
            return;
        holder.SetActive(true);
        foreach (var piece in holder.Children.ToArray())
            fragments.Add(Fragment.Make(piece, this, holdStill: true));
    }

    /// <summary>Puts a made object where the body stands, beside it in the hierarchy.</summary>
    private void Place(SceneObject made)
    {
        // Posed before it joins the scene, so that its colliders come alive in place and casts find them at once.
        made.Transform.SetPositionAndRotation(Transform.Position, Transform.Rotation);
        made.Transform.LocalScale = Transform.LossyScale;
        if (Transform.Parent is { } parent)
            made.Transform.SetParent(parent, keepWorldPosition: true);
        else
            Owner.Scene?.Add(made);
    }

    internal float MassOf(Vector3 size) => MathF.Max(1, size.X * size.Y * size.Z * PieceDensity);
}
