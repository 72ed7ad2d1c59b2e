/*
 * Covers units that follow waypoint routes and what happens when they are stopped, wrecked,
 * ambushed or sunk, together with health bars, port building, gun ground checks and the auto
 * difficulty's vehicle swap. Route and Vehicle build the common setup: a WPFindNewRoute over a
 * list of points and a FollowWP that starts disabled. Tests give a follower its route and speed
 * before enabling it, or leave that to ConvoyManager. Switching off the body stands for the loss
 * of a unit, and time passes only through Runtime.Step and Runtime.Run.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Ports;
using Pellucor.Game.Enemies.Ships;
using Pellucor.Game.Enemies.Vehicles;

namespace Pellucor.Game.Tests.Enemies;

public sealed class VehicleRouteTests : GameTest
{
    /// <summary>
    /// Eligibility goes by tag: the truck carries "Truck", while the friendly car does not carry
    /// "Car" and so must survive. Two replacements are requested though one vehicle qualifies,
    /// which checks that the request is an upper limit and does not spill over to friendly units.
    /// </summary>
    [Fact]
    public void The_auto_difficulty_puts_an_anti_air_vehicle_in_place_of_a_tagged_hostile_vehicle_only()
    {
        var scene = SceneManager.Open("Level");
        var friendly = scene.Add(Content.Units.UnitCatalogue.Build("Car.Friendly"));
        var truck = scene.Add(Content.Units.UnitCatalogue.Build("Truck"));
        truck.Transform.Position = new Vector3(30, 0, 10);
        var difficulty = scene
            .Add(new SceneObject("AutoDifficulty"))
            .Add(Content.Scenes.Missions.AutoDifficulties.For());
        Runtime.Step();
        Assert.Equal("Truck", truck.Tag);
        Assert.NotEqual("Car", friendly.Tag);

        difficulty.ReplaceSomeModelWithTunguska(fastReload: false, numberOfReplacedModels: 2);
        Runtime.Step();

        Assert.True(truck.IsDestroyed);
        Assert.True(friendly.Exists());
        // Inactive objects are searched as well, so the test holds whether or not the replacement
        // is already active at this moment.
        var gun = SceneManager.FindByName("Tunguska", includeInactive: true);
        Assert.NotNull(gun);
        Assert.Equal(new Vector3(30, 0, 10), gun.Transform.Position);
    }

    [Fact]
    public void A_convoy_drives_round_the_wreck_of_its_leader_and_goes_on_to_the_end_of_the_road()
    {
        FollowWP[] convoy = [];
        WPFindNewRoute? route = null;
        SceneManager.Open("Level", scene =>
        {
            scene.Add(new SceneObject("WaypointManager")).Add(new WaypointManager());
            // Eight points run from z = 20 to z = 160, and the trucks start at z = 10, -4 and -18,
            // nose to tail on the same line. The followers therefore have to leave that line to
            // get past a wreck of the leader.
            route = Route(scene, [.. Enumerable.Range(1, 8).Select(i => new Vector3(0, 0, i * 20f))]);
            var group = scene.Add(new SceneObject("Convoy"));
            group.Add(new ConvoyManager { waypointsRoot = route.Owner, speed = 5 });
            convoy =
            [
                .. Enumerable.Range(0, 3).Select(i => Vehicle(group, $"Truck{i}", new Vector3(0, 0, 10 - 14 * i))),
            ];
        });
        Runtime.Run(4);
        // Vehicle leaves the followers disabled and without a speed, so being enabled at speed 5
        // shows that ConvoyManager set them going.
        Assert.All(convoy, follower => Assert.True(follower.Enabled));
        Assert.All(convoy, follower => Assert.Equal(5, follower.speed));

        var leader = convoy[0];
        var wreckAt = leader.Transform.Position;
        // Hiding the body is what marks the leader as destroyed; its follower's object remains for
        // now. The manager must then list one wreck, mark it handled, and leave the route one
        // waypoint longer than its original eight.
        leader.destructibleBody!.SetActive(false);
        Runtime.Step(2);
        Assert.Single(WaypointManager.Instance!.destroyedVehicles);
        Assert.True(WaypointManager.Instance.destroyedVehicles[0].Handled);
        Assert.Equal(9, route!.waypoints.Length);

        // The two behind pass the wreck with a berth and drive on.
        var closest = float.MaxValue;
        // Stepping 1500 single frames, instead of making one long Run call, lets the distance to
        // the wreck be sampled on each frame. A check at the end alone would miss a truck that
        // drove straight through.
        for (var frame = 0; frame < 60 * 25; frame++)
        {
            Runtime.Step();
            foreach (var follower in convoy[1..])
                closest = MathF.Min(closest, Vector3.Distance(follower.Transform.Position, wreckAt));
        }
        Assert.True(closest > 3, $"a follower came within {closest} m of the wreck");
        Assert.All(convoy[1..], follower => Assert.True(follower.Transform.Position.Z > wreckAt.Z + 40));
        Assert.False(leader.Exists());
    }

    /// <summary>
    /// The loop flag alone does not decide the outcome. A looping route of one point keeps its
    /// follower driving, a two-point route without loop ends, and the four-point route ends even
    /// with loop set. The longest is 60 units at speed 6, about 10 seconds, so a run of 30 leaves
    /// ample time to reach the end.
    /// </summary>
    [Theory]
    [InlineData(1, true, true)]
    [InlineData(2, false, false)]
    [InlineData(4, true, false)]
    public void A_route_wraps_or_ends_by_its_length_and_loop(int points, bool loop, bool stillDriving)
    {
        FollowWP? follower = null;
        SceneManager.Open("Level", scene =>
        {
            scene.Add(new SceneObject("WaypointManager")).Add(new WaypointManager());
            var route = Route(scene, [.. Enumerable.Range(1, points).Select(i => new Vector3(0, 0, i * 15f))]);
            follower = Vehicle(scene.Add(new SceneObject("Group")), "Car", Vector3.Zero);
            follower.waypointsRoot = route.Owner;
            follower.loopWP = loop;
            follower.speed = 6;
            follower.Enabled = true;
        });
        Runtime.Run(30);
        Assert.Equal(stillDriving, follower!.movingEnabled);
    }

    /// <summary>
    /// The lead car covers the 25 units to the last point in about 3.1 seconds, inside the 3.5
    /// second run. The second started at z = -40 and is then still near -12, so when it is later
    /// found halted, the route's stop did that and not its own arrival.
    /// </summary>
    [Fact]
    public void Stopping_a_route_walks_a_copy_of_its_followers_so_that_late_arrivals_do_not_break_it()
    {
        FollowWP[] cars = [];
        WPFindNewRoute? route = null;
        SceneManager.Open("Level", scene =>
        {
            scene.Add(new SceneObject("WaypointManager")).Add(new WaypointManager());
            route = Route(scene, [new(0, 0, 10), new(0, 0, 20), new(0, 0, 30)]);
            var group = scene.Add(new SceneObject("Group"));
            cars = [Vehicle(group, "Lead", new Vector3(0, 0, 5)), Vehicle(group, "Second", new Vector3(0, 0, -40))];
            foreach (var car in cars)
            {
                car.waypointsRoot = route.Owner;
                car.loopWP = false;
                car.speed = 8;
                car.Enabled = true;
            }
        });
        Runtime.Run(3.5f);
        Assert.False(cars[0].movingEnabled);
        // A follower that registers while the stop is walking the list is not part of it, and nothing throws.
        var late = Vehicle(SceneManager.FindByName("Group")!, "Late", new Vector3(0, 0, -80));
        late.waypointsRoot = route!.Owner;
        late.Enabled = true;
        Runtime.Run(2);
        Assert.False(cars[1].movingEnabled);
        // The newcomer adds itself to the route's list once it is enabled, and the stop must not
        // remove it.
        Assert.Contains(late, route.movingAgentsList);
    }

    /// <summary>
    /// Three cases separate the two conditions: a living main target that merely stops stays
    /// afloat, an ordinary ship that stops sinks, and a main target whose body is gone sinks too.
    /// </summary>
    [Theory]
    [InlineData(true, false, false)]
    [InlineData(false, false, true)]
    [InlineData(true, true, true)]
    public void A_stopped_ship_sinks_unless_it_is_a_living_main_target(bool main, bool destroyed, bool sinks)
    {
        ShipSinking? sinking = null;
        FollowWP? follower = null;
        SceneManager.Open("Sea", scene =>
        {
            scene.Add(new SceneObject("WaypointManager")).Add(new WaypointManager());
            var route = Route(scene, [new(0, 0, 20), new(0, 0, 40), new(0, 0, 60)]);
            follower = Vehicle(scene.Add(new SceneObject("Fleet")), "Boat", Vector3.Zero);
            follower.waypointsRoot = route.Owner;
            follower.Enabled = true;
            follower.Owner.Add(new DemolitionEvent { mainTarget = main });
            var fire = new SceneObject("Fire", follower.Owner);
            sinking = follower.Owner.Add(
                new ShipSinking
                {
                    shipTransform = follower.Transform,
                    followWp = follower,
                    fireEffect = fire,
                }
            );
        });
        Runtime.Run(1);
        // There are two ways to bring the ship to a halt. Hiding the body destroys it, while
        // disabling the follower stops it with the body intact.
        if (destroyed)
            follower!.destructibleBody!.SetActive(false);
        else
            follower!.Enabled = false;
        Runtime.Run(3);
        Assert.Equal(sinks, sinking!.SinkingStarted);
        if (sinks)
        {
            Assert.True(sinking.fireEffect!.ActiveSelf);
            Assert.True(sinking.shipTransform!.Position.Y < 0);
            // The list angle is checked as a range from 25 to 80 because the test does not depend
            // on one exact value.
            Assert.InRange(sinking.targetRotationX, 25, 80);
        }
    }

    /// <summary>
    /// Uses the catalogue's real cruiser, so the wiring between its Destructible, FollowWP and
    /// ShipSinking is tested along with the sinking itself. The check for a pieces child comes
    /// before demolition, so it is the built model that must have none.
    /// </summary>
    [Fact]
    public void A_sunk_cruisers_wreck_burns_on_its_decks_while_it_settles_and_leaves_no_pieces_on_the_sea()
    {
        SceneObject? cruiser = null;
        SceneManager.Open("Sea", scene => cruiser = scene.Add(Content.Units.UnitCatalogue.Build("Cruiser")));
        Runtime.Run(1);
        Assert.Null(cruiser!.FindChild(Content.Models.Targets.TargetAssembly.Pieces));

        cruiser.Get<Destructible>()!.Demolish(cruiser.Transform.Position);
        // As its follower does on its route once the body has gone.
        cruiser.Get<FollowWP>()!.movingEnabled = false;
        Runtime.Run(5);

        // Single also demands that exactly one sinking component exists in the scene after the
        // demolition.
        var wreck = SceneManager.FindAll<ShipSinking>().Single();
        Assert.True(wreck.SinkingStarted);
        Assert.True(wreck.Transform.Position.Y < -2, "the wreck does not settle");
        // A non-empty list is required because an active fire object without particle systems
        // would show no flames.
        var flames = wreck.fireEffect!.GetInChildren<ParticleSystem>();
        Assert.True(flames is { Count: > 0 }, "the wreck's decks do not burn");
        Assert.True(wreck.smokeEffect!.ActiveInHierarchy);
    }

    /// <summary>
    /// The body has 80 points, so 20 damage leaves 60 / 80 = 0.75 on the bar. A further 100
    /// overshoots what is left, and the bar must hide instead of showing a negative value.
    /// </summary>
    [Fact]
    public void A_health_bar_without_a_body_hides_and_a_bar_with_one_follows_the_damage()
    {
        SceneObject? lonely = null;
        UnitHealthController? health = null;
        Destructible? body = null;
        SceneManager.Open("Level", scene =>
        {
            lonely = new SceneObject("Bar");
            var bare = scene.Add(new SceneObject("Bare"));
            bare.Add(new UnitHealthController { healthBarUI = Bar(lonely) });
            scene.Add(lonely);
            var unit = scene.Add(new SceneObject("Unit"));
            body = new SceneObject("Body", unit).Add(new Destructible());
            var shown = scene.Add(new SceneObject("ShownBar"));
            health = unit.Add(new UnitHealthController { destructibleBody = body, healthBarUI = Bar(shown) });
        });
        Runtime.Step(2);
        Assert.False(lonely!.ActiveSelf);
        Assert.Equal(80, body!.DamageMax);

        body.ApplyDamage(20, Vector3.Zero);
        // The bar is read after half a second, not on the next frame, so the test does not demand
        // an immediate jump to the new value.
        Runtime.Run(0.5f);
        Assert.Equal(0.75f, health!.healthBarUI!.Value, 3);
        body.ApplyDamage(100, Vector3.Zero);
        Runtime.Step(2);
        Assert.False(health.healthBarUI.Owner.ActiveSelf);
    }

    /// <summary>
    /// Twelve buildings compete for a budget that pays for ten. Spending must go in list order and
    /// finish buildings, leaving the last two at exactly 0 instead of spreading the points thinly
    /// over the twelve.
    /// </summary>
    [Fact]
    public void The_port_budget_builds_ten_buildings_and_a_pause_resumes_where_it_stopped()
    {
        BuildController? builder = null;
        SceneManager.Open("Port", scene =>
        {
            var root = scene.Add(new SceneObject("Port1"));
            for (var i = 0; i < 12; i++)
                new SceneObject($"Building{i}", root).Add(new ShowBuilding());
            builder = scene.Add(new SceneObject("Logic")).Add(new BuildController { portRootObject = root });
        });
        Runtime.Step();
        builder!.StartBuilding();
        Runtime.Run(0.5f);
        builder.StopBuilding();
        // The fill is read after the stop and compared after another half second, so any growth
        // during the pause fails the test. The second StartBuilding must carry on from that value
        // and the remaining budget.
        var grown = builder.showBuildings[0].fillValue;
        Runtime.Run(0.5f);
        Assert.Equal(grown, builder.showBuildings[0].fillValue);

        builder.StartBuilding();
        Runtime.Run(30);
        Assert.True(builder.buildPoints <= 0);
        // Fill values are floats that grow in steps, so 0.999 counts as complete.
        Assert.Equal(10, builder.showBuildings.Count(b => b.fillValue >= 0.999f));
        Assert.All(builder.showBuildings[10..], b => Assert.Equal(0, b.fillValue));
    }

    /// <summary>
    /// The slider gets a Rect from the same object as its track, and its Owner is the object whose
    /// visibility the health bar test reads.
    /// </summary>
    private static Slider Bar(SceneObject item)
    {
        var track = item.Add(new Rect());
        return item.Add(new Slider { Track = track });
    }

    /// <summary>
    /// The name match is case sensitive: two guns equal in height and components differ only in the
    /// first letter, and just "zu23" is picked up. The runs of 0.9 and 0.2 seconds sit on either
    /// side of the one second delay, and the log shows which gun was checked.
    /// </summary>
    [Fact]
    public void A_second_in_only_the_twin_guns_named_in_lower_case_get_a_ground_check()
    {
        var scene = SceneManager.Open("Level");
        scene.Add(new SceneObject("Initializer")).Add(new Zu23Initializer());
        var raised = new[] { "zu23 on the roof", "Zu23 on the roof" }
            .Select(name =>
            {
                var gun = scene.Add(new SceneObject(name));
                gun.Transform.Position = new Vector3(0, 8, 0);
                gun.Add(new DemolitionEvent());
                return gun;
            })
            .ToList();
        Runtime.Run(0.9f);
        Assert.All(raised, gun => Assert.Null(gun.Get<Pellucor.Game.Enemies.UniversalGroundChecker>()));

        Runtime.Run(0.2f);
        Assert.True(Log.Heard(LogLevel.Info, "Object zu23 on the roof with height"));
        Assert.False(Log.Heard(LogLevel.Info, "Object Zu23 on the roof with height"));
    }

    /// <summary>
    /// The tag of whatever enters decides the response. An untagged intruder starts the attack and
    /// the convoy halts a little later, a Bullet does both at once, and a Torpedo halts the convoy
    /// without waking the guns.
    /// </summary>
    [Theory]
    [InlineData("Untagged", true, false)]
    [InlineData("Bullet", true, true)]
    [InlineData("Torpedo", false, true)]
    public void An_ambush_halts_the_convoy_until_its_guns_are_silenced(string tag, bool attacks, bool haltsAtOnce)
    {
        var scene = SceneManager.Open("Level");
        scene.Add(new SceneObject("GameManager")).Add(new GameManager());
        scene.Add(new SceneObject("WaypointManager")).Add(new WaypointManager());
        var route = Route(scene, [.. Enumerable.Range(1, 8).Select(i => new Vector3(0, 0, -i * 20f))]);
        var followers = Enumerable
            .Range(0, 2)
            .Select(i => Vehicle(scene.Add(new SceneObject("Convoy" + i)), "Truck", new Vector3(0, 0, i * 10)))
            .ToList();
        followers.ForEach(f =>
        {
            f.waypointsRoot = route.Owner;
            f.speed = 0.6f;
            f.Enabled = true;
        });
        var guns = Enumerable
            .Range(0, 2)
            .Select(i =>
            {
                var gun = scene.Add(new SceneObject("Gun" + i));
                gun.Transform.Position = new Vector3(30, 0, i * 8);
                var aim = gun.Add(
                    new Pellucor.Game.Enemies.Guns.AimTurretFire { destructibleBody = new SceneObject("Body", gun) }
                );
                // The guns start disabled, so finding them enabled and aimed at the decoy proves
                // that the trigger woke them.
                aim.Enabled = false;
                return aim;
            })
            .ToList();
        var decoy = scene.Add(new SceneObject("Decoy"));
        var ambush = scene.Add(new SceneObject("Ambush"));
        ambush.Add(new BoxCollider { Size = new Vector3(10, 4, 10), IsTrigger = true });
        var trigger = ambush.Add(
            new AttackTrigger
            {
                moveScripts = [.. followers],
                attackers = [.. guns.Select(g => g.Owner)],
                target = decoy,
            }
        );
        Runtime.Step(2);

        var intruder = scene.Add(new SceneObject("Intruder") { Tag = tag });
        // The intruder spends one step 50 units up, clear of the 4 unit high trigger box, and is
        // then moved to the centre. The trigger thus sees it enter, instead of finding it inside
        // from the start.
        intruder.Transform.Position = new Vector3(0, 50, 0);
        intruder.Add(new SphereCollider { Radius = 0.5f, IsTrigger = true });
        intruder.Add(new Rigidbody { IsKinematic = true });
        Runtime.Step(1);
        intruder.Transform.Position = Vector3.Zero;
        Runtime.Step(2);

        Assert.Equal(attacks, trigger.attackStarted);
        Assert.Equal(attacks, guns.All(g => g.Enabled && g.target == decoy));
        Assert.Equal(haltsAtOnce, followers.All(f => !f.Enabled));
        // By now the delayed halt must have happened as well, so from here the three cases agree
        // that the convoy stands still.
        Runtime.Run(1.2f);
        Assert.True(followers.All(f => !f.Enabled));
        if (!attacks)
            return;

        // The guns are silenced in different ways, one by losing its body and the other by having
        // its whole object destroyed. The trigger must count both as out of action before it
        // releases the convoy and removes itself.
        guns[0].destructibleBody!.SetActive(false);
        guns[1].Owner.DestroyImmediate();
        Runtime.Step(2);
        Assert.True(followers.All(f => f.Enabled && f.movingEnabled));
        Assert.False(trigger.Exists());
    }

    /// <summary>
    /// Two different objects serve as waypointsRoot. The route component takes the child that holds
    /// the points, whereas a follower takes the object carrying the route component, which callers
    /// reach through the returned component's Owner.
    /// </summary>
    private static WPFindNewRoute Route(Scene scene, Vector3[] points)
    {
        var route = scene.Add(new SceneObject("Route"));
        var waypoints = new SceneObject("Waypoints", route);
        foreach (var point in points)
            new SceneObject("WP", waypoints).Transform.Position = point;
        return route.Add(new WPFindNewRoute { waypointsRoot = waypoints });
    }

    private static FollowWP Vehicle(SceneObject parent, string name, Vector3 at)
    {
        var unit = new SceneObject(name, parent);
        unit.Transform.Position = at;
        var body = new SceneObject("Body", unit);
        var follower = unit.Add(new FollowWP { destructibleBody = body });
        // Disabled before any frame runs, so the follower cannot start without a route. Callers
        // assign waypointsRoot and speed first and enable it last.
        follower.Enabled = false;
        return follower;
    }
}
