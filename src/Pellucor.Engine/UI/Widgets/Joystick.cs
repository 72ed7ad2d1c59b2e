using Pellucor.Engine.Input;

namespace Pellucor.Engine.UI;

/// <summary>
/// A floating stick: pressing anywhere in its area brings the base there, and dragging moves the knob up to
/// <see cref="Radius"/> away. WASD and the arrow keys push it too, while the pointer could reach it, so a lock or a
/// tutorial over it holds for the keys as well. <see cref="Value"/> runs from -1 to 1 on each axis.
/// </summary>
public sealed class Joystick : PointerTarget
{
    private Vector2 home;
    private bool held;

    public required Rect Base { get; init; }

    public required Rect Knob { get; init; }

    /// <summary>Canvas units from the base's centre to the knob's farthest reach.</summary>
    public float Radius { get; init; } = 130;

    public Vector2 Value { get; private set; }

    /// <summary>Held by the pointer or pushed by a key.</summary>
    public bool IsActive => held || Value != Vector2.Zero;

    protected internal override bool Drags => true;

    protected internal override float DragThreshold => 0;

    protected internal override void OnCreate() => home = Base.Position;

    protected internal override void OnPointerDown(PointerEvent e)
    {
        if (!Selectable.GroupsAllow(Owner))
            return;
        held = true;
        Base.MoveToCanvas(e.Position);
        Push(Vector2.Zero);
    }

    protected internal override void OnDrag(PointerEvent e)
    {
        if (!held)
            return;
        var offset = Base.CanvasToLocal(e.Position);
        Push(offset.Length() > Radius ? Vector2.Normalize(offset) * Radius : offset);
    }

    protected internal override void OnPointerUp(PointerEvent e) => Release();

    protected internal override void OnEndDrag(PointerEvent e) => Release();

    protected internal override void OnDisable() => Release();

    protected internal override void OnUpdate()
    {
        if (held)
            return;
        var keys = KeyDirection();
        if (
            keys != Vector2.Zero
            && (!Selectable.GroupsAllow(Owner) || !UiQuery.IsReachable(Base.Owner, UiTree.Build()))
        )
            keys = Vector2.Zero;
        Push(keys * Radius);
    }

    /// <summary>The direction that WASD and the arrows give, of length 1 or 0.</summary>
    public static Vector2 KeyDirection()
    {
        var x = (Held(Key.D, Key.Right) ? 1 : 0) - (Held(Key.A, Key.Left) ? 1 : 0);
        var y = (Held(Key.W, Key.Up) ? 1 : 0) - (Held(Key.S, Key.Down) ? 1 : 0);
        var direction = new Vector2(x, y);
        return direction == Vector2.Zero ? direction : Vector2.Normalize(direction);
    }

    /// <summary>Lets go of the stick: the base goes back to its resting place and the value is zero.</summary>
    public void Recentre() => Release();

    private static bool Held(Key a, Key b) => Keyboard.IsHeld(a) || Keyboard.IsHeld(b);

    private void Push(Vector2 offset)
    {
        Knob.AnchorMin = Knob.AnchorMax = new Vector2(0.5f);
        Knob.Position = offset;
        Value = offset / Radius;
    }

    private void Release()
    {
        held = false;
        Base.Position = home;
        Push(Vector2.Zero);
    }
}
