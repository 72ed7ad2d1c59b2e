using System.Collections;
using Pellucor.Game.Battle;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// Sends an enemy drone every few seconds from ahead of the player, at a random distance, height and angle off the
/// player's heading, flying straight at the player. A mission with a plan of waves sends them as its waves say
/// instead: flights that come closer together, larger, from a wider arc, faster and weaving as it goes on.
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

    /// <summary>The mission's waves, ordered by start; empty for the steady stream above.</summary>
    public IReadOnlyList<DroneWave> waves = [];

    /// <summary>A drone was sent, for the screen's markers.</summary>
    public event Action<EnemyDrone>? Spawned;

    protected override void OnStart() => StartRoutine(Spawn());

    private IEnumerator Spawn()
    {
        var started = Time.Now;
        while (true)
        {
            if (waves.Count == 0)
            {
                SpawnOne(Rand.Range(-spawnAngleRange / 2, spawnAngleRange / 2), spawnHeightRange, null);
                yield return Wait.Seconds(spawnInterval);
                continue;
            }
            var wave = DroneWave.At(waves, Time.Now - started);
            // The flight spreads over the arc, one drone to each equal share of it, so that they come from all sides.
            var share = wave.Arc / Math.Max(1, wave.Count);
            for (var i = 0; i < wave.Count; i++)
            {
                var angle = -wave.Arc / 2 + share * (i + Rand.Range(0.2f, 0.8f));
                SpawnOne(angle, wave.Height is [var low, var high] ? new Vector2(low, high) : spawnHeightRange, wave);
            }
            yield return Wait.Seconds(Math.Max(0.5f, wave.Every));
        }
    }

    private void SpawnOne(float angle, Vector2 heights, DroneWave? wave)
    {
        if (enemyDroneTemplate is null || playerTransform is null || GameManager.Instance is { gameRunning: false })
            return;
        var player = playerTransform.Position;
        var at = SpawnPoint(
            player,
            Vector3.Transform(Vector3.UnitZ, playerTransform.Rotation),
            angle,
            Rand.Range(spawnDistanceRange.X, spawnDistanceRange.Y),
            Rand.Range(heights.X, heights.Y)
        );
        var facing = at == player ? Quaternion.Identity : Rotations.LookRotation(player - at);
        var item = enemyDroneTemplate.Spawn(at, facing);
        if (item.Get<EnemyDrone>() is not { } drone)
            return;
        drone.quota = quota;
        if (wave is not null)
        {
            drone.speed = wave.Speed;
            drone.weave = wave.Weave;
        }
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
