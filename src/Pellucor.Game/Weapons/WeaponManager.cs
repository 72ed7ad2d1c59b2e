using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Weapons;

/// <summary>
/// The aircraft's weapons in a level. It mounts the aircraft's main and secondary weapons and its flare launcher, and
/// every fire button ends in <see cref="RequestFire"/>, which fires the slot's weapon, counts the shot and announces it.
/// </summary>
#pragma warning disable CA1051, CA1002, IDE1006 // Fields under the names that every neighbour reads.
public sealed class WeaponManager : SingletonMB<WeaponManager>
{
    public SceneObject? _flareUI;
    public SceneObject? _flareAmmoContainer;
    public Template? _flareAmmoUITemplate;
    public WeaponEmplacement? _mainWeaponEmplacement;
    public WeaponEmplacement? _secondaryWeaponEmplacement;
    public WeaponEmplacement? _flareWeaponEmplacement;
    public Loadout.RWCWeaponControlSystem? rwcWeaponControlSystem;
    public Battle.Hud.WeaponClipController? _weaponClipController;
    public bool enableReplaceableWeapons;
    public Dictionary<WeaponSlot, WeaponEmplacement> weaponEmplacements = [];
    public bool isInitialized;
    public AmmoLimit _flareLimit = new();
    public WeaponConfig[] kabWeaponConfigs = [];
    public WeaponConfig? kabConfig;

    /// <summary>The projectile templates of the level by kind name, as a weapon's data names them.</summary>
    public required IReadOnlyDictionary<string, Func<Projectile>> ProjectileTemplates { get; init; }

    /// <summary>
    /// The one weapon that a lesson level flies with, in place of the aircraft's own: the main weapon, or the first
    /// slot with the garage's weapons, never running dry.
    /// </summary>
    public WeaponConfig? LessonWeapon { get; set; }

    /// <summary>Raised when a shot changed a fixed weapon's count; the ammunition counters listen.</summary>
    public event Action? AmmoChanged;

    protected override void OnEnable() => Battle.Hud.WeaponButtonUI.OnWeaponConfigSelected += CheckAndSetIfKabConfig;

    protected override void OnDisable() => Battle.Hud.WeaponButtonUI.OnWeaponConfigSelected -= CheckAndSetIfKabConfig;

    protected override void OnStart() => Initialize();

    protected override void OnUpdate()
    {
        _mainWeaponEmplacement?.Update();
        _secondaryWeaponEmplacement?.Update();
        // The replaceable weapons cool here, whatever their buttons show; the buttons advance their volleys.
        foreach (var emplacement in weaponEmplacements.Values)
            emplacement.Cool();
        if (_flareWeaponEmplacement is not null)
        {
            _flareWeaponEmplacement.Update();
            _flareLimit.UpdateReloadTimer();
        }
    }

    public static WeaponSlot ConvertIdToSlot(int slotId) =>
        slotId switch
        {
            3 => WeaponSlot.Third,
            2 => WeaponSlot.Second,
            _ => WeaponSlot.First,
        };

    /// <summary>Mounts the aircraft's weapons, once.</summary>
    public void Initialize()
    {
        if (isInitialized)
            return;
        enableReplaceableWeapons = RemoteConfigLoader.DronesConfig.EnableReplaceableWeapons;
        var drone = DroneManager.Instance?.CurrentSelectedDrone;
        if (drone is null)
            Log.Error("No current drone selected in DroneManager!");
        else
        {
            if (LessonWeapon is { } lesson)
                MountLesson(lesson);
            else if (!enableReplaceableWeapons)
            {
                _mainWeaponEmplacement = MountFixed(drone.MainWeapon, _mainWeaponEmplacement, extra: true);
                if (_mainWeaponEmplacement is not null)
                    UIEvents.OnMainWeaponSelected?.Invoke();
                _secondaryWeaponEmplacement = MountFixed(drone.SecondaryWeapon, _secondaryWeaponEmplacement, true);
                if (_secondaryWeaponEmplacement is not null)
                    UIEvents.OnSecondaryWeaponSelected?.Invoke();
            }
            else
            {
                MountLoadout(drone, refill: false);
                ShowLoadout();
            }
            // Flares are mounted in both modes, so that a missile's marker can always be answered.
            MountFlares(drone);
        }
        _flareUI?.SetActive(RemoteConfigLoader.SAMConfig.IsEnabled && _flareWeaponEmplacement is not null);
        UpdateUI();
        isInitialized = true;
    }

    /// <summary>
    /// Fires the slot's weapon when it may; an accepted shot is counted and announced, and a limited fixed weapon
    /// loses one round.
    /// </summary>
    public void RequestFire(WeaponSlot slot, SceneObject? target)
    {
        Initialize();
        if (slot == WeaponSlot.Flare)
        {
            if (_flareWeaponEmplacement is not { } flare || _flareLimit.currentWeaponCount <= 0)
                return;
            if (!flare.TryFire(target))
                return;
            CountShot();
            _flareLimit.currentWeaponCount--;
            RemoveFlareAmmo();
            WeaponEvents.OnWeaponFired?.Invoke(WeaponSlot.Flare, flare.Weapon);
            return;
        }
        if (enableReplaceableWeapons)
        {
            if (!weaponEmplacements.TryGetValue(slot, out var chosen) || IsClipReloading(slot))
                return;
            if (LaunchesDrone(slot, chosen))
                return;
            // A glide bomb leaves from the fighter's own release; from any other aircraft it is an ordinary shot.
            if (IsKabWeapon(chosen.Weapon) && Aircraft.Fighter.ReleaseKAB.Instance is { _moveA10: not null })
            {
                if (!chosen.CanShoot())
                    return;
                chosen.MarkShot();
                PrapereToShootKab(chosen);
            }
            else if (!chosen.TryFire(null))
                return;
            _weaponClipController?.UseWeaponCartridge(slot);
            CountShot();
            WeaponEvents.OnWeaponFired?.Invoke(slot, chosen.Weapon);
            return;
        }
        if (slot is not (WeaponSlot.MainWeapon or WeaponSlot.SecondaryWeapon))
            return;
        if (GetWeaponData(slot) is { } launcher && LaunchesDrone(slot, launcher))
            return;
        if (GetWeaponData(slot) is not { } emplacement || !emplacement.TryFire(null))
            return;
        CountShot();
        if (RemoteConfigLoader.LimitedAmmoConfig.IsEnabled && !emplacement.IsAmmoUnlimited)
        {
            emplacement.currentAmmo--;
            if (emplacement.currentAmmo == 0)
                WeaponEvents.OnOutOfAmmo?.Invoke(slot);
            UpdateUI();
        }
        WeaponEvents.OnWeaponFired?.Invoke(slot, emplacement.Weapon);
    }

    /// <summary>Remembers a glide bomb chosen on the HUD.</summary>
    public void CheckAndSetIfKabConfig(WeaponConfig? weapon)
    {
        if (weapon is not null && kabWeaponConfigs.Contains(weapon))
            kabConfig = weapon;
    }

    public bool IsKabConfigAvailable() => kabConfig is not null;

    public bool IsKabWeapon(WeaponConfig? weapon) => weapon is not null && kabWeaponConfigs.Any(weapon.IsSameWeapon);

    /// <summary>Releases the slot's glide bomb from the fighter and plays its launch.</summary>
    public void PrapereToShootKab(WeaponEmplacement emplacement)
    {
        ArgumentNullException.ThrowIfNull(emplacement);
        var weapon = IsKabWeapon(emplacement.Weapon) ? emplacement.Weapon : kabConfig;
        if (weapon is null)
        {
            Log.Error("KAB configuration is missing.");
            return;
        }
        Aircraft.Fighter.ReleaseKAB.Instance?.StartShootingKab(weapon);
        emplacement.PlayFireFeedbacks();
    }

    public WeaponEmplacement? GetWeaponData(WeaponSlot slot)
    {
        if (enableReplaceableWeapons && slot is not WeaponSlot.Flare)
            return weaponEmplacements.GetValueOrDefault(slot);
        return slot switch
        {
            WeaponSlot.MainWeapon => _mainWeaponEmplacement,
            WeaponSlot.SecondaryWeapon => _secondaryWeaponEmplacement,
            WeaponSlot.Flare => _flareWeaponEmplacement,
            _ => null,
        };
    }

    public WeaponEmplacement? GetActiveWeaponEmplacement()
    {
        if (enableReplaceableWeapons)
            return weaponEmplacements.Values.FirstOrDefault(emplacement => emplacement.IsSelected);
        foreach (
            var emplacement in new[] { _mainWeaponEmplacement, _secondaryWeaponEmplacement, _flareWeaponEmplacement }
        )
            if (emplacement is { IsSelected: true })
                return emplacement;
        return null;
    }

    /// <summary>
    /// Whether the slot waits: between two shots of a single-shot weapon, or, for a replaceable weapon, while its clip
    /// reloads.
    /// </summary>
    public bool IsWeaponReloading(WeaponSlot slot) =>
        GetWeaponData(slot) is { } emplacement
        && (
            IsClipReloading(slot)
            || (emplacement.Weapon.ButtonFireMode != FireMode.Continuous && emplacement.GetReloadRatio() < 1)
        );

    public bool CanFireFirstWeapon => CanFireReplaceable(WeaponSlot.First);

    public bool CanFireSecondWeapon => CanFireReplaceable(WeaponSlot.Second);

    public bool CanFireThirdWeapon => CanFireReplaceable(WeaponSlot.Third);

    /// <summary>A replaceable slot may fire: it has a weapon with shots and its clip is not being reloaded.</summary>
    public bool CanFireReplaceable(WeaponSlot slot) =>
        weaponEmplacements.GetValueOrDefault(slot) is { currentAmmo: > 0 } && !IsClipReloading(slot);

    private bool IsClipReloading(WeaponSlot slot) =>
        enableReplaceableWeapons
        && slot is WeaponSlot.First or WeaponSlot.Second or WeaponSlot.Third
        && _weaponClipController is { } clips
        && clips.IsReloading(slot);

    /// <summary>Fills the weapons again after a revive or a paid refill, without mounting anew.</summary>
    public void Revive()
    {
        if (DroneManager.Instance?.CurrentSelectedDrone is not { } drone)
        {
            Log.Error("No current drone selected in DroneManager!");
            return;
        }
        // The lesson's weapon never runs dry: only the flares come back.
        if (LessonWeapon is null)
        {
            if (!enableReplaceableWeapons)
            {
                if (drone.MainWeapon is { } main)
                {
                    _mainWeaponEmplacement = Refill(main, _mainWeaponEmplacement);
                    UIEvents.OnMainWeaponSelected?.Invoke();
                }
                if (drone.SecondaryWeapon is { } secondary)
                {
                    _secondaryWeaponEmplacement = Refill(secondary, _secondaryWeaponEmplacement);
                    UIEvents.OnSecondaryWeaponSelected?.Invoke();
                }
            }
            else
            {
                MountLoadout(drone, refill: true);
                ShowLoadout();
            }
        }
        MountFlares(drone);
        UpdateUI();
    }

    /// <summary>
    /// Mounts a weapon for this level only on a free replaceable slot, such as the roulette's extra weapon: its clip
    /// is drawn beside its fire button and the weapon buttons show it.
    /// </summary>
    public void MountExtra(Loadout.MountedWeapon mounted)
    {
        ArgumentNullException.ThrowIfNull(mounted);
        var emplacement = Emplacement(mounted.Weapon);
        emplacement.ModelScale = mounted.ModelScale;
        emplacement.currentAmmo = emplacement.maxAmmo = Math.Max(1, mounted.Clip);
        weaponEmplacements[mounted.Slot] = emplacement;
        _weaponClipController?.InitializeSlot(
            mounted.Slot,
            emplacement.maxAmmo,
            emplacement.currentAmmo,
            mounted.Weapon.LongReloadTime,
            mounted.Weapon.WeaponIcon
        );
        ShowLoadout();
    }

    /// <summary>Takes the weapons of the slots off again; the rest stay as they are.</summary>
    public void Unmount(IEnumerable<WeaponSlot> slots)
    {
        ArgumentNullException.ThrowIfNull(slots);
        var removed = false;
        foreach (var slot in slots)
            removed |= weaponEmplacements.Remove(slot);
        if (!removed)
            return;
        if (!weaponEmplacements.Values.Any(emplacement => emplacement.IsSelected))
            if (weaponEmplacements.OrderBy(pair => pair.Key).Select(pair => pair.Value).FirstOrDefault() is { } first)
                first.IsSelected = true;
        ShowLoadout();
    }

    /// <summary>Tells the counters that the fixed weapons' counts changed.</summary>
    public void UpdateUI() => AmmoChanged?.Invoke();

    public void AddFlareAmmo(int count)
    {
        if (_flareAmmoContainer is null || _flareAmmoUITemplate is null)
            return;
        for (var i = 0; i < count; i++)
            _flareAmmoUITemplate.Spawn(_flareAmmoContainer.Transform);
    }

    public void RemoveFlareAmmo()
    {
        if (_flareAmmoContainer?.Children.FirstOrDefault() is { } icon)
            icon.DestroyImmediate();
    }

    public void ClearFlareAmmoContainer()
    {
        if (_flareAmmoContainer is null)
            return;
        foreach (var icon in _flareAmmoContainer.Children.Reverse().ToList())
            icon.DestroyImmediate();
    }

    public static bool IsWeaponAvailable(AmmoLimit limit) => limit?.currentWeaponCount > 0;

    private void AddOneFlareIcon() => AddFlareAmmo(1);

    /// <summary>
    /// Whether the weapon is the one that a drone launcher flies: then the press launches the drone instead of a
    /// projectile (once it is in the air, a press does nothing), and a launch is counted like a shot.
    /// </summary>
    private bool LaunchesDrone(WeaponSlot slot, WeaponEmplacement emplacement)
    {
        if (
            Aircraft.Drones.ReleaseFPV.Instance is { activeWeaponConfig: { } flown } fpv
            && flown.IsSameWeapon(emplacement.Weapon)
        )
        {
            if (!fpv.IsFlying && (emplacement.currentAmmo > 0 || emplacement.IsAmmoUnlimited))
            {
                fpv.FireFPV();
                if (fpv.IsFlying)
                    CountLaunch(slot, emplacement);
            }
            return true;
        }
        if (
            Aircraft.ReleaseKamikaze.Instance is { activeWeaponConfig: { } glider } kamikaze
            && glider.IsSameWeapon(emplacement.Weapon)
        )
        {
            if (!kamikaze.IsFlying)
            {
                kamikaze.FireKamikaze();
                if (kamikaze.IsFlying)
                {
                    if (enableReplaceableWeapons)
                        _weaponClipController?.UseWeaponCartridge(slot);
                    // Counted down as the launcher counts it, so that the last launch leaves the weapon out of
                    // ammunition and the level can end on it.
                    CountLaunch(slot, emplacement);
                }
            }
            return true;
        }
        return false;
    }

    private void CountLaunch(WeaponSlot slot, WeaponEmplacement emplacement)
    {
        CountShot();
        if (RemoteConfigLoader.LimitedAmmoConfig.IsEnabled && !emplacement.IsAmmoUnlimited)
        {
            emplacement.currentAmmo--;
            if (emplacement.currentAmmo == 0)
                WeaponEvents.OnOutOfAmmo?.Invoke(slot);
            UpdateUI();
        }
        WeaponEvents.OnWeaponFired?.Invoke(slot, emplacement.Weapon);
    }

    private void CountShot()
    {
        if (GameManager.Instance is { } manager)
            manager.shotsFired++;
    }

    private WeaponEmplacement? MountFixed(WeaponConfig? weapon, WeaponEmplacement? existing, bool extra)
    {
        if (weapon is null)
            return existing;
        var emplacement = Emplacement(weapon);
        var data = LevelSceneLogic.Instance?.GetAmmoData(weapon) ?? new WeaponAmmoLimitData();
        var amount = data.GetAmount();
        if (extra && RemoteConfigLoader.DifficultyConfig.addAmmoWithAutoDifficulty)
            amount += GameManager.Instance?.addedTunguska ?? 0;
        emplacement.currentAmmo = emplacement.maxAmmo = amount;
        emplacement.IsAmmoUnlimited = data.IsUnlimited;
        return emplacement;
    }

    /// <summary>
    /// Mounts the weapons that the garage fitted, each on its battle slot with the clip it was given there, or with a
    /// full clip after a revive; the first is the one selected.
    /// </summary>
    private void MountLoadout(Aircraft.DroneConfig drone, bool refill)
    {
        foreach (var mounted in Loadout.LoadoutBattle.MountedWeapons(drone.Name))
        {
            var emplacement =
                weaponEmplacements.GetValueOrDefault(mounted.Slot) is { } existing && existing.Weapon == mounted.Weapon
                    ? existing
                    : Emplacement(mounted.Weapon);
            emplacement.ModelScale = mounted.ModelScale;
            emplacement.currentAmmo = emplacement.maxAmmo = refill
                ? mounted.Weapon.maxClipAmount * (mounted.IsTwoSided ? 2 : 1)
                : mounted.Clip;
            weaponEmplacements[mounted.Slot] = emplacement;
        }
        if (!weaponEmplacements.Values.Any(emplacement => emplacement.IsSelected))
            if (weaponEmplacements.OrderBy(pair => pair.Key).Select(pair => pair.Value).FirstOrDefault() is { } first)
                first.IsSelected = true;
    }

    /// <summary>Binds the battle's weapon buttons to what was mounted, or hides them all when nothing was.</summary>
    private void ShowLoadout()
    {
        rwcWeaponControlSystem ??= Loadout.RWCWeaponControlSystem.Instance;
        if (weaponEmplacements.Count == 0)
        {
            rwcWeaponControlSystem?.DisableAllWeaponButtons();
            return;
        }
        Log.Info($"Number of weapon configs: {weaponEmplacements.Count}");
        rwcWeaponControlSystem?.UpdateWeaponButtons(weaponEmplacements);
        UIEvents.OnReplaceableWeaponsEnable?.Invoke();
    }

    private void MountLesson(WeaponConfig weapon)
    {
        var emplacement = Emplacement(weapon);
        emplacement.currentAmmo = emplacement.maxAmmo = Math.Max(1, weapon.maxClipAmount);
        emplacement.IsAmmoUnlimited = true;
        if (enableReplaceableWeapons)
        {
            emplacement.IsSelected = true;
            weaponEmplacements[WeaponSlot.First] = emplacement;
            return;
        }
        _mainWeaponEmplacement = emplacement;
        UIEvents.OnMainWeaponSelected?.Invoke();
    }

    private WeaponEmplacement Refill(WeaponConfig weapon, WeaponEmplacement? existing)
    {
        var emplacement = existing ?? Emplacement(weapon);
        var data = LevelSceneLogic.Instance?.GetAmmoData(weapon) ?? new WeaponAmmoLimitData();
        emplacement.currentAmmo = emplacement.maxAmmo = data.GetAmount();
        emplacement.IsAmmoUnlimited = data.IsUnlimited;
        return emplacement;
    }

    private void MountFlares(Aircraft.DroneConfig drone)
    {
        ClearFlareAmmoContainer();
        if (drone.FlareWeapon is not { } flares)
        {
            _flareUI?.SetActive(false);
            return;
        }
        _flareUI?.SetActive(true);
        _flareWeaponEmplacement ??= Emplacement(flares);
        _flareLimit = new AmmoLimit
        {
            IsUnlimited = false,
            currentWeaponCount = drone.flareCount,
            currentMaxCount = drone.flareCount,
            currentReloadTime = 0,
            IsFlare = true,
            reloadTime = drone.flareReloadTime,
            OnAmmoAdded = AddOneFlareIcon,
        };
        AddFlareAmmo(drone.flareCount);
    }

    private WeaponEmplacement Emplacement(WeaponConfig weapon)
    {
        var templates = ProjectileTemplates;
        return new WeaponEmplacement(weapon)
        {
            ProjectileTemplate = templates.TryGetValue(weapon.ProjectileTemplate, out var build) ? build : null,
        };
    }

    /// <summary>A stock of shots that comes back one at a time, such as the flares.</summary>
    public sealed class AmmoLimit
    {
        public bool IsUnlimited = true;
        public int currentWeaponCount;
        public int currentMaxCount = 100;
        public float reloadTime = 1;
        public float currentReloadTime;
        public bool IsFlare;
        public bool IsReload;
        public Action? OnAmmoAdded;

        /// <summary>Brings one back every reload time while the stock is below its maximum.</summary>
        public void UpdateReloadTimer()
        {
            if (!IsFlare)
                return;
            if (!IsReload && (currentReloadTime != 0 || currentWeaponCount >= currentMaxCount))
                return;
            IsReload = true;
            currentReloadTime += Time.DeltaTime;
            if (currentReloadTime >= reloadTime)
            {
                currentWeaponCount++;
                OnAmmoAdded?.Invoke();
                currentReloadTime = 0;
                IsReload = false;
            }
        }
    }
}
