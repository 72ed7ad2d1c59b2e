using Pellucor.Content.Sounds;

namespace Pellucor.Content.Effects;

/// <summary>
/// Effects of the battlefield itself: the fire and smoke column of a burning wreck, dust behind vehicles and from
/// struck buildings, splashes where shots reach water, and a scorch mark on its own.
/// </summary>
public static class SceneryEffects
{
    /// <summary>Flames licking up from a wreck, looping until stopped; hot in the thermal view.</summary>
    public static SceneObject Fire()
    {
        var root = new SceneObject("Fire");
        root.Add(new FeedbackPlayer());
        root.Add(
            new AudioSource
            {
                Clip = SoundCatalogue.Get(SoundNames.Fire),
                Loop = true,
                PlayOnEnable = true,
                Volume = 0.5f,
                SpatialBlend = 1,
                MinDistance = 8,
                MaxDistance = 200,
            }
        );
        Emitters.Add(
            root,
            "Flames",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Loop = true,
                Shape = EmitShape.Cone,
                ConeAngle = 12,
                Radius = 1.1f,
                Rate = 28,
                Lifetime = new FloatRange(0.5f, 0.9f),
                Speed = new FloatRange(1.5f, 3),
                Gravity = -0.2f,
                Size = new FloatRange(1, 1.7f),
                SizeOverLife = Emitters.Ramp((0, 0.7f), (0.4f, 1), (1, 0.3f)),
                Rotation = new FloatRange(0, 360),
                Spin = new FloatRange(-90, 90),
                ColorOverLife = Emitters.Burn(),
                MaxParticles = 60,
            }
        );
        Thermal(root, FlameHeat);
        return root;
    }

    /// <summary>A tall column of dark smoke that leans and spreads as it rises, looping until stopped.</summary>
    public static SceneObject SmokeColumn()
    {
        var root = new SceneObject("Smoke column");
        root.Add(new FeedbackPlayer());
        Emitters.Add(
            root,
            "Smoke",
            new ParticleSystem
            {
                Loop = true,
                Shape = EmitShape.Cone,
                ConeAngle = 8,
                Radius = 1.2f,
                Rate = 7,
                Lifetime = new FloatRange(6, 9),
                Speed = new FloatRange(3, 4.5f),
                Drag = 0.12f,
                Size = new FloatRange(2.4f, 3.4f),
                SizeOverLife = Emitters.Ramp((0, 0.5f), (1, 3.6f)),
                Rotation = new FloatRange(0, 360),
                Spin = new FloatRange(-12, 12),
                StartColor = Color.Hex("#2A2826").WithAlpha(0.8f),
                StartColorOther = Color.Hex("#46403C").WithAlpha(0.8f),
                ColorOverLife = Emitters.Colors(
                    (0, Color.White.WithAlpha(0)),
                    (0.08f, Color.White),
                    (0.6f, Color.White.WithAlpha(0.7f)),
                    (1, Color.White.WithAlpha(0))
                ),
                MaxParticles = 80,
            }
        );
        Thermal(root, SmokeHeat);
        return root;
    }

    // A flame is white-hot; the smoke above a burning wreck is still warmer than the ground it drifts over.
    private static readonly Material FlameHeat = new("Flame heat") { ThermalGlow = Color.White };
    private static readonly Material SmokeHeat = new("Smoke heat") { ThermalGlow = new Color(0.46f, 0.46f, 0.46f) };

    private static void Thermal(SceneObject root, Material heat)
    {
        foreach (var system in root.GetAllInChildren<ParticleSystem>(includeInactive: true))
            system.Owner.Add(
                new Game.Vision.ThermalMaterialParticle { thermalMaterial = heat, _particleSystem = system }
            );
    }

    /// <summary>Puffs of dust kicked up behind a moving vehicle; each play is one puff.</summary>
    public static SceneObject VehicleDust()
    {
        var root = Emitters.Root("Vehicle dust", 3.2f);
        root.Add(new FeedbackPlayer());
        Emitters.Add(
            root,
            "Dust",
            new ParticleSystem
            {
                Bursts = [new ParticleBurst(0, 1)],
                Lifetime = new FloatRange(2.2f, 3),
                Speed = new FloatRange(0.5f, 1.5f),
                Shape = EmitShape.Cone,
                ConeAngle = 35,
                Drag = 1.2f,
                Size = new FloatRange(1.4f, 2),
                SizeOverLife = Curve.Linear(0, 0.6f, 1, 2.6f),
                Rotation = new FloatRange(0, 360),
                StartColor = Color.Hex("#B8A482").WithAlpha(0.55f),
                StartColorOther = Color.Hex("#A08C6C").WithAlpha(0.55f),
                ColorOverLife = Emitters.Fade(Color.White, 0.2f),
                Duration = 0.05f,
            }
        );
        return root;
    }

    /// <summary>
    /// One puff of a vehicle's dust trail, handed out by the trail pools: the trail sets its speed and strength, and
    /// the pool takes it back when it has settled. The low-quality puff is smaller, thinner and hard-edged.
    /// </summary>
    public static SceneObject TrailDust(bool low)
    {
        var root = Emitters.Root(low ? "Trail dust low" : "Trail dust", 3);
        Emitters.Add(
            root,
            "Dust",
            new ParticleSystem
            {
                // Hard-edged: a puff this close to the ground would fade in grains where it meets it.
                Soft = false,
                Bursts = [new ParticleBurst(0, 1)],
                MaxParticles = 1,
                Lifetime = new FloatRange(2.4f, 3),
                Speed = 1,
                Shape = EmitShape.Cone,
                ConeAngle = 30,
                Drag = 1.6f,
                Gravity = -0.03f,
                Size = low ? new FloatRange(1.1f, 1.6f) : new FloatRange(1.4f, 2),
                SizeOverLife = Emitters.Ramp((0, 0.5f), (0.3f, 1.5f), (1, 3)),
                Rotation = new FloatRange(0, 360),
                Spin = new FloatRange(-20, 20),
                StartColor = Color.Hex("#E6DAC2"),
                StartColorOther = Color.Hex("#CDBB9A"),
                ColorOverLife = Emitters.Colors(
                    (0, Color.White.WithAlpha(0)),
                    (0.08f, Color.White.WithAlpha(low ? 0.45f : 0.6f)),
                    (0.45f, Color.White.WithAlpha(low ? 0.28f : 0.36f)),
                    (1, Color.White.WithAlpha(0))
                ),
                Duration = 0.05f,
            }
        );
        return root;
    }

    /// <summary>A billowing cloud of pale masonry dust where a bomb bursts against a building.</summary>
    public static SceneObject BuildingDust()
    {
        var root = Emitters.Root("Building dust", 7);
        root.Add(new FeedbackPlayer());
        Emitters.Add(
            root,
            "Dust",
            new ParticleSystem
            {
                Shape = EmitShape.Sphere,
                Radius = 1.5f,
                Bursts = [new ParticleBurst(0, 18), new ParticleBurst(0.2f, 8)],
                Lifetime = new FloatRange(3.5f, 6),
                Speed = new FloatRange(3, 7),
                Drag = 1.4f,
                Gravity = 0.05f,
                Size = new FloatRange(2.2f, 3.4f),
                SizeOverLife = Emitters.Ramp((0, 0.5f), (1, 2.6f)),
                Rotation = new FloatRange(0, 360),
                StartColor = Color.Hex("#C8BCA8").WithAlpha(0.85f),
                StartColorOther = Color.Hex("#A89C88").WithAlpha(0.85f),
                ColorOverLife = Emitters.Fade(Color.White, 0.3f),
                Duration = 0.3f,
            }
        );
        return root;
    }

    /// <summary>A spout of white water and spray where a shot reaches the water; the big one for rockets and bombs.</summary>
    public static SceneObject Splash(bool big)
    {
        var scale = big ? 3.2f : 1;
        var root = Emitters.Root(big ? "Big splash" : "Small splash", 4);
        root.Transform.LocalScale = new Vector3(scale);
        var sound = big ? SoundNames.SplashBig : SoundNames.SplashSmall;
        root.Add(new FeedbackPlayer());
        Emitters.Sound(root, sound, 1, 10, 500);
        Emitters.Add(
            root,
            "Spout",
            new ParticleSystem
            {
                Soft = false,
                Shape = EmitShape.Cone,
                ConeAngle = 12,
                Radius = 0.4f,
                Bursts = [new ParticleBurst(0, 22)],
                Lifetime = new FloatRange(0.8f, 1.4f),
                Speed = new FloatRange(6, 11),
                Gravity = 1,
                Size = new FloatRange(0.5f, 0.9f),
                SizeOverLife = Curve.Linear(0, 0.8f, 1, 1.6f),
                StartColor = Color.Hex("#F4F8FA").WithAlpha(0.95f),
                StartColorOther = Color.Hex("#D0E0E6").WithAlpha(0.9f),
                ColorOverLife = Emitters.Fade(Color.White, 0.5f),
                Duration = 0.05f,
            }
        );
        Emitters.Add(
            root,
            "Ring",
            new ParticleSystem
            {
                Shape = EmitShape.Ring,
                Radius = 0.6f,
                Bursts = [new ParticleBurst(0, 16)],
                Lifetime = new FloatRange(0.8f, 1.3f),
                Speed = new FloatRange(2, 4),
                Drag = 2,
                Size = new FloatRange(0.8f, 1.2f),
                SizeOverLife = Curve.Linear(0, 0.6f, 1, 2),
                StartColor = Color.Hex("#E8F0F2").WithAlpha(0.8f),
                ColorOverLife = Emitters.Fade(Color.White, 0.2f),
                Duration = 0.05f,
            }
        );
        return root;
    }

    /// <summary>
    /// The white water that a whole aircraft throws up where it comes down on the sea: a wide, low burst, a short
    /// spout where the hull went in and a ring of spray running out over the water, with foam left behind. A shot's
    /// spout made large would stand as a tower over the battle.
    /// </summary>
    public static SceneObject CrashSplash()
    {
        var root = Emitters.Root("Crash splash", 6);
        root.Add(new FeedbackPlayer());
        Emitters.Sound(root, SoundNames.SplashBig, 1, 10, 500);
        var white = Color.Hex("#F4F8FA").WithAlpha(0.95f);
        var grey = Color.Hex("#D0E0E6").WithAlpha(0.9f);
        Emitters.Add(
            root,
            "Burst",
            new ParticleSystem
            {
                Soft = false,
                Shape = EmitShape.Cone,
                ConeAngle = 64,
                Radius = 4,
                Bursts = [new ParticleBurst(0, 56)],
                Lifetime = new FloatRange(1, 1.7f),
                Speed = new FloatRange(7, 12),
                Gravity = 1,
                Drag = 0.5f,
                Size = new FloatRange(2.2f, 3.6f),
                SizeOverLife = Curve.Linear(0, 0.7f, 1, 2.2f),
                Rotation = new FloatRange(0, 360),
                StartColor = white,
                StartColorOther = grey,
                ColorOverLife = Emitters.Fade(Color.White, 0.45f),
                Duration = 0.05f,
            }
        );
        Emitters.Add(
            root,
            "Spout",
            new ParticleSystem
            {
                Soft = false,
                Shape = EmitShape.Cone,
                ConeAngle = 14,
                Radius = 1.2f,
                Bursts = [new ParticleBurst(0, 14)],
                Lifetime = new FloatRange(0.9f, 1.3f),
                Speed = new FloatRange(7, 11),
                Gravity = 1,
                Size = new FloatRange(1.2f, 2),
                SizeOverLife = Curve.Linear(0, 0.8f, 1, 1.8f),
                Rotation = new FloatRange(0, 360),
                StartColor = white,
                StartColorOther = grey,
                ColorOverLife = Emitters.Fade(Color.White, 0.5f),
                Duration = 0.05f,
            }
        );
        Emitters.Add(
            root,
            "Ring",
            new ParticleSystem
            {
                Shape = EmitShape.Ring,
                Radius = 5,
                Bursts = [new ParticleBurst(0, 44)],
                Lifetime = new FloatRange(1.6f, 2.6f),
                Speed = new FloatRange(10, 16),
                Drag = 1.6f,
                Size = new FloatRange(2.8f, 4),
                SizeOverLife = Curve.Linear(0, 0.6f, 1, 2.4f),
                Rotation = new FloatRange(0, 360),
                StartColor = Color.Hex("#E8F0F2").WithAlpha(0.85f),
                StartColorOther = Color.Hex("#C8DCE2").WithAlpha(0.8f),
                ColorOverLife = Emitters.Fade(Color.White, 0.3f),
                Duration = 0.05f,
            }
        );
        Emitters.Add(
            root,
            "Foam",
            new ParticleSystem
            {
                Shape = EmitShape.Ring,
                Radius = 2,
                Bursts = [new ParticleBurst(0.1f, 16)],
                Lifetime = new FloatRange(3.5f, 5),
                Speed = new FloatRange(1, 2.5f),
                Drag = 0.8f,
                Size = new FloatRange(3.5f, 5),
                SizeOverLife = Curve.Linear(0, 0.5f, 1, 1.8f),
                Rotation = new FloatRange(0, 360),
                StartColor = Color.Hex("#E8F0F2").WithAlpha(0.7f),
                ColorOverLife = Emitters.Fade(Color.White, 0.4f),
                Duration = 0.15f,
            }
        );
        return root;
    }

    /// <summary>Prints a scorch mark where it is played, on anything but water; nothing of it flies.</summary>
    public static SceneObject Scorch()
    {
        var root = new SceneObject("Scorch");
        var player = root.Add(new FeedbackPlayer());
        player.Played += (source, at, _) =>
            GroundMarks.Print(DecalKind.Scorch, at, 4 * source.Transform.LossyScale.X, Color.Hex("#1C1A18"));
        return root;
    }
}
