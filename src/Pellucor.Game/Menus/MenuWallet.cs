using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>Shows the saved gems on the menu's gem counter, and follows every change of the wallet.</summary>
public sealed class MenuWallet : Component
{
    public required Label Gems { get; init; }

    protected override void OnEnable() => UIEvents.OnMoneyUpdated += Show;

    protected override void OnDisable() => UIEvents.OnMoneyUpdated -= Show;

    protected override void OnStart() => Show();

    private void Show() => Gems.Text = Counter.Format(DataManager.Gems.Value);
}
