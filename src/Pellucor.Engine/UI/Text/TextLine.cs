namespace Pellucor.Engine.UI;

/// <summary>One laid-out line, its pieces in visual order from left to right. Units from the block's top left, y down.</summary>
public sealed class TextLine
{
    public List<TextPiece> Pieces { get; } = [];

    public float Width { get; internal set; }

    public float Top { get; internal set; }

    public float Baseline { get; internal set; }

    public float Height { get; internal set; }

    public HorizontalAlign Align { get; internal set; }

    public bool RightToLeft { get; internal set; }
}
