/*
 * Builds a scroll area for booster cards together with the BoosterList component that drives it.
 * Build hands that component the deck config, the scroll content as its container, and a template
 * wrapping Row, which makes one card with empty texts. BuildingMenu puts the returned node in its
 * sheet and passes the returned logic to its controller.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Base;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Base.BuildingParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Base;

/// <summary>The research building's list of booster cards: a row each, with its icon, name and cap or lock.</summary>
public static class BoosterRows
{
    public const float RowHeight = 112;

    public static (SceneObject List, BoosterList Logic) Build()
    {
        var area = Controls.ScrollArea("ResearchBoosters", 480);
        // The lookup is by name and its result is not checked, so a scroll area without a
        // "Content" child fails on the next line.
        var content = area.FindChild("Content")!;
        content.Get<Column>()!.Spacing = 12;
        content.Get<Column>()!.Padding = new Padding(0, 8, 0, 48);
        var logic = area.Add(
            new BoosterList
            {
                _prefabBoosterItem = new Template<BoosterListItem>("BoosterRow", Row),
                _deckGlobalConfig = DataAssets.Get<DeckGlobalConfig>("deck"),
                _container = content.Transform,
            }
        );
        return (area, logic);
    }

    private static BoosterListItem Row()
    {
        var row = Node("BoosterRow", 0, RowHeight);
        row.Add(new Image { Picture = WellFace });
        row.Add(
            new Row
            {
                Padding = Padding.Symmetric(20, 0),
                Spacing = 20,
                Align = Align.Center,
            }
        );
        var icon = Icon("BoosterIcon", "boosters", 80);
        var (nameNode, name) = Line("BoosterName", "", TypeSize.Body, Palette.Text, align: HorizontalAlign.Start);
        name.Uppercase = true;
        name.ShrinkToFit = true;
        nameNode.RectOf().FlexWidth = 1;
        var (maxNode, maxText) = Line("BoosterCap", "", TypeSize.Subheading, Palette.Green);
        var (maxWord, _) = Line("BoosterCapWord", "MAX LV", TypeSize.Small, Palette.TextDim);
        // The class name is needed here: a bare Row call would bind to this class's own
        // parameterless method, not the theme's row builder.
        var max = Widgets.Row(maxWord, maxNode);
        max.Name = "BoosterMaxLevel";
        max.Get<Row>()!.Spacing = 10;
        max.Get<Row>()!.FitWidth = true;
        var padlock = Icon("BoosterLock", "lock", 52);
        var (rankNode, rankText) = Line("BoosterRank", "", TypeSize.Subheading, Palette.TextDim);
        var (rankWord, _) = Line("BoosterRankWord", "RANK", TypeSize.Small, Palette.TextDim);
        var rank = Widgets.Row(rankWord, rankNode);
        rank.Name = "BoosterUnlockRank";
        rank.Get<Row>()!.Spacing = 10;
        rank.Get<Row>()!.FitWidth = true;
        // The cap, padlock and rank all go in active; nothing here chooses between them.
        row.With(icon, nameNode, max, padlock, rank);
        // Returns the component, not its node, to match the template's type. _maxLevel and
        // _lockLevel are whole groups, word and number together, while _textMaxLevel and
        // _textUnlockLevel are only the number labels inside them.
        return row.Add(
            new BoosterListItem
            {
                _icon = icon.Get<Image>()!,
                _textBoosterName = name,
                _textMaxLevel = maxText,
                _textUnlockLevel = rankText,
                _lock = padlock,
                _lockLevel = rank,
                _maxLevel = max,
            }
        );
    }
}
