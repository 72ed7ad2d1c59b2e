using Pellucor.Game.Battle;

namespace Pellucor.Game.Tests.Battle;

/// <summary>A level scene reduced to its rules: a game manager and plain destructible targets.</summary>
internal static class BattleFixture
{
    public static GameManager Level(Scene scene)
    {
        var manager = scene.Add(new SceneObject("GameManager")).Add(new GameManager());
        return manager;
    }

    /// <summary>A target whose body is demolished by one blow of 10.</summary>
    public static DemolitionEvent Target(
        Scene scene,
        string name,
        bool main = true,
        bool friendly = false,
        TargetType type = TargetType.Truck
    )
    {
        var item = new SceneObject(name);
        var body = item.Add(new Destructible { DamageMax = 10 });
        var target = item.Add(
            new DemolitionEvent
            {
                mainTarget = main,
                friendlyUnit = friendly,
                targetType = type,
                localRigidComponent = body,
            }
        );
        scene.Add(item);
        return target;
    }

    public static void Destroy(DemolitionEvent target) =>
        target.localRigidComponent!.Demolish(target.Transform.Position);

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }
}
