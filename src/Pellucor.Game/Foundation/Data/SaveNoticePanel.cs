namespace Pellucor.Game.Foundation;

/// <summary>The panel that shows the saves' notices one at a time, above every scene, until the player closes it.</summary>
public sealed class SaveNoticePanel : Component
{
    public required SceneObject Panel { get; init; }

    public required Label Title { get; init; }

    public required Label Body { get; init; }

    public required Button CloseButton { get; init; }

    public bool IsOpen => Panel.ActiveSelf;

    protected override void OnCreate()
    {
        CloseButton.Clicked += Close;
        Panel.SetActive(false);
    }

    protected override void OnDestroy() => CloseButton.Clicked -= Close;

    protected override void OnUpdate()
    {
        if (!IsOpen && SaveNotices.TryTake(out var title, out var body))
        {
            Title.Text = title;
            Body.Text = body;
            Panel.SetActive(true);
        }
    }

    public void Close() => Panel.SetActive(false);
}
