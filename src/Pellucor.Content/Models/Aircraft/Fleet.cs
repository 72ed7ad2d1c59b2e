namespace Pellucor.Content.Models.Aircraft;

/// <summary>The aircraft of the roster, by their roster names, in roster order.</summary>
public static class Fleet
{
    public static IEnumerable<ModelEntry> Entries()
    {
        (string, Func<SceneObject>)[] roster =
        [
            ("Bayraktar", Bayraktar.Build),
            ("MQ9", Reaper.Build),
            ("SmallDrone", Quadcopter.BuildCamera),
            ("SwitchBlades", Switchblade.Build),
            ("LittleBird", LittleBird.Build),
            ("Huey1", Huey.Build),
            ("WZ19", Zhisheng.Build),
            ("AH1", Cobra.Build),
            ("AC130", Gunship.Build),
            ("SmallDroneMG", Quadcopter.BuildGunship),
            ("Apache", Apache.Build),
            ("A10", Warthog.Build),
            ("Mi24", Hind.Build),
            ("FPV", Quadcopter.BuildRacer),
            ("Tucano", Tucano.Build),
            ("F16", Falcon.Build),
            ("F35", Lightning.Build),
            ("MQ1C", GrayEagle.Build),
            ("MQ8", FireScout.Build),
            ("UH60", BlackHawk.Build),
            ("L39", Albatros.Build),
            ("Vampire", Vampire.Build),
        ];
        return roster.Select(entry => new ModelEntry(entry.Item1, ModelKind.Aircraft, entry.Item2));
    }
}
