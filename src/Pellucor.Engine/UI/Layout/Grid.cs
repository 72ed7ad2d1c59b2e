/*
 * Sizes and places children in equal cells, row by row, without asking any child for its own size.
 * The measuring and placing steps both derive the column count from the width inside the padding
 * through one shared helper, so rows agree when both get the same width. Positions count from the
 * lower left, so placing works down from the top edge.
 */
namespace Pellucor.Engine.UI;

/// <summary>Cells of one size, left to right and then downward, the block centred across.</summary>
public sealed class Grid : LayoutGroup
{
    public Vector2 CellSize { get; set; } = new(200);

    public Vector2 Spacing { get; set; }

    /// <summary>Cells per line; 0 fits as many as the width takes.</summary>
    public int Columns { get; set; }

    protected override Vector2 MeasureContent(float? width)
    {
        var count = PlacedChildren().Count;
        var columns = ColumnsFor((width ?? Rect.Width) - Padding.Horizontal);
        var rows = (count + columns - 1) / columns;
        var used = Math.Min(count, columns);
        return new Vector2(
            used * CellSize.X + Math.Max(0, used - 1) * Spacing.X + Padding.Horizontal,
            rows * CellSize.Y + Math.Max(0, rows - 1) * Spacing.Y + Padding.Vertical
        );
    }

    protected override void Place(Vector2 size)
    {
        var innerWidth = size.X - Padding.Horizontal;
        var columns = ColumnsFor(innerWidth);
        // Spans all columns, even unfilled ones, so a short last row starts at the left cell
        // instead of being centred.
        var block = columns * CellSize.X + (columns - 1) * Spacing.X;
        var left = Padding.Left + MathF.Max(0, innerWidth - block) / 2;
        var index = 0;
        foreach (var child in PlacedChildren())
        {
            var (row, column) = Math.DivRem(index++, columns);
            var x = left + column * (CellSize.X + Spacing.X);
            var top = size.Y - Padding.Top - row * (CellSize.Y + Spacing.Y);
            Put(child, new Vector2(x, top - CellSize.Y), CellSize);
        }
    }

    /// <summary>
    /// A row of n cells has n - 1 gaps, so one gap is added to the width before dividing: width
    /// 650, cell 200 and gap 10 give 660 / 210, cut to 3.
    /// </summary>
    private int ColumnsFor(float innerWidth) =>
        Columns > 0 ? Columns : Math.Max(1, (int)((innerWidth + Spacing.X) / (CellSize.X + Spacing.X)));
}
