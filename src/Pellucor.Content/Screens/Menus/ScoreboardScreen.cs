using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus;

/// <summary>
/// The ranks tab: the player's lifetime kills, a row per kind of target, in a panel over the dimmed hangar that grows
/// with the list and scrolls once it is long.
/// </summary>
public static class ScoreboardScreen
{
    /// <summary>The list's greatest height; a shorter list makes a shorter panel.</summary>
    private const float MaxListHeight = 1080;

    private static readonly PanelPicture RowFace = new(Palette.PanelRaised, Palette.Panel, Palette.Edge, Chamfer: 14);

    public static SceneObject Build()
    {
        var list = Node("DestroyedTargets");
        list.Add(
            new Column
            {
                Spacing = 14,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var empty = Text(
            "No targets destroyed yet. Fly a mission and every kill is counted here.",
            TypeSize.Body,
            Palette.TextDim
        );
        empty.Name = "NoTargetsYet";
        var scroll = Controls.ScrollArea("ScoreboardScroll", MaxListHeight, list);
        var content = scroll.FindChild("Content")!.RectOf();
        scroll.Add(
            new ScrollFitsContent
            {
                Viewport = scroll.RectOf(),
                Content = content,
                MaxHeight = MaxListHeight,
            }
        );
        var panel = Panel("Scoreboard", Heading("Destroyed targets"), empty, scroll);
        panel.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(PanelWidth, 0), new Vector2(0, -200));
        var screen = Node("ScoreboardView");
        screen.RectOf().Stretch();
        // The hangar's aircraft stays behind, dimmed, rather than stand out round a short panel.
        screen.With(Backdrop("ScoreboardBackdrop"), panel);
        screen.Add(
            new LeaderboardView
            {
                StatPrefab = new Template<LeaderboardStatView>("ScoreRow", Row),
                StatsParent = list.Transform,
                EmptyText = empty,
            }
        );
        return screen;
    }

    /// <summary>One kind: its picture, its name and the count in amber.</summary>
    private static LeaderboardStatView Row()
    {
        var row = Node("ScoreRow", 0, 112);
        row.Add(new Image { Picture = RowFace });
        row.Add(
            new Row
            {
                Padding = new Padding(20, 0, 32, 0),
                Spacing = 22,
                Align = Align.Center,
            }
        );
        // The pictures are wide three-quarter views: a wide well keeps a helicopter or a tank as large as a truck.
        var well = Node("PictureWell", 168, 92);
        well.Add(new Image { Picture = Battle.LevelEndPanels.PictureWell, HitTarget = false });
        var icon = Node("Icon");
        icon.RectOf().Stretch(6, 4, 6, 4);
        var image = icon.Add(new Image { HitTarget = false });
        well.With(icon);
        var name = Text("", TypeSize.Body, Palette.Text, bold: true, align: HorizontalAlign.Start);
        name.RectOf().FlexWidth = 1;
        name.Get<Label>()!.Wrap = false;
        name.Get<Label>()!.ShrinkToFit = true;
        var amount = Text("", TypeSize.Subheading, Palette.Amber, bold: true, align: HorizontalAlign.End);
        amount.RectOf().SizeDelta = new Vector2(200, 60);
        amount.Get<Label>()!.Wrap = false;
        row.With(well, name, amount);
        var view = row.Add(
            new LeaderboardStatView
            {
                Icon = image,
                NameLabel = name.Get<Label>()!,
                _dynamicName = name.Add(new DynamicLangText { Label = name.Get<Label>()! }),
                Pictures = Battle.LevelEndUnitPicture.For,
                Amount = amount.Get<Label>()!,
            }
        );
        return view;
    }
}
