using Pellucor.Engine.Input;
using Pellucor.Game.Base;

namespace Pellucor.Dev.Player;

/// <summary>What a player does on the building base: taps a building on the field, as a finger would.</summary>
public static class BaseMoves
{
    /// <summary>The building of a type on the base's field.</summary>
    public static BaseBuildingContainer Building(BaseBuildingContainer.BaseBuildingType type) =>
        SceneManager.FindAll<BaseBuildingContainer>().First(b => b.buildingType == type);

    /// <summary>
    /// Taps the building where it stands on screen, once it is in view and nothing of the interface lies over it.
    /// </summary>
    public static void TapBuilding(this ScriptedPlayer player, BaseBuildingContainer.BaseBuildingType type)
    {
        var building = Building(type);
        if (!player.Until(() => building.Owner.ActiveInHierarchy && Camera.Main is not null))
            throw new PlayerStuckException($"The {type} never stood on the field.");
        // A building out of sight is brought in by dragging the field, as a finger would.
        for (var drag = 0; !InView(building, out _); drag++)
        {
            if (drag == 6)
                throw new PlayerStuckException($"The {type} never came into view to be tapped.");
            player.DragField(building);
        }
        // A cover fading over the screen is waited out, as a hand waits for the screen to settle.
        bool Clear()
        {
            InView(building, out var point);
            Pointer.MoveTo(point);
            return !UiInput.PointerOverUi;
        }
        if (!player.Until(Clear))
            throw new PlayerStuckException($"The {type} is covered by {UiInput.Hovered?.Owner.Path} where it stands.");
        player.Wait(Time.FrameSeconds * 2);
        if (!Clear())
            throw new PlayerStuckException($"The {type} is covered by {UiInput.Hovered?.Owner.Path} where it stands.");
        Pointer.Press();
        player.Wait(Time.FrameSeconds);
        Pointer.Release();
        player.Wait(Time.FrameSeconds);
    }

    /// <summary>Where the building's body is on screen, and whether that is inside the upper part of the window.</summary>
    private static bool InView(BaseBuildingContainer building, out Vector2 point)
    {
        point = Vector2.Zero;
        if (Camera.Main is not { } camera)
            return false;
        var body = building.Owner.Get<BoxCollider>();
        var centre = body is null ? building.Transform.Position : building.Transform.TransformPoint(body.Center);
        var screen = camera.WorldToScreenPoint(centre);
        point = new Vector2(screen.X, screen.Y);
        var size = UiScreen.PixelSize;
        // Clear of the bottom bar and the wallet at the window's edges.
        return screen.Z > 0
            && point.X > size.X * 0.1f
            && point.X < size.X * 0.9f
            && point.Y > size.Y * 0.2f
            && point.Y < size.Y * 0.85f;
    }

    /// <summary>Drags the field from the middle of the window so that the building comes toward the middle.</summary>
    private static void DragField(this ScriptedPlayer player, BaseBuildingContainer building)
    {
        InView(building, out var target);
        var size = UiScreen.PixelSize;
        var middle = new Vector2(size.X / 2, size.Y * 0.55f);
        var step = Vector2.Clamp(middle - target, -size * 0.35f, size * 0.35f);
        Pointer.MoveTo(middle);
        player.Wait(Time.FrameSeconds * 2);
        Pointer.Press();
        player.Wait(Time.FrameSeconds);
        for (var i = 1; i <= 12; i++)
        {
            Pointer.MoveTo(middle + step * i / 12);
            player.Wait(Time.FrameSeconds);
        }
        Pointer.Release();
        player.Wait(0.3f);
    }
}
