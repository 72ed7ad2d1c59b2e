using Pellucor.Dev.Player;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;

namespace Pellucor.Dev.Tour;

/// <summary>The chest screen's stages: the closed chest bouncing, the burst, an entry flying out, the settled grid.</summary>
internal static class ChestTour
{
    /// <summary>Opens the chest of won levels in the hangar at a rank where every card drops.</summary>
    private static ChestOpeningView Open(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        RanksSystem.Instance!.SetRank(40);
        player.Wait(0.3f);
        ChestsManager.Instance!.OpenDefaultChest(null);
        player.WaitFor("ChestIcon");
        return SceneManager.FindFirst<ChestOpeningView>()!;
    }

    public static void Closed(ScriptedPlayer player)
    {
        Open(player);
        player.Wait(1.3f);
    }

    public static void Burst(ScriptedPlayer player)
    {
        Open(player);
        player.Wait(1.2f);
        player.Click("SkipButton");
        player.Wait(0.9f);
    }

    public static void Reveal(ScriptedPlayer player)
    {
        var view = Open(player);
        player.Wait(1.2f);
        player.Click("SkipButton");
        player.Until(() => view.CurrentIndex >= 1);
        player.Wait(0.3f);
    }

    public static void Collect(ScriptedPlayer player)
    {
        var view = Open(player);
        player.Wait(1.2f);
        player.Click("SkipButton");
        player.Until(() => view.CurrentState == ChestOpeningView.State.Resume);
        player.WaitFor("CollectButton");
        player.Wait(0.8f);
    }
}
