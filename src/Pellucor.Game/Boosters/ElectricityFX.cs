namespace Pellucor.Game.Boosters;

/// <summary>Marks the crackle on a frozen enemy; it goes back to the handler's pool when the freeze ends.</summary>
public sealed class ElectricityFX : Component
{
    protected override void OnCreate() => ElectricityHandler.OnElectricity += OnElectricity;

    protected override void OnDestroy() => ElectricityHandler.OnElectricity -= OnElectricity;

    public void OnElectricity(bool on)
    {
        if (!on)
            ElectricityHandler.Instance?.ResetFX(this);
    }
}
