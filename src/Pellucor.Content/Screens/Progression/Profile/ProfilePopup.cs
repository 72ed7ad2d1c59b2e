/*
 * Builds the node tree of the hangar's profile popup and gives its parts to one
 * ProfilePopupController. Add makes the canvas, hangs the tree from Build on it and returns the
 * controller. Build lays out the icon, the name column, the empty grid and the button first and
 * creates the controller last, because the controller takes references to finished nodes. Cell is
 * only passed on as a template, so Build itself puts no icons into the grid.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Progression.Profile;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Progression.Profile;

/// <summary>
/// The profile popup of the hangar: the chosen icon large beside the name field, a line that says why a character was
/// refused, the grid of icons with the locked ones behind a video, and the button that saves both and closes.
/// </summary>
public static class ProfilePopup
{
    /// <summary>
    /// Lower than the settings canvas at 40 and the publisher screens at 100, so that both stand
    /// above an open profile popup.
    /// </summary>
    public const int SortOrder = 37;
    private const float CellSize = 184;

    private static readonly ButtonStyle CellStyle = new(
        new PanelPicture(Palette.PanelRaised, Palette.Panel, Palette.Edge, Chamfer: 18),
        new PanelPicture(Color.Hex("#33414D"), Palette.Panel, Palette.EdgeBright, Chamfer: 18),
        new PanelPicture(Palette.Panel, Palette.PanelDark, Palette.Amber, Chamfer: 18),
        new PanelPicture(Palette.PanelDark, Palette.PanelDark, Palette.Edge, Chamfer: 18),
        Palette.Text,
        Palette.TextFaint
    );

    /// <summary>
    /// The fill is clear so that the frame can lie over an icon without hiding it; only the amber
    /// edge shows.
    /// </summary>
    private static readonly PanelPicture Outline = new(
        Color.Clear,
        Color.Clear,
        Palette.Amber,
        Chamfer: 18,
        EdgeWidth: 6
    );

    /// <summary>
    /// Half-transparent black, so a locked icon stays recognisable beneath it. The chamfer is the
    /// same 18 as in CellStyle, which keeps the shade within the cut corners of the cell.
    /// </summary>
    private static readonly PanelPicture LockShade = new(
        Color.Black.WithAlpha(0.55f),
        Color.Black.WithAlpha(0.65f),
        Color.Clear,
        Chamfer: 18
    );

    private static readonly PanelPicture ChosenWell = new(
        Color.Hex("#26323C"),
        Palette.Well,
        Palette.Amber,
        Chamfer: 24,
        EdgeWidth: 3
    );

    /// <summary>Adds the popup on a canvas of its own over the menu.</summary>
    public static ProfilePopupController Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var canvas = scene.Add(Canvas.Create("ProfileCanvas", SortOrder));
        var holder = Build();
        canvas.With(holder);
        // The controller is found because Build adds it to the holder itself and not to the page
        // below it.
        return holder.Get<ProfilePopupController>()!;
    }

    public static SceneObject Build()
    {
        var chosen = Node("ChosenIcon", 200, 200);
        chosen.Add(new Image { Picture = ChosenWell, HitTarget = false });
        var chosenIcon = Node("Icon");
        chosenIcon.RectOf().Stretch(16, 16, 16, 16);
        var chosenImage = chosenIcon.Add(new Image { HitTarget = false });
        chosen.With(chosenIcon);

        var nameTitle = Line("NameTitle", "CALL SIGN", TypeSize.Small, Palette.TextFaint, bold: true)
            .Localized("profile_name");
        // The limit comes from MaxNameLength, but the TooLong message below spells out 20, so a
        // change of the constant needs that message and its localized text changed too.
        var field = Controls.TextField("PlayerNameField", "PLAYER", PlayerProfileSaver.MaxNameLength);
        var input = field.Get<TextInput>()!;
        var hint = Text("", TypeSize.Small, Palette.Red, align: HorizontalAlign.Start);
        hint.Name = "NameHint";
        hint.RectOf().SizeDelta = new Vector2(0, 44);
        var nameColumn = Column(nameTitle, field, hint);
        nameColumn.Get<Column>()!.Spacing = 12;
        nameColumn.RectOf().FlexWidth = 1;
        var top = Row(chosen, nameColumn);
        top.Get<Row>()!.Spacing = 32;
        top.Get<Row>()!.Align = Align.Center;

        // The height is worked out for two rows and the gap between them: 2 * 184 + 20 = 388. With
        // four columns that holds the eight entries of ProfileIcons; a ninth would start a third
        // row outside this height.
        var grid = Node("Icons", 0, 2 * CellSize + 20);
        grid.Add(
            new Grid
            {
                CellSize = new Vector2(CellSize, CellSize),
                Spacing = new Vector2(20, 20),
                Columns = 4,
            }
        );
        var done = MainButton("Done", () => { }, name: "ProfileDone").Localized("common_done");
        var panel = Panel("ProfilePanel", Heading("Pilot profile").Localized("profile_title"), top, grid, done);
        var page = Page("ProfilePopup", panel);
        // Relies on Page putting its backdrop before the panel. With another order the background
        // button would land on the wrong node.
        var backdrop = page.Children.First();
        var backgroundButton = backdrop.Add(new Button());
        // The controller sits on this outer node and gets the page as popupPanel, so the page can
        // be switched off without switching off the controller's own node.
        var holder = Node("Profile");
        holder.RectOf().Stretch();
        holder.With(page);
        holder.Add(
            new ProfilePopupController
            {
                popupPanel = page,
                closeButton = done.Get<ThemedButton>(),
                backgroundButton = backgroundButton,
                nameInputField = input,
                profileIconImage = chosenImage,
                iconContainer = grid.Transform,
                iconTemplate = new Template<IconSelectionElement>("IconCell", Cell),
                nameHint = hint.Get<Label>(),
                RefusedCharacters = Localized(
                    "profile_name_refused",
                    "Only letters A-Z, digits, dots, dashes and underscores"
                ),
                TooLong = Localized("profile_name_long", "A call sign has 20 characters at most"),
            }
        );
        return holder;
    }

    /// <summary>
    /// Uses the resolved text only when the second value of Resolve is true, and the English
    /// fallback otherwise. Build calls it once for each message, so the controller holds the
    /// strings as they were resolved at that time.
    /// </summary>
    private static string Localized(string key, string fallback) =>
        Localizer.Resolve(key) is (var text, true) ? text : fallback;

    /// <summary>One icon of the grid: its face, the outline while chosen, and the lock with its video button.</summary>
    private static IconSelectionElement Cell()
    {
        var cell = Node("IconCell", CellSize, CellSize);
        var face = cell.Add(new Image { Picture = CellStyle.Normal });
        var select = cell.Add(new ThemedButton { Face = face, Style = CellStyle });
        var icon = Node("Icon");
        icon.RectOf().Stretch(18, 18, 18, 18);
        // Takes no hits, since it covers most of the face and the click is meant for the select
        // button there.
        var image = icon.Add(new Image { HitTarget = false });
        var outline = Node("Outline");
        // Negative insets push the frame 4 units past each side, so it is 184 + 8 = 192 wide. Of
        // the 20 units between cells, 12 stay free even if two neighbours were framed.
        outline.RectOf().Stretch(-4, -4, -4, -4);
        var outlineImage = outline.Add(new Image { Picture = Outline, HitTarget = false });
        var locker = Node("Lock");
        locker.RectOf().Stretch();
        locker.Add(new Image { Picture = LockShade, HitTarget = false });
        var lockIcon = Icon("LockIcon", "lock", 56);
        lockIcon.RectOf().Pin(new Vector2(0.5f, 0.72f), new Vector2(56, 56));
        locker.With(lockIcon);
        var video = Button("", () => { }, name: "UnlockIcon");
        // Button makes a label even for an empty caption; it is switched off so that the video
        // icon stands alone.
        video.GetInChildren<Label>()!.Owner.SetActive(false);
        video.With(Icon("Video", "video", 52));
        video.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(136, 68), new Vector2(0, 42));
        cell.With(icon, outline, locker, video);
        return cell.Add(
            new IconSelectionElement
            {
                iconImage = image,
                selectButton = select,
                outlineImage = outlineImage,
                lockerObject = locker,
                rvButton = video.Get<ThemedButton>(),
            }
        );
    }
}
