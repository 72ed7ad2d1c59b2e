using Pellucor.Content.Effects;
using Pellucor.Engine.Effects;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Vision;

namespace Pellucor.Content.Scenes.Modes;

/// <summary>
/// The battle's ways of seeing: the thermal view that the level opens with, the night-vision grade, the old-television
/// look, the drones' tape overlay and the flash of a big explosion in view.
/// </summary>
public static class BattleVision
{
    /// <summary>
    /// Adds the vision components to a level scene; built last, so that the level's sun has taken its look when the
    /// thermal view saves the scene's own light.
    /// </summary>
    public static void Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var vision = scene.Add(new SceneObject("Vision"));
        vision.Add(new NightVisionController());
        vision.Add(new CRTEffectController());
        vision.Add(new VhsController());
        vision.Add(
            new ExplosionGlowParticlePool
            {
                TemplateObject = new Template("ExplosionGlow", Glow),
                InitialPoolSize = 3,
                ExpansionSize = 2,
            }
        );
        vision.Add(new ScreenWhiteAnalyzer());
        // Before the switch, which makes its first choice as it is created and dresses the standing vehicles for it.
        vision.Add(new FLIRFunctions { fallbackThermalMaterial = Models.Kit.Surfaces.Standing });
        vision.Add(new FLIR());
        foreach (var target in scene.AllObjects().Where(item => item.Get<DemolitionEvent>() is not null))
            target.Add(new CameraFlashCaller());
    }

    /// <summary>A brief white bloom over a blast, a unit across, scaled by the flash.</summary>
    private static SceneObject Glow()
    {
        var root = Emitters.Root("ExplosionGlow", 0.6f);
        Emitters.Add(
            root,
            "Glow",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                PlayOnEnable = true,
                Bursts = [new ParticleBurst(0, 1)],
                Lifetime = new FloatRange(0.35f, 0.45f),
                Speed = 0,
                Size = new FloatRange(0.5f, 0.6f),
                ColorOverLife = Emitters.Fade(Color.Hex("#FFF6E8").WithAlpha(0.5f)),
                Duration = 0.1f,
            }
        );
        return root;
    }
}
