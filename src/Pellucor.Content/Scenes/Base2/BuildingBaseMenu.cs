using Pellucor.Game.Base;
using Pellucor.Game.Progression;

namespace Pellucor.Content.Scenes.Base2;

/// <summary>The building base in the main menu: the field with its buildings, and the switch that the base tab drives.</summary>
public static class BuildingBaseMenu
{
    public static BuildingBaseScene.Parts Add(Scene scene, Game.Menus.KXEvents events, Component? framing)
    {
        var parts = BuildingBaseScene.AddToMenu(scene, events);
        parts.Manager.Owner.Add(new BaseV2Tab { _baseManager = parts.Manager, _menuFraming = framing });
        if (scene.AllObjects().Select(o => o.Get<DroneManager>()).FirstOrDefault(m => m is not null) is { } roster)
            roster._events = events;
        return parts;
    }
}
