namespace Pellucor.Game.Progression;

/// <summary>Hides its object once every one of its offers is bought.</summary>
public sealed class HideWhenPurchased : Component
{
    public IReadOnlyList<PurchaseConfig> Configs { get; init; } = [];

    protected override void OnEnable()
    {
        FerroxIAPManager.OnDealBought += Refresh;
        Refresh("");
    }

    protected override void OnDisable() => FerroxIAPManager.OnDealBought -= Refresh;

    public void Refresh(string id)
    {
        if (Configs.All(config => config.AlreadyBought))
            Owner.SetActive(false);
    }
}
