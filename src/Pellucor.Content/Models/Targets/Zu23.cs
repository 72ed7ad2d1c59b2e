/*
 * Builds a wheeled carriage, a turning mount and a twin-gun group as three shapes, each about its
 * own pivot, and hands them to TargetAssembly.Assemble. The two muzzle points are typed in by hand
 * and must follow the tubes. Friendly selects its own paint, and other fits are painted as the
 * enemy.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The towed twin anti-aircraft gun: two long barrels on a low mount with seats, on a wheeled carriage.</summary>
public static class Zu23
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Zu23", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        body.Box(new Vector3(0, 0.35f, 0), new Vector3(1.0f, 0.2f, 2.2f));
        body.Mirrored(s => s.Box(new Vector3(0.9f, 0.15f, 0.3f), new Vector3(1.2f, 0.1f, 0.2f)));
        body.Axles(0.85f, 0.38f, 0.18f, -0.4f);
        body.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 0.3f, 1.6f), new Vector3(0.1f, 0.1f, 1.2f)));
        var turret = Rig.Paint(livery.Main);
        // The mount's base starts at its pivot, which is set at y 0.45, the top face of the
        // carriage frame.
        turret.Cylinder(Vector3.Zero, new Vector3(0, 0.25f, 0), 0.55f, 10);
        turret.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(0.45f, 0.55f, -0.4f), new Vector3(0.3f, 0.08f, 0.3f)))
        );
        // These cheeks start at x 0.26, just clear of the gun cradle's half width of 0.25, so the
        // guns fit between them.
        turret.Mirrored(s => s.Box(new Vector3(0.3f, 0.5f, 0.1f), new Vector3(0.08f, 0.5f, 0.6f)));
        var guns = Rig.Paint(livery.Dark);
        guns.Box(new Vector3(0, 0, -0.1f), new Vector3(0.5f, 0.3f, 1.0f));
        // One tube is drawn at x 0.14 and mirrored to -0.14. It starts at z 0.3 and is 2.1 long,
        // which gives the 2.4 used for both muzzle points.
        guns.Mirrored(s =>
            s.Place(Matrix4x4.CreateTranslation(0.14f, 0.05f, 0.3f), t =>
                t.Tube(2.1f, 0.03f, brake: true, evacuator: 0)
            )
        );
        guns.With(Palette.MarkYellow, s => s.Box(new Vector3(0, 0.2f, -0.2f), new Vector3(0.4f, 0.12f, 0.3f)));
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 0.45f, 0),
                Barrel = guns,
                BarrelAt = new Vector3(0, 0.7f, 0.1f),
                Muzzles = [new Vector3(0.14f, 0.05f, 2.4f), new Vector3(-0.14f, 0.05f, 2.4f)],
                Cuts = (2, 1, 2),
            }
        );
    }
}
