/*
 * Exercises the booster menu by building its parts by hand and pressing them from code. Menu opens
 * a scene with a BoostersManager and a RanksSystem; Panel, Row or a popup built in the test then
 * wires labels, images and toggled objects into the real components. Tests read the outcome from
 * ActiveSelf, Text, Level and the wallet. Money, the selected booster, the remote config and the
 * video card are static state shared with the tested code, so each must be set before the click or
 * event that reads it.
 */
using Pellucor.Game.Boosters;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.Boosters;

/// <summary>The single booster's menu: the upgrade panel's coins and videos, the rows and the new-booster popup.</summary>
public sealed class BoosterMenuTests : GameTest
{
    /// <summary>
    /// The order of the names fixes the indexes that the tests rely on: Configs[1] is the drone,
    /// and a SelectedBooster value of 0 means the air strike. The assets are loaded first because
    /// DataAssets.Get looks the configs up by name.
    /// </summary>
    private static (Scene Scene, BoostersManager Manager, RanksSystem Ranks) Menu()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu", _ => { });
        string[] order = ["airstrike", "drone", "electricity", "kamikaze"];
        var manager = scene
            .Add(new SceneObject("BoostersManager"))
            .Add(new BoostersManager { Configs = [.. order.Select(DataAssets.Get<BoosterConfig>)] });
        var ranks = scene.Add(new SceneObject("RanksSystem")).Add(new RanksSystem());
        return (scene, manager, ranks);
    }

    private static SceneObject Part(SceneObject root, string name) => new(name, root);

    private static BoostersMenuButton Panel(Scene scene)
    {
        var root = new SceneObject("Panel");
        CardStatsInfo Stat(string name)
        {
            var row = Part(root, name);
            return row.Add(
                new CardStatsInfo
                {
                    Title = Part(row, "Title").Add(new Label()),
                    Current = Part(row, "Current").Add(new Label()),
                    Next = Part(row, "Next").Add(new Label()),
                    Arrow = Part(row, "Arrow"),
                }
            );
        }
        var upgrade = Part(root, "Upgrade").Add(new Button());
        var panel = root.Add(
            new BoostersMenuButton
            {
                Title = Part(root, "Title").Add(new Label()),
                Price = Part(root, "Price").Add(new Label()),
                Icon = Part(root, "Icon").Add(new Image()),
                MaxedOnlyElements = [Part(root, "Maxed")],
                NormalOnlyElements = [Part(root, "Normal")],
                RVOnlyElements = [Part(root, "Video")],
                NonRVOnlyElements = [Part(root, "Coins")],
                Stats = [Stat("Stat0"), Stat("Stat1"), Stat("Stat2")],
                UpgradeButton = upgrade,
                FX = Part(root, "FX"),
            }
        );
        // The root joins the scene once its fields are set, and one step runs before a test
        // touches the panel. A part added later would be missing when the panel first looks for
        // it.
        scene.Add(root);
        Runtime.Step();
        return panel;
    }

    /// <summary>
    /// The price is inclusive: a wallet of exactly the price buys level 1 and ends at 0.
    /// </summary>
    [Fact]
    public void Coins_equal_to_the_price_pay_for_the_upgrade_and_one_coin_less_asks_for_a_video_that_keeps_them()
    {
        var (scene, manager, _) = Menu();
        var panel = Panel(scene);
        var booster = manager.GetSelectedBooster()!;
        var price = booster.GetPrice();
        DataManager.Money.Value = price;
        Assert.True(panel.NonRVOnlyElements[0].ActiveSelf);

        panel.OnUpgradeClicked();

        Assert.Equal(1, booster.Level);
        Assert.Equal(0, DataManager.Money.Value);
        var next = booster.GetPrice();
        Assert.True(next > price);
        // One coin below the new price turns the panel from coins to video. No step runs in
        // between, so the change of Money alone has to update the panel.
        DataManager.Money.Value = next - 1;
        Assert.True(panel.RVOnlyElements[0].ActiveSelf);
        var placements = new List<string>();
        // A video that is not watched to the end grants nothing, so the level stays at 1.
        Pellucor.Publisher.Ads.VideoCard = new Video(placements, watched: false);
        panel.OnUpgradeClicked();
        Assert.Equal(1, booster.Level);

        Pellucor.Publisher.Ads.VideoCard = new Video(placements, watched: true);
        panel.OnUpgradeClicked();

        Assert.Equal(2, booster.Level);
        // The video takes the place of the payment, so the next - 1 coins are still there after
        // level 2 is reached.
        Assert.Equal(next - 1, DataManager.Money.Value);
        // Both showings are recorded, the unfinished one too, because the placement is noted
        // before the result is reported.
        Assert.Equal(["BuyBooster_AirStrike", "BuyBooster_AirStrike"], placements);
    }

    [Fact]
    public void At_the_top_level_the_panel_shows_the_maxed_elements_no_arrows_and_takes_no_upgrade()
    {
        var (scene, manager, _) = Menu();
        var booster = manager.GetSelectedBooster()!;
        // The level is raised before the panel is built, so the panel meets the maxed state from
        // its first display.
        booster.Level = booster.MaxLevel;
        var panel = Panel(scene);
        // With a large wallet, the unchanged level and coins point to the level cap and not to a
        // lack of money.
        DataManager.Money.Value = 1_000_000;

        panel.OnUpgradeClicked();

        Assert.Equal(booster.MaxLevel, booster.Level);
        Assert.Equal(1_000_000, DataManager.Money.Value);
        Assert.True(panel.MaxedOnlyElements[0].ActiveSelf);
        Assert.False(panel.NormalOnlyElements[0].ActiveSelf);
        Assert.False(panel.UpgradeButton!.Interactable);
        Assert.All(panel.Stats.Take(2), stat => Assert.False(stat.Arrow.ActiveSelf));
        Assert.All(panel.Stats.Take(2), stat => Assert.Equal("", stat.Next.Text));
        // The booster has two stats: the third row stays hidden.
        Assert.False(panel.Stats[2].Owner.ActiveSelf);
    }

    [Fact]
    public void A_stat_shows_its_next_value_behind_an_arrow_only_when_it_grows()
    {
        var (scene, _, _) = Menu();
        var stat = Panel(scene).Stats[0];

        // From 3 to 4 the next value and the arrow appear; from 3 to 3 both go, although useArrow
        // is still true. Using the same stat twice also shows that Setup clears what an earlier
        // call left.
        stat.Setup(new StatInfo("Rockets", "3", "4"), useArrow: true);
        Assert.Equal(("4", true), (stat.Next.Text, stat.Arrow.ActiveSelf));
        stat.Setup(new StatInfo("Rockets", "3", "3"), useArrow: true);
        Assert.Equal(("", false), (stat.Next.Text, stat.Arrow.ActiveSelf));
    }

    /// <summary>
    /// The second number fits (min(level + 1, max) + 5) / max. Level 3 of 10 gives 3/10 and (4 +
    /// 5)/10 = 0.9; level 10 of 10 gives 1 and (10 + 5)/10 = 1.5, so the next level stops at the
    /// maximum but the fill may pass 1.
    /// </summary>
    [Theory]
    [InlineData(3, 10, 0.3f, 0.9f)]
    [InlineData(0, 20, 0f, 0.3f)]
    [InlineData(10, 10, 1f, 1.5f)]
    public void A_row_fills_the_level_reached_and_five_levels_past_the_next(int level, int max, float fill, float next)
    {
        var (have, ahead) = BoostersSelectionItem.Fills(level, max);
        Assert.Equal(fill, have, 4);
        Assert.Equal(next, ahead, 4);
    }

    private static BoostersSelectionItem Row(Scene scene, BoosterConfig config)
    {
        var root = new SceneObject("Row");
        var item = root.Add(
            new BoostersSelectionItem
            {
                Title = Part(root, "Title").Add(new Label()),
                UnlockLevel = Part(root, "Unlock").Add(new Label()),
                Level = Part(root, "Level").Add(new Label()),
                Notification = Part(root, "Notification"),
                LockedOnlyElements = [Part(root, "Locked")],
                SelectedOnlyElements = [Part(root, "Selected")],
                LevelProgress = Part(root, "Fill").Add(new Image()),
                NextLevelProgress = Part(root, "Next").Add(new Image()),
            }
        );
        // No step runs for a row, so Init and Refresh are called by hand, Init first because
        // Refresh shows the config it was given.
        scene.Add(root);
        item.Init(config);
        item.Refresh();
        return item;
    }

    [Fact]
    public void A_row_marks_its_booster_at_the_exact_unlock_rank_and_a_locked_row_takes_no_press()
    {
        var (scene, manager, ranks) = Menu();
        var drone = manager.Configs[1];
        ranks.SetRank(drone.UnlockLevel - 1);
        var row = Row(scene, drone);
        Assert.True(row.LockedOnlyElements[0].ActiveSelf);
        Assert.Equal("rank " + drone.UnlockLevel, row.UnlockLevel.Text);
        // One rank short, the press must leave the selection on index 0, the air strike.
        row.OnSelectClicked();
        Assert.Equal(0, BoostersManager.SelectedBooster.Value);

        ranks.SetRank(drone.UnlockLevel);
        // Refresh is not called after the rank change, so the rank change or the press itself has
        // to unlock the row and update its elements.
        row.OnSelectClicked();
        Assert.Equal(1, BoostersManager.SelectedBooster.Value);
        Assert.True(row.SelectedOnlyElements[0].ActiveSelf);
        Assert.True(row.Notification.ActiveSelf);
        Assert.False(row.LockedOnlyElements[0].ActiveSelf);

        // The notification belongs to the exact unlock rank. One rank later it is gone, although
        // the booster remains unlocked.
        ranks.SetRank(drone.UnlockLevel + 1);
        row.Refresh();
        Assert.False(row.Notification.ActiveSelf);
    }

    [Theory]
    [InlineData(ButtonCategory.Shop, true)]
    [InlineData(ButtonCategory.Leaderboard, true)]
    [InlineData(ButtonCategory.Boosters, false)]
    [InlineData(ButtonCategory.Home, false)]
    public void Back_on_Home_the_popup_announces_a_new_booster_unless_coming_from_the_Boosters_tab(
        ButtonCategory before,
        bool shown
    )
    {
        // The flag is static, so it is set before the scene and the popup exist to read it.
        RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled = false;
        var (scene, manager, ranks) = Menu();
        ranks.SetRank(manager.Configs[1].UnlockLevel);
        var root = new SceneObject("Popup");
        var popup = root.Add(
            new NewBoosterPopup
            {
                _kxEvents = new KXEvents(),
                Icon = Part(root, "Icon").Add(new Image()),
                Title = Part(root, "Title").Add(new Label()),
            }
        );
        scene.Add(root);
        Runtime.Step();
        // The popup is hidden after the first step, so a later ActiveSelf of true comes from the
        // tab change.
        Assert.False(root.ActiveSelf);

        // The new tab comes first and the one being left second; swapping them would test leaving
        // Home.
        UIEvents.OnBottomBarCategoryChanged?.Invoke(ButtonCategory.Home, before);

        Assert.Equal(shown, root.ActiveSelf);
        if (!shown)
            return;
        Assert.Equal(manager.Configs[1].Name, popup.Title!.Text);
        // Closing is what marks the booster as seen: IsNew turns false, and the manager then finds
        // no new booster to announce again.
        popup.OnClose();
        Assert.False(manager.Configs[1].IsNew);
        Assert.Null(manager.HasUnlockedNewBooster());
    }

    /// <summary>
    /// Reports its result inside Show, so a test can check the level straight after the click
    /// without stepping the runtime.
    /// </summary>
    private sealed class Video(List<string> placements, bool watched) : Pellucor.Publisher.IVideoCard
    {
        public void Show(string placement, float seconds, Action<bool> finished)
        {
            placements.Add(placement);
            finished(watched);
        }
    }
}
