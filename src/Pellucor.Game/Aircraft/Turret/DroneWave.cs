using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Aircraft.Turret;

/// <summary>
/// A stretch of a turret mission's attack, from its start until the next wave's: how often drones come, how many at
/// once, over how wide an arc, how high, how fast, and how far they swerve from side to side on the way in.
/// </summary>
public sealed record DroneWave
{
    /// <summary>Seconds into the mission at which the wave takes over from the one before.</summary>
    [Range(0, 3600)]
    public float From { get; init; }

    /// <summary>Seconds between one flight of drones and the next.</summary>
    [Range(0.05, 600)]
    public float Every { get; init; } = 3;

    /// <summary>Drones in each flight, each from its own point of the arc.</summary>
    [Range(1, 1000)]
    public int Count { get; init; } = 1;

    /// <summary>The arc round the gun's heading that the drones come from, in degrees.</summary>
    [Range(0, 360)]
    public float Arc { get; init; } = 45;

    /// <summary>The heights that they set off at, [low, high] in metres: the higher, the steeper their dive.</summary>
    public float[] Height { get; init; } = [20, 30];

    /// <summary>Their speed, in metres a second.</summary>
    [Range(0.1, 500)]
    public float Speed { get; init; } = 30;

    /// <summary>How far they swerve to either side of their line on the way in, in metres; none flies straight.</summary>
    [Range(0, 100)]
    public float Weave { get; init; }

    /// <summary>The drones to shoot down in a turret mission that sets no number of its own.</summary>
    public const int DefaultQuota = 10;

    /// <summary>The wave that a mission without its own plan flies: one drone every three seconds, straight in.</summary>
    public static DroneWave Steady { get; } = new();

    /// <summary>The wave under way at the given second of a plan ordered by start.</summary>
    public static DroneWave At(IReadOnlyList<DroneWave> plan, float seconds)
    {
        ArgumentNullException.ThrowIfNull(plan);
        var current = plan.Count > 0 ? plan[0] : Steady;
        foreach (var wave in plan)
            if (wave.From <= seconds)
                current = wave;
        return current;
    }
}
