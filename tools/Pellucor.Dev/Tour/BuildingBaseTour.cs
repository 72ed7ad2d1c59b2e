using Pellucor.Dev.Player;
using Pellucor.Game.Menus;

namespace Pellucor.Dev.Tour;

/// <summary>The building base: its overview with the panels over the buildings, each kind of menu and the warning.</summary>
internal static class BuildingBaseTour
{
    /// <summary>The menu laid out for one kind of building, filled as the base fills it.</summary>
    public static void MenuPreview(ScriptedPlayer player, string type, params string[] data)
    {
        player.WaitFor("StartMission");
        var bus = SceneManager.FindFirst<KXUIEventHandler>()!._events;
        bus.TriggerEvent("UI", "OPEN", "BuildingMenu");
        bus.TriggerEvent("UI", "SET_DATA", "0|type|" + type);
        foreach (var item in data)
            bus.TriggerEvent("UI", "SET_DATA", "0|" + item);
        player.Wait(0.8f);
    }

    public static void PopupPreview(ScriptedPlayer player)
    {
        player.WaitFor("StartMission");
        var bus = SceneManager.FindFirst<KXUIEventHandler>()!._events;
        bus.TriggerEvent("UI", "OPEN", "BuildingPopup");
        foreach (
            var item in new[]
            {
                "title|BUILDING CANNOT BE UPGRADED",
                "desc|You do not have enough hammers!",
                "button|BACK",
                "buttonRV|WATCH",
            }
        )
            bus.TriggerEvent("UI", "SET_DATA", item);
        player.Wait(0.8f);
    }
}
