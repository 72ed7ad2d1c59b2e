/*
 * Turns "NAV" messages into calls on the bar, and tab choices into
 * UIEvents.OnBottomBarCategoryChanged. A tap and "MOVE" both pass through
 * BottomNav.OnButtonSelect, which calls OnNavClicked. "SET" changes only the bar's look, so
 * nothing is reported and _prevID keeps the last reported tab.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Menus;

/// <summary>The handler of the "NAV" messages: it drives the bottom bar and reports every tab change.</summary>
public sealed class BottomNavHandler : KXEventHandler
{
    public required BottomNav _bottomNav { get; init; }

    /// <summary>
    /// Empty until the first report, which GetButtonCategory maps to Home. A first report of "play"
    /// therefore carries Home as both the new and the previous category.
    /// </summary>
    private string _prevID = "";

    protected override void OnCreate() => _bottomNav.OnClick = OnNavClicked;

    public override void OnEventRaised(KXEvent raised, string parameter)
    {
        var fields = Fields(parameter);
        switch (Action(raised))
        {
            case "FOCUS":
                _events.TriggerEvent("NAV", "MOVE", "base");
                _events.TriggerEvent("UI", "CLOSE", "");
                _events.TriggerEvent("BASE", "FOCUS", fields[0]);
                break;
            case "SHOW":
                _bottomNav.Owner.SetActive(fields[0].ToLowerInvariant() == "true");
                break;
            case "SET":
                _bottomNav.UpdateButtonSize(fields[0]);
                break;
            case "MOVE":
                // Repeating the current tab by message does nothing, even for "play"; only a tap
                // can report it again.
                if (fields[0] != _bottomNav.currentSelectedID)
                    _bottomNav.OnButtonSelect(fields[0]);
                break;
            case "SET_DATA":
                _bottomNav.SetData(fields);
                break;
        }
    }

    /// <summary>Reports a tab; the current one again only when it is play, which starts a mission from the hangar.</summary>
    public void OnNavClicked(string id)
    {
        if (id != "play" && id == _prevID)
            return;
        if (id == "shop")
        {
            DataManager.ShouldShowShop = false;
            // Laying the bar out again here keeps the new selection, because the bar stores the id
            // before it calls OnClick.
            _bottomNav.SetData(["notification", "shop", "false"]);
        }
        else if (id == "boosters")
            _bottomNav.SetData(["notification", "boosters", "false"]);
        // Sent before _prevID changes, so that listeners still get the tab being left.
        UIEvents.OnBottomBarCategoryChanged?.Invoke(GetButtonCategory(id), GetButtonCategory(_prevID));
        _prevID = id;
    }

    public static ButtonCategory GetButtonCategory(string id) =>
        id.ToLowerInvariant() switch
        {
            "base" => ButtonCategory.Base,
            "boosters" => ButtonCategory.Boosters,
            "placeholder" => ButtonCategory.ComingSoon,
            "leaderboard" => ButtonCategory.Leaderboard,
            "shop" => ButtonCategory.Shop,
            _ => ButtonCategory.Home,
        };
}
