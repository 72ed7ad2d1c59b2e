using Pellucor.Engine.Scenes;

namespace Pellucor.Engine;

/// <summary>
/// The one log. Lines go to standard error and to any listener; tests and tools listen and fail on errors, see
/// <see cref="LogRecorder"/>. Lines may come from any thread.
/// </summary>
public static class Log
{
    private static readonly Lock Gate = new();

    /// <summary>Raised for every line, after it was printed.</summary>
    public static event Action<LogLevel, string>? Written;

    /// <summary>Lines below this level are not printed; listeners still hear them.</summary>
    public static LogLevel ConsoleLevel { get; set; } = LogLevel.Info;

    public static void Info(string message) => Write(LogLevel.Info, message);

    public static void Warning(string message) => Write(LogLevel.Warning, message);

    public static void Error(string message) => Write(LogLevel.Error, message);

    /// <summary>Logs an exception caught in a hook, routine or tween, with the path of the object it ran on.</summary>
    public static void Exception(Exception exception, SceneObject? context = null) =>
        Write(LogLevel.Error, context is null ? exception.ToString() : $"{context.Path}: {exception}");

    /// <summary>Logs an exception caught in a component's hook, routine or delayed call, with its path and type.</summary>
    public static void Exception(Exception exception, Component context) =>
        Write(LogLevel.Error, $"{context}: {exception}");

    /// <summary>
    /// Standard error may be a file on a full disk or a closed pipe: a line that cannot be printed is dropped, and
    /// the game goes on. Listeners still hear it.
    /// </summary>
    internal static void Print(string line)
    {
        try
        {
            Console.Error.WriteLine(line);
        }
        catch (Exception exception) when (exception is IOException or ObjectDisposedException or NotSupportedException)
        {
            // Nowhere is left to say so.
        }
    }

    public static void Write(LogLevel level, string message)
    {
        Action<LogLevel, string>? listeners;
        lock (Gate)
        {
            if (level >= ConsoleLevel)
                Print(level == LogLevel.Info ? message : $"{level}: {message}");
            listeners = Written;
        }
        listeners?.Invoke(level, message);
    }
}
