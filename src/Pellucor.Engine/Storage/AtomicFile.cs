using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Pellucor.Engine.Storage;

/// <summary>
/// Whole-file saves that a crash cannot tear. A save goes to a temporary file that is flushed to the disk and then
/// renamed over the old one, which is kept beside it as the last good copy. A file that does not read back is moved
/// aside, never overwritten, and the last good copy is used instead. Every file is read with a size cap and only when
/// it is a regular file, so a huge file, a device or a pipe in a file's place is refused instead of read.
/// </summary>
public static class AtomicFile
{
    /// <summary>The most that a save, cohort, level or data file may hold.</summary>
    public const long ReadLimit = 16 * 1024 * 1024;

    private const string TemporarySuffix = ".tmp";

    private const string BackupSuffix = ".bak";

    /// <summary>How often a save that failed is tried again, in real seconds.</summary>
    public const float RetrySeconds = 10;

    private static readonly Dictionary<string, string> Failing = new(StringComparer.Ordinal);

    // The latest content of each save that failed, tried again until it is kept or a newer save replaces it.
    private static readonly Dictionary<string, (byte[] Contents, Func<string, bool>? Reads)> Unsaved = new(
        StringComparer.Ordinal
    );
    private static double retryAt;

    /// <summary>Raised when a save fails, or a damaged one is moved aside; the game tells the player.</summary>
    public static event Action<SaveTrouble>? Trouble;

    /// <summary>Raised after each save that reached the disk, with its path.</summary>
    public static event Action<string>? Saved;

    /// <summary>The last good copy of a file: what it held before its latest save.</summary>
    public static string BackupOf(string path) => path + BackupSuffix;

    /// <summary>Saves text as UTF-8; false, with an error line, when it could not be written.</summary>
    public static bool TryWrite(string path, string text, Func<string, bool>? reads = null) =>
        TryWrite(path, Encoding.UTF8.GetBytes(text), reads);

    /// <summary>
    /// Saves the bytes. A failure is logged and leaves the old file whole; a kill at any moment leaves either the
    /// old or the new content readable under the path or its last good copy. The file in place becomes the last
    /// good copy only when it reads (as <paramref name="reads"/> judges its text, or merely is a non-empty file);
    /// a damaged one is moved aside instead, so a good copy is never pushed out by a bad one. A folder in the way of
    /// the file or of its temporary file is moved aside too.
    /// </summary>
    public static bool TryWrite(string path, ReadOnlySpan<byte> contents, Func<string, bool>? reads = null)
    {
        var temporary = path + TemporarySuffix;
        try
        {
            if (Path.GetDirectoryName(Path.GetFullPath(path)) is { } folder)
                Directory.CreateDirectory(folder);
            ClearTemporary(temporary);
            using (var stream = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(contents);
                stream.Flush(flushToDisk: true);
            }
            if (Directory.Exists(path))
                MoveAside(path, "it is a folder, not a file");
            else if (File.Exists(path))
            {
                // A file made read-only is the owner's wish that it stays as it is; a rename would ignore it.
                if (File.GetAttributes(path).HasFlag(FileAttributes.ReadOnly))
                    throw new UnauthorizedAccessException("the file is read-only");
                if (Judge(path, reads) is { } damage)
                    MoveAside(path, damage);
                else
                    // Between these two renames the path is briefly absent, and the reader takes the last good copy.
                    File.Move(path, BackupOf(path), overwrite: true);
            }
            File.Move(temporary, path, overwrite: true);
            SyncFolder(Path.GetDirectoryName(Path.GetFullPath(path)));
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            var reason = Plain(exception);
            // A save that keeps failing for the same reason is told once, not at every try.
            bool repeated;
            lock (Failing)
                repeated = Failing.TryGetValue(path, out var last) && last == reason;
            if (!repeated)
                Log.Error($"Could not save {path}: {reason}");
            lock (Failing)
            {
                Failing[path] = reason;
                Unsaved[path] = (contents.ToArray(), reads);
            }
            TryDelete(temporary);
            Trouble?.Invoke(new SaveTrouble(SaveTroubleKind.NotKept, path, reason));
            return false;
        }
        bool recovered;
        lock (Failing)
        {
            recovered = Failing.Remove(path);
            Unsaved.Remove(path);
        }
        if (recovered)
            Log.Info($"Saved {path} again.");
        Saved?.Invoke(path);
        return true;
    }

    /// <summary>True while some save has failed and waits to be tried again.</summary>
    public static bool Unkept
    {
        get
        {
            lock (Failing)
                return Unsaved.Count > 0;
        }
    }

    /// <summary>
    /// Called once a frame: every <see cref="RetrySeconds"/>, tries again each save that failed, with the content it
    /// was last given, so that a disk that was full or a folder that was locked takes the progress once it can.
    /// </summary>
    internal static void Advance()
    {
        var now = Timing.Time.UnscaledNow;
        if (now < retryAt)
            return;
        retryAt = now + RetrySeconds;
        RetryUnsaved();
    }

    /// <summary>Tries every failed save once more now, as at quit.</summary>
    public static void RetryUnsaved()
    {
        List<KeyValuePair<string, (byte[] Contents, Func<string, bool>? Reads)>> waiting;
        lock (Failing)
            waiting = [.. Unsaved];
        foreach (var (path, (contents, reads)) in waiting)
            TryWrite(path, contents, reads);
    }

    /// <summary>Forgets the failed saves, as a new start of the game does.</summary>
    internal static void Reset()
    {
        lock (Failing)
        {
            Unsaved.Clear();
            Failing.Clear();
        }
        retryAt = 0;
    }

    /// <summary>
    /// Reads and parses a saved file. A file that fails to read or parse is moved aside with a warning, and the last
    /// good copy is tried. Returns false when neither holds anything, as for a first run.
    /// </summary>
    public static bool TryRead<T>(string path, Func<string, T> parse, out T value)
    {
        if (TryReadOne(path, parse, out value, out var damage))
            return true;
        var backup = BackupOf(path);
        if (TryReadOne(backup, parse, out value, out var backupDamage))
        {
            if (damage is not null)
            {
                Log.Warning($"Using the last good copy of {path}.");
                Trouble?.Invoke(new SaveTrouble(SaveTroubleKind.Recovered, path, damage));
            }
            return true;
        }
        if (damage is not null || backupDamage is not null)
            Trouble?.Invoke(new SaveTrouble(SaveTroubleKind.Lost, path, damage ?? backupDamage!));
        return false;
    }

    /// <summary>
    /// The text of a file that must be right, such as a cohort, level or data file. Throws <see cref="IOException"/>
    /// in plain words when it is missing, a folder, empty or no regular file, or larger than the limit.
    /// </summary>
    public static string ReadText(string path, long limit = ReadLimit)
    {
        if (Directory.Exists(path))
            throw new IOException("it is a folder, not a file");
        var info = new FileInfo(path);
        if (info.LinkTarget is not null && info.ResolveLinkTarget(returnFinalTarget: true) is FileInfo target)
            info = target;
        if (!info.Exists)
            throw new FileNotFoundException("there is no such file", path);
        // A pipe or a device reports no length: nothing is opened that could hang the start or never end.
        if (info.Length == 0)
            throw new IOException("it is empty, or not a regular file");
        if (info.Length > limit)
            throw new IOException($"it holds {Size(info.Length)}, more than the {Size(limit)} that a file may");
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        if (!stream.CanSeek)
            throw new IOException("it is not a regular file");
        var bytes = new byte[Math.Min(stream.Length, limit + 1)];
        var filled = 0;
        while (filled < bytes.Length && stream.Read(bytes, filled, bytes.Length - filled) is var n and > 0)
            filled += n;
        if (filled > limit)
            throw new IOException($"it holds more than the {Size(limit)} that a file may");
        using var reader = new StreamReader(
            new MemoryStream(bytes, 0, filled),
            Encoding.UTF8,
            detectEncodingFromByteOrderMarks: true
        );
        return reader.ReadToEnd();
    }

    /// <summary>The plain reason of a failed file operation, without the path that the line names anyway.</summary>
    public static string Plain(Exception exception)
    {
        ArgumentNullException.ThrowIfNull(exception);
        return exception switch
        {
            UnauthorizedAccessException when exception.Message == "the file is read-only" => exception.Message,
            UnauthorizedAccessException => "the folder may not be written (read-only or no permission)",
            IOException when IsDiskFull(exception) => "the disk is full",
            _ => exception.Message,
        };
    }

    private static bool IsDiskFull(Exception exception) =>
        (exception.HResult & 0xFFFF) is 28 or 39 or 112
        || exception.Message.Contains("No space left", StringComparison.OrdinalIgnoreCase);

    private static string? Judge(string path, Func<string, bool>? reads)
    {
        try
        {
            var text = ReadText(path);
            return reads is null || reads(text) ? null : "it does not read";
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            return exception.Message;
        }
    }

    private static bool TryReadOne<T>(string path, Func<string, T> parse, out T value, out string? damage)
    {
        value = default!;
        damage = null;
        if (!File.Exists(path) && !Directory.Exists(path))
            return false;
        try
        {
            value = parse(ReadText(path));
            return true;
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // The player hears the reason without the path, which the notice names anyway.
            damage = (
                exception is RecordException record ? $"{record.Field}: {record.Reason}" : exception.Message
            ).TrimEnd('.');
            var aside = MoveAside(path, damage);
            Log.Warning($"Could not read {path} ({exception.Message.TrimEnd('.')}); it was moved to {aside}.");
        }
        return false;
    }

    /// <summary>A stale temporary file of an interrupted save is ours to replace; anything else there is moved aside.</summary>
    private static void ClearTemporary(string temporary)
    {
        if (Directory.Exists(temporary))
        {
            var aside = MoveAside(temporary, "a folder stood where the save is prepared");
            Log.Warning($"A folder stood in the place of {temporary}; it was moved to {aside}.");
        }
        else if (File.Exists(temporary))
        {
            try
            {
                File.Delete(temporary);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                var aside = MoveAside(temporary, exception.Message);
                Log.Warning($"Could not replace {temporary}; it was moved to {aside}.");
            }
        }
    }

    private static string MoveAside(string path, string? reason)
    {
        var stamp = Timing.Clock.UtcNow.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = $"{path}.bad-{stamp}";
        for (var n = 2; File.Exists(aside) || Directory.Exists(aside); n++)
            aside = $"{path}.bad-{stamp}-{n}";
        try
        {
            if (Directory.Exists(path))
                Directory.Move(path, aside);
            else
                File.Move(path, aside);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Error($"Could not move {path} aside ({reason}): {Plain(exception)}");
        }
        return aside;
    }

    private static string Size(long bytes) =>
        bytes >= 1024 * 1024
            ? string.Create(CultureInfo.InvariantCulture, $"{bytes / (1024.0 * 1024):0.#} MB")
            : string.Create(CultureInfo.InvariantCulture, $"{bytes / 1024.0:0.#} KB");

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
            // The temporary file is replaced by the next save.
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
