/*
 * Sorts static renderers into square ground cells by the centre of their world bounds and bakes
 * each cell into world-space GPU meshes. Update drives the work: it refills the members and
 * signature of each cell, rebuilds the cells whose signature differs from the last built one, then
 * refills the shared Pieces list from all cells. The cells own the GPU meshes and the shared list
 * only refers to them, so a later Update may dispose a piece that a caller has kept.
 */
using System.Runtime.CompilerServices;
using Pellucor.Engine.Graphics;

namespace Pellucor.Desktop.Drawing;

/// <summary>
/// Static renderers merged into one mesh per material and patch of ground, so a field of trees is a handful of
/// draws. A patch is merged again when one of its renderers appears, goes, moves or changes material.
/// </summary>
internal sealed class StaticScenery : IDisposable
{
    private const float CellSize = 80;

    private readonly Dictionary<(int, int), Cell> cells = [];

    /// <summary>The merged pieces: a mesh in world space, its material, its layer and its world box.</summary>
    public List<Piece> Pieces { get; } = [];

    public void Update(IReadOnlyList<MeshRenderer> renderers)
    {
        foreach (var cell in cells.Values)
        {
            // Cells stay in the dictionary when their members leave. An emptied cell ends with the
            // bare 17, which differs from its built signature, so Rebuild runs and frees its old
            // meshes.
            cell.Members.Clear();
            cell.Signature = 17;
        }
        foreach (var renderer in renderers)
        {
            if (!renderer.StaticBatch)
                continue;
            var (min, max) = renderer.WorldBounds;
            var centre = (min + max) * 0.5f;
            // Floor keeps cells equal in size across zero, where a plain cast would round towards
            // it: a centre at X 100, Z -10 gives 1.25 and -0.125, so the key is (1, -1). Height
            // plays no part.
            var key = ((int)MathF.Floor(centre.X / CellSize), (int)MathF.Floor(centre.Z / CellSize));
            if (!cells.TryGetValue(key, out var cell))
                cells[key] = cell = new Cell();
            cell.Members.Add(renderer);
            // Each member is folded into the running hash, so the result also depends on the order
            // of the renderers; the same set in another order causes a rebuild.
            cell.Signature = HashCode.Combine(
                cell.Signature,
                RuntimeHelpers.GetHashCode(renderer),
                renderer.Transform.Version,
                renderer.MaterialsVersion,
                renderer.Owner.Layer
            );
        }

        var changed = false;
        foreach (var cell in cells.Values)
        {
            if (cell.Signature == cell.Built)
                continue;
            cell.Built = cell.Signature;
            cell.Rebuild();
            changed = true;
        }
        if (changed)
        {
            // Rebuilt cells have disposed their old meshes, so the list must be refilled before
            // anyone draws from it.
            Pieces.Clear();
            foreach (var cell in cells.Values)
                Pieces.AddRange(cell.Pieces);
        }
    }

    public void Dispose()
    {
        foreach (var cell in cells.Values)
            cell.Release();
    }

    /// <summary>A merged mesh and, when its members have them, the merge of their far meshes.</summary>
    internal sealed record Piece(
        GpuMesh Mesh,
        Material Material,
        int Layer,
        Vector3 Min,
        Vector3 Max,
        bool CastShadows,
        GpuMesh? Far,
        float FarDistance
    )
    {
        public GpuMesh MeshAt(float distance) => Far is { } far && distance >= FarDistance ? far : Mesh;
    }

    private sealed class Cell
    {
        public List<MeshRenderer> Members { get; } = [];

        public List<Piece> Pieces { get; } = [];

        public int Signature { get; set; }

        public int Built { get; set; } = int.MinValue;

        public void Rebuild()
        {
            Release();
            // One draw has one material, layer and shadow setting, so members that differ in any
            // of these become separate pieces.
            foreach (var batch in Members.GroupBy(member => (member.Material, member.Owner.Layer, member.CastShadows)))
            {
                var near = Merge(batch, member => member.Mesh, batch.Key.Material.Name);
                var hasFar = batch.Any(member => member.FarMesh is not null);
                // Members without a far mesh put their near one into the far merge, or they would
                // vanish at a distance.
                var far = hasFar
                    ? Merge(batch, member => member.FarMesh ?? member.Mesh, batch.Key.Material.Name)
                    : null;
                // The whole piece switches at the smallest far distance among members that have a
                // far mesh: 60 and 90 give 60.
                Pieces.Add(
                    new Piece(
                        new GpuMesh(near),
                        batch.Key.Material,
                        batch.Key.Layer,
                        near.BoundsMin,
                        near.BoundsMax,
                        batch.Key.CastShadows,
                        far is null ? null : new GpuMesh(far),
                        hasFar ? batch.Where(member => member.FarMesh is not null).Min(member => member.FarDistance) : 0
                    )
                );
            }
        }

        private static Mesh Merge(IEnumerable<MeshRenderer> members, Func<MeshRenderer, Mesh> pick, string name)
        {
            var positions = new List<Vector3>();
            var normals = new List<Vector3>();
            var colors = new List<Color>();
            foreach (var member in members)
            {
                var mesh = pick(member);
                var world = member.Transform.LocalToWorld;
                // Vertices are written out once per index, so a quad with 4 vertices and 6 indices
                // adds 6, and the merged indices simply count up from 0.
                foreach (var index in mesh.Indices)
                {
                    positions.Add(Vector3.Transform(mesh.Positions[index], world));
                    normals.Add(Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[index], world)));
                    colors.Add(mesh.Colors[index]);
                }
            }
            return new Mesh(
                $"Static {name}",
                [.. positions],
                [.. normals],
                [.. colors],
                [.. Enumerable.Range(0, positions.Count)]
            );
        }

        public void Release()
        {
            foreach (var piece in Pieces)
            {
                piece.Mesh.Dispose();
                piece.Far?.Dispose();
            }
            Pieces.Clear();
        }
    }
}
