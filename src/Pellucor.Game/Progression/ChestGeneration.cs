/*
 * Fills a new ChestLoot from a chest config without granting anything; ChestsManager does the
 * granting afterwards. Generate picks the card candidates for the rank, then takes one of two
 * paths, and both append to the same list. A specific chest gets rounded currencies and then
 * shuffled cards scaled by the day. Any other chest gets its forced loot alone, or coins and gems
 * followed by cards that are counted per rarity, spread over distinct cards and merged down to the
 * entry limit. Results vary between calls because the draws come from Rand.
 */
namespace Pellucor.Game.Progression;

/// <summary>The draws that fill a chest: fixed content, a currency list with card drops, or cards and money by rank.</summary>
public static class ChestGeneration
{
    /// <summary>
    /// Rarity numbers 0 to 3 index the count and list arrays, so a card with a rarity outside that
    /// range is not drawn by DistinctCards.
    /// </summary>
    private const int Tiers = 4;

    public static ChestLoot Generate(ChestConfig config, int playerRank, ChestsGlobalConfig global, int dailyDay)
    {
        ArgumentNullException.ThrowIfNull(config);
        ArgumentNullException.ThrowIfNull(global);
        var loot = new ChestLoot { Config = config };
        var candidates = Candidates(playerRank);
        if (config.isSpecificChest)
            Specific(config, candidates, dailyDay, loot.Loots);
        else
            Regular(config, playerRank, global, candidates, loot.Loots);
        return loot;
    }

    /// <summary>The deck's cards that drop at this rank, in deck order.</summary>
    public static List<DeckCardGenericConfig> Candidates(int playerRank)
    {
        // Without a deck the chest can still hold currency, since both paths accept an empty
        // candidate list.
        if (DeckManager.Instance is not { } deck)
            return [];
        return [.. deck.Config.ConfigsDic.Values.Where(card => card.LevelRequired <= playerRank && card.CanBeLooted())];
    }

    /// <summary>A currency amount of a specific chest: the draw rounded up to a whole hundred.</summary>
    public static int RoundCurrency(int drawn) => (int)MathF.Ceiling(drawn / 100f) * 100;

    private static void Specific(
        ChestConfig config,
        List<DeckCardGenericConfig> candidates,
        int day,
        List<ChestLoot.Loot> into
    )
    {
        foreach (var entry in config.CurrencyLoot)
        {
            if (entry.Config is null)
                continue;
            // The + 1 lets MaxAmount itself be drawn. Rounding comes after the draw and can pass
            // that maximum: with a maximum of 250, a draw of 201 gives 300. A draw of 0 stays 0
            // and is dropped below.
            var amount = RoundCurrency(Draw(entry.MinAmount, entry.MaxAmount + 1));
            if (amount >= 1)
                into.Add(new ChestLoot.Loot { Amount = amount, Config = entry.Config });
        }
        if (candidates.Count == 0)
            return;
        var shuffled = new List<DeckCardGenericConfig>(candidates);
        for (var i = 0; i < shuffled.Count; i++)
        {
            // Drawing from i upward leaves settled positions alone, so the first count entries are
            // distinct random cards.
            var j = Rand.Range(i, shuffled.Count);
            (shuffled[i], shuffled[j]) = (shuffled[j], shuffled[i]);
        }
        var count = shuffled.Count;
        // With fewer candidates than MinCardsDrop, all of them are used. Otherwise the upper bound
        // is held to the candidates at hand, so the indexing below stays in range.
        if (count >= config.MinCardsDrop)
            count = Draw(config.MinCardsDrop, Math.Min(config.MaxCardsDrop, count) + 1);
        if (count <= 0 || count * day <= 0)
            return;
        var factor =
            day < 5 ? 1f
            : day <= 10 ? 0.75f
            : 0.5f;
        // Total copies over all chosen cards: 4 cards on day 6 give 0.75 * 24 = 18. Each card
        // starts with one copy, which leaves 14 to hand out.
        var total = (int)MathF.Ceiling(factor * (count * day));
        var cards = new List<ChestLoot.Loot>(count);
        for (var i = 0; i < count; i++)
            cards.Add(new ChestLoot.Loot { Amount = 1, Config = shuffled[i] });
        var extra = total - count;
        if (extra > 0)
        {
            // Limits how many copies one card can gather. 18 / 4 is 4 in whole numbers, so the cap
            // is 6. The loop ends because the cards together have room for 24, more than the
            // total.
            var cap = (int)(total / count * 1.5f);
            while (extra > 0)
            {
                var pick = cards[Rand.Range(0, count)];
                if (pick.Amount >= cap)
                    continue;
                pick.Amount++;
                extra--;
            }
        }
        into.AddRange(cards);
    }

    private static void Regular(
        ChestConfig config,
        int rank,
        ChestsGlobalConfig global,
        List<DeckCardGenericConfig> candidates,
        List<ChestLoot.Loot> into
    )
    {
        if (config.ForcedLoot.Count > 0)
        {
            // These entries are the config's own objects, so changing an Amount here would change
            // the chest for later openings. ChestsManager replaces an entry instead of editing it.
            into.AddRange(config.ForcedLoot);
            return;
        }
        var coins = (int)(config.MoneyAmountCurve.Evaluate(rank) * Rand.Range(1f, 1.1f));
        if (coins >= 1 && global.GoldConfig is { } gold)
            into.Add(new ChestLoot.Loot { Amount = coins, Config = gold });
        var gems = Draw(config.MinGems, config.MaxGems);
        if (gems >= 1 && global.GemConfig is { } gem)
            into.Add(new ChestLoot.Loot { Amount = gems, Config = gem });

        var counts = RarityCounts(config, (int)config.CardAmountCurve.Evaluate(rank), global.LootUpgradePercent);
        // Moves counts that no candidate can fill one tier down. Going from the top lets them fall
        // several tiers: 5, 2, 0, 1 with cards only in tiers 0 and 1 becomes 5, 3, 0, 0.
        for (var tier = Tiers - 1; tier >= 1; tier--)
            if (counts[tier] < 1 || !candidates.Exists(card => (int)card.Rarity == tier))
            {
                counts[tier - 1] += counts[tier];
                counts[tier] = 0;
            }
        into.AddRange(DistinctCards(config.DifferentItemCount, candidates, counts));
        MergeCards(into);
    }

    /// <summary>The card count per rarity: the forced shares, then the upgrade tries.</summary>
    public static int[] RarityCounts(ChestConfig config, int cards, float upgradeChance)
    {
        ArgumentNullException.ThrowIfNull(config);
        var counts = new int[Tiers];
        counts[0] = cards;
        foreach (var forced in config.ForcedRarities)
        {
            // Rounds up, so a share of 0.25 of 10 cards moves 3 and leaves 7 in tier 0.
            var moved = (int)MathF.Ceiling(forced.percent * cards);
            counts[0] = Math.Max(counts[0] - moved, 0);
            counts[Math.Clamp((int)forced.Rarity, 0, Tiers - 1)] += moved;
        }
        if (!config.CanIncreaseRarity)
            return counts;
        // Runs upward, so a card raised into the next tier can be raised again from there.
        for (var tier = 0; tier < Tiers - 1; tier++)
        {
            if (counts[tier] <= 0)
                continue;
            // At most a quarter of the tier moves up, but at least one card may: 10 cards allow 2,
            // 3 cards allow 1.
            var up = (int)MathF.Max(counts[tier] * 0.25f, 1);
            var tries = 0;
            do
            {
                if (up > 0 && Rand.Range(0f, 1f) < upgradeChance)
                {
                    counts[tier]--;
                    counts[tier + 1]++;
                    up--;
                }
                // The limit is read again after each try, and a success lowers it: 10 cards with
                // two early successes stop after 8 tries.
                tries++;
            } while (tries < counts[tier]);
        }
        return counts;
    }

    private static List<ChestLoot.Loot> DistinctCards(
        int differentItemCount,
        List<DeckCardGenericConfig> candidates,
        int[] counts
    )
    {
        var lists = new List<ChestLoot.Loot>[Tiers];
        var budget = differentItemCount;
        for (var tier = Tiers - 1; tier >= 0; tier--)
        {
            lists[tier] = [];
            if (counts[tier] < 1)
                continue;
            var group = candidates.Where(card => (int)card.Rarity == tier).ToList();
            var k = Math.Min(differentItemCount, group.Count);
            for (var i = 0; i < k; i++)
            {
                var index = Rand.Range(0, group.Count);
                lists[tier].Add(new ChestLoot.Loot { Amount = 0, Config = group[index] });
                group.RemoveAt(index);
                // The budget is shared from the rarest tier down. It is checked after a draw, so a
                // lower tier with a count and candidates still gets one card once the budget is
                // spent.
                if (--budget <= 0)
                    break;
            }
            if (lists[tier].Count == 0)
                continue;
            // Copies land at random, so a chosen card may end with none and is filtered out below.
            for (var left = counts[tier]; left > 0; left--)
                lists[tier][Rand.Range(0, lists[tier].Count)].Amount++;
        }
        return [.. lists.SelectMany(list => list).Where(entry => entry.Amount > 0)];
    }

    /// <summary>
    /// Keeps a bundle within what the opening screen lays out by folding the last card entry into the one before it,
    /// so that coins and gems are never lost or turned into cards.
    /// </summary>
    public static void MergeCards(List<ChestLoot.Loot> loots)
    {
        ArgumentNullException.ThrowIfNull(loots);
        while (loots.Count > ChestConfig.MaxEntries)
        {
            var last = loots.FindLastIndex(entry => entry.Config is DeckCardGenericConfig);
            // The guard keeps the search from starting at a negative index when there is no card
            // or the only one comes first.
            var before = last > 0 ? loots.FindLastIndex(last - 1, entry => entry.Config is DeckCardGenericConfig) : -1;
            if (before < 0)
                return;
            Log.Error(TooMuchRewardMessage);
            loots[before].Amount += loots[last].Amount;
            loots.RemoveAt(last);
        }
    }

    private const string TooMuchRewardMessage = ChestsManager.TooMuchReward;

    /// <summary>An integer from the least, included, to the most, left out; the least when the bounds meet or cross.</summary>
    private static int Draw(int least, int beyond) => beyond <= least ? least : Rand.Range(least, beyond);
}
