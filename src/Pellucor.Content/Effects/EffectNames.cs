/*
 * String keys for looking up effects: EffectCatalogue maps each constant here to the builder of
 * its effect. A new name needs an entry there too, or EffectCatalogue.Template throws a
 * KeyNotFoundException when asked for it. The values must differ from one another, since the
 * catalogue's initialiser assigns by key and a repeated value would silently replace the earlier
 * builder.
 */
namespace Pellucor.Content.Effects;

/// <summary>The names the battle asks the effect catalogue for.</summary>
public static class EffectNames
{
    public const string GroundSmall = "explosion.ground.small";
    public const string GroundMedium = "explosion.ground.medium";
    public const string GroundLarge = "explosion.ground.large";
    public const string GroundHuge = "explosion.ground.huge";
    public const string AirSmall = "explosion.air.small";
    public const string AirMedium = "explosion.air.medium";
    public const string AirLarge = "explosion.air.large";
    public const string AirHuge = "explosion.air.huge";
    public const string MuzzleFlash = "muzzle.flash";
    public const string HeavyMuzzleFlash = "muzzle.flash.heavy";
    public const string Tracer = "tracer";
    public const string RocketSmoke = "rocket.smoke";
    public const string Fire = "fire";
    public const string SmokeColumn = "smoke.column";
    public const string VehicleDust = "dust.vehicle";
    public const string BuildingDust = "dust.building";
    public const string SplashSmall = "splash.small";
    public const string SplashBig = "splash.big";
    public const string SplashCrash = "splash.crash";
    public const string Sparks = "sparks";
    public const string Scorch = "scorch";
}
