namespace Pellucor.Game.Foundation;

/// <summary>
/// Hides its object outside lootbox mode, and once every aircraft that cards open is unlocked: at creation, and at
/// once when a claim in the hangar unlocks the last of them.
/// </summary>
public sealed class HideWhenDronesLootboxesDisabled : Component
{
    protected override void OnCreate()
    {
        UIEvents.OnMenuDroneTypeChanged += Check;
        Check();
    }

    protected override void OnDestroy() => UIEvents.OnMenuDroneTypeChanged -= Check;

    private void Check()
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
