namespace Pellucor.Content.Screens.Shop;

/// <summary>
/// Keeps each tab's rectangle on its section as the tabbed shop lays out in either window shape: the top of its
/// anchors is the share of the scroll range that lies above the section, so a tab scrolls the section to the top.
/// </summary>
public sealed class ShopTabMarks : Component
{
    public required ScrollView Scroll { get; init; }

    public required IReadOnlyList<(Rect Mark, Rect Section)> Marks { get; init; }

    protected override void OnLateUpdate()
    {
        var range = Scroll.Range.Y;
        var top = Scroll.Content.CanvasBox.Max.Y;
        foreach (var (mark, section) in Marks)
        {
            var share = range > 0 ? Math.Clamp((top - section.CanvasBox.Max.Y) / range, 0, 1) : 0;
            mark.AnchorMin = mark.AnchorMax = new Vector2(0, share);
        }
    }
}
