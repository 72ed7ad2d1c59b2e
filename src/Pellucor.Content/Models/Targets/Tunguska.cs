/*
 * Builds a tracked hull, a radar turret and one elevating group that holds both the cannons and
 * the missile tubes, then has TargetAssembly.Assemble nest them. Hull shapes use the model's
 * space, turret shapes the ring's, and the gun group its trunnion's. The Protected fit adds a slat
 * cage to the hull, and Friendly changes the paint.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The gun and missile air-defence vehicle: a tracked hull with a big box turret, a search radar dish on its back,
/// a tracking radar in front, twin cannons on each side, and missile tubes beside them.
/// </summary>
public static class Tunguska
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Tunguska", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        body.SideHull(
            [
                new(-3.5f, 0.45f),
                new(2.8f, 0.45f),
                new(3.6f, 0.9f),
                new(3.0f, 1.55f),
                new(-3.4f, 1.55f),
                new(-3.55f, 1.25f),
            ],
            1.45f
        );
        body.Tracks(1.45f, 0.5f, 3.3f, -3.4f, 0.85f, 6);
        // Lies 0.02 above the deck at 1.55 and ends at z 2.75, before the hull starts to slope
        // down at z 3.0.
        body.RecognitionPanel(livery, new Vector3(0, 1.57f, 2.4f), new Vector2(1.2f, 0.7f));
        if (fit == Fit.Protected)
            body.SlatCage(new Vector3(0, 1.2f, 0), new Vector3(3.5f, 0.9f, 6.8f), 3);

        var turret = Rig.Paint(livery.Main);
        // Centred at half its height so that its underside rests on the pivot, which Assemble
        // places at deck height.
        turret.BevelBox(new Vector3(0, 0.55f, 0), new Vector3(2.4f, 1.1f, 2.8f), 0.2f);
        // The search radar: a dish on a mast at the back, and the tracking radar on the front.
        turret.With(livery.Dark, s => s.Cylinder(new Vector3(0, 1.1f, -1.0f), new Vector3(0, 1.5f, -1.0f), 0.12f, 6));
        // The dish is tilted about its own origin and only then lifted onto the mast. With the two
        // matrices swapped, the tilt would also swing the offset and carry the dish off the mast.
        turret.With(livery.Dark, s =>
            s.Place(Matrix4x4.CreateRotationX(-1.2f) * Matrix4x4.CreateTranslation(0, 1.75f, -1.0f), d =>
                d.Lathe([new(0, 0), new(1.0f, 0.18f), new(1.05f, 0.24f), new(0, 0.08f)], 10)
            )
        );
        turret.With(livery.Dark, s => s.Dome(new Vector3(0, 1.1f, 1.0f), 0.45f, 0.5f, 8, 2));
        var guns = Rig.Paint(livery.Dark);
        var muzzles = new List<Vector3>();
        // The +x side comes first and the upper gun before the lower, so Muzzle1 and Muzzle2 are
        // on +x, Muzzle3 and Muzzle4 on -x.
        foreach (var side in new[] { 1f, -1f })
        {
            guns.Box(new Vector3(1.35f * side, 0, 0), new Vector3(0.35f, 0.5f, 1.0f));
            foreach (var dy in new[] { 0.1f, -0.1f })
            {
                guns.Place(Matrix4x4.CreateTranslation(1.35f * side, dy, 0.4f), t =>
                    t.Tube(2.6f, 0.05f, evacuator: 0.6f)
                );
                // The z of 3.0 is the tube's start at 0.4 plus its length of 2.6; change either
                // and this must change too.
                muzzles.Add(new Vector3(1.35f * side, dy, 3.0f));
            }
            // Drawn into the gun mesh, so the missile tubes elevate with the cannons. They add no
            // muzzle points.
            guns.With(livery.Main, t =>
                t.Box(new Vector3(1.75f * side, 0.25f, -0.2f), new Vector3(0.4f, 0.4f, 1.8f))
                    .Box(new Vector3(1.75f * side, -0.2f, -0.2f), new Vector3(0.4f, 0.4f, 1.8f))
            );
        }
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.55f, -0.5f),
                Barrel = guns,
                BarrelAt = new Vector3(0, 0.6f, 0.6f),
                Muzzles = [.. muzzles],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s => s.Box(new Vector3(1.0f, 1.3f, -3.52f), new Vector3(0.4f, 0.15f, 0.06f))),
                Hatches =
                [
                    (
                        "Hatch",
                        new Vector3(-0.6f, 1.12f, 0.3f),
                        Rig.Paint(livery.Main).Cylinder(Vector3.Zero, new Vector3(0, 0.05f, 0), 0.3f, 8)
                    ),
                ],
            }
        );
    }
}
