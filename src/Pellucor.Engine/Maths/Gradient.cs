/*
 * Gives a colour for a time from two independent key lists. Evaluate asks each list separately and
 * joins the results, so alpha keys need not share times or number with colour keys. Both searches
 * walk forward and rely on the time order that the init accessors establish.
 */
namespace Pellucor.Engine.Maths;

/// <summary>
/// Colour over 0..1 from colour keys and separate alpha keys, blended linearly and held past the end keys. Without
/// keys the colour is white and the alpha 1.
/// </summary>
public sealed class Gradient
{
    private readonly GradientColorKey[] colorKeys = [];
    private readonly GradientAlphaKey[] alphaKeys = [];

    public IReadOnlyList<GradientColorKey> ColorKeys
    {
        get => colorKeys;
        // Sorts into a new array; the sort is stable, so keys with equal times keep their given
        // order.
        init => colorKeys = [.. value.OrderBy(key => key.Time)];
    }

    public IReadOnlyList<GradientAlphaKey> AlphaKeys
    {
        get => alphaKeys;
        init => alphaKeys = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>A gradient from one colour to another, alpha included.</summary>
    public static Gradient Between(Color from, Color to) =>
        new() { ColorKeys = [new(0, from), new(1, to)], AlphaKeys = [new(0, from.A), new(1, to.A)] };

    public Color Evaluate(float time)
    {
        var color = EvaluateColor(time);
        // The alpha inside the colour keys is overwritten here; only the alpha keys count.
        return color with { A = EvaluateAlpha(time) };
    }

    private Color EvaluateColor(float time)
    {
        if (colorKeys.Length == 0)
            return Color.White;
        if (time <= colorKeys[0].Time)
            return colorKeys[0].Color;
        // With keys at 0, 0.5, 0.5 and 1, time 0.5 yields the first of the pair and 0.6 blends
        // from the second: a hard edge.
        for (var i = 1; i < colorKeys.Length; i++)
            if (time <= colorKeys[i].Time)
            {
                var a = colorKeys[i - 1];
                var b = colorKeys[i];
                return Color.Lerp(a.Color, b.Color, Scalar.InverseLerp(a.Time, b.Time, time));
            }
        return colorKeys[^1].Color;
    }

    private float EvaluateAlpha(float time)
    {
        if (alphaKeys.Length == 0)
            return 1;
        if (time <= alphaKeys[0].Time)
            return alphaKeys[0].Alpha;
        // Starting at 1 is enough, since times up to the first key have already returned.
        for (var i = 1; i < alphaKeys.Length; i++)
            if (time <= alphaKeys[i].Time)
            {
                var a = alphaKeys[i - 1];
                var b = alphaKeys[i];
                return Scalar.Lerp(a.Alpha, b.Alpha, Scalar.InverseLerp(a.Time, b.Time, time));
            }
        return alphaKeys[^1].Alpha;
    }
}
