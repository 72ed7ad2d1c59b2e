namespace Pellucor.Content.Screens;

/// <summary>Opens a screen when its scene starts, so that the screen can be looked at on its own.</summary>
public sealed class ShowOnStart : Component
{
    public required Action Show { get; init; }

    protected override void OnStart() => Show();
}
