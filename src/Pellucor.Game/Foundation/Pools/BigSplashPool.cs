namespace Pellucor.Game.Foundation;

/// <summary>The big water splashes that bombs and rockets throw up, from the pool base with its usual sizes.</summary>
public sealed class BigSplashPool : ObjectPoolBase;
