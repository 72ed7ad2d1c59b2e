namespace Pellucor.Engine.Graphics;

/// <summary>
/// Draws a mesh at its object's transform. Its materials are shared until replaced; <see cref="OwnMaterials"/> gives
/// the renderer copies of its own. A static renderer never moves and is merged with its neighbours into few draws.
/// </summary>
public sealed class MeshRenderer : Scenes.Component
{
    private static readonly List<MeshRenderer> Live = [];

    private Material[] materials = [Material.Default];
    private bool ownsMaterials;

    static MeshRenderer() => Runtime.OnReset(Live.Clear);

    public required Mesh Mesh { get; set; }

    /// <summary>
    /// A simpler mesh drawn from <see cref="FarDistance"/> metres away on, and for the shadow at any range; null draws
    /// the mesh at every range.
    /// </summary>
    public Mesh? FarMesh { get; set; }

    public float FarDistance { get; set; } = 250;

    /// <summary>The first material; setting it replaces the whole list with this one.</summary>
    public Material Material
    {
        get => materials[0];
        set => Materials = [value];
    }

    /// <summary>
    /// The materials in slot order, as the game reads and swaps them whole. A mesh here is one surface, so the
    /// first material is the one it is drawn with; later slots are carried for their owners.
    /// </summary>
    public IReadOnlyList<Material> Materials
    {
        get => materials;
        set
        {
            if (value.Count == 0)
                throw new ArgumentException($"{this}: a renderer needs at least one material.");
            materials = [.. value];
            ownsMaterials = false;
            MaterialsVersion++;
        }
    }

    /// <summary>The mesh to draw at a distance from the camera.</summary>
    public Mesh MeshAt(float distance) => FarMesh is { } far && distance >= FarDistance ? far : Mesh;

    /// <summary>A static renderer is merged with others of its material; moving it afterwards is not drawn.</summary>
    public bool StaticBatch { get; set; }

    public bool CastShadows { get; set; } = true;

    /// <summary>Bumped when the materials are replaced, so merged scenery knows to rebuild.</summary>
    public int MaterialsVersion { get; private set; }

    /// <summary>Every enabled renderer in a live scene.</summary>
    public static IReadOnlyList<MeshRenderer> All => Live;

    /// <summary>Copies of the materials for this renderer alone, made on first use and kept.</summary>
    public IReadOnlyList<Material> OwnMaterials()
    {
        if (!ownsMaterials)
        {
            materials = [.. materials.Select(material => material.Copy())];
            ownsMaterials = true;
            MaterialsVersion++;
        }
        return materials;
    }

    /// <summary>A copy of the first material for this renderer alone.</summary>
    public Material OwnMaterial() => OwnMaterials()[0];

    /// <summary>The mesh's box carried into world space.</summary>
    public (Vector3 Min, Vector3 Max) WorldBounds =>
        WorldBox.Transform(Mesh.BoundsMin, Mesh.BoundsMax, Transform.LocalToWorld);

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);
}
