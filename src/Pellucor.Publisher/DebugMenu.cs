namespace Pellucor.Publisher;

/// <summary>
/// The debug menu that F1 opens when the game was started with <c>--debug</c>: it hosts the game's pages, each a
/// title and what opens it, and a list of scenes. The game draws it and registers its pages.
/// </summary>
public static class DebugMenu
{
    private static readonly List<(string Title, Action Open)> PageList = [];

    static DebugMenu() => Runtime.OnReset(PageList.Clear);

    public static IReadOnlyList<(string Title, Action Open)> Pages => PageList;

    /// <summary>Adds a page, or replaces the one of the same title.</summary>
    public static void AddPage(string title, Action open)
    {
        ArgumentNullException.ThrowIfNull(open);
        PageList.RemoveAll(page => page.Title == title);
        PageList.Add((title, open));
    }
}
