using System.Globalization;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Notes in the log how high a blast first goes off, which tells air bursts from blasts on the ground when a hit
/// looks wrong. A pooled blast starts once, so each copy notes its first use.
/// </summary>
public sealed class CheckExplosionHeight : Component
{
    protected override void OnStart() =>
        Log.Info("expolsion height " + Transform.Position.Y.ToString(CultureInfo.InvariantCulture));
}
