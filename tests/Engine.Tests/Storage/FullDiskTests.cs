using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

/// <summary>
/// Saving on a disk that is really full: the save fails for the disk's own reason, is told once however often it is
/// tried, leaves the good file and its last good copy as they were, and is kept as soon as there is room again.
/// </summary>
public sealed class FullDiskTests : EngineTest
{
    private readonly FullDisk? disk = FullDisk.TryMount(out _);
    private readonly List<SaveTrouble> troubles = [];

    public FullDiskTests()
    {
        if (disk is null)
            return;
        DataFolder.Use(disk.Path);
        AtomicFile.Trouble += troubles.Add;
        Log.Expect("Could not save");
    }

    protected override void CleanUp()
    {
        AtomicFile.Trouble -= troubles.Add;
        Runtime.Reset();
        DataFolder.Use(TestDataFolder.Path);
        disk?.Dispose();
    }

    [Fact]
    public void A_save_on_a_full_disk_is_told_once_overwrites_nothing_and_is_kept_once_there_is_room()
    {
        if (disk is null)
            return;
        var saved = disk.File(Preferences.FileName);
        Preferences.SetInt("PointsAll", 10);
        Preferences.Save();
        Preferences.SetInt("PointsAll", 20);
        Preferences.Save();
        var good = File.ReadAllBytes(saved);
        var backup = File.ReadAllBytes(AtomicFile.BackupOf(saved));
        disk.Fill();

        // The game saves a few times more while the disk stays full, by itself and on request.
        for (var points = 30; points <= 50; points += 10)
        {
            Preferences.SetInt("PointsAll", points);
            Preferences.Save();
        }
        Frames((int)(Preferences.RetrySeconds * 60) * 2 + 30);

        Assert.True(Preferences.SaveFailing);
        // Each try is heard, for the game to tell the player once; the log says it once.
        var trouble = Assert.Single(troubles.Distinct());
        Assert.Equal((SaveTroubleKind.NotKept, "the disk is full"), (trouble.Kind, trouble.Reason));
        Assert.Single(Log.Lines, line => line.Level == LogLevel.Error && IsTheFullDisk(line.Message));
        Assert.Equal(good, File.ReadAllBytes(saved));
        Assert.Equal(backup, File.ReadAllBytes(AtomicFile.BackupOf(saved)));
        Assert.False(File.Exists(saved + ".tmp"), "A torn temporary file was left on the full disk.");

        disk.Free();
        Frames((int)(Preferences.RetrySeconds * 60) + 30);

        Assert.False(Preferences.SaveFailing);
        Assert.True(Log.Heard(LogLevel.Info, "again"));
        Runtime.Reset();
        Assert.Equal(50, Preferences.GetInt("PointsAll"));
    }

    [Fact]
    public void A_record_written_while_the_disk_is_full_is_kept_with_its_latest_content_once_there_is_room()
    {
        if (disk is null)
            return;
        var file = disk.File("loadout.json");
        Assert.True(JsonRecords.TryWriteFile(file, new Dictionary<string, int> { ["slots"] = 1 }));
        disk.Fill();

        Assert.False(JsonRecords.TryWriteFile(file, new Dictionary<string, int> { ["slots"] = 2 }));
        Assert.False(JsonRecords.TryWriteFile(file, new Dictionary<string, int> { ["slots"] = 3 }));
        Frames((int)(AtomicFile.RetrySeconds * 60) + 30);
        Assert.True(AtomicFile.Unkept);
        Assert.Equal(1, JsonRecords.Read<Dictionary<string, int>>(File.ReadAllText(file), file)["slots"]);

        disk.Free();
        Frames((int)(AtomicFile.RetrySeconds * 60) + 30);

        Assert.False(AtomicFile.Unkept);
        Assert.Equal(3, JsonRecords.Read<Dictionary<string, int>>(File.ReadAllText(file), file)["slots"]);
        Assert.Equal(SaveTroubleKind.NotKept, Assert.Single(troubles.Distinct()).Kind);
    }

    [Fact]
    public void The_log_and_standard_error_on_a_full_disk_give_up_and_never_end_the_game()
    {
        if (disk is null)
            return;
        var terminal = Console.Error;
        var file = LogFile.Open(disk.File("logs"));
        Assert.NotNull(file);
        var error = new StreamWriter(new FileStream(disk.File("stderr.txt"), FileMode.Create)) { AutoFlush = true };
        disk.Fill();
        try
        {
            Console.SetError(error);
            // Enough lines to fill any buffer on the way, so that both files meet the full disk.
            for (var line = 0; line < 200; line++)
                Engine.Log.Warning($"line {line} of what happened, long enough to need room on the disk");
        }
        finally
        {
            Console.SetError(terminal);
            disk.Free();
            error.Dispose();
            file.Dispose();
        }
        Assert.True(Log.Heard(LogLevel.Warning, "line 199"));
    }

    private static bool IsTheFullDisk(string line) => line.Contains("the disk is full", StringComparison.Ordinal);
}
