using System.ComponentModel.DataAnnotations;

namespace Pellucor.Content.Levels;

/// <summary>
/// One unit of a level, by its name in the unit catalogue (or a prop's model name): where it stands and faces,
/// whether it must fall for the win, and what it does.
/// </summary>
public sealed record LevelUnit
{
    public string Unit { get; init; } = "";

    /// <summary>[x, z], round the level's middle or, in a group, round the group's place.</summary>
    public float[] At { get; init; } = [0, 0];

    /// <summary>Degrees from +z toward +x.</summary>
    [Range(-3600, 3600)]
    public float Heading { get; init; }

    /// <summary>Metres above the ground, for a unit set on a roof.</summary>
    [Range(-100, 1000)]
    public float Raised { get; init; }

    public bool Main { get; init; }

    public string? Group { get; init; }

    /// <summary>The ambush that the unit lies in: its guns wait for the convoy to drive into it.</summary>
    public string? Ambush { get; init; }

    /// <summary>The route that the vehicle drives, or the ship sails, from its first point on.</summary>
    public string? Route { get; init; }

    /// <summary>Metres a second along the route.</summary>
    [Range(0, 500)]
    public float Speed { get; init; } = 4;

    /// <summary>Where a launcher's or a battery's fire falls, [x, z].</summary>
    public float[]? Aim { get; init; }

    /// <summary>The radius that a helicopter circles its place at.</summary>
    [Range(0, 5000)]
    public float Orbit { get; init; } = 40;
}
