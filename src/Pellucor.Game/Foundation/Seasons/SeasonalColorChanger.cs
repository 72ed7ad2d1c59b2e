/*
 * Recolours materials when SeasonManager passes in a season and then calls Replace. The season
 * number less one indexes both colour lists, so their order must be winter, spring, summer,
 * autumn.
 */
namespace Pellucor.Game.Foundation;

/// <summary>Tints chosen material slots of its renderer with the season's colour.</summary>
public sealed class SeasonalColorChanger : SeasonalObject
{
    private const string HueProperty = "_HueVariation";
    private const string HueKeyword = "EFFECT_HUE_VARIATION";

    public required MeshRenderer Renderer { get; init; }

    public IReadOnlyList<Color> SeasonalColors { get; init; } = [];

    public IReadOnlyList<int> MaterialIndices { get; init; } = [];

    public bool ChangeHue { get; init; }

    public IReadOnlyList<Color> SeasonalHueColors { get; init; } = [];

    public override void Replace()
    {
        // Season 0 means none, and a list of two colours covers only winter and spring; otherwise
        // the current tint stays.
        if (CurrentSeason < 1 || SeasonalColors.Count < CurrentSeason || MaterialIndices.Count == 0)
            return;
        var target = SeasonalColors[CurrentSeason - 1];
        var materials = Renderer.OwnMaterials();
        foreach (var index in MaterialIndices)
        {
            if (index < 0 || index >= materials.Count)
                continue;
            var material = materials[index];
            // A squared distance below 1e-10 counts as the same colour and skips the write.
            if (Distance(material.Tint, target) >= 1e-10f)
                material.Tint = target;
            // A missing hue colour or shader property skips only the hue, after the tint is set.
            if (ChangeHue && SeasonalHueColors.Count >= CurrentSeason && material.HasProperty(HueProperty))
            {
                material.EnableKeyword(HueKeyword);
                material.SetColor(HueProperty, SeasonalHueColors[CurrentSeason - 1]);
            }
        }
    }

    private static float Distance(Color a, Color b) =>
        (a.R - b.R) * (a.R - b.R) + (a.G - b.G) * (a.G - b.G) + (a.B - b.B) * (a.B - b.B) + (a.A - b.A) * (a.A - b.A);
}
