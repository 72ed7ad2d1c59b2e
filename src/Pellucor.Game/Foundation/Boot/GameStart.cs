using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The game's start, before the first frame: the cohort of remote records is read (a faulty one refuses the start
/// before any save is touched), the data folder is taken, the build list is set, the publisher starts, and the boot
/// scene loads.
/// </summary>
public static class GameStart
{
    /// <summary>
    /// Reads the cohort and the publisher's settings, takes the data folder and loads the data assets. False, with
    /// the reason for the player, when the cohort is missing or faulty, another copy of the game runs on the folder, or
    /// a data asset is faulty.
    /// </summary>
    public static bool TryPrepare(GameStartOptions options, out string problem)
    {
        ArgumentNullException.ThrowIfNull(options);
        problem = "";
        try
        {
            var file = TamsicManager.Resolve(options.Cohort ?? TamsicManager.DefaultCohort, options.CohortFolder);
            TamsicManager.Load(file, [.. RemoteConfigLoader.RecordTypes]);
            PublisherSdk.LoadSettings();
            if (options.RewardedVideoSeconds is { } seconds)
                PublisherSdk.Settings.RewardedVideoSeconds = seconds;
        }
        catch (CohortException exception)
        {
            problem = $"The cohort cannot be used: {exception.Message}";
            return false;
        }
        catch (RecordException exception)
        {
            problem = $"The publisher settings cannot be used: {exception.Message}";
            return false;
        }
        if (!LocalizationManager.TryCheckTables(out problem))
            return false;
        GameAssets.Register();
        SaveNotices.Listen();
        DataManager.LimitSaves();
        if (!Startup.TryOpenData(options.DataDirectory, out problem))
            return false;
        PublisherSdk.DebugAllowed = options.Debug;
        SceneManager.SetBuildList(options.Scenes);
        return true;
    }

    /// <summary>Starts the publisher and loads the boot scene; it comes alive at the end of the next frame.</summary>
    public static void Boot()
    {
        PublisherSdk.Start();
        SceneManager.Load(SceneLoader.BootScene);
    }
}
