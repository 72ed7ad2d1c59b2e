using Pellucor.Game.Foundation;
using Pellucor.Game.Vision;

namespace Pellucor.Game.Enemies;

/// <summary>
/// The scene's blood of one kind: pools that spread under the dead, or drops from a wound. Each copy switches itself
/// off after 20 s and is handed out again; a pool that runs dry grows and hands out a new copy, switched on.
/// </summary>
public sealed class DeathBloodPoolManager : ObjectPoolBase
{
    private const float BloodSeconds = 20;

    public BloodManagerType bloodType;

    public DeathBloodPoolManager()
    {
        InitialPoolSize = 10;
        ExpansionSize = 10;
    }

    public override void ExpandPool(int size)
    {
        var first = Pool.Count;
        base.ExpandPool(size);
        for (var i = first; i < Pool.Count; i++)
            if (Pool[i].Get<AutoDeactivate>() is null)
                Pool[i].Add(new AutoDeactivate { Seconds = BloodSeconds });
    }

    public override SceneObject GetObject()
    {
        var copy = base.GetObject();
        // Blood from the dead cools as the body does; dripping blood stays warm as long as it lies.
        if (bloodType == BloodManagerType.Death)
        {
            foreach (var thermal in copy.GetAllInChildren<ThermalMaterial>())
                thermal.DoFade();
            foreach (var thermal in copy.GetAllInChildren<ThermalMaterialParticle>())
                thermal.DoFade();
        }
        else if (bloodType == BloodManagerType.Dripping)
            foreach (var thermal in copy.GetAllInChildren<ThermalMaterialParticle>())
                thermal.ApplyThermalMaterial();
        return copy;
    }
}
