namespace Pellucor.Engine.Effects;

/// <summary>A number picked anew for each particle, evenly between two bounds; one number is a range of one.</summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public float Pick(Random random) => Min == Max ? Min : Min + (Max - Min) * random.NextSingle();
}
