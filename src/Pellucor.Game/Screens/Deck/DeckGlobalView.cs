using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Deck;

/// <summary>
/// The Boosters tab with booster cards: the slots of the aircraft shown in the hangar, the list of cards for the
/// selected slot, and the details of the card in it, with its upgrade. It opens on the first slot each time the tab is
/// entered; Confirm keeps the edits, Cancel puts back what the selected slot held when it was selected.
/// </summary>
#pragma warning disable CA1002, IDE1006 // Widget fields under their stored names.
public sealed class DeckGlobalView : Component
{
    public required CardTypeView WeaponTypeView { get; init; }
    public required CardSelectedDetails CardSelectedDetails { get; init; }
    public List<CardSelectionElement> Slots { get; init; } = [];

    /// <summary>Goes back to the hangar's home tab once the screen closes by its own buttons.</summary>
    public KXEvents? _kxEvents { get; init; }
#pragma warning restore CA1002, IDE1006

    private bool _opening;
    private int _index;
    private string? _oldID;

    public bool IsOpen => _opening;

    public int SelectedSlot => _index;

    protected override void OnCreate()
    {
        UIEvents.OnBottomBarCategoryChanged += OnBottomBarCategoryChanged;
        DeckManager.OnSlotClicked += OnSlotSelected;
        UIEvents.OnMenuDroneTypeChanged += UpdateSlots;
    }

    protected override void OnStart()
    {
        UpdateSlots();
        if (!_opening)
            Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        UIEvents.OnBottomBarCategoryChanged -= OnBottomBarCategoryChanged;
        DeckManager.OnSlotClicked -= OnSlotSelected;
        UIEvents.OnMenuDroneTypeChanged -= UpdateSlots;
        Listen(false);
    }

    public void OnBottomBarCategoryChanged(ButtonCategory after, ButtonCategory before)
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
            return;
        if (after == ButtonCategory.Boosters)
        {
            if (before == ButtonCategory.Boosters)
                return;
            if (UIDronesHandler.CurrentMenuVisibleDrone is { } shown && !shown.IsUnlocked())
                UIDronesHandler.Instance?.ShowAndTrySelectDrone(DroneManager.Instance?.CurrentSelectedDrone);
            Loadout.RWCCameraController.Instance?.ResetCameraInstantly();
            Show(0);
            UIEvents.OnBoostersViewOpened?.Invoke();
            return;
        }
        Hide();
    }

    public void Show(int slot)
    {
        if (!_opening)
        {
            Listen(true);
            Owner.SetActive(true);
        }
        else if (slot == _index)
        {
            Hide();
            return;
        }
        _index = slot;
        _opening = true;
        _oldID = DeckManager.Instance?.GetSelectedPart(slot);
        Refresh(true);
    }

    public void Hide()
    {
        if (_opening)
            Listen(false);
        _opening = false;
        Owner.SetActive(false);
    }

    public void OnSlotSelected(int slot)
    {
        _index = slot;
        _oldID = DeckManager.Instance?.GetSelectedPart(slot);
        Refresh(false);
    }

    public void Refresh(bool firstOpening)
    {
        foreach (var element in Slots)
            element.ShowSelected(element.Index == _index);
        WeaponTypeView.Refresh(typeof(DeckCardPartsConfig), _index, firstOpening);
        CardSelectedDetails.Refresh(_index);
    }

    /// <summary>Shows the slots that the aircraft on display has.</summary>
    public void UpdateSlots()
    {
        if (UIDronesHandler.CurrentMenuVisibleDrone is not { } drone)
        {
            Log.Error("UIDronesHandler.Instance.CurrentMenuVisibleDrone is null in UpdateSlots");
            return;
        }
        foreach (var element in Slots)
            element.Owner.SetActive(element.Index < drone.BoosterSlotsCount);
    }

    /// <summary>Keeps the edits and goes back to the hangar.</summary>
    public void OnConfirmClicked()
    {
        Hide();
        _kxEvents?.TriggerEvent("NAV", "MOVE", "play");
    }

    /// <summary>Puts back what the selected slot held when it was selected, then goes back to the hangar.</summary>
    public void OnCancelClicked()
    {
        DeckManager.Instance?.SetSelectedPart(_oldID ?? "", _index);
        Hide();
        _kxEvents?.TriggerEvent("NAV", "MOVE", "play");
    }

    private void Listen(bool on)
    {
        ChestsManager.OnChestOpened -= OnChestOpened;
        UIEvents.OnMoneyUpdated -= Redraw;
        DeckManager.OnSelectionChanged -= OnSelectionChanged;
        if (!on)
            return;
        ChestsManager.OnChestOpened += OnChestOpened;
        UIEvents.OnMoneyUpdated += Redraw;
        DeckManager.OnSelectionChanged += OnSelectionChanged;
    }

    private void OnChestOpened(List<ChestLoot> loot, Action? callback) => Redraw();

    private void OnSelectionChanged(BonusType _) => Redraw();

    private void Redraw() => Refresh(false);
}
