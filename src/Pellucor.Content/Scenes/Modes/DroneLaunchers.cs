using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Sounds;
using Pellucor.Content.Units;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Drones;
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes.Modes;

/// <summary>
/// The drone launchers of the aircraft that fly their own munition: the first-person racer dives its charge into the
/// target through its own camera, the switchblade glides its warhead down under a chase camera. Each carries the
/// aircraft's slot-1 weapon, whose hit does the damage.
/// </summary>
public static class DroneLaunchers
{
    /// <summary>Above every other camera of the battle, so that a flying drone's is the one seen.</summary>
    private const int DroneCameraPriority = 100;

    private static readonly Color Line = Color.White.WithAlpha(0.85f);

    public static void Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        // The low-flying kinds see the battle through a closer haze; the component stands down for the rest.
        scene
            .Add(new SceneObject("FPVEnvironmentSettings"))
            .Add(
                new FPVEnvironmentSettings
                {
                    LinkedDrones =
                    [
                        .. DataAssets
                            .All<DroneConfig>()
                            .Where(d => d.DroneType is DroneTypeName.FPV or DroneTypeName.SwitchBlades),
                    ],
                    _skyboxMaterial = Haze,
                    _fogColor = Haze.SkyHorizon,
                }
            );
        if (DroneManager.Instance?.CurrentSelectedDrone is not { MainWeapon: { } weapon } drone)
            return;
        var level = scene
            .AllObjects()
            .Select(item => item.Get<GameManager>())
            .FirstOrDefault(found => found is not null);
        if (drone.DroneType == DroneTypeName.FPV)
        {
            WeaponConfig[] charges = [weapon, .. drone.allAvailableRepaceableWeapons];
            var racer = scene
                .Add(new SceneObject("ReleaseFPV"))
                .Add(
                    new ReleaseFPV
                    {
                        gameManager = level,
                        kamikazeDummyTemplate = new Template("FPVDrone", () => Racer(charges)),
                        // Every charge that the racer can carry is flown into the target.
                        weaponConfigsToCheck = charges,
                    }
                );
            racer.fpvCrosshair = Feed(scene, "FPV FEED");
        }
        else if (drone.DroneType == DroneTypeName.SwitchBlades)
        {
            var registry = scene
                .AllObjects()
                .Select(item => item.Get<WeaponFeedbackManager>())
                .First(found => found is not null)!;
            var launcher = scene.Add(new SceneObject("ReleaseKamikaze"));
            var fizzle = EffectCatalogue.Template(EffectNames.AirSmall).Build();
            fizzle.Transform.SetParent(launcher.Transform, keepWorldPosition: false);
            fizzle.SetActive(false);
            var release = launcher.Add(
                new ReleaseKamikaze
                {
                    gameManager = level,
                    kamikazeDummyTemplate = new Template("KamikazeDrone", Glider),
                    explosionFeedback = FirstOf(registry, weapon.HitGroundFeedbacks),
                    explosionAirFeedback = FirstOf(registry, weapon.HitAirFeedbacks),
                    _outOfBoundsFeedback = fizzle.Get<Engine.Effects.FeedbackPlayer>(),
                    weaponConfigsToCheck = [weapon],
                }
            );
            // The fire button's count is the launches left: the launcher and the weapon count them down together.
            if (level?.gameUI?.GetInChildren<DroneWeaponUI>(includeInactive: true)?.MainWeaponCounter is { } counter)
            {
                release._ammoCounter = counter;
                release._ammoCounterEffect = SpentGlow(counter.Owner);
            }
            level?.releaseKamikaze = release;
            release.kamikadzeUI = Feed(scene, "SWITCHBLADE");
        }
    }

    /// <summary>A red frame round the count that breathes once no launch is left.</summary>
    private static SpentCounterHighlight SpentGlow(SceneObject count)
    {
        var glow = Node("SpentGlow");
        glow.RectOf().Stretch();
        glow.RectOf().IgnoreLayout = true;
        var frame = glow.Add(
            new Image
            {
                Picture = new PanelPicture(Color.Clear, Color.Clear, Theme.Palette.Red, Chamfer: 12, EdgeWidth: 4),
                HitTarget = false,
            }
        );
        count.With(glow);
        glow.Transform.SetSiblingIndex(0);
        return count.Add(new SpentCounterHighlight { Glow = frame });
    }

    private static Engine.Effects.FeedbackPlayer? FirstOf(
        WeaponFeedbackManager registry,
        IEnumerable<WeaponFeedbackType> types
    ) => types.SelectMany(registry.GetFeedbacks).FirstOrDefault();

    /// <summary>
    /// The racer: a body that only its trigger shows, its motor's whine, a camera at its nose, and below the lens the
    /// charge that it carries, the one that the loadout gave it.
    /// </summary>
    private static SceneObject Racer(IReadOnlyList<WeaponConfig> charges)
    {
        var root = Body("FPVDrone", 0.6f);
        root.Add(new MoveFPV { _rigidbody = root.Get<Rigidbody>() });
        var motor = root.Add(
            new AudioSource
            {
                Clip = SoundCatalogue.Get(SoundNames.Drone),
                Loop = true,
                Volume = 0.45f,
            }
        );
        root.Add(new FPVSoundController { droneAudioSource = motor });
        var eye = new SceneObject("FPVCamera", root);
        eye.Transform.LocalPosition = new Vector3(0, 0.1f, 0.4f);
        eye.Add(new VirtualCamera { Priority = DroneCameraPriority, FieldOfView = 78 });
        var payload = new SceneObject("Payload", root);
        payload.Transform.LocalPosition = new Vector3(0, -0.36f, 1.2f);
        foreach (var charge in charges.DistinctBy(charge => charge.WeaponName))
        {
            var holder = new SceneObject(charge.WeaponName, payload);
            if (charge.cartridgeVariationsTemplatesSolo is [var model, ..] && ModelCatalogue.Find(model) is { } entry)
            {
                var built = entry.Build();
                built.Transform.SetParent(holder.Transform, keepWorldPosition: false);
                built.Transform.LocalScale = new Vector3(0.24f);
            }
        }
        payload.Add(new ActiveWeaponConfigEnabler { weaponConfigsToCheck = [.. charges] });
        return root;
    }

    /// <summary>A grey overcast over the battle, its horizon the colour of the haze, so the ground meets it unseen.</summary>
    private static readonly Atmosphere Haze = Atmosphere.Day with
    {
        SkyZenith = Color.Hex("#77828C"),
        SkyHorizon = Color.Hex("#8A8F93"),
        SkyGround = Color.Hex("#8A8F93"),
        SkyFill = Color.Hex("#8C96A0"),
        SunGlow = 0.3f,
    };

    /// <summary>The switchblade with its wings out and a camera riding just above and behind it.</summary>
    private static SceneObject Glider()
    {
        var root = Body("KamikazeDrone", 0.7f);
        var model = ModelCatalogue.Build("SwitchBlades");
        model.Transform.SetParent(root.Transform, keepWorldPosition: false);
        var ahead = new SceneObject("ForwardTarget", root);
        ahead.Transform.LocalPosition = new Vector3(0, 0, 3);
        root.Add(new MoveKamikaze { _rigidbody = root.Get<Rigidbody>(), forwardTarget = ahead });
        var chase = new SceneObject("KamikazeCamera", root);
        chase.Transform.LocalPosition = new Vector3(0, 1.6f, -5.5f);
        chase.Transform.LocalEulerAngles = new Vector3(12, 0, 0);
        chase.Add(new VirtualCamera { Priority = DroneCameraPriority, FieldOfView = 64 });
        return root;
    }

    private static SceneObject Body(string name, float radius)
    {
        var root = new SceneObject(name) { Tag = Projectile.PlayerShotTag, Layer = UnitLayers.Triggers };
        root.Add(new Rigidbody { IsKinematic = true, UseGravity = false });
        root.Add(new SphereCollider { Radius = radius, IsTrigger = true });
        return root;
    }

    /// <summary>
    /// The drone camera's overlay: a thin cross in the middle, the feed's name and the stick's keys; gives the cross.
    /// </summary>
    private static SceneObject Feed(Scene scene, string title)
    {
        var canvas = Canvas.Create("DroneFeed");
        scene.Add(canvas);
        var panel = Node("Feed");
        panel.RectOf().Stretch();
        var cross = Node("Crosshair", 160, 160);
        cross.RectOf().Pin(new Vector2(0.5f), new Vector2(160, 160));
        foreach (
            var (offset, size) in ((Vector2, Vector2)[])
                [
                    (new(-50, 0), new(50, 3)),
                    (new(50, 0), new(50, 3)),
                    (new(0, -50), new(3, 50)),
                    (new(0, 50), new(3, 50)),
                ]
        )
        {
            var tick = Node("Tick", size.X, size.Y);
            tick.RectOf().Pin(new Vector2(0.5f), size, offset);
            tick.Add(new Image { Color = Line, HitTarget = false });
            cross.With(tick);
        }
        var name = Text(title, Theme.TypeSize.Body, Theme.Palette.Text, bold: true);
        // At the top centre, clear of the settings button in the corner however narrow the window.
        name.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(520, 60), new Vector2(0, -60));
        var keys = Text("WASD  STEER", Theme.TypeSize.Small, Theme.Palette.Text);
        keys.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(520, 60), new Vector2(0, 80));
        canvas.With(panel.With(cross, name, keys));
        canvas.Add(new DroneFeedPanel { Panel = panel });
        return cross;
    }
}
