using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>One stat row of the booster upgrade panel: its title, the value now and, behind an arrow, the next one.</summary>
public sealed class CardStatsInfo : Component
{
    public required Label Title { get; init; }
    public required Label Current { get; init; }
    public required Label Next { get; init; }
    public required SceneObject Arrow { get; init; }

    /// <summary>Shows the stat; the next value and its arrow only when allowed and different from the current one.</summary>
    public void Setup(StatInfo stats, bool useArrow)
    {
        ArgumentNullException.ThrowIfNull(stats);
        Owner.SetActive(true);
        Title.Text = stats.Title;
        Current.Text = stats.Current;
        var grows = useArrow && stats.Current != stats.Next;
        Next.Text = grows ? stats.Next : "";
        Arrow.SetActive(grows);
    }
}
