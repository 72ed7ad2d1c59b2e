namespace Pellucor.Engine.UI;

/// <summary>Where a block of text sits upright in its box.</summary>
public enum VerticalAlign
{
    Top,
    Middle,
    Bottom,
}
