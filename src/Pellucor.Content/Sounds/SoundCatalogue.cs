/*
 * Connects sound names to the recipes that make them and to the clips already made. A request
 * through Get or Any first reports the name to Asked, then goes to Make, which finds the recipe,
 * brings the take number into range and looks in a shared table of lazily made clips. On a miss,
 * Load fetches the clip from the disk cache if a folder is set, or else has SoundMaster synthesise
 * it. WarmUp enters at Make, so it fills the same table without being heard by Asked. CacheFolder
 * has to be set before the first request or WarmUp, since clips already in the table are not
 * loaded again.
 */
using System.Collections.Concurrent;
using static Pellucor.Content.Sounds.SoundFamily;
using static Pellucor.Content.Sounds.SoundRecipe;

namespace Pellucor.Content.Sounds;

/// <summary>
/// Every shipped sound by name. A sound is synthesised the first time it is asked for and kept; <see cref="WarmUp"/>
/// makes them all at once on every core, as the boot scene does. With a <see cref="CacheFolder"/>, made sounds are
/// also kept on disk under a hash of this assembly, so a later start reads them instead of making them again.
/// </summary>
public static class SoundCatalogue
{
    /// <summary>
    /// The order of entries has no effect on how they sound, because SoundMaster seeds its random
    /// numbers from the take's name; changing a name can therefore change the sound itself. Loops =
    /// true makes the master skip the edge fades and high-pass that would break the seam. Radio and
    /// Ambience are written with a qualifier because those words name both a family and a class
    /// here. MenuBed uses the constructor instead of Mono because it returns two waves, left and
    /// right.
    /// </summary>
    public static readonly IReadOnlyList<SoundRecipe> Recipes =
    [
        Mono(SoundNames.ExplosionSmall, Explosion, random => Explosions.Ground(random, Explosions.Small)) with
        {
            LoudnessDb = -13,
            Takes = 3,
        },
        Mono(SoundNames.ExplosionMedium, Explosion, random => Explosions.Ground(random, Explosions.Medium)) with
        {
            LoudnessDb = -11,
            Takes = 2,
        },
        Mono(SoundNames.ExplosionLarge, Explosion, random => Explosions.Ground(random, Explosions.Large)),
        Mono(SoundNames.ExplosionHuge, Explosion, random => Explosions.Ground(random, Explosions.Huge)) with
        {
            LoudnessDb = -9,
        },
        Mono(SoundNames.ExplosionAir, Explosion, Explosions.Air),
        Mono(SoundNames.Cannon, Gun, Guns.Cannon) with
        {
            Takes = 4,
        },
        Mono(SoundNames.MachineGun, Gun, Guns.MachineGun) with
        {
            LoudnessDb = -14,
            Takes = 4,
        },
        Mono(SoundNames.Minigun, Gun, Guns.Minigun) with
        {
            Loops = true,
            LoudnessDb = -15,
        },
        Mono(SoundNames.HeavyGun, Gun, Guns.Heavy) with
        {
            LoudnessDb = -10,
        },
        Mono(SoundNames.AntiAircraftGun, Gun, Guns.AntiAircraft) with
        {
            LoudnessDb = -16,
        },
        Mono(SoundNames.RocketLaunch, Launch, Launches.Rocket),
        Mono(SoundNames.RocketWhoosh, Launch, Launches.Whoosh) with
        {
            LoudnessDb = -16,
        },
        Mono(SoundNames.MissileLaunch, Launch, Launches.Missile),
        Mono(SoundNames.ArtillerySalvo, Launch, Launches.ArtillerySalvo),
        Mono(SoundNames.BombWhistle, Launch, Launches.BombWhistle) with
        {
            LoudnessDb = -17,
        },
        Mono(SoundNames.BombRelease, Launch, Launches.BombRelease) with
        {
            LoudnessDb = -18,
        },
        Mono(SoundNames.ImpactGround, Impact, Impacts.Ground) with
        {
            Takes = 4,
        },
        Mono(SoundNames.ImpactMetal, Impact, Impacts.Metal) with
        {
            LoudnessDb = -18,
            Takes = 3,
        },
        Mono(SoundNames.SplashSmall, Impact, Impacts.SplashSmall),
        Mono(SoundNames.SplashBig, Impact, Impacts.SplashBig) with
        {
            LoudnessDb = -14,
        },
        Mono(SoundNames.Rotor, EngineLoop, EngineLoops.Rotor) with
        {
            Loops = true,
        },
        Mono(SoundNames.Propeller, EngineLoop, EngineLoops.Propeller) with
        {
            Loops = true,
        },
        Mono(SoundNames.Jet, EngineLoop, EngineLoops.Jet) with
        {
            Loops = true,
        },
        Mono(SoundNames.Drone, EngineLoop, EngineLoops.Drone) with
        {
            Loops = true,
        },
        Mono(SoundNames.Fire, EngineLoop, EngineLoops.Fire) with
        {
            Loops = true,
            LoudnessDb = -24,
        },
        Mono(SoundNames.Battlefield, SoundFamily.Ambience, Ambience.Battlefield) with
        {
            Loops = true,
        },
        Mono(SoundNames.MissileLock, Warning, Warnings.Lock) with
        {
            Loops = true,
        },
        Mono(SoundNames.MissileIncoming, Warning, Warnings.Incoming),
        Mono(SoundNames.Overheat, Warning, Warnings.Overheat),
        Mono(SoundNames.Damage, Warning, Warnings.Damage),
        Mono(SoundNames.RadioChirp, SoundFamily.Radio, Sounds.Radio.Chirp),
        Mono(SoundNames.KillConfirmed, SoundFamily.Radio, Sounds.Radio.KillConfirmed),
        Mono(SoundNames.MissionStart, SoundFamily.Radio, Sounds.Radio.MissionStart),
        Mono(SoundNames.Scream1, Voice, random => Voices.Scream(random, 0.6f)),
        Mono(SoundNames.Scream2, Voice, random => Voices.Scream(random, 0.75f)),
        Mono(SoundNames.Scream3, Voice, random => Voices.Scream(random, 0.5f)),
        Mono(SoundNames.ScreamRare, Voice, random => Voices.Scream(random, 1.4f)),
        Mono(SoundNames.Click, Interface, MenuSounds.Click),
        Mono(SoundNames.Hover, Interface, MenuSounds.Hover) with
        {
            LoudnessDb = -28,
        },
        Mono(SoundNames.Confirm, Interface, MenuSounds.Confirm),
        Mono(SoundNames.Deny, Interface, MenuSounds.Deny),
        Mono(SoundNames.Coin, Interface, MenuSounds.Coin) with
        {
            LoudnessDb = -22,
        },
        Mono(SoundNames.Equip, Interface, MenuSounds.Equip),
        Mono(SoundNames.Buy, Interface, MenuSounds.Buy) with
        {
            LoudnessDb = -18,
        },
        Mono(SoundNames.Build, Interface, MenuSounds.Build) with
        {
            LoudnessDb = -18,
        },
        Mono(SoundNames.Swish, Interface, MenuSounds.Swish) with
        {
            LoudnessDb = -24,
        },
        Mono(SoundNames.Popup, Interface, MenuSounds.Popup),
        Mono(SoundNames.Upgrade, Reward, Rewards.Upgrade),
        Mono(SoundNames.Collect, Reward, Rewards.Collect),
        Mono(SoundNames.Fanfare, Reward, Rewards.Fanfare),
        Mono(SoundNames.RankUp, Reward, Rewards.RankUp) with
        {
            LoudnessDb = -15,
        },
        Mono(SoundNames.MissionComplete, Reward, Rewards.MissionComplete) with
        {
            LoudnessDb = -15,
        },
        new(SoundNames.MenuBed, Music, MenuBed.Make) { Loops = true },
    ];

    /// <summary>
    /// Must stay below Recipes: static fields are initialised in the order they are written, and
    /// this one reads that list. Two recipes with the same name make ToDictionary throw, which
    /// stops the whole class from initialising.
    /// </summary>
    private static readonly Dictionary<string, SoundRecipe> ByName = Recipes.ToDictionary(recipe => recipe.Name);
    /// <summary>
    /// Keyed by take name, so the takes of one sound are separate entries. The Lazy wrapper matters
    /// because GetOrAdd may run its factory on several threads at once: the spare wrappers are
    /// dropped unused, and the costly synthesis runs once.
    /// </summary>
    private static readonly ConcurrentDictionary<string, Lazy<AudioClip>> Made = new();

    /// <summary>Where made sounds are kept between runs; none by default.</summary>
    public static string? CacheFolder { get; set; }

    /// <summary>
    /// Looks only at the recipes, so it neither makes a clip nor raises Asked. Case counts in the
    /// match.
    /// </summary>
    public static bool Contains(string name) => ByName.ContainsKey(name);

    /// <summary>
    /// An unknown name fails here with the name in the message. Any calls this before Get, so there
    /// a wrong name throws before Asked hears of it.
    /// </summary>
    public static SoundRecipe Recipe(string name) =>
        ByName.TryGetValue(name, out var recipe)
            ? recipe
            : throw new KeyNotFoundException($"There is no sound named \"{name}\".");

    /// <summary>The sound of that name, made on first use; a take past the last wraps round to the first.</summary>
    public static AudioClip Get(string name, int take = 0)
    {
        // Raised before the lookup and on repeat requests too, so listeners also hear names that
        // turn out to be unknown. They run on the caller's thread, and an exception from one stops
        // the request.
        Asked?.Invoke(name);
        // Callers asking for the same take share one AudioClip.
        return Make(name, take);
    }

    /// <summary>Hears the name of every sound asked for, other than by <see cref="WarmUp"/>: what the census counts.</summary>
    public static event Action<string>? Asked;

    /// <summary>
    /// Kept apart from Get so that WarmUp can make clips without raising Asked. WarmUp calls it
    /// from many threads at once.
    /// </summary>
    private static AudioClip Make(string name, int take)
    {
        var recipe = Recipe(name);
        // The remainder keeps the sign of a negative take, so Takes is added and the remainder
        // taken again. With 4 takes, 5 gives 1, 4 gives 0, and -1 gives (-1 + 4) % 4 = 3. Takes
        // must be at least 1, as zero would divide by zero.
        take = (take % recipe.Takes + recipe.Takes) % recipe.Takes;
        // The key uses the wrapped take, so takes 0 and 4 of a four-take sound share one clip.
        // Value blocks other callers of the same take until the first has finished loading. If
        // loading throws, the Lazy keeps the exception and throws it again on later requests.
        return Made.GetOrAdd(recipe.TakeName(take), _ => new Lazy<AudioClip>(() => Load(recipe, take))).Value;
    }

    /// <summary>One of the sound's takes, chosen at random.</summary>
    public static AudioClip Any(string name, Random random) => Get(name, random.Next(Recipe(name).Takes));

    /// <summary>Makes every take of every sound now, in parallel.</summary>
    public static void WarmUp() =>
        Parallel.ForEach(
            Recipes.SelectMany(recipe => Enumerable.Range(0, recipe.Takes).Select(take => (recipe.Name, take))),
            sound => Make(sound.Name, sound.take)
        );

    /// <summary>
    /// Reads CacheFolder when the take is first needed, not at start-up. With null the clip is
    /// synthesised and kept in memory only; otherwise SoundCache tries the disk first and
    /// synthesises on a miss.
    /// </summary>
    private static AudioClip Load(SoundRecipe recipe, int take) =>
        CacheFolder is { } folder ? SoundCache.Load(recipe, folder, take) : SoundMaster.Make(recipe, take);
}
