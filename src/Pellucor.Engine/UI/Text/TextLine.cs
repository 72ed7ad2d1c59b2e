namespace Pellucor.Engine.UI;

/// <summary>One laid-out line, its pieces in visual order from left to right. Units from the block's top left, y down.</summary>
internal sealed class TextLine
{
    public List<TextPiece> Pieces { get; } = [];

    public float Width { get; set; }

    public float Top { get; set; }

    public float Baseline { get; set; }

    public float Height { get; set; }

    public HorizontalAlign Align { get; set; }

    public bool RightToLeft { get; set; }
}
