namespace Pellucor.Game.Foundation;

/// <summary>
/// The language tables, one key=value text per language in the localization folder, and the current language. Keyed
/// labels of the interface read their texts through the engine's <see cref="Localizer"/>, which this store feeds: the
/// current language's text, else the English one, so a language without a table (or a key that a table lacks) shows
/// English.
/// </summary>
public static class LocalizationManager
{
    public const string LanguageSettingsKey = "Language";

    private static readonly Dictionary<SystemLanguage, Dictionary<string, string>> LocalizationData = [];
    private static readonly List<SystemLanguage> AvailableLanguages = [];
    private static bool isInitialized;
    private static SystemLanguage language = SystemLanguage.English;

    static LocalizationManager() => Runtime.OnReset(Reset);

    /// <summary>Raised after every keyed text was shown in the new language.</summary>
    public static event Action<SystemLanguage>? OnLanguageSwitched;

    /// <summary>The folder of the tables; beside the program unless a test points elsewhere.</summary>
    public static string TablesFolder { get; set; } = Path.Combine(AppContext.BaseDirectory, "assets", "localization");

    /// <summary>Loads the tables and takes the stored language on first use; later calls do nothing.</summary>
    public static void Initialize()
    {
        if (isInitialized)
            return;
        language = (SystemLanguage)Preferences.GetInt(LanguageSettingsKey, (int)DeviceLanguage.Current);
        LoadTables();
        isInitialized = true;
        Localizer.Lookup = Lookup;
        SwitchLanguage(language);
    }

    /// <summary>Makes a language current when it has a table; stores it and shows every keyed text anew.</summary>
    public static void SwitchLanguage(SystemLanguage lang)
    {
        Initialize();
        if (!AvailableLanguages.Contains(lang))
            return;
        language = lang;
        Preferences.SetInt(LanguageSettingsKey, (int)lang);
        Preferences.Save();
        ResolveTexts();
        OnLanguageSwitched?.Invoke(lang);
    }

    /// <summary>The current language's text of a key, or the key itself when there is none.</summary>
    public static string GetLocalizedString(string identifier) => GetLocalizedString(identifier, GetCurrentLanguage());

    /// <summary>A language's text of a key, or the key itself when the language or the key has no text.</summary>
    public static string GetLocalizedString(string identifier, SystemLanguage lang)
    {
        Initialize();
        return LocalizationData.TryGetValue(lang, out var table) && table.TryGetValue(identifier, out var text)
            ? text
            : identifier;
    }

    public static SystemLanguage GetCurrentLanguage()
    {
        Initialize();
        return language;
    }

    public static IReadOnlyList<SystemLanguage> GetAvailableLanguages()
    {
        Initialize();
        return AvailableLanguages;
    }

    /// <summary>Shows every keyed label in the current language.</summary>
    public static void ResolveTexts() => Localizer.Refresh();

    /// <summary>The language of a name, ignoring case; Unknown for a name that is no language.</summary>
    public static SystemLanguage StringToSystemLanguage(string name) =>
        Enum.TryParse<SystemLanguage>(name, ignoreCase: true, out var parsed)
        && Enum.IsDefined(parsed)
        && !int.TryParse(name, out _)
            ? parsed
            : SystemLanguage.Unknown;

    /// <summary>
    /// Reads one table. An entry line holds "=" and does not start with a space: the key is what stands before the
    /// first "=", the text what follows it, both trimmed. Any other line continues the last entry's text on a new line;
    /// empty lines and lines that start with "#" are skipped everywhere; the two characters \n become a line feed; a
    /// later entry replaces an earlier one of the same key.
    /// </summary>
    public static Dictionary<string, string> ParseLocalizationFile(string text)
    {
        var table = new Dictionary<string, string>(StringComparer.Ordinal);
        string? key = null;
        foreach (var line in text.Split('\n'))
        {
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals >= 0 && !line.StartsWith(' '))
            {
                key = line[..equals].Trim();
                table[key] = Unescape(line[(equals + 1)..].Trim());
            }
            else if (key is not null)
                table[key] += "\n" + Unescape(line.Trim());
        }
        return table;
    }

    /// <summary>The text that a keyed label shows: the current language's, else English, else none.</summary>
    private static string? Lookup(string key)
    {
        if (RemoteConfigLoader.LocalizationConfig.enableLocalization && Found(language, key) is { } text)
            return text;
        return Found(SystemLanguage.English, key);
    }

    private static string? Found(SystemLanguage lang, string key) =>
        LocalizationData.TryGetValue(lang, out var table) && table.TryGetValue(key, out var text) && text != key
            ? text
            : null;

    private static string Unescape(string text) => text.Replace("\\n", "\n", StringComparison.Ordinal);

    /// <summary>
    /// Checks the tables before the start: the folder and its English table exist, and every table reads as lines of
    /// key=value, a continuation starting with a space, a comment or a blank. False with one line a problem, naming
    /// the file and the line.
    /// </summary>
    public static bool TryCheckTables(out string problem)
    {
        problem = "";
        var english = Path.Combine(TablesFolder, "English.txt");
        if (!File.Exists(english))
        {
            problem = $"The texts cannot be used: {english}: there is no English table.";
            return false;
        }
        var problems = new List<string>();
        foreach (var file in Directory.GetFiles(TablesFolder, "*.txt").Order(StringComparer.Ordinal))
        {
            string text;
            try
            {
                text = AtomicFile.ReadText(file);
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                problems.Add($"The texts cannot be used: {file}: {exception.Message}.");
                continue;
            }
            if (LineProblem(text) is { } fault)
                problems.Add($"The texts cannot be used: {file}: {fault}");
        }
        problem = string.Join("\n", problems);
        return problems.Count == 0;
    }

    private static string? LineProblem(string text)
    {
        var lines = text.Split('\n');
        var hasKey = false;
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].TrimEnd('\r');
            if (string.IsNullOrWhiteSpace(line) || line.StartsWith('#'))
                continue;
            if (line.Contains('\0', StringComparison.Ordinal))
                return $"line {i + 1}: it holds no text (a zero byte).";
            if (line.StartsWith(' '))
            {
                if (!hasKey)
                    return $"line {i + 1}: a continuation comes before any key.";
                continue;
            }
            var equals = line.IndexOf('=', StringComparison.Ordinal);
            if (equals <= 0 || line[..equals].Trim().Length == 0)
                return $"line {i + 1}: give key=text, a comment starting with #, or a continuation starting with a space.";
            hasKey = true;
        }
        return hasKey ? null : "it holds no texts.";
    }

    private static void LoadTables()
    {
        AvailableLanguages.Clear();
        LocalizationData.Clear();
        if (!Directory.Exists(TablesFolder))
        {
            Log.Warning($"LocalizationManager: there is no localization folder at {TablesFolder}");
            return;
        }
        foreach (var file in Directory.GetFiles(TablesFolder, "*.txt").Order(StringComparer.Ordinal))
        {
            var lang = StringToSystemLanguage(Path.GetFileNameWithoutExtension(file));
            if (lang == SystemLanguage.Unknown || AvailableLanguages.Contains(lang))
                continue;
            AvailableLanguages.Add(lang);
            try
            {
                LocalizationData[lang] = ParseLocalizationFile(AtomicFile.ReadText(file));
            }
            catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"LocalizationManager: {file} cannot be read: {exception.Message}");
            }
        }
    }

    private static void Reset()
    {
        isInitialized = false;
        language = SystemLanguage.English;
        OnLanguageSwitched = null;
    }
}
