using System.Globalization;

namespace Pellucor.Game.Battle.Hud;

/// <summary>One target marker on the battle screen: its image, an optional distance text, and what a tap does.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that every neighbour reads.
public sealed class Indicator : Component
{
    public IndicatorType indicatorType;
    public Image? indicatorImage;
    public Label? distanceText;
    public Label? normalText;
#pragma warning restore CA1051, IDE1006

    /// <summary>Set by the marker pass each frame that a missile's marker is drawn; a tap sends a flare at it.</summary>
    public Action? OnTap { get; set; }

    /// <summary>The pool that takes the marker back when it is hidden.</summary>
    internal Action<Indicator>? Release { get; set; }

    public bool Active => Owner.ActiveInHierarchy;

    public IndicatorType Type => indicatorType;

    protected override void OnCreate() => indicatorImage ??= Owner.Get<Image>();

    protected override void OnDestroy() => OnTap = null;

    /// <summary>Shows or hides the marker; hiding forgets its tap and hands it back to its pool.</summary>
    public void Activate(bool active)
    {
        Owner.SetActive(active);
        if (active)
            return;
        OnTap = null;
        Release?.Invoke(this);
    }

    public void SetImageColor(Color color)
    {
        if (indicatorImage is not null)
            indicatorImage.Color = color;
    }

    /// <summary>Whole metres, or nothing for a negative distance.</summary>
    public void SetDistanceText(float distance)
    {
        if (distanceText is not null)
            distanceText.Text = DistanceText(distance);
    }

    public static string DistanceText(float distance) =>
        distance >= 0 ? ((long)MathF.Floor(distance)).ToString(CultureInfo.InvariantCulture) + " m" : "";

    /// <summary>Turns the texts to a rotation on the screen, so that they stay upright on a turned arrow.</summary>
    public void SetTextRotation(float degrees)
    {
        var own = Owner.Get<Rect>()?.Rotation ?? 0;
        if (distanceText?.Owner.Get<Rect>() is { } distance)
            distance.Rotation = degrees - own;
        if (normalText?.Owner.Get<Rect>() is { } normal)
            normal.Rotation = degrees - own;
    }

    public void OnTapFromButton() => OnTap?.Invoke();
}
