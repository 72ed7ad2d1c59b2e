using System.Globalization;

namespace Pellucor.Game.Foundation;

/// <summary>The time of the player's last login, kept as invariant round-trip text so any machine reads it back.</summary>
public static class LastLoginTracker
{
    public const string LAST_LOGIN_TIME_KEY = "LastLoginTime";

    public static void RecordLoginTime()
    {
        var text = Clock.Now.DateTime.ToString("O", CultureInfo.InvariantCulture);
        Preferences.SetString(LAST_LOGIN_TIME_KEY, text);
        Preferences.Save();
        Log.Info("Last login time recorded: " + text);
    }

    /// <summary>The recorded time, or the smallest date when none was recorded or it does not read.</summary>
    public static DateTime GetLastLoginTime() =>
        DateTime.TryParse(
            Preferences.GetString(LAST_LOGIN_TIME_KEY, ""),
            CultureInfo.InvariantCulture,
            DateTimeStyles.RoundtripKind,
            out var time
        )
            ? time
            : DateTime.MinValue;
}
