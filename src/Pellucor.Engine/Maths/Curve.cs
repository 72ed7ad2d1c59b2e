namespace Pellucor.Engine.Maths;

/// <summary>
/// A keyed curve: cubic Hermite between keys, holding the first value before the first key and the last value past
/// the last. An infinite tangent makes a step. In data it is <c>{"Keys": [{"Time": 0, "Value": 0, "OutTangent":
/// 2}, ...]}</c>; keys are sorted by time when set. Curves are shared assets, compared by identity.
/// </summary>
public sealed class Curve
{
    private readonly Keyframe[] keys = [];

    public Curve() { }

    public Curve(params IEnumerable<Keyframe> keys) => Keys = [.. keys];

    public IReadOnlyList<Keyframe> Keys
    {
        get => keys;
        init => keys = [.. value.OrderBy(key => key.Time)];
    }

    /// <summary>A straight line from one key to the other.</summary>
    public static Curve Linear(float startTime, float startValue, float endTime, float endValue)
    {
        var slope = endTime == startTime ? 0 : (endValue - startValue) / (endTime - startTime);
        return new Curve(
            new Keyframe(startTime, startValue, slope, slope),
            new Keyframe(endTime, endValue, slope, slope)
        );
    }

    /// <summary>An S from one key to the other, flat at both ends.</summary>
    public static Curve EaseInOut(float startTime, float startValue, float endTime, float endValue) =>
        new(new Keyframe(startTime, startValue), new Keyframe(endTime, endValue));

    public static Curve Constant(float value) => new(new Keyframe(0, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0)
            return 0;
        if (time <= keys[0].Time)
            return keys[0].Value;
        var last = keys[^1];
        if (time >= last.Time)
            return last.Value;

        var index = 1;
        while (keys[index].Time < time)
            index++;
        var a = keys[index - 1];
        var b = keys[index];
        var span = b.Time - a.Time;
        if (span <= 0)
            return b.Value;
        if (float.IsInfinity(a.OutTangent) || float.IsInfinity(b.InTangent))
            return a.Value;
        var t = (time - a.Time) / span;
        var t2 = t * t;
        var t3 = t2 * t;
        return (2 * t3 - 3 * t2 + 1) * a.Value
            + (t3 - 2 * t2 + t) * span * a.OutTangent
            + (-2 * t3 + 3 * t2) * b.Value
            + (t3 - t2) * span * b.InTangent;
    }
}
