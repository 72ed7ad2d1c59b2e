namespace Pellucor.Game.Foundation;

/// <summary>Replaces its object with a copy of the season's template, in the same place under the same parent.</summary>
public sealed class SeasonalTemplateReplacer : SeasonalObject
{
    public IReadOnlyList<Template?> SeasonalTemplates { get; init; } = [];

    public override void Replace()
    {
        if (
            CurrentSeason < 1
            || SeasonalTemplates.Count < CurrentSeason
            || SeasonalTemplates[CurrentSeason - 1] is not { } template
        )
            return;
        var copy = template.Spawn(Transform.Position, Transform.Rotation);
        copy.Transform.SetParent(Transform.Parent, keepWorldPosition: true);
        Owner.Destroy();
    }
}
