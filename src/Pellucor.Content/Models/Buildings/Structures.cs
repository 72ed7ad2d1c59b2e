/*
 * Builds each building's mesh from boxes, extrusions and lathes, then has TargetAssembly.Assemble
 * turn it into a target. A public method starts a builder with Rig.Paint in the main colour, adds
 * other colours through With, and ends in Destructible, which packs name, mesh and cuts for the
 * assembler. Crane calls the assembler itself, because its jib is a second mesh. Windows, Lattice,
 * SpiralStair and RoofRail add repeated detail to the builder they are given. Thin details stand a
 * few hundredths proud of the wall behind them, since faces in one plane would flicker.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Targets;

namespace Pellucor.Content.Models.Buildings;

/// <summary>
/// The destructible buildings. Each is a target like a vehicle: a "Body", then "Pieces" and a charred "Wreck" for
/// when it is demolished. Fronts face +z; the ground floor stands at y = 0.
/// </summary>
public static class Structures
{
    public static SceneObject House()
    {
        var b = Rig.Paint(Palette.Plaster);
        b.Box(new Vector3(0, 1.5f, 0), new Vector3(8, 3, 6));
        // A profile is drawn in x and y and extruded along z, so a quarter turn is needed to run
        // the ridge along x. The turn sends extrusion z to minus x: 0 to 8.8 becomes 0 to -8.8,
        // and the shift of 4.4 centres it, 0.4 past the walls at each end. The rotation must come
        // first in the product, or it would turn the shift too.
        b.With(Palette.RoofRed, s =>
            s.Place(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(4.4f, 0, 0), r =>
                r.Extrude([new(-3.5f, 2.9f), new(3.5f, 2.9f), new(0, 5.4f)], 0, 8.8f, 0.05f)
            )
        );
        b.With(Palette.Plaster, s =>
            s.Place(Matrix4x4.CreateRotationY(-MathF.PI / 2) * Matrix4x4.CreateTranslation(3.95f, 0, 0), r =>
                r.Extrude([new(-3, 2.95f), new(3, 2.95f), new(0, 5.0f)], 0, 7.9f)
            )
        );
        // The chimney runs from y = 4.2 to 5.8. Its foot is sunk below the roof slope, which is at
        // about 4.7 at z = -1, and its top clears the ridge at 5.4.
        b.With(Palette.Brick, s => s.Box(new Vector3(2.2f, 5.0f, -1.0f), new Vector3(0.6f, 1.6f, 0.6f)));
        Windows(b, 3, 1.0f, new Vector3(0, 0, 3.01f), 2.6f, 1.0f, 1.2f);
        Windows(b, 3, 1.0f, new Vector3(0, 0, -3.01f), 2.6f, 1.0f, 1.2f);
        // The door's face is at z = 3.085, ahead of the glass at 3.03 and the sill at 3.08, so it
        // covers the middle window up to y = 2.1.
        b.With(Palette.DarkWood, s => s.Box(new Vector3(0, 1.05f, 3.06f), new Vector3(1.0f, 2.1f, 0.05f)));
        return Destructible("House", b, (3, 2, 3));
    }

    public static SceneObject Barn()
    {
        var b = Rig.Paint(Palette.Brick);
        b.Box(new Vector3(0, 2.2f, 0), new Vector3(10, 4.4f, 16));
        // The points run counter-clockwise with x to the right and y up, as in the other extruded
        // profiles here; a new profile should keep that winding so that its faces point the same
        // way.
        Vector2[] gambrel = [new(-5.4f, 4.3f), new(5.4f, 4.3f), new(4.2f, 7.0f), new(0, 8.6f), new(-4.2f, 7.0f)];
        b.With(Palette.RoofGrey, s => s.Extrude(gambrel, -8.4f, 8.4f, 0.05f));
        b.With(Palette.Brick, s =>
            s.Extrude(
                [new(-4.95f, 4.35f), new(4.95f, 4.35f), new(3.9f, 6.8f), new(0, 8.2f), new(-3.9f, 6.8f)],
                -8.02f,
                8.02f
            )
        );
        // The door is layered outwards: the white frame ends at z = 8.045, the dark leaf at 8.075
        // and the crossbar at 8.105. The leaf is 0.4 narrower, which leaves 0.2 of white at each
        // side.
        b.With(Palette.MarkWhite, s => s.Box(new Vector3(0, 2.0f, 8.02f), new Vector3(4.6f, 4.0f, 0.05f)));
        b.With(Palette.DarkWood, s => s.Box(new Vector3(0, 1.9f, 8.05f), new Vector3(4.2f, 3.7f, 0.05f)));
        b.With(Palette.MarkWhite, s =>
            s.Box(new Vector3(0, 1.9f, 8.09f), new Vector3(4.2f, 0.2f, 0.03f))
                .Box(new Vector3(0, 6.0f, 8.05f), new Vector3(1.4f, 1.2f, 0.05f))
        );
        return Destructible("Barn", b, (2, 2, 3));
    }

    public static SceneObject ApartmentBlock()
    {
        var b = Rig.Paint(Palette.Concrete);
        const int floors = 5;
        // A storey is 3 high, so five floors reach y = 15 with the centre at 7.5. The roof and
        // what stands on it use the same constant and move with it.
        b.Box(new Vector3(0, floors * 1.5f, 0), new Vector3(30, floors * 3, 12));
        b.With(Palette.RoofGrey, s => s.Box(new Vector3(0, floors * 3 + 0.3f, 0), new Vector3(30.4f, 0.6f, 12.4f)));
        for (var floor = 0; floor < floors; floor++)
        {
            Windows(b, 9, 1.7f + floor * 3, new Vector3(0, 0, 6.01f), 3.2f, 1.4f, 1.4f);
            Windows(b, 9, 1.7f + floor * 3, new Vector3(0, 0, -6.01f), 3.2f, 1.4f, 1.4f);
            // The ground floor has the door instead of balconies. Balconies are 9.6 apart, three
            // window spacings of 3.2, so each centres on a window column. The lambda captures i
            // itself and has to run inside the With call; run after the loop, it would read 2.
            if (floor > 0)
                for (var i = -1; i <= 1; i++)
                    b.With(Palette.Stone, s =>
                        s.Box(new Vector3(i * 9.6f, floor * 3 + 0.1f, 6.6f), new Vector3(3.2f, 0.2f, 1.2f))
                            .Box(new Vector3(i * 9.6f, floor * 3 + 0.6f, 7.15f), new Vector3(3.2f, 0.9f, 0.1f))
                    );
        }
        b.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 1.3f, 6.02f), new Vector3(2.0f, 2.6f, 0.05f)));
        // The box starts at y = 15.3, inside the roof slab that ends at 15.6, so no gap shows
        // under it.
        b.With(Palette.Concrete, s => s.Box(new Vector3(-10, floors * 3 + 1.2f, 0), new Vector3(3, 1.8f, 3)));
        return Destructible("ApartmentBlock", b, (4, 3, 2));
    }

    public static SceneObject Warehouse()
    {
        var b = Rig.Paint(Palette.Steel);
        b.Box(new Vector3(0, 3, 0), new Vector3(16, 6, 28));
        b.With(Palette.RoofGrey, s =>
            s.Extrude([new(-8.4f, 5.9f), new(8.4f, 5.9f), new(0, 7.6f)], -14.3f, 14.3f, 0.05f)
        );
        b.With(Palette.Steel, s => s.Extrude([new(-7.95f, 5.95f), new(7.95f, 5.95f), new(0, 7.4f)], -14.01f, 14.01f));
        // Ribs stand every 2 units from z = -13 to 13. Only the +x wall is given here; Mirrored
        // supplies the other.
        for (var i = 0; i < 14; i++)
            b.Mirrored(s => s.Box(new Vector3(8.02f, 3, -13 + i * 2), new Vector3(0.05f, 6, 0.15f)));
        b.With(Palette.MarkYellow, s =>
            s.Mirrored(m => m.Box(new Vector3(3.6f, 2.4f, 14.03f), new Vector3(5.4f, 4.8f, 0.05f)))
        );
        // The leaf starts at the ground like its frame but is 0.4 narrower and 0.2 lower, so
        // yellow shows 0.2 wide at the sides and top only.
        b.With(Palette.Gunmetal, s =>
            s.Mirrored(m => m.Box(new Vector3(3.6f, 2.3f, 14.06f), new Vector3(5.0f, 4.6f, 0.05f)))
        );
        return Destructible("Warehouse", b, (3, 2, 4));
    }

    public static SceneObject Hangar()
    {
        var b = Rig.Paint(Palette.OliveDrab);
        var arch = new List<Vector2>();
        // Eleven points, 18 degrees apart, trace half an ellipse reaching 12 to each side and 8
        // up. The loop includes i = 10 because that point is the far foot at x = -12.
        for (var i = 0; i <= 10; i++)
        {
            var a = MathF.PI * i / 10;
            arch.Add(new Vector2(MathF.Cos(a) * 12, MathF.Sin(a) * 8));
        }
        b.Extrude([.. arch], -15, 15);
        // Scaling about the origin, the centre of the floor, shrinks the arch to 11.76 by 7.84
        // without lifting its feet off y = 0.
        b.With(Palette.Concrete, s => s.Extrude([.. arch.Select(p => p * 0.98f)], 15.01f, 15.4f));
        b.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 3.4f, 15.45f), new Vector3(16, 6.8f, 0.08f)));
        // x moves in steps that a float holds exactly, so it does reach 0 and the equality test
        // works: the middle seam is 0.14 wide, the others 0.06.
        b.With(Palette.Black, s =>
        {
            // The door's leaves, and the seams between its panels.
            for (var x = -6f; x <= 6; x += 3)
                s.Box(new Vector3(x, 3.4f, 15.5f), new Vector3(x == 0 ? 0.14f : 0.06f, 6.8f, 0.05f));
        });
        // Ribs over the arch, where its sheets overlap.
        b.With(Palette.OliveDrab * 0.8f, s =>
        {
            // Five ribs, each 0.5 deep; the factor 1.012 puts them about 0.1 outside the shell.
            for (var z = -12f; z <= 12; z += 6)
                s.Extrude([.. arch.Select(p => p * 1.012f)], z - 0.25f, z + 0.25f);
        });
        b.With(Palette.Concrete, s => s.Box(new Vector3(0, 0.05f, 22), new Vector3(22, 0.1f, 14)));
        return Destructible("Hangar", b, (3, 2, 3));
    }

    public static SceneObject FuelTank()
    {
        var b = Rig.Paint(Palette.LightGrey);
        // Lathe profiles are pairs of radius and height turned about y: here from the centre of
        // the floor up the wall at 7, over the shoulder and in to the peak at 10.8.
        b.Lathe([new(0, 0), new(7, 0), new(7, 9), new(6.2f, 10.2f), new(0, 10.8f)], 16);
        b.With(Palette.Rust, s =>
            s.Lathe([new(7.02f, 0.05f), new(7.02f, 1.2f), new(0, 1.2f), new(0, 0.05f), new(7.02f, 0.05f)], 16)
        );
        b.With(Palette.Steel, s => SpiralStair(s, 7, 9));
        b.With(Palette.Steel, s => RoofRail(s, 6.55f, 9.9f));
        b.With(Palette.MarkRed, s =>
            s.Lathe([new(7.03f, 7.2f), new(7.03f, 7.8f), new(0, 7.8f), new(0, 7.2f), new(7.03f, 7.2f)], 16)
        );
        // This makes a tray round the tank: its floor is at 0.3, and a rim 0.5 thick rises to 0.6.
        b.With(Palette.Concrete, s =>
            s.Lathe([new(0, 0), new(8.5f, 0), new(8.5f, 0.6f), new(8.0f, 0.6f), new(8.0f, 0.3f), new(0, 0.3f)], 16)
        );
        return Destructible("FuelTank", b, (2, 2, 2), Surfaces.Skin);
    }

    /// <summary>
    /// The stair that winds up a tank's wall: treads on a rising stringer, and a handrail on posts outside them.
    /// </summary>
    private static void SpiralStair(MeshBuilder b, float radius, float height)
    {
        // Steps counts the gaps, so 23 treads are laid; for a height of 9 each is 8.6 / 22, about
        // 0.39, above the last. Angles are radians from +z towards +x, and the stair turns from
        // -2.35 to -0.05.
        const int Steps = 22;
        const float Start = -2.35f;
        const float Turn = 2.3f;
        // Maps progress t, 0 to 1, to a point on the spiral. Sine gives x and cosine z to agree
        // with CreateRotationY, which places the treads; swapped, the rail would part from them.
        Vector3 At(float t, float r, float lift) =>
            new(MathF.Sin(Start + Turn * t) * r, 0.4f + (height - 0.4f) * t + lift, MathF.Cos(Start + Turn * t) * r);
        var outer = radius + 0.95f;
        for (var i = 0; i <= Steps; i++)
        {
            var t = (float)i / Steps;
            // Only the height is taken from At; the rotation carries the tread from +z to its
            // angle.
            b.Place(Matrix4x4.CreateRotationY(Start + Turn * t), s =>
                s.Box(new Vector3(0, At(t, 0, 0).Y, radius + 0.5f), new Vector3(0.55f, 0.08f, 0.95f))
            );
            if (i % 3 == 0)
                b.Cylinder(At(t, outer, 0), At(t, outer, 1.1f), 0.05f, 3);
            // Stringer and handrail run from one tread to the next, so the last tread starts no
            // segment.
            if (i < Steps)
            {
                var next = (float)(i + 1) / Steps;
                b.Cylinder(At(t, outer, -0.1f), At(next, outer, -0.1f), 0.09f, 4);
                b.Cylinder(At(t, outer, 1.1f), At(next, outer, 1.1f), 0.05f, 3);
            }
        }
    }

    /// <summary>A railing round the edge of a tank's roof, on a post at every other corner.</summary>
    private static void RoofRail(MeshBuilder b, float radius, float height)
    {
        const int Sides = 16;
        Vector3 At(int i, float lift)
        {
            var angle = i * MathF.Tau / Sides;
            return new Vector3(MathF.Sin(angle) * radius, height + lift, MathF.Cos(angle) * radius);
        }
        for (var i = 0; i < Sides; i++)
        {
            // Posts start 0.3 below the given height. On the tank that is 9.6, just under the
            // sloping shoulder, which is at about 9.68 at radius 6.55, so they don't float.
            if (i % 2 == 0)
                b.Cylinder(At(i, -0.3f), At(i, 0.9f), 0.05f, 3);
            // The last segment ends at corner 16, a full turn, which closes the ring on corner 0.
            b.Cylinder(At(i, 0.9f), At(i + 1, 0.9f), 0.05f, 3);
        }
    }

    public static SceneObject WaterTower()
    {
        var b = Rig.Paint(Palette.Steel);
        // The legs lean inwards, from 2.2 off the axis at the ground to 1.54 at y = 12, where the
        // tank begins.
        foreach (var (x, z) in new[] { (-2.2f, -2.2f), (2.2f, -2.2f), (2.2f, 2.2f), (-2.2f, 2.2f) })
            b.Cylinder(new Vector3(x, 0, z), new Vector3(x * 0.7f, 12, z * 0.7f), 0.2f, 5);
        // The brace is tilted about its own centre and then moved; in the reverse order the tilt
        // would swing the offset of 6 as well.
        b.Mirrored(s =>
            s.Place(Matrix4x4.CreateRotationZ(0.5f) * Matrix4x4.CreateTranslation(0, 6, 2.0f), r =>
                r.Box(Vector3.Zero, new Vector3(5, 0.12f, 0.12f))
            )
        );
        b.With(Palette.LightGrey, s =>
            s.Place(Matrix4x4.CreateTranslation(0, 12, 0), t =>
                t.Lathe([new(0, 0), new(2.5f, 0.8f), new(3.0f, 2), new(3.0f, 5), new(0.3f, 6.4f), new(0, 6.4f)], 12)
            )
        );
        b.With(Palette.Steel, s => s.Box(new Vector3(0, 12.3f, 0), new Vector3(6.4f, 0.15f, 6.4f)));
        // The name is "Tower", as in Estate's list, not the method's name.
        return Destructible("Tower", b, (2, 3, 2));
    }

    public static SceneObject Bunker()
    {
        var b = Rig.Paint(Palette.Concrete);
        b.Loft(Outlines.Chamfered(0.5f), [new Section(-3, 3.2f, 1.6f, 0.4f), new Section(3, 3.2f, 1.6f, 0.4f)]);
        b.With(Palette.Black, s => s.Box(new Vector3(0, 1.1f, 3.01f), new Vector3(2.6f, 0.35f, 0.05f)));
        b.With(Palette.Leaf, s => s.Box(new Vector3(0, 2.0f, 0), new Vector3(4.4f, 0.12f, 5.5f)));
        // The bags end at y = 0.6, below the slit that starts at 0.925, and neighbours overlap by
        // 0.2 in x.
        b.With(Palette.Canvas, s =>
            s.Mirrored(m =>
                m.BevelBox(new Vector3(2.5f, 0.3f, 3.7f), new Vector3(1.2f, 0.6f, 0.6f), 0.15f)
                    .BevelBox(new Vector3(1.6f, 0.3f, 3.9f), new Vector3(1.0f, 0.6f, 0.6f), 0.15f)
            )
        );
        b.With(Palette.Gunmetal, s => s.Box(new Vector3(-3.22f, 0.9f, -1.5f), new Vector3(0.05f, 1.8f, 1.0f)));
        return Destructible("Bunker", b, (2, 1, 2));
    }

    public static SceneObject Crane()
    {
        var rig = new Rig("Crane");
        var b = Rig.Paint(Palette.MarkYellow);
        b.With(Palette.Concrete, s => s.Box(new Vector3(0, 0.5f, 0), new Vector3(5, 1, 5)));
        Lattice(b, new Vector3(0, 1, 0), 28, 1.6f);
        // The jib has its own builder and is modelled about its pivot, not the ground. TurretAt
        // sets that pivot at y = 29, the mast's foot at 1 plus its height of 28, so a change to
        // the mast must be repeated there. The hook block at -14.3 thus hangs at 14.7.
        var jib = Rig.Paint(Palette.MarkYellow);
        jib.Box(new Vector3(0, 0.6f, 9), new Vector3(1.2f, 1.2f, 28));
        jib.With(Palette.Concrete, s => s.Box(new Vector3(0, -0.2f, -4), new Vector3(2.2f, 1.8f, 2.4f)));
        jib.Box(new Vector3(0, 4, 0), new Vector3(0.6f, 6, 0.6f));
        jib.With(Palette.Glass, s => s.Box(new Vector3(1.3f, -1.0f, 1.0f), new Vector3(1.6f, 1.6f, 1.8f)));
        jib.With(Palette.Steel, s =>
            s.Cylinder(new Vector3(0, 0, 18), new Vector3(0, -14, 18), 0.05f, 4)
                .Box(new Vector3(0, -14.3f, 18), new Vector3(0.6f, 0.6f, 0.6f))
        );
        var parts = new TargetParts
        {
            Body = b,
            BodySurface = Surfaces.Sunlit,
            Turret = jib,
            TurretName = "Jib",
            TurretAt = new Vector3(0, 29, 0),
            Cuts = (1, 4, 1),
        };
        return TargetAssembly.Assemble(rig, parts);
    }

    /// <summary>Rows of dark windows on a wall that faces along z, centred in x.</summary>
    private static void Windows(
        MeshBuilder b,
        int count,
        float sill,
        Vector3 wall,
        float spacing,
        float width,
        float height
    )
    {
        for (var i = 0; i < count; i++)
        {
            // Centres the row on x = 0: three windows at 2.6 stand at -2.6, 0 and 2.6. Dividing by
            // 2f keeps the half step that an even count needs.
            var x = (i - (count - 1) / 2f) * spacing;
            b.With(Palette.Glass, s =>
                s.Box(new Vector3(x, sill + height / 2, wall.Z), new Vector3(width, height, 0.04f))
            );
            // The sign of wall.Z pushes the sill outwards on either face: 3.01 becomes 3.04, and
            // -3.01 becomes -3.04.
            b.With(Palette.MarkWhite, s =>
                s.Box(
                    new Vector3(x, sill - 0.05f, wall.Z + MathF.Sign(wall.Z) * 0.03f),
                    new Vector3(width + 0.2f, 0.1f, 0.08f)
                )
            );
        }
    }

    /// <summary>A square lattice mast: four posts with cross braces.</summary>
    private static void Lattice(MeshBuilder b, Vector3 foot, float height, float width)
    {
        var h = width / 2;
        foreach (var (x, z) in new[] { (-h, -h), (h, -h), (h, h), (-h, h) })
            b.Box(foot + new Vector3(x, height / 2, z), new Vector3(0.15f, height, 0.15f));
        // Each level has four horizontal bars, one a side. For a height of 28 they run from 1.5 to
        // 26.5, eleven levels.
        for (var y = 1.5f; y < height; y += 2.5f)
        {
            b.Box(foot + new Vector3(0, y, h), new Vector3(width, 0.1f, 0.1f));
            b.Box(foot + new Vector3(0, y, -h), new Vector3(width, 0.1f, 0.1f));
            b.Box(foot + new Vector3(h, y, 0), new Vector3(0.1f, 0.1f, width));
            b.Box(foot + new Vector3(-h, y, 0), new Vector3(0.1f, 0.1f, width));
        }
    }

    /// <summary>
    /// The shared last step for single-mesh buildings. A null surface means Surfaces.Sunlit;
    /// FuelTank passes Skin instead.
    /// </summary>
    private static SceneObject Destructible(
        string name,
        MeshBuilder body,
        (int, int, int) cuts,
        Material? surface = null
    ) =>
        TargetAssembly.Assemble(
            new Rig(name),
            new TargetParts
            {
                Body = body,
                BodySurface = surface ?? Surfaces.Sunlit,
                Cuts = cuts,
            }
        );
}
