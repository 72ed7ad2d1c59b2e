/*
 * Flattens a scene tree into plain lists that CellRenderer can draw repeatedly. Of walks the tree
 * through Gather, which brings triangles and gizmo lines into the root's own space, then measures
 * the triangles for the centre and radius used in framing. Gather borrows the shared Gizmos line
 * list and empties it around each component, so two models must not be gathered at once.
 */
namespace Pellucor.Desktop.Sheets;

/// <summary>
/// The triangles of a model's active parts, gathered once for drawing from several angles, with the developers' line
/// work that its developer components draw while it is switched on.
/// </summary>
internal sealed class ModelView
{
    private ModelView(List<SheetTriangle> triangles, List<GizmoLine> lines, Vector3 center, float radius)
    {
        Triangles = triangles;
        Lines = lines;
        Center = center;
        Radius = radius;
    }

    public List<SheetTriangle> Triangles { get; }

    /// <summary>Lines in the model's own space, drawn over the triangles.</summary>
    public List<GizmoLine> Lines { get; }

    public Vector3 Center { get; }

    public float Radius { get; }

    public int TriangleCount => Triangles.Count;

    public static ModelView Of(SceneObject model)
    {
        var triangles = new List<SheetTriangle>();
        var lines = new List<GizmoLine>();
        // Cancels the model's own placement, so where it stands in the world does not change the
        // result.
        var root = model.Transform.WorldToLocal;
        Gather(model, root, triangles, lines);
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var t in triangles)
        {
            min = Vector3.Min(min, Vector3.Min(t.A, Vector3.Min(t.B, t.C)));
            max = Vector3.Max(max, Vector3.Max(t.A, Vector3.Max(t.B, t.C)));
        }
        // With no triangles the extremes are still inverted and their distance would overflow to
        // infinity; a unit box gives a radius of about 0.87 instead.
        if (triangles.Count == 0)
            (min, max) = (Vector3.Zero, Vector3.One);
        // The radius is half the box's diagonal, so a 2 x 1 x 2 box gives 1.5; the floor of 0.1
        // keeps it above zero for a tiny model. Lines do not count.
        return new ModelView(triangles, lines, (min + max) / 2, MathF.Max(Vector3.Distance(min, max) / 2, 0.1f));
    }

    private static void Gather(SceneObject node, Matrix4x4 root, List<SheetTriangle> triangles, List<GizmoLine> lines)
    {
        // Leaves out the node's children as well.
        if (!node.ActiveSelf)
            return;
        var toModel = node.Transform.LocalToWorld * root;
        foreach (var renderer in node.GetAll<MeshRenderer>())
        {
            if (!renderer.Enabled)
                continue;
            var mesh = renderer.Mesh;
            var tint = renderer.Material.Tint;
            // Leftover indices that do not fill a triangle are ignored: 8 indices give two
            // triangles.
            for (var i = 0; i + 2 < mesh.Indices.Length; i += 3)
            {
                var a = Vector3.Transform(mesh.Positions[mesh.Indices[i]], toModel);
                var b = Vector3.Transform(mesh.Positions[mesh.Indices[i + 1]], toModel);
                var c = Vector3.Transform(mesh.Positions[mesh.Indices[i + 2]], toModel);
                // The first corner's normal stands for the whole face; it is normalized again
                // because scaling changes its length.
                var normal = Vector3.Normalize(Vector3.TransformNormal(mesh.Normals[mesh.Indices[i]], toModel));
                triangles.Add(
                    new SheetTriangle(a, b, c, normal, mesh.Colors[mesh.Indices[i]] * tint, renderer.Material.Heat)
                );
            }
        }
        foreach (var component in node.Components)
        {
            if (component is not IDrawsGizmos drawer || !component.Enabled)
                continue;
            // Drops lines left by earlier drawing, so that only this component's are copied.
            Gizmos.Clear();
            drawer.DrawGizmos();
            // Gizmo lines are taken as world positions, hence root and not toModel.
            foreach (var line in Gizmos.Lines)
                lines.Add(
                    line with
                    {
                        From = Vector3.Transform(line.From, root),
                        To = Vector3.Transform(line.To, root),
                    }
                );
            Gizmos.Clear();
        }
        // Passes root on unchanged, since each node's LocalToWorld is applied afresh.
        foreach (var child in node.Children)
            Gather(child, root, triangles, lines);
    }
}
