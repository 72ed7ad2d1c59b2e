using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The large armed drone: a slender body with the satellite dish hump over its nose, long straight wings with three
/// pylons a side, a Y tail (a V above and a fin below) and a four-bladed pusher propeller at the very back.
/// </summary>
public static class Reaper
{
    private const float Axis = 1.15f;

    public static SceneObject Build()
    {
        var rig = new Rig("MQ9");
        rig.Part("Body", Body);
        rig.Part(rig.Root, "SensorBall", SensorBall, Surfaces.Warm, new Vector3(0, Axis - 0.5f, 4.3f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis - 0.62f, 4.45f));
        rig.Propeller(rig.Root, "Propeller", new Vector3(0, Axis + 0.05f, -5.35f), 4, 1.25f, 0.3f, pusher: true);
        Airframe.Mount(rig.Root, 1, new Vector3(2.3f, Axis - 0.05f, 0.2f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(4.6f, Axis - 0.0f, 0.15f), twoSided: true);
        Airframe.Mount(rig.Root, 3, new Vector3(6.9f, Axis + 0.05f, 0.1f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.AirGrey);
        b.Loft(
            Outlines.Hull(),
            [
                Section.Point(5.55f, Axis - 0.05f),
                new Section(5.35f, 0.28f, 0.3f, Axis - 0.02f),
                new Section(4.7f, 0.48f, 0.58f, Axis + 0.12f),
                new Section(3.6f, 0.5f, 0.66f, Axis + 0.2f),
                new Section(2.6f, 0.46f, 0.5f, Axis + 0.05f),
                new Section(0.5f, 0.44f, 0.46f, Axis),
                new Section(-2.5f, 0.36f, 0.4f, Axis + 0.02f),
                new Section(-4.4f, 0.26f, 0.3f, Axis + 0.05f),
                new Section(-5.1f, 0.2f, 0.22f, Axis + 0.05f),
            ]
        );
        // The air intake on the spine and the exhaust below the propeller.
        b.With(Palette.DarkGrey, s =>
            s.Loft(
                Outlines.Chamfered(0.4f),
                [
                    new Section(-0.8f, 0.02f, 0.02f, Axis + 0.42f),
                    new Section(-1.6f, 0.17f, 0.12f, Axis + 0.46f),
                    new Section(-2.6f, 0.12f, 0.08f, Axis + 0.4f),
                ]
            )
        );
        b.With(Palette.Exhaust, s =>
            s.Cylinder(new Vector3(0.22f, Axis - 0.12f, -4.3f), new Vector3(0.3f, Axis - 0.16f, -4.9f), 0.08f, 6)
        );
        // Wings: long, straight and thin, with a hint of dihedral.
        b.Mirrored(s =>
        {
            s.Place(Matrix4x4.CreateTranslation(0.3f, Axis + 0.12f, 0.95f), w =>
                w.Wing(9.8f, 1.15f, 0.55f, 0.45f, 0.16f, 0.35f)
            );
            s.Patch(new Vector3(8.9f, Axis + 0.47f, 0.43f), new Vector3(0.7f, 0.02f, 0.32f), Palette.DarkGrey);
            // Pylons under the wing.
            foreach (var x in new[] { 2.3f, 4.6f, 6.9f })
                s.With(Palette.LightGrey, p =>
                    p.Pylon(new Vector3(x, Axis - 0.05f + x * 0.036f, 0.35f), 0.7f, 0.14f + 0.0f, 0.1f)
                );
            // The V above.
            s.Place(
                Matrix4x4.CreateRotationZ(MathF.PI / 180 * 40) * Matrix4x4.CreateTranslation(0.1f, Axis + 0.12f, -3.7f),
                w => w.Wing(2.4f, 1.1f, 0.55f, 0.6f, 0.12f)
            );
        });
        // The fin below, which also guards the propeller on landing.
        b.Place(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0, Axis - 0.18f, -3.8f), w =>
            w.Wing(1.15f, 1.05f, 0.6f, 0.45f, 0.1f)
        );
        // Tricycle gear.
        b.Gear(new Vector3(0, Axis - 0.4f, 3.9f), 0.55f, 0.17f, 0.1f);
        b.Mirrored(s =>
        {
            s.With(Palette.LightGrey, g =>
                g.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI * 0.28f)
                        * Matrix4x4.CreateTranslation(0.35f, Axis - 0.3f, 0.4f),
                    l => l.Wing(1.0f, 0.35f, 0.25f, 0.05f, 0.06f)
                )
            );
            s.Wheel(new Vector3(0.95f, 0.22f, 0.25f), 0.22f, 0.12f);
        });
        // Markings: a serial on the tail and a band round the nose.
        b.SideNumber("089", new Vector3(0.43f, Axis + 0.06f, -1.3f), 0.16f, Palette.DarkGrey);
        return b;
    }

    private static MeshBuilder SensorBall()
    {
        var b = Rig.Paint(Palette.DarkGrey);
        b.Cylinder(new Vector3(0, 0.02f, 0), new Vector3(0, 0.18f, 0), 0.16f, 8);
        b.Ball(new Vector3(0, -0.1f, 0), new Vector3(0.22f), 10, 6);
        b.With(Palette.Sensor, s => s.Ball(new Vector3(0, -0.12f, 0.17f), new Vector3(0.09f, 0.09f, 0.06f), 8, 4));
        return b;
    }
}
