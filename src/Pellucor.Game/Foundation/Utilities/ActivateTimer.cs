using Pellucor.Engine.Destruction;

namespace Pellucor.Game.Foundation;

/// <summary>A delayed charge: a set time after its object first comes alive, the bomb on the same object goes off.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class ActivateTimer : Component
{
    public float waitTimer = 1;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart() => Invoke(Activate, waitTimer);

    /// <summary>Sets off the bomb on this object now.</summary>
    public void Activate() => Owner.Get<Bomb>()?.Explode();
}
