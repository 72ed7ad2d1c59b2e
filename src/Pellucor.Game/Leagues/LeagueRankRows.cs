namespace Pellucor.Game.Leagues;

/// <summary>The rows of a ranking list, handed to the recycling list that draws them.</summary>
public sealed class LeagueRankRows : IListSource
{
#pragma warning disable CA1002 // The list is the view's working list.
    public List<LeagueRankItemData> Items { get; } = [];
#pragma warning restore CA1002

    public int Count => Items.Count;

    public void Fill(SceneObject cell, int index)
    {
        ArgumentNullException.ThrowIfNull(cell);
        cell.Get<LeagueRankItem>()?.SetData(Items[index]);
    }
}
