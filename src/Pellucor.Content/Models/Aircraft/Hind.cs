/*
 * Models a heavy attack helicopter with a movable nose gun. Build creates the body, engines,
 * exhausts and two rotors, then a chain of turret, barrel and muzzle in which each node is the
 * child of the one before. Pieces with a warmer surface are parts of their own, because a surface
 * applies to a whole part. The mounts and rotors repeat coordinates used in Body for the pylons,
 * mast and tail shaft, so those have to change together.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The flying tank: two bubble canopies one behind the other, a troop cabin, big engines with round intakes over it,
/// drooping stub wings with launch rails at their tips, a five-bladed rotor and wheels.
/// </summary>
public static class Hind
{
    /// <summary>
    /// Height the airframe is measured from. Most parts follow it, but the main wheels stay at
    /// 0.42, their own radius, to rest on the ground.
    /// </summary>
    private const float Axis = 1.8f;

    public static SceneObject Build()
    {
        var rig = new Rig("Mi24");
        rig.Part("Body", Body);
        rig.Part(rig.Root, "Engines", Engines, Surfaces.Warm);
        rig.Part(
            rig.Root,
            "Exhaust",
            () =>
                Rig.Paint(Palette.Exhaust)
                    .Mirrored(s =>
                        s.Cylinder(
                            new Vector3(0.75f, Axis + 1.05f, -1.8f),
                            new Vector3(1.15f, Axis + 1.0f, -2.5f),
                            0.25f,
                            8,
                            0.3f
                        )
                    ),
            Surfaces.Hot
        );
        // The hub height, Axis + 1.9, is where the mast drawn in Body ends.
        rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.9f, 0.0f), 5, 8.6f, 0.58f, 330, hub: 0.45f);
        // The 90 degree turn about Z stands the disc upright, so it spins about the sideways axis.
        // The negative speed turns it in the opposite sense to the main rotor. Its x of -0.45 is
        // the far end of the shaft in Body.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(-0.45f, Axis + 2.0f, -10.4f),
            3,
            1.95f,
            0.3f,
            -1400,
            new Vector3(0, 0, 90),
            0.18f
        );
        var turret = rig.Part(
            rig.Root,
            "Turret",
            () => Rig.Paint(Palette.DarkGrey).Ball(Vector3.Zero, new Vector3(0.3f, 0.25f, 0.3f), 8, 4),
            Surfaces.Warm,
            new Vector3(0, Axis - 0.55f, 6.6f)
        );
        // The barrel hangs from the turret with no offset, so turning the turret swings the barrel
        // and muzzle about the ball's centre. At rest the muzzle is at z 6.6 + 1.1 = 7.7.
        var barrel = rig.Part(
            turret,
            "Barrel",
            () => Rig.Paint(Palette.Gunmetal).Cylinder(new Vector3(0, 0, 0.1f), new Vector3(0, 0, 1.1f), 0.05f, 6),
            Surfaces.Hot
        );
        Rig.Pivot(barrel, "Muzzle", new Vector3(0, 0, 1.1f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis, 7.1f));
        // The three mounts step down and outwards with the drooping wing. The first two share x
        // and height with their pylons, and the third lies within the tip rail.
        Airframe.Mount(rig.Root, 1, new Vector3(1.9f, Axis - 0.65f, 0.9f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(2.8f, Axis - 0.85f, 0.9f), twoSided: true);
        Airframe.Mount(rig.Root, 3, new Vector3(3.35f, Axis - 0.9f, 1.0f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.Tan);
        b.Fuselage(
            Section.Point(7.2f, Axis - 0.4f),
            new Section(6.8f, 0.5f, 0.5f, Axis - 0.25f),
            new Section(5.5f, 0.75f, 0.85f, Axis + 0.05f),
            new Section(3.0f, 0.95f, 1.15f, Axis + 0.25f),
            new Section(-1.5f, 0.95f, 1.15f, Axis + 0.3f),
            new Section(-3.5f, 0.5f, 0.6f, Axis + 0.6f),
            new Section(-9.8f, 0.22f, 0.3f, Axis + 0.85f)
        );
        // The double bubble: gunner in front and low, pilot behind and higher.
        b.Canopy(6.9f, 5.6f, 0.5f, 0.55f, Axis + 0.2f);
        // The rear bubble starts 0.2 behind the front one and its base is 0.65 higher, which gives
        // the stepped cockpits.
        b.Canopy(5.4f, 3.9f, 0.55f, 0.6f, Axis + 0.85f);
        // Camouflage blotches on the flanks and the enemy side's roundel on the boom.
        b.Mirrored(s =>
        {
            // The hull is 0.95 wide to each side here. A patch 0.02 thick centred at 0.96 has its
            // inner face on the skin and its outer face clear of it.
            s.Patch(new Vector3(0.96f, Axis + 0.35f, 1.6f), new Vector3(0.02f, 0.8f, 1.6f), Palette.OliveDrab);
            s.Patch(new Vector3(0.94f, Axis + 0.1f, -0.8f), new Vector3(0.04f, 0.6f, 1.0f), Palette.Brown);
            // A roundel is built lying flat, facing up. The quarter turn about Z makes it face
            // outwards, and it has to come before the translation, or the offset would be turned
            // as well.
            s.With(Palette.MarkRed, m =>
                m.Place(
                    Matrix4x4.CreateRotationZ(-MathF.PI / 2) * Matrix4x4.CreateTranslation(0.4f, Axis + 0.85f, -6.0f),
                    r => r.Roundel(Vector3.Zero, 0.3f, Palette.MarkWhite, Palette.MarkRed)
                )
            );
            s.Patch(new Vector3(0.96f, Axis + 0.5f, 0.6f), new Vector3(0.02f, 0.5f, 0.7f), Palette.Glass);
        });
        // Drooping wings with three pylons and the rail at the tip.
        b.Wings(new Vector3(0.85f, Axis - 0.2f, 1.5f), 2.6f, 1.3f, 0.9f, 0.25f, 0.16f, -0.7f);
        b.Mirrored(s =>
        {
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.9f, Axis - 0.65f, 0.95f), 0.9f, 0.3f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.8f, Axis - 0.85f, 0.95f), 0.9f, 0.3f));
            s.With(Palette.DarkGrey, p => p.Box(new Vector3(3.4f, Axis - 0.9f, 1.0f), new Vector3(0.2f, 0.5f, 1.0f)));
        });
        b.Cylinder(new Vector3(0, Axis + 1.4f, 0.0f), new Vector3(0, Axis + 1.9f, 0.0f), 0.22f, 8);
        b.Fin(new Vector3(0, Axis + 0.8f, -8.8f), 2.0f, 1.6f, 0.9f, 1.3f, 0.18f, -8);
        b.Wings(new Vector3(0.18f, Axis + 0.9f, -8.0f), 1.5f, 0.9f, 0.65f, 0.2f, 0.1f);
        b.Cylinder(new Vector3(0, Axis + 2.0f, -10.4f), new Vector3(-0.45f, Axis + 2.0f, -10.4f), 0.12f, 6);
        // The leg is Axis - 0.8 = 1.0 long from a height of 1.3, which leaves the wheel centre at
        // 0.3, exactly its radius above the ground.
        b.Gear(new Vector3(0, Axis - 0.5f, 5.5f), Axis - 0.8f, 0.3f, 0.16f);
        b.Mirrored(s =>
        {
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(0.8f, Axis - 0.6f, -0.8f), new Vector3(1.5f, 0.42f, -0.9f), 0.08f, 5)
            );
            s.Wheel(new Vector3(1.5f, 0.42f, -0.9f), 0.42f, 0.25f);
        });
        b.Gear(new Vector3(0, Axis + 0.4f, -8.8f), Axis + 0.2f, 0.15f, 0.08f);
        b.SideNumber("42", new Vector3(0.96f, Axis + 0.3f, 3.1f), 0.5f, Palette.MarkRed);
        return b;
    }

    private static MeshBuilder Engines()
    {
        var b = Rig.Paint(Palette.Tan);
        b.Mirrored(s =>
        {
            s.Pod(new Vector3(0.6f, Axis + 1.1f, 0.5f), 4.0f, 0.45f, 8, 0.85f, 0.7f);
            // The pod is 4.0 long and centred at z 0.5, so its front is at z 2.5. The steel ball
            // is centred there and half of it bulges out.
            s.With(Palette.Steel, i =>
                i.Ball(new Vector3(0.6f, Axis + 1.1f, 2.5f), new Vector3(0.38f, 0.38f, 0.3f), 8, 4)
            );
        });
        // This housing spans x -0.45 to 0.45 and overlaps the inner sides of both pods, which
        // begin at 0.15, so it closes the gap between them.
        b.BevelBox(new Vector3(0, Axis + 1.2f, -0.6f), new Vector3(0.9f, 0.6f, 2.2f), 0.15f);
        return b;
    }
}
