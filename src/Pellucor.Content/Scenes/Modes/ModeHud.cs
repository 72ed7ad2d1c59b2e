using Pellucor.Content.Theme;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes.Modes;

/// <summary>The widgets that the gunship's and the turret's screens share, in the HUD's thin white line work.</summary>
public static class ModeHud
{
    private static readonly Color Line = Color.White.WithAlpha(0.85f);

    /// <summary>A heat bar over the fire button, from cold on the left to the overheat on the right.</summary>
    public static (SceneObject Node, Slider Slider) HeatGauge(string name, float max)
    {
        var holder = Node(name, 300, 90);
        // Just above the fire button, whose corner sits 150 up and 110 in from the screen's corner.
        holder.RectOf().Pin(new Vector2(1, 0), new Vector2(300, 90), new Vector2(-110, 425));
        var label = Text("HEAT", TypeSize.Small, Line, bold: true);
        label.Get<Label>()!.Shadow = Palette.Shadow;
        label.RectOf().Pin(new Vector2(0, 1), new Vector2(160, 52), new Vector2(80, -14));
        var track = Node("Track", 300, 22);
        track.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(300, 22), new Vector2(0, 14));
        track.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Color.Black.WithAlpha(0.45f),
                HitTarget = false,
            }
        );
        var fill = Node("Fill");
        fill.RectOf().Stretch(3, 3, 3, 3);
        var fillImage = fill.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        var edge = Node("Edge");
        edge.RectOf().Stretch();
        edge.Add(
            new Image
            {
                Picture = new BracketPicture(3, 0.5f),
                Color = Line,
                HitTarget = false,
            }
        );
        track.With(fill, edge);
        var slider = track.Add(
            new Slider
            {
                Track = track.RectOf(),
                Fill = fillImage,
                Max = max,
                Interactable = false,
            }
        );
        return (holder.With(label, track), slider);
    }
}
