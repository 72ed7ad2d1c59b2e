/*
 * Plays three battles through the scripted player and checks the outcome in live game state: a
 * win, an armour loss undone by a revive, and an ammunition loss undone by a refill. Each test
 * starts without the tutorial in a named cohort, enters the level from the hangar, and waits for
 * main targets to be counted before it acts. Handlers on UIEvents are attached ahead of the action
 * that should raise them, and what they capture is compared with GameManager and DataManager.
 */
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player starts the first mission from the hangar, aims and fires with the keys, and wins or loses it.</summary>
public sealed class BattlePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Destroying_every_main_target_wins_the_level_with_its_coins_experience_and_the_next_level()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var coins = DataManager.Money.Value;
        var experience = DataManager.ExpAll.Value;
        var continued = 0;
        // Stays null until the win panel event comes, so the later check fails both when no panel
        // opens and when it opens with the league flag set.
        bool? won = null;

        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var mainTargets = manager.mainTargetsAll;
        UIEvents.OpenContinueMenu += () => continued++;
        UIEvents.OpenWinPanel += league => won = !league;
        player.DestroyMainTargets();

        Assert.True(player.Until(() => continued == 1));
        Assert.False(manager.gameRunning);
        Assert.Equal(mainTargets, manager.mainTargetHit);
        // A floor, not an exact sum: 3 main targets need at least 630 coins.
        Assert.True(manager.coinsLevel >= mainTargets * 210);
        // The coins are already in the purse here, before LevelEnded runs.
        Assert.Equal(coins + manager.coinsLevel, DataManager.Money.Value);

        manager.LevelEnded();
        Assert.True(won);
        Assert.Equal(2, DataManager.Level.Value);
        // The base's first diorama adds its share from the start.
        var withBase = manager.pointsLevel + (int)(manager.baseManager!.GetBaseXPBonus() * manager.pointsLevel);
        // The cast drops the fraction of the base's share before tripling: 50 points with a bonus
        // of 0.05 give 50 + 2 = 52, so 156 experience.
        Assert.Equal(experience + 3 * withBase, DataManager.ExpAll.Value);
    }

    [Fact]
    public void Enemy_hits_that_wear_the_armour_away_lose_the_level_and_a_revive_puts_it_back_in_play()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var first = manager.TargetDemolitionEvents[0];
        // One real kill first, so that the revive has progress to keep.
        Assert.True(player.Destroy(first));
        var lost = new List<(bool Revive, LooseType Why)>();
        UIEvents.OpenLoosePanel += (revive, why) => lost.Add((revive, why));
        var armour = manager.healthManager!;
        Assert.True(armour.TotalHealth >= 3);

        // The enemy's fire, until the guns shoot back by themselves.
        while (armour.CurrentHealth >= 0)
            armour.SetMinusOneHealthPoint(1);

        // The loop stops only once health is below zero, yet the panel may open just once, with a
        // revive on offer.
        Assert.Equal([(true, LooseType.ARMOR)], lost);
        Assert.False(manager.gameRunning);
        // The battle goes on round the lose panel, and what burns may take a neighbour with it: the revive keeps
        // whatever was destroyed up to it, the target shot down among it, and adds or forgets nothing.
        var (targets, hits) = (manager.mainTargetsAll, manager.mainTargetHit);
        // With 4 targets, 1 to 3 hits pass; 4 would mean nothing was left to play for after the
        // revive.
        Assert.InRange(hits, 1, targets - 1);
        Assert.DoesNotContain(first, manager.TargetDemolitionEvents);
        manager.Revive();
        Assert.True(manager.gameRunning);
        Assert.Equal(armour.TotalHealth, armour.CurrentHealth);
        Assert.Equal((targets, hits), (manager.mainTargetsAll, manager.mainTargetHit));
        // Lets some frames run, so that a loss repeated just after the revive would show.
        player.Wait(0.2f);
        Assert.True(manager.gameRunning);
        Assert.Equal(armour.TotalHealth, armour.CurrentHealth);
    }

    [Fact]
    public void In_the_classic_cohort_a_spent_magazine_loses_the_level_three_seconds_later_and_a_refill_resumes_it()
    {
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        Assert.Equal(0, DataManager.Money.Value);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        Assert.Equal(200, DataManager.Money.Value);
        var main = WeaponManager.Instance!.GetWeaponData(WeaponSlot.MainWeapon)!;
        var lost = new List<LooseType>();
        UIEvents.OpenLoosePanel += (_, why) => lost.Add(why);

        player.AimAt(LevelSceneLogic.Instance!.Target!.Transform.Position + new Vector3(0, 0, 60));
        while (main.currentAmmo > 0)
            player.FireAndWait();
        // An empty magazine must not end the level at once; the wait below slightly outlasts the
        // three seconds.
        Assert.True(manager.gameRunning);
        player.Wait(3.2f);

        Assert.Equal([LooseType.AMMO], lost);
        Assert.False(manager.gameRunning);
        player.Click("Refill");
        player.WaitFor("CloseVideo");
        player.Until(() => !ScriptedPlayer.CanClick("CloseVideo"));
        Assert.True(player.Until(() => manager.gameRunning));
        Assert.Equal(main.maxAmmo, main.currentAmmo);
        player.FireAndWait();
        Assert.Equal(main.maxAmmo - 1, main.currentAmmo);
        // Waits out the same delay again: a countdown surviving the refill would add a second
        // loss.
        player.Wait(3.2f);
        Assert.Single(lost);
    }
}
