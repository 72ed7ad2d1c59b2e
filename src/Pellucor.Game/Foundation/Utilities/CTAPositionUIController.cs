namespace Pellucor.Game.Foundation;

/// <summary>Keeps its widget group at the height that <see cref="CTAManager.InGameUIHeight"/> gives.</summary>
public sealed class CTAPositionUIController : Component
{
    public required Rect Parent { get; init; }

    protected override void OnUpdate() => Parent.Position = new Vector2(0, CTAManager.InGameUIHeight);
}
