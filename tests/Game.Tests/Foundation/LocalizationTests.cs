using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class LocalizationTests : GameTest
{
    private readonly TempFolder tables = new();
    private readonly string shippedTables = LocalizationManager.TablesFolder;

    public LocalizationTests()
    {
        File.WriteAllText(tables.File("English.txt"), "greeting=Hello\nshop_title=Shop\nonly_english=Only here\n");
        File.WriteAllText(tables.File("Russian.txt"), "greeting=Привет\nshop_title=Магазин\n");
        File.WriteAllText(tables.File("Notes.txt"), "greeting=ignored\n");
        LocalizationManager.TablesFolder = tables.Path;
        RemoteConfigLoader.LocalizationConfig.enableLocalization = true;
        DeviceLanguage.Current = SystemLanguage.English;
    }

    protected override void CleanUp()
    {
        LocalizationManager.TablesFolder = shippedTables;
        tables.Dispose();
    }

    [Theory]
    [InlineData("a=b=c", "a", "b=c")]
    [InlineData("  # not a comment = kept", "", "")]
    [InlineData("key =  spaced text  \r", "key", "spaced text")]
    [InlineData("key=first\n continued\n#dropped\nsecond line", "key", "first\ncontinued\nsecond line")]
    [InlineData("key=one\\ntwo", "key", "one\ntwo")]
    [InlineData("key=old\nkey=new", "key", "new")]
    [InlineData("key=", "key", "")]
    [InlineData("=empty key", "", "empty key")]
    public void Tables_read_entries_continuations_comments_and_escapes(string text, string key, string expected)
    {
        var table = LocalizationManager.ParseLocalizationFile(text);

        if (key.Length == 0 && expected.Length == 0)
            Assert.Empty(table);
        else
            Assert.Equal(expected, table[key]);
    }

    [Fact]
    public void Only_files_named_for_a_language_make_tables_and_a_missing_key_shows_itself()
    {
        Assert.Equal([SystemLanguage.English, SystemLanguage.Russian], LocalizationManager.GetAvailableLanguages());
        Assert.Equal(SystemLanguage.Unknown, LocalizationManager.StringToSystemLanguage("Notes"));
        Assert.Equal(SystemLanguage.Russian, LocalizationManager.StringToSystemLanguage("rUSSIAN"));
        Assert.Equal("no_such_key", LocalizationManager.GetLocalizedString("no_such_key"));
    }

    [Fact]
    public void A_switch_stores_the_language_and_keyed_labels_fall_back_to_english()
    {
        var label = Scene().Add(new Label { Key = "only_english" });
        var title = label.Owner.Add(new Label { Key = "greeting" });

        LocalizationManager.SwitchLanguage(SystemLanguage.Russian);
        LocalizationManager.SwitchLanguage(SystemLanguage.Japanese);

        Assert.Equal(SystemLanguage.Russian, LocalizationManager.GetCurrentLanguage());
        Assert.Equal((int)SystemLanguage.Russian, Preferences.GetInt(LocalizationManager.LanguageSettingsKey));
        Assert.Equal("Привет", title.ShownText);
        Assert.Equal("Only here", label.ShownText);
    }

    [Fact]
    public void A_literal_text_set_after_a_key_survives_a_language_switch()
    {
        var text = Dynamic();
        text.SetText("shop", "title", "Store");
        Assert.Equal("shop_title", text.GeneratedKey);
        Assert.Equal("Shop", text.Label.Text);

        text.SetText("5 coins");
        LocalizationManager.SwitchLanguage(SystemLanguage.Russian);

        Assert.Equal("", text.GeneratedKey);
        Assert.Equal("5 coins", text.Label.Text);
    }

    [Fact]
    public void A_keyed_dynamic_text_follows_the_language_then_english_then_its_fallback()
    {
        var text = Dynamic();
        var missing = Dynamic();
        LocalizationManager.SwitchLanguage(SystemLanguage.Russian);

        text.SetText("shop", "title", "Store");
        missing.SetText("only", "english", "Fallback");
        Assert.Equal("Магазин", text.Label.Text);
        Assert.Equal("Only here", missing.Label.Text);
        missing.SetText("no", "where", "Fallback");
        Assert.Equal("Fallback", missing.Label.Text);

        LocalizationManager.SwitchLanguage(SystemLanguage.English);
        Assert.Equal("Shop", text.Label.Text);

        RemoteConfigLoader.LocalizationConfig.enableLocalization = false;
        text.SetText("shop", "title", "Store");
        Assert.Equal("Store", text.Label.Text);
    }

    [Theory]
    [InlineData(false, true, true, SystemLanguage.Japanese, null, SystemLanguage.English)]
    [InlineData(true, false, false, SystemLanguage.Russian, null, SystemLanguage.Russian)]
    [InlineData(true, false, false, SystemLanguage.Korean, null, SystemLanguage.English)]
    [InlineData(true, true, false, SystemLanguage.English, SystemLanguage.Russian, SystemLanguage.Russian)]
    [InlineData(true, true, false, SystemLanguage.Russian, SystemLanguage.English, SystemLanguage.English)]
    [InlineData(true, true, true, SystemLanguage.Russian, SystemLanguage.Latvian, SystemLanguage.English)]
    [InlineData(true, false, true, SystemLanguage.Russian, null, SystemLanguage.Russian)]
    public void The_start_language_follows_the_switches_the_saved_choice_and_the_machine(
        bool enabled,
        bool switcher,
        bool localOnly,
        SystemLanguage device,
        SystemLanguage? saved,
        SystemLanguage expected
    )
    {
        var config = RemoteConfigLoader.LocalizationConfig;
        config.enableLocalization = enabled;
        config.showSwitcherInSettings = switcher;
        config.enableOnlyLocalAndEnglish = localOnly;
        DeviceLanguage.Current = device;
        if (saved is { } choice)
            Preferences.SetInt(LanguageInitializer.SelectedLanguageKey, (int)choice);
        if (saved == SystemLanguage.Latvian)
            Log.Expect("Saved language Latvian not available");

        Assert.Equal(expected, new LanguageInitializer().StartLanguage());
    }

    [Fact]
    public void The_language_row_offers_the_machines_language_and_english_in_local_mode_and_saves_a_choice()
    {
        var config = RemoteConfigLoader.LocalizationConfig;
        config.showSwitcherInSettings = true;
        config.enableOnlyLocalAndEnglish = true;
        DeviceLanguage.Current = SystemLanguage.Russian;
        LocalizationManager.SwitchLanguage(SystemLanguage.English);
        var row = Row();

        Assert.Equal([SystemLanguage.Russian, SystemLanguage.English], row.ActiveLanguages);
        Assert.Equal("EN", row.LanguageText.Text);
        Assert.True(row.PrevLanguageButton.Owner.ActiveSelf);
        Assert.False(row.NextLanguageButton.Owner.ActiveSelf);

        row.SwitchToPreviousLanguage();
        row.SwitchToPreviousLanguage();

        Assert.Equal("RU", row.LanguageText.Text);
        Assert.Equal(SystemLanguage.Russian, LocalizationManager.GetCurrentLanguage());
        Assert.Equal((int)SystemLanguage.Russian, Preferences.GetInt(LanguageInitializer.SelectedLanguageKey));

        config.enableLocalization = false;
        row.RefreshLanguageUI();
        Assert.False(row.LanguageUIContainer.ActiveSelf);
    }

    private static SceneObject Scene()
    {
        var item = new SceneObject("Text");
        SceneManager.Open("Texts", scene => scene.Add(item));
        return item;
    }

    private static DynamicLangText Dynamic()
    {
        var item = new SceneObject("Dynamic");
        var label = item.Add(new Label());
        SceneManager.Active.Add(item);
        return item.Add(new DynamicLangText { Label = label });
    }

    private static LanguageInSettingsPanel Row()
    {
        var row = new SceneObject("LanguageRow");
        var label = row.Add(new Label());
        var previous = new SceneObject("Previous", row).Add(new Button());
        var next = new SceneObject("Next", row).Add(new Button());
        SceneManager.Open("Row", scene => scene.Add(row));
        return row.Add(
            new LanguageInSettingsPanel
            {
                LanguageText = label,
                LanguageUIContainer = row,
                PrevLanguageButton = previous,
                NextLanguageButton = next,
            }
        );
    }
}
