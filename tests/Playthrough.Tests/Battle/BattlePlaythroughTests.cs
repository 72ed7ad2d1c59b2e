using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player starts the first mission from the hangar, aims and fires with the keys, and wins or loses it.</summary>
public sealed class BattlePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Destroying_every_main_target_wins_the_level_with_its_coins_experience_and_the_next_level()
    {
        Start("default");
        player.WaitFor("StartMission");
        var coins = DataManager.Money.Value;
        var experience = DataManager.ExpAll.Value;
        var continued = 0;
        bool? won = null;

        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var mainTargets = manager.mainTargetsAll;
        UIEvents.OpenContinueMenu += () => continued++;
        UIEvents.OpenWinPanel += league => won = !league;
        new BattlePilot(player).DestroyMainTargets();

        Assert.True(player.Until(() => continued == 1));
        Assert.False(manager.gameRunning);
        Assert.Equal(mainTargets, manager.mainTargetHit);
        Assert.True(manager.coinsLevel >= mainTargets * 210);
        Assert.Equal(coins + manager.coinsLevel, DataManager.Money.Value);

        manager.LevelEnded();
        Assert.True(won);
        Assert.Equal(2, DataManager.Level.Value);
        Assert.Equal(experience + 3 * manager.pointsLevel, DataManager.ExpAll.Value);
    }
}
