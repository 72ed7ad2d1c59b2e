using Pellucor.Content.Theme;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>
/// Keeps widgets along the top of a centred column clear of the settings button in the top-left corner. On a window
/// only a little wider than the column, its left edge comes nearer the window's edge than the button reaches, and the
/// widgets that would stand under the button move right by the difference.
/// </summary>
public sealed class ClearOfGear : Component
{
    /// <summary>Canvas units from the window's left edge that the button with its key and a gap take.</summary>
    public const float GearRight = 380;

    /// <summary>Canvas units from the window's top to the button's lower edge.</summary>
    public const float GearBottom = 40 + Widgets.ButtonHeight;

    public required IReadOnlyList<Rect> Shifted { get; init; }

    /// <summary>The position that this set on each widget, and by how much it moved it.</summary>
    private readonly Dictionary<Rect, (Vector2 Set, float Shift)> moved = [];

    protected override void OnLateUpdate()
    {
        foreach (var widget in Shifted)
        {
            // A layout that pinned the widget again since has put it back where it stands unshifted.
            var shift = moved.TryGetValue(widget, out var last) && last.Set == widget.Position ? last.Shift : 0;
            var box = widget.CanvasBox;
            var under = box.Max.Y > UiScreen.CanvasSize.Y - GearBottom;
            var wanted = under ? MathF.Max(0, GearRight - (box.X - shift)) : 0;
            widget.Position += new Vector2(wanted - shift, 0);
            moved[widget] = (widget.Position, wanted);
        }
    }
}
