using System.Collections.Concurrent;

namespace Pellucor.Content.Models.Kit;

/// <summary>
/// Assembles a model's object tree: rigid parts with one mesh each, empty pivots for moving parts and markers for
/// mounts and muzzles. Meshes are built once per model and part, then shared by every copy.
/// </summary>
public sealed class Rig
{
    private static readonly ConcurrentDictionary<string, Mesh> Meshes = new();

    /// <param name="model">The model's name, also the root object's name and the prefix of its meshes.</param>
    /// <param name="variant">Distinguishes the meshes of a recoloured variant, such as a friendly one.</param>
    public Rig(string model, string? variant = null)
    {
        Root = new SceneObject(model);
        key = variant is null ? model : $"{model}.{variant}";
    }

    private readonly string key;

    public SceneObject Root { get; }

    /// <summary>The model's name and variant, which tells apart the meshes and plans cached for it.</summary>
    public string Key => key;

    /// <summary>A rigid part drawn with one mesh, built by the shape function the first time it is asked for.</summary>
    public SceneObject Part(
        SceneObject parent,
        string name,
        Func<MeshBuilder> shape,
        Material? surface = null,
        Vector3 position = default,
        Vector3 euler = default
    )
    {
        var part = Pivot(parent, name, position, euler);
        var path = $"{key}/{RelativePath(part)}";
        var mesh = Meshes.GetOrAdd(path, _ => shape().ToMesh(path));
        part.Add(new MeshRenderer { Mesh = mesh, Material = surface ?? Surfaces.Skin });
        return part;
    }

    public SceneObject Part(string name, Func<MeshBuilder> shape, Material? surface = null) =>
        Part(Root, name, shape, surface);

    /// <summary>An empty object that moving parts hang from, or a marker that the game looks up by name.</summary>
    public static SceneObject Pivot(
        SceneObject parent,
        string name,
        Vector3 position = default,
        Vector3 euler = default
    )
    {
        var pivot = new SceneObject(name);
        pivot.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        pivot.Transform.LocalPosition = position;
        if (euler != default)
            pivot.Transform.LocalEulerAngles = euler;
        return pivot;
    }

    /// <summary>A marker with a tag, such as a weapon mount.</summary>
    public static SceneObject Marker(
        SceneObject parent,
        string name,
        Vector3 position,
        string tag,
        Vector3 euler = default
    )
    {
        var marker = Pivot(parent, name, position, euler);
        marker.Tag = tag;
        return marker;
    }

    /// <summary>Starts a fresh builder in a paint, for the shape functions of parts.</summary>
    public static MeshBuilder Paint(Color paint) => new() { Paint = paint };

    private string RelativePath(SceneObject part)
    {
        var names = new List<string>();
        for (var node = part; node is not null && node != Root; node = node.Transform.Parent?.Owner)
            names.Add(node.Name);
        names.Reverse();
        return string.Join('/', names);
    }
}
