using Pellucor.Content.Models.Kit;
using Pellucor.Content.Units;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;
using PropSeason = Pellucor.Content.Models.Props.Season;
using Scenery = Pellucor.Content.Models.Props.Scenery;

namespace Pellucor.Content.Landscapes;

/// <summary>
/// The things near the battle that the level's season swaps when it starts: a few landmark trees, the dressing of a
/// yard (drifts, puddles, bales or leaf heaps), a pond that freezes, a hay stack that ripens, flower beds that winter
/// hides and a scarecrow that becomes a snowman. They are built as the plan's season shows them, so a scene without
/// a season manager looks right too.
/// </summary>
public sealed partial class LandscapeBuilder
{
    private const int LandmarkTrees = 7;

    /// <summary>The seasons in the order of the game's season numbers, 1 winter to 4 autumn.</summary>
    private static readonly PropSeason[] BySeasonNumber =
    [
        PropSeason.Winter,
        PropSeason.Spring,
        PropSeason.Summer,
        PropSeason.Autumn,
    ];

    private static readonly Material Ice = new("Ice")
    {
        Tint = Color.Hex("#C9DCE4"),
        Smoothness = 0.7f,
        Heat = 0.05f,
    };

    private static readonly Material PondWater = new("Pond water")
    {
        Surface = MaterialSurface.Water,
        Tint = Color.Hex("#2C5866"),
        Smoothness = 0.9f,
    };

    private void PlaceSeasonal(SceneObject root)
    {
        if (plan.Kind is LandscapeKind.OpenSea)
            return;
        var seasonal = new SceneObject("SeasonalScenery", root);
        for (var i = 0; i < LandmarkTrees; i++)
            if (FreeSpot(70, plan.BattleRadius * 0.6f, 5) is { } spot)
                LandmarkTree(seasonal, spot);
        VaryLandmarkTrees(seasonal);
        if (FreeSpot(40, plan.BattleRadius * 0.5f, 14) is { } yard)
            Yard(seasonal, yard);
    }

    /// <summary>A spot on level ground that nothing else holds, between two distances from the battle's middle.</summary>
    private Vector3? FreeSpot(float nearest, float farthest, float radius)
    {
        for (var attempt = 0; attempt < 40; attempt++)
        {
            var angle = NextFloat(0, MathF.Tau);
            var distance = NextFloat(nearest, MathF.Max(nearest, farthest));
            var (x, z) = (MathF.Cos(angle) * distance, MathF.Sin(angle) * distance);
            if (occupied.IsTaken(x, z) || Height(x, z) <= LandscapePlan.WaterLevel + 0.2f || terrain.Rise(x, z) > 0)
                continue;
            occupied.TakeDisc(x, z, radius);
            return OnGround(x, z);
        }
        return null;
    }

    private void LandmarkTree(SceneObject parent, Vector3 at)
    {
        var tree = Landmark(LandmarkTreeName, Seasonal(Scenery.Broadleaf), SeasonIndex);
        tree.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        tree.Transform.Position = at;
        tree.Transform.LocalEulerAngles = new Vector3(0, NextFloat(0, 360), 0);
        tree.Transform.LocalScale = Vector3.One * NextFloat(1.1f, 1.5f);
        triangles += tree.Get<TreeSwitcher>()!.greenTree!.Get<MeshRenderer>()!.Mesh!.TriangleCount;
    }

    /// <summary>
    /// Some landmark trees come up as a pine or a birch instead of a broadleaf, each draw tried against the rows in
    /// turn; the variants keep the broadleaf's place, turn and size.
    /// </summary>
    private void VaryLandmarkTrees(SceneObject seasonal)
    {
        var season = SeasonIndex;
        var pines = Seasonal(Scenery.Pine);
        var birches = Seasonal(Scenery.Birch);
        seasonal.Add(
            new TreeReplacer
            {
                originalTreeTemplate = new Template(LandmarkTreeName, () =>
                    Landmark(LandmarkTreeName, Seasonal(Scenery.Broadleaf), season)
                ),
                treeReplacements =
                [
                    new()
                    {
                        probability = 0.2f,
                        treeTemplate = new Template("LandmarkPine", () => Landmark("LandmarkPine", pines, season)),
                    },
                    new()
                    {
                        probability = 0.35f,
                        treeTemplate = new Template("LandmarkBirch", () => Landmark("LandmarkBirch", birches, season)),
                    },
                ],
            }
        );
    }

    private const string LandmarkTreeName = "LandmarkTree";

    /// <summary>A model's mesh for each season, in the order of the season numbers.</summary>
    private static List<Mesh> Seasonal(Func<PropSeason, SceneObject> model) =>
        [.. BySeasonNumber.Select(season => BodyMesh(model(season)))];

    /// <summary>
    /// A tree near the battle: its crown in the season's leaf, a bare and blackened twin that a blast close by leaves
    /// in its place, and the zone of the crown that a plane flying into it touches.
    /// </summary>
    private static SceneObject Landmark(string name, IReadOnlyList<Mesh> meshes, int season)
    {
        var tree = new SceneObject(name);
        var green = new SceneObject("Green", tree);
        var renderer = green.Add(
            new MeshRenderer
            {
                Mesh = meshes[season],
                Material = Surfaces.Cold,
                CastShadows = true,
            }
        );
        green.Add(new SeasonalMeshReplacer { Renderer = renderer, SeasonalMeshes = [.. meshes] });
        var bare = new SceneObject("Bare", tree);
        bare.Add(
            new MeshRenderer
            {
                Mesh = BareMesh.Value,
                Material = Surfaces.Cold,
                CastShadows = true,
            }
        );
        bare.SetActive(false);
        var switcher = tree.Add(new TreeSwitcher { greenTree = green, bareTree = bare });
        tree.Add(new TreeBlastStripper { Switcher = switcher });
        // The zone of the crown, which a plane that flies into the tree touches; shots and drones pass through it.
        var zone = new SceneObject("TreeTrigger", tree) { Tag = Projectile.TriggerTag, Layer = UnitLayers.Triggers };
        var box = zone.Add(
            new BoxCollider
            {
                // The crown alone, clear of the ground and of whatever stands at the tree's foot.
                Size = new Vector3(5.2f, 4.4f, 5.2f),
                Center = new Vector3(0, 4.2f, 0),
                IsTrigger = true,
            }
        );
        zone.Add(new TreeTrigger { _collider = box, _treeSwitcher = switcher });
        return tree;
    }

    private static readonly Lazy<Mesh> BareMesh = new(() => BodyMesh(Scenery.DeadTree()));

    private void Yard(SceneObject parent, Vector3 at)
    {
        var yard = Placed(parent, "SeasonalYard", at, NextFloat(0, 360));

        // One heap of each season's dressing; the activator keeps the season's own.
        var dressing = new[]
        {
            Heaps(yard, "Drifts", Palette.Snow, 1.4f, 0.45f),
            Heaps(yard, "Puddles", Color.Hex("#3A4A52"), 1.6f, 0.04f),
            Heaps(yard, "Bales", Color.Hex("#C8AE62"), 0.8f, 0.9f),
            Heaps(yard, "LeafHeaps", Color.Hex("#B4622A"), 1.0f, 0.35f),
        };
        for (var i = 0; i < dressing.Length; i++)
            dressing[i].SetActive(i == SeasonIndex);
        yard.Add(new SeasonalObjectActivator { SeasonalObjects = dressing });

        var pond = Shape(
            yard,
            "Pond",
            new Vector3(6, 0.03f, 2),
            Rig.Paint(Color.White).Cylinder(Vector3.Zero, new Vector3(0, 0.02f, 0), 3.2f, 14)
        );
        var pondRenderer = pond.Get<MeshRenderer>()!;
        Material[] pondLooks = [Ice, PondWater, PondWater, PondWater];
        pondRenderer.Material = pondLooks[SeasonIndex];
        pond.Add(new SeasonalMaterialChanger { Renderer = pondRenderer, SeasonalMaterials = pondLooks });

        var stack = Shape(
            yard,
            "HayStack",
            new Vector3(-5, 0, -3),
            Rig.Paint(Color.White).Dome(Vector3.Zero, 2.2f, 2.6f, 9, 4)
        );
        var stackRenderer = stack.Get<MeshRenderer>()!;
        Color[] ripening = [Palette.Snow, Color.Hex("#9DA85A"), Color.Hex("#D2B25C"), Color.Hex("#8E6A3A")];
        stackRenderer.OwnMaterials()[0].Tint = ripening[SeasonIndex];
        stack.Add(
            new SeasonalColorChanger
            {
                Renderer = stackRenderer,
                SeasonalColors = ripening,
                MaterialIndices = [0],
            }
        );

        for (var i = 0; i < 3; i++)
        {
            var bed = Shape(
                yard,
                "FlowerBed",
                new Vector3(-1 + i * 1.6f, 0, -7),
                Rig.Paint(Color.Hex("#4E6B2E"))
                    .Box(new Vector3(0, 0.12f, 0), new Vector3(1.2f, 0.24f, 0.8f))
                    .With(i % 2 == 0 ? Color.Hex("#D8485A") : Color.Hex("#E8C640"), s =>
                        s.Ball(new Vector3(0, 0.32f, 0), new Vector3(0.5f, 0.12f, 0.3f), 6, 2)
                    )
            );
            var bedRenderer = bed.Get<MeshRenderer>()!;
            bedRenderer.Enabled = BySeasonNumber[SeasonIndex] is PropSeason.Spring or PropSeason.Summer;
            bed.Add(new SeasonalHideWhenSpecificSeason { Renderer = bedRenderer, SeasonsIndices = [1, 4] });
        }

        // The yard's figure is made anew when the season asks for the other one.
        var figures = new Template?[] { new("Snowman", Snowman), null, null, null };
        figures[1] = figures[2] = figures[3] = new Template("Scarecrow", Scarecrow);
        var figure = SeasonIndex == 0 ? Snowman() : Scarecrow();
        figure.Transform.SetParent(yard.Transform, keepWorldPosition: false);
        figure.Transform.LocalPosition = new Vector3(2, 0, 5);
        figure.Add(new SeasonalTemplateReplacer { SeasonalTemplates = figures });
    }

    /// <summary>The position of the plan's season in <see cref="BySeasonNumber"/>.</summary>
    private int SeasonIndex => (int)plan.Season - 1;

    private static SceneObject Placed(SceneObject parent, string name, Vector3 at, float heading)
    {
        var item = new SceneObject(name, parent);
        item.Transform.Position = at;
        item.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        return item;
    }

    private SceneObject Shape(SceneObject parent, string name, Vector3 at, MeshBuilder shape)
    {
        var item = new SceneObject(name, parent);
        item.Transform.LocalPosition = at;
        var mesh = shape.ToMesh($"Seasonal/{name}");
        item.Add(new MeshRenderer { Mesh = mesh, Material = Surfaces.Cold });
        triangles += mesh.TriangleCount;
        return item;
    }

    private SceneObject Heaps(SceneObject parent, string name, Color paint, float size, float height)
    {
        var shape = Rig.Paint(paint);
        for (var i = 0; i < 5; i++)
        {
            var angle = i * 1.3f;
            shape.Ball(
                new Vector3(MathF.Cos(angle) * (3 + i), height * 0.4f, MathF.Sin(angle) * (3 + i)),
                new Vector3(size * (1 + i % 2 * 0.4f), height, size),
                7,
                3
            );
        }
        return Shape(parent, name, Vector3.Zero, shape);
    }

    private static SceneObject Snowman()
    {
        var rig = new Rig("Snowman");
        rig.Part(
            "Body",
            () =>
                Rig.Paint(Palette.Snow)
                    .Ball(new Vector3(0, 0.55f, 0), new Vector3(0.6f, 0.55f, 0.6f), 8, 4)
                    .Ball(new Vector3(0, 1.35f, 0), new Vector3(0.42f, 0.4f, 0.42f), 8, 4)
                    .Ball(new Vector3(0, 1.95f, 0), new Vector3(0.28f, 0.28f, 0.28f), 7, 3)
                    .With(Color.Hex("#E0702A"), s =>
                        s.Cylinder(new Vector3(0, 1.95f, 0.25f), new Vector3(0, 1.95f, 0.55f), 0.05f, 4, 0)
                    )
                    .With(Palette.Bark, s => s.Cylinder(new Vector3(0, 2.15f, 0), new Vector3(0, 2.45f, 0), 0.2f, 6)),
            Surfaces.Cold
        );
        return rig.Root;
    }

    private static SceneObject Scarecrow()
    {
        var rig = new Rig("Scarecrow");
        rig.Part(
            "Body",
            () =>
                Rig.Paint(Palette.Bark)
                    .Cylinder(Vector3.Zero, new Vector3(0, 2.2f, 0), 0.05f, 4)
                    .Cylinder(new Vector3(-0.8f, 1.6f, 0), new Vector3(0.8f, 1.6f, 0), 0.04f, 4)
                    .With(Color.Hex("#6A4A8A"), s => s.Box(new Vector3(0, 1.35f, 0), new Vector3(0.7f, 0.7f, 0.25f)))
                    .With(Color.Hex("#D8C07A"), s =>
                        s.Ball(new Vector3(0, 1.95f, 0), new Vector3(0.2f, 0.22f, 0.2f), 6, 3)
                            .Cylinder(new Vector3(0, 2.1f, 0), new Vector3(0, 2.2f, 0), 0.38f, 7, 0.05f)
                    ),
            Surfaces.Cold
        );
        return rig.Root;
    }

    private static Mesh BodyMesh(SceneObject model) =>
        model.GetAllInChildren<MeshRenderer>(includeInactive: true)[0].Mesh
        ?? throw new InvalidOperationException($"{model.Name} has no mesh.");
}
