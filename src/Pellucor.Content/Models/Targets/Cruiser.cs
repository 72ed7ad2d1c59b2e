using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The missile cruiser: a long flared hull, a stepped superstructure with a lattice mast and radar, a gun turret on
/// the bow, big launch tubes along the sides and a funnel.
/// </summary>
public static class Cruiser
{
    public static SceneObject Build(Fit fit)
    {
        var livery = new Livery("Navy", Palette.NavyGrey, Palette.DarkGrey, Palette.MarkWhite);
        var rig = new Rig("Cruiser", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        Vector2[] hull = [new(-0.3f, -1), new(0.3f, -1), new(0.9f, -0.2f), new(1, 1), new(-1, 1), new(-0.9f, -0.2f)];
        body.Loft(
            hull,
            [
                Section.Point(46f, 3.2f),
                new Section(38f, 5.0f, 3.4f, 1.6f),
                new Section(20f, 8.4f, 3.8f, 0.9f),
                new Section(-30f, 8.5f, 3.6f, 0.8f),
                new Section(-40f, 7.0f, 3.4f, 1.0f),
            ]
        );
        body.With(livery.Dark, s => s.Box(new Vector3(0, 4.42f, 0), new Vector3(15.5f, 0.05f, 70f)));
        // Superstructure in steps, the bridge windows, the mast and radar.
        body.BevelBox(new Vector3(0, 6.5f, 4f), new Vector3(11f, 4.2f, 22f), 0.4f);
        body.BevelBox(new Vector3(0, 10f, 8f), new Vector3(8f, 3f, 9f), 0.3f);
        body.With(Palette.Glass, s => s.Box(new Vector3(0, 10.6f, 12.52f), new Vector3(7.2f, 0.9f, 0.06f)));
        body.With(livery.Dark, s =>
            s.Cylinder(new Vector3(0, 11.5f, 6f), new Vector3(0, 20f, 6f), 0.8f, 4, 0.3f)
                .Box(new Vector3(0, 17f, 6f), new Vector3(6f, 0.3f, 0.3f))
        );
        body.BevelBox(new Vector3(0, 9.5f, -8f), new Vector3(4.5f, 5f, 6f), 0.6f);
        body.With(Palette.Black, s => s.Box(new Vector3(0, 12.05f, -8f), new Vector3(4f, 0.1f, 5.4f)));
        // The launch tubes in pairs along both sides, angled up toward the bow.
        body.Mirrored(s =>
        {
            for (var i = 0; i < 2; i++)
                s.With(livery.Dark, t =>
                    t.Place(
                        Matrix4x4.CreateRotationX(-0.2f) * Matrix4x4.CreateTranslation(6.2f - i * 0.0f, 5.6f, 20f),
                        c =>
                            c.Round(
                                8,
                                Section.Round(-5f, 0.85f, 0).WithX(-1.9f * i),
                                Section.Round(5f, 0.85f, 0).WithX(-1.9f * i)
                            )
                    )
                );
            s.Box(new Vector3(5.5f, 5f, -22f), new Vector3(2f, 1.5f, 10f));
        });
        // The helicopter deck aft: a dark non-slip pad edged and lettered in white, not a bare white sheet that the
        // sun burns out.
        body.With(Palette.DarkGrey, s => s.Box(new Vector3(0, 4.46f, -34f), new Vector3(9f, 0.02f, 6f)));
        body.With(Palette.MarkWhite, s =>
            s.Box(new Vector3(0, 4.48f, -31.15f), new Vector3(9f, 0.02f, 0.3f))
                .Box(new Vector3(0, 4.48f, -36.85f), new Vector3(9f, 0.02f, 0.3f))
                .Box(new Vector3(4.35f, 4.48f, -34f), new Vector3(0.3f, 0.02f, 6f))
                .Box(new Vector3(-4.35f, 4.48f, -34f), new Vector3(0.3f, 0.02f, 6f))
                .Box(new Vector3(1.1f, 4.48f, -34f), new Vector3(0.35f, 0.02f, 3f))
                .Box(new Vector3(-1.1f, 4.48f, -34f), new Vector3(0.35f, 0.02f, 3f))
                .Box(new Vector3(0, 4.48f, -34f), new Vector3(2.2f, 0.02f, 0.35f))
        );
        body.SideNumber("318", new Vector3(8.36f, 3.5f, 14f), 1.5f, Palette.MarkWhite);
        // The enemy's mark, a red disc ringed in white, on both flanks of the superstructure, and its ensign (the
        // same disc on an olive field) on a staff at the stern.
        body.Mirrored(s =>
            s.Place(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(5.5f, 6.8f, 9f), r =>
                r.Roundel(Vector3.Zero, 1.3f, Palette.MarkWhite, Palette.MarkRed)
            )
        );
        body.With(Palette.DarkGrey, s =>
            s.Cylinder(new Vector3(0, 4.4f, -39.2f), new Vector3(0, 9.4f, -39.2f), 0.1f, 5)
        );
        body.With(Palette.EnemyGreen, s => s.Box(new Vector3(0, 8.4f, -40.6f), new Vector3(0.06f, 1.8f, 2.8f)));
        body.Mirrored(s =>
            s.Place(Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.03f, 8.4f, -40.6f), r =>
                r.Roundel(Vector3.Zero, 0.6f, Palette.MarkWhite, Palette.MarkRed)
            )
        );
        var turret = Rig.Paint(livery.Main).BevelBox(new Vector3(0, 1.2f, 0), new Vector3(4.5f, 2.4f, 5f), 0.5f);
        var barrel = Rig.Paint(livery.Dark)
            .Mirrored(s => s.Place(Matrix4x4.CreateTranslation(0.8f, 0, 0), t => t.Tube(7f, 0.14f, evacuator: 0)));
        var root = TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 4.45f, 30f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 1.3f, 2.0f),
                Muzzles = [new Vector3(0.8f, 0, 7f), new Vector3(-0.8f, 0, 7f)],
                Exhaust = Rig.Paint(Palette.Exhaust).Box(new Vector3(0, 12.1f, -8f), new Vector3(3.6f, 0.06f, 4.8f)),
                Cuts = (2, 2, 4),
            }
        );
        // The radar on the mast turns.
        var radar = rig.Part(
            root.FindChild("Body")!,
            "Radar",
            () => Rig.Paint(livery.Dark).Box(new Vector3(0, 0, 0), new Vector3(5f, 1.2f, 0.3f)),
            Surfaces.Warm,
            new Vector3(0, 22.2f, 6f)
        );
        radar.Add(new Spinner { DegreesPerSecond = 60 });
        Wake.Add(rig, root, bow: 46, stern: -40, beam: 17);
        return root;
    }
}
