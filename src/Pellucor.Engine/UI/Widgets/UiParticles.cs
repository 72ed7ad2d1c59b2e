namespace Pellucor.Engine.UI;

/// <summary>
/// Sparks over the interface, in the node's own frame: bursts that fly out, fall, shrink and fade. They move in real
/// time, so a reward sparkles on a paused screen too.
/// </summary>
public sealed class UiParticles : Graphic
{
    private readonly List<Spark> sparks = [];
    private readonly Random random = new(7);

    public UiParticles() => HitTarget = false;

    public UiPicture Picture { get; set; } = DiscPicture.Soft;

    public float Lifetime { get; set; } = 0.9f;

    public float Speed { get; set; } = 700;

    /// <summary>Canvas units per second squared, downward when negative.</summary>
    public float Gravity { get; set; } = -1400;

    public float StartSize { get; set; } = 34;

    public float EndSize { get; set; } = 6;

    public Color StartColor { get; set; } = Color.Hex("#FFE08A");

    public Color EndColor { get; set; } = Color.Hex("#FFB02000");

    public int Count => sparks.Count;

    /// <summary>Throws sparks out from a point of the node (its pivot by default).</summary>
    public void Burst(int count, Vector2 at = default)
    {
        for (var i = 0; i < count; i++)
        {
            var angle = random.NextSingle() * MathF.Tau;
            var speed = Speed * (0.35f + 0.65f * random.NextSingle());
            sparks.Add(
                new Spark(
                    at,
                    new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * speed,
                    0,
                    Lifetime * (0.6f + 0.4f * random.NextSingle())
                )
            );
        }
    }

    protected internal override void OnUpdate()
    {
        var frame = Timing.Time.UnscaledDeltaTime;
        for (var i = sparks.Count - 1; i >= 0; i--)
        {
            var spark = sparks[i];
            var age = spark.Age + frame;
            if (age >= spark.Life)
            {
                sparks.RemoveAt(i);
                continue;
            }
            var velocity = spark.Velocity + new Vector2(0, Gravity * frame);
            sparks[i] = spark with { Age = age, Velocity = velocity, Position = spark.Position + velocity * frame };
        }
    }

    internal override void Emit(UiDrawList list, in UiNode node)
    {
        foreach (var spark in sparks)
        {
            var t = spark.Age / spark.Life;
            var size = StartSize + (EndSize - StartSize) * t;
            var tint = Color.Lerp(StartColor, EndColor, t);
            list.Add(Picture, Box.Around(spark.Position, new Vector2(size)), node, tint * Color, StartSize);
        }
    }

    private readonly record struct Spark(Vector2 Position, Vector2 Velocity, float Age, float Life);
}
