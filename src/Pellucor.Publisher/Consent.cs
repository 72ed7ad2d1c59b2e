namespace Pellucor.Publisher;

/// <summary>
/// The player's privacy answers, kept in the preferences. Analytics stay off until the privacy screen turns them on.
/// </summary>
public static class Consent
{
    private const string AnalyticsKey = "PrivacyAnalyticsConsent";

    /// <summary>Whether events may be written to the analytics file.</summary>
    public static bool AnalyticsGranted
    {
        get => Preferences.GetInt(AnalyticsKey, 0) == 1;
        set
        {
            Preferences.SetInt(AnalyticsKey, value ? 1 : 0);
            Preferences.Save();
        }
    }
}
