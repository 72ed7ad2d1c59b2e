using Pellucor.Dev.Player;
using Pellucor.Engine.Graphics;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>
/// On a machine that draws the battle slowly, the game's own frame measure runs out of smaller pictures to try and
/// suggests low graphics on screen, once; the player reads it, closes it and switches low graphics on.
/// </summary>
public sealed class SlowFramesPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Frames_that_stay_slow_in_a_battle_bring_the_low_graphics_hint_once()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        player.Click("StartMission");
        player.WaitFor("FireButton");
        var panel = SceneManager.FindFirst<SaveNoticePanel>(includeInactive: true)!;

        frames.Budget = new FrameBudget();
        SlowMachine.Into(SceneManager.Active, 45);
        player.Patience = 30;
        player.WaitFor("CloseSaveNotice");
        Assert.Equal(SlowFramesHint.Title, panel.Title.Text);
        Assert.Equal(FrameBudget.LowestShare, frames.Budget.Share);
        player.Click("CloseSaveNotice");
        Assert.False(panel.IsOpen);

        // Told once: the frames go on slow and nothing more is said.
        player.Wait(5.5f);
        Assert.False(panel.IsOpen);
        Assert.Equal(1, Preferences.GetInt(SlowFramesHint.ShownKey));

        player.Press(Engine.Input.Key.Escape);
        player.Click("LowGraphicsToggle");
        player.Click("CloseSettings");
        Assert.Equal(0, Rendering.Quality);
        Assert.Equal(1, Preferences.GetInt(Settings.LowGraphicsKey));
    }
}
