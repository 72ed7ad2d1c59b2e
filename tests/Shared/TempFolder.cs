// The engine is one per process, so tests take turns.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Pellucor.Testing;

/// <summary>An empty folder that is removed with its contents afterwards.</summary>
public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("pellucor-").FullName;

    public string File(string name) => System.IO.Path.Combine(Path, name);

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
