using Pellucor.Dev.Player;
using Pellucor.Game.Base;
using Pellucor.Game.Foundation;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Dev.Tour;

/// <summary>
/// The building base's panels and menus: a free plot's construction under way with its timer on the plot's panel,
/// the menu of each kind of building, and the warning when hammers lack.
/// </summary>
internal static class BuildingMenuTour
{
    public const string Cohort = "base2";

    /// <summary>A free plot tapped with hammers enough: its site rises and its panel counts the time down.</summary>
    public static void SiteTimer(ScriptedPlayer player)
    {
        Open(player, hammers: 1000, builtUp: false);
        player.TapBuilding(BaseBuildingType.AIRPAD);
        player.WaitFor("SkipWithGems");
        player.Wait(1.5f);
    }

    /// <summary>A built-up base, one building tapped: its menu open over the field.</summary>
    public static void Menu(ScriptedPlayer player, BaseBuildingType type)
    {
        Open(player, hammers: 2400, builtUp: true);
        player.TapBuilding(type);
        player.WaitFor("CloseBuildingMenu");
        player.Wait(1.6f);
    }

    /// <summary>The headquarters' upgrade asked for without the hammers: the warning, with the video that pays.</summary>
    public static void Warning(ScriptedPlayer player)
    {
        Open(player, hammers: 0, builtUp: true);
        player.TapBuilding(BaseBuildingType.HQ);
        player.Click("UpgradeBuilding");
        player.WaitFor("PopupVideo");
        player.Wait(0.8f);
    }

    private static void Open(ScriptedPlayer player, int hammers, bool builtUp)
    {
        player.WaitFor("StartMission");
        DataManager.Gems.Value = 60;
        if (builtUp)
            BuildUp();
        BaseTour.OpenTab(player, hammers);
        player.Wait(1.2f);
    }

    /// <summary>Every building built: the headquarters at its third level, the rest at their second, the rig half full.</summary>
    private static void BuildUp()
    {
        foreach (var type in Enum.GetValues<BaseBuildingType>())
        {
            var record = new BuildingProgressData
            {
                buildingType = type,
                progress = Progress.PLACED,
                level =
                    type == BaseBuildingType.HQ ? 2
                    : type == BaseBuildingType.AIRPAD ? 0
                    : 1,
            };
            if (type == BaseBuildingType.OILRIG)
            {
                record.storage = 1200;
                record.produced = 540;
            }
            record.SaveData();
        }
    }
}
