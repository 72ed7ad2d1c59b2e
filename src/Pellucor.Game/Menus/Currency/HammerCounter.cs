/*
 * Shows the hammer balance on a label and counts it to each new value. It listens from start to
 * destruction rather than while enabled, so a hidden counter still gets its text updated, only
 * without the counting.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>The hammer balance: it counts to every new balance, and shows only while the home base is on.</summary>
public sealed class HammerCounter : Component
{
    public required Label _amountText { get; init; }

    private int _previousAmount;

    protected override void OnStart()
    {
        UIEvents.OnHammerUpdated += CurrencyChanged;
        _previousAmount = DataManager.Hammer.Value;
        _amountText.Text = UIUtil.Decimal(_previousAmount);
        Owner.SetActive(RemoteConfigLoader.BaseConfig.IsEnabled);
    }

    protected override void OnDestroy() => UIEvents.OnHammerUpdated -= CurrencyChanged;

    public void CurrencyChanged()
    {
        var balance = DataManager.Hammer.Value;
        if (!Owner.ActiveInHierarchy)
        {
            _amountText.Text = UIUtil.Decimal(balance);
            return;
        }
        StartRoutine(UIUtil.AddPointsSlowly(_amountText, _previousAmount, balance - _previousAmount));
        // Set after the routine has been given the old amount and the difference, so the next
        // count starts from this balance.
        _previousAmount = balance;
    }
}
