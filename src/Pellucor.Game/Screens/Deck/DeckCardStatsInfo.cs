using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Deck;

/// <summary>One stat row of the card details: its title, the value now and, behind an arrow, the value one level up.</summary>
#pragma warning disable IDE1006 // Widget fields under their stored names.
public sealed class DeckCardStatsInfo : Component
{
    public const string TitlePlacement = "CardStatTitle";

    public required Label Title { get; init; }

    public DynamicLangText? _dynamicTitle { get; init; }

    public required Label Current { get; init; }

    public required Label Next { get; init; }

    public required SceneObject Arrow { get; init; }
#pragma warning restore IDE1006

    private string _currentTitle = "";

    protected override void OnCreate() => RemoteConfigLoader.OnInitCompleted += ShowTitle;

    protected override void OnDestroy() => RemoteConfigLoader.OnInitCompleted -= ShowTitle;

    /// <summary>Shows the row when it has a title; the next value and its arrow only when allowed and different.</summary>
    public void Setup(StatInfo stats, bool useArrow)
    {
        ArgumentNullException.ThrowIfNull(stats);
        Owner.SetActive(stats.Title.Length > 0);
        _currentTitle = stats.Title;
        ShowTitle();
        Current.Text = stats.Current;
        var grows = useArrow && stats.Current != stats.Next;
        Next.Text = grows ? stats.Next : "";
        Arrow.SetActive(grows);
    }

    private void ShowTitle() => CardTexts.Show(_dynamicTitle, Title, TitlePlacement, _currentTitle);
}
