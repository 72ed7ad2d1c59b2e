namespace Pellucor.Engine.Effects;

/// <summary>
/// Seeds for the random draws of effects: each effect takes the next seed when it is created, so a run with the same
/// seed and the same events shows the same sparks.
/// </summary>
internal static class EffectRandom
{
    private const int FirstSeed = 0x5EED;

    private static Random seeds = new(FirstSeed);

    public static Random Next() => new(seeds.Next());

    public static void Reset() => seeds = new Random(FirstSeed);
}
