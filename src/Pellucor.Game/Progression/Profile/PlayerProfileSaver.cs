using System.Text.RegularExpressions;

namespace Pellucor.Game.Progression.Profile;

/// <summary>
/// The player's name and icon in the preference store. A name is kept only when it is 1 to 20 ASCII letters, digits,
/// dots, underscores or hyphens; any other is stored, and read back, as "PLAYER".
/// </summary>
public static partial class PlayerProfileSaver
{
    public const string PLAYER_NAME_KEY = "PlayerName";
    public const string PLAYER_ICON_ID_KEY = "PlayerIconId";
    public const string DefaultName = "PLAYER";
    public const string DefaultIconId = "default";
    public const int MaxNameLength = 20;

    /// <summary>The saved name and icon id, with their defaults; a stored name that breaks the rules reads as the default.</summary>
    public static (string Name, string IconId) LoadProfile()
    {
        var name = Preferences.GetString(PLAYER_NAME_KEY, DefaultName);
        if (!IsAcceptable(name))
        {
            Log.Warning("The saved player name breaks the name rules and is shown as " + DefaultName + ".");
            name = DefaultName;
        }
        var icon = Preferences.GetString(PLAYER_ICON_ID_KEY, DefaultIconId);
        if (icon.Length == 0 || icon.Length > 64)
        {
            Log.Warning("The saved player icon id is unreadable and is shown as " + DefaultIconId + ".");
            icon = DefaultIconId;
        }
        return (name, icon);
    }

    /// <summary>Writes the name, or "PLAYER" for one that breaks the rules, and the icon id, and flushes the store.</summary>
    public static void Save(string playerName, string iconId)
    {
        Preferences.SetString(PLAYER_NAME_KEY, IsAcceptable(playerName) ? playerName : DefaultName);
        Preferences.SetString(PLAYER_ICON_ID_KEY, iconId ?? DefaultIconId);
        Preferences.Save();
    }

    /// <summary>Whether the whole name is one or more ASCII letters, digits, dots, underscores or hyphens.</summary>
    public static bool IsValidName(string? name) => name is not null && WholeName().IsMatch(name);

    /// <summary>Whether the name may be stored: valid, and 20 characters at most.</summary>
    public static bool IsAcceptable(string? name) =>
        !string.IsNullOrWhiteSpace(name) && name.Length <= MaxNameLength && IsValidName(name);

    /// <summary>Whether a typed text may stand in the field: empty, or made only of the allowed characters.</summary>
    public static bool IsTypable(string? text) => text is not null && TypedName().IsMatch(text);

    // \z rather than $: a final line break must not pass.
    [GeneratedRegex(@"\A[a-zA-Z0-9._-]+\z", RegexOptions.CultureInvariant)]
    private static partial Regex WholeName();

    [GeneratedRegex(@"\A[a-zA-Z0-9._-]*\z", RegexOptions.CultureInvariant)]
    private static partial Regex TypedName();
}
