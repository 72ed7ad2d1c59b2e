/*
 * Builds a ranking row for an opponent or for the player, with one private Build behind both
 * public methods. The player flag changes the face, the text colours, the weight of the name and
 * whether the name can be localized; the structure is the same, so LeagueRankItem can fill either
 * kind. A row has two layers, rays at the back and a container with the highlight and the line of
 * texts, and LeagueRankItem gets references to the parts that change. Texts and picture start
 * empty and must be set through it.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>
/// One row of the league ranking: the place, the avatar, the name, the player's up or down marker and the place's
/// coins, over a gunmetal face with an amber highlight that fades in on the player's row.
/// </summary>
public static class LeagueRankRow
{
    /// <summary>
    /// With the spacing of 10, rows stacked by these constants repeat every 110, so the tenth row
    /// starts at 990.
    /// </summary>
    public const float Height = 100;
    public const float Spacing = 10;

    private static readonly PanelPicture Face = new(
        Palette.PanelRaised.WithAlpha(0.85f),
        Palette.Panel.WithAlpha(0.85f),
        Palette.Edge,
        Chamfer: 12,
        EdgeWidth: 1.5f
    );

    /// <summary>
    /// An opaque face, unlike the others' 0.85, so that rows passing beneath the floating player
    /// row do not show through.
    /// </summary>
    private static readonly PanelPicture PlayerFace = new(
        Color.Hex("#4A3C1C"),
        Color.Hex("#2A2414"),
        Palette.Amber,
        Chamfer: 12,
        EdgeWidth: 3
    );

    private static readonly PanelPicture AvatarWell = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 8);

    /// <summary>An opponent's row of the recycled list.</summary>
    public static SceneObject Cell(ProfileAvatarProvider avatars) => Build("RankRow", avatars, player: false);

    /// <summary>The floating row that stands for the player; only it carries the localizable name, "You".</summary>
    public static SceneObject Player(ProfileAvatarProvider avatars) => Build("PlayerRankRow", avatars, player: true);

    private static SceneObject Build(string name, ProfileAvatarProvider avatars, bool player)
    {
        var row = Node(name, 0, Height);
        var rays = Node("RankUpRays");
        // Three times the height of the row, so the rays spill 100 above and 100 below it. They
        // are a child of the row and not of the container, so changes to the container leave them
        // alone.
        rays.RectOf().Pin(new Vector2(0.5f), new Vector2(900, 300));
        var raysImage = rays.Add(
            new Image
            {
                Picture = new IconPicture("rank-up-rays"),
                Color = Palette.Amber.WithAlpha(0.8f),
                HitTarget = false,
            }
        );
        rays.Add(new LeagueRankUpFlash { Rays = raysImage });
        // Stays off until the row's item switches it on through rankUpParticle, so an ordinary row
        // shows no rays.
        rays.SetActive(false);

        var container = Node("Content");
        container.RectOf().Stretch();
        container.Add(new Image { Picture = player ? PlayerFace : Face, HitTarget = false });
        var selection = Node("Selection");
        selection.RectOf().Stretch();
        // Starts fully transparent but active, so the highlight can be faded in by raising Alpha
        // alone.
        var selectionImage = selection.Add(
            new Image
            {
                Picture = new PanelPicture(
                    Palette.Amber.WithAlpha(0.16f),
                    Palette.Amber.WithAlpha(0.05f),
                    Palette.AmberLight,
                    Chamfer: 12,
                    EdgeWidth: 3
                ),
                HitTarget = false,
                Alpha = 0,
            }
        );
        var line = Node("Line");
        line.RectOf().Stretch();
        line.Add(
            new Row
            {
                Padding = new Padding(16, 0, 28, 0),
                Spacing = 20,
                Align = Align.Center,
            }
        );
        var place = Text(
            "",
            TypeSize.Subheading,
            player ? Palette.Amber : Palette.Text,
            bold: true,
            align: HorizontalAlign.End
        );
        place.Name = "Place";
        place.Get<Label>()!.Wrap = false;
        place.Get<Label>()!.ShrinkToFit = true;
        // The box fixes the width at 120, so the place numbers line up between rows and a long one
        // shrinks instead of pushing the avatar aside.
        var placeBox = Node("PlaceBox", 120, 80).With(place);
        place.RectOf().Stretch();

        var well = Node("Avatar", 76, 76);
        well.Add(new Image { Picture = AvatarWell, HitTarget = false });
        var avatar = Node("Picture");
        // Inset by 3 on each side, so the picture measures 70 of the well's 76 and the well's edge
        // stays visible.
        avatar.RectOf().Stretch(3, 3, 3, 3);
        // Has no picture yet: the item is given this image together with the avatar provider to
        // choose one from.
        var avatarImage = avatar.Add(new Image { HitTarget = false });
        well.With(avatar);

        var nameText = Text(
            "",
            TypeSize.Body,
            player ? Palette.Text : Palette.TextDim,
            bold: player,
            align: HorizontalAlign.Start
        );
        nameText.Name = "Name";
        var nameLabel = nameText.Get<Label>()!;
        nameLabel.Wrap = false;
        nameLabel.ShrinkToFit = true;
        // The name is the one flexible part of the line. It takes what the fixed parts leave and
        // shrinks its letters when a name is longer.
        nameText.RectOf().FlexWidth = 1;
        nameText.RectOf().PreferredSize = new Vector2(10, 60);

        var up = Text("▲", TypeSize.Body, Palette.Green, bold: true);
        up.Name = "MovedUp";
        up.Get<Label>()!.Wrap = false;
        var down = Text("▼", TypeSize.Body, Palette.Red, bold: true);
        down.Name = "MovedDown";
        down.Get<Label>()!.Wrap = false;

        var reward = Text("", TypeSize.Body, Palette.Amber, bold: true, align: HorizontalAlign.End);
        reward.Name = "Reward";
        reward.Get<Label>()!.Wrap = false;
        reward.RectOf().PreferredSize = new Vector2(200, 60);
        var time = Text("", TypeSize.Body, Palette.Text, bold: true, align: HorizontalAlign.End);
        time.Name = "SurvivalTime";
        time.RectOf().PreferredSize = new Vector2(160, 60);
        // Hidden from the start, so the reward is the only value at the row's end until the time
        // is switched on.
        time.SetActive(false);

        // The order here is the order from left to right, as the row lays out its children in
        // sequence.
        line.With(placeBox, well, nameText, up, down, reward, time);
        container.With(selection, line);
        row.With(rays, container);

        // Null for an opponent, whose name is shown as it is and not translated. Code that uses
        // the field must allow for that.
        DynamicLangText? localized = player ? nameText.Add(new DynamicLangText { Label = nameLabel }) : null;
        row.Add(
            new LeagueRankItem
            {
                profileNameText = nameLabel,
                _dynamicProfileNameText = localized,
                placeText = place.Get<Label>()!,
                positionUpView = up,
                positionDownView = down,
                rewardValueText = reward.Get<Label>()!,
                survivalTimeText = time.Get<Label>()!,
                flagImage = avatarImage,
                rankUpParticle = rays,
                selectionImage = selectionImage,
                container = container,
                _avatarProvider = avatars,
            }
        );
        return row;
    }
}
