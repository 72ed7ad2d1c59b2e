using Pellucor.Engine;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Made sounds kept on disk, one lossless file each, named with a hash of the assembly that made them: a new build
/// makes its sounds afresh and clears away the old files. An unreadable file is made again.
/// </summary>
public static class SoundCache
{
    public static AudioClip Load(SoundRecipe recipe, string folder, int take = 0)
    {
        var name = recipe.TakeName(take);
        var path = Path.Combine(folder, $"{name}.{BuildHash}.wav");
        if (File.Exists(path))
        {
            try
            {
                return WaveFile.Read(path, name);
            }
            catch (Exception error) when (error is IOException or InvalidDataException or ArgumentException)
            {
                Log.Warning($"Sound cache {path} is unreadable and is made again: {error.Message}");
            }
        }
        var clip = SoundMaster.Make(recipe, take);
        try
        {
            Directory.CreateDirectory(folder);
            foreach (var stale in Directory.GetFiles(folder, name + ".*.wav"))
                if (Path.GetFileNameWithoutExtension(Path.GetFileNameWithoutExtension(stale)) == name)
                    File.Delete(stale);
            var temporary = path + ".tmp";
            WaveFile.Write(temporary, clip);
            File.Move(temporary, path, overwrite: true);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"Sound cache {folder} cannot be written: {error.Message}");
        }
        return clip;
    }

    /// <summary>Changes whenever this assembly's code changes, so that the cache never serves an old sound.</summary>
    public static string BuildHash { get; } =
        typeof(SoundCache).Assembly.ManifestModule.ModuleVersionId.ToString("N")[..12];
}
