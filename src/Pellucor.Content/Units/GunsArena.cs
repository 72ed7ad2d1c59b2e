using Pellucor.Content.Effects;
using Pellucor.Content.Sounds;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;

namespace Pellucor.Content.Units;

/// <summary>
/// What a level needs for its guns to fight: the blasts their rounds play by name, the launchers' manager, and the
/// aircraft's hull with its two hit receivers, which the enemies aim at.
/// </summary>
public static class GunsArena
{
    /// <summary>The hull's name, by which the player's own rockets know to fly through it.</summary>
    public const string HullName = "FlyByCollider";

    /// <summary>Radius of the aircraft's hull as the enemy rounds see it.</summary>
    public const float HullRadius = 3;

    /// <summary>The battle's aircraft ride from 35 m up; the hull takes bullets above this height.</summary>
    public const float HullLowestHeight = 20;

    public static void Add(Scene scene)
    {
        var arena = scene.Add(new SceneObject("GunsArena"));
        Feedback(arena, "ExplosionFeedbackRocket", EffectNames.GroundMedium);
        Feedback(arena, "ExplosionFeedbackSAM", EffectNames.AirLarge);
        arena.Add(new GradFireManager());
        arena.Add(new Game.Enemies.Vehicles.Zu23Initializer());
    }

    /// <summary>The hull on the player's aircraft that bullets and missiles strike, charging the level's armour.</summary>
    public static SceneObject ArmAircraft(SceneObject aircraft)
    {
        ArgumentNullException.ThrowIfNull(aircraft);
        var hull = new SceneObject(HullName, aircraft) { Tag = "Player" };
        hull.Add(new SphereCollider { Radius = HullRadius, IsTrigger = true });
        var bulletHit = EffectCatalogue.Template(EffectNames.Sparks).Build();
        bulletHit.Transform.SetParent(hull.Transform, keepWorldPosition: false);
        var missileHit = EffectCatalogue.Template(EffectNames.AirMedium).Build();
        Emitters.Sound(missileHit, SoundNames.Damage, 1, 50, 400);
        missileHit.Transform.SetParent(hull.Transform, keepWorldPosition: false);
        missileHit.Get<FeedbackPlayer>()!.Refresh();
        hull.Add(
            new DroneHitController { FlyByFeedback = bulletHit.Get<FeedbackPlayer>(), lowestHeight = HullLowestHeight }
        );
        hull.Add(new DroneHitBySAMController { FlyByFeedback = missileHit.Get<FeedbackPlayer>() });
        return hull;
    }

    /// <summary>
    /// Gives the enemy riflemen of the battlefield the aircraft's hull to shoot at, before any of them first switches
    /// his gun on; friendly men and those already given a target keep theirs.
    /// </summary>
    public static void AimRiflemen(Scene scene, SceneObject hull)
    {
        ArgumentNullException.ThrowIfNull(scene);
        foreach (var soldier in scene.AllObjects().Select(item => item.Get<Game.Enemies.SoldierAI>()))
            if (soldier is { friendlyUnit: false, aimTurretFire: AimTurretFire { target: null } gun })
                gun.target = hull;
    }

    /// <summary>
    /// A helicopter circling a point low over the field, with zones on its circle where its gunner opens up.
    /// </summary>
    public static SceneObject Helicopter(SceneObject parent, Vector3 centre, float radius = 45, float height = 24)
    {
        var orbit = new SceneObject("HeliOrbit", parent);
        orbit.Transform.Position = centre;
        orbit.Add(new Models.Kit.Spinner { DegreesPerSecond = 11 });
        var heli = UnitCatalogue.Build("Heli");
        heli.Transform.SetParent(orbit.Transform, keepWorldPosition: false);
        heli.Transform.LocalPosition = new Vector3(0, height, radius);
        heli.Transform.LocalEulerAngles = new Vector3(4, 90, -8);
        Falls(heli, parent);
        for (var i = 0; i < 3; i++)
        {
            var angle = MathF.Tau * (i + 0.5f) / 3;
            var zone = new SceneObject("HeliShootingZone", parent) { Tag = "Trigger" };
            zone.Transform.Position =
                centre + new Vector3(MathF.Sin(angle) * radius, height, MathF.Cos(angle) * radius);
            zone.Add(new BoxCollider { Size = new Vector3(14, 10, 14), IsTrigger = true });
            zone.Add(new HeliShootingZone());
        }
        return heli;
    }

    /// <summary>
    /// A flying helicopter does not leave its wreck circling in the air: the burning hull falls on a curve from where
    /// it was hit and crashes on the ground or the water ahead, where its cook-off blast goes up a second time.
    /// </summary>
    private static void Falls(SceneObject heli, SceneObject field)
    {
        if (
            heli.Get<Game.Battle.DemolitionEvent>() is not { } target
            || heli.FindChild(Models.Targets.TargetAssembly.Wreck) is not { } wreck
        )
            return;
        target.burningPart = wreck;
        target.bezierMover = wreck.Add(
            new Game.Battle.BezierMover
            {
                groundMask = (1 << Landscapes.LandscapeLayers.Ground) | (1 << Landscapes.LandscapeLayers.Water),
                waterMask = 1 << Landscapes.LandscapeLayers.Water,
            }
        );
        // A hull that comes down on the sea throws up white water rather than a blast of dust. It stands on the field,
        // upright, and not on the spinning hull.
        var splash = EffectCatalogue.Template(EffectNames.SplashCrash).Build();
        splash.Name = "CrashSplash";
        splash.Transform.SetParent(field.Transform, keepWorldPosition: false);
        splash.SetActive(false);
        target.waterFeedback = splash.Get<FeedbackPlayer>();
        // The hull's pivot is at its skids, so it is down when they are.
        target.minHeight = 0.4f;
    }

    /// <summary>Lays a launcher's or a battery's fire onto a point of the field, where it stays as the unit moves.</summary>
    public static void AimAt(SceneObject unit, Vector3 point)
    {
        ArgumentNullException.ThrowIfNull(unit);
        foreach (var name in new[] { "FireAimPoint", "TargetPoint" })
            if (unit.FindChild(name) is { } aim)
            {
                aim.Transform.SetParent(unit.Transform.Parent, keepWorldPosition: false);
                aim.Transform.Position = point;
            }
    }

    private static void Feedback(SceneObject parent, string name, string effect)
    {
        var blast = EffectCatalogue.Template(effect).Build();
        blast.Name = name;
        blast.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        blast.SetActive(false);
    }
}
