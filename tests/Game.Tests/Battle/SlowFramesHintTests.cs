/*
 * Feeds slow frames to a FrameBudget and counts the low graphics notices that reach SaveNotices.
 * The setting is stored before the hint joins the scene, and one step runs before the budget gets
 * its first frame.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Battle;

public sealed class SlowFramesHintTests : GameTest
{
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, 0)]
    public void Slow_frames_in_a_battle_suggest_low_graphics_once_unless_it_is_on(int lowGraphics, int notices)
    {
        Preferences.SetInt(Settings.LowGraphicsKey, lowGraphics);
        var scene = SceneManager.Open("Level");
        scene.Add(new SceneObject("Hint")).Add(new SlowFramesHint());
        Runtime.Step();
        var budget = new Engine.Graphics.FrameBudget();

        // Long enough at the smallest picture to be told twice over.
        for (var i = 0; i < 12 * (Engine.Graphics.FrameBudget.SlowRuns * 2 + 4); i++)
            budget.Note(80);

        var shown = 0;
        // The whole queue is emptied but only this hint's title counts, so other notices do not
        // disturb the result.
        while (SaveNotices.TryTake(out var title, out _))
            shown += title == SlowFramesHint.Title ? 1 : 0;
        Assert.Equal(notices, shown);
    }
}
