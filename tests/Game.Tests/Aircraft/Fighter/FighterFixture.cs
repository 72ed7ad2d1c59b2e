/*
 * Builds a small fighter level in code, so flight tests can run the real spawner, plane, cameras
 * and stick. Open loads the assets, fills the scene inside the SceneManager callback, steps a few
 * frames, and then hands the finished objects back as a fixture. Plane reads through the spawner,
 * so it depends on those frames having run. Frames and Seconds move the engine on in whole steps,
 * which makes simulated time independent of the real clock. Some state, such as the enabled A10
 * and the singletons tests read through Instance, is static rather than held by the fixture.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Aircraft.Fighter;

/// <summary>
/// A level reduced to a flying fighter: the chosen A-10, a main camera, an aim target, the enemy registry, the four
/// paths (a square-ish climb of six waypoints each), the glide bomb's launcher and crosshair, a stick, and the spawner.
/// </summary>
internal sealed class FighterFixture
{
    public required Scene Scene { get; init; }
    public required ReleaseFighterAirplane Spawner { get; init; }
    public required Joystick Stick { get; init; }
    public required SceneObject LevelTarget { get; init; }
    public required A10WaypointManager Paths { get; init; }

    /// <summary>
    /// Read from the spawner on every access, so it is null until the spawner has made its plane.
    /// The null-forgiving mark checks nothing at run time.
    /// </summary>
    public MoveA10 Plane => Spawner._moveFighterPlane!;

    /// <summary>
    /// Positions local to a path's group, in flying order: 20 m further along z each time, while
    /// the climb flattens from 6 m to 0 per leg.
    /// </summary>
    public static readonly Vector3[] Climb =
    [
        new(0, 4, 15),
        new(0, 10, 35),
        new(0, 14, 55),
        new(0, 16, 75),
        new(0, 17, 95),
        new(0, 17, 115),
    ];

    /// <summary>
    /// Puts the same points in all four groups, so a test need not care which path a manoeuvre
    /// picks. Null means Climb; a test passes its own points to get a path that is too short or
    /// goes nowhere.
    /// </summary>
    public static FighterFixture Open(Vector3[]? path = null)
    {
        ShippedAssets.Load();
        var a10 = DataAssets.Get<DroneConfig>("A10");
        RemoteConfigLoader.DronesConfig.EnableA10 = true;
        // The callback assigns these locals and the fixture reads them right after
        // SceneManager.Open, which relies on the callback having run by then.
        Scene? built = null;
        ReleaseFighterAirplane? spawner = null;
        Joystick? stick = null;
        SceneObject? aim = null;
        A10WaypointManager? paths = null;
        SceneManager.Open("Level_01", scene =>
        {
            built = scene;
            scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
            scene
                .Add(new SceneObject("Roster"))
                .Add(new DroneManager { DroneData = [a10], CurrentSelectedDrone = a10 });
            var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
            camera.Add(new Camera());
            camera.Add(new CameraBrain());
            aim = scene.Add(new SceneObject("Target"));
            scene.Add(new SceneObject("LevelSceneLogic")).Add(new LevelSceneLogic()).SetNewTarget(aim);
            scene.Add(new SceneObject("EnemiesOnLevelCollector")).Add(new EnemiesOnLevelCollector());
            var manager = scene.Add(new SceneObject("A10WaypointManager"));
            // Numbers the waypoints from 0 in path order and parents them to the group, so moving
            // or turning the manager carries the whole path along.
            Transform Group(string name)
            {
                var group = new SceneObject(name, manager);
                var index = 0;
                foreach (var point in path ?? Climb)
                    new SceneObject($"Waypoint{index++}", group).Transform.LocalPosition = point;
                return group.Transform;
            }
            paths = manager.Add(
                new A10WaypointManager
                {
                    fullTurnLeft = Group(A10WaypointManager.FullTurnLeft),
                    fullTurnRight = Group(A10WaypointManager.FullTurnRight),
                    approachToStrikeFromLeft = Group(A10WaypointManager.ApproachToStrikeFromLeft),
                    approachToStrikeFromRight = Group(A10WaypointManager.ApproachToStrikeFromRight),
                }
            );
            scene.Add(new SceneObject("ReleaseKAB")).Add(new ReleaseKAB());
            var marker = scene.Add(new SceneObject("Marker"));
            scene.Add(new SceneObject("KABCrosshair")).Add(new KABCrosshair { crosshair = marker.Transform });
            var canvas = Canvas.Create("GameUI");
            scene.Add(canvas);
            var hud = new SceneObject("Stick", canvas);
            var knob = new SceneObject("Knob", hud);
            var area = hud.Add(new Rect { SizeDelta = new Vector2(400) });
            knob.Add(new Rect { SizeDelta = new Vector2(100) });
            stick = hud.Add(new Joystick { Base = area, Knob = knob.Get<Rect>()! });
            // The delegate ignores its argument, so whatever the spawner asks for it gets a plane
            // from PlaneTemplate.
            spawner = scene
                .Add(new SceneObject("ReleaseFighterAirplane"))
                .Add(new ReleaseFighterAirplane { Dummies = _ => new Template("A10", PlaneTemplate) });
        });
        var fixture = new FighterFixture
        {
            Scene = built!,
            Spawner = spawner!,
            Stick = stick!,
            LevelTarget = aim!,
            Paths = paths!,
        };
        // Tests use Plane as soon as Open returns, so the frames the spawner needs are stepped
        // here.
        Frames(3);
        return fixture;
    }

    public static void Frames(int count)
    {
        for (var i = 0; i < count; i++)
            Runtime.Step();
    }

    /// <summary>
    /// Rounds up, so the run is not shorter than asked: at 60 steps a second, 0.51 s is 30.6 frames
    /// and becomes 31.
    /// </summary>
    public static void Seconds(float seconds) => Frames((int)MathF.Ceiling(seconds / Time.FrameSeconds));

    /// <summary>
    /// Makes a new object tree on each call and wires its parts by reference. The camera controller
    /// is built before MoveA10 because MoveA10 is handed it.
    /// </summary>
    private static SceneObject PlaneTemplate()
    {
        var root = new SceneObject("Aircraft");
        var body = new SceneObject("Body", root);
        var rigidbody = root.Add(new Rigidbody { UseGravity = false });
        // A trigger reports overlaps without pushing the plane, so contact cannot knock it off its
        // course.
        root.Add(new SphereCollider { Radius = 2, IsTrigger = true });
        var cockpit = new SceneObject("CockpitCamera", root).Add(new VirtualCamera());
        var chase = new SceneObject("ChaseCamera", root).Add(new VirtualCamera());
        var aim = new SceneObject("NoseAim", root);
        var cameras = root.Add(
            new A10CameraController
            {
                firstPersonCamera = cockpit,
                thirdPersonCamera = chase,
                _plane = root.Transform,
                LinkedDrones = [DataAssets.Get<DroneConfig>("A10")],
            }
        );
        root.Add(
            new MoveA10
            {
                _rigidbody = rigidbody,
                _target = aim,
                _A10Body = body,
                A10CameraController = cameras,
            }
        );
        return root;
    }
}
