/*
 * Builds the button through which a player opens the daily pass, with an icon, a caption and a
 * corner dot. The caller component holds both the panel's template and the dot, so the dot has to
 * exist before the component is made, and a click runs the component's ShowDailyBattlePassPanel.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.DailyPass;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.DailyPass;

/// <summary>The hangar's entry to the daily pass: a calendar button with its caption and the red dot of a waiting reward.</summary>
public static class DailyPassEntry
{
    public static SceneObject Build()
    {
        var entry = Button("", () => { }, name: "DailyPassEntry");
        // The button is made with an empty text, so its own label is hidden and the caption below
        // takes its place in the row.
        entry.GetInChildren<Label>()!.Owner.SetActive(false);
        var row = entry.Get<Row>()!;
        row.FitWidth = false;
        row.Padding = new Padding(20, 0, 24, 0);
        row.Spacing = 14;
        var icon = Icon("Icon", "calendar", 84);
        var caption = Line("Caption", "Daily pass", TypeSize.Small, Palette.Text, bold: true)
            .Localized("dailypass_entry");
        caption.Get<Label>()!.Uppercase = true;
        caption.RectOf().FlexWidth = 1;
        entry.With(icon, caption);
        var dot = Dot("NotificationDot", Palette.Red, Vector2.One, 40, new Vector2(-14, -14));
        dot.RectOf().IgnoreLayout = true;
        dot.Add(new Game.Menus.UIScaleWave { _speed = 5, _amount = 0.08f });
        entry.With(dot);
        var caller = entry.Add(
            new DailyBattlePassPanelCaller
            {
                dailyBattlePassPanelPrefab = DailyPassScreen.Template(),
                notificationIndicator = dot,
            }
        );
        entry.Get<ThemedButton>()!.Clicked += caller.ShowDailyBattlePassPanel;
        return entry;
    }
}
