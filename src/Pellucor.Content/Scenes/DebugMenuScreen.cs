using Pellucor.Game.Foundation;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The debug menu over every screen: the game's debug pages and the scenes of the build, one under another; and the
/// frame-rate switch, which sets the pictures a second of the whole run as the menu is made.
/// </summary>
public static class DebugMenuScreen
{
    public const int SortOrder = 950;

    public static SceneObject Build()
    {
        var canvas = Canvas.Create("DebugMenu", SortOrder);
        var entries = Node("DebugEntries", 888, 0);
        entries.Add(
            new Grid
            {
                // Two columns of slim rows keep the pages and every scene of the build on one screen.
                Columns = 2,
                CellSize = new Vector2(440, 52),
                Spacing = new Vector2(8, 8),
                FitHeight = true,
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
                EntryButton = (title, open) => Entry(Button(title, open, name: "Debug " + title)),
            }
        );
        // The developers' frame-rate switch sits with their other tools: it caps the player's pictures at its rate.
        canvas.Add(new FPS());
        return canvas.With(menu);
    }

    /// <summary>A button with a caption small enough for its slim cell.</summary>
    private static SceneObject Entry(SceneObject button)
    {
        foreach (var label in button.GetAllInChildren<Label>())
            label.FontSize = Theme.TypeSize.Small;
        button.Get<Row>()?.Padding = Padding.Symmetric(16, 0);
        return button;
    }
}
