namespace Pellucor.Game.Progression;

/// <summary>
/// How won levels fill the lootbox bar: one step a win, a lootbox for each full bar, and the first lootboxes of a
/// new player given outright when the forced start is on. L is the saved level at the call, the won level plus one.
/// </summary>
public static class LootboxCadence
{
    /// <summary>
    /// Steps of a twelfth or a nineteenth add up in single precision to a hair under one; a bar within this of full
    /// is full, so that the setting's number of wins is what it takes.
    /// </summary>
    public const float Tolerance = 1e-4f;

    /// <summary>The progress and the lootboxes earned after one won level.</summary>
    public static (float Progress, int Earned) AfterWin(float progress, int level, int levelsPerLootbox, bool forced)
    {
        if (forced)
            switch (level)
            {
                case 2 or 3 or 4:
                    return (0, 1);
                case 5:
                    return (progress + 0.5f, 0);
                case 6:
                    return Full(progress + 0.5f);
            }
        var step = 1f / Math.Max(1, levelsPerLootbox);
        return Full(progress + step);
    }

    /// <summary>The bar is hidden while the forced start hands lootboxes out outright.</summary>
    public static bool BarShown(int level, bool forced) => !(forced && level is 2 or 3 or 4);

    /// <summary>A full bar gives its whole part in lootboxes and starts again from empty; no remainder is carried.</summary>
    private static (float Progress, int Earned) Full(float progress) =>
        progress >= 1 - Tolerance ? (0, Math.Max(1, (int)(progress + Tolerance))) : (progress, 0);
}
