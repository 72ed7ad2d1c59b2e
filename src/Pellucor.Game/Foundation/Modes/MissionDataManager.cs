namespace Pellucor.Game.Foundation;

/// <summary>
/// Which kind of game is being played, kept in the preferences and read at the moment of use: a regular level, a
/// front-line map mission or Last Stand, and the front-line mission's type. Writes are saved with the next save.
/// </summary>
public static class MissionDataManager
{
    public const string MissionModeKey = "MissionMode";
    public const string FrontlineMissionTypeKey = "FrontlineMissionType";

    public enum MissionMode
    {
        None = 0,
        Regular = 1,
        Frontline = 2,
        LastStand = 3,
    }

    public enum FrontlineMissionType
    {
        None = 0,
        Normal = 1,
        Attack = 2,
        Defend = 3,
        Sea = 4,
        Hard = 5,
        ExtraHard = 6,
    }

    public static MissionMode CurrentMissionMode
    {
        get => (MissionMode)Preferences.GetInt(MissionModeKey, (int)MissionMode.Regular);
        set => Preferences.SetInt(MissionModeKey, (int)value);
    }

    public static FrontlineMissionType CurrentFrontlineMissionType
    {
        get => (FrontlineMissionType)Preferences.GetInt(FrontlineMissionTypeKey, (int)FrontlineMissionType.Normal);
        set => Preferences.SetInt(FrontlineMissionTypeKey, (int)value);
    }

    /// <summary>
    /// The front-line type of a map mission: its kind at Normal difficulty (an unknown kind is Normal), Hard at Hard,
    /// ExtraHard above.
    /// </summary>
    public static FrontlineMissionType ToFrontlineMissionType(MapMissionKind kind, MissionDifficulty difficulty) =>
        difficulty switch
        {
            MissionDifficulty.Normal => kind switch
            {
                MapMissionKind.Defend => FrontlineMissionType.Defend,
                MapMissionKind.Sea => FrontlineMissionType.Sea,
                MapMissionKind.Attack => FrontlineMissionType.Attack,
                _ => FrontlineMissionType.Normal,
            },
            MissionDifficulty.Hard => FrontlineMissionType.Hard,
            _ => FrontlineMissionType.ExtraHard,
        };
}
