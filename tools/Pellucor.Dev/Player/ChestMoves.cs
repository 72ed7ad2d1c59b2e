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

    /// <summary>
    /// Goes on from a win panel's continue as a player would, to the hangar or to the widget named: a chest that
    /// dropped on the way is opened and collected, and a card that it brought, announcing itself, is closed.
    /// </summary>
    public static void CollectOnTheWay(this ScriptedPlayer player, string next = "StartMission")
    {
        ArgumentNullException.ThrowIfNull(player);
        // What drops comes a moment after the screen before it: the way is clear once the widget has stayed
        // clickable for a while.
        var clear = 0f;
        var settled = player.Until(() =>
        {
            if (player.CollectChests() || CloseNewCard(player))
                clear = 0;
            else if (ScriptedPlayer.CanClick(next))
                clear += Time.UnscaledDeltaTime;
            else
                clear = 0;
            return clear >= 0.6f;
        });
        if (!settled)
            throw new PlayerStuckException($"Waited {player.Patience} s for {next} to stay clickable.");
    }

    private static bool CloseNewCard(ScriptedPlayer player)
    {
        if (!ScriptedPlayer.CanClick("CloseNewBooster"))
            return false;
        player.Click("CloseNewBooster");
        return true;
    }
}
