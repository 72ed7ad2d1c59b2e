using Pellucor.Dev.Player;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Xunit.Abstractions;

namespace Pellucor.Playthrough.Tests.Aircraft;

/// <summary>A player whose rank opens the fighters picks one in the hangar and flies the first mission from the cockpit.</summary>
public sealed class FighterPlaythroughTests : GamePlaythrough
{
    private readonly ITestOutputHelper output;

    public FighterPlaythroughTests(ITestOutputHelper output) => this.output = output;

    [Fact]
    public void Debug_glide_bomb()
    {
        Start("default");
        player.WaitFor("StartMission");
        RanksSystem.Instance!.SetRank(22);
        var roster = DroneManager.Instance!;
        roster.TrySelectDrone(roster.GetDroneList().Single(d => d.DroneType == DroneTypeName.F35), true);
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.True(player.Until(() => FighterMoves.Plane() is not null && GameManager.Instance!.mainTargetsAll > 0));
        var plane = FighterMoves.Plane()!;
        var target = GameManager.Instance!.TargetDemolitionEvents[0].Transform.Position;
        player.FlyToward(target, 2);
        output.WriteLine(
            $"active {Pellucor.Game.Weapons.WeaponManager.Instance!.GetActiveWeaponEmplacement()?.Weapon.WeaponName} cross {KABCrosshair.Instance!.enableCrosshair} release {ReleaseKAB.Instance!._moveA10 is not null}"
        );
        player.Press(Pellucor.Engine.Input.Key.Space);
        for (var i = 0; i < 30; i++)
        {
            output.WriteLine(
                $"{i * 0.25f:F2} pos {plane.Transform.Position} man {plane.IsManoeuvring} ret {plane._isReturningAltitude} idx {plane._currentWaypointIndex} prog {plane._progress:F2} rocket {GameManager.Instance!.activeRocket?.Name} timer {ReleaseKAB.Instance!._isTimerRunning}"
            );
            player.Wait(0.25f);
        }
    }
}
