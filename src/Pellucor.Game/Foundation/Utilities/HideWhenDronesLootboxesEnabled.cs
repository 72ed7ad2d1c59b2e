namespace Pellucor.Game.Foundation;

/// <summary>Takes away, once made, a widget of the rank and coin unlocks when aircraft come from lootboxes instead.</summary>
public sealed class HideWhenDronesLootboxesEnabled : Component
{
    protected override void OnCreate()
    {
        if (RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes)
            Owner.SetActive(false);
    }
}
