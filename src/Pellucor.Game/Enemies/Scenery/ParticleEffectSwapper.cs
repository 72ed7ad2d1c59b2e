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
        foreach (var pair in effectPairs)
            if (Swap(player, pair))
            {
                player.Player.Refresh();
                break;
            }
    }

    /// <summary>Puts the pair's new effect in place of its original on the feedback; whether it held the original.</summary>
    public static bool Swap(HitFeedback player, ParticleEffectPair pair)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(pair);
        if (pair.originalEffect is null || pair.newEffect is null)
            return false;
        var swapped = false;
        if (player.Effects.Template == pair.originalEffect)
        {
            player.Effects = PoolOf(player, pair.newEffect, player.Effects);
            swapped = true;
        }
        if (player.HighEffects is { } high && high.Template == pair.originalEffect)
        {
            player.HighEffects = PoolOf(player, pair.newEffect, high);
            swapped = true;
        }
        return swapped;
    }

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
