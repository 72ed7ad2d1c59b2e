namespace Pellucor.Content.Theme;

/// <summary>An on-off switch: the knob slides right and the track turns green when on.</summary>
public sealed class SwitchToggle : Toggle
{
    public required Image Track { get; init; }

    public required Rect Knob { get; init; }

    protected override void ShowOn(bool on)
    {
        Track.Color = on ? Palette.Green : Palette.Well;
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(on ? 1 : 0, 0.5f);
        Knob.Pivot = new Vector2(on ? 1 : 0, 0.5f);
        Knob.Position = new Vector2(on ? -8 : 8, 0);
    }

    protected override void ApplyState(SelectableState state)
    {
        ShowOn(IsOn);
        if (state == SelectableState.Disabled)
            Track.Color = Palette.PanelDark;
    }
}
