using Pellucor.Content.Scenes;
using Pellucor.Content.Screens.Leagues;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using Pellucor.Game.Menus;

namespace Pellucor.Dev.Tour;

/// <summary>
/// The leagues as a player meets them: the climb on the league win panel, the tier list from the hangar's league
/// button with its reward table, and the popup of a league that ended.
/// </summary>
internal static class LeagueTour
{
    /// <summary>Wins a league mission and stops while the player's row climbs past its rivals.</summary>
    public static void Climbing(ScriptedPlayer player) => WinLeagueMission(player, 2.1f);

    /// <summary>Wins a league mission and stops once the new place has landed with its coins.</summary>
    public static void Landed(ScriptedPlayer player) => WinLeagueMission(player, 3.6f);

    public static void Tiers(ScriptedPlayer player)
    {
        OpenTiers(player);
        player.Wait(1.3f);
    }

    public static void Tooltip(ScriptedPlayer player)
    {
        OpenTiers(player);
        player.Wait(1.2f);
        player.Click("TierTooltip");
        player.WaitFor("LeagueTierTooltip");
        player.Wait(0.4f);
    }

    /// <summary>The league's time runs out while the player stands in its promotion places.</summary>
    public static void Promoted(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 6;
        var ladder = LeagueScenes.Ladder;
        ladder.currentPlayerRank = 40;
        ladder.leagueStartingTime = Clock.UtcNow.UtcDateTime.AddDays(-3);
        GameMainManager.Instance!.CheckLeagues();
        player.WaitFor("CollectLeagueReward");
        player.Wait(1.2f);
    }

    private static void OpenTiers(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        DataManager.Level.Value = 6;
        var ladder = LeagueScenes.Ladder;
        ladder.currentLeagueIndex = 1;
        ladder.currentPlayerRank = 250;
        SceneManager.FindFirst<UpgradePanelScreen>()!.RefreshLeagueButton();
        player.Click("LeagueButton");
        player.WaitFor("LeaguesPanel");
    }

    private static void WinLeagueMission(ScriptedPlayer player, float seconds)
    {
        player.Patience = 120;
        player.WaitFor("StartMission");
        Preferences.SetInt(Pellucor.Game.Tutorial.SAMTutorialController.PlayedKey, 1);
        const int number = 5;
        DataManager.Level.Value = number;
        SceneManager.Load(GameScenes.FirstMission + number - 1);
        player.WaitFor("FireButton");
        player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 });
        player.WatchForMissiles();
        player.DestroyMainTargets();
        player.WaitFor("ContinueScreen");
        player.Click("Continue");
        player.WaitFor("LeagueRanking");
        player.Wait(seconds);
    }
}
