/*
 * Binds the game's data asset types to the folders their data lies in, one DataAssets.Register
 * call per type, with no state of its own.
 */
using Pellucor.Game.Aircraft;
using Pellucor.Game.Boosters;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Game;

/// <summary>The game's kinds of data asset and the folders under assets/data that hold them.</summary>
public static class GameAssets
{
    /// <summary>
    /// The type argument and the folder name form a pair: no folder and no type appears twice here,
    /// and a folder's name need not resemble its type, so renaming a folder means changing its
    /// string too.
    /// </summary>
    public static void Register()
    {
        DataAssets.Register<WeaponConfig>("weapons");
        DataAssets.Register<DroneConfig>("aircraft");
        DataAssets.Register<Loadout.AircraftLoadout>("loadouts");
        DataAssets.Register<DronesDatabase>("databases");
        DataAssets.Register<IncrementalConfig>("upgrades");
        DataAssets.Register<GoldItemConfig>("items/coins");
        DataAssets.Register<GemItemConfig>("items/gems");
        // The items found here carry the DroneUnlockKey that LeagueEnd.OnCollect sets to 1 when it
        // hands out an aircraft.
        DataAssets.Register<DroneItemConfig>("items/keys");
        DataAssets.Register<DroneCardItemConfig>("items/dronecards");
        DataAssets.Register<DeckCardPartsConfig>("items/cards");
        DataAssets.Register<DeckGlobalConfig>("deck");
        DataAssets.Register<BoosterConfig>("boosters");
        DataAssets.Register<ChestConfig>("chests");
        DataAssets.Register<ChestsGlobalConfig>("chestlist");
        DataAssets.Register<Boosters.Roulette.RouletteBoosterCardSO>("roulette");
        DataAssets.Register<DailyPass.DailyRewardConfig>("dailyrewards");
        DataAssets.Register<DailyPass.DailyRewardPools>("dailypass");
        DataAssets.Register<CoinPurchaseConfig>("shop/coins");
        DataAssets.Register<GemPurchaseConfig>("shop/gems");
        DataAssets.Register<RVPurchaseConfig>("shop/videos");
        DataAssets.Register<IAPPurchaseConfig>("shop/store");
        DataAssets.Register<Base.BaseSO>("bases");
        DataAssets.Register<Base.BaseDataSO>("basebuildings");
        DataAssets.Register<Base.BaseHQDataSO>("basehq");
        // The single tiers are kept apart from the LeaguesManager ladder, which has its own folder
        // below.
        DataAssets.Register<Leagues.LeagueData>("leagues");
        DataAssets.Register<Leagues.LeaguesManager>("ladder");
    }
}
