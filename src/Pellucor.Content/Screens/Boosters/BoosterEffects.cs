using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Scenes.Missions;
using Pellucor.Content.Sounds;
using Pellucor.Content.Units;
using Pellucor.Game.Boosters;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Screens.Boosters;

/// <summary>
/// What the boosters need in a level: the four effect handlers as templates by the names that the boosters give, the
/// support drone and the steered kamikaze drone, the lightning charge, and the feedbacks of the kamikaze blast and the
/// lightning strike, linked into the level's weapon effects.
/// </summary>
public static class BoosterEffects
{
    private static readonly Color Arc = Color.Hex("#8FD3FF");

    /// <summary>The handler templates by the booster's handler name.</summary>
    public static IReadOnlyDictionary<string, Template> Handlers { get; } =
        new Dictionary<string, Template>
        {
            ["AirStrike"] = new("AirStrikeHandler", () =>
            {
                var item = new SceneObject("AirStrikeHandler");
                item.Add(new AirStrikeHandler { Projectile = BattleWeapons.Projectiles["RocketProjectile"] });
                return item;
            }),
            ["Drone"] = new("DroneSupportHandler", () =>
            {
                var item = new SceneObject("DroneSupportHandler");
                item.Add(new DroneSupportHandler { DronePrefab = new Template("SupportDrone", SupportDrone) });
                return item;
            }),
            ["Electricity"] = new("ElectricityHandler", () =>
            {
                var item = new SceneObject("ElectricityHandler");
                item.Add(
                    new ElectricityHandler
                    {
                        ElectricityProjectile = () => new Template<RocketProjectile>("Charge", Charge).Spawn(),
                        ElectricityFX = new Template("ElectricityFX", Crackle),
                    }
                );
                return item;
            }),
            ["Kamikaze"] = new("KamikazeHandler", () =>
            {
                var item = new SceneObject("KamikazeHandler");
                // Fast enough to reach the battle in a few seconds, and steered briskly enough to pick a target on the way.
                item.Add(
                    new KamikazeHandler
                    {
                        kamikazeDummyPrefab = new Template("KamikazeDrone", KamikazeDrone),
                        velocity = 26,
                        DummyRotationSpeed = 45,
                    }
                );
                return item;
            }),
        };

    /// <summary>Links the boosters' own blasts into the level's registry of weapon effects.</summary>
    public static void AddFeedbacks(WeaponFeedbackManager registry)
    {
        ArgumentNullException.ThrowIfNull(registry);
        var root = new SceneObject("BoosterFeedbacks", registry.Owner);
        registry._feedbacks.Add(new(WeaponFeedbackType.BOOSTER_KAMIKAZE, Blast(root, "KamikazeGround", ground: true)));
        registry._feedbacks.Add(
            new(WeaponFeedbackType.BOOSTER_KAMIKAZE_AIR, Blast(root, "KamikazeAir", ground: false))
        );
        var strike = Lightning();
        strike.Transform.SetParent(root.Transform, keepWorldPosition: false);
        registry._feedbacks.Add(new(WeaponFeedbackType.BOOSTER_ELECTRICITY, strike.Get<FeedbackPlayer>()!));
    }

    /// <summary>The kamikaze's blast: a huge explosion, on the ground or in the air, and a bomb whose range the booster's strength sets.</summary>
    private static FeedbackPlayer Blast(SceneObject parent, string name, bool ground)
    {
        var item = new SceneObject(name, parent);
        var player = item.Add(new FeedbackPlayer());
        var effect = ground ? EffectNames.GroundHuge : EffectNames.AirHuge;
        const EffectSize size = EffectSize.Huge;
        item.Add(
            new HitFeedback
            {
                Player = player,
                // The pool stands beside the blast, not under it: its player takes what is below its object for its own
                // and moves that object to each blast, which would drag the copies still burning along.
                Effects = EffectCatalogue.Pool(parent, effect, 2),
                EffectScale = Effects.Explosions.Scale(size) * 0.8f,
            }
        );
        var bombObject = new SceneObject("Bomb", item) { Tag = "Bomb", Layer = UnitLayers.Triggers };
        var bomb = bombObject.Add(new Bomb { Damage = 40, Range = 4 });
        bombObject.Add(new SetBoosterBombPower { Bomb = bomb });
        return player;
    }

    /// <summary>The support drone: the armed quadcopter, twice the size so that it reads from the battle camera.</summary>
    private static SceneObject SupportDrone()
    {
        var root = new SceneObject("SupportDrone");
        var model = ModelCatalogue.Build("SmallDroneMG");
        model.Transform.SetParent(root.Transform, keepWorldPosition: false);
        model.Transform.LocalScale = new Vector3(2.2f);
        Emitters.Sound(root, SoundNames.Drone, 0.5f, 15, 300);
        root.Get<AudioSource>()!.Loop = true;
        root.Get<AudioSource>()!.PlayOnEnable = true;
        root.Add(new BoosterAIDrone { Projectile = BattleWeapons.Projectiles["BulletProjectile"] });
        return root;
    }

    /// <summary>The steered drone: a loitering munition with a swept trigger, and the camera that rides behind it.</summary>
    private static SceneObject KamikazeDrone()
    {
        var root = new SceneObject("KamikazeDrone") { Tag = Projectile.PlayerShotTag, Layer = UnitLayers.Triggers };
        var model = ModelCatalogue.Build("SwitchBlades");
        model.Transform.SetParent(root.Transform, keepWorldPosition: false);
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(
            new SphereCollider
            {
                Radius = 0.8f,
                IsTrigger = true,
                Swept = true,
            }
        );
        root.Add(new KamikazeContact());
        // An electric drone leaves no smoke, only a thin streak of warm air from its motor: a rocket's plume would
        // rise over the camera behind it and stand across the view as a white column.
        var wake = new SceneObject("Wake", root);
        wake.Transform.LocalPosition = new Vector3(0, 0, -0.7f);
        wake.Add(
            new Trail
            {
                Lifetime = 0.2f,
                Spacing = 0.4f,
                Width = 0.2f,
                WidthOverAge = Emitters.Ramp((0, 0.2f), (1, 0.6f)),
                ColorOverAge = Emitters.Colors((0, Color.White.WithAlpha(0.35f)), (1, Color.White.WithAlpha(0))),
            }
        );
        Emitters.Add(
            wake,
            "Motor",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Loop = true,
                PlayOnEnable = true,
                Rate = 30,
                Lifetime = new FloatRange(0.05f, 0.1f),
                Speed = 0,
                Size = new FloatRange(0.3f, 0.5f),
                ColorOverLife = Emitters.Burn(),
            }
        );
        var rig = new SceneObject("FlightCamera", root);
        rig.Transform.LocalPosition = new Vector3(0, 1.6f, -6);
        rig.Add(
            new VirtualCamera
            {
                Priority = 50,
                Follow = root.Transform,
                FollowOffset = new Vector3(0, 1.6f, -6),
                Damping = new Vector3(0.05f),
                LookAt = root.Transform,
                AimOffset = new Vector3(0, 0, 20),
                FieldOfView = 70,
            }
        );
        Emitters.Sound(root, SoundNames.Drone, 0.7f, 10, 200);
        root.Get<AudioSource>()!.Loop = true;
        root.Get<AudioSource>()!.PlayOnEnable = true;
        return root;
    }

    /// <summary>The lightning's charge: a blue ball of light with a crackling trail.</summary>
    private static RocketProjectile Charge()
    {
        var root = new SceneObject("Charge") { Tag = Projectile.PlayerShotTag, Layer = UnitLayers.Triggers };
        var body = root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(
            new SphereCollider
            {
                Radius = 0.6f,
                IsTrigger = true,
                Swept = true,
            }
        );
        Emitters.Add(
            root,
            "Glow",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Loop = true,
                PlayOnEnable = true,
                Rate = 60,
                Lifetime = new FloatRange(0.15f, 0.3f),
                Speed = new FloatRange(0, 1.5f),
                Shape = EmitShape.Sphere,
                Radius = 0.3f,
                Size = new FloatRange(0.8f, 1.6f),
                ColorOverLife = Emitters.Fade(Arc.WithAlpha(0.8f), 0.2f),
            }
        );
        var trail = WeaponEffects.RocketSmoke();
        trail.Transform.SetParent(root.Transform, keepWorldPosition: false);
        return root.Add(
            new RocketProjectile
            {
                _rigidbody = body,
                _smokeFX = trail,
                // A blink without contacts: the charge is made at the origin and put below the camera, and its
                // swept sphere would otherwise meet the ground on that jump and strike there.
                collisionCheckDelay = 0.05f,
            }
        );
    }

    /// <summary>The crackle on a frozen enemy: blue sparks that leap about it while the freeze lasts.</summary>
    private static SceneObject Crackle()
    {
        var root = new SceneObject("ElectricityFX");
        root.Add(new ElectricityFX());
        Emitters.Add(
            root,
            "Arcs",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Loop = true,
                PlayOnEnable = true,
                // The sparks leap well clear of the hull, so that they read against the ground round a vehicle
                // that already glows hot in the thermal view.
                Rate = 110,
                Lifetime = new FloatRange(0.08f, 0.22f),
                Speed = new FloatRange(6, 16),
                Shape = EmitShape.Sphere,
                Radius = 2.4f,
                Size = new FloatRange(0.2f, 0.6f),
                ColorOverLife = Emitters.Fade(Color.White, 0.3f),
                StartColor = Arc,
            }
        );
        Emitters.Add(
            root,
            "Haze",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Loop = true,
                PlayOnEnable = true,
                Rate = 12,
                Lifetime = new FloatRange(0.25f, 0.45f),
                Speed = 0,
                Shape = EmitShape.Sphere,
                Radius = 1.5f,
                Size = new FloatRange(6, 9),
                ColorOverLife = Emitters.Fade(Arc.WithAlpha(0.35f)),
            }
        );
        root.Add(new ArcFlicker { Arcs = Arcs(root) });
        return root;
    }

    /// <summary>Zigzag arcs that leap from the hull to the ground round it, each a mesh of its own to blink.</summary>
    private static List<SceneObject> Arcs(SceneObject root)
    {
        var arcs = new List<SceneObject>();
        var random = new RandomSource(4021);
        var material = new Material("Arc")
        {
            Tint = Color.White,
            Emission = Arc * 3,
            Heat = 1,
        };
        for (var index = 0; index < 6; index++)
        {
            var arc = new SceneObject("Arc" + index, root);
            var builder = new MeshBuilder();
            var reach = random.Range(2.6f, 4.2f);
            var height = random.Range(0.8f, 2.2f);
            var point = new Vector3(0, height, 0);
            for (var step = 1; step <= 6; step++)
            {
                var t = step / 6f;
                var next = new Vector3(
                    reach * t + random.Range(-0.35f, 0.35f),
                    height * (1 - t) + random.Range(-0.3f, 0.3f),
                    random.Range(-0.6f, 0.6f)
                );
                builder.Cylinder(point, next, 0.12f, 3, 0.1f);
                point = next;
            }
            arc.Add(new MeshRenderer { Mesh = builder.ToMesh("Arc" + index), Material = material });
            arcs.Add(arc);
        }
        return arcs;
    }

    /// <summary>
    /// The lightning strike: a jagged bolt from the clouds, a blue flash that lights the ground round it, a ring of
    /// sparks and a thunder crack.
    /// </summary>
    private static SceneObject Lightning()
    {
        var root = new SceneObject("LightningStrike");
        var player = root.Add(
            new FeedbackPlayer
            {
                Flash = new FlashSettings(Arc, 9, 60, 0.5f),
                Shake = new CameraImpulse(1.2f, 14, 3),
                ShakeReach = 200,
            }
        );
        Emitters.Sound(root, SoundNames.ExplosionAir, 1, 60, 1200);
        var bolt = new SceneObject("Bolt", root);
        var builder = new MeshBuilder();
        var random = new RandomSource(402);
        var point = Vector3.Zero;
        for (var step = 0; step < 14; step++)
        {
            var next = new Vector3(random.Range(-3f, 3f), (step + 1) * 5f, random.Range(-3f, 3f));
            // Thinner towards the clouds, so that the bolt reads as striking down.
            var width = 0.55f - step * 0.025f;
            builder.Cylinder(point, next, width, 4, width * 0.8f);
            point = next;
        }
        bolt.Add(
            new MeshRenderer
            {
                Mesh = builder.ToMesh("Bolt"),
                Material = new Material("Bolt")
                {
                    Tint = Color.White,
                    Emission = Arc * 3,
                    Heat = 1,
                },
            }
        );
        root.Add(new BoltFlash { Player = player, Bolt = bolt });
        Emitters.Add(
            root,
            "Sparks",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Soft = false,
                Shape = EmitShape.Cone,
                ConeAngle = 80,
                Bursts = [new ParticleBurst(0, 40)],
                Lifetime = new FloatRange(0.25f, 0.6f),
                Speed = new FloatRange(8, 22),
                Gravity = 0.6f,
                Size = new FloatRange(0.2f, 0.5f),
                StartColor = Arc,
                ColorOverLife = Emitters.Fade(Color.White, 0.3f),
                Duration = 0.05f,
            }
        );
        Emitters.Add(
            root,
            "Glow",
            new ParticleSystem
            {
                Blend = ParticleBlend.Additive,
                Hot = true,
                Bursts = [new ParticleBurst(0, 2)],
                Lifetime = new FloatRange(0.3f, 0.45f),
                Speed = 0,
                Size = new FloatRange(16, 22),
                ColorOverLife = Emitters.Fade(Arc.WithAlpha(0.6f)),
                Duration = 0.05f,
            }
        );
        return root;
    }
}
