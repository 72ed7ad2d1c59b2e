namespace Pellucor.Game.Base;

/// <summary>
/// The airpad's delivery while its object is on: the supply drone comes down out of the sky onto the pad, sets its
/// crate down and climbs away again, over the seconds of the delivery.
/// </summary>
public sealed class SupplyDelivery : Component
{
    public required Transform Drone { get; init; }

    /// <summary>Where the drone sits on the pad, and how high it comes from.</summary>
    public Vector3 Landed { get; init; } = new(0, 1.6f, 0);

    public float Height { get; init; } = 60;

    public float Seconds { get; init; } = 7;

    private float elapsed;

    protected override void OnEnable()
    {
        elapsed = 0;
        Place();
    }

    protected override void OnUpdate()
    {
        elapsed += Time.UnscaledDeltaTime;
        Place();
    }

    /// <summary>The drone's height over the pad at a time into the delivery: down, a rest on the pad, then up.</summary>
    public static float Lift(float t, float seconds, float height)
    {
        var down = seconds * 0.4f;
        var rest = seconds * 0.25f;
        if (t < down)
        {
            var k = 1 - t / down;
            return height * k * k;
        }
        if (t < down + rest)
            return 0;
        var up = (t - down - rest) / MathF.Max(seconds - down - rest, 0.01f);
        return height * MathF.Min(1, up) * MathF.Min(1, up);
    }

    private void Place()
    {
        Drone.LocalPosition = Landed + new Vector3(0, Lift(elapsed, Seconds, Height), 0);
        Drone.LocalEulerAngles = new Vector3(0, elapsed * 20, 0);
    }
}
