using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Opens and closes the debug menu with F1 when the game was started with it allowed. Each opening lists the game's
/// debug pages and then every scene of the build list, so pages registered later show too.
/// </summary>
public sealed class DebugMenuPresenter : Component
{
    public required SceneObject Menu { get; init; }

    /// <summary>Where the entries go; the screen lays each out as a button.</summary>
    public required SceneObject Entries { get; init; }

    /// <summary>Builds one entry's button under the list.</summary>
    public required Func<string, Action, SceneObject> EntryButton { get; init; }

    public bool IsOpen => Menu.ActiveSelf;

    protected override void OnCreate() => Menu.SetActive(false);

    protected override void OnUpdate()
    {
        if (PublisherSdk.DebugAllowed && Keyboard.WasPressed(Key.F1))
            Toggle();
    }

    public void Toggle()
    {
        if (IsOpen)
            Close();
        else
            Open();
    }

    public void Open()
    {
        foreach (var old in Entries.Children.ToArray())
            old.DestroyImmediate();
        foreach (var (title, open) in DebugMenu.Pages)
            Add(title, open);
        foreach (var scene in SceneManager.Entries)
        {
            var index = scene.Index;
            Add("Scene " + scene.Name, () => SceneManager.Load(index));
        }
        Menu.SetActive(true);
    }

    public void Close() => Menu.SetActive(false);

    private void Add(string title, Action open) =>
        EntryButton(title, () =>
        {
            Close();
            open();
        })
            .Transform.SetParent(Entries.Transform, keepWorldPosition: false);
}
