/*
 * Waits hidden for bottom bar tab changes and shows itself when one leads Home and a new item
 * exists. BoosterPower.CardMode picks the source: DeckManager for cards, BoostersManager for
 * single boosters. Only the item's name is kept, so the buttons look the booster up again or have
 * DeckManager clear its card. Either button hides the popup until a later tab change.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// The popup that announces a newly opened booster, or with booster cards a new card, when the player comes back to
/// the Home tab from another tab than Boosters. Its try button selects it and opens the Boosters tab.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Widget fields under their stored names.
public sealed class NewBoosterPopup : Component
{
    public required KXEvents _kxEvents { get; init; }
    public required Image Icon { get; init; }
    public Label? Title { get; init; }
    public DynamicLangText? _dynamicTitleText { get; init; }
    public string _currentName = "";
#pragma warning restore CA1051, IDE1006

    /// <summary>
    /// Subscribed until destruction, not just while enabled, because the popup is inactive when the
    /// tab change that opens it arrives.
    /// </summary>
    protected override void OnCreate() => UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;

    protected override void OnDestroy() => UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;

    protected override void OnStart()
    {
        Owner.SetActive(false);
        UpdateTitleText();
    }

    public void OnBottomBarCategoryChanged(ButtonCategory after, ButtonCategory before)
    {
        if (after != ButtonCategory.Home || before is ButtonCategory.Home or ButtonCategory.Boosters)
            return;
        string icon;
        if (BoosterPower.CardMode)
        {
            // Without a new card nothing is shown and _currentName keeps its last value.
            if (DeckManager.Instance?.GetNewCard() is not { } card)
                return;
            (icon, _currentName) = (card.Icon, card.Name);
        }
        else
        {
            if (BoostersManager.Instance?.HasUnlockedNewBooster() is not { } booster)
                return;
            (icon, _currentName) = (booster.Icon, booster.Name);
        }
        Icon.Picture = new IconPicture(icon);
        UpdateTitleText();
        Owner.SetActive(true);
    }

    public void UpdateTitleText()
    {
        // _dynamicTitleText wins when both are set; Title is written only without it.
        if (_dynamicTitleText is not null)
            _dynamicTitleText.SetText("CardName", _currentName, _currentName);
        else if (Title is not null)
            Title.Text = _currentName;
    }

    public void OnTryClicked()
    {
        // Read once, so the steps before and after the navigation follow the same mode.
        var cards = BoosterPower.CardMode;
        if (!cards && BoostersManager.Instance is { } manager && manager.HasUnlockedNewBooster() is { } booster)
            manager.SelectBooster(booster);
        _kxEvents.TriggerEvent("NAV", "MOVE", "boosters");
        Owner.SetActive(false);
        if (cards)
            DeckManager.Instance?.RemoveCardNew();
    }

    public void OnClose()
    {
        // Closing clears the new mark without selecting anything or changing the tab.
        if (BoosterPower.CardMode)
            DeckManager.Instance?.RemoveCardNew();
        else if (BoostersManager.Instance?.HasUnlockedNewBooster() is { } booster)
            booster.IsNew = false;
        Owner.SetActive(false);
    }
}
