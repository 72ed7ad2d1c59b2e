/*
 * Builds the small models that booster cards add to an aircraft and lists them as catalogue
 * entries. Entries pairs each name constant with its build method, and that method gives the same
 * constant to its Rig, so entry and model share one name. A build method adds parts to the rig
 * through functions that return a painted MeshBuilder, then returns the rig's Root. The pods and
 * the munition hang from Pylon and place their pieces relative to a centre point below it, with +z
 * as the front. Parts that glow are kept separate, because a material is passed for a whole part.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Cards;

/// <summary>
/// The parts that slotted booster cards bolt onto the aircraft in the hangar, one per kind of card, and the glow of an
/// upgrade. A part made to stand on the spine rises from its origin; one made to hang under the belly hangs below it.
/// Each is about a metre and a half long, sized for an aircraft of 12 m across; the mount scales it to the aircraft.
/// </summary>
public static class BoosterParts
{
    /// <summary>The glow of the lightning coil, and of an upgrade's ring.</summary>
    public static readonly Material Glow = new("PartGlow") { Emission = Color.Hex("#7FDBFF") * 0.9f, Heat = 0.9f };

    /// <summary>
    /// The amber material that BuildUpgradeRing passes for its ring; the blue Glow goes to the orb
    /// of the mast.
    /// </summary>
    public static readonly Material UpgradeGlow = new("PartUpgradeGlow")
    {
        Emission = Color.Hex("#FFC955") * 1.2f,
        Heat = 0.9f,
    };

    /// <summary>
    /// These strings are both the catalogue names and the rig names, so code that looks a part up
    /// should use the constant and not repeat the text.
    /// </summary>
    public const string RocketPod = "CardPartRocketPod";
    public const string TeslaMast = "CardPartTeslaMast";
    public const string DockedDrone = "CardPartDockedDrone";
    public const string Munition = "CardPartMunition";
    public const string ArmourPlate = "CardPartArmourPlate";
    public const string TargetingPod = "CardPartTargetingPod";
    public const string CargoPod = "CardPartCargoPod";
    public const string SensorDome = "CardPartSensorDome";
    public const string UpgradeRing = "CardPartUpgradeRing";

    /// <summary>
    /// The rows hold methods, so listing the parts builds nothing. A new part needs a constant, a
    /// build method and a row here; without the row it is not listed. The query is lazy, and
    /// enumerating it again makes new entries.
    /// </summary>
    public static IEnumerable<ModelEntry> Entries() =>
        new (string, Func<SceneObject>)[]
        {
            (RocketPod, BuildRocketPod),
            (TeslaMast, BuildTeslaMast),
            (DockedDrone, BuildDockedDrone),
            (Munition, BuildMunition),
            (ArmourPlate, BuildArmourPlate),
            (TargetingPod, BuildTargetingPod),
            (CargoPod, BuildCargoPod),
            (SensorDome, BuildSensorDome),
            (UpgradeRing, BuildUpgradeRing),
        }.Select(entry => new ModelEntry(entry.Item1, ModelKind.Prop, entry.Item2));

    /// <summary>A pylon from the belly down to a store's back.</summary>
    private static MeshBuilder Pylon(MeshBuilder b, float length, float drop) =>
        b.With(Palette.Gunmetal, s => s.BevelBox(new Vector3(0, -drop / 2, 0), new Vector3(0.1f, drop, length), 0.03f));

    /// <summary>Seven tubes in a pod under a pylon, their red noses peeking from the front.</summary>
    private static SceneObject BuildRocketPod()
    {
        var rig = new Rig(RocketPod);
        rig.Part("Pod", () =>
        {
            var b = Rig.Paint(Palette.Olive);
            // The pylon's top is at the origin, where the part is mounted, and its foot at y =
            // -0.2. The pod's centre at -0.42 and radius of 0.24 put its back at -0.18, so the two
            // overlap by 0.02 and no gap shows. A change to the drop, the centre or the radius has
            // to keep that overlap.
            Pylon(b, 0.8f, 0.2f);
            var centre = new Vector3(0, -0.42f, 0);
            b.With(Palette.Olive, s =>
                s.Cylinder(centre + new Vector3(0, 0, -0.75f), centre + new Vector3(0, 0, 0.7f), 0.24f, 10)
            );
            // The tail widens from a radius of 0.08 at its rear end to 0.24, the pod's own radius,
            // where it meets the body at z = -0.75. The last argument is the radius at the second
            // point.
            b.With(Palette.OliveDrab, s =>
                s.Cylinder(centre + new Vector3(0, 0, -0.95f), centre + new Vector3(0, 0, -0.75f), 0.08f, 10, 0.24f)
            );
            // A radius of 0.245 lifts the band 0.005 off the pod, enough to keep the two surfaces
            // from flickering.
            b.With(Palette.MarkYellow, s =>
                s.Cylinder(centre + new Vector3(0, 0, 0.45f), centre + new Vector3(0, 0, 0.52f), 0.245f, 10)
            );
            b.With(Palette.Black, s =>
                s.Cylinder(centre + new Vector3(0, 0, 0.7f), centre + new Vector3(0, 0, 0.74f), 0.2f, 10)
            );
            // The first tube is in the middle and the other six stand round it, 60 degrees apart
            // at a distance of 0.13. Six on a circle are as far from each other as from the
            // centre, so noses 0.1 across are left with even gaps of 0.03. The outer edge is at
            // 0.18, within the black disc of 0.2.
            for (var i = 0; i < 7; i++)
            {
                var at =
                    i == 0
                        ? Vector3.Zero
                        : new Vector3(MathF.Cos(i * MathF.Tau / 6), MathF.Sin(i * MathF.Tau / 6), 0) * 0.13f;
                // Each nose starts at z = 0.72, inside the black disc that ends at 0.74, so its
                // base is hidden; it narrows from 0.05 to 0.01 by z = 0.8.
                b.With(Palette.MarkRed, s =>
                    s.Cylinder(
                        centre + at + new Vector3(0, 0, 0.72f),
                        centre + at + new Vector3(0, 0, 0.8f),
                        0.05f,
                        6,
                        0.01f
                    )
                );
            }
            return b;
        });
        return rig.Root;
    }

    /// <summary>A mast with three coil rings and a glowing ball at its head.</summary>
    private static SceneObject BuildTeslaMast()
    {
        var rig = new Rig(TeslaMast);
        rig.Part("Mast", () =>
        {
            var b = Rig.Paint(Palette.Gunmetal);
            b.With(Palette.Gunmetal, s => s.BevelBox(new Vector3(0, 0.04f, 0), new Vector3(0.5f, 0.08f, 0.7f), 0.03f));
            // The mast starts on top of the base plate at y = 0.08 and thins from 0.07 to 0.05 at
            // its head.
            b.With(Palette.Steel, s => s.Cylinder(new Vector3(0, 0.08f, 0), new Vector3(0, 0.95f, 0), 0.07f, 8, 0.05f));
            for (var i = 0; i < 3; i++)
            {
                // The rings climb and shrink together: y = 0.3, 0.5 and 0.7 with radii 0.26, 0.21
                // and 0.16. More than five would bring the radius below the mast's own and hide
                // them.
                var y = 0.3f + i * 0.2f;
                var r = 0.26f - i * 0.05f;
                b.With(Palette.Orange, s => s.Cylinder(new Vector3(0, y, 0), new Vector3(0, y + 0.06f, 0), r, 12));
            }
            return b;
        });
        // The orb is a part of its own so that only it takes the Glow material, and the mast stays
        // unlit by it. Its centre is 0.1 above the mast's head at 0.95.
        rig.Part(
            "Orb",
            () => Rig.Paint(Color.Hex("#BFEFFF")).Ball(new Vector3(0, 1.05f, 0), new Vector3(0.13f), 8, 5),
            Glow
        );
        return rig.Root;
    }

    /// <summary>A small quadcopter sitting in a cradle on the spine, its four rotors ready.</summary>
    private static SceneObject BuildDockedDrone()
    {
        var rig = new Rig(DockedDrone);
        rig.Part("Drone", () =>
        {
            var b = Rig.Paint(Palette.Gunmetal);
            b.With(Palette.Gunmetal, s => s.BevelBox(new Vector3(0, 0.05f, 0), new Vector3(0.7f, 0.1f, 0.7f), 0.03f));
            b.With(Palette.DroneWhite, s =>
                s.BevelBox(new Vector3(0, 0.22f, 0), new Vector3(0.28f, 0.14f, 0.42f), 0.04f)
            );
            b.With(Palette.Sensor, s => s.Ball(new Vector3(0, 0.18f, 0.22f), new Vector3(0.07f), 6, 3));
            for (var i = 0; i < 4; i++)
            {
                // The arms point along the diagonals, at 45, 135, 225 and 315 degrees, which keeps
                // the rotors clear of the nose at +z.
                var angle = MathF.PI / 4 + i * MathF.PI / 2;
                // The height is added after the direction is scaled, so each arm is level at y =
                // 0.24 and 0.42 long. Neighbouring tips are about 0.59 apart, which leaves room
                // between rotor discs of radius 0.2.
                var tip = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle)) * 0.42f + new Vector3(0, 0.24f, 0);
                b.With(Palette.DarkGrey, s => s.Cylinder(new Vector3(0, 0.24f, 0), tip, 0.025f, 5));
                b.With(Palette.Black, s => s.Cylinder(tip, tip + new Vector3(0, 0.06f, 0), 0.04f, 6));
                b.With(Palette.Rotor, s =>
                    s.Cylinder(tip + new Vector3(0, 0.06f, 0), tip + new Vector3(0, 0.075f, 0), 0.2f, 12)
                );
            }
            // The red mark lies on the body's top at y = 0.29 and towards the rear, opposite the
            // sensor.
            b.With(Palette.MarkRed, s => s.Box(new Vector3(0, 0.3f, -0.16f), new Vector3(0.1f, 0.02f, 0.06f)));
            return b;
        });
        return rig.Root;
    }

    /// <summary>A loitering munition under a pylon: a slim body, cruciform fins and a dark seeker.</summary>
    private static SceneObject BuildMunition()
    {
        var rig = new Rig(Munition);
        rig.Part("Munition", () =>
        {
            var b = Rig.Paint(Palette.Sand);
            Pylon(b, 0.6f, 0.16f);
            var centre = new Vector3(0, -0.3f, 0);
            b.With(Palette.Sand, s =>
                s.Cylinder(centre + new Vector3(0, 0, -0.7f), centre + new Vector3(0, 0, 0.5f), 0.12f, 8)
            );
            // The seeker continues the body from z = 0.5 at the same radius of 0.12 and narrows to
            // 0.03, so there is no step at the joint.
            b.With(Palette.Sensor, s =>
                s.Cylinder(centre + new Vector3(0, 0, 0.5f), centre + new Vector3(0, 0, 0.72f), 0.12f, 8, 0.03f)
            );
            b.With(Palette.MarkRed, s =>
                s.Cylinder(centre + new Vector3(0, 0, 0.3f), centre + new Vector3(0, 0, 0.36f), 0.125f, 8)
            );
            // One box, 0.9 wide, passes through the body and makes both wings.
            b.With(Palette.Tan, s => s.Box(centre + new Vector3(0, 0, 0.05f), new Vector3(0.9f, 0.02f, 0.22f)));
            for (var i = 0; i < 4; i++)
            {
                // Starting at 45 degrees sets the fins in an X, between the planes of the flat
                // wing and the upright pylon.
                var angle = MathF.PI / 4 + i * MathF.PI / 2;
                var dir = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0);
                // The fin is modelled lying along x, turned to its angle and then moved 0.14
                // outwards. Being 0.2 long, it reaches from 0.04 to 0.24 off the axis, so its root
                // is buried in the body of radius 0.12. Moving before turning would swing the
                // offset from the centre round the part's origin.
                b.With(Palette.Tan, s =>
                    s.Place(
                        Matrix4x4.CreateRotationZ(angle)
                            * Matrix4x4.CreateTranslation(centre + dir * 0.14f + new Vector3(0, 0, -0.6f)),
                        f => f.Box(Vector3.Zero, new Vector3(0.2f, 0.02f, 0.18f))
                    )
                );
            }
            return b;
        });
        return rig.Root;
    }

    /// <summary>A bolted belly plate of armour with a red cross, the mark of the hull it keeps whole.</summary>
    private static SceneObject BuildArmourPlate()
    {
        var rig = new Rig(ArmourPlate);
        rig.Part("Plate", () =>
        {
            var b = Rig.Paint(Palette.DarkGrey);
            b.With(Palette.DarkGrey, s => s.BevelBox(new Vector3(0, -0.08f, 0), new Vector3(0.8f, 0.14f, 1.5f), 0.05f));
            // The steel sheet overlaps the dark plate by 0.005 in height and is smaller all round,
            // so the dark plate shows as a border.
            b.With(Palette.Steel, s => s.BevelBox(new Vector3(0, -0.17f, 0), new Vector3(0.66f, 0.05f, 1.3f), 0.02f));
            // The loop sets four bolts along the +x edge, at z = -0.6 to 0.6, and Mirrored doubles
            // them for the other edge. At x = 0.35 they sit in the border, between the steel's
            // edge at 0.33 and the plate's at 0.4.
            b.Mirrored(m =>
            {
                for (var i = 0; i < 4; i++)
                    m.With(Palette.LightGrey, r =>
                        r.Box(new Vector3(0.35f, -0.16f, -0.6f + i * 0.4f), new Vector3(0.05f, 0.04f, 0.05f))
                    );
            });
            // Two crossed bars make the cross. They reach down to y = -0.21, past the steel's
            // underside at -0.195, so they can be seen from below.
            b.With(Palette.MarkRed, s => s.Box(new Vector3(0, -0.2f, 0), new Vector3(0.36f, 0.02f, 0.1f)));
            b.With(Palette.MarkRed, s => s.Box(new Vector3(0, -0.2f, 0), new Vector3(0.1f, 0.02f, 0.36f)));
            return b;
        });
        return rig.Root;
    }

    /// <summary>A targeting pod: a grey tube under a pylon with a turning ball of dark glass at its front.</summary>
    private static SceneObject BuildTargetingPod()
    {
        var rig = new Rig(TargetingPod);
        rig.Part("Pod", () =>
        {
            var b = Rig.Paint(Palette.AirGrey);
            Pylon(b, 0.6f, 0.16f);
            var centre = new Vector3(0, -0.34f, 0);
            b.With(Palette.AirGrey, s =>
                s.Cylinder(centre + new Vector3(0, 0, -0.6f), centre + new Vector3(0, 0, 0.4f), 0.17f, 10)
            );
            // The tail tapers the other way round from a nose: the narrow end comes first, at z =
            // -0.75, and the wide end matches the tube's 0.17.
            b.With(Palette.DarkGrey, s =>
                s.Cylinder(centre + new Vector3(0, 0, -0.75f), centre + new Vector3(0, 0, -0.6f), 0.06f, 10, 0.17f)
            );
            b.With(Palette.LightGrey, s => s.Ball(centre + new Vector3(0, 0, 0.48f), new Vector3(0.18f), 10, 6));
            // The glass is set forward of the grey ball's centre and slightly lower, so it looks
            // ahead and a little down.
            b.With(Palette.GlassGold, s =>
                s.Ball(centre + new Vector3(0, -0.02f, 0.6f), new Vector3(0.09f, 0.09f, 0.07f), 8, 4)
            );
            return b;
        });
        return rig.Root;
    }

    /// <summary>A salvage pod: a boxy container with amber bands, for the coins a mission brings home.</summary>
    private static SceneObject BuildCargoPod()
    {
        var rig = new Rig(CargoPod);
        rig.Part("Pod", () =>
        {
            var b = Rig.Paint(Palette.Forest);
            Pylon(b, 0.7f, 0.14f);
            // With a height of 0.44, the container's top is at y = -0.14, exactly the pylon's
            // foot; a taller box or a longer pylon needs a new centre.
            var centre = new Vector3(0, -0.36f, 0);
            b.With(Palette.Forest, s => s.BevelBox(centre, new Vector3(0.46f, 0.44f, 1.3f), 0.08f));
            b.With(Palette.OliveDrab, s =>
                s.Cylinder(centre + new Vector3(0, 0, 0.65f), centre + new Vector3(0, 0, 0.85f), 0.2f, 8, 0.06f)
            );
            // The step of 2 skips 0, which gives one band at z = -0.4 and one at 0.4. Each is 0.02
            // larger than the container in width and height, so it stands 0.01 proud on all four
            // sides.
            for (var i = -1; i <= 1; i += 2)
                b.With(Palette.FriendlyMark, s =>
                    s.Box(centre + new Vector3(0, 0, i * 0.4f), new Vector3(0.48f, 0.46f, 0.08f))
                );
            // The panel is only on the +x side, from the container's wall at x = 0.23 out to 0.24.
            b.With(Palette.Black, s => s.Box(centre + new Vector3(0.235f, 0, 0), new Vector3(0.01f, 0.2f, 0.4f)));
            return b;
        });
        return rig.Root;
    }

    /// <summary>A low radome on the spine with a whip aerial behind it: what sees more learns more.</summary>
    private static SceneObject BuildSensorDome()
    {
        var rig = new Rig(SensorDome);
        rig.Part("Dome", () =>
        {
            var b = Rig.Paint(Palette.LightGrey);
            b.With(Palette.Gunmetal, s => s.Cylinder(Vector3.Zero, new Vector3(0, 0.08f, 0), 0.38f, 14));
            b.With(Palette.MarkWhite, s => s.Dome(new Vector3(0, 0.08f, 0), 0.34f, 0.22f, 14, 4));
            // The band hides the joint between base and dome; its radius of 0.345 is just over the
            // dome's 0.34.
            b.With(Palette.MarkBlue, s => s.Cylinder(new Vector3(0, 0.08f, 0), new Vector3(0, 0.11f, 0), 0.345f, 14));
            // The aerial leans back by 0.12 over its height and thins to 0.008. It starts at y =
            // 0.05, inside the foot that ends at 0.06, so the joint is covered.
            b.With(Palette.Black, s =>
                s.Cylinder(new Vector3(0, 0.05f, -0.5f), new Vector3(0, 0.75f, -0.62f), 0.02f, 5, 0.008f)
            );
            b.With(Palette.Gunmetal, s => s.Cylinder(new Vector3(0, 0, -0.5f), new Vector3(0, 0.06f, -0.5f), 0.06f, 6));
            return b;
        });
        return rig.Root;
    }

    /// <summary>A thin ring of light that flares round a part as its card goes up a level.</summary>
    private static SceneObject BuildUpgradeRing()
    {
        var rig = new Rig(UpgradeRing);
        rig.Part(
            "Ring",
            () =>
            {
                var b = Rig.Paint(Palette.MarkYellow);
                const int segments = 24;
                for (var i = 0; i < segments; i++)
                {
                    // Each segment covers 15 degrees. Its end angle comes from the same formula as
                    // the next one's start, so neighbours meet without a crack, and the last ends
                    // at a full turn, where the first began.
                    var a0 = i * MathF.Tau / segments;
                    var a1 = (i + 1) * MathF.Tau / segments;
                    Vector3 At(float angle, float radius, float y) =>
                        new(MathF.Cos(angle) * radius, y, MathF.Sin(angle) * radius);
                    // The ring is flat and has no thickness, so each segment is laid twice, the
                    // second time with its corners in reverse order. That gives a face upwards and
                    // one downwards; with a single quad the ring would vanish from one side
                    // wherever back faces are culled.
                    b.Quad(At(a0, 0.9f, 0), At(a1, 0.9f, 0), At(a1, 1, 0), At(a0, 1, 0));
                    b.Quad(At(a0, 1, 0), At(a1, 1, 0), At(a1, 0.9f, 0), At(a0, 0.9f, 0));
                }
                return b;
            },
            UpgradeGlow
        );
        return rig.Root;
    }
}
