using System.Diagnostics;

namespace Pellucor.Testing;

/// <summary>
/// A real file system that runs full: a small memory disk mounted for the test, which <see cref="Fill"/> fills to the
/// last byte, so that every write fails as on a full disk, through every layer between the game and the kernel.
/// Mounting needs Linux and the right to mount; where it cannot be had, <see cref="TryMount"/> says why, and a run
/// with PELLUCOR_FULL_DISK set insists on it, so that the checks that rest on it never pass unseen there.
/// </summary>
public sealed class FullDisk : IDisposable
{
    private const string Size = "1m";

    private FullDisk(string path) => Path = path;

    /// <summary>The mounted folder.</summary>
    public string Path { get; }

    private string Filler => System.IO.Path.Combine(Path, "filler");

    public string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>Mounts a fresh disk, or gives null with the reason why none could be had.</summary>
    public static FullDisk? TryMount(out string reason)
    {
        reason = "";
        if (!OperatingSystem.IsLinux())
        {
            reason = "a memory disk is mounted only on Linux";
            return Refused(reason);
        }
        var folder = Directory.CreateTempSubdirectory("pellucor-full-").FullName;
        var (code, output) = Run("mount", "-t", "tmpfs", "-o", $"size={Size},mode=0777", "tmpfs", folder);
        if (code == 0)
            return new FullDisk(folder);
        Directory.Delete(folder);
        reason = $"mount failed: {output.Trim()}";
        return Refused(reason);
    }

    /// <summary>Takes every byte that is left, so that the next write of anything fails with "no space".</summary>
    public void Fill()
    {
        var chunk = new byte[64 * 1024];
        using var stream = new FileStream(Filler, FileMode.Append, FileAccess.Write, FileShare.None, bufferSize: 1);
        for (var size = chunk.Length; size > 0; size /= 2)
        {
            try
            {
                while (true)
                    stream.Write(chunk, 0, size);
            }
            catch (IOException)
            {
                // No room for this much: try a smaller piece, down to one byte.
            }
        }
        try
        {
            System.IO.File.WriteAllBytes(File("probe"), [1]);
            System.IO.File.Delete(File("probe"));
            throw new InvalidOperationException("The disk still took a byte after it was filled.");
        }
        catch (IOException)
        {
            // As it should: nothing more goes in.
            System.IO.File.Delete(File("probe"));
        }
    }

    /// <summary>Gives the space back, as a player who clears the disk does.</summary>
    public void Free() => System.IO.File.Delete(Filler);

    public void Dispose()
    {
        var (code, output) = Run("umount", Path);
        if (code != 0)
            throw new InvalidOperationException($"umount {Path} failed: {output}");
        Directory.Delete(Path);
    }

    private static FullDisk? Refused(string reason) =>
        Environment.GetEnvironmentVariable("PELLUCOR_FULL_DISK") is { Length: > 0 }
            ? throw new InvalidOperationException($"A full disk is needed for this check: {reason}.")
            : null;

    private static (int Code, string Output) Run(string program, params string[] arguments)
    {
        try
        {
            using var process = Process.Start(
                new ProcessStartInfo(program, arguments) { RedirectStandardError = true, RedirectStandardOutput = true }
            )!;
            var output = process.StandardError.ReadToEnd() + process.StandardOutput.ReadToEnd();
            process.WaitForExit();
            return (process.ExitCode, output);
        }
        catch (System.ComponentModel.Win32Exception exception)
        {
            return (-1, exception.Message);
        }
    }
}
