/*
 * Builds the attack helicopter as a tree of parts split by what must move or look hot. Build adds
 * the fixed body, the engines and exhausts with their own surfaces, and two rotors, then chains
 * turret, barrel and muzzle so that each inherits the movement of the one before. The mesh methods
 * for turret and barrel work around their own origin, while Body, Engines and Exhausts use
 * whole-aircraft coordinates. Rotor hubs and weapon mounts repeat coordinates found in Body, and
 * these pairs must stay in step.
 */
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Aircraft;

/// <summary>
/// The heavy attack helicopter: a narrow body with a stepped tandem cockpit, the sensor turret on its chin, engine
/// pods on both flanks, stub wings with two pylons a side, a chain gun under the belly and a four-bladed tail rotor.
/// </summary>
public static class Apache
{
    /// <summary>
    /// Reference height for the whole aircraft. The main wheels have fixed heights near the ground,
    /// so raising this stretches their legs.
    /// </summary>
    private const float Axis = 1.75f;

    public static SceneObject Build()
    {
        var rig = new Rig("Apache");
        rig.Part("Body", Body);
        rig.Part(rig.Root, "Engines", Engines, Surfaces.Warm);
        rig.Part(rig.Root, "Exhaust", Exhausts, Surfaces.Hot);
        // The hub lies at Axis + 1.75, just under the top of the mast that Body draws to Axis +
        // 1.8 at the same z of 0.3.
        rig.Rotor(rig.Root, "MainRotor", new Vector3(0, Axis + 1.75f, 0.3f), 4, 7.3f, 0.55f, 420, hub: 0.4f);
        // The 90 degree roll about z stands the disc upright, facing sideways. Its x of -0.42
        // falls within the shaft in Body, which runs from the centre line to -0.45 at the same
        // height and z.
        rig.Rotor(
            rig.Root,
            "TailRotor",
            new Vector3(-0.42f, Axis + 1.85f, -7.0f),
            4,
            1.4f,
            0.25f,
            -1800,
            new Vector3(0, 0, 90),
            0.15f
        );
        var turret = rig.Part(rig.Root, "Turret", GunTurret, Surfaces.Warm, new Vector3(0, Axis - 0.95f, 3.2f));
        // Parented to the turret, so the offset is local and the gun follows when the turret
        // turns.
        var barrel = rig.Part(turret, "Barrel", Barrel, Surfaces.Hot, new Vector3(0, -0.2f, 0.2f));
        // Must match the far end of the long tube in Barrel, z 1.75. At rest the muzzle is at z
        // 3.2 + 0.2 + 1.75 = 5.15 on the aircraft.
        Rig.Pivot(barrel, "Muzzle", new Vector3(0, 0, 1.75f));
        Rig.Pivot(rig.Root, "Camera", new Vector3(0, Axis - 0.2f, 6.9f));
        // The fire-control radar sits on the mast above the hub and does not turn with the blades.
        rig.Part(
            rig.Root,
            "MastRadar",
            () =>
                Rig.Paint(Palette.OliveDrab)
                    .Ball(Vector3.Zero, new Vector3(0.5f, 0.28f, 0.5f), 10, 4)
                    .With(Palette.Gunmetal, s =>
                        s.Cylinder(new Vector3(0, -0.45f, 0), new Vector3(0, -0.15f, 0), 0.12f, 6)
                    ),
            Surfaces.Warm,
            new Vector3(0, Axis + 2.35f, 0.3f)
        );
        // Both mounts use exactly the pylon positions in Body, so a pylon moved alone would leave
        // its weapon hanging in the air.
        Airframe.Mount(rig.Root, 1, new Vector3(1.35f, Axis - 0.35f, 0.9f), twoSided: true);
        Airframe.Mount(rig.Root, 2, new Vector3(2.25f, Axis - 0.4f, 0.9f), twoSided: true);
        return rig.Root;
    }

    private static MeshBuilder Body()
    {
        var b = Rig.Paint(Palette.OliveDrab);
        b.Fuselage(
            Section.Point(7.3f, Axis - 0.35f),
            new Section(7.0f, 0.35f, 0.4f, Axis - 0.3f),
            new Section(6.0f, 0.55f, 0.72f, Axis),
            new Section(4.6f, 0.62f, 0.95f, Axis + 0.25f),
            new Section(3.0f, 0.66f, 1.05f, Axis + 0.35f),
            new Section(1.2f, 0.7f, 1.0f, Axis + 0.3f),
            new Section(-1.0f, 0.62f, 0.85f, Axis + 0.35f),
            new Section(-2.8f, 0.32f, 0.45f, Axis + 0.5f),
            new Section(-6.5f, 0.2f, 0.26f, Axis + 0.7f),
            new Section(-7.3f, 0.16f, 0.22f, Axis + 0.75f)
        );
        // Front seat low and rear seat raised behind it.
        b.Canopy(6.1f, 4.6f, 0.5f, 0.5f, Axis + 0.55f);
        // Starts at z 4.6, where the front canopy ends, and sits 0.4 higher, which makes the step
        // between the seats.
        b.Canopy(4.6f, 2.9f, 0.52f, 0.6f, Axis + 0.95f);
        // Mast fairing.
        b.Round(
            8,
            Section.Round(-0.3f, 0.25f, Axis + 1.3f),
            new Section(0.3f, 0.55f, 0.4f, Axis + 1.35f),
            Section.Round(1.2f, 0.2f, Axis + 1.3f)
        );
        b.Cylinder(new Vector3(0, Axis + 1.2f, 0.3f), new Vector3(0, Axis + 1.8f, 0.3f), 0.22f, 8);
        // Stub wings with pylons.
        b.Wings(new Vector3(0.55f, Axis - 0.05f, 1.4f), 2.1f, 1.0f, 0.7f, 0.1f, 0.14f, -0.12f);
        b.Mirrored(s =>
        {
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(1.35f, Axis - 0.35f, 0.9f), 0.8f, 0.28f));
            s.With(Palette.DarkGrey, p => p.Pylon(new Vector3(2.25f, Axis - 0.4f, 0.9f), 0.8f, 0.28f));
        });
        // Tail: fin with the tail rotor on its left, stabilator low.
        b.Fin(new Vector3(0, Axis + 0.6f, -5.9f), 2.0f, 1.4f, 0.85f, 0.9f, 0.14f);
        b.Wings(new Vector3(0.12f, Axis + 0.7f, -6.2f), 1.6f, 0.8f, 0.55f, 0.15f, 0.08f);
        b.Cylinder(new Vector3(0, Axis + 1.85f, -7.0f), new Vector3(-0.45f, Axis + 1.85f, -7.0f), 0.12f, 6);
        // Gear: two trailing main legs and a tail wheel.
        b.Mirrored(s =>
        {
            s.With(Palette.Gunmetal, g =>
                g.Cylinder(new Vector3(0.55f, Axis - 0.75f, 3.6f), new Vector3(1.2f, 0.35f, 3.3f), 0.07f, 5)
            );
            s.Wheel(new Vector3(1.2f, 0.36f, 3.3f), 0.36f, 0.2f);
        });
        // The leg drops Axis + 0.25 from Axis + 0.45, leaving the wheel centre at 0.2, equal to
        // its radius, so the tyre touches the ground.
        b.Gear(new Vector3(0, Axis + 0.45f, -5.8f), Axis + 0.25f, 0.2f, 0.12f);
        // Sensor nose (the targeting turret) and marking.
        b.With(Palette.DarkGrey, s =>
            s.Ball(new Vector3(0, Axis - 0.45f, 7.05f), new Vector3(0.42f, 0.4f, 0.36f), 8, 4)
        );
        b.With(Palette.Sensor, s => s.Box(new Vector3(0, Axis - 0.45f, 7.4f), new Vector3(0.36f, 0.22f, 0.06f)));
        b.SideNumber("512", new Vector3(0.1f, Axis + 1.45f, -6.75f), 0.28f, Palette.Black);
        return b;
    }

    private static MeshBuilder Engines()
    {
        var b = Rig.Paint(Palette.OliveDrab);
        b.Mirrored(s =>
        {
            // Centred at z -0.6 with length 2.6, the pod's front is at z 0.7. The black intake
            // disc below spans 0.68 to 0.72 to cover that end, so both move together.
            s.Pod(new Vector3(0.85f, Axis + 0.95f, -0.6f), 2.6f, 0.38f, 8, 0.75f, 0.6f);
            s.With(Palette.Black, i =>
                i.Cylinder(new Vector3(0.85f, Axis + 0.95f, 0.68f), new Vector3(0.85f, Axis + 0.95f, 0.72f), 0.3f, 8)
            );
            s.Box(new Vector3(0.62f, Axis + 0.85f, -0.6f), new Vector3(0.3f, 0.3f, 1.6f));
        });
        return b;
    }

    private static MeshBuilder Exhausts()
    {
        var b = Rig.Paint(Palette.Exhaust);
        b.Mirrored(s =>
            s.Cylinder(
                new Vector3(0.95f, Axis + 0.95f, -1.75f),
                new Vector3(1.35f, Axis + 1.05f, -2.4f),
                0.2f,
                6,
                0.26f
            )
        );
        return b;
    }

    private static MeshBuilder GunTurret()
    {
        var b = Rig.Paint(Palette.DarkGrey);
        b.Cylinder(new Vector3(0, -0.3f, 0), new Vector3(0, 0.1f, 0), 0.3f, 8, 0.25f);
        return b;
    }

    private static MeshBuilder Barrel()
    {
        // The breech box and tubes lie along +z from the pivot, so turning the part swings the gun
        // about its rear end.
        var b = Rig.Paint(Palette.Gunmetal);
        b.Box(new Vector3(0, 0, 0.25f), new Vector3(0.22f, 0.2f, 0.6f));
        b.Cylinder(new Vector3(0, 0, 0.5f), new Vector3(0, 0, 1.75f), 0.05f, 6);
        b.Cylinder(new Vector3(0, 0, 1.3f), new Vector3(0, 0, 1.55f), 0.08f, 6);
        return b;
    }
}
