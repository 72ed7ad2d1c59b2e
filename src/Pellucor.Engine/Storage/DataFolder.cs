namespace Pellucor.Engine.Storage;

/// <summary>
/// The folder where the game keeps what it saves: the platform's per-user data folder under "Pellucor", unless the
/// program was told another one. One copy of the game holds it at a time.
/// </summary>
public static class DataFolder
{
    private const string AppName = "Pellucor";
    private const string LockName = "pellucor.lock";

    private static string? chosen;
    private static FileStream? claim;

    /// <summary>The folder in use, created on first use.</summary>
    public static string Path
    {
        get
        {
            var path = chosen ??= PlatformDefault();
            try
            {
                Directory.CreateDirectory(path);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                throw new DataFolderUnusableException(path, AtomicFile.Plain(exception), exception);
            }
            return path;
        }
    }

    /// <summary>True when this process holds the folder's single-copy lock.</summary>
    public static bool IsClaimed => claim is not null;

    /// <summary>The full path of a file in the data folder.</summary>
    public static string File(string name) => System.IO.Path.Combine(Path, name);

    /// <summary>
    /// Moves to another folder, as the command line asks. What is kept in the old one is saved first, and its lock
    /// is given up.
    /// </summary>
    public static void Use(string path)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(path);
        Preferences.Unload();
        Release();
        chosen = System.IO.Path.GetFullPath(path);
    }

    /// <summary>
    /// Takes the folder for this copy of the game. Throws <see cref="DataFolderInUseException"/> when another copy
    /// holds it; the program reports that in one line and leaves.
    /// </summary>
    public static void Claim()
    {
        if (claim is not null)
            return;
        claim = Lock(Path);
    }

    /// <summary>Locks a data folder against a second copy; disposing the result unlocks it.</summary>
    public static FileStream Lock(string folder)
    {
        var path = System.IO.Path.Combine(folder, LockName);
        try
        {
            // An exclusive open holds an operating-system lock that dies with the process, so a crash frees it.
            var stream = new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
            stream.SetLength(0);
            stream.Write(System.Text.Encoding.ASCII.GetBytes(Environment.ProcessId.ToString("D")));
            stream.Flush();
            return stream;
        }
        catch (IOException exception) when (IsHeldByAnother(exception))
        {
            throw new DataFolderInUseException(folder, exception);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFolderUnusableException(folder, AtomicFile.Plain(exception), exception);
        }
    }

    /// <summary>Only a lock that another process holds means another copy; a full disk or a bad folder does not.</summary>
    private static bool IsHeldByAnother(IOException exception)
    {
        // Sharing and lock violations, as the runtime reports a lock held elsewhere on every platform.
        var code = exception.HResult & 0xFFFF;
        return code is 32 or 33
            || exception.HResult == 11
            || exception.Message.Contains("being used by another process", StringComparison.OrdinalIgnoreCase);
    }

    /// <summary>Gives up the lock, as at exit.</summary>
    public static void Release()
    {
        claim?.Dispose();
        claim = null;
    }

    /// <summary>
    /// The per-user folder of this platform: XDG data home, local application data or Application Support. Throws
    /// <see cref="DataFolderUnusableException"/> when the platform names no home folder, rather than saving under
    /// whatever folder the program was started in.
    /// </summary>
    public static string PlatformDefault()
    {
        string root;
        if (OperatingSystem.IsWindows())
            root = Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData);
        else if (OperatingSystem.IsMacOS())
            root = System.IO.Path.Combine(
                Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
                "Library",
                "Application Support"
            );
        else
        {
            root = Environment.GetEnvironmentVariable("XDG_DATA_HOME") ?? "";
            if (!System.IO.Path.IsPathRooted(root))
                root = System.IO.Path.Combine(
                    Environment.GetFolderPath(Environment.SpecialFolder.UserProfile),
                    ".local",
                    "share"
                );
        }
        if (!System.IO.Path.IsPathRooted(root))
            throw new DataFolderUnusableException(
                "",
                "no home folder was found (HOME names no folder); set HOME, or choose a folder with --data-dir"
            );
        return System.IO.Path.Combine(root, AppName);
    }
}
