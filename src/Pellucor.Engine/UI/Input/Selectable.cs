using Pellucor.Engine.Input;

namespace Pellucor.Engine.UI;

/// <summary>
/// A control with looks for normal, hover, pressed and disabled, which a key can work as well as the pointer. The key
/// reaches it only while the pointer could: when it is interactable, its groups allow it and nothing covers it.
/// </summary>
public abstract class Selectable : PointerTarget
{
    private static readonly List<Selectable> Live = [];

    private bool hovered;
    private bool pointerDown;
    private bool shown;

    public bool Interactable { get; set; } = true;

    /// <summary>The key that works this control, or <see cref="Key.None"/>.</summary>
    public Key BoundKey { get; set; }

    public SelectableState State { get; private set; } = SelectableState.Normal;

    /// <summary>Held down by its key right now.</summary>
    public bool KeyDown { get; private set; }

    /// <summary>Interactable, active and enabled, and no group above forbids it.</summary>
    public bool IsUsable => Interactable && IsActiveAndEnabled && GroupsAllow(Owner);

    internal static IReadOnlyList<Selectable> All => Live;

    /// <summary>Whether a usable control other than <paramref name="except"/> is bound to the key.</summary>
    public static bool IsBoundElsewhere(Key key, Selectable except)
    {
        foreach (var other in Live)
            if (other != except && other.BoundKey == key && other.IsUsable)
                return true;
        return false;
    }

    protected internal override void OnEnable()
    {
        Live.Add(this);
        RefreshState();
    }

    protected internal override void OnDisable()
    {
        Live.Remove(this);
        hovered = pointerDown = KeyDown = false;
    }

    /// <summary>Shows a look for a state; subclasses draw their own.</summary>
    protected virtual void ApplyState(SelectableState state) { }

    protected internal override void OnPointerEnter(PointerEvent e) => hovered = true;

    protected internal override void OnPointerExit(PointerEvent e) => hovered = false;

    protected internal override void OnPointerDown(PointerEvent e) => pointerDown = true;

    protected internal override void OnPointerUp(PointerEvent e) => pointerDown = false;

    /// <summary>The bound key went down; the control looks pressed.</summary>
    protected internal virtual void OnKeyDown() => KeyDown = true;

    /// <summary>The bound key came up; a button clicks here.</summary>
    protected internal virtual void OnKeyUp() => KeyDown = false;

    /// <summary>Works out the state from input and usability and shows it when it changed.</summary>
    internal void RefreshState()
    {
        var state =
            !IsUsable ? SelectableState.Disabled
            : pointerDown && hovered || KeyDown ? SelectableState.Pressed
            : hovered ? SelectableState.Hover
            : SelectableState.Normal;
        if (state == State && shown)
            return;
        State = state;
        shown = true;
        ApplyState(state);
    }

    internal static bool GroupsAllow(SceneObject item)
    {
        for (var node = item; node is not null; node = node.Transform.Parent?.Owner)
            foreach (var group in node.GetAll<CanvasGroup>())
                if (group.Enabled && !group.Interactable)
                    return false;
        return true;
    }

    internal static void Reset() => Live.Clear();
}
