/*
 * Checks that SoundCache writes a made sound to a folder, reads it back unchanged, and replaces
 * files that are outdated or damaged. Each test works in its own temporary folder.
 */
using Pellucor.Content.Sounds;

namespace Pellucor.Game.Tests.Sounds;

public sealed class SoundCacheTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_made_sound_is_read_back_exactly_and_an_old_build_s_file_is_cleared_away()
    {
        var recipe = SoundCatalogue.Recipe(SoundNames.Click);
        File.WriteAllText(folder.File($"{recipe.Name}.oldbuild.wav"), "old");

        var made = SoundCache.Load(recipe, folder.Path);
        // A single file means that the new one was written and the one with the other build's tag
        // was deleted.
        var file = Assert.Single(Directory.GetFiles(folder.Path));
        Assert.Contains(SoundCache.BuildHash, file, StringComparison.Ordinal);

        var read = SoundCache.Load(recipe, folder.Path);
        Assert.Equal(made.Samples.ToArray(), read.Samples.ToArray());
        Assert.Equal(recipe.Name, read.Name);
    }

    [Fact]
    public void A_damaged_file_is_made_again()
    {
        var recipe = SoundCatalogue.Recipe(SoundNames.Hover);
        var path = folder.File($"{recipe.Name}.{SoundCache.BuildHash}.wav");
        // Three bytes are too few for a WAV header, so the file cannot be read as a sound.
        File.WriteAllBytes(path, [1, 2, 3]);

        var clip = SoundCache.Load(recipe, folder.Path);

        Assert.Equal(SoundMaster.Make(recipe).Samples.ToArray(), clip.Samples.ToArray());
        // A plain WAV header takes 44 bytes, so a longer file holds samples too: the damaged file
        // was overwritten.
        Assert.True(new FileInfo(path).Length > 44);
    }
}
