using Pellucor.Game.Boosters.Roulette;

namespace Pellucor.Dev.Player;

/// <summary>What a player does at the boosters roulette: waits for the reels to stop, buys, watches and takes cards.</summary>
public static class RouletteMoves
{
    /// <summary>The roulette of the level, once it has opened and every reel has stopped.</summary>
    public static BoostersRouletteController WaitForRoulette(this ScriptedPlayer player)
    {
        ArgumentNullException.ThrowIfNull(player);
        BoostersRouletteController? roulette = null;
        if (
            !player.Until(() =>
                (roulette = SceneManager.FindFirst<BoostersRouletteController>()) is { IsOpen: true }
                && roulette.boosterCardsInstances.All(slot => slot is null or { reel.IsSpinning: false })
            )
        )
            throw new PlayerStuckException("The boosters roulette never opened, or its reels never stopped.");
        return roulette!;
    }

    /// <summary>The slot whose card grants the reward, or null when the roulette did not draw it.</summary>
    public static RouletteBoosterCardInstance? SlotOf(BoostersRouletteController roulette, BoosterRewardType reward)
    {
        ArgumentNullException.ThrowIfNull(roulette);
        return roulette.boosterCardsInstances.FirstOrDefault(slot => slot?.currentConfig?.RewardType == reward);
    }

    /// <summary>Buys the slot's card with its price.</summary>
    public static void Buy(this ScriptedPlayer player, RouletteBoosterCardInstance slot)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(slot);
        player.Click("RouletteBuy", within: slot.Owner.Name);
        player.Until(() => slot.isPurchased);
    }

    /// <summary>Watches the slot's video to the end and takes its card.</summary>
    public static void WatchAndTake(this ScriptedPlayer player, RouletteBoosterCardInstance slot)
    {
        ArgumentNullException.ThrowIfNull(player);
        ArgumentNullException.ThrowIfNull(slot);
        player.Click("RouletteVideo", within: slot.Owner.Name);
        player.Click("RouletteClaim", within: slot.Owner.Name);
        player.Until(() => slot.isPurchased);
    }

    /// <summary>
    /// Narrows the roulette's cards to the ones named, each in the tier given, until disposed: the others take a tier
    /// that the roulette leaves out. The cards are the shared data of the run, so that a check or a picture can count on
    /// what is drawn.
    /// </summary>
    public static IDisposable OnlyCards(params (BoosterRewardType Reward, RouletteBoosterTier Tier)[] cards)
    {
        var all = DataAssets.All<RouletteBoosterCardSO>().ToList();
        var kept = all.Select(card => card.tier).ToList();
        foreach (var card in all)
        {
            var wanted = cards.FirstOrDefault(pair => pair.Reward == card.rewardType);
            card.tier = cards.Any(pair => pair.Reward == card.rewardType) ? wanted.Tier : (RouletteBoosterTier)9;
        }
        return new Restore(() =>
        {
            for (var i = 0; i < all.Count; i++)
                all[i].tier = kept[i];
        });
    }

    private sealed class Restore(Action undo) : IDisposable
    {
        public void Dispose() => undo();
    }
}
