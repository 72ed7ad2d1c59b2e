namespace Pellucor.Engine.Storage;

/// <summary>Another copy of the game is running on the same data folder.</summary>
public sealed class DataFolderInUseException(string folder, Exception inner)
    : Exception($"Another copy of Pellucor is already running on {folder}.", inner)
{
    public string Folder { get; } = folder;
}
