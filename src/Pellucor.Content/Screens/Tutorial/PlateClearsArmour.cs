using Pellucor.Engine.UI;

namespace Pellucor.Content.Screens.Tutorial;

/// <summary>
/// Hangs a battle lesson's plate below the top edge, and lower in a window too narrow for the plate to pass between
/// the settings and armour on the left and the thermal button on the right, so that it never hides the armour bar.
/// </summary>
public sealed class PlateClearsArmour : Component
{
    /// <summary>Canvas widths from which the plate, at most 1000 units wide, clears the left column at its height.</summary>
    public const float WideFrom = 1600;

    public const float WideDrop = 190;

    /// <summary>Below the armour bar and above the zoom scale's reading.</summary>
    public const float NarrowDrop = 340;

    public required Rect Plate { get; init; }

    protected override void OnLateUpdate() =>
        Plate.Position = new Vector2(0, -(UiScreen.CanvasSize.X >= WideFrom ? WideDrop : NarrowDrop));
}
