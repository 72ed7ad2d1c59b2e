/*
 * Checks how WeaponFeedbackManager looks up players by feedback kind, and pins the numeric values
 * of the kinds. The lookup test links players directly in the manager, without adding it to a
 * scene.
 */
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Tests.Weapons;

public sealed class WeaponFeedbackManagerTests : GameTest
{
    [Fact]
    public void Every_player_linked_to_a_kind_comes_back_in_link_order_and_an_unlinked_kind_gives_none()
    {
        var scene = SceneManager.Open("Level");
        var blast = scene.Add(new SceneObject("Blast")).Add(new FeedbackPlayer());
        var dust = scene.Add(new SceneObject("Dust")).Add(new FeedbackPlayer());
        // One kind is linked twice with another between, and blast serves two kinds, so both
        // filtering and order show.
        var manager = new WeaponFeedbackManager
        {
            _feedbacks =
            [
                new(WeaponFeedbackType.ROCKET_HIT_GROUND, dust),
                new(WeaponFeedbackType.BOMB_HIT_GROUND, blast),
                new(WeaponFeedbackType.ROCKET_HIT_GROUND, blast),
            ],
        };

        Assert.Equal([dust, blast], manager.GetFeedbacks(WeaponFeedbackType.ROCKET_HIT_GROUND));
        Assert.Empty(manager.GetFeedbacks(WeaponFeedbackType.GRAD_AIR));
        // Two calls return separate collections, so callers do not share one.
        Assert.NotSame(
            manager.GetFeedbacks(WeaponFeedbackType.BOMB_HIT_GROUND),
            manager.GetFeedbacks(WeaponFeedbackType.BOMB_HIT_GROUND)
        );
    }

    [Theory]
    [InlineData(WeaponFeedbackType.ROCKET_LAUNCH, 100)]
    [InlineData(WeaponFeedbackType.GAU8_HIT, 250)]
    [InlineData(WeaponFeedbackType.GRAD_AIR, 1000)]
    [InlineData(WeaponFeedbackType.GRAD_GROUND, 1001)]
    [InlineData(WeaponFeedbackType.RW_GBU_38_AIR, 1106)]
    public void Kinds_keep_the_numbers_that_stored_data_carries(WeaponFeedbackType type, int number)
    {
        // Renumbering a kind would make stored numbers point at another one. Adding or removing a
        // kind also fails here until the count is updated.
        Assert.Equal(number, (int)type);
        Assert.Equal(65, Enum.GetValues<WeaponFeedbackType>().Length);
    }
}
