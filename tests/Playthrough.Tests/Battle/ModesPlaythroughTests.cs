using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft.Gunship;
using Pellucor.Game.Aircraft.Turret;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>
/// The mode missions of the rotation, reached from the hangar by the saved level: the gunship's cannons win by
/// shelling the convoy, the defence turret by shooting down its quota of drones.
/// </summary>
public sealed class ModesPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_gunship_level_is_won_with_the_105mm_cannon_by_the_keys()
    {
        var manager = Open(level: 10, "Fire40mm");
        var selector = SceneManager.FindFirst<WeaponSelector>()!;
        Assert.True(selector.mm40_active);
        Assert.False(ScriptedPlayer.CanClick("Fire105mm"));
        // The aircraft's own weapon panel gives way to the cannons.
        Assert.Null(SceneManager.FindByName("WeaponPanel"));
        // The armour that the air defence wears down stays in sight.
        Assert.True(SceneManager.FindByName("ArmourBar") is { ActiveInHierarchy: true });

        player.Press(Key.Digit2);
        Assert.False(selector.mm40_active);
        player.WaitFor("Fire105mm");
        var continued = 0;
        UIEvents.OpenContinueMenu += () => continued++;
        player.ShellMainTargets();

        Assert.True(player.Until(() => continued == 1));
        Assert.True(manager.IsWon);
        Assert.Equal(manager.mainTargetsAll, manager.mainTargetHit);
    }

    [Fact]
    public void The_turret_level_is_won_when_the_quota_of_drones_is_shot_down()
    {
        // The outpost's later waves bring down a gun with the starter's armour; by mission 20 a player has bought more.
        var manager = Open(level: 20, "FireButton", armourBought: 61);
        var quota = SceneManager.FindFirst<DroneQuota>()!;
        Assert.Equal(quota.Slots.Count, manager.mainTargetsAll);
        // A hit's copies stand beside its feedback, which is moved to every hit, so that one copy is not dragged on.
        var hits = SceneManager.FindAll<Game.Weapons.HitFeedback>(includeInactive: true).ToList();
        Assert.NotEmpty(hits);
        Assert.All(hits, hit => Assert.DoesNotContain(hit.Effects.Owner, hit.Player.Owner.SelfAndDescendants()));
        Assert.True(SceneManager.FindByName("ArmourBar") is { ActiveInHierarchy: true });
        var continued = 0;
        UIEvents.OpenContinueMenu += () => continued++;

        Assert.True(
            player.DefendUntil(() => continued == 1, seconds: 150),
            $"{quota.ShotDown} down, hits {manager.mainTargetHit} of {manager.mainTargetsAll}, running {manager.gameRunning}, won {manager.IsWon}, armour {manager.healthManager!.CurrentHealth} of {manager.healthManager!.TotalHealth}, shots {SceneManager.FindFirst<ShootTurret>()!.ShotsFired}, t {Time.Now}"
        );
        Assert.True(manager.IsWon);
        Assert.Equal(quota.Slots.Count, manager.mainTargetHit);
        Assert.Equal(quota.Slots.Count, manager.killsCounter[TargetType.Plane]);
        Assert.True(manager.coinsLevel > 0);
    }

    /// <summary>Starts the level from the hangar, as the saved level number leads there, with armour levels bought first.</summary>
    private GameManager Open(int level, string control, int armourBought = 0)
    {
        Start("default");
        player.WaitFor("StartMission");
        for (var bought = 0; bought < armourBought; bought++)
            DroneManager.Instance!.CurrentSelectedDrone!.IncrementalDroneArmor.IncrementByOneLevel();
        DataManager.Level.Value = level;
        player.Click("StartMission");
        player.WaitFor(control);
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        return manager;
    }
}
