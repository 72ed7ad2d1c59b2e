namespace Pellucor.Engine.Effects;

/// <summary>The effects that belong to no object: marks, flashes and shakes, advanced once a frame.</summary>
internal static class EffectSystems
{
    public static void Advance()
    {
        var seconds = Timing.Time.DeltaTime;
        Decals.Advance(seconds);
        LightFlashes.Advance(seconds);
        CameraShakes.Advance(seconds);
    }

    public static void Reset()
    {
        Decals.Reset();
        LightFlashes.Reset();
        CameraShakes.Reset();
        Tracer.Reset();
        FeedbackPlayer.Reset();
        EffectRandom.Reset();
    }
}
