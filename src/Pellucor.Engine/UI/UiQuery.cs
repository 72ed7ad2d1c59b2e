namespace Pellucor.Engine.UI;

/// <summary>
/// What a player could see and do with a widget: the scripted player clicks only a widget that is shown, on screen,
/// not covered and interactable, and says why not otherwise.
/// </summary>
public static class UiQuery
{
    /// <summary>Whether the widget can be clicked now, and if not, why.</summary>
    public static (bool Ok, string Reason) Check(SceneObject widget)
    {
        if (!widget.Exists())
            return (false, "destroyed");
        if (!widget.ActiveInHierarchy)
            return (false, "inactive");
        if (widget.Get<Rect>() is not { } rect)
            return (false, "not an interface node");
        if (widget.GetInParent<Canvas>() is null)
            return (false, "on no canvas");
        if (Alpha(widget) < 0.05f)
            return (false, "transparent");
        var screen = new Box(0, 0, UiScreen.CanvasSize.X, UiScreen.CanvasSize.Y);
        if (!screen.Contains(rect.CanvasCenter))
            return (false, "off screen");
        for (var node = widget.Transform.Parent?.Owner; node is not null; node = node.Transform.Parent?.Owner)
            if (
                node.Get<Mask>() is { Enabled: true }
                && node.Get<Rect>() is { } clip
                && !clip.Contains(rect.CanvasCenter)
            )
                return (false, $"outside {node.Name}");
        var nodes = UiTree.Build();
        var hit = UiTree.HitTest(nodes, rect.CanvasCenter);
        if (hit is null)
            return (false, "takes no pointer");
        if (!hit.Value.Graphic.Owner.Transform.IsChildOf(widget.Transform))
            return (false, $"covered by {hit.Value.Graphic.Owner.Name}");
        if (!hit.Value.Interactable || widget.GetInChildren<Selectable>() is { IsUsable: false })
            return (false, "not interactable");
        return (true, "");
    }

    /// <summary>
    /// What is wrong with the texts on screen: each shown label whose text overflows its box, lacks a glyph, or shows
    /// a localization key for want of its translation, as "path: what".
    /// </summary>
    public static List<string> TextFaults()
    {
        var faults = new List<string>();
        foreach (var node in UiTree.Build())
        {
            if (node.Graphic is not Label label || node.Alpha * label.Alpha <= 0.01f || label.ShownText.Length == 0)
                continue;
            if (node.Clip.Intersect(label.Rect.CanvasBox).IsEmpty)
                continue;
            var path = label.Owner.Path;
            if (label.Overflows)
                faults.Add($"{path}: '{label.ShownText}' overflows its box");
            if (label.HasMissingGlyphs)
                faults.Add($"{path}: '{label.ShownText}' has characters without a glyph");
            if (label.ShowsRawKey)
                faults.Add($"{path}: shows the raw key '{label.Key}'");
        }
        return faults;
    }

    /// <summary>The widget's centre in window pixels from the bottom left, where a player would click it.</summary>
    public static Vector2 ScreenCenter(SceneObject widget) =>
        UiScreen.CanvasToScreen(widget.Get<Rect>()?.CanvasCenter ?? Vector2.Zero);

    /// <summary>The fade of a node with its groups above it.</summary>
    public static float Alpha(SceneObject widget)
    {
        var alpha = 1f;
        for (var node = widget; node is not null; node = node.Transform.Parent?.Owner)
            foreach (var group in node.GetAll<CanvasGroup>())
                if (group.Enabled)
                    alpha *= group.Alpha;
        return alpha;
    }

    /// <summary>
    /// True when the node shows and the pointer at its centre would land on it or something inside it: the test
    /// for a key to work the control it stands for.
    /// </summary>
    internal static bool IsReachable(SceneObject widget, IReadOnlyList<UiNode> nodes) =>
        Alpha(widget) >= 0.05f
        && widget.Get<Rect>() is { } rect
        && UiTree.HitTest(nodes, rect.CanvasCenter) is { } hit
        && hit.Graphic.Owner.Transform.IsChildOf(widget.Transform);
}
