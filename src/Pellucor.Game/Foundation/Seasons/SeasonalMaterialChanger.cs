namespace Pellucor.Game.Foundation;

/// <summary>
/// Puts the season's material into chosen slots of its renderer (slot 0 when none are chosen); the low-quality set
/// when low graphics is on or the quality level is 3 or lower.
/// </summary>
public sealed class SeasonalMaterialChanger : SeasonalObject
{
    public required MeshRenderer Renderer { get; init; }

    public bool CheckLowQualitySettings { get; init; }

    public IReadOnlyList<Material> SeasonalMaterials { get; init; } = [];

    public IReadOnlyList<Material> SeasonalMaterialsLowQuality { get; init; } = [];

    public IReadOnlyList<int> MaterialIndices { get; set; } = [];

    public override void Replace()
    {
        if (ForSeason(SeasonalMaterials) is not { } chosen)
            return;
        var low =
            (CheckLowQualitySettings && Preferences.GetInt(Settings.LowGraphicsKey, 0) == 1) || Rendering.Quality <= 3;
        if (low && ForSeason(SeasonalMaterialsLowQuality) is { } lowQuality)
            chosen = lowQuality;
        if (MaterialIndices.Count == 0)
            MaterialIndices = [0];
        var materials = Renderer.Materials.ToArray();
        var changed = false;
        foreach (var index in MaterialIndices)
            if (index >= 0 && index < materials.Length && !ReferenceEquals(materials[index], chosen))
            {
                materials[index] = chosen;
                changed = true;
            }
        if (changed)
            Renderer.Materials = materials;
    }
}
