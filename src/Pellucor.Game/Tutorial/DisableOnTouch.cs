namespace Pellucor.Game.Tutorial;

/// <summary>Hides its object at the first press of the pointer or of a key: a hint that goes once it was heeded.</summary>
public sealed class DisableOnTouch : Component
{
    protected override void OnUpdate()
    {
        if (Pointer.WasPressed || Keyboard.AnyPressed)
            Owner.SetActive(false);
    }
}
