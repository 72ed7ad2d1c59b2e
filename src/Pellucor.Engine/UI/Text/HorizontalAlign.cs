namespace Pellucor.Engine.UI;

/// <summary>Where lines sit across a text box. Start is the left for left-to-right lines and the right for Arabic.</summary>
public enum HorizontalAlign
{
    Start,
    Center,
    End,
}
