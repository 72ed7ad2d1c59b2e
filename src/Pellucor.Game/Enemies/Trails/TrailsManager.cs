using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Vehicles;
using Pellucor.Game.Foundation;
using Pellucor.Game.Foundation.RemoteParameters;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Gives every vehicle on a route a dust trail shortly after the level starts, in a dry season and unless the look or
/// the player's low-graphics setting turns dust off; a crowded level takes the cheaper puffs.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under their stored names.
public sealed class TrailsManager : Component
{
    public required TrailObjectsPool _particlesPool { get; init; }
    public required TrailObjectsPool _lowQualityPool { get; init; }
    public int _vehicleThreshold = 5;
#pragma warning restore CA1051, IDE1006

    protected override void OnStart() => StartRoutine(SetUpTrails());

    private IEnumerator SetUpTrails()
    {
        yield return Wait.Seconds(0.1f);
        var dry = SeasonManager.Instance is not { } seasons || seasons.AreDrySeasons();
        var allowed = RemoteConfigLoader.VisualEffectsConfig.isTrailDustEnabled;
        if (!dry || !allowed || Preferences.GetInt(Settings.LowGraphicsKey) == 1)
            yield break;
        var followers = SceneManager.FindAll<FollowWP>().Where(follower => follower.IsActiveAndEnabled).ToList();
        var pool = PoolFor(followers.Count, _vehicleThreshold) ? _lowQualityPool : _particlesPool;
        foreach (var follower in followers)
            if (follower.Owner.Get<DemolitionEvent>() is { enableDustTrails: true })
                follower.Owner.Add(new TrailController()).Init(pool, follower);
    }

    /// <summary>Whether so many vehicles drive that their trails take the low-quality pool.</summary>
    public static bool PoolFor(int followers, int threshold) => followers > threshold;
}
