using Pellucor.Game.Battle;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Weapons;

namespace Pellucor.Game.Enemies.Vehicles;

/// <summary>
/// An ambush on a convoy: when something enters the volume the hidden guns are armed and marked, a mine may go off,
/// the guns' target starts to wander and the convoy halts a second later; once every gun is silenced the convoy
/// drives on. A torpedo or a bullet halts the convoy at once.
/// </summary>
#pragma warning disable CA1051, CA1819, IDE1006 // Fields under the names that every neighbour reads.
public sealed class AttackTrigger : Component
{
    private const string TorpedoTag = "Torpedo";
    private const string BulletTag = "Bullet";
    private const int SimpleModeCount = 10000;

    public FollowWP?[] moveScripts = [];
    public SceneObject?[] attackers = [];
    public SceneObject? target;
    public float dX = 30;
    public float dY = 2;
    public float dZ = 20;
    public bool setTargetMarks = true;
    public bool movetarget = true;
    public bool explodeMine;
    public FeedbackPlayer? explodeMineFeedback;
    public bool simpleModeNoJustFire;
    public AimTurretFire?[] enemyAimScripts = [];
    public Target?[] targetScripts = [];
    public int enemyCount;
    public bool attackStarted;
    public bool convoyStopped;
    public GameManager? gameManager;
#pragma warning restore CA1051, CA1819, IDE1006

    private Sequence? wander;

    protected override void OnStart()
    {
        gameManager = GameManager.Instance;
        var aims = new List<AimTurretFire?>();
        var marks = new List<Target?>();
        foreach (var attacker in attackers)
        {
            aims.Add(attacker?.Get<AimTurretFire>());
            if (setTargetMarks && attacker?.GetInChildren<Target>() is { } mark)
            {
                marks.Add(mark);
                mark.Enabled = false;
            }
            enemyCount++;
        }
        enemyAimScripts = [.. aims];
        targetScripts = [.. marks];
        if (simpleModeNoJustFire)
            enemyCount = SimpleModeCount;
    }

    protected override void OnTriggerContact(Collider other)
    {
        ArgumentNullException.ThrowIfNull(other);
        var tag = other.Owner.Tag;
        // Another volume that it overlaps, such as the camera's confiner round the whole battle, is no intruder.
        if (tag == Projectile.TriggerTag && other.IsTrigger)
            return;
        if (!attackStarted && tag != TorpedoTag && gameManager is { gameRunning: true })
        {
            Log.Info(Owner + " Start Attack! ");
            StartAttack();
        }
        if (!convoyStopped && tag is TorpedoTag or BulletTag)
        {
            Log.Info(Owner + " Stop Convoy! ");
            StopConvoy();
        }
    }

    protected override void OnUpdate()
    {
        if (!attackStarted || simpleModeNoJustFire)
            return;
        // A gun whose unit was torn down is as silent as a destroyed one, though its fire control last saw it alive.
        var silenced = enemyAimScripts.Count(aim => !aim.Exists() || !aim.isAlive || !aim.Owner.ActiveInHierarchy);
        if (enemyCount - silenced <= 0)
            StartConvoy();
    }

    public void StartAttack()
    {
        attackStarted = true;
        if (movetarget && target is not null)
            MoveTarget(target);
        foreach (var aim in enemyAimScripts)
        {
            if (!aim.Exists())
                continue;
            aim.target ??= target;
            aim.Enabled = true;
        }
        if (setTargetMarks)
            foreach (var mark in targetScripts)
                if (mark.Exists())
                    mark.Enabled = true;
        if (explodeMine)
        {
            Log.Info("explode mine");
            if (explodeMineFeedback is not null && target is not null)
                explodeMineFeedback.Play(target.Transform.Position);
        }
        Invoke(StopConvoy, 1);
    }

    public void StopConvoy()
    {
        Log.Info("STOP CONVOY");
        convoyStopped = true;
        foreach (var follower in moveScripts)
            if (follower.Exists())
                follower.Enabled = false;
    }

    public void StartConvoy()
    {
        convoyStopped = false;
        foreach (var follower in moveScripts)
            if (follower.Exists())
                follower.Enabled = true;
        wander?.Pause();
        Destroy();
    }

    /// <summary>Sends the target wandering round where it stands, five to ten seconds a leg.</summary>
    public void MoveTarget(SceneObject item) =>
        wander = TargetRandomMove.Wander(
            item,
            new Vector3(dX, dY, dZ),
            5,
            10,
            new RandomSource(TargetRandomMove.WallClockSeed())
        );
}
