using Pellucor.Game.Loadout;

namespace Pellucor.Game.Tests.Loadout;

/// <summary>Where the sideways list scrolls to centre an entry, and how the cards' lines to their pylons cross.</summary>
public sealed class GarageListTests
{
    [Theory]
    // Three entries of 500 with gaps of 10 in a viewport of 920: the first stays at the start, the last at the end.
    [InlineData(0, 920, 1520, 0)]
    [InlineData(510, 920, 1520, 0.5f)]
    [InlineData(1020, 920, 1520, 1)]
    // A list no wider than its viewport cannot scroll, and stays where it is.
    [InlineData(510, 1600, 1520, 0)]
    [InlineData(0, 500, 500, 0)]
    public void An_entry_is_centred_by_the_share_of_the_reach_that_puts_its_middle_in_the_viewport_s(
        float x,
        float viewport,
        float content,
        float expected
    ) => Assert.Equal(expected, RWCWeaponsConfigsScrollController.CentredPosition(x, 500, viewport, content), 3);

    [Theory]
    [InlineData(new[] { 100f, 200, 300 }, 0)]
    [InlineData(new[] { 300f, 200, 100 }, 3)]
    [InlineData(new[] { 100f, 300, 200 }, 1)]
    [InlineData(new float[0], 0)]
    public void Pylons_standing_against_their_slots_order_are_counted_as_crossing_lines(
        float[] across,
        int crossings
    ) => Assert.Equal(crossings, RWCMenuManager.Crossings(across));
}
