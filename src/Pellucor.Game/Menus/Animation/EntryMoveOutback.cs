namespace Pellucor.Game.Menus;

/// <summary>Moves an element in from a start place with an overshoot when it is enabled.</summary>
public sealed class EntryMoveOutback : EntryOutback
{
    public Vector2 StartPosition { get; init; }

    public Vector2 EndPosition { get; init; }

    protected override void PutAtStart(Rect rect) => rect.Position = StartPosition;

    protected override Tween Enter(Rect rect, float seconds) => rect.MoveTo(EndPosition, seconds);

    /// <summary>Jumps back to the start place.</summary>
    protected override Tween Leave(Rect rect) => rect.MoveTo(StartPosition, 0);
}
