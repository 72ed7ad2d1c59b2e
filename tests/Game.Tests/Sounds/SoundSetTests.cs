/*
 * Runs the catalogue's sounds through the sound measures and checks how the catalogue hands them
 * out. The rows come from the recipes themselves, so a new recipe is tested without a change here.
 * Each recipe supplies its own loudness target and says whether it loops, which decides the checks
 * that apply.
 */
using Pellucor.Content.Sounds;

namespace Pellucor.Game.Tests.Sounds;

/// <summary>Every shipped sound passes the checks a mastering engineer would make.</summary>
public sealed class SoundSetTests
{
    /// <summary>
    /// One row for each take of each recipe, numbered from zero, so that a single bad take fails
    /// under its own name and number.
    /// </summary>
    public static TheoryData<string, int> Takes
    {
        get
        {
            var takes = new TheoryData<string, int>();
            foreach (var recipe in SoundCatalogue.Recipes)
                for (var take = 0; take < recipe.Takes; take++)
                    takes.Add(recipe.Name, take);
            return takes;
        }
    }

    public static TheoryData<string> Loops =>
        [.. SoundCatalogue.Recipes.Where(recipe => recipe.Loops).Select(recipe => recipe.Name)];

    [Theory]
    [MemberData(nameof(Takes))]
    public void A_sound_never_clips_swings_about_zero_and_meets_its_loudness(string name, int take)
    {
        var recipe = SoundCatalogue.Recipe(name);
        var clip = SoundCatalogue.Get(name, take);

        Assert.InRange(clip.Seconds, 0.02f, 30f);
        Assert.All(clip.Samples.ToArray(), sample => Assert.True(float.IsFinite(sample)));
        Assert.True(
            SoundMeasure.PeakDb(clip) <= SoundMaster.CeilingDb + 0.01f,
            $"peak {SoundMeasure.PeakDb(clip):0.0} dB"
        );
        // A mean away from zero uses up headroom and can click where the sound starts or stops.
        Assert.InRange(SoundMeasure.Offset(clip), -1e-3f, 1e-3f);
        // Loops are measured with a flag of their own; either way the result may stray 1.5 dB from
        // the recipe's target.
        Assert.InRange(SoundMeasure.Loudness(clip, recipe.Loops), recipe.TargetDb - 1.5f, recipe.TargetDb + 1.5f);
    }

    [Theory]
    [MemberData(nameof(Takes))]
    public void A_one_shot_starts_and_ends_at_rest(string name, int take)
    {
        // Takes also lists the loops, which pass here unchecked: a loop may begin and end in
        // mid-swing, as long as its two ends meet.
        if (SoundCatalogue.Recipe(name).Loops)
            return;
        var clip = SoundCatalogue.Get(name, take);
        // The end is held ten times closer to zero than the start, since a cut-off tail is heard
        // as a click.
        Assert.InRange(clip.Samples[0], -0.01f, 0.01f);
        Assert.InRange(clip.Samples[^1], -0.001f, 0.001f);
    }

    [Theory]
    [MemberData(nameof(Loops))]
    public void A_loop_wraps_without_a_click_or_a_change_of_level(string name)
    {
        var clip = SoundCatalogue.Get(name);
        Assert.True(
            SoundMeasure.SeamRatio(clip) <= 1,
            $"the wrap step is {SoundMeasure.SeamRatio(clip):0.00} of a loud step"
        );
        Assert.True(
            SoundMeasure.SeamLevelStepDb(clip) <= 1.5f,
            $"the level jumps {SoundMeasure.SeamLevelStepDb(clip):0.0} dB"
        );
    }

    [Fact]
    public void Sounds_are_the_same_on_every_run_and_made_once()
    {
        var recipe = SoundCatalogue.Recipe(SoundNames.ExplosionMedium);
        // Make runs twice here and the samples are compared by value, which fails if a recipe
        // draws on an unseeded random source. The next line compares references instead, so Get
        // must hand back the same clip and not an equal one.
        Assert.Equal(SoundMaster.Make(recipe).Samples.ToArray(), SoundMaster.Make(recipe).Samples.ToArray());
        Assert.Same(SoundCatalogue.Get(SoundNames.Coin), SoundCatalogue.Get(SoundNames.Coin));
        Assert.Equal(2, SoundCatalogue.Get(SoundNames.MenuBed).Channels);
    }

    [Fact]
    public void Takes_of_a_shot_differ_and_a_take_past_the_last_wraps_round()
    {
        var first = SoundCatalogue.Get(SoundNames.Cannon, 0);
        var second = SoundCatalogue.Get(SoundNames.Cannon, 1);
        // Takes count from zero but their names from one, so take 1 is called "gun.cannon~2".
        // Asking for the take numbered Takes, one past the last, comes back to take 0 and its very
        // clip.
        Assert.NotEqual(first.Samples.ToArray(), second.Samples.ToArray());
        Assert.Equal("gun.cannon~2", second.Name);
        Assert.Same(first, SoundCatalogue.Get(SoundNames.Cannon, SoundCatalogue.Recipe(SoundNames.Cannon).Takes));
        // Which take Any picks is left to the random source, so only the start of the name is
        // checked.
        Assert.StartsWith(
            SoundNames.Cannon,
            SoundCatalogue.Any(SoundNames.Cannon, new Random(1)).Name,
            StringComparison.Ordinal
        );
    }

    [Fact]
    public void An_unknown_name_is_refused_by_name()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => SoundCatalogue.Get("explosion.tiny"));
        Assert.Contains("explosion.tiny", error.Message, StringComparison.Ordinal);
    }
}
