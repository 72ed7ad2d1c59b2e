using Pellucor.Content.Theme;

namespace Pellucor.Content.Screens.Battle;

/// <summary>
/// Keeps a win panel whole on the screen: where the window is too narrow for the settings gear and the balances to
/// stand beside the panel, the panel starts under them; and a panel taller than its room shrinks until it fits.
/// </summary>
public sealed class WinPanelFit : Component
{
    /// <summary>Kept free between the panel and the window's edges, and between the panel and the corners.</summary>
    public const float Margin = 24;

    /// <summary>The boxes in the top corners that the panel must keep clear of: the balances and the gear.</summary>
    public required Func<IEnumerable<Box>> Corners { get; init; }

    protected override void OnLateUpdate()
    {
        var rect = Owner.Get<Rect>()!;
        var (scale, centre) = Place(UiScreen.CanvasSize, rect.Size, Corners());
        rect.Scale = new Vector2(scale);
        rect.Position = new Vector2(0, centre - UiScreen.CanvasSize.Y / 2);
    }

    /// <summary>
    /// The scale of a panel centred across the canvas, and the height of its centre (y up), so that it keeps clear of
    /// every corner box that reaches over its width and stands whole between the room's top and the bottom edge.
    /// </summary>
    public static (float Scale, float Centre) Place(Vector2 canvas, Vector2 panel, IEnumerable<Box> corners)
    {
        var left = (canvas.X - panel.X) / 2;
        var right = left + panel.X;
        var top = canvas.Y - Margin;
        foreach (var box in corners)
            if (box.Max.X + Margin > left && box.X - Margin < right)
                top = MathF.Min(top, box.Y - Margin);
        var bottom = Margin;
        var room = MathF.Max(0, top - bottom);
        var scale = panel.Y <= 0 ? 1 : MathF.Min(1, room / panel.Y);
        // Centred in its room: the middle of the window when nothing reaches over it.
        return (scale, (top + bottom) / 2);
    }
}
