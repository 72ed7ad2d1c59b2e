/*
 * Builds a twin-boom jet as one scene object. Build puts the mesh from Body on a Rig, adds the
 * exhaust as a separate hot part, then a camera pivot and two mounts that are used on both sides.
 * Most heights in both methods are offsets from Axis, while mounts and pylons agree only through
 * matching literals.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The first-generation jet: a short egg of a pod holding the pilot and the engine, a wing with intakes in its root,
/// twin booms reaching back to two rounded fins joined by the tailplane.
/// </summary>
public static class Vampire
{
    private const float Axis = 1.4f;

    public static SceneObject Build()
    {
        var rig = new Rig("Vampire");
        rig.Part("Body", Body);
        // The pipe begins at z -2.5, where the fuselage ends, and its radius of 0.38 fits inside
        // the 0.45 rim there, so a step shows round it.
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Round(10, Section.Round(-2.5f, 0.38f, Axis), Section.Round(-2.85f, 0.32f, Axis)),
            Surfaces.Hot
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis, 3.3f));
        // Mounts share x and y with the two pylons in Body and sit 0.3 behind them: z -0.1 against
        // 0.2, and -0.2 against 0.1.
        Airframe.Mount(rig.Root, 1, new Vector3(2.4f, Axis - 0.25f, -0.1f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(3.6f, Axis - 0.2f, -0.2f), twoSided: true);
        return rig.Root;
    }

    /// <summary>
    /// Booms, fins, main legs and wheels all stand at x 1.75. The tailplane depends on that too: it
    /// is a single unmirrored panel that starts at -1.75 and spans 3.5, so it ends at 1.75. Move
    /// the booms and its start and span must change as well.
    /// </summary>
    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Olive);
        b.Fuselage(
            Section.Point(3.4f, Axis - 0.05f),
            new Section(2.9f, 0.4f, 0.42f, Axis),
            new Section(1.5f, 0.62f, 0.66f, Axis + 0.1f),
            new Section(-0.5f, 0.7f, 0.7f, Axis + 0.05f),
            new Section(-2.5f, 0.45f, 0.45f, Axis)
        );
        b.Canopy(2.1f, 0.6f, 0.38f, 0.42f, Axis + 0.55f);
        b.Mirrored(s =>
        {
            s.Place(Matrix4x4.CreateTranslation(0.55f, Axis - 0.2f, 1.2f), w =>
                w.Wing(5.0f, 3.0f, 1.4f, 1.3f, 0.32f, 0.15f)
            );
            s.With(Palette.Black, i => i.Box(new Vector3(0.95f, Axis - 0.18f, 1.2f), new Vector3(0.7f, 0.2f, 0.05f)));
            // The boom and the rounded fin at its end.
            s.Round(
                8,
                new Section(0.2f, 0.16f, 0.2f, Axis - 0.15f, 1.75f),
                new Section(-1.0f, 0.17f, 0.2f, Axis - 0.1f, 1.75f),
                new Section(-6.0f, 0.1f, 0.12f, Axis + 0.05f, 1.75f)
            );
            s.Fin(new Vector3(1.75f, Axis - 0.45f, -5.0f), 1.6f, 1.3f, 0.8f, 0.4f, 0.1f);
            // Rounds off the fin's tip, so its height follows from the fin: base -0.45 plus height
            // 1.6 gives 1.15 above Axis.
            s.Ball(new Vector3(1.75f, Axis + 1.15f, -5.5f), new Vector3(0.05f, 0.1f, 0.45f), 6, 3);
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.4f, Axis - 0.25f, 0.2f), 0.8f, 0.1f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(3.6f, Axis - 0.2f, 0.1f), 0.8f, 0.1f));
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(1.75f, Axis - 0.3f, 0.0f), new Vector3(1.75f, 0.3f, 0.0f), 0.06f, 5)
            );
            s.Wheel(new Vector3(1.75f, 0.3f, 0.0f), 0.3f, 0.15f);
            s.With(Palette.MarkBlue, m =>
                m.Place(Matrix4x4.CreateTranslation(4.0f, Axis - 0.02f, 0.15f), r =>
                    r.Roundel(
                        Vector3.Zero,
                        0.4f,
                        Palette.MarkYellow,
                        Palette.MarkBlue,
                        Palette.MarkWhite,
                        Palette.MarkRed
                    )
                )
            );
        });
        // The tailplane between the fins, high on them.
        b.Place(Matrix4x4.CreateTranslation(-1.75f, Axis + 0.45f, -5.0f), w => w.Wing(3.5f, 1.2f, 1.2f, 0, 0.1f));
        // The leg is 0.9 - 0.2 = 0.7 long, so the wheel's centre ends one radius above the ground.
        b.Gear(new Vector3(0, Axis - 0.5f, 2.5f), Axis - 0.5f - 0.2f, 0.2f, 0.12f);
        // The patch's outer face is at x 0.7, just clear of the body's half width of about 0.69
        // there. Its 0.2 depth keeps it rooted in the side as that curves inward.
        b.Mirrored(s =>
            s.With(Palette.Brown, c =>
                c.Patch(new Vector3(0.6f, Axis + 0.3f, -0.3f), new Vector3(0.2f, 0.3f, 1.2f), Palette.Brown)
            )
        );
        return b;
    }
}
