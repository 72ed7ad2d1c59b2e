using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Props;

namespace Pellucor.Content.Scenes.Base2;

/// <summary>
/// The airfield under the building base: a mown field inside a perimeter fence, a runway with its markings along the
/// south edge, taxiways and concrete stands to each building's plot, a few containers and crates, and trees round it.
/// Local to the base's origin; the buildings stand on it.
/// </summary>
public static class BuildingBaseGround
{
    private const float MinX = -50;
    private const float MaxX = 140;
    private const float MinZ = -30;
    private const float MaxZ = 150;
    private const float RunwayZ = 132;

    private static readonly Color Grass = Color.Hex("#5F7A3A");
    private static readonly Color Mown = Color.Hex("#6B8642");
    private static readonly Color Tarmac = Color.Hex("#4A4E52");
    private static readonly Color Slab = Color.Hex("#8C8B84");

    public static SceneObject Build()
    {
        var rig = new Rig("BaseAirfield");
        rig.Part(
            "Ground",
            () =>
            {
                var b = Rig.Paint(Grass);
                b.Box(
                    new Vector3((MinX + MaxX) / 2, 0.04f, (MinZ + MaxZ) / 2),
                    new Vector3(MaxX - MinX, 0.08f, MaxZ - MinZ)
                );
                // Mowing stripes, so the field does not read as flat paint from above.
                b.With(Mown, s =>
                {
                    for (var x = MinX + 6; x < MaxX; x += 16)
                        s.Box(new Vector3(x, 0.085f, (MinZ + MaxZ) / 2), new Vector3(8, 0.01f, MaxZ - MinZ - 4));
                });
                // The runway with its edge, threshold and centre-line markings.
                b.With(Tarmac, s => s.Box(new Vector3(45, 0.11f, RunwayZ), new Vector3(186, 0.06f, 20)));
                b.With(Palette.MarkWhite, s =>
                {
                    for (var x = -30f; x <= 120; x += 12)
                        s.Box(new Vector3(x, 0.15f, RunwayZ), new Vector3(6, 0.02f, 0.6f));
                    s.Box(new Vector3(45, 0.15f, RunwayZ - 9.2f), new Vector3(182, 0.02f, 0.4f));
                    s.Box(new Vector3(45, 0.15f, RunwayZ + 9.2f), new Vector3(182, 0.02f, 0.4f));
                    for (var k = -3; k <= 3; k++)
                    {
                        s.Box(new Vector3(-40, 0.15f, RunwayZ + k * 2.4f), new Vector3(7, 0.02f, 1.1f));
                        s.Box(new Vector3(130, 0.15f, RunwayZ + k * 2.4f), new Vector3(7, 0.02f, 1.1f));
                    }
                });
                // Taxiways from the runway down to the hangar's apron and across the field to the plots.
                b.With(Tarmac, s =>
                {
                    s.Box(new Vector3(2, 0.12f, 80), new Vector3(10, 0.06f, 104));
                    s.Box(new Vector3(56, 0.12f, 40), new Vector3(104, 0.06f, 8));
                    s.Box(new Vector3(104, 0.12f, 86), new Vector3(8, 0.06f, 84));
                });
                b.With(Palette.MarkYellow, s =>
                {
                    s.Box(new Vector3(2, 0.16f, 80), new Vector3(0.35f, 0.02f, 104));
                    s.Box(new Vector3(56, 0.16f, 40), new Vector3(104, 0.02f, 0.35f));
                    s.Box(new Vector3(104, 0.16f, 86), new Vector3(0.35f, 0.02f, 84));
                });
                // A concrete stand under each plot, so a free plot and a site sit on hard ground.
                b.With(Slab, s =>
                {
                    foreach (
                        var (x, z, w, d) in new[]
                        {
                            (40f, 58f, 30f, 26f),
                            (2f, 26f, 32f, 36f),
                            (78f, 20f, 26f, 26f),
                            (-22f, 66f, 26f, 18f),
                            (26f, 96f, 22f, 18f),
                            (80f, 62f, 24f, 20f),
                        }
                    )
                        s.Box(new Vector3(x, 0.13f, z), new Vector3(w, 0.06f, d));
                });
                return b;
            },
            Surfaces.Cold
        );
        var dressing = Rig.Pivot(rig.Root, "Dressing");
        // The perimeter fence on its posts.
        for (var x = MinX + 3; x <= MaxX - 3; x += 6)
        {
            Place(dressing, Scenery.Fence(), new Vector3(x, 0, MaxZ - 1.5f), 0);
            Place(dressing, Scenery.Fence(), new Vector3(x, 0, MinZ + 1.5f), 0);
        }
        for (var z = MinZ + 3; z <= MaxZ - 3; z += 6)
        {
            Place(dressing, Scenery.Fence(), new Vector3(MinX + 1.5f, 0, z), 90);
            Place(dressing, Scenery.Fence(), new Vector3(MaxX - 1.5f, 0, z), 90);
        }
        foreach (var (x, z, heading) in new[] { (52f, 92f, 0f), (55.5f, 92f, 0f), (59f, 92f, 0f), (-30f, 100f, 90f) })
            Place(dressing, Scenery.Container(), new Vector3(x, 0.1f, z), heading);
        foreach (var (x, z) in new[] { (100f, 40f), (102f, 42f), (99f, 43f), (32f, 88f), (-26f, 40f) })
            Place(dressing, Scenery.Crate(), new Vector3(x, 0.1f, z), x * 7);
        // Tree lines beyond the fence on the north and east.
        var random = new Random(29);
        for (var i = 0; i < 36; i++)
        {
            var north = i < 22;
            var at = north
                ? new Vector3(
                    MinX + 4 + i * ((MaxX - MinX - 8) / 21f) + (float)random.NextDouble() * 3,
                    0,
                    MaxZ + 4 + (float)random.NextDouble() * 6
                )
                : new Vector3(
                    MaxX + 5 + (float)random.NextDouble() * 6,
                    0,
                    MinZ + 6 + (i - 22) * 10 + (float)random.NextDouble() * 3
                );
            var tree = i % 3 == 0 ? Scenery.Broadleaf() : Scenery.Pine();
            tree.Transform.LocalScale = new Vector3(1.6f + (float)random.NextDouble() * 0.8f);
            Place(dressing, tree, at, (float)random.NextDouble() * 360);
        }
        return rig.Root;
    }

    private static void Place(SceneObject parent, SceneObject child, Vector3 at, float heading)
    {
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        child.Transform.LocalPosition = at;
        child.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
    }
}
