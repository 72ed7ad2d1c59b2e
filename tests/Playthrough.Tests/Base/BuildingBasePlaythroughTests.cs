using Pellucor.Dev.Player;
using Pellucor.Game.Base;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.LevelEnd;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Playthrough.Tests.Base;

/// <summary>
/// The building base from a fresh start under the base2 cohort: the second win leads to it; the airpad is built and
/// waited out, the HQ upgraded and skipped with gems, the oil rig built and its coins collected, a supply chest
/// called and shown after the drone's delivery; all of it is there after a restart, and after a kill mid-build.
/// The base's buttons are raised on the menu bus as its views raise them.
/// </summary>
public sealed class BuildingBasePlaythroughTests : GamePlaythrough
{
    private void Win()
    {
        player.CollectOnTheWay();
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 }));
        player.DestroyMainTargets();
        player.Click("Continue", within: "ContinueScreen");
        player.WaitFor("WinPanel");
        player.Wait(1.5f);
    }

    private static BaseV2Manager Manager() => SceneManager.FindFirst<BaseV2Manager>()!;

    private static BaseBuildingContainer Of(BaseBuildingType type) => Manager().GetContainerByName(type)!;

    private static void Press(string action, BaseBuildingType type) =>
        Manager()
            ._events.TriggerEvent(
                "BASE",
                action,
                ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture)
            );

    /// <summary>Builds or upgrades: with the hammers when there are enough, else through the popup's video.</summary>
    private void Build(BaseBuildingType type)
    {
        var building = Of(type);
        if (DataManager.Hammer.Value >= building.GetUpgradePrice())
            Press("UPGRADE", type);
        else
        {
            Press("UPGRADE", type);
            Assert.Contains(building.GetProgress(), new[] { Progress.AVAILABLE, Progress.PLACED });
            Press("RVSKIP", type);
            player.Patience = 30;
            Assert.True(player.Until(() => building.GetProgress() is Progress.CONSTRUCTION or Progress.UPGRADING));
            player.Patience = 10;
        }
        Assert.True(building.GetProgress() is Progress.CONSTRUCTION or Progress.UPGRADING);
    }

    [Fact]
    public void The_second_win_leads_to_the_building_base_where_work_is_built_skipped_collected_and_kept()
    {
        StartWithoutTutorial("base2");
        Win();
        player.Click("Continue", within: "WinPanel");
        player.CollectOnTheWay("StartMission");
        Win();
        var panel = SceneManager.FindFirst<WinPanel>()!;
        Assert.Equal("GO TO BASE", panel._textNext.Text);
        // The dioramas are not this base: they lend the win no experience.
        Assert.False(panel._baseBonus.ActiveInHierarchy);
        player.Click("Continue", within: "WinPanel");
        player.CollectOnTheWay("Tab_play");
        Assert.True(player.Until(() => Manager()._baseObject.ActiveInHierarchy));

        // The airpad's plot, built and waited out.
        Build(BaseBuildingType.AIRPAD);
        var airpad = Of(BaseBuildingType.AIRPAD);
        clock.Advance(TimeSpan.FromMinutes(4));
        Assert.True(player.Until(() => airpad.GetProgress() == Progress.PLACED));

        // The HQ, upgraded and finished at once with gems.
        Build(BaseBuildingType.HQ);
        var hq = Of(BaseBuildingType.HQ);
        var price = hq.GetSkipPrice();
        Assert.True(price > 0);
        DataManager.Gems.Value = Math.Max(DataManager.Gems.Value, price);
        var gems = DataManager.Gems.Value;
        Press("SKIP", BaseBuildingType.HQ);
        Assert.Equal((1, gems - price), (hq.level, DataManager.Gems.Value));
        Assert.Equal(Progress.AVAILABLE, Of(BaseBuildingType.OILRIG).GetProgress());

        // The silo and the rig; an hour later the rig's coins are collected.
        Build(BaseBuildingType.OILSILO);
        Build(BaseBuildingType.OILRIG);
        clock.Advance(TimeSpan.FromMinutes(6));
        Assert.True(player.Until(() => Of(BaseBuildingType.OILRIG).GetProgress() == Progress.PLACED));
        Assert.True(player.Until(() => Of(BaseBuildingType.OILSILO).GetProgress() == Progress.PLACED));
        clock.Advance(TimeSpan.FromHours(1));
        player.Wait(0.6f);
        var coins = DataManager.Money.Value;
        var made = Of(BaseBuildingType.OILRIG).GetProducedResource();
        Assert.True(made > 100, $"the rig made {made}");
        Press("COLLECT", BaseBuildingType.OILRIG);
        Assert.Equal(coins + made, DataManager.Money.Value);

        // A supply chest: after its video the drone comes in, and only then the chest is shown.
        var shown = 0;
        ChestsManager.OnChestOpened += (_, _) => shown++;
        Press("AIRPAD", BaseBuildingType.AIRPAD);
        player.Patience = 30;
        Assert.True(player.Until(() => BaseV2Manager.GetChestOpenCount() == 1));
        player.Patience = 10;
        Assert.True(airpad._additionalAnimationContainer!.ActiveInHierarchy);
        Assert.Equal(0, shown);
        player.Wait(7.2f);
        Assert.Equal(1, shown);
        player.CollectOnTheWay("Tab_play");

        var levels = Manager().Containers.Select(b => (b.buildingType, b.level, b.GetProgress())).ToList();
        var wallet = (DataManager.Money.Value, DataManager.Gems.Value, DataManager.Hammer.Value);
        Runtime.Reset();
        Start("base2");
        player.WaitFor("StartMission");
        player.Click("Tab_base");
        Assert.True(player.Until(() => Manager()._baseObject.ActiveInHierarchy));
        Assert.Equal(levels, Manager().Containers.Select(b => (b.buildingType, b.level, b.GetProgress())).ToList());
        Assert.Equal(wallet, (DataManager.Money.Value, DataManager.Gems.Value, DataManager.Hammer.Value));
        Assert.Equal(1, BaseV2Manager.GetChestOpenCount());
    }

    [Fact]
    public void A_kill_just_after_a_build_was_paid_keeps_both_the_payment_and_the_work()
    {
        StartWithoutTutorial("base2");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 3;
        DataManager.Hammer.Value = 1000;
        SceneManager.Load("Menu");
        player.Wait(0.3f);
        player.WaitFor("StartMission");
        player.Click("Tab_base");
        Assert.True(player.Until(() => Manager()._baseObject.ActiveInHierarchy));
        Press("UPGRADE", BaseBuildingType.AIRPAD);

        // Killed at once: the files as they lie now are all that the next start has.
        KillAndStart("base2");
        player.WaitFor("StartMission");
        Assert.Equal(700, DataManager.Hammer.Value);
        player.Click("Tab_base");
        Assert.True(player.Until(() => Manager()._baseObject.ActiveInHierarchy));
        Assert.Equal(Progress.CONSTRUCTION, Of(BaseBuildingType.AIRPAD).GetProgress());
    }
}
