using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Hides the chests for sale until the player reaches the rank from which chests drop.</summary>
public sealed class ChestAvailabilityChecker : Component
{
    protected override void OnStart()
    {
        if ((RanksSystem.Instance?.GetPlayerRank() ?? 0) < RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock)
            Owner.SetActive(false);
    }
}
