/*
 * Stands the built-up parts of a landscape: farmsteads, a town grid, a quay, airfield and station
 * buildings, shell holes and barbed wire. BuildSettlements is the way in and chooses the methods
 * from the plan. Repeated models go to `scenery`, while broad surfaces such as streets, quay and
 * craters are gathered in a MeshSketch and handed to AddRenderer under `features`. The methods
 * share `occupied`, the record of ground already held, and `random`, so their order matters:
 * earlier claims can turn later things away, and a draw added or dropped shifts the later ones.
 * Buildings are set at height zero and count on level ground there.
 */
namespace Pellucor.Content.Landscapes;

public sealed partial class LandscapeBuilder
{
    /// <summary>
    /// Village and town come from the plan whatever the landscape's kind, and are built before what
    /// belongs to the kind. An airfield without a strip, or a rail yard without rails, matches no
    /// case and gets no buildings of its own.
    /// </summary>
    private void BuildSettlements()
    {
        if (plan.Village is { } village)
            Village(village);
        if (plan.Town is { } town)
            Town(town.Centre, town.HalfSize);
        switch (plan.Kind)
        {
            case LandscapeKind.Harbour:
                Harbour();
                break;
            case LandscapeKind.Airfield when plan.Airstrip is { } strip:
                AirfieldBuildings(strip);
                break;
            case LandscapeKind.RailYard when plan.Rails is { } rails:
                Yard(rails);
                break;
            case LandscapeKind.TrenchLine:
                Craters();
                break;
        }
    }

    /// <summary>
    /// Places a building and claims its ground, without asking whether the spot is free: that is
    /// the caller's task. Windows are a mesh of their own so that they can take the glass material,
    /// at the same position and heading as the body.
    /// </summary>
    private void Put(Structure structure, Vector3 position, float heading)
    {
        scenery.Place(structure.Body, position, heading);
        if (structure.Windows is { } windows)
            scenery.Place(windows, position, heading, 1, windowGlass, shadows: false);
        // The claim is a disc sized by the longer side, so it holds for any heading. A footprint
        // of 10 by 20 m gives 20 * 0.6 + 2 = 14 m.
        var reach = MathF.Max(structure.Footprint.X, structure.Footprint.Y) * 0.6f + 2;
        occupied.TakeDisc(position.X, position.Z, reach);
    }

    /// <summary>Farmsteads around a village middle: a house, a barn and a shed in a fenced, muddy yard each.</summary>
    private void Village(Vector2 centre)
    {
        Put(structures.Church, new Vector3(centre.X, 0, centre.Y), 90);
        var count = 7;
        for (var i = 0; i < count; i++)
        {
            // Seven yards are spread evenly round the church, about 51 degrees apart, each shifted
            // by up to 0.2 radians (some 11 degrees) so that the ring looks irregular.
            var angle = MathF.Tau * i / count + NextFloat(-0.2f, 0.2f);
            var distance = NextFloat(55, 85);
            var yard = new Vector2(centre.X + MathF.Cos(angle) * distance, centre.Y + MathF.Sin(angle) * distance);
            // Only the yard's middle is tested, against ground already held and against rising
            // terrain. A yard that fails is dropped and not tried elsewhere, so a village can end
            // with fewer than seven farms.
            if (occupied.IsTaken(yard.X, yard.Y) || terrain.Rise(yard.X, yard.Y) > 0.01f)
                continue;
            Farmstead(yard, random.Next(4) * 90 + NextFloat(-6, 6));
        }
    }

    /// <summary>
    /// Lays out one farm in the yard's own axes, with `heading` in degrees. The offsets below are
    /// tied together: the mud is 40 by 32 m and the fences run along its edges at 20 and 16 m from
    /// the middle, so a change of size must be made in both.
    /// </summary>
    private void Farmstead(Vector2 yard, float heading)
    {
        // The quaternion wants radians while the headings given to Put and Place are in degrees;
        // both must describe the same turn, or the buildings would stand askew to the yard.
        var turn = Quaternion.CreateFromAxisAngle(Vector3.UnitY, heading * MathF.PI / 180);
        Vector3 At(float x, float z) => new Vector3(yard.X, 0, yard.Y) + Vector3.Transform(new Vector3(x, 0, z), turn);
        var mud = new MeshSketch();
        var y = At(0, 0);
        mud.Box(
            y + new Vector3(0, 0.02f, 0),
            new Vector3(40, 0.04f, 32),
            palette.Snow ? Color.Hex("#C8C4BC") : Color.Lerp(palette.Mud, palette.Grass, 0.3f),
            null,
            heading
        );
        // The mud is already sketched at its place in the world, so it is appended with the
        // identity matrix; a placement here would move it twice.
        scenery.At(y, shadows: false).Append(mud.Build("Yard"), Matrix4x4.Identity);
        Put(structures.Houses[random.Next(structures.Houses.Length)], At(-9, 6), heading);
        Put(structures.Barn, At(10, 4), heading);
        Put(structures.Shed, At(-10, -10), heading + 90);
        // Bales go straight to the scenery and claim no ground, unlike the three buildings above.
        for (var k = 0; k < 3; k++)
            scenery.Place(structures.Bale, At(6 + k * 1.6f, -12), heading + 90);
        Fence(At(-20, -16), At(20, -16));
        Fence(At(20, -16), At(20, 16));
        // This side is fenced only from -20 to -8, which leaves the remaining 28 m open as the way
        // into the yard.
        Fence(At(-20, 16), At(-8, 16));
        Fence(At(-20, -16), At(-20, 16));
    }

    /// <summary>Posts and rails from one point to another.</summary>
    private void Fence(Vector3 from, Vector3 to)
    {
        var length = Vector3.Distance(from, to);
        var direction = (to - from) / length;
        // Headings are measured from +Z towards +X, hence the X before the Z: a fence along +X
        // gets 90 degrees and one along +Z gets 0.
        var heading = MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;
        // A section is set only where a full 3 m remain, so a 40 m side gets 13 sections and ends
        // 1 m short. The 0.01 keeps the last section of an exact length, such as the 12 m side,
        // when the turned corners come out a hair too close.
        for (var s = 0f; s + 3 <= length + 0.01f; s += 3)
            scenery.Place(structures.FencePost, from + direction * s, heading);
    }

    /// <summary>A grid of paved streets with houses and flats along every block's edge and a church on the square.</summary>
    private void Town(Vector2 centre, float halfSize)
    {
        // Block is the distance between the middles of neighbouring streets, so a lot is 64 - 10 =
        // 54 m wide. The grid closes on the town's far edge when `halfSize` is a multiple of 32.
        const float Block = 64;
        const float Street = 10;
        var sketch = new MeshSketch();
        var paving = palette.Snow ? Color.Hex("#8E9090") : Asphalt;
        var pavement = palette.Snow ? Color.Hex("#D2D6D8") : Color.Hex("#9C988E");
        // The whole town is claimed at once, which is why Lots can place its houses without
        // claiming ground one by one.
        occupied.TakeRect(centre.X - halfSize, centre.Y - halfSize, centre.X + halfSize, centre.Y + halfSize);
        // Streets bound the blocks on both sides, so there is one more street than blocks: a half
        // size of 128 gives streets at -128, -64, 0, 64 and 128. The 0.1 keeps the last one
        // despite rounding.
        for (var s = -halfSize; s <= halfSize + 0.1f; s += Block)
        {
            StreetStrip(new(centre.X + s, centre.Y - halfSize), new(centre.X + s, centre.Y + halfSize));
            StreetStrip(new(centre.X - halfSize, centre.Y + s), new(centre.X + halfSize, centre.Y + s));
        }
        AddRenderer(features, "Streets", sketch);
        // The index of the block that becomes the square. A half size of 96 makes three blocks a
        // side and gives 0.75, rounded to 1, the middle one; 128 makes four and gives 1, the
        // second.
        var square = (X: (int)MathF.Round(halfSize / Block / 2), Z: (int)MathF.Round(halfSize / Block / 2));
        var i = 0;
        // Stopping 1 m short keeps a block from starting on the far edge, where only the closing
        // street belongs. `i` and `j` count blocks in step with the metres, for the comparison
        // with the square.
        for (var bx = -halfSize; bx < halfSize - 1; bx += Block, i++)
        {
            var j = 0;
            for (var bz = -halfSize; bz < halfSize - 1; bz += Block, j++)
            {
                // Half a street is added so that the lot begins at the carriageway's edge and not
                // at the street's middle.
                var corner = new Vector2(centre.X + bx + Street / 2, centre.Y + bz + Street / 2);
                var size = Block - Street;
                if (i == square.X && j == square.Z)
                {
                    Square(corner, size);
                    continue;
                }
                Lots(corner, size);
            }
        }

        void StreetStrip(Vector2 a, Vector2 b)
        {
            var line = new Polyline([a, b], Street).Sample(16);
            // The carriageway is 10 m wide with 2 m of pavement on either side, so the pavements
            // lie inside the neighbouring lots. Lots and Square build with that 2 m in mind.
            // Height makes the strips follow the ground, and the small lifts keep them above it.
            sketch.Strip(line, -Street / 2 - 2, -Street / 2, pavement, Height, 0.09f);
            sketch.Strip(line, -Street / 2, Street / 2, paving, Height, 0.08f, shadeEvery: 3);
            sketch.Strip(line, Street / 2, Street / 2 + 2, pavement, Height, 0.09f);
        }
    }

    /// <summary>
    /// Fills one block with a ring of houses round a yard. `corner` is the lot's corner with the
    /// lowest X and Z, and `size` its side without the streets.
    /// </summary>
    private void Lots(Vector2 corner, float size)
    {
        // Houses face the streets on all four sides; the middle is gardens and yards.
        var yard = new MeshSketch();
        // The yard is 4 m smaller than the lot, which leaves the 2 m of pavement on each side
        // uncovered.
        yard.Box(
            new Vector3(corner.X + size / 2, 0.03f, corner.Y + size / 2),
            new Vector3(size - 4, 0.06f, size - 4),
            palette.Snow ? Color.Hex("#D8DEE2") : Color.Lerp(palette.Grass, palette.Mud, 0.25f)
        );
        scenery.At(new Vector3(corner.X, 0, corner.Y), shadows: false).Append(yard.Build("Yard"), Matrix4x4.Identity);
        for (var side = 0; side < 4; side++)
        {
            // `s` is the distance of a house's middle from the corner where its side begins.
            // Together with the addition at the end of the body, the step is the house's length
            // plus 4 m: houses 10 m long stand at 8, 22 and 36.
            for (var s = 8f; s < size - 8; s += 14)
            {
                var house = structures.TownHouses[random.Next(structures.TownHouses.Length)];
                // A house longer than 20 m is refused in the last 26 m of a side, where it could
                // run past the corner. The `continue` skips the addition below, so the next try
                // comes 14 m on with a fresh draw.
                if (house.Footprint.Y > 20 && s > size - 26)
                    continue;
                // Puts the house's front at the pavement's inner edge: a house 10 m deep has its
                // middle 7 m in from the lot's edge.
                var inset = house.Footprint.X / 2 + 2;
                // The sides go round the lot, each beginning where the one before it ended, so the
                // 8 m margins keep the corners open. Sides along X turn the house by 90 degrees to
                // lay its length, Footprint.Y, along the street.
                var (x, z, heading) = side switch
                {
                    0 => (corner.X + s, corner.Y + inset, 90f),
                    1 => (corner.X + size - inset, corner.Y + s, 0f),
                    2 => (corner.X + size - s, corner.Y + size - inset, 90f),
                    _ => (corner.X + inset, corner.Y + size - s, 0f),
                };
                scenery.Place(house.Body, new Vector3(x, 0, z), heading);
                if (house.Windows is { } windows)
                    scenery.Place(windows, new Vector3(x, 0, z), heading, 1, windowGlass, false);
                // Footprint.Y - 10 tops up the loop's own 14 m, so changing one of these numbers
                // without the other alters the gaps between houses.
                s += house.Footprint.Y - 10;
            }
        }
        // About one lot in two gets a plant from `flora` in its middle.
        if (random.Next(2) == 0)
            scenery.Place(
                flora.Pick(random, 0.2f, false),
                new Vector3(corner.X + size / 2, 0, corner.Y + size / 2),
                random.Next(360)
            );
    }

    /// <summary>
    /// Paves the lot right to its edges, and its top at 0.1 m lies just over the pavements' 0.09 m
    /// lift. The church stands 6 m behind the middle, and four lamps line the front, about 15 m
    /// apart.
    /// </summary>
    private void Square(Vector2 corner, float size)
    {
        var paving = new MeshSketch();
        paving.Box(
            new Vector3(corner.X + size / 2, 0.05f, corner.Y + size / 2),
            new Vector3(size, 0.1f, size),
            palette.Snow ? Color.Hex("#D0D2D0") : Color.Hex("#B0A898")
        );
        scenery
            .At(new Vector3(corner.X, 0, corner.Y), shadows: false)
            .Append(paving.Build("Square"), Matrix4x4.Identity);
        Put(structures.Church, new Vector3(corner.X + size / 2, 0, corner.Y + size / 2 + 6), 0);
        for (var k = 0; k < 4; k++)
            Put(structures.Lamp, new Vector3(corner.X + 4 + k * (size - 8) / 3, 0, corner.Y + 3), 0);
    }

    /// <summary>
    /// A quay along the shore with warehouses, cranes, stacked containers, lamps, two concrete piers and wooden landing
    /// stages.
    /// </summary>
    private void Harbour()
    {
        // The Z of the water's edge; the quay reaches 45 m inland from it and the other harbour
        // positions are measured from it. X runs along the shore, `reach` to either side of zero.
        const float QuayZ = 175;
        var reach = plan.BattleRadius + 160;
        var sketch = new MeshSketch();
        var concrete = palette.Snow ? Color.Hex("#C0C2C0") : Color.Hex("#9C9A92");
        var quay = new Vector3(-reach, 0.05f, QuayZ - 45);
        sketch.Quad(
            quay,
            quay + new Vector3(0, 0, 45),
            quay + new Vector3(reach * 2, 0, 45),
            quay + new Vector3(reach * 2, 0, 0),
            concrete,
            Vector3.UnitY
        );
        // Slab joints across the quay, the cranes' rails along it and a yellow line at its edge.
        var joint = concrete * 0.88f;
        // The layers are stacked by height: slab at 0.05, joints at 0.07, rails and line at 0.09.
        // Drawn at one height they would flicker against each other.
        for (var x = -reach + 10; x < reach; x += 10)
            sketch.Quad(
                new Vector3(x - 0.1f, 0.07f, QuayZ - 45),
                new Vector3(x - 0.1f, 0.07f, QuayZ),
                new Vector3(x + 0.1f, 0.07f, QuayZ),
                new Vector3(x + 0.1f, 0.07f, QuayZ - 45),
                joint,
                Vector3.UnitY
            );
        // The rails lie 5 and 19 m from the edge, so their middle is the 12 m at which the cranes
        // are placed below; move them together. `half` is here half a strip's width and hides the
        // builder's field of that name.
        foreach (
            var (z, half, color) in new[]
            {
                (QuayZ - 5f, 0.25f, Color.Hex("#3C3E40")),
                (QuayZ - 19f, 0.25f, Color.Hex("#3C3E40")),
                (QuayZ - 1.8f, 0.2f, Color.Hex("#D8B030")),
            }
        )
            sketch.Quad(
                new Vector3(-reach, 0.09f, z - half),
                new Vector3(-reach, 0.09f, z + half),
                new Vector3(reach, 0.09f, z + half),
                new Vector3(reach, 0.09f, z - half),
                color,
                Vector3.UnitY
            );
        // The quay wall, dark and wet where it meets the water.
        var wall = new Vector3(-reach, 0.05f, QuayZ);
        // Drops 7 m from the quay's edge and faces +Z, out over the water.
        sketch.Quad(
            wall,
            wall + new Vector3(reach * 2, 0, 0),
            wall + new Vector3(reach * 2, -7, 0),
            wall + new Vector3(0, -7, 0),
            Color.Hex("#4A4A46"),
            Vector3.UnitZ
        );
        for (var x = -reach + 6; x < reach; x += 12)
            sketch.Cylinder(new Vector3(x, 0, QuayZ - 1), 0.3f, 0.35f, 0.6f, 5, Color.Hex("#2E3032"));
        foreach (var pierX in new[] { -140f, 120f })
        {
            // A box is placed by its middle: 7 m of height about -3.4 puts the top at 0.1, and 90
            // m of length about QuayZ + 45 begins the pier right at the quay wall.
            var p = new Vector3(pierX, -3.4f, QuayZ + 45);
            sketch.Box(p, new Vector3(16, 7, 90), Color.Hex("#56564E"), concrete);
        }
        AddRenderer(features, "Quay", sketch);
        Jetties(QuayZ);
        // Claims the quay, the piers and the water in front of them. The warehouses' middles lie
        // 20 m inland of this rectangle, so their ground is held by the discs that Put takes.
        occupied.TakeRect(-reach, QuayZ - 60, reach, QuayZ + 200);
        for (var x = -260f; x <= 260; x += 72)
            Put(structures.Warehouse, new Vector3(x, 0, QuayZ - 80), 90);
        // The cranes stand along the quay's ends: one in the middle, where a harbour battle is fought, would lay its jib
        // across the pod's view of it.
        foreach (var x in new[] { -260f, -170f, 170f, 260f })
            scenery.Place(structures.Crane, new Vector3(x, 0, QuayZ - 12), 0);
        Color[] boxes =
        [
            Color.Hex("#2E5E8C"),
            Color.Hex("#A23A2A"),
            Color.Hex("#3E7A4A"),
            Color.Hex("#C4862A"),
            Color.Hex("#6C6E70"),
        ];
        for (var stack = 0; stack < 14; stack++)
        {
            var at = new Vector3(-300 + stack * 44 + NextFloat(-4, 4), 0, QuayZ - 30 + NextFloat(-4, 4));
            // Keeps a gap in the row around x = -40. The seventh stack, at -36 give or take 4,
            // always falls into it, which leaves thirteen.
            if (MathF.Abs(at.X + 40) < 14)
                continue;
            // The limit is drawn again at each test, so the heights are not equally likely: one
            // container in 3 of 9 cases, two in 4 of 9 and three in 2 of 9. Drawing it once before
            // the loop would change that mix and the draws that follow.
            for (var level = 0; level < 1 + random.Next(3); level++)
                scenery
                    .At(at)
                    .Append(
                        structures.Container,
                        SceneryChunks.Placement(at + new Vector3(0, level * 2.6f, 0), 90, 1),
                        boxes[random.Next(boxes.Length)]
                    );
        }
        for (var x = -300f; x <= 300; x += 40)
            Put(structures.Lamp, new Vector3(x, 0, QuayZ - 44), 180);
    }

    /// <summary>
    /// Measures everything from the X of the strip's first point and uses fixed Z values, so it
    /// relies on a runway that runs along Z. The apron lies 150 m to its +X side.
    /// </summary>
    private void AirfieldBuildings(Polyline strip)
    {
        var from = strip.Points[0];
        var apronX = from.X + 150;
        for (var k = 0; k < 3; k++)
            Put(structures.Hangar, new Vector3(apronX + 57, 0, -20 + k * 46), -90);
        Put(structures.Tower, new Vector3(apronX + 50, 0, 150), 0);
        // The tanks are 8 m across and 11 m apart, so 3 m remain between them. They claim no
        // ground.
        for (var k = 0; k < 3; k++)
        {
            var tank = new MeshSketch();
            tank.Cylinder(Vector3.Zero, 4, 4, 6, 10, palette.Snow ? Color.Hex("#E0E4E6") : Color.Hex("#C8CCC4"));
            scenery.Place(tank.Build("Fuel tank"), new Vector3(apronX + 95, 0, 190 + k * 11));
        }
        // Pairs of lamps line both edges of the runway, 4 m outside it, with opposite headings so
        // that the two rows mirror each other.
        for (var z = -700f; z <= 700; z += 60)
        for (var s = -1; s <= 1; s += 2)
            Put(structures.Lamp, new Vector3(from.X + s * (strip.Width / 2 + 4), 0, z), s > 0 ? -90 : 90);
        Dispersal(apronX);
    }

    /// <summary>
    /// Dispersal stands up and down the taxiway beyond the apron: each a pad of concrete with a parked jet on it,
    /// nose to the runway, and here and there a fuel bowser beside it; a windsock by the runway's side.
    /// </summary>
    private void Dispersal(float apronX)
    {
        // Pad, jet and bowser are each built once about the origin and then placed repeatedly, so
        // their offsets here are local ones.
        var pad = new MeshSketch();
        var concrete = palette.Snow ? Color.Hex("#C4C8CA") : Color.Hex("#9A9C96");
        pad.Box(new Vector3(0, 0.04f, 0), new Vector3(30, 0.08f, 26), concrete * 0.92f);
        pad.Box(new Vector3(-14.6f, 0.05f, 0), new Vector3(0.5f, 0.1f, 26), Color.Hex("#D8B030"));
        var padMesh = pad.Build("Dispersal pad");
        var jet = ParkedJet();
        var bowser = new MeshSketch();
        bowser.Box(new Vector3(0, 1.1f, 1.8f), new Vector3(2.4f, 2.0f, 2.2f), Color.Hex("#4E5A3A"));
        bowser.Box(new Vector3(0, 1.4f, -1.4f), new Vector3(2.4f, 1.9f, 4.6f), Color.Hex("#5E6A46"));
        bowser.Box(new Vector3(0, 0.45f, 0), new Vector3(2.5f, 0.9f, 7.6f), Color.Hex("#2A2A28"));
        var bowserMesh = bowser.Build("Fuel bowser");
        // East of the taxiway beyond the apron, and in a line across the runway, each nose to the runway.
        (float X, float Z, float Heading)[] stands =
        [
            .. new[] { 250f, 340, 430, 540, 650, -150, -250, -350, -470, -590 }.Select(z => (apronX - 32, z, 270f)),
            .. new[] { 160f, 240, 320, 450, 580, -60, -200, -330 }.Select(z => (apronX - 300, z, 90f)),
        ];
        for (var k = 0; k < stands.Length; k++)
        {
            var (x, z, heading) = stands[k];
            var at = new Vector3(x, 0, z);
            // The extra 90 degrees keeps the pad's 30 m along X and brings its yellow line, at
            // local x = -14.6, to the end nearest the runway in both rows: unturned for heading
            // 270, turned half round for 90.
            scenery.Place(padMesh, at, heading + 90);
            scenery.PlaceVehicle(jet, at, heading + NextFloat(-6, 6));
            // Every third stand, from the first on, gets a bowser: six for the eighteen stands.
            // Its offset is in world axes and stays inside the 32 m square claimed below.
            if (k % 3 == 0)
                scenery.PlaceVehicle(bowserMesh, at + new Vector3(9, 0, 9), NextFloat(0, 360));
            occupied.TakeRect(at.X - 16, at.Z - 16, at.X + 16, at.Z + 16);
        }
        // Blue lamps on short stalks along both edges of the taxiway, and signs where the links meet it.
        var lamp = new MeshSketch();
        lamp.Box(new Vector3(0, 0.35f, 0), new Vector3(0.35f, 0.7f, 0.35f), Color.Hex("#3A70E0"));
        var lampMesh = lamp.Build("Taxiway lamp");
        // The lamps keep a faint glow outside the night, at 0.25 of the colour against 1.2.
        var glow = new Material("Taxiway lamp")
        {
            Emission = Color.Hex("#3A70FF") * (plan.Time == TimeOfDay.Night ? 1.2f : 0.25f),
            Heat = 0.3f,
        };
        // The taxiway's middle line, 90 m from the runway's. Its lamps stand 10.5 m to either
        // side, which leaves 2.5 m between the nearer row and the pads.
        var taxiX = apronX - 60;
        for (var z = -660f; z <= 660; z += 24)
        for (var side = -1; side <= 1; side += 2)
            scenery.Place(lampMesh, new Vector3(taxiX + side * 10.5f, 0, z), 0, 1, glow, shadows: false);
        var sign = new MeshSketch();
        sign.Box(new Vector3(0, 0.9f, 0), new Vector3(3.2f, 1.1f, 0.4f), Color.Hex("#1C1C1A"));
        // The yellow plate stands a little proud of the board's +Z face so that it is not buried
        // in it. Heading 90 below turns that face to +X, towards the taxiway.
        sign.Box(new Vector3(-0.8f, 0.9f, 0.22f), new Vector3(1.4f, 0.9f, 0.06f), Color.Hex("#E8C030"));
        sign.Box(new Vector3(0, 0.15f, 0), new Vector3(2.6f, 0.3f, 0.3f), Color.Hex("#6A6A66"));
        var signMesh = sign.Build("Taxiway sign");
        foreach (var z in new[] { -330f, 270, -60, 200 })
            scenery.Place(signMesh, new Vector3(taxiX - 14, 0, z), 90);
        var sock = new MeshSketch();
        sock.Cylinder(Vector3.Zero, 0.1f, 0.08f, 6, 4, Color.Hex("#D8D8D4"));
        sock.Box(new Vector3(0, 5.7f, 1.2f), new Vector3(0.9f, 0.9f, 2.4f), Color.Hex("#E86A20"));
        sock.Box(new Vector3(0, 5.7f, 2.4f), new Vector3(0.7f, 0.7f, 0.6f), Color.Hex("#ECECE8"));
        scenery.Place(sock.Build("Windsock"), new Vector3(apronX - 110, 0, 120), 60);
    }

    /// <summary>A jet fighter parked on its stand, low-poly: fuselage, swept wings, twin fins and a dark canopy.</summary>
    private Mesh ParkedJet()
    {
        // The nose points along +Z, as the stands' headings expect, and the wheels' undersides are
        // at zero, so the mesh can be placed by its ground point.
        var jet = new MeshSketch();
        var grey = palette.Snow ? Color.Hex("#868E94") : Color.Hex("#737C82");
        var dark = grey * 0.72f;
        jet.Box(new Vector3(0, 1.7f, 0), new Vector3(1.7f, 1.5f, 13), grey);
        jet.Box(new Vector3(0, 1.6f, 7.6f), new Vector3(1.0f, 1.0f, 2.4f), grey * 0.94f);
        jet.Box(new Vector3(0, 2.55f, 3.8f), new Vector3(0.9f, 0.6f, 3), Color.Hex("#222A30"));
        jet.Box(new Vector3(0, 1.5f, -6.8f), new Vector3(1.3f, 1.2f, 0.8f), Color.Hex("#3A3836"));
        // `side` mirrors the X offsets and the fins' turn, so both halves of the jet come from the
        // same numbers.
        foreach (var side in new[] { -1f, 1f })
        {
            // Wing and tailplane as flat, swept plates, each a top and an underside.
            Plate(
                jet,
                new Vector3(side * 0.8f, 1.6f, 2.5f),
                new Vector3(side * 5.6f, 1.6f, -2.6f),
                new Vector3(side * 5.6f, 1.6f, -3.8f),
                new Vector3(side * 0.8f, 1.6f, -4.0f),
                grey * 1.04f
            );
            Plate(
                jet,
                new Vector3(side * 0.8f, 1.7f, -4.6f),
                new Vector3(side * 3.0f, 1.7f, -6.3f),
                new Vector3(side * 3.0f, 1.7f, -7.0f),
                new Vector3(side * 0.8f, 1.7f, -6.9f),
                grey
            );
            jet.Box(new Vector3(side * 0.7f, 3.3f, -5.6f), new Vector3(0.15f, 2.4f, 2.2f), dark, heading: side * 8);
            jet.Box(new Vector3(side * 1.2f, 0.5f, -0.5f), new Vector3(0.25f, 1.0f, 0.6f), Color.Hex("#2A2A28"));
        }
        jet.Box(new Vector3(0, 0.5f, 5.5f), new Vector3(0.25f, 1.0f, 0.5f), Color.Hex("#2A2A28"));
        return jet.Build("Parked jet");
    }

    /// <summary>
    /// Draws a thin plate as two quads over the same corners with opposite normals, so that it
    /// shows from above and below. The underside is darkened to 0.7 of the colour.
    /// </summary>
    private static void Plate(MeshSketch sketch, Vector3 a, Vector3 b, Vector3 c, Vector3 d, Color color)
    {
        sketch.Quad(a, b, c, d, color, Vector3.UnitY);
        sketch.Quad(a, b, c, d, color * 0.7f, -Vector3.UnitY);
    }

    /// <summary>A station with its platform, engine sheds and goods wagons standing on the sidings.</summary>
    private void Yard(Polyline rails)
    {
        // The polyline's points are flat, so their Y is the world's Z. Only the first point is
        // read: the tracks are taken to run along X at that Z.
        var z = rails.Points[0].Y;
        var trackSpacing = 5f;
        // The platform's side of the tracks, 2 m clear of the outermost half spacing: with six
        // tracks it is z - 17. Platform, station and poles are measured from it, while the
        // warehouses stand beyond the opposite side.
        var edge = z - plan.RailTracks * trackSpacing / 2 - 2;
        var platform = new MeshSketch();
        platform.Box(new Vector3(-20, 0.5f, edge - 3), new Vector3(120, 1, 5), Color.Hex("#A09C92"));
        AddRenderer(features, "Platform", platform);
        Put(structures.Station, new Vector3(-20, 0, edge - 14), 90);
        Put(structures.Warehouse, new Vector3(120, 0, z + plan.RailTracks * trackSpacing / 2 + 22), 90);
        Put(structures.Warehouse, new Vector3(-160, 0, z + plan.RailTracks * trackSpacing / 2 + 22), 90);
        // Wagons stand on every second track, beginning with the second, so the tracks between
        // stay open; a yard with one track gets none.
        for (var t = 1; t < plan.RailTracks; t += 2)
        {
            // Centres the tracks on the line. With six tracks, t = 1, 3 and 5 give -7.5, 2.5 and
            // 12.5 m.
            var offset = (t - (plan.RailTracks - 1) / 2f) * trackSpacing;
            var start = NextFloat(-300, 100);
            var count = 3 + random.Next(6);
            for (var k = 0; k < count; k++)
                scenery.PlaceVehicle(structures.Wagon, new Vector3(start + k * 14, 0.3f, z - offset), 90);
        }
        for (var x = -400f; x <= 400; x += 50)
            Prop("Pole", new Vector3(x, 0, edge - 1), 90);
    }

    /// <summary>Shell holes over no man's land: a dark pit inside a raised rim of thrown-up earth.</summary>
    private void Craters()
    {
        var sketch = new MeshSketch();
        var earth = palette.Snow ? Color.Hex("#6A5E54") : Color.Hex("#4E3E2E");
        var rim = palette.Snow ? Color.Hex("#A8A098") : Color.Lerp(palette.Mud, palette.RoadEdge, 0.3f);
        for (var k = 0; k < 320; k++)
        {
            var x = NextFloat(-plan.BattleRadius - 100, plan.BattleRadius + 100);
            var z = NextFloat(-80, 300);
            // TornGround serves as the chance that a hole stays, so holes thin out where it is
            // low. The 320 are tries, not a promised number, and kept holes claim no ground and
            // may overlap.
            if (occupied.IsTaken(x, z) || random.NextSingle() > terrain.TornGround(x, z))
                continue;
            var r = NextFloat(1.2f, 5.5f);
            // No hole is cut into the terrain: the rim is a low mound with a flat top, and the pit
            // is a dark disc laid 1 cm above it. For r = 4 the mound narrows from 6 m to 4 m in
            // radius and the disc has 3.8 m.
            sketch.Cylinder(new Vector3(x, 0, z), r * 1.5f, r, 0.35f, 8, rim, NextFloat(0, 3));
            sketch.Cylinder(new Vector3(x, 0.36f, z), r * 0.95f, r * 0.95f, 0.01f, 8, earth, NextFloat(0, 3));
        }
        AddRenderer(features, "Craters", sketch, shadows: true);
        // The wire comes after the holes, so its claims do not keep holes out from under it.
        if (plan.Trench is { } trench)
            Wire(trench);
    }

    /// <summary>Two belts of barbed wire on pickets in front of the trench, with gaps where patrols go out.</summary>
    private void Wire(Polyline trench)
    {
        var sketch = new MeshSketch();
        var picket = Color.Hex("#4A3E32");
        var wire = Color.Hex("#3A3634");
        foreach (var offset in new[] { 22f, 30f })
        {
            var line = trench.Sample(3);
            for (var i = 0; i + 1 < line.Count; i++)
            {
                // Of every 23 spans the last three are left out. Both belts sample the same line
                // and test the same index, so their gaps lie one behind the other and form a way
                // through.
                if (i % 23 > 19)
                    continue;
                var a = line[i] - new Vector3(0, 0, offset);
                var b = line[i + 1] - new Vector3(0, 0, offset);
                sketch.Box(a + new Vector3(0, 0.6f, 0), new Vector3(0.12f, 1.2f, 0.12f), picket);
                for (var level = 0; level < 3; level++)
                {
                    // The strands start at 0.35, 0.73 and 1.11 m, below the pickets' top at 1.2 m.
                    // Each is a 5 cm strip drawn twice, facing -Z and +Z, so that it shows from
                    // both sides.
                    var y = new Vector3(0, 0.35f + level * 0.38f, 0);
                    sketch.Quad(
                        a + y,
                        b + y,
                        b + y + new Vector3(0, 0.05f, 0),
                        a + y + new Vector3(0, 0.05f, 0),
                        wire,
                        -Vector3.UnitZ
                    );
                    sketch.Quad(
                        a + y,
                        b + y,
                        b + y + new Vector3(0, 0.05f, 0),
                        a + y + new Vector3(0, 0.05f, 0),
                        wire,
                        Vector3.UnitZ
                    );
                }
            }
            // Claims the belt's full length, gaps included, so that later placements which ask
            // `occupied` leave the ways through open too.
            occupied.TakeLine(new Polyline([.. trench.Points.Select(p => p - new Vector2(0, offset))], 2), 2);
        }
        AddRenderer(features, "Wire", sketch, shadows: true);
    }
}
