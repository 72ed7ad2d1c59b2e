using System.ComponentModel.DataAnnotations;
using System.Text.Json.Serialization;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.DailyPass;

/// <summary>
/// One reward of the daily pass: coins, gems, a chest, an aircraft or hammers, with the picture and name of its cell,
/// and the grant itself.
/// </summary>
public sealed class DailyRewardConfig : DataAsset
{
    /// <summary>The kinds of reward.</summary>
    public enum RewardType
    {
        Coins = 0,
        Gems = 1,
        Chest = 2,
        Drone = 3,
        Hammers = 4,
    }

#pragma warning disable CA1051, IDE1006 // Data fields under their stored names.
    public RewardType rewardType = RewardType.Coins;

    /// <summary>For an aircraft: the preference that marks it unlocked, one of its event-unlock keys.</summary>
    public string rewardId = "";

    [Range(0, 10_000_000)]
    public int amount;

    /// <summary>The cell's picture, by icon name.</summary>
    public string icon = "";

    /// <summary>The shown name, also the cell's localization key.</summary>
    public string name = "";

    public ChestConfig? chestConfig;
    public DroneConfig? droneConfig;

    /// <summary>Per-axis factor of the cell's icon size.</summary>
    public Vector2 rewardIconScaleOffset = Vector2.One;
#pragma warning restore CA1051, IDE1006

    [JsonIgnore]
    public RewardType Type => rewardType;

    [JsonIgnore]
    public int Amount => amount;

    [JsonIgnore]
    public string Icon => icon;

    [JsonIgnore]
    public string Name => name;

    [JsonIgnore]
    public Vector2 RewardIconScaleOffset => rewardIconScaleOffset;

    /// <summary>The sparks that burst where the claim button stands; the screens give them.</summary>
    [JsonIgnore]
    public Template<UiParticles>? RewardParticles { get; set; }

    /// <summary>Grants the reward. The caller has marked it claimed in memory first, so one save holds both.</summary>
    public void Claim()
    {
        switch (rewardType)
        {
            case RewardType.Coins:
                DataManager.Add(DataManager.Money, amount);
                Log.Info($"Claimed {amount} coins!");
                break;
            case RewardType.Gems:
                DataManager.Add(DataManager.Gems, amount);
                Log.Info($"Claimed {amount} gems!");
                break;
            case RewardType.Chest:
                ClaimChest();
                break;
            case RewardType.Drone:
                ClaimDrone();
                break;
            case RewardType.Hammers:
                DataManager.Add(DataManager.Hammer, amount);
                Log.Info($"Claimed {amount} hammers!");
                break;
            default:
                Log.Warning($"Unknown reward type: {rewardType}");
                break;
        }
    }

    private void ClaimChest()
    {
        if (chestConfig is null)
        {
            Log.Warning("chestConfig is null in DailyRewardConfig. Cannot open chest.");
            return;
        }
        if (ChestsManager.Instance is not { } chests)
        {
            Log.Warning("There is no chest manager: the daily pass cannot open its chest.");
            return;
        }
        chests.OpenSpecificChest(null, chestConfig);
        Log.Info("Claimed chest with Config: " + chestConfig.Name);
    }

    private void ClaimDrone()
    {
        Preferences.SetInt(rewardId, 1);
        Preferences.Save();
        Log.Info("Claimed drone with ID: " + rewardId);
        DailyBattlePassManager.Instance?.Close();
        DroneManager.Instance?.TrySelectDrone(droneConfig, true);
    }

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (rewardType == RewardType.Chest && chestConfig is null)
            yield return ("$.chestConfig", "must name the chest that the reward opens");
        if (rewardType == RewardType.Drone && (droneConfig is null || rewardId.Length == 0))
            yield return ("$.rewardId", "must name the aircraft and its unlock key");
        if (
            rewardType == RewardType.Drone
            && droneConfig is { } drone
            && (!drone.CanBeUnlockedByEvents || !drone.EventUnlockIds.Contains(rewardId))
        )
            yield return ("$.rewardId", $"must be one of the event-unlock keys of {drone.Name}");
        if (name.Length == 0)
            yield return ("$.name", "must give the reward a name");
    }
}
