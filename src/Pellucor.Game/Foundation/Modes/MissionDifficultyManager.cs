namespace Pellucor.Game.Foundation;

/// <summary>How hard the current map mission is, kept in the preferences and saved at once on change.</summary>
public static class MissionDifficultyManager
{
    public const string MissionDifficultyKey = "MissionDifficulty";

    public static MissionDifficulty GetCurrentMissionDifficulty() =>
        (MissionDifficulty)Preferences.GetInt(MissionDifficultyKey, (int)MissionDifficulty.Normal);

    public static void SetCurrentMissionDifficulty(MissionDifficulty difficulty)
    {
        Preferences.SetInt(MissionDifficultyKey, (int)difficulty);
        Preferences.Save();
    }

    /// <summary>The difficulty a map mission is stored with: one step harder when extra-hard missions are on.</summary>
    public static MissionDifficulty Raised(MissionDifficulty chosen, bool extraHardMissions) =>
        !extraHardMissions ? chosen
        : chosen == MissionDifficulty.Normal ? MissionDifficulty.Hard
        : MissionDifficulty.ExtraHard;
}
