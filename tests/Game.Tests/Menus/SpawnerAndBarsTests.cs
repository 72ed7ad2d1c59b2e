/*
 * Tests the canvas spawner and the simple navigation bar, together with the scale wave. The
 * spawner test works on a live scene, while the bar tests set the level or configuration first and
 * then call static functions that read them.
 */
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Tests.Menus;

public sealed class SpawnerAndBarsTests : GameTest
{
    private static Template<UIPanel> CanvasOf(string name, PanelTypes type) =>
        new(name, () => Canvas.Create(name).Add(new UIPanel { PanelType = type }));

    /// <summary>
    /// The first canvas gets one gap and the second two: 10 and 20, or 5 and 10. ShopPanel stands
    /// between them in the order but has no template, and it uses up no drawing order.
    /// </summary>
    [Theory]
    [InlineData(10, new[] { 10, 20 })]
    [InlineData(5, new[] { 5, 10 })]
    public void Canvases_are_made_in_order_with_growing_drawing_orders_and_a_missing_one_is_named(int gap, int[] orders)
    {
        // Must come before the spawner is added: the canvases are read below without a step, so
        // the spawning and its message happen during Add.
        Log.Expect("UISpawner: Panel type ShopPanel is missing skipping this panel.");
        var spawner = SceneManager
            .Open("Spawn")
            .Add(new SceneObject("UISpawner"))
            .Add(
                new UISpawner
                {
                    OrderGap = gap,
                    PanelTemplates =
                    [
                        (PanelTypes.MainPanel, CanvasOf("Main", PanelTypes.MainPanel)),
                        (PanelTypes.TopBar, CanvasOf("Top", PanelTypes.TopBar)),
                    ],
                    PanelOrder = [PanelTypes.MainPanel, PanelTypes.ShopPanel, PanelTypes.TopBar],
                }
            );

        var made = spawner.Owner.Children.Select(child => (child.Name, child.Get<Canvas>()!.SortOrder)).ToList();
        Assert.Equal([("Main", orders[0]), ("Top", orders[1])], made);
    }

    /// <summary>
    /// The level alone does not bring in every button: at level 2 the base is switched on but still
    /// absent, and at level 3 it appears in first place.
    /// </summary>
    [Theory]
    [InlineData(1, false, new[] { ButtonCategory.Home, ButtonCategory.Shop })]
    [InlineData(
        2,
        true,
        new[] { ButtonCategory.Leaderboard, ButtonCategory.Home, ButtonCategory.Boosters, ButtonCategory.Shop }
    )]
    [InlineData(
        3,
        true,
        new[]
        {
            ButtonCategory.Base,
            ButtonCategory.Leaderboard,
            ButtonCategory.Home,
            ButtonCategory.Boosters,
            ButtonCategory.Shop,
        }
    )]
    public void The_simple_bar_opens_its_categories_with_the_players_level(
        int level,
        bool baseOn,
        ButtonCategory[] categories
    )
    {
        RemoteConfigLoader.BaseConfig.IsEnabled = baseOn;
        DataManager.Level.Value = level;
        Assert.Equal(categories, SNBController.Categories());
    }

    [Fact]
    public void The_simple_bar_locks_coming_soon_and_boosters_until_the_deck_has_two_cards()
    {
        Assert.False(SNBController.IsUnlocked(ButtonCategory.ComingSoon));
        Assert.False(SNBController.IsUnlocked(ButtonCategory.Boosters));
        Assert.Equal("Rank 7", SNBController.GetLockedText(ButtonCategory.Boosters));
        Assert.True(SNBController.IsUnlocked(ButtonCategory.Shop));

        // With the booster configuration off, the category opens without any cards being added,
        // and its locked text changes from the rank to "Coming Soon".
        RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled = false;
        Assert.True(SNBController.IsUnlocked(ButtonCategory.Boosters));
        Assert.Equal("Coming Soon", SNBController.GetLockedText(ButtonCategory.Boosters));
    }

    [Fact]
    public void The_simple_bar_widths_share_the_parent_out_with_the_selected_one_wider()
    {
        var visuals = new SNBVisualConfiguration { ParentSize = 1000 };
        // The selected button weighs 1.5 and the other two 1 each, 3.5 in total. With 1000 to
        // share, that is about 285.7 for a plain button and 428.6 for the selected one, and 2 *
        // 285.7 + 428.6 fills the parent.
        Assert.Equal(1000 / 3.5f, visuals.GetDefaultSize(3), 3);
        Assert.Equal(1.5f * 1000 / 3.5f, visuals.GetSelectedSize(3), 3);
        Assert.Equal(1000, visuals.GetCursorRange(3), 3);
    }

    /// <summary>
    /// The scale is 1 plus the amount times a sine. At time 0 the sine is 0; at a quarter turn it
    /// is 1, which gives 1.3 for an amount of 0.3.
    /// </summary>
    [Theory]
    [InlineData(0f, 0.3f, 1f)]
    [InlineData(MathF.PI / 2, 0.3f, 1.3f)]
    [InlineData(MathF.PI / 2, 0f, 1f)]
    public void The_scale_wave_swings_about_one(float seconds, float amount, float scale) =>
        Assert.Equal(scale, UIScaleWave.Wave(seconds, 1, amount), 4);
}
