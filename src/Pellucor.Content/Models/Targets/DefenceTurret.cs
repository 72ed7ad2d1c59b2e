/*
 * Builds the turret in the order body, rotating mount, gun, then calls TargetAssembly.Assemble and
 * hangs the radar on the finished tree. The colours come straight from the palette, so the fit
 * changes nothing but the rig's variant name. The radar has to come last because it is attached to
 * a node that exists once assembly is done.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The player's defence turret of the last stand: a sandbagged concrete base, a turning mount with an armoured
/// shield, a rotary cannon with its ammunition box, and a search radar that turns on a mast.
/// </summary>
public static class DefenceTurret
{
    public static SceneObject Build(Fit fit)
    {
        var rig = new Rig("DefenceTurret", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(Palette.Concrete);
        // The profile starts and ends at x = 0, which closes the base underneath and on top. Its
        // top height of 1.0 is also the y of TurretAt, so the mount rests on the concrete.
        body.Lathe([new(0, 0), new(2.4f, 0), new(2.2f, 0.9f), new(1.6f, 1.0f), new(0, 1.0f)], 8, MathF.PI / 8);
        for (var i = 0; i < 14; i++)
        {
            // Fourteen stacks stand on a circle of radius 2.6, about 1.17 apart along the arc, so
            // bags 1.1 long nearly touch. Rotating by -a turns each stack's x axis outward to
            // match the cos/sin translation. The upper bag is shifted 0.3 along the ring to
            // stagger the joints.
            var a = i * MathF.PI * 2 / 14;
            body.With(Palette.Canvas, s =>
                s.Place(
                    Matrix4x4.CreateRotationY(-a)
                        * Matrix4x4.CreateTranslation(MathF.Cos(a) * 2.6f, 0, MathF.Sin(a) * 2.6f),
                    b =>
                        b.BevelBox(new Vector3(0, 0.2f, 0), new Vector3(0.5f, 0.4f, 1.1f), 0.12f)
                            .BevelBox(new Vector3(0, 0.58f, 0.3f), new Vector3(0.5f, 0.36f, 1.0f), 0.12f)
                )
            );
        }
        var turret = Rig.Paint(Palette.FriendlySand);
        turret.Cylinder(Vector3.Zero, new Vector3(0, 0.5f, 0), 1.2f, 10, 1.05f);
        // Rotation comes before translation, so the shield tips about its lower edge, leaning back
        // 0.2 radians (about 11 degrees), and is then moved to the front of the mount.
        turret.With(Palette.FriendlyDark, s =>
            s.Place(Matrix4x4.CreateRotationX(-0.2f) * Matrix4x4.CreateTranslation(0, 0.5f, 0.9f), p =>
                p.Extrude(
                    [
                        new(-1.1f, 0),
                        new(1.1f, 0),
                        new(1.0f, 1.3f),
                        new(0.35f, 1.5f),
                        new(-0.35f, 1.5f),
                        new(-1.0f, 1.3f),
                    ],
                    0,
                    0.1f,
                    0.02f
                )
            )
        );
        turret.With(Palette.FriendlyDark, s =>
            s.Cylinder(new Vector3(-0.9f, 0.5f, -0.6f), new Vector3(-0.9f, 2.6f, -0.6f), 0.07f, 5)
        );
        turret.With(Palette.FriendlyMark, s => s.Box(new Vector3(0, 0.51f, -0.5f), new Vector3(0.8f, 0.02f, 0.5f)));
        var gun = Rig.Paint(Palette.Gunmetal);
        gun.Box(new Vector3(0, 0, -0.1f), new Vector3(0.5f, 0.45f, 1.2f));
        gun.With(Palette.Olive, s => s.Box(new Vector3(0.45f, -0.05f, -0.2f), new Vector3(0.35f, 0.4f, 0.7f)));
        for (var i = 0; i < 6; i++)
        {
            // Six barrels sit 60 degrees apart on a circle of radius 0.08. Their outer edge is at
            // 0.105, inside the 0.14 band added below, and they end at z = 2.2, the muzzle point.
            var a = i * MathF.PI / 3;
            gun.With(Palette.Black, s =>
                s.Cylinder(
                    new Vector3(MathF.Cos(a) * 0.08f, MathF.Sin(a) * 0.08f, 0.4f),
                    new Vector3(MathF.Cos(a) * 0.08f, MathF.Sin(a) * 0.08f, 2.2f),
                    0.025f,
                    5
                )
            );
        }
        gun.With(Palette.Black, s => s.Cylinder(new Vector3(0, 0, 1.9f), new Vector3(0, 0, 2.0f), 0.14f, 8));
        var root = TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                BodySurface = Surfaces.Sunlit,
                Turret = turret,
                TurretAt = new Vector3(0, 1.0f, 0),
                Barrel = gun,
                BarrelAt = new Vector3(0, 1.1f, 0.2f),
                Muzzles = [new Vector3(0, 0, 2.2f)],
                Cuts = (2, 1, 2),
            }
        );
        // Parented to the turret, the radar follows it as it traverses. The path relies on the
        // part names used in assembly, and x and z repeat those of the mast, whose top at 2.6
        // reaches just inside the dish.
        var radar = rig.Part(
            root.FindChild("Body/Turret")!,
            "Radar",
            () =>
                Rig.Paint(Palette.FriendlyDark)
                    .Box(Vector3.Zero, new Vector3(0.9f, 0.35f, 0.08f))
                    .With(Palette.Sensor, s => s.Box(new Vector3(0, 0, 0.05f), new Vector3(0.8f, 0.28f, 0.02f))),
            Surfaces.Warm,
            new Vector3(-0.9f, 2.75f, -0.6f)
        );
        radar.Add(new Spinner { DegreesPerSecond = 90 });
        return root;
    }
}
