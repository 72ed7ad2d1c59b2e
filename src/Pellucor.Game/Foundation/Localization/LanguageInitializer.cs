namespace Pellucor.Game.Foundation;

/// <summary>
/// Chooses the language at start: English with localization off; else the player's saved choice when it has a table;
/// else, in local mode, the machine's language when it has a table; else the machine's language mapped to the
/// supported ones. Then it tells the language row, when the scene has one, to show the choice.
/// </summary>
public sealed class LanguageInitializer : Component
{
    public const string SelectedLanguageKey = "SelectedLanguage";

    private static readonly HashSet<SystemLanguage> Mapped =
    [
        SystemLanguage.Ukrainian,
        SystemLanguage.Hindi,
        SystemLanguage.English,
        SystemLanguage.Portuguese,
        SystemLanguage.Russian,
        SystemLanguage.Turkish,
        SystemLanguage.Spanish,
        SystemLanguage.Arabic,
        SystemLanguage.Indonesian,
        SystemLanguage.German,
        SystemLanguage.Thai,
        SystemLanguage.Japanese,
        SystemLanguage.Polish,
        SystemLanguage.French,
        SystemLanguage.Italian,
        SystemLanguage.Vietnamese,
        SystemLanguage.Latvian,
        SystemLanguage.Lithuanian,
    ];

    /// <summary>Pretend the machine is set to <see cref="FakeCountryLanguage"/>, to try a language.</summary>
    public bool EnableFakeCountry { get; init; }

    public SystemLanguage FakeCountryLanguage { get; init; } = SystemLanguage.English;

    protected override void OnCreate()
    {
        LocalizationManager.SwitchLanguage(StartLanguage());
        SceneManager.FindFirst<LanguageInSettingsPanel>(includeInactive: true)?.RefreshLanguageUI();
    }

    /// <summary>The language to start in, by the rule above.</summary>
    public SystemLanguage StartLanguage()
    {
        var config = RemoteConfigLoader.LocalizationConfig;
        if (!config.enableLocalization)
            return SystemLanguage.English;
        var available = LocalizationManager.GetAvailableLanguages();
        var switcher = config.showSwitcherInSettings || config.enableOnlyLocalAndEnglish;
        var hasSaved = Preferences.HasKey(SelectedLanguageKey);
        if (switcher && hasSaved)
        {
            var saved = (SystemLanguage)Preferences.GetInt(SelectedLanguageKey, (int)SystemLanguage.English);
            if (!available.Contains(saved))
                Log.Warning(
                    $"LanguageInitializer: Saved language {saved} not available, proceeding with default logic"
                );
            else if (saved != SystemLanguage.English)
                return saved;
        }

        SystemLanguage target;
        if (hasSaved)
            target = SystemLanguage.English;
        else if (config.enableOnlyLocalAndEnglish)
            target = LocalModeLanguage(available);
        else if (EnableFakeCountry)
        {
            target = FakeCountryLanguage;
            if (!available.Contains(target))
            {
                Log.Warning($"LanguageInitializer: Fake language {target} not available, using English");
                target = SystemLanguage.English;
            }
        }
        else
            target = MapSystemLanguage(DeviceLanguage.Current);

        if (!available.Contains(target))
        {
            Log.Warning($"LanguageInitializer: Target language {target} not available, using English");
            target = SystemLanguage.English;
        }
        return target;
    }

    public static SystemLanguage MapSystemLanguage(SystemLanguage device) =>
        Mapped.Contains(device) ? device : SystemLanguage.English;

    private SystemLanguage LocalModeLanguage(IReadOnlyList<SystemLanguage> available)
    {
        if (EnableFakeCountry)
        {
            if (available.Contains(FakeCountryLanguage))
                return FakeCountryLanguage;
            Log.Warning(
                $"LanguageInitializer: Fake language {FakeCountryLanguage} not available in local mode, using English"
            );
            return SystemLanguage.English;
        }
        var device = MapSystemLanguage(DeviceLanguage.Current);
        return available.Contains(device) ? device : SystemLanguage.English;
    }
}
