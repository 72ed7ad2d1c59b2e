/*
 * Compares the button's state with the last applied one on each update and recolours the shadow
 * only when they differ. OnStart applies the colour once regardless, because the field's initial
 * false does not show what colour the shadow has.
 */
namespace Pellucor.Game.Screens.Deck;

/// <summary>Gives a button caption's shadow one colour while the button can be pressed and another while it cannot.</summary>
public sealed class InteractableButtonColorChecker : Component
{
    public Selectable? Button { get; init; }

    public Label? Shadow { get; init; }

    public Color InteractableShadowColor { get; init; } = Color.Black.WithAlpha(0.45f);

    public Color NonInteractableShadowColor { get; init; } = Color.Black.WithAlpha(0.15f);

    private bool _currentInteractable;

    protected override void OnStart()
    {
        if (Button is null)
        {
            Owner.SetActive(false);
            return;
        }
        Apply();
    }

    protected override void OnUpdate()
    {
        if (Button is not null && Button.Interactable != _currentInteractable)
            Apply();
    }

    /// <summary>
    /// Needs a non-null Button, which both callers check first.
    /// </summary>
    private void Apply()
    {
        _currentInteractable = Button!.Interactable;
        if (Shadow is not null)
            Shadow.Shadow = _currentInteractable ? InteractableShadowColor : NonInteractableShadowColor;
    }
}
