/*
 * Builds the transport helicopter and returns its root object. Build puts the hull in one mesh,
 * gives exhausts and door gun their own hot parts, and adds two rotors, a muzzle pivot, a camera
 * and the wing mounts. Body assembles the hull from overlapping pieces: a chamfered cabin, a glass
 * shell over its front, a gearbox housing and a round tail boom. The rotor hubs sit at the ends of
 * shafts drawn in Body, and the mounts follow the droop of its stub wings, so those numbers are
 * tied across the two methods.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The medium transport helicopter: a long low cabin, twin engines side by side over it, a four-bladed rotor, a
/// canted tail rotor on the right of a tall fin, a large tailplane, wheels and a tail wheel.
/// </summary>
public static class BlackHawk
{
    private const float Axis = 1.55f;

    public static SceneObject Build()
    {
        var rig = new Rig("UH60");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Mirrored(s => s.Box(new Vector3(0.75f, Axis + 1.15f, -1.6f), new Vector3(0.35f, 0.3f, 0.6f))),
            Surfaces.Hot
        );
        // Hub height equals the top of the mast cylinder in Body, Axis + 1.85.
        rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.85f, 0.2f), 4, 8.2f, 0.53f, 360, hub: 0.45f);
        // A roll of -70 instead of -90 degrees leaves the disc 20 degrees short of upright, which
        // gives the cant. The hub is at the outer end of the shaft in Body, x 0.35.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(0.35f, Axis + 1.9f, -10.2f),
            4,
            1.68f,
            0.25f,
            1600,
            new Vector3(0, 0, -70),
            0.15f
        );
        // Added on the +x side alone, at x 1.15, just outside the cabin wall at 1.12.
        var gun = rig.Part(
            rig.Root,
            "DoorGun",
            () =>
                Rig.Paint(Palette.Black)
                    .Box(new Vector3(0, 0, 0.1f), new Vector3(0.1f, 0.14f, 0.5f))
                    .Cylinder(new Vector3(0, 0.03f, 0.3f), new Vector3(0, 0.03f, 1.1f), 0.025f, 5),
            Surfaces.Hot,
            new Vector3(1.15f, Axis + 0.3f, 1.6f)
        );
        // Sits at the end of the gun's tube, height 0.03 and z 1.1; lengthening the tube means
        // moving this too.
        Rig.Pivot(gun, "Muzzle", new Vector3(0, 0.03f, 1.1f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis + 0.2f, 4.4f));
        // The two mounts step down from Axis + 0.25 to Axis + 0.1 because the stub wing falls 0.3
        // over its 1.9 span.
        Airframe.Mount(rig.Root, 1, new Vector3(1.9f, Axis + 0.25f, 0.3f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(2.7f, Axis + 0.1f, 0.3f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.DarkGrey);
        b.Loft(
            Outlines.Chamfered(0.35f),
            [
                Section.Point(4.9f, Axis - 0.25f),
                new Section(4.6f, 0.55f, 0.5f, Axis - 0.1f),
                new Section(3.6f, 1.0f, 0.85f, Axis + 0.15f),
                new Section(2.5f, 1.12f, 0.95f, Axis + 0.2f),
                new Section(-1.8f, 1.12f, 0.95f, Axis + 0.2f),
                new Section(-3.2f, 0.55f, 0.55f, Axis + 0.65f),
            ]
        );
        // Uses the cabin's chamfer and is a little proud of it, with front z 4.62 against 4.6 and
        // half-width 1.01 against 1.0 at z 3.6, so the glass shows over the painted hull.
        b.With(Palette.Glass, s =>
            s.Loft(
                Outlines.Chamfered(0.35f),
                [
                    new Section(4.62f, 0.5f, 0.25f, Axis + 0.15f),
                    new Section(3.6f, 1.01f, 0.45f, Axis + 0.55f),
                    new Section(3.2f, 1.0f, 0.35f, Axis + 0.75f),
                ]
            )
        );
        b.Mirrored(s =>
        {
            // The hull keeps a half-width of 1.12 from z 2.5 back to -1.8, so the windows and door
            // share that x and lie on its flat side.
            s.Patch(new Vector3(1.12f, Axis + 0.45f, 2.6f), new Vector3(0.02f, 0.45f, 0.7f), Palette.Glass);
            s.Patch(new Vector3(1.12f, Axis + 0.45f, 0.5f), new Vector3(0.02f, 0.4f, 0.5f), Palette.Glass);
            s.Patch(new Vector3(1.12f, Axis + 0.15f, 1.3f), new Vector3(0.03f, 1.1f, 1.9f), Palette.Gunmetal);
            // Engines on both sides of the gearbox.
            s.Pod(new Vector3(0.65f, Axis + 1.2f, -0.2f), 3.0f, 0.38f, 8, 0.8f, 0.7f);
            // The stub wings that carry fuel tanks or weapons.
            s.Place(Matrix4x4.CreateTranslation(1.0f, Axis + 0.35f, 0.7f), w =>
                w.Wing(1.9f, 0.8f, 0.6f, 0.1f, 0.1f, -0.3f)
            );
        });
        b.BevelBox(new Vector3(0, Axis + 1.25f, 0.3f), new Vector3(0.9f, 0.5f, 2.8f), 0.15f);
        b.Cylinder(new Vector3(0, Axis + 1.4f, 0.2f), new Vector3(0, Axis + 1.85f, 0.2f), 0.2f, 8);
        // Starts at z -3.0, inside the cabin that ends at -3.2, so the change from chamfered to
        // round section leaves no open seam.
        b.Round(8, new Section(-3.0f, 0.45f, 0.5f, Axis + 0.8f), new Section(-9.3f, 0.2f, 0.25f, Axis + 1.0f));
        b.Fin(new Vector3(0, Axis + 0.95f, -8.9f), 1.9f, 1.4f, 0.9f, 1.1f, 0.18f);
        b.Wings(new Vector3(0.2f, Axis + 0.9f, -9.0f), 2.0f, 0.9f, 0.75f, 0.1f, 0.1f);
        b.Cylinder(new Vector3(0, Axis + 1.9f, -10.2f), new Vector3(0.35f, Axis + 1.9f, -10.2f), 0.12f, 6);
        b.Mirrored(s =>
        {
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(0.9f, Axis - 0.55f, 3.0f), new Vector3(1.35f, 0.35f, 3.2f), 0.08f, 5)
            );
            s.Wheel(new Vector3(1.38f, 0.35f, 3.2f), 0.35f, 0.18f);
            s.Patch(new Vector3(0.48f, Axis + 0.85f, -6.5f), new Vector3(0.02f, 0.15f, 0.9f), Palette.Black);
        });
        b.Gear(new Vector3(0, Axis + 0.45f, -8.3f), Axis + 0.3f, 0.18f, 0.1f);
        return b;
    }
}
