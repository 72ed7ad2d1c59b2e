using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// A track's level bar on the fleet's scale: the part reached, and the part past this aircraft's cap, both as shares
/// of the highest cap of any aircraft.
/// </summary>
public sealed class IncrementalFillBar : Component
{
    public required Image LevelCurrentFill { get; init; }

    public required Image LevelMaxFill { get; init; }

    public Slider? MaxSlider { get; init; }

    public void CalculatePositions(int currentLevel, int maxLevel, int maxOverallLevel)
    {
        if (maxOverallLevel == 0)
        {
            Log.Error("Cannot get position for 'IncrementalFillBar' with 'maxOverallLevel' = 0");
            return;
        }
        var (current, max) = Fills(currentLevel, maxLevel, maxOverallLevel);
        LevelCurrentFill.FillAmount = current;
        LevelMaxFill.FillAmount = max;
        if (MaxSlider is not null)
            MaxSlider.Value = maxLevel / (float)maxOverallLevel * (MaxSlider.Max - MaxSlider.Min) + MaxSlider.Min;
    }

    /// <summary>The share reached, and the share past the cap, of the fleet's highest cap.</summary>
    public static (float Current, float PastCap) Fills(int currentLevel, int maxLevel, int maxOverallLevel) =>
        (currentLevel / (float)maxOverallLevel, 1 - maxLevel / (float)maxOverallLevel);
}
