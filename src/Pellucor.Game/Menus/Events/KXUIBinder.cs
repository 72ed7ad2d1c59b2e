namespace Pellucor.Game.Menus;

/// <summary>The bridge through which the home base asks the world-panel handler for one panel per building.</summary>
public sealed class KXUIBinder
{
    public Action<IReadOnlyList<SceneObject>, IReadOnlyList<string>?>? OnInitWorldObjects;

    public void InitWorldObjects(IReadOnlyList<SceneObject> targets, IReadOnlyList<string>? initialisation) =>
        OnInitWorldObjects?.Invoke(targets, initialisation);
}
