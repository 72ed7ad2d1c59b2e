/*
 * Builds the jet trainer as a scene tree whose root Build returns. Build hands Body to the rig as
 * the method that makes the airframe mesh, then adds the tailpipe as a separate part so it can
 * carry the Hot surface, and last the camera pivot and two pairs of weapon mounts. Heights are
 * offsets from Axis, with z growing toward the nose and the ground at y 0. The mounts repeat
 * positions that Body uses for its pylons, so the two methods must be edited together.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The jet trainer: a long pointed nose, a stepped tandem canopy, round intakes beside the cockpit, a straight low
/// wing with fuel tanks on its tips, and a swept fin with the tailplane on the body.
/// </summary>
public static class Albatros
{
    /// <summary>
    /// Height of the body's centre line above the ground. The wheels stand at fixed heights, so a
    /// change here lengthens or shortens the gear legs instead of lifting the wheels.
    /// </summary>
    private const float Axis = 1.55f;

    public static SceneObject Build()
    {
        var rig = new Rig("L39");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Round(10, Section.Round(-5.4f, 0.36f, Axis), Section.Round(-5.9f, 0.3f, Axis)),
            Surfaces.Hot
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis, 6.2f));
        // Side offset and height match the first pylon in Body; the mount sits 0.2 further back,
        // at z 0.3 against 0.5.
        Airframe.Mount(rig.Root, 1, new Vector3(1.6f, Axis - 0.55f, 0.3f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(3.0f, Axis - 0.45f, 0.1f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Trainer);
        b.Fuselage(
            Section.Point(6.1f, Axis - 0.05f),
            new Section(5.4f, 0.25f, 0.28f, Axis),
            new Section(3.5f, 0.5f, 0.6f, Axis + 0.15f),
            new Section(1.0f, 0.62f, 0.7f, Axis + 0.1f),
            new Section(-2.0f, 0.6f, 0.6f, Axis + 0.05f),
            new Section(-5.4f, 0.38f, 0.38f, Axis)
        );
        b.Canopy(3.8f, 2.4f, 0.44f, 0.48f, Axis + 0.5f);
        b.Canopy(2.5f, 0.8f, 0.46f, 0.6f, Axis + 0.6f);
        b.Mirrored(s =>
        {
            // The intakes beside the rear seat.
            s.Round(
                8,
                new Section(1.6f, 0.3f, 0.34f, Axis + 0.05f, 0.62f),
                new Section(0.5f, 0.3f, 0.36f, Axis + 0.05f, 0.6f),
                new Section(-0.6f, 0.12f, 0.2f, Axis + 0.05f, 0.5f)
            );
            // A thin disc straddling the intake's front edge at z 1.6, with radius 0.24 inside the
            // 0.3 lip, so it reads as a dark opening.
            s.With(Palette.Black, i =>
                i.Cylinder(new Vector3(0.62f, Axis + 0.05f, 1.59f), new Vector3(0.62f, Axis + 0.05f, 1.61f), 0.24f, 8)
            );
            // The root at x 0.5 plus the 4.3 span ends at 4.8, and the 0.3 rise brings the tip to
            // Axis - 0.1. The tip tanks are centred at x 4.85 and that same height, so changing
            // the wing means moving them.
            s.Place(Matrix4x4.CreateTranslation(0.5f, Axis - 0.4f, 1.4f), w =>
                w.Wing(4.3f, 2.6f, 1.4f, 0.55f, 0.3f, 0.3f)
            );
            // The tip tanks, white with red noses.
            s.Round(
                8,
                new Section(1.5f, 0.0f, 0.0f, Axis - 0.1f, 4.85f),
                new Section(1.0f, 0.26f, 0.26f, Axis - 0.1f, 4.85f),
                new Section(-0.8f, 0.26f, 0.26f, Axis - 0.1f, 4.85f),
                new Section(-1.5f, 0.05f, 0.05f, Axis - 0.1f, 4.85f)
            );
            // Slightly longer and fatter than the tank beneath, 1.52 against 1.5 and 0.265 against
            // 0.26, so the red shell covers the tank's nose instead of sharing its surface.
            s.With(Palette.MarkRed, r =>
                r.Round(
                    8,
                    new Section(1.52f, 0.0f, 0.0f, Axis - 0.1f, 4.85f),
                    new Section(1.0f, 0.265f, 0.265f, Axis - 0.1f, 4.85f),
                    new Section(0.8f, 0.268f, 0.268f, Axis - 0.1f, 4.85f)
                )
            );
            s.Place(Matrix4x4.CreateTranslation(0.3f, Axis + 0.25f, -3.9f), w =>
                w.Wing(2.1f, 1.3f, 0.7f, 0.5f, 0.1f, 0.1f)
            );
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.6f, Axis - 0.55f, 0.5f), 0.8f, 0.15f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(3.0f, Axis - 0.45f, 0.3f), 0.8f, 0.15f));
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(1.6f, Axis - 0.45f, 0.0f), new Vector3(1.6f, 0.3f, 0.0f), 0.06f, 5)
            );
            s.Wheel(new Vector3(1.6f, 0.3f, 0.0f), 0.3f, 0.16f);
            // Red stripes on the nose and fin.
            s.Patch(new Vector3(0.45f, Axis + 0.1f, 4.2f), new Vector3(0.05f, 0.3f, 0.5f), Palette.MarkRed);
        });
        b.Fin(new Vector3(0, Axis + 0.3f, -3.3f), 2.0f, 2.1f, 0.9f, 1.6f, 0.14f);
        b.Patch(new Vector3(0, Axis + 2.0f, -4.75f), new Vector3(0.12f, 0.3f, 0.9f), Palette.MarkRed);
        // The leg length is worked out so the wheel centre ends one radius above the ground: 1.05
        // - 0.83 = 0.22.
        b.Gear(new Vector3(0, Axis - 0.5f, 4.2f), Axis - 0.5f - 0.22f, 0.22f, 0.12f);
        b.SideNumber("29", new Vector3(0.56f, Axis + 0.05f, 2.9f), 0.38f, Palette.DarkGrey);
        return b;
    }
}
