using Pellucor.Engine.Input;

namespace Pellucor.Engine.UI;

/// <summary>
/// Routes the pointer and the bound keys to the interface once a frame, before the updates and at any time scale.
/// Targets are found by hit test in drawing order, so the topmost graphic wins; a group that is not interactable
/// swallows the pointer without answering, one that does not block lets it through. A handler that throws is logged
/// with its object's path and the frame goes on, as for any hook.
/// </summary>
public static class UiInput
{
    private static readonly Dictionary<Key, Selectable> KeyHeld = [];
    private static readonly List<Key> Done = [];
    private static PointerTarget? hovered;
    private static PointerTarget? pressed;
    private static PointerTarget? dragCandidate;
    private static PointerTarget? dragging;
    private static Label? pressedLabel;
    private static Vector2 pressStart;

    /// <summary>The graphic under the pointer this frame, or null.</summary>
    public static Graphic? Hovered { get; private set; }

    /// <summary>True while the pointer is over a graphic that takes it, so the game can ignore that touch.</summary>
    public static bool PointerOverUi => Hovered is not null;

    internal static void Process()
    {
        var nodes = UiTree.Build();
        var point = UiScreen.ScreenToCanvas(Pointer.Position);
        var e = new PointerEvent(point, Pointer.Delta / UiScreen.Scale, Pointer.Wheel);
        var hit = Pointer.IsPresent ? UiTree.HitTest(nodes, point) : null;
        Hovered = hit?.Graphic;
        var reachable = hit is { Interactable: true } ? hit.Value.Graphic.Owner : null;

        var target = Nearest(reachable, _ => true);
        if (target != hovered)
        {
            if (Live(hovered))
                foreach (var beside in Beside(hovered))
                    Lifecycle.Guard(beside, e, static (t, p) => t.OnPointerExit(p));
            hovered = target;
            if (hovered is not null)
                foreach (var beside in Beside(hovered))
                    Lifecycle.Guard(beside, e, static (t, p) => t.OnPointerEnter(p));
        }

        if (Pointer.WasPressed)
        {
            pressed = target;
            dragCandidate = Nearest(reachable, candidate => candidate.Drags);
            pressedLabel = hit?.Graphic as Label;
            pressStart = point;
            if (TextInput.Focused is { } focused && pressed != focused)
                Lifecycle.Guard(focused, static f => f.Blur());
            if (pressed is not null)
                Lifecycle.Guard(pressed, e, static (t, p) => t.OnPointerDown(p));
        }

        if (Pointer.IsHeld && dragging is null && Live(dragCandidate))
            if ((point - pressStart).Length() >= dragCandidate.DragThreshold)
            {
                dragging = dragCandidate;
                if (pressed != dragging && Live(pressed))
                    Lifecycle.Guard(pressed, e, static (t, p) => t.OnPointerUp(p));
                if (pressed != dragging)
                    pressed = null;
                pressedLabel = null;
                Lifecycle.Guard(dragging, e, static (t, p) => t.OnBeginDrag(p));
            }
        if (Live(dragging) && Pointer.IsHeld && e.Delta != Vector2.Zero)
            Lifecycle.Guard(dragging, e, static (t, p) => t.OnDrag(p));

        if (Pointer.WasReleased)
        {
            if (Live(dragging))
                Lifecycle.Guard(dragging, e, static (t, p) => t.OnEndDrag(p));
            var wasDragging = dragging is not null;
            dragging = dragCandidate = null;
            if (Live(pressed))
            {
                Lifecycle.Guard(pressed, e, static (t, p) => t.OnPointerUp(p));
                if (pressed == target && !wasDragging)
                    Lifecycle.Guard(pressed, e, static (t, p) => t.OnPointerClick(p));
            }
            if (pressedLabel is not null && hit?.Graphic == pressedLabel && hit.Value.Interactable)
                Lifecycle.Guard(pressedLabel, point, static (label, p) => label.ClickAt(p));
            pressed = null;
            pressedLabel = null;
        }

        if (Pointer.Wheel != 0 && Nearest(reachable, candidate => candidate.Scrolls) is { } scroller)
            Lifecycle.Guard(scroller, e, static (t, p) => t.OnScroll(p));

        RouteKeys(nodes);
        var all = Selectable.All;
        for (var i = all.Count - 1; i >= 0; i--)
            if (i < all.Count)
                Lifecycle.Guard(all[i], static s => s.RefreshState());
    }

    /// <summary>A pressed key goes to the topmost usable, uncovered control bound to it; its release clicks.</summary>
    private static void RouteKeys(IReadOnlyList<UiNode> nodes)
    {
        foreach (var key in Keyboard.PressedKeys)
        {
            if (key == Key.None || KeyHeld.ContainsKey(key) || (TextInput.Focused is not null && Types(key)))
                continue;
            Selectable? chosen = null;
            foreach (var candidate in Selectable.All)
                if (candidate.BoundKey == key && candidate.IsUsable && UiQuery.IsReachable(candidate.Owner, nodes))
                    chosen = Topmost(chosen, candidate, nodes);
            if (chosen is null)
                continue;
            KeyHeld[key] = chosen;
            Lifecycle.Guard(chosen, static s => s.OnKeyDown());
        }
        Done.Clear();
        foreach (var (key, selectable) in KeyHeld)
            if (!Keyboard.IsHeld(key))
            {
                Done.Add(key);
                if (selectable.IsActiveAndEnabled)
                    Lifecycle.Guard(selectable, static s => s.OnKeyUp());
            }
        foreach (var key in Done)
            KeyHeld.Remove(key);
    }

    /// <summary>Keys that a focused text field takes for typing.</summary>
    private static bool Types(Key key) =>
        key
            is >= Key.A
                and <= Key.Digit9
                or Key.Space
                or Key.Backspace
                or Key.Enter
                or Key.Delete
                or Key.Home
                or Key.End
                or Key.Left
                or Key.Right;

    private static Selectable Topmost(Selectable? current, Selectable candidate, IReadOnlyList<UiNode> nodes)
    {
        if (current is null)
            return candidate;
        return LastIndex(candidate.Owner, nodes) > LastIndex(current.Owner, nodes) ? candidate : current;
    }

    private static int LastIndex(SceneObject item, IReadOnlyList<UiNode> nodes)
    {
        for (var i = nodes.Count - 1; i >= 0; i--)
            if (nodes[i].Graphic.Owner.Transform.IsChildOf(item.Transform))
                return i;
        return -1;
    }

    private static PointerTarget? Nearest(SceneObject? from, Func<PointerTarget, bool> wanted)
    {
        for (var node = from; node is not null; node = node.Transform.Parent?.Owner)
            foreach (var target in node.GetAll<PointerTarget>())
                if (target.IsActiveAndEnabled && wanted(target))
                    return target;
        return null;
    }

    /// <summary>The target and every other live target on its object: entering and leaving a control tell them all.</summary>
    private static PointerTarget[] Beside(PointerTarget target) =>
        [.. target.Owner.GetAll<PointerTarget>().Where(other => other == target || Live(other))];

    private static bool Live([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] PointerTarget? target) =>
        target is { IsActiveAndEnabled: true };

    internal static void Reset()
    {
        KeyHeld.Clear();
        TextInput.ResetFocus();
        hovered = pressed = dragCandidate = dragging = null;
        pressedLabel = null;
        Hovered = null;
    }
}
