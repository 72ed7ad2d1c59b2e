using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies;

/// <summary>The marks that machine-gun bursts kick up where they strike; each lasts its timer, 2 s unless set.</summary>
public sealed class SoldierBulletsPoolManager : ObjectPoolBase
{
    public SoldierBulletsPoolManager()
    {
        InitialPoolSize = 50;
        ExpansionSize = 10;
    }

    public override void ExpandPool(int size)
    {
        var first = Pool.Count;
        base.ExpandPool(size);
        for (var i = first; i < Pool.Count; i++)
            if (Pool[i].Get<AutoDeactivate>() is null)
                Pool[i].Add(new AutoDeactivate());
    }
}
