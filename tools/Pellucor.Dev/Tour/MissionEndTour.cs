using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Tour;

/// <summary>
/// Missions as a player reads their targets: the marks of the air-defence sites, and what the win panel lists once
/// the mission is played to its end by the keys.
/// </summary>
internal static class MissionEndTour
{
    /// <summary>
    /// The launcher in the town square with a gun and trucks beside it, the sight between them: the site's own mark and
    /// the others' boxes, or with the target markers switched off in the settings, the site's mark alone.
    /// </summary>
    public static void SiteMarks(ScriptedPlayer player, bool markersOn)
    {
        player.WaitFor("StartMission");
        if (!markersOn)
        {
            player.Click("Settings");
            player.Click("IndicatorsToggle");
            player.Click("CloseSettings");
        }
        Preferences.SetInt(Pellucor.Game.Tutorial.SAMTutorialController.PlayedKey, 1);
        DataManager.Level.Value = 6;
        player.Click("StartMission");
        player.WaitFor("FireButton");
        player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 });
        player.Press(Key.T);
        var site = SceneManager.FindAll<Pellucor.Game.Enemies.AirDefence.SAM>().First();
        var truck = GameManager.Instance!.TargetDemolitionEvents.First(target => target.targetType == TargetType.Truck);
        player.AimAt(Vector3.Lerp(site.Transform.Position, truck.Transform.Position, 0.4f));
        player.Scroll(-4);
        // Past the mission's start text, which would stand over the marks.
        player.Wait(2.6f);
    }

    /// <summary>
    /// Opens the mission at its own level, destroys its main targets and waits on the win panel's kill list, and on a
    /// league level until the player's row has landed.
    /// </summary>
    public static void WinMission(ScriptedPlayer player, int number)
    {
        player.Patience = 120;
        player.WaitFor("StartMission");
        Preferences.SetInt(Pellucor.Game.Tutorial.SAMTutorialController.PlayedKey, 1);
        DataManager.Level.Value = number;
        SceneManager.Load(GameScenes.FirstMission + number - 1);
        player.WaitFor("FireButton");
        player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 });
        player.WatchForMissiles();
        player.DestroyMainTargets();
        player.WaitFor("ContinueScreen");
        player.Click("Continue");
        player.WaitFor("WinPanel");
        player.Wait(2.4f);
        // A league level's panel goes on: the player's row climbs to its new place and the continue button grows in.
        if (SceneManager.FindFirst<Pellucor.Game.Leagues.LeagueRankView>() is { } ranking)
        {
            player.Until(() => !ranking.IsAnimating);
            player.Wait(1.2f);
        }
    }
}
