/*
 * Builds the two particle effects as small object trees, handed over switched off. Their emitters
 * play on enable, so activating the returned root is what starts them. The works effect loops
 * until it is switched off again, while the finish fires timed bursts and carries a component that
 * deactivates it after four seconds.
 */
using Pellucor.Content.Effects;

namespace Pellucor.Content.Scenes.Base2;

/// <summary>The two effects of every building of the building base: works in progress, and the finish.</summary>
public static class BuildingBaseEffects
{
    /// <summary>While the work runs: dust drifting off the site and welding sparks up on the scaffold.</summary>
    public static SceneObject Works()
    {
        var root = new SceneObject("ConstructionEffect");
        // Five puffs a second, each living three to five seconds, settle at about twenty in the
        // air. The slightly negative gravity makes them drift up rather than sink.
        Emitters.Add(
            root,
            "Dust",
            new ParticleSystem
            {
                Shape = EmitShape.Sphere,
                Radius = 5,
                Loop = true,
                PlayOnEnable = true,
                Rate = 5,
                Lifetime = new FloatRange(3, 5),
                Speed = new FloatRange(0.3f, 1),
                Gravity = -0.02f,
                Size = new FloatRange(2, 3.5f),
                SizeOverLife = Emitters.Ramp((0, 0.6f), (1, 2)),
                Rotation = new FloatRange(0, 360),
                StartColor = Color.Hex("#C8B898").WithAlpha(0.45f),
                ColorOverLife = Emitters.Fade(Color.White, 0.2f),
            }
        );
        // The sparks get an object of their own because they come from a single point, up and to
        // one side, while the dust spreads round the root.
        var sparks = new SceneObject("Sparks", root);
        sparks.Transform.LocalPosition = new Vector3(-2, 4.6f, -5);
        Emitters.Add(
            sparks,
            "Welding",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Shape = EmitShape.Point,
                Loop = true,
                PlayOnEnable = true,
                Rate = 24,
                Lifetime = new FloatRange(0.4f, 0.9f),
                Speed = new FloatRange(2, 5),
                Gravity = 1,
                Size = new FloatRange(0.25f, 0.45f),
                StartColor = Color.Hex("#FFE2A0"),
                ColorOverLife = Emitters.Burn(),
            }
        );
        // Done last, and needed: an active root would start both looping emitters as soon as it
        // entered a scene.
        root.SetActive(false);
        return root;
    }

    /// <summary>When the work is done: a ring of dust and a shower of amber sparks over the new building.</summary>
    public static SceneObject Done()
    {
        var root = new SceneObject("ConstructionDoneEffect");
        // Four seconds outlasts the slowest particles: ring dust lives up to 2.5 seconds, and the
        // late sparkles are gone by 0.3 + 1.6 = 1.9. A longer lifetime or later burst must stay
        // within this, or it is cut off in view.
        root.Add(new AutoDeactivate { Seconds = 4 });
        // Without Loop, the single burst of 28 at time 0 is the whole emission, so a duration of
        // 0.2 is enough.
        Emitters.Add(
            root,
            "Ring",
            new ParticleSystem
            {
                Shape = EmitShape.Ring,
                Radius = 6,
                PlayOnEnable = true,
                Bursts = [new ParticleBurst(0, 28)],
                Lifetime = new FloatRange(1.5f, 2.5f),
                Speed = new FloatRange(3, 6),
                Drag = 1.5f,
                Size = new FloatRange(2, 3),
                SizeOverLife = Emitters.Ramp((0, 0.5f), (1, 2)),
                StartColor = Color.Hex("#D8CCB4").WithAlpha(0.7f),
                ColorOverLife = Emitters.Fade(Color.White, 0.3f),
                Duration = 0.2f,
            }
        );
        var burst = new SceneObject("Sparkle", root);
        burst.Transform.LocalPosition = new Vector3(0, 8, 0);
        // The duration of 0.4 has to stay above 0.3, the time of the second burst, for all 60
        // sparks to appear.
        Emitters.Add(
            burst,
            "Sparkle",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Shape = EmitShape.Sphere,
                Radius = 1,
                PlayOnEnable = true,
                Bursts = [new ParticleBurst(0, 40), new ParticleBurst(0.3f, 20)],
                Lifetime = new FloatRange(0.8f, 1.6f),
                Speed = new FloatRange(4, 9),
                Gravity = 0.6f,
                Drag = 0.8f,
                Size = new FloatRange(0.25f, 0.45f),
                StartColor = Color.Hex("#FFB020"),
                StartColorOther = Color.Hex("#FFE7C4"),
                ColorOverLife = Emitters.Fade(Color.White, 0.5f),
                Duration = 0.4f,
            }
        );
        // Left inactive so that the bursts and the four-second countdown wait for the moment the
        // building is finished.
        root.SetActive(false);
        return root;
    }
}
