using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The patrol boat: a sharp planing hull, a small wheelhouse with a mast, and a heavy gun on the foredeck.</summary>
public static class Boat
{
    public static SceneObject Build(Fit fit)
    {
        var livery =
            fit == Fit.Friendly
                ? Livery.Friendly
                : new Livery("Navy", Palette.NavyGrey, Palette.DarkGrey, Palette.MarkWhite);
        var rig = new Rig("Boat", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // A vee hull: narrow keel, flared sides and a fine bow, the waterline at y = 0.
        Vector2[] vee = [new(-0.15f, -1), new(0.15f, -1), new(1, 0.1f), new(1, 1), new(-1, 1), new(-1, 0.1f)];
        body.Loft(
            vee,
            [
                Section.Point(6.2f, 1.0f),
                new Section(5.0f, 0.9f, 0.7f, 0.6f),
                new Section(2.5f, 1.45f, 0.9f, 0.4f),
                new Section(-4.5f, 1.5f, 0.8f, 0.4f),
                new Section(-5.0f, 1.45f, 0.7f, 0.5f),
            ]
        );
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.21f, 0), new Vector3(2.6f, 0.03f, 8.5f)));
        body.With(Palette.MarkWhite, s => s.BevelBox(new Vector3(0, 1.8f, -0.8f), new Vector3(2.0f, 1.2f, 2.6f), 0.1f));
        body.With(Palette.Glass, s => s.Box(new Vector3(0, 2.1f, 0.52f), new Vector3(1.8f, 0.4f, 0.05f)));
        body.With(Palette.DarkGrey, s =>
            s.Cylinder(new Vector3(0, 2.4f, -1.0f), new Vector3(0, 4.3f, -1.0f), 0.06f, 5)
                .Box(new Vector3(0, 3.8f, -1.0f), new Vector3(1.2f, 0.06f, 0.06f))
        );
        body.With(Palette.Black, s => s.Box(new Vector3(0, 0.15f, 0), new Vector3(3.0f, 0.1f, 10.5f)));
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(1.2f, 1.35f, -3.8f), new Vector3(0.5f, 0.3f, 0.8f)))
        );
        body.SideNumber("672", new Vector3(1.47f, 0.95f, 1.2f), 0.45f, Palette.MarkWhite);
        body.RecognitionPanel(livery, new Vector3(0, 2.42f, -0.8f), new Vector2(1.2f, 1.2f));
        var turret = Rig.Paint(livery.Dark)
            .Cylinder(Vector3.Zero, new Vector3(0, 0.3f, 0), 0.5f, 8)
            .Box(new Vector3(0, 0.45f, -0.1f), new Vector3(0.8f, 0.4f, 0.5f));
        var barrel = Rig.Paint(Palette.Gunmetal).Tube(1.6f, 0.035f, evacuator: 0);
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.22f, 3.0f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.5f, 0.2f),
                Muzzles = [new Vector3(0, 0, 1.6f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s => s.Cylinder(new Vector3(0.6f, 0.5f, -5.0f), new Vector3(0.6f, 0.5f, -5.1f), 0.2f, 6)),
                Cuts = (2, 2, 3),
            }
        );
    }
}
