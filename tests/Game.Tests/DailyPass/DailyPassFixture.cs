using Pellucor.Content.Screens.DailyPass;
using Pellucor.Game.DailyPass;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tests.DailyPass;

/// <summary>The shipped pass panel in a menu of its own, on a wall clock that a test moves.</summary>
public abstract class DailyPassFixture : GameTest
{
    /// <summary>Monday morning of the first day.</summary>
    protected static readonly DateTimeOffset Morning = new(2026, 3, 2, 9, 0, 0, TimeSpan.Zero);

    protected ManualClock Clock { get; } = new(Morning);

    protected DailyBattlePassManager Manager { get; private set; } = null!;

    protected DailyBattlePassRewardsPacker Packer { get; private set; } = null!;

    protected SceneObject Panel { get; private set; } = null!;

    protected DailyPassFixture()
    {
        Engine.Timing.Clock.Provider = Clock;
        UiScreen.Resize(1600, 900);
    }

    protected static DateTime Local(DateTimeOffset time) => time.DateTime;

    /// <summary>Builds the menu's managers and the pass panel, and runs their first frame.</summary>
    protected void Open()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu", _ => { });
        scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        scene
            .Add(new SceneObject("ChestsManager"))
            .Add(new ChestsManager { Config = DataAssets.Get<ChestsGlobalConfig>("chests") });
        Panel = DailyPassScreen.Template().Spawn();
        Manager = Panel.Get<DailyBattlePassManager>()!;
        Packer = Panel.GetInChildren<DailyBattlePassRewardsPacker>()!;
        Runtime.Step(2);
    }

    /// <summary>Quits the game and starts it again on the same saves, at the clock's time.</summary>
    protected void Restart()
    {
        Runtime.Reset();
        Engine.Timing.Clock.Provider = Clock;
        UiScreen.Resize(1600, 900);
        Open();
    }

    protected void At(DateTimeOffset time) => Clock.UtcNow = time;

    protected static bool FreeFlag(int day) =>
        Preferences.GetInt(DailyBattlePassRewardsPacker.FreeClaimedKey(day)) == 1;

    protected static bool BonusFlag(int day) =>
        Preferences.GetInt(DailyBattlePassRewardsPacker.BonusClaimedKey(day)) == 1;

    protected DailyBattlePassRewardContainer Cell(int day, bool bonus)
    {
        var row = Packer.GetDayHolder(day)!;
        return bonus ? row.bonusRewardContainer : row.freeRewardContainer;
    }

    /// <summary>Taps a cell's claim button as the player does, through its handler.</summary>
    protected void Tap(int day, bool bonus) => Cell(day, bonus).ClaimReward();

    protected static int Coins => DataManager.Money.Value;

    protected static int Gems => DataManager.Gems.Value;
}
