/*
 * Adds a single static access point to the indicator pool, set on creation and emptied on
 * destruction or runtime reset.
 */
namespace Pellucor.Game.Battle.Hud;

/// <summary>The boxes drawn over targets on screen.</summary>
public sealed class BoxObjectPool : IndicatorListPool
{
    private static BoxObjectPool? current;

    static BoxObjectPool() => Runtime.OnReset(() => current = null);

    public static BoxObjectPool? Current => current.Exists() ? current : null;

    protected override void OnCreate() => current = this;

    protected override void OnDestroy()
    {
        // A newer pool may have taken the place already, and the older one must not clear it.
        if (ReferenceEquals(current, this))
            current = null;
    }
}
