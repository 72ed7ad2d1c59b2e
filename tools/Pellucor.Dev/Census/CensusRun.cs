using Pellucor.Content.Effects;
using Pellucor.Content.Models;
using Pellucor.Content.Scenes;
using Pellucor.Content.Sounds;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Loadout;
using Pellucor.Game.Progression;

namespace Pellucor.Dev.Census;

/// <summary>
/// Builds every scene of the build list under one cohort on a fresh data folder, runs each a few frames, and counts
/// what it holds. A sound, model or effect counts as used when something asks its catalogue for it by name while the
/// scenes are built, run, and their held templates built; a model also when an object of its name stands in a scene
/// or a template's copy, as a model that is built directly names its root so.
/// </summary>
public sealed class CensusRun(string cohort, int frames)
{
    /// <summary>A rank past the last aircraft's.</summary>
    private const int AllRanks = 60;

    /// <summary>The second mission: the first that is not the lesson, where the chosen aircraft flies.</summary>
    private const int AircraftLevel = GameScenes.FirstMission + 1;

    private const int LoadLimitFrames = 600;

    private static readonly DateTimeOffset FirstDay = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);

    private readonly HashSet<string> sounds = [];
    private readonly HashSet<string> models = [];
    private readonly HashSet<string> effects = [];
    private readonly List<string> errors = [];

    public CensusFindings Run()
    {
        var census = new SceneCensus();
        var folder = Directory.CreateTempSubdirectory("pellucor-census-").FullName;
        var consoleLevel = Log.ConsoleLevel;
        Log.ConsoleLevel = LogLevel.Error + 1;
        Log.Written += Hear;
        SoundCatalogue.Asked += HearSound;
        ModelCatalogue.Asked += HearModel;
        EffectCatalogue.Asked += HearEffect;
        try
        {
            Runtime.Reset();
            UiScreen.Resize(1600, 900);
            var clock = new ManualClock(FirstDay);
            Clock.Provider = clock;
            Rand.Reseed(1);
            var options = new GameStartOptions
            {
                Cohort = cohort,
                DataDirectory = folder,
                Scenes = GameScenes.Entries,
            };
            if (!GameStart.TryPrepare(options, out var problem))
                throw new InvalidOperationException($"The game does not start under {cohort}: {problem}");
            GameStart.Boot();
            var driver = new Player.HeadlessFrames(clock);
            foreach (var entry in GameScenes.Entries)
                Visit(census, driver, entry.Index, entry.Name);
            // A level and the hangar hold what the chosen aircraft flies with: each aircraft of the roster is chosen
            // in turn, with the rank that opens them, and both are counted again.
            RanksSystem.Instance!.SetRank(AllRanks);
            var roster = DroneManager.Instance!;
            foreach (var drone in roster.GetDroneList())
            {
                // One that no rank opens (bought, or won in an event) is chosen as a player who has it would be.
                if (!roster.TrySelectDrone(drone, true))
                    roster.CurrentSelectedDrone = drone;
                Visit(census, driver, SceneLoader.MenuScene, $"Menu with {drone.Name}");
                Visit(census, driver, AircraftLevel, $"mission with {drone.Name}");
            }
            // A weapon's racks hang on the aircraft only once its clip is upgraded, and a weapon that no slot carries
            // at first only once it is bought: each weapon that an aircraft takes is bought and fitted in turn, and the
            // hangar is counted again at each clip that hangs a model not yet counted.
            foreach (var drone in roster.GetDroneList())
            {
                // Chosen quietly: the hangar that the last visit left loaded shows it when it loads again.
                if (!roster.TrySelectDrone(drone, false))
                    roster.CurrentSelectedDrone = drone;
                FitEveryWeapon(census, driver, drone);
            }
            models.UnionWith(census.ObjectNames);
            models.UnionWith(census.Texts);
            sounds.UnionWith(census.Texts);
            effects.UnionWith(census.Texts);
        }
        finally
        {
            SoundCatalogue.Asked -= HearSound;
            ModelCatalogue.Asked -= HearModel;
            EffectCatalogue.Asked -= HearEffect;
            Log.Written -= Hear;
            Log.ConsoleLevel = consoleLevel;
            Runtime.Reset();
            DataFolder.Release();
            Directory.Delete(folder, recursive: true);
        }
        return new CensusFindings
        {
            Placed = [.. census.Placed.Select(type => type.FullName!)],
            Empty = census.Empty.ToDictionary(pair => pair.Key, pair => pair.Value.First()),
            Sounds = sounds,
            Models = models,
            Effects = effects,
            Problems = [.. errors, .. census.Problems],
        };
    }

    /// <summary>Loads the scene, runs it, counts it, then spawns what it holds, runs and counts again, three rounds deep.</summary>
    private void Visit(SceneCensus census, Player.HeadlessFrames driver, int index, string name)
    {
        if (index != SceneLoader.BootScene)
            SceneManager.Load(index);
        for (
            var frame = 0;
            frame < LoadLimitFrames && (SceneManager.Pending is not null || SceneManager.Active.BuildIndex != index);
            frame++
        )
            driver.Frame();
        if (SceneManager.Active.BuildIndex != index)
        {
            errors.Add($"{name} did not load");
            return;
        }
        for (var frame = 0; frame < frames; frame++)
            driver.Frame();
        census.CountLoaded();
        for (var round = 0; round < 3 && census.SpawnHeld() > 0; round++)
        {
            // Counted at once as well, as a round or a blast may be gone within the frames.
            census.CountLoaded();
            for (var frame = 0; frame < frames; frame++)
                driver.Frame();
            census.CountLoaded();
        }
        census.Settle();
    }

    private void FitEveryWeapon(SceneCensus census, Player.HeadlessFrames driver, DroneConfig drone)
    {
        if (
            RWCWeaponManager.Instance is not { } store
            || !DataAssets.TryGet<AircraftLoadout>(drone.DroneType.ToString(), out var loadout)
        )
            return;
        foreach (var slot in loadout.Slots)
        foreach (var pair in slot.availableConfigs)
        {
            if (pair.weaponConfig is not { } authored)
                continue;
            var weapon = store.GetWeaponConfig(authored.WeaponName, authored.maxClipAmount) ?? authored;
            var names = weapon.cartridgeVariationsTemplatesSolo;
            var clips = new List<int>();
            for (var clip = weapon.minClipAmount; clip <= weapon.maxClipAmount; clip += Math.Max(1, weapon.upgradeStep))
                if (names.Count > 0 && !Counted(names[WeaponModels.VariationIndex(clip, names.Count)]))
                    clips.Add(clip);
            if (clips.Count == 0)
                continue;
            store.SaveSlotPurchaseData(drone.Name, slot.slotId, true);
            store.GetDroneWeaponConfig(drone.Name, slot.slotId, weapon.WeaponName, weapon.maxClipAmount);
            store.PurchaseWeapon(drone.Name, slot.slotId, weapon.WeaponName, weapon.maxClipAmount);
            store.AssignWeapon(drone.Name, slot.slotId, weapon, false, null);
            foreach (var clip in clips)
            {
                if (Counted(names[WeaponModels.VariationIndex(clip, names.Count)]))
                    continue;
                store.SetClipAmount(drone.Name, slot.slotId, weapon.WeaponName, weapon.maxClipAmount, clip);
                Visit(census, driver, SceneLoader.MenuScene, $"Menu with {drone.Name}, {weapon.WeaponName} of {clip}");
            }
        }
    }

    private bool Counted(string model)
    {
        lock (models)
            return models.Contains(model);
    }

    private void Hear(LogLevel level, string message)
    {
        if (level == LogLevel.Error)
            lock (errors)
                errors.Add(message.Split('\n')[0]);
    }

    private void HearSound(string name)
    {
        lock (sounds)
            sounds.Add(name);
    }

    private void HearModel(string name)
    {
        lock (models)
            models.Add(name);
    }

    private void HearEffect(string name)
    {
        lock (effects)
            effects.Add(name);
    }
}
