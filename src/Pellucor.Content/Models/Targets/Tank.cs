/*
 * Builds the hull, turret, gun and hatch as separate shapes and gives them to
 * TargetAssembly.Assemble, which nests the gun and hatch under the turret. The fit changes more
 * than paint: Protected adds a slat cage to the hull mesh, while Armoured adds five detachable
 * plates. Hull shapes and plates use the model's own space, and turret shapes use a space whose
 * origin is the turret ring. Positions that must agree across these shapes are written out by
 * hand, so moving one often means moving its partner.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The main battle tank: a low hull with a sharp glacis, six road wheels a side, a round cast turret well forward
/// with a long gun, the commander's cupola and machine gun, and fuel drums on the back.
/// </summary>
public static class Tank
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Tank", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // Side profile with x as the distance along the hull and y as the height, listed in order
        // round the outline. The glacis is the edge from (3.45, 0.95) to (2.2, 1.45). The deck
        // height of 1.45 is also the height of the turret pivot.
        Vector2[] side =
        [
            new(-3.4f, 0.5f),
            new(2.6f, 0.5f),
            new(3.45f, 0.95f),
            new(2.2f, 1.45f),
            new(-3.3f, 1.45f),
            new(-3.45f, 1.15f),
        ];
        body.SideHull(side, 1.1f);
        body.Tracks(1.45f, 0.6f, 3.2f, -3.3f, 0.95f, 6);
        body.Mirrored(s => s.Box(new Vector3(1.45f, 1.0f, 0), new Vector3(0.75f, 0.05f, 6.6f)));
        body.With(livery.Dark, s =>
            s.Mirrored(m =>
                m.Round(8, new Section(-3.2f, 0.28f, 0.28f, 1.55f, 0.7f), new Section(-3.9f, 0.28f, 0.28f, 1.55f, 0.7f))
            )
        );
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.47f, -2.2f), new Vector3(2.0f, 0.06f, 1.4f)));
        // Engine grille, stowage bins on the fenders, headlights, and the splash board on the glacis.
        for (var i = 0; i < 5; i++)
            body.With(Palette.Black, s =>
                s.Box(new Vector3(0, 1.46f, -1.6f - i * 0.32f), new Vector3(1.7f, 0.03f, 0.14f))
            );
        body.With(livery.Dark, s =>
            s.Mirrored(m =>
                m.Box(new Vector3(1.55f, 1.2f, -0.2f), new Vector3(0.5f, 0.35f, 1.6f))
                    .Box(new Vector3(1.55f, 1.15f, 2.0f), new Vector3(0.45f, 0.25f, 0.9f))
            )
        );
        body.With(Palette.MarkYellow, s =>
            s.Mirrored(m => m.Cylinder(new Vector3(0.85f, 1.25f, 2.55f), new Vector3(0.85f, 1.3f, 2.7f), 0.08f, 6))
        );
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.32f, 2.62f), new Vector3(2.0f, 0.05f, 0.12f)));
        body.RecognitionPanel(livery, new Vector3(0, 1.49f, -2.2f), new Vector2(1.2f, 0.8f));
        // The cage becomes part of the body mesh, so it is cut up and charred with the hull.
        // Reactive plates stay out of that mesh and appear in neither the pieces nor the wreck.
        if (fit == Fit.Protected)
            body.SlatCage(new Vector3(0, 1.6f, -0.6f), new Vector3(3.7f, 1.1f, 5.8f), 3);

        var turret = Rig.Paint(livery.Main);
        // Stretches the dome along z before it joins the turret, so its 1.4 radius reaches about
        // 1.57 fore and aft but stays 1.4 across.
        turret.Place(Matrix4x4.CreateScale(1, 1, 1.12f), s => s.Dome(Vector3.Zero, 1.4f, 0.72f, 12, 3));
        turret.With(livery.Dark, s => s.Box(new Vector3(0, 0.3f, -1.45f), new Vector3(1.4f, 0.5f, 0.5f)));
        // The cupola ends at y 0.86, which is where the hatch is placed; raise or move one and the
        // other must follow.
        turret.With(livery.Dark, s =>
            s.Cylinder(new Vector3(0.5f, 0.6f, -0.2f), new Vector3(0.5f, 0.86f, -0.2f), 0.36f, 8)
        );
        turret.With(Palette.Black, s =>
            s.Cylinder(new Vector3(0.5f, 0.95f, 0.0f), new Vector3(0.5f, 1.0f, 0.7f), 0.03f, 5)
        );
        turret.With(Palette.Sensor, s => s.Box(new Vector3(-0.6f, 0.68f, 0.35f), new Vector3(0.3f, 0.22f, 0.3f)));
        turret.SideNumber("231", new Vector3(1.3f, 0.3f, -0.35f), 0.26f, Palette.MarkWhite);
        // Smoke dischargers in a fan on both cheeks, and the searchlight beside the gun.
        turret.With(livery.Dark, s => s.Mirrored(m =>
            {
                // Each tube starts further out and further back than the one before. The tip moves
                // out by 0.1 a step against 0.08 for the base, so the sideways lean grows from
                // 0.10 to 0.16 while the forward reach stays 0.2, which opens the fan.
                for (var i = 0; i < 4; i++)
                    m.Cylinder(
                        new Vector3(0.95f + i * 0.08f, 0.5f, 0.75f - i * 0.18f),
                        new Vector3(1.05f + i * 0.1f, 0.62f, 0.95f - i * 0.18f),
                        0.05f,
                        5
                    );
            }));
        turret.With(Palette.Steel, s =>
            s.Cylinder(new Vector3(0.55f, 0.55f, 1.2f), new Vector3(0.55f, 0.55f, 1.45f), 0.16f, 8)
        );
        // The tube runs forward from the trunnion at its origin, so its length must equal the z of
        // the single muzzle point, 5.6.
        var barrel = Rig.Paint(livery.Dark).Tube(5.6f, 0.08f);
        // Drawn about its own origin because the part is positioned separately; the 0.32 radius
        // keeps it inside the cupola's 0.36.
        var hatch = Rig.Paint(livery.Main).Cylinder(new Vector3(0, 0, 0), new Vector3(0, 0.05f, 0), 0.32f, 8);

        // Array order gives the plate names: Plate1 is the glacis, then front right, front left,
        // rear right and rear left, taking +x as right. The side plates cover z 0.1 to 3.1 and
        // -3.0 to 0, leaving a narrow gap between them. Other fits pass an empty array, so no
        // armour node is made.
        var armour =
            fit == Fit.Armoured
                ? new[]
                {
                    Cages.ReactivePlate(
                        new Vector3(0, 1.3f, 2.75f),
                        new Vector3(2.0f, 0.06f, 0.7f),
                        Vector3.UnitY,
                        livery.Dark
                    ),
                    Cages.ReactivePlate(
                        new Vector3(1.8f, 0.72f, 1.6f),
                        new Vector3(0.05f, 0.5f, 3.0f),
                        Vector3.UnitX,
                        livery.Dark
                    ),
                    Cages.ReactivePlate(
                        new Vector3(-1.8f, 0.72f, 1.6f),
                        new Vector3(0.05f, 0.5f, 3.0f),
                        -Vector3.UnitX,
                        livery.Dark
                    ),
                    Cages.ReactivePlate(
                        new Vector3(1.8f, 0.72f, -1.5f),
                        new Vector3(0.05f, 0.5f, 3.0f),
                        Vector3.UnitX,
                        livery.Dark
                    ),
                    Cages.ReactivePlate(
                        new Vector3(-1.8f, 0.72f, -1.5f),
                        new Vector3(0.05f, 0.5f, 3.0f),
                        -Vector3.UnitX,
                        livery.Dark
                    ),
                }
                : [];
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.45f, 0.2f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.42f, 1.3f),
                Muzzles = [new Vector3(0, 0, 5.6f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s => s.Box(new Vector3(1.0f, 1.2f, -3.42f), new Vector3(0.5f, 0.15f, 0.06f))),
                Hatches = [("Hatch", new Vector3(0.5f, 0.86f, -0.2f), hatch)],
                Armour = armour,
            }
        );
    }
}
