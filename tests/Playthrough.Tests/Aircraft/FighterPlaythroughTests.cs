using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Aircraft;

/// <summary>
/// A player whose rank opens the fighters picks one in the hangar and wins the first mission from the cockpit, in the
/// shipped look and in the classic one with its fixed weapons.
/// </summary>
public sealed class FighterPlaythroughTests : GamePlaythrough
{
    [Theory]
    [InlineData("default", DroneTypeName.A10)]
    // The classic cohort switches the newer planes off: its one fighter is the Vampire.
    [InlineData("classic", DroneTypeName.Vampire)]
    public void A_fighter_chosen_in_the_hangar_wins_the_first_mission_with_gun_runs(string cohort, DroneTypeName type)
    {
        StartWithoutTutorial(cohort);
        player.WaitFor("StartMission");
        var roster = DroneManager.Instance!;
        // A rank that opens the fighter.
        var fighter = roster.GetDroneList().First(drone => drone.DroneType == type);
        RanksSystem.Instance!.SetRank(DroneManager.GetDroneUnlockRank(fighter));
        for (var step = 0; step < 21 && roster.CurrentSelectedDrone?.DroneType != type; step++)
            player.Click("NextDrone");
        Assert.Equal(type, roster.CurrentSelectedDrone!.DroneType);
        Assert.True(DronesDatabaseManager.IsHighFlyingAirplane(fighter));
        var continued = 0;
        UIEvents.OpenContinueMenu += () => continued++;

        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(
            player.Until(() => GameManager.Instance is { mainTargetsAll: > 0 } && FighterMoves.Plane() is not null)
        );
        var manager = GameManager.Instance!;
        var targets = manager.mainTargetsAll;
        // The plane flies past the crowns: the zones of the trees by the battle are off.
        var trees = SceneManager.FindAll<TreeTrigger>(includeInactive: true).ToList();
        Assert.NotEmpty(trees);
        Assert.All(trees, tree => Assert.False(tree.Enabled || tree._collider!.Enabled));
        player.StrafeMainTargets(seconds: 1200);

        Assert.True(player.Until(() => continued == 1));
        Assert.Equal(targets, manager.mainTargetHit);
        manager.LevelEnded();
        Assert.Equal(2, DataManager.Level.Value);
    }

    [Fact]
    public void With_the_nose_above_the_horizon_a_missile_flies_on_along_it_instead_of_back_at_the_plane()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        var roster = DroneManager.Instance!;
        var fighter = roster.GetDroneList().First(drone => drone.DroneType == DroneTypeName.F16);
        RanksSystem.Instance!.SetRank(DroneManager.GetDroneUnlockRank(fighter));
        for (var step = 0; step < 21 && roster.CurrentSelectedDrone?.DroneType != DroneTypeName.F16; step++)
            player.Click("NextDrone");
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => FighterMoves.Plane() is not null));
        var plane = FighterMoves.Plane()!;

        player.Hold(Engine.Input.Key.W, 1);
        player.Press(Engine.Input.Key.Space);
        player.Wait(0.5f);

        Assert.True(plane.Transform.Forward.Y > 0.1f, "the nose never rose");
        var missile = SceneManager.FindAll<Game.Weapons.GuidedRocketProjectile>().Single(rocket => rocket.IsFlying);
        var mark = LevelSceneLogic.Instance!.Target!.Transform.Position;
        var ahead = Vector3.Dot(mark - plane.Transform.Position, plane.Transform.Forward);
        Assert.InRange(ahead, 500, 700);
        Assert.True(
            Vector3.Dot(missile.Transform.Forward, plane.Transform.Forward) > 0.9f,
            "the missile turned away from the nose line"
        );
    }
}
