namespace Pellucor.Content.Effects;

/// <summary>
/// Every prepared effect by name, as a template: calling it builds a fresh wired copy, which is what an object pool
/// holds. One-shot effects switch themselves off when done, which hands a pooled copy back.
/// </summary>
public static class EffectCatalogue
{
    private static readonly Dictionary<string, Func<SceneObject>> Builders = new()
    {
        [EffectNames.GroundSmall] = () => Explosions.Ground(EffectSize.Small),
        [EffectNames.GroundMedium] = () => Explosions.Ground(EffectSize.Medium),
        [EffectNames.GroundLarge] = () => Explosions.Ground(EffectSize.Large),
        [EffectNames.GroundHuge] = () => Explosions.Ground(EffectSize.Huge),
        [EffectNames.AirSmall] = () => Explosions.Air(EffectSize.Small),
        [EffectNames.AirMedium] = () => Explosions.Air(EffectSize.Medium),
        [EffectNames.AirLarge] = () => Explosions.Air(EffectSize.Large),
        [EffectNames.AirHuge] = () => Explosions.Air(EffectSize.Huge),
        [EffectNames.MuzzleFlash] = () => WeaponEffects.MuzzleFlash(heavy: false),
        [EffectNames.HeavyMuzzleFlash] = () => WeaponEffects.MuzzleFlash(heavy: true),
        [EffectNames.Tracer] = WeaponEffects.Tracer,
        [EffectNames.RocketSmoke] = WeaponEffects.RocketSmoke,
        [EffectNames.Sparks] = WeaponEffects.Sparks,
        [EffectNames.Fire] = SceneryEffects.Fire,
        [EffectNames.SmokeColumn] = SceneryEffects.SmokeColumn,
        [EffectNames.VehicleDust] = SceneryEffects.VehicleDust,
        [EffectNames.BuildingDust] = SceneryEffects.BuildingDust,
        [EffectNames.SplashSmall] = () => SceneryEffects.Splash(big: false),
        [EffectNames.SplashBig] = () => SceneryEffects.Splash(big: true),
        [EffectNames.SplashCrash] = SceneryEffects.CrashSplash,
        [EffectNames.Scorch] = SceneryEffects.Scorch,
    };

    private static readonly Dictionary<string, Template> Templates = Builders.ToDictionary(
        pair => pair.Key,
        pair => new Template(pair.Key, pair.Value)
    );

    public static IReadOnlyCollection<string> Names => Templates.Keys;

    /// <summary>The template of a named effect; an unknown name is an error naming it.</summary>
    public static Template Template(string name)
    {
        Asked?.Invoke(name);
        return Templates.TryGetValue(name, out var template)
            ? template
            : throw new KeyNotFoundException($"There is no effect named \"{name}\".");
    }

    /// <summary>Hears the name of every effect asked for: what the census counts.</summary>
    public static event Action<string>? Asked;

    /// <summary>A pool of copies of a named effect, on a new object under the parent.</summary>
    public static ObjectPool Pool(SceneObject parent, string name, int size = 4) =>
        new SceneObject($"{name} pool", parent).Add(
            new ObjectPool
            {
                Template = Template(name),
                InitialSize = size,
                GrowBy = size,
            }
        );
}
