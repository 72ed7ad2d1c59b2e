namespace Pellucor.Content.Levels;

/// <summary>
/// A stretch of a convoy's road where hidden guns lie in wait: when the convoy drives into it the guns open up on
/// it and the convoy halts, and it drives on once every one of them is silenced.
/// </summary>
public sealed record LevelAmbush
{
    /// <summary>The name by which the units that lie in it say so.</summary>
    public string Name { get; init; } = "";

    /// <summary>The route of the convoy that it halts.</summary>
    public string Convoy { get; init; } = "";

    /// <summary>The middle of the stretch, [x, z].</summary>
    public float[] At { get; init; } = [0, 0];

    /// <summary>The stretch's extent across and along, [x, z] in metres.</summary>
    public float[] Size { get; init; } = [16, 16];

    /// <summary>A mine in the road that goes off as the convoy drives in, the signal on which the guns open up.</summary>
    public bool Mine { get; init; }
}
