namespace Pellucor.Game.Battle.Hud;

/// <summary>
/// Keeps the weapon names clear of the sight and beside their buttons: each weapon button shows its name to its left
/// unless one of those names would reach the sight in the middle; then the buttons go without theirs and the selected
/// weapon's name stands beside the fire button instead. A tall window, whose weapon buttons stand well below the
/// sight, keeps the names by their buttons.
/// </summary>
public sealed class WeaponNameFit : Component
{
    /// <summary>Below this canvas width the window counts as narrow, for the HUD's other edge rules.</summary>
    public const float NarrowWidth = 1400;

    /// <summary>The room in canvas units that a name keeps from the sight.</summary>
    public const float SightRoom = 40;

    public required IReadOnlyList<WeaponButtonUI> Buttons { get; init; }

    /// <summary>The name of the selected weapon beside the fire button, shown only when the names would reach the sight.</summary>
    public required Label SelectedName { get; init; }

    /// <summary>The sight in the middle of the view; without it the canvas width alone decides.</summary>
    public Rect? Sight { get; init; }

    protected override void OnLateUpdate()
    {
        var crowded = NamesReachSight();
        SelectedName.Owner.SetActive(crowded);
        foreach (var button in Buttons)
        {
            button.WeaponNameText.Owner.SetActive(!crowded);
            if (crowded && button.IsSelected && button.Owner.ActiveInHierarchy)
                SelectedName.Text = button.WeaponNameText.Text;
        }
    }

    public static bool IsNarrow(float canvasWidth) => canvasWidth < NarrowWidth;

    /// <summary>Whether two canvas boxes come nearer than <paramref name="room"/> to each other.</summary>
    public static bool Reaches(Box name, Box sight, float room) =>
        name.Max.X + room > sight.Min.X
        && name.Min.X - room < sight.Max.X
        && name.Max.Y + room > sight.Min.Y
        && name.Min.Y - room < sight.Max.Y;

    private bool NamesReachSight()
    {
        if (Sight is not { } sight)
            return IsNarrow(UiScreen.CanvasSize.X);
        var sightBox = sight.CanvasBox;
        foreach (var button in Buttons)
            if (
                button.Owner.ActiveInHierarchy
                && button.WeaponNameText.Owner.Get<Rect>() is { } name
                && Reaches(name.CanvasBox, sightBox, SightRoom)
            )
                return true;
        return false;
    }
}
