using Pellucor.Content.Models.Aircraft;
using Pellucor.Content.Models.Kit;

namespace Pellucor.Content.Scenes.Modes;

/// <summary>
/// The models of the defence-turret mission: the twin heavy machine gun on its pedestal behind sandbags, and the
/// enemy's delta-winged attack drone with its pusher propeller.
/// </summary>
public static class ModeModels
{
    /// <summary>Height of the turret's turning ring above the ground.</summary>
    public const float RingHeight = 0.95f;

    /// <summary>Where the gun's pitch pivot sits above the ring.</summary>
    public const float TrunnionHeight = 0.36f;

    /// <summary>
    /// The gun: the static mount with sandbags, "Turret" that turns about the vertical, and under it "Barrel", which
    /// pitches, with the muzzles "Muzzle1" and "Muzzle2" and the shell port "ShellEject". The barrels' parts share
    /// the material whose glow shows the heat.
    /// </summary>
    public static SceneObject Turret(Material barrelMaterial)
    {
        var rig = new Rig("DefenceTurret");
        rig.Part("Mount", () =>
        {
            var b = Rig.Paint(Palette.Gunmetal);
            b.Cylinder(new Vector3(0, 0, 0), new Vector3(0, 0.08f, 0), 0.55f, 10);
            b.Cylinder(new Vector3(0, 0.08f, 0), new Vector3(0, RingHeight - 0.05f, 0), 0.12f, 8, 0.09f);
            b.Cylinder(new Vector3(0, RingHeight - 0.08f, 0), new Vector3(0, RingHeight, 0), 0.26f, 12);
            // A low ring of sandbags in front, open at the back where the gunner stands.
            b.With(Palette.Canvas, s =>
            {
                for (var layer = 0; layer < 2; layer++)
                for (var i = -5; i <= 5; i++)
                {
                    var angle = (i * 24 + layer * 12) * MathF.PI / 180;
                    var at = new Vector3(MathF.Sin(angle) * 1.7f, 0.17f + layer * 0.3f, MathF.Cos(angle) * 1.7f);
                    s.Place(Matrix4x4.CreateRotationY(angle) * Matrix4x4.CreateTranslation(at), bag =>
                        bag.Ball(Vector3.Zero, new Vector3(0.36f, 0.16f, 0.22f), 8, 3)
                    );
                }
            });
            return b;
        });
        var turret = Rig.Pivot(rig.Root, "Turret", new Vector3(0, RingHeight, 0));
        rig.Part(turret, "Cradle", () =>
        {
            var b = Rig.Paint(Palette.OliveDrab);
            b.BevelBox(new Vector3(0, 0.06f, 0), new Vector3(0.62f, 0.12f, 0.56f), 0.03f);
            b.Mirrored(s => s.Box(new Vector3(0.24f, 0.24f, 0), new Vector3(0.06f, 0.34f, 0.22f)));
            // The gun shield, low enough that the gunner looks over it.
            b.BevelBox(new Vector3(0, 0.2f, 0.5f), new Vector3(1.05f, 0.42f, 0.04f), 0.02f);
            b.Mirrored(s =>
                s.Place(Matrix4x4.CreateRotationY(0.5f) * Matrix4x4.CreateTranslation(0.62f, 0.2f, 0.38f), wing =>
                    wing.BevelBox(Vector3.Zero, new Vector3(0.3f, 0.42f, 0.04f), 0.02f)
                )
            );
            b.With(Palette.MarkWhite, s => s.Box(new Vector3(0.32f, 0.32f, 0.525f), new Vector3(0.16f, 0.04f, 0.01f)));
            return b;
        });
        var barrel = Rig.Pivot(turret, "Barrel", new Vector3(0, TrunnionHeight, 0));
        rig.Part(barrel, "Receiver", () =>
        {
            var b = Rig.Paint(Palette.Gunmetal);
            b.BevelBox(new Vector3(0, 0, 0.05f), new Vector3(0.34f, 0.2f, 0.8f), 0.03f);
            b.With(Palette.OliveDrab, s =>
            {
                s.BevelBox(new Vector3(-0.27f, -0.06f, 0.02f), new Vector3(0.18f, 0.22f, 0.38f), 0.02f);
                s.BevelBox(new Vector3(0.27f, -0.06f, 0.02f), new Vector3(0.18f, 0.22f, 0.38f), 0.02f);
            });
            // Spade grips at the back and a ring sight on top.
            b.With(Palette.Black, s =>
            {
                s.Mirrored(g =>
                    g.Cylinder(new Vector3(0.1f, -0.04f, -0.36f), new Vector3(0.1f, 0.08f, -0.44f), 0.025f, 6)
                );
                s.Cylinder(new Vector3(0, 0.1f, 0.2f), new Vector3(0, 0.2f, 0.2f), 0.012f, 4);
            });
            b.With(Palette.Steel, s =>
                s.Place(Matrix4x4.CreateRotationX(MathF.PI / 2) * Matrix4x4.CreateTranslation(0, 0.24f, 0.2f), ring =>
                    ring.Cylinder(new Vector3(0, -0.005f, 0), new Vector3(0, 0.005f, 0), 0.06f, 10)
                )
            );
            return b;
        });
        rig.Part(
            barrel,
            "Barrels",
            () =>
            {
                // Dark gun metal, so that the heat's glow reads red on it rather than pink.
                var b = Rig.Paint(Palette.Gunmetal);
                b.Mirrored(s =>
                {
                    s.Cylinder(new Vector3(0.09f, 0.02f, 0.4f), new Vector3(0.09f, 0.02f, 1.05f), 0.055f, 8);
                    s.Cylinder(new Vector3(0.09f, 0.02f, 1.05f), new Vector3(0.09f, 0.02f, 1.95f), 0.03f, 8);
                    s.Cylinder(new Vector3(0.09f, 0.02f, 1.9f), new Vector3(0.09f, 0.02f, 2.05f), 0.045f, 8);
                });
                return b;
            },
            barrelMaterial
        );
        Rig.Pivot(barrel, "Muzzle1", new Vector3(-0.09f, 0.02f, 2.06f));
        Rig.Pivot(barrel, "Muzzle2", new Vector3(0.09f, 0.02f, 2.06f));
        Rig.Pivot(barrel, "ShellEject", new Vector3(0.2f, 0, 0.1f));
        return rig.Root;
    }

    /// <summary>
    /// The attack drone, about 3.5 m long: a slim body with a pointed nose, a wide delta wing with fins at its tips,
    /// and a pusher propeller at the tail.
    /// </summary>
    public static SceneObject EnemyDrone()
    {
        var rig = new Rig("EnemyDrone");
        rig.Part(
            "Body",
            () =>
            {
                var b = Rig.Paint(Palette.LightGrey);
                b.Round(
                    8,
                    Section.Point(1.75f),
                    Section.Round(1.45f, 0.16f),
                    Section.Round(0.7f, 0.22f),
                    Section.Round(-1.3f, 0.2f),
                    Section.Round(-1.65f, 0.1f)
                );
                b.Wings(new Vector3(0.15f, 0, 0.9f), 1.2f, 2.3f, 0.45f, 1.75f, 0.1f);
                b.With(Palette.DarkGrey, s =>
                {
                    s.Mirrored(f => f.Fin(new Vector3(1.33f, 0, -0.85f), 0.42f, 0.5f, 0.3f, 0.2f, 0.04f));
                    s.Mirrored(f => f.Fin(new Vector3(1.33f, 0, -0.85f), -0.22f, 0.4f, 0.25f, 0.1f, 0.04f));
                });
                b.With(Palette.MarkRed, s => s.Box(new Vector3(0, 0.18f, 1.1f), new Vector3(0.05f, 0.06f, 0.4f)));
                b.With(Palette.Black, s => s.Ball(new Vector3(0, -0.05f, 1.5f), new Vector3(0.07f), 6, 3));
                return b;
            },
            Surfaces.Warm
        );
        rig.Part(
            "Engine",
            () => Rig.Paint(Palette.Gunmetal).Cylinder(new Vector3(0, 0, -1.55f), new Vector3(0, 0, -1.72f), 0.13f, 8),
            Surfaces.Hot
        );
        rig.Propeller(rig.Root, "Propeller", new Vector3(0, 0, -1.75f), 2, 0.42f, 0.07f, 2600, pusher: true);
        return rig.Root;
    }
}
