namespace Pellucor.Game.Menus;

/// <summary>Grows an element in from a start scale with an overshoot when it is enabled.</summary>
public sealed class EntryScaleOutback : EntryOutback
{
    public float StartScale { get; init; }

    public float EndScale { get; init; } = 1;

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    protected override void PutAtStart(Rect rect) => rect.Scale = new Vector2(StartScale);

    protected override Tween Enter(Rect rect, float seconds) => rect.ScaleTo(EndScale, seconds);

    /// <summary>Shrinks the element away over 0.3 s.</summary>
    protected override Tween Leave(Rect rect) => rect.ScaleTo(0, 0.3f);
}
