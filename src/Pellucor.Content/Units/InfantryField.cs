using Pellucor.Content.Effects;
using Pellucor.Content.Landscapes;
using Pellucor.Content.Models.Kit;
using Pellucor.Game.Enemies;
using Pellucor.Game.Vision;

namespace Pellucor.Content.Units;

/// <summary>
/// What a battlefield with soldiers needs once: the trench cutter on its ground, the ground checks of men on roofs,
/// and the scene's two blood pools.
/// </summary>
public static class InfantryField
{
    private static readonly Color Blood = Color.Hex("#5A0E0C");
    private static readonly Color DarkBlood = Color.Hex("#3E0908");

    public static void Prepare(Scene scene, Landscape landscape)
    {
        if (landscape.Water is not null)
        {
            var splashes = scene.Add(new SceneObject("WaterSplashes"));
            splashes.Add(
                new WaterSplashHandler
                {
                    BigSplashPool = new SceneObject("BigSplashes", splashes).Add(
                        new Game.Foundation.BigSplashPool
                        {
                            TemplateObject = EffectCatalogue.Template(EffectNames.SplashBig),
                        }
                    ),
                    SmallSplashPool = new SceneObject("SmallSplashes", splashes).Add(
                        new SmallSplashPool { TemplateObject = EffectCatalogue.Template(EffectNames.SplashSmall) }
                    ),
                    BigSplashSounds = [Sounds.SoundCatalogue.Get(Sounds.SoundNames.SplashBig)],
                    SmallSplashSounds = [Sounds.SoundCatalogue.Get(Sounds.SoundNames.SplashSmall)],
                    WaterHeight = LandscapePlan.WaterLevel,
                }
            );
        }
        landscape.Ground.Owner.Add(new DynamicCollider { _layerIndex = LandscapeLayers.Ground });
        var infantry = scene.Add(new SceneObject("Infantry"));
        infantry.Add(new SoldierInitializer());
        var marks = new SceneObject("BulletMarks", infantry);
        marks.Add(new SoldierBulletsPoolManager { TemplateObject = Mark() });
        var death = new SceneObject("DeathBloodPool", infantry);
        death.Add(
            new DeathBloodPoolManager { TemplateObject = Splat("DeathBlood", 1.3f), bloodType = BloodManagerType.Death }
        );
        var drips = new SceneObject("DrippingBloodPool", infantry);
        drips.Add(
            new DeathBloodPoolManager
            {
                TemplateObject = Splat("DrippingBlood", 0.45f),
                bloodType = BloodManagerType.Dripping,
            }
        );
    }

    /// <summary>
    /// Where a burst strikes: a scuff of dark earth, turned and sized a little differently each time, that lies long
    /// enough for a burst's marks to be seen together.
    /// </summary>
    private static Template Mark() => new("BulletMark", () =>
        {
            var item = new SceneObject("BulletMark");
            var scuff = new Rig("BulletMark").Part(item, "Scuff", Scuff, Surfaces.Cold);
            var copy = marksMade++;
            var size = 1.0f + 0.1f * (copy * 7 % 5);
            scuff.Transform.LocalScale = new Vector3(size, 1, size * 0.8f);
            scuff.Transform.LocalEulerAngles = new Vector3(0, copy * 137.5f % 360, 0);
            item.Add(new Engine.Effects.AutoDeactivate { Seconds = MarkSeconds });
            // Earth is scuffed only where there is earth: a burst into the water or past a roof's edge leaves none.
            item.Add(
                new Game.Foundation.HideWhenOverNothing
                {
                    Mask = SoldierLayers.GroundMask & ~(1 << LandscapeLayers.Water),
                    ObjectsToHide = [scuff],
                }
            );
            return item;
        });

    private static int marksMade;

    /// <summary>How long a bullet mark lies where it struck.</summary>
    public const float MarkSeconds = 5;

    private static MeshBuilder Scuff()
    {
        var b = Rig.Paint(Color.Hex("#5E4E3E"));
        const int points = 7;
        for (var i = 0; i < points; i++)
        {
            var a0 = MathF.Tau * i / points;
            var a1 = MathF.Tau * (i + 1) / points;
            b.Triangle(
                new Vector3(0, 0.05f, 0),
                new Vector3(MathF.Cos(a1), 0.05f, MathF.Sin(a1)) * (i % 2 == 0 ? 1 : 0.55f),
                new Vector3(MathF.Cos(a0), 0.05f, MathF.Sin(a0)) * (i % 2 == 0 ? 0.55f : 1)
            );
        }
        return b;
    }

    /// <summary>A dark, ragged pool that spreads on the ground below where it is put.</summary>
    private static Template Splat(string name, float size) => new(name, () =>
        {
            var item = new SceneObject(name);
            var pool = new Rig("Blood").Part(item, "Pool", Pool, Surfaces.Cold);
            Warmth(pool);
            item.Add(new BloodSplat { Splat = pool, Size = size });
            return item;
        });

    /// <summary>Fresh blood is body-warm: a faint sheen over the pool that the thermal view shows bright, cooling.</summary>
    private static void Warmth(SceneObject pool)
    {
        var sheen = Emitters.Add(
            pool,
            "Warmth",
            new ParticleSystem
            {
                Loop = true,
                PlayOnEnable = true,
                Soft = false,
                Rate = 6,
                Lifetime = new FloatRange(1.2f, 1.8f),
                Speed = 0,
                Radius = 0.35f,
                Shape = EmitShape.Sphere,
                Size = new FloatRange(1.3f, 1.8f),
                Rotation = new FloatRange(0, 360),
                StartColor = DarkBlood.WithAlpha(0.8f),
                ColorOverLife = Emitters.Colors(
                    (0, Color.White.WithAlpha(0)),
                    (0.3f, Color.White),
                    (1, Color.White.WithAlpha(0))
                ),
                MaxParticles = 12,
            }
        );
        // Held well above the pool: a puff that faces a steep view dips into the ground, which hides all of it that low.
        sheen.Owner.Transform.LocalPosition = new Vector3(0, 0.7f, 0);
        sheen.Owner.Add(new ThermalMaterialParticle { thermalMaterial = BloodHeat, _particleSystem = sheen });
    }

    private static readonly Material BloodHeat = new("Blood heat") { ThermalGlow = new Color(0.9f, 0.9f, 0.9f) };

    private static MeshBuilder Pool()
    {
        var b = Rig.Paint(Blood);
        var random = new Random(7);
        const int points = 11;
        var rim = new Vector3[points];
        for (var i = 0; i < points; i++)
        {
            var angle = MathF.Tau * i / points;
            var radius = 0.7f + 0.3f * (float)random.NextDouble();
            rim[i] = new Vector3(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
        }
        for (var i = 0; i < points; i++)
            b.Triangle(Vector3.Zero, rim[(i + 1) % points], rim[i]);
        b.With(DarkBlood, s =>
        {
            for (var i = 0; i < points; i += 2)
                s.Triangle(
                    new Vector3(0, 0.005f, 0),
                    rim[(i + 1) % points] * 0.5f + Vector3.UnitY * 0.005f,
                    rim[i] * 0.5f + Vector3.UnitY * 0.005f
                );
        });
        return b;
    }
}
