/*
 * Builds the tracked hull with its glass, doors and markings, then a small turret and machine gun,
 * and joins them through TargetAssembly.Assemble. This vehicle responds to all four fits: Friendly
 * changes the livery and adds the recognition panel, Protected adds a slat cage to the body mesh,
 * and Armoured supplies separate reactive plates. Standard is the plain enemy version with no
 * variant name.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The tracked tractor-carrier: a long, flat, low box on six wide wheels a side, the cab at the front with two
/// windscreens, a tiny machine-gun turret on the left, and a high flat roof behind.
/// </summary>
public static class Mtlb
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Mtlb", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // The outline is in (z, y) pairs, counterclockwise, and its roof at 1.55 sets the heights
        // of the turret, roof panels and hatch.
        body.SideHull([new(-3.2f, 0.4f), new(2.6f, 0.4f), new(3.3f, 0.85f), new(2.9f, 1.55f), new(-3.2f, 1.55f)], 1.4f);
        body.Tracks(1.3f, 0.5f, 2.95f, -3.1f, 0.8f, 6);
        body.With(Palette.Glass, s =>
            s.Mirrored(m => m.Box(new Vector3(0.55f, 1.35f, 2.99f), new Vector3(0.5f, 0.2f, 0.06f)))
        );
        // The panels are 0.05 thick and centred at 1.57, so they sink slightly into the roof at
        // 1.55 and leave a visible raised edge.
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(0.6f, 1.57f, -1.3f), new Vector3(0.8f, 0.05f, 2.4f)))
        );
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.0f, -3.25f), new Vector3(1.2f, 0.9f, 0.06f)));
        // The hull side is at x 1.4; the extra 0.01 keeps the number in front of the paint.
        body.SideNumber("48", new Vector3(1.41f, 1.22f, -1.6f), 0.34f, Palette.MarkWhite);
        body.RecognitionPanel(livery, new Vector3(0, 1.58f, 0.8f), new Vector2(1.2f, 0.8f));
        // The cage is part of the body mesh, unlike the armour plates, which are passed to the
        // assembly as their own entries.
        if (fit == Fit.Protected)
            body.SlatCage(new Vector3(0, 1.2f, 0), new Vector3(3.4f, 0.9f, 6.2f), 3);
        var turret = Rig.Paint(livery.Main).Cylinder(Vector3.Zero, new Vector3(0, 0.35f, 0), 0.42f, 8, 0.32f);
        // Zero switches off the evacuator ring, which Tube would otherwise add at 0.45 of the
        // length.
        var barrel = Rig.Paint(Palette.Gunmetal).Tube(1.2f, 0.025f, evacuator: 0);
        // HatchesOnTurret is false because this hatch belongs to the hull roof, across from the
        // turret, so its position is given in body coordinates. The plates cover the front and
        // both sides, each with a direction pointing away from the hull. The side plates at x 1.6
        // clear the tracks, whose outer face is at 1.3 + 0.25 = 1.55. Other fits pass an empty
        // list.
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(-0.6f, 1.55f, 2.2f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.2f, 0.35f),
                Muzzles = [new Vector3(0, 0, 1.2f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Cylinder(new Vector3(1.2f, 1.55f, 1.3f), new Vector3(1.2f, 1.85f, 1.3f), 0.08f, 6),
                HatchesOnTurret = false,
                Hatches =
                [
                    (
                        "Hatch",
                        new Vector3(0.55f, 1.6f, 1.9f),
                        Rig.Paint(livery.Main).Box(Vector3.Zero, new Vector3(0.5f, 0.05f, 0.5f))
                    ),
                ],
                Armour =
                    fit == Fit.Armoured
                        ?
                        [
                            Cages.ReactivePlate(
                                new Vector3(0, 1.2f, 3.15f),
                                new Vector3(2.4f, 0.5f, 0.05f),
                                Vector3.UnitZ,
                                livery.Dark
                            ),
                            Cages.ReactivePlate(
                                new Vector3(1.6f, 0.75f, 0),
                                new Vector3(0.05f, 0.5f, 3.0f),
                                Vector3.UnitX,
                                livery.Dark
                            ),
                            Cages.ReactivePlate(
                                new Vector3(-1.6f, 0.75f, 0),
                                new Vector3(0.05f, 0.5f, 3.0f),
                                -Vector3.UnitX,
                                livery.Dark
                            ),
                        ]
                        : [],
            }
        );
    }
}
