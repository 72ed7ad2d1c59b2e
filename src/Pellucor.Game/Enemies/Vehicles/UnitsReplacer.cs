/*
 * Works in two steps: OnCreate handles the hard-mission swap by tag, then OnStart runs the rule
 * lists through Apply, each behind its own level. Apply picks the units and their rule, and
 * Replace spawns the new unit, copies route and aim, updates GameManager's targets and destroys
 * the old one. Every pass looks at the scene afresh, so a unit placed by one pass can be swapped
 * again by a later one if its name matches a rule. The order of the passes therefore matters.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// Swaps a level's units for stronger ones as the player progresses: protected, regular and armoured replacements by
/// the remote levels, and on hard map missions up to two anti-air units in place of tagged vehicles. A replacement
/// keeps its unit's route and main-target flag and is counted as a target.
/// </summary>
#pragma warning disable CA1051, CA1002, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class UnitsReplacer : Component
{
    public bool enableReplacementOnLevel = true;
    public Template? tunguskaTemplate;
    public string[] replacedVehiclesPrio = [];
    public List<UnitReplacement> unitReplacements = [];
    public List<UnitReplacement> unitReplacementsProtected = [];
    public List<UnitReplacement> unitReplacementsWithArmor = [];
    public List<SceneObject> replacedUnits = [];
    public GameManager? gameManager;

    private enum RuleList
    {
        Protected,
        Regular,
        Armoured,
    }

    protected override void OnCreate()
    {
        gameManager = GameManager.Instance;
        if (MissionDifficultyManager.GetCurrentMissionDifficulty() == MissionDifficulty.Hard)
            ReplaceSomeModelsWithTunguska(2);
    }

    protected override void OnStart()
    {
        var level = DataManager.Level.Value;
        var settings = RemoteConfigLoader.GameSettingsConfig;
        // Last Stand and the level's own switch rule out these three passes, but not the protected
        // pass after them.
        if (
            MissionDataManager.CurrentMissionMode != MissionDataManager.MissionMode.LastStand
            && enableReplacementOnLevel
        )
        {
            if (level >= settings.replaceProtectedVehiclesStartLevel)
                Apply(unitReplacementsProtected, RuleList.Protected);
            if (level >= settings.replaceVehiclesStartLevel)
                Apply(unitReplacements, RuleList.Regular);
            if (level >= settings.levelToStartVehicleShields)
                Apply(unitReplacementsWithArmor, RuleList.Armoured);
        }
        var difficulty = RemoteConfigLoader.DifficultyConfig;
        // This test is strict: with a start level of 10, the pass first runs at level 11.
        if (difficulty.enableProtectedUnits && level > difficulty.levelToStartProtectedUnits)
            Apply(unitReplacementsProtected, RuleList.Protected);
    }

    private void ReplaceSomeModelsWithTunguska(int count)
    {
        if (tunguskaTemplate is null)
            return;
        var swapped = 0;
        // Tags are tried in array order and each entry swaps at most one vehicle; a tag that finds
        // nothing does not use up the count.
        foreach (var tag in replacedVehiclesPrio)
        {
            if (swapped >= count)
                break;
            if (SceneManager.FindWithTag(tag) is not { } found)
                continue;
            CreateTunguskaAt(found.Transform);
            // The old vehicle is only switched off, which is enough to keep it out of Apply, as
            // that takes active objects. This swap carries over position and rotation, not route
            // or flags.
            found.SetActive(false);
            swapped++;
        }
    }

    private void CreateTunguskaAt(Transform at) => tunguskaTemplate?.Spawn(at.Position, at.Rotation);

    private void Apply(List<UnitReplacement> rules, RuleList list)
    {
        var vehicles = Layers.NameToLayer("Vehicles");
        // The list is a copy because Replace spawns and destroys objects while the loop runs.
        var units = SceneManager.AllObjects().Where(item => item.ActiveInHierarchy).ToList();
        foreach (var unit in units)
        {
            // An earlier swap in this pass may have destroyed this unit too, for instance as a
            // child of the one replaced.
            if (!unit.Exists() || unit.Layer != vehicles)
                continue;
            if (unit.Get<DemolitionEvent>() is not { friendlyUnit: false } target)
                continue;
            // Only the regular list respects enableReplace; protected and armoured swaps go ahead
            // without it.
            if (list == RuleList.Regular && !target.enableReplace)
                continue;
            // Armour is the toughest fit: a unit that wears it keeps it through the lighter lists.
            if (list != RuleList.Armoured && unit.Name.EndsWith(".Armoured", StringComparison.Ordinal))
                continue;
            // The first rule whose source name begins the unit's name wins. A rule for "Truck"
            // also catches "TruckHeavy", so the more specific rule must stand earlier in the list.
            var rule = rules.FirstOrDefault(r =>
                r.sourceTemplate is not null && unit.Name.StartsWith(r.sourceTemplate.Name, StringComparison.Ordinal)
            );
            if (rule is null || rule.replacementTemplates.Length == 0)
                continue;
            Replace(unit, target, Rand.Pick(rule.replacementTemplates), list);
        }
    }

    private void Replace(SceneObject unit, DemolitionEvent old, Template template, RuleList list)
    {
        var parent = unit.Transform.Parent;
        var replacement = parent is null
            ? template.Spawn(unit.Transform.Position, unit.Transform.Rotation)
            : template.Spawn(unit.Transform.Position, unit.Transform.Rotation, parent);
        // Both transfers read components of the old unit, so they must come before it is
        // destroyed.
        TransferFollowWPData(unit, replacement);
        TransferAimTurretFireTarget(unit, replacement);
        if (replacement.Get<DemolitionEvent>() is { } target)
        {
            target.mainTarget = old.mainTarget;
            if (list == RuleList.Regular)
                target.SwitchBoxIndicator();
            gameManager?.AddAliveTarget(target);
            gameManager?.AddTargetDemolitionEvent(target);
        }
        // The new target is added before the old one goes, so swapping the last target does not
        // empty the list in between.
        gameManager?.RemoveAliveTarget(old);
        replacedUnits.Add(replacement);
        unit.DestroyImmediate();
    }

    /// <summary>A replacement's guns take over what the old unit's guns aimed at.</summary>
    public static void TransferAimTurretFireTarget(SceneObject old, SceneObject replacement)
    {
        if (old.Get<AimTurretFire>() is { } from && replacement.Get<AimTurretFire>() is { } to)
            to.target = from.target;
    }

    /// <summary>A replacement drives on where the old unit drove.</summary>
    public static void TransferFollowWPData(SceneObject old, SceneObject replacement)
    {
        // An old follower that is switched off passes nothing on, and the replacement keeps its
        // own settings.
        if (old.Get<FollowWP>() is not { Enabled: true } from || replacement.Get<FollowWP>() is not { } to)
            return;
        // Enabling comes first because FollowWP.OnEnable sets movingEnabled to true; the copied
        // value has to be written after that to last.
        to.Enabled = true;
        // FollowWP.OnStart destroys a follower that has no waypointsRoot, so this must be set
        // before it runs. currentWP is not copied, and Drive skips waypoints that lie behind.
        to.waypointsRoot = from.waypointsRoot;
        to.speed = from.speed;
        to.movingEnabled = from.movingEnabled;
        to.accuracy = from.accuracy;
        to.loopWP = from.loopWP;
    }
}
