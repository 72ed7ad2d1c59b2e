using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies;

/// <summary>The small splashes of bullets striking water, from the pool base with its usual sizes.</summary>
public sealed class SmallSplashPool : ObjectPoolBase;
