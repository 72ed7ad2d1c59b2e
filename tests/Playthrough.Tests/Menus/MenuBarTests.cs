/*
 * Drives the bottom bar, the shop tab and the coins counter of the main menu with simulated input,
 * and checks labels, reported tab changes, sounds and flying icons. Local handlers attached to
 * UIEvents and AudioMixer collect what happens while the player acts, so each is attached before
 * the step it has to witness. The coin test changes the balance first and starts the flight after
 * it, then advances time to see the counter catch up.
 */
using Pellucor.Content.Scenes;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Menus;

/// <summary>
/// A player in the main menu: the bottom bar's tabs, the shop tab, and coins that fly to the counter with a chime.
/// </summary>
public sealed class MenuBarTests : GamePlaythrough
{
    [Fact]
    public void The_bar_shows_play_in_the_middle_and_the_shop_tab_opens_the_shop()
    {
        Start("default");
        player.WaitFor("StartMission");
        player.Wait(0.5f);

        var nav = SceneManager.FindFirst<BottomNav>()!;
        Assert.True(nav.Owner.ActiveInHierarchy);
        // Hidden buttons are left out and the rest sorted by sibling index, so the list follows
        // their order in the bar and play is the second of three.
        var shown = nav.Buttons.Where(b => b.Owner.ActiveSelf).OrderBy(b => b.Transform.SiblingIndex).ToList();
        Assert.Equal(["placeholder", "play", "shop"], shown.Select(b => b.GetID()));

        // Each entry holds the new category first and the one left second.
        var reported = new List<(ButtonCategory, ButtonCategory)>();
        UIEvents.OnBottomBarCategoryChanged += (now, before) => reported.Add((now, before));
        // The shop is open from the start, and leaving its tab hides it.
        player.Click("Tab_shop");
        player.WaitFor("ShopView");
        Assert.Equal([(ButtonCategory.Shop, ButtonCategory.Home)], reported);
        player.Click("Tab_play");
        Assert.Equal((ButtonCategory.Home, ButtonCategory.Shop), reported[^1]);
        // A shop view that is absent counts as hidden, just like an inactive one.
        Assert.False(SceneManager.FindByName("ShopView")?.ActiveInHierarchy ?? false);
        // Emptied so that the next check sees only what the second click on play reports: Home to
        // Home, a change with equal sides.
        reported.Clear();

        // Play, already the tab on show, starts the mission.
        player.Click("Tab_play");
        Assert.Equal([(ButtonCategory.Home, ButtonCategory.Home)], reported);
        player.WaitFor("LevelSettings");
        // A new player's first mission is the tutorial level.
        Assert.Equal(SceneLoader.TutorialScene, SceneManager.Active.Name);
    }

    [Fact]
    public void A_tap_on_a_locked_tab_buzzes_and_shows_why_while_the_menu_opens_silent_of_it()
    {
        var started = new List<string>();
        void Heard(AudioClip clip) => started.Add(clip.Name);
        // Attached before Start, so that sounds played while the menu opens are recorded as well.
        AudioMixer.Started += Heard;
        Start("default");
        player.WaitFor("StartMission");
        player.Wait(0.5f);
        Assert.DoesNotContain("ui.deny", started);
        Assert.DoesNotContain("reward.rankup", started);

        player.Click("Tab_placeholder");
        AudioMixer.Started -= Heard;
        Assert.Contains("ui.deny", started);
        Assert.True(SceneManager.FindByName("Tab_placeholder")!.FindChild("Locked")!.ActiveInHierarchy);
    }

    [Fact]
    public void Granted_coins_fly_to_the_counter_and_it_counts_up_to_the_balance()
    {
        Start("default");
        player.WaitFor("StartMission");
        var counter = SceneManager.FindFirst<CoinsCounter>()!;
        var amount = counter.Owner.FindChild("Amount")!.Get<Label>()!;
        Assert.Equal("0", amount.Text);
        var chimes = 0;
        void Heard(AudioClip clip) => chimes += clip.Name == "ui.coin" ? 1 : 0;
        AudioMixer.Started += Heard;

        DataManager.Money.Value += 500;
        // The balance is already 500 here; the flight is only the show, and its 500 coins are
        // drawn as 20 icons.
        FerroxIAPManager.PlayCoinAnim(FerroxIAPManager.CoinFlyCount(500));
        var animator = OldGenericRewardAnimator.Instance!;
        Assert.Equal(20, animator.MovingIcons);
        player.Wait(0.25f);
        var shown = int.Parse(amount.Text, System.Globalization.CultureInfo.InvariantCulture);
        // Partway through, the label must have left 0 and not yet reached 500, which tells a count
        // up from a jump.
        Assert.InRange(shown, 1, 499);

        player.Wait(2.5f);
        Assert.Equal("500", amount.Text);
        // The count up chimed once, as on the win panel; coins spent count down in silence.
        Assert.Equal(1, chimes);
        DataManager.Money.Value -= 200;
        player.Wait(0.6f);
        Assert.Equal("300", amount.Text);
        AudioMixer.Started -= Heard;
        Assert.Equal(1, chimes);
        // Landed icons are kept for reuse: all 20 are back in the ready pool and none is moving.
        Assert.Equal(0, animator.MovingIcons);
        Assert.Equal(20, animator.ReadyIcons);

        // Leaving the menu while coins fly parks them; the animator outlives the menu and serves it again.
        FerroxIAPManager.PlayCoinAnim(FerroxIAPManager.CoinFlyCount(500));
        player.Click("StartMission");
        player.WaitFor("LevelSettings");
        Assert.Equal((0, 20), (animator.MovingIcons, animator.ReadyIcons));
        player.Press(Key.Escape);
        player.Click("ReturnToMenu");
        player.WaitFor("StartMission");
        Assert.Same(animator, OldGenericRewardAnimator.Instance);
        FerroxIAPManager.PlayCoinAnim(FerroxIAPManager.CoinFlyCount(1500));
        // The pool held 20 icons and 1500 coins need 50, so it has to grow, with all of them in
        // flight and none ready.
        Assert.Equal((50, 0), (animator.MovingIcons, animator.ReadyIcons));
        player.Wait(2.5f);
        Assert.Equal(50, animator.ReadyIcons);
    }

    [Fact]
    public void The_debug_menu_grants_coins_and_puts_the_simple_bar_in_place_of_the_tabs()
    {
        Start("classic");
        player.WaitFor("StartMission");
        Pellucor.Publisher.PublisherSdk.DebugAllowed = true;

        player.Press(Key.F1);
        player.Click("Debug Grant 500 coins");
        player.Wait(2);
        // The player starts without coins, so the grant alone makes up the balance, and the
        // counter must show it too.
        Assert.Equal(500, DataManager.Money.Value);
        Assert.Equal("500", SceneManager.FindByName("Coins")!.FindChild("Amount")!.Get<Label>()!.Text);

        var reported = new List<(ButtonCategory, ButtonCategory)>();
        UIEvents.OnBottomBarCategoryChanged += (now, before) => reported.Add((now, before));
        player.Press(Key.F1);
        player.Click("Debug Switch bottom bar");
        player.Wait(0.5f);
        player.Click("SimpleTab_Shop");
        // The tabs may be gone or merely inactive; either passes.
        Assert.False(SceneManager.FindFirst<BottomNav>()?.Owner.ActiveInHierarchy ?? false);
        Assert.Equal([(ButtonCategory.Shop, ButtonCategory.Home)], reported);
        player.Click("SimpleTab_ComingSoon");
        // The coming soon tab must report no change of category, so the list still holds only the
        // move to the shop.
        Assert.Single(reported);
    }
}
