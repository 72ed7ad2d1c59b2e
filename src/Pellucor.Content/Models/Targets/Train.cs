using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The supply train: a diesel locomotive with cabs at both ends, a tank wagon and a flat wagon carrying a tank, on
/// bogies, each car a piece of its own when the train is blown apart.
/// </summary>
public static class Train
{
    public static SceneObject Build(Fit fit)
    {
        var livery = fit == Fit.Friendly ? Livery.Friendly : Livery.Enemy;
        var rig = new Rig("Train", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // Locomotive: the long hood with its cab and the stripe along its side.
        Bogies(body, 9f, 15f);
        body.BevelBox(new Vector3(0, 2.5f, 12f), new Vector3(3.0f, 2.6f, 16f), 0.3f);
        body.With(Palette.Glass, s => s.Box(new Vector3(0, 3.2f, 20.02f), new Vector3(2.4f, 0.7f, 0.06f)));
        body.With(Palette.MarkYellow, s =>
            s.Mirrored(m => m.Box(new Vector3(1.51f, 1.9f, 12f), new Vector3(0.03f, 0.25f, 15.5f)))
        );
        body.With(Palette.Black, s => s.Box(new Vector3(0, 3.85f, 11f), new Vector3(1.2f, 0.1f, 4f)));
        // Tank wagon.
        Bogies(body, -5.5f, 1.5f);
        body.With(Palette.Black, s => s.Round(12, Section.Round(3.2f, 1.3f, 2.7f), Section.Round(-9.8f, 1.3f, 2.7f)));
        body.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 1.35f, -3.3f), new Vector3(2.8f, 0.2f, 13.5f)));
        body.With(Palette.Black, s => s.Cylinder(new Vector3(0, 3.9f, -3.3f), new Vector3(0, 4.3f, -3.3f), 0.4f, 8));
        // Flat wagon with a covered load.
        Bogies(body, -20f, -13.5f);
        body.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 1.35f, -16.75f), new Vector3(2.8f, 0.2f, 12.5f)));
        body.With(Palette.Canvas, s => s.BevelBox(new Vector3(0, 2.3f, -16.75f), new Vector3(2.8f, 1.8f, 6.5f), 0.4f));
        body.With(livery.Dark, s => s.Cylinder(new Vector3(0, 2.6f, -13.5f), new Vector3(0, 2.6f, -10.5f), 0.12f, 6));
        body.RecognitionPanel(livery, new Vector3(0, 3.82f, 14f), new Vector2(1.5f, 2f));
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Exhaust = Rig.Paint(Palette.Exhaust).Box(new Vector3(0, 3.9f, 9.0f), new Vector3(0.8f, 0.2f, 1.2f)),
                Cuts = (1, 2, 5),
            }
        );
    }

    private static void Bogies(MeshBuilder b, params float[] stations)
    {
        foreach (var z in stations)
        {
            b.With(Palette.Gunmetal, s => s.Box(new Vector3(0, 0.75f, z), new Vector3(2.2f, 0.5f, 2.8f)));
            b.With(Palette.Steel, s =>
                s.Mirrored(m =>
                    m.Wheel(new Vector3(0.72f, 0.48f, z + 0.85f), 0.48f, 0.12f)
                        .Wheel(new Vector3(0.72f, 0.48f, z - 0.85f), 0.48f, 0.12f)
                )
            );
        }
    }
}
