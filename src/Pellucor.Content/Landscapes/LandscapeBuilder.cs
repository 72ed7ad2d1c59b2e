namespace Pellucor.Content.Landscapes;

/// <summary>
/// Builds a landscape from its plan into a scene: lit ground in merged chunks that fade into fog, water, roads and
/// the features of its kind, trees and props scattered by the seed, and the colliders of the ground and water. The
/// same plan always builds the same landscape.
/// </summary>
public sealed partial class LandscapeBuilder
{
    private const float ChunkSize = 352;
    private const float SkirtExtent = 3400;

    private readonly LandscapePlan plan;
    private readonly Terrain terrain;
    private readonly SeasonPalette palette;
    private readonly Random random;
    private readonly Occupancy occupied;
    private readonly SceneryChunks scenery = new(ChunkSize / 2);
    private readonly Structures structures;
    private readonly Flora flora;
    private readonly Material windowGlass;
    private readonly Material groundMaterial = GroundMaterial();
    private readonly float half;
    private int triangles;
    private SceneObject features = null!;

    private LandscapeBuilder(LandscapePlan plan)
    {
        this.plan = plan;
        terrain = new Terrain(plan);
        palette = terrain.Palette;
        random = new Random(plan.Seed * 7919 + (int)plan.Kind * 131 + (int)plan.Season);
        half = MathF.Round(plan.Size / 2 / ChunkSize) * ChunkSize;
        occupied = new Occupancy(half * 2);
        structures = new Structures(palette);
        flora = new Flora(palette);
        windowGlass = new Material("Window glass") { Smoothness = 0.8f };
        if (plan.Time == TimeOfDay.Night)
        {
            windowGlass.Emission = Color.Hex("#FFB860") * 0.9f;
            windowGlass.Heat = 0.35f;
        }
    }

    /// <summary>Builds the landscape under a new root object of the scene and lights the scene for it.</summary>
    public static Landscape Build(Scene scene, LandscapePlan plan) => new LandscapeBuilder(plan).Run(scene);

    private Landscape Run(Scene scene)
    {
        var root = scene.Add(new SceneObject($"Landscape {plan.Kind}"));
        var light = LightPresets.For(plan.Season, plan.Time);
        var sunObject = new SceneObject("Sun", root);
        var sun = sunObject.Add(new Light());
        light.Apply(sun);

        foreach (var (minX, minZ, maxX, maxZ) in plan.Clearings)
            occupied.TakeRect(minX, minZ, maxX, maxZ);
        var ground = new SceneObject("Ground", root) { Layer = LandscapeLayers.Ground };
        BuildGround(ground);
        ground.Add(new Game.Vision.TerrainFlirPass { terrainMaterial = groundMaterial });
        // The lofted ground is the one in use; the landscape has no older flat one beside it.
        root.Add(new Game.Enemies.SwitchTerrainVisual { newTerrain = ground, useNewTerrain = true });
        var water = BuildWater(root);
        features = new SceneObject("Features", root);
        BuildWays();
        BuildSettlements();
        Plant();
        PlaceProps();
        PlaceSeasonal(root);

        scenery.Build(new SceneObject("Scenery", root), "Scenery");
        triangles += scenery.TriangleCount;
        var collider = ground.Add(new MeshCollider { Mesh = ColliderMesh() });
        return new Landscape
        {
            Plan = plan,
            Terrain = terrain,
            Root = root,
            Sun = sun,
            Light = light,
            Ground = collider,
            Water = water,
            Triangles = triangles,
            Renderers = root.GetAllInChildren<MeshRenderer>(includeInactive: true).Count,
        };
    }

    // The ground's chunks share one material, which its thermal pass switches; its patches lie about 50 m apart.
    private static Material GroundMaterial()
    {
        var material = new Material("Terrain");
        foreach (var tiling in (string[])["_MainTexTiling", "_Texture2Tiling", "_Texture3Tiling"])
            material.SetFloat(tiling, 8);
        return material;
    }

    private float Height(float x, float z) => terrain.Height(x, z);

    private Vector3 OnGround(float x, float z) => new(x, Height(x, z), z);

    private void AddRenderer(
        SceneObject parent,
        string name,
        MeshSketch sketch,
        Material? material = null,
        bool shadows = false
    )
    {
        if (sketch.IsEmpty)
            return;
        var piece = new SceneObject(name, parent);
        piece.Add(
            new MeshRenderer
            {
                Mesh = sketch.Build(name),
                Material = material ?? Material.Default,
                CastShadows = shadows,
            }
        );
        triangles += sketch.TriangleCount;
    }

    private float NextFloat(float min, float max) => min + (max - min) * random.NextSingle();
}
