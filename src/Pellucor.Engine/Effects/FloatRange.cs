namespace Pellucor.Engine.Effects;

/// <summary>A number picked anew for each particle, evenly between two bounds; one number is a range of one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Timing.RandomSource random) => Min == Max ? Min : random.Range(Min, Max);
}
