/*
 * Builds explosion objects ready to be played. Ground and Air both go through Build, which makes a
 * self-deactivating root, scales it, hangs the player, sound and particle systems on it, and
 * finishes in Thermal. A ground blast also gets a dust ring and two handlers on its player that
 * ask GroundMarks what lies below, so the water check happens at each play and not when the object
 * is built. Calls share nothing but the read-only ring colours.
 */
using Pellucor.Content.Sounds;
using Pellucor.Game.Foundation;

namespace Pellucor.Content.Effects;

/// <summary>
/// Blasts on the ground and in the air in four sizes: a flash, a fireball, sparks, flying pieces and smoke; on the
/// ground also a ring of dust and a scorch mark, which water does not take. Each is a feedback player with its light
/// flash, camera shake and layered explosion sound, built at the small size and scaled up.
/// </summary>
public static class Explosions
{
    /// <summary>
    /// The ring's two colour pairs, dust for land and foam for water. All four have an alpha of
    /// 0.8, so the surface changes the tint and not the density.
    /// </summary>
    private static readonly Color Dust = Color.Hex("#A89478").WithAlpha(0.8f);
    private static readonly Color DustOther = Color.Hex("#8C7A62").WithAlpha(0.8f);
    private static readonly Color Foam = Color.Hex("#E8F0F2").WithAlpha(0.8f);
    private static readonly Color FoamOther = Color.Hex("#C8DCE2").WithAlpha(0.8f);

    /// <summary>
    /// Small is 1, so the particle figures in Build are those of a small blast. A value outside the
    /// enum falls into the last arm and counts as huge.
    /// </summary>
    public static float Scale(EffectSize size) =>
        size switch
        {
            EffectSize.Small => 1,
            EffectSize.Medium => 1.9f,
            EffectSize.Large => 3.2f,
            _ => 5.5f,
        };

    public static SceneObject Ground(EffectSize size) => Build(size, ground: true);

    public static SceneObject Air(EffectSize size) => Build(size, ground: false);

    /// <summary>
    /// Parts common to both kinds come first, then the air blast leaves early. The root's 6.5
    /// seconds must outlast the slowest particles: smoke from the burst at 0.3 s lives up to 4.5 s
    /// and is gone by 4.8 s.
    /// </summary>
    private static SceneObject Build(EffectSize size, bool ground)
    {
        var scale = Scale(size);
        var root = Emitters.Root($"{(ground ? "Ground" : "Air")} explosion {size}", 6.5f);
        root.Transform.LocalScale = new Vector3(scale);
        root.Add(new CheckExplosionHeight());
        var sound = ground
            ? size switch
            {
                EffectSize.Small => SoundNames.ExplosionSmall,
                EffectSize.Medium => SoundNames.ExplosionMedium,
                EffectSize.Large => SoundNames.ExplosionLarge,
                _ => SoundNames.ExplosionHuge,
            }
            : SoundNames.ExplosionAir;
        // Flash and shake take a base plus a share of the scale, so they grow more slowly than the
        // blast: the flash's second argument goes from 3.5 for small to 8 for huge, not 5.5 times
        // as high. The shake's last argument is a reciprocal and falls with size, from about 2.3
        // to 1.3.
        var player = root.Add(
            new FeedbackPlayer
            {
                Flash = new FlashSettings(Color.Hex("#FFC070"), 2.5f + scale, 14, 0.35f + 0.05f * scale),
                Shake = new CameraImpulse(0.6f + 0.5f * scale, 11, 1 / (0.35f + 0.08f * scale)),
                ShakeReach = 40,
            }
        );
        // The near distance grows from 30 to 165 while the far one stays at 900, so a larger scale
        // must keep 30 times itself below 900.
        Emitters.Sound(root, sound, 1, 30 * scale, 900);
        Emitters.Add(
            root,
            "Flash",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Bursts = [new ParticleBurst(0, 1)],
                Lifetime = new FloatRange(0.1f, 0.14f),
                Speed = 0,
                Size = new FloatRange(5, 6),
                ColorOverLife = Emitters.Fade(Color.Hex("#FFF0D0").WithAlpha(0.6f)),
                Duration = 0.1f,
            }
        );
        // Negative gravity lets the gas rise while drag slows its outward rush.
        Emitters.Add(
            root,
            "Fireball",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Shape = EmitShape.Sphere,
                Radius = 0.8f,
                Bursts = [new ParticleBurst(0, 12)],
                Lifetime = new FloatRange(0.45f, 0.9f),
                Speed = new FloatRange(2, 6),
                Drag = 2.5f,
                Gravity = -0.15f,
                Size = new FloatRange(1.8f, 3f),
                SizeOverLife = Emitters.Ramp((0, 0.5f), (0.3f, 1.1f), (1, 1.3f)),
                Spin = new FloatRange(-60, 60),
                Rotation = new FloatRange(0, 360),
                ColorOverLife = Emitters.Burn(),
                Duration = 0.1f,
            }
        );
        // On the ground a cone replaces the sphere, which would throw part of the sparks into the
        // earth.
        Emitters.Add(
            root,
            "Sparks",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Shape = ground ? EmitShape.Cone : EmitShape.Sphere,
                ConeAngle = 60,
                Bursts = [new ParticleBurst(0, 22)],
                Lifetime = new FloatRange(0.4f, 0.9f),
                Speed = new FloatRange(9, 22),
                Gravity = 0.7f,
                Size = new FloatRange(0.12f, 0.22f),
                ColorOverLife = Emitters.Fade(Color.Hex("#FFD890"), 0.5f),
                Duration = 0.1f,
            }
        );
        // The pieces have opaque colours and no colour over life, so unlike the other layers they
        // are given no fade.
        Emitters.Add(
            root,
            "Debris",
            new ParticleSystem
            {
                Soft = false,
                Shape = ground ? EmitShape.Cone : EmitShape.Sphere,
                ConeAngle = 40,
                Bursts = [new ParticleBurst(0, 18)],
                Lifetime = new FloatRange(1.0f, 1.8f),
                Speed = new FloatRange(9, 18),
                Gravity = 1,
                Size = new FloatRange(0.25f, 0.55f),
                Rotation = new FloatRange(0, 360),
                Spin = new FloatRange(-400, 400),
                StartColor = Color.Hex("#2A2622"),
                StartColorOther = Color.Hex("#5A4E40"),
                Duration = 0.1f,
            }
        );
        // Duration is longer here than in the other layers because it has to cover the second
        // burst at 0.3 s.
        Emitters.Add(
            root,
            "Smoke",
            new ParticleSystem
            {
                Shape = EmitShape.Cone,
                ConeAngle = ground ? 25 : 90,
                Radius = 0.8f,
                Bursts = [new ParticleBurst(0.05f, 10), new ParticleBurst(0.3f, 5)],
                Lifetime = new FloatRange(2.5f, 4.5f),
                Speed = new FloatRange(1.5f, 4),
                Drag = 0.7f,
                Gravity = -0.04f,
                Size = new FloatRange(2.5f, 4),
                SizeOverLife = Emitters.Ramp((0, 0.6f), (1, 2.4f)),
                Rotation = new FloatRange(0, 360),
                Spin = new FloatRange(-20, 20),
                StartColor = Color.Hex("#4A4542").WithAlpha(0.7f),
                StartColorOther = Color.Hex("#7A706A").WithAlpha(0.7f),
                ColorOverLife = Emitters.Fade(Color.White, 0.2f),
                Duration = 0.4f,
            }
        );
        // Anything an air blast needs must be added above this point.
        if (!ground)
            return Thermal(root);
        // Kept in a variable because the handler below recolours it.
        var ring = Emitters.Add(
            root,
            "Dust ring",
            new ParticleSystem
            {
                Shape = EmitShape.Ring,
                Radius = 1,
                Bursts = [new ParticleBurst(0, 26)],
                Lifetime = new FloatRange(1.2f, 2.2f),
                Speed = new FloatRange(8, 13),
                Drag = 2.6f,
                Size = new FloatRange(1.8f, 2.8f),
                SizeOverLife = Emitters.Ramp((0, 0.5f), (1, 2)),
                Rotation = new FloatRange(0, 360),
                StartColor = Dust,
                StartColorOther = DustOther,
                ColorOverLife = Emitters.Fade(Color.White, 0.15f),
                Duration = 0.1f,
            }
        );
        // On water the ring that the blast throws out is white spray, and it leaves no mark.
        player.Playing += (_, at, _) =>
        {
            // Both colours are set either way on every play, since a pooled copy keeps its last
            // ones: after a blast at sea it would otherwise throw white spray on land.
            var wet = GroundMarks.OnWater(at);
            ring.StartColor = wet ? Foam : Dust;
            ring.StartColorOther = wet ? FoamOther : DustOther;
        };
        // The size is passed in full, from 3.2 for small to 17.6 for huge, with the scale fixed at
        // build time. Print itself leaves out the mark over water, or high up with no fixed
        // surface within reach.
        player.Played += (_, at, _) => GroundMarks.Print(DecalKind.Scorch, at, 3.2f * scale, Color.Hex("#1C1A18"));
        return Thermal(root);
    }

    /// <summary>White-hot in the thermal view only where the remote records ask for the thermal explosion.</summary>
    private static SceneObject Thermal(SceneObject root)
    {
        // One controller on the root serves the whole blast, where SceneryEffects adds a component
        // to each particle system. Returning the root lets both exits of Build end in this call.
        root.Add(new Game.Vision.FlirExplosionParticleController());
        return root;
    }
}
