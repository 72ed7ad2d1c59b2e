/*
 * Bundles the four face pictures and two text colours of a button, and picks the face that fits
 * its current state. The three ready-made styles are built once, when the type is initialised, and
 * every button using one shares that instance. To vary a style, copy it with a "with" expression,
 * which leaves the shared one as it was.
 */
namespace Pellucor.Content.Theme;

/// <summary>A button's face and text colour for each state.</summary>
public sealed record ButtonStyle(
    UiPicture Normal,
    UiPicture Hover,
    UiPicture Pressed,
    UiPicture Disabled,
    Color Text,
    Color DisabledText
)
{
    /// <summary>
    /// Normal is also the fallback, so a state without its own arm here shows the resting face
    /// rather than throwing.
    /// </summary>
    public UiPicture Face(SelectableState state) =>
        state switch
        {
            SelectableState.Hover => Hover,
            SelectableState.Pressed => Pressed,
            SelectableState.Disabled => Disabled,
            _ => Normal,
        };

    /// <summary>A gunmetal face that brightens under the pointer and darkens when pressed.</summary>
    public static ButtonStyle Plain { get; } =
        new(
            Face(Palette.PanelRaised, Palette.Panel, Palette.EdgeBright),
            Face(Color.Hex("#35434F"), Color.Hex("#27323C"), Color.Hex("#8296A6")),
            Face(Palette.Panel, Palette.PanelDark, Palette.EdgeBright),
            Face(Color.Hex("#1A2128"), Color.Hex("#161C22"), Color.Hex("#2C3740")),
            Palette.Text,
            Palette.TextFaint
        );

    /// <summary>The amber face of the one main action.</summary>
    public static ButtonStyle Main { get; } =
        new(
            Face(Palette.AmberLight, Palette.AmberDeep, Color.Hex("#FFE0A0")),
            Face(Color.Hex("#FFD470"), Color.Hex("#F5A21A"), Color.Hex("#FFF0CC")),
            Face(Palette.AmberDeep, Color.Hex("#C87808"), Color.Hex("#FFD27A")),
            Face(Color.Hex("#5A4A2C"), Color.Hex("#4A3C22"), Color.Hex("#6A5A3A")),
            Palette.PanelDark,
            Color.Hex("#8A7A5A")
        );

    /// <summary>A quiet face for small round icon buttons on the heads-up display.</summary>
    public static ButtonStyle Hud { get; } =
        new(
            Face(Color.Hex("#141A20C0"), Color.Hex("#0D1216C0"), Color.Hex("#E8EDF080")),
            Face(Color.Hex("#1F2830D8"), Color.Hex("#141A20D8"), Palette.Text),
            Face(Color.Hex("#0D1216E0"), Color.Hex("#0D1216E0"), Palette.Amber),
            Face(Color.Hex("#141A2080"), Color.Hex("#0D121680"), Color.Hex("#E8EDF030")),
            Palette.Text,
            Palette.TextFaint
        );

    /// <summary>
    /// Fixes the chamfer, edge width and faint white top light in one place, so that faces differ
    /// only in colour and a button keeps its outline as its state changes. A change here reaches
    /// all three styles.
    /// </summary>
    private static PanelPicture Face(Color top, Color bottom, Color edge) =>
        new(top, bottom, edge, Chamfer: 18, EdgeWidth: 2.5f) { TopLight = Color.White.WithAlpha(0.12f) };
}
