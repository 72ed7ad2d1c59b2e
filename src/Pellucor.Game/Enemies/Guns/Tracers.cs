namespace Pellucor.Game.Enemies.Guns;

/// <summary>Makes the tracer of one shot, which goes away when its streak has passed.</summary>
public static class Tracers
{
    public static Tracer? Spawn(Template? template)
    {
        if (template is null)
            return null;
        var item = template.Spawn();
        if (item.Get<Tracer>() is not { } tracer)
        {
            item.Destroy();
            return null;
        }
        tracer.Completed += done => done.Owner.Destroy();
        return tracer;
    }
}
