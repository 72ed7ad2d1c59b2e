using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Pellucor.Content.Sounds;
using Pellucor.Engine.Audio;

namespace Pellucor.Dev.Sounds;

/// <summary><c>sounds DIR</c>: writes every sound as a WAV file with a picture of its waveform and spectrogram.</summary>
internal static class SoundsCommand
{
    public static Command Create()
    {
        var folder = new Argument<DirectoryInfo>("dir") { Description = "Where the files go." };
        var only = new Option<string?>("--only") { Description = "Only sounds whose name contains this." };
        var command = new Command("sounds", "Write each sound as WAV, with a waveform and spectrogram PNG.")
        {
            folder,
            only,
        };
        command.SetAction(parse => Run(parse.GetValue(folder)!, parse.GetValue(only)));
        return command;
    }

    private static int Run(DirectoryInfo folder, string? only)
    {
        folder.Create();
        var clock = Stopwatch.StartNew();
        SoundCatalogue.WarmUp();
        Console.WriteLine($"made {SoundCatalogue.Recipes.Count} sounds in {clock.Elapsed.TotalSeconds:0.00} s");
        Console.WriteLine("name                       seconds  peak dB  loudness (target)  offset     seam");
        var recipes = SoundCatalogue.Recipes.Where(recipe =>
            only is null || recipe.Name.Contains(only, StringComparison.Ordinal)
        );
        Parallel.ForEach(recipes, recipe =>
        {
            var clip = SoundCatalogue.Get(recipe.Name);
            WaveFile.Write(Path.Combine(folder.FullName, recipe.Name + ".wav"), clip);
            SoundPicture.Save(Path.Combine(folder.FullName, recipe.Name + ".png"), clip, Describe(recipe, clip));
        });
        foreach (var recipe in recipes)
            Console.WriteLine(Describe(recipe, SoundCatalogue.Get(recipe.Name)));
        return 0;
    }

    private static string Describe(SoundRecipe recipe, AudioClip clip)
    {
        var seam = recipe.Loops
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"{SoundMeasure.SeamRatio(clip):0.00} step, {SoundMeasure.SeamLevelStepDb(clip):0.0} dB"
            )
            : "";
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{recipe.Name, -26} {clip.Seconds, 7:0.00}  {SoundMeasure.PeakDb(clip), 7:0.0}  {SoundMeasure.Loudness(clip, recipe.Loops), 8:0.0} ({recipe.TargetDb, 5:0.0})  {SoundMeasure.Offset(clip), 8:0.00000}  {seam}"
        );
    }
}
