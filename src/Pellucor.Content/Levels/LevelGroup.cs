using System.ComponentModel.DataAnnotations;

namespace Pellucor.Content.Levels;

/// <summary>A place that units stand round, such as a dug-in site: its units' positions and headings are its own.</summary>
public sealed record LevelGroup
{
    public string Name { get; init; } = "";

    public float[] At { get; init; } = [0, 0];

    [Range(-3600, 3600)]
    public float Heading { get; init; }
}
