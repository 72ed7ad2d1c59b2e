using Pellucor.Content.Sounds;

namespace Pellucor.Content.Theme;

/// <summary>A button that shows the theme's faces: it brightens under the pointer, sinks when pressed, greys out.</summary>
public sealed class ThemedButton : Button
{
    private const float PressedScale = 0.96f;

    public required Image Face { get; init; }

    public required ButtonStyle Style { get; set; }

    /// <summary>The labels that take the style's text colour; icons and key hints keep their own.</summary>
    public IReadOnlyList<Label> Texts { get; set; } = [];

    /// <summary>The sound of a click, or null for a silent button.</summary>
    public string? ClickSound { get; set; } = SoundNames.Click;

    /// <summary>The faint tick as the pointer comes over a usable button.</summary>
    public string? HoverSound { get; set; } = SoundNames.Hover;

    protected override void OnClicked() => PlaySound(ClickSound);

    protected override void OnPointerEnter(PointerEvent e)
    {
        base.OnPointerEnter(e);
        if (IsUsable)
            PlaySound(HoverSound);
    }

    protected override void ApplyState(SelectableState state)
    {
        Face.Picture = Style.Face(state);
        foreach (var text in Texts)
            text.Color = state == SelectableState.Disabled ? Style.DisabledText : Style.Text;
        Transform.Owner.Get<Rect>()!.Scale = new Vector2(state == SelectableState.Pressed ? PressedScale : 1);
    }

    private static void PlaySound(string? name)
    {
        if (name is not null)
            AudioMixer.Play(SoundCatalogue.Get(name), group: AudioGroup.UI);
    }
}
