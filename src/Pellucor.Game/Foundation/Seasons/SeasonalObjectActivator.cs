namespace Pellucor.Game.Foundation;

/// <summary>Of a list of objects, one a season, keeps only the season's one active.</summary>
public sealed class SeasonalObjectActivator : SeasonalObject
{
    public IReadOnlyList<SceneObject?> SeasonalObjects { get; init; } = [];

    public override void Replace()
    {
        if (CurrentSeason < 1 || SeasonalObjects.Count < CurrentSeason)
            return;
        var chosen = SeasonalObjects[CurrentSeason - 1];
        foreach (var item in SeasonalObjects)
            if (item is not null && !ReferenceEquals(item, chosen))
                item.SetActive(false);
        if (chosen is { ActiveSelf: false })
            chosen.SetActive(true);
    }
}
