using Pellucor.Engine.UI;

namespace Pellucor.Content.Screens.Tutorial;

/// <summary>
/// Hangs a battle lesson's plate centred below the top edge; in a window too narrow for it to pass between the
/// settings and armour on the left and the thermal button on the right, lower and right of the zoom scale's column,
/// so that it hides neither the armour bar nor the zoom reading.
/// </summary>
public sealed class PlateClearsArmour : Component
{
    /// <summary>Canvas widths from which the plate, at most 1000 units wide, clears the left column at its height.</summary>
    public const float WideFrom = 1600;

    public const float WideDrop = 190;

    /// <summary>Below the armour bar.</summary>
    public const float NarrowDrop = 340;

    /// <summary>The zoom scale's column on the left, and a margin on the right, in a narrow window.</summary>
    private const float NarrowLeft = 190;
    private const float NarrowRight = 40;

    private static readonly Vector2 WideAnchors = new(0.08f, 0.92f);

    public required Rect Plate { get; init; }

    private bool? wide;

    protected override void OnLateUpdate()
    {
        var isWide = UiScreen.CanvasSize.X >= WideFrom;
        if (wide == isWide)
            return;
        wide = isWide;
        var top = Plate.AnchorMin.Y;
        Plate.AnchorMin = new Vector2(isWide ? WideAnchors.X : 0, top);
        Plate.AnchorMax = new Vector2(isWide ? WideAnchors.Y : 1, top);
        Plate.SizeDelta = new Vector2(isWide ? 0 : -(NarrowLeft + NarrowRight), Plate.SizeDelta.Y);
        Plate.Position = isWide ? new Vector2(0, -WideDrop) : new Vector2((NarrowLeft - NarrowRight) / 2, -NarrowDrop);
    }
}
