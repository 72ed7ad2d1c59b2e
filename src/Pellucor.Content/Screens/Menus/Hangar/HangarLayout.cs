namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>
/// Pins the hangar's widgets to the window's edges in one of two arrangements: side by side on a wide window, stacked
/// on a tall one. It switches as the window's shape crosses between them. A wide window narrower than
/// <see cref="RoomyFrom"/> moves a few widgets from the wide arrangement, where those along the top would meet.
/// </summary>
public sealed class HangarLayout : Component
{
    /// <summary>Canvas widths from which the widgets stand side by side.</summary>
    public const float WideFrom = 1700;

    /// <summary>Each widget's anchor, size and offset on a wide window, then on a tall one.</summary>
    public required IReadOnlyList<(Rect Rect, Placement Wide, Placement Tall)> Places { get; init; }

    /// <summary>Canvas widths from which the widgets along the top of a wide window stand clear of one another.</summary>
    public const float RoomyFrom = 3400;

    /// <summary>Where some widgets stand instead of their wide place on a wide window narrower than <see cref="RoomyFrom"/>.</summary>
    public IReadOnlyList<(Rect Rect, Placement Place)> Snug { get; init; } = [];

    /// <summary>Grids whose column count follows the shape: one column wide, two tall.</summary>
    public IReadOnlyList<Grid> Grids { get; init; } = [];

    private (bool Wide, bool Snug)? shape;

    public static bool IsWide => UiScreen.CanvasSize.X >= WideFrom;

    private static bool IsSnug => IsWide && UiScreen.CanvasSize.X < RoomyFrom;

    protected override void OnEnable() => Arrange();

    protected override void OnLateUpdate() => Arrange();

    private void Arrange()
    {
        if (shape == (IsWide, IsSnug))
            return;
        shape = (IsWide, IsSnug);
        foreach (var (rect, across, stacked) in Places)
        {
            var place = IsWide ? across : stacked;
            if (IsSnug && Snug.FirstOrDefault(snug => snug.Rect == rect) is { Rect: not null } moved)
                place = moved.Place;
            rect.Pin(place.Anchor, place.Size, place.Offset);
        }
        foreach (var grid in Grids)
            grid.Columns = IsWide ? 1 : 2;
    }
}

/// <summary>Where a widget sits: the anchor (also its pivot), its size and its offset from the anchor.</summary>
public readonly record struct Placement(Vector2 Anchor, Vector2 Size, Vector2 Offset);
