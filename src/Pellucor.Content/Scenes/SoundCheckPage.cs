/*
 * Keeps one index into the sound catalogue, which stepping, the labels and playback share.
 * Starting and stepping refresh the labels through Show, while Play alone loads the audio source,
 * so a sound already running goes on after a step until Play or Stop is called.
 */
using System.Globalization;
using Pellucor.Content.Sounds;

namespace Pellucor.Content.Scenes;

/// <summary>Steps through the catalogue and plays the chosen sound.</summary>
public sealed class SoundCheckPage : Component
{
    private int index;

    public required Label Title { get; init; }

    public required Label Measures { get; init; }

    public required Label Count { get; init; }

    public required AudioSource Source { get; init; }

    public void Previous() => Show(index - 1);

    public void Next() => Show(index + 1);

    public void Play()
    {
        var recipe = SoundCatalogue.Recipes[index];
        Source.Stop();
        Source.Clip = SoundCatalogue.Get(recipe.Name);
        Source.Loop = recipe.Loops;
        Source.Play();
    }

    public void Stop() => Source.Stop();

    protected override void OnStart() => Show(0);

    private void Show(int at)
    {
        var recipes = SoundCatalogue.Recipes;
        // C# gives a remainder the sign of its left operand, so the count is added and the
        // remainder taken again: with 10 recipes, -1 stays -1, then becomes 9. The catalogue must
        // not be empty, as a remainder by zero throws.
        index = (at % recipes.Count + recipes.Count) % recipes.Count;
        var recipe = recipes[index];
        var clip = SoundCatalogue.Get(recipe.Name);
        Title.Text = recipe.Name.ToUpperInvariant();
        var kind = recipe.Loops ? $"{recipe.Family} loop" : recipe.Family.ToString();
        var peak = SoundMeasure.PeakDb(clip);
        var loudness = SoundMeasure.Loudness(clip, recipe.Loops);
        Measures.Text = string.Create(
            CultureInfo.InvariantCulture,
            $"{kind}, {clip.Seconds:0.00} s\npeak {peak:0.0} dB, loudness {loudness:0.0} dB"
        );
        Count.Text = string.Create(CultureInfo.InvariantCulture, $"{index + 1} OF {recipes.Count}");
    }
}
