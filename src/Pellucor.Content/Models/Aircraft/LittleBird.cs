/*
 * Models a small scout helicopter. Build hangs the body, a hot exhaust, two rotors, the camera
 * pivot and one pair of weapon mounts from a single root, and Body returns the painted hull,
 * glass, tail and skids as one mesh. The rotors and the mount repeat positions that Body uses for
 * the mast, boom end and weapon bar, so a change to one side needs the same change on the other.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The light scout helicopter: an egg of a cabin that is mostly glass, a thin boom with a T tail and slanted fins,
/// skids, a five-bladed rotor and a weapon bar across the doorways.
/// </summary>
public static class LittleBird
{
    /// <summary>
    /// Height that the cabin, boom, rotors and mount are all measured from.
    /// </summary>
    private const float Axis = 1.25f;

    public static SceneObject Build()
    {
        var rig = new Rig("LittleBird");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Cylinder(new Vector3(0, Axis + 0.35f, -1.05f), new Vector3(0, Axis + 0.3f, -1.4f), 0.12f, 6),
            Surfaces.Hot
        );
        // Placed at the top of the mast in Body, Axis + 1.05 at z 0.2.
        rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.05f, 0.2f), 5, 4.1f, 0.2f, 480, hub: 0.25f);
        // The boom ends at z -4.4 and Axis + 0.45. The rotor sits at that height, 0.15 further
        // back and to the left, turned upright by the 90 degrees about Z.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(-0.15f, Axis + 0.45f, -4.55f),
            2,
            0.7f,
            0.12f,
            -2000,
            new Vector3(0, 0, 90),
            0.08f
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis + 0.1f, 1.6f));
        // The weapon bar in Body is at Axis - 0.35 with a radius of 0.06, so the mount hangs 0.04
        // below its underside and within its reach of 1.05.
        Airframe.Mount(rig.Root, 1, new Vector3(0.95f, Axis - 0.45f, 0.2f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Black);
        b.Round(
            10,
            Section.Point(1.75f, Axis - 0.05f),
            new Section(1.55f, 0.45f, 0.5f, Axis),
            new Section(0.9f, 0.7f, 0.78f, Axis + 0.05f),
            new Section(-0.2f, 0.68f, 0.72f, Axis + 0.02f),
            new Section(-0.95f, 0.4f, 0.45f, Axis + 0.15f),
            new Section(-1.3f, 0.2f, 0.22f, Axis + 0.25f)
        );
        // The large windscreen and the door openings.
        b.With(Palette.Glass, s =>
            s.Round(
                10,
                Section.Point(1.78f, Axis + 0.05f),
                new Section(1.55f, 0.46f, 0.48f, Axis + 0.08f),
                new Section(0.95f, 0.62f, 0.6f, Axis + 0.2f),
                new Section(0.6f, 0.5f, 0.45f, Axis + 0.35f)
            )
        );
        b.Mirrored(s =>
            s.Patch(new Vector3(0.69f, Axis + 0.15f, 0.25f), new Vector3(0.04f, 0.55f, 0.8f), Palette.Glass)
        );
        b.Round(6, new Section(-1.0f, 0.16f, 0.18f, Axis + 0.35f), new Section(-4.4f, 0.07f, 0.08f, Axis + 0.45f));
        b.Cylinder(new Vector3(0, Axis + 0.6f, 0.2f), new Vector3(0, Axis + 1.05f, 0.2f), 0.12f, 6);
        // This fairing covers the foot of the mast: at z 0.2 it spans Axis + 0.38 to Axis + 0.98,
        // and the mast starts at Axis + 0.6.
        b.Round(
            8,
            Section.Point(0.7f, Axis + 0.7f),
            Section.Round(0.2f, 0.3f, Axis + 0.68f),
            new Section(-0.9f, 0.2f, 0.15f, Axis + 0.55f)
        );
        // T tail with endplate fins, and the lower fin.
        b.Wings(new Vector3(0.05f, Axis + 0.95f, -4.1f), 0.75f, 0.4f, 0.35f, 0.05f, 0.05f);
        b.Fin(new Vector3(0, Axis + 0.45f, -4.0f), 0.5f, 0.5f, 0.4f, 0.3f, 0.05f);
        // The tailplane starts at x 0.05 and is 0.75 long, so x 0.8 puts these fins at its tips.
        b.Mirrored(s => s.Fin(new Vector3(0.8f, Axis + 0.8f, -4.05f), 0.35f, 0.4f, 0.35f, 0.1f, 0.04f, 20));
        // One slanted fin, not mirrored. Turned 60 degrees down, its length of 0.5 becomes 0.25 to
        // the right and 0.43 downwards, on the side away from the tail rotor.
        b.Place(
            Matrix4x4.CreateRotationZ(-MathF.PI / 180 * 60) * Matrix4x4.CreateTranslation(0, Axis + 0.43f, -4.15f),
            w => w.Wing(0.5f, 0.4f, 0.3f, 0.2f, 0.04f)
        );
        b.Skids(0.8f, 1.1f, -0.9f, Axis - 0.55f, 0.45f);
        // The weapon bar across both doors.
        b.With(Palette.Gunmetal, s =>
            s.Cylinder(new Vector3(-1.05f, Axis - 0.35f, 0.2f), new Vector3(1.05f, Axis - 0.35f, 0.2f), 0.06f, 6)
        );
        b.Mirrored(s =>
            s.Patch(new Vector3(0.67f, Axis - 0.2f, -0.7f), new Vector3(0.02f, 0.12f, 0.35f), Palette.MarkWhite)
        );
        return b;
    }
}
