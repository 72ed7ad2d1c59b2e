namespace Pellucor.Engine;

/// <summary>A run logged errors that nobody expected.</summary>
public sealed class LogNotCleanException(IReadOnlyList<string> lines)
    : Exception($"The log has {lines.Count} unexpected line(s):\n" + string.Join("\n", lines))
{
    public IReadOnlyList<string> UnexpectedLines { get; } = lines;
}
