/*
 * Checks the coin display from its plain arithmetic up to a running scene. The first two tests
 * call static functions and need no scene. The other two open one, add the counter or the reward
 * animator, and move time on by hand with Runtime.Step, so what they assert depends on how many
 * steps have run.
 */
using Pellucor.Content.Screens.Menus;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Game.Tests.Menus;

public sealed class CurrencyTests : GameTest
{
    /// <summary>
    /// The count lasts half a second, so 0.25 s is its midpoint: 0 plus half of 150 is 75, and 100
    /// minus half of 40 is 80. Half of 5 is 2.5 and shows 2, while half of 7 is 3.5 and shows 4.
    /// </summary>
    [Theory]
    [InlineData(0, 150, 0.25f, 75)]
    [InlineData(0, 5, 0.25f, 2)]
    [InlineData(0, 7, 0.25f, 4)]
    [InlineData(100, -40, 0.25f, 80)]
    [InlineData(10, 0, 0.4f, 10)]
    public void The_shown_number_moves_in_a_straight_line_and_halves_go_to_even(
        int start,
        int add,
        float seconds,
        int shown
    ) => Assert.Equal(shown, UIUtil.ShownPoints(start, add, seconds));

    /// <summary>
    /// Flight time starts at 0.7 s and drops by 0.02 s an icon, so icon 20 gets 0.7 - 0.4 = 0.3.
    /// Icon 35 would reach 0 but is held at 0.1.
    /// </summary>
    [Theory]
    [InlineData(0, 0.3f, 0.7f)]
    [InlineData(1, 0.4f, 0.68f)]
    [InlineData(20, 1.35f, 0.3f)]
    [InlineData(21, 1.35f, 0.28f)]
    [InlineData(24, 1.35f, 0.22f)]
    [InlineData(35, 1.35f, 0.1f)]
    public void Icons_leave_closer_and_closer_and_fly_faster(int icon, float leaves, float flies)
    {
        Assert.Equal(leaves, OldGenericRewardAnimator.FlightStart(icon, 0), 3);
        Assert.Equal(flies, OldGenericRewardAnimator.FlightSeconds(icon), 3);
    }

    [Fact]
    public void The_counter_counts_to_each_balance_in_plain_digits_and_a_hidden_one_only_rewrites_its_text()
    {
        var scene = SceneManager.Open("Menu");
        var canvas = scene.Add(Canvas.Create("Canvas"));
        var (pill, number, icon) = CurrencyPill.Build("Coins", "coin");
        var counter = pill.Add(new CoinsCounter { _amountText = number, AnimDestination = icon });
        canvas.With(pill);
        Runtime.Step();
        Assert.Equal("0", number.Text);

        DataManager.Money.Value = 1500;
        Runtime.Step();
        Assert.InRange(int.Parse(number.Text, System.Globalization.CultureInfo.InvariantCulture), 1, 1499);
        for (var i = 0; i < 40; i++)
            Runtime.Step();
        Assert.Equal("1500", number.Text);

        pill.SetActive(false);
        DataManager.Money.Value = 4000;
        // No step runs between the new balance and this check: a hidden counter writes its text at
        // once instead of counting.
        Assert.Equal("4000", number.Text);
        Assert.Equal(1500, counter.PreviousAmount);
        pill.SetActive(true);
        DataManager.Money.Value = 4500;
        Runtime.Step();
        // PreviousAmount stayed at 1500 while the pill was hidden, so the new count starts there
        // and not at the 4000 in the text.
        Assert.InRange(int.Parse(number.Text, System.Globalization.CultureInfo.InvariantCulture), 1500, 4499);
    }

    [Fact]
    public void Nothing_flies_for_no_coins_and_finished_icons_go_back_to_the_pool()
    {
        var scene = SceneManager.Open("Rewards");
        var layer = scene.Add(Canvas.Create("Layer"));
        var parked = new SceneObject("Parked", layer);
        parked.Add(new Rect());
        var from = new SceneObject("From", layer);
        from.Add(new Rect());
        var animator = layer.Add(
            new OldGenericRewardAnimator
            {
                references = new OldGenericRewardAnimator.EditorReferences
                {
                    BaseItem = new Template<ImageAnimationItem>("Icon", Icon),
                    BaseText = new Template<TextAnimatedItem>("Text", Text),
                    DefaultLayer = parked.Get<Rect>()!,
                    DefaultOrigin = from.Get<Rect>()!,
                    DefaultDestination = parked.Get<Rect>()!,
                },
            }
        );
        Runtime.Step();

        var finished = 0;
        animator.AnimateCurrency(0, 5, null, null, new Vector2(100), false, true, null, () => finished++, 0, null);
        // With zero icons the completion callback runs inside the call, before any step.
        Assert.Equal(1, finished);
        Assert.Equal(0, animator.ReadyIcons + animator.MovingIcons);

        var ticks = 0;
        animator.AnimateCurrency(
            3,
            3,
            null,
            null,
            new Vector2(100),
            true,
            true,
            () => ticks++,
            () => finished++,
            0,
            null
        );
        Assert.Equal(3, animator.MovingIcons);
        for (var i = 0; i < 90; i++)
            Runtime.Step();
        // The tick callback runs once per icon. The 2 includes the completion left over from the
        // empty call above.
        Assert.Equal((3, 2), (ticks, finished));
        Assert.Equal((0, 3, 0), (animator.MovingIcons, animator.ReadyIcons, animator.PlayingSequences));

        animator.AnimateCurrency(2, 2, null, null, new Vector2(100), false, true, null, null, 0, null);
        // Two of the three pooled icons are taken out again, so one stays ready and none is made.
        Assert.Equal((2, 1), (animator.MovingIcons, animator.ReadyIcons));
        // Icons still in flight go back to the pool here without any step, and their sequences
        // stop.
        animator.Clear();
        Assert.Equal((0, 3, 0), (animator.MovingIcons, animator.ReadyIcons, animator.PlayingSequences));
    }

    private static ImageAnimationItem Icon()
    {
        var item = new SceneObject("Icon");
        item.Add(new Rect());
        item.SetActive(false);
        return item.Add(new ImageAnimationItem { Img = item.Add(new Image()) });
    }

    private static TextAnimatedItem Text()
    {
        var item = new SceneObject("Text");
        item.Add(new Rect());
        item.SetActive(false);
        return item.Add(new TextAnimatedItem { Text = item.Add(new Label()) });
    }
}
