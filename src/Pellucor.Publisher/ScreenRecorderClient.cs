namespace Pellucor.Publisher;

/// <summary>
/// The stand-in for the outside screen-recording service. Nothing is recorded; its set-up, start and events are noted
/// in the analytics file.
/// </summary>
public static class ScreenRecorderClient
{
    static ScreenRecorderClient() => Runtime.OnReset(Reset);

    public static bool IsSetUp { get; private set; }

    public static bool IsRecording { get; private set; }

    public static void Setup(string projectKey)
    {
        IsSetUp = true;
        Analytics.Record("recorder", "setup", new Dictionary<string, object?> { ["keySet"] = projectKey.Length > 0 });
    }

    public static void StartRecording()
    {
        if (!IsSetUp)
            return;
        IsRecording = true;
        Analytics.Record("recorder", "start");
    }

    public static void AddEvent(string name)
    {
        if (IsSetUp)
            Analytics.Record("recorder", name);
    }

    private static void Reset()
    {
        IsSetUp = false;
        IsRecording = false;
    }
}
