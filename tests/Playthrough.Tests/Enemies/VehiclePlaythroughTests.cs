/*
 * Runs two checks on the mission convoy, both reading its vehicles through Followers and waiting
 * until they drive. The first destroys the third vehicle and tracks the next survivor until it is
 * past the wrecks, without coming too close. The second starts the mission at three campaign
 * levels and compares the vehicles' name endings, health bars and shields with what that level
 * should bring.
 */
using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Enemies;

/// <summary>A player shoots up the convoy in the woods: the vehicles behind drive round the wreck.</summary>
public sealed class VehiclePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void The_convoy_steers_round_the_wreck_of_one_of_its_vehicles_and_drives_on_past_it()
    {
        Start("default");
        player.WaitFor("StartMission");
        Pellucor.Game.Foundation.DataManager.Level.Value = 2;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var convoy = SceneManager.FindAll<ConvoyManager>().Single();
        Assert.True(player.Until(() => Followers(convoy).All(f => f.Enabled && f.speed > 0)));
        var lead = Followers(convoy)[0];
        var hit = Followers(convoy)[2];

        Assert.True(player.Destroy(hit.Owner.Get<DemolitionEvent>()!));
        // The blast may take the vehicle behind with it: the first one left is the one that must find its way round.
        var wrecks = Followers(convoy).Where(f => f.vehicleIsDestroyed).Select(f => f.Transform.Position).ToList();
        // The search starts at the vehicle that was hit and passes over destroyed ones, so it
        // yields the nearest survivor behind it in child order.
        var next = Followers(convoy).Skip(2).First(f => !f.vehicleIsDestroyed);
        var start = next.Transform.Position;
        // A level direction of length one, from the survivor toward the lead's last waypoint, so a
        // dot product with it gives metres travelled along the road.
        var ahead = Vector3.Normalize((lead.waypoints![^1].Transform.Position - start) with { Y = 0 });
        var closest = float.MaxValue;
        player.Patience = 40;
        var passed = player.Until(() =>
        {
            // The nearest approach is updated inside the polled condition, because the distance
            // has to be taken during the passage and not after it.
            closest = MathF.Min(closest, wrecks.Min(w => Flat(next.Transform.Position - w)));
            // Past means more than 6 m beyond the wrecks along that direction: 7 m ahead of one
            // passes, while 5 m ahead or 10 m to the side does not.
            return wrecks.All(w => Vector3.Dot(next.Transform.Position - w, ahead) > 6);
        });

        Assert.True(
            passed,
            $"{next.Name} stopped {Vector3.Dot(next.Transform.Position - wrecks[0], ahead):0.0} m along from a wreck"
        );
        Assert.True(closest > 3, $"{next.Name} came within {closest:0.0} m of a wreck");
        Assert.Equal(wrecks.Count, WaypointManager.Instance!.destroyedVehicles.Count);
    }

    /// <summary>
    /// The rows give the level and the least number of protected and armoured vehicles; level 8
    /// needs two protected ones, level 25 three armoured ones.
    /// </summary>
    [Theory]
    [InlineData(2, 0, 0)]
    [InlineData(8, 2, 0)]
    [InlineData(25, 0, 3)]
    public void Further_into_the_campaign_the_convoy_fields_protected_and_armoured_vehicles_with_health_bars(
        int level,
        int protectedAtLeast,
        int armouredAtLeast
    )
    {
        Start("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = level;
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        var convoy = SceneManager.FindAll<ConvoyManager>().Single();
        Assert.True(player.Until(() => Followers(convoy).All(f => f.Enabled && f.speed > 0)));
        player.Wait(0.5f);
        var names = Followers(convoy).Select(f => f.Name).ToList();

        Assert.True(names.Count(n => n.EndsWith(".Protected", StringComparison.Ordinal)) >= protectedAtLeast);
        Assert.True(names.Count(n => n.EndsWith(".Armoured", StringComparison.Ordinal)) >= armouredAtLeast);
        var bars = SceneManager.FindAll<UnitHealthController>().ToList();
        // Bars must exist exactly when the row asks for a special vehicle, so level 2, with 0 and
        // 0, must show none.
        Assert.Equal(protectedAtLeast + armouredAtLeast > 0, bars.Count > 0);
        Assert.All(bars, bar => Assert.True(bar.healthBarUI!.Owner.ActiveInHierarchy, $"{bar.Name} hides its bar"));
        // Shields are expected from level 12 on, which among these rows means only level 25.
        Assert.All(SceneManager.FindAll<VehicleShieldManager>(), armour =>
            Assert.Equal(level >= 12, armour.enableShield)
        );
        // Every swapped unit is still a target the level counts, and it still drives.
        Assert.All(Followers(convoy), f =>
            Assert.Contains(f.Owner.Get<DemolitionEvent>()!, GameManager.Instance!.TargetDemolitionEvents)
        );
    }

    /// <summary>
    /// Reads the convoy's children afresh at the time of the call and keeps their order, which the
    /// indexes above rely on; children without a FollowWP are dropped.
    /// </summary>
    private static List<FollowWP> Followers(ConvoyManager convoy) =>
        [.. convoy.Owner.Children.Select(child => child.Get<FollowWP>()).OfType<FollowWP>()];

    /// <summary>
    /// Ignores height, so (3, 10, 4) measures 5 and slopes do not widen the gap to a wreck.
    /// </summary>
    private static float Flat(Vector3 v) => new Vector2(v.X, v.Z).Length();
}
