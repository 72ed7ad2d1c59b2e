using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The stealth fighter: a wide faceted body with a sharp chine, diamond-shaped side intakes, a trapezoid wing and
/// tailplanes of parallel edges, two fins canted outward and a single round nozzle.
/// </summary>
public static class Lightning
{
    private const float Axis = 1.9f;

    public static SceneObject Build()
    {
        var rig = new Rig("F35");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Round(12, Section.Round(-6.5f, 0.6f, Axis), Section.Round(-7.3f, 0.5f, Axis))
                    .With(Palette.Black, s =>
                        s.Cylinder(new Vector3(0, Axis, -7.31f), new Vector3(0, Axis, -7.29f), 0.42f, 12)
                    ),
            Surfaces.Hot
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis - 0.35f, 6.8f));
        Airframe.Mount(rig.Root, 1, new Vector3(0.6f, Axis - 0.55f, 0.5f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(2.6f, Axis - 0.3f, -1.2f), twoSided: true);
        Airframe.Mount(rig.Root, 3, new Vector3(4.0f, Axis - 0.2f, -2.0f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.NavyGrey);
        // A diamond-ish section: the chine line is the widest point, low on the body.
        Vector2[] chine =
        [
            new(-0.45f, -1),
            new(0.45f, -1),
            new(1, -0.15f),
            new(0.7f, 0.6f),
            new(0.25f, 1),
            new(-0.25f, 1),
            new(-0.7f, 0.6f),
            new(-1, -0.15f),
        ];
        b.Loft(
            chine,
            [
                Section.Point(7.6f, Axis - 0.1f),
                new Section(6.6f, 0.45f, 0.4f, Axis),
                new Section(4.5f, 0.85f, 0.62f, Axis + 0.1f),
                new Section(2.0f, 1.6f, 0.72f, Axis),
                new Section(-2.5f, 1.7f, 0.7f, Axis),
                new Section(-5.8f, 1.15f, 0.6f, Axis),
                new Section(-6.6f, 0.62f, 0.6f, Axis),
            ]
        );
        b.Canopy(5.6f, 2.6f, 0.42f, 0.5f, Axis + 0.55f, Palette.GlassGold);
        b.Mirrored(s =>
        {
            // Intakes: angled boxes against the flanks behind the cockpit.
            s.Loft(
                Outlines.Chamfered(0.5f),
                [
                    new Section(3.6f, 0.25f, 0.4f, Axis - 0.05f, 1.35f),
                    new Section(1.5f, 0.35f, 0.45f, Axis, 1.35f),
                    new Section(-1.0f, 0.2f, 0.3f, Axis, 1.25f),
                ]
            );
            s.With(Palette.Black, i => i.Box(new Vector3(1.35f, Axis - 0.05f, 3.61f), new Vector3(0.4f, 0.65f, 0.02f)));
            // Wing with a swept leading edge and a forward-swept trailing edge.
            s.Place(Matrix4x4.CreateTranslation(1.5f, Axis, 1.0f), w => w.Wing(3.9f, 5.2f, 1.3f, 3.5f, 0.2f, -0.05f));
            s.Place(Matrix4x4.CreateTranslation(1.1f, Axis, -4.9f), w => w.Wing(2.2f, 2.4f, 1.0f, 1.3f, 0.1f));
            s.Fin(new Vector3(0.95f, Axis + 0.5f, -3.6f), 2.2f, 2.4f, 1.0f, 1.6f, 0.12f, 25);
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(0.9f, Axis - 0.6f, -0.8f), new Vector3(1.3f, 0.35f, -1.0f), 0.07f, 5)
            );
            s.Wheel(new Vector3(1.32f, 0.35f, -1.0f), 0.35f, 0.2f);
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.6f, Axis - 0.3f, -1.0f), 1.2f, 0.22f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(4.0f, Axis - 0.2f, -1.8f), 1.0f, 0.2f));
            // Low-visibility roundel and the sawtooth panel edges.
            s.With(Palette.DarkGrey, m =>
                m.Place(Matrix4x4.CreateTranslation(3.5f, Axis + 0.12f, -1.5f), r =>
                    r.Roundel(Vector3.Zero, 0.3f, Palette.DarkGrey, Palette.NavyGrey)
                )
            );
            s.Patch(new Vector3(0.5f, Axis + 0.45f, 1.8f), new Vector3(0.4f, 0.02f, 0.15f), Palette.AirGrey);
        });
        b.Gear(new Vector3(0, Axis - 0.65f, 4.2f), Axis - 0.65f - 0.28f, 0.28f, 0.15f);
        // The weapon bay doors, closed.
        b.Patch(new Vector3(0, Axis - 0.72f, 0.5f), new Vector3(1.2f, 0.02f, 3.0f), Palette.DarkGrey);
        return b;
    }
}
