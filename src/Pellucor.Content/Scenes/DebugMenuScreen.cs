using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>The debug menu over every screen: the game's debug pages and the scenes of the build, one under another.</summary>
public static class DebugMenuScreen
{
    public const int SortOrder = 950;

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("DebugMenu", SortOrder);
        var entries = Node("DebugEntries", 888, 1100);
        entries.Add(
            new Grid
            {
                // Slim rows keep the pages and every scene of the build on one screen.
                Columns = 1,
                CellSize = new Vector2(888, 64),
                Spacing = new Vector2(0, 8),
            }
        );
        DebugMenuPresenter? presenter = null;
        var menu = Page(
            "DebugMenuPage",
            Panel(
                "DebugPanel",
                Heading("Debug"),
                entries,
                Row(Button("Close", () => presenter?.Close(), name: "CloseDebugMenu", key: Key.Escape))
            )
        );
        presenter = canvas.Add(
            new DebugMenuPresenter
            {
                Menu = menu,
                Entries = entries,
                EntryButton = (title, open) => Button(title, open, name: "Debug " + title),
            }
        );
        return canvas.With(menu);
    }
}
