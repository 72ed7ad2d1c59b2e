/*
 * Builds a tracked hull, a lofted turret and a long gun, and joins them through
 * TargetAssembly.Assemble together with exhausts and one hatch. The fit sets the livery and
 * variant name, Friendly adds the recognition panel and Protected adds a slat cage. Armoured gets
 * no extra parts here, so it differs from Standard in its variant name alone.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The self-propelled howitzer: a tank hull under a huge box turret set back, with a very long gun.</summary>
public static class Msta
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Msta", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // The outline is in (z, y) pairs, counterclockwise. Its roof at 1.45 is the height used
        // for TurretAt, so a change to one needs the other.
        body.SideHull(
            [
                new(-3.5f, 0.5f),
                new(2.7f, 0.5f),
                new(3.5f, 0.95f),
                new(2.4f, 1.45f),
                new(-3.4f, 1.45f),
                new(-3.55f, 1.15f),
            ],
            1.15f
        );
        body.Tracks(1.5f, 0.6f, 3.3f, -3.4f, 0.95f, 6);
        // These guards lie just above the 0.95 track height and span x 1.125 to 1.875, covering
        // the track's 1.2 to 1.8.
        body.Mirrored(s => s.Box(new Vector3(1.5f, 1.0f, 0), new Vector3(0.75f, 0.05f, 6.8f)));
        body.RecognitionPanel(livery, new Vector3(0, 1.47f, 2.2f), new Vector2(1.2f, 0.7f));
        if (fit == Fit.Protected)
            body.SlatCage(new Vector3(0, 1.6f, -0.6f), new Vector3(3.8f, 1.1f, 6.2f), 3);
        var turret = Rig.Paint(livery.Main);
        // Centre height and half-height are both 0.72 in the first two sections, which puts the
        // turret floor at y 0, its mounting point.
        turret.Loft(
            Outlines.Chamfered(0.25f),
            [
                new Section(-3.0f, 1.45f, 0.72f, 0.72f),
                new Section(0.9f, 1.5f, 0.72f, 0.72f),
                new Section(1.6f, 1.1f, 0.6f, 0.62f),
            ]
        );
        turret.With(livery.Dark, s => s.Box(new Vector3(0, 1.0f, 1.35f), new Vector3(0.9f, 0.5f, 0.5f)));
        // The hatch reuses this cupola's centre and its top height of 1.65, so it closes the top.
        turret.With(livery.Dark, s =>
            s.Cylinder(new Vector3(0.8f, 1.45f, -0.6f), new Vector3(0.8f, 1.65f, -0.6f), 0.35f, 8)
        );
        turret.With(Palette.Black, s =>
            s.Cylinder(new Vector3(0.8f, 1.75f, -0.5f), new Vector3(0.8f, 1.8f, 0.3f), 0.03f, 5)
        );
        turret.SideNumber("405", new Vector3(1.46f, 0.75f, -1.3f), 0.4f, Palette.MarkWhite);
        // The evacuator starts at 0.4 of the length, covering z 3.0 to 3.6. The brake's front face
        // lands exactly at 7.5, so the muzzle point equals the tube length even with the brake
        // fitted.
        var barrel = Rig.Paint(livery.Dark).Tube(7.5f, 0.09f, brake: true, evacuator: 0.4f);
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.45f, -0.3f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.75f, 1.6f),
                Muzzles = [new Vector3(0, 0, 7.5f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s => s.Box(new Vector3(1.0f, 1.2f, -3.52f), new Vector3(0.4f, 0.15f, 0.06f))),
                Hatches =
                [
                    (
                        "Hatch",
                        new Vector3(0.8f, 1.65f, -0.6f),
                        Rig.Paint(livery.Main).Cylinder(Vector3.Zero, new Vector3(0, 0.05f, 0), 0.32f, 8)
                    ),
                ],
            }
        );
    }
}
