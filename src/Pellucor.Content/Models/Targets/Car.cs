/*
 * Builds a light truck with a gun mounted in its open back, as one body mesh plus a post and a gun
 * that TargetAssembly joins. The post takes the turret's place and the gun the barrel's, each
 * modelled round its own origin. A Friendly fit takes the shared friendly livery, while any other
 * gets a civilian one made here.
 */
using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Models.Targets;

/// <summary>The pickup technical: a crew cab, a bed with a heavy machine gun on a pintle, and a spare wheel.</summary>
public static class Car
{
    public static SceneObject Build(Fit fit)
    {
        var livery =
            fit == Fit.Friendly ? Livery.Friendly : new Livery("Civil", Palette.Sand, Palette.Brown, Palette.MarkWhite);
        var rig = new Rig("Car", fit == Fit.Standard ? null : fit.ToString());
        var body = Rig.Paint(livery.Main);
        // One outline of z and y pairs gives bonnet, cab and bed: the roof lies at y 1.75, and the
        // bed drops to y 1.1 behind z -1.0.
        body.SideHull(
            [
                new(-2.6f, 0.45f),
                new(2.5f, 0.45f),
                new(2.55f, 0.95f),
                new(1.2f, 1.1f),
                new(0.7f, 1.75f),
                new(-0.9f, 1.75f),
                new(-1.0f, 1.1f),
                new(-2.6f, 1.1f),
            ],
            0.9f,
            0.06f
        );
        body.With(Palette.Glass, s => s.Box(new Vector3(0, 1.45f, 0.95f), new Vector3(1.6f, 0.5f, 0.5f)));
        body.With(Palette.Glass, s =>
            s.Mirrored(m => m.Box(new Vector3(0.9f, 1.45f, -0.1f), new Vector3(0.03f, 0.4f, 1.3f)))
        );
        body.With(livery.Dark, s => s.Box(new Vector3(0, 1.11f, -1.8f), new Vector3(1.6f, 0.04f, 1.5f)));
        body.With(Palette.Black, s => s.Box(new Vector3(0, 0.75f, 2.56f), new Vector3(1.5f, 0.3f, 0.04f)));
        // The lamps' front reaches z 2.585 against 2.58 for the black grille they overlap, so they
        // are not hidden by it.
        body.With(Palette.MarkWhite, s =>
            s.Mirrored(m => m.Box(new Vector3(0.6f, 0.85f, 2.57f), new Vector3(0.25f, 0.12f, 0.03f)))
        );
        body.Axles(0.82f, 0.38f, 0.25f, 1.6f, -1.7f);
        body.RecognitionPanel(livery, new Vector3(0, 1.77f, -0.1f), new Vector2(1.0f, 0.8f));
        var turret = Rig.Paint(Palette.Gunmetal).Cylinder(Vector3.Zero, new Vector3(0, 0.7f, 0), 0.05f, 5);
        var barrel = Rig.Paint(Palette.Black)
            .Box(new Vector3(0, 0, 0.1f), new Vector3(0.15f, 0.18f, 0.7f))
            .Tube(1.4f, 0.025f, evacuator: 0);
        // The gun sits at y 1.12 + 0.8 = 1.92, and its 0.18 high box bottoms out at 1.83, clear of
        // the cab roof at 1.75 when it points ahead. Lowering either offset uses up that margin.
        return TargetAssembly.Assemble(
            rig,
            new TargetParts
            {
                Body = body,
                Turret = turret,
                TurretAt = new Vector3(0, 1.12f, -1.7f),
                Barrel = barrel,
                BarrelAt = new Vector3(0, 0.8f, 0),
                Muzzles = [new Vector3(0, 0, 1.4f)],
                Exhaust = Rig.Paint(Palette.Exhaust)
                    .Cylinder(new Vector3(0.5f, 0.5f, -2.5f), new Vector3(0.5f, 0.5f, -2.65f), 0.04f, 5),
                Cuts = (2, 1, 2),
            }
        );
    }
}
