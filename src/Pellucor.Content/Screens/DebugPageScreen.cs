/*
 * Builds one reusable debug page that shows whichever CustomDebugger it is given. Build makes an
 * empty scrolling body and gives DebugPagePanel a Fill callback; a call of Fill empties the body
 * and has the debugger describe its widgets through a new Screen, which appends them in the order
 * of the calls. The title is left blank here and its label handed to the panel.
 */
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Content.Theme.Controls;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens;

/// <summary>A page of the debug menu: its fields and buttons, one line each, in a scrolling panel.</summary>
public static class DebugPageScreen
{
    public static SceneObject Build()
    {
        var body = Node("DebugPageBody");
        body.Add(
            new Column
            {
                Spacing = 20,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var title = Text("", TypeSize.Heading, Palette.Text, bold: true);
        title.Get<Label>()!.Uppercase = true;
        DebugPagePanel? panel = null;
        // The button is made before the panel exists, so the lambda reads the variable at click
        // time; until it is set, a click does nothing.
        var close = Button("Close", () => panel?.Close(), name: "CloseDebugPage", key: Key.Escape);
        var page = Page(
            "DebugPage",
            Panel("DebugPagePanel", title, ScrollArea("DebugPageScroll", 1200, body), Row(close))
        );
        panel = page.Add(
            new DebugPagePanel
            {
                Page = page,
                Title = title.Get<Label>()!,
                Fill = debugger =>
                {
                    // Lines of the page shown before are removed first, or the new ones would be
                    // added below them. The loop runs over a copy because it removes children.
                    foreach (var child in body.Transform.Children.ToArray())
                        child.Owner.DestroyImmediate();
                    debugger.SetupScreen(new Screen(body));
                },
            }
        );
        return page;
    }

    private static string Compact(string text) => string.Concat(text.Where(char.IsLetterOrDigit));

    /// <summary>Lays a page's widgets out in the body, one line each.</summary>
    private sealed class Screen(SceneObject body) : IDebugScreen
    {
        public void InputField(string title, string placeholder, Action<string> onSubmit, Func<string> refresh)
        {
            var (line, input) = Field(title, placeholder, refresh);
            input.Submitted += text =>
            {
                onSubmit(text);
                input.Value = refresh();
            };
            body.With(line);
        }

        public void ButtonWithInput(string title, string placeholder, Action<string> onClick, Func<string> refresh)
        {
            var (line, input) = Field(title, placeholder, refresh);
            var set = Widgets.Button(
                "Set",
                () =>
                {
                    onClick(input.Value);
                    // Has to follow onClick: read any earlier, the field would show the value from
                    // before the change.
                    input.Value = refresh();
                },
                name: "Set" + Compact(title)
            );
            // The button is added to the body next to the line, not inside it, so it takes a line
            // of its own.
            body.With(line, set);
        }

        public void Button(string title, Action onClick) =>
            body.With(Widgets.Button(title, onClick, name: "Debug" + Compact(title)));

        private static (SceneObject Line, TextInput Input) Field(string title, string placeholder, Func<string> refresh)
        {
            var field = TextField("Field" + Compact(title), placeholder, maxLength: 12);
            field.RectOf().SizeDelta = new Vector2(300, 104);
            var input = field.Get<TextInput>()!;
            input.Value = refresh();
            var line = Line("Line" + Compact(title), title, field);
            line.Get<Row>()!.Align = Align.Center;
            return (line, input);
        }
    }
}
