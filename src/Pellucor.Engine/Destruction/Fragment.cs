namespace Pellucor.Engine.Destruction;

/// <summary>
/// A piece of a demolished body. It holds still, a kinematic body that others rest on and casts find, until a blast
/// reaches it or nothing bears it any longer; then it falls as debris, which sleeps once it comes to rest and fades
/// out when newer debris passes the budget.
/// </summary>
public sealed class Fragment : Component
{
    private const float SupportReach = 0.15f;
    private static readonly RaycastHit[] Hits = new RaycastHit[8];

    private bool checkSupport;

    /// <summary>The body that the piece came from.</summary>
    public Destructible? Source { get; private set; }

    public required Rigidbody Body { get; init; }

    /// <summary>True until the piece is set loose.</summary>
    public bool IsHeld { get; private set; }

    /// <summary>Raised when a held piece is set loose.</summary>
    public static event Action<Fragment>? Released;

    /// <summary>Sets the piece loose to fall and tumble; the held pieces beside it then look whether they still rest.</summary>
    public void Release()
    {
        if (!IsHeld)
            return;
        IsHeld = false;
        Body.IsKinematic = false;
        Body.WakeUp();
        Debris.Add(this);
        if (Source is not null)
            foreach (var sibling in Source.Fragments)
                if (sibling.IsHeld)
                    sibling.checkSupport = true;
        Released?.Invoke(this);
    }

    internal static void ForgetListeners()
    {
        Released = null;
    }

    /// <summary>Turns an object into a piece: a box collider from its mesh when it has no collider, and a body.</summary>
    internal static Fragment Make(SceneObject piece, Destructible source, bool holdStill)
    {
        if (piece.Get<Collider>() is null)
        {
            var box = piece.Add(new BoxCollider());
            if (piece.Get<Graphics.MeshRenderer>() is { Mesh: var mesh })
            {
                box.Size = Vector3.Max(mesh.BoundsMax - mesh.BoundsMin, new Vector3(0.05f));
                box.Center = (mesh.BoundsMax + mesh.BoundsMin) / 2;
            }
        }
        var collider = piece.Get<Collider>()!;
        var size = collider.BoundsMax - collider.BoundsMin;
        var body = piece.Get<Rigidbody>() ?? piece.Add(new Rigidbody { IsKinematic = holdStill });
        body.Mass = source.MassOf(size);
        body.IsKinematic = holdStill;
        var fragment = piece.Add(new Fragment { Body = body });
        fragment.Source = source;
        fragment.IsHeld = holdStill;
        if (!holdStill)
            Debris.Add(fragment);
        return fragment;
    }

    protected internal override void OnPhysicsStep()
    {
        if (!IsHeld || !checkSupport)
            return;
        checkSupport = false;
        if (!IsBorne())
            Release();
    }

    protected internal override void OnDestroy() => Debris.Remove(this);

    /// <summary>Whether something that is not falling lies right under the piece, below its middle or a corner.</summary>
    private bool IsBorne()
    {
        var collider = Owner.Get<Collider>();
        if (collider is null)
            return false;
        var min = collider.BoundsMin;
        var max = collider.BoundsMax;
        var inset = (max - min) * 0.3f;
        var y = min.Y + 0.05f;
        Span<Vector2> spots =
        [
            new((min.X + max.X) / 2, (min.Z + max.Z) / 2),
            new(min.X + inset.X, min.Z + inset.Z),
            new(max.X - inset.X, min.Z + inset.Z),
            new(min.X + inset.X, max.Z - inset.Z),
            new(max.X - inset.X, max.Z - inset.Z),
        ];
        foreach (var spot in spots)
        {
            var count = Engine.Physics.Physics.RaycastAll(
                new Vector3(spot.X, y, spot.Y),
                -Vector3.UnitY,
                Hits,
                SupportReach,
                Layers.All,
                QueryTriggers.Ignore
            );
            for (var i = 0; i < count; i++)
                if (Bears(Hits[i]))
                    return true;
        }
        return false;
    }

    private bool Bears(RaycastHit hit)
    {
        if (hit.Collider.Owner == Owner)
            return false;
        return hit.Rigidbody is not { } body || body.IsKinematic || body.IsSleeping;
    }
}
