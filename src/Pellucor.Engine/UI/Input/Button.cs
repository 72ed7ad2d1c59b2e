namespace Pellucor.Engine.UI;

/// <summary>
/// A control that clicks: on pointer release over it, or on release of its bound key. Subclasses draw their looks in
/// <see cref="Selectable.ApplyState"/> and may act in <see cref="OnClicked"/>.
/// </summary>
public class Button : Selectable
{
    public event Action? Clicked;

    public event Action? Down;

    public event Action? Up;

    public event Action? Entered;

    public event Action? Exited;

    /// <summary>Clicks the button as the player would, when it is usable.</summary>
    public void Click()
    {
        if (!IsUsable)
            return;
        OnClicked();
        Clicked?.Invoke();
    }

    protected virtual void OnClicked() { }

    protected internal override void OnPointerEnter(PointerEvent e)
    {
        base.OnPointerEnter(e);
        Entered?.Invoke();
    }

    protected internal override void OnPointerExit(PointerEvent e)
    {
        base.OnPointerExit(e);
        Exited?.Invoke();
    }

    protected internal override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        Down?.Invoke();
    }

    protected internal override void OnPointerUp(PointerEvent e)
    {
        base.OnPointerUp(e);
        Up?.Invoke();
    }

    protected internal override void OnPointerClick(PointerEvent e) => Click();

    protected internal override void OnKeyDown()
    {
        base.OnKeyDown();
        Down?.Invoke();
    }

    protected internal override void OnKeyUp()
    {
        base.OnKeyUp();
        Up?.Invoke();
        Click();
    }
}
