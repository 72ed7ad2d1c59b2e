/*
 * Pins down how the saved value types stand between a caller and Preferences. The first read loads
 * the stored value or stores the default, later reads normally reuse it, and a value written
 * before any read must win over the stored one.
 */
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

public sealed class SavedValueTests : GameTest
{
    [Fact]
    public void A_first_read_stores_the_default_and_calls_back_once()
    {
        var calls = 0;
        var saved = new SavedInt("K", 1, true, () => calls++);

        Assert.Equal(1, saved.Value);
        Assert.Equal(1, saved.Value);

        // The fallback of -5 differs from the default, so getting 1 shows that the default really
        // was stored.
        Assert.Equal(1, Preferences.GetInt("K", -5));
        Assert.Equal(1, calls);
    }

    [Fact]
    public void A_stored_marker_value_is_loaded_again_on_every_read()
    {
        // SavedInt takes int.MinValue to mean "not loaded yet", so a stored one never counts as
        // loaded and two reads call back twice.
        Preferences.SetInt("K", int.MinValue);
        var calls = 0;
        var saved = new SavedInt("K", 1, true, () => calls++);

        _ = saved.Value;
        _ = saved.Value;

        Assert.Equal(2, calls);
    }

    [Theory]
    [InlineData(2, true, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    public void A_switch_is_on_only_for_a_stored_one(int stored, bool fallback, bool expected)
    {
        // Only exactly 1 is on: a stored 2 reads as off even with a fallback of true, which no
        // longer matters once the key exists.
        Preferences.SetInt("B", stored);

        Assert.Equal(expected, new SavedBool("B", fallback).Value);
    }

    [Fact]
    public void A_switch_default_on_over_an_empty_store_reads_on_and_stores_one()
    {
        Assert.True(new SavedBool("B", true).Value);
        Assert.Equal(1, Preferences.GetInt("B"));
    }

    [Fact]
    public void A_write_before_the_first_read_is_kept_without_save_on_change()
    {
        Preferences.SetInt("B", 0);
        Preferences.SetString("S", "old");
        var flag = new SavedBool("B", false, saveOnChange: false);
        var text = new SavedString("S", "", saveOnChange: false);

        // Had the write not marked the value as loaded, the next read would bring back the stored
        // 0 and "old".
        flag.Value = true;
        text.Value = "new";

        Assert.True(flag.Value);
        Assert.Equal("new", text.Value);
        Assert.True(flag.Initialised);
    }

    [Fact]
    public void Values_print_in_invariant_form()
    {
        Preferences.SetFloat("F", 1.5f);

        Assert.Equal("1.5", new SavedFloat("F", 0).ToString());
        Assert.Equal("False", new SavedBool("B", false).ToString());
    }
}
