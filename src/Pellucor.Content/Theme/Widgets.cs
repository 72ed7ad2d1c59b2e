using System.Globalization;

namespace Pellucor.Content.Theme;

/// <summary>
/// The widgets that screens are assembled from, so that a layout reads like the picture that it makes:
/// <c>Panel("Defeat", Heading("Mission failed"), kills, Row(retry, MainButton("Revive", panel.Revive)))</c>.
/// Every widget is a plain object tree; names make them findable ("StartMission").
/// </summary>
public static class Widgets
{
    /// <summary>Panels stand in a centred column of this width.</summary>
    public const float ColumnWidth = 1080;

    public const float PanelWidth = 1000;

    public const float ButtonHeight = 128;

    static Widgets() => ThemeIcons.Register();

    private static readonly PanelPicture PanelFace = new(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 36)
    {
        TopLight = Color.White.WithAlpha(0.07f),
    };

    private static readonly PanelPicture WellFace = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 8);

    private static readonly PanelPicture KeyFace = new(
        Color.Black.WithAlpha(0.28f),
        Color.Black.WithAlpha(0.36f),
        Palette.Text.WithAlpha(0.6f),
        Chamfer: 8,
        EdgeWidth: 2
    )
    {
        CutCorners = 0b1111,
    };

    /// <summary>An empty interface node of a size.</summary>
    public static SceneObject Node(string name, float width = 0, float height = 0)
    {
        var node = new SceneObject(name);
        node.Add(new Rect { SizeDelta = new Vector2(width, height) });
        return node;
    }

    /// <summary>Puts the children under a node, in order; null children are skipped.</summary>
    public static SceneObject With(this SceneObject parent, params IEnumerable<SceneObject?> children)
    {
        foreach (var child in children)
            child?.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        return parent;
    }

    public static Rect RectOf(this SceneObject node) => node.Get<Rect>()!;

    /// <summary>
    /// Shows the text of a localization key on the widget's first label (a heading's, a button's caption) instead of
    /// its written text; the label follows language switches. Headings and buttons show the text in capitals.
    /// </summary>
    public static SceneObject Localized(this SceneObject widget, string key)
    {
        var label = widget.GetInChildren<Label>(includeInactive: true)
            ?? throw new InvalidOperationException($"{widget.Name} holds no label to localize.");
        label.Key = key;
        return widget;
    }

    /// <summary>Children from top to bottom, each as wide as the column.</summary>
    public static SceneObject Column(params IEnumerable<SceneObject?> children) =>
        Stack(
            "Column",
            new Column
            {
                Spacing = 28,
                Align = Align.Stretch,
                FitHeight = true,
            },
            children
        );

    /// <summary>Children from left to right, centred.</summary>
    public static SceneObject Row(params IEnumerable<SceneObject?> children) =>
        Stack(
            "Row",
            new Row
            {
                Spacing = 28,
                Justify = Align.Center,
                FitHeight = true,
            },
            children
        );

    /// <summary>Free room that a row or column hands out to fill itself.</summary>
    public static SceneObject Spacer(float size = 0)
    {
        var spacer = Node("Spacer", size, size);
        spacer.RectOf().FlexWidth = spacer.RectOf().FlexHeight = 1;
        return spacer;
    }

    /// <summary>A gunmetal panel, its content stacked top to bottom.</summary>
    public static SceneObject Panel(string name, params IEnumerable<SceneObject?> content)
    {
        var panel = Node(name, PanelWidth, 0);
        panel.Add(new Image { Picture = PanelFace });
        panel.Add(
            new Column
            {
                Padding = 56,
                Spacing = 36,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        return panel.With(content);
    }

    /// <summary>A full-screen page: a dimmed backdrop with the content centred in the panel column.</summary>
    public static SceneObject Page(string name, SceneObject content)
    {
        var page = Node(name);
        page.RectOf().Stretch();
        page.With(Backdrop(name + "Backdrop"));
        content.RectOf().Pin(new Vector2(0.5f), content.RectOf().SizeDelta);
        return page.With(content);
    }

    /// <summary>A heading in bold capitals over a short amber rule.</summary>
    public static SceneObject Heading(string text)
    {
        var heading = Node("Heading");
        heading.Add(
            new Column
            {
                Spacing = 14,
                Align = Align.Center,
                FitHeight = true,
            }
        );
        var label = Text(text, TypeSize.Heading, Palette.Text, bold: true);
        label.Get<Label>()!.Uppercase = true;
        var rule = Node("Rule", 120, 6);
        rule.Add(new Image { Color = Palette.Amber });
        return heading.With(label, rule);
    }

    /// <summary>A line or paragraph of text that wraps to the room it is given.</summary>
    public static SceneObject Text(
        string text,
        float size = TypeSize.Body,
        Color? color = null,
        bool bold = false,
        HorizontalAlign align = HorizontalAlign.Center
    )
    {
        var node = Node("Text");
        node.Add(
            new Label
            {
                Text = text,
                FontSize = size,
                Bold = bold,
                Color = color ?? Palette.TextDim,
                Align = align,
            }
        );
        return node;
    }

    /// <summary>The amber button of a screen's one main action, worked also by Enter.</summary>
    public static SceneObject MainButton(string text, Action onClick, string? name = null, Key key = Key.Enter) =>
        MakeButton(name ?? NameOf(text), ButtonStyle.Main, text, onClick, key, capitals: true);

    /// <summary>A plain gunmetal button.</summary>
    public static SceneObject Button(string text, Action onClick, string? name = null, Key key = Key.None) =>
        MakeButton(name ?? NameOf(text), ButtonStyle.Plain, text, onClick, key, capitals: true);

    /// <summary>A button that shows a price in a currency; it greys out while the price cannot be paid.</summary>
    public static SceneObject PriceButton(long price, string currency, Action onClick, string? name = null)
    {
        var text = $"<sprite={currency}> {Engine.UI.Counter.Format(price)}";
        return MakeButton(name ?? "Buy", ButtonStyle.Plain, text, onClick, Key.None, capitals: false);
    }

    /// <summary>A row of tabs, the first one on; the toggles share one group.</summary>
    public static SceneObject Tabs(string name, params string[] captions)
    {
        var tabs = Node(name, 0, 104);
        tabs.Add(
            new Row
            {
                Spacing = 8,
                Justify = Align.Center,
                Align = Align.Stretch,
            }
        );
        var line = Node("Line", 0, 2);
        line.RectOf().AnchorMin = Vector2.Zero;
        line.RectOf().AnchorMax = new Vector2(1, 0);
        line.RectOf().Pivot = new Vector2(0.5f, 0);
        line.RectOf().IgnoreLayout = true;
        line.Add(new Image { Color = Palette.Edge, HitTarget = false });
        tabs.With(line);
        var group = new ToggleGroup();
        foreach (var caption in captions)
            tabs.With(Tab(caption, group));
        tabs.Children.Select(child => child.Get<TabToggle>()).OfType<TabToggle>().First().SetOn(true);
        return tabs;
    }

    /// <summary>One tab of a group.</summary>
    public static SceneObject Tab(string caption, ToggleGroup group)
    {
        var tab = Node(NameOf(caption) + "Tab");
        var face = tab.Add(new Image { Color = Color.Clear });
        tab.Add(
            new Row
            {
                Padding = Padding.Symmetric(36, 0),
                FitWidth = true,
                Justify = Align.Center,
            }
        );
        var text = Capitalized(Text(caption, TypeSize.Subheading, Palette.TextDim, bold: true));
        var bar = Node("Bar", 0, 8);
        var barRect = bar.RectOf();
        barRect.AnchorMin = Vector2.Zero;
        barRect.AnchorMax = new Vector2(1, 0);
        barRect.Pivot = new Vector2(0.5f, 0);
        barRect.SizeDelta = new Vector2(-24, 8);
        barRect.IgnoreLayout = true;
        var barImage = bar.Add(new Image { Color = Palette.Amber, Enabled = false });
        tab.With(text, bar);
        tab.Add(
            new TabToggle
            {
                Caption = text.Get<Label>()!,
                Bar = barImage,
                Face = face,
                Group = group,
            }
        );
        return tab;
    }

    /// <summary>
    /// The bottom navigation bar: one tab per screen, each an icon over a caption, the first one on. It spans the
    /// window's foot; the tabs share its width.
    /// </summary>
    public static SceneObject NavBar(string name, params (string Caption, string Icon)[] tabs)
    {
        var bar = Node(name);
        var rect = bar.RectOf();
        rect.AnchorMin = Vector2.Zero;
        rect.AnchorMax = new Vector2(1, 0);
        rect.Pivot = new Vector2(0.5f, 0);
        rect.SizeDelta = new Vector2(0, 196);
        bar.Add(
            new Image
            {
                Picture = new PanelPicture(Palette.Panel, Palette.PanelDark, Palette.Edge, Chamfer: 0)
                {
                    TopLight = Color.White.WithAlpha(0.06f),
                },
            }
        );
        // The tabs keep to a middle stretch of a wide window, so that they stay under the thumb and the eye.
        var row = Node("Tabs");
        row.RectOf().Stretch(24, 0, 24, 0);
        row.RectOf().MaxSize = new Vector2(1500, float.MaxValue);
        row.Add(new Row { Align = Align.Stretch });
        var group = new ToggleGroup();
        foreach (var (caption, icon) in tabs)
            row.With(NavTab(caption, icon, group));
        row.Children.Select(child => child.Get<TabToggle>()).OfType<TabToggle>().First().SetOn(true);
        return bar.With(row);
    }

    private static SceneObject NavTab(string caption, string icon, ToggleGroup group)
    {
        var tab = Node(NameOf(caption) + "Nav");
        tab.RectOf().FlexWidth = 1;
        var face = tab.Add(new Image { Color = Color.Clear });
        tab.Add(
            new Column
            {
                Padding = new Padding(0, 30, 0, 0),
                Spacing = 6,
                Align = Align.Center,
                Justify = Align.Start,
            }
        );
        var picture = Node("Icon", 84, 84);
        picture.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        var text = Capitalized(Text(caption, TypeSize.Small, Palette.TextDim, bold: true));
        text.Get<Label>()!.Wrap = false;
        var bar = Node("Bar", 0, 8);
        var barRect = bar.RectOf();
        barRect.AnchorMin = new Vector2(0, 1);
        barRect.AnchorMax = new Vector2(1, 1);
        barRect.Pivot = new Vector2(0.5f, 1);
        barRect.SizeDelta = new Vector2(-40, 8);
        barRect.IgnoreLayout = true;
        var barImage = bar.Add(new Image { Color = Palette.Amber, Enabled = false });
        tab.With(picture, text, bar);
        tab.Add(
            new TabToggle
            {
                Caption = text.Get<Label>()!,
                Bar = barImage,
                Face = face,
                Group = group,
            }
        );
        return tab;
    }

    /// <summary>A card with an icon, a title and a line under it; it takes the pointer like a button.</summary>
    public static SceneObject Card(
        string title,
        string icon,
        string detail,
        Action? onClick = null,
        string? name = null
    )
    {
        var card = Node(name ?? NameOf(title) + "Card", 272, 400);
        var face = card.Add(new Image());
        card.Add(
            new Column
            {
                Padding = new Padding(20, 28, 20, 24),
                Spacing = 10,
                Align = Align.Center,
            }
        );
        var picture = Node("Icon", 200, 190);
        picture.Add(new Image { Picture = new IconPicture(icon) });
        var heading = Capitalized(Text(title, TypeSize.Subheading, Palette.Text, bold: true));
        var line = Text(detail, TypeSize.Small, Palette.TextDim);
        card.With(picture, heading, line);
        var button = card.Add(
            new ThemedButton
            {
                Face = face,
                Style = CardStyle,
                Texts = [],
            }
        );
        if (onClick is not null)
            button.Clicked += onClick;
        return card;
    }

    /// <summary>A bar filled to a share, with an optional caption laid over it.</summary>
    public static SceneObject ProgressBar(string name, float value, Color? fill = null, bool caption = true)
    {
        var bar = Node(name, 0, 52);
        bar.Add(new Image { Picture = WellFace });
        var inner = Node("Fill");
        inner.RectOf().Stretch(5, 5, 5, 5);
        var colour = fill ?? Palette.Green;
        var image = inner.Add(
            new Image
            {
                Picture = new PanelPicture(Lighter(colour), colour, Color.Clear, Chamfer: 5),
                HitTarget = false,
            }
        );
        bar.With(inner);
        Label? text = null;
        if (caption)
        {
            var over = Text("", TypeSize.Small, Palette.Text, bold: true);
            over.RectOf().Stretch();
            over.Get<Label>()!.Shadow = Palette.Shadow;
            text = over.Get<Label>();
            bar.With(over);
        }
        bar.Add(new Engine.UI.ProgressBar { Fill = image, Caption = text }).Value = value;
        return bar;
    }

    /// <summary>A pill with a currency icon and a number that rolls when it changes.</summary>
    public static SceneObject Counter(string name, string icon, long value)
    {
        var counter = Node(name, 0, 88);
        counter.Add(
            new Image
            {
                Picture = new PanelPicture(
                    Palette.PanelDark.WithAlpha(0.92f),
                    Palette.Well.WithAlpha(0.92f),
                    Palette.Edge,
                    Chamfer: 14
                ),
            }
        );
        counter.Add(
            new Row
            {
                Padding = new Padding(14, 0, 30, 0),
                Spacing = 14,
                FitWidth = true,
            }
        );
        var picture = Node("Icon", 64, 64);
        picture.Add(new Image { Picture = new IconPicture(icon), HitTarget = false });
        var number = Text("", TypeSize.Subheading, Palette.Text, bold: true);
        counter.With(picture, number);
        counter.Add(new Engine.UI.Counter { Number = number.Get<Label>()! }).SetNow(value);
        return counter;
    }

    /// <summary>A plain disc of a colour, pinned at an anchor of its parent: a mark that something waits there.</summary>
    public static SceneObject Dot(string name, Color color, Vector2 anchor, float size, Vector2 offset)
    {
        var dot = Node(name);
        dot.RectOf().Pin(anchor, new Vector2(size), offset);
        dot.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = color,
                HitTarget = false,
            }
        );
        return dot;
    }

    /// <summary>A small red disc with a count or a mark, pinned over the upper right corner of a widget.</summary>
    public static SceneObject Badge(SceneObject on, string text)
    {
        var badge = Dot("Badge", Palette.Red, Vector2.One, 60, new Vector2(18, 18));
        badge.RectOf().IgnoreLayout = true;
        var label = Text(text, TypeSize.Small, Color.White, bold: true);
        label.RectOf().Stretch();
        badge.With(label);
        on.With(badge);
        return on;
    }

    /// <summary>A key cap that tells which key works the control it sits on.</summary>
    public static SceneObject KeyHint(string key)
    {
        var hint = Node("KeyHint", 0, 56);
        hint.Add(new Image { Picture = KeyFace, HitTarget = false });
        hint.Add(
            new Row
            {
                Padding = Padding.Symmetric(14, 0),
                FitWidth = true,
                Justify = Align.Center,
            }
        );
        hint.With(Text(key, TypeSize.Small, Palette.Text.WithAlpha(0.9f), bold: true));
        return hint;
    }

    /// <summary>A panel over a dimmed backdrop that stops the pointer from reaching what lies behind.</summary>
    public static SceneObject Dialog(string name, string title, string body, params IEnumerable<SceneObject?> buttons)
    {
        var panel = Panel(name + "Panel", Heading(title), Text(body, TypeSize.Body, Palette.TextDim), Row(buttons));
        return Page(name, panel);
    }

    /// <summary>A dimmed backdrop filling the screen; it takes the pointer.</summary>
    public static SceneObject Backdrop(string name)
    {
        var backdrop = Node(name);
        backdrop.RectOf().Stretch();
        backdrop.RectOf().IgnoreLayout = true;
        backdrop.Add(new Image { Color = Palette.Backdrop });
        return backdrop;
    }

    /// <summary>The key's name as its cap shows it.</summary>
    public static string KeyName(Key key) =>
        key switch
        {
            >= Key.Digit0 and <= Key.Digit9 => ((int)(key - Key.Digit0)).ToString(CultureInfo.InvariantCulture),
            Key.Escape => "ESC",
            Key.Enter => "ENTER",
            Key.Space => "SPACE",
            Key.Backspace => "⌫",
            Key.Left => "←",
            Key.Right => "→",
            Key.Up => "↑",
            Key.Down => "↓",
            _ => key.ToString().ToUpper(CultureInfo.InvariantCulture),
        };

    private static readonly ButtonStyle CardStyle = new(
        new PanelPicture(Palette.PanelRaised, Palette.Panel, Palette.Edge, Chamfer: 22),
        new PanelPicture(Color.Hex("#33414D"), Palette.Panel, Palette.EdgeBright, Chamfer: 22),
        new PanelPicture(Palette.Panel, Palette.PanelDark, Palette.Amber, Chamfer: 22),
        new PanelPicture(Palette.PanelDark, Palette.PanelDark, Palette.Edge, Chamfer: 22),
        Palette.Text,
        Palette.TextFaint
    );

    private static SceneObject MakeButton(
        string name,
        ButtonStyle style,
        string text,
        Action onClick,
        Key key,
        bool capitals
    )
    {
        var button = Node(name, 0, ButtonHeight);
        var face = button.Add(new Image { Picture = style.Normal });
        button.Add(
            new Row
            {
                Padding = Padding.Symmetric(52, 0),
                Spacing = 22,
                FitWidth = true,
                Justify = Align.Center,
            }
        );
        var caption = Text(text, TypeSize.Button, style.Text, bold: true);
        caption.Get<Label>()!.Wrap = false;
        caption.Get<Label>()!.Uppercase = capitals;
        button.With(caption, key == Key.None ? null : KeyHint(KeyName(key)));
        var control = button.Add(
            new ThemedButton
            {
                Face = face,
                Style = style,
                Texts = [caption.Get<Label>()!],
                BoundKey = key,
            }
        );
        control.Clicked += onClick;
        return button;
    }

    private static SceneObject Stack(string name, LayoutGroup layout, IEnumerable<SceneObject?> children)
    {
        var stack = Node(name);
        stack.Add(layout);
        return stack.With(children);
    }

    private static SceneObject Capitalized(SceneObject text)
    {
        text.Get<Label>()!.Uppercase = true;
        return text;
    }

    /// <summary>"Start mission" becomes "StartMission".</summary>
    private static string NameOf(string text) =>
        string.Concat(
            text.Split(' ', StringSplitOptions.RemoveEmptyEntries)
                .Select(word => char.ToUpperInvariant(word[0]) + word[1..].ToLowerInvariant())
        );

    private static Color Lighter(Color color) => Color.Lerp(color, Color.White, 0.25f);
}
