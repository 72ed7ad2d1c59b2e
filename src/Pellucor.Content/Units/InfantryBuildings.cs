using Pellucor.Content.Models.Kit;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;

namespace Pellucor.Content.Units;

/// <summary>
/// Buildings that soldiers hold from the roof: a flat-roofed block with a parapet and a sandbagged nest, built of
/// wall and slab blocks so that it breaks into pieces a storey and a bay in size. Once the level runs it stands as
/// its held pieces; a blast sets them loose, and the men on the roof come down with them. It is a target that falls
/// once a good share of its pieces is loose.
/// </summary>
public static class InfantryBuildings
{
    private const float Storey = 3.2f;
    private const float Width = 10;
    private const float Depth = 8;
    private const float Wall = 0.3f;
    private const float Bay = 2.5f;
    private const int Points = 50;
    private static readonly Color Render = Color.Hex("#B8AE98");
    private static readonly Color Trim = Color.Hex("#8C8474");
    private static readonly Color Bags = Color.Hex("#A0906A");
    private static readonly System.Collections.Concurrent.ConcurrentDictionary<
        int,
        (MeshBuilder Shape, List<(MeshBuilder Chunk, Vector3 Center)> Chunks)
    > Cache = new();

    /// <summary>The height of the roof that the soldiers stand on.</summary>
    public static float RoofHeight(int storeys) => storeys * Storey + 0.3f;

    /// <summary>A block of the given storeys with a rifleman and a lookout on its roof.</summary>
    public static SceneObject Outpost(int storeys)
    {
        var name = storeys == 1 ? "Outpost" : $"Outpost{storeys}";
        var unit = new SceneObject(name);
        var rig = new Rig(name);
        var building = rig.Root;
        building.Name = "Building";
        building.Transform.SetParent(unit.Transform, keepWorldPosition: false);
        var (shape, chunks) = Cache.GetOrAdd(storeys, count => Cut(Blocks(count), count));
        rig.Part(building, "Body", () => shape, Surfaces.Sunlit);
        var pieces = Rig.Pivot(building, "Pieces");
        for (var i = 0; i < chunks.Count; i++)
        {
            var (chunk, center) = chunks[i];
            rig.Part(pieces, $"Piece{i + 1}", () => chunk, Surfaces.Sunlit, center);
        }
        pieces.SetActive(false);
        var roof = RoofHeight(storeys);
        building.Add(
            new BoxCollider
            {
                Size = new Vector3(Width, roof + 0.8f, Depth),
                Center = new Vector3(0, (roof + 0.8f) / 2, 0),
            }
        );
        var body = building.Add(new Destructible { DamageMax = 30, Pieces = pieces });
        // The target sits on the unit, not on the building's collider: the roof's checks break a building into its
        // held pieces only where no target marks it, and the target must outlive that break.
        var target = unit.Add(
            new DemolitionEvent
            {
                targetType = TargetType.None,
                pointsForDemolish = Points,
                localSubscription = false,
            }
        );
        unit.Add(new Target());
        unit.Add(new HeldBuildingTarget { Building = body, Target = target });

        var lookout = InfantrySoldiers.Build(SoldierAI.AIType.Guard, canRunAway: false);
        Stand(lookout, unit, new Vector3(-2.5f, roof, 1.5f), 20);
        var rifleman = InfantrySoldiers.Build(SoldierAI.AIType.Ambush, canRunAway: false);
        Stand(rifleman, unit, new Vector3(2.6f, roof, 2.2f), -10);
        return unit;
    }

    /// <summary>The whole building, and its blocks each centred on its own middle.</summary>
    private static (MeshBuilder, List<(MeshBuilder, Vector3)>) Cut(List<MeshBuilder> blocks, int storeys)
    {
        var whole = new MeshBuilder();
        foreach (var block in blocks)
            whole.Append(block);
        return (
            whole,
            [
                .. blocks.Select(block =>
                {
                    var center = block.Center();
                    return (new MeshBuilder().Append(block, Matrix4x4.CreateTranslation(-center)), center);
                }),
            ]
        );
    }

    private static void Stand(SceneObject post, SceneObject unit, Vector3 at, float heading)
    {
        post.Transform.SetParent(unit.Transform, keepWorldPosition: false);
        post.Transform.LocalPosition = at;
        post.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        // On a roof the way into cover is a few steps across it, not down into the street.
        if (post.FindChild("Waypoint") is { } waypoint)
            waypoint.Transform.LocalPosition = new Vector3(0, 0, -2.5f);
    }

    /// <summary>The building as the blocks it breaks into: wall bays, slab panels, parapet runs, the nest, the hut.</summary>
    private static List<MeshBuilder> Blocks(int storeys)
    {
        var blocks = new List<MeshBuilder>();
        MeshBuilder Block(Color paint)
        {
            var block = Rig.Paint(paint);
            blocks.Add(block);
            return block;
        }
        var hx = Width / 2;
        var hz = Depth / 2;
        for (var floor = 0; floor < storeys; floor++)
        {
            var y = floor * Storey;
            // Walls in bays, so each piece is a bay of one storey.
            for (var x = -hx; x < hx - 0.01f; x += Bay)
                foreach (var side in new[] { -1f, 1f })
                {
                    var b = Block(Render);
                    b.Box(
                        new Vector3(x + Bay / 2, y + Storey / 2, side * (hz - Wall / 2)),
                        new Vector3(Bay, Storey, Wall)
                    );
                    var glass = floor == 0 && side > 0 && x is > -1 and < 1 ? Palette.DarkWood : Palette.Glass;
                    var height = glass == Palette.DarkWood ? 2.1f : 1.2f;
                    var sill = glass == Palette.DarkWood ? y + 1.05f : y + 1.6f;
                    b.With(glass, s =>
                        s.Box(new Vector3(x + Bay / 2, sill, side * (hz + 0.01f)), new Vector3(1.1f, height, 0.04f))
                    );
                    b.With(Trim, s =>
                        s.Box(
                            new Vector3(x + Bay / 2, sill - height / 2 - 0.05f, side * (hz + 0.04f)),
                            new Vector3(1.3f, 0.1f, 0.08f)
                        )
                    );
                }
            for (var z = -hz + Wall; z < hz - Wall - 0.01f; z += (Depth - 2 * Wall) / 3)
                foreach (var side in new[] { -1f, 1f })
                {
                    var length = (Depth - 2 * Wall) / 3;
                    var b = Block(Render);
                    b.Box(
                        new Vector3(side * (hx - Wall / 2), y + Storey / 2, z + length / 2),
                        new Vector3(Wall, Storey, length)
                    );
                    b.With(Palette.Glass, s =>
                        s.Box(
                            new Vector3(side * (hx + 0.01f), y + 1.6f, z + length / 2),
                            new Vector3(0.04f, 1.2f, 0.9f)
                        )
                    );
                }
            // The slab above the storey, in bays.
            for (var x = -hx; x < hx - 0.01f; x += Bay)
            for (var z = -hz; z < hz - 0.01f; z += Depth / 3)
                Block(Trim)
                    .Box(
                        new Vector3(x + Bay / 2, y + Storey + 0.15f, z + Depth / 6),
                        new Vector3(Bay, 0.3f, Depth / 3)
                    );
        }
        var roof = RoofHeight(storeys);
        for (var x = -hx; x < hx - 0.01f; x += Bay)
        {
            Block(Trim).Box(new Vector3(x + Bay / 2, roof + 0.4f, hz - 0.12f), new Vector3(Bay, 0.8f, 0.25f));
            Block(Trim).Box(new Vector3(x + Bay / 2, roof + 0.4f, -hz + 0.12f), new Vector3(Bay, 0.8f, 0.25f));
        }
        Block(Trim).Box(new Vector3(hx - 0.12f, roof + 0.4f, 0), new Vector3(0.25f, 0.8f, Depth));
        Block(Trim).Box(new Vector3(-hx + 0.12f, roof + 0.4f, 0), new Vector3(0.25f, 0.8f, Depth));
        // A sandbagged nest at the front corner and a stair hut at the back.
        var nest = Block(Bags);
        for (var i = 0; i < 5; i++)
        {
            nest.Box(new Vector3(1.2f + i * 0.55f, roof + 0.2f, 3.2f), new Vector3(0.5f, 0.35f, 0.35f));
            nest.Box(new Vector3(1.45f + i * 0.55f, roof + 0.52f, 3.2f), new Vector3(0.5f, 0.3f, 0.35f));
        }
        Block(Render)
            .Box(new Vector3(-3.2f, roof + 1.1f, -2.4f), new Vector3(2.2f, 2.2f, 2.2f))
            .With(Palette.DarkWood, s =>
                s.Box(new Vector3(-3.2f, roof + 0.95f, -1.28f), new Vector3(0.9f, 1.9f, 0.04f))
            );
        return blocks;
    }
}
