/*
 * Checks the audio mixer by rendering short blocks of sound and comparing single samples with sums
 * worked out by hand. Most clips hold one constant value, so a sample shows directly which voices
 * sound and at what gain. Each Render call moves the voices on by one block, so the number and
 * order of calls matter, even where the result is dropped. The mixer and runtime are static, so
 * they are reset before and after each test.
 */
namespace Pellucor.Engine.Tests.Audio;

public sealed class MixerTests : IDisposable
{
    /// <summary>
    /// Frames in one rendered block. A frame is a left and a right sample, so frame n starts at
    /// index n * 2.
    /// </summary>
    private const int Block = 480;

    public MixerTests()
    {
        Runtime.Reset();
        // With output attached, sounds move on by Render alone; without it, game frames move them.
        AudioMixer.OutputAttached = true;
    }

    public void Dispose() => Runtime.Reset();

    [Fact]
    public void Overlapping_one_shots_add_up_and_end_with_their_clips()
    {
        // The clip lasts exactly two blocks: three voices of 0.2 give 0.6 from the first sample of
        // block one to the last of block two, and block three is silent.
        var tone = Constant(0.2f, Block * 2);
        AudioMixer.Play(tone);
        AudioMixer.Play(tone);
        AudioMixer.Play(tone);

        Assert.Equal(0.6f, Render()[0], 3);
        Assert.Equal(0.6f, Render()[^1], 3);
        Assert.Equal(0f, Render()[0]);
        Assert.Equal(0, AudioMixer.VoiceCount);
    }

    [Fact]
    public void A_source_plays_one_shots_over_its_loop_and_stop_silences_both()
    {
        var scene = SceneManager.Open("Test");
        var source = scene
            .Add(new SceneObject("Engine"))
            .Add(new AudioSource { Clip = Constant(0.1f, 100), Loop = true });
        source.Play();
        source.PlayOneShot(Constant(0.3f, Block * 4));
        source.PlayOneShot(Constant(0.3f, Block * 4));

        // The loop's 0.1 and two one-shots of 0.3 make 0.7. Index 480 is frame 240, so the
        // 100-frame loop has already wrapped twice.
        Assert.Equal(0.7f, Render()[Block], 3);
        Assert.True(source.IsPlaying);

        source.Stop();
        // The source counts as stopped at once, although its voices still fade through the next
        // block.
        Assert.False(source.IsPlaying);
        var fade = Render();
        Assert.True(fade[0] > 0.5f && fade[^2] < 0.01f, "Stopping fades out over a block instead of cutting.");
        Assert.Equal(0f, Render().Max());
    }

    [Fact]
    public void A_loop_wraps_seamlessly_and_pitch_changes_speed()
    {
        var ramp = new AudioClip("Ramp", [.. Enumerable.Range(0, 100).Select(index => index / 200f)]);
        var scene = SceneManager.Open("Test");
        var source = scene.Add(new SceneObject("Loop")).Add(new AudioSource { Clip = ramp, Loop = true });
        source.Play();
        var mix = Render();
        // Frame n of the ramp holds n / 200: frame 99 gives 0.495, frame 100 wraps to 0, and frame
        // 350 is clip frame 50, or 0.25.
        Assert.Equal(0.495f, mix[99 * 2], 3);
        Assert.Equal(0f, mix[100 * 2], 3);
        Assert.Equal(0.25f, mix[350 * 2], 3);

        source.Loop = false;
        source.Pitch = 2;
        source.Play();
        mix = Render();
        // At pitch 2, output frame 25 reads clip frame 50. The 100 clip frames are used up after
        // 50 output frames, well within the block.
        Assert.Equal(0.25f, mix[25 * 2], 3);
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void The_switches_mute_their_groups_and_volumes_multiply()
    {
        var clip = Constant(0.5f, Block * 10);
        AudioMixer.Play(clip, group: AudioGroup.UI);
        AudioMixer.Play(clip, volume: 0.5f, group: AudioGroup.Music);
        // UI gives 0.5 and music 0.5 * 0.5 = 0.25.
        Assert.Equal(0.75f, Render()[0], 3);

        AudioMixer.SoundOn = false;
        // A block is dropped after each change, so that the new level is measured once it has
        // settled.
        Render();
        Assert.Equal(0.25f, Render()[0], 3);

        AudioMixer.MusicOn = false;
        Render();
        Assert.Equal(0f, Render()[0], 3);

        AudioMixer.SoundOn = AudioMixer.MusicOn = true;
        AudioMixer.MasterVolume = 0.5f;
        AudioMixer.SetGroupVolume(AudioGroup.Music, 0.4f);
        Render();
        // Master 0.5 times the sum of UI 0.5 and music 0.25 * 0.4 = 0.1 gives 0.3.
        Assert.Equal(0.5f * (0.5f + 0.25f * 0.4f), Render()[0], 3);
    }

    [Fact]
    public void Game_sounds_hold_while_time_stands_still_and_UI_runs_on()
    {
        var scene = SceneManager.Open("Test");
        var effect = scene.Add(new SceneObject("Gun")).Add(new AudioSource { Clip = Constant(0.4f, Block * 10) });
        // Three blocks long, so the music ends during the hold, which proves that it ran on while
        // the effect stood still.
        var music = scene
            .Add(new SceneObject("Music"))
            .Add(new AudioSource { Clip = Constant(0.1f, Block * 3), Group = AudioGroup.Music });
        effect.Play();
        music.Play();
        Render();

        Time.TimeScale = 0;
        Render();
        Assert.Equal(0.1f, Render()[0], 3);
        var held = effect.Time;
        Render();
        Assert.Equal(held, effect.Time);
        Assert.False(music.IsPlaying);

        Time.TimeScale = 1;
        Render();
        Assert.Equal(0.4f, Render()[0], 3);
        Assert.True(effect.IsPlaying);
    }

    [Fact]
    public void Everything_holds_while_the_application_is_paused()
    {
        // Music runs on at a time scale of 0, so its silence here shows that a pause holds more
        // than stopped time does.
        AudioMixer.Play(Constant(0.3f, Block * 10), group: AudioGroup.Music);
        Runtime.SetPaused(true);
        Render();
        Assert.Equal(0f, Render()[0]);

        Runtime.SetPaused(false);
        Render();
        Assert.Equal(0.3f, Render()[0], 3);
    }

    [Fact]
    public void Without_output_the_frames_move_sounds_on_so_a_silent_game_finishes_them()
    {
        AudioMixer.OutputAttached = false;
        var scene = SceneManager.Open("Test");
        // The clip lasts ten game frames: one step leaves it playing, and ten more take it past
        // its end.
        var source = scene
            .Add(new SceneObject("Blast"))
            .Add(new AudioSource { Clip = Constant(0.5f, AudioMixer.FramesPerGameFrame * 10), PlayOnEnable = true });
        Runtime.Step();
        Assert.True(source.IsPlaying);

        for (var frame = 0; frame < 10; frame++)
            Runtime.Step();
        Assert.False(source.IsPlaying);
        Assert.Equal(0, AudioMixer.VoiceCount);
    }

    [Fact]
    public void Disabling_a_source_stops_it_and_enabling_plays_it_again_when_asked_to()
    {
        var scene = SceneManager.Open("Test");
        var item = scene.Add(new SceneObject("AmbientSoundMenu"));
        var source = item.Add(
            new AudioSource
            {
                Clip = Constant(0.2f, 100),
                Loop = true,
                PlayOnEnable = true,
                Group = AudioGroup.Music,
            }
        );
        Assert.True(source.IsPlaying);

        source.Enabled = false;
        Assert.False(source.IsPlaying);
        // Play has no effect on a disabled source; the sound returns through PlayOnEnable once it
        // is enabled.
        source.Play();
        Assert.False(source.IsPlaying);

        source.Enabled = true;
        Assert.True(source.IsPlaying);
    }

    [Fact]
    public void Many_loud_voices_are_limited_below_full_scale_and_the_oldest_one_shot_gives_way()
    {
        // The clip outlasts the test, so no voice ends by itself and the count can only stay at
        // MaxVoices through the limit. Unlimited, even two voices of 0.9 would reach 1.8.
        var loud = Constant(0.9f, Block * 100);
        for (var index = 0; index < AudioMixer.MaxVoices + 10; index++)
            AudioMixer.Play(loud);

        Assert.Equal(AudioMixer.MaxVoices, AudioMixer.VoiceCount);
        Assert.All(Render(), sample => Assert.InRange(sample, -1f, 1f));
    }

    [Fact]
    public void A_source_to_the_right_of_the_listener_is_louder_on_the_right_and_fades_with_distance()
    {
        var scene = SceneManager.Open("Test");
        scene.Add(new SceneObject("Camera")).Add(new AudioListener());
        var item = scene.Add(new SceneObject("Tank"));
        item.Transform.Position = new Vector3(10, 0, 0);
        var source = item.Add(
            new AudioSource
            {
                Clip = Constant(0.25f, Block * 10),
                SpatialBlend = 1,
                MinDistance = 20,
                MaxDistance = 400,
            }
        );
        source.Play();
        var near = Render();
        // Index 400 is the left and 401 the right sample of frame 200.
        Assert.True(near[401] > near[400] * 3, $"left {near[400]}, right {near[401]}");
        // At distance 10, within MinDistance, nothing is lost to distance. Panning keeps the total
        // power of a centred sound: 0.25 squared, 0.0625, for each of two channels.
        Assert.Equal(0.0625f * 2, near[400] * near[400] + near[401] * near[401], 3);

        item.Transform.Position = new Vector3(0, 0, 200);
        Render();
        var far = Render();
        Assert.Equal(far[400], far[401], 4);
        // Straight ahead both sides are equal, and the gain is MinDistance over distance: 20 / 200
        // turns 0.25 into 0.025.
        Assert.Equal(0.25f * 20 / 200, far[400], 3);
    }

    [Fact]
    public void A_far_sound_loses_its_highs()
    {
        var scene = SceneManager.Open("Test");
        scene.Add(new SceneObject("Camera")).Add(new AudioListener());
        var item = scene.Add(new SceneObject("Buzz"));
        // The sign flips with every frame, the highest pitch that the sample rate can hold, so a
        // filter on the highs shows up as a lower peak.
        var buzz = new AudioClip(
            "Buzz",
            [.. Enumerable.Range(0, Block * 20).Select(index => index % 2 == 0 ? 0.25f : -0.25f)]
        );
        var source = item.Add(
            new AudioSource
            {
                Clip = buzz,
                SpatialBlend = 1,
                MinDistance = 300,
                MaxDistance = 2000,
            }
        );
        source.Play();
        Render();
        var near = Render().Max();

        // Distance 300 equals MinDistance, so volume does not drop yet and the whole loss comes
        // from the filter.
        item.Transform.Position = new Vector3(0, 0, 300);
        Render();
        var far = Render().Max();

        Assert.Equal(0.25f, near, 3);
        Assert.InRange(far, 0.25f * 0.25f, 0.25f * 0.45f);
    }

    /// <summary>
    /// The expected pitches follow 343 / (343 + speed), with sound at 343 units a second: 343 / 243
    /// is 1.411 for a source coming at 100, and 343 / 443 is 0.774 for one going away.
    /// </summary>
    [Theory]
    [InlineData(-100f, 1.411f)]
    [InlineData(100f, 0.774f)]
    [InlineData(0f, 1f)]
    public void A_source_that_comes_or_goes_bends_its_pitch(float recedingSpeed, float pitch)
    {
        var scene = SceneManager.Open("Test");
        scene.Add(new SceneObject("Camera")).Add(new AudioListener());
        var rocket = scene.Add(new SceneObject("Rocket"));
        rocket.Transform.Position = new Vector3(0, 0, 200);
        var source = rocket.Add(
            new AudioSource
            {
                Clip = Constant(0.1f, Block * 400),
                SpatialBlend = 1,
                DopplerLevel = 1,
                MaxDistance = 2000,
            }
        );
        source.Play();
        var blockSeconds = (float)Block / AudioMixer.Rate;
        // The rocket is moved by hand between blocks, so its speed shows only in its changing
        // position. Forty blocks let the pitch settle before it is measured.
        for (var block = 0; block < 40; block++)
        {
            Render();
            rocket.Transform.Position += new Vector3(0, 0, recedingSpeed * blockSeconds);
        }
        var before = source.Time;
        for (var block = 0; block < 5; block++)
        {
            Render();
            rocket.Transform.Position += new Vector3(0, 0, recedingSpeed * blockSeconds);
        }
        // Clip seconds played over real seconds rendered is the pitch in effect.
        Assert.Equal(pitch, (source.Time - before) / (5 * blockSeconds), 2);
    }

    /// <summary>
    /// One value is one frame of the clip, so a length of Block * 2 lasts two blocks.
    /// </summary>
    private static AudioClip Constant(float value, int frames) =>
        new("Constant", Enumerable.Repeat(value, frames).ToArray());

    private static float[] Render()
    {
        var mix = new float[Block * 2];
        AudioMixer.Render(mix);
        return mix;
    }
}
