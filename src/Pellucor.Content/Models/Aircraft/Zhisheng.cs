/*
 * Builds a light helicopter as one scene object. Build puts the mesh from Body on a Rig, then adds
 * the hot exhausts, the main rotor and the tail fan as separate parts, followed by a camera pivot
 * and two mounts for both sides. Body models the mast and the fan duct that the rotors sit in, so
 * rotor positions in Build and those shapes in Body have to be changed as pairs.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The light armed scout from the east: a faceted narrow body with a tandem canopy, short stub wings, a ducted
/// tail fan inside the fin, a tail wheel, and a sensor ball above the nose.
/// </summary>
public static class Zhisheng
{
    private const float Axis = 1.45f;

    public static SceneObject Build()
    {
        var rig = new Rig("WZ19");
        rig.Part("Body", Body);
        // The pipes start at x 0.4, inside the engine hump's half width of 0.6, and come out
        // through its side to end at 0.65.
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Mirrored(s =>
                        s.Cylinder(
                            new Vector3(0.4f, Axis + 0.75f, -1.4f),
                            new Vector3(0.65f, Axis + 0.75f, -1.8f),
                            0.13f,
                            6
                        )
                    ),
            Surfaces.Hot
        );
        // The hub sits exactly on the top of the mast in Body, at Axis + 1.45 and z 0.3.
        rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.45f, 0.3f), 4, 6.0f, 0.45f, 420, hub: 0.35f);
        // The fan turns about x inside its duct.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(0, Axis + 0.95f, -6.45f),
            8,
            0.45f,
            0.1f,
            2600,
            new Vector3(0, 0, 90),
            0.1f
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis + 0.2f, 5.3f));
        // Same x and y as the pylons in Body, with z 0.1 ahead of them.
        Airframe.Mount(rig.Root, 1, new Vector3(1.0f, Axis - 0.2f, 0.8f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(1.6f, Axis - 0.25f, 0.8f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Brown);
        b.Loft(
            Outlines.Chamfered(0.45f),
            [
                Section.Point(5.4f, Axis - 0.15f),
                new Section(5.0f, 0.35f, 0.35f, Axis),
                new Section(3.5f, 0.5f, 0.65f, Axis + 0.2f),
                new Section(1.0f, 0.55f, 0.7f, Axis + 0.25f),
                new Section(-0.8f, 0.5f, 0.6f, Axis + 0.3f),
                new Section(-2.2f, 0.25f, 0.32f, Axis + 0.5f),
                new Section(-5.7f, 0.18f, 0.22f, Axis + 0.6f),
            ]
        );
        b.Canopy(4.6f, 3.5f, 0.42f, 0.45f, Axis + 0.55f);
        // Begins at z 3.5, where the front canopy ends, with its base 0.3 higher to make the step.
        b.Canopy(3.5f, 2.2f, 0.45f, 0.55f, Axis + 0.85f);
        // Sensor ball on the nose top.
        b.With(Palette.DarkGrey, s => s.Ball(new Vector3(0, Axis + 0.45f, 4.95f), new Vector3(0.22f), 8, 4));
        b.BevelBox(new Vector3(0, Axis + 0.85f, -0.6f), new Vector3(1.2f, 0.5f, 2.4f), 0.18f);
        // The mast starts at Axis + 1.0, inside the hump whose top is at 0.85 + 0.25 = 1.1 above
        // Axis, so no gap shows at its foot.
        b.Cylinder(new Vector3(0, Axis + 1.0f, 0.3f), new Vector3(0, Axis + 1.45f, 0.3f), 0.15f, 6);
        b.Wings(new Vector3(0.5f, Axis - 0.0f, 1.3f), 1.3f, 0.9f, 0.75f, 0.05f, 0.1f);
        b.Mirrored(s =>
        {
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.0f, Axis - 0.2f, 0.7f), 0.6f, 0.2f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.6f, Axis - 0.25f, 0.7f), 0.6f, 0.2f));
        });
        // Fin with the fan duct, and a small tailplane.
        b.Fin(new Vector3(0, Axis + 0.4f, -5.6f), 1.6f, 1.4f, 0.6f, 1.0f, 0.22f, 0);
        // The profile returns to its first point, which makes a closed ring with an inner radius
        // of 0.5, leaving 0.05 round the 0.45 fan. The quarter turn sends its height of 0 to 0.28
        // to x 0 to -0.28, and the shift of 0.14 then centres it on the fin, 0.03 proud of each
        // side.
        b.With(Palette.Gunmetal, s =>
            s.Place(
                Matrix4x4.CreateRotationZ(MathF.PI / 2) * Matrix4x4.CreateTranslation(0.14f, Axis + 0.95f, -6.45f),
                d => d.Lathe([new(0.5f, 0), new(0.55f, 0), new(0.55f, 0.28f), new(0.5f, 0.28f), new(0.5f, 0)], 12)
            )
        );
        b.Wings(new Vector3(0.12f, Axis + 0.55f, -4.6f), 0.9f, 0.5f, 0.4f, 0.1f, 0.07f);
        b.Mirrored(s =>
        {
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(0.45f, Axis - 0.35f, 2.4f), new Vector3(0.9f, 0.3f, 2.4f), 0.06f, 5)
            );
            s.Wheel(new Vector3(0.92f, 0.3f, 2.4f), 0.3f, 0.15f);
        });
        // Attachment and leg length both contain Axis, so it cancels out: the wheel's centre stays
        // at 0.3 - 0.1 = 0.2 whatever Axis is.
        b.Gear(new Vector3(0, Axis + 0.3f, -5.2f), Axis + 0.1f, 0.16f, 0.1f);
        // A roundel lies flat, facing up, until turned. This turn points its face outwards along
        // x, and it must come before the move, which would otherwise be swung round the origin
        // too. At x 0.25 it clears the tail boom's half width of about 0.22.
        b.Mirrored(s =>
            s.With(Palette.MarkRed, m =>
                m.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.25f, Axis + 0.65f, -3.6f),
                    r => r.Roundel(Vector3.Zero, 0.2f, Palette.MarkRed, Palette.MarkYellow)
                )
            )
        );
        return b;
    }
}
