namespace Pellucor.Game.Menus;

/// <summary>A small progress bar with a label over it, such as a building's timer or its storage.</summary>
public sealed class SliderWithText : Component
{
    public required Image _bar { get; init; }

    public required Label _text { get; init; }

    /// <summary>Fills the bar to a share; a share that is not a number (an empty storage's 0 of 0) shows as empty.</summary>
    public void SetBar(float value) => _bar.FillAmount = float.IsFinite(value) ? value : 0;

    public void SetText(string text) => _text.Text = text;
}
