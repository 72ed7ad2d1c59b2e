/*
 * Covers the auto-lock: AutoLockSystem.Nearest picks a target from a list by distance, and
 * AutoLockUIController sounds a tone as the lock changes. The choice is tested with targets at set
 * distances, the tone by calling the controller's handlers directly.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class AutoLockTests : GameTest
{
    /// <summary>
    /// The reach is inclusive: a target at exactly 20 is locked, one at 20.01 is not. The far
    /// target stands at 45, beyond every reach here, so it is never a fallback.
    /// </summary>
    [Theory]
    [InlineData(20, 20, "Exact")]
    [InlineData(20.01f, 20, null)]
    [InlineData(30, 40, "Exact")]
    public void The_nearest_living_target_within_reach_of_the_aim_is_locked(float away, float reach, string? locked)
    {
        var scene = SceneManager.Open("Level");
        var exact = Target(scene, "Exact");
        exact.Transform.Position = new Vector3(away, 0, 0);
        var far = Target(scene, "Far");
        far.Transform.Position = new Vector3(0, 0, 45);
        var found = AutoLockSystem.Nearest([exact, far], Vector3.Zero, reach);
        Assert.Equal(locked, found?.Owner.Name);
    }

    [Fact]
    public void A_tie_goes_to_the_earlier_target_and_a_demolished_one_is_passed_over()
    {
        var scene = SceneManager.Open("Level");
        var first = Target(scene, "First");
        first.Transform.Position = new Vector3(5, 0, 0);
        var second = Target(scene, "Second");
        second.Transform.Position = new Vector3(-5, 0, 0);
        // Both stand 5 away, on opposite sides, so the order in the list decides.
        Assert.Equal("First", AutoLockSystem.Nearest([first, second], Vector3.Zero, 20)?.Owner.Name);
        // The demolished target stays in the list passed below, so Nearest itself has to skip it.
        first.localRigidComponent!.Owner.Destroy();
        Frames(1);
        Assert.Equal("Second", AutoLockSystem.Nearest([first, second], Vector3.Zero, 20)?.Owner.Name);
    }

    [Fact]
    public void The_lock_tone_sounds_once_for_each_new_target_and_stops_when_the_lock_is_lost()
    {
        var scene = SceneManager.Open("Level");
        var marker = scene.Add(new SceneObject("AutoLockMarker"));
        marker.Add(new Rect());
        var graphic = new SceneObject("Lock", marker);
        var tone = marker.Add(new AudioSource { Clip = new AudioClip("lock", new float[48000]) });
        var controller = marker.Add(
            new AutoLockUIController
            {
                LockImage = graphic.Add(new Rect()),
                LockTone = tone,
                autoLockActive = true,
            }
        );
        Frames(1);
        // Set again after the first frame, so the handlers run with the lock active whatever the
        // component's start did to the flag.
        controller.autoLockActive = true;
        var first = Target(scene, "First");
        var second = Target(scene, "Second");

        controller.HandleAutoLockTargetSet(first.Transform);
        Assert.True(tone.IsPlaying);
        // Silenced by hand so that a second start for the same target would show up as playing.
        tone.Stop();
        controller.HandleAutoLockTargetSet(first.Transform);
        Assert.False(tone.IsPlaying);
        controller.HandleAutoLockTargetSet(second.Transform);
        Assert.True(tone.IsPlaying);
        controller.HandleAutoLockTargetCleared();
        Assert.False(tone.IsPlaying);
    }
}
