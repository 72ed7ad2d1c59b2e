/*
 * Checks a player's name and icon from typing to storage. Names go through PlayerProfileSaver,
 * whose Save and LoadProfile meet in two Preferences keys, so the tests can read or damage the
 * record directly. Icons come from an IconManager placed in a scene, and the popup ties the two
 * together. Icons has to run before Popup, because it opens the scene that Popup then takes from
 * SceneManager.Active.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression.Profile;

namespace Pellucor.Game.Tests.Progression;

/// <summary>The player's profile: the name rules, the saved record, the icon registry and the popup's field.</summary>
public sealed class ProfileTests : GameTest
{
    /// <summary>
    /// The escaped rows cover control characters, a direction override, letters outside the plain
    /// set and a surrogate pair. "PLAYER\n" is there because a .NET pattern ending in $ also
    /// matches before a final line feed, so a check written that way would let it through.
    /// </summary>
    [Theory]
    [InlineData("Falcon_07", true)]
    [InlineData("a.b-c", true)]
    [InlineData("", false)]
    [InlineData("two words", false)]
    [InlineData("Zoë", false)]
    [InlineData("PLAYER\n", false)]
    [InlineData("\u0007\u001b", false)]
    [InlineData("\u05E9\u05DC\u05D5\u05DD", false)]
    [InlineData("\u202Eevil", false)]
    [InlineData("ace\U0001F680", false)]
    public void Only_a_whole_name_of_the_plain_characters_is_valid(string name, bool valid) =>
        Assert.Equal(valid, PlayerProfileSaver.IsValidName(name));

    /// <summary>
    /// Twenty characters are stored whole, while twenty-one give PLAYER rather than a cut name. A
    /// refused name does not stop the icon: "star" is saved beside the default in each row.
    /// </summary>
    [Theory]
    [InlineData("Maverick", "Maverick")]
    [InlineData("ABCDEFGHIJKLMNOPQRST", "ABCDEFGHIJKLMNOPQRST")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTU", "PLAYER")]
    [InlineData("   ", "PLAYER")]
    [InlineData("", "PLAYER")]
    [InlineData("PLAYER\n", "PLAYER")]
    [InlineData("ace\U0001F680", "PLAYER")]
    public void Saving_keeps_a_good_name_and_stores_the_default_for_any_other(string typed, string stored)
    {
        PlayerProfileSaver.Save(typed, "star");
        Assert.Equal(stored, Preferences.GetString(PlayerProfileSaver.PLAYER_NAME_KEY));
        Assert.Equal((stored, "star"), PlayerProfileSaver.LoadProfile());
    }

    [Fact]
    public void A_damaged_record_reads_as_the_defaults()
    {
        // Written straight to Preferences, since Save would replace such a name before storing it.
        // Both halves are damaged at once, and each must fall back with its own warning.
        Preferences.SetString(PlayerProfileSaver.PLAYER_NAME_KEY, new string('x', 10_000));
        Preferences.SetString(PlayerProfileSaver.PLAYER_ICON_ID_KEY, "");
        Assert.Equal(("PLAYER", "default"), PlayerProfileSaver.LoadProfile());
        Assert.True(Log.Heard(LogLevel.Warning, "player icon id is unreadable"));
        Assert.True(Log.Heard(LogLevel.Warning, "breaks the name rules"));
    }

    /// <summary>
    /// Opens a new active scene and gives the manager its list before it joins. Null entries are
    /// allowed, so a test can leave a hole in the list.
    /// </summary>
    private static IconManager Icons(params IconData?[] icons)
    {
        var scene = SceneManager.Open("Menu", _ => { });
        return scene.Add(new SceneObject("IconManager")).Add(new IconManager { icons = [.. icons] });
    }

    /// <summary>
    /// An icon with the video flag counts as locked until IconManager.Unlock records its id.
    /// </summary>
    private static IconData Icon(string id, bool video = false) =>
        new()
        {
            IconId = id,
            IconSprite = new IconPicture("pilot-" + id),
            EnableOpenWithRV = video,
        };

    [Fact]
    public void An_unknown_icon_falls_back_to_the_default_or_the_first()
    {
        var star = Icon("star");
        var eagle = Icon("eagle", video: true);
        // No icon here is called "default", so an unknown id has to land on the first usable
        // entry. That is star, because the null before it is skipped.
        var icons = Icons(null, star, eagle);
        Assert.Same(eagle, icons.GetIconById("eagle"));
        Assert.Same(star, icons.GetIconById("gone"));
        Assert.True(icons.IsIconLocked("eagle"));
        // The fallback's flag and the requested id's key decide.
        Assert.False(icons.IsIconLocked("gone"));
        IconManager.Unlock("eagle");
        Assert.False(icons.IsIconLocked("eagle"));
        Assert.Equal(1, Preferences.GetInt("IconUnlocked_eagle"));
    }

    [Fact]
    public void A_second_registry_leaves_the_first_in_place()
    {
        var first = Icons(Icon("default"));
        var scene = SceneManager.Open("Level", _ => { });
        var second = scene.Add(new SceneObject("IconManager")).Add(new IconManager { icons = [Icon("other")] });
        // The second manager is gone once a step has run, while the first outlives the change from
        // Menu to Level.
        Runtime.Step();
        Assert.Same(first, IconManager.Instance);
        Assert.False(second.Exists());
    }

    /// <summary>
    /// Builds the whole tree detached and adds its root to the scene last, so the controller has
    /// its references by the time it joins. The field's limit of 20 equals the longest name that
    /// Save accepts.
    /// </summary>
    private static ProfilePopupController Popup()
    {
        var scene = SceneManager.Active;
        var root = new SceneObject("Profile");
        var panel = new SceneObject("Panel", root);
        var field = new SceneObject("Field", panel);
        var close = new SceneObject("Close", panel).Add(new Button());
        var grid = new SceneObject("Grid", panel);
        var hint = new SceneObject("Hint", panel).Add(new Label());
        var popup = root.Add(
            new ProfilePopupController
            {
                popupPanel = panel,
                closeButton = close,
                nameInputField = field.Add(new TextInput { Field = field.Add(new Label()), MaxLength = 20 }),
                iconContainer = grid.Transform,
                nameHint = hint,
                iconTemplate = new Template<IconSelectionElement>("Cell", () =>
                {
                    var cell = new SceneObject("Cell");
                    var face = new SceneObject("Face", cell);
                    return cell.Add(
                        new IconSelectionElement
                        {
                            iconImage = face.Add(new Image()),
                            selectButton = cell.Add(new Button()),
                            lockerObject = new SceneObject("Lock", cell),
                            rvButton = new SceneObject("Video", cell).Add(new Button()),
                        }
                    );
                }),
            }
        );
        scene.Add(root);
        return popup;
    }

    [Fact]
    public void The_popup_refuses_a_bad_character_says_why_and_saves_on_closing()
    {
        var star = Icon("star");
        Icons(Icon("default"), star, Icon("eagle", video: true));
        var popup = Popup();
        var changes = new List<string>();
        UIEvents.OnPlayerNameChanged += () => changes.Add("name");
        UIEvents.OnPlayerIconChanged += () => changes.Add("icon");
        popup.Open();
        Assert.Equal("PLAYER", popup.nameInputField.Value);
        Assert.Equal(3, popup.Cells.Count);
        Assert.True(popup.Cells[2].lockerObject!.ActiveSelf);

        popup.nameInputField.Value = "Viper";
        // A refused edit puts back the previous value, not an empty field. Excess length is
        // handled differently: below, "Viper" and 10,000 nines are cut to "Viper" and fifteen
        // nines.
        popup.nameInputField.Value = "Viper \u202E";
        Assert.Equal("Viper", popup.nameInputField.Value);
        Assert.True(popup.nameHint!.Owner.ActiveSelf);
        popup.nameInputField.Value = "Viper" + new string('9', 10_000);
        Assert.Equal(20, popup.nameInputField.Value.Length);
        popup.nameInputField.Value = "Viper2";
        Assert.False(popup.nameHint.Owner.ActiveSelf);

        popup.OnIconSelected(star);
        // Choosing an icon leaves the record alone until OnClose writes name and icon together.
        // The list of changes is cleared next, so what it holds afterwards comes from closing.
        Assert.Equal(("PLAYER", "default"), PlayerProfileSaver.LoadProfile());
        changes.Clear();
        popup.OnClose();
        Assert.Equal(["name", "icon"], changes);
        Assert.Equal(("Viper2", "star"), PlayerProfileSaver.LoadProfile());
        Assert.False(popup.popupPanel.ActiveSelf);
    }

    [Fact]
    public void Closing_without_any_icon_stores_the_default_id()
    {
        // With an empty registry there is no icon to select, so closing must still supply an id of
        // its own.
        Icons();
        var popup = Popup();
        popup.Open();
        popup.nameInputField.Value = "";
        popup.OnClose();
        Assert.Equal(("PLAYER", "default"), PlayerProfileSaver.LoadProfile());
        Log.Expect("No icons available in IconManager");
    }
}
