/*
 * Builds a twin-engined attack aircraft as one scene object. Build adds the body, the engine pods
 * and their exhausts as separate parts because each takes a different surface, then the gun with a
 * muzzle pivot of its own, the camera pivot and three mounts for both sides. Body and Engines only
 * return meshes. The parts meet through repeated coordinates, such as x 1.4 and Axis + 0.95 for
 * the engines, which must change together.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The tank buster: a straight thick wing low on the body, two big engine pods on the back between wing and tail,
/// twin fins at the ends of the tailplane, a bubble canopy and the great gun's muzzle under the nose.
/// </summary>
public static class Warthog
{
    private const float Axis = 1.9f;

    public static SceneObject Build()
    {
        var rig = new Rig("A10");
        rig.Part("Body", Body);
        rig.Part(rig.Root, "Engines", Engines, Surfaces.Warm);
        // Shares the pods' centre line and starts at z -4.3, 0.1 ahead of their end at -4.4, so
        // the overlap hides the join. The last argument narrows it from 0.52 to 0.48.
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Mirrored(s =>
                        s.Cylinder(
                            new Vector3(1.4f, Axis + 0.95f, -4.3f),
                            new Vector3(1.4f, Axis + 0.95f, -4.7f),
                            0.52f,
                            10,
                            0.48f
                        )
                    ),
            Surfaces.Hot
        );
        var gun = rig.Part(
            rig.Root,
            "Gun",
            () =>
                Rig.Paint(Palette.Black)
                    .Cylinder(new Vector3(0, 0, -0.2f), new Vector3(0, 0, 0.9f), 0.18f, 8)
                    .Cylinder(new Vector3(0, 0, 0.9f), new Vector3(0, 0, 1.0f), 0.14f, 8),
            Surfaces.Hot,
            new Vector3(-0.1f, Axis - 0.5f, 7.1f)
        );
        // In the gun's own space, at the end of the thinner barrel piece. From the gun's origin at
        // z 7.1 that comes to 8.1, just past the nose point at 8.0.
        Rig.Pivot(gun, "Muzzle", new Vector3(0, 0, 1.0f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis + 0.3f, 7.9f));
        Airframe.Mount(rig.Root, 1, new Vector3(1.6f, Axis - 0.6f, 0.6f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(3.6f, Axis - 0.5f, 0.4f), twoSided: true);
        Airframe.Mount(rig.Root, 3, new Vector3(5.6f, Axis - 0.4f, 0.2f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.DarkGrey);
        // Sections run from nose to tail. The lighter nose shell below repeats the first stations
        // slightly larger, 0.51 against 0.5 at z 7.5, so that it covers this skin; resize the two
        // together.
        b.Fuselage(
            Section.Point(8.0f, Axis - 0.3f),
            new Section(7.5f, 0.5f, 0.5f, Axis - 0.1f),
            new Section(5.5f, 0.78f, 0.85f, Axis + 0.05f),
            new Section(2.5f, 0.85f, 0.9f, Axis),
            new Section(-3.0f, 0.6f, 0.65f, Axis + 0.15f),
            new Section(-7.0f, 0.3f, 0.35f, Axis + 0.35f),
            new Section(-7.8f, 0.18f, 0.2f, Axis + 0.4f)
        );
        b.Canopy(6.5f, 4.2f, 0.5f, 0.6f, Axis + 0.65f);
        // The nose in lighter grey, as they are painted.
        b.With(Palette.AirGrey, s =>
            s.Fuselage(
                Section.Point(8.02f, Axis - 0.3f),
                new Section(7.5f, 0.51f, 0.51f, Axis - 0.1f),
                new Section(6.9f, 0.62f, 0.66f, Axis - 0.05f)
            )
        );
        // Straight wing, its outer panels bent up slightly, with drooped tips.
        b.Wings(new Vector3(0.6f, Axis - 0.45f, 1.9f), 8.3f, 3.0f, 1.7f, 0.65f, 0.42f, 0.5f);
        b.Mirrored(s =>
        {
            // The first three pairs are the x and z of the mounts in Build, and each pylon goes
            // 0.2 ahead of its mount. Height climbs with x to follow the rising wing: 0.586 below
            // Axis at x 1.6 and 0.37 below at 7.0. The outermost pylon has no mount.
            foreach (var (x, z) in new[] { (1.6f, 0.6f), (3.6f, 0.4f), (5.6f, 0.2f), (7.0f, 0.1f) })
                s.With(Palette.Gunmetal, p => p.Pylon(new Vector3(x, Axis - 0.65f + x * 0.04f, z + 0.2f), 1.2f, 0.25f));
            // Engine pylons and the wheel fairings under the wing.
            s.BevelBox(new Vector3(0.95f, Axis + 0.7f, -3.2f), new Vector3(0.35f, 0.6f, 1.6f), 0.1f);
            s.BevelBox(new Vector3(2.8f, Axis - 0.75f, 1.2f), new Vector3(0.55f, 0.55f, 1.8f), 0.15f);
            // Radius and centre height are both 0.5, so the wheel rests on the ground and its top
            // at 1.0 is tucked into the fairing, whose underside is at 0.875.
            s.Wheel(new Vector3(2.8f, 0.5f, 1.2f), 0.5f, 0.3f);
        });
        // Tailplane with a fin at each end.
        b.Wings(new Vector3(0.2f, Axis + 0.35f, -6.0f), 2.8f, 1.6f, 1.3f, 0.1f, 0.2f);
        // The tailplane reaches x 0.2 + 2.8 = 3.0, so a fin at 2.9 crosses it just inside the tip.
        b.Mirrored(s => s.Fin(new Vector3(2.9f, Axis - 0.5f, -5.7f), 2.7f, 1.9f, 1.4f, 0.35f, 0.15f));
        b.Gear(new Vector3(-0.3f, Axis - 0.7f, 6.0f), Axis - 0.7f - 0.4f, 0.4f, 0.25f);
        // Roundel-like badge and a number.
        b.Mirrored(s =>
            s.With(Palette.Black, m =>
                m.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.66f, Axis + 0.2f, -1.8f),
                    r => r.Roundel(Vector3.Zero, 0.35f, Palette.Black, Palette.AirGrey, Palette.Black)
                )
            )
        );
        // The fin's outer face is at about 2.9 + 0.075 = 2.975. Centred at 2.98 and 0.02 thick,
        // the patch stands slightly proud of it and stays visible.
        b.Mirrored(s =>
            s.Patch(new Vector3(2.98f, Axis + 1.4f, -6.4f), new Vector3(0.02f, 0.3f, 0.7f), Palette.MarkWhite)
        );
        return b;
    }

    private static MeshBuilder Engines()
    {
        var b = Rig.Paint(Palette.DarkGrey);
        b.Mirrored(s =>
        {
            s.Round(
                10,
                new Section(-0.8f, 0.6f, 0.6f, Axis + 0.95f, 1.4f),
                new Section(-1.2f, 0.66f, 0.66f, Axis + 0.95f, 1.4f),
                new Section(-3.6f, 0.62f, 0.62f, Axis + 0.95f, 1.4f),
                new Section(-4.4f, 0.5f, 0.5f, Axis + 0.95f, 1.4f)
            );
            // A thin disc from z -0.82 to -0.78 straddles the pod's front at -0.8, so its dark
            // face shows. Radius 0.5 inside the pod's 0.6 leaves a lip round it.
            s.With(Palette.Black, i =>
                i.Cylinder(new Vector3(1.4f, Axis + 0.95f, -0.82f), new Vector3(1.4f, Axis + 0.95f, -0.78f), 0.5f, 10)
            );
        });
        return b;
    }
}
