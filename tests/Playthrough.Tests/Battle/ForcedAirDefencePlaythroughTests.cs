using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>
/// An extra-hard map mission on a level without air defence: two of the convoy's vehicles come as missile sites that
/// count among the targets to destroy, and they fire at the aircraft.
/// </summary>
public sealed class ForcedAirDefencePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Two_convoy_vehicles_of_the_forest_road_come_as_missile_sites_that_count_as_targets_and_fire()
    {
        player.Patience = 60;
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        // A player far enough on for the map, who has had the air-defence lesson and flies an aircraft with flares.
        Preferences.SetInt(Pellucor.Game.Tutorial.SAMTutorialController.PlayedKey, 1);
        RanksSystem.Instance!.SetRank(8);
        var roster = DroneManager.Instance!;
        Assert.True(roster.TrySelectDrone(roster.GetDroneList().Single(d => d.DroneType == DroneTypeName.MQ9), true));
        // The forest road started as an extra-hard map mission: the map stores the difficulty and the mode, then loads
        // the level.
        DataManager.Level.Value = 2;
        MissionDifficultyManager.SetCurrentMissionDifficulty(MissionDifficulty.ExtraHard);
        MissionDataManager.CurrentMissionMode = MissionDataManager.MissionMode.Frontline;
        MissionDataManager.CurrentFrontlineMissionType = MissionDataManager.FrontlineMissionType.ExtraHard;
        SceneManager.FindAll<SceneLoader>().First().LoadCurrentLevel();
        player.WaitFor("FireButton");
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }));

        // Each site once: the launcher vehicle drives on along the road, the long-range site stands where its truck was.
        var sites = SceneManager.FindAll<SAM>().ToList();
        Assert.Equal(2, sites.Count);
        var launcher = Assert.Single(sites, site => site.Owner.Get<FollowWP>() is { Enabled: true });
        Assert.Single(sites, site => site.Owner.Get<FollowWP>() is null);
        Assert.Equal(2, SceneManager.FindAll<FollowWP>().Count(route => route.Owner.Get<SAM>() is null));
        // The convoy's four vehicles are still the four main targets, two of them now sites.
        var level = GameManager.Instance!;
        Assert.Equal(4, level.mainTargetsAll);
        Assert.Equal(4, level.TargetDemolitionEvents.Count);
        Assert.All(sites, site => Assert.Contains(site.Owner.Get<DemolitionEvent>()!, level.TargetDemolitionEvents));

        // Awake before the first shot, as on every extra-hard mission: a missile climbs and strikes the idle aircraft.
        var start = launcher.Transform.Position;
        var struck = 0;
        foreach (var hull in SceneManager.FindAll<DroneHitBySAMController>())
            hull.Charged += _ => struck++;
        Assert.True(player.Until(() => SceneManager.FindAll<SAMProjectile>().Any(missile => missile._isAlive)));
        Assert.True(player.Until(() => struck > 0));
        Assert.True(System.Numerics.Vector3.Distance(start, launcher.Transform.Position) > 1);
    }
}
