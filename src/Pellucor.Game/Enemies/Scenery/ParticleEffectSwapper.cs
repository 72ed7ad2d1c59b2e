using Pellucor.Game.Aircraft;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Enemies;

/// <summary>
/// Gives the small drone's levels blasts of its own size: when that drone flies, every hit feedback of the scene whose
/// effect is a pair's original is given the pair's new effect instead.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that the scene sets.
public sealed class ParticleEffectSwapper : Component
{
    public List<ParticleEffectPair> effectPairs = [];
    public List<HitFeedback> players = [];
#pragma warning restore CA1051, CA1002, IDE1006

    protected override void OnCreate()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is not { DroneType: DroneTypeName.SmallDrone })
            return;
        SceneManager.FindAll(players, includeInactive: true);
        foreach (var player in players)
            if (Swap(player, effectPairs))
                player.Player.Refresh();
    }

    /// <summary>
    /// Gives each of the feedback's effects, the ground one and the high one, the new effect of the first pair whose
    /// original it is: once, so that a pair's new effect is never swapped again by a later pair. Whether any changed.
    /// </summary>
    public static bool Swap(HitFeedback player, IReadOnlyList<ParticleEffectPair> pairs)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(pairs);
        var swapped = false;
        if (NewFor(player.Effects, pairs) is { } ground)
        {
            player.Effects = PoolOf(player, ground, player.Effects);
            swapped = true;
        }
        if (player.HighEffects is { } high && NewFor(high, pairs) is { } air)
        {
            player.HighEffects = PoolOf(player, air, high);
            swapped = true;
        }
        return swapped;
    }

    private static Template? NewFor(ObjectPool pool, IReadOnlyList<ParticleEffectPair> pairs) =>
        pairs
            .FirstOrDefault(pair => pair.originalEffect is not null && pair.originalEffect == pool.Template)
            ?.newEffect;

    private static ObjectPool PoolOf(HitFeedback player, Template effect, ObjectPool old) =>
        new SceneObject($"{effect.Name} pool", player.Owner).Add(
            new ObjectPool
            {
                Template = effect,
                InitialSize = old.InitialSize,
                GrowBy = old.GrowBy,
            }
        );
}
