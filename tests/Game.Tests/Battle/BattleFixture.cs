using Pellucor.Game.Battle;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Battle;

/// <summary>A level scene reduced to its rules: a game manager and plain destructible targets.</summary>
internal static class BattleFixture
{
    public static GameManager Level(Scene scene)
    {
        var manager = scene.Add(new SceneObject("GameManager")).Add(new GameManager());
        return manager;
    }

    /// <summary>
    /// A level seen from 10 m up at the origin, looking along z, with the battle's interface canvas; the canvas is
    /// returned.
    /// </summary>
    public static SceneObject LevelView(Scene scene)
    {
        Level(scene);
        var camera = scene.Add(new SceneObject("Camera")).Add(new Camera { FieldOfView = 60 });
        camera.Transform.Position = new Vector3(0, 10, 0);
        camera.Transform.LookAt(new Vector3(0, 0, 40));
        var canvas = Canvas.Create("GameUI");
        scene.Add(canvas);
        return canvas;
    }

    /// <summary>A weapon manager that launches nothing, ready for weapons mounted by hand.</summary>
    public static WeaponManager Weapons(Scene scene, bool replaceable = false)
    {
        var manager = scene
            .Add(new SceneObject("WeaponManager"))
            .Add(new WeaponManager { ProjectileTemplates = new Dictionary<string, Func<Projectile>>() });
        manager.isInitialized = true;
        manager.enableReplaceableWeapons = replaceable;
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
