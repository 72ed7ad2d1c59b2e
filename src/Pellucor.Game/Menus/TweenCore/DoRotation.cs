namespace Pellucor.Game.Menus.TweenCore;

/// <summary>Tweens a rotation along the normalised straight blend of the two; an overshooting curve goes past.</summary>
public sealed class DoRotation : Tween
{
    public DoRotation Play(Quaternion start, Quaternion end, float duration, Action<Quaternion>? callback)
    {
        Start(duration, p => callback?.Invoke(Blend(start, end, m_Interpolator(p))));
        return this;
    }

    /// <summary>The blend at a factor, not held to 0..1, taking the short way round.</summary>
    public static Quaternion Blend(Quaternion start, Quaternion end, float u)
    {
        if (Quaternion.Dot(start, end) < 0)
            end = -end;
        return Quaternion.Normalize(start + (end - start) * u);
    }
}
