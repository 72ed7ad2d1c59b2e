/*
 * Scatters trees, stumps, roadside poles, bales, stones, buoys and ships over the finished ground,
 * choosing by the plan's kind. Plant picks the rules for a kind and sends living trees through
 * Woods or TreeLines to Tree, which alone decides whether a spot is free, allowed and dry.
 * PlaceProps does the same for objects, and Seaway and Shipping furnish the open sea with meshes
 * sketched on the spot. Most spots are tested against occupied, so roads, water and buildings must
 * be marked there first. The shared random is drawn in sequence, so adding or reordering draws
 * shifts everything placed after them.
 */
namespace Pellucor.Content.Landscapes;

public sealed partial class LandscapeBuilder
{
    /// <summary>
    /// Distance from the middle along the larger axis, so the border between full and cheap trees
    /// is a square.
    /// </summary>
    private const float NearTrees = 480;

    /// <summary>Woods, tree lines and orchards by kind, each tree a merged copy; far trees are the cheap versions.</summary>
    private void Plant()
    {
        switch (plan.Kind)
        {
            case LandscapeKind.ForestRoad:
                Woods(7.5f, (x, z) => !terrain.IsClearing(x, z), 0.6f);
                break;
            case LandscapeKind.MountainPass:
                // No trees at 280 m or higher. Below that, slopes carry them, and level ground
                // does so only in patches where the noise is high.
                Woods(
                    7f,
                    (x, z) =>
                        Height(x, z) < 280
                        && (terrain.Rise(x, z) > 0.04f || terrain.Noise01(x * 0.02f, z * 0.02f) > 0.72f),
                    0.9f
                );
                break;
            case LandscapeKind.OpenSea:
                break;
            // Stumps cover the fought-over ground; living woods start 80 m outside the battle
            // radius.
            case LandscapeKind.TrenchLine:
                Stumps();
                Woods(8, (x, z) => Beyond(x, z, 80) && terrain.Noise01(x * 0.006f, z * 0.006f) > 0.55f, 0.3f);
                break;
            default:
                TreeLines();
                Woods(7.5f, (x, z) => Beyond(x, z, 40) && terrain.Noise01(x * 0.005f, z * 0.005f) > 0.6f, 0.35f);
                break;
        }
    }

    /// <summary>
    /// Measures a square, not a circle: a point at the corner of the battle square is no further
    /// out than one at the middle of its side.
    /// </summary>
    private bool Beyond(float x, float z, float margin) =>
        MathF.Max(MathF.Abs(x), MathF.Abs(z)) > plan.BattleRadius + margin;

    /// <summary>Trees on a jittered grid wherever the test allows and the ground is free and dry.</summary>
    private void Woods(float spacing, Func<float, float, bool> allowed, float coniferShare)
    {
        for (var x = -half; x < half; x += spacing)
        for (var z = -half; z < half; z += spacing)
        {
            var far = MathF.Max(MathF.Abs(x), MathF.Abs(z)) > NearTrees;
            // Far off, one tree in three, each bigger: the fog and distance hide the gaps.
            if (far && ((int)MathF.Floor(x / spacing) + 2 * (int)MathF.Floor(z / spacing)) % 3 != 0)
                continue;
            // At 0.4 of the spacing either way, neighbours in a row stay at least 0.2 of it apart:
            // 1.5 m for a spacing of 7.5.
            var px = x + NextFloat(-spacing * 0.4f, spacing * 0.4f);
            var pz = z + NextFloat(-spacing * 0.4f, spacing * 0.4f);
            Tree(px, pz, allowed, coniferShare, far);
        }
    }

    /// <summary>
    /// Does not mark its spot in occupied, so trees may crowd each other and later props may stand
    /// among them.
    /// </summary>
    private void Tree(float x, float z, Func<float, float, bool> allowed, float coniferShare, bool far)
    {
        if (occupied.IsTaken(x, z) || !allowed(x, z))
            return;
        var y = Height(x, z);
        if (y < LandscapePlan.WaterLevel + 0.5f)
            return;
        var mesh = flora.Pick(random, coniferShare, far);
        // Sunk 0.1 m so the base does not hover on a slope. Near trees scale from 0.75 to 1.3, far
        // ones from 1.05 to 1.82 to make up for their thinner grid.
        scenery.Place(mesh, new Vector3(x, y - 0.1f, z), NextFloat(0, 360), NextFloat(0.75f, 1.3f) * (far ? 1.4f : 1));
    }

    /// <summary>Hedgerow trees along some field edges, thick by the roads and thinning out.</summary>
    private void TreeLines()
    {
        var seen = new HashSet<uint>();
        for (var x = -half; x < half; x += 8)
        for (var z = -half; z < half; z += 8)
        {
            var (id, corner, size) = terrain.FieldAt(x, z);
            // Each field is judged once, and only ids with remainder 0 or 1 by 5 get a line, two
            // in five.
            if (!seen.Add(id) || id % 5 > 1)
                continue;
            // Decided once from the field's corner, so a line does not change mesh or spacing
            // halfway along.
            var far = MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Y)) > NearTrees;
            var alongX = (id & 64) == 0;
            var length = alongX ? size.X : size.Y;
            // One edge only, starting at the corner. A 40 m edge gets 7 trees near and 4 far,
            // before Tree drops those on taken or wet ground.
            for (var s = 0f; s < length; s += far ? 12 : 6.5f)
            {
                var px = alongX ? corner.X + s : corner.X;
                var pz = alongX ? corner.Y : corner.Y + s;
                Tree(px + NextFloat(-1, 1), pz + NextFloat(-1, 1), (_, _) => true, 0.25f, far);
            }
        }
    }

    private void Stumps()
    {
        // 160 is the number of tries, not of stumps: a taken spot is simply lost.
        for (var k = 0; k < 160; k++)
        {
            var x = NextFloat(-plan.BattleRadius - 60, plan.BattleRadius + 60);
            // Reaches further towards positive z, the way the battle camera looks.
            var z = NextFloat(-200, 400);
            if (occupied.IsTaken(x, z))
                continue;
            // Shellfire leaves stumps, a few trees standing, and dead ones stripped of their crowns.
            var pick = random.Next(4);
            // One in four is a dead tree and one a standing broadleaf, as a conifer share of 0 can
            // never be met; the other two are stumps.
            if (pick == 0)
                Prop("DeadTree", OnGround(x, z) - new Vector3(0, 0.1f, 0), NextFloat(0, 360), NextFloat(0.8f, 1.3f));
            else
                scenery.Place(
                    pick == 1 ? flora.Pick(random, 0, false) : flora.Stump,
                    OnGround(x, z),
                    NextFloat(0, 360),
                    NextFloat(0.7f, 1.2f)
                );
        }
    }

    /// <summary>
    /// Poles along country roads, bales and boulders in fields, rocks in the mountains and off the coast, and the river's
    /// bridges, stones and landing stage.
    /// </summary>
    private void PlaceProps()
    {
        if (!PavedRoads && plan.Kind != LandscapeKind.ForestRoad)
            foreach (var road in plan.Roads)
            {
                var line = road.Sample(42);
                for (var i = 0; i < line.Count; i++)
                {
                    // Poles stand 4 m outside the road's edge. Without a river both sides of the
                    // bank test below are null, the comparison is false, and its negation lets the
                    // pole stand.
                    var p = line[i] + MeshSketch.Across(line, i) * (road.Width / 2 + 4);
                    // None stands at a river's banks, where the road goes over on a bridge.
                    if (
                        MathF.Max(MathF.Abs(p.X), MathF.Abs(p.Z)) < half
                        && Height(p.X, p.Z) > LandscapePlan.WaterLevel
                        && !(plan.River?.Distance(p.X, p.Z) < plan.River?.Width / 2 + 24)
                    )
                        Prop("Pole", OnGround(p.X, p.Z), Heading(MeshSketch.Across(line, i)) + 90);
                }
            }
        if (plan.Kind is LandscapeKind.Farmland && !palette.Snow)
            for (var k = 0; k < 60; k++)
            {
                var x = NextFloat(-plan.BattleRadius, plan.BattleRadius);
                var z = NextFloat(-plan.BattleRadius, plan.BattleRadius);
                // Bales lie only in fields of the palette's first crop colour. They are set at
                // height 0, so this relies on level ground inside the battle radius.
                if (!occupied.IsTaken(x, z) && terrain.FieldColor(terrain.FieldAt(x, z).Id) == palette.Fields[0])
                    scenery.Place(structures.Bale, new Vector3(x, 0, z), NextFloat(0, 360));
            }
        if (plan.Kind is LandscapeKind.MountainPass)
            for (var k = 0; k < 400; k++)
            {
                var x = NextFloat(-half, half);
                var z = NextFloat(-half, half);
                // Only on rising ground, so the floor of the pass stays open.
                if (!occupied.IsTaken(x, z) && terrain.Rise(x, z) > 0.01f)
                    Stone(OnGround(x, z) - new Vector3(0, 0.3f, 0), NextFloat(0, 360), NextFloat(1, 4));
            }
        if (plan.Kind is LandscapeKind.Farmland)
            FieldStones();
        RiverSide();
        if (plan.Kind is LandscapeKind.OpenSea)
            Seaway();
    }

    /// <summary>
    /// Marks that give open water its scale: rocky islets, one with a lighthouse, and a buoyed channel of red and
    /// green buoys running away from the camera.
    /// </summary>
    private void Seaway()
    {
        // The lighthouse and its lantern below repeat the first islet's position; move all three
        // together.
        Vector2[] islets = [new(-190, 300), new(260, 520), new(-420, 760), new(600, 260), new(-700, 420)];
        foreach (var centre in islets)
            for (var r = 0; r < 7; r++)
                Stone(
                    new Vector3(centre.X + NextFloat(-16, 16), -2.2f, centre.Y + NextFloat(-16, 16)),
                    NextFloat(0, 360),
                    NextFloat(3, 7)
                );
        var light = new MeshSketch();
        // Each section starts where the last one ends, at 10, 14 and 19 m, and takes over its top
        // radius, so the tower has no steps below the roof.
        light.Cylinder(Vector3.Zero, 2.6f, 2.1f, 10, 10, Color.Hex("#ECEAE4"));
        light.Cylinder(new Vector3(0, 10, 0), 2.1f, 1.8f, 4, 10, Color.Hex("#B8362A"));
        light.Cylinder(new Vector3(0, 14, 0), 1.8f, 1.6f, 5, 10, Color.Hex("#ECEAE4"));
        light.Cylinder(new Vector3(0, 19, 0), 2.4f, 0, 2.2f, 10, Color.Hex("#3A3E40"));
        scenery.Place(light.Build("Lighthouse"), new Vector3(-190, 2.4f, 300));
        // A mesh of its own because it needs the window glass material and casts no shadow; it
        // shares the tower's origin, so its base at 19 m meets the top of the shaft.
        var lantern = new MeshSketch();
        lantern.Cylinder(new Vector3(0, 19, 0), 1.2f, 1.2f, 1.6f, 8, Color.Hex("#E8E0B0"));
        scenery.Place(lantern.Build("Lantern"), new Vector3(-190, 2.4f, 300), 0, 1, windowGlass, shadows: false);

        var red = new MeshSketch();
        red.Cylinder(Vector3.Zero, 0.9f, 0.6f, 1.6f, 7, Color.Hex("#C03A2A"));
        red.Cylinder(new Vector3(0, 1.6f, 0), 0.5f, 0, 1.1f, 7, Color.Hex("#C03A2A"));
        var green = new MeshSketch();
        green.Cylinder(Vector3.Zero, 0.9f, 0.7f, 2.2f, 7, Color.Hex("#2E7A46"));
        var redBuoy = red.Build("Red buoy");
        var greenBuoy = green.Build("Green buoy");
        // Eleven pairs, from z -40 to 860. Green stands 45 m beyond its red partner, so the two
        // sides alternate along the channel.
        for (var z = -40f; z < 900; z += 90)
        {
            // Swings the channel up to 30 m sideways while its sides stay 90 m apart: at z 500 the
            // bend is about 29.9, with red near x -15 and green near x 75.
            var bend = 30 * MathF.Sin(z / 300);
            scenery.Place(redBuoy, new Vector3(bend - 45, LandscapePlan.WaterLevel - 0.4f, z), 0, 1.4f);
            scenery.Place(greenBuoy, new Vector3(bend + 45, LandscapePlan.WaterLevel - 0.4f, z + 45), 0, 1.4f);
        }
        Shipping();
    }

    /// <summary>
    /// Ships at anchor well off the battle: container freighters with their deck cargo and bridge aft, and small
    /// trawlers, so the open sea is a sea that people use.
    /// </summary>
    private void Shipping()
    {
        var freighter = new MeshSketch();
        freighter.Box(new Vector3(0, 1.5f, 0), new Vector3(14, 6, 96), Color.Hex("#2E3034"), Color.Hex("#6A3A30"));
        freighter.Box(new Vector3(0, 2.0f, 50), new Vector3(9, 5, 8), Color.Hex("#2E3034"), Color.Hex("#6A3A30"));
        // 0.1 m proud of the hull on each side, so the two faces do not coincide and flicker.
        freighter.Box(new Vector3(0, -0.9f, 0), new Vector3(14.2f, 1.4f, 96.2f), Color.Hex("#8A2A22"));
        freighter.Box(new Vector3(0, 9, -38), new Vector3(13, 12, 12), Color.Hex("#E4E2DC"));
        freighter.Box(new Vector3(0, 15.6f, -36), new Vector3(15, 1.2f, 5), Color.Hex("#E4E2DC"));
        freighter.Box(new Vector3(0, 17, -43), new Vector3(3.2f, 6, 3.2f), Color.Hex("#C8A030"));
        Color[] boxes =
        [
            Color.Hex("#B8432E"),
            Color.Hex("#2E6AA0"),
            Color.Hex("#C8A030"),
            Color.Hex("#4E7A44"),
            Color.Hex("#8A8E92"),
        ];
        // A fixed seed gives the same cargo on each build and leaves the shared random untouched.
        var pick = new Random(11);
        for (var row = 0; row < 6; row++)
        for (var col = -2; col <= 2; col++)
        {
            // One to three boxes high. The lowest tier's underside is at 4.55 m, just over the
            // deck at 4.5, and a full stack tops out at 12.25, below the bridge roof.
            var stack = 1 + pick.Next(3);
            for (var tier = 0; tier < stack; tier++)
                freighter.Box(
                    new Vector3(col * 2.6f, 5.8f + tier * 2.6f, -20 + row * 11),
                    new Vector3(2.4f, 2.5f, 10.5f),
                    boxes[pick.Next(boxes.Length)]
                );
        }
        var freighterMesh = freighter.Build("Freighter");
        // A trawler rides high: a dark hull with a pointed bow and a raised forecastle, bulwarks round a working
        // deck, the wheelhouse forward of the middle, a mast and the gantry over the stern.
        var trawler = new MeshSketch();
        var hull = Color.Hex("#2A5A8A");
        var deck = Color.Hex("#7A6E5E");
        var boot = Color.Hex("#8A2A22");
        trawler.Box(new Vector3(0, 0.2f, -1.5f), new Vector3(5, 1.4f, 13), boot);
        trawler.Box(new Vector3(0, 1.9f, -1.5f), new Vector3(5, 2, 13), hull, deck);
        // The bow's plan: port and starboard meet the front corners of the hull box at z 5, and
        // stem is the point 4.5 m ahead. Up gives each its height.
        Vector3 port = new(-2.5f, 0, 5),
            starboard = new(2.5f, 0, 5),
            stem = new(0, 0, 9.5f);
        for (var i = 0; i < 2; i++)
        {
            // Two bands, split at 0.9 m where the hull box's colours also change. The upper one
            // ends at 3.4, half a metre above the main deck at 2.9, which raises the forecastle.
            var (low, high, colour) = i == 0 ? (-0.5f, 0.9f, boot) : (0.9f, 3.4f, hull);
            Vector3 Up(Vector3 p, float y) => p with { Y = y };
            trawler.Quad(Up(port, low), Up(stem, low), Up(stem, high), Up(port, high), colour * 0.92f, new(-1, 0, 1));
            trawler.Quad(
                Up(starboard, low),
                Up(stem, low),
                Up(stem, high),
                Up(starboard, high),
                colour * 0.84f,
                new(1, 0, 1)
            );
        }
        // Closes the top of the bow, which the side quads leave open.
        trawler.Facing(
            port with
            {
                Y = 3.4f,
            },
            starboard with
            {
                Y = 3.4f,
            },
            stem with
            {
                Y = 3.4f,
            },
            deck,
            Vector3.UnitY
        );
        // Fills the step between the main deck and the forecastle.
        trawler.Box(new Vector3(0, 3.1f, 4.7f), new Vector3(5, 0.6f, 0.6f), hull);
        // The bulwarks' outer faces lie flush with the hull at x 2.5 either side and z -8, so a
        // change to the hull's size must be carried over here.
        trawler.Box(new Vector3(-2.35f, 3.3f, -1.5f), new Vector3(0.3f, 0.9f, 13), hull);
        trawler.Box(new Vector3(2.35f, 3.3f, -1.5f), new Vector3(0.3f, 0.9f, 13), hull);
        trawler.Box(new Vector3(0, 3.3f, -7.85f), new Vector3(5, 0.9f, 0.3f), hull);
        trawler.Box(new Vector3(0, 4.3f, 2.4f), new Vector3(3.6f, 2.6f, 3.6f), Color.Hex("#E8E6DE"));
        trawler.Box(new Vector3(0, 5.7f, 2.6f), new Vector3(4, 0.25f, 4), Color.Hex("#3A3A38"));
        trawler.Box(new Vector3(0, 8, 1.6f), new Vector3(0.3f, 5, 0.3f), Color.Hex("#3A3A38"));
        trawler.Box(new Vector3(-2.1f, 5.6f, -6.8f), new Vector3(0.3f, 4.6f, 0.3f), Color.Hex("#C8A030"));
        trawler.Box(new Vector3(2.1f, 5.6f, -6.8f), new Vector3(0.3f, 4.6f, 0.3f), Color.Hex("#C8A030"));
        trawler.Box(new Vector3(0, 7.9f, -6.8f), new Vector3(4.5f, 0.35f, 0.35f), Color.Hex("#C8A030"));
        trawler.Box(new Vector3(0, 3.3f, -4), new Vector3(2.2f, 0.6f, 2.2f), Color.Hex("#4E7A44"));
        var trawlerMesh = trawler.Build("Trawler");
        (Vector2 At, float Heading)[] anchored = [(new(-360, 430), 35), (new(320, 620), -60), (new(700, 380), 80)];
        // All three share one mesh and so carry the same cargo.
        foreach (var (at, heading) in anchored)
            scenery.PlaceVehicle(freighterMesh, new Vector3(at.X, LandscapePlan.WaterLevel - 1.2f, at.Y), heading);
        (Vector2 At, float Heading)[] fishing = [(new(-250, 250), 120), (new(260, 300), -20), (new(-60, 700), 70)];
        foreach (var (at, heading) in fishing)
            scenery.PlaceVehicle(trawlerMesh, new Vector3(at.X, LandscapePlan.WaterLevel - 0.6f, at.Y), heading);
    }
}
