using System.ComponentModel.DataAnnotations;

namespace Pellucor.Content.Levels;

/// <summary>
/// A named way for vehicles: either its own points, [x, z] each, or a stretch of one of the landscape's roads between
/// the road's points nearest to two places.
/// </summary>
public sealed record LevelRoute
{
    public string Name { get; init; } = "";

    public List<float[]> Points { get; init; } = [];

    /// <summary>The landscape's road, by its number, that the route follows instead of points of its own.</summary>
    [Range(0, 64)]
    public int? Road { get; init; }

    public float[]? From { get; init; }

    public float[]? To { get; init; }

    /// <summary>Whether a vehicle that reaches the last point starts again from the first.</summary>
    public bool Loop { get; init; }
}
