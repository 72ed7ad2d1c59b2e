/*
 * Checks the fighter's static calculations by passing numbers straight in, with no scene to open
 * and no frames to step. The rows cover where the glide bomb lands, how long the turn after a
 * release waits, how the stick becomes bank, how a full turn is oriented, and when a position
 * leaves the level. Rows on or next to a limit pin down which side that limit belongs to.
 */
using Pellucor.Game.Aircraft.Fighter;

namespace Pellucor.Game.Tests.Aircraft.Fighter;

public sealed class FighterRulesTests : GameTest
{
    [Theory]
    [InlineData(60, 0, 0, 60, 0, 4)]
    [InlineData(60, 10, 0, 50, 0, 4)]
    [InlineData(60, 60, 0, 6, 0, 4)]
    [InlineData(10, 0, 0, 10, 0, 1)]
    [InlineData(120, 0, 0, 120, 0, 7)]
    [InlineData(60, 0, -30, 60, -16.7f, 4)]
    public void The_glide_bomb_lands_ahead_by_the_height_less_the_pitch_and_swings_against_the_bank(
        float altitude,
        float pitch,
        float roll,
        float distance,
        float bearing,
        float scale
    )
    {
        // A pitch of 60 at 60 m would leave no distance, yet 6 is expected, so the range has a
        // floor. In the last row 30 x 0.01 = 0.3, whose arctangent is 16.7 degrees, while the
        // distance stays 60.
        var (aim, size) = KABCrosshair.AimPoint(new Vector3(0, altitude, 0), Vector3.UnitZ, pitch, roll, 45, 1, 0.01f);
        Assert.Equal(distance, new Vector2(aim.X, aim.Z).Length(), 0.05f);
        Assert.Equal(bearing, Angles.ToDegrees(MathF.Atan2(aim.X, aim.Z)), 0.1f);
        Assert.Equal(0, aim.Y);
        Assert.Equal(scale, size, 0.001f);
    }

    /// <summary>
    /// These rows follow height divided by 40: 60 / 40 = 1.5 s.
    /// </summary>
    [Theory]
    [InlineData(60, 1.5f)]
    [InlineData(40, 1)]
    [InlineData(20, 0.5f)]
    [InlineData(0, 0)]
    public void The_turn_after_a_release_waits_longer_the_higher_the_plane(float height, float seconds) =>
        Assert.Equal(seconds, ReleaseKAB.CalculateKabDropTimer(height), 0.001f);

    /// <summary>
    /// Travel past the 0.4 dead zone is rescaled to the full 30 degrees: (0.7 - 0.4) / 0.6 x 30 =
    /// 15. Inside the zone the bank goes back to 0 at the slower rate of 2.
    /// </summary>
    [Theory]
    [InlineData(1, 30, 5)]
    [InlineData(0.7f, 15, 5)]
    [InlineData(0.3f, 0, 2)]
    [InlineData(-1, -30, 5)]
    public void The_bank_follows_the_stick_past_its_dead_zone(float stick, float bank, float rate)
    {
        var (target, speed) = MoveA10.RollTarget(stick, 0.4f, 30, 5, 2);
        Assert.Equal((bank, rate), (target, speed), (a, b) =>
            MathF.Abs(a.Item1 - b.Item1) < 1e-3f && a.Item2 == b.Item2
        );
    }

    /// <summary>
    /// The result is the nearest quarter heading less 90: 200 rounds to 180 and gives 90. A tie
    /// goes up, so 45 counts as 90 and gives 0, while 315 counts as 360 and gives 270.
    /// </summary>
    [Theory]
    [InlineData(44.9f, 270)]
    [InlineData(45, 0)]
    [InlineData(200, 90)]
    [InlineData(315, 270)]
    public void Without_an_enemy_a_full_turn_is_laid_out_by_the_nearest_heading(float heading, float yaw) =>
        Assert.Equal(yaw, A10WaypointManager.TurnYawByHeading(heading));

    [Fact]
    public void A_full_turn_toward_an_enemy_due_north_is_laid_out_a_quarter_turn_right() =>
        Assert.Equal(90, A10WaypointManager.TurnYawTowards(Vector3.Zero, new Vector3(0, 0, 100)), 0.01f);

    [Fact]
    public void A_position_on_a_bound_is_inside_and_one_beyond_it_outside()
    {
        Vector3[] bounds = [new(-300, 0, 0), new(300, 0, 0), new(0, 0, 300), new(0, 0, -300)];
        // The corner is not one of the four points, so they act as a box of their extremes, edges
        // included. Height is ignored, and with no points nothing is outside.
        Assert.False(EnemiesOnLevelCollector.IsOutside(bounds, new Vector3(300, 50, -300)));
        Assert.True(EnemiesOnLevelCollector.IsOutside(bounds, new Vector3(300.001f, 50, 0)));
        Assert.False(EnemiesOnLevelCollector.IsOutside([], new Vector3(9999, 0, 0)));
    }
}
