using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;

namespace Pellucor.Game.Battle;

/// <summary>The level's side of the leagues: the ladder, the player's row on the win panel and the league check.</summary>
public sealed partial class GameManager
{
#pragma warning disable CA1051, IDE1006 // Scene references under their stored names.
    public LeaguesManager? _leaguesManager;
    public LeaguesDebug? _leaguesDebug;
#pragma warning restore CA1051, IDE1006

    /// <summary>The player's row on the league win panel.</summary>
    public ProfileData _tempUserProfile { get; } = new();

    private static bool LeagueLevel =>
        RemoteConfigLoader.LeagueConfig.IsEnabled
        && DataManager.Level.Value >= RemoteConfigLoader.LeagueConfig.unlockLevel;

    public ProfileData GetUserProfile() => _tempUserProfile;

    public LeaguesManager? GetLeaguesManager() => _leaguesManager;

    /// <summary>The league check of a league level, run by the tier list's timer and the debug hook.</summary>
    public void CheckLeagues()
    {
        if (LeagueLevel)
            _leaguesManager?.UpdatePlayerStat();
    }

    /// <summary>For the debug page: the current league ends one minute from now.</summary>
    public void SetLeagueTimeForTest() => _leaguesManager?.SetLeagueTimeForTest();

    private void InitLeagues()
    {
        if (!LeagueLevel || _leaguesManager is null)
            return;
        _leaguesManager.Init();
        if (_leaguesDebug is not null)
            _leaguesDebug.OnCheckLeague = CheckLeagues;
    }

    private void BindLeagueTier()
    {
        if (SceneManager.FindFirst<LeagueTier>(includeInactive: true) is { } tier)
            tier.OnTime = CheckLeagues;
    }
}
