/*
 * Models a small armed vessel whose origin lies on the waterline, with the bow toward positive z.
 * Build lofts the hull and wheelhouse, adds the deck fittings to the same body mesh, and passes
 * that with a separate gun mount and barrel to TargetAssembly. The wake comes last because it is
 * attached to the assembled object. Heights are plain numbers tied to the hull: the deck lies near
 * y 1.2 and the wheelhouse roof at y 2.5.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The patrol boat: a sharp planing hull, a small wheelhouse with a mast, and a heavy gun on the foredeck.</summary>
public static class Boat
{
    public static SceneObject Build(Fit fit)
    {
        var livery =
            fit == Fit.Friendly
                ? Livery.Friendly
                : new Livery("Navy", Palette.NavyGrey, Palette.DarkGrey, Palette.MarkWhite);
        var rig = new Rig("Boat", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // A vee hull: narrow keel, flared sides and a fine bow, the waterline at y = 0.
        Vector2[] vee = [new(-0.15f, -1), new(0.15f, -1), new(1, 0.1f), new(1, 1), new(-1, 1), new(-1, 0.1f)];
        // The outline is in units of one, and each section scales and lifts it at its own z. The
        // ends at 6.2 and -5 and the greatest half width of 1.5 are repeated in the wake call at
        // the end.
        body.Loft(
            vee,
            [
                Section.Point(6.2f, 1.0f),
                new Section(5.0f, 0.9f, 0.7f, 0.6f),
                new Section(2.5f, 1.45f, 0.9f, 0.4f),
                new Section(-4.5f, 1.5f, 0.8f, 0.4f),
                new Section(-5.0f, 1.45f, 0.7f, 0.5f),
            ]
        );
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.21f, 0), new Vector3(2.6f, 0.03f, 8.5f)));
        // The wheelhouse leans in at the sides and rakes back at the front, with a band of windows round it.
        body.Loft(
            Outlines.Trapezoid(0.82f),
            [
                new Section(-2.2f, 1.0f, 0.65f, 1.85f),
                new Section(0.0f, 1.0f, 0.65f, 1.85f),
                new Section(0.7f, 0.95f, 0.4f, 1.6f),
            ]
        );
        body.With(Palette.Glass, s =>
        {
            // The order matters: the pane is tilted about its own centre and then moved into
            // place. The other way round it would swing about the boat's origin. The negative
            // angle leans the top edge toward the stern.
            s.Place(Matrix4x4.CreateRotationX(-0.35f) * Matrix4x4.CreateTranslation(0, 2.05f, 0.36f), g =>
                g.Box(Vector3.Zero, new Vector3(1.6f, 0.32f, 0.05f))
            );
            s.Mirrored(m => m.Box(new Vector3(0.93f, 2.12f, -0.7f), new Vector3(0.05f, 0.28f, 1.9f)));
        });
        body.With(livery.Dark, s =>
            s.Cylinder(new Vector3(0, 2.5f, -1.2f), new Vector3(0, 4.4f, -1.2f), 0.06f, 5)
                .Box(new Vector3(0, 3.9f, -1.2f), new Vector3(1.2f, 0.06f, 0.06f))
                .Box(new Vector3(0, 4.45f, -1.2f), new Vector3(0.9f, 0.12f, 0.12f))
        );
        // A radar dome and two life-raft canisters on the roof, a rail round the afterdeck.
        body.With(Palette.MarkWhite, s =>
            s.Cylinder(new Vector3(0, 2.5f, -0.2f), new Vector3(0, 2.75f, -0.2f), 0.3f, 8, 0.22f)
                .Mirrored(m => m.Cylinder(new Vector3(0.5f, 2.68f, -2.1f), new Vector3(0.5f, 2.68f, -1.4f), 0.18f, 6))
        );
        body.With(Palette.Steel, s => s.Mirrored(m =>
            {
                // Gives four posts a side, at z -4.6, -3.85, -3.1 and -2.35. The handrail ends on
                // the last post, so a new spacing also needs a new rail end.
                for (var z = -4.6f; z < -2.3f; z += 0.75f)
                    m.Cylinder(new Vector3(1.3f, 1.22f, z), new Vector3(1.3f, 1.75f, z), 0.03f, 3);
                m.Cylinder(new Vector3(1.3f, 1.75f, -4.6f), new Vector3(1.3f, 1.75f, -2.35f), 0.03f, 3);
            }));
        // Spans y 0.1 to 0.2, a dark band just above the waterline.
        body.With(Palette.Black, s => s.Box(new Vector3(0, 0.15f, 0), new Vector3(3.0f, 0.1f, 10.5f)));
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(1.2f, 1.35f, -3.8f), new Vector3(0.5f, 0.3f, 0.8f)))
        );
        // The hull is about 1.46 wide from the centreline at z 1.2, so x 1.47 holds the number
        // just clear of the plating.
        body.SideNumber("672", new Vector3(1.47f, 0.95f, 1.2f), 0.45f, Palette.MarkWhite);
        body.RecognitionPanel(livery, new Vector3(0, 2.52f, -1.2f), new Vector2(1.2f, 1.2f));
        var turret = Rig.Paint(livery.Dark)
            .Cylinder(Vector3.Zero, new Vector3(0, 0.3f, 0), 0.5f, 8)
            .Box(new Vector3(0, 0.45f, -0.1f), new Vector3(0.8f, 0.4f, 0.5f));
        var barrel = Rig.Paint(Palette.Gunmetal).Tube(1.6f, 0.035f, evacuator: 0);
        // With the gun facing ahead, the offsets add up to a muzzle at y 1.22 + 0.5 = 1.72 and z
        // 3.0 + 0.2 + 1.6 = 4.8. The last 1.6 must equal the tube's length.
        var boat = TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.22f, 3.0f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.5f, 0.2f),
                Muzzles = [new Vector3(0, 0, 1.6f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Mirrored(s => s.Cylinder(new Vector3(0.6f, 0.5f, -5.0f), new Vector3(0.6f, 0.5f, -5.1f), 0.2f, 6)),
                Cuts = (2, 2, 3),
            }
        );
        // Bow, stern and beam restate the hull's size, the beam being twice the half width of 1.5;
        // a reshaped hull needs new values here.
        Wake.Add(rig, boat, bow: 6.2f, stern: -5, beam: 3);
        return boat;
    }
}
