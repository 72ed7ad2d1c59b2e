using System.Collections;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Digs the level's trenches into its ground once the level starts: the footprint of every trench marker (tagged
/// "StencilBufferCollider") is cut out of the ground's collider and out of the ground that is drawn, so that the
/// trench's own pit shows through and what falls in drops to its floor.
/// </summary>
public sealed class DynamicCollider : Component
{
    public const string MarkerTag = "StencilBufferCollider";

    public int _layerIndex;
    public List<Vector2[]> _groundPolygonCollider = [];
    public readonly List<IReadOnlyList<Vector2>> _trench2dColliders = [];
    public MeshCollider? _generatedMeshCollider;
    public SceneObject[] stencilBufferColliders = [];

    /// <summary>True once the ground has its holes.</summary>
    public bool IsCut { get; private set; }

    public void AddTrenchCollider(IReadOnlyList<Vector2> quad) => _trench2dColliders.Add(quad);

    protected override void OnStart() => StartRoutine(Build());

    private IEnumerator Build()
    {
        var box = Owner.Get<BoxCollider>();
        if (box is not null)
            box.Owner.Layer = _layerIndex;
        stencilBufferColliders = [.. SceneManager.FindAllWithTag(MarkerTag)];
        foreach (var marker in stencilBufferColliders)
            (marker.Get<PolygonHoleCreator>() ?? marker.Add(new PolygonHoleCreator())).SetDynamicCollider(this);
        if (stencilBufferColliders.Length == 0)
            Enabled = false;
        var mesh = GroundMesh();
        if (mesh is null)
            Log.Error($"{Owner.Path}: the ground has no mesh to cut trenches from.");
        else
            _groundPolygonCollider = [GroundRectangle(mesh)];
        yield return Wait.Seconds(0.1f);
        if (stencilBufferColliders.Length >= 2 && box is not null)
            box.Enabled = false;
        MakeHolesInGroundCollider();
        Create3DMeshCollider();
        CutVisibleGround();
        IsCut = true;
    }

    /// <summary>The ground's outline: its mesh's x and z extent, as four world corners.</summary>
    private List<Vector2> GroundRectangleCorners(Mesh mesh)
    {
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var p in mesh.Positions)
        {
            min = Vector2.Min(min, new Vector2(p.X, p.Z));
            max = Vector2.Max(max, new Vector2(p.X, p.Z));
        }
        Vector2 World(float x, float z)
        {
            var w = Transform.TransformPoint(new Vector3(x, 0, z));
            return new Vector2(w.X, w.Z);
        }
        return [World(min.X, min.Y), World(min.X, max.Y), World(max.X, max.Y), World(max.X, min.Y)];
    }

    private Vector2[] GroundRectangle(Mesh mesh) => [.. GroundRectangleCorners(mesh)];

    private void MakeHolesInGroundCollider()
    {
        if (_groundPolygonCollider.Count == 0)
            return;
        _groundPolygonCollider = TrenchCutter.Difference(_groundPolygonCollider[0], _trench2dColliders);
    }

    /// <summary>
    /// The collision shape with its holes. Ground that already has triangles of its own, hills and all, keeps them
    /// with the holes cut out; a flat plate gets the holed outline as its new shape.
    /// </summary>
    private void Create3DMeshCollider()
    {
        if (Owner.Get<MeshCollider>() is { Mesh: { } own } existing)
        {
            if (_trench2dColliders.Count > 0)
                existing.Mesh = TrenchCutter.Cut(own, Transform.LocalToWorld, _trench2dColliders);
            _generatedMeshCollider = existing;
            return;
        }
        var triangles = TrenchCutter.Triangulate(_groundPolygonCollider);
        var positions = new List<Vector3>();
        foreach (var triangle in triangles)
        {
            var points = triangle.Select(p => Transform.InverseTransformPoint(new Vector3(p.X, 0, p.Y))).ToArray();
            if (Vector3.Cross(points[1] - points[0], points[2] - points[0]).Y < 0)
                (points[1], points[2]) = (points[2], points[1]);
            positions.AddRange(points);
        }
        var mesh = new Mesh(
            "Trench ground",
            [.. positions],
            [.. positions.Select(_ => Vector3.UnitY)],
            [.. positions.Select(_ => Color.White)],
            [.. Enumerable.Range(0, positions.Count)]
        );
        var holder = new SceneObject("GeneratedGroundCollider", Owner) { Layer = _layerIndex };
        _generatedMeshCollider = holder.Add(new MeshCollider { Mesh = mesh });
    }

    /// <summary>The ground as drawn: its own mesh and those of its direct children lose the trench footprints.</summary>
    private void CutVisibleGround()
    {
        if (_trench2dColliders.Count == 0)
            return;
        foreach (var renderer in Renderers())
            renderer.Mesh = TrenchCutter.Cut(renderer.Mesh, renderer.Transform.LocalToWorld, _trench2dColliders);
    }

    private IEnumerable<MeshRenderer> Renderers()
    {
        if (Owner.Get<MeshRenderer>() is { } own)
            yield return own;
        foreach (var child in Owner.Children)
            if (child.Get<MeshRenderer>() is { } renderer)
                yield return renderer;
    }

    private Mesh? GroundMesh() => Owner.Get<MeshRenderer>()?.Mesh ?? Owner.Get<MeshCollider>()?.Mesh;
}
