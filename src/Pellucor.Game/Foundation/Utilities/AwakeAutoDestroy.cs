namespace Pellucor.Game.Foundation;

/// <summary>Removes its object as soon as it is made: something kept for building a scene that has no place in play.</summary>
public sealed class AwakeAutoDestroy : Component
{
    protected override void OnCreate()
    {
        Owner.SetActive(false);
        Owner.Destroy();
    }
}
