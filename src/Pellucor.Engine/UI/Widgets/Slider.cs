namespace Pellucor.Engine.UI;

/// <summary>A value between two bounds, set by pressing or dragging along the track.</summary>
public class Slider : Selectable
{
    public required Rect Track { get; init; }

    /// <summary>Filled from the left up to the value.</summary>
    public Image? Fill { get; init; }

    /// <summary>Moved along the track to the value.</summary>
    public Rect? Handle { get; init; }

    public float Min { get; init; }

    public float Max { get; init; } = 1;

    public bool WholeNumbers { get; init; }

    public float Value
    {
        get;
        set
        {
            var clamped = Math.Clamp(
                WholeNumbers ? MathF.Round(value, MidpointRounding.AwayFromZero) : value,
                Math.Min(Min, Max),
                Math.Max(Min, Max)
            );
            if (clamped == field)
                return;
            field = clamped;
            Show();
            Changed?.Invoke(clamped);
        }
    }

    /// <summary>The value as a share of the way from the minimum to the maximum.</summary>
    public float Share => Max == Min ? 0 : (Value - Min) / (Max - Min);

    public event Action<float>? Changed;

    protected internal override bool Drags => true;

    protected internal override float DragThreshold => 0;

    protected internal override void OnCreate() => Show();

    protected internal override void OnPointerDown(PointerEvent e)
    {
        base.OnPointerDown(e);
        if (IsUsable)
            SetFrom(e.Position);
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        if (IsUsable)
            SetFrom(e.Position);
    }

    private void SetFrom(Vector2 canvasPoint)
    {
        var box = Track.LocalBox;
        var share = box.Width <= 0 ? 0 : Math.Clamp((Track.CanvasToLocal(canvasPoint).X - box.X) / box.Width, 0, 1);
        Value = Min + (Max - Min) * share;
    }

    private void Show()
    {
        if (Fill is not null)
        {
            Fill.Fill = FillMethod.Horizontal;
            Fill.FillAmount = Share;
        }
        if (Handle is not null)
        {
            Handle.AnchorMin = Handle.AnchorMax = new Vector2(Share, 0.5f);
            Handle.Position = Vector2.Zero;
        }
    }
}
