namespace Pellucor.Content.Models.Aircraft;

/// <summary>The aircraft of the roster, by their roster names, in roster order.</summary>
public static class Fleet
{
    public static IEnumerable<ModelEntry> Entries()
    {
        yield return new ModelEntry("MQ9", ModelKind.Aircraft, Reaper.Build);
    }
}
