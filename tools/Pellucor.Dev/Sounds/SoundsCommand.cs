/*
 * Defines a console command that renders the sound catalogue to a folder for review by ear and
 * eye. Create declares the arguments and hands their parsed values to Run. Run first makes all the
 * chosen clips, then writes a WAV and a picture for each in parallel, prints the measurements, and
 * last builds the contact sheet from the pictures on disk. Describe supplies the same text for
 * caption and console row.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;
using Pellucor.Content.Sounds;
using Pellucor.Engine.Audio;

namespace Pellucor.Dev.Sounds;

/// <summary>
/// <c>sounds DIR</c>: writes every sound as a WAV file with a picture of its waveform and spectrogram.
/// </summary>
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
        // A recipe with 3 takes yields takes 0, 1 and 2. The name filter is case-sensitive and
        // runs before Get, so excluded sounds aren't requested. ToArray forces the lazy query
        // here, so that the time printed next covers making the clips.
        var sounds = SoundCatalogue
            .Recipes.SelectMany(recipe =>
                Enumerable.Range(0, recipe.Takes).Select(take => (Recipe: recipe, Take: take))
            )
            .Where(sound => only is null || sound.Recipe.Name.Contains(only, StringComparison.Ordinal))
            .Select(sound => (sound.Recipe, Clip: SoundCatalogue.Get(sound.Recipe.Name, sound.Take)))
            .ToArray();
        Console.WriteLine($"made {SoundCatalogue.Recipes.Count} sounds in {clock.Elapsed.TotalSeconds:0.00} s");
        Console.WriteLine("name                       seconds  peak dB  loudness (target)  offset     seam");
        // Files are named after the clip, so clip names must differ or two workers would write the
        // same path. The call returns once all are written, which the sheet below relies on.
        Parallel.ForEach(sounds, sound =>
        {
            WaveFile.Write(Path.Combine(folder.FullName, sound.Clip.Name + ".wav"), sound.Clip);
            SoundPicture.Save(PicturePath(folder, sound.Clip), sound.Clip, Describe(sound.Recipe, sound.Clip));
        });
        // Printed after the parallel work so that rows keep the catalogue's order.
        foreach (var (recipe, clip) in sounds)
            Console.WriteLine(Describe(recipe, clip));
        // Only clips named exactly like their recipe go on the sheet; takes under other names keep
        // just their own picture.
        SoundPicture.Sheet(
            Path.Combine(folder.FullName, "sounds.png"),
            [
                .. sounds
                    .Where(sound => sound.Clip.Name == sound.Recipe.Name)
                    .Select(sound => PicturePath(folder, sound.Clip)),
            ]
        );
        return 0;
    }

    private static string PicturePath(DirectoryInfo folder, AudioClip clip) =>
        Path.Combine(folder.FullName, clip.Name + ".png");

    private static string Describe(SoundRecipe recipe, AudioClip clip)
    {
        // Seam figures are measured for looping sounds only; others leave the column blank.
        var seam = recipe.Loops
            ? string.Create(
                CultureInfo.InvariantCulture,
                $"{SoundMeasure.SeamRatio(clip):0.00} step, {SoundMeasure.SeamLevelStepDb(clip):0.0} dB"
            )
            : "";
        var peak = SoundMeasure.PeakDb(clip);
        var loudness = SoundMeasure.Loudness(clip, recipe.Loops);
        var offset = SoundMeasure.Offset(clip);
        // The widths line up with the header row printed by Run, so change both together.
        return string.Create(
            CultureInfo.InvariantCulture,
            $"{clip.Name, -26} {clip.Seconds, 7:0.00}  {peak, 7:0.0}  {loudness, 8:0.0} ({recipe.TargetDb, 5:0.0})  {offset, 8:0.00000}  {seam}"
        );
    }
}
