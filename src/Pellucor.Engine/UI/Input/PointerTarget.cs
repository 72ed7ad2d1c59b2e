namespace Pellucor.Engine.UI;

/// <summary>
/// A component that hears the pointer over its node's graphics and those of its children. The nearest target above
/// the hit graphic hears enter, exit, down, up and click; the nearest one that drags or scrolls hears those.
/// </summary>
public abstract class PointerTarget : Component
{
    /// <summary>True for a target that follows drags (a scroll view, slider, joystick).</summary>
    protected internal virtual bool Drags => false;

    /// <summary>True for a target that takes the wheel.</summary>
    protected internal virtual bool Scrolls => false;

    /// <summary>How far, in canvas units, the pointer must move while held before a drag begins.</summary>
    protected internal virtual float DragThreshold => 16;

    protected internal virtual void OnPointerEnter(PointerEvent e) { }

    protected internal virtual void OnPointerExit(PointerEvent e) { }

    protected internal virtual void OnPointerDown(PointerEvent e) { }

    /// <summary>The press ended; <paramref name="e"/> is where. It ends also when a drag takes the press over.</summary>
    protected internal virtual void OnPointerUp(PointerEvent e) { }

    protected internal virtual void OnPointerClick(PointerEvent e) { }

    protected internal virtual void OnBeginDrag(PointerEvent e) { }

    protected internal virtual void OnDrag(PointerEvent e) { }

    protected internal virtual void OnEndDrag(PointerEvent e) { }

    protected internal virtual void OnScroll(PointerEvent e) { }
}
