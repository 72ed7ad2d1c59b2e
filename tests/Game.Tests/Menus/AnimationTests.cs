/*
 * Runs the menu animations frame by frame and reads back scale, position, rotation and alpha at
 * chosen moments. Time moves only through Runtime.Step, so each check falls at a known point of
 * the animation and not on the wall clock. The constructor opens the scene that Element adds its
 * nodes to, so every test starts with one active.
 */
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class AnimationTests : GameTest
{
    /// <summary>
    /// Counts 60 steps to the second and rounds up, so 0.5 s is 30 steps and a part of a frame
    /// becomes a whole one.
    /// </summary>
    private static void Seconds(float seconds)
    {
        for (var i = 0; i < (int)MathF.Ceiling(seconds * 60); i++)
            Runtime.Step();
    }

    private static SceneObject Element(string name)
    {
        var element = SceneManager.Active.Add(new SceneObject(name));
        element.Add(new Rect());
        return element;
    }

    public AnimationTests() => SceneManager.Open("Animations");

    [Fact]
    public void A_list_calls_its_end_after_the_delay_and_one_duration_however_long_it_runs()
    {
        var element = Element("List");
        var animation = new UIAnimation
        {
            Delay = 0.5f,
            Duration = 1,
            Animations =
            [
                new AnimatedProperties { AnimationType = AnimationType.Scale, scaleStart = Vector3.Zero },
                new AnimatedProperties { AnimationType = AnimationType.Position, positionEnd = new Vector3(0, 100, 0) },
            ],
        };
        var ended = 0;
        animation.OnCompleted += () => ended++;
        element.Add(animation);
        Runtime.Step();
        // The delay is still running, yet the start value must already be applied, or the element
        // would show at full size until then.
        Assert.Equal(Vector2.Zero, element.Get<Rect>()!.Scale);

        // Delay and duration end at 1.5 s. With the single step above, the checks fall at about
        // 1.47 s and 1.57 s, and two animated properties must still give one call.
        Seconds(1.45f);
        Assert.Equal(0, ended);
        Seconds(0.1f);
        Assert.Equal(1, ended);
        Seconds(1.2f);
        Assert.Equal(new Vector2(1), element.Get<Rect>()!.Scale);
        Assert.Equal(100, element.Get<Rect>()!.Position.Y, 2);
    }

    [Fact]
    public void A_fade_in_drops_to_nothing_and_comes_back_and_a_scale_entry_hides_on_request()
    {
        var faded = Element("Faded");
        var group = faded.Add(new CanvasGroup());
        faded.Add(new FadeIn { PlayWhenEnabled = true });
        var grown = Element("Grown");
        var entry = grown.Add(new EntryScaleOutback { PlayWhenEnabled = true });
        Runtime.Step();
        // One frame is enough for the group to drop from view before it fades back.
        Assert.True(group.Alpha < 0.1f);

        Seconds(0.6f);
        Assert.Equal(1, group.Alpha, 3);
        Assert.Equal(1, grown.Get<Rect>()!.Scale.X, 3);

        var hidden = false;
        // The callback has to wait for the shrinking to end, which must fall between 0.2 s and 0.4
        // s after the request.
        entry.Hide(() => hidden = true);
        Seconds(0.2f);
        Assert.False(hidden);
        Seconds(0.2f);
        Assert.True(hidden);
        Assert.Equal(0, grown.Get<Rect>()!.Scale.X, 3);
    }

    [Fact]
    public void A_punch_loop_punches_again_after_each_delay_and_duration_and_stops_when_disabled()
    {
        var element = Element("Punched");
        element.Add(new DoPunchRotation { Strength = new Vector3(0, 0, 20), PlayWhenEnabled = true });
        var turns = new List<float>();
        for (var i = 0; i < 60; i++)
        {
            Runtime.Step();
            turns.Add(element.Get<Rect>()!.Rotation);
        }
        // Punches run 0.1 s to 0.5 s and 0.6 s to 1 s: still at their rest between them.
        Assert.Contains(turns.Take(30), t => MathF.Abs(t) > 1);
        // Skipping 36 samples leaves those taken after 0.6 s, so a turn found here belongs to the
        // second punch.
        Assert.Contains(turns.Skip(36), t => MathF.Abs(t) > 1);

        element.SetActive(false);
        // Disabling stops the rotation where it stands; the test does not expect a return to rest.
        var frozen = element.Get<Rect>()!.Rotation;
        Seconds(0.5f);
        Assert.Equal(frozen, element.Get<Rect>()!.Rotation);
    }
}
