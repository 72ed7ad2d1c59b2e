namespace Pellucor.Game.Leagues;

/// <summary>One row of a ranking list: the place, the player's move, the reward and the profile shown.</summary>
public sealed class LeagueRankItemData
{
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
    /// <summary>The place shown; -1 shows no place.</summary>
    public int position;

    /// <summary>The player's new place minus the old: below 0 moved up, above 0 moved down, 0 for every other row.</summary>
    public int positionDiff;
    public bool isHidden;
    public int rewardValue;
    public float survivalTime;
    public ProfileData? user;
#pragma warning restore CA1051, IDE1006

    /// <summary>Gives another record this record's profile.</summary>
    public void MoveTo(LeagueRankItemData other)
    {
        ArgumentNullException.ThrowIfNull(other);
        other.user = user;
    }
}
