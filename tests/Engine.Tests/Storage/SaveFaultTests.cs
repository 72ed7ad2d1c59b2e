/*
 * Spoils saves, their last good copies and other files in many ways, and checks what AtomicFile,
 * Preferences, JsonRecords and DataFolder make of them. Plant puts a named fixture at a path, and
 * a read or write through the engine then has to recover or refuse. Three things tell the outcome:
 * the values read, the files left in the folder under .bad- names, and the notices that
 * AtomicFile.Trouble adds to the troubles list. The data folder and that event are static, so the
 * constructor sets them up and CleanUp has to undo both.
 */
using System.ComponentModel.DataAnnotations;
using System.Diagnostics;
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

/// <summary>
/// Saves that a careless or hostile hand has spoilt: each fixture puts something in the save's place, over a good
/// last copy, and the read must move it aside, use the copy and say so once.
/// </summary>
public sealed class SaveFaultTests : EngineTest
{
    /// <summary>
    /// Its 250 and 0.5 occur in none of the damaged fixtures, so reading them proves that the copy
    /// was used.
    /// </summary>
    private const string Good = """{ "Ints": { "PointsAll": 250 }, "Floats": { "volume": 0.5 }, "Strings": {} }""";

    private readonly TempFolder folder = new();
    private readonly List<SaveTrouble> troubles = [];

    public SaveFaultTests()
    {
        DataFolder.Use(folder.Path);
        // The lower limit of 0 is what makes the -40 of the "negative coins" fixture count as
        // damage, though it is a valid integer.
        Preferences.Limit("PointsAll", 0, int.MaxValue);
        AtomicFile.Trouble += troubles.Add;
        Log.Expect("Could not read").Expect("last good copy").Expect("Could not save").Expect("in the place of");
    }

    private string SavedFile => folder.File(Preferences.FileName);

    protected override void CleanUp()
    {
        // The event is static and would go on feeding this list during later tests. Removal works
        // although troubles.Add makes a new delegate here, because delegates are equal when target
        // and method are.
        AtomicFile.Trouble -= troubles.Add;
        Runtime.Reset();
        DataFolder.Use(TestDataFolder.Path);
        // A test that fails halfway can leave its save read-only, and on Windows such a file
        // cannot be deleted.
        foreach (var file in Directory.EnumerateFiles(folder.Path))
            File.SetAttributes(file, FileAttributes.Normal);
        folder.Dispose();
    }

    /// <summary>What stands in the save's place, each over a good last copy.</summary>
    public static TheoryData<string> Damaged =>
        [
            "null table",
            "null entry",
            "negative coins",
            "NaN as text",
            "Infinity as text",
            "empty",
            "garbage",
            "folder",
            "pipe",
            "device",
            "too large",
        ];

    [Theory]
    [MemberData(nameof(Damaged))]
    public void A_damaged_save_is_moved_aside_and_the_last_good_copy_is_used_with_one_notice(string fixture)
    {
        File.WriteAllText(AtomicFile.BackupOf(SavedFile), Good);
        // Where the platform cannot make the fixture, the test ends here and passes without
        // checking anything.
        if (!Plant(fixture, SavedFile))
            return;

        Assert.Equal(250, Preferences.GetInt("PointsAll"));
        Assert.Equal(0.5f, Preferences.GetFloat("volume"));

        // Both are asked, because File.Exists is false for a folder and one fixture is a folder.
        Assert.False(File.Exists(SavedFile) || Directory.Exists(SavedFile), "The damaged save is still in place.");
        // Entries are counted, not files, so that a folder moved aside is found too.
        Assert.Single(Directory.GetFileSystemEntries(folder.Path, "preferences.json.bad-*"));
        // Two values of different kinds were read, yet the recovery is told only once.
        var trouble = Assert.Single(troubles);
        Assert.Equal(SaveTroubleKind.Recovered, trouble.Kind);
        Assert.True(Log.Heard(LogLevel.Warning, "Using the last good copy"));
    }

    [Fact]
    public void With_both_copies_damaged_the_player_hears_that_the_progress_starts_over()
    {
        File.WriteAllText(SavedFile, "{ garbage");
        // The copy fails in another way than the save: it is valid JSON, but its table is null.
        File.WriteAllText(AtomicFile.BackupOf(SavedFile), """{ "Ints": null }""");

        Assert.Equal(0, Preferences.GetInt("PointsAll"));

        // One notice covers both files, and it is Lost; no Recovered comes before it.
        Assert.Equal(SaveTroubleKind.Lost, Assert.Single(troubles).Kind);
        // Both the save and its copy are moved aside, and neither is deleted.
        Assert.Equal(2, Directory.GetFiles(folder.Path, "*.bad-*").Length);
    }

    [Fact]
    public void A_write_never_pushes_out_a_good_last_copy_for_a_damaged_file()
    {
        File.WriteAllText(AtomicFile.BackupOf(SavedFile), Good);
        File.WriteAllText(SavedFile, "{ torn");

        // The write comes before any read, as the loadout's files do.
        Assert.True(JsonRecords.TryWriteFile(SavedFile, new Dictionary<string, int> { ["a"] = 1 }));

        // A write normally turns the present file into the last copy. Here that would replace the
        // good text with the torn one and leave nothing to recover from.
        Assert.Equal(Good, File.ReadAllText(AtomicFile.BackupOf(SavedFile)));
        Assert.Equal("{ torn", File.ReadAllText(Assert.Single(Directory.GetFiles(folder.Path, "*.bad-*"))));
    }

    [Theory]
    [InlineData("save")]
    [InlineData("temporary")]
    public void A_folder_in_the_place_of_a_save_or_its_temporary_file_is_moved_aside(string where)
    {
        Directory.CreateDirectory(where == "save" ? SavedFile : SavedFile + ".tmp");

        Preferences.SetInt("PointsAll", 40);
        Preferences.Save();

        // Moving the folder aside may raise a notice of its own, so only NotKept is ruled out.
        Assert.DoesNotContain(troubles, trouble => trouble.Kind == SaveTroubleKind.NotKept);
        Assert.Contains("40", File.ReadAllText(SavedFile), StringComparison.Ordinal);
        Assert.Single(Directory.GetDirectories(folder.Path, "*.bad-*"));
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_and_tried_again_until_it_is_kept()
    {
        Preferences.SetInt("PointsAll", 10);
        Preferences.Save();
        File.SetAttributes(SavedFile, FileAttributes.ReadOnly);

        Preferences.SetInt("PointsAll", 20);
        Preferences.Save();
        // The change and the failed save together give a single notice, not one for each attempt.
        var trouble = Assert.Single(troubles);
        Assert.Equal((SaveTroubleKind.NotKept, "the file is read-only"), (trouble.Kind, trouble.Reason));
        Assert.True(Preferences.SaveFailing);

        File.SetAttributes(SavedFile, FileAttributes.Normal);
        // Runs past the wait between attempts at 60 frames a second, with half a second to spare:
        // a wait of 5 seconds, say, would give 330 frames. Save is not called again, so the retry
        // alone must write the file.
        Frames((int)(Preferences.RetrySeconds * 60) + 30);
        Assert.False(Preferences.SaveFailing);
        // Drops the value in memory, so that the 20 below can come only from the file.
        Runtime.Reset();
        Assert.Equal(20, Preferences.GetInt("PointsAll"));
    }

    [Fact]
    public void A_stale_temporary_file_of_a_killed_save_is_replaced_quietly()
    {
        // The leftover has the very name that the next save uses for its own temporary file.
        File.WriteAllText(SavedFile + ".tmp", "{ half a sa");

        Preferences.SetInt("PointsAll", 5);
        Preferences.Save();

        Assert.Empty(troubles);
        Assert.False(File.Exists(SavedFile + ".tmp"));
        Assert.Empty(Log.Unexpected(LogLevel.Warning));
    }

    /// <summary>Files that must be right are refused in plain words, never read whole or waited on.</summary>
    [Theory]
    [InlineData("folder", "it is a folder, not a file")]
    [InlineData("pipe", "it is empty, or not a regular file")]
    [InlineData("device", "it is empty, or not a regular file")]
    [InlineData("too large", "it holds 17 MB, more than the 16 MB that a file may")]
    [InlineData("missing", "there is no such file")]
    public void A_file_that_is_no_regular_file_of_sane_size_is_refused_in_one_line(string fixture, string reason)
    {
        var path = folder.File("level.json");
        // Nothing is planted for "missing", as the path is already free in the new folder.
        if (fixture != "missing" && !Plant(fixture, path))
            return;

        // Reading would not end by itself for two fixtures: a pipe without a writer blocks, and
        // the device gives bytes for ever. The refusal has to come from a look at the file, and
        // quickly.
        var watch = Stopwatch.StartNew();
        // Subclasses are accepted too, such as the exception for a missing file.
        var refused = Assert.ThrowsAny<IOException>(() => AtomicFile.ReadText(path));

        Assert.Equal(reason, refused.Message);
        Assert.True(watch.Elapsed < TimeSpan.FromSeconds(2));
    }

    /// <summary>Ranges, nulls and lengths of records, as every file of the game is checked.</summary>
    [Theory]
    [InlineData("""{ "Price": -1 }""", "$.Price", "-1 is out of range; give 0 to 100000.")]
    [InlineData("""{ "Scale": 1e40 }""", "$.Scale", "Infinity is not a number that can be used; give a finite one.")]
    [InlineData("""{ "Scale": "NaN" }""", "$.Scale", "NaN is not a number that can be used; give a finite one.")]
    [InlineData("""{ "Title": null }""", "$.Title", "The value is missing (null).")]
    [InlineData("""{ "Unlocks": [] }""", "$.Unlocks", "It has 0 entries; it needs at least 1.")]
    [InlineData("""{ "Unlocks": [3, 900] }""", "$.Unlocks[1]", "900 is out of range; give 1 to 60.")]
    [InlineData("""{ "Parts": [null] }""", "$.Parts[0]", "The entry is missing (null).")]
    [InlineData("""{ "Parts": [{ "Mass": "-Infinity" }] }""", "$.Parts[0].Mass", "-Infinity is not a number")]
    public void A_record_out_of_its_range_names_the_file_and_the_field(string json, string field, string reason)
    {
        var refused = Assert.Throws<RecordException>(() => JsonRecords.Read<Offer>(json, "offer.json"));

        // The path leads to the exact entry: in [3, 900] the 3 passes and the fault is at index 1.
        // The value 1e40 is beyond the largest float, about 3.4e38, and so arrives as Infinity.
        Assert.Equal(("offer.json", field), (refused.File, refused.Field));
        Assert.StartsWith(reason, refused.Reason, StringComparison.Ordinal);
    }

    [Fact]
    public void The_data_folder_says_what_is_wrong_with_it()
    {
        var blocked = folder.File("taken");
        File.WriteAllText(blocked, "a file where the folder should be");
        // A file stands where the parent folder should be, so the data folder cannot be made below
        // it.
        DataFolder.Use(Path.Combine(blocked, "Pellucor"));

        var refused = Assert.Throws<DataFolderUnusableException>(DataFolder.Claim);
        Assert.StartsWith($"The data folder {Path.Combine(blocked, "Pellucor")} cannot be used: ", refused.Message);
        // A folder in use by another copy has a message of its own, and the two causes must not be
        // mixed up.
        Assert.DoesNotContain("Another copy", refused.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Without_a_home_folder_the_data_folder_is_refused_not_taken_from_the_working_folder()
    {
        if (OperatingSystem.IsWindows() || OperatingSystem.IsMacOS())
            return;
        // Environment variables belong to the whole process, so both are kept here and put back in
        // the finally block, even if a check fails. A null put back removes the variable again.
        var home = Environment.GetEnvironmentVariable("HOME");
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        try
        {
            // HOME is set but names a folder that does not exist, and XDG_DATA_HOME is removed, so
            // neither can supply a place.
            Environment.SetEnvironmentVariable("HOME", Path.Combine(folder.Path, "nowhere"));
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", null);
            var refused = Assert.Throws<DataFolderUnusableException>(() => DataFolder.PlatformDefault());
            Assert.Contains("no home folder was found", refused.Message, StringComparison.Ordinal);
        }
        finally
        {
            Environment.SetEnvironmentVariable("HOME", home);
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", xdg);
        }
    }

    [Fact]
    public void A_log_line_that_cannot_be_printed_never_ends_the_game()
    {
        // Console.Error is shared by the whole process, so the writer that throws must be taken
        // out again whatever happens.
        var error = Console.Error;
        try
        {
            Console.SetError(new FullDisk());
            // The longer name is needed because Log alone means the recorder that this class
            // inherits. The call itself is the first check: an exception from the console would
            // end the test here.
            Engine.Log.Warning("the disk is full");
        }
        finally
        {
            Console.SetError(error);
        }
        // The line still reaches the other listeners although the console could not print it.
        Assert.True(Log.Heard(LogLevel.Warning, "the disk is full"));
    }

    /// <summary>Puts the fixture in the path's place; false where the platform cannot make it.</summary>
    private static bool Plant(string fixture, string path)
    {
        switch (fixture)
        {
            case "null table":
                File.WriteAllText(path, """{ "Ints": null, "Floats": {}, "Strings": {} }""");
                break;
            case "null entry":
                File.WriteAllText(path, """{ "Ints": {}, "Floats": {}, "Strings": { "name": null } }""");
                break;
            case "negative coins":
                File.WriteAllText(path, """{ "Ints": { "PointsAll": -40 }, "Floats": {}, "Strings": {} }""");
                break;
            case "NaN as text":
                // JSON has no number for NaN or infinity, so the fixtures give them as text; the
                // reader takes such text as a float, and the check for finite values must then
                // refuse it.
                File.WriteAllText(path, """{ "Ints": {}, "Floats": { "volume": "NaN" }, "Strings": {} }""");
                break;
            case "Infinity as text":
                File.WriteAllText(path, """{ "Ints": {}, "Floats": { "volume": "Infinity" }, "Strings": {} }""");
                break;
            case "empty":
                File.WriteAllText(path, "");
                break;
            case "garbage":
                File.WriteAllBytes(path, [0xFF, 0xFE, 0x00, 0x7B, 0x13]);
                break;
            case "folder":
                Directory.CreateDirectory(path);
                break;
            case "pipe":
                if (OperatingSystem.IsWindows())
                    return false;
                // Waits for the command to finish, as the pipe has to exist before the caller
                // opens the path.
                Process.Start("mkfifo", [path]).WaitForExit();
                break;
            case "device":
                if (OperatingSystem.IsWindows())
                    return false;
                // The link looks like an ordinary entry of the folder, but leads to a device that
                // never comes to an end.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            case "too large":
                using (var stream = File.Create(path))
                {
                    stream.Write("{ \"Ints\": {"u8);
                    // Stretches the file to 1 MB over the limit without writing the bytes one by
                    // one. This is where the 17 MB in the expected refusal comes from, against a
                    // limit of 16.
                    stream.SetLength(AtomicFile.ReadLimit + 1024 * 1024);
                }
                break;
            default:
                // A mistyped name must fail the test; returning false would let it pass as a
                // fixture the platform lacks.
                throw new ArgumentException(fixture, nameof(fixture));
        }
        return true;
    }

    private sealed class FullDisk : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");

        /// <summary>
        /// Overridden beside Write, so that printing a whole line fails at once and not only
        /// character by character.
        /// </summary>
        public override void WriteLine(string? value) => throw new IOException("No space left on device");
    }

    public sealed class Offer
    {
        [Range(0, 100_000)]
        public int Price;

        /// <summary>
        /// It has no range of its own, yet NaN and infinity are refused: that check needs no
        /// attribute.
        /// </summary>
        public float Scale = 1;

        public string Title = "";

        /// <summary>
        /// MinLength counts the entries and Range is applied to each of them: [] fails the first,
        /// and [3, 900] fails the second at the 900. The default of one entry, 1, meets both.
        /// </summary>
        [MinLength(1), Range(1, 60)]
        public List<int> Unlocks = [1];

        public List<Part> Parts = [];
    }

    public sealed class Part
    {
        public float Mass;
    }
}
