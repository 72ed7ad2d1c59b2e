/*
 * Covers the gunship's heat gauge, the spread of its shots and the switch between its two cannons.
 * The heat tests set the gauge directly, step frames so that HeatIndicator reacts, and then fire
 * and watch the gauge, the lock and the crosshair colour. Reaching 100 locks the gun on the next
 * frame, not at the assignment, so a step has to come before the refused press. A refused 40mm
 * press starts the cool-down that lifts the lock, while a refused 105mm press starts none.
 */
using Pellucor.Game.Aircraft.Gunship;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Aircraft.Gunship;

public sealed class CannonHeatTests : GameTest
{
    private static readonly Color Red = new(1, 0, 0, 1);

    [Fact]
    public void A_full_gauge_locks_the_40mm_until_a_refused_press_has_drained_it_in_about_five_seconds()
    {
        var (heat, crosshair) = Cannon();
        heat.heatLevel = 100;
        Frames(1);
        Assert.True(heat.isOverheated);

        heat.Fire40mmCannon();
        Assert.True(Log.Heard(LogLevel.Info, "Overheat!"));
        Assert.Equal(Red, crosshair.Color);
        Assert.True(heat.heatLevel < 100);
        // Draining 100 in five seconds is 20 a second, or 300 frames. The gun is checked at 280,
        // still locked, and at 310, free.
        Frames(280);
        Assert.True(heat.isOverheated);
        Frames(30);
        Assert.False(heat.isOverheated);
        Assert.Equal(0, heat.heatLevel);
        Assert.Equal(Color.White, crosshair.Color);

        heat.Fire40mmCannon();
        Assert.Equal(10, heat.heatLevel);
    }

    [Fact]
    public void Every_refused_press_starts_one_more_cool_down_and_the_gauge_drains_faster()
    {
        var (heat, _) = Cannon();
        heat.heatLevel = 100;
        Frames(1);
        // Two cool-downs run side by side and drain 40 a second, so 100 is gone after 150 frames;
        // a single one would need 300.
        heat.Fire40mmCannon();
        heat.Fire40mmCannon();
        Frames(160);
        Assert.False(heat.isOverheated);
        Assert.Equal(0, heat.heatLevel);
    }

    [Theory]
    // Cooling runs at 5 a second between 0 and the overheat, and never while overheated or at 0.
    [InlineData(50, false, 45)]
    [InlineData(0, false, 0)]
    [InlineData(120, true, 120)]
    public void The_gauge_cools_by_itself_only_while_the_gun_is_usable(float start, bool overheated, float after)
    {
        var (heat, _) = Cannon();
        heat.heatLevel = start;
        heat.isOverheated = overheated;
        // Sixty frames are one second, so 50 cools by 5 to 45.
        Frames(60);
        Assert.Equal(after, heat.heatLevel, 0.5f);
    }

    [Fact]
    public void Each_105mm_shot_turns_the_crosshair_red_until_its_heat_is_gone_and_a_refused_one_starts_nothing()
    {
        var (heat, crosshair) = Cannon();
        // Two shots at 25 add up to 50. The check for more than 45 proves that the second was
        // accepted and leaves room for cooling already begun.
        heat.heatRate = 25;
        heat.Fire105mmCannon();
        Assert.Equal(Red, crosshair.Color);
        // The gun fires again while its crosshair is red.
        heat.Fire105mmCannon();
        Assert.True(heat.heatLevel > 45);
        Frames(320);
        Assert.Equal(0, heat.heatLevel);
        Assert.Equal(Color.White, crosshair.Color);

        heat.heatLevel = 100;
        Frames(1);
        heat.Fire105mmCannon();
        Assert.True(Log.Heard(LogLevel.Info, "Overheat!"));
        // Longer than the 300 frames a 40mm cool-down takes, so a gauge still at exactly 100 shows
        // that none was started.
        Frames(400);
        Assert.True(heat.isOverheated);
        Assert.Equal(100, heat.heatLevel);
    }

    [Theory]
    [InlineData(1, 0)]
    [InlineData(0, -1)]
    [InlineData(0.6f, 0.8f)]
    [InlineData(0.1f, 0.2f)]
    public void A_shot_leaves_the_muzzle_within_the_spread_of_its_forward(float x, float y)
    {
        var muzzle = Rotations.AngleAxis(30, Vector3.UnitY) * Rotations.AngleAxis(-50, Vector3.UnitX);
        var forward = Vector3.Transform(Vector3.UnitZ, muzzle);
        var shot = ShootGunPlayer.ShotDirection(muzzle, 0.025f, new Vector2(x, y));
        // The offset is perpendicular to the muzzle's forward and 0.025 times the input's length.
        // For an input of length 1 the angle is atan(0.025), about 1.43 degrees, hence the 1.44
        // limit.
        var sideways = shot - forward;
        Assert.Equal(0, Vector3.Dot(sideways, forward), 4);
        Assert.Equal(0.025f * new Vector2(x, y).Length(), sideways.Length(), 4);
        Assert.True(Vectors.Angle(forward, shot) <= 1.44f);
    }

    [Fact]
    public void The_selector_shows_one_cannon_at_a_time_and_choosing_the_chosen_one_changes_nothing()
    {
        var scene = SceneManager.Open("Guns");
        var parts = Enumerable.Range(0, 4).Select(i => scene.Add(new SceneObject($"Part{i}"))).ToArray();
        var selector = scene
            .Add(new SceneObject("Selector"))
            .Add(
                new WeaponSelector
                {
                    mm40_UI = parts[0],
                    mm105_UI = parts[1],
                    mm40_outline = parts[2],
                    mm105_outline = parts[3],
                }
            );
        Frames(1);
        bool[] Shown() => [.. parts.Select(part => part.ActiveSelf)];
        Assert.Equal([true, false, true, false], Shown());
        selector.SwitchTo105mm();
        Assert.Equal([false, true, false, true], Shown());
        // Turned on by hand as a marker: had choosing the 105mm again reapplied the display, this
        // outline would have gone dark.
        parts[2].SetActive(true);
        selector.SwitchTo105mm();
        Assert.Equal([false, true, true, true], Shown());
        selector.SwitchTo40mm();
        Assert.Equal([true, false, true, false], Shown());
    }

    /// <summary>A cannon with no muzzle, its heat and its crosshair.</summary>
    private static (HeatIndicator Heat, Image Crosshair) Cannon()
    {
        var scene = SceneManager.Open("Gunship");
        var gun = scene.Add(new SceneObject("Cannon"));
        var crosshair = new Image();
        scene.Add(new SceneObject("Crosshair")).Add(crosshair);
        var heat = gun.Add(
            new HeatIndicator { shootGunPlayer = gun.Add(new ShootGunPlayer()), aimIndicatorImage = crosshair }
        );
        // One step lets the new components start before a test sets the heat.
        Frames(1);
        return (heat, crosshair);
    }
}
