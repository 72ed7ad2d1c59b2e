using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Menus;

/// <summary>The menu's pages of the debug menu: a coin grant that flies to the counter, and the simple bar in place of the tab bar.</summary>
public sealed class MenuDebugPages : Component
{
    public const int GrantedCoins = 500;

    public required KXEvents _events { get; init; }

    public required SceneObject SimpleBar { get; init; }

    protected override void OnCreate()
    {
        DebugMenu.AddPage("Grant " + GrantedCoins + " coins", () => WhileInMenu(Grant));
        DebugMenu.AddPage("Switch bottom bar", () => WhileInMenu(SwitchBar));
    }

    public static void Grant()
    {
        DataManager.Add(DataManager.Money, GrantedCoins);
        FerroxIAPManager.PlayCoinAnim(FerroxIAPManager.CoinFlyCount(GrantedCoins));
    }

    /// <summary>Shows the simple bar instead of the tab bar, or the other way round.</summary>
    public void SwitchBar()
    {
        var simple = !SimpleBar.ActiveSelf;
        _events.TriggerEvent("NAV", "SHOW", simple ? "false" : "true");
        SimpleBar.SetActive(simple);
    }

    private void WhileInMenu(Action action)
    {
        if (this.Exists())
            action();
        else
            Log.Info("MenuDebugPages: this page works in the main menu.");
    }
}
