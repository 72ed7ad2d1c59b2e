using System.Globalization;
using System.Text;

namespace Pellucor.Engine.Storage;

/// <summary>
/// Keeps every line of the log, info included, in a file of the data folder, while the terminal shows only warnings
/// and errors. A file that reaches <see cref="MaxBytes"/> is rotated: "game.log" becomes "game.1.log" and so on, and
/// the oldest of <see cref="KeptFiles"/> goes. Writing never throws: a file that cannot be written is given up, with
/// one warning on the terminal, and the game goes on.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string FileName = "game.log";

    /// <summary>The size at which a file is rotated.</summary>
    public const long MaxBytes = 1 << 20;

    /// <summary>Files kept: the current one and the rotated ones before it.</summary>
    public const int KeptFiles = 4;

    private readonly Lock gate = new();
    private readonly string folder;
    private readonly long maxBytes;
    private StreamWriter? writer;

    private LogFile(string folder, long maxBytes)
    {
        this.folder = folder;
        this.maxBytes = maxBytes;
    }

    /// <summary>The current file's path.</summary>
    public string Path => System.IO.Path.Combine(folder, FileName);

    /// <summary>
    /// Starts keeping the log in <paramref name="folder"/> (the data folder's "logs" by default). Null when the folder
    /// cannot be written, after one warning.
    /// </summary>
    public static LogFile? Open(string? folder = null, long maxBytes = MaxBytes)
    {
        var file = new LogFile(folder ?? DataFolder.File("logs"), Math.Max(maxBytes, 1024));
        if (!file.TryOpenWriter())
            return null;
        Log.Written += file.Write;
        return file;
    }

    /// <summary>The path of the rotated file <paramref name="age"/> (1 is the newest); 0 is the current one.</summary>
    public string RotatedPath(int age) =>
        age == 0
            ? Path
            : System.IO.Path.Combine(folder, string.Create(CultureInfo.InvariantCulture, $"game.{age}.log"));

    public void Dispose()
    {
        Log.Written -= Write;
        lock (gate)
        {
            writer?.Dispose();
            writer = null;
        }
    }

    private void Write(LogLevel level, string message)
    {
        lock (gate)
        {
            if (writer is null)
                return;
            try
            {
                var time = DateTime.UtcNow.ToString("yyyy-MM-dd HH:mm:ss.fff", CultureInfo.InvariantCulture);
                writer.Write(time);
                writer.Write(
                    level switch
                    {
                        LogLevel.Error => " error ",
                        LogLevel.Warning => " warning ",
                        _ => " info ",
                    }
                );
                writer.WriteLine(message);
                if (writer.BaseStream.Length >= maxBytes)
                {
                    writer.Dispose();
                    writer = null;
                    Rotate();
                    TryOpenWriter();
                }
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                GiveUp(exception);
            }
        }
    }

    /// <summary>Shifts every kept file one age older; the oldest is removed.</summary>
    private void Rotate()
    {
        File.Delete(RotatedPath(KeptFiles - 1));
        for (var age = KeptFiles - 2; age >= 0; age--)
            if (File.Exists(RotatedPath(age)))
                File.Move(RotatedPath(age), RotatedPath(age + 1));
    }

    private bool TryOpenWriter()
    {
        try
        {
            Directory.CreateDirectory(folder);
            var stream = new FileStream(Path, FileMode.Append, FileAccess.Write, FileShare.Read);
            writer = new StreamWriter(stream, new UTF8Encoding(false)) { AutoFlush = true };
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            Log.Print($"Warning: the log cannot be kept in {folder}: {exception.Message}");
            writer = null;
            return false;
        }
    }

    private void GiveUp(Exception exception)
    {
        try
        {
            writer?.Dispose();
        }
        catch (Exception closing) when (closing is IOException or UnauthorizedAccessException)
        {
            // The file is given up either way.
        }
        writer = null;
        // Not through the log: this listener is what failed.
        Log.Print($"Warning: the log file is given up: {exception.Message}");
    }
}
