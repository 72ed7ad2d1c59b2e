using System.Globalization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// Turns one drone-card lootbox into a bundle: which locked aircraft get cards, how many aircraft and cards the box
/// holds, and the split among them, the largest share to the aircraft that unlocks next. It only builds the bundle;
/// collecting it is the caller's. Outside lootbox mode every bundle is empty.
/// </summary>
public sealed class DroneChestLootGenerator(
    IReadOnlyList<DroneCardItemConfig> droneCardConfigs,
    ChestConfig? chestConfig
)
{
    private readonly IReadOnlyList<DroneCardItemConfig> _droneCardConfigs = droneCardConfigs ?? [];
    private readonly ChestConfig? _chestConfig = chestConfig;

    private static Foundation.RemoteParameters.DronesConfig Remote => RemoteConfigLoader.DronesConfig;

    /// <summary>The saved level when the bundle is built, which after a win is already the next one.</summary>
    private static int Level => DataManager.Level.Value;

    private static bool Forced => Remote.enableForcedLootboxesForFiveLevels && Level is 2 or 3 or 4 or 6;

    public ChestLoot GenerateDroneChestLoot()
    {
        var loot = new ChestLoot { Config = _chestConfig ?? ChestsManager.Instance?.GetLootboxConfig() };
        if (!Remote.enableOpenDronesWithLootboxes)
            return loot;
        var candidates = Candidates();
        if (candidates.Count == 0)
        {
            Log.Warning("No valid locked drones found that can be unlocked with cards and are not ready to unlock.");
            return loot;
        }
        var count = GetDronesToRewardCount(candidates.Count);
        var counts = DistributeCards(count, GetTotalCardsCount(count));
        for (var i = 0; i < count; i++)
            loot.Loots.Add(new ChestLoot.Loot { Amount = counts[i], Config = GetCardConfig(candidates[i].DroneType) });
        UIEvents.OnMenuDroneTypeChanged?.Invoke();
        return loot;
    }

    /// <summary>
    /// Whether a box built now would hold any card: lootbox mode is on and a locked aircraft with a card item is
    /// left. An offer made only of drone cards has nothing to grant otherwise, and is not for sale.
    /// </summary>
    public bool HasAnythingToGrant() => Remote.enableOpenDronesWithLootboxes && Candidates().Count > 0;

    public int GetDronesToRewardCount(int validDronesCount)
    {
        var cap =
            Forced ? (Level == 6 ? 5 : 3)
            : _chestConfig is { overrideDronesInLootbox: true } ? _chestConfig.overrideNumberOfDronesInLootbox
            : Remote.totalNumberOfDronesInDronesLootbox;
        return Math.Max(1, Math.Min(validDronesCount, cap));
    }

    public int GetTotalCardsCount(int dronesToReward)
    {
        var cards =
            Forced ? (Level == 3 ? 3 : 6)
            : _chestConfig is { overrideTotalCardsInLootbox: true } ? _chestConfig.overrideNumberOfCardsInLootbox
            : Remote.totalNumberOfCardsInDronesLootbox;
        return Math.Max(cards, dronesToReward);
    }

    /// <summary>The cards of each chosen aircraft, largest first: each weighs twice the next, and each gets one.</summary>
    public List<int> DistributeCards(int droneCount, int totalCards)
    {
        if (Remote.enableForcedLootboxesForFiveLevels && ForcedShape(droneCount) is { } shape)
            return shape;
        var n = droneCount;
        var weights = new float[n];
        var sum = 0f;
        for (var i = 0; i < n; i++)
        {
            weights[i] = MathF.Pow(2, n - 1 - i);
            sum += weights[i];
        }
        for (var i = 0; i < n; i++)
            weights[i] /= sum;
        var counts = new List<int>(n);
        for (var i = 0; i < n; i++)
            counts.Add(1 + (int)MathF.Floor(weights[i] * (totalCards - n)));
        var given = counts.Sum();
        if (n > 0 && given != totalCards)
            counts[0] += totalCards - given;
        counts.Sort((a, b) => b.CompareTo(a));
        Log.Info(
            string.Create(
                CultureInfo.InvariantCulture,
                $"DistributeCards: droneCount={n}, totalCards={totalCards}, weights={string.Join(", ", weights.Select(w => w.ToString("F2", CultureInfo.InvariantCulture)))}, distribution={string.Join(", ", counts)}, sum={counts.Sum()}"
            )
        );
        return counts;
    }

    public DroneCardItemConfig? GetCardConfig(DroneTypeName droneType) =>
        _droneCardConfigs.FirstOrDefault(config => config is not null && config.droneType == droneType);

    /// <summary>
    /// The locked roster aircraft that cards open, lowest threshold first. One without a card item is left out with
    /// a warning, rather than chosen and given nothing, so its share goes to the others.
    /// </summary>
    private List<DroneConfig> Candidates()
    {
        var candidates = new List<DroneConfig>();
        foreach (var drone in DroneManager.Instance?.GetDroneList() ?? [])
        {
            if (!drone.CanBeUnlockedWithCards || drone.IsUnlocked())
                continue;
            if (GetCardConfig(drone.DroneType) is null)
            {
                Log.Warning($"No DroneCardItemConfig for {drone.DroneType}");
                continue;
            }
            candidates.Add(drone);
        }
        return candidates;
    }

    private static List<int>? ForcedShape(int n)
    {
        switch (Level)
        {
            case 2 when n >= 3:
                return [2, 2, 2];
            case 3 when n >= 3:
                return [1, 1, 1];
            case 4 when n >= 3:
                return [1, 3, 2];
            case 6 when n >= 5:
                List<int> shape = [2, 1, 1, 1, 1];
                Log.Info($"Level 5 distribution: [{string.Join(", ", shape)}], sum={shape.Sum()}");
                return shape;
            default:
                return null;
        }
    }
}
