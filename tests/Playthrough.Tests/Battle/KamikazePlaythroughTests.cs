using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player launches the switchblade with Space and steers it by WASD away from the battle, past its edge.</summary>
public sealed class KamikazePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void A_switchblade_flown_away_from_the_battle_ends_at_the_edge_of_the_area_and_the_battle_view_returns()
    {
        player.Patience = 60;
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var roster = DroneManager.Instance!;
        RanksSystem.Instance!.SetRank(40);
        Assert.True(
            roster.TrySelectDrone(roster.GetDroneList().Single(d => d.DroneType == DroneTypeName.SwitchBlades), true)
        );
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var registry = EnemiesOnLevelCollector.Instance!;
        Assert.True(player.Until(() => registry.GetBoundaryPoints().Count == 4));
        Assert.True(player.Until(() => ReleaseKamikaze.Instance?.moveKamikaze is not null));
        var launcher = ReleaseKamikaze.Instance!;
        var drone = launcher.moveKamikaze!;
        Vector3? ended = null;
        var edge = 0f;
        launcher._outOfBoundsFeedback!.Played += (_, at, _) =>
        {
            ended = at;
            edge = registry.GetBoundaryPoints()[1].X;
        };
        var fallen = 0;
        WeaponEvents.OnFloorReached += (_, _) => fallen++;

        player.Press(Key.Space);
        Assert.True(launcher.IsFlying);
        Assert.False(SceneManager.FindByName("FireButton") is { ActiveInHierarchy: true });
        // Level out, then head east at the drone's height, far past every enemy.
        var east = registry.GetBoundaryPoints()[1].X;
        Assert.True(
            player.PilotInto(drone.Transform, () => drone.Transform.Position with { X = east + 2000 }, seconds: 90)
        );

        Assert.False(launcher.IsFlying);
        Assert.Equal(0, fallen);
        Assert.NotNull(ended);
        Assert.Null(manager.activeRocket);
        Assert.True(SceneManager.FindByName("GameUI") is { ActiveInHierarchy: true });
        // It went off past the east edge as it stood then: the rectangle drawn with the drone's own margin of 100 m,
        // which the registry took at its first refresh after the launch, closer in than its own 300.
        Assert.Equal(drone.boundaryOffset, registry.boundaryOffset);
        Assert.True(ended!.Value.X > edge, $"{ended.Value.X} past {edge}");
        Assert.True(manager.gameRunning);
    }

    [Fact]
    public void With_limited_ammunition_the_last_launch_ends_the_level_and_a_paid_refill_gives_the_launches_back()
    {
        player.Patience = 120;
        Start("classic");
        player.WaitFor("StartMission");
        // A player past the first mission and its lesson.
        DataManager.Level.Value = 2;
        // Here aircraft are bought with coins: the player has saved up for the switchblade.
        var roster = DroneManager.Instance!;
        var switchblade = roster.GetDroneList().Single(d => d.DroneType == DroneTypeName.SwitchBlades);
        DataManager.Money.Value = 1_000_000;
        Assert.True(DroneManager.TryBuyWithMoney(switchblade));
        Assert.True(roster.TrySelectDrone(switchblade, true));
        LooseType? lost = null;
        UIEvents.OpenLoosePanel += (_, type) => lost = type;
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        Assert.True(player.Until(() => ReleaseKamikaze.Instance?.moveKamikaze is not null));
        var launcher = ReleaseKamikaze.Instance!;
        var count = launcher._ammoCounter!;
        Assert.True(count.Owner.ActiveSelf);
        var glow = SceneManager.FindAll<Game.Aircraft.Drones.SpentCounterHighlight>(includeInactive: true).Single();
        var allowance = launcher.maxAmmo;
        Assert.InRange(allowance, 1, 30);
        Assert.Equal($"x{allowance}", count.TextCounter.Text);
        Assert.True(player.Until(() => !SceneManager.FindAll<TextReveal>().Any(text => text.IsShowing)));

        // Every launch dives straight ahead into the ground beside the road, clear of the targets.
        var start = LevelSceneLogic.Instance!.Target!.Transform.Position;
        for (var launch = 0; launch < allowance; launch++)
        {
            player.AimAt(start + new Vector3(45, 0, 0));
            Launch(launcher);
            Assert.True(player.Until(() => !launcher.IsFlying));
            Assert.Equal($"x{allowance - launch - 1}", count.TextCounter.Text);
        }
        Assert.Equal(0, launcher.currentAmmo);
        Assert.True(glow.Enabled);
        Assert.True(player.Until(() => lost is not null));
        Assert.Equal(LooseType.AMMO, lost);

        player.Click("Refill");
        player.WaitFor("CloseVideo");
        player.Until(() => !ScriptedPlayer.CanClick("CloseVideo"));
        Assert.Equal(allowance, launcher.currentAmmo);
        Assert.False(glow.Enabled);
        Assert.Equal($"x{allowance}", count.TextCounter.Text);
        Launch(launcher);
    }

    /// <summary>Presses Space until the drone is off, as a player presses again when the first press is not taken.</summary>
    private void Launch(ReleaseKamikaze launcher)
    {
        var left = launcher.currentAmmo;
        for (var press = 0; press < 10 && launcher.currentAmmo == left; press++)
        {
            player.Press(Key.Space);
            player.Wait(0.1f);
        }
        Assert.Equal(left - 1, launcher.currentAmmo);
    }
}
