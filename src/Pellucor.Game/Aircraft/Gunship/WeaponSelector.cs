/*
 * Keeps one cannon's controls and button frame showing at a time; each switch returns early if
 * mm40_active says its cannon is already chosen, otherwise it flips the four objects and then the
 * flag.
 */
namespace Pellucor.Game.Aircraft.Gunship;

/// <summary>Shows the controls of the chosen cannon, the 40 mm or the 105 mm, and frames its button.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the cannon screen sets.
public sealed class WeaponSelector : Component
{
    public SceneObject? mm40_UI;
    public SceneObject? mm105_UI;
    public SceneObject? mm40_outline;
    public SceneObject? mm105_outline;
    /// <summary>
    /// False stands for the 105 mm but also for the time before OnStart, when SwitchTo105mm
    /// therefore does nothing.
    /// </summary>
    public bool mm40_active;

    protected override void OnStart()
    {
        mm40_UI?.SetActive(false);
        mm105_UI?.SetActive(false);
        mm40_outline?.SetActive(false);
        mm105_outline?.SetActive(false);
        // Relies on mm40_active still being false here; were it true, the guard would return and
        // everything would stay hidden.
        SwitchTo40mm();
    }

    public void SwitchTo40mm()
    {
        if (mm40_active)
            return;
        mm105_UI?.SetActive(false);
        mm40_UI?.SetActive(true);
        mm40_outline?.SetActive(true);
        mm105_outline?.SetActive(false);
        mm40_active = true;
    }

    public void SwitchTo105mm()
    {
        if (!mm40_active)
            return;
        mm40_UI?.SetActive(false);
        mm105_UI?.SetActive(true);
        mm40_outline?.SetActive(false);
        mm105_outline?.SetActive(true);
        mm40_active = false;
    }
}
#pragma warning restore CA1051, IDE1006
