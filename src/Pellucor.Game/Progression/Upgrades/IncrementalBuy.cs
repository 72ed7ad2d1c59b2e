/*
 * Draws and sells the level track that a subclass returns from GetLinkedIncremental. Refresh reads
 * that track, the drone visible in the menu, the coins and the player's level, then sets the texts
 * and switches the groups; it runs at start, after a purchase, and on coin or drone events while
 * the row is enabled. OnBuyClicked checks the same things again before it takes coins or plays a
 * video, and both ways end in LevelBought. The track last drawn is kept so that the texts can be
 * rewritten when the remote configuration completes.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Publisher;

namespace Pellucor.Game.Progression;

/// <summary>
/// The base of a row that sells the levels of one aircraft's track: its title, levels and price, and which of the
/// price, video, locked and maximum groups shows. A purchase pays coins when they are more than the price, else it
/// plays a rewarded video for the level.
/// </summary>
public abstract class IncrementalBuy : Component
{
    public required KXEvents _events { get; init; }
    public SceneObject? UpgradeFX { get; init; }
    public Label? Title { get; init; }
    public Label? Description { get; init; }
    public Image? Icon { get; init; }
    public Label? PriceText { get; init; }
    public SceneObject? LockedMask { get; init; }
    public required SceneObject LockedParent { get; init; }
    public required SceneObject MaximumParent { get; init; }
    public required SceneObject PriceParent { get; init; }
    public required SceneObject RVParent { get; init; }
    public SceneObject? LevelUnlimitedParent { get; init; }
    public Label? LevelCurrentUnlimitedText { get; init; }
    public Label? LevelNextUnlimitedText { get; init; }
    public IncrementalFillBar? FillBarMaxLevel { get; init; }
    public SceneObject? FillBarMaxLevelParent { get; init; }
    public SceneObject? LevelMaxLevelParent { get; init; }
    public Label? LevelMaxLevelText { get; init; }

    /// <summary>The title and description in the player's language; the plain texts serve without them.</summary>
    public DynamicLangText? _dynamicTitle { get; init; }

    public DynamicLangText? _dynamicDescription { get; init; }

    /// <summary>
    /// The track of the last successful Refresh; null until then, which makes UpdateLocalizedText
    /// do nothing.
    /// </summary>
    private IncrementalPerDroneData? _cachedData;

    /// <summary>
    /// Chooses between the current and next level pair and the capped layout with its fill bar.
    /// </summary>
    private static bool Unlimited => RemoteConfigLoader.IncrementalPerDroneConfig.UseUnlimitedLevels;

    /// <summary>The track that the row shows, or none.</summary>
    public abstract IncrementalPerDroneData? GetLinkedIncremental();

    /// <summary>
    /// Held for the row's whole life, unlike the coin and drone events, so a disabled row still
    /// gets its texts when the configuration arrives.
    /// </summary>
    protected override void OnCreate() => RemoteConfigLoader.OnInitCompleted += UpdateLocalizedText;

    protected override void OnDestroy() => RemoteConfigLoader.OnInitCompleted -= UpdateLocalizedText;

    protected override void OnStart()
    {
        LevelUnlimitedParent?.SetActive(Unlimited);
        FillBarMaxLevelParent?.SetActive(!Unlimited);
        LevelMaxLevelParent?.SetActive(!Unlimited);
        UpgradeFX?.SetActive(false);
        Refresh();
    }

    protected override void OnEnable()
    {
        // Must stay paired with OnDisable: a handler added twice to a static event runs twice.
        UIEvents.OnMoneyUpdated += Refresh;
        UIEvents.DroneBought += Refresh;
    }

    protected override void OnDisable()
    {
        UIEvents.OnMoneyUpdated -= Refresh;
        UIEvents.DroneBought -= Refresh;
    }

    public void Refresh()
    {
        // Without a track the row keeps what it last showed.
        if (GetLinkedIncremental() is not { } track)
            return;
        _cachedData = track;
        if (Icon is not null)
            Icon.Picture = new IconPicture(track.Icon);
        var cost = track.GetNextLevelCost();
        var level = track.CurrentLevel;
        SetText(LevelCurrentUnlimitedText, level);
        SetText(LevelNextUnlimitedText, level + 1);
        SetText(LevelMaxLevelText, level);
        SetText(PriceText, cost);
        if (!Unlimited)
            FillBarMaxLevel?.CalculatePositions(level, track.MaxLevel, track.MaximumLevelAmongAllDrone);
        // No visible drone counts as locked, and a MaxLevel of 0 or less counts as no cap. The
        // level test is strict: with a start level of 5, videos are offered from level 6. For an
        // unlocked drone below the cap and a cost of 200, 201 coins show the price, and 200 show
        // the video if offered, else the locked group.
        var groups = GroupsOf(
            UIDronesHandler.CurrentMenuVisibleDrone?.IsUnlocked() ?? false,
            track.MaxLevel > 0 && level >= track.MaxLevel,
            cost,
            DataManager.Money.Value,
            DataManager.Level.Value > RemoteConfigLoader.BoosterIncrementalConfig.LevelStartOfferRvToUpgrade
        );
        MaximumParent.SetActive(groups.Maximum);
        PriceParent.SetActive(groups.Price);
        RVParent.SetActive(groups.Video);
        LockedParent.SetActive(groups.Locked);
        LockedMask?.SetActive(groups.Locked);
        UpdateLocalizedText();
    }

    /// <summary>Which groups a row shows. Coins must be more than the cost: at exactly the cost a video pays.</summary>
    public static (bool Maximum, bool Price, bool Video, bool Locked) GroupsOf(
        bool unlocked,
        bool atMax,
        int cost,
        int coins,
        bool offerVideo
    ) =>
        unlocked
            ? (atMax, !atMax && coins > cost, !atMax && coins <= cost && offerVideo, coins <= cost && !offerVideo)
            : (false, false, false, true);

    /// <summary>The title under "IncrementalBuy_" and the description under "IncrementalDescription_" and its text.</summary>
    public void UpdateLocalizedText()
    {
        if (_cachedData is not { } track)
            return;
        // The localized component wins; the plain label is written only when there is none.
        if (_dynamicTitle is not null)
            _dynamicTitle.SetText("IncrementalBuy", track.Title, track.Title);
        else if (Title is not null)
            Title.Text = track.Title;
        if (_dynamicDescription is not null)
            _dynamicDescription.SetText("IncrementalDescription", track.Description, track.Description);
        else if (Description is not null)
            Description.Text = track.Description;
    }

    public void OnBuyClicked()
    {
        if (GetLinkedIncremental() is not { } track)
            return;
        // Only explains the cap; the check that follows is what ends a capped purchase.
        if (RemoteConfigLoader.Base2Config.IsEnabled && track.HasReachedMaxLevel())
            OpenCapWarning(track);
        if (
            UIDronesHandler.CurrentMenuVisibleDrone is not { } drone
            || !drone.IsUnlocked()
            || track.HasReachedMaxLevel()
        )
            return;
        // The same strict comparison as in GroupsOf, so a player with exactly the cost keeps the
        // coins and watches a video.
        if (DataManager.Money.Value <= track.GetNextLevelCost())
        {
            // The callback holds the track and drone of this tap, so the level goes to that track
            // even if another drone is visible when the video ends.
            Quorrel.ShowRewardedVideo(
                success =>
                {
                    // An unfinished video or a refused level ends here, with no event, effect or
                    // sound.
                    if (!success || !track.IncrementByOneLevel())
                        return;
                    // No coins were spent on this path, so the event is raised by hand to make its
                    // other listeners redraw.
                    UIEvents.OnMoneyUpdated?.Invoke();
                    SendUpgradeEvent(track, byVideo: true);
                    LevelBought();
                },
                "BuyBooster_" + drone.Name + "_" + track.Title
            );
            return;
        }
        // A refused purchase leaves the row as it was and reports nothing.
        if (!track.BuyOneLevel())
            return;
        LevelBought();
        // Sent after the purchase, because the event reads CurrentLevel from the track at that
        // moment.
        SendUpgradeEvent(track, byVideo: false);
    }

    private void LevelBought()
    {
        // Off and on again, so that quick purchases each restart the effect.
        UpgradeFX?.SetActive(false);
        UpgradeFX?.SetActive(true);
        Haptics.Play(HapticPreset.Success);
        SFXManager.Instance?.PlayIncrementalBuySound();
        Refresh();
    }

    /// <summary>With the second home base a capped stat waits for the base: the popup says what opens it further.</summary>
    private void OpenCapWarning(IncrementalPerDroneData track)
    {
        // The extra one shifts the threshold: an unlockLevel of 4 counts the base as open from
        // player level 5.
        var unlockLevel = RemoteConfigLoader.BaseConfig.unlockLevel + 1;
        var baseOpen = DataManager.Level.Value >= unlockLevel;
        // The popup is opened first and then filled, one SET_DATA event for each field, as a key
        // and its value parted by a bar.
        _events.TriggerEvent("UI", "OPEN", "BuildingPopup");
        Set("title|" + string.Format(CultureInfo.InvariantCulture, "{0} CANNOT BE UPGRADED", track.Title));
        Set(
            baseOpen
                ? "desc|Upgrade your Drone Hangar to upgrade this stat further."
                : "desc|You need to unlock the base to upgrade this stat further."
        );
        if (baseOpen)
        {
            Set("button|GO TO DRONE HANGAR");
            // The value here is itself an event, its three parts divided by further bars.
            Set("eventButton|NAV|FOCUS|HANGAR");
        }
        else
            Set("button|OK");
        Set("buttonRV|");
    }

    private void Set(string data) => _events.TriggerEvent("UI", "SET_DATA", data);

    /// <summary>
    /// A track without a drone is reported under an empty name.
    /// </summary>
    private static void SendUpgradeEvent(IncrementalPerDroneData track, bool byVideo) =>
        EventAnalyticsManager.UpgradeDroneEvent(
            track.Drone?.ToString() ?? "",
            track.GetIncrementalType().ToString(),
            track.CurrentLevel,
            DataManager.Level.Value,
            byVideo
        );

    /// <summary>
    /// Lets Refresh write to labels that a row's layout may leave out.
    /// </summary>
    private static void SetText(Label? label, int value)
    {
        if (label is not null)
            label.Text = value.ToString(CultureInfo.InvariantCulture);
    }
}
