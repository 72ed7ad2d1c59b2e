using System.ComponentModel.DataAnnotations;

namespace Pellucor.Game.Base;

/// <summary>
/// The tables of one building of the building base. Lists "by target" are indexed by the level being built (the
/// current level + 1), lists "by level" by the current level. Construction time, price and skip price hold one entry
/// per level from 0 to the highest.
/// </summary>
public sealed class BaseDataSO : DataAsset
{
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Data fields under their stored names.
    [Length(1, 40)]
    public string baseName = "";

    public BaseBuildingContainer.BaseBuildingType buildingType;

    /// <summary>The HQ level (from 0) at which the building becomes a free plot.</summary>
    [Range(0, 100)]
    public int unlockHQLevel;

    /// <summary>On the HQ, by HQ level: the highest level any other building may reach; the last entry sets no cap.</summary>
    public List<int> maxLevelBasedHQ = [];

    /// <summary>Minutes of the work to each level, by target.</summary>
    [MinLength(1)]
    [Range(0, 100_000)]
    public List<int> constructionTime = [];

    /// <summary>Hammers to build or upgrade to each level, by target; entry 0 is the construction price.</summary>
    [MinLength(1)]
    [Range(0, 10_000_000)]
    public List<int> upgradePrice = [];

    /// <summary>Gems to finish the whole work to each level at once, by target.</summary>
    [MinLength(1)]
    [Range(0, 1_000_000)]
    public List<float> skipPrice = [];

    /// <summary>Oil silo, by level: the oil rig's coin capacity.</summary>
    [Range(0, 100_000_000)]
    public List<int> storageAmount = [];

    /// <summary>Oil rig, by level: coins a second.</summary>
    [Range(0, 100_000)]
    public List<float> productionRate = [];

    /// <summary>Hangar: the highest aircraft upgrade level, by level; research lab: the highest booster level.</summary>
    [Range(0, 1000)]
    public List<int> maxLevelLimited = [];

    /// <summary>Hangar: damage bonus by level (0.15 is +15%); airpad: chests a day after a video.</summary>
    [Range(0, 1000)]
    public List<float> bonusField1 = [];

    /// <summary>Hangar: shield bonus by level; airpad: chests a day in all, the rest for gems.</summary>
    [Range(0, 1000)]
    public List<float> bonusField2 = [];

    /// <summary>Airpad: chest ids by level; entry 0 is the chest the menu shows.</summary>
    public List<string> stringField = [];
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>The highest level (from 0).</summary>
    public int MaxLevel => constructionTime.Count - 1;

    protected override IEnumerable<(string Field, string Problem)> Validate()
    {
        if (upgradePrice.Count != constructionTime.Count || skipPrice.Count != constructionTime.Count)
            yield return (
                "$.constructionTime",
                $"constructionTime, upgradePrice and skipPrice must be as long as each other, one entry a level; they hold {constructionTime.Count}, {upgradePrice.Count} and {skipPrice.Count}."
            );
        var levels = constructionTime.Count;
        switch (buildingType)
        {
            case BaseBuildingContainer.BaseBuildingType.HQ when maxLevelBasedHQ.Count < levels:
                yield return ("$.maxLevelBasedHQ", $"needs an entry for each of the {levels} HQ levels.");
                break;
            case BaseBuildingContainer.BaseBuildingType.HANGAR
                when maxLevelLimited.Count < levels || bonusField1.Count < levels || bonusField2.Count < levels:
                yield return (
                    "$.maxLevelLimited",
                    $"maxLevelLimited, bonusField1 and bonusField2 need an entry for each of the {levels} levels."
                );
                break;
            case BaseBuildingContainer.BaseBuildingType.RESEARCH when maxLevelLimited.Count < levels:
                yield return ("$.maxLevelLimited", $"needs an entry for each of the {levels} levels.");
                break;
            case BaseBuildingContainer.BaseBuildingType.OILSILO when storageAmount.Count < levels:
                yield return ("$.storageAmount", $"needs an entry for each of the {levels} levels.");
                break;
            case BaseBuildingContainer.BaseBuildingType.AIRPAD
                when bonusField1.Count < levels || bonusField2.Count < levels || stringField.Count < levels:
                yield return (
                    "$.stringField",
                    $"bonusField1, bonusField2 and stringField need an entry for each of the {levels} levels."
                );
                break;
        }
    }
}
