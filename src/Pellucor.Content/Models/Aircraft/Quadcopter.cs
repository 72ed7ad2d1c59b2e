/*
 * Builds three small drones from primitive shapes, each through its own public method that returns
 * the root scene object. A build starts a Rig, adds the body mesh, then hangs on the root the
 * parts that have their own surface or motion, the named pivots and one centreline mount. Arms and
 * Rotors must get the same count so that their angles agree, while Gimbal and Gun are modelled
 * round their own origin and placed by the caller. Positions are literal numbers with the ground
 * at y 0 and forward along positive z, so parts that touch must be moved together.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The small multirotors: a camera quadcopter that drops grenades, a six-rotor carrier with a machine gun slung
/// below, and the bare racing frame that flies into its target with a charge strapped on.
/// </summary>
public static class Quadcopter
{
    public static SceneObject BuildCamera()
    {
        var rig = new Rig("SmallDrone");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.DarkGrey);
            b.BevelBox(new Vector3(0, 0.16f, 0), new Vector3(0.11f, 0.08f, 0.24f), 0.025f);
            b.With(Palette.Gunmetal, s =>
                s.BevelBox(new Vector3(0, 0.21f, -0.02f), new Vector3(0.09f, 0.03f, 0.14f), 0.01f)
            );
            Arms(b, 4, 0.2f, 0.17f, 0.014f);
            // Folding legs and the dropper with its hook.
            b.Mirrored(s =>
                s.With(Palette.Gunmetal, l =>
                    l.Cylinder(new Vector3(0.05f, 0.13f, 0.07f), new Vector3(0.06f, 0.0f, 0.09f), 0.007f, 4)
                )
            );
            b.Mirrored(s =>
                s.With(Palette.Gunmetal, l =>
                    l.Cylinder(new Vector3(0.05f, 0.13f, -0.07f), new Vector3(0.06f, 0.0f, -0.09f), 0.007f, 4)
                )
            );
            b.With(Palette.Orange, s => s.Box(new Vector3(0, 0.1f, -0.03f), new Vector3(0.05f, 0.03f, 0.05f)));
            // The body's back face is at z -0.12, half its 0.24 length. This strip is 0.005 deep
            // round -0.121, so it stands out by 0.0035; flush with the face, the two surfaces
            // would flicker.
            b.With(Palette.MarkRed, s => s.Box(new Vector3(0, 0.165f, -0.121f), new Vector3(0.05f, 0.02f, 0.005f)));
            return b;
        });
        rig.Part(rig.Root, "Gimbal", () => Gimbal(0.035f), Surfaces.Warm, new Vector3(0, 0.11f, 0.13f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, 0.1f, 0.17f));
        // Reach 0.19 puts neighbouring hubs 0.19 * 1.414 = 0.269 apart, more than the 0.24 that
        // two 0.12 blades need, so the discs stay clear of each other.
        Rotors(rig, 4, 0.2f, 0.19f, 0.12f);
        // Tied to the orange block: same z, and its centre 0.1 less half its 0.03 height gives
        // 0.085, the underside.
        Airframe.Mount(rig.Root, 1, new Vector3(0, 0.085f, -0.03f), twoSided: false);
        return rig.Root;
    }

    public static SceneObject BuildGunship()
    {
        var rig = new Rig("SmallDroneMG");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.OliveDrab);
            b.Lathe(
                [new(0, 0.3f), new(0.2f, 0.3f), new(0.22f, 0.36f), new(0.16f, 0.44f), new(0, 0.45f)],
                6,
                MathF.PI / 6
            );
            b.With(Palette.Black, s => s.Box(new Vector3(0, 0.49f, 0), new Vector3(0.16f, 0.08f, 0.28f)));
            Arms(b, 6, 0.62f, 0.36f, 0.03f);
            // Landing frame of two skids.
            b.With(Palette.Gunmetal, s => s.Mirrored(m =>
                {
                    m.Cylinder(new Vector3(0.28f, 0.02f, -0.3f), new Vector3(0.28f, 0.02f, 0.3f), 0.015f, 4);
                    m.Cylinder(new Vector3(0.28f, 0.02f, 0.18f), new Vector3(0.1f, 0.31f, 0.1f), 0.013f, 4);
                    m.Cylinder(new Vector3(0.28f, 0.02f, -0.18f), new Vector3(0.1f, 0.31f, -0.1f), 0.013f, 4);
                }));
            // Bridges body and gun: it spans y 0.22 to 0.3, from the body's flat underside at 0.3
            // down past the top of the gun's main box at 0.2 + 0.05 = 0.25.
            b.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 0.26f, 0), new Vector3(0.08f, 0.08f, 0.2f)));
            return b;
        });
        var gun = rig.Part(rig.Root, "Gun", Gun, Surfaces.Hot, new Vector3(0, 0.2f, 0));
        // Given in the gun's own space, as a child of it; 0.62 is the z where the barrel ends in
        // Gun.
        Rig.Pivot(gun, "Muzzle", new Vector3(0, 0, 0.62f));
        rig.Part(rig.Root, "Gimbal", () => Gimbal(0.06f), Surfaces.Warm, new Vector3(0, 0.27f, 0.2f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, 0.26f, 0.27f));
        Rotors(rig, 6, 0.62f, 0.29f, 0.46f);
        Airframe.Mount(rig.Root, 1, new Vector3(0, 0.15f, 0), twoSided: false);
        return rig.Root;
    }

    public static SceneObject BuildRacer()
    {
        var rig = new Rig("FPV");
        rig.Part("Body", () =>
        {
            var b = Rig.Paint(Palette.Black);
            // Flat carbon frame in an X, the battery on top and the camera cage at the front.
            b.Box(new Vector3(0, 0.06f, 0), new Vector3(0.07f, 0.008f, 0.12f));
            foreach (var angle in new[] { 45f, 135f, 225f, 315f })
            {
                var a = angle * MathF.PI / 180;
                var tip = new Vector3(MathF.Sin(a) * 0.12f, 0.06f, MathF.Cos(a) * 0.12f);
                // The box is modelled along z, centred at 0.06 and 0.12 long, so it runs from the
                // centre to the tip. Taking the height off tip leaves a level direction, and the
                // lift follows the turn because the turn is about the origin.
                b.Place(
                    Shapes.Along(Vector3.UnitZ, tip - new Vector3(0, 0.06f, 0))
                        * Matrix4x4.CreateTranslation(0, 0.06f, 0),
                    s => s.Box(new Vector3(0, 0, 0.06f), new Vector3(0.022f, 0.006f, 0.12f))
                );
                b.With(Palette.Steel, s =>
                    s.Cylinder(tip - new Vector3(0, 0.005f, 0), tip + new Vector3(0, 0.018f, 0), 0.012f, 6)
                );
            }
            b.With(Palette.MarkYellow, s =>
                s.BevelBox(new Vector3(0, 0.085f, -0.01f), new Vector3(0.04f, 0.03f, 0.08f), 0.006f)
            );
            b.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 0.075f, 0.05f), new Vector3(0.03f, 0.025f, 0.02f)));
            b.With(Palette.Sensor, s =>
                s.Cylinder(new Vector3(0, 0.078f, 0.06f), new Vector3(0, 0.082f, 0.07f), 0.007f, 6)
            );
            // The charge slung below: a finned warhead pointing forward.
            b.With(Palette.OliveDrab, s =>
                s.Round(
                    8,
                    Section.Point(0.13f, 0.03f),
                    Section.Round(0.1f, 0.025f, 0.03f),
                    Section.Round(-0.02f, 0.028f, 0.03f),
                    Section.Round(-0.06f, 0.015f, 0.03f)
                )
            );
            b.With(Palette.Orange, s => s.Box(new Vector3(0, 0.05f, -0.03f), new Vector3(0.05f, 0.01f, 0.01f)));
            b.With(Palette.MarkRed, s =>
                s.Cylinder(new Vector3(0, 0.09f, -0.05f), new Vector3(0, 0.14f, -0.07f), 0.002f, 3)
            );
            return b;
        });
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, 0.08f, 0.07f));
        for (var i = 0; i < 4; i++)
        {
            // Same angles and 0.12 reach as the frame arms. Height 0.082 leaves 0.004 over the
            // motor tops at 0.06 + 0.018 = 0.078.
            var a = (45 + 90 * i) * MathF.PI / 180;
            rig.Propeller(
                rig.Root,
                $"Propeller{i + 1}",
                new Vector3(MathF.Sin(a) * 0.12f, 0.082f, MathF.Cos(a) * 0.12f),
                3,
                0.064f,
                0.02f,
                3000
            );
            // Found by the name just given to Propeller, so the two strings must match, or the
            // next line fails on null.
            var prop = rig.Root.FindChild($"Propeller{i + 1}")!;
            // Tips the spin axis from forward, as a nose propeller has it, to vertical.
            prop.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        }
        Airframe.Mount(rig.Root, 1, new Vector3(0, 0.03f, 0.02f), twoSided: false);
        return rig.Root;
    }

    /// <summary>Arms from the centre to the motors, evenly spread, with a motor can at each end.</summary>
    private static void Arms(MeshBuilder b, int count, float height, float reach, float thickness)
    {
        for (var i = 0; i < count; i++)
        {
            // Angle from forward z towards positive x. The half-step offset keeps an arm from
            // pointing straight ahead: 4 arms give 45, 135, 225 and 315 degrees, 6 give 30, 90,
            // 150 and so on.
            var a = (180f / count + 360f * i / count) * MathF.PI / 180;
            var tip = new Vector3(MathF.Sin(a) * reach, height, MathF.Cos(a) * reach);
            b.With(Palette.Gunmetal, s => s.Cylinder(new Vector3(0, height, 0), tip, thickness, 5));
            b.With(Palette.Black, s =>
                s.Cylinder(
                    tip - new Vector3(0, thickness * 1.5f, 0),
                    tip + new Vector3(0, thickness * 2.2f, 0),
                    thickness * 1.6f,
                    7
                )
            );
        }
    }

    private static void Rotors(Rig rig, int count, float height, float reach, float radius)
    {
        for (var i = 0; i < count; i++)
        {
            // Keep this the same formula as in Arms, or the rotors no longer line up with the
            // arms.
            var a = (180f / count + 360f * i / count) * MathF.PI / 180;
            var at = new Vector3(MathF.Sin(a) * reach, height + radius * 0.25f, MathF.Cos(a) * reach);
            // Even indices turn one way and odd ones the other. With an even count neighbours
            // differ all the way round, last to first included; an odd count would leave one pair
            // turning alike.
            rig.Rotor(
                rig.Root,
                $"Rotor{i + 1}",
                at,
                2,
                radius,
                radius * 0.18f,
                i % 2 == 0 ? 2400 : -2400,
                hub: radius * 0.12f
            );
        }
    }

    /// <summary>
    /// The lens ends at 1.1 times size, and both callers set their Camera pivot just beyond it by
    /// hand: 0.13 + 0.0385 = 0.1685 against 0.17, and 0.2 + 0.066 = 0.266 against 0.27. A new size
    /// needs a new pivot.
    /// </summary>
    private static MeshBuilder Gimbal(float size)
    {
        var b = Rig.Paint(Palette.Gunmetal);
        b.Ball(Vector3.Zero, new Vector3(size), 8, 4);
        b.With(Palette.Sensor, s =>
            s.Cylinder(new Vector3(0, 0, size * 0.6f), new Vector3(0, 0, size * 1.1f), size * 0.5f, 8)
        );
        return b;
    }

    private static MeshBuilder Gun()
    {
        var b = Rig.Paint(Palette.Black);
        b.Box(new Vector3(0, 0, 0), new Vector3(0.07f, 0.1f, 0.5f));
        b.Box(new Vector3(0, -0.08f, 0.05f), new Vector3(0.05f, 0.1f, 0.08f));
        b.Cylinder(new Vector3(0, 0.01f, 0.2f), new Vector3(0, 0.01f, 0.62f), 0.015f, 6);
        b.With(Palette.OliveDrab, s => s.Box(new Vector3(0.07f, -0.02f, -0.02f), new Vector3(0.08f, 0.08f, 0.12f)));
        return b;
    }
}
