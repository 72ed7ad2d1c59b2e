using Pellucor.Content.Units;
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Ships;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>A player who has reached the harbour mission sinks its ships and wins it.</summary>
public sealed class ShipPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_ships_patrol_inside_the_aims_reach_and_sinking_them_with_the_convoy_wins_the_harbour_mission()
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 8;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var manager = GameManager.Instance!;
        Assert.True(player.Until(() => manager.mainTargetsAll > 0));
        List<FollowWP> ships = [.. SceneManager.FindAll<FollowWP>().Where(IsShip)];
        Assert.Equal(3, ships.Count);
        Assert.Contains(manager.TargetDemolitionEvents, t => t.targetType == TargetType.Cruiser);

        // Half a minute of sailing keeps every ship in its basin, where the sight can follow it.
        var reach = Bounds.FromMinMax(
            LevelSceneLogic.Instance!.Confiner!.Get<BoxCollider>()!.BoundsMin,
            LevelSceneLogic.Instance.Confiner.Get<BoxCollider>()!.BoundsMax
        );
        var wandered = 0f;
        for (var look = 0; look < 60; look++)
        {
            player.Wait(0.5f);
            foreach (var ship in ships)
                wandered = MathF.Max(wandered, Outside(reach, ship.Transform.Position));
        }
        Assert.True(wandered < 1, $"a ship sailed {wandered:0.0} m beyond the aim's reach");
        Assert.All(ships, ship => Assert.True(ship.movingEnabled && ship.speed > 0, $"{ship.Name} stopped"));

        var continued = 0;
        UIEvents.OpenContinueMenu += () => continued++;
        player.Patience = 40;
        player.DestroyMainTargets();
        Assert.True(player.Until(() => continued == 1));
        Assert.Equal(manager.mainTargetsAll, manager.mainTargetHit);
        var cruiser = ships.Single(ship => ship.Owner.Get<DemolitionEvent>()!.targetType == TargetType.Cruiser);
        var hull = SceneManager.FindAll<ShipSinking>(includeInactive: true).Single(s => s.followWp == cruiser);
        var afloat = hull.Transform.Position.Y;
        player.Wait(6);
        Assert.True(hull.Transform.Position.Y < afloat - 0.5f, "the sunk cruiser's hull does not go down");
    }

    private static bool IsShip(FollowWP follower) =>
        follower.Owner.Get<DemolitionEvent>()?.targetType is TargetType.Boat or TargetType.Cruiser;

    private static float Outside(Bounds box, Vector3 point)
    {
        var flat = point with { Y = box.Center.Y };
        return Vector3.Distance(flat, box.ClosestPoint(flat));
    }
}
