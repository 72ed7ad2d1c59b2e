using Pellucor.Content.Sounds;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Effects;

/// <summary>What guns and rockets leave in the air: muzzle flashes, tracers, rocket smoke and the sparks of a hit.</summary>
public static class WeaponEffects
{
    public static SceneObject MuzzleFlash(bool heavy)
    {
        var root = Emitters.Root(heavy ? "Heavy muzzle flash" : "Muzzle flash", 0.4f);
        root.Add(
            new FeedbackPlayer
            {
                Flash = new FlashSettings(Color.Hex("#FFC878"), heavy ? 1.6f : 0.8f, heavy ? 10 : 5, 0.06f),
            }
        );
        Emitters.Add(
            root,
            "Flash",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Shape = EmitShape.Cone,
                ConeAngle = 12,
                Bursts = [new ParticleBurst(0, heavy ? 5 : 3)],
                Lifetime = new FloatRange(0.04f, 0.08f),
                Speed = new FloatRange(2, 8),
                Size = heavy ? new FloatRange(1.2f, 1.8f) : new FloatRange(0.5f, 0.8f),
                Rotation = new FloatRange(0, 360),
                ColorOverLife = Emitters.Fade(Color.Hex("#FFF0C0")),
                Duration = 0.05f,
            }
        );
        return root;
    }

    /// <summary>A glowing streak with a collider-free object that rides its head; the gun fires it with a line or ray.</summary>
    public static SceneObject Tracer()
    {
        var root = new SceneObject("Tracer");
        root.Add(
            new Engine.Effects.Tracer
            {
                Length = 9,
                Width = 0.14f,
                Color = new Color(1, 0.8f, 0.42f),
            }
        );
        return root;
    }

    /// <summary>The white trail a rocket draws behind it, with a hot flame at its tail.</summary>
    public static SceneObject RocketSmoke()
    {
        var root = new SceneObject("Rocket smoke");
        root.Add(
            new Trail
            {
                Lifetime = 2.4f,
                Spacing = 0.8f,
                Width = 0.9f,
                WidthOverAge = Emitters.Ramp((0, 0.4f), (1, 3.2f)),
                ColorOverAge = Emitters.Colors(
                    (0, Color.Hex("#F4F0EA").WithAlpha(0.9f)),
                    (1, Color.Hex("#C8C4C0").WithAlpha(0))
                ),
            }
        );
        // A trail keeps its points while switched off: a copy reused elsewhere must not draw a streak from its last flight.
        root.Add(new ResetTrailRenderer());
        Emitters.Add(
            root,
            "Flame",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Loop = true,
                PlayOnEnable = true,
                Rate = 40,
                Lifetime = new FloatRange(0.05f, 0.1f),
                Speed = 0,
                Size = new FloatRange(0.5f, 0.8f),
                ColorOverLife = Emitters.Burn(),
            }
        );
        return root;
    }

    /// <summary>Bright chips where bullets strike metal or stone, with the thud of the rounds that go into the dirt.</summary>
    public static SceneObject Sparks()
    {
        var root = Emitters.Root("Sparks", 1.2f);
        root.Add(new FeedbackPlayer());
        Emitters.Sound(root, SoundNames.ImpactMetal, 0.6f, 10, 300);
        Emitters.Sound(root, SoundNames.ImpactGround, 0.7f, 12, 350);
        Emitters.Add(
            root,
            "Sparks",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Shape = EmitShape.Cone,
                ConeAngle = 50,
                Bursts = [new ParticleBurst(0, 14)],
                Lifetime = new FloatRange(0.2f, 0.5f),
                Speed = new FloatRange(6, 16),
                Gravity = 0.8f,
                Size = new FloatRange(0.08f, 0.16f),
                ColorOverLife = Emitters.Fade(Color.Hex("#FFE0A0"), 0.4f),
                Duration = 0.05f,
            }
        );
        Emitters.Add(
            root,
            "Puff",
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 3)],
                Lifetime = new FloatRange(0.5f, 0.9f),
                Speed = new FloatRange(0.5f, 1.5f),
                Shape = EmitShape.Cone,
                Size = new FloatRange(0.6f, 1),
                SizeOverLife = Curve.Linear(0, 0.6f, 1, 1.8f),
                StartColor = Color.Hex("#8C8478").WithAlpha(0.7f),
                ColorOverLife = Emitters.Fade(Color.White),
                Duration = 0.05f,
            }
        );
        return root;
    }
}
