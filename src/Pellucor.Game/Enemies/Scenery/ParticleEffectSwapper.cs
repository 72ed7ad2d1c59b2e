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
            Swap(player, effectPairs);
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

    /// <summary>
    /// The new effect's pool, beside the feedback's object rather than under it: the feedback player takes every
    /// particle system and sound below its object for its own and moves that object to each hit, so copies kept there
    /// would be set off and dragged along with every later hit.
    /// </summary>
    private static ObjectPool PoolOf(HitFeedback player, Template effect, ObjectPool old)
    {
        var name = $"{effect.Name} pool";
        var holder = player.Owner.Transform.Parent is { } parent
            ? new SceneObject(name, parent.Owner)
            : player.Owner.Scene?.Add(new SceneObject(name)) ?? new SceneObject(name);
        return holder.Add(
            new ObjectPool
            {
                Template = effect,
                InitialSize = old.InitialSize,
                GrowBy = old.GrowBy,
            }
        );
    }
}
