namespace Pellucor.Engine.Destruction;

/// <summary>
/// An explosion. Set off at a point, it first announces the point, so that listeners may still scale it; then it
/// damages the destructible bodies in its range and pushes the bodies there, both falling off linearly to nothing at
/// the range; and for one physics step it lives as a trigger sphere of its range, so that things that listen for
/// trigger contacts, such as soldiers, are hit too.
/// </summary>
public sealed class Bomb : Component
{
    /// <summary>What every other body of a blast takes when the body nearest to it is an armour piece.</summary>
    public const float ShieldedDamage = 0.1f;

    private static readonly Collider[] Found = new Collider[512];
    private static readonly List<Destructible> Bodies = [];
    private static readonly List<float> Distances = [];
    private static readonly List<Rigidbody> Pushed = [];

    private SphereCollider? trigger;
    private int armedAtStep = -1;

    /// <summary>Scales the push.</summary>
    public float Strength { get; set; } = 1;

    /// <summary>The radius of the blast, in metres.</summary>
    public float Range { get; set; } = 4;

    /// <summary>The damage dealt at the blast point.</summary>
    public float Damage { get; set; } = 10;

    /// <summary>The speed in metres a second that a body at the blast point gets at strength 1, whatever its mass.</summary>
    public float Push { get; set; } = 18;

    /// <summary>How far below the blast point the push comes from, which throws things upward.</summary>
    public float Lift { get; set; } = 1.5f;

    /// <summary>The layers that the blast damages and pushes.</summary>
    public int LayerMask { get; set; } = Layers.All;

    /// <summary>Where the last explosion was set off.</summary>
    public Vector3 Position { get; private set; }

    /// <summary>True during the physics step in which the blast lives as a trigger.</summary>
    public bool IsLive => trigger is { Enabled: true };

    /// <summary>Raised when a bomb has fixed its explosion point, before it deals damage and force.</summary>
    public static event Action<Bomb>? Exploding;

    /// <summary>Raised when a bomb has dealt its damage and force.</summary>
    public static event Action<Bomb>? Exploded;

    /// <summary>The share of damage and push at a distance: 1 at the blast point, 0 at the range and beyond.</summary>
    public static float Falloff(float distance, float range) => range <= 0 ? 0 : Math.Clamp(1 - distance / range, 0, 1);

    public void Explode() => Explode(Transform.Position);

    public void Explode(Vector3 position)
    {
        Position = position;
        Transform.Position = position;
        Exploding?.Invoke(this);
        DamageBodies();
        PushBodies();
        Arm();
        Exploded?.Invoke(this);
    }

    internal static void ForgetListeners()
    {
        Exploding = null;
        Exploded = null;
    }

    protected internal override void OnCreate()
    {
        trigger = Owner.Get<SphereCollider>() ?? Owner.Add(new SphereCollider { Enabled = false });
        trigger.IsTrigger = true;
        trigger.Enabled = false;
    }

    protected internal override void OnDisable() => Disarm();

    private void DamageBodies()
    {
        Bodies.Clear();
        Distances.Clear();
        var count = Engine.Physics.Physics.OverlapSphere(Position, Range, Found, LayerMask, QueryTriggers.Ignore);
        for (var i = 0; i < count; i++)
        {
            var collider = Found[i];
            if (collider.Owner.GetInParent<Destructible>() is not { } body)
                continue;
            if (body.IsDemolished && body.Kind != DestructibleKind.MeshRoot)
                continue;
            var distance = Vector3.Distance(collider.ClosestPoint(Position), Position);
            var index = Bodies.IndexOf(body);
            if (index < 0)
            {
                Bodies.Add(body);
                Distances.Add(distance);
            }
            else
                Distances[index] = MathF.Min(Distances[index], distance);
        }
        Array.Clear(Found, 0, count);

        var nearest = -1;
        for (var i = 0; i < Bodies.Count; i++)
            if (nearest < 0 || Distances[i] < Distances[nearest])
                nearest = i;
        var shielded = nearest >= 0 && Bodies[nearest].Owner.Get<IDamageShield>() is not null;
        for (var i = 0; i < Bodies.Count; i++)
        {
            var amount = shielded && i != nearest ? ShieldedDamage : Damage * Falloff(Distances[i], Range);
            if (Bodies[i].Owner.Get<IDamageShield>() is { } shield)
                shield.ApplyDamage(amount, Position, Range, isClosestPiece: false);
            else
                Bodies[i].ApplyDamage(amount, Position, Range);
        }
        Bodies.Clear();
        Distances.Clear();
    }

    private void PushBodies()
    {
        Pushed.Clear();
        // Asked again, as the pieces of what was just demolished are there now.
        var count = Engine.Physics.Physics.OverlapSphere(Position, Range, Found, LayerMask, QueryTriggers.Ignore);
        for (var i = 0; i < count; i++)
            if (Found[i].AttachedRigidbody is { } body && !Pushed.Contains(body))
                Pushed.Add(body);
        Array.Clear(Found, 0, count);
        foreach (var body in Pushed)
        {
            if (body.Owner.Get<Fragment>() is { IsHeld: true } fragment)
                fragment.Release();
            body.AddExplosionImpulse(Strength * Push * body.Mass, Position, Range, Lift);
        }
        Pushed.Clear();
    }

    private void Arm()
    {
        if (trigger is null)
            return;
        var scale = Transform.LossyScale;
        trigger.Radius =
            Range / MathF.Max(MathF.Max(MathF.Abs(scale.X), MathF.Abs(scale.Y)), MathF.Max(MathF.Abs(scale.Z), 1e-4f));
        // Switching it off and on again makes it report anew when it is set off again before its step passed.
        trigger.Enabled = false;
        trigger.Enabled = true;
        if (armedAtStep < 0)
            PhysicsWorld.Stepped += AfterStep;
        armedAtStep = PhysicsWorld.StepCount;
    }

    private void AfterStep()
    {
        if (PhysicsWorld.StepCount > armedAtStep)
            Disarm();
    }

    private void Disarm()
    {
        if (armedAtStep < 0)
            return;
        PhysicsWorld.Stepped -= AfterStep;
        armedAtStep = -1;
        if (trigger is not null)
            trigger.Enabled = false;
    }
}
