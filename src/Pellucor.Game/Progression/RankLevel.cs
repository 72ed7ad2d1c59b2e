namespace Pellucor.Game.Progression;

/// <summary>Where an experience total stands on the rank ladder.</summary>
/// <param name="Rank">The rank reached, from 1.</param>
/// <param name="Points">The experience gathered within that rank.</param>
/// <param name="Cost">The experience that completes that rank.</param>
public readonly record struct RankLevel(int Rank, int Points, int Cost)
{
    /// <summary>The share of the rank already earned, 0 to 1.</summary>
    public float Fill => Cost <= 0 ? 0 : Math.Clamp((float)Points / Cost, 0, 1);
}
