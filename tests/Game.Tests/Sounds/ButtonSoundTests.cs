/*
 * Checks that a themed button is heard through the AudioMixer and that the feedback setting and
 * the mixer share one switch. The mixer's state is static, so the runtime is reset before and
 * after each test.
 */
using Pellucor.Content.Sounds;
using Pellucor.Content.Theme;

namespace Pellucor.Game.Tests.Sounds;

public sealed class ButtonSoundTests : IDisposable
{
    public ButtonSoundTests() => Runtime.Reset();

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void A_themed_button_clicks_audibly_unless_the_sound_is_off_or_it_is_silenced()
    {
        var scene = SceneManager.Open("Menu");
        var clicks = 0;
        var button = scene.Add(Widgets.MainButton("Play", () => clicks++)).Get<ThemedButton>()!;
        Runtime.Step();
        AudioMixer.OutputAttached = true;

        button.Click();
        Assert.Equal(1, clicks);
        Assert.Equal(1, AudioMixer.VoiceCount);
        var mix = new float[2048];
        AudioMixer.Render(mix);
        Assert.Contains(mix, sample => MathF.Abs(sample) > 0.01f);

        AudioMixer.SoundOn = false;
        button.Click();
        // Rendered twice and only the second buffer checked, so what is left of the first click
        // may still run out in the first.
        AudioMixer.Render(mix);
        AudioMixer.Render(mix);
        Assert.All(mix, sample => Assert.Equal(0f, sample));

        button.ClickSound = null;
        // Without a sound the click starts no voice, yet its action still runs, which makes three
        // clicks in all.
        var before = AudioMixer.VoiceCount;
        button.Click();
        Assert.Equal(before, AudioMixer.VoiceCount);
        Assert.Equal(3, clicks);
    }

    [Fact]
    public void The_settings_switch_of_the_feedbacks_is_the_mixer_s_switch()
    {
        // Set once from each side, so the switch is shown to work both ways.
        FeedbackPlayer.AudioEnabled = false;
        Assert.False(AudioMixer.SoundOn);
        AudioMixer.SoundOn = true;
        Assert.True(FeedbackPlayer.AudioEnabled);
        Assert.True(SoundCatalogue.Contains(SoundNames.Hover));
    }
}
