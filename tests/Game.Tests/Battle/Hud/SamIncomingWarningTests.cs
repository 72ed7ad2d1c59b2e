/*
 * Tests the warning for missiles that are launched outside the view. Screen sets up the level view
 * and the object that SamIncomingWarning switches, and Missile adds a target that asks for the
 * missile mark. The tests move or destroy that target, step frames and read whether the warning
 * object is active.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Battle.Hud;
using static Pellucor.Game.Tests.Battle.BattleFixture;

namespace Pellucor.Game.Tests.Battle.Hud;

public sealed class SamIncomingWarningTests : GameTest
{
    [Fact]
    public void A_missile_launched_out_of_sight_warns_until_a_second_after_it_comes_into_view()
    {
        var (scene, warning) = Screen();
        var missile = Missile(scene, new Vector3(300, 20, 40));
        Frames(1);
        Assert.True(warning.ActiveSelf);
        // Two seconds pass here at 60 frames a second, so the warning does not run out while the
        // missile stays unseen.
        Frames(120);
        Assert.True(warning.ActiveSelf);

        missile.Transform.Position = new Vector3(0, 5, 40);
        // The second in view is 60 frames: the warning still stands after 50 and is gone after 65.
        Frames(50);
        Assert.True(warning.ActiveSelf);
        Frames(15);
        Assert.False(warning.ActiveSelf);

        // Leaving the view again warns no more.
        missile.Transform.Position = new Vector3(300, 20, 40);
        Frames(2);
        Assert.False(warning.ActiveSelf);
    }

    [Fact]
    public void The_warning_goes_in_the_same_frame_as_the_last_missile()
    {
        var (scene, warning) = Screen();
        var missile = Missile(scene, new Vector3(300, 20, 40));
        Frames(1);
        Assert.True(warning.ActiveSelf);
        missile.Owner.Destroy();
        Frames(2);
        Assert.False(warning.ActiveSelf);
    }

    private static (Scene Scene, SceneObject Warning) Screen()
    {
        var scene = SceneManager.Open("Level");
        var canvas = LevelView(scene);
        var warning = new SceneObject("Warning");
        warning.Add(new Rect());
        warning.Transform.SetParent(canvas.Transform, false);
        canvas.Add(new SamIncomingWarning { WarningObject = warning });
        return (scene, warning);
    }

    /// <summary>
    /// The position is set before the object enters the scene, so its first frame already finds it
    /// in the right place.
    /// </summary>
    private static Target Missile(Scene scene, Vector3 at)
    {
        var item = new SceneObject("Missile");
        item.Transform.Position = at;
        var target = item.Add(new Target { needSAMMissileIndicator = true, needBoxIndicator = false });
        scene.Add(item);
        return target;
    }
}
