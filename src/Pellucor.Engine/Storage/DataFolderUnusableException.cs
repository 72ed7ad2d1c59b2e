namespace Pellucor.Engine.Storage;

/// <summary>The data folder cannot be made, written or locked: a full disk, a file in its place, no permission.</summary>
public sealed class DataFolderUnusableException(string folder, string reason, Exception? inner = null)
    : Exception(
        (folder.Length == 0 ? "The data folder cannot be used: " : $"The data folder {folder} cannot be used: ")
            + reason.TrimEnd('.')
            + ".",
        inner
    )
{
    public string Folder { get; } = folder;
}
