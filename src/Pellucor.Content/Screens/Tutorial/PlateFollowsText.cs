using Pellucor.Engine.UI;

namespace Pellucor.Content.Screens.Tutorial;

/// <summary>Shows the instruction's plate only while it has words on it, so that no empty plate waits for a step.</summary>
public sealed class PlateFollowsText : Component
{
    public required Image Plate { get; init; }

    public required Label Text { get; init; }

    protected override void OnLateUpdate() => Plate.Enabled = Text.Text.Length > 0;
}
