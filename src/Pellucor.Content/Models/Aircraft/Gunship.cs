/*
 * Models a four-engined aircraft whose guns fire to the left. Build assembles the body, warm
 * nacelles, four propellers and two hot gun parts, then adds the camera and weapon mounts.
 * Surfaces are given per part, which is why nacelles and guns are separate from the body mesh.
 * Several positions are repeated between methods: the propellers must match the nacelles from
 * Engines, and the gun mounts must match the guns.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The four-engined gunship: a high straight wing with four turboprops, a deep body with the cargo ramp swept up
/// under a tall fin, gear blisters on the flanks, and its guns poking out of the left side.
/// </summary>
public static class Gunship
{
    /// <summary>
    /// Height that the hull, wing, engines and guns are measured from. The main wheels are set at
    /// absolute heights, so raising it lifts the aircraft off them.
    /// </summary>
    private const float Axis = 2.6f;

    public static SceneObject Build()
    {
        var rig = new Rig("AC130");
        rig.Part("Body", Body);
        rig.Part(rig.Root, "Engines", Engines, Surfaces.Warm);
        // From left to right, so Propeller1 is the outer left one. These must agree with the 5.2
        // and 10.2 in Engines. Neighbouring propellers on a wing are 5.0 apart and each has a
        // radius of 2.05, which leaves 0.9 between the discs.
        var xs = new[] { -10.2f, -5.2f, 5.2f, 10.2f };
        for (var i = 0; i < 4; i++)
            rig.Propeller(rig.Root, $"Propeller{i + 1}", new Vector3(xs[i], Axis + 1.55f, 5.1f), 4, 2.05f, 0.36f, 1200);
        // Side guns: the howitzer aft, the cannon forward, both on the left.
        var cannon = rig.Part(
            rig.Root,
            "Cannon",
            () => Rig.Paint(Palette.Black).Cylinder(Vector3.Zero, new Vector3(-1.6f, -0.2f, 0), 0.1f, 6),
            Surfaces.Hot,
            new Vector3(-2.0f, Axis + 0.2f, 4.0f)
        );
        // The pivot repeats the end point of the barrel in the gun's own space. With the gun at x
        // -2.0 and Axis + 0.2, the muzzle comes out at x -3.6 and height Axis. Change barrel and
        // pivot together.
        Rig.Pivot(cannon, "Muzzle", new Vector3(-1.6f, -0.2f, 0));
        var howitzer = rig.Part(
            rig.Root,
            "Howitzer",
            () =>
                Rig.Paint(Palette.Black)
                    .Cylinder(Vector3.Zero, new Vector3(-1.5f, -0.3f, 0), 0.16f, 8)
                    .Cylinder(new Vector3(-1.2f, -0.24f, 0), new Vector3(-1.55f, -0.31f, 0), 0.22f, 8),
            Surfaces.Hot,
            new Vector3(-2.0f, Axis - 0.2f, -3.5f)
        );
        // This sits at the end of the thicker collar, x -1.55, rather than at the end of the
        // barrel, x -1.5.
        Rig.Pivot(howitzer, "Muzzle", new Vector3(-1.55f, -0.31f, 0));
        Rig.Pivot(rig.Root, "Camera", new Vector3(-1.9f, Axis - 0.6f, 9.5f));
        // The first two mounts share height and z with the cannon and the howitzer. They are
        // one-sided because a twin would land at x 2.1, on the right flank where there is no gun.
        Airframe.Mount(rig.Root, 1, new Vector3(-2.1f, Axis + 0.2f, 4.0f), twoSided: false);
        Airframe.Mount(rig.Root, 2, new Vector3(-2.1f, Axis - 0.2f, -3.5f), twoSided: false);
        // The x of 7.7 is midway between the engines at 5.2 and 10.2.
        Airframe.Mount(rig.Root, 3, new Vector3(7.7f, Axis + 0.6f, 2.0f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Gunship);
        // The ramp comes from the last three sections. The underside climbs from Axis - 1.95 to
        // Axis - 0.1 and then Axis + 1.45, while the top stays close to Axis + 2.3.
        b.Fuselage(
            Section.Point(14.8f, Axis - 0.2f),
            new Section(14.3f, 1.0f, 1.0f, Axis - 0.05f),
            new Section(12.8f, 1.9f, 1.85f, Axis + 0.1f),
            new Section(10.5f, 2.1f, 2.1f, Axis + 0.15f),
            new Section(-4.0f, 2.1f, 2.1f, Axis + 0.15f),
            new Section(-8.5f, 1.4f, 1.2f, Axis + 1.1f),
            new Section(-14.5f, 0.5f, 0.45f, Axis + 1.9f)
        );
        // The flight deck windows wrap round the nose.
        b.With(Palette.Glass, s =>
            s.Loft(
                Outlines.Hull(),
                [
                    new Section(13.95f, 1.3f, 0.35f, Axis + 0.85f),
                    new Section(12.9f, 1.88f, 0.45f, Axis + 1.3f),
                    new Section(12.3f, 1.8f, 0.3f, Axis + 1.55f),
                ]
            )
        );
        b.With(Palette.DarkGrey, s => s.Ball(new Vector3(0, Axis + 0.05f, 14.6f), new Vector3(0.8f, 0.7f, 0.6f), 8, 4));
        // Each blister spans x 1.5 to 2.4, so it stands 0.3 proud of the hull and covers the upper
        // part of the main wheels.
        b.Mirrored(s => s.BevelBox(new Vector3(1.95f, Axis - 1.4f, 0.5f), new Vector3(0.9f, 1.0f, 6.0f), 0.3f));
        // High wing with a slight taper, tailplane and the tall fin.
        b.Wings(new Vector3(0.5f, Axis + 2.05f, 3.9f), 19.5f, 4.8f, 2.6f, 1.0f, 0.7f, 0.5f);
        b.Wings(new Vector3(0.3f, Axis + 2.0f, -10.7f), 7.5f, 3.8f, 1.9f, 1.6f, 0.35f);
        b.Fin(new Vector3(0, Axis + 2.0f, -9.0f), 6.6f, 5.4f, 2.4f, 3.6f, 0.5f);
        // Gear.
        b.Mirrored(s =>
        {
            s.Wheel(new Vector3(1.6f, 0.6f, 1.5f), 0.6f, 0.4f);
            s.Wheel(new Vector3(1.6f, 0.6f, -0.5f), 0.6f, 0.4f);
        });
        b.Gear(new Vector3(0, Axis - 1.6f, 11.8f), 0.5f, 0.5f, 0.3f);
        // Markings: the roundel on the fin and a serial band.
        b.Mirrored(s =>
            s.With(Palette.MarkBlue, m =>
                m.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(2.09f, Axis + 0.5f, -5.5f),
                    r => r.Roundel(Vector3.Zero, 0.7f, Palette.DarkGrey, Palette.LightGrey, Palette.DarkGrey)
                )
            )
        );
        b.SideNumber("212", new Vector3(0.22f, Axis + 5.0f, -12.6f), 0.5f, Palette.Black);
        return b;
    }

    private static MeshBuilder Engines()
    {
        var nacelles = Rig.Paint(Palette.Gunship);
        // Mirrored adds the opposite side, so two passes give four nacelles. The last section
        // argument moves the nacelle sideways, and the centre height climbs from Axis + 1.55 to
        // Axis + 1.9 towards the wing.
        foreach (var x in new[] { 5.2f, 10.2f })
            nacelles.Mirrored(s =>
                s.Round(
                        8,
                        new Section(5.0f, 0.45f, 0.45f, Axis + 1.55f, x),
                        new Section(4.4f, 0.75f, 0.75f, Axis + 1.55f, x),
                        new Section(0.5f, 0.6f, 0.7f, Axis + 1.7f, x),
                        new Section(-1.8f, 0.3f, 0.3f, Axis + 1.9f, x)
                    )
                    .With(Palette.Black, i => i.Box(new Vector3(x, Axis + 0.95f, 4.0f), new Vector3(0.5f, 0.3f, 0.6f)))
            );
        return nacelles;
    }
}
