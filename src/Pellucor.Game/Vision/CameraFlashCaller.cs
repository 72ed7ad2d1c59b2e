using Pellucor.Game.Weapons;

namespace Pellucor.Game.Vision;

/// <summary>Asks for the screen's flash where its object blows up, at the end of the frame.</summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names that the scene sets.
public sealed class CameraFlashCaller : Component
{
    public float scale = 20;
    public float delay;
    public bool flashWhenEnabled;

    protected override void OnEnable()
    {
        if (flashWhenEnabled)
            Explode();
    }

    public void Explode() => StartRoutine(Flash());

    private IEnumerator<Wait> Flash()
    {
        yield return Wait.EndOfFrame;
        WeaponEvents.OnBigExplosion?.Invoke(Transform.Position, scale, delay);
    }
}
