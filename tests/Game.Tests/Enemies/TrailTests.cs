/*
 * Checks when driving vehicles raise dust, which pool the puffs come from and what becomes of the
 * ruts. Level applies the visual settings first, then builds a convoy of trucks on a straight road
 * and sets up the trails for it, so player or season choices have to be made before it is called.
 * The tests then run the clock and look for TrailController on the vehicles and for active puffs
 * in the normal and low-quality pools. The last two work on TrailController alone, with its rates
 * and its trail points.
 */
using Pellucor.Content.Units;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;

namespace Pellucor.Game.Tests.Enemies;

/// <summary>Dust behind a level's driving vehicles and the ruts they leave, as the look and the player allow.</summary>
public sealed class TrailTests : GameTest
{
    /// <summary>
    /// Five vehicles still use the normal pool and the sixth switches the whole convoy to the
    /// cheaper one, so the rows sit on both sides of the limit.
    /// </summary>
    [Theory]
    [InlineData(5, false)]
    [InlineData(6, true)]
    public void Every_driving_vehicle_raises_dust_and_a_crowded_road_takes_the_cheaper_puffs(int vehicles, bool low)
    {
        var (trails, convoy) = Level(vehicles, dust: true);
        Runtime.Run(1);

        var controllers = convoy.Select(f => f.Owner.Get<TrailController>()).ToList();
        Assert.All(controllers, Assert.NotNull);
        var used = low ? trails._lowQualityPool : trails._particlesPool;
        var unused = low ? trails._particlesPool : trails._lowQualityPool;
        Assert.All(controllers, c => Assert.Same(used, c!._particlesPool));
        Assert.Contains(used.Pool, puff => puff.ActiveSelf);
        Assert.DoesNotContain(unused.Pool, puff => puff.ActiveSelf);
        // A back puff starts at its wheel and rises from it.
        var back = convoy[0].Owner.FindChild("LeftBackTrailPoint")!.Transform.Position;
        Assert.Contains(used.Pool, puff => puff.ActiveSelf && Vector3.Distance(puff.Transform.Position, back) < 2);
    }

    [Theory]
    [InlineData("low graphics")]
    [InlineData("wet season")]
    [InlineData("remote off")]
    public void Dust_stays_down_when_the_player_the_season_or_the_look_says_so(string why)
    {
        if (why == "low graphics")
            Preferences.SetInt(Settings.LowGraphicsKey, 1);
        if (why == "wet season")
            RemoteConfigLoader.LevelsConfig = new LevelsConfig { seasonsList = "winter" };
        // Dust stays enabled in the look for two of the three rows, so there the graphics setting
        // or the winter season alone must hold it down.
        var (trails, convoy) = Level(2, dust: why != "remote off", wet: why == "wet season");
        Runtime.Run(1);

        Assert.All(convoy, f => Assert.Null(f.Owner.Get<TrailController>()));
        Assert.DoesNotContain(trails._particlesPool.Pool, puff => puff.ActiveSelf);
    }

    [Fact]
    public void A_vehicle_halted_at_the_end_of_its_road_stops_raising_dust_and_its_ruts_stay_behind_it()
    {
        // With road 3 and one vehicle, Level lays 3 + 1 + 3 = 7 points, the last at z = 120, which
        // is short enough for the truck to reach the end.
        var (trails, convoy) = Level(1, dust: true, lines: true, road: 3);
        var ruts = convoy[0].Owner.FindChild("TrackLines")!;
        Runtime.Run(1);
        Assert.True(ruts.ActiveInHierarchy);
        // The loop stops after 1800 steps at the latest, so a truck that never halts fails the
        // next assertion instead of hanging the test.
        for (var frame = 0; frame < 60 * 30 && convoy[0].movingEnabled; frame++)
            Runtime.Step();
        Assert.False(convoy[0].movingEnabled);

        // The wait lets puffs that were raised before the halt run out. Only a vehicle that goes
        // on raising dust would still have active ones.
        Runtime.Run(3.5f);
        Assert.DoesNotContain(trails._particlesPool.Pool, puff => puff.ActiveSelf);
        Assert.All(ruts.GetAllInChildren<Trail>(), rut => Assert.True(rut.Points.Count > 3));
    }

    [Fact]
    public void Track_lines_are_off_unless_the_look_turns_them_on()
    {
        var (_, convoy) = Level(1, dust: false, lines: false);
        Runtime.Run(0.5f);
        Assert.False(convoy[0].Owner.FindChild("TrackLines")!.ActiveSelf);
    }

    /// <summary>
    /// The interval falls evenly from 0.5 at rest to 0.05 at speed 2.5, and the halfway row gives
    /// 0.275. The start value fits a rise from 0.5 at speed 1 to 3 at speed 5: at 1.25 it is 0.5 +
    /// 2.5 * 0.25 / 4 = 0.65625. Beyond these speeds both values hold still, as the row for 9
    /// shows.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.5f, 0.5f)]
    [InlineData(1.25f, 0.275f, 0.65625f)]
    [InlineData(2.5f, 0.05f, 1.4375f)]
    [InlineData(5f, 0.05f, 3f)]
    [InlineData(9f, 0.05f, 3f)]
    public void The_faster_a_vehicle_the_more_often_and_harder_it_kicks_dust(float speed, float interval, float start)
    {
        var (spawn, puff) = TrailController.Rates(speed, 0.05f, 0.5f, 0.5f, 3);
        Assert.Equal(interval, spawn, 3);
        Assert.Equal(start, puff, 3);
    }

    [Fact]
    public void Only_the_vehicles_own_trail_points_count_and_a_missing_one_is_made_where_it_belongs()
    {
        var scene = SceneManager.Open("Level");
        var unit = scene.Add(new SceneObject("Jeep"));
        // This point has the right name but hangs under Hull, one level too deep. It must be
        // passed over, and a new point made directly under the unit.
        var deep = new SceneObject("LeftBackTrailPoint", new SceneObject("Hull", unit));
        var follower = unit.Add(new FollowWP());
        var pool = scene.Add(new SceneObject("Pool")).Add(new TrailObjectsPool { TemplateObject = Puff });

        var trail = unit.Add(new TrailController());
        trail.Init(pool, follower);

        Assert.NotSame(deep, trail._leftTrailPointTransform);
        Assert.Same(unit.Transform, trail._leftTrailPointTransform!.Transform.Parent);
        Assert.Equal(new Vector3(-1.25f, 0, -2.5f), trail._leftTrailPointTransform.Transform.LocalPosition);
        // The front right point mirrors the back left one in both X and Z.
        Assert.Equal(new Vector3(1.25f, 0, 2.5f), trail._rightFrontTrailPointTransform!.Transform.LocalPosition);
    }

    private static readonly Template Puff = new("Puff", () => new SceneObject("Puff"));

    private static (TrailsManager Trails, List<FollowWP> Convoy) Level(
        int vehicles,
        bool dust,
        bool lines = true,
        bool wet = false,
        int road = 40
    )
    {
        // The whole settings object is replaced before any unit exists, so nothing is built under
        // the values of an earlier test.
        RemoteConfigLoader.VisualEffectsConfig = new VisualEffects
        {
            isTrailDustEnabled = dust,
            isTrailLinesEnabled = lines,
        };
        var scene = SceneManager.Open("Level");
        if (wet)
            scene.Add(new SceneObject("SeasonManager")).Add(new SeasonManager());
        var units = scene.Add(new SceneObject("Units"));
        // The points lie 20 apart along Z, and their number grows with the convoy, so a longer
        // column still has road in front of it.
        var points = Enumerable.Range(0, road + vehicles + 3).Select(i => new Vector3(0, 0, i * 20f)).ToList();
        var convoy = VehicleRoutes.Convoy(units, [.. Enumerable.Repeat("Truck", vehicles)], points);
        var trails = Vehicles.Trails(units);
        // Children without a FollowWP give null, and OfType drops those, so the list holds only
        // objects that can drive.
        return (trails, [.. convoy.Owner.Children.Select(c => c.Get<FollowWP>()).OfType<FollowWP>()]);
    }
}
