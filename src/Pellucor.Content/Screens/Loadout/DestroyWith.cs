namespace Pellucor.Content.Screens.Loadout;

/// <summary>Destroys other objects together with this one, such as a card's marker that lives elsewhere on the canvas.</summary>
public sealed class DestroyWith : Component
{
    public required IReadOnlyList<SceneObject> Others { get; init; }

    protected override void OnDestroy()
    {
        foreach (var other in Others)
            other.Destroy();
    }
}
