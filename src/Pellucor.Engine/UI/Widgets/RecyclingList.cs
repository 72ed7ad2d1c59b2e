namespace Pellucor.Engine.UI;

/// <summary>
/// A long list in a scroll view that makes only as many cells as can show at once and refills them by row index as
/// the content scrolls. Cells are all one height and as wide as the content.
/// </summary>
public sealed class RecyclingList : Component
{
    private readonly List<(SceneObject Cell, int Index)> cells = [];
    private bool stale = true;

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
        var showing = Math.Min(count - first, (int)MathF.Ceiling(Scroll.Viewport.Size.Y / pitch) + 1);
        while (cells.Count < showing)
        {
            var cell = CreateCell();
            cell.Transform.SetParent(content.Transform, keepWorldPosition: false);
            cells.Add((cell, -1));
        }

        var wanted = new HashSet<int>(Enumerable.Range(first, Math.Max(0, showing)));
        // Cells that still show their row keep it; the others take the rows that lack a cell.
        for (var i = 0; i < cells.Count; i++)
            if (!wanted.Remove(cells[i].Index) || stale)
                cells[i] = (cells[i].Cell, -1);
        if (stale)
            wanted = [.. Enumerable.Range(first, Math.Max(0, showing))];
        var rows = new Queue<int>(wanted.Order());
        for (var i = 0; i < cells.Count; i++)
        {
            var (cell, index) = cells[i];
            if (index < 0 && rows.TryDequeue(out var row))
            {
                index = row;
                Place(cell, index, pitch);
                Source.Fill(cell, index);
                cells[i] = (cell, index);
            }
            cell.SetActive(index >= 0);
        }
        stale = false;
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
