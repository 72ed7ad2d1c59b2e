namespace Pellucor.Engine.UI;

/// <summary>
/// Walks the canvases in sort order, arranging layouts on the way, and lists every graphic in drawing order with its
/// place, fade, clip and input state. Drawing reads the list forward; the pointer reads it backward.
/// </summary>
public static class UiTree
{
    private static readonly List<UiNode> Nodes = [];

    /// <summary>Builds this moment's list; what it returns is reused by the next build.</summary>
    public static IReadOnlyList<UiNode> Build()
    {
        Nodes.Clear();
        var canvases = Canvas.Sorted;
        for (var i = 0; i < canvases.Count; i++)
        {
            var canvas = canvases[i];
            var full = new Box(0, 0, UiScreen.CanvasSize.X, UiScreen.CanvasSize.Y);
            // A canvas inside another keeps its place there but draws in its own sort order.
            var start = canvas.Owner.Transform.Parent?.Owner.Get<Rect>()?.LocalToCanvas ?? Matrix3x2.Identity;
            Walk(canvas.Owner, start, 1, full, interactable: true, blocks: true, root: true);
        }
        return Nodes;
    }

    /// <summary>The topmost graphic that takes the pointer at a canvas point, or null.</summary>
    public static UiNode? HitTest(Vector2 canvasPoint) => HitTest(Build(), canvasPoint);

    internal static UiNode? HitTest(IReadOnlyList<UiNode> nodes, Vector2 canvasPoint)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
        {
            var node = nodes[i];
            if (
                node.Graphic.HitTarget
                && node.BlocksInput
                && node.Clip.Contains(canvasPoint)
                && node.Graphic.Hits(canvasPoint, node)
            )
                return node;
        }
        return null;
    }

    private static void Walk(
        SceneObject item,
        Matrix3x2 parent,
        float alpha,
        Box clip,
        bool interactable,
        bool blocks,
        bool root = false
    )
    {
        if (!item.ActiveSelf || item.Get<Rect>() is not { } rect)
            return;
        if (!root && item.Get<Canvas>() is { Enabled: true })
            return;
        foreach (var layout in item.GetAll<LayoutGroup>())
            if (layout.Enabled)
                layout.Arrange();
        var matrix = rect.LocalToParent * parent;
        foreach (var group in item.GetAll<CanvasGroup>())
        {
            if (!group.Enabled)
                continue;
            alpha *= group.Alpha;
            interactable &= group.Interactable;
            blocks &= group.BlocksInput;
        }
        foreach (var graphic in item.GetAll<Graphic>())
            if (graphic.Enabled)
                Nodes.Add(new UiNode(graphic, matrix, alpha, clip, interactable, blocks));
        if (item.Get<Mask>() is { Enabled: true })
            clip = clip.Intersect(Bounds(rect.LocalBox, matrix));
        var children = item.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            Walk(children[i].Owner, matrix, alpha, clip, interactable, blocks);
    }

    private static Box Bounds(Box local, Matrix3x2 matrix) =>
        Box.Bounding([
            Vector2.Transform(local.Min, matrix),
            Vector2.Transform(new Vector2(local.Max.X, local.Y), matrix),
            Vector2.Transform(local.Max, matrix),
            Vector2.Transform(new Vector2(local.X, local.Max.Y), matrix),
        ]);
}
