namespace Pellucor.Engine;

/// <summary>
/// Collects log lines while it lives. Tests and tools make one, run, and call <see cref="AssertClean"/>, or
/// <see cref="Expect"/> the lines they provoke on purpose first.
/// </summary>
public sealed class LogRecorder : IDisposable
{
    private readonly List<(LogLevel Level, string Message)> lines = [];
    private readonly List<string> expected = [];
    private readonly Lock gate = new();

    public LogRecorder() => Log.Written += Record;

    /// <summary>Every line heard, oldest first.</summary>
    public IReadOnlyList<(LogLevel Level, string Message)> Lines
    {
        get
        {
            lock (gate)
                return [.. lines];
        }
    }

    /// <summary>Warnings and errors that no <see cref="Expect"/> accounts for.</summary>
    public IReadOnlyList<string> Unexpected(LogLevel atLeast = LogLevel.Error)
    {
        lock (gate)
            return
            [
                .. lines
                    .Where(line => line.Level >= atLeast && !expected.Any(line.Message.Contains))
                    .Select(line => $"{line.Level}: {line.Message}"),
            ];
    }

    /// <summary>Lines containing this text are expected and do not fail <see cref="AssertClean"/>.</summary>
    public LogRecorder Expect(string fragment)
    {
        lock (gate)
            expected.Add(fragment);
        return this;
    }

    /// <summary>True when some line at the level or above contains the text.</summary>
    public bool Heard(LogLevel level, string fragment)
    {
        lock (gate)
            return lines.Any(line => line.Level >= level && line.Message.Contains(fragment, StringComparison.Ordinal));
    }

    /// <summary>Throws with every unexpected line when there was an exception or an error line.</summary>
    public void AssertClean(LogLevel atLeast = LogLevel.Error)
    {
        var unexpected = Unexpected(atLeast);
        if (unexpected.Count > 0)
            throw new LogNotCleanException(unexpected);
    }

    public void Dispose() => Log.Written -= Record;

    private void Record(LogLevel level, string message)
    {
        lock (gate)
            lines.Add((level, message));
    }
}
