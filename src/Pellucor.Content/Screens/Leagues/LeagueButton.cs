/*
 * Makes the league button out of the common themed button by reshaping its row and label and
 * putting a league badge in front. Build returns the parts that change with the league, so the
 * caller fills in icon, text and number, adds the click action and shows the button.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>The hangar's league button: the current league's badge and number beside its name.</summary>
public static class LeagueButton
{
    public static (SceneObject Button, Image Icon, SceneObject Text, Label Number) Build()
    {
        var button = Button("League", () => { }, name: "LeagueButton");
        var row = button.Get<Row>()!;
        // Keeps the width its parent gives instead of shrinking to the contents, which leaves free
        // space for the label to take.
        row.FitWidth = false;
        row.Padding = new Padding(10, 0, 24, 0);
        row.Spacing = 14;
        row.Justify = Align.Start;
        row.Align = Align.Center;
        var label = button.GetInChildren<Label>()!;
        label.ShrinkToFit = true;
        label.FontSize = TypeSize.Small + 4;
        label.Align = HorizontalAlign.Start;
        var text = label.Owner;
        text.Name = "LeagueButtonText";
        text.RectOf().FlexWidth = 1;
        // A preferred width of 10 with a flex of 1 lets the label take what the badge leaves, and
        // long names shrink to fit it.
        text.RectOf().PreferredSize = new Vector2(10, 80);
        text.Add(new DynamicLangText { Label = label });
        var (badge, icon, number) = LeagueHeader.Badge("LeagueButtonBadge", 104);
        button.With(badge);
        // The label was there first, so the badge is moved to the front to stand at the row's
        // start.
        badge.Transform.SetSiblingIndex(0);
        // Starts hidden; the caller must activate it once there is a league to show.
        button.SetActive(false);
        return (button, icon, text, number);
    }
}
