/*
 * Builds a launcher vehicle in which the usual barrel is replaced by a rack of rails. MissileRails
 * drives the layout: the same x values place the rails, the muzzle points and the missile objects,
 * so all three keep one order. Build first has TargetAssembly join hull, turntable and rack, then
 * finds the rack by its path and hangs the missiles on it, each made by Missile.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The tracked missile launcher: a long low hull carrying a turntable with four big missiles on rails, and the
/// radar face standing up at the front of the turntable.
/// </summary>
public static class Buk
{
    /// <summary>
    /// Offsets across the rack, 0.6 apart. Index i gives both muzzle i and the object named Missile
    /// followed by i + 1, so reordering or resizing this array changes that numbering.
    /// </summary>
    private static readonly float[] MissileRails = [-0.9f, -0.3f, 0.3f, 0.9f];

    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Buk", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        body.SideHull(
            [
                new(-3.7f, 0.45f),
                new(3.0f, 0.45f),
                new(3.8f, 0.9f),
                new(3.2f, 1.6f),
                new(-3.6f, 1.6f),
                new(-3.75f, 1.3f),
            ],
            1.45f
        );
        body.Tracks(1.45f, 0.5f, 3.5f, -3.6f, 0.85f, 6);
        body.With(Palette.Glass, s =>
            s.Mirrored(m => m.Box(new Vector3(0.7f, 1.3f, 3.55f), new Vector3(0.45f, 0.18f, 0.3f)))
        );
        body.RecognitionPanel(livery, new Vector3(0, 1.62f, 2.4f), new Vector2(1.2f, 0.7f));
        if (fit == Fit.Protected)
            body.SlatCage(new Vector3(0, 1.2f, 0), new Vector3(3.5f, 0.9f, 7.0f), 3);

        var turret = Rig.Paint(livery.Dark);
        turret.Cylinder(Vector3.Zero, new Vector3(0, 0.35f, 0), 1.3f, 10);
        // The radar face, tilted back, at the front of the turntable.
        turret.With(livery.Main, s =>
            s.Place(Matrix4x4.CreateRotationX(-0.25f) * Matrix4x4.CreateTranslation(0, 0.35f, 1.1f), r =>
                r.BevelBox(new Vector3(0, 0.75f, 0), new Vector3(1.6f, 1.5f, 0.35f), 0.1f)
            )
        );
        // Uses the same tilt as the panel behind it, so the two stay parallel. Moving it 0.2
        // forward gives about 0.194 square to the face, just more than the panel's half depth of
        // 0.175, which keeps it visible.
        turret.With(Palette.Sensor, s =>
            s.Place(Matrix4x4.CreateRotationX(-0.25f) * Matrix4x4.CreateTranslation(0, 0.35f, 1.3f), r =>
                r.Box(new Vector3(0, 0.75f, 0), new Vector3(1.3f, 1.2f, 0.02f))
            )
        );
        var launcher = Rig.Paint(livery.Dark);
        var muzzles = new List<Vector3>();
        foreach (var x in MissileRails)
        {
            launcher.Box(new Vector3(x, -0.1f, -0.4f), new Vector3(0.18f, 0.1f, 5.0f));
            // Height 0.2 and z 2.6 match the nose of a missile on this rail, as its body is
            // centred at y 0.2 and its mesh ends at 2.6.
            muzzles.Add(new Vector3(x, 0.2f, 2.6f));
        }
        // A crosspiece reaching x 1.05 on both sides, enough to tie in the outer rails, whose
        // edges are at 0.99.
        launcher.Box(new Vector3(0, -0.1f, -0.4f), new Vector3(2.1f, 0.12f, 0.6f));
        var root = TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.6f, -0.8f),
                Barrel = launcher,
                BarrelName = "Launcher",
                BarrelSurface = Surfaces.Skin,
                BarrelAt = new Vector3(0, 0.75f, -0.3f),
                Muzzles = [.. muzzles],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s => s.Box(new Vector3(1.0f, 1.3f, -3.72f), new Vector3(0.4f, 0.15f, 0.06f))),
                Cuts = (2, 1, 3),
            }
        );
        // Each missile is its own object so that the launcher can hide the one it has just fired.
        var rail = root.FindChild("Body/Turret/Launcher")!;
        for (var i = 0; i < MissileRails.Length; i++)
            rig.Part(rail, $"Missile{i + 1}", Missile, Surfaces.Skin, new Vector3(MissileRails[i], 0.2f, 0));
        return root;
    }

    private static MeshBuilder Missile()
    {
        var b = Rig.Paint(Palette.MarkWhite);
        b.Round(8, Section.Point(2.6f), Section.Round(2.0f, 0.2f), Section.Round(-2.8f, 0.2f));
        b.With(Palette.DarkGrey, s => s.Round(8, Section.Point(2.62f), Section.Round(2.3f, 0.1f)));
        // Each fin is moved out from the axis and then turned about it; in the reverse order all
        // four would shift to the same side. The diagonal angles keep the tips, 0.45 from the
        // axis, to about 0.32 sideways.
        foreach (var angle in new[] { 45f, 135f, 225f, 315f })
            b.Place(
                Matrix4x4.CreateTranslation(0.15f, 0, -1.9f) * Matrix4x4.CreateRotationZ(angle * MathF.PI / 180),
                s => s.Wing(0.3f, 0.9f, 0.4f, 0.4f, 0.03f)
            );
        return b;
    }
}
