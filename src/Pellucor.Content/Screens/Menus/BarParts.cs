using Pellucor.Content.Theme;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus;

/// <summary>What the menu's bottom bars build alike.</summary>
internal static class BarParts
{
    private static readonly PanelPicture PopupFace = new(Palette.PanelRaised, Palette.Panel, Palette.Red, Chamfer: 10)
    {
        CutCorners = 0b1111,
    };

    /// <summary>
    /// The red-edged note that rises above a locked tab to say when it opens; its text in capitals, shrunk to fit one
    /// line.
    /// </summary>
    public static (SceneObject Popup, Label Text) LockedPopup(string name)
    {
        var popup = Node(name);
        var rect = popup.RectOf();
        rect.AnchorMin = rect.AnchorMax = new Vector2(0.5f, 1);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(300, 76);
        popup.Add(new Image { Picture = PopupFace, HitTarget = false });
        var text = Text("", TypeSize.Small, Palette.Text, bold: true);
        text.RectOf().Stretch(12, 0, 12, 0);
        var label = text.Get<Label>()!;
        label.Uppercase = true;
        label.Wrap = false;
        label.ShrinkToFit = true;
        popup.With(text);
        // A refused tap: the popup rises with a short low buzz.
        popup.Add(Sounds.ShownSound.Of(Sounds.SoundNames.Deny));
        return (popup, label);
    }
}
