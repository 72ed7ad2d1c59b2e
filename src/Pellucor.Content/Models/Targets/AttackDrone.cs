using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>
/// The enemy's one-way attack drone that the defence turret shoots down: a delta wing with a short body, fins on the
/// wing tips, a warhead in the nose and a loud pusher propeller.
/// </summary>
public static class AttackDrone
{
    public static SceneObject Build(Fit fit)
    {
        var rig = new Rig("AttackDrone", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(Palette.DarkGrey);
        body.Fuselage(
            Section.Point(1.75f, 0.02f),
            new Section(1.4f, 0.18f, 0.18f, 0.02f),
            new Section(0.4f, 0.22f, 0.2f, 0.04f),
            new Section(-1.3f, 0.18f, 0.16f, 0.04f),
            new Section(-1.5f, 0.1f, 0.1f, 0.04f)
        );
        // The delta: swept hard from the nose to the tail, with its tip fins.
        body.Mirrored(s =>
        {
            s.Place(Matrix4x4.CreateTranslation(0.15f, 0.02f, 0.9f), w => w.Wing(1.1f, 2.3f, 0.35f, 1.95f, 0.08f));
            s.Fin(new Vector3(1.25f, -0.12f, -1.0f), 0.45f, 0.4f, 0.25f, 0.2f, 0.03f);
        });
        body.With(Palette.MarkRed, s => s.Round(8, Section.Point(1.77f, 0.02f), Section.Round(1.5f, 0.15f, 0.02f)));
        body.With(Palette.Black, s => s.Box(new Vector3(0, 0.26f, 0.2f), new Vector3(0.12f, 0.06f, 0.4f)));
        var root = TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Cylinder(new Vector3(0, 0.04f, -1.5f), new Vector3(0, 0.04f, -1.6f), 0.1f, 6),
                Cuts = (2, 1, 2),
            }
        );
        rig.Propeller(
            root.FindChild("Body")!,
            "Propeller",
            new Vector3(0, 0.04f, -1.65f),
            2,
            0.4f,
            0.08f,
            3000,
            pusher: true
        );
        return root;
    }
}
