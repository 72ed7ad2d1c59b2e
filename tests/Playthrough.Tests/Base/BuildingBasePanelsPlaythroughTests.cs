using Pellucor.Dev.Player;
using Pellucor.Game.Base;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Playthrough.Tests.Base;

/// <summary>
/// The building base's panels and menus as a player meets them: a free plot tapped starts its construction and its
/// panel counts down, a gem skip on that panel finishes it, the headquarters' menu starts its upgrade, whose timer
/// the panel then shows, and a hangar upgrade without the hammers warns, goes nowhere on "BACK" and starts after the video on "WATCH".
/// </summary>
public sealed class BuildingBasePanelsPlaythroughTests : GamePlaythrough
{
    private static BaseBuildingContainer Building(BaseBuildingType type) => BaseMoves.Building(type);

    /// <summary>The text of a label found by a path whose every step may lie anywhere below the one before.</summary>
    private static string Label(string name, string within)
    {
        var steps = within.Split('/');
        var node = steps.Skip(1).Aggregate(SceneManager.FindByName(steps[0])!, (at, step) => at.FindChild(step)!);
        return node.FindChild(name)!.Get<Label>()!.Text;
    }

    private void OpenBase(int hammers, int gems)
    {
        StartWithoutTutorial("base2");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 5;
        DataManager.Hammer.Value = hammers;
        DataManager.Gems.Value = gems;
        RanksSystem.Instance!.SetRank(4);
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.CollectOnTheWay();
        player.Click("Tab_base");
        player.WaitFor("HQPanel");
    }

    [Fact]
    public void A_plot_is_built_and_skipped_on_its_panel_and_the_headquarters_upgrade_runs_from_its_menu()
    {
        OpenBase(hammers: 1000, gems: 30);
        Assert.Equal(Progress.AVAILABLE, Building(BaseBuildingType.AIRPAD).GetProgress());
        Assert.Equal("BUILD AIRPAD", Label("BuildName", "AIRPADPanel").ToUpperInvariant());

        // A free plot starts at a tap, without a menu, and its panel counts the time down.
        player.TapBuilding(BaseBuildingType.AIRPAD);
        player.WaitFor("SkipWithGems", within: "AIRPADPanel");
        Assert.Equal(Progress.CONSTRUCTION, Building(BaseBuildingType.AIRPAD).GetProgress());
        Assert.Equal(700, DataManager.Hammer.Value);
        player.Wait(1);
        Assert.Matches(@"^00:0[0-3]:\d\d$", Label("Label", "AIRPADPanel/BuildingTimer/BuildTime"));
        var price = int.Parse(
            Label("Price", "AIRPADPanel/SkipWithGems"),
            System.Globalization.CultureInfo.InvariantCulture
        );
        Assert.InRange(price, 1, 6);

        // The gems finish it on the spot.
        player.Click("SkipWithGems", within: "AIRPADPanel");
        Assert.True(player.Until(() => Building(BaseBuildingType.AIRPAD).GetProgress() == Progress.PLACED));
        Assert.Equal(30 - price, DataManager.Gems.Value);

        // The headquarters' menu: its upgrade starts the timer, and the menu shows it running.
        player.TapBuilding(BaseBuildingType.HQ);
        player.WaitFor("CloseBuildingMenu");
        Assert.Equal("HEADQUARTERS", Label("BuildingTitle", "BuildingMenu").ToUpperInvariant());
        Assert.Equal("600", Label("Price", "UpgradeBuilding"));
        player.Click("UpgradeBuilding");
        Assert.True(player.Until(() => Building(BaseBuildingType.HQ).GetProgress() == Progress.UPGRADING));
        Assert.Equal(100, DataManager.Hammer.Value);
        player.WaitFor("SkipUpgrade");
        player.Click("CloseBuildingMenu");
        player.WaitFor("SpeedUpWithVideo", within: "HQPanel");
        player.Wait(1);
        Assert.Matches(@"^00:0[0-5]:\d\d$", Label("Label", "HQPanel/BuildingTimer/BuildTime"));
    }

    [Fact]
    public void An_upgrade_without_the_hammers_warns_back_leaves_the_menu_as_it_was_and_the_video_pays_instead()
    {
        OpenBase(hammers: 100, gems: 0);
        player.TapBuilding(BaseBuildingType.HANGAR);
        player.WaitFor("CloseBuildingMenu");
        player.Click("UpgradeBuilding");
        player.WaitFor("PopupVideo");
        Assert.Equal("You do not have enough hammers!", Label("PopupText", "BuildingPopup"));
        Assert.Equal("BACK", Label("Caption", "PopupButton"));
        player.Click("PopupButton");
        player.Wait(0.3f);
        Assert.Null(SceneManager.FindByName("PopupVideo"));
        Assert.NotNull(SceneManager.FindByName("CloseBuildingMenu"));
        Assert.Equal(Progress.PLACED, Building(BaseBuildingType.HANGAR).GetProgress());
        Assert.Equal(100, DataManager.Hammer.Value);

        // Asked again, the video pays instead of the hammers: the upgrade starts and nothing is spent.
        player.Click("UpgradeBuilding");
        player.Click("PopupVideo");
        Assert.True(player.Until(() => Building(BaseBuildingType.HANGAR).GetProgress() == Progress.UPGRADING));
        Assert.Equal(100, DataManager.Hammer.Value);
        player.WaitFor("SkipUpgrade");
    }
}
