/*
 * Models the launcher in three nested frames: the body about the origin, the erector about a pivot
 * at the tail, and the canisters about a second pivot on the erector. The shapes are collected in
 * mesh builders and a muzzle list, then handed to TargetAssembly.Assemble, which turns them into
 * the object tree. A fit other than Friendly is painted as the enemy, and apart from paint the fit
 * changes only the name given to the rig.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The long-range missile launcher: an eight-wheeled tractor with four tall canisters on an erector, which stands
/// them upright to fire.
/// </summary>
public static class S300
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("S300", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        body.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 0.9f, -1.0f), new Vector3(1.6f, 0.35f, 10.5f)));
        body.Cab(4.4f, 1.35f, 2.0f, 0.95f, 2.5f, livery.Main);
        body.Axles(1.15f, 0.68f, 0.5f, 3.0f, 1.2f, -2.8f, -4.6f);
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.2f, -1.2f), new Vector3(2.5f, 0.3f, 6.5f)));
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(1.3f, 0.5f, -5.8f), new Vector3(0.2f, 1.0f, 0.25f)))
        );
        body.RecognitionPanel(livery, new Vector3(0, 2.52f, 3.4f), new Vector2(1.4f, 1.0f));
        // The box spans z 0.2 to 8.2, wholly ahead of its origin, so turning the part swings it
        // about its rear end. With the pivot at z -5.6 it reaches forward to z 2.6 when lying
        // flat.
        var erector = Rig.Paint(livery.Dark).Box(new Vector3(0, 0, 4.2f), new Vector3(2.2f, 0.2f, 8.0f));
        var canisters = Rig.Paint(livery.Main);
        var muzzles = new List<Vector3>();
        foreach (var x in new[] { -0.75f, 0.25f })
        foreach (var y in new[] { 0.45f, 1.35f })
        {
            // Shifts the uneven x values to a symmetric pair: -0.75 becomes -0.5 and 0.25 becomes
            // 0.5.
            var column = x + 0.25f;
            canisters.Round(
                12,
                Section.Round(0.4f, 0.45f, y).WithX(column),
                Section.Round(7.8f, 0.45f, y).WithX(column)
            );
            canisters.With(livery.Dark, s =>
                s.Cylinder(new Vector3(column, y, 7.8f), new Vector3(column, y, 7.9f), 0.5f, 12)
            );
            // The order here sets the muzzle names: left low, left high, right low, right high
            // become Muzzle1 to Muzzle4.
            muzzles.Add(new Vector3(column, y, 7.9f));
        }
        var rearAt = new Vector3(0, 1.45f, -5.6f);
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = erector,
                TurretName = "Platform",
                TurretAt = rearAt,
                Barrel = canisters,
                BarrelName = "Launcher",
                BarrelSurface = Surfaces.Skin,
                BarrelAt = new Vector3(0, 0.1f, 0.2f),
                Muzzles = [.. muzzles],
                Exhaust = Rig.Paint(Palette.Exhaust).Box(new Vector3(1.37f, 1.6f, 2.9f), new Vector3(0.1f, 0.4f, 0.3f)),
                Cuts = (2, 2, 4),
            }
        );
    }
}
