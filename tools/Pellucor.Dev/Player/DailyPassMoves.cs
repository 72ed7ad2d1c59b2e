using Pellucor.Game.DailyPass;

namespace Pellucor.Dev.Player;

/// <summary>What a player does with the daily pass: looks at it when it opens by itself, claims, and closes it.</summary>
public static class DailyPassMoves
{
    /// <summary>Whether the pass panel stands open over the menu.</summary>
    public static bool PassIsOpen() =>
        SceneManager.FindFirst<DailyBattlePassPanelCaller>(includeInactive: true)?.Panel is { } panel
        && panel.ActiveInHierarchy
        && panel.Get<CanvasGroup>() is { Alpha: >= 0.99f, BlocksInput: true };

    /// <summary>Closes the pass if it stands open, as a player does who came for something else; false when it did not.</summary>
    public static bool ClosePass(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        if (!PassIsOpen())
            return false;
        player.Click("CloseDailyPass");
        player.Wait(0.2f);
        return true;
    }

    /// <summary>Waits in the menu for the moment when the pass would open by itself, and closes it if it did.</summary>
    public static bool SettleMenu(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        player.WaitFor("StartMission");
        player.Wait(MenuFirstPopup.SettleSeconds + 1.6f);
        return player.ClosePass();
    }
}
