/*
 * Builds the aircraft's projectiles and the feedback that answers their launch and impact.
 * Projectiles maps a kind name to a function that assembles and spawns one projectile.
 * AddFeedbacks gathers the shot and hit kinds from the loaded weapon configs and registers one
 * player for each: shot players hang on the aircraft, hit players and effect pools under the
 * registry's own object. HitOf picks effect, scale, damage and range from the kind's name, and
 * HitPlayer turns that choice into a pooled effect and a bomb. Kind names therefore act as data,
 * and renaming one can change its damage.
 */
using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Sounds;
using Pellucor.Content.Units;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>
/// What the aircraft's weapons need in a level: a template for each kind of projectile, and the registry that gives
/// every shot and hit kind that a weapon names its effect, its sound and, for hits, the bomb that does the damage.
/// </summary>
public static class BattleWeapons
{
    /// <summary>
    /// Marks the damage object under a hit player; the projectiles themselves carry
    /// Projectile.PlayerShotTag.
    /// </summary>
    private const string BombTag = "Bomb";

    /// <summary>The projectile templates by the kind names that the weapon data use.</summary>
    public static IReadOnlyDictionary<string, Func<Projectile>> Projectiles { get; } =
        new Dictionary<string, Func<Projectile>>
        {
            ["RocketProjectile"] = () => Spawn("Rocket", () => Rocket<RocketProjectile>("Rocket", 0.9f)),
            ["GuidedRocketProjectile"] = () =>
                Spawn("Guided missile", () => Rocket<GuidedRocketProjectile>("Missile", 1.2f)),
            ["AutolockRocketProjectile"] = () =>
                Spawn("Autolock missile", () => Rocket<AutolockRocketProjectile>("Missile", 1.2f)),
            ["FlareProjectile"] = () => Spawn("Flare", Flare),
            ["BombProjectile"] = () => Spawn("Bomb", () => Bomb("Bomb")),
            ["KABProjectile"] = () => Spawn("Glide bomb", GlideBomb),
            ["BulletProjectile"] = () => Spawn("Tracer round", Bullet),
        };

    /// <summary>What a hit kind sets off: its effect at its own size, the bomb's damage, and its range when fixed.</summary>
    private sealed record Hit(string Effect, float EffectScale, float Damage, float? FixedRange = null);

    /// <summary>Adds the registry, its effect pools and the shot feedbacks on the aircraft.</summary>
    public static WeaponFeedbackManager AddFeedbacks(Scene scene, SceneObject aircraft)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(aircraft);
        var root = scene.Add(new SceneObject("WeaponFeedbackManager"));
        var registry = root.Add(new WeaponFeedbackManager());
        // Keyed by effect name and kept for this call only, so hit kinds with the same effect
        // share one pool, while another level gets pools of its own.
        var pools = new Dictionary<string, ObjectPool>();
        var weapons = DataAssets.All<WeaponConfig>();
        // Several weapons may name the same shot kind; Distinct keeps the registry to one player
        // for it.
        foreach (var kind in weapons.SelectMany(weapon => weapon.ShotFeedbacks).Distinct())
            registry._feedbacks.Add(new(kind, Shot(kind, aircraft)));
        // Ground and air lists are joined before Distinct, so a kind that stands in both still
        // gets a single player, which carries both the low and the high effect.
        var hits = weapons.SelectMany(weapon => weapon.HitGroundFeedbacks.Concat(weapon.HitAirFeedbacks)).Distinct();
        ObjectPool PoolOf(string effect)
        {
            // The pool is made on the first request for an effect and stored at once, so a later
            // kind, or the same kind's high variant, finds it here.
            if (!pools.TryGetValue(effect, out var pool))
                pools[effect] = pool = EffectCatalogue.Pool(root, effect, 3);
            return pool;
        }
        foreach (var kind in hits)
        {
            // A hit on a vehicle's roof counts as in the air, yet throws up the ground: the air blast is for high hits.
            var hit = HitOf(kind, air: false);
            // Only the effect and its scale are taken from this second result. Damage and range
            // come from the first one, so changing them for air alone would have no effect.
            var high = HitOf(kind, air: true);
            registry._feedbacks.Add(
                new(kind, HitPlayer(root, kind, hit, PoolOf(hit.Effect), high, PoolOf(high.Effect)))
            );
        }
        return registry;
    }

    /// <summary>The effect and bomb of a hit kind, by its weapon family.</summary>
    private static Hit HitOf(WeaponFeedbackType kind, bool air)
    {
        // The families are told apart by the enum member's name, and the first match wins. Keep
        // narrower tests above wider ones when adding a family.
        var name = kind.ToString();
        // Turns a size into the ground or air effect of that size: Medium gives GroundMedium when
        // air is false and AirMedium when it is true. A size other than Small or Medium falls to
        // the large effect.
        string Blast(EffectSize size) =>
            (air, size) switch
            {
                (true, EffectSize.Small) => EffectNames.AirSmall,
                (true, EffectSize.Medium) => EffectNames.AirMedium,
                (true, _) => EffectNames.AirLarge,
                (false, EffectSize.Small) => EffectNames.GroundSmall,
                (false, EffectSize.Medium) => EffectNames.GroundMedium,
                _ => EffectNames.GroundLarge,
            };
        // Rounds of this family ignore the air flag, so both lookups give the same effect and
        // share one pool.
        if (name.StartsWith("GAU8", StringComparison.Ordinal) || name.StartsWith("GAU_", StringComparison.Ordinal))
            return new Hit(EffectNames.GroundSmall, 0.9f, 5, 2.2f);
        // Both spellings are matched because the test runs on the enum names as they are written.
        // WEAK anywhere in the name lowers the damage from 2.2 to 1.2; the range stays 1.6.
        if (name.Contains("MINIGUN", StringComparison.Ordinal) || name.Contains("MINUGUN", StringComparison.Ordinal))
            return new Hit(EffectNames.Sparks, 3, name.Contains("WEAK", StringComparison.Ordinal) ? 1.2f : 2.2f, 1.6f);
        if (name.StartsWith("RW_40MM", StringComparison.Ordinal))
            return new Hit(Blast(EffectSize.Small), 0.9f, 7, 2.6f);
        // No fixed range is given from here down, which leaves the bomb's range open to change by
        // SetBombPower.
        if (name.StartsWith("HEAVY_105MM", StringComparison.Ordinal))
            return new Hit(Blast(EffectSize.Large), 1.2f, 34);
        if (
            name.StartsWith("ROCKET", StringComparison.Ordinal)
            || name.StartsWith("RW_HYDRA", StringComparison.Ordinal)
            || name.StartsWith("RW_LAU", StringComparison.Ordinal)
        )
            return new Hit(Blast(EffectSize.Medium), 1.7f, 16);
        if (
            name.StartsWith("BOMB", StringComparison.Ordinal)
            || name.StartsWith("RW_GBU", StringComparison.Ordinal)
            || name.StartsWith("RW_MORTAR", StringComparison.Ordinal)
            || name.StartsWith("RW_VOG", StringComparison.Ordinal)
            || name.StartsWith("RW_CLAYMORE", StringComparison.Ordinal)
            || name.StartsWith("RW_MAM_C", StringComparison.Ordinal)
        )
            return new Hit(Blast(EffectSize.Medium), 1.8f, 24);
        // A kind that matches no family lands here without any error and deals 26, more than the
        // rockets' 16 or the bombs' 24. Give a new weak weapon its own branch above.
        return new Hit(Blast(EffectSize.Medium), 1.75f, 26);
    }

    /// <summary>A hit kind's feedback player: it sets off the pooled blast and its bomb where the projectile lands.</summary>
    private static FeedbackPlayer HitPlayer(
        SceneObject parent,
        WeaponFeedbackType kind,
        Hit hit,
        ObjectPool pool,
        Hit high,
        ObjectPool highPool
    )
    {
        var item = new SceneObject(kind.ToString(), parent);
        var player = item.Add(new FeedbackPlayer());
        // Each effect travels with its own scale, since the ground and air variants come from
        // different pools.
        item.Add(
            new HitFeedback
            {
                Player = player,
                Effects = pool,
                EffectScale = EffectScaleOf(hit),
                HighEffects = highPool,
                HighEffectScale = EffectScaleOf(high),
            }
        );
        var bombObject = new SceneObject("Bomb", item) { Tag = BombTag, Layer = UnitLayers.Triggers };
        // The 4 is only a starting range for kinds without a fixed one. A RW_40MM hit gets range
        // 2.6 with changes switched off; a ROCKET hit gets 4 with changes switched on.
        var bomb = bombObject.Add(new Bomb { Damage = hit.Damage, Range = hit.FixedRange ?? 4 });
        bombObject.Add(new SetBombPower { destructionBomb = bomb, enableChangeRange = hit.FixedRange is null });
        return player;
    }

    /// <summary>
    /// EffectScale is relative to the standard scale of the effect's size, so a ROCKET hit becomes
    /// 1.7 times the medium scale. Sparks have no such size and use their factor of 3 as it stands.
    /// </summary>
    private static float EffectScaleOf(Hit hit) =>
        hit.Effect switch
        {
            EffectNames.GroundSmall or EffectNames.AirSmall => Effects.Explosions.Scale(EffectSize.Small)
                * hit.EffectScale,
            EffectNames.GroundMedium or EffectNames.AirMedium => Effects.Explosions.Scale(EffectSize.Medium)
                * hit.EffectScale,
            EffectNames.GroundLarge or EffectNames.AirLarge => Effects.Explosions.Scale(EffectSize.Large)
                * hit.EffectScale,
            _ => hit.EffectScale,
        };

    /// <summary>A shot kind's feedback on the aircraft: the launch's sound, a flash at the pylon and a kick.</summary>
    private static FeedbackPlayer Shot(WeaponFeedbackType kind, SceneObject aircraft)
    {
        // Kinds are matched exactly here, not by prefix, so a new shot kind sounds and flashes
        // like a missile launch until it gets a line. A null flash means that a released bomb
        // shows none.
        var (sound, flash, kick) = kind switch
        {
            WeaponFeedbackType.MINIGUN_FIRE => (SoundNames.Minigun, EffectNames.MuzzleFlash, 0.05f),
            WeaponFeedbackType.HEAVY_105MM_FIRE => (SoundNames.HeavyGun, EffectNames.HeavyMuzzleFlash, 0.9f),
            WeaponFeedbackType.RW_40MM_FIRE => (SoundNames.Cannon, EffectNames.HeavyMuzzleFlash, 0.35f),
            WeaponFeedbackType.BOMB_LAUNCH or WeaponFeedbackType.RW_KAB_LAUNCH => (SoundNames.BombRelease, null, 0.15f),
            _ => (SoundNames.MissileLaunch, EffectNames.HeavyMuzzleFlash, 0.45f),
        };
        // The player is a child of the aircraft, so the sound and flash move with it.
        var item = new SceneObject(kind.ToString(), aircraft);
        item.Transform.LocalPosition = new Vector3(0, -0.8f, 1.2f);
        var player = item.Add(new FeedbackPlayer { Shake = new CameraImpulse(kick, 14, 7) });
        Emitters.Sound(item, sound, 0.9f, 20, 600);
        if (flash is not null)
        {
            var muzzle = EffectCatalogue.Template(flash).Build();
            // Only the particle systems move over to the player's object, inactive ones included.
            // The built template object itself is not added to the scene.
            foreach (var system in muzzle.GetAllInChildren<ParticleSystem>(includeInactive: true))
                system.Transform.SetParent(item.Transform, keepWorldPosition: false);
            // The flash light belongs to the template's own player, so it has to be handed over
            // separately. Without one, the new player keeps its Flash unset.
            if (muzzle.Get<FeedbackPlayer>() is { Flash: { } light })
                player.Flash = light;
        }
        return player;
    }

    /// <summary>
    /// A new template is made for each call and spawned once, so two shots do not share a template.
    /// The name passed in is the template's and may differ from the model's: "Guided missile" uses
    /// the model "Missile".
    /// </summary>
    private static T Spawn<T>(string name, Func<T> build)
        where T : Projectile => new Template<T>(name, build).Spawn();

    /// <summary>A rocket or missile: the model, a kinematic body with a swept trigger, and its smoke trail.</summary>
    private static T Rocket<T>(string model, float smokeWidth)
        where T : RocketProjectile, new()
    {
        // The body and the smoke are made before the projectile component because it receives both
        // as it is created. Guided and autolock missiles share model and trail width and differ
        // only in the component type T.
        var root = Shell(model);
        var body = root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(
            new SphereCollider
            {
                Radius = 0.5f,
                IsTrigger = true,
                Swept = true,
            }
        );
        var smoke = WeaponEffects.RocketSmoke();
        smoke.Transform.SetParent(root.Transform, keepWorldPosition: false);
        smoke.Transform.LocalPosition = new Vector3(0, 0, -0.9f);
        // The width applies only if the smoke has a Trail; otherwise the smoke stays as
        // WeaponEffects made it.
        if (smoke.Get<Trail>() is { } trail)
            trail.Width = smokeWidth;
        return root.Add(new T { _rigidbody = body, _smokeFX = smoke });
    }

    /// <summary>
    /// Built like a rocket, but with a trigger of radius 1.2 instead of 0.5, and with the smoke
    /// left at the flare's centre at its own width.
    /// </summary>
    private static FlareProjectile Flare()
    {
        var root = Shell("Flare");
        var body = root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(
            new SphereCollider
            {
                Radius = 1.2f,
                IsTrigger = true,
                Swept = true,
            }
        );
        var smoke = WeaponEffects.RocketSmoke();
        smoke.Transform.SetParent(root.Transform, keepWorldPosition: false);
        return root.Add(new FlareProjectile { _rigidbody = body, _smokeFX = smoke });
    }

    /// <summary>
    /// This does not go through Shell, because the projectile needs the visual's transform as
    /// BombVisual. The model therefore also misses Shell's lift of 0.15, and no Rigidbody is added.
    /// </summary>
    private static BombProjectile Bomb(string model)
    {
        var root = new SceneObject(model) { Tag = Projectile.PlayerShotTag, Layer = UnitLayers.Triggers };
        var visual = ModelCatalogue.Build(model);
        visual.Transform.SetParent(root.Transform, keepWorldPosition: false);
        root.Add(new SphereCollider { Radius = 0.4f, IsTrigger = true });
        // It whistles down from the moment it is let go, loud enough to be heard from the aircraft above.
        Emitters.Sound(root, SoundNames.BombWhistle, 0.45f, 60, 400);
        // Needs the AudioSource that Emitters.Sound puts on the root, so it must come after that
        // call.
        root.Get<AudioSource>()!.PlayOnEnable = true;
        return root.Add(new BombProjectile { BombVisual = visual.Transform });
    }

    /// <summary>A bomb on wings that sails to its mark with a thin smoke trail.</summary>
    private static KABProjectile GlideBomb()
    {
        var root = Shell("GlideBomb");
        var body = root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        // Unlike the rocket's trigger, this one does not set Swept.
        root.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        var smoke = WeaponEffects.RocketSmoke();
        smoke.Transform.SetParent(root.Transform, keepWorldPosition: false);
        smoke.Transform.LocalPosition = new Vector3(0, 0, -1.2f);
        if (smoke.Get<Trail>() is { } trail)
            trail.Width = 0.6f;
        return root.Add(new KABProjectile { _rigidbody = body, _smokeFX = smoke });
    }

    /// <summary>
    /// A round gets no model, body or collider here, only the streak. Streak takes whatever Get
    /// finds, so it is null if the tracer object has no such component.
    /// </summary>
    private static BulletProjectile Bullet()
    {
        var root = new SceneObject("Tracer round") { Tag = Projectile.PlayerShotTag, Layer = UnitLayers.Triggers };
        var streak = WeaponEffects.Tracer();
        streak.Transform.SetParent(root.Transform, keepWorldPosition: false);
        return root.Add(new BulletProjectile { Streak = streak.Get<Engine.Effects.Tracer>() });
    }

    /// <summary>A projectile's root, tagged as the player's shot, with its model.</summary>
    private static SceneObject Shell(string model)
    {
        // Tag and layer sit on the root, where the callers add the collider and the projectile
        // component; the model is only a child raised by 0.15.
        var root = new SceneObject(model) { Tag = Projectile.PlayerShotTag, Layer = UnitLayers.Triggers };
        var visual = ModelCatalogue.Build(model);
        visual.Transform.SetParent(root.Transform, keepWorldPosition: false);
        visual.Transform.LocalPosition = new Vector3(0, 0.15f, 0);
        return root;
    }
}
