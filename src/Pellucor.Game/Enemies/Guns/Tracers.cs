namespace Pellucor.Game.Enemies.Guns;

/// <summary>Makes the tracer of one shot, which goes away when its streak has passed.</summary>
public static class Tracers
{
    /// <summary>A tracer from the template, fired by the shooter when one is given.</summary>
    public static Tracer? Spawn(Template? template, SceneObject? shooter = null)
    {
        if (template is null)
            return null;
        var item = template.Spawn();
        if (item.Get<Tracer>() is not { } tracer)
        {
            item.Destroy();
            return null;
        }
        tracer.Shooter = shooter;
        tracer.Completed += done => done.Owner.Destroy();
        return tracer;
    }
}
