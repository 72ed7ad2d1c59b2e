using Pellucor.Game.Battle;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// A level's automatic difficulty: the battle core reads its two settings when the level ends. It can clear the
/// stored hard-mission switch and put anti-air units in place of tagged vehicles.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class AutoDifficulty : Component
{
    public const string HardMissionKey = "HardMission";
    public const string AntiAirTag = "AntiAir";

    public int levelToStartAutoDifficulty;
    public int difficultyIncrease;
    public Template? tunguskaTemplate;
    public string[] replacedVehiclesPrio = [];
    public GameManager? gameManager;

    public static void SetDifficultyToZero()
    {
        Preferences.SetInt(HardMissionKey, 0);
        Preferences.Save();
    }

    /// <summary>Puts up to two anti-air units in the scene, each in place of the first vehicle found by tag.</summary>
    public void ReplaceSomeModelWithTunguska(bool fastReload, int numberOfReplacedModels)
    {
        var count = Math.Min(numberOfReplacedModels, 2 - SceneManager.FindAllWithTag(AntiAirTag).Count());
        if (count <= 0)
        {
            Log.Info("Maximum number of Tunguskas reached. No more Tunguskas will be added.");
            return;
        }
        gameManager = GameManager.Instance;
        if (gameManager is not null)
            gameManager.addedTunguska += count;
        for (var i = 0; i < count; i++)
        {
            var found = replacedVehiclesPrio
                .Select(tag => SceneManager.FindWithTag(tag))
                .FirstOrDefault(item => item is not null);
            if (found is null || tunguskaTemplate is null)
                continue;
            found.Tag = Tags.Untagged;
            Log.Info($"Replacing {found} with Tunguska to increase difficulty");
            var unit = tunguskaTemplate.Spawn(found.Transform.Position, found.Transform.Rotation);
            _ = fastReload; // The quick-firing anti-air set-up belongs to the air-defence site's own controls.
            if (found.Get<FollowWP>() is { } old && unit.Get<FollowWP>() is { } follower)
            {
                follower.waypointsRoot = old.waypointsRoot;
                follower.speed = old.speed;
                follower.movingEnabled = old.movingEnabled;
                follower.accuracy = old.accuracy;
            }
            found.Destroy();
        }
    }
}
