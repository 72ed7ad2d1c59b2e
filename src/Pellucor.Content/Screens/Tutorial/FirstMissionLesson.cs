using Pellucor.Content.Landscapes;
using Pellucor.Content.Scenes.Missions;
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;
using Pellucor.Content.Units;
using Pellucor.Game.Battle;
using Pellucor.Game.Tutorial;
using Pellucor.Game.Vision;
using Pellucor.Game.Weapons;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Tutorial;

/// <summary>
/// The tutorial level's lesson: a tank standing off the aim, a second group that drives up later, the artillery
/// call on the right edge, the overlay, and the controller wired to the battle HUD's fire button, IR switch and zoom.
/// The level flies a steerable missile, opens in the day view so that the IR switch shows something, and ends when
/// the lesson says so.
/// </summary>
public static class FirstMissionLesson
{
    /// <summary>The lesson's weapon: a missile that follows the sight all the way down.</summary>
    public const string LessonWeapon = "agm-114-hellfire";

    /// <summary>
    /// Where the tank and the second group stand from the aim at the start, in metres: on the first level's open
    /// ground, the tank west of the farm's trucks and clear of the outpost, the group east of the fuel drums.
    /// </summary>
    private static readonly Vector3 TankOffset = new(-18, 0, 2);
    private static readonly Vector3 GroupOffset = new(24, 0, -6);

    public static void Add(Scene scene, SceneObject hud, SceneObject aim)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(hud);
        ArgumentNullException.ThrowIfNull(aim);
        var objects = scene.AllObjects().ToList();
        var rules = objects.Select(item => item.Get<GameManager>()).First(found => found is not null)!;
        rules.levelEndedByLesson = true;
        var weapons = objects.Select(item => item.Get<WeaponManager>()).First(found => found is not null)!;
        weapons.LessonWeapon = DataAssets.Get<WeaponConfig>(LessonWeapon);
        foreach (var keys in objects.Select(item => item.Get<BattleKeys>()).Where(found => found is not null))
            keys!.FiresWeapons = false;
        foreach (var vision in objects.Select(item => item.Get<FLIR>()).Where(found => found is not null))
            vision!.openInThermal = false;

        var field = scene.Add(new SceneObject("TutorialTargets"));
        var tank = Place(field, "Tank", aim.Transform.Position + TankOffset, 120);
        var group = new SceneObject("TargetGroup2", field);
        group.Transform.Position = OnGround(aim.Transform.Position + GroupOffset);
        Place(group, "Truck", group.Transform.Position + new Vector3(-5, 0, 2), 70);
        Place(group, "Bmp", group.Transform.Position, 80);
        Place(group, "Truck", group.Transform.Position + new Vector3(5, 0, -3), 95);

        var fire = hud.SelfAndDescendants().First(item => item.Name == "FireButton");
        // The weapon panel shows its own fire button; the lesson shows the panel, held in a node of its own.
        var panel = hud.SelfAndDescendants().First(item => item.Name == "WeaponPanel");
        var fireControls = new SceneObject("LessonFireControls");
        fireControls.Add(new Rect()).Stretch();
        fireControls.Transform.SetParent(panel.Transform.Parent, keepWorldPosition: false);
        fireControls.Transform.SetSiblingIndex(panel.Transform.SiblingIndex);
        panel.Transform.SetParent(fireControls.Transform, keepWorldPosition: false);
        var thermal = hud.SelfAndDescendants().First(item => item.Name == "Thermal");
        var zoom = hud.SelfAndDescendants().First(item => item.Name == "ZoomSlider");

        var battery = scene.Add(new SceneObject("ArtillerySupport"));
        var artillery = new ArtillerySupport
        {
            // Heard from beyond the ridge rather than from any one place on the field.
            Salvo = battery.Add(
                new AudioSource { Clip = SoundCatalogue.Get(SoundNames.ArtillerySalvo), Volume = 0.8f }
            ),
            Shell = DataAssets.Get<WeaponConfig>("howitzer-105mm"),
            ProjectileTemplate = BattleWeapons.Projectiles["BulletProjectile"],
            Aim = aim.Transform,
            Shells = 5,
        };
        battery.Add(artillery);
        // The call tops the column over the fire button, where the other weapons' selectors would be, worked by C, a
        // key of its own beside the booster's Q.
        var call = Hud.BoosterButton("Artillery", "artillery", Key.C, artillery.Call);
        call.RectOf().Pin(new Vector2(1, 0), new Vector2(132, 132), new Vector2(-110, 740));
        hud.With(call);
        // One weapon in this level: the selectors of the others stay away.
        foreach (var other in hud.SelfAndDescendants().Where(item => item.Name is "Weapon2" or "Weapon3").ToList())
            other.SetActive(false);

        var overlay = LessonOverlay.Add(scene);
        scene
            .Add(new SceneObject("TutorialController"))
            .Add(
                new TutorialController
                {
                    fingerPressed = overlay.FingerPressed,
                    fingerReleased = overlay.FingerReleased,
                    fireButton = fire.Get<Button>(),
                    fireControls = fireControls,
                    playerAim = aim,
                    tank = tank,
                    targetHull = tank.GetInChildren<Destructible>(includeInactive: true)?.Owner ?? tank,
                    distanceThreshold = 6,
                    textPanel = overlay.TextPanel,
                    textTutorial = overlay.Text,
                    gameManager = rules,
                    flirButton = thermal.Get<Button>(),
                    artillerySupportButton = call.Get<Button>(),
                    targetGroup2 = group,
                    joystick = overlay.Joystick,
                    targetAim = overlay.TargetAim,
                    zoomSlider = zoom.Get<Slider>(),
                }
            );
    }

    /// <summary>The point on the level's ground, which rises and falls away from the sight.</summary>
    private static Vector3 OnGround(Vector3 at) => at with { Y = LandscapeScene.Shown?.Height(at.X, at.Z) ?? 0 };

    private static SceneObject Place(SceneObject parent, string unit, Vector3 at, float heading)
    {
        var placed = UnitCatalogue.Build(unit);
        placed.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        placed.Transform.Position = OnGround(at);
        placed.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
        return placed;
    }
}
