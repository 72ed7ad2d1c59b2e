using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Sounds;
using Pellucor.Content.Units;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>
/// The battle of a mission level: the level's rules, the aircraft chosen in the hangar carrying the battle camera, its
/// armour and weapons with their projectiles and hit effects, the building dust, and the keys that play it.
/// </summary>
public static class MissionBattle
{
    /// <summary>Half the side of the square that the aim may roam, round the battle's middle at the origin.</summary>
    public const float AimReach = 150;

    /// <summary>Shots of a single-shot weapon in a level with limited ammunition, normal and hard.</summary>
    private const int Rounds = 14;
    private const int RoundsHard = 10;

    /// <summary>Rounds of a continuous gun with limited ammunition, normal and hard.</summary>
    private const int Belt = 450;
    private const int BeltHard = 300;

    /// <summary>The box round the sight's opening point that keeps the aim on the map; a trigger that no shot stops at.</summary>
    public static SceneObject Confiner(Scene scene, Vector3 centre = default)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var confiner = new SceneObject("Confiner") { Tag = Projectile.TriggerTag, Layer = UnitLayers.Triggers };
        confiner.Transform.Position = centre;
        scene.Add(confiner);
        confiner.Add(new BoxCollider { Size = new Vector3(AimReach * 2, 120, AimReach * 2), IsTrigger = true });
        return confiner;
    }

    /// <summary>Where the battle camera rides from its aim: the chosen aircraft's own offset.</summary>
    public static Vector3 CameraOffset() =>
        DroneManager.Instance?.CurrentSelectedDrone?.CameraFollowOffset ?? MissionBattlefield.CameraOffset;

    /// <summary>Every weapon's limit, used when the remote records limit the ammunition.</summary>
    public static List<WeaponAmmoLimitData> AmmoLimits() =>
        [
            .. DataAssets
                .All<WeaponConfig>()
                .Select(weapon =>
                {
                    var gun = weapon.ButtonFireMode == FireMode.Continuous;
                    return new WeaponAmmoLimitData
                    {
                        weapon = weapon,
                        IsUnlimited = false,
                        amount = gun ? Belt : Rounds,
                        amountHard = gun ? BeltHard : RoundsHard,
                    };
                }),
        ];

    /// <summary>
    /// The kamikaze drone's limit, used when the remote records limit the ammunition: as many launches as a
    /// single-shot weapon has shots, since its weapon counts them down with it.
    /// </summary>
    public static WeaponAmmoLimitData KamikazeLimit() =>
        new()
        {
            IsUnlimited = false,
            amount = Rounds,
            amountHard = RoundsHard,
        };

    private static readonly (string Original, string Smaller)[] SmallerBlasts =
    [
        (EffectNames.GroundLarge, EffectNames.GroundMedium),
        (EffectNames.GroundMedium, EffectNames.GroundSmall),
        (EffectNames.AirLarge, EffectNames.AirMedium),
        (EffectNames.AirMedium, EffectNames.AirSmall),
    ];

    /// <summary>The air-defence sites that an extra-hard mission may bring in.</summary>
    private static readonly string[] AirDefenceSites = ["Buk", "S300"];

    /// <summary>Adds the level's rules, the aircraft and its weapons to a level scene.</summary>
    public static void Add(Scene scene, SceneObject camera, SceneObject rules, SceneObject hud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(rules);
        var fighter = Fighter.FighterLevel.IsFighter();
        // A fighter flies its own plane; its shots leave from the cockpit view that the camera shows.
        var aircraft = fighter ? camera : Aircraft(scene, camera);
        var hull = GunsArena.ArmAircraft(aircraft);
        GunsArena.AimRiflemen(scene, hull);

        var health = scene.Add(new SceneObject("HealthManager")).Add(new HealthManager());
        Screens.Battle.ArmourBar.For(health).Transform.SetParent(hud.Transform, keepWorldPosition: false);
        var weapons = scene
            .Add(new SceneObject("WeaponManager"))
            .Add(
                new WeaponManager
                {
                    ProjectileTemplates = BattleWeapons.Projectiles,
                    kabWeaponConfigs = [.. DataAssets.All<WeaponConfig>().Where(Fighter.FighterLevel.IsGlideBomb)],
                }
            );
        BattleWeapons.AddFeedbacks(scene, aircraft);
        scene.Add(new SceneObject("SlowFramesHint")).Add(new Game.Battle.SlowFramesHint());
        // The small drone's grenades go off as grenades: a size down from the blasts of the heavier aircraft.
        scene
            .Add(new SceneObject("ParticleEffectSwapper"))
            .Add(
                new Game.Enemies.ParticleEffectSwapper
                {
                    effectPairs =
                    [
                        .. SmallerBlasts.Select(pair => new Game.Enemies.ParticleEffectPair
                        {
                            originalEffect = EffectCatalogue.Template(pair.Original),
                            newEffect = EffectCatalogue.Template(pair.Smaller),
                        }),
                    ],
                }
            );
        var manager = rules.Add(
            new GameManager
            {
                gameUI = hud,
                healthManager = health,
                weaponManger = weapons,
                baseManager = Base.BaseScene.AddManager(scene),
                _leaguesManager = Screens.Leagues.LeagueScenes.Ladder,
            }
        );
        manager._leaguesDebug = Screens.Leagues.LeagueScenes.AddDebug(scene);
        rules.Add(AutoDifficulties.For());
        BattleVoices.Give(scene, manager);
        scene
            .Add(new SceneObject("BuildingExplosionsParticlePool"))
            .Add(
                new BuildingExplosionsParticlePool
                {
                    TemplateObject = EffectCatalogue.Template(EffectNames.BuildingDust),
                    InitialPoolSize = 4,
                    ExpansionSize = 4,
                }
            );
        // An extra-hard mission without air defence gets some: two of its route vehicles become missile sites.
        scene
            .Add(new SceneObject("SAMChecker"))
            .Add(
                new SAMChecker
                {
                    templatesToSpawn =
                    [
                        .. AirDefenceSites.Select(name => new Template(name, () => UnitCatalogue.Build(name))),
                    ],
                    numberOfReplacements = 2,
                }
            );
        scene.Add(new SceneObject("PaidAmmoInitializer")).Add(new PaidAmmoInitializer());
        scene.Add(new SceneObject("BattleKeys")).Add(new BattleKeys());
        AddAmbience(scene);
        // Where the enemies lie, for the aircraft that fly freely over the map; it switches itself off for the rest.
        scene.Add(new SceneObject("EnemiesOnLevelCollector")).Add(new Game.Aircraft.Fighter.EnemiesOnLevelCollector());
        if (fighter)
            Fighter.FighterLevel.Add(scene, hud);
    }

    /// <summary>
    /// The far-off rumble of the battle under everything, kept in line with the sound switch; a first-person flight
    /// hushes it for the drone's own motor.
    /// </summary>
    private static void AddAmbience(Scene scene)
    {
        var ambience = scene.Add(new SceneObject("Ambience"));
        var loop = ambience.Add(
            new AudioSource
            {
                Clip = SoundCatalogue.Get(SoundNames.Battlefield),
                Loop = true,
                Volume = 0.6f,
            }
        );
        ambience.Add(new AmbientSoundHandler { Player = loop });
    }

    /// <summary>The chosen aircraft's model, carrying the camera, with its engine's sound.</summary>
    private static SceneObject Aircraft(Scene scene, SceneObject camera)
    {
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        var model =
            drone is not null && ModelCatalogue.Find(drone.MenuVisualMesh) is { } entry
                ? entry.Build()
                : new SceneObject("Aircraft");
        model.Name = "Aircraft";
        model.Add(new AircraftCarrier { Camera = camera.Transform });
        // The weapons fitted in the garage hang on its pylons, as they did there.
        if (drone is not null)
            Screens.Loadout.GarageSlots.Equip(model, drone.MenuVisualMesh);
        model.Add(new DroneWeaponSpawner());
        if (drone is not null && SoundCatalogue.Contains(drone.AmbientSound))
            model.Add(
                new AudioSource
                {
                    Clip = SoundCatalogue.Get(drone.AmbientSound),
                    Loop = true,
                    Volume = 0.3f,
                    SpatialBlend = 0.6f,
                    MinDistance = 10,
                    MaxDistance = 400,
                    PlayOnEnable = true,
                }
            );
        scene.Add(model);
        return model;
    }
}
