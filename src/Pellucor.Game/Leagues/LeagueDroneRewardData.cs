namespace Pellucor.Game.Leagues;

/// <summary>A league's aircraft rewards; only the first is ever handed out.</summary>
public sealed class LeagueDroneRewardData
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    public List<DroneReward> _rewards = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    public IReadOnlyList<DroneReward> GetRewards() => _rewards;
}
