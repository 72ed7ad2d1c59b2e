namespace Pellucor.Playthrough.Tests.Menus;

/// <summary>
/// The shop's title and section buttons stand clear of the settings button and the wallet, and inside the window, in
/// every shape of window.
/// </summary>
public sealed class ShopHeaderTests : GamePlaythrough
{
    [Theory]
    [InlineData(1600, 900)]
    [InlineData(1440, 900)]
    [InlineData(1200, 1000)]
    [InlineData(1000, 1000)]
    [InlineData(900, 1600)]
    public void The_title_and_the_jumps_keep_off_the_corners(int width, int height)
    {
        UiScreen.Resize(width, height);
        Start("default");
        player.WaitFor("StartMission");
        player.Click("Tab_shop");
        player.WaitFor("ShopView");
        player.Wait(0.2f);

        var corners = new[] { "Settings", "Wallet" }.Select(name =>
            (name, SceneManager.FindByName(name)!.Get<Rect>()!.CanvasBox)
        );
        var header = SceneManager.FindByName("ShopView")!.FindChild("ShopHeader")!;
        var alongTop = header
            .GetAllInChildren<Rect>()
            .Where(rect => rect.Owner.Name is "Caption" or "Jumps" && rect.Owner.ActiveInHierarchy)
            .ToList();
        Assert.Equal(2, alongTop.Count);
        // The title stands over the first jump, at the column's left or moved with it.
        Assert.Equal(alongTop[0].CanvasBox.X, alongTop[1].CanvasBox.X, 1);
        foreach (var widget in alongTop)
        {
            var box = widget.CanvasBox;
            var shape = $"{widget.Owner.Name} at {box} in {width}x{height}";
            Assert.True(box.X >= 0 && box.Max.X <= UiScreen.CanvasSize.X, $"{shape} leaves the window");
            foreach (var (name, corner) in corners)
            {
                var apart =
                    box.X >= corner.Max.X || box.Max.X <= corner.X || box.Y >= corner.Max.Y || box.Max.Y <= corner.Y;
                Assert.True(apart, $"{shape} meets the {name} at {corner}");
            }
        }
    }
}
