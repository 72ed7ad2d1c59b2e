/*
 * Draws the card held by one deck slot and carries out its upgrade. Refresh is the way in: it
 * stores the slot index and the card instance, and the click handlers later act on those stored
 * values, so a slot must have been shown before a press can mean anything. OnUpgradeClicked either
 * upgrades at once or goes through a rewarded video whose callback calls it again; after an
 * upgrade it runs Refresh on the same slot. The three texts are also kept as strings, so that
 * ShowTexts can write them again when the remote config finishes loading.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Screens.Deck;

/// <summary>
/// The details of the card in the selected slot: its name, text, activation, level and progress, up to two stat rows,
/// the upgrade with copies and coins (or copies only), a video that makes up the last copies, and the button that
/// empties the slot. An empty slot says so and offers nothing.
/// </summary>
#pragma warning disable IDE1006 // Widget fields under their stored names.
public sealed class CardSelectedDetails : Component
{
    public const string VideoPlacement = "PartUpgrade";
    public const string VideoLabel = "Upgrade Booster - Main Menu";
    public const string DescriptionPlacement = "CardDescription";
    public const string ActivationPlacement = "CardActivation";

    /// <summary>The face of the shown card, hidden with an empty slot.</summary>
    public CardItemView? CardFace { get; init; }
    public required Label NameLabel { get; init; }
    public DynamicLangText? _dynamicName { get; init; }
    public required Label Description { get; init; }
    public DynamicLangText? _dynamicDescription { get; init; }
    public required DeckCardStatsInfo Stats1 { get; init; }
    public required DeckCardStatsInfo Stats2 { get; init; }
    public required Image FillImage { get; init; }
    public required SceneObject ProgressBarParent { get; init; }
    public required SceneObject LevelParent { get; init; }
    public required SceneObject ButtonCoin { get; init; }
    public required Label ActivationText { get; init; }
    public DynamicLangText? _dynamicActivationText { get; init; }
    public required Label Level { get; init; }
    public SceneObject? BuyFX { get; init; }
    public required SceneObject NoBoosterSelectedPanel { get; init; }
    public required SceneObject ButtonParent { get; init; }
    public required Selectable DeselectButton { get; init; }
    public required Selectable UpgradeSimpleButton { get; init; }
    public Shine? UpgradeSimpleButtonShiny { get; init; }
    public required Label UpgradeSimpleCostCardText { get; init; }
    public required SceneObject DiscountSimple { get; init; }
    public required Label DiscountSimplePriceText { get; init; }
    public SceneObject? UpgradeSimpleUpgradeFX { get; init; }
    public required Selectable UpgradeDoubleButton { get; init; }
    public Shine? UpgradeDoubleButtonShiny { get; init; }
    public required Label UpgradeDoubleCostCardText { get; init; }
    public required Label UpgradeDoubleCostCoinText { get; init; }
    public required SceneObject DiscountDouble { get; init; }
    public required Label DiscountDoublePriceText { get; init; }
    public SceneObject? UpgradeDoubleUpgradeFX { get; init; }
#pragma warning restore IDE1006

    /// <summary>
    /// Set only by Refresh, and null for an empty slot; OnUpgradeClicked returns at once on null,
    /// and the video callback compares against it to see whether the same card is still shown.
    /// </summary>
    private DeckCardInstance? _cardInstance;
    private int _index;
    /// <summary>
    /// The last texts written, kept because ShowTexts also runs from OnInitCompleted, which hands
    /// over no card.
    /// </summary>
    private string _currentName = "";
    private string _currentDescription = "";
    private string _currentActivation = "";

    /// <summary>The card of the shown slot; none when it is empty.</summary>
    public DeckCardInstance? CardInstance => _cardInstance;

    protected override void OnCreate() => RemoteConfigLoader.OnInitCompleted += ShowTexts;

    protected override void OnDestroy() => RemoteConfigLoader.OnInitCompleted -= ShowTexts;

    /// <summary>
    /// Redraws everything from the deck, so it can be called again for the same slot after a
    /// change. DeckGlobalView calls it on a slot choice, a money change, an opened chest or a
    /// changed selection.
    /// </summary>
    public void Refresh(int slot)
    {
        _index = slot;
        var deck = DeckManager.Instance;
        // Null when there is no deck or the deck gives no instance for the slot's selected part;
        // both cases take the empty branch below.
        _cardInstance = deck?.GetCardInstance(deck.GetSelectedPart(slot));
        // Badges go off on each redraw, because only the video case further down turns them on;
        // otherwise the last card's badge would stay over this one.
        DiscountSimple.SetActive(false);
        DiscountDouble.SetActive(false);
        // The config picks which of the two upgrade buttons stands on the screen. Both still get
        // their texts and states below, so those steps need not know which one is visible.
        var withCoins = RemoteConfigLoader.BoosterIncrementalConfig.UseCardsAndCoinsToUpgrade;
        UpgradeSimpleButton.Owner.SetActive(!withCoins);
        UpgradeDoubleButton.Owner.SetActive(withCoins);

        if (_cardInstance is not { } card)
        {
            // The strings are cleared too, not just the labels, or a later OnInitCompleted would
            // write the previous card's texts back into an empty slot.
            _currentName = _currentDescription = _currentActivation = "";
            ShowTexts();
            FillImage.FillAmount = 0;
            CardFace?.Owner.SetActive(false);
            ActivationText.Owner.SetActive(false);
            LevelParent.SetActive(false);
            Stats1.Owner.SetActive(false);
            Stats2.Owner.SetActive(false);
            ProgressBarParent.SetActive(false);
            ButtonParent.SetActive(false);
            NoBoosterSelectedPanel.SetActive(true);
            DeselectButton.Interactable = false;
            SetUpgradeButtons(simple: false, both: false);
            UpgradeSimpleCostCardText.Text = "N/A";
            UpgradeDoubleCostCardText.Text = "N/A";
            UpgradeDoubleCostCoinText.Text = "N/A";
            return;
        }

        _currentName = card.Config.Name;
        _currentDescription = card.Config.Description;
        _currentActivation =
            card.Config.Activation == DeckCardGenericConfig.ActivationType.PASSIVE ? "Passive" : "Active";
        ShowTexts();
        if (CardFace is not null)
        {
            CardFace.Owner.SetActive(true);
            CardFace.Refresh(card);
        }
        // Levels count from zero in the data and from one on the screen: real level 0 reads "1".
        Level.Text = Decimal(card.GetRealLevel() + 1);
        LevelParent.SetActive(true);
        DeselectButton.Interactable = true;
        ProgressBarParent.SetActive(true);
        ButtonParent.SetActive(true);
        NoBoosterSelectedPanel.SetActive(false);
        ActivationText.Owner.SetActive(true);

        // At least 1, since it divides the amount below: 0 / 0f would give NaN, which Clamp lets
        // through.
        var needed = Math.Max(1, card.UpgradeCardsNeeded());
        var amount = card.Save.Amount;
        // The cast avoids integer division, and the clamp caps surplus copies: 7 of 10 fills 0.7,
        // 12 of 10 fills 1.
        FillImage.FillAmount = Math.Clamp(amount / (float)needed, 0, 1);
        var now = card.CanUpgrade();
        var withVideo = card.CanUpgradeWithRV();
        // The copies-only button follows the upgrade checks, while the coin button stays pressable
        // for any card; OnUpgradeClicked makes its own checks before it acts.
        SetUpgradeButtons(simple: now || withVideo, both: true);

        var maxed = card.IsLevelMax();
        var cards = maxed ? "MAXED" : string.Create(CultureInfo.InvariantCulture, $"{amount}/{needed}");
        UpgradeSimpleCostCardText.Text = cards;
        UpgradeDoubleCostCardText.Text = cards;
        UpgradeDoubleCostCoinText.Text = maxed ? "MAXED" : Decimal(card.UpgradePrice());
        ButtonCoin.SetActive(!maxed);

        // Only when the video is what makes the upgrade possible. The badge shows the copies it
        // adds: 7 held of 10 needed gives "+3".
        if (!now && withVideo)
        {
            var badge = "+" + Decimal(needed - amount);
            DiscountSimple.SetActive(true);
            DiscountDouble.SetActive(true);
            DiscountSimplePriceText.Text = badge;
            DiscountDoublePriceText.Text = badge;
        }

        // The stats are asked for at the zero-based level, not the number shown. Setup switches
        // its row on or off by the title, so only missing rows are hidden here; entries past the
        // second are not shown.
        var stats = card.Config.GetStats(card.GetRealLevel());
        var arrow = now || withVideo;
        if (stats.Count >= 1)
            Stats1.Setup(stats[0], arrow);
        else
            Stats1.Owner.SetActive(false);
        if (stats.Count >= 2)
            Stats2.Setup(stats[1], arrow);
        else
            Stats2.Owner.SetActive(false);
    }

    /// <summary>
    /// Upgrades the card when its copies and coins suffice; when a video would make up the copies, offers it and
    /// upgrades after it is watched out. Anything else does nothing.
    /// </summary>
    public void OnUpgradeClicked()
    {
        // Checks are made at the moment of the press rather than taken from the last redraw, since
        // copies and money may have changed in between.
        if (_cardInstance is not { } card)
            return;
        if (card.CanUpgrade())
        {
            Replay(BuyFX);
            Replay(UpgradeSimpleUpgradeFX);
            Replay(UpgradeDoubleUpgradeFX);
            SFXManager.Instance?.PlayUpgradeSound();
            Haptics.Play(HapticPreset.Success);
            // The upgrade comes before Refresh, so the redraw reads the new level, amount and
            // price, and listeners of OnCardUpgraded are told last, when this view is already up
            // to date.
            card.DoUpgrade();
            Refresh(_index);
            // Cards whose config is not a DeckCardPartsConfig have no bonus type to report and
            // send None.
            DeckManager.OnCardUpgraded?.Invoke(card.Config is DeckCardPartsConfig parts ? parts.Type : BonusType.None);
            return;
        }
        // A video stands in for copies only; the money must already be there.
        if (card.HasEnoughCardsToUpgradeWithRV() && card.HasEnoughMoneyToUpgrade())
        {
            EventAnalyticsManager.RewardedVideoStartEvent(VideoLabel);
            Quorrel.ShowRewardedVideo(
                success =>
                {
                    // The callback runs later, when the view may be destroyed or showing another
                    // slot. An unfinished video, a gone view or a different card config therefore
                    // changes nothing.
                    if (!success || !Owner.Exists() || !ReferenceEquals(_cardInstance?.Config, card.Config))
                        return;
                    // Sets the amount to what is needed instead of adding to it: 7 of 10 becomes
                    // 10. The second call then takes the ordinary upgrade path, with its own
                    // checks, effects and redraw, and the completion event follows it.
                    card.Save.Amount = card.UpgradeCardsNeeded();
                    OnUpgradeClicked();
                    EventAnalyticsManager.RewardedVideoCompleteEvent(VideoLabel);
                },
                VideoPlacement
            );
        }
    }

    /// <summary>Empties the shown slot.</summary>
    public void OnCardClicked()
    {
        // Nothing is redrawn here; DeckGlobalView refreshes this view when
        // DeckManager.OnSelectionChanged fires.
        SFXManager.Instance?.PlayEquipmentSound();
        DeckManager.Instance?.SetSelectedPart("", _index);
    }

    /// <summary>
    /// Keeps each button's shine in step with whether it can be pressed; the shines are optional,
    /// the buttons are not.
    /// </summary>
    private void SetUpgradeButtons(bool simple, bool both)
    {
        UpgradeSimpleButton.Interactable = simple;
        UpgradeDoubleButton.Interactable = both;
        if (UpgradeSimpleButtonShiny is not null)
            UpgradeSimpleButtonShiny.Enabled = simple;
        if (UpgradeDoubleButtonShiny is not null)
            UpgradeDoubleButtonShiny.Enabled = both;
    }

    private void ShowTexts()
    {
        CardTexts.Show(_dynamicName, NameLabel, CardItemView.NamePlacement, _currentName);
        CardTexts.Show(_dynamicDescription, Description, DescriptionPlacement, _currentDescription);
        CardTexts.Show(_dynamicActivationText, ActivationText, ActivationPlacement, _currentActivation);
    }

    /// <summary>
    /// Switched off first, so that an effect still on from an earlier upgrade is activated anew.
    /// </summary>
    private static void Replay(SceneObject? effect)
    {
        if (effect is null)
            return;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
