namespace Pellucor.Game.Battle.Hud;

/// <summary>The arrows on the screen's edge that point toward targets out of sight.</summary>
public sealed class ArrowObjectPool : IndicatorListPool
{
    private static ArrowObjectPool? current;

    static ArrowObjectPool() => Runtime.OnReset(() => current = null);

    public static ArrowObjectPool? Current => current.Exists() ? current : null;

    protected override void OnCreate() => current = this;

    protected override void OnDestroy()
    {
        if (ReferenceEquals(current, this))
            current = null;
    }
}
