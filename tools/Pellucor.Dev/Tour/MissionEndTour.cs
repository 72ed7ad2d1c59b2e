using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Tour;

/// <summary>Missions played to their end by the keys, to show what the win panel lists of them.</summary>
internal static class MissionEndTour
{
    /// <summary>Opens the mission at its own level, destroys its main targets and waits on the win panel's kill list.</summary>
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
        player.Wait(number == 6 ? 4.6f : 1.4f);
    }
}
