using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Theme;

/// <summary>The form controls of settings and profile screens: switches, sliders, text fields, scrolling areas.</summary>
public static class Controls
{
    private const float RowHeight = 104;

    /// <summary>A caption on the left and an on-off switch on the right.</summary>
    public static SceneObject Switch(string caption, bool on, Action<bool> changed, string? name = null)
    {
        var track = Node("Track", 132, 68);
        var trackImage = track.Add(
            new Image
            {
                Picture = new PanelPicture(Color.White, Color.White, Palette.EdgeBright, Chamfer: 14, EdgeWidth: 2),
            }
        );
        var knob = Node("Knob", 52, 52);
        knob.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Text, Palette.TextDim, Color.Clear, Chamfer: 10),
                HitTarget = false,
            }
        );
        track.With(knob);
        var toggle = track.Add(new SwitchToggle { Track = trackImage, Knob = knob.RectOf() });
        toggle.SetOn(on);
        toggle.Changed += changed;
        return Line(name ?? caption.Replace(" ", "", StringComparison.Ordinal) + "Switch", caption, track);
    }

    /// <summary>A caption on the left and a slider on the right.</summary>
    public static SceneObject Slider(string caption, float value, Action<float> changed, string? name = null)
    {
        var track = Node("Track", 420, 20);
        track.Add(new Image { Picture = new PanelPicture(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 4) });
        var fill = Node("Fill");
        fill.RectOf().Stretch(3, 3, 3, 3);
        var fillImage = fill.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.AmberLight, Palette.Amber, Color.Clear, Chamfer: 3),
                HitTarget = false,
            }
        );
        var handle = Node("Handle", 44, 64);
        handle.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Text, Palette.TextDim, Palette.PanelDark, Chamfer: 8),
                HitTarget = true,
            }
        );
        track.With(fill, handle);
        // The touch area is taller than the thin track, so a thumb finds it.
        var touch = Node("Touch", 420, 84);
        touch.Add(new Image { Color = Color.Clear });
        touch.With(track);
        track.RectOf().Pin(new Vector2(0.5f), new Vector2(420, 20));
        var slider = touch.Add(
            new Engine.UI.Slider
            {
                Track = track.RectOf(),
                Fill = fillImage,
                Handle = handle.RectOf(),
            }
        );
        slider.Value = value;
        slider.Changed += changed;
        return Line(name ?? caption.Replace(" ", "", StringComparison.Ordinal) + "Slider", caption, touch);
    }

    /// <summary>A one-line text field with a dimmed placeholder.</summary>
    public static SceneObject TextField(string name, string placeholder, int maxLength = 16)
    {
        var field = Node(name, 0, 104);
        field.Add(
            new Image { Picture = new PanelPicture(Palette.Well, Palette.Well, Palette.EdgeBright, Chamfer: 12) }
        );
        var text = Widgets.Text("", TypeSize.Body, Palette.Text, align: HorizontalAlign.Start);
        text.RectOf().Stretch(32, 0, 32, 0);
        text.Get<Label>()!.Wrap = false;
        var hint = Widgets.Text(placeholder, TypeSize.Body, Palette.TextFaint, align: HorizontalAlign.Start);
        hint.RectOf().Stretch(32, 0, 32, 0);
        field.With(text, hint);
        field.Add(
            new TextInput
            {
                Field = text.Get<Label>()!,
                Placeholder = hint.Get<Label>(),
                MaxLength = maxLength,
            }
        );
        return field;
    }

    /// <summary>A clipped area that scrolls its column of content upright, by drag or wheel.</summary>
    public static SceneObject ScrollArea(string name, float height, params IEnumerable<SceneObject?> content)
    {
        var area = Node(name, 0, height);
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var column = Node("Content");
        column.Add(
            new Column
            {
                Spacing = 32,
                Align = Align.Stretch,
                FitHeight = true,
                Padding = new Padding(0, 28, 0, 64),
            }
        );
        column.With(content);
        // A fade over the foot tells that there is more below.
        area.With(column, Fade("Fade"));
        area.Add(new ScrollView { Viewport = area.RectOf(), Content = column.RectOf() });
        return area;
    }

    /// <summary>A scrolling list that fills recycled rows from a source.</summary>
    public static SceneObject List(
        string name,
        float height,
        IListSource source,
        Func<SceneObject> row,
        float rowHeight
    )
    {
        var area = Node(name, 0, height);
        area.Add(new Image { Color = Color.Clear });
        area.Add(new Mask());
        var content = Node("Content");
        area.With(content);
        var scroll = area.Add(new ScrollView { Viewport = area.RectOf(), Content = content.RectOf() });
        area.Add(
            new RecyclingList
            {
                Scroll = scroll,
                Source = source,
                CreateCell = row,
                CellHeight = rowHeight,
                Spacing = 10,
            }
        );
        return area;
    }

    private static SceneObject Fade(string name)
    {
        var fade = Node(name, 0, 72);
        fade.RectOf().AnchorMin = Vector2.Zero;
        fade.RectOf().AnchorMax = new Vector2(1, 0);
        fade.RectOf().Pivot = new Vector2(0.5f, 0);
        // The panel's face darkens toward its foot; the fade ends in a shade close to what lies behind it there.
        var behind = Color.Lerp(Palette.Panel, Palette.PanelDark, 0.8f);
        fade.Add(
            new Image
            {
                Picture = new PanelPicture(behind.WithAlpha(0), behind, Color.Clear, Chamfer: 0),
                HitTarget = false,
            }
        );
        return fade;
    }

    /// <summary>A caption on the left and any control on the right, as the switches and sliders stand.</summary>
    public static SceneObject Line(string name, string caption, SceneObject control)
    {
        var line = Node(name, 0, RowHeight);
        line.Add(new Row { Spacing = 24, Align = Align.Center });
        var text = Widgets.Text(caption, TypeSize.Body, Palette.Text, align: HorizontalAlign.Start);
        text.RectOf().FlexWidth = 1;
        return line.With(text, control);
    }
}
