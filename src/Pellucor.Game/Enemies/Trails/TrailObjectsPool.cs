using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies;

/// <summary>The dust puffs of every vehicle's trail: many small copies made up front, since a convoy spends them fast.</summary>
public sealed class TrailObjectsPool : ObjectPoolBase
{
    public TrailObjectsPool()
    {
        InitialPoolSize = 500;
        ExpansionSize = 100;
    }
}
