/*
 * Checks two audio behaviours against the settings they obey. Each test puts an AudioSource and
 * its behaviour on one object, opens a scene with it, steps the runtime and reads the source back.
 * The menu test varies a stored preference before the scene opens, while the ambient test flips a
 * static flag and raises the settings event itself.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class MenuAudioTests : GameTest
{
    private static readonly AudioClip Loop = new("loop", new float[4800]);

    [Theory]
    [InlineData(null, true)]
    [InlineData(1, true)]
    [InlineData(0, false)]
    public void The_menu_music_plays_at_a_quarter_unless_music_is_off(int? musicOn, bool playing)
    {
        // A null row leaves the key unwritten, so an unset preference has to play just as a stored
        // 1 does.
        if (musicOn is { } stored)
            Preferences.SetInt(AudioMenuManager.MusicKey, stored);
        var item = new SceneObject("Music");
        var source = item.Add(
            new AudioSource
            {
                Clip = Loop,
                Loop = true,
                PlayOnEnable = true,
            }
        );
        item.Add(new AudioMenuManager { musicSource = source });

        SceneManager.Open("Menu").Add(item);
        Runtime.Step(2);

        Assert.Equal(0.25f, source.Volume);
        Assert.Equal(playing, source.IsPlaying);
    }

    [Fact]
    public void Ambient_loops_follow_the_sound_switch()
    {
        var item = new SceneObject("Ambient");
        var source = item.Add(new AudioSource { Clip = Loop, Loop = true });
        item.Add(new AmbientSoundHandler { Player = source });
        SceneManager.Open("Level").Add(item);
        Runtime.Step(1);
        Assert.True(source.IsPlaying);

        FeedbackPlayer.AudioEnabled = false;
        // No step runs before the assertion, so the handler has to react within the event call
        // itself.
        UIEvents.OnSoundSettings?.Invoke();
        Assert.False(source.IsPlaying);

        FeedbackPlayer.AudioEnabled = true;
        UIEvents.OnSoundSettings?.Invoke();
        Assert.True(source.IsPlaying);
    }
}
