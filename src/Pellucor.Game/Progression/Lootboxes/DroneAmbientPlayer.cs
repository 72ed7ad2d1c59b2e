using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>Gives the hangar the engine loop of the selected aircraft.</summary>
public sealed class DroneAmbientPlayer : Component
{
    public required AudioSource Source { get; init; }

    /// <summary>Turns a sound name into its clip; the content's catalogue.</summary>
    public required Func<string, AudioClip?> Clips { get; init; }

    protected override void OnCreate()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is not { } drone || Clips(drone.AmbientSound) is not { } clip)
            return;
        Source.Clip = clip;
        if (Source.IsPlaying)
            Source.Play();
    }
}
