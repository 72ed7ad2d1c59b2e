namespace Pellucor.Game.Boosters.Roulette;

/// <summary>Doubles the experience of every kill for the level: the effect manager counts it into its multiplier.</summary>
public sealed class DoubleExpBooster : IBoosterEffect
{
    public bool IsActive { get; private set; }

    public void Apply() => IsActive = true;

    public void Remove() => IsActive = false;
}
