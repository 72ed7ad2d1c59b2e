namespace Pellucor.Engine.Assets;

/// <summary>Data assets that do not load; each problem names its file and field. The start stops on it.</summary>
public sealed class DataAssetException(IReadOnlyList<Storage.RecordException> problems)
    : Exception(string.Join("\n", problems.Select(problem => problem.Message)))
{
    public IReadOnlyList<Storage.RecordException> Problems { get; } = problems;
}
