/*
 * Keeps two parallel lists, the languages on offer and their short codes, and one index into both.
 * A refresh rebuilds the lists from the remote settings, finds the current language in them and
 * redraws the label and buttons. A button press moves the index by one, stores the choice,
 * switches the game's language and redraws. LanguageInitializer reads the stored choice at the
 * next start, and calls the refresh itself once it has chosen a language.
 */
namespace Pellucor.Game.Foundation;

/// <summary>
/// The language row of the settings panel: the current language's code between a previous and a next button. It
/// offers every supported language, or in local mode only the machine's and English, and saves the player's choice.
/// Shown only while localization and one of its switcher modes are on.
/// </summary>
public sealed class LanguageInSettingsPanel : Component
{
    /// <summary>
    /// Runs parallel to activeAbbreviations: the same position in both means the same language, so
    /// they are cleared and filled together.
    /// </summary>
    private readonly List<SystemLanguage> activeLanguages = [];
    private readonly List<string> activeAbbreviations = [];

    public required Label LanguageText { get; init; }

    public required SceneObject LanguageUIContainer { get; init; }

    public required Button PrevLanguageButton { get; init; }

    public required Button NextLanguageButton { get; init; }

    /// <summary>
    /// Position pairs each language with its code in LanguageAbbreviations, so an insertion,
    /// removal or reordering must be made in both lists.
    /// </summary>
    public IReadOnlyList<SystemLanguage> SupportedLanguages { get; init; } =
    [
        SystemLanguage.Arabic,
        SystemLanguage.English,
        SystemLanguage.French,
        SystemLanguage.German,
        SystemLanguage.Hindi,
        SystemLanguage.Indonesian,
        SystemLanguage.Italian,
        SystemLanguage.Japanese,
        SystemLanguage.Latvian,
        SystemLanguage.Lithuanian,
        SystemLanguage.Polish,
        SystemLanguage.Portuguese,
        SystemLanguage.Russian,
        SystemLanguage.Spanish,
        SystemLanguage.Thai,
        SystemLanguage.Turkish,
        SystemLanguage.Ukrainian,
        SystemLanguage.Vietnamese,
    ];

    /// <summary>
    /// Display codes only: JP and UA differ from the locale codes ja and uk that DeviceLanguage
    /// reads.
    /// </summary>
    public IReadOnlyList<string> LanguageAbbreviations { get; init; } =
    ["AR", "EN", "FR", "DE", "HI", "ID", "IT", "JP", "LV", "LT", "PL", "PT", "RU", "ES", "TH", "TR", "UA", "VI"];

    /// <summary>
    /// Counts within the active lists, not SupportedLanguages: on a Polish machine in local mode
    /// Polish is 0 here, but 10 there.
    /// </summary>
    public int CurrentLanguageIndex { get; private set; }

    public IReadOnlyList<SystemLanguage> ActiveLanguages => activeLanguages;

    /// <summary>Localization is on and the row may switch languages.</summary>
    public static bool SwitcherOn
    {
        get
        {
            var config = RemoteConfigLoader.LocalizationConfig;
            return config.enableLocalization && (config.showSwitcherInSettings || config.enableOnlyLocalAndEnglish);
        }
    }

    protected override void OnCreate() => RefreshLanguageUI();

    /// <summary>Rebuilds the offer, places the row on the current language and shows it only while it may switch.</summary>
    public void RefreshLanguageUI()
    {
        InitializeLanguage();
        LanguageUIContainer.SetActive(SwitcherOn);
    }

    /// <summary>
    /// Rebuilds the lists first, because the index found afterwards is only valid for the offer
    /// just made.
    /// </summary>
    public void InitializeLanguage()
    {
        SetupActiveLanguages();
        // IndexOf gives -1 when English is not offered; the index then falls to 0, the first
        // entry.
        var english = Math.Max(0, activeLanguages.IndexOf(SystemLanguage.English));
        if (SwitcherOn)
        {
            CurrentLanguageIndex = activeLanguages.IndexOf(LocalizationManager.GetCurrentLanguage());
            // The current language can be outside the offer: with French current and local mode
            // offering Polish and English, the row moves to English at index 1, and the game and
            // the stored choice follow.
            if (CurrentLanguageIndex < 0)
            {
                CurrentLanguageIndex = english;
                LocalizationManager.SwitchLanguage(SystemLanguage.English);
                SaveLanguage();
            }
        }
        else
        {
            // With the switcher off, only the index is set; no language is switched or stored.
            var device = activeLanguages.IndexOf(DeviceLanguage.Current);
            CurrentLanguageIndex = device >= 0 ? device : english;
        }
        UpdateLanguageUI();
    }

    public void SwitchToNextLanguage() => Step(+1);

    public void SwitchToPreviousLanguage() => Step(-1);

    /// <summary>Stores the shown language as the player's choice, for the next start.</summary>
    public void SaveLanguage()
    {
        // The count test covers an empty offer, where index 0 has no entry.
        if (!SwitcherOn || CurrentLanguageIndex >= activeLanguages.Count)
            return;
        // Stores the enum's number, such as 27 for Polish, under a key separate from the one
        // LocalizationManager writes.
        Preferences.SetInt(LanguageInitializer.SelectedLanguageKey, (int)activeLanguages[CurrentLanguageIndex]);
        Preferences.Save();
    }

    /// <summary>
    /// Stops at both ends instead of wrapping: with 18 languages, a step from 17 to 18 is refused.
    /// </summary>
    private void Step(int by)
    {
        var next = CurrentLanguageIndex + by;
        if (!SwitcherOn || next < 0 || next >= activeLanguages.Count)
            return;
        // Must precede SaveLanguage, which stores whatever the index points at.
        CurrentLanguageIndex = next;
        SaveLanguage();
        LocalizationManager.SwitchLanguage(activeLanguages[next]);
        UpdateLanguageUI();
    }

    private void UpdateLanguageUI()
    {
        // A keyed label takes its text from the language tables, so the key is cleared before the
        // code is written.
        LanguageText.Key = null;
        LanguageText.Text =
            CurrentLanguageIndex < activeAbbreviations.Count ? activeAbbreviations[CurrentLanguageIndex] : "";
        // Each button is hidden where its step would be refused; with one language or none, both
        // are.
        PrevLanguageButton.Owner.SetActive(CurrentLanguageIndex > 0);
        NextLanguageButton.Owner.SetActive(CurrentLanguageIndex < activeLanguages.Count - 1);
    }

    /// <summary>
    /// In local mode the machine's language comes first and English second: Polish gives PL, EN. An
    /// English machine gives EN alone, and so does an unsupported language such as Korean.
    /// </summary>
    private void SetupActiveLanguages()
    {
        activeLanguages.Clear();
        activeAbbreviations.Clear();
        if (!RemoteConfigLoader.LocalizationConfig.enableOnlyLocalAndEnglish)
        {
            activeLanguages.AddRange(SupportedLanguages);
            activeAbbreviations.AddRange(LanguageAbbreviations);
            return;
        }
        // Honours the same pretended language as LanguageInitializer, so that the offer matches
        // the language chosen at start.
        var fake = SceneManager.FindFirst<LanguageInitializer>(includeInactive: true);
        var target = fake is { EnableFakeCountry: true } ? fake.FakeCountryLanguage : DeviceLanguage.Current;
        var index = IndexOf(target);
        if (index >= 0)
            Add(index);
        if (!activeLanguages.Contains(SystemLanguage.English) && IndexOf(SystemLanguage.English) is >= 0 and var e)
            Add(e);
    }

    private int IndexOf(SystemLanguage lang)
    {
        for (var i = 0; i < SupportedLanguages.Count; i++)
            if (SupportedLanguages[i] == lang)
                return i;
        return -1;
    }

    /// <summary>
    /// Takes a position in SupportedLanguages, and adds to both lists to keep them parallel.
    /// </summary>
    private void Add(int index)
    {
        activeLanguages.Add(SupportedLanguages[index]);
        activeAbbreviations.Add(LanguageAbbreviations[index]);
    }
}
