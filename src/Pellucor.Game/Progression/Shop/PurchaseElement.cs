using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// One offer tile of the shop: its title, what it grants, its chest, picture, discount, price and crossed-out old
/// price. A tap pays for the offer in its own way; a finished payment plays the tile's burst and grants the offer.
/// </summary>
public sealed class PurchaseElement : Component
{
    private static readonly Color Short = new(1, 0, 0, 1);

    private static readonly NumberFormatInfo GroupedFormat = new() { NumberGroupSeparator = " " };

    public PurchaseConfig? Config { get; set; }

    public bool allowConfigsFromRemote { get; init; }

    public Label? Price { get; init; }

    public Label? Title { get; init; }

    public Label? GemsCount { get; init; }

    public Label? CoinsCount { get; init; }

    public Label? ChestName { get; init; }

    public Label? ChestContent { get; init; }

    public IReadOnlyList<Image> Icon { get; init; } = [];

    /// <summary>The price's currency, shown beside it.</summary>
    public Image? PriceIcon { get; init; }

    public Button? PurchaseButton { get; init; }

    public UiParticles? FX { get; init; }

    public bool BackToShopWhenNotEnough { get; init; }

    public Label? PercentOff { get; init; }

    public Label? OldPrice { get; init; }

    public bool IsDoubleOldPrice { get; init; }

    public bool AddCrateSuffix { get; init; }

    public string Placement { get; init; } = "Popup";

    public DynamicLangText? _dynamicTitle { get; init; }

    public DynamicLangText? _dynamicChestName { get; init; }

    public DynamicLangText? _dynamicChestContent { get; init; }

    public string localizationPlacement { get; init; } = "PurchaseElement";

    /// <summary>Icons written before the coin and gem amounts, by name; none when empty.</summary>
    public string CoinsSprite { get; init; } = "";

    public string GemsSprite { get; init; } = "";

    /// <summary>Shown over the tile once its offer can no longer be bought.</summary>
    public SceneObject? BoughtOut { get; init; }

    private Color _initialColor = Color.White;

    protected override void OnCreate()
    {
        if (Price is not null)
            _initialColor = Price.Color.WithAlpha(1);
        FerroxIAPManager.OnIAPLoaded += RefreshPrice;
        PurchaseButton?.Clicked += OnClick;
    }

    protected override void OnEnable()
    {
        FerroxIAPManager.OnGemsUpdated += Refresh;
        FerroxIAPManager.OnMoneyUpdated += Refresh;
        FerroxIAPManager.OnDealBought += Bought;
        LocalizationManager.OnLanguageSwitched += Relabel;
        Refresh();
    }

    protected override void OnDisable()
    {
        FerroxIAPManager.OnGemsUpdated -= Refresh;
        FerroxIAPManager.OnMoneyUpdated -= Refresh;
        FerroxIAPManager.OnDealBought -= Bought;
        LocalizationManager.OnLanguageSwitched -= Relabel;
    }

    protected override void OnStart() => Refresh();

    protected override void OnDestroy()
    {
        FerroxIAPManager.OnIAPLoaded -= RefreshPrice;
        UIEvents.IAPDone -= SuccessEffect;
    }

    public void SetConfig(PurchaseConfig? config)
    {
        Config = config;
        Refresh();
    }

    private void Bought(string id) => Refresh();

    private void Relabel(SystemLanguage language) => Refresh();

    public void Refresh()
    {
        var selector = allowConfigsFromRemote ? Owner.Get<PurchaseConfigSelector>() : null;
        var selected = selector?.GetSelectedConfig(Config) ?? Config;
        if (selected is null)
        {
            PurchaseButton?.Interactable = false;
            return;
        }
        Config = selected;
        ShowTitle(selected);
        ShowAmounts(selected);
        if (selected.ChestID.Length == 0)
        {
            if (selected.Icon.Length > 0)
                foreach (var image in Icon)
                    image.Picture = new IconPicture(selected.Icon);
            if (selected.chestConfig is { } cards)
                ShowDroneCards(selected, cards);
        }
        else
            ShowChest(selected);
        PercentOff?.Text = "-" + selected.PercentOff.ToString(CultureInfo.InvariantCulture) + "%";
        RefreshPrice();
        var refusal = selected.Refusal();
        BoughtOut?.SetActive(!selected.CanRepeatPurchase());
        if (PurchaseButton is not null && (!BackToShopWhenNotEnough || refusal is not null))
            PurchaseButton.Interactable = refusal is null && selected.CanPurchase();
    }

    private void ShowTitle(PurchaseConfig config)
    {
        if (RemoteConfigLoader.LocalizationConfig.enableLocalization && _dynamicTitle is not null)
            _dynamicTitle.SetText(localizationPlacement, config.Text, config.Text);
        else
            Title?.Text = config.Text;
    }

    private void ShowAmounts(PurchaseConfig config)
    {
        if (GemsCount is not null)
        {
            if (config.GemsCount > 0)
                GemsCount.Text = Sprite(GemsSprite) + Gain(config.GemsCount);
            else if (!ReferenceEquals(GemsCount, CoinsCount))
                GemsCount.Text = "";
        }
        if (CoinsCount is not null)
        {
            if (config.CoinsCount > 0)
                CoinsCount.Text = Sprite(CoinsSprite) + Gain(config.CoinsCount);
            else if (!ReferenceEquals(GemsCount, CoinsCount))
                CoinsCount.Text = "";
        }
        // An amount the offer does not hold takes no room, so the lines under it close up.
        if (!ReferenceEquals(GemsCount, CoinsCount))
        {
            GemsCount?.Owner.SetActive(GemsCount.Text.Length > 0);
            CoinsCount?.Owner.SetActive(CoinsCount.Text.Length > 0);
        }
        ChestName?.Text = "";
    }

    private static string Sprite(string name) => name.Length == 0 ? "" : "<sprite=" + name + "> ";

    private void ShowChest(PurchaseConfig config)
    {
        if (ChestsManager.Instance?.GetConfigFromID(config.ChestID) is not { } chest)
            return;
        var prefix = config.ChestAmount >= 2 ? config.ChestAmount.ToString(CultureInfo.InvariantCulture) + " " : "";
        var localized = RemoteConfigLoader.LocalizationConfig.enableLocalization;
        if (localized && _dynamicChestName is not null)
        {
            // The name is translated alone and the count put before it: a lookup of the whole line would find the
            // bare name's text and drop the count. The tile composes it again on a language switch.
            var name = Localized(localizationPlacement + "_" + chest.Name, chest.Name);
            var crate = AddCrateSuffix ? " " + Localized(localizationPlacement + "_crate", "crate") : "";
            _dynamicChestName.SetText(prefix + name + crate);
        }
        else
            ChestName?.Text = prefix + chest.Name + (AddCrateSuffix ? " crate" : "");
        var count = PartCount(chest, ChestsManager.GetPlayerLevel());
        // An aircraft is sold as a crate that holds its key: the line says what the key opens, not its card count.
        if (chest.ForcedLoot.Find(loot => loot.Config is DroneItemConfig)?.Config is { } key)
        {
            _dynamicChestContent?.SetText(key.Description);
            ChestContent?.Text = key.Description;
        }
        else if (localized && _dynamicChestContent is not null)
        {
            var word = Localized(localizationPlacement + "_parts", "parts");
            _dynamicChestContent.SetText(
                localizationPlacement,
                "chest_content_" + chest.Name,
                string.Format(CultureInfo.InvariantCulture, "Chest contains {0} {1}", count, word)
            );
        }
        else
            ChestContent?.Text = "Chest contains " + count + " parts";
        foreach (var image in Icon)
            image.Picture = new IconPicture(chest.IconClosed);
    }

    /// <summary>The line of a box of drone cards: how many cards, for the aircraft that open next.</summary>
    private void ShowDroneCards(PurchaseConfig config, ChestConfig chest)
    {
        var prefix = config.ChestAmount >= 2 ? config.ChestAmount.ToString(CultureInfo.InvariantCulture) + " " : "";
        var name = prefix + Localized(localizationPlacement + "_" + chest.Name, chest.Name);
        _dynamicChestName?.SetText(name);
        ChestName?.Text = name;
        var text = string.Format(
            CultureInfo.CurrentCulture,
            Localized(localizationPlacement + "_" + DroneCardsContentKey, DroneCardsContent),
            DroneCardCount(config, chest)
        );
        _dynamicChestContent?.SetText(text);
        ChestContent?.Text = text;
    }

    /// <summary>The key, after the placement, and the English text of the line of a box of drone cards.</summary>
    public const string DroneCardsContentKey = "drone_cards_content";
    public const string DroneCardsContent = "{0} cards for your next aircraft";

    /// <summary>The cards an offer's boxes hold when enough aircraft are left to share them.</summary>
    public static int DroneCardCount(PurchaseConfig config, ChestConfig chest)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(chest);
        var perBox = chest.overrideTotalCardsInLootbox
            ? chest.overrideNumberOfCardsInLootbox
            : RemoteConfigLoader.DronesConfig.totalNumberOfCardsInDronesLootbox;
        return Math.Max(config.ChestAmount, 1) * perBox;
    }

    /// <summary>
    /// How many booster cards the chest holds at a rank: by its card curve, or, for a chest with a currency list, the
    /// range of its card drops; a chest of fixed content counts the booster cards in it.
    /// </summary>
    public static string PartCount(ChestConfig chest, int rank)
    {
        ArgumentNullException.ThrowIfNull(chest);
        var c = CultureInfo.InvariantCulture;
        if (chest.ForcedLoot.Count > 0)
            return chest
                .ForcedLoot.Where(loot => loot.Config is DeckCardPartsConfig)
                .Sum(loot => loot.Amount)
                .ToString(c);
        if (chest.isSpecificChest)
            return chest.MinCardsDrop == chest.MaxCardsDrop
                ? chest.MaxCardsDrop.ToString(c)
                : string.Create(c, $"{chest.MinCardsDrop}-{chest.MaxCardsDrop}");
        return ((int)chest.CardAmountCurve.Evaluate(rank)).ToString(c);
    }

    /// <summary>A key's text in the current language, else in English, else the fallback.</summary>
    private static string Localized(string key, string fallback)
    {
        var text = LocalizationManager.GetLocalizedString(key);
        if (text != key)
            return text;
        text = LocalizationManager.GetLocalizedString(key, SystemLanguage.English);
        return text != key ? text : fallback;
    }

    public void RefreshPrice()
    {
        if (Config is null)
            return;
        if (Price is not null)
        {
            Price.Text = Config.Refusal() is not null && Config.CanRepeatPurchase() ? "—" : PriceText(Config);
            Price.Color = Config.CanPurchase() ? _initialColor : Short;
        }
        if (PriceIcon is not null)
        {
            var icon = Config.CanRepeatPurchase() ? Config.GetPriceIcon() : null;
            PriceIcon.Owner.SetActive(icon is not null);
            if (icon is not null)
                PriceIcon.Picture = new IconPicture(icon);
        }
        if (OldPrice is null || Quorrel.GetLocalizedProductPriceInfo(Config.ProductId) is not { } info)
            return;
        // The store stand-in sells for nothing: a crossed-out price of nothing tells the player nothing.
        OldPrice.Text =
            info.Price <= 0
                ? ""
                : OldPriceOf(info.Price, Config.PercentOff, IsDoubleOldPrice)
                    .ToString("N2", CultureInfo.CurrentCulture);
        OldPrice.Owner.SetActive(OldPrice.Text.Length > 0);
    }

    private static string PriceText(PurchaseConfig config) => config.CanRepeatPurchase() ? config.GetPrice() : "BOUGHT";

    /// <summary>The price before the discount, or twice the price, ending in .99.</summary>
    public static double OldPriceOf(double price, int percentOff, bool isDouble)
    {
        if (isDouble)
            return 2 * Math.Truncate(price) + 0.99;
        var factor = 1f - percentOff / 100f;
        if (factor <= 0)
            return Math.Truncate(price) + 0.99;
        return (float)Math.Truncate(price / factor) + 0.99f;
    }

    /// <summary>
    /// A whole number with a blank between groups of three digits: 12 000. Every amount that the shop shows is written
    /// so, the free coins and gems as much as the offers.
    /// </summary>
    public static string Grouped(int value) => value.ToString("#,0", GroupedFormat);

    /// <summary>A gain as the shop shows it: "+" and the grouped amount, +1 500.</summary>
    public static string Gain(int value) => "+" + Grouped(value);

    public void OnClick()
    {
        if (Config is not { } config)
            return;
        if (config.Refusal() is { } refusal)
        {
            Log.Info($"Offer {config.ID}: {refusal}");
            return;
        }
        if (config.CanPurchase())
        {
            if (config.RegisterOnIAP())
            {
                UIEvents.IAPDone -= SuccessEffect;
                UIEvents.IAPDone += SuccessEffect;
            }
            EventAnalyticsManager.MainMenuPopupAction(
                "purchase",
                RanksSystem.Instance?.GetPlayerRank() ?? 0,
                config.ID
            );
            config.DoPurchase(Complete, Step, Placement);
            EventAnalyticsManager.PurchaseStartEvent(config.ID, DataManager.Level.Value, Placement);
            SessionAnalyticsManager.PurchaseStartEvent(RemoteConfigLoader.AnalyticsConfig.enableScreenRecording);
        }
        else if (BackToShopWhenNotEnough)
            config.BackToCorrectShop();
    }

    private void Complete()
    {
        SuccessEffect(true);
        if (Config is not null)
            FerroxIAPManager.Instance?.GiveRewards(Config);
        Refresh();
    }

    private void Step()
    {
        SuccessEffect(true);
        Refresh();
    }

    private void SuccessEffect(bool success)
    {
        if (success)
        {
            FerroxIAPManager.DoCollectSound();
            FerroxIAPManager.DoVibrate();
            FX?.Burst(60);
        }
        UIEvents.IAPDone -= SuccessEffect;
    }
}
