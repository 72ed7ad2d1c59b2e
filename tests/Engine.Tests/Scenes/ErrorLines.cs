/*
 * Listens to Log.Written from construction until Dispose and keeps messages of level Error, so a
 * test must dispose it to stop the collecting.
 */
namespace Pellucor.Engine.Tests.Scenes;

/// <summary>Collects the log's error lines while a test runs.</summary>
internal sealed class ErrorLines : IDisposable
{
    private readonly List<string> lines = [];

    public ErrorLines() => Log.Written += Collect;

    public IReadOnlyList<string> Lines => lines;

    public void Dispose() => Log.Written -= Collect;

    private void Collect(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            lines.Add(message);
    }
}
