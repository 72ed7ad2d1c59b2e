/*
 * Locks one temporary folder twice to show that the second attempt is refused with the folder's
 * path in the message, and that disposing the first lock frees the folder.
 */
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

public sealed class DataFolderTests
{
    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused_with_a_clear_message_until_the_first_lets_go()
    {
        using var folder = new TempFolder();
        var first = DataFolder.Lock(folder.Path);

        var refused = Assert.Throws<DataFolderInUseException>(() => DataFolder.Lock(folder.Path));
        Assert.Equal($"Another copy of Pellucor is already running on {folder.Path}.", refused.Message);

        first.Dispose();
        DataFolder.Lock(folder.Path).Dispose();
    }
}
