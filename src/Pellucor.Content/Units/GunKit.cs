using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Sounds;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;

namespace Pellucor.Content.Units;

/// <summary>The enemy guns' ammunition and effects: tracers, missiles, rockets, shells and the flashes they fire with.</summary>
public static class GunKit
{
    /// <summary>
    /// A homing missile crosses the hundred metres to the aircraft in about four seconds: long enough to see it
    /// climb and drop a flare, short enough that waiting it out is no answer.
    /// </summary>
    public const float HomingSpeed = 27;

    /// <summary>A long-range missile homes fast once it has climbed out and turned over.</summary>
    public const float LongRangeSpeed = 42;

    public static readonly Template Tracer = new("EnemyTracer", BuildTracer);

    public static readonly Template<SAMProjectile> HomingMissile = new("SAM missile", () =>
        BuildMissile<SAMProjectile>("SamMissile", 0.8f)
    );

    public static readonly Template<SAMProjectile> LongRangeMissile = new("S300 missile", () =>
        BuildMissile<S300Projectile>("SamMissile", 1.4f)
    );

    public static readonly Template<MRLProjectile> Rocket = new("MRL rocket", BuildRocket);

    public static readonly Template Shell = new("Artillery shell", BuildShell);

    /// <summary>A bright enemy streak whose swept trigger is what hurts the aircraft.</summary>
    private static SceneObject BuildTracer()
    {
        // On the trigger layer, so that the next shot's ray passes through the streaks still leaving the muzzle.
        var root = new SceneObject("EnemyTracer") { Tag = "Bullet", Layer = UnitLayers.Triggers };
        root.Add(
            new Engine.Effects.Tracer
            {
                Length = 9,
                Width = 0.24f,
                Color = new Color(1, 0.55f, 0.3f),
                HitRadius = 0.3f,
            }
        );
        return root;
    }

    private static SAMProjectile BuildMissile<T>(string model, float scale)
        where T : SAMProjectile, new()
    {
        var root = new SceneObject("SAM missile") { Tag = "SAM" };
        var body = root.Add(new Rigidbody { UseGravity = false, Mass = 50 });
        root.Add(new SphereCollider { Radius = 0.8f, IsTrigger = true });
        var shape = ModelCatalogue.Build(model);
        shape.Transform.SetParent(root.Transform, keepWorldPosition: false);
        shape.Transform.LocalScale = new Vector3(scale);
        var smoke = EffectCatalogue.Template(EffectNames.RocketSmoke).Build();
        smoke.Transform.SetParent(root.Transform, keepWorldPosition: false);
        smoke.Transform.LocalPosition = new Vector3(0, 0, -1.2f * scale);
        // A missile's smoke is thicker and hangs longer than a rocket's, so that its climb stays drawn in the sky.
        if (smoke.Get<Trail>() is { } trail)
        {
            trail.Width = 1.3f;
            trail.Lifetime = 4;
        }
        // Its mark on the HUD is what the player taps, or answers with F, to send a flare at it.
        root.Add(
            new Game.Battle.Target
            {
                needSAMMissileIndicator = true,
                needBoxIndicator = false,
                needArrowIndicator = true,
            }
        );
        return root.Add(new T { _rigidbody = body, _smokeFX = smoke });
    }

    private static MRLProjectile BuildRocket()
    {
        var root = new SceneObject("MRL rocket");
        // The launcher lays a rocket's long axis along its path through the rocket's up: the model points up in it.
        var shape = ModelCatalogue.Build("Rocket");
        shape.Transform.SetParent(root.Transform, keepWorldPosition: false);
        shape.Transform.LocalEulerAngles = new Vector3(-90, 0, 0);
        var smoke = EffectCatalogue.Template(EffectNames.RocketSmoke).Build();
        smoke.Transform.SetParent(root.Transform, keepWorldPosition: false);
        smoke.Transform.LocalPosition = new Vector3(0, -0.8f, 0);
        root.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        root.Add(new ShellExplode { explosionTemplate = EffectCatalogue.Template(EffectNames.Scorch) });
        return root.Add(
            new MRLProjectile
            {
                trailParticle = smoke,
                DetonationYLevel = 0.2f,
                collisionLayers = Landscapes.LandscapeLayers.Ground is var ground ? 1 << ground : Layers.All,
            }
        );
    }

    private static SceneObject BuildShell()
    {
        var root = new SceneObject("Artillery shell");
        var shape = ModelCatalogue.Build("Rocket");
        shape.Transform.SetParent(root.Transform, keepWorldPosition: false);
        shape.Transform.LocalScale = new Vector3(0.7f);
        var smoke = EffectCatalogue.Template(EffectNames.RocketSmoke).Build();
        smoke.Transform.SetParent(root.Transform, keepWorldPosition: false);
        smoke.Transform.LocalScale = new Vector3(0.5f);
        root.Add(
            new RocketController
            {
                rocketModel = shape,
                smokeTrail = smoke.Get<Trail>(),
                smokeEffect = smoke.GetInChildren<ParticleSystem>(),
            }
        );
        return root;
    }

    /// <summary>A muzzle flash with the gun's report, at the muzzle.</summary>
    public static FeedbackPlayer ShotFeedback(SceneObject at, string sound, bool heavy)
    {
        var flash = EffectCatalogue.Template(heavy ? EffectNames.HeavyMuzzleFlash : EffectNames.MuzzleFlash).Build();
        Emitters.Sound(flash, sound, heavy ? 1 : 0.8f, 25, 900);
        flash.Transform.SetParent(at.Transform, keepWorldPosition: false);
        flash.Get<FeedbackPlayer>()!.Refresh();
        return flash.Get<FeedbackPlayer>()!;
    }

    /// <summary>A rifle's flash and crack at its muzzle, quieter and carrying less far than a vehicle's gun.</summary>
    public static FeedbackPlayer RifleFeedback(SceneObject at)
    {
        var flash = EffectCatalogue.Template(EffectNames.MuzzleFlash).Build();
        Emitters.Sound(flash, SoundNames.MachineGun, 0.45f, 12, 450);
        flash.Transform.SetParent(at.Transform, keepWorldPosition: false);
        flash.Transform.LocalScale = new Vector3(0.5f);
        flash.Get<FeedbackPlayer>()!.Refresh();
        return flash.Get<FeedbackPlayer>()!;
    }

    /// <summary>The back-blast and roar of a missile leaving its rail.</summary>
    public static FeedbackPlayer LaunchFeedback(SceneObject unit)
    {
        var player = ShotFeedback(unit, SoundNames.MissileLaunch, true);
        player.Owner.Transform.LocalScale = new Vector3(1.6f);
        return player;
    }

    /// <summary>A prepared blast kept on the unit, played where its rounds land.</summary>
    public static FeedbackPlayer Blast(SceneObject unit, string effect)
    {
        var blast = EffectCatalogue.Template(effect).Build();
        blast.Name = "ImpactFeedback";
        blast.Transform.SetParent(unit.Transform, keepWorldPosition: false);
        blast.SetActive(false);
        return blast.Get<FeedbackPlayer>()!;
    }

    /// <summary>A body for a unit that no target table made destructible, so that zones can tell it by it.</summary>
    public static Destructible Hull(SceneObject unit, SceneObject body)
    {
        body.Add(new BoxCollider { Size = new Vector3(4, 4, 14), Center = new Vector3(0, 2, 0) });
        return body.Add(new Destructible { DamageMax = 10 });
    }
}
