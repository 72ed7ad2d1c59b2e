/*
 * Builds the debug menu as one page whose body is emptied and refilled instead of opening new
 * panels. Home lists the registered pages and the scene entries; ShowPage clears the same body,
 * adds a way back and lets a CustomDebugger describe its widgets through Screen, which turns each
 * request into controls. Body, title and menu are captured by the callbacks, so they must be the
 * ones of the page that Build returns.
 */
using System.Globalization;
using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Publisher;
using static Pellucor.Content.Theme.Controls;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens;

/// <summary>
/// The debug menu (F1 with the debug switch): its home lists the game's pages and the scenes of the build; a page is
/// drawn from the widgets that it asks for.
/// </summary>
public static class DebugMenuScreen
{
    public static SceneObject Build()
    {
        var body = Node("DebugBody");
        body.Add(
            new Column
            {
                Spacing = 20,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        var scroll = ScrollArea("DebugScroll", 1240, body);
        var title = Text("DEBUG", TypeSize.Heading, Palette.Text, bold: true);
        var close = Button("Close", () => { }, name: "CloseDebug");
        var panel = Panel("DebugMenuPanel", title, scroll, Row(close));
        var page = Page("DebugMenu", panel);
        DebugMenuPanel? menu = null;
        // The lambda needs the menu that is still being created, hence the variable set to null
        // first. ShowHome may run only after Add has returned, or Home would get null.
        menu = page.Add(new DebugMenuPanel { Menu = page, ShowHome = () => Home(body, title.Get<Label>()!, menu!) });
        close.Get<Button>()!.Clicked += menu.Close;
        var progress = new GameProgressCustomDebugger();
        // The action draws into the body and title of this menu, so the registered page belongs to
        // the instance built here.
        DebugMenu.AddPage(progress.GetTitle(), () => ShowPage(body, title.Get<Label>()!, menu, progress));
        return page;
    }

    private static void Home(SceneObject body, Label title, DebugMenuPanel menu)
    {
        Clear(body);
        title.Text = "DEBUG";
        body.With(Caption("Pages"));
        foreach (var (pageTitle, open) in DebugMenu.Pages)
            body.With(Button(pageTitle, open, name: "Debug" + Compact(pageTitle)));
        body.With(Caption("Scenes"));
        foreach (var entry in SceneManager.Entries)
        {
            var index = entry.Index;
            body.With(
                Button(
                    string.Create(CultureInfo.InvariantCulture, $"{index}  {entry.Name}"),
                    () => menu.OpenScene(index),
                    name: "DebugScene" + Compact(entry.Name)
                )
            );
        }
    }

    private static void ShowPage(SceneObject body, Label title, DebugMenuPanel menu, CustomDebugger page)
    {
        Clear(body);
        title.Text = page.GetTitle().ToUpperInvariant();
        body.With(Button("Back", () => Home(body, title, menu), name: "DebugBack"));
        page.SetupScreen(new Screen(body));
    }

    private static SceneObject Caption(string text) =>
        Text(text.ToUpperInvariant(), TypeSize.Small, Palette.Amber, bold: true, align: HorizontalAlign.Start);

    private static void Clear(SceneObject body)
    {
        // ToArray takes a copy of the children first, so destroying them cannot disturb the
        // collection that the loop walks over.
        foreach (var child in body.Transform.Children.ToArray())
            child.Owner.Destroy();
    }

    /// <summary>
    /// Makes object names from titles by dropping spaces and signs: "Level 1-2" becomes "Level12".
    /// So does "Level 12", which means that titles differing only in signs share a name.
    /// </summary>
    private static string Compact(string text) => string.Concat(text.Where(char.IsLetterOrDigit));

    /// <summary>Lays a page's widgets out in the menu's body, one line each.</summary>
    private sealed class Screen(SceneObject body) : IDebugScreen
    {
        public void InputField(string title, string placeholder, Action<string> onSubmit, Func<string> refresh)
        {
            var (line, input) = Field(title, placeholder, refresh);
            input.Submitted += text =>
            {
                // The value is read back after the submit, so the field shows what the page now
                // holds, which may differ from the typed text.
                onSubmit(text);
                input.Value = refresh();
            };
            body.With(line);
        }

        public void ButtonWithInput(string title, string placeholder, Action<string> onClick, Func<string> refresh)
        {
            var (line, input) = Field(title, placeholder, refresh);
            // Widgets has to be named here, because a bare Button would mean this class's own
            // method, which adds to the body and returns nothing.
            var set = Widgets.Button(
                "Set",
                () =>
                {
                    onClick(input.Value);
                    input.Value = refresh();
                },
                name: "Set" + Compact(title)
            );
            line.With(set);
            body.With(line);
        }

        public void Button(string title, Action onClick) =>
            body.With(Widgets.Button(title, onClick, name: "Debug" + Compact(title)));

        private static (SceneObject Line, TextInput Input) Field(string title, string placeholder, Func<string> refresh)
        {
            var field = TextField("Field" + Compact(title), placeholder, maxLength: 12);
            field.RectOf().PreferredSize = new Vector2(260, 104);
            var input = field.Get<TextInput>()!;
            input.Value = refresh();
            return (Line("Line" + Compact(title), title, field), input);
        }
    }
}
