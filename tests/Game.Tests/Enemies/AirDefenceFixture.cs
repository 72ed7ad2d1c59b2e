using Pellucor.Content.Units;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;

namespace Pellucor.Game.Tests.Enemies;

/// <summary>
/// A level reduced to the air war: its rules with the armour, the aircraft's hull 35 m up and 30 m off, and the
/// remote records of a level where the enemy fights back.
/// </summary>
internal sealed class AirDefenceFixture
{
    public static readonly Vector3 AircraftAt = new(0, 35, -30);

    private AirDefenceFixture(Scene scene, GameManager manager, SceneObject hull)
    {
        Scene = scene;
        Manager = manager;
        Hull = hull;
    }

    public Scene Scene { get; }

    public GameManager Manager { get; }

    public SceneObject Hull { get; }

    public HealthManager Armour => Manager.healthManager!;

    public static AirDefenceFixture Level(int level, int shotsFired = 1)
    {
        RemoteConfigLoader.DifficultyConfig = new Difficulty
        {
            levelToStartShootAtPlayer = 4,
            allDronesDamageEnabled = true,
            startArmorValue = 3,
        };
        DataManager.Level.Value = level;
        var scene = SceneManager.Open("Level");
        var manager = scene.Add(new SceneObject("GameManager")).Add(new GameManager());
        manager.healthManager = scene.Add(new SceneObject("HealthManager")).Add(new HealthManager());
        GunsArena.Add(scene);
        var aircraft = scene.Add(new SceneObject("Aircraft"));
        aircraft.Transform.Position = AircraftAt;
        var hull = GunsArena.ArmAircraft(aircraft);
        var fixture = new AirDefenceFixture(scene, manager, hull);
        Frames(1);
        manager.shotsFired = shotsFired;
        return fixture;
    }

    public SceneObject Place(string unit, Vector3 at)
    {
        var item = UnitCatalogue.Build(unit);
        Scene.Add(item);
        item.Transform.Position = at;
        return item;
    }

    /// <summary>Lets the placed units settle and has the level count them, as its start does.</summary>
    public void CountTargets()
    {
        Frames(1);
        Manager.UpdateTargetsCount();
    }

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Time.FrameSeconds));

    /// <summary>Runs frames until the condition holds, for at most the game time given.</summary>
    public static bool Until(Func<bool> condition, float seconds)
    {
        for (var frame = 0; frame < seconds / Time.FrameSeconds; frame++)
        {
            if (condition())
                return true;
            Frames(1);
        }
        return condition();
    }
}
