/*
 * Lists the weapon models as pairs of a name and a function that builds the model, then wraps each
 * pair in a catalogue entry. The number in a rack or pod name and the argument in its lambda are
 * paired by hand, so they must be edited together.
 */
namespace Pellucor.Content.Models.Weapons;

/// <summary>The weapon models by name, with the clip sizes that the mounts show as variations.</summary>
public static class Armory
{
    public static IEnumerable<ModelEntry> Entries()
    {
        (string, Func<SceneObject>)[] weapons =
        [
            ("GunPod", Ordnance.GunPod),
            ("RocketPod7", () => Ordnance.RocketPod(7)),
            ("RocketPod3", () => Ordnance.RocketPod(3)),
            ("Rocket", Ordnance.Rocket),
            ("Missile", () => Ordnance.Missile(1)),
            ("MissileRack2", () => Ordnance.Missile(2)),
            ("MissileRack3", () => Ordnance.Missile(3)),
            ("MissileRack4", () => Ordnance.Missile(4)),
            ("SamMissile", Ordnance.SamMissile),
            ("Bomb", () => Ordnance.Bomb(1)),
            ("BombRack2", () => Ordnance.Bomb(2)),
            ("BombRack3", () => Ordnance.Bomb(3)),
            ("GuidedBomb", Ordnance.GuidedBomb),
            ("GlideBomb", () => Ordnance.GlideBomb(true)),
            ("GlideBombFolded", () => Ordnance.GlideBomb(false)),
            ("Grenade", () => Ordnance.Grenade(1)),
            ("GrenadeRack2", () => Ordnance.Grenade(2)),
            ("GrenadeRack3", () => Ordnance.Grenade(3)),
            ("Flare", Ordnance.Flare),
        ];
        // Only the functions are passed on, so listing the entries builds no models. Select is
        // lazy, so going through the result again creates new ModelEntry objects.
        return weapons.Select(weapon => new ModelEntry(weapon.Item1, ModelKind.Weapon, weapon.Item2));
    }
}
