namespace Pellucor.Content.Landscapes;

/// <summary>A built landscape: its objects, its ground's shape, its sun and the light it was given.</summary>
public sealed class Landscape
{
    /// <summary>Where the battle camera stands: 60 m up and 40 m back from the middle of the battle.</summary>
    public static readonly Vector3 BattleCameraPosition = new(0, 60, -40);

    /// <summary>The point the battle camera looks at, ahead and below.</summary>
    public static readonly Vector3 BattleCameraTarget = new(0, 0, 45);

    public required LandscapePlan Plan { get; init; }

    public required Terrain Terrain { get; init; }

    public required SceneObject Root { get; init; }

    public required Light Sun { get; init; }

    public required LightPreset Light { get; init; }

    /// <summary>The ground collider, on the layer "Ground".</summary>
    public required MeshCollider Ground { get; init; }

    /// <summary>The water surface, on the layer "WaterSurface", where the level has water.</summary>
    public Collider? Water { get; init; }

    /// <summary>Triangles of every mesh the landscape draws.</summary>
    public int Triangles { get; init; }

    /// <summary>Renderers the landscape made, each one draw or less.</summary>
    public int Renderers { get; init; }

    public float Height(float x, float z) => Terrain.Height(x, z);
}
