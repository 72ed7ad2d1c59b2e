using System.ComponentModel.DataAnnotations;

namespace Pellucor.Content.Levels;

/// <summary>Vehicles in line along a route, the first at its head, that drive it together.</summary>
public sealed record LevelConvoy
{
    public string Route { get; init; } = "";

    public List<string> Units { get; init; } = [];

    /// <summary>Metres a second.</summary>
    [Range(0, 500)]
    public float Speed { get; init; } = 4;

    /// <summary>Whether the convoy's vehicles must fall for the win.</summary>
    public bool Main { get; init; } = true;
}
