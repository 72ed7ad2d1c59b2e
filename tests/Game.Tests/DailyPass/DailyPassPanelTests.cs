/*
 * Drives the shipped panel through the fixture and checks what the player would see: lockers,
 * buttons, frames, scales and the menu entry's visibility. Tests that need a certain day write the
 * saved record first and then call Open, because the manager takes its day from the saves as it
 * starts. The last test skips Open and lets DailyBattlePassPanelCaller make the panel itself, then
 * finds the manager and packer through their static instances.
 */
using Pellucor.Content.Screens.DailyPass;
using Pellucor.Game.DailyPass;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.DailyPass;

/// <summary>The rows and cells as the calendar draws them, and the menu entry that makes, opens and hides the panel.</summary>
public sealed class DailyPassPanelTests : DailyPassFixture
{
    /// <summary>
    /// Must run before Open, which reads these keys. Login and claim start both equal the fixture's
    /// clock, so neither an absence nor a catch-up shifts the day that was asked for.
    /// </summary>
    private static void AtDay(int day)
    {
        Preferences.SetInt(DailyBattlePassManager.CURRENT_DAY_KEY, day);
        Preferences.SetString(LastLoginTracker.LAST_LOGIN_TIME_KEY, DailyPassCalendar.Format(Local(Morning)));
        Preferences.SetString(
            DailyBattlePassManager.LAST_CLAIM_START_TIME_KEY,
            DailyPassCalendar.Format(Local(Morning))
        );
    }

    /// <summary>
    /// A missing node counts as hidden, so cells without a given part can be checked the same way.
    /// </summary>
    private static bool Shown(SceneObject? node) => node is not null && node.ActiveSelf;

    [Fact]
    public void Only_the_current_row_is_open_and_the_coming_special_day_shows_its_frame()
    {
        AtDay(3);
        Open();
        var today = Packer.GetDayHolder(3)!;
        Assert.False(today.lockerObject.ActiveSelf);
        Assert.True(today.currentDayBackground.ActiveSelf);
        Assert.Equal(Vector2.One, today.freeRewardContainer.Owner.Get<Rect>()!.Scale);
        Assert.True(Shown(today.freeRewardContainer.claimButton!.Owner));
        Assert.Equal("DAY 3", today.currentDayText!.Text.ToUpperInvariant());
        // Yesterday and tomorrow look alike: both are locked, drawn at 0.8 scale and without a
        // claim button.
        foreach (var day in new[] { 2, 4 })
        {
            var row = Packer.GetDayHolder(day)!;
            Assert.True(row.lockerObject.ActiveSelf);
            Assert.Equal(new Vector2(0.8f), row.bonusRewardContainer.Owner.Get<Rect>()!.Scale);
            Assert.False(Shown(row.freeRewardContainer.claimButton!.Owner));
        }
        // Day 14 is still eleven days off, yet its bonus cell has no locker, so the aircraft can
        // be seen behind the frame. The free cell beside it stays locked like other coming days.
        var special = Packer.GetDayHolder(14)!;
        Assert.True(Shown(special.bonusRewardContainer.specialDayFrame));
        Assert.False(special.bonusRewardContainer.lockerObject.ActiveSelf);
        Assert.True(special.freeRewardContainer.lockerObject.ActiveSelf);
        Assert.Equal(DailyRewardConfig.RewardType.Drone, special.bonusRewardContainer.Reward!.Type);
        Assert.Equal(DailyRewardConfig.RewardType.Coins, Packer.GetDayHolder(15)!.freeRewardContainer.Reward!.Type);

        // The two cells of a row are claimed apart: taking the free reward swaps its button for
        // the claimed mark and leaves the bonus button up.
        Tap(3, bonus: false);
        Assert.False(Shown(today.freeRewardContainer.claimButton.Owner));
        Assert.True(Shown(today.freeRewardContainer.claimedObject));
        Assert.True(Shown(today.bonusRewardContainer.claimButton!.Owner));
    }

    [Fact]
    public void On_the_special_day_the_frame_goes_and_the_aircraft_is_granted_once_and_selected()
    {
        AtDay(14);
        Open();
        var special = Packer.GetDayHolder(14)!;
        Assert.False(Shown(special.bonusRewardContainer.specialDayFrame));
        var reward = special.bonusRewardContainer.Reward!;
        Tap(14, bonus: true);
        // The grant is a preference of 1 under the reward's own id, separate from the day's
        // claimed flag, so both are checked. The drone's config then reports itself unlocked.
        Assert.Equal(1, Preferences.GetInt(reward.rewardId));
        Assert.True(BonusFlag(14));
        // The aircraft's claim puts the panel away before the selection, so the scroll that ends the claim only warns.
        Assert.False(Panel.ActiveSelf);
        Assert.True(Log.Heard(LogLevel.Warning, "No valid holder found for day 14"));
        Assert.True(reward.droneConfig!.IsUnlockedByEvents());
    }

    [Fact]
    public void Extending_a_calendar_adds_fifteen_days_of_the_later_rewards()
    {
        // No day is saved here, so the pass opens on day 1 with the smallest calendar of 30 rows.
        Open();
        Assert.Equal(30, Packer.visibleDays);
        Packer.ExtendCalendar();
        Assert.Equal(45, Packer.visibleDays);
        Assert.Equal(45, Packer.spawnedDayHolders.Count);
        // Row 31 is one of the added rows, and its bonus is the packer's single universal reward,
        // the same instance and not an equal copy.
        Assert.Same(Packer.universalBonusReward, Packer.GetDayHolder(31)!.bonusRewardContainer.Reward);
        Assert.True(Log.Heard(LogLevel.Info, "Calendar extended to 45 days."));
        // Days start at 1, so a request for day 0 leaves the pass on day 1.
        Manager.SwitchToDay(0);
        Assert.Equal(1, Manager.CurrentDay);
    }

    [Fact]
    public void The_progress_page_sets_the_pass_day_and_without_the_pass_window_changes_nothing()
    {
        var page = new GameProgressCustomDebugger();
        // Called before Open on purpose: with no manager instance the setter only warns, and the
        // getter warns and falls back to 0, a value no running pass has.
        page.SetBattlePassDay("4");
        Assert.Equal(0, GameProgressCustomDebugger.GetBattlePassDay());
        Assert.True(Log.Heard(LogLevel.Warning, "Daily Battle Pass window not opened. Cannot switch day."));
        Assert.True(
            Log.Heard(LogLevel.Warning, "DailyBattlePassManager.Instance is not initialized. Returning default day.")
        );

        Open();
        page.SetBattlePassDay("5");
        Assert.Equal((5, 5), (Manager.CurrentDay, GameProgressCustomDebugger.GetBattlePassDay()));
        Assert.Equal(5, Preferences.GetInt(DailyBattlePassManager.CURRENT_DAY_KEY));
        Assert.False(Packer.GetDayHolder(5)!.lockerObject.ActiveSelf);
        // Text that is not a number and a day below 1 are both ignored, so day 5 stands.
        page.SetBattlePassDay("five");
        page.SetBattlePassDay("0");
        Assert.Equal(5, Manager.CurrentDay);
    }

    [Fact]
    public void The_entry_waits_for_its_rank_opens_by_itself_on_every_fourth_first_popup_and_hides_once_today_is_claimed()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu", _ => { });
        scene.Add(new SceneObject("RanksSystem")).Add(new RanksSystem());
        // Zero experience keeps the player under the required rank of 2, so the first entry
        // switches itself off and makes no panel.
        var rank = RemoteConfigLoader.GameSettingsConfig.rankStartShowDailyBattlePass = 2;
        DataManager.ExpAll.Value = 0;
        var low = scene.Add(DailyPassEntry.Build()).Get<DailyBattlePassPanelCaller>()!;
        Runtime.Step(2);
        Assert.False(low.Owner.ActiveSelf);
        Assert.Null(low.Panel);

        RanksSystem.Instance!.SetRank(rank);
        // The rank is raised before this second entry is built, so its start sees a rank that is
        // high enough.
        var entry = scene.Add(DailyPassEntry.Build()).Get<DailyBattlePassPanelCaller>()!;
        Runtime.Step(3);
        var panel = entry.Panel!;
        Assert.True(panel.ActiveSelf);
        // The panel is active but fully transparent: its managers already run while the player
        // sees nothing, so visibility must be read from Alpha here and not from ActiveSelf.
        Assert.Equal(0, panel.Get<CanvasGroup>()!.Alpha);
        Assert.True(entry.notificationIndicator!.ActiveSelf);

        var opened = new List<bool>();
        for (var popup = 0; popup < 5; popup++)
        {
            // Alpha is reset each round so that an opening left over from the round before is not
            // counted again. The 1.2 seconds that follow give the fade time to reach 1.
            panel.Get<CanvasGroup>()!.Alpha = 0;
            UIEvents.OnFirstPopupClosed!.Invoke();
            Runtime.Run(1.2f);
            opened.Add(panel.Get<CanvasGroup>()!.Alpha >= 1);
        }
        // The counter is tested before it goes up: rounds see 0, 1, 2, 3 and 4, of which 0 and 4
        // divide by four, and 5 is left in the saves.
        Assert.Equal([true, false, false, false, true], opened);
        Assert.Equal(5, Preferences.GetInt(DailyBattlePassPanelCaller.BATTLE_PASS_POPUP_COUNTER_KEY));

        var manager = DailyBattlePassManager.Instance!;
        var packer = DailyBattlePassRewardsPacker.Instance!;
        packer.GetDayHolder(1)!.freeRewardContainer.ClaimReward();
        // The free claim alone clears the indicator, but the entry stays because the bonus is
        // still waiting. It hides after the second claim, and the day remains 1, since claims do
        // not move the calendar on.
        Assert.False(entry.notificationIndicator.ActiveSelf);
        Assert.True(entry.Owner.ActiveSelf);
        packer.GetDayHolder(1)!.bonusRewardContainer.ClaimReward();
        Assert.False(entry.Owner.ActiveSelf);
        Assert.Equal(1, manager.CurrentDay);
    }
}
