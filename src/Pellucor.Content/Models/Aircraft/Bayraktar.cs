/*
 * Builds the armed drone from a fixed airframe, a warm sensor ball and a spinning propeller, and
 * returns the root of that tree. Body draws everything that stays still in whole-aircraft
 * coordinates, while SensorBall is modelled around zero and placed by Build. Side details are
 * given for +x and mirrored. The propeller, camera and mounts depend on positions in Body and
 * SensorBall, so shape changes there need matching changes in Build.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The medium armed drone: a slim white body with a pusher propeller at its tail, a long straight wing, and two
/// booms from the wing that carry an inverted V tail.
/// </summary>
public static class Bayraktar
{
    /// <summary>
    /// Height of the centre line. It also sets propeller clearance: with a blade radius of 0.85 the
    /// lowest tip passes 0.95 - 0.85 = 0.1 above the ground.
    /// </summary>
    private const float Axis = 0.95f;

    public static SceneObject Build()
    {
        var rig = new Rig("Bayraktar");
        rig.Part("Body", Body);
        rig.Part(rig.Root, "SensorBall", SensorBall, Surfaces.Warm, new Vector3(0, Axis - 0.32f, 2.1f));
        // Placed 0.13 below and 0.1 ahead of the ball's centre, about 0.164 away, which is just
        // outside its 0.16 radius, so the view does not start inside the mesh.
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis - 0.45f, 2.2f));
        // The hub is just behind the tail shaft in Body, which ends at z -3.0. The blades reach
        // 0.85 sideways and stay clear of the booms at x 1.6.
        rig.Propeller(rig.Root, "Propeller", new Vector3(0, Axis, -3.05f), 2, 0.85f, 0.16f, pusher: true);
        Airframe.Mount(rig.Root, 1, new Vector3(1.4f, Axis + 0.05f, 0.2f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(2.7f, Axis + 0.1f, 0.2f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.LightGrey);
        b.Fuselage(
            Section.Point(3.05f, Axis - 0.05f),
            new Section(2.8f, 0.2f, 0.22f, Axis - 0.02f),
            new Section(2.0f, 0.32f, 0.34f, Axis + 0.02f),
            new Section(0.3f, 0.34f, 0.36f, Axis + 0.05f),
            new Section(-1.8f, 0.22f, 0.25f, Axis + 0.02f),
            new Section(-2.8f, 0.12f, 0.14f, Axis)
        );
        b.With(Palette.DarkGrey, s => s.Cylinder(new Vector3(0, Axis, -2.75f), new Vector3(0, Axis, -3.0f), 0.09f, 6));
        // High straight wing with a small bend upward at the tips.
        b.Wings(new Vector3(0.25f, Axis + 0.36f, 0.75f), 5.8f, 0.85f, 0.5f, 0.28f, 0.12f, 0.25f);
        // Booms and the inverted V: each tail surface slopes down and inward from the boom's end.
        b.Mirrored(s =>
        {
            s.Round(
                6,
                new Section(0.9f, 0.06f, 0.07f, Axis + 0.32f, 1.6f),
                new Section(-3.1f, 0.05f, 0.06f, Axis + 0.32f, 1.6f),
                new Section(-3.5f, 0.03f, 0.03f, Axis + 0.3f, 1.6f)
            );
            // Rotation comes first so the surface turns about its own root; swapping the factors
            // would swing the boom offset around the centre line too. At -145 degrees the 0.95
            // span runs about 0.78 inward and 0.54 down, ending near x 0.82.
            s.Place(
                Matrix4x4.CreateRotationZ(-MathF.PI / 180 * 145)
                    * Matrix4x4.CreateTranslation(1.6f, Axis + 0.32f, -2.85f),
                w => w.Wing(0.95f, 0.65f, 0.42f, 0.25f, 0.06f)
            );
            s.With(Palette.Steel, g =>
                g.Cylinder(new Vector3(0.25f, Axis - 0.2f, 0.1f), new Vector3(0.8f, 0.2f, 0.0f), 0.035f, 5)
            );
            s.Wheel(new Vector3(0.82f, 0.16f, 0.0f), 0.16f, 0.08f);
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.4f, Axis + 0.05f, 0.45f), 0.5f, 0.25f, 0.06f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.7f, Axis + 0.1f, 0.42f), 0.5f, 0.25f, 0.06f));
            s.Patch(new Vector3(5.5f, Axis + 0.45f, 0.45f), new Vector3(0.6f, 0.015f, 0.25f), Palette.MarkRed);
        });
        // The leg length is a plain number, unlike the attachment height, so a new Axis needs a
        // new length here to keep the nose wheel at the ground.
        b.Gear(new Vector3(0, Axis - 0.3f, 2.45f), 0.52f, 0.12f, 0.06f);
        b.Mirrored(s =>
            s.Patch(new Vector3(0.3f, Axis + 0.1f, -0.6f), new Vector3(0.05f, 0.1f, 0.55f), Palette.MarkRed)
        );
        return b;
    }

    private static MeshBuilder SensorBall()
    {
        var b = Rig.Paint(Palette.Gunmetal);
        b.Ball(Vector3.Zero, new Vector3(0.16f), 8, 5);
        // The lens reaches z 0.18 while the ball ends at 0.16, so only a shallow gold cap stands
        // out.
        b.With(Palette.GlassGold, s => s.Ball(new Vector3(0, -0.03f, 0.13f), new Vector3(0.07f, 0.07f, 0.05f), 6, 3));
        return b;
    }
}
