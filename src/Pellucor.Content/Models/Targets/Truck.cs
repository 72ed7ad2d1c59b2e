/*
 * Builds the lorry as a single body mesh plus a separate exhaust, and leaves the object tree to
 * TargetAssembly.Assemble. With no turret supplied, the result has no barrel or muzzle points. The
 * canvas outline and exhaust pipe are public helpers that return a new shape on each call.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The six-wheeled army lorry with a canvas tilt over its cargo bed.</summary>
public static class Truck
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Truck", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main).Truck(livery, 3.6f, -3.6f, 1.25f, 0.55f, 2.3f, -1.4f, -2.7f);
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.35f, -1.3f), new Vector3(2.5f, 0.1f, 4.6f)));
        // The side boards stop at y 1.9, the height where the tilt begins, and share the bed's z
        // range of -3.6 to 1.0 with it.
        body.With(livery.Dark, s =>
            s.Mirrored(m => m.Box(new Vector3(1.22f, 1.65f, -1.3f), new Vector3(0.06f, 0.5f, 4.6f)))
        );
        // The tilt: an arched canvas cover.
        body.With(Palette.Canvas, s =>
            s.Place(Matrix4x4.CreateTranslation(0, 1.9f, -3.6f), t =>
                t.Loft(ArchOutline(), [new Section(0, 1.25f, 1.0f), new Section(4.6f, 1.25f, 1.0f)])
            )
        );
        // The tilt's roof is at 1.9 + 1.0 = 2.9, so the panel lies just 0.02 above the canvas.
        body.RecognitionPanel(livery, new Vector3(0, 2.92f, -1.3f), new Vector2(1.4f, 1.0f));
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Exhaust = Exhaust(),
                Cuts = (2, 2, 3),
            }
        );
    }

    /// <summary>A flat-bottomed arch for canvas covers.</summary>
    public static Vector2[] ArchOutline() =>
        [
            new(-1, 0),
            new(1, 0),
            new(1, 0.7f),
            new(0.8f, 0.92f),
            new(0.4f, 1),
            new(-0.4f, 1),
            new(-0.8f, 0.92f),
            new(-1, 0.7f),
        ];

    public static MeshBuilder Exhaust() =>
        Rig.Paint(Palette.Exhaust).Cylinder(new Vector3(1.05f, 1.4f, 1.9f), new Vector3(1.05f, 2.6f, 1.9f), 0.06f, 6);
}
