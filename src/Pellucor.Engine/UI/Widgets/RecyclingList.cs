namespace Pellucor.Engine.UI;

/// <summary>
/// A long list in a scroll view that makes only as many cells as can show at once and refills them by row index as
/// the content scrolls. Cells are all one height and as wide as the content.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly List<(SceneObject Cell, int Index)> cells = [];
    private bool stale = true;
    private int shownFirst = -1;
    private int shownCount = -1;

    public required ScrollView Scroll { get; init; }

    public required IListSource Source { get; init; }

    /// <summary>Makes one empty cell; called only while the pool grows.</summary>
    public required Func<SceneObject> CreateCell { get; init; }

    public float CellHeight { get; init; } = 160;

    public float Spacing { get; init; } = 12;

    /// <summary>How many cells exist, visible or parked.</summary>
    public int PoolSize => cells.Count;

    /// <summary>The cell showing a row, or null when that row is scrolled away.</summary>
    public SceneObject? CellFor(int index) =>
        cells.FirstOrDefault(entry => entry.Index == index && entry.Cell.ActiveSelf).Cell;

    /// <summary>Refills every visible cell on the next refresh, after the source changed.</summary>
    public void Reload() => stale = true;

    protected internal override void OnLateUpdate() => Refresh();

    /// <summary>Sizes the content to the rows and fills the cells that show, now.</summary>
    public void Refresh()
    {
        var content = Scroll.Content;
        var count = Math.Max(0, Source.Count);
        var pitch = CellHeight + Spacing;
        content.Height = Math.Max(0, count * pitch - Spacing);
        Scroll.Offset = Scroll.Offset;

        var first = Math.Max(0, (int)(Scroll.Offset.Y / pitch));
        var showing = Math.Max(0, Math.Min(count - first, (int)MathF.Ceiling(Scroll.Viewport.Size.Y / pitch) + 1));
        if (!stale && first == shownFirst && showing == shownCount)
            return;
        while (cells.Count < showing)
        {
            var cell = CreateCell();
            cell.Transform.SetParent(content.Transform, keepWorldPosition: false);
            cells.Add((cell, -1));
        }

        // Cells that still show their row keep it; the others are freed and take the rows that lack a cell.
        for (var i = 0; i < cells.Count; i++)
            if (stale || cells[i].Index < first || cells[i].Index >= first + showing)
                cells[i] = (cells[i].Cell, -1);
        for (var row = first; row < first + showing; row++)
        {
            if (HasCell(row))
                continue;
            var free = cells.FindIndex(entry => entry.Index < 0);
            var cell = cells[free].Cell;
            Place(cell, row, pitch);
            Source.Fill(cell, row);
            cells[free] = (cell, row);
        }
        foreach (var (cell, index) in cells)
            cell.SetActive(index >= 0);
        shownFirst = first;
        shownCount = showing;
        stale = false;
    }

    private bool HasCell(int row)
    {
        foreach (var entry in cells)
            if (entry.Index == row)
                return true;
        return false;
    }

    private void Place(SceneObject cell, int index, float pitch)
    {
        var rect = cell.Get<Rect>()!;
        rect.AnchorMin = new Vector2(0, 1);
        rect.AnchorMax = new Vector2(1, 1);
        rect.Pivot = new Vector2(0.5f, 1);
        rect.SizeDelta = new Vector2(0, CellHeight);
        rect.Position = new Vector2(0, -index * pitch);
    }
}
