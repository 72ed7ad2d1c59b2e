/*
 * Assembles the settings page and its gear on one canvas and returns the Settings component to the
 * scene that asked. Add calls Gear and Build; Build makes the lines, then the panel, and last the
 * components, because those take references to the controls. The inLevel flag picks the extras: a
 * level gets the button back to the hangar, the hangar gets the share, community and rating
 * invitations. The remaining helpers give lines and steppers their common sizes and names.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Content.Theme.Controls;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens;

/// <summary>
/// The settings panel and the gear that opens it, as the menu and the levels hold them: the switches, the camera
/// sensitivity, the language, the privacy screen, full screen and the way out of the program and, in a level, the way
/// back to the hangar.
/// </summary>
public static class SettingsScreen
{
    /// <summary>
    /// The eleven lines in Build take 11 * 84 = 924 units of the panel's height, so this value
    /// decides how much room is left for the buttons.
    /// </summary>
    private const float CompactLineHeight = 84;

    /// <summary>Adds the gear at the top left and the panel, in a canvas above the scene's own.</summary>
    public static Settings Add(Scene scene, bool inLevel)
    {
        // Has to run before Build, whose lines look up their texts through Localized.
        LocalizationManager.Initialize();
        var canvas = Canvas.Create("SettingsCanvas", sortOrder: 40);
        scene.Add(canvas);
        var (page, settings) = Build(inLevel);
        // The gear's name tells the two uses apart, so code that finds it by name must know
        // whether it is in a level.
        canvas.With(Gear(inLevel ? "LevelSettings" : "Settings"), page);
        return settings;
    }

    /// <summary>The gear button, worked also by Esc.</summary>
    public static SceneObject Gear(string name)
    {
        var gear = Button("", () => { }, name: name, key: Key.Escape);
        // The anchor (0, 1) is the top left corner and Y grows upward, so the offset (40, -40)
        // moves the gear 40 units in from both edges.
        gear.RectOf().Pin(new Vector2(0, 1), new Vector2(0, ButtonHeight), new Vector2(40, -40));
        var icon = Node("Icon", 64, 64);
        icon.Add(new Image { Picture = new IconPicture("gear"), HitTarget = false });
        gear.With(icon);
        // With adds the icon after the children that Button made; index 0 moves it in front of
        // them, so that the key hint follows it.
        icon.Transform.SetSiblingIndex(0);
        // The hint is looked up by name, so renaming that child where Button makes it would break
        // the link here.
        gear.Add(new SettingsButton { Button = gear.Get<Button>()!, KeyHint = gear.FindChild("KeyHint") });
        return gear;
    }

    private static (SceneObject Page, Settings Settings) Build(bool inLevel)
    {
        // The callbacks of the switches do nothing, because Settings receives the toggles
        // themselves at the end. The names must contain "Switch", from which ToggleOf makes the
        // name of the track.
        var sound = Switch("Sound effects", true, _ => { }, name: "SoundSwitch").Localized("settings_sound");
        var music = Switch("Music", true, _ => { }, name: "MusicSwitch").Localized("settings_music");
        var vibration = Switch("Vibration", false, _ => { }, name: "VibrationSwitch").Localized("settings_vibration");
        var indicators = Switch("Target markers", true, _ => { }, name: "IndicatorsSwitch")
            .Localized("settings_indicators");
        var lowGraphics = Switch("Low graphics", false, _ => { }, name: "LowGraphicsSwitch")
            .Localized("settings_low_graphics");
        var playAfterWin = Switch("Keep flying after the win", false, _ => { }, name: "PlayAfterWinSwitch")
            .Localized("settings_play_after_win");
        var noThermal = Switch("Start without thermal view", false, _ => { }, name: "NoThermalSwitch")
            .Localized("settings_no_thermal");
        var killVoice = Switch("Kill call-outs", false, _ => { }, name: "KillVoiceSwitch")
            .Localized("settings_kill_voice");
        var fullScreen = Switch("Full screen (F11)", false, _ => { }, name: "FullScreenSwitch")
            .Localized("settings_full_screen");

        var sensitivityValue = Value();
        sensitivityValue.Name = "SensitivityValue";
        var decrease = Step("SensitivityDown", "−");
        var increase = Step("SensitivityUp", "+");
        var sensitivity = Line(
                "SensitivityLine",
                "Camera sensitivity",
                Stepper("SensitivityStepper", decrease, sensitivityValue, increase)
            )
            .Localized("settings_sensitivity");

        var languageValue = Value();
        languageValue.Name = "LanguageValue";
        var previous = Step("LanguagePrevious", "‹");
        var next = Step("LanguageNext", "›");
        var languageLine = Line("LanguageLine", "Language", Stepper("LanguageStepper", previous, languageValue, next))
            .Localized("settings_language");

        // ShowGdpr is static, as is QuitGame below, so these buttons can be connected at once.
        // Close and the way back need the Settings instance and are connected after it is made.
        var privacy = Button("Privacy", Settings.ShowGdpr, name: "Privacy").Localized("settings_privacy");
        var close = MainButton("Close", () => { }, name: "CloseSettings", key: Key.Escape).Localized("common_close");
        // Null in the hangar. The row below takes it as it is, and the click is attached only when
        // the button exists.
        var back = inLevel
            ? Button("Hangar", () => { }, name: "ReturnToMenu").Localized("settings_return_to_menu")
            : null;
        var quit = Button("Quit game", Settings.QuitGame, name: "QuitGame").Localized("settings_quit");
        var version = Text("", TypeSize.Small, Palette.TextFaint);
        // The invitations belong to the hangar: a level's settings keep to the mission.
        var (share, community, rate) = inLevel ? (null, null, null) : Invitations();

        // Quit sits beside Close, so that the row of smaller buttons keeps within the panel's width.
        close.RectOf().FlexWidth = 1;
        // Absent entries are passed as null. The row of smaller buttons therefore holds two in
        // either case: privacy and the hangar button in a level, privacy and the community button
        // in the hangar.
        var panel = Panel(
            "SettingsPanel",
            Heading("Settings").Localized("settings_title"),
            Column(
                    sound,
                    music,
                    vibration,
                    indicators,
                    lowGraphics,
                    playAfterWin,
                    noThermal,
                    killVoice,
                    fullScreen,
                    sensitivity,
                    languageLine
                )
                .Compact(),
            Row(privacy, back, community),
            share,
            Row(quit, close),
            rate,
            version
        );
        // Eleven lines, the buttons and the links stand in a 1920-unit-high canvas with room to spare.
        panel.Get<Column>()!.Spacing = 24;
        var page = Page("SettingsPage", panel);

        var language = languageLine.Add(
            new LanguageInSettingsPanel
            {
                LanguageText = languageValue.Get<Label>()!,
                LanguageUIContainer = languageLine,
                PrevLanguageButton = previous.Get<Button>()!,
                NextLanguageButton = next.Get<Button>()!,
            }
        );
        // Attached here because the handlers belong to the component made just above.
        previous.Get<Button>()!.Clicked += language.SwitchToPreviousLanguage;
        next.Get<Button>()!.Clicked += language.SwitchToNextLanguage;
        version.Add(new VersionText { Label = version.Get<Label>()! });

        // Filling this in also renames the tracks, since ToggleOf does both the finding and the
        // naming.
        var settings = page.Add(
            new Settings
            {
                SettingsUI = page,
                VibroToggle = ToggleOf(vibration),
                SoundToggle = ToggleOf(sound),
                MusicToggle = ToggleOf(music),
                IndicatorsToggle = ToggleOf(indicators),
                LowGraphicsToggle = ToggleOf(lowGraphics),
                PlayAfterWinToggle = ToggleOf(playAfterWin),
                DisableFlirOnStartToggle = ToggleOf(noThermal),
                KillVoiceOverToggle = ToggleOf(killVoice),
                FullScreenToggle = ToggleOf(fullScreen),
                SensitivityText = sensitivityValue.Get<Label>()!,
                DecreaseSensitivityButton = decrease.Get<Button>()!,
                IncreaseSensitivityButton = increase.Get<Button>()!,
                LanguagePanel = language,
            }
        );
        close.Get<Button>()!.Clicked += settings.HideSettingsTab;
        if (back is not null)
            back.Get<Button>()!.Clicked += settings.OnReturnToMenuClicked;
        // Add needs both: the page to put on the canvas and the component to return to its caller.
        return (page, settings);
    }

    /// <summary>
    /// The share button with its coin reward, the community button, and a line whose link leads to the game's store
    /// page; the addresses are the publisher's settings.
    /// </summary>
    private static (SceneObject Share, SceneObject Community, SceneObject Rate) Invitations()
    {
        // The amount of 500 is only caption text. ShareLinkScript is not given it, so a change
        // here changes what the button says and nothing else.
        var share = Button("Share the game", () => { }, name: "ShareGame").Localized("settings_share");
        share.With(
            Text("+", TypeSize.Button, Palette.Green, bold: true),
            CoinIcon(56),
            Text("500", TypeSize.Button, Palette.Green, bold: true)
        );
        var sharing = share.Add(new ShareLinkScript());
        share.Get<Button>()!.Clicked += sharing.ShareGameLink;

        var community = Button("Community", () => { }, name: "Community").Localized("settings_community");
        var opener = community.Add(new OpenLink());
        community.Get<Button>()!.Clicked += opener.OpenCommunity;

        // A link of nothing but spaces trims to length 0 and gives an empty text instead of a link
        // that leads nowhere. The node is made all the same, so the code after it needs no special
        // case.
        var store = PublisherSdk.Settings.ShareLink.Trim();
        var rate = Text(
            store.Length > 0
                ? $"<link={store}>Enjoying the game? <color=#FFB020><b>Rate it on its page</b></color></link>"
                : "",
            TypeSize.Small,
            Palette.TextDim
        );
        rate.Name = "RateLink";
        // Lets the label take the click itself, which HyperLinkOpener needs to find the link under
        // the pointer.
        rate.Get<Label>()!.HitTarget = true;
        rate.Add(new HyperLinkOpener { Text = rate.Get<Label>()! });
        return (share, community, rate);
    }

    /// <summary>A coin that takes the picture the sprite repository keeps for coins.</summary>
    private static SceneObject CoinIcon(float size)
    {
        var node = Node("Icon", size, size);
        node.Add(new Image { HitTarget = false });
        node.Add(new SpriteApplicator { SpriteType = SpriteType.Coin });
        return node;
    }

    /// <summary>The switch of a line, its track named after the line ("SoundToggle") so that it can be found.</summary>
    private static Toggle ToggleOf(SceneObject line)
    {
        // Inactive toggles are searched too, so the result does not depend on whether the line is
        // switched on.
        var toggle = line.GetInChildren<Toggle>(includeInactive: true)!;
        // "MusicSwitch" gives "MusicToggle". A name without "Switch" stays unchanged, and then the
        // track would bear the same name as its line.
        toggle.Owner.Name = line.Name.Replace("Switch", "Toggle", StringComparison.Ordinal);
        return toggle;
    }

    /// <summary>Lines one under another with no gap, each a little lower than a line elsewhere.</summary>
    private static SceneObject Compact(this SceneObject column)
    {
        column.Get<Column>()!.Spacing = 0;
        // Changes only the height; the width of each line is kept. It reaches the children present
        // at the time of the call, so lines must be in the column before.
        foreach (var line in column.Transform.Children)
            line.Owner.RectOf().SizeDelta = line.Owner.RectOf().SizeDelta with { Y = CompactLineHeight };
        return column;
    }

    private static SceneObject Value()
    {
        var value = Text("", TypeSize.Subheading, Palette.Text, bold: true);
        // A preferred width of its own keeps the buttons on either side from moving as the value
        // gets shorter or longer.
        value.RectOf().PreferredSize = new Vector2(110, 80);
        // Keeps a long value, such as a language name, on one line.
        value.Get<Label>()!.Wrap = false;
        return value;
    }

    private static SceneObject Step(string name, string caption)
    {
        var button = Button(caption, () => { }, name: name);
        button.RectOf().SizeDelta = new Vector2(0, 96);
        // Replaces the padding that Button set: 34 units on each side, so a step is 68 units wider
        // than its caption.
        button.Get<Row>()!.Padding = Padding.Symmetric(34, 0);
        return button;
    }

    private static SceneObject Stepper(string name, SceneObject down, SceneObject value, SceneObject up)
    {
        var stepper = Row(down, value, up);
        stepper.Name = name;
        // Makes the row as wide as its contents, so the buttons stay close to the value.
        stepper.Get<Row>()!.FitWidth = true;
        stepper.Get<Row>()!.Spacing = 12;
        stepper.RectOf().SizeDelta = new Vector2(0, 96);
        return stepper;
    }
}
