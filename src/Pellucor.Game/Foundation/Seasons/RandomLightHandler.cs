namespace Pellucor.Game.Foundation;

/// <summary>
/// Gives the level's sun its look at start: the night preset in a night level, the cold one in winter and spring,
/// otherwise one of the presets by the level number.
/// </summary>
public sealed class RandomLightHandler : Component
{
    public required Light Light { get; init; }

    public required IReadOnlyList<LightPresets> Presets { get; init; }

    public required LightPresets NightPreset { get; init; }

    public required LightPresets ColdPreset { get; init; }

    protected override void OnStart()
    {
        var preset = Choose(
            LevelSceneLogic.Instance?.IsNight ?? false,
            SeasonManager.Instance?.GetCurrentSeasonNumber() ?? 0,
            DataManager.Level
        );
        Light.Color = preset.Color;
        Light.Intensity = preset.Intensity;
    }

    /// <summary>The preset for a level: night first, then the cold seasons, then by the level number.</summary>
    public LightPresets Choose(bool isNight, int season, int level)
    {
        if (isNight)
            return NightPreset;
        if (season is (int)SeasonsOfTheYear.Winter or (int)SeasonsOfTheYear.Spring)
            return ColdPreset;
        return Presets[((level % Presets.Count) + Presets.Count) % Presets.Count];
    }
}
