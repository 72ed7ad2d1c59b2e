using Pellucor.Game.Foundation;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Battle;

/// <summary>
/// The state of one level: counts the targets that the player must destroy, pays every kill, decides the win and the
/// loss, and opens the level-end panels through <see cref="UIEvents"/>.
/// </summary>
#pragma warning disable CA1051, CA1002, CA1707, IDE1006 // Fields under the names that every neighbour reads.
public sealed class GameManager : SingletonMB<GameManager>
{
    /// <summary>Raised by <see cref="StartGame"/>; the booster manager listens.</summary>
    public static event Action? OnGameStarted;

    public Dictionary<TargetType, int> killsCounter = [];
    public SceneObject? gameUI;
    public int level;
    public SceneObject? activeRocket;
    public bool gameRunning = true;
    public int pointsLevel;
    public int hammerLevel;
    public int hammerLevelTotal;
    public int xpLevelTotal;
    public int addedTunguska;
    public int coinsLevel;
    public int shotsFired;
    public int shotsAvailable = 99;
    public int targetsHit;
    public int targetsAll;
    public int mainTargetsAll;
    public int mainTargetHit;
    public int friendlyUnitsAll;
    public int friendlyUnitsHit;
    public List<DemolitionEvent> TargetDemolitionEvents = [];
    public List<DemolitionEvent> AliveTargets = [];
    public List<DemolitionEvent> AllTargets = [];
    public List<Target> TargetsIndicator = [];
    public Label? targetsCountText;
    public Label? shotsAvailableText;
    public HealthManager? healthManager;
    public WeaponManager? weaponManger;
    public FeedbackPlayer? missionCompleteSound;
    public FeedbackPlayer? voiceKillFeedback;
    public Transform? autoLocketTargetTransform;
    public int NumberBoosterShotInLevel;

    public void StartGame()
    {
        OnGameStarted?.Invoke();
        throw new NotImplementedException();
    }

    public void UpdateTargetsCount() => throw new NotImplementedException();

    public void UpdateGameManager() => throw new NotImplementedException();

    public void AddPointsGoalScored(int pointsGoal, string showNextPanel) => throw new NotImplementedException();

    public void LevelEnded() => throw new NotImplementedException();

    public void ShowWinPanel() => throw new NotImplementedException();

    public void GameOver(bool revive, LooseType looseType) => throw new NotImplementedException();

    public void ShowLastStandPanel(LastStandEndReason reason) => throw new NotImplementedException();

    public void ShowContinuePanel() => throw new NotImplementedException();

    public void Revive() => throw new NotImplementedException();

    public void ReAmmo() => throw new NotImplementedException();

    public void HideGameUIPanel() => throw new NotImplementedException();

    public void AddAliveTarget(DemolitionEvent target) => throw new NotImplementedException();

    public void RemoveAliveTarget(DemolitionEvent target) => throw new NotImplementedException();

    public void RemoveTargetFromLists(DemolitionEvent target) => throw new NotImplementedException();

    public void AddTargetDemolitionEvent(DemolitionEvent target) => throw new NotImplementedException();
}
