/*
 * Shows a count as text under one of three looks; the label's text is the only record of the
 * count, so set the counter before asking for a look.
 */
using System.Globalization;

namespace Pellucor.Game.Battle.Hud;

/// <summary>A small "x12" counter with three looks: ready, spent, and cooling down.</summary>
public sealed class AmmoCounter : Component
{
    public required SceneObject Active { get; init; }

    public required SceneObject InActive { get; init; }

    public required SceneObject CoolDown { get; init; }

    public required Label TextCounter { get; init; }

    /// <summary>
    /// Changes the text only: at 0 the current look stays until a look method runs. The "x0" checks
    /// below rely on this exact format.
    /// </summary>
    public void SetCounter(int value) => TextCounter.Text = "x" + value.ToString(CultureInfo.InvariantCulture);

    /// <summary>The ready look, unless nothing is left.</summary>
    public void SetActiveVisible()
    {
        if (TextCounter.Text == "x0")
        {
            SetInActiveVisible();
            return;
        }
        Show(Active);
    }

    public void SetInActiveVisible() => Show(InActive);

    public void SetCoolDownVisible()
    {
        if (TextCounter.Text == "x0")
        {
            SetInActiveVisible();
            return;
        }
        Show(CoolDown);
    }

    private void Show(SceneObject look)
    {
        // All three are set on every call, so the previous look needs no tracking.
        Active.SetActive(look == Active);
        InActive.SetActive(look == InActive);
        CoolDown.SetActive(look == CoolDown);
    }
}
