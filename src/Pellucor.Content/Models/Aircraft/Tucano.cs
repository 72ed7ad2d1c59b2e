/*
 * Builds a propeller aircraft as one scene object. Build hangs the mesh from Body on a Rig, then
 * adds the hot exhaust and the propeller as parts of their own, a camera pivot and three numbered
 * mounts. Body and Build share no variables, only the Axis height and repeated literals, so a
 * pylon moved in one needs its mount moved in the other.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The turboprop attack trainer: a long nose with the engine and its exhaust stacks, a five-bladed propeller, a
/// stepped tandem canopy, a straight low wing and a tall dorsal fin.
/// </summary>
public static class Tucano
{
    /// <summary>
    /// Height of the body's reference line above the ground at y 0. The main wheels are placed at a
    /// fixed height instead, so a larger Axis lifts the body and stretches the legs.
    /// </summary>
    private const float Axis = 1.55f;

    public static SceneObject Build()
    {
        var rig = new Rig("Tucano");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Mirrored(s =>
                        s.Cylinder(new Vector3(0.45f, Axis, 3.0f), new Vector3(0.6f, Axis - 0.05f, 2.6f), 0.09f, 6)
                    ),
            Surfaces.Hot
        );
        rig.Propeller(rig.Root, "Propeller", new Vector3(0, Axis + 0.05f, 5.15f), 5, 1.2f, 0.22f, 1440);
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis - 0.3f, 4.6f));
        // Each mount repeats the x and y of a pylon in Body and sits 0.2 behind it, here z 0.3
        // against 0.5.
        Airframe.Mount(rig.Root, 1, new Vector3(1.5f, Axis - 0.5f, 0.3f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(2.8f, Axis - 0.4f, 0.1f), twoSided: true);
        Airframe.Mount(rig.Root, 3, new Vector3(0, Axis - 0.55f, 0.6f), twoSided: false);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Forest);
        b.Fuselage(
            Section.Point(5.15f, Axis + 0.05f),
            new Section(4.9f, 0.35f, 0.38f, Axis + 0.05f),
            new Section(3.2f, 0.5f, 0.55f, Axis + 0.05f),
            new Section(1.0f, 0.55f, 0.65f, Axis + 0.12f),
            new Section(-1.5f, 0.45f, 0.55f, Axis + 0.1f),
            new Section(-5.2f, 0.15f, 0.25f, Axis + 0.25f)
        );
        b.With(Palette.Black, s => s.Box(new Vector3(0, Axis - 0.38f, 4.0f), new Vector3(0.3f, 0.1f, 0.3f)));
        b.Canopy(2.6f, 1.3f, 0.42f, 0.48f, Axis + 0.55f);
        // Starts at z 1.4, 0.1 ahead of the front canopy's end at 1.3, so no gap opens between
        // them, and its base is 0.05 higher for the step.
        b.Canopy(1.4f, -0.6f, 0.44f, 0.62f, Axis + 0.6f);
        b.Mirrored(s =>
        {
            s.Place(Matrix4x4.CreateTranslation(0.45f, Axis - 0.4f, 1.5f), w =>
                w.Wing(5.1f, 2.3f, 1.1f, 0.5f, 0.3f, 0.4f)
            );
            s.Place(Matrix4x4.CreateTranslation(0.15f, Axis + 0.2f, -4.0f), w => w.Wing(2.2f, 1.2f, 0.7f, 0.4f, 0.1f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.5f, Axis - 0.5f, 0.5f), 0.8f, 0.15f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.8f, Axis - 0.4f, 0.3f), 0.8f, 0.15f));
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(1.5f, Axis - 0.45f, 0.9f), new Vector3(1.5f, 0.3f, 0.9f), 0.06f, 5)
            );
            // Centre height equals the radius, 0.3, so the tyre just touches the ground, and the
            // leg above ends at this same point.
            s.Wheel(new Vector3(1.5f, 0.3f, 0.9f), 0.3f, 0.15f);
            s.Patch(new Vector3(0.5f, Axis + 0.0f, -1.0f), new Vector3(0.06f, 0.45f, 1.3f), Palette.Olive);
            s.With(Palette.MarkBlue, m =>
                m.Place(Matrix4x4.CreateTranslation(4.5f, Axis - 0.2f, 0.95f), r =>
                    r.Roundel(Vector3.Zero, 0.35f, Palette.MarkYellow, Palette.MarkBlue, Palette.MarkWhite)
                )
            );
        });
        b.Fin(new Vector3(0, Axis + 0.35f, -3.2f), 1.7f, 2.2f, 0.8f, 1.6f, 0.14f);
        b.With(Palette.DarkGrey, p => p.Pylon(new Vector3(0, Axis - 0.55f, 0.8f), 1.0f, 0.18f));
        // Leg length is attachment height less wheel radius: 1.05 - 0.22 = 0.83, which leaves the
        // wheel's centre 0.22 above the ground.
        b.Gear(new Vector3(0, Axis - 0.5f, 3.4f), Axis - 0.5f - 0.22f, 0.22f, 0.12f);
        b.SideNumber("1307", new Vector3(0.46f, Axis + 0.05f, -2.4f), 0.28f, Palette.MarkWhite);
        return b;
    }
}
