/*
 * Lays out the carrier body, a small platform and a pack of tubes as separate shapes, each about
 * its own pivot, and passes them to TargetAssembly.Assemble to be joined. The loops that draw the
 * tubes also record the launch points, so the two stay matched. Friendly is the one fit with its
 * own paint.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The heavy rocket launcher: an eight-wheeled carrier with a forward cab and twelve fat tubes in a pack.</summary>
public static class Smerch
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Smerch", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        body.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 0.85f, -0.8f), new Vector3(1.6f, 0.35f, 10.5f)));
        // Cab-over-engine with a wide flat windscreen.
        body.Cab(4.6f, 1.4f, 2.2f, 0.9f, 2.6f, livery.Main);
        body.Axles(1.15f, 0.68f, 0.5f, 2.8f, 1.0f, -2.6f, -4.4f);
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.1f, -1.2f), new Vector3(2.6f, 0.3f, 6.5f)));
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(1.3f, 0.4f, -5.3f), new Vector3(0.15f, 0.8f, 0.3f)))
        );
        body.RecognitionPanel(livery, new Vector3(0, 2.62f, 3.5f), new Vector2(1.4f, 1.0f));
        var platform = Rig.Paint(livery.Dark).Box(new Vector3(0, 0.2f, 0), new Vector3(1.8f, 0.4f, 1.4f));
        var tubes = Rig.Paint(livery.Main);
        var muzzles = new List<Vector3>();
        // Rows run from the bottom up and columns from -x to +x, so a launch point is named Muzzle
        // followed by row * 4 + column + 1. Row 1, column 2 sits at (0.23, 0.46, 6.4) and becomes
        // Muzzle7.
        for (var row = 0; row < 3; row++)
        for (var column = 0; column < 4; column++)
        {
            // Starting at -0.69 centres four columns on x = 0. The 0.46 step leaves 0.02 between
            // tubes of radius 0.22.
            var at = new Vector3(-0.69f + column * 0.46f, row * 0.46f, 0);
            tubes.Cylinder(at + new Vector3(0, 0, -1.0f), at + new Vector3(0, 0, 6.4f), 0.22f, 8);
            muzzles.Add(at + new Vector3(0, 0, 6.4f));
        }
        // Both clamps are centred on the middle row, y 0.46, and are larger than the pack, so they
        // have to be resized if the tube grid changes.
        tubes.With(livery.Dark, s =>
            s.Box(new Vector3(0, 0.46f, 0.8f), new Vector3(2.0f, 1.5f, 0.25f))
                .Box(new Vector3(0, 0.46f, 4.5f), new Vector3(2.0f, 1.5f, 0.25f))
        );
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = platform,
                TurretName = "Platform",
                TurretAt = new Vector3(0, 1.25f, -4.5f),
                Barrel = tubes,
                BarrelName = "Launcher",
                BarrelSurface = Surfaces.Skin,
                BarrelAt = new Vector3(0, 0.7f, 0.3f),
                Muzzles = [.. muzzles],
                Exhaust = Rig.Paint(Palette.Exhaust).Box(new Vector3(1.42f, 1.6f, 2.8f), new Vector3(0.1f, 0.4f, 0.3f)),
                Cuts = (2, 2, 4),
            }
        );
    }
}
