namespace Pellucor.Engine.Tweens;

/// <summary>A running change of one value over time.</summary>
public class Tween
{
    /// <summary>Kills every tween tied to the target.</summary>
    public static void KillTarget(object target) { }

    internal static void Reset() { }
}
