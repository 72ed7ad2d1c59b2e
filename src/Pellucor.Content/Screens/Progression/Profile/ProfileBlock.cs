/*
 * Builds a row with a framed picture and a name button, and returns it with the pieces its caller
 * needs to fill and wire. The same picture and name label also go to a PlayerProfileDisplay on the
 * block, so that component and the holder of Parts share them. The name button starts with an
 * empty action, so opening anything from it is up to the receiver of Parts.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Progression.Profile;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Progression.Profile;

/// <summary>
/// The hangar's profile block: the player's icon in a round frame and the call sign with a pencil, both of which open
/// the profile popup.
/// </summary>
public static class ProfileBlock
{
    private static readonly PanelPicture AvatarFrame = new(
        Palette.PanelRaised,
        Palette.PanelDark,
        Palette.Amber,
        Chamfer: 20,
        EdgeWidth: 3
    );

    public sealed record Parts(
        SceneObject Block,
        Image Icon,
        Label Name,
        Button IconButton,
        Button NameButton,
        IconUIElement Avatar
    );

    public static Parts Build()
    {
        var block = Node("PlayerProfile", 0, 0);
        block.Add(
            new Row
            {
                Spacing = 18,
                Align = Align.Center,
                Justify = Align.Start,
            }
        );
        var avatar = Node("PlayerIcon", 112, 112);
        var frame = avatar.Add(new Image { Picture = AvatarFrame });
        var iconButton = avatar.Add(new ThemedButton { Face = frame, Style = AvatarStyle });
        // Inset by 10 on each side, the picture is 92 square inside the 112 frame, which keeps the
        // amber edge visible.
        var picture = Node("Icon");
        picture.RectOf().Stretch(10, 10, 10, 10);
        var image = picture.Add(new Image { HitTarget = false });
        avatar.With(picture);
        var element = avatar.Add(new IconUIElement { iconImage = image, selectButton = iconButton });

        var nameButton = Button("", () => { }, name: "EditPlayerName");
        // Hides the button's built-in label, since a separate one carries the name. This must come
        // before the name is added, while the built-in label is the only one the search can find.
        nameButton.GetInChildren<Label>()!.Owner.SetActive(false);
        nameButton.Get<Row>()!.Padding = new Padding(22, 0, 18, 0);
        nameButton.Get<Row>()!.Spacing = 12;
        var name = Line("PlayerName", "", TypeSize.Subheading, Palette.Text, bold: true);
        // A long call sign shrinks within the button rather than run past the window's edge.
        name.RectOf().FlexWidth = 1;
        nameButton.With(name, Icon("Edit", "profile-edit", 40));
        nameButton.RectOf().SizeDelta = new Vector2(0, 96);
        // The button takes the width the avatar leaves: in a row of 600 that is 600 - 112 - 18 =
        // 470. FitWidth is turned off below so that the button doesn't shrink to its content
        // instead.
        nameButton.RectOf().FlexWidth = 1;
        nameButton.Get<Row>()!.FitWidth = false;
        block.With(avatar, nameButton);
        var display = block.Add(new PlayerProfileDisplay { playerIcon = image, playerNameText = name.Get<Label>() });
        _ = display;
        return new Parts(block, image, name.Get<Label>()!, iconButton, nameButton.Get<ThemedButton>()!, element);
    }

    /// <summary>
    /// Has to stay below AvatarFrame, because static fields are initialised in textual order and
    /// this one reads it.
    /// </summary>
    private static readonly ButtonStyle AvatarStyle = new(
        AvatarFrame,
        new PanelPicture(Color.Hex("#33414D"), Palette.PanelDark, Palette.AmberLight, Chamfer: 20, EdgeWidth: 3),
        new PanelPicture(Palette.Panel, Palette.PanelDark, Palette.AmberDeep, Chamfer: 20, EdgeWidth: 3),
        AvatarFrame,
        Palette.Text,
        Palette.TextFaint
    );
}
