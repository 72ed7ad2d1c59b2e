namespace Pellucor.Engine.Effects;

/// <summary>
/// A glowing streak that flies from a muzzle to where the shot lands: a line to a known point, or a ray along a
/// direction that may fall under gravity. It tells when its head arrives and when its tail has followed. The object
/// rides with the head; with a <see cref="HitRadius"/> it carries a swept trigger, so that even a fast streak tells
/// what it passes through.
/// </summary>
public sealed class Tracer : Scenes.Component
{
    private const float StandardGravity = 9.81f;
    private const float MinimumSpeed = 0.01f;

    private static readonly List<Tracer> Flying = [];

    private Vector3 start;
    private Vector3 velocity;
    private Vector3 fall;
    private float travelSeconds;
    private float clock;
    private bool arrived;
    private SphereCollider? trigger;

    /// <summary>Every tracer in flight, for the renderer.</summary>
    public static IReadOnlyList<Tracer> Live => Flying;

    /// <summary>Metres from head to tail.</summary>
    public float Length { get; set; } = 8;

    public float Width { get; set; } = 0.12f;

    public Color Color { get; set; } = new(1, 0.82f, 0.45f);

    /// <summary>The radius of the swept trigger that meets colliders on the way; 0 for none.</summary>
    public float HitRadius { get; init; }

    /// <summary>The body that fired the shot, if it is known; what it hits may let its own shots pass.</summary>
    public Scenes.SceneObject? Shooter { get; set; }

    /// <summary>The point where the head stops.</summary>
    public Vector3 End { get; private set; }

    public bool IsFlying { get; private set; }

    /// <summary>The unit direction in which the head flies now, gravity's pull included.</summary>
    public Vector3 Heading =>
        velocity + fall * clock is var now && now.LengthSquared() > 0 ? Vector3.Normalize(now) : Vector3.Zero;

    /// <summary>What the renderer draws now.</summary>
    public TracerSegment Segment { get; private set; }

    /// <summary>The head reached the end point, where a hit effect plays.</summary>
    public event Action<Tracer>? Arrived;

    /// <summary>The tail reached the end point too; the streak is gone.</summary>
    public event Action<Tracer>? Completed;

    /// <summary>The head passed through a collider, found by the swept trigger of <see cref="HitRadius"/>.</summary>
    public event Action<Tracer, Collider>? Hit;

    /// <summary>Flies straight from one point to another; the offset starts the head that far along.</summary>
    public void FireLine(Vector3 from, Vector3 to, float speed, float startOffset = 0)
    {
        speed = MathF.Max(speed, MinimumSpeed);
        var distance = Vector3.Distance(from, to);
        var direction = distance > 0 ? (to - from) / distance : Vector3.UnitZ;
        Launch(from, direction * speed, Vector3.Zero, distance / speed, startOffset / speed);
    }

    /// <summary>Flies a length along a direction, dropping under gravity when asked.</summary>
    public void FireRay(
        Vector3 from,
        Vector3 direction,
        float length,
        float speed,
        float startOffset = 0,
        bool gravity = false
    )
    {
        speed = MathF.Max(speed, MinimumSpeed);
        var fallPull = gravity ? new Vector3(0, -StandardGravity, 0) : Vector3.Zero;
        Launch(from, Vector3.Normalize(direction) * speed, fallPull, length / speed, startOffset / speed);
    }

    protected internal override void OnCreate()
    {
        if (HitRadius > 0)
            trigger = Owner.Add(
                new SphereCollider
                {
                    Radius = HitRadius,
                    IsTrigger = true,
                    Swept = true,
                }
            );
    }

    protected internal override void OnTriggerContact(Collider other)
    {
        if (IsFlying)
            Hit?.Invoke(this, other);
    }

    protected internal override void OnUpdate()
    {
        if (IsFlying)
            Advance(Timing.Time.DeltaTime);
    }

    protected internal override void OnDisable() => Land();

    internal void Advance(float seconds)
    {
        clock += seconds;
        var head = Math.Min(clock, travelSeconds);
        var tail = Math.Clamp(clock - Length / velocity.Length(), 0, travelSeconds);
        Show(head, tail);
        if (!arrived && clock >= travelSeconds)
        {
            arrived = true;
            Arrived?.Invoke(this);
        }
        if (IsFlying && tail >= travelSeconds)
        {
            Land();
            Completed?.Invoke(this);
        }
    }

    private void Launch(Vector3 from, Vector3 launchVelocity, Vector3 pull, float seconds, float offsetSeconds)
    {
        start = from;
        velocity = launchVelocity;
        fall = pull;
        travelSeconds = seconds;
        clock = Math.Clamp(offsetSeconds, 0, seconds);
        End = At(seconds);
        arrived = false;
        // A new shot starts its sweep where it is fired, not where the last one ended.
        if (trigger is not null)
            trigger.HasPreviousPosition = false;
        if (!IsFlying)
            Flying.Add(this);
        IsFlying = true;
        Show(clock, 0);
    }

    private Vector3 At(float seconds) => start + velocity * seconds + fall * (0.5f * seconds * seconds);

    private void Show(float headSeconds, float tailSeconds)
    {
        var head = At(headSeconds);
        Transform.Position = head;
        Segment = new TracerSegment(At(tailSeconds), head, Width, Color);
    }

    private void Land()
    {
        if (!IsFlying)
            return;
        IsFlying = false;
        Flying.Remove(this);
    }

    internal static void Reset() => Flying.Clear();
}
