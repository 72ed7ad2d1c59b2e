using Pellucor.Content.Effects;
using Pellucor.Content.Landscapes;
using Pellucor.Content.Levels;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;
using Pellucor.Content.Units;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;
using static Pellucor.Content.Theme.Widgets;
using Palette = Pellucor.Content.Theme.Palette;

namespace Pellucor.Content.Scenes.Modes;

/// <summary>
/// The defence-turret mission: the player mans a twin heavy machine gun behind sandbags while enemy attack drones
/// come in low over the fields. Every drone shot down is a main target; the level is won when the set number is down.
/// </summary>
public static class TurretMission
{
    /// <summary>Where the aim point starts: ahead of the gun, above the fields.</summary>
    private static readonly Vector3 AimStart = new(0, 22, 240);

    /// <summary>The gun stands on the battle's flat ground, looking down the long axis of the fields.</summary>
    private static readonly Vector3 Emplacement = new(0, 0, -150);

    /// <summary>
    /// How far ahead of the gun the level file's middle lies: the file lays out the outpost round its middle, the
    /// bunker behind the gun and the sandbags beside it, and the enemy's tracks end where the gun can reach them.
    /// </summary>
    private const float OutpostAhead = 14;

    /// <summary>The gunner's view through the sight: a little narrower than the eye's, so that drones show.</summary>
    private const float GunnerFieldOfView = 50;

    private static readonly Color Line = Color.White.WithAlpha(0.85f);

    public static Action<Scene> Builder(LevelFile level) => scene => Build(scene, level);

    private static void Build(Scene scene, LevelFile level)
    {
        var (ground, seed) = (level.Scene, level.Seed);
        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        var lens = camera.Add(
            new Camera
            {
                FieldOfView = 60,
                Near = 0.2f,
                Far = 3600,
            }
        );
        camera.Add(new CameraBrain());
        var landscape = LandscapeBuilder.Build(scene, LandscapePlan.For(ground, LevelSeason(), TimeOfDay.Day, seed));
        LandscapeScene.Show(landscape);
        ProgressionManagers.AddTo(scene);

        var barrelMaterial = Surfaces.Hot.Copy("TurretBarrel");
        var gun = ModeModels.Turret(barrelMaterial);
        scene.Add(gun);
        gun.Transform.Position = Emplacement;
        // The outpost that the gun defends and the enemy's ground assault on it, as the level lays them out. The drones
        // are what the gun must bring down: the level's units stand and drive round it but are not the win.
        Missions.MissionBattlefield.PlaceUnits(
            scene,
            landscape,
            level,
            new Vector2(Emplacement.X, Emplacement.Z + OutpostAhead)
        );
        var turret = gun.FindChild("Turret")!;
        var barrel = gun.FindChild("Barrel")!;
        var eye = new SceneObject("GunnerCamera", barrel);
        eye.Transform.LocalPosition = new Vector3(0, 0.6f, -1.7f);
        eye.Add(new VirtualCamera { Priority = 50, FieldOfView = GunnerFieldOfView });
        camera.Transform.Position = eye.Transform.Position;
        // What the drones fly at: the gunner's head, on the mount's fixed heading.
        var gunner = new SceneObject("Gunner", gun);
        gunner.Transform.LocalPosition = new Vector3(0, 1.5f, -0.6f);

        var target = scene.Add(new SceneObject("Target"));
        target.Transform.Position = Emplacement + AimStart;
        var confiner = Missions.MissionBattle.Confiner(scene);
        var rules = scene.Add(new SceneObject("SceneLoader"));
        rules.Add(new SceneLoader());
        var health = scene.Add(new SceneObject("HealthManager")).Add(new HealthManager());

        var effects = scene.Add(new SceneObject("TurretEffects"));
        var muzzles = new SceneObject("Muzzles", barrel);
        muzzles.Transform.LocalPosition = new Vector3(0, 0.02f, 2.06f);
        // The flash of a gun this size, not an aircraft's cannon.
        muzzles.Transform.LocalScale = new Vector3(0.35f);
        var shoot = MuzzleFeedback(muzzles);
        var shooter = muzzles.Add(
            new ShootTurret
            {
                bulletTemplate = new Template("TurretTracer", Bullet),
                shellTemplate = new Template("TurretShell", Shell),
                bulletSpawn = [barrel.FindChild("Muzzle1")!.Transform, barrel.FindChild("Muzzle2")!.Transform],
                shellEjectPoint = barrel.FindChild("ShellEject")!.Transform,
                barrelRendererMaterial = barrelMaterial,
                // Steel at the heat that locks the gun glows a deep orange-red.
                hotEmissionColor = new Color(0.95f, 0.26f, 0.04f),
                shootFeedback = shoot,
                cooldownFeedback = Sounding(effects, "Overheat", SoundNames.Overheat),
                groundHitFeedback = Pooled(effects, "GroundHit", EffectNames.VehicleDust, 0.25f),
                vehicleHitFeedback = Pooled(effects, "DroneHit", EffectNames.Sparks, 1.4f),
                // A heavy round takes a good share of a light drone, and the mount holds the gun steadier than a
                // hand-held weapon.
                damagePerBullet = 2,
                bulletSpreadAngle = 1,
                impactFeedback = Impact(effects),
            }
        );
        gun.Add(
            new AimTurret
            {
                turret = turret.Transform,
                barrel = barrel.Transform,
                targetTransform = target.Transform,
            }
        );

        var blast = Pooled(effects, "DroneBlast", EffectNames.AirMedium, 1.1f, shake: 0.25f);
        var slots = scene.Add(new SceneObject("DroneQuota"));
        var quota = slots.Add(
            new DroneQuota
            {
                Slots =
                [
                    .. Enumerable
                        .Range(0, Math.Max(1, level.Drones))
                        .Select(_ =>
                            slots.Add(
                                new DemolitionEvent
                                {
                                    mainTarget = true,
                                    localSubscription = false,
                                    targetType = TargetType.Plane,
                                    pointsForDemolish = 120,
                                }
                            )
                        ),
                ],
            }
        );

        var (hud, controls) = Hud(shooter, lens);
        hud.Canvas.With(Screens.Battle.ArmourBar.For(health));
        var manager = rules.Add(
            new GameManager
            {
                gameUI = hud.Canvas,
                healthManager = health,
                targetsCountText = hud.Count,
                baseManager = Base.BaseScene.AddManager(scene),
                _leaguesManager = Screens.Leagues.LeagueScenes.Ladder,
            }
        );
        manager._leaguesDebug = Screens.Leagues.LeagueScenes.AddDebug(scene);
        rules.Add(Missions.AutoDifficulties.For());
        Missions.BattleVoices.Give(scene, manager);
        gun.Add(
            new TurretCameraControl
            {
                joystick = controls.Joystick,
                crossHair = controls.Crosshair,
                cam = lens,
            }
        );
        scene.Add(hud.Canvas);
        var spawner = scene
            .Add(new SceneObject("EnemyDroneSpawner"))
            .Add(
                new EnemyDroneSpawner
                {
                    enemyDroneTemplate = new Template("EnemyDrone", () => Drone(blast)),
                    playerTransform = gunner.Transform,
                    healthManager = health,
                    hitPlayerFeedback = Pooled(effects, "DroneOnGun", EffectNames.AirMedium, 0.9f, shake: 1.4f),
                    quota = quota,
                    waves = [.. level.Waves.OrderBy(wave => wave.From)],
                }
            );
        spawner.Spawned += drone => Mark(hud.Markers, drone, lens);

        Screens.Battle.LevelEndPanels.Add(scene);
        Screens.SettingsScreen.Add(scene, inLevel: true);
        scene.Add(new SceneObject("SeasonManager")).Add(new SeasonManager());
        var reveal = StartText(scene);
        var logic = new Template<LevelSceneLogic>("LevelSceneLogic", () =>
        {
            var item = new SceneObject("LevelSceneLogic");
            var rig = new SceneObject("GunCamera", item);
            rig.Transform.Position = eye.Transform.Position;
            var view = rig.Add(new VirtualCamera { Priority = 0, FieldOfView = GunnerFieldOfView });
            return item.Add(new LevelSceneLogic { VCCamera = view, MissionStartTextFeedback = reveal });
        });
        scene
            .Add(new SceneObject("LevelSceneLogicLoader"))
            .Add(
                new LevelSceneLogicLoader
                {
                    LevelSceneLogicTemplate = logic,
                    Target = target,
                    Confiner = confiner,
                    StartingText = LevelStartingText.StartText.DEFEND_OUTPOST,
                    ManagerInitializer = Managers.InitializerTemplate,
                }
            );
    }

    private sealed record HudParts(SceneObject Canvas, Label Count, SceneObject Markers);

    private sealed record Controls(Joystick Joystick, Rect Crosshair);

    /// <summary>
    /// The gunner's screen: the drones' markers, the crosshair on the aim point, the drones still to shoot down, the
    /// stick, the fire button that fires while held, and the heat gauge.
    /// </summary>
    private static (HudParts Hud, Controls Controls) Hud(ShootTurret shooter, Camera camera)
    {
        _ = camera;
        var canvas = Canvas.Create("GameUI");
        var markers = Node("DroneMarkers");
        markers.RectOf().Stretch();
        var crosshair = Node("TurretCrosshair", 170, 170);
        crosshair.RectOf().AnchorMin = crosshair.RectOf().AnchorMax = Vector2.Zero;
        crosshair.Add(
            new Image
            {
                Picture = new RingPicture(3, Ticks: 4),
                Color = Line,
                HitTarget = false,
            }
        );
        Theme.Hud.CrossTicks(crosshair, 70, 44);
        var dot = Node("Dot", 8, 8);
        dot.RectOf().Pin(new Vector2(0.5f), new Vector2(8, 8));
        dot.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Line,
                HitTarget = false,
            }
        );
        crosshair.With(dot);

        var (counter, count) = Counter();
        var joystick = Theme.Hud.Joystick();
        var fire = Theme.Hud.FireButton(() => { });
        var trigger = fire.Add(new MGButtonEventsController { shootTurret = shooter });
        var button = fire.Get<Engine.UI.Button>()!;
        button.Down += trigger.OnPointerEnter;
        button.Up += trigger.OnPointerExit;
        var (gauge, slider) = ModeHud.HeatGauge("BarrelHeat", 1);
        shooter.heatSlider = slider;
        var controls = Node("InGameControls");
        controls.RectOf().Stretch();
        controls.With(joystick, gauge, fire);
        canvas.With(markers, crosshair, counter, controls);
        return (new HudParts(canvas, count, markers), new Controls(joystick.Get<Joystick>()!, crosshair.RectOf()));
    }

    /// <summary>The drones still to shoot down, at the top centre.</summary>
    private static (SceneObject Node, Label Count) Counter()
    {
        var counter = Theme.Hud.TopCounter("DronesLeft");
        var caption = Text("DRONES", TypeSize.Small, Line, bold: true);
        caption.Get<Label>()!.Wrap = false;
        caption.Get<Label>()!.Shadow = Palette.Shadow;
        var count = Text("0", TypeSize.Body, Palette.Text, bold: true);
        count.Name = "TargetsCount";
        count.Get<Label>()!.Wrap = false;
        count.Get<Label>()!.Shadow = Palette.Shadow;
        return (counter.With(caption, count), count.Get<Label>()!);
    }

    /// <summary>A red marker that follows a drone, on the screen's edge while it is out of sight, until it is gone.</summary>
    private static void Mark(SceneObject markers, EnemyDrone drone, Camera camera)
    {
        var marker = Theme.Hud.Tracker("DroneMarker", drone.Transform, camera, "", threat: true);
        marker.RectOf().SizeDelta = new Vector2(110, 110);
        marker.Transform.SetParent(markers.Transform, keepWorldPosition: false);
        drone.Gone += _ => marker.Destroy();
    }

    /// <summary>The level's start text, as a mission shows it.</summary>
    private static TextReveal StartText(Scene scene)
    {
        var canvas = Canvas.Create("LevelCanvas");
        scene.Add(canvas);
        var title = Text("", TypeSize.Title, Palette.Text, bold: true);
        title.Get<Label>()!.Shadow = Palette.Shadow;
        title.RectOf().Pin(new Vector2(0.5f, 0.72f), new Vector2(0, 120));
        title.RectOf().AnchorMin = new Vector2(0, 0.72f);
        title.RectOf().AnchorMax = new Vector2(1, 0.72f);
        title.RectOf().SizeDelta = new Vector2(-2 * MissionLevel.StartTextSideMargin, 120);
        title.Get<Label>()!.Wrap = false;
        title.Get<Label>()!.ShrinkToFit = true;
        canvas.With(title);
        return title.Add(new TextReveal { Label = title.Get<Label>()! });
    }

    /// <summary>
    /// An enemy drone: the model, a solid sphere round it on the layer "Vehicles" that the gun's rays find, its
    /// propeller's buzz, and the blast it goes off in.
    /// </summary>
    private static SceneObject Drone(FeedbackPlayer blast)
    {
        var root = new SceneObject("EnemyDrone") { Layer = UnitLayers.Vehicles };
        var model = ModeModels.EnemyDrone();
        model.Transform.SetParent(root.Transform, keepWorldPosition: false);
        root.Add(new SphereCollider { Radius = 1.9f });
        Emitters.Sound(root, SoundNames.Drone, 0.7f, 15, 450);
        if (root.Get<AudioSource>() is { } buzz)
        {
            buzz.Loop = true;
            buzz.PlayOnEnable = true;
        }
        root.Add(new EnemyDrone { explosionFeedback = blast });
        return root;
    }

    /// <summary>A tracer round of the gun: a thin hot streak.</summary>
    private static SceneObject Bullet()
    {
        var root = WeaponEffects.Tracer();
        if (root.Get<Tracer>() is { } tracer)
        {
            tracer.Width = 0.09f;
            tracer.Length = 7;
            tracer.Color = new Color(1, 0.62f, 0.3f);
        }
        return root;
    }

    /// <summary>An empty brass case that tumbles off the gun.</summary>
    private static SceneObject Shell()
    {
        var rig = new Rig("TurretShellCase");
        rig.Part(
            "Case",
            () =>
                Rig.Paint(Models.Kit.Palette.MarkYellow)
                    .Cylinder(new Vector3(0, 0, -0.05f), new Vector3(0, 0, 0.05f), 0.012f, 6, 0.009f),
            Surfaces.Warm
        );
        rig.Root.Add(new Rigidbody { Mass = 0.05f });
        rig.Root.Add(new BoxCollider { Size = new Vector3(0.025f, 0.025f, 0.1f) });
        return rig.Root;
    }

    /// <summary>The gun's report: the sound, a flash at the muzzles and a small kick of the view.</summary>
    private static FeedbackPlayer MuzzleFeedback(SceneObject muzzles)
    {
        var player = muzzles.Add(new FeedbackPlayer { Shake = new CameraImpulse(0.06f, 22, 14) });
        Emitters.Sound(muzzles, SoundNames.MachineGun, 0.8f, 10, 500);
        var flash = EffectCatalogue.Template(EffectNames.MuzzleFlash).Build();
        foreach (var system in flash.GetAllInChildren<ParticleSystem>(includeInactive: true))
            system.Transform.SetParent(muzzles.Transform, keepWorldPosition: false);
        if (flash.Get<FeedbackPlayer>() is { Flash: { } light })
            player.Flash = light;
        return player;
    }

    /// <summary>A feedback that sets off a pooled effect wherever it plays.</summary>
    private static FeedbackPlayer Pooled(SceneObject parent, string name, string effect, float scale, float shake = 0)
    {
        var item = new SceneObject(name, parent);
        var player = item.Add(new FeedbackPlayer { Shake = shake > 0 ? new CameraImpulse(shake, 12, 5) : null });
        item.Add(
            new HitFeedback
            {
                Player = player,
                // Beside the feedback, not under it: its player takes what is below its object for its own and moves
                // that object to each hit, which would set off and drag along the copies still playing.
                Effects = EffectCatalogue.Pool(parent, effect, 4),
                EffectScale = scale,
            }
        );
        return player;
    }

    /// <summary>
    /// The blow of one heavy round where it strikes the ground or a unit: a charge the size of an aircraft
    /// gun's, so that the level's assault falls to the gun as it would to a strafing run.
    /// </summary>
    private static FeedbackPlayer Impact(SceneObject parent)
    {
        var item = new SceneObject("Impact", parent);
        var player = item.Add(new FeedbackPlayer());
        var charge = new SceneObject("Bomb", item) { Tag = "Bomb", Layer = UnitLayers.Triggers };
        charge.Add(new Bomb { Damage = 2.2f, Range = 1.6f });
        return player;
    }

    private static FeedbackPlayer Sounding(SceneObject parent, string name, string sound)
    {
        var item = new SceneObject(name, parent);
        Emitters.Sound(item, sound, 0.9f, 10, 200);
        return item.Add(new FeedbackPlayer());
    }

    /// <summary>The season that the level's season manager will apply; summer when the list names none.</summary>
    private static Season LevelSeason() =>
        SeasonManager.SavedSeasonNumber() is var number && Enum.IsDefined((Season)number)
            ? (Season)number
            : Season.Summer;
}
