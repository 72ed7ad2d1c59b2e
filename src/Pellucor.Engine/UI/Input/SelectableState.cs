namespace Pellucor.Engine.UI;

/// <summary>How a control looks right now.</summary>
public enum SelectableState
{
    Normal,
    Hover,
    Pressed,
    Disabled,
}
