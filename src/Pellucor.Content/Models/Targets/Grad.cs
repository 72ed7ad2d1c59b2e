/*
 * Builds a lorry body, a turntable platform and a block of forty launch tubes, then passes them to
 * TargetAssembly.Assemble as body, turret and barrel. The platform and tubes take the turret and
 * barrel roles under the names Platform and Launcher. The fit chooses the livery, the variant name
 * and whether the recognition panel appears.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The rocket-launcher lorry: forty thin tubes in a block on a turntable over the rear axles.</summary>
public static class Grad
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Grad", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main).Truck(livery, 3.6f, -3.6f, 1.25f, 0.55f, 2.3f, -1.4f, -2.7f);
        // The top of this ring, y 1.55 at z -2.0, is where TurretAt puts the platform.
        body.With(Palette.Gunmetal, s =>
            s.Cylinder(new Vector3(0, 1.3f, -2.0f), new Vector3(0, 1.55f, -2.0f), 0.8f, 10)
        );
        body.RecognitionPanel(livery, new Vector3(0, 3.0f, 1.3f), new Vector2(1.2f, 0.8f));
        var platform = Rig.Paint(livery.Dark);
        platform.Box(new Vector3(0, 0.15f, 0), new Vector3(1.4f, 0.3f, 1.0f));
        var muzzles = new List<Vector3>();
        var tubes = Rig.Paint(livery.Main);
        for (var row = 0; row < 4; row++)
        for (var column = 0; column < 10; column++)
        {
            // Columns run from x -0.99 to 0.99, centred on the launcher, and rows from y 0 to
            // 0.66. The 0.22 pitch leaves 0.02 between tubes of radius 0.1. Muzzles are added in
            // the same loop, row by row from the bottom, at the tubes' front ends.
            var at = new Vector3(-0.99f + column * 0.22f, row * 0.22f, 0);
            tubes.Cylinder(at + new Vector3(0, 0, -1.0f), at + new Vector3(0, 0, 2.0f), 0.1f, 6);
            muzzles.Add(at + new Vector3(0, 0, 2.0f));
        }
        tubes.With(livery.Dark, s => s.Box(new Vector3(0, 0.33f, 0.5f), new Vector3(2.3f, 1.0f, 0.2f)));
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = platform,
                TurretName = "Platform",
                TurretAt = new Vector3(0, 1.55f, -2.0f),
                Barrel = tubes,
                BarrelName = "Launcher",
                BarrelSurface = Surfaces.Skin,
                BarrelAt = new Vector3(0, 0.6f, 0.2f),
                Muzzles = [.. muzzles],
                Exhaust = Truck.Exhaust(),
                Cuts = (2, 2, 3),
            }
        );
    }
}
