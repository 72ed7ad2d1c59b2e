/*
 * Ties the text key of a sound to a compile-time constant, so that a misspelt member fails to
 * build where a misspelt literal would not. The part of a text before its first dot groups related
 * sounds. Constants are copied into the assemblies that use them, so a changed text needs those
 * rebuilt as well as the data files edited. SoundRecipe describes its random source as seeded by
 * the name, so a new text can also change how the sound comes out.
 */
namespace Pellucor.Content.Sounds;

/// <summary>The names of the shipped sounds, for code; data files use the same texts.</summary>
public static class SoundNames
{
    public const string ExplosionSmall = "explosion.small";
    public const string ExplosionMedium = "explosion.medium";
    public const string ExplosionLarge = "explosion.large";
    public const string ExplosionHuge = "explosion.huge";
    public const string ExplosionAir = "explosion.air";

    public const string Cannon = "gun.cannon";
    public const string MachineGun = "gun.machinegun";
    public const string Minigun = "gun.minigun";
    public const string HeavyGun = "gun.heavy";
    public const string AntiAircraftGun = "gun.antiaircraft";

    public const string RocketLaunch = "launch.rocket";
    public const string RocketWhoosh = "launch.whoosh";
    public const string MissileLaunch = "launch.missile";
    public const string ArtillerySalvo = "launch.salvo";
    public const string BombWhistle = "launch.bombwhistle";
    public const string BombRelease = "launch.bombrelease";

    public const string ImpactGround = "impact.ground";
    public const string ImpactMetal = "impact.metal";
    /// <summary>
    /// The splashes have a second dot, so code that splits a name cannot count on exactly two
    /// parts.
    /// </summary>
    public const string SplashSmall = "impact.splash.small";
    public const string SplashBig = "impact.splash.big";

    /// <summary>
    /// The prefix alone does not make a sound repeat: SoundRecipe.Loops is set separately from the
    /// name.
    /// </summary>
    public const string Rotor = "loop.rotor";
    public const string Propeller = "loop.propeller";
    public const string Jet = "loop.jet";
    public const string Drone = "loop.drone";
    public const string Fire = "loop.fire";

    public const string Battlefield = "ambience.battlefield";

    public const string MissileLock = "warning.lock";
    public const string MissileIncoming = "warning.incoming";
    public const string Overheat = "warning.overheat";
    public const string Damage = "warning.damage";

    public const string RadioChirp = "radio.chirp";
    public const string KillConfirmed = "radio.kill";
    public const string MissionStart = "radio.missionstart";

    /// <summary>
    /// These numbers mark separate sounds, not takes: TakeName(1) on a recipe named "voice.scream1"
    /// gives "voice.scream1~2", not "voice.scream2".
    /// </summary>
    public const string Scream1 = "voice.scream1";
    public const string Scream2 = "voice.scream2";
    public const string Scream3 = "voice.scream3";
    public const string ScreamRare = "voice.screamrare";

    public const string Click = "ui.click";
    public const string Hover = "ui.hover";
    public const string Confirm = "ui.confirm";
    public const string Deny = "ui.deny";
    public const string Coin = "ui.coin";
    public const string Equip = "ui.equip";
    public const string Buy = "ui.buy";
    public const string Build = "ui.build";
    public const string Swish = "ui.swish";
    public const string Popup = "ui.popup";

    public const string Upgrade = "reward.upgrade";
    public const string Collect = "reward.collect";
    public const string Fanfare = "reward.fanfare";
    public const string RankUp = "reward.rankup";
    public const string MissionComplete = "reward.missioncomplete";

    public const string MenuBed = "music.menubed";
}
