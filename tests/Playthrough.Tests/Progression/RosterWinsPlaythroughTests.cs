using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// Every aircraft of the roster, picked in the hangar with the arrows at the rank that opens it, wins the first mission
/// in its own way of fighting: the whole roster under the shipped cohort, and one of each kind under the classic one.
/// </summary>
public sealed class RosterWinsPlaythroughTests : GamePlaythrough
{
    public static TheoryData<string, DroneTypeName> Flights()
    {
        var flights = new TheoryData<string, DroneTypeName>();
        // The roster has no Mi-24: no rank opens it, so the hangar never offers it.
        foreach (var type in Enum.GetValues<DroneTypeName>().Except([DroneTypeName.Mi24]))
            flights.Add("default", type);
        // A quadcopter, a drone that is steered in, a fixed-wing drone, a helicopter, a gunship and a fighter.
        foreach (
            var type in new[]
            {
                DroneTypeName.SmallDrone,
                DroneTypeName.FPV,
                DroneTypeName.MQ9,
                DroneTypeName.LittleBird,
                DroneTypeName.AC130,
                DroneTypeName.Vampire,
            }
        )
            flights.Add("classic", type);
        return flights;
    }

    [Theory]
    [MemberData(nameof(Flights))]
    public void The_aircraft_picked_in_the_hangar_wins_the_first_mission(string cohort, DroneTypeName type)
    {
        player.Patience = 60;
        StartWithoutTutorial(cohort);
        player.WaitFor("StartMission");
        var roster = DroneManager.Instance!;
        var aircraft = roster.GetDroneList().First(drone => drone.DroneType == type);
        RanksSystem.Instance!.SetRank(Math.Max(1, DroneManager.GetDroneUnlockRank(aircraft)));
        for (var step = 0; step < 22 && roster.CurrentSelectedDrone?.DroneType != type; step++)
            player.Click("NextDrone");
        Assert.Equal(type, roster.CurrentSelectedDrone!.DroneType);
        var continued = 0;
        UIEvents.OpenContinueMenu += () => continued++;

        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 }));
        var manager = GameManager.Instance!;
        player.WinMission();

        Assert.True(player.Until(() => continued == 1), $"{type} left the mission unwon");
        Assert.Equal(manager.mainTargetsAll, manager.mainTargetHit);
    }
}
