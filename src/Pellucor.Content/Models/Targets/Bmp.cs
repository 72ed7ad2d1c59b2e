/*
 * Builds the meshes of one tracked vehicle and hands them to TargetAssembly, which returns the
 * finished scene object. Hull details share the vehicle's own space, with y up and z forward,
 * while the turret and barrel are modelled round their own origins and placed by TurretAt and
 * BarrelAt. The fit picks the livery, and adds a slat cage for Protected or the result of Plates
 * for Armoured.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The infantry fighting vehicle: a long ribbed glacis, the engine beside the driver, a small two-man turret with a
/// thin autocannon and a missile launcher on its roof, and the troop doors in the back.
/// </summary>
public static class Bmp
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Bmp", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // The points are z and y pairs of the side outline, and 1.35 is half the hull's width.
        // Later details repeat these numbers, such as the roof at y 1.55 that also carries the
        // turret, so they must move with the outline.
        body.SideHull(
            [
                new(-3.3f, 0.45f),
                new(2.4f, 0.45f),
                new(3.4f, 0.9f),
                new(1.1f, 1.55f),
                new(-3.2f, 1.55f),
                new(-3.35f, 1.3f),
            ],
            1.35f
        );
        body.Tracks(1.35f, 0.45f, 3.0f, -3.2f, 0.85f, 6);
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(1.45f, 0.95f, 0), new Vector3(0.45f, 0.04f, 6.3f)))
        );
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(0.55f, 1.0f, -3.36f), new Vector3(0.7f, 0.8f, 0.06f)))
        );
        // Roof hatches over the troop compartment and the ribs of the glacis.
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(0.5f, 1.57f, -1.9f), new Vector3(0.6f, 0.05f, 1.7f)))
        );
        // Each rib steps 0.1 up and 0.28 back, from y 1.15, z 2.35 to y 1.45, z 1.51, to climb
        // with the sloping front.
        for (var i = 0; i < 4; i++)
            body.With(livery.Dark, s =>
                s.Box(new Vector3(0, 1.15f + i * 0.1f, 2.35f - i * 0.28f), new Vector3(2.5f, 0.04f, 0.08f))
            );
        body.SideNumber("115", new Vector3(1.36f, 1.27f, -1.6f), 0.34f, Palette.MarkWhite);
        body.RecognitionPanel(livery, new Vector3(0, 1.58f, -0.6f), new Vector2(1.2f, 0.7f));
        // A slat count of 3 means three gaps and so four rings, here at y 0.85, 1.15, 1.45 and
        // 1.75.
        if (fit == Fit.Protected)
            body.SlatCage(new Vector3(0, 1.3f, -0.3f), new Vector3(3.3f, 0.9f, 6.0f), 3);

        var turret = Rig.Paint(livery.Main);
        turret.Loft(
            Outlines.Chamfered(0.45f),
            [
                new Section(-0.9f, 0.75f, 0.2f, 0.2f),
                new Section(0.9f, 0.85f, 0.25f, 0.18f),
                new Section(1.0f, 0.5f, 0.15f, 0.15f),
            ]
        );
        // The cupola ends at y 0.55 with radius 0.25, which is just where the Hatch lid below
        // starts; move the two together.
        turret.With(livery.Dark, s =>
            s.Cylinder(new Vector3(-0.3f, 0.4f, -0.4f), new Vector3(-0.3f, 0.55f, -0.4f), 0.25f, 8)
        );
        turret.With(livery.Dark, s =>
            s.Round(8, Section.Round(-0.4f, 0.09f, 0.72f), Section.Round(1.0f, 0.09f, 0.72f))
                .Box(new Vector3(0, 0.62f, 0.2f), new Vector3(0.1f, 0.12f, 0.2f))
        );
        // The length 2.6 comes back as the z of the muzzle point, which keeps that point at the
        // barrel's tip.
        var barrel = Rig.Paint(livery.Dark).Tube(2.6f, 0.04f, evacuator: 0);
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.55f, 0.1f),
                Barrel = barrel,
                BarrelAt = new Vector3(0.15f, 0.25f, 0.9f),
                Muzzles = [new Vector3(0, 0, 2.6f)],
                Exhaust = Rig.Paint(Palette.Exhaust).Box(new Vector3(1.0f, 1.3f, 1.6f), new Vector3(0.2f, 0.15f, 0.5f)),
                Hatches =
                [
                    (
                        "Hatch",
                        new Vector3(-0.3f, 0.55f, -0.4f),
                        Rig.Paint(livery.Main).Cylinder(Vector3.Zero, new Vector3(0, 0.05f, 0), 0.25f, 8)
                    ),
                ],
                Armour = fit == Fit.Armoured ? [.. Plates(livery)] : [],
            }
        );
    }

    private static IEnumerable<MeshBuilder> Plates(Livery livery)
    {
        // The normal points up, so the blocks sit on top, and they run along x because 2.4 is
        // longer than 0.9: four blocks at a pitch of 0.6.
        yield return Cages.ReactivePlate(
            new Vector3(0, 1.25f, 2.3f),
            new Vector3(2.4f, 0.06f, 0.9f),
            Vector3.UnitY,
            livery.Dark
        );
        // The sign flips both the position and the normal; without it on the normal, the left
        // plates would carry their blocks on the inner face. Each side gets two plates, covering z
        // 0.1 to 2.7 and -2.7 to -0.1.
        foreach (var side in new[] { 1f, -1f })
        {
            yield return Cages.ReactivePlate(
                new Vector3(1.65f * side, 0.65f, 1.4f),
                new Vector3(0.05f, 0.45f, 2.6f),
                Vector3.UnitX * side,
                livery.Dark
            );
            yield return Cages.ReactivePlate(
                new Vector3(1.65f * side, 0.65f, -1.4f),
                new Vector3(0.05f, 0.45f, 2.6f),
                Vector3.UnitX * side,
                livery.Dark
            );
        }
    }
}
