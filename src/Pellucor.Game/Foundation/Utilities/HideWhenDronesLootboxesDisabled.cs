namespace Pellucor.Game.Foundation;

/// <summary>Takes away, once made, a widget of the drone lootboxes when they are off or have nothing left to open.</summary>
public sealed class HideWhenDronesLootboxesDisabled : Component
{
    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes || AreAllDronesInOrderUnlocked())
            Owner.SetActive(false);
    }

    private static bool AreAllDronesInOrderUnlocked()
    {
        if (Progression.DronesLootboxProgressManager.Instance is not { } lootboxes)
        {
            Log.Warning("DronesLootboxProgressManager instance is null, assuming not all drones are unlocked");
            return false;
        }
        return lootboxes.AreAllDronesInOrderUnlocked();
    }
}
