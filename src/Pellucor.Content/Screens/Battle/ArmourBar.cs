using Pellucor.Content.Theme;
using Pellucor.Game.Battle;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Battle;

/// <summary>
/// The aircraft's armour on the HUD, under the settings button: with per-aircraft upgrades a block for every full
/// unit of armour and a bar for the rest, with the lost part draining red behind it; otherwise one notch per point.
/// The armour itself shows or hides the bar and fills it. The bar's frame is only as long as the armour that it can
/// hold, so that full armour reads as a full bar.
/// </summary>
public static class ArmourBar
{
    private static readonly Color Line = Color.White.WithAlpha(0.85f);
    private static readonly Color Loss = Palette.Red.WithAlpha(0.8f);

    private const float Width = 420;
    private const float PartWidth = 240;
    private const float Inset = 3;
    private const float PointWidth = 20;
    private const float PointSpacing = 6;

    /// <summary>Builds the bar, hands its parts to the armour and returns it to be placed on a HUD canvas.</summary>
    public static SceneObject For(HealthManager health)
    {
        ArgumentNullException.ThrowIfNull(health);
        var bar = Node("ArmourBar", Width, 100);
        bar.RectOf().Pin(new Vector2(0, 1), new Vector2(Width, 100), new Vector2(40, -180));
        var caption = Text("ARMOUR", TypeSize.Small, Line, bold: true);
        caption.Get<Label>()!.Wrap = false;
        caption.Get<Label>()!.Shadow = Palette.Shadow;
        caption.RectOf().Pin(new Vector2(0, 1), new Vector2(Width, 52));
        caption.Get<Label>()!.Align = HorizontalAlign.Start;

        // Per-aircraft layout: the unit blocks in a row, then the bar of the part unit.
        var frame = Node("UnitBar", Width, 34);
        frame.RectOf().Pin(new Vector2(0, 0), new Vector2(Width, 34), new Vector2(0, 6));
        var units = Node("Units", 0, 34);
        units.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(0, 34));
        units.Add(
            new Row
            {
                Spacing = 8,
                FitWidth = true,
                Align = Align.Center,
            }
        );
        var (track, room, fill, loss) = PartUnit();
        frame.With(units, track);

        // Point layout: one notch per armour point.
        var points = Node("Points", Width, 34);
        points.RectOf().Pin(new Vector2(0, 0), new Vector2(Width, 34), new Vector2(0, 6));
        var pointRow = points.Add(new Row { Spacing = PointSpacing, Align = Align.Center });
        points.Add(new PointsFitter { Points = points.RectOf(), Layout = pointRow });

        bar.With(caption, frame, points);
        health.healthBarUI = bar;
        health.healthBarParent = frame;
        health.healthPointUnit = new Template("ArmourUnit", () => Block("ArmourUnit", 34, 34));
        health.healthPointUnitParent = units.Transform;
        health.healthPointsSlider = fill;
        health.damageSlider = loss;
        health.healthBarElement = new Template("ArmourPoint", () => Notch());
        health.healthBarElementParent = points;
        // Per-aircraft units push the part unit's bar along as they come and go.
        units.Add(new UnitRowFollower { Units = units.RectOf(), Bar = track.RectOf() });
        track.Add(new RoomFollower { Health = health, Room = room.RectOf() });
        return bar;
    }

    /// <summary>
    /// The bar of the part unit: the dark room with its frame, the red loss draining behind the white fill. The
    /// sliders span the whole unit; the room ends where this aircraft's armour can reach.
    /// </summary>
    private static (SceneObject Track, SceneObject Room, Slider Fill, Slider Loss) PartUnit()
    {
        var track = Node("PartUnit", PartWidth, 34);
        track.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(PartWidth, 34));
        var room = Node("Room", PartWidth, 34);
        room.RectOf().Pin(new Vector2(0, 0.5f), new Vector2(PartWidth, 34));
        room.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Color.Black.WithAlpha(0.45f),
                HitTarget = false,
            }
        );
        var (lossNode, loss) = Layer("Loss", Loss, track);
        var (fillNode, fill) = Layer("Fill", Palette.Text, track);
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
        room.With(edge);
        track.With(room, lossNode, fillNode);
        return (track, room, fill, loss);
    }

    private static (SceneObject Node, Slider Slider) Layer(string name, Color color, SceneObject track)
    {
        var node = Node(name);
        node.RectOf().Stretch(Inset, Inset, Inset, Inset);
        var image = node.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = color,
                HitTarget = false,
            }
        );
        var slider = node.Add(
            new Slider
            {
                Track = track.RectOf(),
                Fill = image,
                Interactable = false,
            }
        );
        return (node, slider);
    }

    /// <summary>One block of armour: a full unit or a single point.</summary>
    private static SceneObject Block(string name, float width, float height)
    {
        var block = Node(name, width, height);
        block.RectOf().SizeDelta = new Vector2(width, height);
        block.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = Palette.Text,
                HitTarget = false,
            }
        );
        return block;
    }

    /// <summary>One point: a lit block that goes dark when the point is lost, leaving its outline.</summary>
    private static SceneObject Notch()
    {
        var notch = Block("ArmourPoint", PointWidth, 34);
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
        return notch.With(edge);
    }

    /// <summary>
    /// Narrows the notches, and the gaps between them, once there are more than the bar's length holds, as a doubled
    /// or well upgraded armour has: every point stays on the bar.
    /// </summary>
    private sealed class PointsFitter : Component
    {
        public required Rect Points { get; init; }
        public required Row Layout { get; init; }

        private int fitted = -1;

        protected override void OnLateUpdate()
        {
            var count = Points.Owner.Children.Count(child => child.ActiveSelf);
            if (count == fitted)
                return;
            fitted = count;
            var (width, spacing) = PointSize(count, Width);
            Layout.Spacing = spacing;
            foreach (var child in Points.Owner.Children)
                if (child.Get<Rect>() is { } rect)
                    rect.SizeDelta = new Vector2(width, rect.SizeDelta.Y);
        }
    }

    /// <summary>The notch width and gap that fit a number of points in a length: the full notch while they fit.</summary>
    public static (float Width, float Spacing) PointSize(int count, float length)
    {
        if (count <= 0 || count * PointWidth + (count - 1) * PointSpacing <= length)
            return (PointWidth, PointSpacing);
        // Gap and notch keep their proportion as they narrow.
        var unit = length / (count * PointWidth + (count - 1) * PointSpacing);
        return (PointWidth * unit, PointSpacing * unit);
    }

    /// <summary>Keeps the part unit's bar just after the last full unit.</summary>
    private sealed class UnitRowFollower : Component
    {
        public required Rect Units { get; init; }
        public required Rect Bar { get; init; }

        protected override void OnLateUpdate()
        {
            var shown = Units.Owner.Children.Any(child => child.ActiveSelf);
            Bar.Position = new Vector2(shown ? Units.SizeDelta.X + 10 : 0, 0);
        }
    }

    /// <summary>
    /// Keeps the room of the part unit as long as the armour left for it at most: a whole unit while full units stand
    /// before it, else the remainder of the aircraft's full armour.
    /// </summary>
    private sealed class RoomFollower : Component
    {
        public required HealthManager Health { get; init; }
        public required Rect Room { get; init; }

        protected override void OnLateUpdate()
        {
            var perUnit = Health.healthPointsPerUnit;
            if (perUnit <= 0 || Health.TotalHealth <= 0)
                return;
            var reach = (Health.TotalHealth - Health.healthBarUnits.Count * perUnit) / perUnit;
            var width = 2 * Inset + (PartWidth - 2 * Inset) * Math.Clamp(reach, 0.1f, 1);
            if (Room.SizeDelta.X != width)
                Room.SizeDelta = new Vector2(width, 34);
        }
    }
}
