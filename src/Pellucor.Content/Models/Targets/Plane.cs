/*
 * Builds the whole aircraft as one body mesh plus an exhaust mesh and passes them to
 * TargetAssembly.Assemble with no turret, barrel or muzzles. Heights are written relative to Axis,
 * and wings, nacelles, pylons and main gear are drawn once inside Mirrored. Fits other than
 * Friendly share a camouflage livery made here and differ from each other in variant name alone.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The enemy ground-attack jet parked on its field: a long pointed nose, the engines in nacelles along the wing
/// roots, a high-mounted shoulder wing with many pylons, and a tall fin.
/// </summary>
public static class Plane
{
    /// <summary>
    /// Height of the engine centre lines above the ground; the fuselage, wings and gear attachments
    /// are offset from it.
    /// </summary>
    private const float Axis = 1.7f;

    public static SceneObject Build(Fit fit)
    {
        // RecognitionPanel compares against Livery.Friendly, so the camouflage livery leaves the
        // panel off.
        var livery =
            fit == Fit.Friendly
                ? Livery.Friendly
                : new Livery("Camouflage", Palette.Tan, Palette.OliveDrab, Palette.MarkRed);
        var rig = new Rig("Plane", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        body.Fuselage(
            Section.Point(7.8f, Axis + 0.05f),
            new Section(7.0f, 0.3f, 0.35f, Axis + 0.1f),
            new Section(5.0f, 0.6f, 0.7f, Axis + 0.25f),
            new Section(1.5f, 0.65f, 0.75f, Axis + 0.2f),
            new Section(-4.5f, 0.4f, 0.5f, Axis + 0.2f),
            new Section(-7.0f, 0.25f, 0.3f, Axis + 0.4f)
        );
        body.Canopy(5.2f, 3.2f, 0.45f, 0.5f, Axis + 0.7f);
        body.Mirrored(s =>
        {
            // The nacelle runs from z 2.0 back to -4.8 at x 0.9. The intake disc and the exhaust
            // repeat these figures, so move all three together.
            s.Round(
                10,
                new Section(2.0f, 0.45f, 0.45f, Axis, 0.9f),
                new Section(1.2f, 0.55f, 0.55f, Axis, 0.9f),
                new Section(-4.2f, 0.5f, 0.5f, Axis, 0.9f),
                new Section(-4.8f, 0.42f, 0.42f, Axis, 0.9f)
            );
            // The black disc straddles the nacelle's front face at z 2.0, standing 0.01 proud so
            // that it is visible as an intake.
            s.With(Palette.Black, i =>
                i.Cylinder(new Vector3(0.9f, Axis, 1.99f), new Vector3(0.9f, Axis, 2.01f), 0.38f, 10)
            );
            // The root at x 1.3 lies inside the nacelle, which reaches about 1.45, so the joint is
            // hidden.
            s.Place(Matrix4x4.CreateTranslation(1.3f, Axis + 0.4f, 1.2f), w =>
                w.Wing(6.0f, 3.2f, 1.2f, 1.6f, 0.3f, -0.3f)
            );
            s.Place(Matrix4x4.CreateTranslation(0.3f, Axis + 0.5f, -5.2f), w =>
                w.Wing(2.4f, 1.8f, 0.8f, 1.0f, 0.1f, 0.3f)
            );
            // Each pylon steps outward, down and back from the last: x goes 2.0, 3.1, 4.2, 5.3
            // while z goes from 0.2 to -0.55.
            for (var i = 0; i < 4; i++)
                s.With(Palette.DarkGrey, p =>
                    p.Pylon(new Vector3(2.0f + i * 1.1f, Axis + 0.2f - i * 0.05f, 0.2f - i * 0.25f), 1.1f, 0.2f)
                );
            s.Patch(new Vector3(3.5f, Axis + 0.6f, -0.3f), new Vector3(1.6f, 0.02f, 1.2f), livery.Dark);
            // The leg length is the attachment height less the 0.35 passed next: 1.3 - 0.35 =
            // 0.95. The nose gear does the same with 0.3.
            s.Gear(new Vector3(1.4f, Axis - 0.4f, -0.6f), Axis - 0.4f - 0.35f, 0.35f, 0.22f);
        });
        body.Fin(new Vector3(0, Axis + 0.6f, -4.3f), 2.6f, 2.8f, 1.2f, 1.8f, 0.16f);
        body.Gear(new Vector3(0, Axis - 0.6f, 4.9f), Axis - 0.6f - 0.3f, 0.3f, 0.18f);
        body.With(livery.Mark, s =>
            s.Mirrored(m =>
                m.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.12f, Axis + 1.9f, -5.5f),
                    r => r.Roundel(Vector3.Zero, 0.35f, Palette.MarkWhite, livery.Mark)
                )
            )
        );
        body.RecognitionPanel(livery, new Vector3(0, Axis + 0.97f, 0.0f), new Vector2(0.6f, 1.4f));
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s =>
                        s.Cylinder(new Vector3(0.9f, Axis, -4.8f), new Vector3(0.9f, Axis, -5.1f), 0.4f, 10)
                    ),
                Cuts = (3, 1, 3),
            }
        );
    }
}
