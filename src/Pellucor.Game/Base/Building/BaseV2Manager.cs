/*
 * Runs the building base between the camera, the buildings, the menu bus and the wallet. OnCreate
 * hooks the callbacks of the buildings and OnStart then binds the panels and initialises them;
 * after that a tap or a bus message leads to SelectBuilding, OnUpgradeRequest or one of the
 * payment methods. Upgrades pass through Refusal before anything is paid, whether asked by tap,
 * menu or video. The selected building is shared state: it decides whether the menu reopens and
 * which channel hears about collected coins. Views refer to buildings by their place in
 * _baseContainers, so that order must not change while the base runs.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Game.Base;

/// <summary>
/// The building base's controller: it starts the six buildings and binds their world panels, turns taps into
/// selection, applies the upgrade rules (highest level, the HQ's caps, every plot built before the HQ grows, the
/// hammer price), pays through the resource door, sells gem skips, grants the video speed-up, collects the oil rig's
/// coins, runs the airpad's daily supply chests, and steps the aircraft shown in the hangar.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under the names of the base's wiring.
public sealed partial class BaseV2Manager : Component
{
    public const string VideoPlacement = "construction_skip";
    public const string AirpadPlacement = "airpad_rv";
    public const string DateKey = "AIRPAD_DATE";
    public const string CountKey = "AIRPAD_COUNT";
    public const string WarningTitle = "BUILDING CANNOT BE UPGRADED";
    public const float DeliverySeconds = 7;

    public required KXEvents _events { get; init; }

    public required IReadOnlyList<BaseBuildingContainer> _baseContainers { get; init; }

    /// <summary>The camera over the base; set by the scene that places it.</summary>
    public IBaseCamera? _cameraTouchControl { get; set; }

    public required BaseHQDataSO _HQData { get; init; }

    public required BaseResourceAdopter _resourceAdopter { get; init; }

    /// <summary>Aircraft models standing in the base's hangar, named like the menu's models.</summary>
    public IReadOnlyList<SceneObject> _drones { get; init; } = [];

    public required SceneObject _baseObject { get; init; }

    /// <summary>
    /// In minutes, taken off the running work for one watched video.
    /// </summary>
    public const int _rwUpdateReductionTime = 30;

    /// <summary>
    /// Null while no building is selected. SetActive, SetData and OnCollect read it, so a new way
    /// of closing the menu for good has to clear it as OnMenuClosed does.
    /// </summary>
    private BaseBuildingContainer? _selectedContainer;
    /// <summary>
    /// Holds the building's place in the list, as text, while the video runs. The callback reads
    /// this field and not its method's argument, so the latest request decides which building is
    /// built; rvReduceTimer works alike for the speed-up.
    /// </summary>
    public string rvSkipID = "";
    public string rvReduceTimer = "";

    public BaseBuildingContainer? SelectedContainer => _selectedContainer;

    public IReadOnlyList<BaseBuildingContainer> Containers => _baseContainers;

    /// <summary>
    /// Hooks the callbacks here, ahead of the Init calls in OnStart, so that a building already has
    /// its manager to report to when it is initialised.
    /// </summary>
    protected override void OnCreate()
    {
        _HQData.baseManager = this;
        foreach (var building in _baseContainers)
        {
            building.OnUpgradeRequest = OnUpgradeRequest;
            building.OnBuildingUpdate = OnBuildingUpdate;
            building.OnCollect = OnCollect;
        }
    }

    protected override void OnStart()
    {
        // The camera is optional: without one no taps arrive here, but buildings can still be
        // selected through FocusBuilding.
        if (_cameraTouchControl is { } camera)
        {
            camera.OnFadeRequest = show => _events.TriggerEvent("UI", "COVER", show ? "SHOW" : "");
            camera.OnSelected = OnTap;
        }
        BindWorldPanels();
        // Init receives the place in the list. The views are sent that same number by
        // GetBuildingID, while ById searches for a building's own id, so the two must agree.
        for (var i = 0; i < _baseContainers.Count; i++)
            _baseContainers[i].Init(i, _events);
        if (Menus.UIDronesHandler.Instance is { } carousel)
            foreach (var drone in _drones)
                carousel.AddBaseDrone(drone);
    }

    // ---- Showing, selecting, closing ----

    public void SetActive(bool show)
    {
        _baseObject.SetActive(show);
        if (show)
        {
            // A selection kept from before hiding gets its menu back. A plot under construction
            // has no menu, so the world panels are shown for it instead.
            if (_selectedContainer is { } selected && selected.GetProgress() != Progress.CONSTRUCTION)
                OpenMenu(selected);
            else
                _events.TriggerEvent("WORLD", "SHOW", "true");
        }
        else
        {
            _events.TriggerEvent("UI", "CLOSE", "");
            _events.TriggerEvent("WORLD", "SHOW", "false");
        }
    }

    private void OnTap(SceneObject tapped)
    {
        var building = tapped?.GetInParent<BaseBuildingContainer>();
        // A tap beside the buildings, or on one that cannot be used now, drops the selection but
        // sends no close message.
        if (building is null || !building.IsIntractable())
        {
            _selectedContainer = null;
            return;
        }
        _selectedContainer = building;
        SelectBuilding();
    }

    /// <summary>Selects a building by its type name, as the popup's "OPEN HQ" and the booster screen ask.</summary>
    public void FocusBuilding(string name)
    {
        // Set before the look-up, so the transition is disabled even when the name matches no
        // building.
        _cameraTouchControl?.SetTransitionDisable();
        if (GetContainerByName(name) is not { } building)
            return;
        _selectedContainer = building;
        SelectBuilding();
    }

    private void SelectBuilding()
    {
        if (_selectedContainer is not { } building)
            return;
        // An available plot has no menu: selecting it is itself the request to build, paid in
        // hammers. A plot under construction ignores the selection, and the remaining states go on
        // to the camera focus and the menu.
        switch (building.GetProgress())
        {
            case Progress.CONSTRUCTION:
                return;
            case Progress.AVAILABLE:
                OnUpgradeRequest(building, false);
                return;
        }
        _cameraTouchControl?.SetFocus(building.Owner);
        OpenMenu(building);
    }

    /// <summary>
    /// The order matters: the world panels are hidden and the menu opened before the type and the
    /// values are sent, so that the menu is there to receive them.
    /// </summary>
    private void OpenMenu(BaseBuildingContainer building)
    {
        _events.TriggerEvent("WORLD", "SHOW", "false");
        _events.TriggerEvent("UI", "OPEN", "BuildingMenu");
        UI(GetBuildingID(building) + "|type|" + building.buildingType);
        SetPanelInfo(building);
    }

    /// <summary>
    /// The id is not consulted; whichever building is selected is let go and the camera released.
    /// </summary>
    public void OnMenuClosed(string id)
    {
        _events.TriggerEvent("UI", "CLOSE", "");
        _events.TriggerEvent("WORLD", "SHOW", "true");
        _selectedContainer = null;
        _cameraTouchControl?.SetFocusRelease();
    }

    // ---- Upgrades ----

    public void OnUpgrade(string id)
    {
        if (ById(id) is { } building)
            OnUpgradeRequest(building, false);
    }

    /// <summary>
    /// A request to build or upgrade: only a free plot or a built building may start, so that running work is never
    /// charged twice and a locked plot never built; then the rules, each refused with its popup; then payment.
    /// </summary>
    public void OnUpgradeRequest(BaseBuildingContainer building, bool force)
    {
        ArgumentNullException.ThrowIfNull(building);
        // The state is tested first, so a second request while the work runs ends here, without a
        // popup and before any hammers are taken.
        if (building.GetProgress() is not (Progress.AVAILABLE or Progress.PLACED))
        {
            Log.Info($"UPGRADE IGNORED: {building.buildingType} is {building.GetProgress()}");
            return;
        }
        if (Refusal(building, force) is { } refusal)
        {
            Log.Info(refusal.Log);
            ShowUpgradeWarning(WarningTitle, refusal.Desc, refusal.Button, refusal.Rv);
            // Sent after the popup has been opened and filled, because it tells that popup what
            // its button raises.
            if (refusal.Then is { } then)
                UI(then);
            return;
        }
        // Force means that a video was watched: it waives the hammers, both here and in Refusal,
        // but no other rule.
        if (!force)
            _resourceAdopter.AddHammer(-building.GetUpgradePrice(), building.buildingType);
        building.UpgradeStart();
        // The hammers are gone and the work runs: neither may be lost to a kill.
        Preferences.Save();
        // Reported after the work has begun but while the level is still the old one, as the
        // adopter's level + 1 and level + 2 expect.
        _resourceAdopter.UpgradeStart(building, HQLevel, force);
        // Refreshes an open menu with the new state; a selected plot that has just gone into
        // construction has none to refresh.
        if (_selectedContainer is { } selected && selected.GetProgress() != Progress.CONSTRUCTION)
            SetPanelInfo(building);
    }

    /// <summary>
    /// Returns the first broken rule, or null when the work may start. Hammers come last, so the
    /// video is offered only where it would be enough to start the work. The offer's
    /// "BASE|RVSKIP|id" comes back through BaseHandler to OnRVSKIP, which asks again with force.
    /// </summary>
    private (string Log, string Desc, string Button, string Rv, string? Then)? Refusal(
        BaseBuildingContainer building,
        bool force
    )
    {
        if (building.level >= building.GetData().MaxLevel)
            return ("UPGRADE FAIL: MAX LEVEL REACHED", "You reached MAX level of this building!", "OK", "", null);
        if (building.buildingType == BaseBuildingType.HQ)
        {
            if (AnyPlotUnbuilt())
                return (
                    "HQ UPGRADE FAIL: NOT ALL BUILDINGS ARE COMPLETE",
                    "You cannot upgrade your HQ until all available buildings have been constructed.",
                    "CONSTRUCT IN BASE",
                    "",
                    "eventButton|BASE|CLOSE|"
                );
        }
        else if (IsCappedByHQ(building))
            return (
                "UPGRADE FAIL: HQ MAX LEVEL REACHED",
                "The building has reached maximum level. Upgrade HQ to upgrade further!",
                "OPEN HQ",
                "",
                "eventButton|NAV|FOCUS|HQ"
            );
        if (!force && BaseResourceAdopter.GetHammer() < building.GetUpgradePrice())
            return (
                "UPGRADE FAIL: NOT ENOUGH HAMMER",
                "You do not have enough hammers!",
                "BACK",
                "WATCH",
                "rvButton|BASE|RVSKIP|" + Text(GetBuildingID(building))
            );
        return null;
    }

    /// <summary>
    /// Plots not yet open for building do not count, and neither do buildings being upgraded; just
    /// the open and the half-built ones hold the HQ back.
    /// </summary>
    private bool AnyPlotUnbuilt() =>
        _baseContainers.Any(b => b.GetProgress() is Progress.AVAILABLE or Progress.CONSTRUCTION);

    private bool IsCappedByHQ(BaseBuildingContainer building)
    {
        if (GetHQContainer() is not { } hq)
            return false;
        var caps = hq.GetData().maxLevelBasedHQ;
        // With caps 1, 3, 5 and the HQ at level 0, a building at level 1 is stopped and one at
        // level 0 is not. At the HQ's last level, here 2, this rule no longer applies and the
        // building's own MaxLevel remains. An HQ below level 0 caps nothing.
        return hq.level < caps.Count - 1 && hq.level >= 0 && building.level >= caps[hq.level];
    }

    /// <summary>Whether the building could be upgraded now, for the mark on its world panel.</summary>
    public bool IsUpgradable(BaseBuildingContainer building)
    {
        ArgumentNullException.ThrowIfNull(building);
        if (building.level >= building.GetData().MaxLevel)
            return false;
        if (building.buildingType == BaseBuildingType.HQ ? AnyPlotUnbuilt() : IsCappedByHQ(building))
            return false;
        return BaseResourceAdopter.GetHammer() >= building.GetUpgradePrice();
    }

    /// <summary>
    /// Called back by a building when its work ends. The panels are bound again because their texts
    /// carry the level, and the gems go on to UpgradeEnd, where a negative number stands for time
    /// run out.
    /// </summary>
    private void OnBuildingUpdate(BaseBuildingContainer building, int gems)
    {
        BindWorldPanels();
        SetPanelInfo(building);
        _resourceAdopter.UpgradeEnd(building, HQLevel, gems);
    }

    public void ShowUpgradeWarning(string title, string desc, string button, string rv)
    {
        _events.TriggerEvent("UI", "OPEN", "BuildingPopup");
        UI("title|" + title);
        UI("desc|" + desc);
        UI("button|" + button);
        // Sent even when empty, so the popup is told of the video button's text on each opening.
        UI("buttonRV|" + rv);
    }

    // ---- Gems, videos, coins ----

    public void OnSkip(string id)
    {
        if (ById(id) is not { } building)
            return;
        // Read once, so the price checked, the price paid and the price given to SkipUpgrade are
        // the same even if it changes with the time left.
        var price = building.GetSkipPrice();
        // Having exactly the price is enough: at 40, 40 gems pay and 39 lead to the shop's gem
        // section.
        if (BaseResourceAdopter.GetGem() < price)
        {
            _events.TriggerEvent("NAV", "MOVE", "shop");
            FerroxIAPManager.ScrollShop(ShopScreen.Category.Gems, false);
            return;
        }
        // Work that ended before the message arrived is not charged.
        if (building.GetProgress() is not (Progress.CONSTRUCTION or Progress.UPGRADING))
            return;
        _resourceAdopter.AddGem(-price, AnalyticsHelper.PlacementEnum.BASE_UPGRADE_SKIP);
        building.SkipUpgrade(price);
        // Saved after both the payment and the skip, so the stored state holds the two together.
        Preferences.Save();
    }

    public void OnRVSKIP(string id)
    {
        rvSkipID = id;
        EventAnalyticsManager.RewardedVideoStartEvent(VideoPlacement);
        Quorrel.ShowRewardedVideo(
            success =>
            {
                // A video broken off, or an id that is no place in the list, gives nothing and is
                // not reported as complete.
                if (!success || ByIndex(rvSkipID) is not { } building)
                    return;
                EventAnalyticsManager.RewardedVideoCompleteEvent(VideoPlacement);
                // Goes through the full request again, since the building's state or the HQ's cap
                // may have changed while the video ran.
                OnUpgradeRequest(building, true);
            },
            VideoPlacement
        );
    }

    public void OnRVReduceTimer(string id)
    {
        rvReduceTimer = id;
        EventAnalyticsManager.RewardedVideoStartEvent(VideoPlacement);
        Quorrel.ShowRewardedVideo(
            success =>
            {
                if (!success || ByIndex(rvReduceTimer) is not { } building)
                    return;
                EventAnalyticsManager.RewardedVideoCompleteEvent(VideoPlacement);
                building.SpeedUpConstructionTimer(TimeSpan.FromMinutes(_rwUpdateReductionTime));
                Preferences.Save();
            },
            VideoPlacement
        );
    }

    /// <summary>
    /// Takes what the building hands over and credits it. An unknown id or an empty store gives 0
    /// and ends without message, credit or save.
    /// </summary>
    public void OnCollect(string id)
    {
        var building = ById(id);
        var amount = building?.Collect() ?? 0;
        if (amount <= 0)
            return;
        // With no selection the world panels are showing and get the message, otherwise the open
        // menu does. For id 4 and 120 coins it reads "4|onCollect|120".
        _events.TriggerEvent(
            _selectedContainer is null ? "WORLD" : "UI",
            "SET_DATA",
            id + "|onCollect|" + Text(amount)
        );
        _resourceAdopter.AddCoin(amount);
        Preferences.Save();
    }

    // ---- Look-ups ----

    public BaseBuildingContainer? GetContainerByName(string name)
    {
        if (string.IsNullOrEmpty(name))
            return null;
        // Numbers are handled first, and undefined ones give null. Names must match in case, so
        // "HQ" is found and "hq" is not.
        if (int.TryParse(name, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number))
            return Enum.IsDefined(typeof(BaseBuildingType), number)
                ? GetContainerByName((BaseBuildingType)number)
                : null;
        // TryParse also accepts comma-separated names and combines their values; IsDefined rejects
        // a result that is no building type.
        return Enum.TryParse<BaseBuildingType>(name, ignoreCase: false, out var type) && Enum.IsDefined(type)
            ? GetContainerByName(type)
            : null;
    }

    public BaseBuildingContainer? GetContainerByName(BaseBuildingType type) =>
        _baseContainers.FirstOrDefault(b => b.GetData().buildingType == type);

    public BaseBuildingContainer? GetHQContainer() => GetContainerByName(BaseBuildingType.HQ);

    /// <summary>
    /// Expects a building from _baseContainers; any other gets 0, which is also the id of the
    /// first.
    /// </summary>
    public int GetBuildingID(BaseBuildingContainer building)
    {
        for (var i = 0; i < _baseContainers.Count; i++)
            if (ReferenceEquals(_baseContainers[i], building))
                return i;
        return 0;
    }

    /// <summary>
    /// An unbuilt hangar has a level below 0, so Max reads the first entry for it; -1 is returned
    /// when the base has no hangar at all.
    /// </summary>
    public int GetCurrentMaxDroneLevel() =>
        GetContainerByName(BaseBuildingType.HANGAR) is { } hangar
            ? hangar.GetData().maxLevelLimited[Math.Max(0, hangar.level)]
            : -1;

    /// <summary>
    /// Works like the aircraft limit, but a base without a lab gives 0.
    /// </summary>
    public int GetCurrentMaxBoosterLevel() =>
        GetContainerByName(BaseBuildingType.RESEARCH) is { } lab
            ? lab.GetData().maxLevelLimited[Math.Max(0, lab.level)]
            : 0;

    public void OnDroneUpdate() => DroneManager.Instance?.UpdateNewBase();

    public void OnDroneNEXT()
    {
        Menus.UIDronesHandler.Instance?.ShowNextDrone();
        DroneManager.Instance?.UpdateNewBase();
    }

    public void OnDronePREV()
    {
        Menus.UIDronesHandler.Instance?.ShowPreviousDrone();
        DroneManager.Instance?.UpdateNewBase();
    }

    /// <summary>
    /// Counted from 0 and used for the analytics; a base without an HQ is reported as if at level
    /// 0.
    /// </summary>
    private int HQLevel => GetHQContainer()?.level ?? 0;

    /// <summary>The building whose id is this one, as the views send it.</summary>
    private BaseBuildingContainer? ById(string id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
            ? _baseContainers.FirstOrDefault(b => b.id == number)
            : null;

    /// <summary>The building at this place of the list.</summary>
    private BaseBuildingContainer? ByIndex(string id) =>
        int.TryParse(id, NumberStyles.Integer, CultureInfo.InvariantCulture, out var number)
        && number >= 0
        && number < _baseContainers.Count
            ? _baseContainers[number]
            : null;

    /// <summary>One world panel a building, over it, told its type, name and level.</summary>
    private void BindWorldPanels()
    {
        // The two lists run in step, a text for the target at the same place, and are rebuilt in
        // full at each call.
        var targets = new List<SceneObject>(_baseContainers.Count);
        var texts = new List<string>(_baseContainers.Count);
        foreach (var building in _baseContainers)
        {
            targets.Add(building.Owner);
            // The airpad is given 0 whatever its level; for the others level 2 becomes 3 and an
            // unbuilt plot at -1 becomes 0.
            var shown = building.buildingType == BaseBuildingType.AIRPAD ? 0 : building.level + 1;
            texts.Add(building.buildingType + "|" + building.GetData().baseName + "|" + Text(shown));
        }
        _events.uiBinder.InitWorldObjects(targets, texts);
    }

    private void UI(string parameter) => _events.TriggerEvent("UI", "SET_DATA", parameter);

    private static string Text(int value) => value.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on any device: 3 gives "3" and 2.5
    /// gives "2.5".
    /// </summary>
    private static string Text(float value) => value.ToString(CultureInfo.InvariantCulture);
}
