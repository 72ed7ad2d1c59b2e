using Pellucor.Content.Theme;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>The player's rank in the hangar: the badge, the rank's number and name, and the bar of experience.</summary>
public static class RankBadge
{
    public static SceneObject Build()
    {
        var plate = PlateNode(
            "Rank",
            0,
            0,
            new Row
            {
                Padding = new Padding(18, 14, 26, 14),
                Spacing = 20,
                Align = Align.Center,
            }
        );
        var badge = Icon("Badge", IconFiles.RankBadge(1), 108);
        var number = Line("RankNumber", "", TypeSize.Subheading, Palette.Amber, bold: true);
        var name = Line("RankName", "", TypeSize.Subheading, Palette.Text, bold: true);
        name.Get<Label>()!.Uppercase = true;
        Flexible(name);
        var word = Line("RankWord", "RANK", TypeSize.Small, Palette.TextDim, bold: true);
        var title = Row(word, number, name);
        title.Name = "Title";
        title.Get<Row>()!.Justify = Align.Start;
        title.Get<Row>()!.Spacing = 12;
        var (bar, fill) = Bar("Experience", 20, Palette.Amber);
        var total = Line("TotalXP", "", TypeSize.Small, Palette.TextDim, bold: true);
        total.Get<Label>()!.ShrinkToFit = false;
        var gained = Line("NewXP", "", TypeSize.Small, Palette.Green, bold: true, HorizontalAlign.End);
        var xp = Row(
            Icon("XpIcon", "experience", 36),
            total,
            Flexible(Line("XpWord", "XP", TypeSize.Small, Palette.TextFaint, bold: true)),
            gained
        );
        xp.Name = "XP";
        xp.Get<Row>()!.Spacing = 10;
        var lines = Node("Lines");
        lines.Add(
            new Column
            {
                Spacing = 8,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        Flexible(lines);
        lines.With(title, bar, xp);
        plate.With(badge, lines);
        // The narrow plate leaves the word out, so that the longest rank names keep to the theme's smallest type.
        plate.Add(new WideOnly { Shown = word });
        plate.Add(
            new RanksUI
            {
                badge = badge.Get<Image>()!,
                rankNumberText = number.Get<Label>()!,
                rankNameText = name.Get<Label>(),
                totalXP = total.Get<Label>(),
                newXP = gained.Get<Label>(),
                rankSliderImg = fill,
                lastGameParent = gained,
            }
        );
        return plate;
    }

    /// <summary>Shows a part only while the hangar stands side by side.</summary>
    private sealed class WideOnly : Component
    {
        public required SceneObject Shown { get; init; }

        protected override void OnLateUpdate()
        {
            if (Shown.ActiveSelf != HangarLayout.IsWide)
                Shown.SetActive(HangarLayout.IsWide);
        }
    }
}
