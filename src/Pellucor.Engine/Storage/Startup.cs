namespace Pellucor.Engine.Storage;

/// <summary>
/// What the program does with its data before the first frame: it takes the data folder for this copy of the game
/// and reads every data asset. Either may refuse the start, with lines to show the player before leaving.
/// </summary>
public static class Startup
{
    /// <summary>
    /// Claims the folder (the platform's per-user one when null) and loads the data assets from the root (the shipped
    /// ones when null). False, with the reason, when another copy runs on the folder or an asset is faulty; each line
    /// of the reason names one problem, with its file and field.
    /// </summary>
    public static bool TryOpenData(string? folder, out string problem, string? assetRoot = null)
    {
        problem = "";
        try
        {
            if (folder is not null)
                DataFolder.Use(folder);
            DataFolder.Claim();
            Assets.DataAssets.Load(assetRoot);
            return true;
        }
        catch (DataFolderInUseException exception)
        {
            problem = exception.Message;
        }
        catch (DataFolderUnusableException exception)
        {
            DataFolder.Release();
            problem = exception.Message;
        }
        catch (Assets.DataAssetException exception)
        {
            DataFolder.Release();
            problem = exception.Message;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            DataFolder.Release();
            problem = $"The data folder cannot be used: {AtomicFile.Plain(exception)}";
        }
        return false;
    }
}
