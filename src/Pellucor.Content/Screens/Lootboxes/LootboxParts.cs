using Pellucor.Content.Theme;

namespace Pellucor.Content.Screens.Lootboxes;

/// <summary>What the lootbox widgets share: the green face of a gain to take, and the look of a held card.</summary>
internal static class LootboxParts
{
    /// <summary>A green face for the buttons that hand over something earned: open a crate, claim an aircraft.</summary>
    public static ButtonStyle Gain { get; } =
        new(
            Face(Color.Hex("#7BE88A"), Color.Hex("#3FAE4F"), Color.Hex("#B8F5C0")),
            Face(Color.Hex("#92F0A0"), Color.Hex("#4CC05C"), Color.Hex("#D8FADD")),
            Face(Color.Hex("#3FAE4F"), Color.Hex("#2E8A3C"), Color.Hex("#9BE8A6")),
            Face(Color.Hex("#2C4A30"), Color.Hex("#223A26"), Color.Hex("#3A5A3E")),
            Palette.PanelDark,
            Palette.TextFaint
        );

    /// <summary>Gives a built button the green face.</summary>
    public static SceneObject Green(SceneObject button)
    {
        var themed = button.Get<ThemedButton>()!;
        themed.Style = Gain;
        themed.Face.Picture = Gain.Normal;
        foreach (var text in themed.Texts)
            text.Color = Gain.Text;
        return button;
    }

    private static PanelPicture Face(Color top, Color bottom, Color edge) =>
        new(top, bottom, edge, Chamfer: 18, EdgeWidth: 2.5f) { TopLight = Color.White.WithAlpha(0.12f) };
}
