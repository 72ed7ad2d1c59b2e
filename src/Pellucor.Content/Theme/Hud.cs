using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Theme;

/// <summary>
/// The heads-up display's widgets: thin white line work over the battle, each control showing the key that works
/// it. They anchor to the window's edges.
/// </summary>
public static class Hud
{
    private static readonly Color Line = Color.White.WithAlpha(0.85f);
    private static readonly Color Glass = Color.Hex("#0D1216").WithAlpha(0.45f);
    private static readonly Color Plate = Color.Hex("#0D1216").WithAlpha(0.6f);

    /// <summary>Four thin ticks on a sight: left, right, below and above its centre at the reach, each pointing in.</summary>
    public static void CrossTicks(SceneObject sight, float reach, float length, float width = 3)
    {
        foreach (
            var (offset, size) in ((Vector2, Vector2)[])
                [
                    (new(-reach, 0), new(length, width)),
                    (new(reach, 0), new(length, width)),
                    (new(0, -reach), new(width, length)),
                    (new(0, reach), new(width, length)),
                ]
        )
        {
            var tick = Node("Tick", size.X, size.Y);
            tick.RectOf().Pin(new Vector2(0.5f), size, offset);
            tick.Add(
                new Image
                {
                    Picture = new SolidPicture(),
                    Color = Line,
                    HitTarget = false,
                }
            );
            sight.With(tick);
        }
    }

    /// <summary>
    /// A row at the top centre of the screen, for the count of what is left to destroy. It sits on a dark glass plate,
    /// so that it reads over bright cloud and snow as well as over the dark thermal picture.
    /// </summary>
    public static SceneObject TopCounter(string name)
    {
        var counter = Node(name, 0, 64);
        counter.RectOf().Pin(new Vector2(0.5f, 1), new Vector2(0, 64), new Vector2(0, -44));
        counter.Add(
            new Image
            {
                Picture = new PanelPicture(Plate, Plate, Color.White.WithAlpha(0.18f), Chamfer: 12, EdgeWidth: 2),
                HitTarget = false,
            }
        );
        counter.Add(
            new Row
            {
                Spacing = 18,
                Align = Align.Center,
                FitWidth = true,
                Padding = Padding.Symmetric(26, 0),
            }
        );
        return counter;
    }

    /// <summary>A floating stick in the lower left; pressing anywhere in the left part of the screen brings it there.</summary>
    public static SceneObject Joystick(string name = "Joystick")
    {
        var area = Node(name);
        var areaRect = area.RectOf();
        areaRect.AnchorMin = Vector2.Zero;
        areaRect.AnchorMax = new Vector2(0.45f, 0.55f);
        areaRect.Pivot = Vector2.Zero;
        areaRect.SizeDelta = Vector2.Zero;
        area.Add(new Image { Color = Color.Clear });

        var stickBase = Node("Base", 300, 300);
        stickBase.RectOf().Pin(Vector2.Zero, new Vector2(300, 300), new Vector2(120, 150));
        stickBase.RectOf().Pivot = new Vector2(0.5f);
        stickBase.RectOf().Position = new Vector2(270, 300);
        // The glass takes the pointer for the area around it, and shows that the keys can reach the stick.
        stickBase.Add(new Image { Picture = DiscPicture.Hard, Color = Glass });
        var ring = Node("Ring");
        ring.RectOf().Stretch();
        ring.Add(
            new Image
            {
                Picture = new RingPicture(3, Ticks: 8),
                Color = Line,
                HitTarget = false,
            }
        );
        var knob = Node("Knob", 120, 120);
        knob.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = Color.White.WithAlpha(0.9f),
                HitTarget = false,
            }
        );
        var hint = KeyHint("WASD");
        hint.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 56), new Vector2(0, -76));
        hint.RectOf().Pivot = new Vector2(0.5f, 1);
        stickBase.With(ring, knob, hint);
        area.With(stickBase);
        area.Add(
            new Engine.UI.Joystick
            {
                Base = stickBase.RectOf(),
                Knob = knob.RectOf(),
                Radius = 120,
            }
        );
        return area;
    }

    /// <summary>The round fire button in the lower right, worked by Space.</summary>
    public static SceneObject FireButton(Action fire, string name = "FireButton")
    {
        var button = RoundButton(name, 250, "crosshair", Key.Space, fire);
        button.RectOf().Pin(new Vector2(1, 0), new Vector2(250, 250), new Vector2(-110, 150));
        return button;
    }

    /// <summary>A weapon slot: its icon, its key, and a dark pie that shrinks as it reloads.</summary>
    public static SceneObject WeaponButton(int slot, string icon, float reload, Action select)
    {
        var button = RoundButton($"Weapon{slot}", 150, icon, Key.Digit0 + slot, select);
        var shade = Node("Reload");
        shade.RectOf().Stretch(6, 6, 6, 6);
        shade.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Color.Black.WithAlpha(0.55f),
                Fill = FillMethod.Radial,
                FillAmount = 1 - reload,
                FillReversed = true,
                HitTarget = false,
            }
        );
        button.With(shade);
        shade.Transform.SetSiblingIndex(2);
        return button;
    }

    /// <summary>The weapon slots in a column above the fire button.</summary>
    public static SceneObject WeaponColumn(params IEnumerable<SceneObject> weapons)
    {
        var column = Node("Weapons");
        column.Add(
            new Column
            {
                Spacing = 56,
                Align = Align.Center,
                FitHeight = true,
                FitWidth = true,
            }
        );
        // Stacked above the fire button, on its centre line.
        column.RectOf().Pin(new Vector2(1, 0), new Vector2(150, 0), new Vector2(-160, 470));
        return column.With(weapons);
    }

    /// <summary>A booster button worked by its key, as a small chamfered chip with an icon.</summary>
    public static SceneObject BoosterButton(string name, string icon, Key key, Action use)
    {
        var button = Node(name, 132, 132);
        var face = button.Add(new Image { Picture = ButtonStyle.Hud.Normal });
        var picture = Node("Icon", 76, 76);
        picture.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        var hint = KeyHint(KeyName(key));
        hint.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 56), new Vector2(0, -28));
        hint.RectOf().Pivot = new Vector2(0.5f, 0.5f);
        button.With(picture, hint);
        button
            .Add(
                new ThemedButton
                {
                    Face = face,
                    Style = ButtonStyle.Hud,
                    BoundKey = key,
                }
            )
            .Clicked += use;
        return button;
    }

    /// <summary>Brackets around a target, red for a threat, with its distance under them.</summary>
    public static SceneObject TargetMarker(string name, string distance, bool threat)
    {
        var marker = Node(name, 150, 150);
        var colour = threat ? Palette.Red : Line;
        var brackets = Node("Brackets");
        brackets.RectOf().Stretch();
        brackets.Add(
            new Image
            {
                Picture = new BracketPicture(5, 0.3f),
                Color = colour,
                HitTarget = false,
            }
        );
        marker.With(brackets);
        var label = Text(distance, TypeSize.Small, colour, bold: true);
        label.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(240, 48), new Vector2(0, -12));
        label.RectOf().Pivot = new Vector2(0.5f, 1);
        label.Get<Label>()!.Shadow = Palette.Shadow;
        return marker.With(label);
    }

    /// <summary>
    /// A marker that follows a world object as the camera sees it. A threat's marker stays on the screen's edge when
    /// the object is out of sight, with an arrow pointing toward it.
    /// </summary>
    public static SceneObject Tracker(string name, Transform target, Camera camera, string distance, bool threat)
    {
        var marker = TargetMarker(name, distance, threat);
        marker.RectOf().AnchorMin = marker.RectOf().AnchorMax = Vector2.Zero;
        var arrow = EdgeArrow("Arrow", 0);
        arrow.RectOf().Pin(new Vector2(0.5f), new Vector2(90, 90));
        marker.With(arrow);
        marker.Add(
            new WorldFollower
            {
                Target = target,
                Camera = camera,
                StayOnScreen = threat,
                EdgeArrow = arrow.RectOf(),
                InSight = marker.Children.First(child => child.Name == "Brackets").RectOf(),
            }
        );
        return marker;
    }

    /// <summary>An arrow on the screen's edge pointing toward a threat that is out of sight.</summary>
    public static SceneObject EdgeArrow(string name, float angle)
    {
        var arrow = Node(name, 90, 90);
        arrow.RectOf().Rotation = angle;
        arrow.Add(
            new Image
            {
                Picture = new ArrowPicture(),
                Color = Palette.Red,
                HitTarget = false,
            }
        );
        return arrow;
    }

    /// <summary>A small round button with an icon, worked by its key, such as the thermal switch.</summary>
    public static SceneObject SmallRoundButton(string name, string icon, Key key, Action click) =>
        RoundButton(name, 120, icon, key, click);

    private static SceneObject RoundButton(string name, float size, string icon, Key key, Action click)
    {
        var button = Node(name, size, size);
        var face = button.Add(new Image { Picture = DiscPicture.Hard, Color = Glass });
        var ring = Node("Ring");
        ring.RectOf().Stretch();
        ring.Add(
            new Image
            {
                Picture = new RingPicture(4),
                Color = Line,
                HitTarget = false,
            }
        );
        var picture = Node("Icon", size * 0.5f, size * 0.5f);
        picture.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        var hint = KeyHint(KeyName(key));
        hint.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(0, 56), new Vector2(0, -10));
        hint.RectOf().Pivot = new Vector2(0.5f, 0.5f);
        button.With(ring, picture, hint);
        button
            .Add(
                new RoundHudButton
                {
                    Face = face,
                    Ring = ring.Get<Image>()!,
                    BoundKey = key,
                }
            )
            .Clicked += click;
        return button;
    }
}
