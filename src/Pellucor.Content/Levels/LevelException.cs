using Pellucor.Engine.Storage;

namespace Pellucor.Content.Levels;

/// <summary>Level files that cannot be played; each problem names its file, the place in it and why.</summary>
public sealed class LevelException(IReadOnlyList<RecordException> problems)
    : Exception(string.Join("\n", problems.Select(problem => problem.Message)))
{
    public IReadOnlyList<RecordException> Problems { get; } = problems;
}
