using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>A view of one card over its saved record, made on request, with the rules of its upgrade.</summary>
public sealed class DeckCardInstance(DeckCardGenericConfig config, DeckCardSave save, DeckManager manager)
{
    public DeckCardGenericConfig Config { get; } = config;

    public DeckCardSave Save { get; } = save;

    public DeckManager Manager { get; } = manager;

    private IReadOnlyList<DeckGlobalConfig.LevelConfig> Levels => Manager.Config.Levels;

    private DeckGlobalConfig.LevelConfig? Row =>
        Save.Level >= 0 && Save.Level < Levels.Count ? Levels[Save.Level] : null;

    public bool IsUnlocked() => Save.Level > 0 || Save.Amount > 0;

    public int GetRealLevel() => Save.Level;

    /// <summary>At the last row of the table, or at the home base's cap when the second base is on.</summary>
    public bool IsLevelMax()
    {
        if (Save.Level >= Levels.Count)
            return true;
        return RemoteConfigLoader.Base2Config.IsEnabled && Save.Level >= DeckManager.BoosterMaxLevel;
    }

    public int UpgradePrice() => IsLevelMax() ? 0 : Row!.Cost;

    public int UpgradeCardsNeeded() => IsLevelMax() ? 1 : Row!.CardsNeeded;

    public bool HasEnoughCardsToUpgrade() => !IsLevelMax() && Save.Amount >= Row!.CardsNeeded;

    public bool HasEnoughCardsToUpgradeWithRV() =>
        !IsLevelMax()
        && Save.Amount >= (int)MathF.Round(Manager.Config.RVReduction * Row!.CardsNeeded, MidpointRounding.ToEven);

    public bool HasEnoughMoneyToUpgrade() => !IsLevelMax() && DataManager.Money.Value >= Row!.Cost;

    public bool CanUpgrade() => HasEnoughCardsToUpgrade() && HasEnoughMoneyToUpgrade();

    public bool CanUpgradeWithRV() => HasEnoughCardsToUpgradeWithRV() && HasEnoughMoneyToUpgrade();

    /// <summary>Takes the row's copies and coins and raises the level by one; nothing when either is short.</summary>
    public void DoUpgrade()
    {
        if (!HasEnoughCardsToUpgrade() || !HasEnoughMoneyToUpgrade())
            return;
        var row = Row!;
        Save.Amount -= row.CardsNeeded;
        Save.Level += 1;
        if (row.Cost == 0)
            return;
        DataManager.Money.Value -= row.Cost;
        AnalyticsHelper.PrintMoneyTransaction(
            -row.Cost,
            AnalyticsHelper.PlacementEnum.BoosterUpgrade,
            AnalyticsHelper.MoneyTransactionType.Gameplay,
            AnalyticsHelper.CurrencyEnum.Coin
        );
    }

    /// <summary>The first slot of the aircraft that holds this card; -1 when none does.</summary>
    public int GetCurrentSelectedIndex()
    {
        for (var slot = 0; slot < Manager.Config.MaxSelectedCards; slot++)
            if (Manager.GetSelectedPart(slot) == Config.ID)
                return slot;
        return -1;
    }

    public void AddCardsAmount(int amount) => Save.Amount += amount;
}
