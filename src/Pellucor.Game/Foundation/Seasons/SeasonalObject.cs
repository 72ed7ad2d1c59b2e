namespace Pellucor.Game.Foundation;

/// <summary>
/// A part of a level that looks different by season. The season manager tells it the season number (1 winter to
/// 4 autumn, 0 none) and asks it to swap what it swaps; per-season lists are read at the number less one.
/// </summary>
public abstract class SeasonalObject : Component
{
    public int CurrentSeason { get; private set; }

    public virtual void Initialize(int season) => CurrentSeason = season;

    public abstract void Replace();

    /// <summary>The season's entry of a list, or null for no season or a list too short.</summary>
    protected T? ForSeason<T>(IReadOnlyList<T>? perSeason)
        where T : class =>
        CurrentSeason >= 1 && perSeason is not null && perSeason.Count >= CurrentSeason
            ? perSeason[CurrentSeason - 1]
            : null;
}
