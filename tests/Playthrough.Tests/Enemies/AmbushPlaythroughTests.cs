/*
 * Plays mission 11 in the MQ9 up to an AttackTrigger and checks the whole course of the ambush.
 * The trigger's guns and convoy followers are collected before anything fires, and listeners on
 * the guns and the mine record what happens while the player waits. The test then moves in strict
 * order: mine, machine-gun and main-gun fire, halted convoy, guns destroyed, convoy moving again.
 * The later distance checks rest on the position noted at the halt.
 */
using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>
/// A player who protects the convoy in the snow sees it driven into an ambush: a mine goes off in the road, guns by the
/// road open up and the convoy halts, and once the player has silenced them it drives on.
/// </summary>
public sealed class AmbushPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void A_mine_springs_the_ambush_the_convoy_halts_under_its_fire_and_drives_on_once_the_player_has_silenced_it()
    {
        Start("default");
        player.WaitFor("StartMission");
        Game.Progression.RanksSystem.Instance!.SetRank(8);
        var roster = Game.Progression.DroneManager.Instance!;
        Assert.True(roster.TrySelectDrone(roster.GetDroneList().Single(drone => drone.Name == "MQ9"), true));
        DataManager.Level.Value = 11;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        var ambush = SceneManager.FindAll<AttackTrigger>().Single();
        Assert.Equal(2, ambush.enemyCount);
        var guns = ambush.enemyAimScripts.Select(aim => aim!).ToList();
        Assert.All(guns, gun => Assert.False(gun.Enabled, $"{gun.Name} opened fire before the convoy came"));

        player.Patience = 60;
        var volleys = 0;
        var rounds = 0;
        // Subscribing comes before the wait for the attack, since a volley or blast raised earlier
        // would go unrecorded. Both counters add up over the guns, split by the event's main flag.
        guns.ForEach(gun =>
            gun.VolleyStarted += (_, main) =>
            {
                if (main)
                    rounds++;
                else
                    volleys++;
            }
        );
        // Stays null until the feedback plays, so the null check below proves the blast was raised
        // and not merely that the trigger changed state.
        Vector3? mine = null;
        ambush.explodeMineFeedback!.Played += (_, at, _) => mine = at;
        Assert.True(player.Until(() => ambush.attackStarted), "the convoy never reached the ambush");
        Assert.NotNull(mine);
        var road = ambush.Transform.Position;
        Assert.True(Vector3.Distance(mine.Value, road) < 1, $"the mine went off at {mine}, the ambush lies at {road}");
        Assert.True(ambush.explodeMineFeedback.Owner.ActiveInHierarchy, "the mine's blast does not show");
        Assert.True(player.Until(() => volleys > 1), "the ambushers' machine guns held their fire");
        Assert.True(player.Until(() => rounds > 1), "the ambushers' main guns held their fire");
        Assert.All(guns, gun => Assert.NotNull(gun.shootTurretGun!.explosionFeedback));
        var convoy = ambush.moveScripts.Select(follower => follower!).ToList();
        Assert.All(convoy, vehicle => Assert.False(vehicle.Enabled, $"{vehicle.Name} drove on under fire"));
        // Serves twice: two seconds later the first vehicle must still be within 0.1 of this
        // point, and after the guns fall it must be more than 3 away.
        var halted = convoy[0].Transform.Position;
        player.Wait(2);
        Assert.True(Vector3.Distance(halted, convoy[0].Transform.Position) < 0.1f);

        player.Patience = 30;
        // The convoy is released by the loss of the guns, so they are destroyed one by one before
        // its followers are expected to be enabled again.
        foreach (var gun in guns)
            Assert.True(player.Destroy(gun.Owner.Get<DemolitionEvent>()!), $"{gun.Name} still fires");
        Assert.True(player.Until(() => convoy.All(vehicle => vehicle.Enabled)), "the convoy stayed halted");
        player.Wait(3);
        Assert.True(Vector3.Distance(halted, convoy[0].Transform.Position) > 3, "the convoy did not drive on");
    }
}
