using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Aircraft.Fighter;

/// <summary>
/// Puts the chosen fighter into a level: built from the aircraft's flying template, placed beyond the farthest
/// enemy and facing the battle, stopped at a defeat and launched afresh on a revive.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class ReleaseFighterAirplane : Component
{
    public FighterPlaneHudController? _hudController;
    public float _spawnDistanceToEnemy = 200;
    public float _spawnHeight = 60;
    public bool _spawnOnSceneTarget;
    public MoveA10? _moveFighterPlane;
    public Transform? _spawnPosition;
    public SceneObject? _planeObject;
    public EnemiesOnLevelCollector? _enemiesCollector;
#pragma warning restore CA1051, IDE1006

    /// <summary>The flying template of an aircraft by its dummy's name; none for an aircraft that has none.</summary>
    public required Func<string, Template?> Dummies { get; init; }

    protected override void OnEnable()
    {
        UIEvents.OnGameOver += OnGameOver;
        UIEvents.OnRevive += OnRevive;
    }

    protected override void OnDisable()
    {
        UIEvents.OnGameOver -= OnGameOver;
        UIEvents.OnRevive -= OnRevive;
    }

    protected override void OnStart() => Init();

    public void Init()
    {
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        if (!DronesDatabaseManager.IsHighFlyingAirplane(drone))
            return;
        _enemiesCollector = EnemiesOnLevelCollector.Instance;
        if (SceneManager.FindWithTag(Tags.MainCamera) is { } camera)
            _spawnPosition = camera.Transform;
        if (Dummies(drone!.GetDummy()) is not { } template)
        {
            Log.Error($"The aircraft {drone.Name} has no flying template \"{drone.GetDummy()}\".");
            return;
        }
        _planeObject = template.Spawn(Vector3.Zero, Quaternion.Identity);
        _moveFighterPlane = _planeObject.Get<MoveA10>();
        if (_moveFighterPlane is not null)
        {
            _moveFighterPlane._isFired = false;
            _moveFighterPlane._fighterPlaneHudController = _hudController;
        }
        _planeObject.SetActive(false);
        FireFighterAirplane();
    }

    /// <summary>Launches the plane from a fresh spawn point, with the cockpit, the stick and no manoeuvre.</summary>
    public void FireFighterAirplane()
    {
        if (_planeObject is null)
            return;
        _hudController?.Init(_planeObject.Transform);
        if (_moveFighterPlane is not null)
            _moveFighterPlane._rigidbody.IsKinematic = false;
        SetupSpawnPosition();
        _planeObject.SetActive(true);
        if (_moveFighterPlane is null)
            return;
        _moveFighterPlane.PrepareRelaunch();
        _moveFighterPlane._rigidbody.Velocity = _planeObject.Transform.Forward * _moveFighterPlane._velocity;
        _moveFighterPlane._isFired = true;
    }

    /// <summary>Beyond the farthest enemy as the level's camera sees it, at the spawn height, heading back over the battle.</summary>
    public void SetupSpawnPosition()
    {
        var enemy = (_enemiesCollector ?? EnemiesOnLevelCollector.Instance)?.GetExtremeObjectByXZ();
        Vector3 position;
        Quaternion rotation;
        if (enemy is null)
        {
            Log.Warning("No enemies found, using default spawn position.");
            (position, rotation) = (new Vector3(0, 90, 0), Quaternion.Identity);
        }
        else
            (position, rotation) = SpawnPose(
                _spawnPosition?.Position ?? Vector3.Zero,
                enemy.Position,
                _spawnDistanceToEnemy,
                _spawnHeight,
                _spawnOnSceneTarget ? LevelSceneLogic.Instance?.Target?.Transform.Position : null
            );
        _spawnPosition?.SetPositionAndRotation(position, rotation);
        _planeObject?.Transform.SetPositionAndRotation(position, rotation);
    }

    /// <summary>The spawn point past the enemy on the line from the viewer, or over a given point, facing the enemy level.</summary>
    public static (Vector3 Position, Quaternion Rotation) SpawnPose(
        Vector3 viewer,
        Vector3 enemy,
        float distance,
        float height,
        Vector3? over = null
    )
    {
        var gap = enemy - viewer;
        var d = gap.LengthSquared() < 1e-12f ? Vector3.Zero : Vector3.Normalize(gap);
        var ground = over ?? enemy + distance * d;
        var position = new Vector3(ground.X, height, ground.Z);
        var look = new Vector3(enemy.X - position.X, 0, enemy.Z - position.Z);
        return (position, look.LengthSquared() < 1e-12f ? Quaternion.Identity : Rotations.LookRotation(look));
    }

    public void OnGameOver() => _moveFighterPlane?.StopMovement();

    public void OnRevive()
    {
        if (_planeObject is not null)
            FireFighterAirplane();
    }
}
