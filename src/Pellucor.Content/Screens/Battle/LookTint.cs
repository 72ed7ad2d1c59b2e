namespace Pellucor.Content.Screens.Battle;

/// <summary>Gives a label its colour while this look is the one shown.</summary>
public sealed class LookTint : Component
{
    public required Label Label { get; init; }

    public required Color Tint { get; init; }

    protected override void OnEnable() => Label.Color = Tint;
}
