using System.Globalization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>
/// The hangar, the main panel of the menu's Home tab: for the aircraft on display in the carousel it tells whether it
/// is locked and how it opens, sells it for coins (or for less after a rewarded video), steps through the roster and
/// starts the mission. It hides when the bottom bar leaves Home; Home pressed again starts the mission.
/// </summary>
public sealed class UpgradePanelScreen : Component
{
    private static readonly Color Affordable = new(1, 1, 1, 1);
    private static readonly Color TooDear = new(1, 0, 0, 1);

#pragma warning disable CA1819 // Scene references, set once.
    /// <summary>Panels hidden while the stored level is 1 or below.</summary>
    public IReadOnlyList<SceneObject?> UpgradePanels { get; init; } = [];

    /// <summary>Shown only while the aircraft on display is unlocked, from level 2 on.</summary>
    public IReadOnlyList<SceneObject?> objectsToHideForLockedDrones { get; init; } = [];
#pragma warning restore CA1819

    public required SceneObject lockedDroneTextObject { get; init; }
    public required Label lockedDroneText { get; init; }
    public required SceneObject buyDroneButton { get; init; }
    public required Label buyDroneButtonText { get; init; }
    public required SceneObject buyRVParent { get; init; }
    public required Label rvCostText { get; init; }
    public required SceneObject UpgradeButtonsHolder { get; init; }
    public required SceneObject BigMoney { get; init; }
    public required SceneObject BigCoinsAndGemsHolder { get; init; }
    public required SceneObject StartMissionButton { get; init; }
    public required SceneObject NavigationButtonsObject { get; init; }
    public required KXEvents _events { get; init; }
    public required SceneLoader Loader { get; init; }

    public SceneObject? closeButton { get; init; }

    /// <summary>The card progress that stands in for the lock and its purchase buttons in lootbox mode.</summary>
    public DroneLootboxUIManager? lootboxWidget { get; init; }

    /// <summary>The global upgrade rows, and their four buttons, which the menu lesson points at and locks.</summary>
    public SceneObject? UpgradePanel { get; init; }
    public Button? UpgradePowerButton { get; init; }
    public Button? UpgradeSpeedButton { get; init; }
    public Button? UpgradeReloadButton { get; init; }
    public Button? UpgradeArmorButton { get; init; }

    /// <summary>The two layouts of the rank widget; exactly one shows.</summary>
    public SceneObject? rankV2 { get; init; }

    public SceneObject? rankV3 { get; init; }

    /// <summary>The player's icon and name, and the two buttons that open the profile popup.</summary>
    public Image? playerIcon { get; init; }

    public Label? playerNameText { get; init; }

    /// <summary>The icon cell that shows the player's icon; its button is <see cref="iconButton"/>.</summary>
    public Progression.Profile.IconUIElement? playerIconElement { get; init; }

    public Button? iconButton { get; init; }

    public Button? nameEditButton { get; init; }

    /// <summary>The profile block, shown while the player may change the name and icon.</summary>
    public SceneObject? profileBlock { get; init; }

    public Progression.Profile.ProfilePopupController? popupController { get; set; }

    /// <summary>The league button: the current league's icon, name and number; it opens the tier list.</summary>
    public SceneObject? _btnLeague { get; init; }
    public Image? _imageLeague { get; init; }
    public Label? _textLeague { get; init; }
    public DynamicLangText? _dynamicLeagueText { get; init; }
    public Label? _textLeagueIndex { get; init; }
    public Leagues.LeaguesManager? _leaguesManger { get; init; }

    protected override void OnCreate()
    {
        UIEvents.OpenUpgradePanel += Show;
        UIEvents.HideUpgradePanel += Hide;
        UIEvents.OnMenuDroneTypeChanged += Refresh;
        UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
        iconButton?.Clicked += OpenPopup;
        nameEditButton?.Clicked += OpenPopup;
        UIEvents.OnPlayerIconChanged += LoadProfile;
        UIEvents.OnPlayerNameChanged += LoadProfile;
        popupController ??= SceneManager.FindFirst<Progression.Profile.ProfilePopupController>(includeInactive: true);
        Progression.FerroxIAPManager.OnDealBought += OnDealBought;
        if (RemoteConfigLoader.LocalizationConfig.enableLocalization)
            LocalizationManager.OnLanguageSwitched += UpdateLeagueText;
    }

    protected override void OnDestroy()
    {
        UIEvents.OpenUpgradePanel -= Show;
        UIEvents.HideUpgradePanel -= Hide;
        UIEvents.OnMenuDroneTypeChanged -= Refresh;
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
        iconButton?.Clicked -= OpenPopup;
        nameEditButton?.Clicked -= OpenPopup;
        UIEvents.OnPlayerIconChanged -= LoadProfile;
        UIEvents.OnPlayerNameChanged -= LoadProfile;
        Progression.FerroxIAPManager.OnDealBought -= OnDealBought;
        LocalizationManager.OnLanguageSwitched -= UpdateLeagueText;
    }

    /// <summary>A bought offer may have unlocked the aircraft on display.</summary>
    private void OnDealBought(string id)
    {
        if (Owner.ActiveInHierarchy)
            Refresh();
    }

    protected override void OnEnable()
    {
        UIEvents.OnWeaponsListOpened += HideUpgradePanel;
        UIEvents.OnWeaponsListClosed += ShowUpgradePanel;
        UIEvents.OnWeaponsListOpened += HideLeagueButton;
        UIEvents.OnWeaponsListClosed += RefreshLeagueButton;
        UIEvents.OnMoneyUpdated += Refresh;
        UIEvents.DroneBought += Refresh;
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsListOpened -= HideUpgradePanel;
        UIEvents.OnWeaponsListClosed -= ShowUpgradePanel;
        UIEvents.OnWeaponsListOpened -= HideLeagueButton;
        UIEvents.OnWeaponsListClosed -= RefreshLeagueButton;
        UIEvents.OnMoneyUpdated -= Refresh;
        UIEvents.DroneBought -= Refresh;
    }

    protected override void OnStart()
    {
        var useV3 = RemoteConfigLoader.BaseConfig.enableChangeNameAndIcon;
        rankV3?.SetActive(useV3);
        rankV2?.SetActive(!useV3);
        // The name and icon can be changed only where the records allow it; else the plain rank stands alone.
        profileBlock?.SetActive(useV3);
        if (DataManager.Level.Value <= 1)
            foreach (var panel in UpgradePanels)
                panel?.SetActive(false);
        GameMainManager.Instance?.CheckLeagues();
        Refresh();
        RefreshLeagueButton();
        Show();
        LoadProfile();
    }

    /// <summary>Opens the profile popup, looking it up again when it was not found at creation.</summary>
    public void OpenPopup()
    {
        popupController ??= SceneManager.FindFirst<Progression.Profile.ProfilePopupController>(includeInactive: true);
        popupController?.Open();
    }

    /// <summary>Shows the saved name and icon, the "default" icon for an id without one.</summary>
    public void LoadProfile()
    {
        var (name, iconId) = Progression.Profile.PlayerProfileSaver.LoadProfile();
        playerNameText?.Text = name;
        var icon = Progression.Profile.IconManager.Instance?.GetIconById(iconId);
        // The cell only shows the icon: its button opens the popup through this screen.
        playerIconElement?.Initialize(icon, null);
        if (playerIcon is not null)
        {
            playerIcon.Picture = icon?.IconSprite;
            playerIcon.Owner.Get<Rect>()?.Scale = Progression.Profile.IconData.ScaleOf(icon);
        }
        Log.Info("UpgradePanelScreen: Loaded profile - Name: " + name + ", IconId: " + iconId);
    }

    /// <summary>The league button shows from the level after the leagues open, with the current league.</summary>
    public void RefreshLeagueButton()
    {
        if (_btnLeague is null)
            return;
        var remote = RemoteConfigLoader.LeagueConfig;
        var shown = remote.IsEnabled && DataManager.Level.Value >= remote.unlockLevel + 1 && _leaguesManger is not null;
        _btnLeague.SetActive(shown);
        if (!shown)
            return;
        var league = _leaguesManger!.GetCurrentLeagueData();
        UpdateLeagueText(LocalizationManager.GetCurrentLanguage());
        if (_textLeagueIndex is not null)
            _textLeagueIndex.Text = Decimal(_leaguesManger.currentLeagueIndex + 1);
        if (_imageLeague is not null)
            _imageLeague.Picture = new IconPicture(league.leagueIcon);
    }

    public void HideLeagueButton() => _btnLeague?.SetActive(false);

    public void OnButtonLeague() => UIEvents.OpenLeaguePanel?.Invoke(true);

    public void UpdateLeagueText(SystemLanguage language)
    {
        if (_leaguesManger is null)
            return;
        var name = _leaguesManger.GetCurrentLeagueData().leagueName;
        if (!RemoteConfigLoader.LocalizationConfig.enableLocalization || _dynamicLeagueText is null)
        {
            if (_textLeague is not null)
                _textLeague.Text = string.Format(CultureInfo.InvariantCulture, "{0} LEAGUE", name.ToUpperInvariant());
            return;
        }
        _dynamicLeagueText.SetText("LeagueName", name, name + " LEAGUE");
    }

    public void Show() => Owner.SetActive(true);

    public void Hide() => Owner.SetActive(false);

    public void ShowUpgradePanel()
    {
        UpgradeButtonsHolder.SetActive(true);
        NavigationButtonsObject.SetActive(true);
        closeButton?.SetActive(false);
    }

    public void HideUpgradePanel()
    {
        UpgradeButtonsHolder.SetActive(false);
        NavigationButtonsObject.SetActive(false);
        closeButton?.SetActive(true);
    }

    /// <summary>Brings the lock line and the purchase buttons up to date with the aircraft on display.</summary>
    public void Refresh()
    {
        if (!Owner.ActiveInHierarchy)
        {
            Log.Warning("Refresh skipped because UpgradePanelScreen is inactive");
            return;
        }
        if (UIDronesHandler.CurrentMenuVisibleDrone is not { } drone || DroneManager.Instance is not { } roster)
            return;
        var unlocked = drone.IsUnlocked();
        Log.Info($"Refresh for {drone.Name}, IsUnlocked: {unlocked}");
        if (DataManager.Level.Value >= 2)
            foreach (var shown in objectsToHideForLockedDrones)
                shown?.SetActive(unlocked);

        // In lootbox mode an aircraft that cards open shows its cards in place of the lock and its purchase.
        var cards =
            lootboxWidget is not null
            && !unlocked
            && !drone.AlwaysUnlocked
            && drone.CanBeUnlockedWithCards
            && drone.CanBeUnlockedByRankOrMoney
            && RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes;
        lootboxWidget?.Owner.SetActive(cards);
        if (cards)
            lootboxWidget!.UpdateDroneUI(drone);
        lockedDroneTextObject.SetActive(!unlocked && !cards);
        // A locked aircraft cannot fly: the start waits until the player buys it or steps back to one that flies.
        if (StartMissionButton.Get<Button>() is { } start)
            start.Interactable = unlocked;
        var offer = DroneOffer.For(drone, roster.GetDroneList(), DataManager.Money.Value);
        lockedDroneText.Text = offer.LockText;
        buyDroneButton.SetActive(offer.ForSale);
        buyRVParent.SetActive(offer.OfferVideo);
        if (offer.ForSale)
        {
            buyDroneButtonText.Text = Counter.Format(offer.Price);
            buyDroneButtonText.Color = offer.CanPay ? Affordable : TooDear;
            rvCostText.Text = Decimal(offer.VideoPrice);
        }
        roster.UpdateBaseUnlockText(lockedDroneTextObject.ActiveSelf ? lockedDroneText.Text : "-");
        LoadProfile();
    }

    public void OnPrevClicked() => UIDronesHandler.Instance?.ShowPreviousDrone();

    public void OnNextClicked() => UIDronesHandler.Instance?.ShowNextDrone();

    /// <summary>Buys the aircraft on display for its coin price.</summary>
    public void OnBuyDroneClicked()
    {
        var drone = UIDronesHandler.CurrentMenuVisibleDrone;
        if (!DroneManager.TryBuyWithMoney(drone))
            return;
        Refresh();
        SFXManager.Instance?.PlayIncrementalBuySound();
    }

    /// <summary>Buys the aircraft on display for the reduced price once a rewarded video is watched out.</summary>
    public void OnBuyDroneRVClicked()
    {
        var drone = UIDronesHandler.CurrentMenuVisibleDrone;
        if (drone is null || !DroneManager.CanBuyWithMoney(drone))
            return;
        var price = DroneOffer.VideoPriceOf(DroneManager.GetDroneUnlockPrice(drone));
        if (DataManager.Money.Value < price)
            return;
        Quorrel.ShowRewardedVideo(
            success =>
            {
                // The video and price caught at the click; the coins are checked again, as they may have moved.
                if (success && DroneManager.TryBuyWithMoney(drone, price))
                    Refresh();
            },
            "buyDroneRV_" + drone.Name
        );
    }

    /// <summary>The start button: flies the aircraft on display, so nothing happens while that one is locked.</summary>
    public void OnStartClicked()
    {
        if (UIDronesHandler.CurrentMenuVisibleDrone is { } shown && !shown.IsUnlocked())
            return;
        StartMission();
    }

    /// <summary>Clears the hangar's controls off the screen and starts the next mission.</summary>
    public void StartMission()
    {
        UpgradeButtonsHolder.SetActive(false);
        BigCoinsAndGemsHolder.SetActive(false);
        BigMoney.SetActive(false);
        StartMissionButton.SetActive(false);
        NavigationButtonsObject.SetActive(false);
        _events.TriggerEvent("WORLD", "SHOW", "false");
        _events.TriggerEvent("NAV", "SHOW", "false");
        Loader.StartMission();
    }

    public void OnBottomBarCategoryChanged(ButtonCategory now, ButtonCategory before)
    {
        if (now != ButtonCategory.Home)
        {
            if (now != before && before == ButtonCategory.Home)
            {
                UIEvents.OnWeaponsListClosed?.Invoke();
                Hide();
            }
            return;
        }
        ShowUpgradePanel();
        UIEvents.OnWeaponsListClosed?.Invoke();
        UIEvents.OnUpgradePanelOpened?.Invoke();
        Show();
        if (before != ButtonCategory.Home)
            return;
        if (UIDronesHandler.CurrentMenuVisibleDrone is { } shown && !shown.IsUnlocked())
            UIDronesHandler.Instance?.ShowAndTrySelectDrone(DroneManager.Instance?.CurrentSelectedDrone);
        StartMission();
    }

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
