namespace Pellucor.Engine.UI;

/// <summary>
/// A control that is on or off and flips when clicked. Toggles sharing a <see cref="ToggleGroup"/> are exclusive:
/// turning one on turns the others off, and clicking the one that is on leaves it on.
/// </summary>
public class Toggle : Button
{
    public bool IsOn { get; private set; }

    public ToggleGroup? Group
    {
        get;
        set
        {
            field?.Members.Remove(this);
            field = value;
            value?.Members.Add(this);
        }
    }

    /// <summary>Raised with the new value whenever it changes.</summary>
    public event Action<bool>? Changed;

    public void SetOn(bool on)
    {
        if (IsOn == on)
            return;
        if (on && Group is { } group)
            foreach (var other in group.Members.ToArray())
                if (other != this)
                    other.SetOn(false);
        IsOn = on;
        ShowOn(on);
        Changed?.Invoke(on);
    }

    /// <summary>Shows the on or off look; subclasses draw their own.</summary>
    protected virtual void ShowOn(bool on) { }

    protected override void OnClicked() => SetOn(Group is not null || !IsOn);
}
