using Pellucor.Game.Screens.Chests;

namespace Pellucor.Dev.Player;

/// <summary>What a player does with the chest screen: taps the chest open, taps through its entries and collects.</summary>
public static class ChestMoves
{
    /// <summary>Opens and collects every chest that the screen shows now; false when none was showing.</summary>
    public static bool CollectChests(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        var opened = false;
        while (SceneManager.FindFirst<ChestOpeningView>() is { IsOpening: true } view)
        {
            opened = true;
            player.WaitFor("SkipButton");
            while (view.IsOpening && !ScriptedPlayer.CanClick("CollectButton"))
            {
                if (ScriptedPlayer.CanClick("SkipButton"))
                    player.Click("SkipButton");
                player.Wait(0.25f);
            }
            if (view.IsOpening)
                player.Click("CollectButton");
            player.Wait(0.2f);
        }
        return opened;
    }
}
