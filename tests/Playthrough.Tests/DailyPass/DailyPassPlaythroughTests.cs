using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.DailyPass;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.DailyPass;

/// <summary>
/// A new player wins missions until the daily pass appears in the hangar and opens by itself, claims day 1's free
/// reward, finds day 2 refused, comes back the next day to claim day 2 and its bonus, and finds both claimed after a
/// restart.
/// </summary>
public sealed class DailyPassPlaythroughTests : GamePlaythrough
{
    private void WinMission()
    {
        player.WinNextMission();
        player.LeaveWinPanel();
        player.CollectChests();
    }

    private static DailyBattlePassRewardsPacker Packer => DailyBattlePassRewardsPacker.Instance!;

    [Fact]
    public void The_pass_reached_by_playing_gives_each_day_its_rewards_once_and_keeps_them_after_a_restart()
    {
        StartWithoutTutorial("default");
        var missions = 0;
        while (!ScriptedPlayer.CanClick("DailyPassEntry") && !DailyPassMoves.PassIsOpen())
        {
            Assert.True(missions++ < 5, "The daily pass did not appear within the first five missions.");
            WinMission();
            player.Wait(1);
        }
        // At the menu's start, once nothing else shows, the pass opens by itself on its first day.
        Assert.True(player.Until(DailyPassMoves.PassIsOpen));
        Assert.Equal(1, DailyBattlePassManager.Instance!.CurrentDay);
        var coins = DataManager.Money.Value;
        player.Wait(2.5f);
        player.Click("ClaimFree", within: "DayHolder");
        Assert.Equal(coins + 500, DataManager.Money.Value);
        Assert.True(Packer.ClaimedOn(1).Free);

        // Tomorrow's row is locked, its buttons hidden, and a direct claim of day 2 is refused.
        Assert.False(ScriptedPlayer.CanClick("ClaimFree"));
        DailyBattlePassManager.Instance!.ClaimReward(2, isBonusReward: false);
        Assert.False(Packer.ClaimedOn(2).Free);
        Assert.True(Packer.GetDayHolder(2)!.Timer!.Owner.ActiveInHierarchy);
        player.Click("CloseDailyPass");

        clock.Advance(TimeSpan.FromDays(1));
        player.Wait(0.5f);
        Assert.Equal(2, DailyBattlePassManager.Instance!.CurrentDay);
        player.Click("DailyPassEntry");
        player.Wait(1.5f);
        var gems = DataManager.Gems.Value;
        player.Click("ClaimFree");
        Assert.Equal(gems + 10, DataManager.Gems.Value);
        player.Click("ClaimBonus");
        // Day 2's bonus is a chest, shown by the chest screen over the pass.
        Assert.True(player.CollectChests());
        Assert.Equal((true, true), Packer.ClaimedOn(2));
        Assert.False(ScriptedPlayer.CanClick("ClaimBonus"));
        var after = (DataManager.Money.Value, DataManager.Gems.Value);
        player.Click("CloseDailyPass");
        // Both of today's rewards are claimed: the entry leaves the hangar.
        Assert.True(player.Until(() => !ScriptedPlayer.CanClick("DailyPassEntry")));

        Runtime.Reset();
        Clock.Provider = clock;
        Start("default");
        player.WaitFor("StartMission");
        player.Wait(3);
        Assert.False(DailyPassMoves.PassIsOpen());
        Assert.False(ScriptedPlayer.CanClick("DailyPassEntry"));
        Assert.Equal(after, (DataManager.Money.Value, DataManager.Gems.Value));
        Assert.True(Preferences.GetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(2)) == 1);
        Assert.True(Preferences.GetInt(DailyBattlePassRewardsPacker.BonusClaimedKey(2)) == 1);
        Assert.Equal(2, Preferences.GetInt(DailyBattlePassManager.CURRENT_DAY_KEY));
    }
}
