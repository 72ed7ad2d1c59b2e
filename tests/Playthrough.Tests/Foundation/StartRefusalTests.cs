/*
 * Runs the built desktop program in a child process with one mistake at a time, and checks its
 * exit code and its single line of output. Fixtures gives each case's name, arguments, exit code
 * and a piece of the expected message; the test lays out the files, fills in the folder and hands
 * over to Run, which starts the child and collects both of its streams. A real process is needed
 * because the exit code, the environment and the lock between two copies are part of what is
 * checked.
 */
using System.Diagnostics;
using Pellucor.Engine.Storage;

namespace Pellucor.Playthrough.Tests.Foundation;

/// <summary>
/// The program started as a player would, with a mistake in its command line, its cohort or its data folder: each is
/// refused before the window, in one line that says what is wrong, and nothing is saved.
/// </summary>
public sealed class StartRefusalTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    /// <summary>
    /// The name is more than a label: "second copy", names containing "pipe" and names starting
    /// with "home" switch on extra set-up in the test, so renaming one changes what it checks.
    /// "{folder}" is a placeholder because this static table is built without a test instance and
    /// its temporary folder. Exit code 2 goes with a bad argument, 1 with a cohort, folder or
    /// running copy that stops the start.
    /// </summary>
    public static TheoryData<string, string[], int, string> Fixtures =>
        new()
        {
            { "empty data folder", ["--data-dir", ""], 2, "--data-dir: give a folder" },
            { "render scale NaN", ["--render-scale", "NaN"], 2, "--render-scale NaN: give a share above 0" },
            { "render scale infinite", ["--render-scale", "1e40"], 2, "--render-scale Infinity: give a share" },
            { "picture into a folder", ["--screenshot", "{folder}"], 2, "that is a folder; give a file name in it" },
            { "a file where the data folder goes", ["--data-dir", "{folder}/taken/data"], 1, "cannot be used" },
            {
                "cohort with a huge multiplier",
                ["--cohort", "{folder}/huge.json", "--data-dir", "{folder}/data"],
                1,
                "$.Economy.coinsMultiplier: Infinity is not a number"
            },
            {
                "cohort with a negative price",
                ["--cohort", "{folder}/negative.json", "--data-dir", "{folder}/data"],
                1,
                "$.Economy.price: -450 is out of range"
            },
            {
                "cohort that is a pipe",
                ["--cohort", "{folder}/pipe.json", "--data-dir", "{folder}/data"],
                1,
                "it is empty, or not a regular file"
            },
            { "home that names no folder", ["--frames", "1"], 1, "no home folder was found" },
            { "second copy", ["--data-dir", "{folder}/data"], 1, "Another copy of Pellucor is already running" },
        };

    [Theory]
    [MemberData(nameof(Fixtures))]
    public void A_mistake_at_the_start_is_refused_in_one_line_before_any_save(
        string fixture,
        string[] arguments,
        int code,
        string line
    )
    {
        // A plain file stands where the path "taken/data" needs a folder, so that data folder
        // cannot be created.
        File.WriteAllText(folder.File("taken"), "a file, not a folder");
        // 1e40 is well-formed JSON but lies beyond the largest float, about 3.4e38, so it is read
        // as Infinity, the value named in the expected message.
        File.WriteAllText(folder.File("huge.json"), """{ "Economy": { "coinsMultiplier": 1e40 } }""");
        File.WriteAllText(folder.File("negative.json"), """{ "Economy": { "price": -450 } }""");
        // Opening a pipe that has no writer would block the reader, so the program has to refuse
        // it by its kind. Windows has no mkfifo, and the case ends there without a check.
        if (!OperatingSystem.IsWindows())
            Process.Start("mkfifo", [folder.File("pipe.json")]).WaitForExit();
        else if (fixture.Contains("pipe", StringComparison.Ordinal))
            return;
        var data = folder.File("data");
        Directory.CreateDirectory(data);
        // The lock is held by the test process until the method ends, so it still stands while the
        // child runs. In the other cases held is null, which using accepts.
        using var held = fixture == "second copy" ? DataFolder.Lock(data) : null;

        var (exit, output) = Run(
            [.. arguments.Select(a => a.Replace("{folder}", folder.Path, StringComparison.Ordinal))],
            home: fixture.StartsWith("home", StringComparison.Ordinal) ? folder.File("nowhere") : null
        );

        var lines = output.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        // Exactly one line, so a stack trace or a second message fails even when the right words
        // are in it.
        Assert.True(lines.Length == 1, $"{fixture}: {output}");
        Assert.StartsWith("pellucor: ", lines[0], StringComparison.Ordinal);
        Assert.Contains(line, lines[0], StringComparison.Ordinal);
        Assert.Equal(code, exit);
        // Only JSON files count as saves, since the folder may also hold a lock file.
        Assert.DoesNotContain(Directory.GetFiles(data), file => file.EndsWith(".json", StringComparison.Ordinal));
    }

    private static (int Exit, string Output) Run(string[] arguments, string? home)
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add("exec");
        // Each argument is passed on its own, so the empty value after --data-dir reaches the
        // program as an empty string instead of vanishing.
        start.ArgumentList.Add(Path.Combine(AppContext.BaseDirectory, "Pellucor.Desktop.dll"));
        foreach (var argument in arguments)
            start.ArgumentList.Add(argument);
        // No window is wanted: every case is refused before one would open.
        start.Environment.Remove("DISPLAY");
        if (home is not null)
        {
            start.Environment["HOME"] = home;
            // Removed along with the change of HOME, because it could still name a usable data
            // folder.
            start.Environment.Remove("XDG_DATA_HOME");
        }
        using var child = Process.Start(start)!;
        // Both reads start before the wait. A child that filled an unread pipe would block on
        // writing and never exit.
        var error = child.StandardError.ReadToEndAsync();
        var output = child.StandardOutput.ReadToEndAsync();
        if (!child.WaitForExit(TimeSpan.FromSeconds(60)))
        {
            child.Kill();
            Assert.Fail("The program did not end within a minute.");
        }
        // The results wait for the ends of both streams, and errors come first in the joined text.
        return (child.ExitCode, (error.Result + output.Result).Trim());
    }
}
