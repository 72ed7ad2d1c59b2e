using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>
/// The main menu's manager: when the menu starts it resets the level's attempts, returns to the regular missions and
/// sets up the bottom bar's tabs from the player's level, the remote switches and the deck, then shows the bar on the
/// tab that whoever loaded the menu chose.
/// </summary>
public sealed class GameMainManager : SingletonMB<GameMainManager>
{
    public required KXEvents _events { get; init; }

    /// <summary>Tabs whose screens this build does not have yet: they stay locked and say so.</summary>
    public IReadOnlyList<string> TabsToCome { get; init; } = [];

    public const string ComingSoon = "COMING SOON";

    /// <summary>The hammer-built home base, shown while its tab is open.</summary>
    public Base.BaseManager? _baseManager { get; init; }

    /// <summary>Shows the base's diorama, or puts it away.</summary>
    public void ShowBase(bool show)
    {
        if (_baseManager is null)
            return;
        _baseManager.Owner.SetActive(show);
        if (show)
            _baseManager.InitBase();
    }

    public Base.BaseManager? GetBase() => _baseManager;

    /// <summary>The league ladder of the menu, and the developer's hook that runs its check.</summary>
    public Leagues.LeaguesManager? _leaguesManager { get; init; }

    public Leagues.LeaguesDebug? _leaguesDebug { get; init; }

    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.LeagueConfig.IsEnabled || _leaguesManager is null)
            return;
        _leaguesManager.Init();
        if (_leaguesDebug is not null)
            _leaguesDebug.OnCheckLeague = CheckLeagues;
    }

    protected override void OnStart()
    {
        Preferences.SetInt("attemptCurrentLevel", 0);
        MissionDataManager.CurrentMissionMode = MissionDataManager.MissionMode.Regular;
        if (SceneManager.FindFirst<Leagues.LeagueTier>(includeInactive: true) is { } tier)
            tier.OnTime = CheckLeagues;

        var level = DataManager.Level.Value;
        var remote = RemoteConfigLoader.BaseConfig;
        if (remote.IsEnabled && level > 1)
        {
            Nav("enable|base|true");
            Nav("lock|base|" + Flag(level < remote.unlockLevel + 1));
            Nav("lockString|base|LEVEL " + Decimal(remote.unlockLevel));
        }
        if (level > 1)
        {
            Nav("enable|leaderboard|true");
            Nav("enable|boosters|true");
        }
        var cards = RemoteConfigLoader.BoosterIncrementalConfig;
        Nav("notification|boosters|" + Flag(BoostersBadge(cards.IsEnabled)));
        Nav("notification|shop|false");
        Nav("lock|boosters|" + Flag(cards.IsEnabled && (DeckManager.Instance?.CardAmount() ?? 0) < 2));
        Nav("lockString|boosters|Rank " + Decimal(cards.ChestRankUnlock));
        foreach (var tab in TabsToCome)
        {
            Nav("lock|" + tab + "|true");
            Nav("lockString|" + tab + "|" + ComingSoon);
        }
        _events.TriggerEvent("NAV", "SHOW", "true");
        _events.TriggerEvent("NAV", DataManager.initialNAVID == "play" ? "SET" : "MOVE", DataManager.initialNAVID);
    }

    /// <summary>
    /// The league check of the menu: ends a league whose time is over, or applies the idle-day drop. It waits, as the
    /// level's check does, until the player has reached the leagues, so that no league runs out unseen before then.
    /// </summary>
    public void CheckLeagues()
    {
        var remote = RemoteConfigLoader.LeagueConfig;
        if (!remote.IsEnabled || _leaguesManager is null || DataManager.Level.Value < remote.unlockLevel)
            return;
        Log.Info("Checking Leagues...");
        _leaguesManager.UpdatePlayerStat();
    }

    public Leagues.LeaguesManager? GetLeaguesManager() => _leaguesManager;

    /// <summary>The deck's badge with cards; with the single booster, an affordable upgrade or a new booster.</summary>
    private static bool BoostersBadge(bool cards) =>
        cards
            ? DeckManager.Instance?.ShouldShowNotif() ?? false
            : Boosters.BoostersManager.Instance is { } boosters
                && (boosters.CanUpgradeSelectedBooster() || boosters.HasUnlockedNewBooster() is not null);

    private void Nav(string data) => _events.TriggerEvent("NAV", "SET_DATA", data);

    private static string Flag(bool value) => value ? "true" : "false";

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
