namespace Pellucor.Game.Tutorial;

/// <summary>A lesson's dialog: one message and one button, whose label and action the lesson gives.</summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under the names the lessons use.
public sealed class TutorialDialog : Component
{
    public required Label _textDesc;
    public required Button _button;
    public required Label _textButton;
    public Action? OnButtonClick;
#pragma warning restore CA1051, IDE1006

    protected override void OnCreate() => _button.Clicked += OnButton;

    protected override void OnDestroy() => _button.Clicked -= OnButton;

    public void SetText(string text) => _textDesc.Text = text;

    /// <summary>Gives the button a label and an action; an empty label hides it, and only code can close the dialog.</summary>
    public void SetButton(string label, Action? onClick)
    {
        if (label.Length == 0)
        {
            OnButtonClick = null;
            _button.Owner.SetActive(false);
            return;
        }
        _button.Owner.SetActive(true);
        _textButton.Text = label;
        OnButtonClick = onClick;
    }

    public void OnButton() => OnButtonClick?.Invoke();
}
