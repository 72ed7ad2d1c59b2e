namespace Pellucor.Game.Foundation;

/// <summary>
/// The language that the machine is set to, read from the locale variables (the first two letters of, say,
/// "ja_JP.UTF-8"); a test or the fake-country switch may set it.
/// </summary>
public static class DeviceLanguage
{
    private static readonly Dictionary<string, SystemLanguage> ByCode = new(StringComparer.OrdinalIgnoreCase)
    {
        ["ar"] = SystemLanguage.Arabic,
        ["en"] = SystemLanguage.English,
        ["fr"] = SystemLanguage.French,
        ["de"] = SystemLanguage.German,
        ["id"] = SystemLanguage.Indonesian,
        ["it"] = SystemLanguage.Italian,
        ["ja"] = SystemLanguage.Japanese,
        ["ko"] = SystemLanguage.Korean,
        ["lv"] = SystemLanguage.Latvian,
        ["lt"] = SystemLanguage.Lithuanian,
        ["pl"] = SystemLanguage.Polish,
        ["pt"] = SystemLanguage.Portuguese,
        ["ru"] = SystemLanguage.Russian,
        ["es"] = SystemLanguage.Spanish,
        ["th"] = SystemLanguage.Thai,
        ["tr"] = SystemLanguage.Turkish,
        ["uk"] = SystemLanguage.Ukrainian,
        ["vi"] = SystemLanguage.Vietnamese,
        ["hi"] = SystemLanguage.Hindi,
    };

    private static SystemLanguage? overridden;

    static DeviceLanguage() => Runtime.OnReset(() => overridden = null);

    /// <summary>The machine's language, or Unknown when the locale names none that the game knows.</summary>
    public static SystemLanguage Current
    {
        get => overridden ?? FromLocale(LocaleName());
        set => overridden = value;
    }

    /// <summary>The language of a locale name such as "pt_BR.UTF-8"; Unknown for "C", "POSIX" or an unknown code.</summary>
    public static SystemLanguage FromLocale(string? locale) =>
        locale is { Length: >= 2 } && ByCode.TryGetValue(locale[..2], out var language)
            ? language
            : SystemLanguage.Unknown;

    private static string? LocaleName()
    {
        foreach (var variable in new[] { "LC_ALL", "LC_MESSAGES", "LANG" })
            if (Environment.GetEnvironmentVariable(variable) is { Length: > 0 } value)
                return value;
        return null;
    }
}
