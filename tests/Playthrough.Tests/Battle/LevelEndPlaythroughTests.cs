using Pellucor.Dev.Player;
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Foundation;
using Pellucor.Game.Screens.LevelEnd;

namespace Pellucor.Playthrough.Tests.Battle;

/// <summary>A player who ends levels every way there is: wins, loses, revives, refills, skips and restarts.</summary>
public sealed class LevelEndPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Winning_the_first_level_pays_three_times_its_coins_and_experience_and_returns_to_the_hangar_at_level_two()
    {
        StartWithoutTutorial("default");
        EnterLevel();
        var coins = DataManager.Money.Value;
        var experience = DataManager.ExpAll.Value;
        // This is about the level's own pay: no chest drops here to add coins of its own.
        RemoteConfigLoader.BoosterIncrementalConfig.ChestRankUnlock = int.MaxValue;

        DestroyMainTargets();
        player.WaitFor("ContinueScreen");
        var level = GameManager.Instance!;
        var paid = (level.coinsLevel, level.pointsLevel);
        Assert.True(paid.coinsLevel > 0);
        player.Click("Continue");
        player.WaitFor("WinPanel");
        Assert.Equal("LEVEL 1 COMPLETED", Label("WinPanel", "Heading"));
        player.Click("Continue");

        player.CollectOnTheWay();
        Assert.Equal(2, DataManager.Level.Value);
        Assert.Equal(coins + 3 * paid.coinsLevel, DataManager.Money.Value);
        // The base's first diorama adds its share from the start.
        var withBase = paid.pointsLevel + (int)(level.baseManager!.GetBaseXPBonus() * paid.pointsLevel);
        Assert.Equal(experience + 3 * withBase, DataManager.ExpAll.Value);
        Assert.Equal(1, Preferences.GetInt(WinPanel.MissionStatusKey));
    }

    [Fact]
    public void Lost_by_armour_the_player_revives_loses_again_and_skips_the_level_for_videos()
    {
        // The guns on the mountain pass, which shoot back from the first shot on.
        player.Patience = 120;
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 7;
        EnterLevel();
        var hits = 0;
        foreach (var hull in SceneManager.FindAll<DroneHitController>())
            hull.Charged += _ => hits++;
        DestroyOneTarget();
        SitUnderFire();
        player.WaitFor("ArmorBanner");
        Assert.True(hits > 0);
        Assert.False(ScriptedPlayer.CanClick("Refill"));

        player.Click("Revive");
        WatchVideo();
        player.Until(() => GameManager.Instance!.gameRunning);
        Assert.True(GameManager.Instance!.healthManager!.CurrentHealth > 0);
        var before = hits;
        DestroyOneTarget();
        SitUnderFire();
        player.WaitFor("ArmorBanner");
        Assert.True(hits > before);
        // Each end adds only what fell since the last one: the lifetime tally holds the level's kills once.
        var kills = GameManager.Instance!.killsCounter.Values.Sum();
        Assert.True(kills >= 2);
        Assert.Equal(kills, KillsTallied());

        var coins = GameManager.Instance!.coinsLevel;
        var money = DataManager.Money.Value;
        player.Click("Skip");
        WatchVideo();
        player.WaitFor("WinPanel");
        // A league level's win panel also pays the coins of the place that the win climbed to.
        var place = Content.Screens.Leagues.LeagueScenes.Ladder.GetReward();
        Assert.Equal(money + 2 * coins + place, DataManager.Money.Value);
        Assert.Equal(8, DataManager.Level.Value);
        Assert.Equal(kills, KillsTallied());
    }

    [Fact]
    public void Out_of_paid_ammunition_the_player_refills_it_for_a_video_and_flies_on_then_restarts()
    {
        StartWithoutTutorial("classic");
        EnterLevel();
        Assert.True(RemoteConfigLoader.LimitedAmmoConfig.IsEnabled);

        player.Until(() =>
        {
            player.Press(Key.Space);
            player.Wait(0.3f);
            return ScriptedPlayer.CanClick("Revive");
        });
        player.WaitFor("AmmoBanner");
        player.Click("Refill");
        WatchVideo();
        player.Until(() => GameManager.Instance!.gameRunning);
        Assert.False(GameManager.Instance!.IsOutOfAmmo());
        Assert.True(GameManager.Instance!.gameUI!.ActiveSelf);

        player.Until(() =>
        {
            player.Press(Key.Space);
            player.Wait(0.3f);
            return ScriptedPlayer.CanClick("Restart");
        });
        player.Click("Restart");
        player.WaitFor("LevelSettings");
        Assert.Equal(1, Preferences.GetInt(WinPanel.AttemptKey));
        Assert.Equal(1, DataManager.Level.Value);
    }

    private void EnterLevel()
    {
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        player.Until(() => GameManager.Instance is { gameRunning: true, mainTargetsAll: > 0 });
    }

    private void DestroyMainTargets() => player.DestroyMainTargets();

    private void DestroyOneTarget()
    {
        var target = GameManager.Instance!.TargetDemolitionEvents.First(item => item.IsAlive);
        Assert.True(player.Destroy(target));
    }

    /// <summary>Lets go of the controls and takes the enemy's fire until the armour is gone.</summary>
    private void SitUnderFire() => Assert.True(player.Until(() => ScriptedPlayer.CanClick("Revive")));

    /// <summary>Sits through the rewarded video's card to its end.</summary>
    private void WatchVideo()
    {
        player.WaitFor("CloseVideo");
        player.Until(() => !ScriptedPlayer.CanClick("CloseVideo"));
    }

    private static int KillsTallied() =>
        System
            .Text.Json.JsonSerializer.Deserialize<Dictionary<string, int>>(
                Preferences.GetString(Pellucor.Game.Progression.RanksSystem.KillsCounterKey)
            )!
            .Values.Sum();

    private static string Label(string panel, string name) =>
        SceneManager
            .FindByName(panel)!
            .GetAllInChildren<Label>()
            .First(label => label.Owner.Transform.Parent?.Owner.Name == name)
            .Text;
}
