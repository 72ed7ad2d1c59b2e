/*
 * Builds the weapon models in code. Every public method starts a Rig, gives it named parts as
 * callbacks that paint and fill a MeshBuilder, and returns the rig's root. Missiles, bombs and the
 * rocket share the private helpers, which add to the builder they receive and, except for
 * Launcher, return it so that calls can be chained. Those helpers work around the z axis, so the
 * caller sets the hanging height through Place or a y argument. Pivots, exhausts and bodies are
 * placed by separate literal numbers, so a change to a body's length or height has to be repeated
 * in the pivots and exhaust beside it.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Weapons;

/// <summary>
/// The weapons, as hung on a mount and as flown: each points along +z and hangs below its origin, which is the point
/// where it meets the pylon. Motors carry a hot "Exhaust" at the back, guns and pods a "Muzzle".
/// </summary>
public static class Ordnance
{
    public static SceneObject GunPod()
    {
        var rig = new Rig("GunPod");
        rig.Part("Body", () =>
            Rig.Paint(Palette.DarkGrey)
                .Round(
                    10,
                    Section.Round(-1.1f, 0.05f, -0.25f),
                    Section.Round(-0.8f, 0.2f, -0.25f),
                    Section.Round(0.7f, 0.2f, -0.25f),
                    Section.Round(1.0f, 0.12f, -0.25f)
                )
                .With(Palette.Gunmetal, s => s.Box(new Vector3(0, -0.03f, 0), new Vector3(0.1f, 0.06f, 0.6f)))
        );
        var barrel = rig.Part(
            rig.Root,
            "Barrel",
            () =>
                Rig.Paint(Palette.Black)
                    .Cylinder(new Vector3(0, -0.25f, 0.9f), new Vector3(0, -0.25f, 1.5f), 0.035f, 6),
            Surfaces.Hot
        );
        // Parented to the barrel, not the root, so it follows the barrel; z 1.5 is the front end
        // of the barrel's cylinder.
        Rig.Pivot(barrel, "Muzzle", new Vector3(0, -0.25f, 1.5f));
        return rig.Root;
    }

    /// <summary>A pod of rockets; the count sets how many noses show in its face, as the clip empties.</summary>
    public static SceneObject RocketPod(int rockets = 7)
    {
        // The name carries the count as passed, while the face draws seven noses at most.
        var rig = new Rig($"RocketPod{rockets}");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.OliveDrab);
            b.Round(
                12,
                Section.Round(-0.85f, 0.18f, -0.25f),
                Section.Round(-0.75f, 0.21f, -0.25f),
                Section.Round(0.75f, 0.21f, -0.25f),
                Section.Round(0.85f, 0.19f, -0.25f)
            );
            b.With(Palette.Gunmetal, s => s.Box(new Vector3(0, -0.03f, 0), new Vector3(0.08f, 0.06f, 0.5f)));
            // The band's radius of 0.212 just clears the body's 0.21; at an equal radius the two
            // skins would coincide and flicker.
            b.With(Palette.MarkYellow, s =>
                s.Round(12, Section.Round(0.5f, 0.212f, -0.25f), Section.Round(0.58f, 0.212f, -0.25f))
            );
            // Zero or a negative count draws no noses, and anything above seven draws seven, the
            // number the face is laid out for.
            for (var i = 0; i < Math.Min(rockets, 7); i++)
            {
                // Index 0 sits in the centre and 1 to 6 stand 60 degrees apart on a circle of
                // 0.12. Index 1, for example, lands at (0.06, 0.104) and index 6 at (0.12, 0).
                // Neighbours are thus 0.12 apart, which leaves 0.03 between tubes of radius 0.045.
                var at =
                    i == 0
                        ? Vector2.Zero
                        : new Vector2(MathF.Cos(i * MathF.PI / 3), MathF.Sin(i * MathF.PI / 3)) * 0.12f;
                // A thin black disc on the front face, which ends at z 0.85, stands in for the
                // open tube, so no hole has to be cut in the body.
                b.With(Palette.Black, s =>
                    s.Cylinder(
                        new Vector3(at.X, at.Y - 0.25f, 0.85f),
                        new Vector3(at.X, at.Y - 0.25f, 0.86f),
                        0.045f,
                        6
                    )
                );
                // The nose starts behind the face at z 0.8 and pokes out to 0.9. Its radius of
                // 0.035 against the disc's 0.045 leaves a dark rim round it.
                b.With(Palette.MarkWhite, s =>
                    s.Round(
                        6,
                        Section.Round(0.8f, 0.035f, at.Y - 0.25f).WithX(at.X),
                        Section.Point(0.9f, at.Y - 0.25f, at.X)
                    )
                );
            }
            return b;
        });
        Rig.Pivot(rig.Root, "Muzzle", new Vector3(0, -0.25f, 0.9f));
        return rig.Root;
    }

    /// <summary>
    /// Modelled on the z axis itself, not 0.25 below the origin as the pod is, so the origin lies
    /// inside the body.
    /// </summary>
    public static SceneObject Rocket()
    {
        var rig = new Rig("Rocket");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.OliveDrab);
            b.Round(8, Section.Point(0.7f), Section.Round(0.5f, 0.035f), Section.Round(-0.7f, 0.035f));
            // Slightly longer and wider than the olive cone beneath (0.71 against 0.7, 0.036
            // against 0.035), so the white covers it.
            b.With(Palette.MarkWhite, s => s.Round(8, Section.Point(0.71f), Section.Round(0.5f, 0.036f)));
            Fins(b, 4, -0.55f, 0.12f, 0.05f, 0.035f);
            return b;
        });
        // Begins where the body ends, at z -0.7; the trail pivot follows just behind its far end.
        rig.Part(
            rig.Root,
            "Exhaust",
            () => Rig.Paint(Palette.Exhaust).Cylinder(new Vector3(0, 0, -0.76f), new Vector3(0, 0, -0.7f), 0.03f, 6),
            Surfaces.Hot
        );
        Rig.Pivot(rig.Root, "Trail", new Vector3(0, 0, -0.78f));
        return rig.Root;
    }

    /// <summary>An air-to-ground missile with a rail, or a rack of them side by side for larger clips.</summary>
    public static SceneObject Missile(int count = 1)
    {
        // The name tells a single missile from a rack and one rack size from another.
        var rig = new Rig(count == 1 ? "Missile" : $"MissileRack{count}");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.Gunmetal);
            if (count == 1)
                b.Box(new Vector3(0, -0.05f, 0), new Vector3(0.14f, 0.1f, 1.0f));
            else
                Launcher(b, count, 0.25f, 1.0f);
            for (var i = 0; i < count; i++)
            {
                // Centres the row on the pylon: two missiles stand at -0.125 and 0.125, three at
                // -0.25, 0 and 0.25. Dividing by 2f keeps the half step that integer division
                // would drop. The 0.25 must match the spacing given to Launcher, or the missiles
                // leave their rails.
                var x = (i - (count - 1) / 2f) * 0.25f;
                // At y -0.2 a body of radius 0.09 has its top at -0.11, just under the single
                // rail, whose underside is at -0.1.
                b.Place(Matrix4x4.CreateTranslation(x, -0.2f, 0), s => MissileBody(s, 0.09f, 1.6f, Palette.OliveDrab));
            }
            return b;
        });
        // The 1.6 long body is centred on the origin, so its back is at z -0.8, where this exhaust
        // starts.
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Cylinder(new Vector3(0, -0.2f, -0.83f), new Vector3(0, -0.2f, -0.8f), 0.06f, 8),
            Surfaces.Hot
        );
        Rig.Pivot(rig.Root, "Trail", new Vector3(0, -0.2f, -0.85f));
        return rig.Root;
    }

    /// <summary>
    /// The rack that carries several stores from one pylon: a spine under the pylon, two cross-beams out to the stores
    /// and a short rail with a pair of sway braces over each, so that the stores hang from something rather than from a
    /// plate.
    /// </summary>
    private static void Launcher(MeshBuilder b, int count, float spacing, float length)
    {
        // The distance between the outermost stores' centres: four at 0.25 give 0.75. The
        // cross-beams add 0.08 to reach past them.
        var span = spacing * (count - 1);
        b.BevelBox(new Vector3(0, -0.035f, 0), new Vector3(0.12f, 0.07f, length * 0.8f), 0.015f);
        // The beams lie at 0.22 of the length either side of the middle, well within the spine,
        // which reaches 0.4 each way. The sway braces use the same two z positions.
        foreach (var z in new[] { length * 0.22f, -length * 0.22f })
            b.Box(new Vector3(0, -0.06f, z), new Vector3(span + 0.08f, 0.04f, 0.07f));
        for (var i = 0; i < count; i++)
        {
            var x = (i - (count - 1) / 2f) * spacing;
            // The rail's top at -0.075 overlaps the beams' underside at -0.08, so no gap shows
            // between them.
            b.Box(new Vector3(x, -0.095f, 0), new Vector3(0.05f, 0.04f, length * 0.7f));
            foreach (var z in new[] { length * 0.22f, -length * 0.22f })
            foreach (var side in new[] { -1f, 1f })
                b.Cylinder(new Vector3(x, -0.08f, z), new Vector3(x + side * 0.05f, -0.12f, z), 0.012f, 4);
        }
    }

    /// <summary>The surface-to-air missile in flight: long, white, with four fins at the back and canards in front.</summary>
    public static SceneObject SamMissile()
    {
        var rig = new Rig("SamMissile");
        // MissileBody already adds two sets of fins in an X. The turn of 45 sets this third,
        // foremost set upright and level, between the others. The body stays on the z axis, with
        // its back at -2.3, where the exhaust begins.
        rig.Part("Body", () =>
            Fins(
                MissileBody(Rig.Paint(Palette.MarkWhite), 0.16f, 4.6f, Palette.MarkWhite),
                4,
                1.6f,
                0.2f,
                0.25f,
                0.16f,
                0,
                45
            )
        );
        rig.Part(
            rig.Root,
            "Exhaust",
            () => Rig.Paint(Palette.Exhaust).Cylinder(new Vector3(0, 0, -2.35f), new Vector3(0, 0, -2.3f), 0.12f, 8),
            Surfaces.Hot
        );
        Rig.Pivot(rig.Root, "Trail", new Vector3(0, 0, -2.4f));
        return rig.Root;
    }

    /// <summary>A low-drag general-purpose bomb, or several in a row on a rack.</summary>
    public static SceneObject Bomb(int count = 1)
    {
        var rig = new Rig(count == 1 ? "Bomb" : $"BombRack{count}");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.Gunmetal);
            if (count == 1)
                b.Box(new Vector3(0, -0.04f, 0), new Vector3(0.12f, 0.08f, 0.8f));
            else
                Launcher(b, count, 0.34f, 0.8f);
            for (var i = 0; i < count; i++)
            {
                // Same centring as the missile rack, with 0.34 shared with Launcher. Bodies 0.28
                // across are left 0.06 apart.
                var x = (i - (count - 1) / 2f) * 0.34f;
                // At y -0.22 a radius of 0.14 puts the top of the bomb at -0.08, exactly the
                // underside of the single mount.
                b.Place(Matrix4x4.CreateTranslation(x, -0.22f, 0), s =>
                    BombBody(s, Palette.OliveDrab, 0.14f, 2.2f, guided: false)
                );
            }
            return b;
        });
        return rig.Root;
    }

    /// <summary>The satellite-guided bomb: the plain bomb with strakes on its body and a tail kit.</summary>
    public static SceneObject GuidedBomb()
    {
        var rig = new Rig("GuidedBomb");
        rig.Part("Body", () =>
            Rig.Paint(Palette.Gunmetal)
                .Box(new Vector3(0, -0.04f, 0), new Vector3(0.1f, 0.08f, 0.6f))
                .Place(Matrix4x4.CreateTranslation(0, -0.22f, 0), s =>
                    BombBody(s, Palette.AirGrey, 0.14f, 2.3f, guided: true)
                )
        );
        return rig.Root;
    }

    /// <summary>The glide bomb: a slim body with a pair of long wings that spring out after release.</summary>
    public static SceneObject GlideBomb(bool wingsOpen = true)
    {
        // The folded form has its own name, so the two shapes can be told apart.
        var rig = new Rig(wingsOpen ? "GlideBomb" : "GlideBombFolded");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.LightGrey);
            b.Loft(
                Outlines.Chamfered(0.4f),
                [
                    Section.Point(0.95f, -0.2f),
                    new Section(0.7f, 0.09f, 0.09f, -0.2f),
                    new Section(-0.8f, 0.1f, 0.1f, -0.2f),
                    new Section(-0.95f, 0.05f, 0.05f, -0.2f),
                ]
            );
            b.With(Palette.Gunmetal, s => s.Box(new Vector3(0, -0.05f, 0), new Vector3(0.08f, 0.08f, 0.4f)));
            // At 0.101 the band stands proud of the body, which is only about 0.091 at this point
            // of its taper.
            b.With(Palette.MarkYellow, s =>
                s.Loft(
                    Outlines.Chamfered(0.4f),
                    [new Section(0.55f, 0.101f, 0.101f, -0.2f), new Section(0.48f, 0.101f, 0.101f, -0.2f)]
                )
            );
            // When folded, one flat plate along the top of the body takes the place of both wings.
            if (wingsOpen)
                b.Wings(new Vector3(0.05f, -0.1f, 0.3f), 0.8f, 0.22f, 0.12f, 0.35f, 0.02f);
            else
                b.Box(new Vector3(0, -0.09f, 0), new Vector3(0.16f, 0.02f, 0.5f));
            // The last argument lowers the ring of fins to the body's axis at y -0.2; left at 0
            // they would circle the mount.
            Fins(b, 4, -0.75f, 0.09f, 0.12f, 0.1f, -0.2f);
            return b;
        });
        return rig.Root;
    }

    /// <summary>The small drop grenade of the multirotors: a ribbed body, a nose fuze and a printed tail.</summary>
    public static SceneObject Grenade(int count = 1)
    {
        var rig = new Rig(count == 1 ? "Grenade" : $"GrenadeRack{count}");
        rig.Part("Body", () =>
        {
            // The plate widens by one spacing for each extra grenade: 0.03 for one, 0.15 for
            // three. Its 0.06 must agree with the step in the loop.
            var b = Rig.Paint(Palette.Gunmetal)
                .Box(new Vector3(0, -0.01f, 0), new Vector3(0.03f + 0.06f * (count - 1), 0.02f, 0.04f));
            for (var i = 0; i < count; i++)
            {
                var x = (i - (count - 1) / 2f) * 0.06f;
                // The quarter turn comes first and swings the nose from +z to straight down, so
                // its tip at 0.09 ends at y -0.12. With the factors swapped, the 0.03 drop would
                // be turned too and become a shift along z.
                b.Place(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(x, -0.03f, 0), s =>
                    s.With(Palette.OliveDrab, g =>
                            g.Round(
                                8,
                                Section.Point(0.09f),
                                Section.Round(0.07f, 0.02f),
                                Section.Round(0.0f, 0.025f),
                                Section.Round(-0.04f, 0.015f)
                            )
                        )
                        .With(Palette.Orange, g =>
                            g.Round(6, Section.Round(-0.04f, 0.015f), Section.Round(-0.1f, 0.018f))
                        )
                );
            }
            return b;
        });
        return rig.Root;
    }

    /// <summary>
    /// A decoy flare, burning white-hot as it falls: a spent alloy cartridge, a blinding core in a halo of light, and
    /// a plume of pale flame breaking into puffs behind it.
    /// </summary>
    public static SceneObject Flare()
    {
        var rig = new Rig("Flare");
        rig.Part(
            "Body",
            () => Rig.Paint(Palette.Steel).Cylinder(new Vector3(0, 0, 0.02f), new Vector3(0, 0, 0.12f), 0.026f, 6),
            Surfaces.Hot
        );
        rig.Part(
            "Core",
            () => Rig.Paint(Color.Hex("#FFFDF4")).Ball(new Vector3(0, 0, -0.01f), new Vector3(0.055f), 8, 4),
            FlareCore
        );
        rig.Part(
            "Glow",
            () =>
            {
                // Sparks thrown out all round the core, longer aft where the slipstream drags them.
                var glow = Rig.Paint(Color.Hex("#FFF2C0"));
                const int Sparks = 14;
                for (var k = 0; k < Sparks; k++)
                {
                    // Steps evenly along z from 0.93 to -0.93, which spreads the sparks evenly
                    // over a sphere. The half step keeps them off the poles, where the ring
                    // shrinks to nothing.
                    var up = 1 - 2 * (k + 0.5f) / Sparks;
                    // A turn of 2.4 radians, about 137.5 degrees, keeps successive sparks from
                    // lining up in rows.
                    var around = k * 2.4f;
                    // The radius of the unit sphere at this height, which makes the direction
                    // below a unit vector and reach a true distance.
                    var ring = MathF.Sqrt(1 - up * up);
                    var way = new Vector3(ring * MathF.Cos(around), ring * MathF.Sin(around), up);
                    // The first spark reaches 0.08 and the last about 0.141: 0.046 for pointing
                    // aft and 0.015 from the three-step variation. The base of 0.08 stays beyond
                    // the 0.035 where sparks begin, so none is turned inside out.
                    var reach = 0.08f + 0.05f * MathF.Max(0, -up) + 0.015f * (k % 3);
                    glow.Cylinder(
                        new Vector3(0, 0, -0.01f) + way * 0.035f,
                        new Vector3(0, 0, -0.01f) + way * reach,
                        0.012f,
                        3,
                        0
                    );
                }
                // The flame streaming back: a pale tongue, white at the root, that thins to a point.
                glow.With(Color.Hex("#FFF8E0"), g =>
                    g.Cylinder(new Vector3(0, 0, -0.03f), new Vector3(0, 0, -0.16f), 0.045f, 7, 0.032f)
                );
                // Takes up the first piece's end position, radius and side count, so the two join
                // without a step; change them together.
                glow.With(Color.Hex("#FFE6A0"), g =>
                    g.Cylinder(new Vector3(0, 0, -0.16f), new Vector3(0, 0, -0.42f), 0.032f, 7, 0)
                );
                return glow;
            },
            FlareGlow
        );
        Rig.Pivot(rig.Root, "Trail", new Vector3(0, 0, -0.3f));
        return rig.Root;
    }

    /// <summary>
    /// Both flare materials are static, so all flares share them and a change to one at run time
    /// would show on every flare.
    /// </summary>
    private static readonly Material FlareCore = new("FlareCore") { Emission = Color.Hex("#FFF6E0") * 0.9f, Heat = 1 };

    private static readonly Material FlareGlow = new("FlareGlow")
    {
        Emission = Color.Hex("#FFE6B0") * 0.6f,
        Smoothness = 0,
        Heat = 1,
    };

    /// <summary>
    /// Centred on the origin with the nose towards +z, and proportioned by radius. Half the length
    /// must exceed 2.5 radii, or the nose sections would run behind the tail.
    /// </summary>
    private static MeshBuilder MissileBody(MeshBuilder b, float radius, float length, Color paint)
    {
        var half = length / 2;
        b.With(paint, s =>
            s.Round(
                8,
                Section.Point(half),
                Section.Round(half - radius * 1.2f, radius * 0.8f),
                Section.Round(half - radius * 2.5f, radius),
                Section.Round(-half, radius)
            )
        );
        // Overlays the tip of the nose: 0.01 further forward and 0.81 of the radius against 0.8,
        // so the sensor colour hides the paint.
        b.With(Palette.Sensor, s =>
            s.Round(8, Section.Point(half + 0.01f), Section.Round(half - radius * 1.2f, radius * 0.81f))
        );
        b.With(Palette.MarkYellow, s =>
            s.Round(8, Section.Round(half * 0.4f, radius * 1.01f), Section.Round(half * 0.3f, radius * 1.01f))
        );
        // For radius 0.09 and length 1.6 the tail fins' roots run from z -0.53 to -0.71, short of
        // the back at -0.8.
        Fins(b, 4, -half + radius * 3, radius * 2.2f, radius * 2, radius);
        // The forward set uses the same angles, so it lines up with the tail fins, but has a
        // little over half their span.
        Fins(b, 4, half * 0.35f, radius * 1.2f, radius * 1.2f, radius);
        return b;
    }

    /// <summary>
    /// The painted body stops at 0.8 of the half length behind the middle; the tail kit or the fins
    /// carry the shape further back.
    /// </summary>
    private static MeshBuilder BombBody(MeshBuilder b, Color paint, float radius, float length, bool guided)
    {
        var half = length / 2;
        b.With(paint, s =>
            s.Round(
                10,
                Section.Point(half),
                Section.Round(half - radius * 2, radius * 0.8f),
                Section.Round(half * 0.3f, radius),
                Section.Round(-half * 0.5f, radius),
                Section.Round(-half * 0.8f, radius * 0.45f)
            )
        );
        // The two radii follow the nose's taper. On the plain bomb the body is about 0.89 and 0.93
        // of the radius here, so 0.95 and 0.97 stay just outside it.
        b.With(Palette.MarkYellow, s =>
            s.Round(10, Section.Round(half * 0.55f, radius * 0.95f), Section.Round(half * 0.45f, radius * 0.97f))
        );
        if (guided)
        {
            // This sleeve starts wider than the body and runs past its end, from 0.5 to 0.95 of
            // the half length, so it encloses the narrowing tail.
            b.With(Palette.Gunmetal, s =>
                s.Round(10, Section.Round(-half * 0.5f, radius * 1.02f), Section.Round(-half * 0.95f, radius * 0.9f))
            );
            Fins(b, 4, -half * 0.62f, radius * 1.8f, radius * 2.4f, radius * 0.9f);
            // The strakes are long and low, 3 radii by 0.4, and the turn of 45 puts them between
            // the tail fins.
            Fins(b, 4, half * 0.3f, radius * 0.4f, radius * 3, radius * 0.95f, 0, 45);
        }
        else
        {
            // The small root radius suits the thin end of the tail. Further forward the body is
            // wider and simply swallows the roots. On the 2.2 long bomb the fins run from -0.605
            // to -1.025, past the body's end at -0.88.
            Fins(b, 4, -half * 0.55f, radius * 1.3f, radius * 3f, radius * 0.45f);
        }
        return b;
    }

    /// <summary>Fins around the z axis: the leading edge of each root at z, reaching out from the radius.</summary>
    private static MeshBuilder Fins(
        MeshBuilder b,
        int count,
        float z,
        float span,
        float chord,
        float radius,
        float y = 0,
        float turn = 0
    )
    {
        for (var i = 0; i < count; i++)
        {
            // Starting at 45 degrees gives four fins an X; a turn of 45 moves them to 90, 180, 270
            // and 360, an upright cross.
            var angle = (turn + 45 + 360f * i / count) * MathF.PI / 180;
            // The order matters: move out and along z, rotate about the axis, then shift by y. An
            // earlier y shift would be rotated with each fin and scatter the ring. Starting at 0.9
            // of the radius buries the root, since the flats of an eight-sided body come in to
            // about 0.92.
            b.Place(
                Matrix4x4.CreateTranslation(radius * 0.9f, 0, z)
                    * Matrix4x4.CreateRotationZ(angle)
                    * Matrix4x4.CreateTranslation(0, y, 0),
                s => s.Wing(span, chord, chord * 0.6f, chord * 0.4f, 0.012f)
            );
        }
        return b;
    }
}
