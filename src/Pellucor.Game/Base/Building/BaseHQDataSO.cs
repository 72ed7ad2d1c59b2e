using System.Text.Json.Serialization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Base;

/// <summary>
/// The data shared by the six buildings and the manager of the building base: the announcements by which buildings
/// tell each other their levels, the oil rig's last production for the silo's menu, the manager that woke last, and
/// the level getters by which the aircraft and booster caps are read anywhere, also before the base was ever opened.
/// </summary>
#pragma warning disable CA1051, CA1003, IDE1006 // Data fields and plain notifications under their stored names.
public sealed class BaseHQDataSO : DataAsset
{
    public BaseDataSO _dataHangar = null!;

    public BaseDataSO _dataResearch = null!;

    [JsonIgnore]
    public Action<int>? OnHQUpdated;

    [JsonIgnore]
    public Action<int>? OnSiloUpdated;

    /// <summary>The oil rig's production as last computed; 0 after a collect. Held in memory only.</summary>
    [JsonIgnore]
    public int producedCoin;

    [JsonIgnore]
    public Action<int>? OnResearchUpgraded;

    [JsonIgnore]
    public Action<int>? OnHangarUpgraded;

    /// <summary>The base manager that woke last; it stays here after its scene was left.</summary>
    [JsonIgnore]
    public BaseV2Manager? baseManager;

    [JsonIgnore]
    public int _levelResearch;

    [JsonIgnore]
    public int _levelHangar;

    /// <summary>The one shared asset.</summary>
    public static BaseHQDataSO? Shared => DataAssets.All<BaseHQDataSO>() is [var first, ..] ? first : null;

    /// <summary>The hangar's level; a hangar never seen starts built at level 0, and its record is made so.</summary>
    public int GetHangarBuildingLevel() => LevelOrBuilt(BaseBuildingContainer.BaseBuildingType.HANGAR);

    /// <summary>The research lab's level; -1 when the base made it a locked plot that was never built.</summary>
    public int GetResearchBuildingLevel() => LevelOrBuilt(BaseBuildingContainer.BaseBuildingType.RESEARCH);

    /// <summary>
    /// A building's level as its record holds it, read also in a level scene where the base is not loaded: a base never
    /// opened has its headquarters and hangar built at level 0 and every other building unbuilt at -1.
    /// </summary>
    public static int GetBuildingLevel(BaseBuildingContainer.BaseBuildingType type) =>
        BuildingProgressData.Load(BuildingProgressData.Key(type)) is { } stored ? stored.level
        : type is BaseBuildingContainer.BaseBuildingType.HQ or BaseBuildingContainer.BaseBuildingType.HANGAR ? 0
        : -1;

    /// <summary>The highest aircraft upgrade level that the hangar allows; -1, no cap, without the building base.</summary>
    public int GetCurrentMaxDroneLevel() =>
        RemoteConfigLoader.Base2Config.IsEnabled ? At(_dataHangar.maxLevelLimited, GetHangarBuildingLevel()) : -1;

    /// <summary>The highest booster level that the research lab allows; a lab never built counts as level 0.</summary>
    public int GetCurrentMaxBoosterLevel() =>
        At(_dataResearch.maxLevelLimited, Math.Max(0, GetResearchBuildingLevel()));

    public void SetHangarBuildingLevel(int level)
    {
        _levelHangar = level;
        OnHangarUpgraded?.Invoke(level);
    }

    public void SetResearchBuildingLevel(int level)
    {
        _levelResearch = level;
        OnResearchUpgraded?.Invoke(level);
    }

    private static int LevelOrBuilt(BaseBuildingContainer.BaseBuildingType type)
    {
        if (BuildingProgressData.Load(BuildingProgressData.Key(type)) is { } stored)
            return stored.level;
        var record = new BuildingProgressData { buildingType = type };
        record.level = 0;
        record.progress = BaseBuildingContainer.Progress.PLACED;
        return 0;
    }

    /// <summary>The entry of a level, the last one for a level past the table.</summary>
    private static int At(List<int> table, int level) =>
        table.Count == 0 ? -1 : table[Math.Clamp(level, 0, table.Count - 1)];
}
