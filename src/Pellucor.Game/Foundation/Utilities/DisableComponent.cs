namespace Pellucor.Game.Foundation;

/// <summary>Switches one component off when asked, for a button or an event to bind to.</summary>
#pragma warning disable CA1051, IDE1006 // A field under the name that the scene sets.
public sealed class DisableComponent : Component
{
    public Component? targetComponent;
#pragma warning restore CA1051, IDE1006

    public void DisableTarget()
    {
        if (targetComponent is not null)
            targetComponent.Enabled = false;
    }
}
