using System.Globalization;
using Pellucor.Engine.Input;

namespace Pellucor.Engine.UI;

/// <summary>
/// A one-line field for typed text. A click focuses it; Enter submits, Escape or a click elsewhere leaves it. While a
/// field has the focus, letter keys type rather than work the controls bound to them.
/// </summary>
public sealed class TextInput : Selectable
{
    private const float BlinkSeconds = 0.5f;

    public required Label Field { get; init; }

    /// <summary>Shown, dimmed, while the field is empty.</summary>
    public Label? Placeholder { get; init; }

    public int MaxLength { get; init; } = 24;

    public static TextInput? Focused { get; private set; }

    public bool IsFocused => Focused == this;

    public string Value
    {
        get;
        set
        {
            var clipped = Clip(value ?? "");
            if (clipped == field)
                return;
            field = clipped;
            Show();
            Changed?.Invoke(clipped);
        }
    } = "";

    public event Action<string>? Changed;

    public event Action<string>? Submitted;

    public void Focus()
    {
        if (!IsUsable)
            return;
        Focused = this;
        Show();
    }

    public void Blur()
    {
        if (Focused == this)
            Focused = null;
        Show();
    }

    protected internal override void OnCreate() => Show();

    protected internal override void OnDisable()
    {
        base.OnDisable();
        Blur();
    }

    protected internal override void OnPointerClick(PointerEvent e) => Focus();

    protected internal override void OnUpdate()
    {
        if (!IsFocused)
            return;
        if (!IsUsable || Keyboard.WasPressed(Key.Escape))
        {
            Blur();
            return;
        }
        var typed = Keyboard.TypedText;
        if (typed.Length > 0)
            Value += string.Concat(typed.Where(c => !char.IsControl(c)));
        if (Keyboard.WasPressed(Key.Backspace) && Value.Length > 0)
        {
            var elements = StringInfo.ParseCombiningCharacters(Value);
            Value = Value[..elements[^1]];
        }
        if (Keyboard.WasPressed(Key.Enter))
        {
            Blur();
            Submitted?.Invoke(Value);
            return;
        }
        Show();
    }

    private string Clip(string text)
    {
        var info = new StringInfo(text);
        return info.LengthInTextElements <= MaxLength ? text : info.SubstringByTextElements(0, MaxLength);
    }

    private void Show()
    {
        // The typed text is shown as typed: a '<' cannot open a tag.
        var shown = Value.Replace("<", "<\u200B", StringComparison.Ordinal);
        var caretOn = IsFocused && (int)(Timing.Time.UnscaledNow / BlinkSeconds) % 2 == 0;
        Field.Text = IsFocused ? shown + (caretOn ? "<color=#FFB020>|</color>" : "<color=#FFB02000>|</color>") : shown;
        if (Placeholder is not null)
            Placeholder.Enabled = Value.Length == 0 && !IsFocused;
    }

    internal static void ResetFocus() => Focused = null;
}
