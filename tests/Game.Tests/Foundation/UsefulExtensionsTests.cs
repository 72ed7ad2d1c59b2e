/*
 * Checks the general helpers in UsefulExtensions: timer texts, rounding, list picking, delayed
 * switching and records kept as text. Most are plain functions tested by value. The delayed switch
 * needs a scene and engine steps, and the record helpers go through the preferences.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class UsefulExtensionsTests : GameTest
{
    /// <summary>
    /// A text shows two neighbouring units and drops the rest, so 25 h 3 min becomes "1d 01h". Days
    /// begin only after a full 24 hours, which still read as "24h 00min". Without seconds, the
    /// hours are shown even when they are 0.
    /// </summary>
    [Theory]
    [InlineData(90, false, "1min 30s")]
    [InlineData(59, false, "59s")]
    [InlineData(25 * 3600 + 180, false, "1d 01h")]
    [InlineData(3 * 3600 + 300, true, "3h 05min")]
    [InlineData(20 * 60, true, "0h 20min")]
    [InlineData(24 * 3600, false, "24h 00min")]
    [InlineData(3600, false, "1h 00min")]
    [InlineData(60, false, "1min 00s")]
    [InlineData(3 * 86400 + 5 * 3600, false, "3d 05h")]
    public void Timer_texts(int seconds, bool ignoreSeconds, string expected) =>
        Assert.Equal(expected, TimeSpan.FromSeconds(seconds).ToTimerString(ignoreSeconds));

    /// <summary>
    /// Rounding goes down and never cuts more coarsely than ten thousands: 4567 gives 4000, but
    /// 987654 gives 980000 and so keeps two digits. A negative value comes back unchanged.
    /// </summary>
    [Theory]
    [InlineData(4567, 4000)]
    [InlineData(99, 90)]
    [InlineData(7, 7)]
    [InlineData(12345, 10000)]
    [InlineData(987654, 980000)]
    [InlineData(-35, -35)]
    public void Rounding_keeps_one_significant_digit(int value, int expected) =>
        Assert.Equal(expected, UsefulExtensions.Round(value));

    /// <summary>
    /// 23 goes down to the multiple 20, while 3 is below the factor and stays 3 instead of becoming
    /// 0.
    /// </summary>
    [Theory]
    [InlineData(23, 5, 20)]
    [InlineData(3, 5, 3)]
    public void Rounding_to_a_factor(int value, int factor, int expected) =>
        Assert.Equal(expected, UsefulExtensions.Round(value, factor));

    [Fact]
    public void Lists_are_copied_picked_and_shuffled_without_losing_items()
    {
        string?[] items = ["a", null, "b"];

        Assert.Equal(["a", "b"], items.RemoveEmpty());
        Assert.Equal(3, items.Length);
        // Asking for five of three items gives each item once. The order is random, so the result
        // is sorted before it is compared.
        var picks = new List<string> { "x", "y", "z" }.GetRandomRange(5);
        Assert.Equal(["x", "y", "z"], picks.Order());
        var shuffled = Enumerable.Range(0, 20).ToList().Shuffle();
        Assert.Equal(Enumerable.Range(0, 20), shuffled.Order());
        Assert.Equal("z", new[] { "x", "y", "z" }.GetClamped(9));
        // A chance of 0 must never succeed; 200 draws make a rare success likely to show.
        Assert.DoesNotContain(true, Enumerable.Range(0, 200).Select(_ => UsefulExtensions.Choose(0)));
    }

    [Fact]
    public void A_delayed_switch_waits_in_real_time_even_while_the_game_is_paused()
    {
        var item = SceneManager.Open("Scene").Add(new SceneObject("Item"));
        // Game time stands still from here, so a delay counted in game time would never end.
        Time.TimeScale = 0;

        item.SetActive(false, 0.5f);
        Runtime.Step(20);
        Assert.True(item.ActiveSelf);
        Runtime.Step(20);

        Assert.False(item.ActiveSelf);
    }

    [Fact]
    public void A_record_is_kept_as_json_text_in_the_preferences()
    {
        UsefulExtensions.SaveClass("Rec", new SerializableVector3(new Vector3(1, 2, 3)));

        Assert.Equal(new Vector3(1, 2, 3), UsefulExtensions.GetClass("Rec", new SerializableVector3()).Get());
        // A key that was never stored gives back the default passed in.
        Assert.Equal(0, UsefulExtensions.GetClass("None", new SerializableVector3()).X);
    }
}
