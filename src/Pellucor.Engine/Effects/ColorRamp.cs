namespace Pellucor.Engine.Effects;

/// <summary>A colour over a life from 0 to 1, blended straight between keys and held at the ends.</summary>
public sealed class ColorRamp
{
    private readonly (float Time, Color Color)[] keys;

    public ColorRamp(params (float Time, Color Color)[] keys)
    {
        if (keys.Length == 0)
            throw new ArgumentException("A ramp needs a key.", nameof(keys));
        this.keys = [.. keys.OrderBy(key => key.Time)];
    }

    /// <summary>Keeps the colour and fades its alpha from full to nothing.</summary>
    public static ColorRamp FadeOut(Color color) => new((0, color), (1, color.WithAlpha(0)));

    public Color Evaluate(float t)
    {
        if (t <= keys[0].Time)
            return keys[0].Color;
        for (var i = 1; i < keys.Length; i++)
        {
            var (time, color) = keys[i];
            if (t <= time)
            {
                var (lastTime, lastColor) = keys[i - 1];
                return Color.Lerp(lastColor, color, (t - lastTime) / (time - lastTime));
            }
        }
        return keys[^1].Color;
    }
}
