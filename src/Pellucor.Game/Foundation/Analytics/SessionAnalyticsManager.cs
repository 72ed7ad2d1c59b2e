using System.Globalization;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The outside screen-recording service: it records the first sessions of new players and marks level and purchase
/// moments. Every operation takes the remote switch that allows recording.
/// </summary>
public static class SessionAnalyticsManager
{
    public const int maxLevelToRecord = 3;

    private const string FirstSessionKey = "FirstSessionCompleted";

    static SessionAnalyticsManager() => Runtime.OnReset(() => isFirstSession = false);

    private static bool isFirstSession;

    /// <summary>True in the first run in which the recorder was started.</summary>
    public static bool IsFirstSession => isFirstSession;

    public static void InitRecorder(bool enableRecording)
    {
        isFirstSession = Preferences.GetInt(FirstSessionKey, 0) == 0;
        if (enableRecording)
        {
            ScreenRecorderClient.Setup(PublisherSdk.Settings.ScreenRecordingProjectKey);
            if (isFirstSession && DataManager.Level.Value < 3)
                ScreenRecorderClient.StartRecording();
        }
        Preferences.SetInt(FirstSessionKey, 1);
        Preferences.Save();
    }

    public static void LevelStartEvent(bool enableRecording)
    {
        if (ShouldSend(enableRecording))
            ScreenRecorderClient.AddEvent("level_started" + Level());
    }

    public static void LevelEndEvent(bool isSucceed, bool enableRecording)
    {
        if (ShouldSend(enableRecording))
            ScreenRecorderClient.AddEvent((isSucceed ? "level_completed" : "level_failed") + Level());
    }

    public static void PurchaseStartEvent(bool enableRecording)
    {
        if (ShouldSend(enableRecording))
            ScreenRecorderClient.AddEvent("purchase_started");
    }

    /// <summary>Whether an event is marked: with recording allowed, in the first session or up to level 3.</summary>
    public static bool ShouldSend(bool enableRecording) =>
        enableRecording && (isFirstSession || DataManager.Level.Value <= maxLevelToRecord);

    private static string Level() => DataManager.Level.Value.ToString(CultureInfo.InvariantCulture);
}
