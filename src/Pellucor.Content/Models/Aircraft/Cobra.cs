/*
 * Builds the slim gunship as a root with a fixed body, hot exhausts, two rotors and a chin gun.
 * The gun is a chain of turret, barrel and muzzle, each placed relative to its parent, so aiming
 * the turret carries the rest along. Body draws the hull and all fixed fittings in whole-aircraft
 * coordinates measured from Axis. Its mast, pylons and engine housing fix where Build must put the
 * main rotor, weapon mounts and exhaust pipes.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The first gunship: a body barely a metre wide, a long tandem canopy, a chin turret, stub wings, skids and a
/// broad two-bladed rotor.
/// </summary>
public static class Cobra
{
    private const float Axis = 1.45f;

    public static SceneObject Build()
    {
        var rig = new Rig("AH1");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Mirrored(s =>
                        s.Cylinder(
                            new Vector3(0.25f, Axis + 0.85f, -1.6f),
                            new Vector3(0.3f, Axis + 0.95f, -2.1f),
                            0.16f,
                            6
                        )
                    ),
            Surfaces.Hot
        );
        // The hub rests on the mast top in Body, Axis + 1.55 at z 0. The first 2 is the blade
        // count.
        rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.55f, 0.0f), 2, 7.3f, 0.7f, 330, hub: 0.35f);
        // Rolled by -90 degrees to stand the disc upright on the right-hand side, at x 0.3.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(0.3f, Axis + 1.2f, -8.1f),
            2,
            1.3f,
            0.22f,
            1800,
            new Vector3(0, 0, -90),
            0.1f
        );
        // The ball is modelled around zero, so the part turns about its own centre.
        var turret = rig.Part(
            rig.Root,
            "Turret",
            () => Rig.Paint(Palette.DarkGrey).Ball(Vector3.Zero, new Vector3(0.32f, 0.26f, 0.32f), 8, 4),
            Surfaces.Warm,
            new Vector3(0, Axis - 0.6f, 3.4f)
        );
        var barrel = rig.Part(
            turret,
            "Barrel",
            () =>
                Rig.Paint(Palette.Gunmetal)
                    .Cylinder(new Vector3(0, 0, 0.15f), new Vector3(0, 0, 1.5f), 0.05f, 6)
                    .Cylinder(new Vector3(0, 0, 0.15f), new Vector3(0, 0, 0.6f), 0.1f, 6),
            Surfaces.Hot,
            new Vector3(0, -0.05f, 0.1f)
        );
        // Equals the tube's end at z 1.5. Adding the parent offsets gives 3.4 + 0.1 + 1.5 = 5.0,
        // just past the nose tip at 4.9, so shots start clear of the body.
        Rig.Pivot(barrel, "Muzzle", new Vector3(0, 0, 1.5f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis, 4.6f));
        // Side offsets and heights repeat the pylons in Body; the mounts are 0.1 further forward.
        Airframe.Mount(rig.Root, 1, new Vector3(1.0f, Axis - 0.35f, 0.5f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(1.7f, Axis - 0.38f, 0.5f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Forest);
        b.Fuselage(
            Section.Point(4.9f, Axis - 0.25f),
            new Section(4.5f, 0.35f, 0.42f, Axis - 0.15f),
            new Section(3.3f, 0.48f, 0.62f, Axis),
            new Section(1.0f, 0.5f, 0.75f, Axis + 0.15f),
            new Section(-1.0f, 0.48f, 0.7f, Axis + 0.3f),
            new Section(-2.4f, 0.3f, 0.4f, Axis + 0.5f),
            new Section(-7.5f, 0.15f, 0.2f, Axis + 0.7f)
        );
        // One long canopy over both seats, the rear seat raised.
        b.Canopy(4.4f, 1.6f, 0.42f, 0.6f, Axis + 0.35f);
        b.BevelBox(new Vector3(0, Axis + 0.95f, -0.8f), new Vector3(0.8f, 0.5f, 2.4f), 0.15f);
        // The mast starts at Axis + 1.1, below the housing's top at Axis + 1.2, so its foot is
        // hidden.
        b.Cylinder(new Vector3(0, Axis + 1.1f, 0.0f), new Vector3(0, Axis + 1.55f, 0.0f), 0.14f, 6);
        // From x 0.45, inside the hull, the wing reaches 2.0 and so covers both pylons at 1.0 and
        // 1.7.
        b.Wings(new Vector3(0.45f, Axis - 0.1f, 0.9f), 1.55f, 0.9f, 0.7f, 0.05f, 0.12f, -0.08f);
        b.Mirrored(s =>
        {
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.0f, Axis - 0.35f, 0.4f), 0.6f, 0.25f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.7f, Axis - 0.38f, 0.4f), 0.6f, 0.25f));
        });
        b.Fin(new Vector3(0, Axis + 0.6f, -7.0f), 1.3f, 1.2f, 0.6f, 0.9f, 0.14f);
        // The root at x 0.12 is buried in the boom, whose half-width here is about 0.23, so the
        // tailplane meets the skin without a gap.
        b.Wings(new Vector3(0.12f, Axis + 0.65f, -4.8f), 0.9f, 0.6f, 0.45f, 0.1f, 0.08f);
        b.Skids(0.95f, 2.2f, -1.6f, Axis - 0.55f, 0.45f);
        b.Mirrored(s => s.Patch(new Vector3(0.36f, Axis + 0.6f, -3.2f), new Vector3(0.02f, 0.2f, 0.8f), Palette.Black));
        return b;
    }
}
