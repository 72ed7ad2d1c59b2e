namespace Pellucor.Engine.UI;

/// <summary>How an image shows only a share of itself.</summary>
public enum FillMethod
{
    None,

    /// <summary>From the left edge, or the right with a reversed origin.</summary>
    Horizontal,

    /// <summary>From the bottom edge, or the top with a reversed origin.</summary>
    Vertical,

    /// <summary>Clockwise from twelve o'clock, or counter-clockwise with a reversed origin.</summary>
    Radial,
}
