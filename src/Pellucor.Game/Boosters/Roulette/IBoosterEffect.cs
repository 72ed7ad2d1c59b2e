namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// One roulette card's effect on the running level. Applying an active effect and removing an inactive one do nothing.
/// </summary>
public interface IBoosterEffect
{
    void Apply();

    void Remove();

    bool IsActive { get; }
}
