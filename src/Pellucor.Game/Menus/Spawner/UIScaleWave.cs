namespace Pellucor.Game.Menus;

/// <summary>Makes an element breathe: its scale swings about 1 by the amount, with the game's time.</summary>
public sealed class UIScaleWave : Component
{
    public float _speed { get; set; } = 1;

    public float _amount { get; set; } = 0.3f;

    protected override void OnUpdate()
    {
        var scale = Wave(Time.Now, _speed, _amount);
        if (Owner.Get<Rect>() is { } rect)
            rect.Scale = new Vector2(scale);
        else
            Transform.LocalScale = new Vector3(scale);
    }

    public static float Wave(float seconds, float speed, float amount) => 1 + amount * MathF.Sin(seconds * speed);
}
