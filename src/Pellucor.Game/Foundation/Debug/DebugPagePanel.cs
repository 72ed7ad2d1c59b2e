using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Shows one page of the debug menu, built anew from the widgets that the page asks for each time it opens, so that
/// its fields show the values of that moment.
/// </summary>
public sealed class DebugPagePanel : Component
{
    public required SceneObject Page { get; init; }

    public required Label Title { get; init; }

    /// <summary>Clears the page's body and lays out the page's widgets in it.</summary>
    public required Action<CustomDebugger> Fill { get; init; }

    public bool IsOpen => Page.ActiveSelf;

    protected override void OnCreate() => Page.SetActive(false);

    public void Open(CustomDebugger page)
    {
        ArgumentNullException.ThrowIfNull(page);
        Title.Key = null;
        Title.Text = page.GetTitle();
        Page.SetActive(true);
        Fill(page);
    }

    public void Close() => Page.SetActive(false);
}
