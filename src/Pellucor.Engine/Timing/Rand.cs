namespace Pellucor.Engine.Timing;

/// <summary>
/// The game's shared random source. The program seeds it once at start; a test or a soak seeds it to replay a run.
/// </summary>
public static class Rand
{
    /// <summary>The seed that a reset of the engine starts from.</summary>
    public const int DefaultSeed = 1;

    public static RandomSource Source { get; } = new(DefaultSeed);

    public static int Seed => Source.Seed;

    public static void Reseed(int seed) => Source.Reseed(seed);

    /// <inheritdoc cref="RandomSource.Range(int, int)"/>
    public static int Range(int from, int to) => Source.Range(from, to);

    /// <inheritdoc cref="RandomSource.Range(float, float)"/>
    public static float Range(float from, float to) => Source.Range(from, to);

    /// <inheritdoc cref="RandomSource.Value"/>
    public static float Value => Source.Value;

    /// <inheritdoc cref="RandomSource.Chance"/>
    public static bool Chance(float probability) => Source.Chance(probability);

    /// <inheritdoc cref="RandomSource.InsideUnitSphere"/>
    public static Vector3 InsideUnitSphere => Source.InsideUnitSphere;

    /// <inheritdoc cref="RandomSource.OnUnitSphere"/>
    public static Vector3 OnUnitSphere => Source.OnUnitSphere;

    /// <inheritdoc cref="RandomSource.InsideUnitCircle"/>
    public static Vector2 InsideUnitCircle => Source.InsideUnitCircle;

    /// <inheritdoc cref="RandomSource.Rotation"/>
    public static Quaternion Rotation => Source.Rotation;

    /// <inheritdoc cref="RandomSource.Pick"/>
    public static T Pick<T>(IReadOnlyList<T> items) => Source.Pick(items);

    /// <inheritdoc cref="RandomSource.Shuffle"/>
    public static void Shuffle<T>(IList<T> items) => Source.Shuffle(items);

    internal static void Reset() => Source.Reseed(DefaultSeed);
}
