/*
 * Checks what happens when a level is won, lost, revived, skipped or left, from the kill tally and
 * coins to the panels and the next scene. LevelEndFixture loads a level scene and answers as the
 * video service; its static members look up the current manager and panels on each use. Most tests
 * end the level through the GameManager, let simulated time pass for the animations, then read
 * panels, DataManager and Preferences. The rules for the next stop and the panel's fit are plain
 * functions and are tested without a scene.
 */
using System.Text.Json;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.LevelEnd;
using static Pellucor.Game.Tests.Screens.LevelEndFixture;

namespace Pellucor.Game.Tests.Screens;

public sealed class LevelEndTests : GameTest
{
    /// <summary>
    /// Parses the tally that is stored in Preferences, so it shows what was saved and not the
    /// counters of the running level.
    /// </summary>
    private static Dictionary<string, int> Tally() =>
        JsonSerializer.Deserialize<Dictionary<string, int>>(Preferences.GetString(RanksSystem.KillsCounterKey))!;

    [Fact]
    public void A_first_win_writes_every_kind_to_the_tally_and_lists_the_kills_in_the_counters_order()
    {
        _ = new LevelEndFixture();
        // Earlier kills are stored first, so the win has to add to them: 2 trucks and 1 new one
        // give 3, the zeppelins stay at 4, and kinds without a kill are written as 0.
        Preferences.SetString(RanksSystem.KillsCounterKey, "{\"Zeppelin\": 4, \"Truck\": 2}");
        Kill(TargetType.Soldier, 3);
        Kill(TargetType.Truck, 1);

        Manager.LevelEnded();
        Runtime.Run(0.5f);

        var tally = Tally();
        Assert.Equal(21, tally.Count);
        Assert.Equal((4, 3, 3, 0), (tally["Zeppelin"], tally["Truck"], tally["Soldier"], tally["Tank"]));
        // The soldiers were killed first but the truck is listed first, so the order comes from
        // the counter and not from the kills.
        Assert.Equal(["Truck 1", "Soldier 3"], Rows(Victory.Elements));
        var shown = Victory.StatsViews.Select(view =>
            (view.NameLabel.Text, view.Amount.Text, view.Owner.Get<Rect>()!.Scale.Y)
        );
        // Three rows stand in the view; the one with no kill to show is scaled to zero height.
        Assert.Equal([("Trucks Destroyed", "1", 1f), ("Soldiers Destroyed", "3", 1f), ("", "0", 0f)], shown);
    }

    [Fact]
    public void A_second_loss_after_a_revive_and_a_skip_add_only_new_kills_and_list_the_level_once()
    {
        var level = new LevelEndFixture();
        // The counter keeps running through a revive, so the panels list totals while the tally
        // takes only the difference: 2 tanks at the first loss and 1 more at the second store 3,
        // not 2 + 3 = 5.
        Kill(TargetType.Tank, 2);
        Manager.GameOver(true, LooseType.ARMOR);
        Runtime.Run(1);
        Assert.Equal(["Tank 2"], Rows(Lose.Elements));

        Lose.OnReviveClicked();
        level.FinishVideo(watched: true);
        Kill(TargetType.Tank, 1);
        Kill(TargetType.Car, 1);
        Manager.GameOver(true, LooseType.ARMOR);
        Runtime.Run(1);
        Assert.Equal((3, 1), (Tally()["Tank"], Tally()["Car"]));
        Assert.Equal(["Tank 3", "Car 1"], Rows(Lose.Elements));

        Lose.OnSkipClicked();
        level.FinishVideo(watched: true);
        Runtime.Run(1);
        // The skip ends a level whose kills were already stored at the loss, so the tally must not
        // move.
        Assert.Equal((3, 1), (Tally()["Tank"], Tally()["Car"]));
        Assert.Equal(["Tank 3", "Car 1"], Rows(Victory.Elements));
        Assert.Equal(["addAmmo", "skipLevel"], level.Placements);
    }

    /// <summary>
    /// A page is three rows and CurrentIndex is its first row. Seven kinds give 0, 3 and 6, and
    /// then start over at 0; three kinds fit on one page and never turn.
    /// </summary>
    [Theory]
    [InlineData(7, new[] { 0, 3, 6, 0 })]
    [InlineData(3, new[] { 0, 0, 0, 0 })]
    public void The_win_list_turns_a_page_every_three_seconds_only_when_it_holds_more_than_three_rows(
        int kinds,
        int[] pages
    )
    {
        _ = new LevelEndFixture();
        foreach (var kind in Enum.GetValues<TargetType>().Take(kinds))
            Kill(kind, 1);
        Manager.LevelEnded();

        var seen = new List<int> { Victory.CurrentIndex };
        for (var i = 0; i < 3; i++)
        {
            // Slightly more than three seconds each time, so that every run holds exactly one
            // turn: they end at 3.05, 6.1 and 9.15 seconds.
            Runtime.Run(3.05f);
            seen.Add(Victory.CurrentIndex);
        }

        Assert.Equal(pages, seen);
        // A tap turns the page at once, without waiting for the timer.
        Victory.OnTargetsClicked();
        Assert.Equal(kinds > 3 ? 3 : 0, Victory.CurrentIndex);
    }

    /// <summary>
    /// Four kinds leave one row for the second page. CurrentIndex still says 3, but the view shows
    /// the last three rows, from index 1 to 3, in their usual order.
    /// </summary>
    [Fact]
    public void A_short_last_page_is_filled_up_with_the_rows_before_it_and_leaves_no_blank_row()
    {
        _ = new LevelEndFixture();
        foreach (var kind in new[] { TargetType.Truck, TargetType.Buk, TargetType.Tunguska, TargetType.Soldier })
            Kill(kind, 1);
        Manager.LevelEnded();

        Runtime.Run(3.6f);

        Assert.Equal(3, Victory.CurrentIndex);
        var shown = Victory.StatsViews.Select(view => (view.NameLabel.Text, view.Owner.Get<Rect>()!.Scale.Y));
        Assert.Equal([("Buks Destroyed", 1f), ("Tunguskas Destroyed", 1f), ("Soldiers Destroyed", 1f)], shown);
    }

    [Fact]
    public void The_win_tops_the_coins_up_to_three_times_and_the_base_pays_its_hammers_in_two_steps()
    {
        _ = new LevelEndFixture();
        RemoteConfigLoader.BaseConfig.IsEnabled = true;
        DataManager.Money.Value = 1000;
        DataManager.Hammer.Value = 500;
        // The level's own 1000 coins count as already in the balance, so tripling them adds 2000
        // and ends at 3000.
        Manager.coinsLevel = 1000;
        var hammers = new List<int>();
        // Attached after the balance is set, so the list holds only the updates that the win
        // causes. It records balances, not amounts added.
        UIEvents.OnHammerUpdated += () => hammers.Add(DataManager.Hammer.Value);

        Manager.ShowWinPanel();
        Runtime.Run(1);

        Assert.Equal(3000, DataManager.Money.Value);
        Assert.Equal([100, 1300], hammers);
        Assert.Equal("3000", Win.pointsLevelTextWinPanel.Text);
        Assert.True(Win.Owner.ActiveSelf);
        Assert.True(Win._rewardHammerUI.ActiveSelf);
        // The balance beside the coins counts the top-up too.
        Assert.Equal("1300", Win._textHammerAmount!.Text);
        Assert.True(HammerPill.ActiveInHierarchy);
    }

    [Fact]
    public void Without_the_base_the_hammer_balance_hides_and_the_star_names_the_completed_level()
    {
        _ = new LevelEndFixture();
        RemoteConfigLoader.BaseConfig.IsEnabled = false;
        // The stored level and the manager's level are set alike; ending the level moves the
        // stored one on, while the star and the headline must keep 7.
        DataManager.Level.Value = 7;
        Manager.level = 7;

        Manager.LevelEnded();
        Runtime.Run(1);

        Assert.False(HammerPill.ActiveSelf);
        Assert.Equal("7", Victory.levelNum!.Text);
        Assert.Equal("LEVEL 7 COMPLETED", Win._victoryText!.Text);
    }

    /// <summary>
    /// Searched by name on each use, inactive objects included, since the tests also need it when
    /// it is hidden; First throws if the name is gone.
    /// </summary>
    private static SceneObject HammerPill => Win.Owner.SelfAndDescendants().First(item => item.Name == "WinHammers");

    [Fact]
    public void The_headline_keeps_the_completed_level_after_the_next_is_stored_and_the_language_changes()
    {
        _ = new LevelEndFixture();
        DataManager.Level.Value = 12;
        Manager.level = 12;

        Manager.LevelEnded();
        Assert.Equal(13, DataManager.Level.Value);
        // Called as a change of language would. By now the stored level is 13, so a headline built
        // from it would name the wrong level.
        Win.UpdateVictoryText(SystemLanguage.English);

        Assert.Equal("LEVEL 12 COMPLETED", Win._victoryText!.Text);
    }

    /// <summary>
    /// With the unlock at level 2, levels 2 and 4 lead to the base, 3 is the one between, and 1
    /// comes too early. With the base off, even the unlock level does not.
    /// </summary>
    [Theory]
    [InlineData(true, 2, true)]
    [InlineData(true, 4, true)]
    [InlineData(true, 3, false)]
    [InlineData(true, 1, false)]
    [InlineData(false, 2, false)]
    public void The_continue_leads_to_the_base_every_other_level_from_its_unlock(bool baseOn, int level, bool toBase) =>
        Assert.Equal(toBase, WinPanel.LeadsToBase(baseOn, level, unlockLevel: 2));

    /// <summary>
    /// The base comes first whatever the rest says. Otherwise a level below mapStart leads to the
    /// hangar, and from mapStart on, the level itself included, mapMode decides between the map and
    /// the menu.
    /// </summary>
    [Theory]
    [InlineData(false, 5, 99, false, WinPanel.Stop.Hangar)]
    [InlineData(false, 5, 5, false, WinPanel.Stop.MenuKeepingTab)]
    [InlineData(false, 5, 5, true, WinPanel.Stop.Map)]
    [InlineData(true, 5, 5, true, WinPanel.Stop.Base)]
    public void The_continue_picks_the_next_stop(
        bool toBase,
        int level,
        int mapStart,
        bool mapMode,
        WinPanel.Stop stop
    ) => Assert.Equal(stop, WinPanel.NextStop(toBase, level, mapStart, mapMode));

    [Fact]
    public void Continue_marks_the_mission_won_and_goes_to_the_hangar()
    {
        _ = new LevelEndFixture();
        RemoteConfigLoader.BaseConfig.IsEnabled = false;
        // Starts from another value, so that "play" can only come from the continue.
        DataManager.initialNAVID = "base";
        Manager.LevelEnded();
        Runtime.Run(1);

        Win.OnContinueClicked();
        // The scene change is checked only after a step.
        Runtime.Step();

        Assert.Equal(1, Preferences.GetInt(WinPanel.MissionStatusKey));
        Assert.Equal("play", DataManager.initialNAVID);
        Assert.Equal("Menu", SceneManager.Active.Name);
    }

    /// <summary>
    /// Cause and ammunition rule change together in these two cases: armour without the rule,
    /// ammunition with it. The refill button belongs to the loss by ammunition.
    /// </summary>
    [Theory]
    [InlineData(LooseType.ARMOR, false, "REVIVE AND REFILL YOUR ARMOR", "WITH FULL ARMOR")]
    [InlineData(LooseType.AMMO, true, "REVIVE AND REFILL YOUR AMMO AND ARMOR", "WITH FULL AMMO")]
    public void The_lose_panel_shows_only_the_causes_banner_and_the_revive_offer_for_the_ammunition_rule(
        LooseType cause,
        bool limitedAmmo,
        string offer,
        string detail
    )
    {
        _ = new LevelEndFixture();
        RemoteConfigLoader.LimitedAmmoConfig.IsEnabled = limitedAmmo;

        Manager.GameOver(true, cause);

        Assert.Equal(
            (cause == LooseType.ARMOR, cause == LooseType.AMMO, false),
            (Lose._lcArmor.ActiveSelf, Lose._lcAmmo.ActiveSelf, Lose._lcEnemyReached.ActiveSelf)
        );
        Assert.Equal(cause == LooseType.AMMO, Lose.reammoButton!.ActiveSelf);
        Assert.Equal((offer, detail), (Lose.textDesc.Text, Lose.textReviveDesc.Text));
    }

    [Fact]
    public void A_closed_video_changes_nothing_and_a_watched_refill_fills_the_weapons_and_resumes_the_battle()
    {
        var level = new LevelEndFixture();
        Manager.GameOver(true, LooseType.AMMO);

        // Each request queues one callback and FinishVideo answers the oldest, so a request must
        // be answered before the next one is tested.
        Lose.OnReammoClicked();
        level.FinishVideo(watched: false);
        // After a closed video the panel stays and the battle stays stopped, so the player can ask
        // again.
        Assert.True(Lose.Owner.ActiveSelf);
        Assert.False(Manager.gameRunning);

        Lose.OnReammoClicked();
        level.FinishVideo(watched: true);
        Assert.False(Lose.Owner.ActiveSelf);
        Assert.True(Manager.gameRunning);
        Assert.True(Manager.gameUI!.ActiveSelf);
    }

    [Fact]
    public void Each_revive_and_restart_counts_a_try_and_a_win_clears_them()
    {
        var level = new LevelEndFixture();
        Manager.GameOver(true, LooseType.ARMOR);
        Lose.OnReviveClicked();
        level.FinishVideo(watched: true);
        Manager.GameOver(true, LooseType.ARMOR);
        Lose.OnRestartClicked();
        // One try for the revive and one for the restart. The count lives in Preferences, so it
        // outlasts the reload of the level.
        Assert.Equal(2, Preferences.GetInt(WinPanel.AttemptKey));
        // Lets the restarted level load; Manager below is then read anew.
        Runtime.Step(2);

        Manager.LevelEnded();

        Assert.Equal(0, Preferences.GetInt(WinPanel.AttemptKey));
    }

    [Fact]
    public void The_continue_screen_ends_the_level_and_the_overlay_comes_back_only_where_it_was_hidden()
    {
        _ = new LevelEndFixture();
        var screen = SceneManager.FindFirst<ContinueMenuScreen>(includeInactive: true)!;
        var overlay = SceneManager.FindFirst<InGameUIPanel>()!;
        var hidden = new SceneObject("Hidden");
        SceneManager.Active.Add(hidden);
        // Inactive before the overlay hides anything, so showing the overlay again must not switch
        // it on.
        hidden.SetActive(false);
        overlay.AddPanel(hidden);
        overlay.AddPanel(Manager.gameUI!);

        // Hiding twice matters: if the second call noted the panels' state again, it would find
        // the HUD already off and the later show would leave it off.
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
        UIEvents.OnGameplayPanelVisibility?.Invoke(true);
        Assert.Equal((true, false), (Manager.gameUI!.ActiveSelf, hidden.ActiveSelf));

        Manager.ShowContinuePanel();
        Assert.True(screen.Owner.ActiveSelf);
        // Continue closes this screen and ends the level as a win, which moves the stored level on
        // to 2.
        screen.OnContinueClicked();

        Assert.False(screen.Owner.ActiveSelf);
        Assert.True(Win.Owner.ActiveSelf);
        Assert.Equal(2, DataManager.Level.Value);
    }

    [Fact]
    public void The_finish_button_grows_in_three_seconds_after_the_win_pulses_and_ends_the_level_when_pressed()
    {
        _ = new LevelEndFixture();
        var finish = SceneManager.FindFirst<FinishLevelButton>()!;

        Manager.ShowFinishLevelButton();
        // The checks fall at 1.5, 2.9 and 3.9 seconds: the text is fully visible, the button is
        // still at zero just before the three seconds, and after them it is moving.
        Runtime.Run(1.5f);
        Assert.Equal(1, finish.missionCompleteText.Alpha, 2);
        Runtime.Run(1.4f);
        Assert.Equal(0, finish.finishLevelHolder.Scale.X);
        Runtime.Run(1.0f);
        Assert.True(Tween.IsTweening(finish.finishLevelHolder));
        // The signal comes a second time while the button pulses; the press must still shrink it
        // away and end the level.
        UIEvents.ShowFinishLevelButton?.Invoke();

        finish.OnFinishClicked();
        Runtime.Run(0.6f);

        Assert.Equal(0, finish.finishLevelHolder.Scale.X, 3);
        Assert.True(Win.Owner.ActiveSelf);
    }

    // Canvas sizes of a 16:9 and a 9:16 window, the wallet and the hammers in the top right corner: beside a wide
    // panel they leave it the whole height; over a narrow one the panel starts under them, shrunk when it must be.
    [Theory]
    [InlineData(3413, 1000, 1f, 960f)]
    [InlineData(3413, 2000, 0.936f, 960f)]
    [InlineData(1080, 1000, 1f, 842f)]
    [InlineData(1080, 2000, 0.818f, 842f)]
    public void A_win_panel_keeps_clear_of_the_corners_over_it_and_shrinks_to_stand_whole(
        float width,
        float height,
        float scale,
        float centre
    )
    {
        // The canvas is 1920 high and the panel 1000 wide. At width 3413 the panel ends near 2207,
        // left of the corners at 3173, so it centres at 960. At 1080 it spans 40 to 1040 and meets
        // them at 840, so only the 1684 units below them are left, with their centre at 842.
        Box[] corners = [new(width - 240, 1792, 200, 88), new(width - 240, 1684, 200, 88)];

        var (fitScale, fitCentre) = Pellucor.Content.Screens.Battle.WinPanelFit.Place(
            new Vector2(width, 1920),
            new Vector2(1000, height),
            corners
        );

        // A panel of 2000 shrinks to the free height less 48: 1872 / 2000 = 0.936 beside the
        // corners and 1636 / 2000 = 0.818 under them. One of 1000 fits and keeps its scale.
        Assert.Equal(scale, fitScale, 3);
        Assert.Equal(centre, fitCentre, 1);
    }
}
