/*
 * Builds the airframe, nose gun and exhausts as meshes, assembles them, then adds the rotors to
 * the assembled body. Heights are nearly all written relative to Axis, and shapes that come in
 * pairs are drawn once inside Mirrored. The fit selects the livery, the variant name and the
 * recognition panel, with no extra armour for the other values. The rotors depend on the Body
 * node, so they must follow Assemble.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The enemy transport helicopter: a bulky cabin with round windows and clamshell doors at the back, twin engines
/// over it, fuel tanks on the flanks, outriggers with rocket pods, a five-bladed rotor and a nose gun.
/// </summary>
public static class Heli
{
    /// <summary>
    /// Reference height above the ground for the whole airframe. Changing it moves the fuselage,
    /// engines, gun and rotors together, and the gear legs lengthen or shorten to suit.
    /// </summary>
    private const float Axis = 1.9f;

    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Heli", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // Sections run from nose to tail with falling z, and the point closes the nose.
        body.Fuselage(
            Section.Point(7.2f, Axis - 0.3f),
            new Section(6.8f, 0.8f, 0.8f, Axis - 0.1f),
            new Section(5.5f, 1.15f, 1.2f, Axis + 0.15f),
            new Section(-1.0f, 1.2f, 1.25f, Axis + 0.2f),
            new Section(-2.6f, 0.9f, 0.9f, Axis + 0.4f),
            new Section(-3.2f, 0.45f, 0.5f, Axis + 0.8f)
        );
        // The glazing starts at z 7.25, just ahead of the fuselage tip at 7.2, so it shows through
        // the nose skin instead of being buried in it.
        body.With(Palette.Glass, s =>
            s.Fuselage(
                Section.Point(7.25f, Axis - 0.1f),
                new Section(6.85f, 0.75f, 0.5f, Axis + 0.2f),
                new Section(6.2f, 0.95f, 0.5f, Axis + 0.6f)
            )
        );
        // Five windows a side, at z 3.8, 2.75, 1.7, 0.65 and -0.4. The quarter turn about z points
        // the roundel's local up axis sideways, and x 1.19 puts it at the cabin wall.
        for (var i = 0; i < 5; i++)
            body.Mirrored(s =>
                s.With(Palette.Glass, w =>
                    w.Place(
                        Matrix4x4.CreateRotationZ(-MathF.PI / 2)
                            * Matrix4x4.CreateTranslation(1.19f, Axis + 0.55f, 3.8f - i * 1.05f),
                        r => r.Roundel(Vector3.Zero, 0.22f, Palette.Glass)
                    )
                )
            );
        body.Mirrored(s =>
        {
            s.With(livery.Dark, f =>
                f.Round(
                    8,
                    new Section(2.2f, 0.42f, 0.42f, Axis - 0.3f, 1.45f),
                    new Section(0.0f, 0.42f, 0.42f, Axis - 0.3f, 1.45f)
                )
            );
            s.Pod(new Vector3(0.6f, Axis + 1.45f, 1.5f), 4.0f, 0.5f, 8, 0.8f, 0.7f);
            s.With(Palette.Steel, i =>
                i.Cylinder(new Vector3(0.6f, Axis + 1.45f, 3.45f), new Vector3(0.6f, Axis + 1.45f, 3.55f), 0.35f, 8)
            );
            // Outrigger with a rocket pod under it.
            s.Cylinder(new Vector3(1.1f, Axis - 0.1f, 1.0f), new Vector3(2.3f, Axis - 0.3f, 1.0f), 0.08f, 5);
            // The pod hangs at x 2.2, just inside the outrigger's tip at 2.3, and its top at Axis
            // - 0.29 meets the end of the strut at Axis - 0.3. Moving one means moving the other.
            s.With(Palette.DarkGrey, p =>
                p.Round(
                    8,
                    Section.Round(1.9f, 0.15f, Axis - 0.55f).WithX(2.2f),
                    Section.Round(1.5f, 0.26f, Axis - 0.55f).WithX(2.2f),
                    Section.Round(0.2f, 0.26f, Axis - 0.55f).WithX(2.2f)
                )
            );
            // The leg length is the attachment height less 0.45, the value passed next: 1.3 - 0.45
            // = 0.85. Keep both 0.45s equal; the nose gear below follows the same pattern with
            // 0.35.
            s.Gear(new Vector3(1.1f, Axis - 0.6f, -0.9f), Axis - 0.6f - 0.45f, 0.45f, 0.25f);
        });
        body.BevelBox(new Vector3(0, Axis + 1.35f, -0.4f), new Vector3(1.2f, 0.6f, 2.4f), 0.15f);
        body.Cylinder(new Vector3(0, Axis + 1.6f, 0.3f), new Vector3(0, Axis + 2.2f, 0.3f), 0.22f, 8);
        // The boom starts at z -2.9, ahead of the fuselage's end at -3.2, so the two overlap and
        // leave no gap.
        body.Round(8, new Section(-2.9f, 0.45f, 0.5f, Axis + 1.0f), new Section(-9.8f, 0.2f, 0.25f, Axis + 1.2f));
        body.Fin(new Vector3(0, Axis + 1.15f, -9.0f), 1.9f, 1.5f, 0.9f, 1.2f, 0.16f, -5);
        body.Wings(new Vector3(0.16f, Axis + 1.0f, -8.0f), 1.3f, 0.8f, 0.6f, 0.15f, 0.08f);
        body.Gear(new Vector3(0, Axis - 0.5f, 5.5f), Axis - 0.5f - 0.35f, 0.35f, 0.2f);
        // At z -6.0 the tapering boom is about 0.34 wide from its centre line, so x 0.38 keeps the
        // marking just outside the skin.
        body.With(Palette.MarkRed, s =>
            s.Mirrored(m =>
                m.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.38f, Axis + 1.15f, -6.0f),
                    r => r.Roundel(Vector3.Zero, 0.3f, Palette.MarkRed)
                )
            )
        );
        body.RecognitionPanel(livery, new Vector3(0, Axis + 1.65f, -1.5f), new Vector2(0.9f, 0.6f));

        var turret = Rig.Paint(livery.Dark).Ball(Vector3.Zero, new Vector3(0.25f), 8, 4);
        var barrel = Rig.Paint(Palette.Black).Tube(1.2f, 0.03f, evacuator: 0);
        var root = TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0.3f, Axis - 0.45f, 6.9f),
                Barrel = barrel,
                Muzzles = [new Vector3(0, 0, 1.2f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s =>
                        s.Cylinder(
                            new Vector3(0.9f, Axis + 1.45f, -0.4f),
                            new Vector3(1.4f, Axis + 1.45f, -0.9f),
                            0.25f,
                            8,
                            0.3f
                        )
                    ),
                Cuts = (2, 2, 3),
            }
        );
        var hull = root.FindChild("Body")!;
        // The rotor sits at Axis + 2.2, the top of the mast cylinder built into the body. The tail
        // rotor is turned 90 degrees about z to stand upright beside the fin.
        rig.Rotor(hull, "MainRotor", new Vector3(0, Axis + 2.2f, 0.3f), 5, 10.6f, 0.55f, 300, hub: 0.5f);
        rig.Rotor(
            hull,
            "TailRotor",
            new Vector3(-0.4f, Axis + 2.2f, -10.0f),
            3,
            1.9f,
            0.3f,
            -1400,
            new Vector3(0, 0, 90),
            0.2f
        );
        // Each blur repeats the name, radius and speed of its rotor above, so edit them in pairs.
        // The tail blur is set 0.02 further out than the blades.
        rig.RotorBlur(hull, "MainRotor", new Vector3(0, Axis + 2.2f, 0.3f), 10.6f, 300);
        rig.RotorBlur(hull, "TailRotor", new Vector3(-0.42f, Axis + 2.2f, -10.0f), 1.9f, -1400, new Vector3(0, 0, 90));
        return root;
    }
}
