namespace Pellucor.Engine.UI;

/// <summary>Shows a share from 0 to 1 as a filled image, and optionally as text on a label.</summary>
public sealed class ProgressBar : Component
{
    public required Image Fill { get; init; }

    public Label? Caption { get; init; }

    /// <summary>Turns the value into the caption's text; a percentage by default.</summary>
    public Func<float, string> Format { get; set; } = value => $"{MathF.Round(value * 100):0}%";

    public float Value
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Show();
        }
    }

    protected internal override void OnCreate() => Show();

    private void Show()
    {
        Fill.Fill = FillMethod.Horizontal;
        Fill.FillAmount = Value;
        if (Caption is not null)
            Caption.Text = Format(Value);
    }
}
