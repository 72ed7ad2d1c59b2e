/*
 * Holds the theme's fixed colours, which the buttons, tabs, switches and widgets read by name when
 * they build or restyle a control, so a change here reaches each of those places. The SVG bodies
 * in ThemeIcons spell out their own hex values and do not follow.
 */
namespace Pellucor.Content.Theme;

/// <summary>The interface's colours: gunmetal panels, off-white text, amber for the one main action.</summary>
public static class Palette
{
    public static readonly Color PanelDark = Color.Hex("#141A20");
    public static readonly Color Panel = Color.Hex("#1F2830");
    public static readonly Color PanelRaised = Color.Hex("#2A3641");
    public static readonly Color Well = Color.Hex("#0D1216");
    public static readonly Color Edge = Color.Hex("#3E4E5C");
    public static readonly Color EdgeBright = Color.Hex("#5D7182");
    public static readonly Color Text = Color.Hex("#E8EDF0");
    public static readonly Color TextDim = Color.Hex("#9DABB7");
    public static readonly Color TextFaint = Color.Hex("#66737E");
    public static readonly Color Amber = Color.Hex("#FFB020");
    public static readonly Color AmberLight = Color.Hex("#FFC955");
    public static readonly Color AmberDeep = Color.Hex("#E8920C");
    public static readonly Color Green = Color.Hex("#5BD46A");
    public static readonly Color Red = Color.Hex("#FF4D3D");
    /// <summary>
    /// The fourth hex pair is opacity: B8 is 184 of 255, about 72 percent, so the screen behind
    /// stays faintly visible.
    /// </summary>
    public static readonly Color Backdrop = Color.Hex("#05080BB8");
    public static readonly Color Shadow = Color.Hex("#00000099");
}
