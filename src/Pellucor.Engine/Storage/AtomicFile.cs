using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Pellucor.Engine.Storage;

/// <summary>
/// Whole-file saves that a crash cannot tear. A save goes to a temporary file that is flushed to the disk and then
/// renamed over the old one, which is kept beside it as the last good copy. A file that does not read back is moved
/// aside, never overwritten, and the last good copy is used instead.
/// </summary>
public static class AtomicFile
{
    private const string TemporarySuffix = ".tmp";
    private const string BackupSuffix = ".bak";

    /// <summary>The last good copy of a file: what it held before its latest save.</summary>
    public static string BackupOf(string path) => path + BackupSuffix;

    /// <summary>Saves text as UTF-8; false, with an error line, when it could not be written.</summary>
    public static bool TryWrite(string path, string text) => TryWrite(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Saves the bytes. A failure is logged and leaves the old file whole; a kill at any moment leaves either the
    /// old or the new content readable under the path or its last good copy.
    /// </summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
                Directory.CreateDirectory(folder);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            // Between these two renames the path is briefly absent, and the reader takes the last good copy.
            if (File.Exists(path))
                File.Move(path, BackupOf(path), overwrite: true);
            File.Move(temporary, path, overwrite: true);
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path)));
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not save {path}: {exception.Message}");
            TryDelete(temporary);
            return false;
        }
    }

    /// <summary>
    /// Reads and parses a saved file. A file that fails to read or parse is moved aside with a warning, and the last
    /// good copy is tried. Returns false when neither holds anything, as for a first run.
    /// </summary>
    public static bool TryRead<T>(string path, Func<string, T> parse, out T value)
    {
        if (TryReadOne(path, parse, out value, out var wasBad))
            return true;
        var backup = BackupOf(path);
        if (TryReadOne(backup, parse, out value, out _))
        {
            if (wasBad)
                Log.Warning($"Using the last good copy of {path}.");
            return true;
        }
        return false;
    }

    private static bool TryReadOne<T>(string path, Func<string, T> parse, out T value, out bool wasBad)
    {
        value = default!;
        wasBad = false;
        if (!File.Exists(path))
            return false;
        string reason;
        try
        {
            var text = File.ReadAllText(path, Encoding.UTF8);
            if (text.Length == 0)
                reason = "it is empty";
            else
            {
                value = parse(text);
                return true;
            }
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            reason = exception.Message;
        }
        wasBad = true;
        var aside = MoveAside(path);
        Log.Warning($"Could not read {path} ({reason}); it was moved to {aside}.");
        return false;
    }

    private static string MoveAside(string path)
    {
        var stamp = Timing.Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.bad-{stamp}";
        for (var n = 2; File.Exists(aside); n++)
            aside = $"{path}.bad-{stamp}-{n}";
        try
        {
            File.Move(path, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not move {path} aside: {exception.Message}");
        }
        return aside;
    }

    /// <summary>
    /// On Unix a rename is only safe from a power cut once the folder itself is flushed; Windows journals it.
    /// </summary>
    private static void SyncFolder(string? folder)
    {
        if (folder is null || OperatingSystem.IsWindows())
            return;
        var handle = Unix.Open(folder, 0);
        if (handle < 0)
            return;
        _ = Unix.Fsync(handle);
        _ = Unix.Close(handle);
    }

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path))
                File.Delete(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // The temporary file is overwritten by the next save.
        }
    }

    private static class Unix
    {
        [DllImport("libc", EntryPoint = "open", SetLastError = true)]
        public static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string path, int flags);

        [DllImport("libc", EntryPoint = "fsync", SetLastError = true)]
        public static extern int Fsync(int handle);

        [DllImport("libc", EntryPoint = "close", SetLastError = true)]
        public static extern int Close(int handle);
    }
}
