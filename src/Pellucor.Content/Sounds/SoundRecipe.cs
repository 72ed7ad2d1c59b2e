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

    /// <summary>The loudness to master to, in dB (see <see cref="SoundMeasure.Loudness"/>); the family's by default.</summary>
    public float? LoudnessDb { get; init; }

    public float TargetDb => LoudnessDb ?? SoundMaster.FamilyLoudnessDb(Family);

    public static SoundRecipe Mono(string name, SoundFamily family, Func<Random, Wave> make) =>
        new(name, family, random => [make(random)]);
}
