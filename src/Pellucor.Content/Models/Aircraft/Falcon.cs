/*
 * Builds the light fighter as a scene tree: one airframe mesh, a hot nozzle, a camera pivot and
 * three pairs of weapon mounts. Body layers its shapes, starting with the fuselage and adding
 * intake, wings, tail and gear, then markings. Dark openings and painted areas are thin extra
 * shapes set slightly outside the surface they cover, so resizing a base shape means resizing its
 * cover. Wing mounts in Build must likewise follow the pylons and tip rails in Body.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The light fighter: a gaping intake under the chin, a frameless bubble canopy, a cropped delta wing blended into
/// the body by long strakes, one tall fin, twin ventral fins and a single nozzle.
/// </summary>
public static class Falcon
{
    private const float Axis = 1.75f;

    public static SceneObject Build()
    {
        var rig = new Rig("F16");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Round(10, Section.Round(-6.6f, 0.5f, Axis + 0.05f), Section.Round(-7.4f, 0.42f, Axis + 0.05f))
                    .With(Palette.Black, s =>
                        s.Cylinder(
                            new Vector3(0, Axis + 0.05f, -7.41f),
                            new Vector3(0, Axis + 0.05f, -7.39f),
                            0.36f,
                            10
                        )
                    ),
            Surfaces.Hot
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis + 0.2f, 7.6f));
        Airframe.Mount(rig.Root, 1, new Vector3(2.0f, Axis - 0.15f, -1.0f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(3.1f, Axis - 0.05f, -1.5f), twoSided: true);
        // This outer station has no pylon in Body; it sits beside the tip rail at x 4.95.
        Airframe.Mount(rig.Root, 3, new Vector3(4.75f, Axis + 0.05f, -2.2f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.AirGrey);
        b.Fuselage(
            Section.Point(7.9f, Axis + 0.05f),
            new Section(6.9f, 0.35f, 0.38f, Axis + 0.1f),
            new Section(5.0f, 0.55f, 0.6f, Axis + 0.2f),
            new Section(2.8f, 0.65f, 0.7f, Axis + 0.15f),
            new Section(-2.0f, 0.7f, 0.65f, Axis + 0.05f),
            new Section(-6.6f, 0.55f, 0.55f, Axis + 0.05f)
        );
        // Passes its own glass colour, where the call could have left that argument out.
        b.Canopy(5.9f, 3.0f, 0.42f, 0.58f, Axis + 0.55f, Palette.GlassGold);
        // The chin intake, its dark mouth and the splitter.
        b.Loft(
            Outlines.Chamfered(0.35f),
            [
                new Section(3.8f, 0.5f, 0.35f, Axis - 0.55f),
                new Section(2.0f, 0.55f, 0.42f, Axis - 0.5f),
                new Section(-1.0f, 0.55f, 0.42f, Axis - 0.3f),
            ]
        );
        // Sits on the intake's front face at z 3.8. At 0.78 by 0.5 it is smaller than the 1.0 by
        // 0.7 opening, so a painted lip of about 0.1 remains.
        b.With(Palette.Black, s => s.Box(new Vector3(0, Axis - 0.55f, 3.81f), new Vector3(0.78f, 0.5f, 0.02f)));
        // Strakes and the cropped delta.
        b.Mirrored(s =>
        {
            // The strake begins at z 4.2, well ahead of the main wing's root at 0.4, and runs back
            // past it, so the two overlap and look blended.
            s.Place(Matrix4x4.CreateTranslation(0.5f, Axis + 0.05f, 4.2f), w => w.Wing(0.45f, 4.5f, 3.6f, 2.6f, 0.1f));
            s.Place(Matrix4x4.CreateTranslation(0.6f, Axis + 0.05f, 0.4f), w =>
                w.Wing(4.3f, 4.2f, 1.1f, 3.0f, 0.18f, -0.05f)
            );
            // A thin rail just beyond the wing tip, which lies at 0.6 + 4.3 = 4.9; a change of
            // span has to move it.
            s.With(Palette.LightGrey, r =>
                r.Round(
                    6,
                    new Section(-1.3f, 0.07f, 0.07f, Axis + 0.0f, 4.95f),
                    new Section(-3.4f, 0.07f, 0.07f, Axis + 0.0f, 4.95f)
                )
            );
            s.Place(Matrix4x4.CreateTranslation(0.6f, Axis + 0.05f, -4.6f), w =>
                w.Wing(2.3f, 2.2f, 0.9f, 1.6f, 0.1f, -0.35f)
            );
            // An angle of 200 turns the fin half a circle to point down, plus 20 degrees of lean.
            s.Fin(new Vector3(0.5f, Axis - 0.4f, -4.4f), 0.6f, 1.1f, 0.7f, 0.4f, 0.05f, 200);
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.0f, Axis - 0.15f, -0.8f), 1.4f, 0.28f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(3.1f, Axis - 0.05f, -1.3f), 1.2f, 0.25f));
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(0.6f, Axis - 0.6f, -0.6f), new Vector3(1.2f, 0.35f, -0.9f), 0.07f, 5)
            );
            s.Wheel(new Vector3(1.22f, 0.35f, -0.9f), 0.35f, 0.2f);
        });
        b.Fin(new Vector3(0, Axis + 0.6f, -3.2f), 2.8f, 3.2f, 1.1f, 2.9f, 0.16f);
        // The drop subtracts the wheel radius: 1.0 - 0.72 = 0.28, which leaves the nose wheel
        // resting on the ground.
        b.Gear(new Vector3(0, Axis - 0.75f, 3.2f), Axis - 0.75f - 0.28f, 0.28f, 0.15f);
        // Markings: dark radome, star roundels and a number on the fin.
        b.With(Palette.DarkGrey, s =>
            s.Fuselage(
                Section.Point(7.92f, Axis + 0.05f),
                new Section(6.9f, 0.36f, 0.39f, Axis + 0.1f),
                new Section(6.5f, 0.42f, 0.45f, Axis + 0.13f)
            )
        );
        b.Mirrored(s =>
            s.With(Palette.MarkBlue, m =>
                m.Place(Matrix4x4.CreateTranslation(3.2f, Axis + 0.2f, -0.8f), r =>
                    r.Roundel(Vector3.Zero, 0.35f, Palette.MarkBlue, Palette.MarkWhite, Palette.MarkBlue)
                )
            )
        );
        // The x of 0.1 is just outside the fin, which is 0.16 thick and so reaches 0.08 from the
        // centre line.
        b.SideNumber("0290", new Vector3(0.1f, Axis + 2.55f, -5.55f), 0.3f, Palette.DarkGrey);
        return b;
    }
}
