/*
 * Draws the name and icon from the preference store through PlayerProfileManager and keeps no copy
 * of either. It listens to the two profile events only while enabled, and OnStart makes the first
 * draw.
 */
namespace Pellucor.Game.Progression.Profile;

/// <summary>Shows the saved name and icon, from the start of its screen on and after every change of either.</summary>
#pragma warning disable IDE1006 // Fields under the names of the screen data.
public sealed class PlayerProfileDisplay : Component
{
    public Image? playerIcon { get; init; }

    public Label? playerNameText { get; init; }
#pragma warning restore IDE1006

    protected override void OnEnable()
    {
        Foundation.UIEvents.OnPlayerNameChanged += Show;
        Foundation.UIEvents.OnPlayerIconChanged += Show;
    }

    protected override void OnDisable()
    {
        Foundation.UIEvents.OnPlayerNameChanged -= Show;
        Foundation.UIEvents.OnPlayerIconChanged -= Show;
    }

    protected override void OnStart() => Show();

    /// <summary>
    /// Reads saved values, so an icon picked in the popup appears here once OnClose has saved it
    /// and raised the events.
    /// </summary>
    public void Show()
    {
        var profile = PlayerProfileManager.Instance;
        playerNameText?.Text = profile.GetPlayerName();
        if (playerIcon is null)
            return;
        var icon = profile.PlayerIcon();
        playerIcon.Picture = icon?.IconSprite;
        playerIcon.Owner.Get<Rect>()?.Scale = IconData.ScaleOf(icon);
    }
}
