using Pellucor.Engine.Graphics;

namespace Pellucor.Desktop.Drawing;

/// <summary>
/// The instanced draws of one pass, grouped by mesh and material. Groups are kept between frames so that a steady
/// scene allocates nothing.
/// </summary>
internal sealed class DrawList
{
    private readonly Dictionary<(GpuMesh, Material), DrawGroup> groups = [];
    private readonly List<DrawGroup> active = [];

    public IReadOnlyList<DrawGroup> Groups => active;

    public void Clear()
    {
        foreach (var group in active)
            group.Matrices.Clear();
        active.Clear();
    }

    public void Add(GpuMesh mesh, Material material, in Matrix4x4 matrix, float distance = 0)
    {
        if (!groups.TryGetValue((mesh, material), out var group))
            groups[(mesh, material)] = group = new DrawGroup(mesh, material);
        if (group.Matrices.Count == 0)
        {
            active.Add(group);
            group.IdleFrames = 0;
            group.Nearest = distance;
        }
        group.Nearest = MathF.Min(group.Nearest, distance);
        group.Matrices.Add(matrix);
    }

    /// <summary>
    /// Orders the groups by their material's render queue, then by shader, then near to far, so that the depth test
    /// spares the shading of hidden surfaces.
    /// </summary>
    public void SortBy(Func<DrawGroup, int> shader) =>
        active.Sort(
            (a, b) =>
                DrawOrder.Solid(
                    a.Material.RenderQueue,
                    shader(a),
                    a.Nearest,
                    b.Material.RenderQueue,
                    shader(b),
                    b.Nearest
                )
        );

    /// <summary>Writes every group's matrices into the instance buffer and notes where each starts.</summary>
    public void Pack(InstanceBuffer instances)
    {
        foreach (var group in active)
        {
            group.First = instances.Count;
            foreach (var matrix in group.Matrices)
                instances.Add(matrix);
        }
    }

    /// <summary>Forgets groups that have not drawn for a while: destroyed objects and replaced materials.</summary>
    public void Prune()
    {
        List<(GpuMesh, Material)>? stale = null;
        foreach (var (key, group) in groups)
            if (group.Matrices.Count == 0 && ++group.IdleFrames > 300)
                (stale ??= []).Add(key);
        if (stale is not null)
            foreach (var key in stale)
                groups.Remove(key);
    }

    public int TriangleCount()
    {
        var total = 0;
        foreach (var group in active)
            total += group.Mesh.TriangleCount * group.Matrices.Count;
        return total;
    }
}
