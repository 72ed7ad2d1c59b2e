using Pellucor.Game.Menus;

namespace Pellucor.Game.Base;

/// <summary>
/// The building base's warning popup, the "BuildingPopup" panel of the stack: a title, a reason, a button and a video
/// button, each button raising the message that the base gave it. A new warning starts with its title and forgets the
/// buttons' messages of the one before, so that an "OK" never carries an earlier warning's errand.
/// </summary>
#pragma warning disable IDE1006 // Fields under the names of the scene's wiring.
public sealed class BuildingPopupController : KXUIPanelController
{
    public required KXEvents _events { get; init; }

    public required Label _textTitle { get; init; }

    public required Label _textDesc { get; init; }

    public required SceneObject _button { get; init; }

    public required Label _textButton { get; init; }

    public required SceneObject _buttonRV { get; init; }

    private KXEventData _eventData = new();
    private KXEventData _rvEventData = new();

    public KXEventData EventData => _eventData;

    public KXEventData RvEventData => _rvEventData;

    public override void SetData(string[] fields)
    {
        string P(int i) => BuildingPanel.Field(fields, i);
        switch (P(0))
        {
            case "title":
                _eventData = new KXEventData();
                _rvEventData = new KXEventData();
                _textTitle.Owner.SetActive(true);
                _textTitle.Text = P(1);
                break;
            case "desc":
                _textDesc.Owner.SetActive(true);
                _textDesc.Text = P(1);
                break;
            case "button":
                _button.SetActive(P(1).Length > 0);
                if (P(1).Length > 0)
                    _textButton.Text = P(1);
                break;
            case "buttonRV":
                _buttonRV.SetActive(P(1).Length > 0);
                break;
            case "eventButton":
                _eventData = Message(P(1), P(2), P(3));
                break;
            case "rvButton":
                _rvEventData = Message(P(1), P(2), P(3));
                break;
        }
    }

    public void HideAll()
    {
        _textTitle.Owner.SetActive(false);
        _textDesc.Owner.SetActive(false);
        _button.SetActive(false);
        _buttonRV.SetActive(false);
    }

    public void OnButton()
    {
        var message = _eventData;
        _events.TriggerEvent("UI", "CLOSE", "");
        _events.TriggerEvent(message);
    }

    public void OnButtonRV()
    {
        var message = _rvEventData;
        _events.TriggerEvent("UI", "CLOSE", "");
        _events.TriggerEvent(message);
    }

    private static KXEventData Message(string type, string action, string parameter) =>
        new()
        {
            eventType = type,
            eventAction = action,
            eventParam = parameter,
        };
}
