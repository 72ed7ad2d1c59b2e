using Pellucor.Content.Screens.Shop;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// Under limited ammunition the shop of the single-booster mode opens in tabs: each tab brings its section into view
/// at the top of the shop, and a video deal found through its tab is bought.
/// </summary>
public sealed class TabbedShopPlaythroughTests : GamePlaythrough
{
    [Fact]
    public void Each_tab_scrolls_its_section_to_the_top_and_a_deal_found_by_its_tab_is_bought()
    {
        StartWithoutTutorial("classic");
        player.WaitFor("StartMission");
        DataManager.Level.Value = 2;
        player.Click("Tab_shop");
        player.WaitFor("ShopPanel");
        player.Wait(0.3f);
        var shop = SceneManager.FindFirst<ShopController>()!;
        var viewport = shop.scrollRect.Viewport.CanvasBox;

        var sections = SceneManager.FindFirst<ShopTabMarks>()!.Marks.Select(mark => mark.Section).ToList();
        float Below(int section) => viewport.Max.Y - sections[section].CanvasBox.Max.Y;

        player.Click("ShopTabTickets");
        player.Wait(0.1f);
        Assert.InRange(Below(1), -1, 1);
        player.Click("ShopTabCoins");
        player.Wait(0.1f);
        Assert.InRange(Below(0), -1, 1);
        // The last section scrolls as far as the shop goes: into view, though not to the top.
        player.Click("ShopTabAmmo");
        player.Wait(0.1f);
        Assert.Equal(0, shop.scrollRect.VerticalNormalizedPosition, 3);
        Assert.True(sections[2].CanvasBox.Min.Y >= viewport.Min.Y);

        player.Click("ShopTabTickets");
        var money = DataManager.Money.Value;
        player.Click("Buy_daily_coins");
        player.WaitFor("VideoCard");
        player.Wait(2.5f);
        Assert.Equal(money + 1500, DataManager.Money.Value);
    }
}
