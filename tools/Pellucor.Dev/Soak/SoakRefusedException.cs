namespace Pellucor.Dev.Soak;

/// <summary>The game refused its first start, as with an unknown cohort: the soak was asked for something impossible.</summary>
public sealed class SoakRefusedException(string message) : Exception(message);
