namespace Pellucor.Content.Screens.Loadout;

/// <summary>Keeps one object shown exactly while another is, such as an entry's frame with its equipped sign.</summary>
public sealed class ShowWith : Component
{
    public required SceneObject Source { get; init; }

    public required SceneObject Target { get; init; }

    protected override void OnLateUpdate()
    {
        if (Target.ActiveSelf != Source.ActiveSelf)
            Target.SetActive(Source.ActiveSelf);
    }
}
