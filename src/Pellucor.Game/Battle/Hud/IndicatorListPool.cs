namespace Pellucor.Game.Battle.Hud;

/// <summary>A list of reusable markers under this object: the first hidden one is handed out, and more are made.</summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public abstract class IndicatorListPool : Component
{
    public Template? pooledObject;
    public int pooledAmount = 1;
    public bool willGrow = true;
    public List<Indicator> pooledObjects = [];
#pragma warning restore CA1051, CA1002, IDE1006

    protected override void OnStart()
    {
        for (var index = 0; index < pooledAmount; index++)
            Make();
    }

    /// <summary>A hidden marker, or none when all are shown and the pool may not grow.</summary>
    public Indicator? GetPooledObject()
    {
        foreach (var marker in pooledObjects)
            if (marker.Exists() && !marker.Owner.ActiveSelf)
                return marker;
        return willGrow ? Make() : null;
    }

    public void DeactivateAllPooledObjects()
    {
        foreach (var marker in pooledObjects)
            if (marker.Exists())
                marker.Activate(false);
    }

    private Indicator? Make()
    {
        if (pooledObject is null)
            return null;
        var copy = pooledObject.Spawn(Transform);
        copy.SetActive(false);
        if (copy.Get<Indicator>() is not { } marker)
            return null;
        pooledObjects.Add(marker);
        return marker;
    }
}
