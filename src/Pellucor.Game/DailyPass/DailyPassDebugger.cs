using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;

namespace Pellucor.Game.DailyPass;

/// <summary>The debug menu's daily pass page: the current day, a switch to any day, and a reset of the whole pass.</summary>
public sealed class DailyPassDebugger : CustomDebugger
{
    public override string GetTitle() => "Daily Pass";

    public override int GetOrderIndex() => 5;

    public override void SetupScreen(IDebugScreen screen)
    {
        ArgumentNullException.ThrowIfNull(screen);
        screen.ButtonWithInput("Switch to day", "Day", SwitchToDay, CurrentDay);
        screen.Button("Reset the daily pass", () => DailyBattlePassManager.Instance?.ResetAllDailyBattlePassData());
    }

    /// <summary>Registers the page with the debug menu, opened in the game's page panel.</summary>
    public static void Register() =>
        DebugMenu.AddPage("Daily Pass", () =>
            SceneManager.FindFirst<DebugPagePanel>(includeInactive: true)?.Open(new DailyPassDebugger())
        );

    private static string CurrentDay() =>
        DailyBattlePassManager.Instance?.CurrentDay.ToString(CultureInfo.InvariantCulture) ?? "no pass here";

    private static void SwitchToDay(string text)
    {
        if (
            DailyBattlePassManager.Instance is { } manager
            && int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var day)
        )
        {
            manager.debugCurrentDay = day;
            manager.SwitchToDayMenuItem();
        }
    }
}
