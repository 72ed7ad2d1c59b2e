/*
 * Builds the tooltip's page with a fixed set of blank reward lines and two blank lines below them,
 * then hands their labels to a LeagueTooltip component on the same page. No reward text is set
 * during the build; the component holds the references through which it can be filled in. Build
 * returns both objects, so that the caller can place the page in its own tree and pass the tooltip
 * on.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Leagues;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>The reward table of a league over a dimmed backdrop: each place range with its coins, then the two cuts.</summary>
public static class LeagueTooltipPage
{
    /// <summary>
    /// The lines are made once, in the loop below, so each list given to the tooltip holds eight
    /// entries, at indices 0 to 7.
    /// </summary>
    private const int Lines = 8;

    private static readonly PanelPicture LineFace = new(
        Palette.Well.WithAlpha(0.9f),
        Palette.PanelDark.WithAlpha(0.9f),
        Palette.Edge,
        Chamfer: 10
    );

    public static (SceneObject Page, LeagueTooltip Tooltip) Build(string name)
    {
        var texts = new List<Label>();
        var rows = new List<SceneObject>();
        var coins = new List<Label>();
        var lines = Column();
        lines.Name = "RewardLines";
        lines.Get<Column>()!.Spacing = 10;
        for (var i = 0; i < Lines; i++)
        {
            var line = Node("RewardLine" + i, 0, 76);
            line.Add(new Image { Picture = LineFace, HitTarget = false });
            line.Add(
                new Row
                {
                    Padding = new Padding(24, 0, 24, 0),
                    Spacing = 16,
                    Align = Align.Center,
                }
            );
            var text = Text("", TypeSize.Small, Palette.TextDim, bold: true, align: HorizontalAlign.Start);
            // Only the text flexes: it takes the width that the amount and the 48-wide coin leave,
            // and a long text shrinks instead of wrapping in the 76-high line.
            text.RectOf().FlexWidth = 1;
            text.Get<Label>()!.Wrap = false;
            text.Get<Label>()!.ShrinkToFit = true;
            var amount = Text("", TypeSize.Body, Palette.Amber, bold: true, align: HorizontalAlign.End);
            amount.Get<Label>()!.Wrap = false;
            var coin = Node("Coin", 48, 48);
            coin.Add(new Image { Picture = new IconPicture("coin"), HitTarget = false });
            line.With(text, amount, coin);
            // The three lists grow in step, so one index means the same line in each; coins holds
            // the amount's label, not the coin picture.
            texts.Add(text.Get<Label>()!);
            rows.Add(line);
            coins.Add(amount.Get<Label>()!);
            lines.With(line);
        }
        var promote = Text("", TypeSize.Body, Palette.Green, bold: true);
        promote.Name = "PromoteLine";
        var stay = Text("", TypeSize.Body, Palette.TextDim, bold: true);
        stay.Name = "StayLine";
        // The callback is empty because the tooltip does not exist yet; its OnClose is attached
        // once the component has been made.
        var close = MainButton("Close", () => { }, name: "CloseLeagueTooltip", key: Key.Escape);
        var panel = Panel(
            name + "Body",
            Heading("League rewards").Localized("league_rewards"),
            lines,
            promote,
            stay,
            Row(close)
        );
        panel.Get<Column>()!.Spacing = 26;
        var page = Page(name, panel);
        var tooltip = page.Add(
            new LeagueTooltip
            {
                _textItems = texts,
                _lineItems = rows,
                _coinItems = coins,
                _textPromote = promote.Get<Label>()!,
                _textStay = stay.Get<Label>()!,
            }
        );
        close.Get<Button>()!.Clicked += tooltip.OnClose;
        return (page, tooltip);
    }
}
