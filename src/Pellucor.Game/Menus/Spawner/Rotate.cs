namespace Pellucor.Game.Menus;

/// <summary>Spins an object without end; an interface element turns about the screen's axis.</summary>
public sealed class Rotate : Component
{
    public float speed { get; set; } = 1;

    /// <summary>Degrees a second about each axis, before <see cref="speed"/>.</summary>
    public Vector3 eulerAngles { get; set; }

    /// <summary>Keeps spinning while the game is paused.</summary>
    public bool IgnoreTimeScale { get; set; }

    protected override void OnUpdate()
    {
        var turn = eulerAngles * speed * (IgnoreTimeScale ? Time.UnscaledDeltaTime : Time.DeltaTime);
        if (Owner.Get<Rect>() is { } rect)
            rect.Rotation = (rect.Rotation + turn.Z) % 360;
        else
            Transform.LocalRotation *= Euler.ToQuaternion(turn);
    }
}
