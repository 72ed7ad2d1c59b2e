using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// One slot of the boosters roulette: the drawn card's picture and name, and the way to take it that the slot's
/// payment gives: the coin price, the video button, or the claim button once a video was watched or the card is free.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the roulette reads.
public sealed class RouletteBoosterCardInstance : Component
{
    public static readonly Color TooDear = Color.Hex("#F85D5D");

    public BoosterPaymentType paymentType { get; init; }

    public required Image cardImage { get; init; }

    public required Label cardNameText { get; init; }

    public DynamicLangText? dynamicLangText { get; init; }

    public Label? cardPriceText { get; init; }

    public SceneObject? priceObject { get; init; }

    public SceneObject? rvObject { get; init; }

    public SceneObject? freeButton { get; init; }

    /// <summary>Shown once the card was taken: the lit frame and its mark.</summary>
    public SceneObject? takenMark { get; init; }

    /// <summary>Turns the slot over like a slot machine's reel before it shows the drawn card.</summary>
    public RouletteReel? reel { get; init; }

    /// <summary>The tier's letter and the chip behind it, coloured by <see cref="tierColors"/> (S first).</summary>
    public Label? tierText { get; init; }

    public Image? tierFace { get; init; }

    public IReadOnlyList<Color> tierColors { get; init; } = [];

    public RouletteBoosterCardSO? currentConfig { get; private set; }
    public bool isFreeAvailable;
    public bool isPurchased;
#pragma warning restore CA1051, IDE1006

    public BoosterPaymentType PaymentType => paymentType;

    /// <summary>Raised when the slot's card was granted; the panel's feedback listens.</summary>
    public event Action<RouletteBoosterCardInstance>? Granted;

    protected override void OnEnable() => UIEvents.OnMoneyUpdated += UpdatePriceTextColor;

    protected override void OnDisable() => UIEvents.OnMoneyUpdated -= UpdatePriceTextColor;

    /// <summary>Shows a drawn card, fresh: not taken, no video watched.</summary>
    public void SetCardData(RouletteBoosterCardSO card)
    {
        ArgumentNullException.ThrowIfNull(card);
        currentConfig = card;
        isFreeAvailable = false;
        isPurchased = false;
        Owner.SetActive(true);
        cardImage.Picture = new IconPicture(card.Image);
        tierText?.Text = card.Tier.ToString();
        tierFace?.Owner.SetActive(true);
        if (tierFace is not null && (int)card.Tier < tierColors.Count)
            tierFace.Color = tierColors[(int)card.Tier];
        if (dynamicLangText is not null)
            dynamicLangText.SetText("BoosterCard", card.Name, card.Name);
        else
            cardNameText.Text = card.Name;
        if (cardPriceText is not null)
            cardPriceText.Text = card.Price.ToString(CultureInfo.InvariantCulture);
        UpdatePriceTextColor();
        UpdateUIVisibility();
    }

    /// <summary>Takes the slot out of the roulette when no card was left for it: nothing of it can be pressed.</summary>
    public void Clear()
    {
        currentConfig = null;
        isFreeAvailable = false;
        isPurchased = false;
        Owner.SetActive(false);
    }

    public void UpdatePriceTextColor()
    {
        if (paymentType != BoosterPaymentType.Coins || cardPriceText is null || currentConfig is null)
            return;
        cardPriceText.Color = DataManager.Money.Value >= currentConfig.Price ? Color.White : TooDear;
    }

    public void UpdateUIVisibility()
    {
        takenMark?.SetActive(isPurchased);
        if (isPurchased)
        {
            priceObject?.SetActive(false);
            rvObject?.SetActive(false);
            freeButton?.SetActive(false);
            return;
        }
        if (
            (
                paymentType == BoosterPaymentType.Coins
                && DataManager.Level.Value == RemoteConfigLoader.BoostersSettingsConfig.levelStartBoostersRoulette
            ) || isFreeAvailable
        )
        {
            priceObject?.SetActive(false);
            rvObject?.SetActive(false);
            freeButton?.SetActive(true);
            return;
        }
        switch (paymentType)
        {
            case BoosterPaymentType.RV:
                priceObject?.SetActive(false);
                rvObject?.SetActive(true);
                freeButton?.SetActive(false);
                break;
            case BoosterPaymentType.Coins:
                priceObject?.SetActive(true);
                if (cardPriceText is not null && currentConfig is not null)
                    cardPriceText.Text = currentConfig.Price.ToString(CultureInfo.InvariantCulture);
                UpdatePriceTextColor();
                rvObject?.SetActive(false);
                freeButton?.SetActive(false);
                break;
        }
    }

    /// <summary>
    /// Buys the card for its price. Short coins change nothing; a card that the level would refuse is not charged.
    /// </summary>
    public void PurchaseWithCoins()
    {
        if (currentConfig is not { } card || isPurchased || Spinning)
            return;
        var price = card.Price;
        if (DataManager.Money.Value < price)
            return;
        if (!BoostersRouletteEffectManager.CanApply(card.RewardType))
        {
            Log.Info($"The roulette card {card.Name} cannot work in this level and was not sold.");
            return;
        }
        DataManager.Money.Value -= price;
        GrantReward();
        isPurchased = true;
        UpdateUIVisibility();
    }

    public void StartRV()
    {
        if (currentConfig is null || isPurchased || isFreeAvailable || Spinning)
            return;
        EventAnalyticsManager.RewardedVideoStartEvent("BoostersRouletteRV");
        Quorrel.ShowRewardedVideo(OnRVDone, "BoostersRoulette");
    }

    public void OnRVDone(bool success)
    {
        if (!success || !Owner.Exists() || currentConfig is null)
            return;
        EventAnalyticsManager.RewardedVideoCompleteEvent("BoostersRouletteRV");
        isFreeAvailable = true;
        UpdateUIVisibility();
    }

    public void ClaimFreeReward()
    {
        if (currentConfig is null || isPurchased || Spinning)
            return;
        GrantReward();
        isFreeAvailable = false;
        isPurchased = true;
        UpdateUIVisibility();
    }

    public void GrantReward()
    {
        if (currentConfig is not { } card)
            return;
        if (BoostersRouletteEffectManager.Instance is not { } manager)
        {
            Log.Warning("The roulette has no effect manager in this scene: " + card.RewardType + " was not applied.");
            return;
        }
        manager.ApplyBooster(card.RewardType, paymentType);
        Log.Info("Granted: " + card.RewardType);
        Granted?.Invoke(this);
    }

    private bool Spinning => reel is { IsSpinning: true };
}
