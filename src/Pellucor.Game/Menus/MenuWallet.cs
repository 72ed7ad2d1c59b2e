using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>Shows the saved coins and gems on the menu's counters, and follows every change of the wallet.</summary>
public sealed class MenuWallet : Component
{
    public required Counter Coins { get; init; }

    public required Counter Gems { get; init; }

    protected override void OnEnable() => UIEvents.OnMoneyUpdated += Show;

    protected override void OnDisable() => UIEvents.OnMoneyUpdated -= Show;

    protected override void OnStart()
    {
        Coins.SetNow(DataManager.Money.Value);
        Gems.SetNow(DataManager.Gems.Value);
    }

    private void Show()
    {
        Coins.Set(DataManager.Money.Value);
        Gems.Set(DataManager.Gems.Value);
    }
}
