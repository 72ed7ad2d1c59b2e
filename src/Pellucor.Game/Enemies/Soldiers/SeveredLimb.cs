using Pellucor.Game.Vision;

namespace Pellucor.Game.Enemies;

/// <summary>
/// A part of a soldier that a blast can tear off: hit, it hides itself and the parts that hang on it, and throws one
/// loose copy of itself away from the blast.
/// </summary>
public sealed class SeveredLimb : Component
{
    public Template? limbTemplate;
    public SeveredLimb[] childLimbs = [];
    public LimbType type;
    public float deathLaunchForceMax = 10;
    public float deathLaunchForceMin = 1;
    public float randomDirectionAngle = 30;

    /// <summary>Severs the part; with recursion the loose copy flies, without it the part only disappears.</summary>
    public void GetHit(bool recursion, Vector3 explosionEpicenter)
    {
        foreach (var child in childLimbs)
            if (child.Exists())
                child.GetHit(false, explosionEpicenter);
        if (recursion && limbTemplate is not null)
        {
            var loose = limbTemplate.Spawn(Transform.Position, Transform.Rotation);
            loose.Transform.LocalScale = Transform.LossyScale;
            LaunchObject(loose, explosionEpicenter);
            loose.Get<ThermalMaterial>()?.DoFade();
        }
        Transform.LocalScale = Vector3.Zero;
        Destroy();
    }

    private void LaunchObject(SceneObject loose, Vector3 epicenter)
    {
        var body = loose.Get<Rigidbody>() ?? loose.Add(new Rigidbody { Mass = 2 });
        var impulse = SoldierRandom.LaunchImpulse(
            loose.Transform.Position,
            epicenter,
            deathLaunchForceMin,
            deathLaunchForceMax,
            randomDirectionAngle,
            randomAxis: true
        );
        body.AddImpulse(impulse * body.Mass);
    }
}
