namespace Pellucor.Game.Foundation;

/// <summary>Hides its renderer in the listed seasons and shows it in the others.</summary>
public sealed class SeasonalHideWhenSpecificSeason : SeasonalObject
{
    public required MeshRenderer Renderer { get; init; }

    public IReadOnlyList<int> SeasonsIndices { get; init; } = [];

    public override void Replace() => Renderer.Enabled = !SeasonsIndices.Contains(CurrentSeason);
}
