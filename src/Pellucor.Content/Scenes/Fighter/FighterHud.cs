using Pellucor.Content.Theme;
using Pellucor.Game.Aircraft.Fighter;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes.Fighter;

/// <summary>
/// The fighter's head-up display in the middle of the battle HUD, in the green of a cockpit glass: the gun's ring, the
/// horizon bar that stays level while the plane banks, the pipper that leads the stick, and speed and altitude boxes.
/// </summary>
public static class FighterHud
{
    private static readonly Color Glass = Color.Hex("#8CFFA8").WithAlpha(0.9f);
    private static readonly Color GlassFaint = Color.Hex("#8CFFA8").WithAlpha(0.45f);

    /// <summary>Builds the display under the HUD's canvas and returns its controller.</summary>
    public static FighterPlaneHudController Add(SceneObject hud, Joystick? joystick)
    {
        ArgumentNullException.ThrowIfNull(hud);
        var root = Node("FighterHud");
        root.RectOf().Stretch();
        var outside = Ring("OutsideCrosshair", 460, 4, 0.6f);
        var middle = HorizonBar();
        var central = Pipper();
        var (speedBox, speed) = Readout("Speed", "SPD", -1);
        var (altitudeBox, altitude) = Readout("Altitude", "ALT", 1);
        root.With(outside, middle, central, speedBox, altitudeBox);
        // Beside the ring on a wide window; under it on a tall one, where beside it would be off the screen.
        root.Add(
            new Screens.Menus.Hangar.HangarLayout
            {
                Places = [ReadoutPlaces(speedBox, -1), ReadoutPlaces(altitudeBox, 1)],
            }
        );
        hud.With(root);
        // Drawn under the controls, so that the stick and the fire button stay on top of the glass.
        root.Transform.SetSiblingIndex(0);
        return root.Add(
            new FighterPlaneHudController
            {
                _outsideCrosshair = outside.RectOf(),
                _middleCrosshair = middle.RectOf(),
                _centralCrosshair = central.RectOf(),
                _speedText = speed,
                _altitudeText = altitude,
                _joystick = joystick,
                _movementSpeed = 40,
                _returnSpeed = 30,
                _maxOffset = 110,
            }
        );
    }

    private static SceneObject Ring(string name, float size, float thickness, float alpha)
    {
        var ring = Node(name, size, size);
        ring.RectOf().Pin(new Vector2(0.5f), new Vector2(size));
        ring.Add(
            new Image
            {
                Picture = new RingPicture(thickness, Ticks: 12),
                Color = Glass.WithAlpha(alpha),
                HitTarget = false,
            }
        );
        return ring;
    }

    /// <summary>Two wings of the horizon with a gap for the pipper and short legs hanging from their ends.</summary>
    private static SceneObject HorizonBar()
    {
        var bar = Node("MiddleCrosshair", 1000, 60);
        bar.RectOf().Pin(new Vector2(0.5f), new Vector2(1000, 60));
        foreach (var side in new[] { -1f, 1f })
        {
            bar.With(Line("Wing", new Vector2(250, 4), new Vector2(side * 355, 0), Glass));
            bar.With(Line("Leg", new Vector2(4, 30), new Vector2(side * 478, -15), Glass));
            bar.With(Line("Tick", new Vector2(90, 3), new Vector2(side * 290, -120), GlassFaint));
            bar.With(Line("Tick", new Vector2(90, 3), new Vector2(side * 290, 120), GlassFaint));
        }
        return bar;
    }

    /// <summary>A small cross with a dot, where the gun's stream goes as the stick leads it.</summary>
    private static SceneObject Pipper()
    {
        var pipper = Node("CentralCrosshair", 90, 90);
        pipper.RectOf().Pin(new Vector2(0.5f), new Vector2(90));
        pipper.Add(
            new Image
            {
                Picture = new RingPicture(3),
                Color = Glass,
                HitTarget = false,
            }
        );
        foreach (
            var (size, offset) in new (Vector2, Vector2)[]
            {
                (new(24, 3), new(-40, 0)),
                (new(24, 3), new(40, 0)),
                (new(3, 24), new(0, -40)),
                (new(3, 24), new(0, 40)),
            }
        )
            pipper.With(Line("Arm", size, offset, Glass));
        var dot = Node("Dot", 10, 10);
        dot.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Glass,
                HitTarget = false,
            }
        );
        return pipper.With(dot);
    }

    private static (Rect, Screens.Menus.Hangar.Placement, Screens.Menus.Hangar.Placement) ReadoutPlaces(
        SceneObject box,
        float side
    ) =>
        (
            box.RectOf(),
            new(new Vector2(0.5f), ReadoutSize, new Vector2(side * 700, 0)),
            new(new Vector2(0.5f), ReadoutSize, new Vector2(side * 118, -340))
        );

    private static readonly Vector2 ReadoutSize = new(220, 160);

    /// <summary>A framed number with its caption above, left or right of the ring.</summary>
    private static (SceneObject Box, Label Value) Readout(string name, string caption, float side)
    {
        var box = Node(name, 220, 160);
        box.RectOf().Pin(new Vector2(0.5f), new Vector2(220, 160), new Vector2(side * 700, 0));
        var frame = Node("Frame", 220, 96);
        frame.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(220, 96));
        frame.Add(
            new Image
            {
                Picture = new BracketPicture(3, 0.22f),
                Color = Glass,
                HitTarget = false,
            }
        );
        var value = Text("0", TypeSize.Heading, Glass, bold: true);
        value.Name = name + "Value";
        value.RectOf().Stretch();
        value.Get<Label>()!.Shadow = Palette.Shadow;
        frame.With(value);
        var label = Text(caption, TypeSize.Small, Glass.WithAlpha(0.7f), bold: true);
        label.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(220, 50));
        label.Get<Label>()!.Shadow = Palette.Shadow;
        box.With(frame, label);
        return (box, value.Get<Label>()!);
    }

    private static SceneObject Line(string name, Vector2 size, Vector2 offset, Color color)
    {
        var line = Node(name, size.X, size.Y);
        line.RectOf().Pin(new Vector2(0.5f), size, offset);
        line.Add(
            new Image
            {
                Picture = new SolidPicture(),
                Color = color,
                HitTarget = false,
            }
        );
        return line;
    }
}
