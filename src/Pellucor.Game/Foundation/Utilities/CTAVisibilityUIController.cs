/*
 * Follows CTAManager's event while enabled and sets the opacity to 1 or 0, leaving the object
 * active so that it still hears the next change.
 */
namespace Pellucor.Game.Foundation;

/// <summary>Shows or hides its widget group, by its canvas group's opacity, as <see cref="CTAManager"/> says.</summary>
public sealed class CTAVisibilityUIController : Component
{
    private CanvasGroup? canvasGroup;

    public UIVisibilityType VisibilityUI { get; init; }

    protected override void OnEnable()
    {
        CTAManager.OnVisibilityChanged += OnVisibilityChanged;
        // Changes raised while this was disabled were missed, so the stored state is applied now;
        // a type never set counts as visible.
        OnVisibilityChanged(VisibilityUI, CTAManager.GetUIVisibilityState(VisibilityUI));
    }

    protected override void OnDisable() => CTAManager.OnVisibilityChanged -= OnVisibilityChanged;

    public void OnVisibilityChanged(UIVisibilityType type, bool visible)
    {
        if (type == VisibilityUI)
            GetCanvasGroup().Alpha = visible ? 1 : 0;
    }

    public CanvasGroup GetCanvasGroup()
    {
        if (canvasGroup is not null)
            return canvasGroup;
        // A group already on the object is reused, so its own alpha gets overwritten.
        canvasGroup = Owner.Get<CanvasGroup>();
        if (canvasGroup is not null)
            Log.Warning("CTA: got an existing CanvasGroup, it may alter the game UI");
        else
            canvasGroup = Owner.Add(new CanvasGroup());
        return canvasGroup;
    }
}
