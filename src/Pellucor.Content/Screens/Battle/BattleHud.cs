using Pellucor.Content.Landscapes;
using Pellucor.Content.Theme;
using Pellucor.Game.Battle.Aim;
using Pellucor.Game.Battle.Hud;
using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Battle;

/// <summary>
/// The battle HUD of a level, thin white line work anchored to the window's edges: the reticle and the zoom scale,
/// the stick, the weapon buttons over the fire button with their clips, the flare stock, the thermal switch, the
/// target markers, the lock, the missile warning and the perfect-hit banner.
/// </summary>
public static partial class BattleHud
{
    /// <summary>Metres a second that the aim slides at full deflection.</summary>
    public const float AimSpeed = 20;

    /// <summary>Degrees a second that the aim turns, and the camera with it round the battle.</summary>
    public const float AimTurnSpeed = 3;

    private static readonly Color Line = Color.White.WithAlpha(0.85f);
    private static readonly Color Faint = Color.White.WithAlpha(0.45f);

    /// <summary>Adds the HUD's canvas to a level scene and returns its root.</summary>
    public static SceneObject Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);

        var (markers, edgemark) = Markers();
        var (lockMarker, autoLockUi) = LockMarker();
        // With fixed weapons only some aircraft lock: the others fly without the lock's marker.
        if (!RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons)
            lockMarker.Add(
                new DroneActivationUI
                {
                    ActivateOnDroneList =
                    [
                        .. DataAssets
                            .All<Game.Aircraft.DroneConfig>()
                            .Where(drone => AutoLockSystem.LockingAircraft.Contains(drone.DroneType)),
                    ],
                }
            );
        var (zoom, slider, zoomLabel) = ZoomScale();
        var joystick = Hud.Joystick();
        var reticle = Reticle();
        var sight = reticle.RectOf();
        var weapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons
            ? ReplaceablePanel(sight)
            : FixedPanel(sight);
        // A target's marker keeps off the weapon buttons and their names and counts, whichever the window shows, and
        // off the fire button's clip: its cartridges, its gauge and the count beside them.
        edgemark.KeepClearOf =
        [
            .. weapons.GetAllInChildren<WeaponButtonUI>(includeInactive: true).Select(button => button.Owner.RectOf()),
            .. weapons
                .GetAllInChildren<Label>(includeInactive: true)
                .Where(label => label.Owner.Name is "WeaponName" or "Ammunition" or "SelectedWeaponName" or "ClipCount")
                .Select(label => label.Rect),
            .. weapons
                .GetAllInChildren<Rect>(includeInactive: true)
                .Where(rect => rect.Owner.Name is "Clip" or "ClipGauge"),
            .. weapons.GetAllInChildren<AmmoCounter>(includeInactive: true).Select(counter => counter.TextCounter.Rect),
        ];
        var (flares, flareContainer) = FlareStock();
        // The small drones carry no flares: their stock would only stand empty.
        flares.Add(
            new HideWhenSpecificDrone
            {
                LinkedDrones = [.. DataAssets.All<Game.Aircraft.DroneConfig>().Where(drone => drone.flareCount <= 0)],
            }
        );
        var (warning, samWarning) = MissileWarning();
        // The zoom's label and the missile warning too: a missile's ring puts its captions aside, arrows slide past.
        edgemark.KeepClearOf = [.. edgemark.KeepClearOf, zoomLabel.Rect, warning.RectOf()];
        var perfectHit = PerfectHitBanner();
        var (targets, targetsCount) = TargetsCounter();
        var thermal = ThermalButton();
        // The widgets that can be hidden by group, and moved up together by the debug page.
        weapons.Add(new CTAVisibilityUIController { VisibilityUI = UIVisibilityType.SHOOT_BUTTON });
        foreach (var widget in new[] { zoom, targets, flares, thermal })
            widget.Add(new CTAVisibilityUIController { VisibilityUI = UIVisibilityType.OTHER });
        var controls = Node("InGameControls");
        controls.RectOf().Stretch();
        controls.Add(new CTAPositionUIController { Parent = controls.RectOf() });
        controls.With(joystick, weapons, flares);
        canvas.With(markers, lockMarker, reticle, zoom, targets, warning, controls, thermal, perfectHit);
        canvas.Add(edgemark);
        canvas.Add(samWarning);
        canvas.Add(new ZoomCamera { ZoomSlider = slider, XZoomText = zoomLabel });
        canvas.Add(
            new HudWiring
            {
                GameUI = canvas,
                TargetsCount = targetsCount,
                FlareUI = flares,
                FlareContainer = flareContainer,
                FlareIcon = FlareIconTemplate,
            }
        );

        var aim = scene.Add(new SceneObject("CameraController"));
        aim.Add(
            new CameraController
            {
                joystick = joystick.Get<Joystick>(),
                targetMoveSpeed = AimSpeed,
                targetRotateSpeed = AimTurnSpeed,
            }
        );
        scene
            .Add(new SceneObject("AutoLockSystem"))
            .Add(new AutoLockSystem { AutoLockUIController = autoLockUi, WeaponsWithAutoLock = LockingWeapons() });
        return canvas;
    }

    /// <summary>A thin ring at the centre of the view with four ticks and a gap where the aim lies.</summary>
    private static SceneObject Reticle()
    {
        var reticle = Node("Reticle", 200, 200);
        reticle.RectOf().Pin(new Vector2(0.5f), new Vector2(200, 200));
        reticle.Add(
            new Image
            {
                Picture = new RingPicture(3, Ticks: 4),
                Color = Line.WithAlpha(0.7f),
                HitTarget = false,
            }
        );
        Hud.CrossTicks(reticle, 62, 44);
        var dot = Node("Dot", 8, 8);
        dot.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Line,
                HitTarget = false,
            }
        );
        return reticle.With(dot);
    }

    /// <summary>A vertical range scale on the left edge: closest zoom at the top; the wheel works it.</summary>
    private static (SceneObject Node, Slider Slider, Label Label) ZoomScale()
    {
        const float Length = 460;
        var holder = Node("Zoom", 120, Length + 200);
        holder.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(120, Length + 200), new Vector2(70, 230));
        var label = Text("x3.4", TypeSize.Small, Line, bold: true);
        label.Name = "ZoomLabel";
        label.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(160, 48));
        label.Get<Label>()!.Shadow = Palette.Shadow;

        var touch = Node("ZoomSlider", Length, 96);
        touch.RectOf().Pin(new Vector2(0.5f), new Vector2(Length, 96), new Vector2(0, 0));
        // Turned a quarter so that the scale runs down the edge, the closest zoom at the top.
        touch.RectOf().Rotation = -90;
        touch.Add(new Image { Color = Color.Clear });
        var track = Node("Track", Length, 3);
        track.RectOf().Pin(new Vector2(0.5f), new Vector2(Length, 3));
        track.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Faint,
                HitTarget = false,
            }
        );
        for (var index = 0; index <= 8; index++)
        {
            var major = index % 4 == 0;
            var tick = Node("Tick", 3, major ? 34 : 18);
            tick.RectOf().Pin(new Vector2(index / 8f, 0.5f), new Vector2(3, major ? 34 : 18));
            tick.RectOf().Pivot = new Vector2(0.5f);
            tick.Add(
                new Image
                {
                    Picture = new SolidPicture(),
                    Color = Faint,
                    HitTarget = false,
                }
            );
            track.With(tick);
        }
        var handle = Node("Handle", 12, 60);
        handle.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Line,
                HitTarget = false,
            }
        );
        track.With(handle);
        touch.With(track);
        var slider = touch.Add(new Slider { Track = track.RectOf(), Handle = handle.RectOf() });

        var hint = KeyHint("WHEEL");
        hint.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 56));
        return (holder.With(label, touch, hint), slider, label.Get<Label>()!);
    }

    /// <summary>The targets still to destroy, at the top centre.</summary>
    private static (SceneObject Node, Label Count) TargetsCounter()
    {
        var counter = Hud.TopCounter("TargetsLeft");
        var icon = Node("Icon", 52, 52);
        icon.Add(
            new Image
            {
                Picture = new BracketPicture(4, 0.32f),
                Color = Line,
                HitTarget = false,
            }
        );
        var caption = Text("TARGETS", TypeSize.Small, Line, bold: true);
        caption.Get<Label>()!.Wrap = false;
        caption.Get<Label>()!.Shadow = Palette.Shadow;
        var count = Text("0", TypeSize.Body, Palette.Text, bold: true);
        count.Name = "TargetsCount";
        count.Get<Label>()!.Wrap = false;
        count.Get<Label>()!.Shadow = Palette.Shadow;
        return (counter.With(icon, caption, count), count.Get<Label>()!);
    }

    /// <summary>The thermal view's switch in the top right, worked by T.</summary>
    private static SceneObject ThermalButton()
    {
        var button = Hud.SmallRoundButton("Thermal", "thermal", Key.T, () => Game.Vision.FLIR.Instance?.Toggle());
        button.RectOf().Pin(new Vector2(1, 1), new Vector2(120, 120), new Vector2(-56, -48));
        return button;
    }

    /// <summary>
    /// The weapons that lock on: the missiles that home on the locked target. A missile that follows the sight has no
    /// lock, or its marker would sit on one target while the missile flew to another.
    /// </summary>
    private static List<Game.Weapons.WeaponConfig> LockingWeapons() =>
        [
            .. DataAssets
                .All<Game.Weapons.WeaponConfig>()
                .Where(weapon => weapon.ProjectileTemplate == nameof(Game.Weapons.AutolockRocketProjectile)),
        ];
}
