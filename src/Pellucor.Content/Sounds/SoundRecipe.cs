using Pellucor.Content.Sounds.Kit;

namespace Pellucor.Content.Sounds;

/// <summary>
/// How to make one sound: its family, whether it loops, and a function that builds its channels (one for mono, two
/// for stereo) from a random source seeded by its name, so that every run makes the same sound.
/// </summary>
public sealed record SoundRecipe(string Name, SoundFamily Family, Func<Random, Wave[]> Make)
{
    /// <summary>A loop's waves must already wrap without a seam; mastering then only changes their level.</summary>
    public bool Loops { get; init; }

    /// <summary>
    /// The loudness to master to, in dB (see <see cref="SoundMeasure.Loudness"/>); the family's by default.
    /// </summary>
    public float? LoudnessDb { get; init; }

    /// <summary>
    /// Versions of the sound, each from its own random source, so that a shot fired again and again does not repeat
    /// one sample exactly.
    /// </summary>
    public int Takes { get; init; } = 1;

    /// <summary>The clip name of a take: the recipe's name for the first, with "~2", "~3" after it for the others.</summary>
    public string TakeName(int take) => take == 0 ? Name : FormattableString.Invariant($"{Name}~{take + 1}");

    public float TargetDb => LoudnessDb ?? SoundMaster.FamilyLoudnessDb(Family);

    public static SoundRecipe Mono(string name, SoundFamily family, Func<Random, Wave> make) =>
        new(name, family, random => [make(random)]);
}
