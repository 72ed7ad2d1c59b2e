using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The debug menu: with the debug switch given at start, F1 opens and closes it. Each time it opens, its body is
/// built anew, so that pages added since are listed.
/// </summary>
public sealed class DebugMenuPanel : Component
{
    public required SceneObject Menu { get; init; }

    /// <summary>Builds the menu's home: its pages and its scenes.</summary>
    public required Action ShowHome { get; init; }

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
        Menu.SetActive(true);
        ShowHome();
    }

    public void Close() => Menu.SetActive(false);

    /// <summary>Opens a scene of the build list and closes the menu.</summary>
    public void OpenScene(int index)
    {
        Close();
        SceneManager.Load(index);
    }
}
