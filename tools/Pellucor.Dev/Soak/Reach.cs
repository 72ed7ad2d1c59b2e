namespace Pellucor.Dev.Soak;

/// <summary>
/// What a person could put a finger on this moment: the widgets that hear the pointer, found by walking the
/// interface's tree, and kept only when <see cref="UiQuery.Check"/> says they are shown, uncovered and interactable.
/// </summary>
internal static class Reach
{
    /// <summary>Every widget that the pointer could work now, in drawing order, each once.</summary>
    public static List<PointerTarget> Targets()
    {
        var candidates = new List<PointerTarget>();
        foreach (var node in UiTree.Build())
            if (node.Graphic.GetInParent<PointerTarget>() is { } target && !candidates.Contains(target))
                candidates.Add(target);
        // The check walks the tree again for each widget, so the walk above must be finished first.
        candidates.RemoveAll(target => !UiQuery.Check(target.Owner).Ok);
        return candidates;
    }

    /// <summary>
    /// True for a widget that leads somewhere: a control (button, toggle, slider, field) or the flight stick. A bare
    /// scroll view only moves what is already there.
    /// </summary>
    public static bool LeadsOn(PointerTarget target) => target is Selectable or Joystick;
}
