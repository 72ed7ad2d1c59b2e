namespace Pellucor.Engine.UI;

/// <summary>
/// Fades a subtree and switches its input: alpha multiplies down the tree; a group that is not interactable still
/// takes the pointer (so nothing behind it is hit) but none of its widgets responds; one that does not block input
/// lets the pointer through to what lies behind.
/// </summary>
public sealed class CanvasGroup : Component
{
    public float Alpha
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    } = 1;

    public bool Interactable { get; set; } = true;

    public bool BlocksInput { get; set; } = true;
}
