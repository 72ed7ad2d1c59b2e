namespace Pellucor.Engine.Effects;

/// <summary>The effects that belong to no object: marks, flashes and shakes, advanced once a frame.</summary>
internal static class EffectSystems
{
    private static Scenes.Scene? scene;

    public static void Advance()
    {
        // A new scene starts with clean ground.
        if (!ReferenceEquals(scene, Scenes.SceneManager.Active))
        {
            scene = Scenes.SceneManager.Active;
            Decals.Clear();
        }
        var seconds = Timing.Time.DeltaTime;
        Decals.Advance(seconds);
        LightFlashes.Advance(seconds);
        CameraShakes.Advance(seconds);
    }

    public static void Reset()
    {
        scene = null;
        Decals.Reset();
        LightFlashes.Reset();
        CameraShakes.Reset();
        Tracer.Reset();
        FeedbackPlayer.Reset();
        EffectRandom.Reset();
    }
}
