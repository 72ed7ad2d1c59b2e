namespace Pellucor.Game.Foundation;

/// <summary>
/// The level's season. The order of seasons is a remote list ("winter;summer", say); the position in it is saved and
/// moves on by one after a won level, so the next level shows the next season. When the level starts, every seasonal
/// part of the scene is told the season and swaps its look.
/// </summary>
public sealed class SeasonManager : SingletonMB<SeasonManager>
{
    public const string CurrentSeasonIndexKey = "CurrentSeasonIndex";

    private readonly List<SeasonalObject> seasonalObjects = [];
    private List<string>? seasons;
    private bool advancedThisLevel;

    public bool EnableSeasonChanging { get; init; } = true;

    public int CurrentSeasonIndex { get; private set; }

    public IReadOnlyList<string>? Seasons => seasons;

    protected override void OnCreate()
    {
        if (!EnableSeasonChanging)
            return;
        LoadSeasons();
        LoadCurrentSeasonIndex();
        SceneManager.FindAll(seasonalObjects);
    }

    protected override void OnEnable()
    {
        UIEvents.OpenContinueMenu += SaveNextSeason;
        UIEvents.ShowFinishLevelButton += SaveNextSeason;
    }

    protected override void OnDisable()
    {
        UIEvents.OpenContinueMenu -= SaveNextSeason;
        UIEvents.ShowFinishLevelButton -= SaveNextSeason;
    }

    protected override void OnStart()
    {
        if (EnableSeasonChanging)
            ApplyCurrentSeason();
    }

    public void LoadSeasons() => seasons = RemoteSeasons();

    public void LoadCurrentSeasonIndex() => CurrentSeasonIndex = SavedSeasonIndex(seasons?.Count ?? 1);

    /// <summary>
    /// The season number (1 winter to 4 autumn, 0 none) that the next level's manager will apply, for the builders
    /// that lay the ground out before any manager runs.
    /// </summary>
    public static int SavedSeasonNumber()
    {
        var list = RemoteSeasons();
        return GetSeasonNumber(list[SavedSeasonIndex(list.Count)]);
    }

    private static List<string> RemoteSeasons()
    {
        var list = RemoteConfigLoader.LevelsConfig.seasonsList;
        return string.IsNullOrEmpty(list) ? ["summer"] : [.. list.Split(';')];
    }

    private static int SavedSeasonIndex(int count) =>
        Math.Clamp(Preferences.GetInt(CurrentSeasonIndexKey, 0), 0, Math.Max(count, 1) - 1);

    public void SaveCurrentSeasonIndex()
    {
        Preferences.SetInt(CurrentSeasonIndexKey, CurrentSeasonIndex);
        Preferences.Save();
    }

    public void ApplyCurrentSeason()
    {
        if (seasons is not { Count: > 0 })
            return;
        var number = GetSeasonNumber(seasons[CurrentSeasonIndex]);
        foreach (var seasonal in seasonalObjects)
        {
            seasonal.Initialize(number);
            seasonal.Replace();
        }
    }

    /// <summary>
    /// Moves the saved season on by one for the next level, without changing this one's look. A level advances once,
    /// however often the win is announced (with play-after-win every later impact announces it again).
    /// </summary>
    public void SaveNextSeason()
    {
        if (seasons is not { Count: > 0 } || advancedThisLevel)
            return;
        advancedThisLevel = true;
        CurrentSeasonIndex = (CurrentSeasonIndex + 1) % seasons.Count;
        SaveCurrentSeasonIndex();
    }

    public void NextSeason()
    {
        if (seasons is not { Count: > 0 })
            return;
        CurrentSeasonIndex = (CurrentSeasonIndex + 1) % seasons.Count;
        SaveCurrentSeasonIndex();
        ApplyCurrentSeason();
    }

    public void SetSeasonForLevel(int levelNumber)
    {
        if (seasons is not { Count: > 0 })
            return;
        CurrentSeasonIndex = ((levelNumber % seasons.Count) + seasons.Count) % seasons.Count;
        SaveCurrentSeasonIndex();
        ApplyCurrentSeason();
    }

    public static int GetSeasonNumber(string season) =>
        season.ToLowerInvariant() switch
        {
            "winter" => 1,
            "spring" => 2,
            "summer" => 3,
            "autumn" => 4,
            _ => 0,
        };

    public static int GetSeasonNumber(SeasonsOfTheYear season) =>
        season is >= SeasonsOfTheYear.Winter and <= SeasonsOfTheYear.Autumn ? (int)season : 0;

    public int GetCurrentSeasonNumber() => seasons is { Count: > 0 } ? GetSeasonNumber(seasons[CurrentSeasonIndex]) : 0;

    /// <summary>Summer and autumn raise dust; with seasons off every level counts as dry.</summary>
    public bool AreDrySeasons()
    {
        if (!EnableSeasonChanging)
            return true;
        if (seasons is not { Count: > 0 })
            return false;
        return seasons[CurrentSeasonIndex].ToLowerInvariant() is "summer" or "autumn";
    }
}
