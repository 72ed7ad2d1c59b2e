namespace Pellucor.Game.Menus;

/// <summary>Shakes an element's turn, then again after a short random rest, once something starts it.</summary>
public sealed class ShakeRotateLoop : Component
{
    public float Duration { get; init; } = 1;

    /// <summary>Degrees of the shake; an interface element turns by the z part.</summary>
    public Vector3 Strength { get; init; }

    public int Vibrato { get; init; } = 10;

    public void Scale()
    {
        Tween shake;
        if (Owner.Get<Rect>() is { } rect)
        {
            rect.Scale = Vector2.One;
            shake = rect.ShakeRotation(Duration, Strength.Z, Vibrato);
        }
        else
        {
            Transform.LocalScale = Vector3.One;
            shake = Transform.ShakeRotation(Duration, Strength, Vibrato, 90, fadeOut: true);
        }
        shake.SetDelay(Rand.Range(0.5f, 1f)).LinkTo(Owner).OnComplete(Scale);
    }
}
