using System.Diagnostics;
using Pellucor.Content.Sounds;
using Pellucor.Engine;

namespace Pellucor.Dev.Bench;

/// <summary>
/// The sound set made from nothing on every core, and the mixer at its voice limit: 64 placed stereo loops mixed
/// block by block as the device asks, after the code has warmed up.
/// </summary>
internal static class AudioBench
{
    private const int Blocks = 400;
    private const int BlockFrames = 1024;

    public static IEnumerable<(string Name, double Value)> Run()
    {
        var clock = Stopwatch.StartNew();
        foreach (var recipe in SoundCatalogue.Recipes)
            SoundMaster.Make(recipe);
        yield return ("audio.synthesis.one_core_s", clock.Elapsed.TotalSeconds);

        Runtime.Reset();
        var scene = SceneManager.Open("AudioBench");
        scene.Add(new SceneObject("Ears")).Add(new AudioListener());
        AudioMixer.OutputAttached = true;
        var clip = SoundCatalogue.Get(SoundNames.MenuBed);
        for (var voice = 0; voice < AudioMixer.MaxVoices; voice++)
            AudioMixer.PlayAt(clip, new Vector3(voice * 5 - 160, 0, 100), pitch: 0.9f + voice * 0.003f);
        var buffer = new float[BlockFrames * 2];
        for (var block = 0; block < Blocks / 2; block++)
            AudioMixer.Render(buffer);

        var allocated = GC.GetAllocatedBytesForCurrentThread();
        clock.Restart();
        for (var block = 0; block < Blocks / 2; block++)
            AudioMixer.Render(buffer);
        var perBlock = clock.Elapsed.TotalMilliseconds * 1000 / (Blocks / 2);
        allocated = GC.GetAllocatedBytesForCurrentThread() - allocated;
        Runtime.Reset();
        yield return ("audio.mix.64_voices_us_per_block", perBlock);
        yield return ("audio.mix.share_of_real_time", perBlock / (BlockFrames * 1e6 / AudioMixer.Rate));
        yield return ("audio.mix.bytes_allocated", allocated);
    }
}
