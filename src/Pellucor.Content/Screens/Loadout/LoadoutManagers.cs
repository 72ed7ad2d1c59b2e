using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Game.Loadout;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Screens.Loadout;

/// <summary>
/// The loadout's managers that live for the whole run, in the menu and in every level, also with replaceable weapons
/// off: the store with its catalogue, the merge of the selected aircraft's weapons, and the upgrade sparks.
/// </summary>
public static class LoadoutManagers
{
    /// <summary>The weapons that the extra-weapon booster hands out: strong, quick ones that suit any aircraft.</summary>
    private static readonly string[] TempWeapons = ["agm-114-hellfire", "hydra-70-m260", "m134-minigun"];

    public static SceneObject Build()
    {
        WeaponModels.Build = name => ModelCatalogue.Find(name) is null ? null : ModelCatalogue.Build(name);
        WeaponModels.Picture = WeaponPicture.For;
        GarageAircraft.BuildFitted = GarageSlots.BuildFitted;
        var root = new SceneObject("Loadout");
        root.Add(
            new RWCWeaponManager
            {
                weaponConfigs = [.. DataAssets.All<WeaponConfig>().Where(w => w.purchasePrice > 0).OrderBy(w => w.Id)],
                tempWeaponConfigs = [.. TempWeapons.Select(DataAssets.Get<WeaponConfig>)],
            }
        );
        root.Add(new RWCDroneWeaponController());
        var sparks = EffectCatalogue.Pool(root, EffectNames.Sparks, 6);
        root.Add(new RWCChangingParticleSpawner { Burst = point => sparks.Get(point, 0.6f) });
        return root;
    }
}
