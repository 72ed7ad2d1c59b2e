/*
 * Drives the sound check scene through its buttons, looked up by name, and reads the outcome from
 * the page's title and audio source. Runtime is reached through static calls, so its state is
 * reset before and after each test.
 */
using Pellucor.Content.Scenes;
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;

namespace Pellucor.Game.Tests.Sounds;

public sealed class SoundCheckTests : IDisposable
{
    public SoundCheckTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void The_sound_check_steps_round_the_catalogue_and_plays_loops_until_stopped()
    {
        InterfaceScenes.Open("SoundCheck");
        Runtime.Step();
        var page = SceneManager.FindFirst<SoundCheckPage>()!;
        var buttons = SceneManager.FindAll<ThemedButton>().ToDictionary(button => button.Name);
        Assert.Equal("EXPLOSION.SMALL", page.Title.Text);

        // One step back from the opening title lands on the menu bed, and the single Next at the
        // end returns to it.
        buttons["Previous"].Click();
        Assert.Equal(SoundNames.MenuBed.ToUpperInvariant(), page.Title.Text);
        buttons["Play"].Click();
        Assert.True(page.Source.IsPlaying);
        Assert.True(page.Source.Loop);
        // Twenty seconds at 60 steps a second, so that a clip played only once would have time to
        // run out.
        for (var frame = 0; frame < 60 * 20; frame++)
            Runtime.Step();
        Assert.True(page.Source.IsPlaying);

        buttons["Stop"].Click();
        Assert.False(page.Source.IsPlaying);
        buttons["Next"].Click();
        Assert.Equal("EXPLOSION.SMALL", page.Title.Text);
    }
}
