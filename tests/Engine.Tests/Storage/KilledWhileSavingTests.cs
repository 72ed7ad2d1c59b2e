/*
 * Starts SaveLoop as a child process over and over, kills it at a random moment and reads what it
 * left on disk. Each child goes on from the counter it finds in the folder, so the counter also
 * shows whether a kill lost a completed save. The parent reads only after the child has exited, so
 * the two do not use the save at the same time.
 */
using System.Diagnostics;
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

public sealed class KilledWhileSavingTests : IDisposable
{
    private static readonly TimeSpan Budget = TimeSpan.FromSeconds(4);
    private const int MinimumKills = 12;

    private readonly TempFolder folder = new();

    public void Dispose()
    {
        DataFolder.Use(TestDataFolder.Path);
        folder.Dispose();
    }

    [Fact]
    public void A_process_killed_at_random_moments_while_saving_always_leaves_a_readable_save()
    {
        var random = new Random(1234);
        var clock = Stopwatch.StartNew();
        var kills = 0;
        var last = 0;
        using var log = new LogRecorder();

        // Both bounds must be met, 12 kills and 4 seconds; the check on 200 kills below keeps the
        // loop finite.
        while (kills < MinimumKills || clock.Elapsed < Budget)
        {
            using (var child = StartSaver())
            {
                Thread.Sleep(random.Next(0, 40));
                child.Kill();
                child.WaitForExit();
            }
            kills++;

            DataFolder.Use(folder.Path);
            var counter = Preferences.GetInt(SaveLoop.Counter);
            Assert.True(counter >= last, $"The save went back from {last} to {counter} after kill {kills}.");
            Assert.Equal(SaveLoop.Expected(counter), Preferences.GetString(SaveLoop.Check));
            last = counter;
            Assert.True(kills < 200, "The loop should have ended by time.");
        }

        // Each child claimed the folder, so the lock of a killed copy is freed with it; the next copy may claim it.
        DataFolder.Lock(folder.Path).Dispose();
        // A child reports its first save before it can be killed, so one save a run would leave
        // last equal to kills. A greater number shows that children got further into their loop.
        Assert.True(last > kills, $"Only {last} saves were made in {kills} runs.");
        log.AssertClean(LogLevel.Warning);
    }

    private Process StartSaver()
    {
        var start = new ProcessStartInfo("dotnet")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (var argument in new[] { "exec", typeof(SaveLoop).Assembly.Location, "save-loop", folder.Path })
            start.ArgumentList.Add(argument);
        var child = Process.Start(start)!;
        // Standard error is redirected, so it has to be drained, or a child that fills the pipe
        // would block.
        child.ErrorDataReceived += (_, _) => { };
        child.BeginErrorReadLine();
        // Wait for the first complete save, so the kill lands inside the loop, not in the program's start.
        var first = child.StandardOutput.ReadLineAsync();
        if (!first.Wait(TimeSpan.FromSeconds(30)))
        {
            child.Kill();
            Assert.Fail("The saving child did not start within 30 seconds.");
        }
        // A child that ends without printing gives null here and fails the check.
        Assert.Equal("saving", first.Result);
        return child;
    }
}
