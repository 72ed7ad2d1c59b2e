namespace Pellucor.Dev.Soak;

/// <summary>What ended a soak early: the fault and the game minute where it showed.</summary>
public sealed class SoakFinding(string reason, double minute) : Exception(reason)
{
    public string Reason { get; } = reason;

    public double Minute { get; } = minute;
}
