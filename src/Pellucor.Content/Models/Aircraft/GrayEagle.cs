/*
 * Models a pusher drone as a tree of parts under one root. Build adds the painted body, then the
 * sensor ball, camera pivot, propeller and weapon mounts, each placed in the root's coordinates
 * with +Z towards the nose. Body and SensorBall return the geometry, and Build decides where the
 * ball hangs. The body must keep its part name, since Fleet looks it up to place the navigation
 * lamps.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The army's long-endurance drone: a rounded nose hump, long wings, an inverted V tail with a fin below it, a
/// three-bladed pusher, and a heavy engine cowl with a cooling scoop under the nose.
/// </summary>
public static class GrayEagle
{
    /// <summary>
    /// Height of the fuselage centreline. Nearly every height here is an offset from it, but the
    /// main wheels use absolute heights, so changing it alters the length of their legs.
    /// </summary>
    private const float Axis = 1.05f;

    public static SceneObject Build()
    {
        var rig = new Rig("MQ1C");
        rig.Part("Body", Body);
        rig.Part(rig.Root, "SensorBall", SensorBall, Surfaces.Warm, new Vector3(0, Axis - 0.45f, 2.6f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis - 0.55f, 2.7f));
        rig.Propeller(rig.Root, "Propeller", new Vector3(0, Axis + 0.05f, -4.2f), 3, 1.1f, 0.24f, pusher: true);
        // Both mounts share x and height with the pylons drawn in Body, so move each pair
        // together. The outer one sits 0.05 higher, following the rise of the wing.
        Airframe.Mount(rig.Root, 1, new Vector3(2.2f, Axis + 0.1f, 0.35f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(4.0f, Axis + 0.15f, 0.3f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.NavyGrey);
        b.Fuselage(
            Section.Point(4.3f, Axis - 0.1f),
            new Section(4.0f, 0.3f, 0.32f, Axis),
            new Section(3.3f, 0.42f, 0.55f, Axis + 0.15f),
            new Section(2.2f, 0.44f, 0.52f, Axis + 0.1f),
            new Section(0.0f, 0.4f, 0.44f, Axis),
            new Section(-2.6f, 0.26f, 0.3f, Axis + 0.05f),
            new Section(-3.9f, 0.16f, 0.18f, Axis + 0.05f)
        );
        // Cooling scoop of the heavy-fuel engine under the nose.
        b.With(Palette.DarkGrey, s =>
            s.Round(
                6,
                Section.Point(1.4f, Axis - 0.38f),
                new Section(0.6f, 0.22f, 0.16f, Axis - 0.4f),
                new Section(-0.4f, 0.15f, 0.1f, Axis - 0.35f)
            )
        );
        b.Wings(new Vector3(0.3f, Axis + 0.2f, 0.9f), 8.2f, 1.1f, 0.45f, 0.35f, 0.15f, 0.3f);
        // Inverted V: both tail surfaces slope down and out; a short fin stands below.
        b.Mirrored(s =>
            s.Place(
                Matrix4x4.CreateRotationZ(-MathF.PI / 180 * 40)
                    * Matrix4x4.CreateTranslation(0.1f, Axis - 0.05f, -3.0f),
                w => w.Wing(1.9f, 0.95f, 0.5f, 0.45f, 0.1f)
            )
        );
        b.Fin(new Vector3(0, Axis + 0.1f, -3.0f), 0.9f, 0.9f, 0.5f, 0.35f, 0.08f);
        b.Gear(new Vector3(0, Axis - 0.3f, 3.3f), 0.5f, 0.16f, 0.09f);
        b.Mirrored(s =>
        {
            s.With(Palette.LightGrey, g =>
                g.Cylinder(new Vector3(0.3f, Axis - 0.25f, 0.4f), new Vector3(1.0f, 0.2f, 0.3f), 0.05f, 5)
            );
            // The centre height equals the radius, 0.2, so the tyre touches the ground at y 0.
            s.Wheel(new Vector3(1.05f, 0.2f, 0.3f), 0.2f, 0.11f);
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.2f, Axis + 0.1f, 0.6f), 0.6f, 0.15f, 0.08f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(4.0f, Axis + 0.15f, 0.55f), 0.6f, 0.12f, 0.08f));
        });
        // The hull is about 0.414 wide to each side at z 0.8, so this thin strip, from 0.40 to
        // 0.42, straddles the skin.
        b.Mirrored(s => s.Patch(new Vector3(0.41f, Axis, 0.8f), new Vector3(0.02f, 0.12f, 0.9f), Palette.Black));
        return b;
    }

    private static MeshBuilder SensorBall()
    {
        var b = Rig.Paint(Palette.DarkGrey);
        // The neck reaches 0.2 above the ball's centre. With the part hung at Axis - 0.45, its top
        // ends at Axis - 0.25, inside the hull, so no gap shows.
        b.Cylinder(new Vector3(0, 0.05f, 0), new Vector3(0, 0.2f, 0), 0.14f, 8);
        b.Ball(Vector3.Zero, new Vector3(0.2f), 8, 5);
        // The lens reaches z 0.21 against the ball's 0.2, so just its front shows.
        b.With(Palette.Sensor, s => s.Ball(new Vector3(0, -0.02f, 0.15f), new Vector3(0.08f, 0.08f, 0.06f), 6, 3));
        return b;
    }
}
