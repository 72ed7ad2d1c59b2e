/*
 * Sends text messages over an event bus to the bottom bar and checks the order and width of its
 * tabs, the category changes it reports and the popup of a locked tab. The constructor builds the
 * bar, records its reports in a list and shows it through a SHOW event, so each test begins with a
 * visible bar. SET_DATA messages carry an action, a tab id and a value, parted by bars.
 */
using Pellucor.Content.Screens.Menus;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class BottomNavTests : GameTest
{
    private readonly KXEvents bus = new();
    private readonly BottomNav nav;
    private readonly List<(ButtonCategory Now, ButtonCategory Before)> reported = [];

    public BottomNavTests()
    {
        UiScreen.Resize(1600, 900);
        var scene = SceneManager.Open("Nav");
        // Each event is looked up for its effect on the group, before the bar that uses the bus is
        // built; the results are discarded.
        foreach (var action in new[] { "MOVE", "SET", "SET_DATA", "SHOW" })
            _ = bus.Group("NAV")[action];
        var canvas = scene.Add(Canvas.Create("Canvas"));
        var bar = BottomBar.Build(bus, canvas);
        bar.Transform.SetParent(canvas.Transform, keepWorldPosition: false);
        nav = bar.Get<BottomNav>()!;
        // Assigned and not added, so a listener left by an earlier test is replaced.
        UIEvents.OnBottomBarCategoryChanged = (now, before) => reported.Add((now, before));
        Runtime.Step();
        bus.TriggerEvent("NAV", "SHOW", "TRUE");
        Runtime.Step();
    }

    /// <summary>
    /// Lists the active tabs in sibling order, which is their order on the bar.
    /// </summary>
    private string[] Row() =>
        [.. nav.Buttons.Where(b => b.Owner.ActiveSelf).OrderBy(b => b.Transform.SiblingIndex).Select(b => b.GetID())];

    /// <summary>
    /// Steps 20 frames before reading, so that a change of width has time to settle.
    /// </summary>
    private float Width(string id)
    {
        for (var i = 0; i < 20; i++)
            Runtime.Step();
        return nav.GetButtonByID(id)!.Owner.Get<Rect>()!.Width;
    }

    [Fact]
    public void Play_stands_in_the_middle_and_the_others_alternate_with_a_placeholder_keeping_the_count_odd()
    {
        Assert.True(nav.Owner.ActiveSelf);
        // Play and shop alone would make two, so a placeholder on the other side brings the count
        // to three.
        Assert.Equal(["placeholder", "play", "shop"], Row());

        foreach (var tab in new[] { "base", "boosters", "leaderboard" })
            bus.TriggerEvent("NAV", "SET_DATA", "enable|" + tab + "|true");
        // Tabs go outward from play, right then left, in the order base, boosters, leaderboard,
        // shop. Four of them fill both sides evenly, so no placeholder is needed.
        Assert.Equal(["shop", "boosters", "play", "base", "leaderboard"], Row());

        bus.TriggerEvent("NAV", "SET_DATA", "enable|base|false");
        // Without base the rest move up: boosters right, leaderboard left, shop outer right, and a
        // placeholder takes the outer left.
        Assert.Equal(["placeholder", "leaderboard", "play", "boosters", "shop"], Row());
        var unit = Width("shop");
        Assert.Equal(1.5f * unit, Width("play"), 1);
        // Four tabs of one unit and the selected play tab of 1.5 units add up to 5.5.
        Assert.Equal(nav.Owner.FindChild("Tabs")!.Get<Rect>()!.Width, unit * 5.5f, 1);
    }

    [Fact]
    public void Play_is_reported_every_time_other_tabs_once_and_moving_to_the_current_tab_does_nothing()
    {
        // Shop must be unlocked first, since choosing a locked tab reports nothing.
        bus.TriggerEvent("NAV", "SET_DATA", "lock|shop|false");
        nav.OnButtonSelect("play");
        nav.OnButtonSelect("play");
        nav.OnButtonSelect("shop");
        nav.OnButtonSelect("shop");
        bus.TriggerEvent("NAV", "MOVE", "shop");
        // MOVE names the tab already chosen, and SET changes the selection without a report, so
        // the list still ends with the shop entry while play is current.
        bus.TriggerEvent("NAV", "SET", "play");

        Assert.Equal(
            [
                (ButtonCategory.Home, ButtonCategory.Home),
                (ButtonCategory.Home, ButtonCategory.Home),
                (ButtonCategory.Shop, ButtonCategory.Home),
            ],
            reported
        );
        Assert.Equal("play", nav.currentSelectedID);
    }

    [Fact]
    public void A_locked_tab_raises_its_popup_and_reports_nothing_and_an_unknown_id_is_refused()
    {
        bus.TriggerEvent("NAV", "SET_DATA", "lock|shop|true");
        bus.TriggerEvent("NAV", "SET_DATA", "lockString|shop|LEVEL 5");
        var shop = nav.GetButtonByID("shop")!;
        shop.Owner.Get<Button>()!.Click();
        var popup = shop.Owner.FindChild("Locked")!;
        Assert.True(popup.ActiveSelf);
        Assert.Equal("LEVEL 5", popup.GetInChildren<Label>()!.Text);
        // The popup has to close by itself within these 40 frames, with no further click.
        for (var i = 0; i < 40; i++)
            Runtime.Step();
        Assert.False(popup.ActiveSelf);
        Assert.Empty(reported);

        // The exception for an unknown tab must reach the sender through the bus.
        Assert.Throws<ArgumentException>(() => bus.TriggerEvent("NAV", "SET_DATA", "lock|hangar|true"));
    }

    /// <summary>
    /// Ids match whatever their case, and one that names no tab, such as garage, falls back to
    /// Home.
    /// </summary>
    [Theory]
    [InlineData("play", ButtonCategory.Home)]
    [InlineData("BASE", ButtonCategory.Base)]
    [InlineData("placeholder", ButtonCategory.ComingSoon)]
    [InlineData("leaderboard", ButtonCategory.Leaderboard)]
    [InlineData("", ButtonCategory.Home)]
    [InlineData("garage", ButtonCategory.Home)]
    public void Tab_ids_name_their_categories(string id, ButtonCategory category) =>
        Assert.Equal(category, BottomNavHandler.GetButtonCategory(id));
}
