/*
 * Builds the league badge, used at several sizes by the other league screens, and the header band
 * that contains one. Both are made from neutral parts: faces that take a tint, a bronze icon and
 * the number 1 as starting values. Build passes the changeable parts to LeaguePanel, which can
 * then restyle the header for another league without rebuilding it.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Leagues;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>
/// The league's header and badge: a band in the league's panel colour, the badge with the league's number, and the
/// title on a bar in the league's own colour.
/// </summary>
public static class LeagueHeader
{
    public const float Height = 150;

    /// <summary>A light face, so that the league's colour tints it.</summary>
    internal static readonly PanelPicture Tintable = new(
        Color.White,
        Color.Hex("#B8B8B8"),
        Color.Hex("#FFFFFF66"),
        Chamfer: 16,
        EdgeWidth: 2
    );

    /// <summary>A league badge with its number on a small plate at its foot.</summary>
    public static (SceneObject Badge, Image Icon, Label Number) Badge(string name, float size)
    {
        var badge = Node(name, size, size);
        var icon = badge.Add(new Image { Picture = new IconPicture("league-bronze"), HitTarget = false });
        // The plate grows with the badge but has a floor of 60 by 50, so that the number stays
        // readable. A badge of 104 would give 43.7 by 31.2 and gets 60 by 50; one of 260 gets
        // 109.2 by 78.
        var plateSize = new Vector2(MathF.Max(size * 0.42f, 60), MathF.Max(size * 0.3f, 50));
        var plate = Node("NumberPlate", plateSize.X, plateSize.Y);
        // Hangs a little below the badge's foot, by 6% of its size: 15.6 for a badge of 260.
        plate.RectOf().Pin(new Vector2(0.5f, 0), plateSize, new Vector2(0, -size * 0.06f));
        plate.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.PanelDark, Palette.Well, Palette.EdgeBright, Chamfer: 6),
                HitTarget = false,
            }
        );
        var number = Text("1", MathF.Max(TypeSize.Small, size * 0.2f), Palette.Text, bold: true);
        number.RectOf().Stretch();
        number.Get<Label>()!.Wrap = false;
        plate.With(number);
        badge.With(plate);
        return (badge, icon, number.Get<Label>()!);
    }

    /// <summary>The header of the league win panel, and its info button that opens the reward table.</summary>
    public static (SceneObject Header, LeaguePanel Panel, SceneObject Info) Build()
    {
        var header = Node("LeagueHeader", 0, Height);
        // Image colour multiplies the light face, so a later change of league needs only a new
        // colour. Panel and Amber are just the first values.
        var background = header.Add(
            new Image
            {
                Picture = Tintable,
                HitTarget = false,
                Color = Palette.Panel,
            }
        );
        var (badge, icon, number) = Badge("LeagueBadge", 136);
        badge.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(136, 136), new Vector2(84, 0));
        var bar = Node("TitleBar");
        bar.RectOf().AnchorMin = new Vector2(0, 0.5f);
        bar.RectOf().AnchorMax = new Vector2(1, 0.5f);
        // The bar spans the header less 320 and is shifted 10 to the right, leaving 170 free on
        // the left and 150 on the right. The info button needs 136 of the latter: its 96 and the
        // margin of 40.
        bar.RectOf().SizeDelta = new Vector2(-320, 84);
        bar.RectOf().Position = new Vector2(10, 0);
        var barImage = bar.Add(
            new Image
            {
                Picture = Tintable,
                HitTarget = false,
                Color = Palette.Amber,
            }
        );
        var title = Text("League", TypeSize.Subheading, Palette.PanelDark, bold: true);
        title.Name = "LeagueTitle";
        title.RectOf().Stretch(20, 0, 20, 0);
        var titleLabel = title.Get<Label>()!;
        titleLabel.Wrap = false;
        titleLabel.ShrinkToFit = true;
        titleLabel.Uppercase = true;
        var dynamic = title.Add(new DynamicLangText { Label = titleLabel });
        bar.With(title);
        var info = Node("LeagueInfo", 96, 96);
        info.RectOf().Pin(new Vector2(1, 0.5f), new Vector2(96, 96), new Vector2(-40, 0));
        // Keeps its hit target, unlike the decorative images, because the button on the same node
        // is pressed through it. The click action is left to the caller, who gets the node as
        // Info.
        info.Add(new Image { Picture = new IconPicture("info"), Color = Palette.Text });
        info.Add(new Button());
        header.With(badge, bar, info);
        var panel = header.Add(
            new LeaguePanel
            {
                _leagueIcon = icon,
                _leagueBar = barImage,
                _leagueBG = background,
                _leagueNumber = number,
                _leagueTitle = titleLabel,
                _dynamicLeagueTitle = dynamic,
            }
        );
        return (header, panel, info);
    }
}
