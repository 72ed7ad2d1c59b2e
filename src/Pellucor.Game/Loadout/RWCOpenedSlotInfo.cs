/*
 * Shows a heading for the slot whose weapon list is open, and swaps it with the heading it
 * replaces. RWCMenuManager sets its open slot before it raises the list-opened event, so the
 * handler here can read the slot's number from it, store the plain title, write the text and then
 * show the holder. Closing the list or opening the base or boosters view swaps the headings back.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Loadout;

/// <summary>The title of the open slot, "SLOT 2", shown while its weapon list is open and in the player's language.</summary>
public sealed class RWCOpenedSlotInfo : Component
{
#pragma warning disable IDE1006 // References under their specified names.
    public required Label slotName { get; init; }

    public DynamicLangText? _dynamicSlotName { get; init; }

    public required SceneObject slotNameHolder { get; init; }

    /// <summary>What the holder stands in for while it shows, such as the screen's own heading.</summary>
    public SceneObject? replacedTitle { get; init; }
#pragma warning restore IDE1006

#pragma warning disable CA1051, IDE1006 // Fields under their specified names.
    /// <summary>
    /// Keeps the last title built, so that a later text update can write it again without
    /// rebuilding it.
    /// </summary>
    public string _currentSlotName = "";
#pragma warning restore CA1051, IDE1006

    protected override void OnEnable()
    {
        // Starts from the closed state, since the title otherwise changes only when an event
        // arrives.
        CloseSlotInfo();
        UIEvents.OnWeaponsListOpened += SetupAndShowSlotInfo;
        UIEvents.OnWeaponsListClosed += CloseSlotInfo;
        UIEvents.OnBaseOpened += CloseSlotInfo;
        UIEvents.OnBoostersViewOpened += CloseSlotInfo;
        RemoteConfigLoader.OnInitCompleted += DelayedLocalization;
    }

    protected override void OnDisable()
    {
        UIEvents.OnWeaponsListOpened -= SetupAndShowSlotInfo;
        UIEvents.OnWeaponsListClosed -= CloseSlotInfo;
        UIEvents.OnBaseOpened -= CloseSlotInfo;
        UIEvents.OnBoostersViewOpened -= CloseSlotInfo;
        RemoteConfigLoader.OnInitCompleted -= DelayedLocalization;
    }

    private static RWCWeaponSlotMenu? OpenSlot => RWCMenuManager.Instance?.currentOpenedSlot;

    public void SetupAndShowSlotInfo()
    {
        // Slot 2 gives "SLOT 2", no open slot "SLOT 0"; set first because the text update reads
        // this field.
        _currentSlotName = string.Create(CultureInfo.InvariantCulture, $"SLOT {OpenSlot?.SlotId ?? 0}");
        UpdateSlotNameText();
        slotNameHolder.SetActive(true);
        replacedTitle?.SetActive(false);
    }

    public void CloseSlotInfo()
    {
        slotNameHolder.SetActive(false);
        replacedTitle?.SetActive(true);
    }

    public void UpdateSlotNameText()
    {
        // For slot 2 the key is "Slot_2", with "SLOT 2" passed along; lacking a dynamic text or an
        // open slot, the label takes the plain title.
        if (_dynamicSlotName is { } dynamic && OpenSlot is { } slot)
            dynamic.SetText(
                "SlotName",
                string.Create(CultureInfo.InvariantCulture, $"Slot_{slot.SlotId}"),
                _currentSlotName
            );
        else
            slotName.Text = _currentSlotName;
        Log.Info(
            $"RWCOpenedSlotInfo: Updated slotName, enableLocalization: {RemoteConfigLoader.LocalizationConfig.enableLocalization}, SlotName: {_currentSlotName}"
        );
    }

    /// <summary>
    /// Writes the text again once the remote configuration has loaded, without changing which
    /// heading is visible.
    /// </summary>
    private void DelayedLocalization() => UpdateSlotNameText();
}
