/*
 * Drives the chest presentation through a menu scene and checks its states, its payments and its
 * callbacks. Each test builds a scene with Screen, starts a presentation through OpenDefaultChest
 * or ChestsManager.Announce, lets simulated time pass, taps, and closes with Hide. The callbacks
 * only count or record, so a test can tell when a presentation closed and how often it said so.
 * Time moves only through Runtime, so the order of steps and taps decides what state is seen.
 */
using Pellucor.Content.Screens;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;
using Pellucor.Game.Screens.Chests;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Game.Tests.Screens;

/// <summary>The chest screen as players see it: its stages, its taps, its queue and its one extra chest.</summary>
public sealed class ChestScreenTests : GameTest
{
    /// <summary>
    /// The view's owner is inactive when nothing is presented, as after the last Hide, so the
    /// lookup has to include inactive objects.
    /// </summary>
    private static (ChestOpeningView View, ChestsManager Chests) Screen()
    {
        ShippedAssets.Load();
        var scene = SceneManager.Open("Menu");
        scene
            .Add(new SceneObject("DeckManager"))
            .Add(new DeckManager { Config = DataAssets.Get<DeckGlobalConfig>("deck") });
        var chests = scene
            .Add(new SceneObject("ChestsManager"))
            .Add(new ChestsManager { Config = DataAssets.Get<ChestsGlobalConfig>("chests") });
        scene.Add(Canvas.Create("Canvas")).With(ChestScreen.Build());
        Runtime.Step();
        return (SceneManager.FindFirst<ChestOpeningView>(includeInactive: true)!, chests);
    }

    /// <summary>
    /// Amounts count up from 100, so Bundle(3) holds 100, 101 and 102 coins; Bundle(0) leaves the
    /// list empty.
    /// </summary>
    private static ChestLoot Bundle(int entries)
    {
        var loot = new ChestLoot { Config = DataAssets.Get<ChestConfig>("default") };
        for (var i = 0; i < entries; i++)
            loot.Loots.Add(new ChestLoot.Loot { Amount = 100 + i, Config = DataAssets.Get<ItemConfig>("coins") });
        return loot;
    }

    /// <summary>Taps until Collect stands, as a player would, at most a few seconds of them.</summary>
    private static void TapThrough(ChestOpeningView view)
    {
        // The limit of 200 rounds keeps a presentation that never reaches Resume from hanging the
        // run; the assertions after the call then fail instead.
        for (var i = 0; i < 200 && view.CurrentState != ChestOpeningView.State.Resume; i++)
        {
            view.SkipButton.Click();
            Runtime.Step(3);
        }
    }

    [Fact]
    public void A_chest_bounces_until_tapped_then_reveals_every_entry_and_collect_runs_the_callback_once()
    {
        var (view, chests) = Screen();
        var closed = 0;
        var coins = DataManager.Money.Value;
        chests.OpenDefaultChest(() => closed++);
        // Read before any tap: the loot is paid as the chest opens, and the same balance is
        // expected again after the reveal.
        var granted = DataManager.Money.Value;
        Assert.True(granted > coins);
        Assert.True(view.Owner.ActiveInHierarchy);
        Assert.Equal(ChestOpeningView.State.ChestOpen, view.CurrentState);

        // Time alone must not open the chest; after three seconds it still waits, with its icon
        // back at the rest height.
        Runtime.Run(3);
        Assert.Equal(ChestOpeningView.State.ChestOpen, view.CurrentState);
        Assert.Equal(ChestOpeningView.RestY, view.ChestIcon.Rect.Position.Y, 1);

        view.SkipButton.Click();
        Assert.Equal(ChestOpeningView.State.CardOpen, view.CurrentState);
        // Taps before the chest has burst open do not run ahead of the first entry.
        for (var i = 0; i < 10; i++)
        {
            view.Skip();
            Runtime.Step();
        }
        Assert.Equal(0, view.CurrentIndex);
        Runtime.Run(0.7f);
        Assert.True(view.OpenFX.TrueForAll(effect => effect.ActiveSelf));

        TapThrough(view);
        Assert.True(view.CollectButton.ActiveSelf);
        Assert.True(view.MoreButton.ActiveSelf);
        Assert.Equal(view.Loot!.Loots.Count, view.Elements.Count(element => element.Owner.ActiveSelf));
        Assert.Equal(granted, DataManager.Money.Value);

        // Hide follows the Collect click on purpose: if both ran the callback, closed would be 2.
        view.CollectButton.Get<Button>()!.Click();
        view.Hide();
        Assert.Equal(1, closed);
        Assert.False(view.Owner.ActiveSelf);
    }

    [Fact]
    public void An_empty_bundle_goes_straight_to_collect()
    {
        var (view, _) = Screen();
        var closed = 0;
        ChestsManager.Announce(Bundle(0), () => closed++);
        Runtime.Run(1);
        // With no entry to reveal, one tap leads past CardOpen to Resume.
        view.SkipButton.Click();
        Assert.Equal(ChestOpeningView.State.Resume, view.CurrentState);
        Assert.True(view.CollectButton.ActiveSelf);
        view.Hide();
        Assert.Equal(1, closed);
    }

    [Fact]
    public void Chests_announced_during_a_presentation_wait_their_turn_with_their_own_callbacks()
    {
        var (view, _) = Screen();
        var order = new List<string>();
        var first = Bundle(2);
        var second = Bundle(3);
        ChestsManager.Announce(first, () => order.Add("first"));
        ChestsManager.Announce(second, () => order.Add("second"));
        Assert.Same(first, view.Loot);

        Runtime.Run(1);
        TapThrough(view);
        // Hide runs the first bundle's callback and takes up the waiting second at once, so the
        // owner stays active between them.
        view.Hide();
        Assert.Equal(["first"], order);
        Assert.Same(second, view.Loot);
        Assert.True(view.Owner.ActiveSelf);

        Runtime.Run(1);
        TapThrough(view);
        // Three rows after a bundle of two show that the rows are set up anew for each bundle.
        Assert.Equal(3, view.Elements.Count(element => element.Owner.ActiveSelf));
        view.Hide();
        Assert.Equal(["first", "second"], order);
        Assert.False(view.Owner.ActiveSelf);
    }

    [Fact]
    public void A_watched_video_grants_one_more_chest_of_the_same_kind_and_opens_it_without_a_tap()
    {
        var (view, chests) = Screen();
        var closed = 0;
        chests.OpenDefaultChest(() => closed++);
        Runtime.Run(1);
        TapThrough(view);
        var coins = DataManager.Money.Value;

        // A video that was not watched to its end pays nothing; only the second call, with true,
        // grants the extra chest.
        view.OnMoreRVDone(false);
        Assert.Equal(coins, DataManager.Money.Value);
        view.OnMoreRVDone(true);
        Assert.True(DataManager.Money.Value > coins);
        // The extra chest skips the ChestOpen wait, so the state is CardOpen without a click.
        Assert.Equal(ChestOpeningView.State.CardOpen, view.CurrentState);
        Runtime.Run(1);
        TapThrough(view);
        // The offer does not return after the extra chest, and the first callback still waits for
        // the one Hide that ends both chests.
        Assert.False(view.MoreButton.ActiveSelf);
        Assert.Equal(0, closed);
        view.Hide();
        Assert.Equal(1, closed);
    }
}
