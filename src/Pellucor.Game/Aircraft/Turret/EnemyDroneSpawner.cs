using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// Sends an enemy drone every few seconds from ahead of the player, at a random distance, height and angle off the
/// player's heading, flying straight at the player.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the turret scene sets.
public sealed class EnemyDroneSpawner : Component
{
    public Template? enemyDroneTemplate;
    public Transform? playerTransform;
    public HealthManager? healthManager;
    public float spawnInterval = 3;
    public Vector2 spawnDistanceRange = new(200, 400);
    public Vector2 spawnHeightRange = new(20, 30);
    public float spawnAngleRange = 45;
    public FeedbackPlayer? hitPlayerFeedback;

    /// <summary>The mission's tally, handed to every drone.</summary>
    public DroneQuota? quota;

    /// <summary>A drone was sent, for the screen's markers.</summary>
    public event Action<EnemyDrone>? Spawned;

    protected override void OnStart() => StartRoutine(Spawn());

    private IEnumerator Spawn()
    {
        while (true)
        {
            SpawnOne();
            yield return Wait.Seconds(spawnInterval);
        }
    }

    private void SpawnOne()
    {
        if (enemyDroneTemplate is null || playerTransform is null || GameManager.Instance is { gameRunning: false })
            return;
        var player = playerTransform.Position;
        var at = SpawnPoint(
            player,
            Vector3.Transform(Vector3.UnitZ, playerTransform.Rotation),
            Rand.Range(-spawnAngleRange / 2, spawnAngleRange / 2),
            Rand.Range(spawnDistanceRange.X, spawnDistanceRange.Y),
            Rand.Range(spawnHeightRange.X, spawnHeightRange.Y)
        );
        var facing = at == player ? Quaternion.Identity : Rotations.LookRotation(player - at);
        var item = enemyDroneTemplate.Spawn(at, facing);
        if (item.Get<EnemyDrone>() is not { } drone)
            return;
        drone.quota = quota;
        drone.SetPlayerTransform(playerTransform, healthManager, hitPlayerFeedback);
        Spawned?.Invoke(drone);
    }

    /// <summary>
    /// Where a drone appears: along the player's level heading turned by the angle about the vertical, at the
    /// distance, and at the height above the ground plane (not above the player).
    /// </summary>
    public static Vector3 SpawnPoint(Vector3 player, Vector3 forward, float angle, float distance, float height)
    {
        var level = forward with { Y = 0 };
        level = level.LengthSquared() > 1e-8f ? Vector3.Normalize(level) : Vector3.Zero;
        var turned = Vector3.Transform(level, Rotations.AngleAxis(angle, Vector3.UnitY));
        return new Vector3(player.X + turned.X * distance, height, player.Z + turned.Z * distance);
    }
}
#pragma warning restore CA1051, IDE1006
