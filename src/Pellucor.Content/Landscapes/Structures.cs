/*
 * Builds the meshes of the landscape's buildings and props out of boxes, gables and cylinders, all
 * in the constructor, so that later reads only hand out finished shapes. Each maker fills a body
 * sketch and, where something should glow, a second sketch that becomes `Windows`; props without a
 * glowing part or footprint are returned as a bare `Mesh`. Shapes stand on y = 0 around the
 * origin, with width along x and depth along z, ready to be turned and moved into place. The
 * season enters through the palette's `Snow` flag alone.
 */
namespace Pellucor.Content.Landscapes;

/// <summary>A piece of scenery: its body, and its windows apart, which light up at night.</summary>
internal sealed record Structure(Mesh Body, Mesh? Windows, Vector2 Footprint);

/// <summary>
/// Buildings and street furniture for the landscapes: farmhouses, barns, sheds, town houses, blocks of flats, a church,
/// warehouses, hangars, a tower, cranes, fence posts and bales. Each is built once per landscape.
/// </summary>
internal sealed class Structures
{
    /// <summary>
    /// Shared by houses, blocks, church and warehouse; the tower's cab and the lamp's head bring
    /// their own colours.
    /// </summary>
    private static readonly Color Glass = Color.Hex("#36424C");
    private static readonly Color Wood = Color.Hex("#7A5F43");

    public Structures(SeasonPalette palette)
    {
        var snow = palette.Snow;
        // With snow the given colour is ignored and the roofs made through this share one
        // near-white. Walls keep their colours, and the hangar chooses its own snowy roof.
        Color Roof(string hex) => snow ? Color.Hex("#E4EAEE") : Color.Hex(hex);
        Houses =
        [
            House(Color.Hex("#E9E1CF"), Roof("#A2432F"), 8, 11, 1),
            House(Color.Hex("#D8CDB4"), Roof("#4F565C"), 8, 12, 1),
            House(Color.Hex("#E2D6BE"), Roof("#8C3A2A"), 9, 13, 2),
            House(Color.Hex("#C9C2B2"), Roof("#5E4A3C"), 7, 10, 1),
        ];
        // Pitched houses and flat blocks share one array, so a pick from it must go by each
        // entry's own `Footprint`: widths run from 9 to 14 and depths from 12 to 30.
        TownHouses =
        [
            House(Color.Hex("#D9CCB0"), Roof("#94402E"), 10, 14, 2),
            House(Color.Hex("#C4B49C"), Roof("#545A60"), 10, 12, 3),
            House(Color.Hex("#E4DCCB"), Roof("#7E3A2C"), 9, 16, 2),
            Block(Color.Hex("#B8B2A6"), Roof("#6E6A64"), 14, 30, 4),
            Block(Color.Hex("#A8AEB2"), Roof("#62666A"), 14, 24, 5),
        ];
        Barn = MakeBarn(Roof("#5C5F60"));
        Shed = MakeShed(Roof("#6A6A62"));
        Church = MakeChurch(Roof("#4E5660"));
        // The depth of 48 fits the four doors, which `MakeWarehouse` sets at a fixed spacing of
        // 12.
        Warehouse = MakeWarehouse(Color.Hex("#8A8E86"), Roof("#5E6466"), 24, 48);
        Hangar = MakeHangar(snow);
        Tower = MakeTower();
        Crane = MakeCrane();
        // A long two-storey house: a depth of 30 gives nine windows per side and storey, 36 in
        // all.
        Station = House(Color.Hex("#C8B89C"), Roof("#5A3C30"), 10, 30, 2);
        FencePost = MakeFencePost();
        Bale = MakeBale(snow ? Color.Hex("#D8D4C8") : Color.Hex("#C8AE62"));
        Container = MakeContainer();
        Wagon = MakeWagon();
        Lamp = MakeLamp();
    }

    public Structure[] Houses { get; }

    public Structure[] TownHouses { get; }

    public Structure Barn { get; }

    public Structure Shed { get; }

    public Structure Church { get; }

    public Structure Warehouse { get; }

    public Structure Hangar { get; }

    public Structure Tower { get; }

    public Structure Station { get; }

    public Mesh Crane { get; }

    public Mesh FencePost { get; }

    public Mesh Bale { get; }

    public Mesh Container { get; }

    public Mesh Wagon { get; }

    /// <summary>A lamp post; its head is in the windows mesh and glows at night.</summary>
    public Structure Lamp { get; }

    private static Structure House(Color walls, Color roof, float width, float depth, int storeys)
    {
        var body = new MeshSketch();
        var windows = new MeshSketch();
        // The storey height of 3.1 is repeated in the windows' y below; change both together or
        // the rows drift away from their floors.
        var height = 3.1f * storeys;
        body.Box(new Vector3(0, height / 2, 0), new Vector3(width, height, depth), walls);
        // The gable starts where the walls end and is one unit larger each way, which leaves eaves
        // of half a unit all round.
        body.Gable(new Vector3(0, height, 0), width + 1, depth + 1, width * 0.42f, roof, walls * 0.95f, 0);
        body.Box(
            new Vector3(width * 0.25f, height + width * 0.38f, depth * 0.2f),
            new Vector3(0.9f, 2, 0.9f),
            Color.Hex("#7D5A48")
        );
        // The cast drops the fraction, so only whole bays of 3.2 get a window: a depth of 11 gives
        // three, at z = -3.7, -0.5 and 2.7. The last one stays clear of the corner at any depth,
        // and a depth under 3.2 gives none.
        for (var storey = 0; storey < storeys; storey++)
        for (var i = 0; i < (int)(depth / 3.2f); i++)
        {
            var z = -depth / 2 + 1.8f + i * 3.2f;
            var y = 1.7f + storey * 3.1f;
            // The pane is 0.1 thick with its middle 0.05 outside the wall, so its back touches the
            // wall and its front stands proud. Set flush, the two surfaces would flicker against
            // each other.
            windows.Box(new Vector3(-width / 2 - 0.05f, y, z), new Vector3(0.1f, 1.3f, 1.1f), Glass);
            windows.Box(new Vector3(width / 2 + 0.05f, y, z), new Vector3(0.1f, 1.3f, 1.1f), Glass);
        }
        // The door belongs to the body and so stays dark when the windows light up. It marks the
        // +z end as the front.
        body.Box(new Vector3(0, 1.2f, depth / 2 + 0.05f), new Vector3(1.4f, 2.4f, 0.1f), Color.Hex("#5A3E2E"));
        // The footprint covers the walls only; the eaves reach half a unit past it.
        return new Structure(body.Build("House"), windows.Build("House windows"), new Vector2(width, depth));
    }

    /// <summary>A block of flats: flat roof with a parapet and rows of windows on every side.</summary>
    private static Structure Block(Color walls, Color roof, float width, float depth, int storeys)
    {
        var body = new MeshSketch();
        var windows = new MeshSketch();
        // Three units per storey, the same step as in the windows' y below.
        var height = 3f * storeys;
        // The flat roof is no shape of its own: its colour goes into the walls' box as a second
        // colour.
        body.Box(new Vector3(0, height / 2, 0), new Vector3(width, height, depth), walls, roof);
        // The parapets stand on the two z ends, moved in by half their thickness so that their
        // outer faces line up with the walls.
        body.Box(new Vector3(0, height + 0.4f, -depth / 2 + 0.2f), new Vector3(width, 0.8f, 0.4f), walls * 0.9f);
        body.Box(new Vector3(0, height + 0.4f, depth / 2 - 0.2f), new Vector3(width, 0.8f, 0.4f), walls * 0.9f);
        // The rooftop hut has a fixed place and size, x from 0.5 to 3.5 and z from 1.5 to 4.5, so
        // a block narrower than 7 or shorter than 9 would leave it overhanging.
        body.Box(new Vector3(2, height + 1.2f, 3), new Vector3(3, 2.4f, 3), walls * 0.8f);
        for (var storey = 0; storey < storeys; storey++)
        {
            var y = 1.6f + storey * 3;
            // A depth of 30 gives ten windows from z = -13.5 to 13.5. The width of 14 below gives
            // four, from x = -5.5 to 3.5, with the remainder left as bare wall at the +x end.
            for (var i = 0; i < (int)(depth / 3); i++)
            {
                var z = -depth / 2 + 1.5f + i * 3;
                windows.Box(new Vector3(-width / 2 - 0.05f, y, z), new Vector3(0.1f, 1.4f, 1.4f), Glass);
                windows.Box(new Vector3(width / 2 + 0.05f, y, z), new Vector3(0.1f, 1.4f, 1.4f), Glass);
            }
            for (var i = 0; i < (int)(width / 3); i++)
            {
                var x = -width / 2 + 1.5f + i * 3;
                windows.Box(new Vector3(x, y, -depth / 2 - 0.05f), new Vector3(1.4f, 1.4f, 0.1f), Glass);
                windows.Box(new Vector3(x, y, depth / 2 + 0.05f), new Vector3(1.4f, 1.4f, 0.1f), Glass);
            }
        }
        return new Structure(body.Build("Block"), windows.Build("Block windows"), new Vector2(width, depth));
    }

    /// <summary>
    /// Has no windows mesh, so users of a `Structure` must expect null there. The sizes are plain
    /// numbers that depend on each other: the gable sits at the wall height 6.4, and the door at z
    /// = 9.05 is half the depth plus 0.05.
    /// </summary>
    private static Structure MakeBarn(Color roof)
    {
        var body = new MeshSketch();
        body.Box(new Vector3(0, 3.2f, 0), new Vector3(12, 6.4f, 18), Color.Hex("#8E3B2C"));
        body.Gable(new Vector3(0, 6.4f, 0), 13, 19, 4.5f, roof, Color.Hex("#7E3326"), 0);
        body.Box(new Vector3(0, 2.2f, 9.05f), new Vector3(5, 4.4f, 0.1f), Color.Hex("#E5DCC8"));
        return new Structure(body.Build("Barn"), null, new Vector2(12, 18));
    }

    private static Structure MakeShed(Color roof)
    {
        var body = new MeshSketch();
        body.Box(new Vector3(0, 1.6f, 0), new Vector3(6, 3.2f, 8), Wood);
        body.Gable(new Vector3(0, 3.2f, 0), 6.6f, 8.6f, 1.4f, roof, Wood * 0.9f, 0);
        return new Structure(body.Build("Shed"), null, new Vector2(6, 8));
    }

    private static Structure MakeChurch(Color roof)
    {
        var walls = Color.Hex("#E6E0D2");
        var body = new MeshSketch();
        var windows = new MeshSketch();
        body.Box(new Vector3(0, 4.5f, 0), new Vector3(11, 9, 24), walls);
        body.Gable(new Vector3(0, 9, 0), 12, 25, 5.5f, roof, walls, 0);
        // The tower spans z from -17 to -11 and so reaches one unit into the nave, which ends at
        // -12, leaving no gap between them.
        body.Box(new Vector3(0, 9, -14), new Vector3(6, 18, 6), walls);
        // A cylinder with four sides and a top radius of 0 is a pyramid. The eighth of a turn
        // brings its sides parallel to the tower's walls, and a corner radius of 4.4 gives a half
        // side of about 3.11, just over the tower's 3.
        body.Cylinder(new Vector3(0, 18, -14), 4.4f, 0, 9, 4, roof, MathF.PI / 4);
        for (var i = 0; i < 5; i++)
        {
            windows.Box(new Vector3(-5.55f, 4.5f, -8 + i * 4), new Vector3(0.1f, 3.2f, 1.2f), Glass);
            windows.Box(new Vector3(5.55f, 4.5f, -8 + i * 4), new Vector3(0.1f, 3.2f, 1.2f), Glass);
        }
        return new Structure(body.Build("Church"), windows.Build("Church windows"), new Vector2(12, 32));
    }

    private static Structure MakeWarehouse(Color walls, Color roof, float width, float depth)
    {
        var body = new MeshSketch();
        var windows = new MeshSketch();
        body.Box(new Vector3(0, 4, 0), new Vector3(width, 8, depth), walls);
        body.Gable(new Vector3(0, 8, 0), width + 0.6f, depth + 0.6f, 2.6f, roof, walls * 0.92f, 0);
        // Count and spacing are fixed and not derived from the depth: at 48 the doors stand at z =
        // -18, -6, 6 and 18, and a depth under 44.5 would push the last one past the corner.
        for (var i = 0; i < 4; i++)
            body.Box(
                new Vector3(width / 2 + 0.05f, 2.6f, -depth / 2 + 6 + i * 12),
                new Vector3(0.1f, 5.2f, 5),
                Color.Hex("#56606A")
            );
        // The high strip of windows is on the -x side, opposite the doors, one per four units of
        // depth: twelve at 48.
        for (var i = 0; i < (int)(depth / 4); i++)
            windows.Box(
                new Vector3(-width / 2 - 0.05f, 6.4f, -depth / 2 + 2 + i * 4),
                new Vector3(0.1f, 0.9f, 2.6f),
                Glass
            );
        return new Structure(body.Build("Warehouse"), windows.Build("Warehouse windows"), new Vector2(width, depth));
    }

    /// <summary>An aircraft hangar: an arched roof over open doors.</summary>
    private static Structure MakeHangar(bool snow)
    {
        var body = new MeshSketch();
        var roof = snow ? Color.Hex("#DDE3E8") : Color.Hex("#7C8478");
        var walls = Color.Hex("#8E9488");
        const float Width = 36;
        const float Depth = 40;
        const int Segments = 8;
        for (var i = 0; i < Segments; i++)
        {
            // The arch is half an ellipse, 18 to each side and 9 high, standing on walls of 4. The
            // angle runs from the +x side over the top at y = 13 to the -x side; the first strip
            // goes from (18, 4) to about (16.6, 7.4). Each strip ends at the angle where the next
            // begins, so the roof has no cracks.
            var a0 = MathF.PI * i / Segments;
            var a1 = MathF.PI * (i + 1) / Segments;
            var p0 = new Vector3(MathF.Cos(a0) * Width / 2, 4 + MathF.Sin(a0) * 9, 0);
            var p1 = new Vector3(MathF.Cos(a1) * Width / 2, 4 + MathF.Sin(a1) * 9, 0);
            // Points from the arch's centre through the middle of the strip, which tells `Quad`
            // which side is the outside.
            var outward = (p0 + p1) * 0.5f - new Vector3(0, 4, 0);
            // Even strips are drawn at 0.9 of the roof colour and odd ones in full, so that the
            // curve shows its ribs.
            body.Quad(
                p0 + new Vector3(0, 0, -Depth / 2),
                p1 + new Vector3(0, 0, -Depth / 2),
                p1 + new Vector3(0, 0, Depth / 2),
                p0 + new Vector3(0, 0, Depth / 2),
                roof * (0.9f + 0.1f * (i % 2)),
                outward
            );
            // Each strip also adds one triangle to both ends, fanned from the arch's centre, so
            // the eight together close the half ellipse above wall height. The z direction passed
            // along turns each triangle outwards.
            var c = new Vector3(0, 4, Depth / 2);
            body.Facing(
                c,
                p0 + new Vector3(0, 0, Depth / 2),
                p1 + new Vector3(0, 0, Depth / 2),
                walls * 0.8f,
                Vector3.UnitZ
            );
            var b = new Vector3(0, 4, -Depth / 2);
            body.Facing(
                b,
                p0 + new Vector3(0, 0, -Depth / 2),
                p1 + new Vector3(0, 0, -Depth / 2),
                walls,
                -Vector3.UnitZ
            );
        }
        // The walls are 4 high because the arch springs from y = 4; raising one without the other
        // opens a gap.
        body.Box(new Vector3(-Width / 2 + 0.2f, 2, 0), new Vector3(0.4f, 4, Depth), walls);
        body.Box(new Vector3(Width / 2 - 0.2f, 2, 0), new Vector3(0.4f, 4, Depth), walls);
        body.Box(new Vector3(0, 2, -Depth / 2 + 0.2f), new Vector3(Width, 4, 0.4f), walls * 0.9f);
        // The doors stand open: a dark hall inside.
        body.Box(new Vector3(0, 2.5f, Depth / 2 - 0.3f), new Vector3(Width - 6, 5, 0.2f), Color.Hex("#2A2E30"));
        return new Structure(body.Build("Hangar"), null, new Vector2(Width, Depth));
    }

    /// <summary>
    /// The parts stack up: base to 6, shaft from 3 to 13, floor around 12.9, glass from 13 to 15.4
    /// and roof to 15.8. The whole cab is one box in the windows mesh, so it lights up as a piece.
    /// </summary>
    private static Structure MakeTower()
    {
        var body = new MeshSketch();
        var windows = new MeshSketch();
        body.Box(new Vector3(0, 3, 0), new Vector3(10, 6, 10), Color.Hex("#D6D2C8"));
        body.Box(new Vector3(0, 8, 0), new Vector3(4, 10, 4), Color.Hex("#CCC6BA"));
        body.Box(new Vector3(0, 15.6f, 0), new Vector3(6.4f, 0.4f, 6.4f), Color.Hex("#5A5E60"));
        windows.Box(new Vector3(0, 14.2f, 0), new Vector3(6, 2.4f, 6), Color.Hex("#3E5866"));
        body.Box(new Vector3(0, 12.9f, 0), new Vector3(6.2f, 0.3f, 6.2f), Color.Hex("#5A5E60"));
        return new Structure(body.Build("Tower"), windows.Build("Tower windows"), new Vector2(10, 10));
    }

    private static Mesh MakeCrane()
    {
        var sketch = new MeshSketch();
        var paint = Color.Hex("#D49A2A");
        // Stepping by 2 from -1 visits just -1 and 1, which puts the four legs at the corners, 4
        // out on each axis.
        for (var sx = -1; sx <= 1; sx += 2)
        for (var sz = -1; sz <= 1; sz += 2)
            sketch.Box(new Vector3(sx * 4, 7, sz * 4), new Vector3(0.8f, 14, 0.8f), paint);
        sketch.Box(new Vector3(0, 14.5f, 0), new Vector3(10, 1.6f, 10), paint * 0.9f);
        sketch.Box(new Vector3(0, 18, 0), new Vector3(4, 6, 6), paint);
        // The jib reaches from z = 1 to 35, so the heading a crane is placed with decides what it
        // hangs over. The cable under it ends at y = 3.5, above the ground.
        sketch.Box(new Vector3(0, 19, 18), new Vector3(1.4f, 1.4f, 34), paint * 1.05f);
        sketch.Box(new Vector3(0, 19, -6), new Vector3(2.4f, 2.4f, 6), Color.Hex("#4A4E50"));
        sketch.Box(new Vector3(0, 11, 30), new Vector3(0.15f, 15, 0.15f), Color.Hex("#2A2A2A"));
        return sketch.Build("Crane");
    }

    /// <summary>
    /// One post with the rails to its next neighbour, which run from z = 0 to 3. A fence is closed
    /// when copies stand 3 apart along their own +z; a wider step leaves gaps.
    /// </summary>
    private static Mesh MakeFencePost()
    {
        var sketch = new MeshSketch();
        sketch.Box(new Vector3(0, 0.6f, 0), new Vector3(0.16f, 1.2f, 0.16f), Wood);
        sketch.Box(new Vector3(0, 1.0f, 1.5f), new Vector3(0.08f, 0.1f, 3.0f), Wood * 1.1f);
        sketch.Box(new Vector3(0, 0.55f, 1.5f), new Vector3(0.08f, 0.1f, 3.0f), Wood * 1.1f);
        return sketch.Build("Fence");
    }

    private static Mesh MakeBale(Color straw)
    {
        var sketch = new MeshSketch();
        sketch.Cylinder(Vector3.Zero, 0.75f, 0.75f, 1.2f, 7, straw);
        return sketch.Build("Bale");
    }

    private static Mesh MakeContainer()
    {
        var sketch = new MeshSketch();
        sketch.Box(new Vector3(0, 1.3f, 0), new Vector3(2.4f, 2.6f, 12), Color.White);
        return sketch.Build("Container");
    }

    private static Mesh MakeWagon()
    {
        var sketch = new MeshSketch();
        var rust = Color.Hex("#7A4A34");
        sketch.Box(new Vector3(0, 2.4f, 0), new Vector3(2.9f, 2.8f, 13), rust, rust * 0.8f);
        sketch.Box(new Vector3(0, 0.8f, 0), new Vector3(2.2f, 0.6f, 12), Color.Hex("#2C2C2A"));
        // Two running gears, at z = -4.5 and 4.5, reaching up into the frame so that the body does
        // not seem to float.
        for (var s = -1; s <= 1; s += 2)
            sketch.Box(new Vector3(0, 0.5f, s * 4.5f), new Vector3(2.4f, 0.9f, 2.6f), Color.Hex("#242422"));
        // The sliding door is on the +x side only, so turning a wagon half round hides it.
        sketch.Box(new Vector3(1.5f, 2.2f, 0), new Vector3(0.1f, 2.2f, 2.6f), rust * 0.7f);
        return sketch.Build("Wagon");
    }

    /// <summary>
    /// The arm and head reach out towards +z, up to 1.5 from the pole, so the heading decides which
    /// side is lit. The head takes the place of the windows, which makes it glow with them.
    /// </summary>
    private static Structure MakeLamp()
    {
        var body = new MeshSketch();
        var head = new MeshSketch();
        body.Cylinder(Vector3.Zero, 0.12f, 0.08f, 7, 5, Color.Hex("#3C4044"));
        body.Box(new Vector3(0, 7, 0.6f), new Vector3(0.12f, 0.12f, 1.3f), Color.Hex("#3C4044"));
        head.Box(new Vector3(0, 6.85f, 1.2f), new Vector3(0.5f, 0.2f, 0.6f), Color.Hex("#D8D0B0"));
        return new Structure(body.Build("Lamp"), head.Build("Lamp head"), new Vector2(1, 1));
    }
}
