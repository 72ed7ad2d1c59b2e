namespace Pellucor.Content.Landscapes;

/// <summary>
/// Which patches of ground are already taken by roads, water, yards and buildings, on a grid of four-metre cells, so
/// trees and props are not scattered over them.
/// </summary>
internal sealed class Occupancy
{
    private const float Cell = 4;

    private readonly int side;
    private readonly float half;
    private readonly bool[] taken;

    public Occupancy(float size)
    {
        half = size * 0.5f;
        side = (int)MathF.Ceiling(size / Cell);
        taken = new bool[side * side];
    }

    public bool IsTaken(float x, float z)
    {
        var (i, j) = CellOf(x, z);
        return i >= 0 && j >= 0 && i < side && j < side && taken[j * side + i];
    }

    /// <summary>Takes every cell within a distance of a line.</summary>
    public void TakeLine(Polyline line, float halfWidth)
    {
        foreach (var p in line.Sample(Cell * 0.5f))
            TakeDisc(p.X, p.Z, halfWidth);
    }

    public void TakeDisc(float x, float z, float radius) => TakeRect(x - radius, z - radius, x + radius, z + radius);

    public void TakeRect(float minX, float minZ, float maxX, float maxZ)
    {
        var (i0, j0) = CellOf(minX, minZ);
        var (i1, j1) = CellOf(maxX, maxZ);
        for (var j = Math.Max(j0, 0); j <= Math.Min(j1, side - 1); j++)
        for (var i = Math.Max(i0, 0); i <= Math.Min(i1, side - 1); i++)
            taken[j * side + i] = true;
    }

    private (int, int) CellOf(float x, float z) =>
        ((int)MathF.Floor((x + half) / Cell), (int)MathF.Floor((z + half) / Cell));
}
