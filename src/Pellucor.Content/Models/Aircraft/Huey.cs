/*
 * Models a utility helicopter with a gun at its right door. Build adds the body, exhaust, rotors,
 * camera, gun and one two-sided mount to a single root. The stabiliser bar is parented to the main
 * rotor rather than to the root, so it turns with the blades. Body and DoorGun return geometry,
 * the first in aircraft coordinates and the second around the gun's own origin, which Build then
 * places at the cabin side.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The utility helicopter of the old wars: a boxy cabin with a rounded nose of glass, the engine hump behind the
/// mast, a two-bladed rotor with its stabiliser bar, skids, a long boom with little elevators and a high tail rotor.
/// </summary>
public static class Huey
{
    /// <summary>
    /// Height the cabin, boom and rotors are measured from. Raising it moves them together and also
    /// the upper end of the skids.
    /// </summary>
    private const float Axis = 1.35f;

    public static SceneObject Build()
    {
        var rig = new Rig("Huey1");
        rig.Part("Body", Body);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Cylinder(new Vector3(0, Axis + 1.0f, -2.2f), new Vector3(0, Axis + 1.05f, -2.7f), 0.2f, 8, 0.24f),
            Surfaces.Hot
        );
        // The returned node is kept because the stabiliser bar is attached to it. The hub sits on
        // top of the mast drawn in Body, at Axis + 1.7 and z 0.2.
        var rotor = rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.7f, 0.2f), 2, 7.3f, 0.53f, 360, hub: 0.3f);
        // Coordinates here are relative to the hub, so -0.25 puts the bar just below the blades,
        // at a height of 1.35 + 1.7 - 0.25 = 2.8. The weights at z 0.95 and -0.95 keep it
        // symmetrical about the spin axis.
        rig.Part(
            rotor,
            "StabiliserBar",
            () =>
                Rig.Paint(Palette.Gunmetal)
                    .Cylinder(new Vector3(0, -0.25f, -0.9f), new Vector3(0, -0.25f, 0.9f), 0.03f, 4)
                    .Ball(new Vector3(0, -0.25f, 0.95f), new Vector3(0.08f, 0.04f, 0.12f), 6, 2)
                    .Ball(new Vector3(0, -0.25f, -0.95f), new Vector3(0.08f, 0.04f, 0.12f), 6, 2),
            Surfaces.Warm
        );
        // Turned 90 degrees about Z so that the disc stands upright on the left of the fin. Its
        // centre matches the end of the short shaft in Body.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(-0.3f, Axis + 1.35f, -8.6f),
            2,
            1.3f,
            0.2f,
            -1800,
            new Vector3(0, 0, 90),
            0.1f
        );
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis + 0.3f, 2.9f));
        var gun = rig.Part(rig.Root, "DoorGun", DoorGun, Surfaces.Hot, new Vector3(1.05f, Axis + 0.1f, -0.3f));
        // Repeats the end of the barrel in DoorGun. With the gun's own offset added, the muzzle is
        // at x 1.10, height 1.5 and z 0.8. If the barrel changes, this must follow.
        Rig.Pivot(gun, "Muzzle", new Vector3(0.05f, 0.05f, 1.1f));
        Airframe.Mount(rig.Root, 1, new Vector3(1.2f, Axis - 0.35f, 0.5f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.OliveDrab);
        b.Loft(
            Outlines.Chamfered(0.3f),
            [
                Section.Point(3.3f, Axis - 0.1f),
                new Section(3.05f, 0.6f, 0.55f, Axis),
                new Section(2.4f, 0.95f, 0.8f, Axis + 0.1f),
                new Section(1.5f, 1.05f, 0.85f, Axis + 0.15f),
                new Section(-1.2f, 1.05f, 0.85f, Axis + 0.15f),
                new Section(-2.3f, 0.7f, 0.6f, Axis + 0.3f),
                new Section(-2.9f, 0.4f, 0.35f, Axis + 0.55f),
            ]
        );
        // The glass is a second shell laid over the nose, visible where it is larger than the
        // hull. At z 2.45 it runs from Axis - 0.25 to Axis + 0.95, while the hull runs from about
        // Axis - 0.69 to Axis + 0.87. The glass therefore shows above and the chin stays painted.
        b.With(Palette.Glass, s =>
            s.Loft(
                Outlines.Chamfered(0.3f),
                [
                    Section.Point(3.33f, Axis + 0.05f),
                    new Section(3.08f, 0.58f, 0.45f, Axis + 0.15f),
                    new Section(2.45f, 0.94f, 0.6f, Axis + 0.35f),
                    new Section(2.1f, 0.9f, 0.4f, Axis + 0.6f),
                ]
            )
        );
        // The outer face lies at x 1.06, 0.01 beyond the cabin side, so the pane is not buried in
        // the wall.
        b.Mirrored(s => s.Patch(new Vector3(1.05f, Axis + 0.35f, 1.8f), new Vector3(0.02f, 0.5f, 0.8f), Palette.Glass));
        b.Mirrored(s =>
            s.Patch(new Vector3(1.05f, Axis + 0.45f, 0.1f), new Vector3(0.02f, 0.35f, 0.6f), Palette.Glass)
        );
        // Engine and transmission hump with its intake.
        b.BevelBox(new Vector3(0, Axis + 1.15f, -0.6f), new Vector3(1.1f, 0.6f, 3.2f), 0.2f);
        // The hump is 3.2 long around z -0.6 and so ends at z 1.0. This thin plate straddles that
        // face and reads as a dark opening.
        b.With(Palette.Black, s => s.Box(new Vector3(0, Axis + 1.2f, 1.01f), new Vector3(0.7f, 0.3f, 0.05f)));
        b.Cylinder(new Vector3(0, Axis + 1.3f, 0.2f), new Vector3(0, Axis + 1.7f, 0.2f), 0.14f, 6);
        // Tail boom, elevators and the fin.
        b.Round(8, new Section(-2.3f, 0.42f, 0.45f, Axis + 0.8f), new Section(-7.8f, 0.16f, 0.2f, Axis + 0.9f));
        b.Wings(new Vector3(0.12f, Axis + 0.85f, -5.4f), 1.1f, 0.55f, 0.45f, 0.05f, 0.08f);
        b.Fin(new Vector3(0, Axis + 0.8f, -7.4f), 1.2f, 1.0f, 0.6f, 1.0f, 0.14f);
        // Joins the fin to the tail rotor, whose hub is at x -0.3.
        b.Cylinder(new Vector3(0, Axis + 1.35f, -8.6f), new Vector3(-0.3f, Axis + 1.35f, -8.6f), 0.08f, 5);
        b.Skids(1.2f, 2.0f, -1.7f, Axis - 0.7f, 0.8f);
        // Markings: the white star on the door and the yellow tail warning band.
        b.Mirrored(s =>
            s.With(Palette.MarkWhite, m =>
                m.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(1.06f, Axis + 0.1f, -0.7f),
                    r => r.Roundel(Vector3.Zero, 0.35f, Palette.MarkWhite)
                )
            )
        );
        b.Patch(new Vector3(0, Axis + 0.9f, -7.2f), new Vector3(0.34f, 0.42f, 0.2f), Palette.MarkYellow);
        b.SideNumber("23", new Vector3(0.09f, Axis + 1.45f, -8.0f), 0.3f, Palette.Black);
        return b;
    }

    private static MeshBuilder DoorGun()
    {
        var b = Rig.Paint(Palette.Black);
        b.Box(new Vector3(0, 0, 0.1f), new Vector3(0.1f, 0.14f, 0.5f));
        // The barrel runs along +Z, so at rest the gun points forwards rather than out of the
        // door.
        b.Cylinder(new Vector3(0.05f, 0.05f, 0.3f), new Vector3(0.05f, 0.05f, 1.1f), 0.025f, 5);
        // The post hangs down from the gun's origin, which is the point Build places at the cabin
        // side.
        b.Cylinder(new Vector3(0, -0.05f, 0), new Vector3(0, -0.5f, 0), 0.03f, 4);
        return b;
    }
}
