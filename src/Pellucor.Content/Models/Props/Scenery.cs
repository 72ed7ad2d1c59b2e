/*
 * Builds ground props out of boxes, cylinders, balls and extrusions gathered in a MeshBuilder. A
 * prop method starts the builder with Rig.Paint, adds its parts and passes it to Single, which
 * wraps it in a Rig as one "Body" part and returns the root; the bridge goes through
 * TargetAssembly instead. The builder carries a current paint, so the order of calls matters:
 * parts added after a With block count on the earlier paint being back. Foliage methods also take
 * a Season, which changes the leaf paint or swaps in a winter shape.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Targets;

namespace Pellucor.Content.Models.Props;

/// <summary>
/// The props that dress the ground: trees, bushes and rocks of a few shapes, fences, poles, sandbags, tents, crates,
/// containers, rails, bridges and piers. Trees stay under a hundred triangles; they are planted by the thousand.
/// </summary>
public static class Scenery
{
    /// <summary>
    /// Two overlapping six-sided tiers on a trunk. The winter tiers repeat the base heights, radii
    /// and tops of the summer cylinders (1.5 to 5 and 4.2 to 8.5), so a change to one branch needs
    /// the same change in the other to keep the silhouette.
    /// </summary>
    public static SceneObject Pine(Season season = Season.Summer)
    {
        var b = Rig.Paint(Palette.Bark).Cylinder(Vector3.Zero, new Vector3(0, 2, 0), 0.18f, 5);
        if (season != Season.Winter)
            b.With(Palette.Pine, s =>
                s.Cylinder(new Vector3(0, 1.5f, 0), new Vector3(0, 5, 0), 1.7f, 6, 0.6f)
                    .Cylinder(new Vector3(0, 4.2f, 0), new Vector3(0, 8.5f, 0), 1.2f, 6, 0)
            );
        else
        {
            // Snow in clumps down the ridges of each tier, its edge ragged and one side blown bare, so that from
            // above the tree is a white star on green rather than rings.
            SnowyTier(b, new Vector3(0, 1.5f, 0), 1.7f, 0.6f, 3.5f, 0, 0.3f, 1);
            // The top radius of 0 brings this tier to a point; its own seed and twist keep its
            // snow line from repeating the one below.
            SnowyTier(b, new Vector3(0, 4.2f, 0), 1.2f, 0, 4.3f, 0.5f, 0.15f, 2);
        }
        return Single("Pine", season, b);
    }

    /// <summary>A six-sided tier of needles with snow above a zigzag line round it.</summary>
    private static void SnowyTier(
        MeshBuilder b,
        Vector3 tierBase,
        float radius,
        float topRadius,
        float height,
        float twist,
        float line,
        int seed
    )
    {
        const int Sides = 6;
        // A fixed seed gives the same ragged edge on every build.
        var random = new Random(seed);
        var edge = new float[Sides];
        for (var i = 0; i < Sides; i++)
            edge[i] = Math.Clamp(
                line + (i % 2 == 0 ? -0.2f : 0.15f) + (random.NextSingle() - 0.5f) * 0.25f,
                0.05f,
                0.9f
            );
        // One corner is raised to 0.55 whatever it drew before, which leaves that side green for
        // over half its height.
        edge[random.Next(Sides)] = 0.55f;
        // A point in the middle of the tier, used only to tell outward from inward when faces are
        // wound.
        var axis = tierBase + new Vector3(0, height / 2, 0);
        Vector3 Ring(float r, float angle, float y) =>
            tierBase + new Vector3(MathF.Cos(angle) * r, y, MathF.Sin(angle) * r);
        // Winds the triangle so that its normal points away from the tier's middle, so callers may
        // give corners in either order. It leaves the builder's paint set to the face's colour.
        void Face(Vector3 p, Vector3 q, Vector3 t, Color paint)
        {
            b.Paint = paint;
            var outward = (p + q + t) / 3 - axis;
            if (Vector3.Dot(Vector3.Cross(q - p, t - p), outward) > 0)
                b.Triangle(p, q, t);
            else
                b.Triangle(p, t, q);
        }
        for (var i = 0; i < Sides; i++)
        {
            var (a0, a1) = (twist + MathF.Tau * i / Sides, twist + MathF.Tau * (i + 1) / Sides);
            // The wrap makes the last side end on the first corner's snow height, so the line
            // closes without a step.
            var (e0, e1) = (edge[i], edge[(i + 1) % Sides]);
            var (p0, p1) = (Ring(radius, a0, 0), Ring(radius, a1, 0));
            var (t0, t1) = (Ring(topRadius, a0, height), Ring(topRadius, a1, height));
            // The split points lie on the ridges shared with the neighbouring sides, so green and
            // snow meet there with no gap.
            var (m0, m1) = (Vector3.Lerp(p0, t0, e0), Vector3.Lerp(p1, t1, e1));
            Face(p0, p1, m1, Palette.Pine);
            Face(p0, m1, m0, Palette.Pine);
            Face(m0, m1, t1, Palette.Snow);
            // With a top radius of 0, t0 and t1 are the same point, and the snow triangle above
            // already closes the side. Only a blunt tier needs the second triangle and a slice of
            // the flat cap.
            if (topRadius > 0)
            {
                Face(m0, t1, t0, Palette.Snow);
                Face(tierBase + new Vector3(0, height, 0), t0, t1, Palette.Snow);
            }
        }
        // Face changed the paint directly, so the trunk's bark is put back for whatever is added
        // next.
        b.Paint = Palette.Bark;
    }

    /// <summary>
    /// Winter replaces the ball of leaves with bare limbs, which take the trunk's bark paint.
    /// </summary>
    public static SceneObject Broadleaf(Season season = Season.Summer)
    {
        var b = Rig.Paint(Palette.Bark).Cylinder(Vector3.Zero, new Vector3(0, 2.6f, 0), 0.28f, 5, 0.2f);
        if (season == Season.Winter)
            Bare(b, 2.4f, 2.0f);
        else
            b.With(Leaves(season, Palette.Leaf), s =>
                s.Ball(new Vector3(0, 4.2f, 0), new Vector3(2.6f, 2.2f, 2.6f), 7, 4)
            );
        return Single("Broadleaf", season, b);
    }

    /// <summary>
    /// The trunk leans 0.2 along x, and the crown is centred on the same offset to stay over its
    /// tip. The winter limbs come out white like the trunk, as Bare sets no paint for them.
    /// </summary>
    public static SceneObject Birch(Season season = Season.Summer)
    {
        var b = Rig.Paint(Palette.MarkWhite).Cylinder(Vector3.Zero, new Vector3(0.2f, 5.5f, 0), 0.14f, 5, 0.08f);
        if (season == Season.Winter)
            Bare(b, 3.5f, 1.2f);
        else
            b.With(Leaves(season, Palette.DarkLeaf), s =>
                s.Ball(new Vector3(0.2f, 5.2f, 0), new Vector3(1.3f, 2.0f, 1.3f), 6, 3)
            );
        return Single("Birch", season, b);
    }

    public static SceneObject DeadTree() =>
        Single(
            "DeadTree",
            Rig.Paint(Palette.Bark)
                .Cylinder(Vector3.Zero, new Vector3(0, 4.5f, 0), 0.25f, 5, 0.08f)
                .Cylinder(new Vector3(0, 2.5f, 0), new Vector3(1.4f, 4.0f, 0.3f), 0.1f, 4, 0.03f)
                .Cylinder(new Vector3(0, 3.2f, 0), new Vector3(-1.1f, 4.3f, -0.4f), 0.09f, 4, 0.03f),
            Surfaces.Cold
        );

    /// <summary>A low bush of three rounded lobes in two tones; bare and capped with snow in winter.</summary>
    public static SceneObject Bush(Season season = Season.Summer)
    {
        // Leaves returns the summer colour for winter, so the bare look has to be chosen here. The
        // lobes keep their shape and only turn to bark.
        var leaves = season == Season.Winter ? Palette.Bark : Leaves(season, Palette.DarkLeaf);
        var top = season == Season.Winter ? Palette.Bark : Leaves(season, Palette.Leaf);
        var b = Rig.Paint(leaves)
            .Ball(new Vector3(0, 0.45f, 0), new Vector3(0.95f, 0.6f, 0.85f), 6, 4)
            .With(top, s =>
                s.Ball(new Vector3(0.55f, 0.55f, 0.35f), new Vector3(0.6f, 0.55f, 0.6f), 5, 3)
                    .Ball(new Vector3(-0.5f, 0.5f, -0.3f), new Vector3(0.55f, 0.45f, 0.5f), 5, 3)
            );
        if (season == Season.Winter)
            b.With(Palette.Snow, s => s.Ball(new Vector3(0, 0.92f, 0), new Vector3(0.56f, 0.22f, 0.5f), 6, 2));
        return Single("Bush", season, b);
    }

    /// <summary>The paint of leaves in a season: fresh in spring, gold and rust in autumn.</summary>
    public static Color Leaves(Season season, Color summer) =>
        season switch
        {
            Season.Spring => Color.Lerp(summer, Palette.FreshLeaf, 0.6f),
            Season.Autumn => Color.Lerp(summer, Palette.AutumnLeaf, 0.75f),
            _ => summer,
        };

    /// <summary>
    /// Bare winter branches from the top of a trunk: four limbs fanned round it at rising heights, each with a twig
    /// forking off it, and snow along two of them.
    /// </summary>
    private static void Bare(MeshBuilder b, float fork, float reach)
    {
        // Limbs stand a quarter turn apart, each starting 0.4 above the one before. For the birch,
        // with a fork of 3.5, they start at 3.5, 3.9, 4.3 and 4.7 and end 2 higher.
        for (var i = 0; i < 4; i++)
        {
            var angle = i * MathF.Tau / 4 + 0.5f;
            var out_ = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var from = new Vector3(0, fork + i * 0.4f, 0);
            var to = from + out_ * reach + new Vector3(0, 2.0f, 0);
            var bend = Vector3.Lerp(from, to, 0.5f);
            // A level vector square to the limb: out_ has unit length, so a reach of 2 pushes the
            // twig 0.8 sideways from the limb's midpoint.
            var side = Vector3.Cross(out_, Vector3.UnitY) * reach * 0.4f;
            b.Cylinder(from, to, 0.08f, 3, 0);
            b.Cylinder(bend, bend + side + new Vector3(0, 1.0f, 0), 0.05f, 3, 0);
            // Limbs 0 and 2 point opposite ways, so the snow is balanced. It covers the inner half
            // and is raised slightly to lie on top of the wood.
            if (i % 2 == 0)
                b.With(Palette.Snow, s =>
                    s.Cylinder(from + new Vector3(0, 0.07f, 0), bend + new Vector3(0, 0.06f, 0), 0.05f, 3, 0)
                );
        }
    }

    public static SceneObject Rock() =>
        Single(
            "Rock",
            Rig.Paint(Palette.Stone)
                .Place(Matrix4x4.CreateRotationY(0.7f), s =>
                    s.Ball(new Vector3(0, 0.3f, 0), new Vector3(1.2f, 0.8f, 0.9f), 5, 3)
                )
                .With(Color.Lerp(Palette.Stone, Palette.Black, 0.2f), s =>
                    s.Ball(new Vector3(0.9f, 0.2f, 0.4f), new Vector3(0.5f, 0.4f, 0.5f), 5, 2)
                ),
            Surfaces.Sunlit
        );

    public static SceneObject Boulder() =>
        Single(
            "Boulder",
            Rig.Paint(Color.Lerp(Palette.Stone, Palette.Sand, 0.3f))
                .Place(Matrix4x4.CreateRotationZ(0.3f), s =>
                    s.Ball(new Vector3(0, 0.9f, 0), new Vector3(1.8f, 1.5f, 1.6f), 6, 3)
                ),
            Surfaces.Sunlit
        );

    /// <summary>
    /// Posts stand at x = −4 to 4, two apart; the rails are 8.2 long so that they run just past the
    /// faces of the end posts.
    /// </summary>
    public static SceneObject Fence()
    {
        var b = Rig.Paint(Palette.Wood);
        for (var i = 0; i < 5; i++)
            b.Box(new Vector3(-4 + i * 2, 0.6f, 0), new Vector3(0.12f, 1.2f, 0.12f));
        b.Box(new Vector3(0, 0.95f, 0), new Vector3(8.2f, 0.1f, 0.05f))
            .Box(new Vector3(0, 0.5f, 0), new Vector3(8.2f, 0.1f, 0.05f));
        return Single("Fence", b, Surfaces.Sunlit);
    }

    public static SceneObject Pole()
    {
        // The white studs on the crossarm begin at 7.55, just under its top face at 7.56, so no
        // gap shows.
        var b = Rig.Paint(Palette.DarkWood).Cylinder(Vector3.Zero, new Vector3(0, 8, 0), 0.14f, 6, 0.11f);
        b.Box(new Vector3(0, 7.5f, 0), new Vector3(1.8f, 0.12f, 0.12f));
        b.With(Palette.MarkWhite, s =>
            s.Cylinder(new Vector3(-0.8f, 7.55f, 0), new Vector3(-0.8f, 7.75f, 0), 0.05f, 4)
                .Cylinder(new Vector3(0.8f, 7.55f, 0), new Vector3(0.8f, 7.75f, 0), 0.05f, 4)
        );
        return Single("Pole", b, Surfaces.Sunlit);
    }

    public static SceneObject Sandbags()
    {
        var b = Rig.Paint(Palette.Canvas);
        // Rows hold 5, 4 and 5 bags. The middle row is shifted by half a bag, from −1.5 to 1.5, so
        // its bags cover the joints below.
        for (var row = 0; row < 3; row++)
        for (var i = 0; i < 5 - row % 2; i++)
            b.BevelBox(
                new Vector3(-2 + i * 1.0f + (row % 2) * 0.5f, 0.17f + row * 0.3f, 0),
                new Vector3(0.95f, 0.3f, 0.5f),
                0.1f
            );
        return Single("Sandbags", b, Surfaces.Sunlit);
    }

    public static SceneObject Tent()
    {
        var b = Rig.Paint(Palette.OliveDrab);
        b.Extrude([new(-2.2f, 0), new(2.2f, 0), new(1.6f, 1.5f), new(0, 2.4f), new(-1.6f, 1.5f)], -3, 3, 0.05f);
        // The dark doorway is a thin slab from z = 3 to 3.05, just in front of the end wall; flush
        // with it, the two faces would fight for the same depth.
        b.With(Palette.Black, s => s.Extrude([new(-0.6f, 0), new(0.6f, 0), new(0, 1.6f)], 3.0f, 3.05f));
        return Single("Tent", b, Surfaces.Sunlit);
    }

    /// <summary>
    /// Two ammunition crates, one askew on the other: olive boards framed by dark battens, rope handles at the ends and
    /// a stencilled band.
    /// </summary>
    public static SceneObject Crate()
    {
        var b = Rig.Paint(Palette.OliveDrab);
        AmmoCrate(b, new Vector3(0, 0, 0), 0, new Vector3(1.3f, 0.6f, 0.8f));
        // The base height of 0.6 is the lower crate's height; change both together or the upper
        // crate floats or sinks.
        AmmoCrate(b, new Vector3(0.1f, 0.6f, -0.05f), 0.35f, new Vector3(1.0f, 0.45f, 0.6f));
        return Single("Crate", b, Surfaces.Sunlit);
    }

    /// <summary>
    /// Builds one crate whose base centre is at the given point, turned by an angle in radians
    /// about its own upright axis.
    /// </summary>
    private static void AmmoCrate(MeshBuilder b, Vector3 at, float turn, Vector3 size)
    {
        var h = size / 2;
        // The turn comes before the move, so the crate spins in place; the other order would swing
        // it round the model's origin.
        b.Place(Matrix4x4.CreateRotationY(turn) * Matrix4x4.CreateTranslation(at), s =>
        {
            s.BevelBox(new Vector3(0, h.Y, 0), size, 0.03f);
            // Battens are centred 0.03 inside the corners but are 0.08 thick, so they stand 0.01
            // proud of the boards.
            s.With(Palette.DarkWood, d =>
            {
                // Battens up the corners and round the lid's edge.
                foreach (var (x, z) in new[] { (1, 1), (1, -1), (-1, 1), (-1, -1) })
                    d.Box(
                        new Vector3(x * (h.X - 0.03f), h.Y, z * (h.Z - 0.03f)),
                        new Vector3(0.08f, size.Y + 0.02f, 0.08f)
                    );
                foreach (var z in new[] { h.Z + 0.005f, -h.Z - 0.005f })
                    d.Box(new Vector3(0, size.Y - 0.04f, z), new Vector3(size.X, 0.07f, 0.03f));
                d.Mirrored(m => m.Box(new Vector3(h.X + 0.005f, size.Y - 0.04f, 0), new Vector3(0.03f, 0.07f, size.Z)));
            });
            s.With(Palette.Canvas, r =>
                r.Mirrored(m =>
                    m.Box(new Vector3(h.X + 0.03f, h.Y + 0.05f, 0), new Vector3(0.04f, 0.06f, size.Z * 0.4f))
                )
            );
            // The band is on the +z face only, off centre toward −x.
            s.With(Palette.MarkYellow, y =>
                y.Box(new Vector3(-h.X * 0.35f, h.Y, h.Z + 0.01f), new Vector3(size.X * 0.3f, 0.07f, 0.01f))
            );
        });
    }

    public static SceneObject Container()
    {
        var b = Rig.Paint(Palette.Rust).Box(new Vector3(0, 1.3f, 0), new Vector3(2.44f, 2.6f, 6.06f));
        // Fourteen ribs 0.43 apart run from z = −2.8 to 2.79, nearly even about the middle, and
        // stand 0.025 out from each side wall.
        for (var i = 0; i < 14; i++)
            b.Mirrored(s => s.Box(new Vector3(1.23f, 1.3f, -2.8f + i * 0.43f), new Vector3(0.03f, 2.4f, 0.18f)));
        b.With(Palette.Brown, s => s.Box(new Vector3(0, 1.3f, 3.04f), new Vector3(2.3f, 2.5f, 0.03f)));
        // The bars start at z = 3.055, exactly where the door panel's front face ends.
        b.With(Palette.Steel, s =>
            s.Box(new Vector3(0.3f, 1.3f, 3.07f), new Vector3(0.05f, 2.3f, 0.03f))
                .Box(new Vector3(-0.3f, 1.3f, 3.07f), new Vector3(0.05f, 2.3f, 0.03f))
        );
        return Single("Container", b, Surfaces.Sunlit);
    }

    public static SceneObject Rails()
    {
        var b = Rig.Paint(Palette.Stone)
            .Loft(Outlines.Trapezoid(0.6f), [new Section(-10, 2.2f, 0.2f, 0.2f), new Section(10, 2.2f, 0.2f, 0.2f)]);
        // Seventeen sleepers 1.2 apart span −9.6 to 9.6, inside the 20 long bed. Their tops at
        // 0.51 are where the rails' undersides lie.
        for (var i = 0; i < 17; i++)
            b.With(Palette.DarkWood, s =>
                s.Box(new Vector3(0, 0.45f, -9.6f + i * 1.2f), new Vector3(2.6f, 0.12f, 0.25f))
            );
        b.With(Palette.Steel, s => s.Mirrored(m => m.Box(new Vector3(0.75f, 0.58f, 0), new Vector3(0.08f, 0.14f, 20))));
        return Single("Rails", b, Surfaces.Cold);
    }

    /// <summary>
    /// A road bridge of one steel through-truss on two concrete piers: an asphalt deck with edge and centre lines
    /// between raised walkways, and on each side a girder of verticals and diagonals under a top chord, braced across
    /// overhead, so that it reads as a bridge from above as well as from the side.
    /// </summary>
    public static SceneObject Bridge()
    {
        // Deck is the height of the slab's centre, not its top: at 0.8 thick it spans 5.6 to 6.4.
        // Panel is the spacing of the truss joints, and Length must stay eight panels, as the
        // loops below count to 8.
        const float Deck = 6;
        const float Length = 40;
        const float Panel = 5;
        const float Truss = 3.6f;
        var rig = new Rig("Bridge");
        var b = Rig.Paint(Palette.Concrete);
        b.Box(new Vector3(0, Deck, 0), new Vector3(8, 0.8f, Length));
        foreach (var z in new[] { -10f, 10f })
        {
            // Column and cap overlap slightly, and the cap's top at 5.6 meets the slab's
            // underside. These heights are written out, so they do not follow Deck.
            b.Box(new Vector3(0, 2.6f, z), new Vector3(5.2f, 5.2f, 1.6f));
            b.Box(new Vector3(0, 5.35f, z), new Vector3(6.4f, 0.5f, 2.0f));
        }
        b.Mirrored(m => m.Box(new Vector3(3.3f, Deck + 0.5f, 0), new Vector3(1.2f, 0.2f, Length)));
        b.With(Palette.RoofGrey, a => a.Box(new Vector3(0, Deck + 0.42f, 0), new Vector3(5.4f, 0.04f, Length)));
        b.With(Palette.MarkWhite, w =>
        {
            w.Mirrored(m => m.Box(new Vector3(2.45f, Deck + 0.45f, 0), new Vector3(0.12f, 0.02f, Length - 0.4f)));
            for (var z = -Length / 2 + 1.5f; z < Length / 2 - 1; z += 4)
                w.Box(new Vector3(0, Deck + 0.45f, z), new Vector3(0.14f, 0.02f, 2));
        });
        b.With(Palette.Gunmetal, g =>
        {
            var top = Deck + 0.6f + Truss;
            g.Mirrored(m =>
            {
                m.Box(new Vector3(3.95f, Deck + 0.75f, 0), new Vector3(0.3f, 0.3f, Length));
                // The top chord is a panel shorter at each end, reaching from −15 to 15, where the
                // end diagonals come up to meet it.
                m.Box(new Vector3(3.95f, top, 0), new Vector3(0.3f, 0.3f, Length - 2 * Panel));
                for (var i = 0; i <= 8; i++)
                {
                    var z = -Length / 2 + i * Panel;
                    if (i is > 0 and < 8)
                        m.Box(new Vector3(3.95f, Deck + 0.6f + Truss / 2, z), new Vector3(0.22f, Truss, 0.22f));
                    // Diagonals lean toward the middle; the end ones run down to the bearings.
                    var inner = z + (i < 4 ? Panel : -Panel);
                    // Joint 0 runs from the foot at z = −20 up to −15, joint 3 from −5 to 0, and
                    // joint 5 from 5 back to 0. The middle joint has no diagonal because both
                    // halves already meet above it.
                    if (i != 4)
                        m.Cylinder(new Vector3(3.95f, Deck + 0.75f, z), new Vector3(3.95f, top, inner), 0.13f, 4);
                }
            });
            // Overhead braces sit at joints 1 to 7 only, since there is no top chord over the
            // ends.
            for (var i = 1; i < 8; i++)
                g.Box(new Vector3(0, top, -Length / 2 + i * Panel), new Vector3(7.9f, 0.2f, 0.2f));
            // Railing posts and a rail along the outer edge of each walkway.
            g.Mirrored(m => m.Box(new Vector3(2.8f, Deck + 1.3f, 0), new Vector3(0.06f, 0.06f, Length)));
        });
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = b,
                BodySurface = Surfaces.Sunlit,
                Cuts = (1, 1, 4),
            }
        );
    }

    public static SceneObject Pier()
    {
        var b = Rig.Paint(Palette.Wood).Box(new Vector3(0, 1.2f, 0), new Vector3(3, 0.2f, 16));
        // Five pairs of piles from z = −7 to 7 go down to y = −1.5, below the model's origin, and
        // rise 0.2 above the deck.
        for (var i = 0; i < 5; i++)
            b.With(Palette.DarkWood, s =>
                s.Mirrored(m =>
                    m.Cylinder(
                        new Vector3(1.3f, -1.5f, -7 + i * 3.5f),
                        new Vector3(1.3f, 1.5f, -7 + i * 3.5f),
                        0.15f,
                        5
                    )
                )
            );
        // Plank seams across the deck, stringers along its edges, and two bollards at its far end to moor to.
        b.With(Palette.DarkWood, s =>
        {
            for (var z = -7.5f; z < 8; z += 1.0f)
                s.Box(new Vector3(0, 1.31f, z), new Vector3(3, 0.02f, 0.06f));
            s.Mirrored(m => m.Box(new Vector3(1.45f, 1.0f, 0), new Vector3(0.12f, 0.3f, 16)));
        });
        b.With(Palette.Gunmetal, s =>
            s.Mirrored(m => m.Cylinder(new Vector3(1.1f, 1.3f, 7.4f), new Vector3(1.1f, 1.65f, 7.4f), 0.13f, 6, 0.16f))
        );
        return Single("Pier", b, Surfaces.Cold);
    }

    /// <summary>
    /// Summer passes no variant, while the other seasons pass their name, such as "Winter". Foliage
    /// from this overload is given the cold surface.
    /// </summary>
    private static SceneObject Single(string name, Season season, MeshBuilder shape) =>
        Single(name, shape, Surfaces.Cold, season == Season.Summer ? null : season.ToString());

    /// <summary>
    /// The shape is complete before the rig is made, so the callback merely hands it over, and each
    /// call builds its mesh anew.
    /// </summary>
    private static SceneObject Single(string name, MeshBuilder shape, Material surface, string? variant = null)
    {
        var rig = new Rig(name, variant);
        rig.Part("Body", () => shape, surface);
        return rig.Root;
    }
}
