/*
 * Fills the shared icon registry, so that pictures and text can ask for an icon by name. Register
 * runs its work once: it loads the icon files, then wraps each inline body from Sources in an SVG
 * root and registers it, adds a second name for the coin, and sets two named label colours. The
 * static constructor of Widgets calls it, so the icons are in place before any widget is built.
 * Code that needs these icons without touching Widgets has to call Register itself.
 */
namespace Pellucor.Content.Theme;

/// <summary>The interface's own vector icons, drawn on a 64-unit grid.</summary>
public static class ThemeIcons
{
    /// <summary>
    /// Nothing in this class sets it back to false, so the registration is not repeated within the
    /// process.
    /// </summary>
    private static bool registered;

    public static void Register()
    {
        if (registered)
            return;
        // Set before the work begins, so that a nested call made during registration returns at
        // once instead of starting over.
        registered = true;
        // The files must go in first: an inline icon registered later under the same name takes
        // the place of the file's, so a gem.svg would give way to the "gem" below.
        IconFiles.Register();
        // The bodies hold only the inner shapes; this root supplies the SVG namespace and the 64
        // by 64 view box that their coordinates rely on.
        foreach (var (name, body) in Sources)
            Icons.Register(name, $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">{body}</svg>""");
        // The names that the base's texts use for the coin and for their two colours.
        var coin = Sources.First(source => source.Name == "coin").Body;
        // Registers the same drawing again under the second name. First throws when no entry is
        // called "coin", so that entry cannot be renamed or removed without changing the lookup
        // above.
        Icons.Register(
            "Item_Icon_Coin",
            $"""<svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 64 64">{coin}</svg>"""
        );
        // Assigning by key replaces an entry already there, so labels that name "red" or "green"
        // get the theme's shades.
        Label.NamedColors["red"] = Palette.Red;
        Label.NamedColors["green"] = Palette.Green;
    }

    /// <summary>
    /// Filled when the type is initialized, before Register can run, although it is declared below
    /// it. Shapes paint in the order written, later ones on top: the coin's dark disc spans y 6 to
    /// 60 and the gradient disc over it y 4 to 58, which leaves a dark rim 2 units deep at the
    /// foot. A new entry needs a name of its own, and its shapes should stay within 0 to 64 on both
    /// axes or the view box cuts them off.
    /// </summary>
    private static readonly (string Name, string Body)[] Sources =
    [
        (
            "coin",
            """
            <defs><linearGradient id="g" x1="0" y1="0" x2="0" y2="1"><stop offset="0" stop-color="#FFE07A"/><stop offset="1" stop-color="#E89A10"/></linearGradient></defs>
            <circle cx="32" cy="33" r="27" fill="#9A5E06"/>
            <circle cx="32" cy="31" r="27" fill="url(#g)"/>
            <circle cx="32" cy="31" r="20" fill="none" stroke="#B87008" stroke-width="3"/>
            <path d="M32 17 L36 27 L47 27 L38 34 L41 45 L32 38 L23 45 L26 34 L17 27 L28 27 Z" fill="#FFF2C0"/>
            """
        ),
        (
            "gem",
            """
            <path d="M14 22 L24 10 L40 10 L50 22 L32 56 Z" fill="#2FC7E8"/>
            <path d="M14 22 L50 22 L32 56 Z" fill="#169CC4"/>
            <path d="M24 10 L32 22 L40 10 Z" fill="#9BEBFF"/>
            <path d="M14 22 L24 10 L32 22 Z" fill="#5FDBF5"/>
            <path d="M32 22 L40 10 L50 22 Z" fill="#5FDBF5"/>
            <path d="M24 22 L32 56 L40 22 Z" fill="#24B4DC"/>
            """
        ),
        (
            "lock",
            """
            <path d="M20 28 V20 A12 12 0 0 1 44 20 V28" fill="none" stroke="#C9D3DA" stroke-width="6"/>
            <rect x="14" y="28" width="36" height="28" rx="4" fill="#E8EDF0"/>
            <circle cx="32" cy="40" r="4" fill="#1F2830"/><rect x="30" y="42" width="4" height="8" fill="#1F2830"/>
            """
        ),
        (
            "gear",
            """
            <path fill="#E8EDF0" d="M27 4 h10 l2 8 a21 21 0 0 1 6 3.5 l8-2.5 5 8.7-6 5.6 a21 21 0 0 1 0 7.4 l6 5.6-5 8.7-8-2.5 a21 21 0 0 1-6 3.5 l-2 8 h-10 l-2-8 a21 21 0 0 1-6-3.5 l-8 2.5-5-8.7 6-5.6 a21 21 0 0 1 0-7.4 l-6-5.6 5-8.7 8 2.5 a21 21 0 0 1 6-3.5 z"/>
            <circle cx="32" cy="32" r="9" fill="#1F2830"/>
            """
        ),
        (
            "plane",
            """
            <path fill="#E8EDF0" d="M32 4 C35 4 36 9 36 14 V24 L58 36 V42 L36 36 V50 L44 56 V60 L32 57 L20 60 V56 L28 50 V36 L6 42 V36 L28 24 V14 C28 9 29 4 32 4 Z"/>
            <path fill="#9DABB7" d="M30 10 h4 v6 h-4z"/>
            """
        ),
        (
            "missile",
            """
            <path fill="#E8EDF0" d="M32 3 C37 9 38 15 38 20 V46 L46 54 V60 L38 56 H26 L18 60 V54 L26 46 V20 C26 15 27 9 32 3 Z"/>
            <path fill="#FF4D3D" d="M26 20 H38 V25 H26 Z"/>
            <path fill="#FFB020" d="M28 57 H36 L32 63 Z"/>
            """
        ),
        (
            "bomb",
            """
            <ellipse cx="32" cy="36" rx="13" ry="22" fill="#C9D3DA"/>
            <path fill="#9DABB7" d="M19 36 a13 22 0 0 0 26 0 z"/>
            <path fill="#E8EDF0" d="M24 6 H40 L36 14 H28 Z"/>
            <rect x="30" y="12" width="4" height="4" fill="#9DABB7"/>
            <rect x="19" y="30" width="26" height="4" fill="#FFB020"/>
            """
        ),
        (
            "shield",
            """
            <path fill="#5BD46A" d="M32 4 L54 12 V30 C54 44 44 54 32 60 C20 54 10 44 10 30 V12 Z"/>
            <path fill="#3DAA4C" d="M32 4 L54 12 V30 C54 44 44 54 32 60 Z"/>
            <path fill="none" stroke="#E8FFE8" stroke-width="5" stroke-linecap="round" stroke-linejoin="round" d="M21 32 L29 40 L44 24"/>
            """
        ),
        (
            "star",
            """
            <path fill="#FFB020" d="M32 5 L40 23 L59 24 L44 37 L49 57 L32 46 L15 57 L20 37 L5 24 L24 23 Z"/>
            <path fill="#FFD470" d="M32 5 L40 23 L59 24 L44 37 L32 32 Z"/>
            """
        ),
        (
            "crosshair",
            """
            <g fill="none" stroke="#E8EDF0" stroke-width="3"><circle cx="32" cy="32" r="20"/><path d="M32 4 V20 M32 44 V60 M4 32 H20 M44 32 H60"/></g>
            <circle cx="32" cy="32" r="2.5" fill="#FF4D3D"/>
            """
        ),
        (
            "wrench",
            """
            <path fill="#E8EDF0" d="M44 6 a14 14 0 0 0-13 19 L8 48 a5 5 0 0 0 8 8 L39 33 a14 14 0 0 0 19-13 l-8 5-7-2-2-7 z"/>
            """
        ),
        (
            "close",
            """
            <path fill="none" stroke="#E8EDF0" stroke-width="6" stroke-linecap="round" d="M18 18 L46 46 M46 18 L18 46"/>
            """
        ),
    ];
}
