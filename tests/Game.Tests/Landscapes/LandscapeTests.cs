/*
 * Builds landscapes from plans and checks what the rest of the game relies on: ground colliders
 * that match the height function, water on its own layer, damp river banks, lighting, scenery and
 * repeatable seeds. Most tests go through Build, which resets the runtime, opens a scene, runs
 * LandscapeBuilder and steps once before physics is queried. The terrain colour test needs no
 * scene and makes a Terrain straight from the plan. Two tests use LandscapeScene instead, for the
 * landscape currently shown and for parsing a plan from text.
 */
using Pellucor.Content.Landscapes;
using Pellucor.Content.Models;
using Pellucor.Engine.Physics;

namespace Pellucor.Game.Tests.Landscapes;

/// <summary>
/// Every kind of landscape gives the battle flat, solid ground, a seed always builds the same one, and each plants the
/// catalogue's scenery that fits it.
/// </summary>
public sealed class LandscapeTests : IDisposable
{
    public LandscapeTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    /// <summary>
    /// Taken from the enum itself, so a newly added kind is tested without a change here.
    /// </summary>
    public static TheoryData<LandscapeKind> Kinds => [.. Enum.GetValues<LandscapeKind>()];

    [Theory]
    [InlineData(LandscapeKind.MountainPass)]
    [InlineData(LandscapeKind.Farmland)]
    public void Ground_by_a_river_is_marked_damp_for_the_thermal_view_and_dry_ground_away_from_it_is_not(
        LandscapeKind kind
    )
    {
        foreach (var season in new[] { Season.Summer, Season.Winter })
        {
            var plan = LandscapePlan.For(kind, season);
            var terrain = new Terrain(plan);
            var river = plan.River!;
            var line = river.Sample(8);
            // The middle sample needs a successor to give the river's direction, so the line must
            // hold at least three samples.
            var centre = line[line.Count / 2];
            // The cross product with the up axis turns the flow direction a quarter turn in the
            // horizontal plane: a river flowing along +Z gives +X.
            var across = Vector3.Normalize(Vector3.Cross(Vector3.UnitY, line[line.Count / 2 + 1] - centre));
            // Half the width reaches the water's edge and the rest is distance over land. For a
            // river 20 wide, the bank point lies 16 from the centre line and the dry one 70.
            var bank = centre + across * (river.Width / 2 + 6);
            var dry = centre + across * (river.Width / 2 + 60);
            // Dampness travels in the alpha channel of the ground colour: Terrain.Damp beside the
            // river, 1 on dry ground.
            Assert.Equal(Terrain.Damp, terrain.ColorAt(bank.X, bank.Z, 0).A);
            Assert.Equal(1, terrain.ColorAt(dry.X, dry.Z, 0).A);
        }
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void The_battle_area_is_flat_at_zero_and_solid_to_a_ray_from_above_up_to_its_edge(LandscapeKind kind)
    {
        var landscape = Build(LandscapePlan.For(kind, Season.Summer, TimeOfDay.Day, seed: 5));
        var plan = landscape.Plan;
        var groundMask = 1 << LandscapeLayers.Ground;
        var r = plan.BattleRadius;
        var wet = 0;
        // The grid starts 30 outside the battle square and steps by 23, so its last row still lies
        // more than 7 past the far edge. That way the border and the ground just beyond it are
        // both probed.
        for (var x = -r - 30; x <= r + 30; x += 23)
        for (var z = -r - 30; z <= r + 30; z += 23)
        {
            // The ray starts at 500 and runs 1000 down, so it finds ground anywhere between 500
            // and -500. The mask keeps water and scenery on other layers from answering first.
            Assert.True(
                Physics.Raycast(new Vector3(x, 500, z), -Vector3.UnitY, out var hit, 1000, groundMask),
                $"{kind}: no ground under ({x}, {z})"
            );
            // Inside the square the collider may differ from the height function by 0.05, outside
            // it by 0.6.
            var inside = MathF.Abs(x) <= r && MathF.Abs(z) <= r;
            // The collider's tiles are coarser than river banks, quay walls and hills; on the flat it is exact.
            if (!NearWater(plan, x, z, 30))
                Assert.True(
                    MathF.Abs(landscape.Height(x, z) - hit.Point.Y) <= (inside ? 0.05f : 0.6f),
                    $"{kind}: the collider at ({x}, {z}) lies at {hit.Point.Y}, the ground at {landscape.Height(x, z)}"
                );
            // No tolerance here: dry battle ground must be exactly zero. The margin shrinks from
            // 30 to 5 because this reads the height function and not the coarser collider.
            if (inside && !NearWater(plan, x, z, 5))
                Assert.Equal(0, landscape.Height(x, z));
            if (landscape.Height(x, z) < LandscapePlan.WaterLevel)
                wet++;
        }
        // The counter covers the whole grid, but a point under water is demanded of the open sea
        // alone.
        if (kind == LandscapeKind.OpenSea)
            Assert.True(wet > 0);
        // Bounds on cost as well as content: an empty build falls below them, a runaway one goes
        // above.
        Assert.InRange(landscape.Triangles, 10_000, 1_200_000);
        Assert.InRange(landscape.Renderers, 5, 400);
    }

    [Fact]
    public void Water_can_be_hit_on_its_own_layer_where_the_level_has_it()
    {
        var landscape = Build(LandscapePlan.For(LandscapeKind.Harbour));
        var waterMask = 1 << LandscapeLayers.Water;

        // In the harbour the point 400 along Z is sea while the origin is land, so the same
        // downward ray must hit in the first place and miss in the second.
        Assert.True(Physics.Raycast(new Vector3(0, 100, 400), -Vector3.UnitY, out var sea, 500, waterMask));
        Assert.Equal(LandscapePlan.WaterLevel, sea.Point.Y, 0.05f);
        Assert.Same(landscape.Water, sea.Collider);
        Assert.False(Physics.Raycast(new Vector3(0, 100, 0), -Vector3.UnitY, out _, 500, waterMask));
    }

    [Theory]
    [InlineData(LandscapeKind.Harbour)]
    [InlineData(LandscapeKind.Farmland)]
    [InlineData(LandscapeKind.MountainPass)]
    public void A_blast_on_the_water_leaves_no_mark_and_one_on_the_land_beside_it_does(LandscapeKind kind)
    {
        var plan = Build(LandscapePlan.For(kind)).Plan;
        // With a river, the wet point is the river sample nearest the origin. Without one, it is
        // the harbour's sea at Z 400. The dry point is the origin in both cases.
        var (wet, dry) = plan.River is { } river
            ? (river.Sample(8).MinBy(point => point.LengthSquared()), Vector3.Zero)
            : (new Vector3(0, 0, 400), Vector3.Zero);
        // No layer mask, so this also proves that the water surface is met before the bed beneath
        // it.
        Assert.True(Physics.Raycast(wet + Vector3.UnitY * 50, -Vector3.UnitY, out var water, 100));
        Assert.Equal(LandscapeLayers.Water, water.Collider.Owner.Layer);

        Assert.Null(Content.Effects.GroundMarks.Surface(water.Point));
        // A missing surface becomes NaN, which no tolerance accepts, so null fails the check
        // instead of passing as height zero.
        Assert.Equal(0, Content.Effects.GroundMarks.Surface(dry)?.Y ?? float.NaN, 0.05f);
    }

    [Fact]
    public void The_same_seed_builds_the_same_landscape_and_another_seed_another()
    {
        // Each call rebuilds from a reset runtime, so equal results come from the seed and not
        // from objects left by the previous build.
        var first = Fingerprint(LandscapePlan.For(LandscapeKind.Farmland, seed: 9));
        var again = Fingerprint(LandscapePlan.For(LandscapeKind.Farmland, seed: 9));
        var other = Fingerprint(LandscapePlan.For(LandscapeKind.Farmland, seed: 10));

        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Theory]
    [InlineData(Season.Winter, TimeOfDay.Day, "Winter day")]
    [InlineData(Season.Spring, TimeOfDay.Day, "Spring day")]
    [InlineData(Season.Summer, TimeOfDay.Day, "Summer day")]
    [InlineData(Season.Autumn, TimeOfDay.Day, "Autumn day")]
    [InlineData(Season.Summer, TimeOfDay.Night, "Night")]
    public void Each_season_and_the_night_light_the_scene_their_own_way(Season season, TimeOfDay time, string preset)
    {
        var landscape = Build(LandscapePlan.For(LandscapeKind.Farmland, season, time));

        Assert.Equal(preset, landscape.Light.Name);
        // The sky colour is global render state, so this shows that building applied the preset
        // and did not merely choose it.
        Assert.Equal(landscape.Light.Air.SkyZenith, RenderSettings.SkyZenith);
        Assert.Equal(landscape.Light.SunIntensity, landscape.Sun.Intensity);
        Assert.True(landscape.Sun.Direction.Y < -0.3f, "the light falls from above");
    }

    [Fact]
    public void The_shown_landscape_goes_with_its_scene()
    {
        SceneManager.Open("Level", scene => LandscapeScene.Build(scene, LandscapePlan.For(LandscapeKind.Farmland)));
        Runtime.Step();
        var next = LandscapePlan.For(LandscapeKind.Town);
        var shown = LandscapeScene.Shown;

        // The next level's ground is shown before the last one's scene goes.
        SceneManager.Open("Next", scene => LandscapeScene.Build(scene, next));
        Runtime.Step();
        // The old scene goes after the new landscape is already registered, so its clean-up must
        // not clear Shown when Shown belongs to a newer scene.
        Assert.NotSame(shown, LandscapeScene.Shown);
        Assert.Same(next, LandscapeScene.Shown?.Plan);

        // This scene builds no landscape, so once the level's scene has gone nothing may remain
        // shown.
        SceneManager.Open("Hangar");
        Runtime.Step();
        Assert.Null(LandscapeScene.Shown);
    }

    [Theory]
    [InlineData("harbour", LandscapeKind.Harbour, Season.Summer, TimeOfDay.Day)]
    [InlineData("Town,Winter,Night", LandscapeKind.Town, Season.Winter, TimeOfDay.Night)]
    [InlineData("openSea,autumn", LandscapeKind.OpenSea, Season.Autumn, TimeOfDay.Day)]
    [InlineData("moon", null, null, null)]
    [InlineData("town,monsoon", null, null, null)]
    public void A_landscape_is_named_by_kind_season_and_time(
        string text,
        LandscapeKind? kind,
        Season? season,
        TimeOfDay? time
    )
    {
        // Words match without regard to case, and omitted ones fall back to summer and day:
        // "harbour" gives a summer day. One unknown word rejects the whole text, so "town,monsoon"
        // yields null and not a town in a default season.
        var plan = LandscapeScene.Parse(text);

        Assert.Equal(kind, plan?.Kind);
        Assert.Equal(season, plan?.Season);
        Assert.Equal(time, plan?.Time);
    }

    [Theory]
    [InlineData(LandscapeKind.Farmland, "Pole Rock Boulder Bridge Pier", "DeadTree")]
    [InlineData(LandscapeKind.MountainPass, "Pole Rock Boulder Pier", "DeadTree")]
    [InlineData(LandscapeKind.TrenchLine, "Pole DeadTree", "Bridge Pier")]
    [InlineData(LandscapeKind.Harbour, "Pier", "Bridge DeadTree")]
    [InlineData(LandscapeKind.OpenSea, "Rock Boulder", "Pole Bridge Pier")]
    public void Each_kind_of_place_plants_the_scenery_that_belongs_there(
        LandscapeKind kind,
        string planted,
        string absent
    )
    {
        var asked = new HashSet<string>();
        void Hear(string name) => asked.Add(name);
        // Models are asked for during the build, so the handler must be attached before Build is
        // called.
        ModelCatalogue.Asked += Hear;
        try
        {
            Build(LandscapePlan.For(kind));
        }
        finally
        {
            ModelCatalogue.Asked -= Hear;
        }
        foreach (var name in planted.Split(' '))
            Assert.Contains(name, asked);
        foreach (var name in absent.Split(' '))
            Assert.DoesNotContain(name, asked);
    }

    [Fact]
    public void Where_the_farm_road_crosses_the_river_a_deck_spans_the_water_at_the_height_of_the_banks()
    {
        var plan = LandscapePlan.For(LandscapeKind.Farmland);
        var landscape = Build(plan);
        var road = plan.Roads[1].Sample(3);
        var river = plan.River!;
        var i = Enumerable
            .Range(1, road.Count - 1)
            .Single(k =>
                MathF.Sign(river.SignedDistance(road[k - 1].X, road[k - 1].Z))
                != MathF.Sign(river.SignedDistance(road[k].X, road[k].Z))
            );
        var crossing = (road[i - 1] + road[i]) / 2;
        Assert.True(landscape.Height(crossing.X, crossing.Z) < LandscapePlan.WaterLevel);

        // Vertices are compared with the crossing as they stand, without the renderer's transform,
        // so the test relies on scenery meshes holding landscape coordinates. The 3 unit window
        // keeps out the rest of the scenery.
        var over = landscape
            .Root.FindChild("Scenery")!
            .GetAllInChildren<MeshRenderer>()
            .SelectMany(renderer => renderer.Mesh.Positions)
            .Where(p => MathF.Abs(p.X - crossing.X) < 3 && MathF.Abs(p.Z - crossing.Z) < 3)
            .ToList();
        // The deck's top lies about half a metre over the banks, where the road meets it, not up on its piers.
        Assert.Contains(over, p => p.Y is > 0.3f and < 0.8f);
    }

    /// <summary>
    /// Tells whether a point lies in water or within the margin of it. The river is measured from
    /// its centre line, so a margin of 30 and a width of 20 reach 40 out. The shore's signed
    /// distance counts upwards towards the water: with that margin -20 is near and -40 is not.
    /// </summary>
    private static bool NearWater(LandscapePlan plan, float x, float z, float margin) =>
        (plan.River is { } river && river.Distance(x, z) < river.Width / 2 + margin)
        || (plan.Shore is { } shore && shore.SignedDistance(x, z) > -margin);

    /// <summary>
    /// The reset makes repeated builds within one test independent. The scene callback runs during
    /// Open, so the result is set by the time it is returned.
    /// </summary>
    private static Landscape Build(LandscapePlan plan)
    {
        Runtime.Reset();
        Landscape? built = null;
        SceneManager.Open("Landscape", scene => built = LandscapeBuilder.Build(scene, plan));
        Runtime.Step();
        return built!;
    }

    /// <summary>
    /// Reduces a landscape to its counts and a weighted sum of vertex positions, hidden renderers
    /// included. Unequal weights make swapped axes show: (1, 2, 3) adds 3.3 and (3, 2, 1) adds
    /// 3.82. Rounding to one decimal drops the finest differences.
    /// </summary>
    private static (int, int, double) Fingerprint(LandscapePlan plan)
    {
        var landscape = Build(plan);
        var sum = 0.0;
        foreach (var renderer in landscape.Root.GetAllInChildren<MeshRenderer>(includeInactive: true))
        foreach (var p in renderer.Mesh.Positions)
            sum += p.X * 0.37 + p.Y * 1.3 + p.Z * 0.11;
        return (landscape.Triangles, landscape.Renderers, Math.Round(sum, 1));
    }
}
