/*
 * Styles a tab from two inputs: ShowOn sets caption and bar from the on value, while ApplyState
 * tints the face from the pointer state and then settles the caption.
 */
namespace Pellucor.Content.Theme;

/// <summary>A tab: dim text when off; bright text over an amber bar when on.</summary>
public sealed class TabToggle : Toggle
{
    public required Label Caption { get; init; }

    public required Image Bar { get; init; }

    public required Image Face { get; init; }

    protected override void ShowOn(bool on)
    {
        Caption.Color = on ? Palette.Text : Palette.TextDim;
        Bar.Enabled = on;
    }

    protected override void ApplyState(SelectableState state)
    {
        Face.Color = state switch
        {
            SelectableState.Hover => Color.White.WithAlpha(0.06f),
            SelectableState.Pressed => Color.Black.WithAlpha(0.2f),
            _ => Color.Clear,
        };
        // Disabled leaves the bar as it was; the other states call ShowOn, which also restores a
        // caption left faint by Disabled.
        if (state == SelectableState.Disabled)
            Caption.Color = Palette.TextFaint;
        else
            ShowOn(IsOn);
    }
}
