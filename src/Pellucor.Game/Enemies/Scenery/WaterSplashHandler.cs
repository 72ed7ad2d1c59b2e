using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Throws up a splash where a shot comes down on water: a big one for bombs and rockets, a small one for bullets,
/// each with one of its sounds. Shots that come down on dry ground, above the water's surface, raise none.
/// </summary>
public sealed class WaterSplashHandler : Component
{
    /// <summary>How far above the water a shot may come down and still splash it.</summary>
    private const float Reach = 0.35f;

    public required BigSplashPool BigSplashPool { get; init; }

    public required SmallSplashPool SmallSplashPool { get; init; }

    public AudioClip[] BigSplashSounds { get; init; } = [];

    public AudioClip[] SmallSplashSounds { get; init; } = [];

    /// <summary>The height of the level's water surface.</summary>
    public float WaterHeight { get; init; }

    /// <summary>How long a splash stays out before it goes back to its pool.</summary>
    public float SplashSeconds { get; init; } = 1.5f;

    protected override void OnCreate() => WeaponEvents.OnFloorReached += Splash;

    protected override void OnDestroy() => WeaponEvents.OnFloorReached -= Splash;

    private void Splash(Vector3 position, bool big)
    {
        if (position.Y > WaterHeight + Reach)
            return;
        var splash = big ? BigSplashPool.GetObject() : SmallSplashPool.GetObject();
        splash.Transform.Position = position with { Y = WaterHeight };
        // One of the kind's sounds, chosen before the splash plays; with none given, the splash keeps its own.
        var sounds = big ? BigSplashSounds : SmallSplashSounds;
        var source = splash.Get<AudioSource>();
        if (source is not null && sounds.Length > 0)
            source.Clip = sounds[Rand.Range(0, sounds.Length)];
        if (splash.Get<FeedbackPlayer>() is { } player)
            player.Play(splash.Transform.Position);
        else if (source?.Clip is not null)
            source.Play();
        Invoke(() => splash.SetActive(false), SplashSeconds * 2);
    }
}
