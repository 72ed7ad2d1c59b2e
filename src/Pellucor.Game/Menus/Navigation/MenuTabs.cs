using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>
/// Opens each tab's screen through the panel stack when the bottom bar reports the tab. Play reported while on play is
/// left to the hangar's upgrade panel, which clears its controls and starts the mission.
/// </summary>
public sealed class MenuTabs : Component
{
    public required KXEvents _events { get; init; }

    /// <summary>The panel of each tab that has a screen.</summary>
    public required IReadOnlyDictionary<ButtonCategory, string> Screens { get; init; }

    protected override void OnEnable() => UIEvents.OnBottomBarCategoryChanged += Changed;

    protected override void OnDisable() => UIEvents.OnBottomBarCategoryChanged -= Changed;

    protected override void OnStart()
    {
        if (Screens.TryGetValue(BottomNavHandler.GetButtonCategory(DataManager.initialNAVID), out var screen))
            _events.TriggerEvent("UI", "OPEN", screen);
    }

    private void Changed(ButtonCategory now, ButtonCategory before)
    {
        if (now != before && Screens.TryGetValue(now, out var screen))
            _events.TriggerEvent("UI", "SWITCH", screen);
    }
}
