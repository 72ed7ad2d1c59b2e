using Pellucor.Game.Foundation;

namespace Pellucor.Game.Enemies.Guns;

/// <summary>What the enemy guns read of the level at their start-up.</summary>
public static class GunRules
{
    /// <summary>The difficulty of the mission being played.</summary>
    public static MissionDifficulty MissionDifficulty() => MissionDifficultyManager.GetCurrentMissionDifficulty();

    /// <summary>The layers a gun's shot ray meets: all but the trigger zones.</summary>
    public static int ShotMask()
    {
        var triggers = Layers.NameToLayer("Triggers");
        return triggers < 0 ? Layers.All : Layers.All & ~(1 << triggers);
    }
}
