namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>
/// Pins the hangar's widgets to the window's edges in one of two arrangements: side by side on a wide window, stacked
/// on a tall one. It switches as the window's shape crosses between them.
/// </summary>
public sealed class HangarLayout : Component
{
    /// <summary>Canvas widths from which the widgets stand side by side.</summary>
    public const float WideFrom = 1700;

    /// <summary>Each widget's anchor, size and offset on a wide window, then on a tall one.</summary>
    public required IReadOnlyList<(Rect Rect, Placement Wide, Placement Tall)> Places { get; init; }

    /// <summary>Grids whose column count follows the shape: one column wide, two tall.</summary>
    public IReadOnlyList<Grid> Grids { get; init; } = [];

    private bool? wide;

    public static bool IsWide => UiScreen.CanvasSize.X >= WideFrom;

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        if (wide == IsWide)
            return;
        wide = IsWide;
        foreach (var (rect, across, stacked) in Places)
        {
            var place = IsWide ? across : stacked;
            rect.Pin(place.Anchor, place.Size, place.Offset);
        }
        foreach (var grid in Grids)
            grid.Columns = IsWide ? 1 : 2;
    }
}

/// <summary>Where a widget sits: the anchor (also its pivot), its size and its offset from the anchor.</summary>
public readonly record struct Placement(Vector2 Anchor, Vector2 Size, Vector2 Offset);
