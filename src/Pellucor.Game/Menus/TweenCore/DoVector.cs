namespace Pellucor.Game.Menus.TweenCore;

/// <summary>Tweens a 3D vector, component by component.</summary>
public sealed class DoVector : Tween
{
    public DoVector Play(Vector3 start, Vector3 end, float duration, Action<Vector3>? callback)
    {
        Start(duration, p => callback?.Invoke(start + (end - start) * m_Interpolator(p)));
        return this;
    }
}
