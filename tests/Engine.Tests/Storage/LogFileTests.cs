/*
 * Checks LogFile, which writes the lines sent to the static Log into a folder from Open until it
 * is disposed. One test follows the file through rotation and closing, the other asks for a folder
 * that cannot exist.
 */
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

public sealed class LogFileTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_line_info_included_is_kept_with_its_level_and_a_full_file_is_rotated_keeping_four()
    {
        var logs = folder.File("logs");
        using (var file = LogFile.Open(logs, maxBytes: 1024)!)
        {
            Log.Info("first info line");
            Log.Warning("a warning");
            // Read while the log is still open, so lines must reach the disk at once and the file
            // must allow other readers.
            var first = File.ReadAllLines(file.Path);
            Assert.EndsWith(" info first info line", first[0], StringComparison.Ordinal);
            Assert.EndsWith(" warning a warning", first[1], StringComparison.Ordinal);

            // About 200 lines of 60 bytes: a dozen rotations, of which the newest four files stay.
            for (var i = 0; i < 200; i++)
                Log.Info($"line {i:D4} " + new string('x', 30));
            Assert.Equal(
                [true, true, true, true, false],
                Enumerable.Range(0, 5).Select(age => File.Exists(file.RotatedPath(age)))
            );
            // The limit is 1024 bytes; the looser bound leaves room for a last line that runs past
            // it.
            Assert.All(Enumerable.Range(0, 4), age => Assert.True(new FileInfo(file.RotatedPath(age)).Length < 1200));
            Assert.Contains("line 0199", File.ReadAllText(file.Path), StringComparison.Ordinal);
            // Four files of about 17 lines hold some 68 of the 200, so the first line has long
            // been dropped.
            Assert.DoesNotContain("first info line", File.ReadAllText(file.RotatedPath(3)), StringComparison.Ordinal);
        }
        // Closed, it hears no more.
        var length = new FileInfo(Path.Combine(logs, LogFile.FileName)).Length;
        Log.Info("after closing");
        Assert.Equal(length, new FileInfo(Path.Combine(logs, LogFile.FileName)).Length);
    }

    [Fact]
    public void A_folder_that_cannot_be_made_gives_no_log_file_and_no_exception()
    {
        // A file in the middle of the path stops the folder from being made, whatever rights the
        // user has.
        var blocker = folder.File("taken");
        File.WriteAllText(blocker, "a file where the folder should be");

        Assert.Null(LogFile.Open(Path.Combine(blocker, "logs")));
        Log.Info("the game goes on");
    }
}
