namespace Pellucor.Engine.UI;

/// <summary>Sweeps a bright band across an image every so often, to draw the eye to a reward or an offer.</summary>
public sealed class Shine : Component
{
    public required Image Target { get; init; }

    /// <summary>Real seconds from one sweep to the next.</summary>
    public float Period { get; set; } = 2.8f;

    public float SweepSeconds { get; set; } = 0.8f;

    /// <summary>Where in its period this shine starts, so that neighbours do not sweep together.</summary>
    public float Delay { get; set; }

    protected internal override void OnUpdate()
    {
        var t = (Timing.Time.UnscaledNow + Period - Delay % Period) % Period;
        Target.ShinePhase = t < SweepSeconds ? (int)(t / SweepSeconds * ShinePicture.Phases) : null;
    }

    protected internal override void OnDisable() => Target.ShinePhase = null;
}
