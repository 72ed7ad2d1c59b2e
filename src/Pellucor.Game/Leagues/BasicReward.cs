namespace Pellucor.Game.Leagues;

/// <summary>The coins that a range of places pays, both ends included.</summary>
public sealed class BasicReward
{
#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public int startRankInclusive;
    public int endRankInclusive;
    public int amount = 1;
#pragma warning restore CA1051, IDE1006
}
