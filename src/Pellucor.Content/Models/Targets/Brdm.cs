/*
 * Assembles a light wheeled vehicle from a hull mesh, a turret and a gun barrel, with y up and z
 * toward the nose. Details are added to the hull mesh first, then TargetAssembly joins the parts,
 * using offsets that put the turret on the roof and the barrel in the turret. Friendly changes the
 * livery, Protected adds a cage to the hull mesh, and Armoured supplies separate plates.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The scout car: a boat-shaped four-wheeled hull with a sloping nose and vision blocks, a small cone turret with a
/// heavy machine gun, and the belly wheels tucked between the axles.
/// </summary>
public static class Brdm
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Brdm", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // Side outline as z and y pairs, with a half width of 1.1. The roof at y 1.75 is repeated
        // in TurretAt, and the roof fittings sit slightly above it so that they show.
        body.SideHull(
            [
                new(-2.7f, 0.5f),
                new(2.0f, 0.5f),
                new(2.9f, 0.95f),
                new(2.3f, 1.35f),
                new(1.3f, 1.75f),
                new(-2.3f, 1.75f),
                new(-2.8f, 1.25f),
            ],
            1.1f
        );
        body.Axles(1.05f, 0.55f, 0.32f, 1.7f, -1.6f);
        // The belly wheels need their own call, since one call gives all its axles the same
        // offset, radius and width.
        body.Axles(0.8f, 0.3f, 0.2f, 0.1f);
        // The sloping front passes y 1.56 at z 1.78, so a box centred there is half sunk and shows
        // as a raised vision block.
        body.With(Palette.Glass, s => s.Box(new Vector3(0, 1.55f, 1.78f), new Vector3(1.2f, 0.18f, 0.3f)));
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(0.45f, 1.77f, 0.9f), new Vector3(0.55f, 0.05f, 0.6f)))
        );
        body.SideNumber("07", new Vector3(1.11f, 1.35f, -0.9f), 0.32f, Palette.MarkWhite);
        body.RecognitionPanel(livery, new Vector3(0, 1.77f, -1.4f), new Vector2(1.0f, 0.6f));
        // The cage's sides stand at x 1.3 and -1.3, which is 0.2 out from the hull. SlatCage
        // ignores the centre's x for its sides, so that x must stay 0.
        if (fit == Fit.Protected)
            body.SlatCage(new Vector3(0, 1.2f, 0), new Vector3(2.6f, 1.0f, 5.2f), 3);
        var turret = Rig.Paint(livery.Main).Cylinder(Vector3.Zero, new Vector3(0, 0.5f, 0), 0.55f, 8, 0.42f);
        turret.With(livery.Dark, s => s.Box(new Vector3(0, 0.3f, 0.5f), new Vector3(0.3f, 0.25f, 0.2f)));
        var barrel = Rig.Paint(Palette.Gunmetal).Tube(1.6f, 0.035f, evacuator: 0);
        // The hatch belongs to the hull here, so its position is in hull space: y 1.8 rests on the
        // roof cover at x 0.45. Counted from the turret at y 1.75, the same numbers would put it
        // at y 3.55. The side plates have opposite normals so that both rows of blocks face
        // outward, centred 0.065 beyond the plate's middle, at x 1.215 and -1.215.
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.75f, -0.3f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.3f, 0.5f),
                Muzzles = [new Vector3(0, 0, 1.6f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Box(new Vector3(0, 1.45f, -2.72f), new Vector3(0.8f, 0.15f, 0.06f)),
                HatchesOnTurret = false,
                Hatches =
                [
                    (
                        "Hatch",
                        new Vector3(0.45f, 1.8f, 0.9f),
                        Rig.Paint(livery.Main).Box(Vector3.Zero, new Vector3(0.5f, 0.05f, 0.5f))
                    ),
                ],
                Armour =
                    fit == Fit.Armoured
                        ?
                        [
                            Cages.ReactivePlate(
                                new Vector3(0, 1.58f, 1.85f),
                                new Vector3(1.8f, 0.06f, 0.7f),
                                Vector3.UnitY,
                                livery.Dark
                            ),
                            Cages.ReactivePlate(
                                new Vector3(1.15f, 1.2f, 0),
                                new Vector3(0.05f, 0.4f, 2.2f),
                                Vector3.UnitX,
                                livery.Dark
                            ),
                            Cages.ReactivePlate(
                                new Vector3(-1.15f, 1.2f, 0),
                                new Vector3(0.05f, 0.4f, 2.2f),
                                -Vector3.UnitX,
                                livery.Dark
                            ),
                        ]
                        : [],
                Cuts = (2, 1, 2),
            }
        );
    }
}
