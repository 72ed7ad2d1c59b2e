namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// Keeps the weapon names clear of the sight: in a window too narrow for a name beside each weapon button, the buttons
/// go without theirs and the selected weapon's name stands beside the fire button instead.
/// </summary>
public sealed class WeaponNameFit : Component
{
    /// <summary>Below this canvas width the names beside the buttons would reach the sight in the middle.</summary>
    public const float NarrowWidth = 1400;

    public required IReadOnlyList<WeaponButtonUI> Buttons { get; init; }

    /// <summary>The name of the selected weapon beside the fire button, shown only in a narrow window.</summary>
    public required Label SelectedName { get; init; }

    protected override void OnLateUpdate()
    {
        var narrow = IsNarrow(UiScreen.CanvasSize.X);
        SelectedName.Owner.SetActive(narrow);
        foreach (var button in Buttons)
        {
            button.WeaponNameText.Owner.SetActive(!narrow);
            if (narrow && button.IsSelected && button.Owner.ActiveInHierarchy)
                SelectedName.Text = button.WeaponNameText.Text;
        }
    }

    public static bool IsNarrow(float canvasWidth) => canvasWidth < NarrowWidth;
}
