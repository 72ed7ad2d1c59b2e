/*
 * Builds the models of the building base in code, out of boxes, cylinders, lathed profiles and
 * extruded outlines. Entries pairs each model's name with the method that builds it. Each of those
 * methods opens a Rig under the same name, adds one part whose lambda fills a single mesh builder
 * colour by colour, and returns the rig's root. The methods share no mutable state, so they can
 * run in any order. Boxes are given by centre and full size, so one rests on a surface when its
 * centre is half its height above it.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Base;

/// <summary>
/// The buildings of the building base, each in three forms: the finished structure, the scaffolded site that stands
/// while it is being built, and the painted mark of a free plot. Every one stands on the ground at the origin and
/// faces +z, where its apron or door is.
/// </summary>
public static class BaseBuildings
{
    /// <summary>
    /// Each name is used twice, as the key of its entry and as the name of its rig, so both stay
    /// equal as long as the constant is used. Being constants, the values are copied into other
    /// assemblies when those are compiled, so a changed value needs them rebuilt.
    /// </summary>
    public const string HQ = "BaseHQ";
    public const string Hangar = "BaseHangar";
    public const string Airpad = "BaseAirpad";
    public const string OilSilo = "BaseOilSilo";
    public const string OilRig = "BaseOilRig";
    public const string Research = "BaseResearch";
    /// <summary>
    /// One site and one plot serve for all the buildings here. Their ground areas, 18 by 14 and 15
    /// by 15, are therefore not fitted to the footprint of a particular building.
    /// </summary>
    public const string Site = "BaseSite";
    public const string Plot = "BasePlot";
    public const string SupplyDrone = "BaseSupplyDrone";

    /// <summary>
    /// Hands over the build methods themselves, not finished models. A new model needs its
    /// constant, its method and a line here; without the line it is missing from the list.
    /// </summary>
    public static IEnumerable<ModelEntry> Entries() =>
        [
            new(HQ, ModelKind.Prop, BuildHQ),
            new(Hangar, ModelKind.Prop, BuildHangar),
            new(Airpad, ModelKind.Prop, BuildAirpad),
            new(OilSilo, ModelKind.Prop, BuildOilSilo),
            new(OilRig, ModelKind.Prop, BuildOilRig),
            new(Research, ModelKind.Prop, BuildResearch),
            new(Site, ModelKind.Prop, BuildSite),
            new(Plot, ModelKind.Prop, BuildPlot),
            new(SupplyDrone, ModelKind.Prop, BuildSupplyDrone),
        ];

    private static readonly Color Wall = Color.Hex("#8A8F7A");
    private static readonly Color Trim = Color.Hex("#3E4436");
    /// <summary>
    /// Shared by the headquarters, the hangar and the laboratory, so a change here recolours all
    /// three aprons. Wall and Trim are used by the headquarters alone.
    /// </summary>
    private static readonly Color Pad = Color.Hex("#7E8078");

    /// <summary>A two-storey command block with a glazed control cab, antenna mast, dish and flag.</summary>
    public static SceneObject BuildHQ()
    {
        var rig = new Rig(HQ);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Wall);
                // The slab is centred at z = 1, not 0, so it runs from -8 to 10 under a block that
                // ends at z = 5.5 and leaves a 4.5 deep apron in front.
                b.With(Pad, s => s.Box(new Vector3(0, 0.15f, 1), new Vector3(22, 0.3f, 18)));
                // The heights stack from here: the block fills y 0.3 to 6.3, the trim reaches
                // 6.65, and the cab starts at 6.6. Each piece sinks slightly into the one below so
                // that no gap shows; change one height and those above must move too.
                b.BevelBox(new Vector3(0, 3.3f, 0), new Vector3(18, 6, 11), 0.2f);
                b.With(Trim, s => s.Box(new Vector3(0, 6.45f, 0), new Vector3(18.6f, 0.4f, 11.6f)));
                b.BevelBox(new Vector3(-3, 7.9f, -0.5f), new Vector3(7, 2.6f, 6), 0.15f);
                b.With(Palette.Glass, s =>
                {
                    // Gives six columns of windows, from x = -7 to 7, in two rows. The panes are
                    // centred at z = 5.52 and the wall ends at 5.5, so their faces stand 0.045 in
                    // front of it and do not flicker against it.
                    for (var x = -7f; x <= 7; x += 2.8f)
                    {
                        s.Box(new Vector3(x, 2.2f, 5.52f), new Vector3(1.6f, 1.3f, 0.05f));
                        s.Box(new Vector3(x, 4.6f, 5.52f), new Vector3(1.6f, 1.3f, 0.05f));
                    }
                    // The control cab, glazed all round.
                    s.Box(new Vector3(-3, 8.1f, 2.52f), new Vector3(6, 1.3f, 0.05f));
                    s.Mirrored(m => m.Box(new Vector3(0.52f, 8.1f, -0.5f), new Vector3(0.05f, 1.3f, 5)));
                });
                b.With(Trim, s =>
                {
                    s.Box(new Vector3(-3, 9.3f, -0.5f), new Vector3(7.6f, 0.3f, 6.6f));
                    // The door front is at z = 5.65, ahead of the glass at 5.545, so it covers
                    // most of the lower window at x = 4.2. The canopy above runs from the wall at
                    // z = 5.5 out to 7.7.
                    s.Box(new Vector3(4, 1.4f, 5.6f), new Vector3(2.4f, 2.8f, 0.1f));
                    s.Box(new Vector3(4, 3.0f, 6.6f), new Vector3(3.4f, 0.2f, 2.2f));
                });
                b.With(Palette.Steel, s =>
                {
                    s.Cylinder(new Vector3(5.5f, 6.6f, -2.5f), new Vector3(5.5f, 16, -2.5f), 0.14f, 5);
                    // Three crossbars, at y = 9, 12 and 15, on a mast that ends at y = 16. The red
                    // lamp added below sits on that end, so it has to move with the mast's height.
                    for (var y = 9f; y <= 15; y += 3)
                        s.Box(new Vector3(5.5f, y, -2.5f), new Vector3(1.6f, 0.08f, 0.08f));
                    // The left matrix applies first: the dish tilts about its own centre and is
                    // then carried to the roof. In the other order the tilt would swing it round
                    // the model's origin. At -0.6 radians, about 34 degrees, its open side leans
                    // towards -z, away from the front.
                    s.Place(Matrix4x4.CreateRotationX(-0.6f) * Matrix4x4.CreateTranslation(1.5f, 7.6f, -3.2f), d =>
                        d.Lathe([new(0, 0), new(1.6f, 0.5f), new(1.8f, 0.7f), new(0, 0.25f)], 10)
                    );
                    s.Cylinder(new Vector3(-8, 6.6f, 4.5f), new Vector3(-8, 12.5f, 4.5f), 0.08f, 4);
                });
                b.With(Palette.MarkRed, s => s.Box(new Vector3(5.5f, 16.1f, -2.5f), new Vector3(0.3f, 0.3f, 0.3f)));
                // The flag starts at x = -8, the axis of its pole, and runs 1.8 towards +x. Moving
                // the pole means moving this too.
                b.With(Palette.MarkBlue, s => s.Box(new Vector3(-7.1f, 11.8f, 4.5f), new Vector3(1.8f, 1.1f, 0.05f)));
                // The sign's face is at z = 5.575, 0.03 ahead of the panes, so it hides the tops
                // of the two middle windows in the upper row instead of cutting into them.
                b.With(Palette.MarkWhite, s => s.Box(new Vector3(0, 5.2f, 5.55f), new Vector3(5, 0.8f, 0.05f)));
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>An arched aircraft hangar with open doors onto a concrete apron.</summary>
    public static SceneObject BuildHangar()
    {
        var rig = new Rig(Hangar);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.OliveDrab);
                var arch = new List<Vector2>();
                // Thirteen points over half a turn make an outline 26 wide and 9 high. It starts
                // at (13, 0), peaks at (0, 9) when i is 6 and ends at (-13, 0). The upper bound is
                // inclusive; with i < 12 the far foot would be missing and the arch lopsided.
                for (var i = 0; i <= 12; i++)
                {
                    var a = MathF.PI * i / 12;
                    arch.Add(new Vector2(MathF.Cos(a) * 13, MathF.Sin(a) * 9));
                }
                b.With(Pad, s => s.Box(new Vector3(0, 0.1f, 6), new Vector3(30, 0.2f, 34)));
                b.Extrude([.. arch], -13, 10);
                b.With(Palette.OliveDrab * 0.8f, s =>
                {
                    // Five ribs, at z = -10, -5.5, -1, 3.5 and 8, each 0.5 thick. Scaling the
                    // outline by 1.015 lifts them clear of the skin, by about 0.2 at the foot and
                    // 0.14 at the crown; at a scale of 1 they would lie in the skin and not show.
                    for (var z = -10f; z <= 8; z += 4.5f)
                        s.Extrude([.. arch.Select(p => p * 1.015f)], z - 0.25f, z + 0.25f);
                });
                // The front wall above the open door, and the dark inside.
                b.With(Palette.Concrete, s =>
                {
                    s.Box(new Vector3(0, 7.6f, 10.05f), new Vector3(18, 2.6f, 0.3f));
                    // The two side walls reach in to x = 8.3 and -8.3 and up to y = 6.4, a little
                    // past the underside of the piece above at 6.3, so the three join without a
                    // slit.
                    s.Mirrored(m => m.Box(new Vector3(10.6f, 3.2f, 10.05f), new Vector3(4.6f, 6.4f, 0.3f)));
                });
                b.With(Palette.Black, s => s.Box(new Vector3(0, 3.2f, 9.6f), new Vector3(16.4f, 6.4f, 0.1f)));
                b.With(Palette.Gunmetal, s =>
                    s.Mirrored(m => m.Box(new Vector3(9.7f, 3.2f, 10.5f), new Vector3(3.2f, 6.4f, 0.2f)))
                );
                b.With(Palette.MarkYellow, s =>
                {
                    // The painted lines span y 0.21 to 0.23, just above the apron's top at 0.2.
                    // Thicken the apron and they must rise with it or they vanish inside.
                    s.Box(new Vector3(0, 0.22f, 16), new Vector3(0.4f, 0.02f, 12));
                    s.Box(new Vector3(0, 0.22f, 10.4f), new Vector3(16, 0.02f, 0.4f));
                });
                b.With(Palette.MarkWhite, s => s.Box(new Vector3(0, 8.2f, 10.25f), new Vector3(6, 1, 0.05f)));
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>A round landing pad with its H, edge lights, a windsock and a fuel bowser.</summary>
    public static SceneObject BuildAirpad()
    {
        var rig = new Rig(Airpad);
        rig.Part(
            "Pad",
            () =>
            {
                var b = Rig.Paint(Palette.DarkGrey);
                // Profile points are radius and height. The top is flat at 0.35 out to radius 9,
                // then slopes to the ground at 9.6; the markings below take their heights from
                // that 0.35.
                b.Lathe([new(0, 0.35f), new(9, 0.35f), new(9.6f, 0), new(0, 0)], 20);
                b.With(Palette.MarkYellow, s =>
                    s.Lathe([new(7.2f, 0.37f), new(7.9f, 0.37f), new(7.9f, 0.36f), new(7.2f, 0.36f)], 20)
                );
                b.With(Palette.MarkWhite, s =>
                {
                    // The uprights of the H lie at x = 2 and -2 with inner edges at 1.55. The
                    // crossbar below reaches 1.6 each way, so it overlaps them by 0.05 and leaves
                    // no crack.
                    s.Mirrored(m => m.Box(new Vector3(2, 0.38f, 0), new Vector3(0.9f, 0.04f, 6)));
                    s.Box(new Vector3(0, 0.38f, 0), new Vector3(3.2f, 0.04f, 0.9f));
                });
                b.With(Palette.FriendlyMark, s =>
                {
                    // Eight lights, one every 45 degrees, at radius 9.2 where the edge begins to
                    // slope. For i = 1 the light stands at x and z of about 6.5.
                    for (var i = 0; i < 8; i++)
                    {
                        var a = MathF.Tau * i / 8;
                        s.Box(
                            new Vector3(MathF.Cos(a) * 9.2f, 0.45f, MathF.Sin(a) * 9.2f),
                            new Vector3(0.35f, 0.2f, 0.35f)
                        );
                    }
                });
                b.With(Palette.Steel, s => s.Cylinder(new Vector3(11, 0, -6), new Vector3(11, 5, -6), 0.08f, 4));
                b.With(Palette.Orange, s =>
                    s.Place(Matrix4x4.CreateTranslation(11, 4.8f, -6), w =>
                        w.Cylinder(Vector3.Zero, new Vector3(0, -0.3f, 2.2f), 0.35f, 6)
                    )
                );
                b.With(Palette.Olive, s =>
                {
                    // The bowser's tank spans x -12.7 to -10.3, which keeps it off the pad, whose
                    // rim is at radius 9.6.
                    s.BevelBox(new Vector3(-11.5f, 1.2f, 4), new Vector3(2.4f, 1.8f, 5.5f), 0.2f);
                    s.Box(new Vector3(-11.5f, 1.1f, 7.4f), new Vector3(2.2f, 1.6f, 1.6f));
                });
                b.With(Palette.Rubber, s => s.Mirrored(m =>
                    {
                        m.Cylinder(new Vector3(-10.3f, 0.45f, 2.4f), new Vector3(-10.0f, 0.45f, 2.4f), 0.45f, 8);
                        m.Cylinder(new Vector3(-10.3f, 0.45f, 6.8f), new Vector3(-10.0f, 0.45f, 6.8f), 0.45f, 8);
                    }));
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>Three tall fuel silos in a bund with a pipe rack and a ladder.</summary>
    public static SceneObject BuildOilSilo()
    {
        var rig = new Rig(OilSilo);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.LightGrey);
                b.With(Palette.Concrete, s => s.Box(new Vector3(0, 0.3f, 0), new Vector3(22, 0.6f, 12)));
                b.With(Palette.Concrete * 0.85f, s =>
                {
                    // The bund walls start at y = 0.3, inside the slab, and rise to 1.5, which is
                    // 0.9 above its top. Their outer faces lie flush with the edges of the slab.
                    s.Mirrored(m => m.Box(new Vector3(10.8f, 0.9f, 0), new Vector3(0.4f, 1.2f, 12)));
                    s.Box(new Vector3(0, 0.9f, 5.8f), new Vector3(22, 1.2f, 0.4f));
                    s.Box(new Vector3(0, 0.9f, -5.8f), new Vector3(22, 1.2f, 0.4f));
                });
                foreach (var x in new[] { -6.5f, 0f, 6.5f })
                    b.Place(Matrix4x4.CreateTranslation(x, 0.6f, 0), t =>
                    {
                        t.Lathe([new(0, 0), new(2.8f, 0), new(2.8f, 10), new(2.2f, 11), new(0, 11.4f)], 14);
                        t.With(Palette.MarkRed, r =>
                            r.Lathe([new(2.82f, 8), new(2.82f, 8.8f), new(0, 8.8f), new(0, 8)], 14)
                        );
                        t.With(Palette.Steel, r =>
                            r.Cylinder(new Vector3(0, 0, 2.9f), new Vector3(0, 10.6f, 2.9f), 0.06f, 3)
                        );
                    });
                b.With(Palette.Steel, s =>
                {
                    // The upper pipe passes through all three silos and shows only in the gaps and
                    // for 0.2 beyond each outer one. It uses the model's own heights: 9.8 here is
                    // 9.2 up the silo wall, below the shoulder at 10.
                    s.Cylinder(new Vector3(-9.5f, 9.8f, 0), new Vector3(9.5f, 9.8f, 0), 0.25f, 6);
                    // The lower pipe lies on the side walls of the bund: its underside is at y =
                    // 1.3, a little below their tops at 1.5, and its ends line up with their outer
                    // faces.
                    s.Cylinder(new Vector3(-11f, 1.6f, -3), new Vector3(11f, 1.6f, -3), 0.3f, 6);
                });
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>A pump jack beside a lattice derrick, with a small tank and its pipes.</summary>
    public static SceneObject BuildOilRig()
    {
        var rig = new Rig(OilRig);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.Gunmetal);
                b.With(Palette.Concrete, s => s.Box(new Vector3(0, 0.2f, 0), new Vector3(18, 0.4f, 14)));
                // The derrick: four legs leaning in, braced at every storey.
                Vector3 Leg(float sx, float sz, float y) =>
                    new(sx * (2.6f - y * 0.11f) - 4, 0.4f + y, sz * (2.6f - y * 0.11f));
                b.With(Palette.MarkYellow, s =>
                {
                    foreach (var (sx, sz) in new[] { (-1f, -1f), (1f, -1f), (1f, 1f), (-1f, 1f) })
                        s.Cylinder(Leg(sx, sz, 0), Leg(sx, sz, 18), 0.14f, 4);
                    // Six storeys of 3. Each gets a ring of four rails at its top, and a diagonal
                    // on the back and the front face that starts one storey lower. The loop begins
                    // at 3 because the first diagonals reach down to y - 3 = 0, the feet of the
                    // legs.
                    for (var y = 3f; y <= 18; y += 3)
                    {
                        s.Cylinder(Leg(-1, -1, y), Leg(1, -1, y), 0.08f, 3);
                        s.Cylinder(Leg(1, -1, y), Leg(1, 1, y), 0.08f, 3);
                        s.Cylinder(Leg(1, 1, y), Leg(-1, 1, y), 0.08f, 3);
                        s.Cylinder(Leg(-1, 1, y), Leg(-1, -1, y), 0.08f, 3);
                        s.Cylinder(Leg(-1, -1, y - 3), Leg(1, -1, y), 0.06f, 3);
                        s.Cylinder(Leg(1, 1, y - 3), Leg(-1, 1, y), 0.06f, 3);
                    }
                    // Caps the derrick. Its half-width of 0.8 covers the leg tops at 0.62, and its
                    // underside at y = 18 lies below their ends at 18.4.
                    s.Box(new Vector3(-4, 18.6f, 0), new Vector3(1.6f, 1.2f, 1.6f));
                });
                // The pump jack: base frame, Samson post, walking beam with its horse head, and the crank.
                b.With(Palette.MarkRed, s =>
                {
                    s.Box(new Vector3(4.5f, 0.7f, 0), new Vector3(8, 0.6f, 1.6f));
                    s.Mirrored(m => m.Cylinder(new Vector3(4.5f, 0.9f, 0.7f), new Vector3(4.5f, 5.2f, 0.3f), 0.18f, 4));
                    s.Box(new Vector3(4.5f, 5.6f, 0), new Vector3(8.5f, 0.7f, 0.6f));
                    s.Extrude([new(0, 0.5f), new(0, -2.2f), new(-0.9f, -1.6f), new(-1.2f, 0.4f)], -0.4f, 0.4f);
                });
                b.With(Palette.DarkGrey, s =>
                {
                    // Hangs the head on the beam's end: local x = 0 is set at 0.3, just inside the
                    // beam, which begins at 0.25. At 0.42 to each side it is thicker than the
                    // beam, 0.3 to each side, so it encloses that end.
                    s.Place(Matrix4x4.CreateTranslation(0.3f, 5.6f, 0), h =>
                        h.Extrude([new(0, 0.5f), new(0, -2.2f), new(-1, -1.6f), new(-1.3f, 0.4f)], -0.42f, 0.42f)
                    );
                    s.Box(new Vector3(8, 2.2f, 0), new Vector3(1.4f, 2.6f, 2.2f));
                    // The rod rises from the slab at x = 0 to y = 3.6, where it just enters the
                    // underside of the head. Its foot is also where the pipe to the tank begins.
                    s.Cylinder(new Vector3(0, 0.4f, 0), new Vector3(0, 3.6f, 0), 0.08f, 4);
                });
                b.With(Palette.LightGrey, s =>
                    s.Place(Matrix4x4.CreateTranslation(4, 0.4f, -5), t =>
                        t.Lathe([new(0, 0), new(1.6f, 0), new(1.6f, 3.2f), new(0, 3.6f)], 10)
                    )
                );
                b.With(Palette.Steel, s =>
                    s.Cylinder(new Vector3(0, 0.6f, 0), new Vector3(4, 0.6f, -5), 0.12f, 4)
                        .Cylinder(new Vector3(4, 0.6f, -5), new Vector3(9, 0.6f, -6.5f), 0.12f, 4)
                );
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>A low laboratory with a white dome, roof vents and a glazed front.</summary>
    public static SceneObject BuildResearch()
    {
        var rig = new Rig(Research);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.MarkWhite * 0.92f);
                b.With(Pad, s => s.Box(new Vector3(0, 0.15f, 1), new Vector3(20, 0.3f, 16)));
                b.BevelBox(new Vector3(0, 2.5f, 0), new Vector3(16, 4.4f, 10), 0.3f);
                b.With(Palette.MarkBlue, s => s.Box(new Vector3(0, 4.8f, 0), new Vector3(16.4f, 0.3f, 10.4f)));
                b.With(Palette.Glass, s =>
                {
                    s.Box(new Vector3(-2, 2.4f, 5.02f), new Vector3(9, 2.4f, 0.05f));
                    // Mirroring fits the side windows to both walls because the block is centred
                    // on x = 0, with its walls at 8 and -8.
                    s.Mirrored(m => m.Box(new Vector3(8.02f, 2.6f, 0), new Vector3(0.05f, 1.4f, 6)));
                });
                b.With(Palette.LightGrey, s =>
                    s.Place(Matrix4x4.CreateTranslation(4, 4.9f, -1), d =>
                        d.Lathe(
                            [
                                new(0, 0),
                                new(3.4f, 0),
                                new(3.3f, 1.1f),
                                new(2.9f, 2.1f),
                                new(2.1f, 2.9f),
                                new(1.1f, 3.3f),
                                new(0, 3.4f),
                            ],
                            16
                        )
                    )
                );
                // A dark block set across the dome's surface near the top at the front. Only the
                // part outside the dome shows, which reads as an observing slit; if the dome
                // moves, this has to move with it.
                b.With(Palette.Black, s => s.Box(new Vector3(4, 7.4f, 1.3f), new Vector3(0.8f, 1.6f, 1.2f)));
                b.With(Palette.Steel, s =>
                {
                    s.Box(new Vector3(-4, 5.5f, -2), new Vector3(2.2f, 1.2f, 2.2f));
                    s.Box(new Vector3(-6.5f, 5.5f, -2), new Vector3(1.4f, 1.2f, 1.4f));
                    s.Cylinder(new Vector3(-1, 4.9f, 3), new Vector3(-1, 9, 3), 0.07f, 4);
                });
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>A site at work: a slab, scaffold poles and boards, stacked materials and a small crane.</summary>
    public static SceneObject BuildSite()
    {
        var rig = new Rig(Site);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.Tan);
                b.Box(new Vector3(0, 0.1f, 0), new Vector3(18, 0.2f, 14));
                b.With(Palette.Concrete, s => s.Box(new Vector3(0, 0.4f, -1), new Vector3(12, 0.5f, 8)));
                b.With(Palette.Steel, s =>
                {
                    // Five poles along the back and five along the front, at z = -5 and 3, which
                    // are the long edges of the slab. They start at y = 0.6, just inside its top
                    // at 0.65.
                    for (var x = -6f; x <= 6; x += 3)
                    {
                        s.Cylinder(new Vector3(x, 0.6f, -5), new Vector3(x, 6.5f, -5), 0.07f, 4);
                        s.Cylinder(new Vector3(x, 0.6f, 3), new Vector3(x, 6.5f, 3), 0.07f, 4);
                    }
                    // Each level is a closed ring of four rails. The boards below rest at the
                    // first two levels, so their heights of 2.45 and 4.65 follow from 2.4 and 4.6.
                    foreach (var y in new[] { 2.4f, 4.6f, 6.4f })
                    {
                        s.Cylinder(new Vector3(-6, y, -5), new Vector3(6, y, -5), 0.06f, 3);
                        s.Cylinder(new Vector3(-6, y, 3), new Vector3(6, y, 3), 0.06f, 3);
                        s.Cylinder(new Vector3(-6, y, -5), new Vector3(-6, y, 3), 0.06f, 3);
                        s.Cylinder(new Vector3(6, y, -5), new Vector3(6, y, 3), 0.06f, 3);
                    }
                    s.Cylinder(new Vector3(-6, 0.6f, -5), new Vector3(6, 6.4f, -5), 0.05f, 3);
                });
                b.With(Palette.Wood, s =>
                {
                    s.Box(new Vector3(0, 2.45f, 3.5f), new Vector3(12.4f, 0.1f, 1));
                    s.Box(new Vector3(0, 4.65f, -5.5f), new Vector3(12.4f, 0.1f, 1));
                    // Four layers of timber at a step of 0.3, each 0.28 thick, so a dark line of
                    // 0.02 parts them. The lowest starts at y = 0.21, just above the ground.
                    for (var i = 0; i < 4; i++)
                        s.Box(new Vector3(-7, 0.35f + i * 0.3f, 5.5f), new Vector3(3, 0.28f, 1.6f));
                });
                b.With(Palette.Brick, s =>
                {
                    s.Box(new Vector3(7.2f, 0.7f, 5), new Vector3(1.6f, 1.0f, 1.6f));
                    s.Box(new Vector3(-3, 1.5f, -1), new Vector3(5, 2.2f, 0.4f));
                });
                b.With(Palette.MarkYellow, s =>
                {
                    s.Cylinder(new Vector3(7.5f, 0.2f, -5.5f), new Vector3(7.5f, 11, -5.5f), 0.22f, 4);
                    // The jib runs from x = 0.5 to 8.5 over the mast at 7.5, and the counterweight
                    // begins at 8.5 on the short side. The cable hangs from the long arm at x = 2.
                    s.Box(new Vector3(4.5f, 11.2f, -5.5f), new Vector3(8, 0.4f, 0.4f));
                    s.Box(new Vector3(9.2f, 10.6f, -5.5f), new Vector3(1.4f, 1.2f, 1.0f));
                });
                b.With(Palette.Black, s => s.Cylinder(new Vector3(2, 11, -5.5f), new Vector3(2, 7, -5.5f), 0.03f, 3));
                b.With(Palette.Orange, s =>
                {
                    for (var x = -8f; x <= 8; x += 4)
                        s.Box(new Vector3(x, 0.5f, 6.8f), new Vector3(1.8f, 0.25f, 0.1f));
                });
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>A free plot: a marked-out square with corner stakes and a post with a sign.</summary>
    public static SceneObject BuildPlot()
    {
        var rig = new Rig(Plot);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.FriendlyMark);
                // Half the side of the square. The dashes, the stakes, the ground and the signpost
                // are all placed from it, so changing it resizes the whole plot.
                const float H = 7.5f;
                foreach (
                    var (from, to) in new[]
                    {
                        (new Vector2(-H, -H), new Vector2(H, -H)),
                        (new Vector2(H, -H), new Vector2(H, H)),
                        (new Vector2(H, H), new Vector2(-H, H)),
                        (new Vector2(-H, H), new Vector2(-H, -H)),
                    }
                )
                    for (var t = 0f; t < 1; t += 0.2f)
                    {
                        var a = Vector2.Lerp(from, to, t);
                        var c = Vector2.Lerp(from, to, t + 0.12f);
                        var mid = (a + c) / 2;
                        // A dash has no extent across its own side, so the 0.35 minimum gives it
                        // its width. The first runs from (-7.5, -7.5) to (-5.7, -7.5) and becomes
                        // a box 1.8 by 0.35. Abs is needed because two of the sides run towards
                        // negative values.
                        var size = new Vector3(
                            MathF.Max(MathF.Abs(c.X - a.X), 0.35f),
                            0.04f,
                            MathF.Max(MathF.Abs(c.Y - a.Y), 0.35f)
                        );
                        b.Box(new Vector3(mid.X, 0.24f, mid.Y), size);
                    }
                b.With(Palette.Wood, s =>
                {
                    foreach (var (x, z) in new[] { (-H, -H), (H, -H), (H, H), (-H, H) })
                        s.Box(new Vector3(x, 0.6f, z), new Vector3(0.2f, 1.2f, 0.2f));
                    // The signpost stands 1 outside the front side, clear of the marked square.
                    // The board is at H + 1.12 so that it sits on the post's front face, at H +
                    // 1.1.
                    s.Box(new Vector3(0, 1.2f, H + 1), new Vector3(0.2f, 2.4f, 0.2f));
                });
                b.With(Palette.MarkWhite, s => s.Box(new Vector3(0, 2.2f, H + 1.12f), new Vector3(2.4f, 1.3f, 0.06f)));
                b.With(Palette.Tan * 0.9f, s => s.Box(new Vector3(0, 0.12f, 0), new Vector3(2 * H, 0.2f, 2 * H)));
                return b;
            },
            Surfaces.Sunlit
        );
        return rig.Root;
    }

    /// <summary>The supply drone that brings the airpad's chest: a four-rotor carrier with a crate slung below.</summary>
    public static SceneObject BuildSupplyDrone()
    {
        var rig = new Rig(SupplyDrone);
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.DroneWhite);
                // Here the origin is the middle of the body, not the ground. The crate hangs down
                // to y = -1.8, so the drone must be placed at least that high to clear a surface.
                b.BevelBox(new Vector3(0, 0, 0), new Vector3(1.8f, 0.6f, 2.6f), 0.2f);
                b.With(Palette.Gunmetal, s =>
                {
                    foreach (var (x, z) in new[] { (-1.9f, -1.9f), (1.9f, -1.9f), (1.9f, 1.9f), (-1.9f, 1.9f) })
                    {
                        s.Cylinder(new Vector3(0, 0, 0), new Vector3(x, 0.2f, z), 0.1f, 4);
                        s.Cylinder(new Vector3(x, 0.1f, z), new Vector3(x, 0.45f, z), 0.16f, 6);
                    }
                });
                b.With(Palette.Rotor, s =>
                {
                    // These four points must match those of the arms above, or the rotors leave
                    // their hubs. Each is a disc of radius 1.1 and 0.02 thick, and with centres
                    // 3.8 apart they keep 1.6 between them.
                    foreach (var (x, z) in new[] { (-1.9f, -1.9f), (1.9f, -1.9f), (1.9f, 1.9f), (-1.9f, 1.9f) })
                        s.Cylinder(new Vector3(x, 0.5f, z), new Vector3(x, 0.52f, z), 1.1f, 10);
                });
                b.With(Palette.Olive, s => s.BevelBox(new Vector3(0, -1.3f, 0), new Vector3(1.4f, 1.0f, 1.4f), 0.1f));
                // The line spans y -0.3 to -0.8, exactly from the belly of the body to the lid of
                // the crate, so its length depends on both.
                b.With(Palette.Black, s => s.Cylinder(new Vector3(0, -0.3f, 0), new Vector3(0, -0.8f, 0), 0.03f, 3));
                b.With(Palette.FriendlyMark, s => s.Box(new Vector3(0, -1.3f, 0.71f), new Vector3(0.8f, 0.2f, 0.02f)));
                return b;
            },
            Surfaces.Skin
        );
        return rig.Root;
    }
}
