namespace Pellucor.Publisher;

/// <summary>Where a custom event goes; the stand-in writes them all to the same file.</summary>
public enum AnalyticsProvider
{
    Publisher = 0,
    GameAnalytics = 1,
}
