namespace Pellucor.Engine.Effects;

/// <summary>
/// A number over a particle's or a trail point's life, from 0 at birth to 1 at death: straight lines between keys,
/// flat before the first and after the last.
/// </summary>
public sealed class Ramp
{
    private readonly (float Time, float Value)[] keys;

    public Ramp(params (float Time, float Value)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A ramp needs a key.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    public static Ramp Constant(float value) => new((0, value));

    /// <summary>From one value at birth to another at death.</summary>
    public static Ramp Linear(float from, float to) => new((0, from), (1, to));

    public float Evaluate(float t)
    {
        if (t <= keys[0].Time)
            return keys[0].Value;
        for (var i = 1; i < keys.Length; i++)
        {
            var (time, value) = keys[i];
            if (t <= time)
            {
                var (lastTime, lastValue) = keys[i - 1];
                return lastValue + (value - lastValue) * ((t - lastTime) / (time - lastTime));
            }
        }
        return keys[^1].Value;
    }
}
