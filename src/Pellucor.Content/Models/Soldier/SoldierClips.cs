/*
 * Builds the poses and keyed clips that SoldierAnimator plays on the soldier's joints, and finds a
 * clip by a trigger's name. Each base pose starts from SoldierPose.Stand or another pose and
 * changes chosen joints; the clips place poses at times in seconds, and SoldierClip.Sample picks
 * the keys around the present time. Static fields initialise from top to bottom, so a pose must
 * stand above whatever uses it, and the clips above All and LauncherSet. Looping clips end on the
 * pose they start with, because Sample wraps the time and a different last key would show as a
 * jump.
 */
using Pellucor.Game.Enemies;

namespace Pellucor.Content.Models.Soldier;

/// <summary>
/// The soldier's animations, named by the triggers that the soldier's behaviour sets: postures for each kind of
/// post, the runs, firing, and the wounded states.
/// </summary>
public static class SoldierClips
{
    /// <summary>
    /// These strings must be the ones in Joints: the animator looks up a turn for each joint it
    /// found under that name, so a turn stored under another key would never reach a part.
    /// </summary>
    private const string Hips = Joints.Hips;
    private const string Spine = Joints.Spine;
    private const string Head = Joints.Head;
    private const string ArmL = Joints.UpperArmLeft;
    private const string ForearmL = Joints.LowerArmLeft;
    private const string ArmR = Joints.UpperArmRight;
    private const string ForearmR = Joints.LowerArmRight;
    private const string LegL = Joints.UpperLegLeft;
    private const string ShinL = Joints.LowerLegLeft;
    private const string LegR = Joints.UpperLegRight;
    private const string ShinR = Joints.LowerLegRight;
    /// <summary>
    /// This key names no part of the model. The animator maps it to the rifle or the launcher it
    /// finds under the spine, so one turn here serves either weapon.
    /// </summary>
    private const string Weapon = Joints.Weapon;

    /// <summary>The rifle held across the chest.</summary>
    private static readonly SoldierPose Ready = SoldierPose
        .Stand.With(ArmR, -40, 0, -10)
        .With(ForearmR, -70)
        .With(ArmL, -55, 0, 25)
        .With(ForearmL, -50);

    /// <summary>
    /// Leaves the legs as Stand has them, so Aim, Fire and StandShoot are standing clips; Kneel
    /// adds the bent legs.
    /// </summary>
    private static readonly SoldierPose Aiming = SoldierPose
        .Stand.With(ArmR, -75, 0, -12)
        .With(ForearmR, -25)
        .With(ArmL, -85, 0, 28)
        .With(ForearmL, -15)
        .With(Head, 8);

    /// <summary>
    /// The hips height has to match the leg turns, as nothing here plants the feet. The right thigh
    /// hangs 0.07 below the hips and is 0.43 long, so at a turn of 30 its knee lies near 0.55 -
    /// 0.07 - 0.37 = 0.11, just above the ground.
    /// </summary>
    private static readonly SoldierPose Kneel = Aiming
        .With(LegL, -75)
        .With(ShinL, 100)
        .With(LegR, -30)
        .With(ShinR, 100)
        .With(Spine, 12)
        .At(0.55f);

    /// <summary>
    /// The hips tip the whole body forward by 90, weapon included. The weapon's own -85 leaves it
    /// about 5 from level, pointing ahead instead of into the ground, and the head's -60 raises the
    /// face.
    /// </summary>
    private static readonly SoldierPose Lying = SoldierPose
        .Stand.With(Hips, 90)
        .With(Head, -60)
        .With(ArmR, -150, 0, -15)
        .With(ForearmR, -30)
        .With(ArmL, -150, 0, 20)
        .With(ForearmL, -35)
        .With(LegL, 0, 0, 8)
        .With(LegR, 0, 0, -8)
        .With(Weapon, -85)
        .At(0.18f);

    /// <summary>
    /// Stride lowers the hips to 0.93 while the legs are apart and Passing lifts them to 0.96,
    /// which gives the walk its bob.
    /// </summary>
    private static readonly SoldierPose Stride = Ready
        .With(LegL, -25)
        .With(ShinL, 10)
        .With(LegR, 20)
        .With(ShinR, 30)
        .At(0.93f);
    private static readonly SoldierPose Passing = Ready
        .With(LegL, 0)
        .With(ShinL, 5)
        .With(LegR, -10)
        .With(ShinR, 45)
        .At(0.96f);

    /// <summary>
    /// The sprint poses work like the walking pair with wider swings: the hips move between 0.9 and
    /// 0.97, and both lean the spine by 15 so that the trunk stays steady through the cycle.
    /// </summary>
    private static readonly SoldierPose Sprint = Ready
        .With(Spine, 15)
        .With(LegL, -50)
        .With(ShinL, 25)
        .With(LegR, 35)
        .With(ShinR, 85)
        .At(0.9f);
    private static readonly SoldierPose SprintPass = Ready
        .With(Spine, 15)
        .With(LegL, -5)
        .With(ShinL, 20)
        .With(LegR, -20)
        .With(ShinR, 100)
        .At(0.97f);

    /// <summary>
    /// A shin's turn adds to its thigh's: -90 brings the thigh level and +90 returns the shin to
    /// vertical.
    /// </summary>
    private static readonly SoldierPose Seated = SoldierPose
        .Stand.With(LegL, -90)
        .With(ShinL, 90)
        .With(LegR, -90)
        .With(ShinR, 90)
        .With(ArmL, -30, 0, 10)
        .With(ForearmL, -50)
        .With(ArmR, -30, 0, -10)
        .With(ForearmR, -50)
        .At(0.55f);

    private static readonly SoldierPose OnGround = SoldierPose
        .Stand.With(LegL, -85, 0, 10)
        .With(ShinL, 35)
        .With(LegR, -80, 0, -10)
        .With(ShinR, 50)
        .With(Spine, -15)
        .At(0.15f);

    private static readonly SoldierPose OnBack = SoldierPose
        .Stand.With(Hips, -88)
        .With(Head, 30)
        .With(ArmL, -20, 0, 40)
        .With(ArmR, -20, 0, -40)
        .With(Weapon, 60)
        .At(0.15f);

    /// <summary>
    /// Sets no hips height, so each user gives its own. The thigh's -10 and the shin's 100 add up
    /// to 90, which lays the shins flat behind the knees.
    /// </summary>
    private static readonly SoldierPose OnKnees = SoldierPose
        .Stand.With(LegL, -10)
        .With(ShinL, 100)
        .With(LegR, -10)
        .With(ShinR, 100);

    private static readonly SoldierPose HurtOnKnees = OnKnees
        .With(Spine, 30)
        .With(ArmL, -40)
        .With(ArmR, -40)
        .With(Head, 20)
        .At(0.52f);

    public static readonly SoldierClip Idle = new(
        "Idle",
        true,
        (0, Ready),
        (1.5f, Ready.With(Spine, 2).With(Head, 0, 12)),
        (3, Ready)
    );

    /// <summary>
    /// Two steps a second, the later one made from the mirrored poses. A time of 1.1 wraps to 0.1
    /// and falls 0.4 of the way from Stride to Passing.
    /// </summary>
    public static readonly SoldierClip Walk = new(
        "Walk",
        true,
        (0, Stride),
        (0.25f, Passing),
        (0.5f, Stride.Mirrored()),
        (0.75f, Passing.Mirrored()),
        (1, Stride)
    );

    public static readonly SoldierClip Run = new(
        "Run",
        true,
        (0, Sprint),
        (0.15f, SprintPass),
        (0.3f, Sprint.Mirrored()),
        (0.45f, SprintPass.Mirrored()),
        (0.6f, Sprint)
    );

    public static readonly SoldierClip Crouch = new(
        "Crouch",
        true,
        (0, Kneel),
        (2, Kneel.With(Head, 0, -10)),
        (4, Kneel)
    );

    /// <summary>
    /// With one key the length is 0, so Sample returns this pose at any time and the loop flag has
    /// no effect.
    /// </summary>
    public static readonly SoldierClip Prone = new("Prone", false, (0, Lying));

    /// <summary>
    /// The hips rise from 0.8 to 0.9 as the body tips, then drop to 0.18. As the clip does not
    /// loop, it holds Lying after 0.7 seconds, so no Prone trigger is needed to keep him down.
    /// </summary>
    public static readonly SoldierClip Dive = new(
        "Dive",
        false,
        (0, Ready.With(Spine, 25).With(LegL, -30).With(ShinL, 50).At(0.8f)),
        (
            0.3f,
            SoldierPose
                .Stand.With(Hips, 60)
                .With(ArmL, -160, 0, 20)
                .With(ArmR, -160, 0, -20)
                .With(LegL, 15)
                .With(LegR, 25)
                .With(Weapon, -60)
                .At(0.9f)
        ),
        (0.7f, Lying)
    );

    public static readonly SoldierClip Aim = new("Aim", false, (0, Aiming));

    /// <summary>
    /// Loops five times a second, with a quick kick and a slower return. The animator's blend also
    /// lasts 0.2 seconds, so at normal speed the first kick, at 0.05, shows at only a quarter of
    /// its weight.
    /// </summary>
    public static readonly SoldierClip Fire = new(
        "Fire",
        true,
        (0, Aiming),
        (0.05f, Aiming.With(Spine, -5).With(Head, 4)),
        (0.2f, Aiming)
    );

    /// <summary>The launcher man shoulders his tube and fires, rocking back with the blast.</summary>
    public static readonly SoldierClip StandShoot = new(
        "StandShoot",
        false,
        (0, Aiming),
        (0.08f, Aiming.With(Spine, -9).With(Head, 6)),
        (0.5f, Aiming)
    );

    public static readonly SoldierClip CrewSit = new("CrewSit", false, (0, Seated));

    public static readonly SoldierClip StandLine = new("StandLine", false, (0, Ready.With(Head, 0)));

    public static readonly SoldierClip Talk = new(
        "Talk",
        true,
        (0, Ready),
        (0.6f, Ready.With(Head, -5, 20).With(ArmL, -60, 0, -10).With(ForearmL, -80)),
        (1.4f, Ready.With(Head, 5, -15).With(ArmL, -40, 0, 5).With(ForearmL, -60)),
        (2, Ready)
    );

    public static readonly SoldierClip InjuredShoulder = new(
        "Injured_shoulder",
        true,
        (0, OnGround.With(ArmR, -60, 0, 55).With(ForearmR, -100).With(Head, 20, 0, 10)),
        (1, OnGround.With(ArmR, -65, 0, 50).With(ForearmR, -95).With(Spine, -5).With(Head, 30, 0, 15)),
        (2, OnGround.With(ArmR, -60, 0, 55).With(ForearmR, -100).With(Head, 20, 0, 10))
    );

    /// <summary>
    /// The first and last keys are written out separately and must be changed together, or the loop
    /// will jump.
    /// </summary>
    public static readonly SoldierClip CoverHead = new(
        "Cover_head",
        true,
        (
            0,
            Kneel
                .With(Spine, 45)
                .With(Head, 30)
                .With(ArmL, -160, 0, 35)
                .With(ForearmL, -100)
                .With(ArmR, -160, 0, -35)
                .With(ForearmR, -100)
                .At(0.5f)
        ),
        (
            0.5f,
            Kneel
                .With(Spine, 50)
                .With(Head, 35)
                .With(ArmL, -155, 0, 35)
                .With(ForearmL, -105)
                .With(ArmR, -155, 0, -35)
                .With(ForearmR, -105)
                .At(0.48f)
        ),
        (
            1,
            Kneel
                .With(Spine, 45)
                .With(Head, 30)
                .With(ArmL, -160, 0, 35)
                .With(ForearmL, -100)
                .With(ArmR, -160, 0, -35)
                .With(ForearmR, -100)
                .At(0.5f)
        )
    );

    public static readonly SoldierClip InjuredKnees = new(
        "Injured_Knees",
        true,
        (0, HurtOnKnees),
        (1.2f, OnKnees.With(Spine, 40).With(ArmL, -50).With(ArmR, -50).With(Head, 30).At(0.5f)),
        (2.4f, HurtOnKnees)
    );

    public static readonly SoldierClip InjuredCrawl = new(
        "Injured_Crawl",
        true,
        (0, Lying.With(ArmL, -170, 0, 20).With(ArmR, -120, 0, -30).With(LegL, -30, 0, 15).With(ShinL, 60)),
        (0.6f, Lying.With(ArmL, -120, 0, 30).With(ArmR, -170, 0, -20).With(LegR, -30, 0, -15).With(ShinR, 60)),
        (1.2f, Lying.With(ArmL, -170, 0, 20).With(ArmR, -120, 0, -30).With(LegL, -30, 0, 15).With(ShinL, 60))
    );

    /// <summary>
    /// The keys are unevenly spaced and there is no mirrored Passing, so the second step swings
    /// straight from one stride to the next. The left arm has the same turns in each key and stays
    /// held against the motion.
    /// </summary>
    public static readonly SoldierClip InjuredWalk = new(
        "Injured_Walk",
        true,
        (0, Stride.With(Spine, 10, 0, 8).With(ShinR, 5).With(ArmL, -40, 0, 40).With(ForearmL, -90)),
        (0.5f, Passing.With(Spine, 12, 0, 10).With(ArmL, -40, 0, 40).With(ForearmL, -90).At(0.9f)),
        (
            0.9f,
            Stride
                .Mirrored()
                .With(Spine, 10, 0, 6)
                .With(LegR, -15)
                .With(ShinR, 5)
                .With(ArmL, -40, 0, 40)
                .With(ForearmL, -90)
        ),
        (1.4f, Stride.With(Spine, 10, 0, 8).With(ShinR, 5).With(ArmL, -40, 0, 40).With(ForearmL, -90))
    );

    public static readonly SoldierClip InjuredPain = new(
        "Injured_pain2",
        true,
        (0, OnBack.With(LegL, -60).With(ShinL, 80).With(Spine, 0, 10)),
        (0.75f, OnBack.With(LegR, -60).With(ShinR, 80).With(Spine, 0, -10).With(ArmL, -100, 0, 20).With(ForearmL, -90)),
        (1.5f, OnBack.With(LegL, -60).With(ShinL, 80).With(Spine, 0, 10))
    );

    /// <summary>
    /// ForTrigger searches this list and Infantry.Poses pictures it, so a clip left out can be
    /// played only by direct reference. A clip declared below this field would enter as null and
    /// make the search throw when it got that far.
    /// </summary>
    public static readonly IReadOnlyList<SoldierClip> All =
    [
        Idle,
        Walk,
        Run,
        Crouch,
        Prone,
        Dive,
        Aim,
        Fire,
        StandShoot,
        CrewSit,
        StandLine,
        Talk,
        InjuredShoulder,
        CoverHead,
        InjuredKnees,
        InjuredCrawl,
        InjuredWalk,
        InjuredPain,
    ];

    /// <summary>The clip that a trigger name starts, or none for an unknown trigger.</summary>
    /// <summary>The launcher man's poses: told to take cover, he kneels with the tube up instead.</summary>
    public static readonly SoldierAnimationSet LauncherSet = new()
    {
        Name = "Launcher",
        Clips = new Dictionary<string, string> { ["Crouch"] = StandShoot.Name },
    };

    /// <summary>A rifleman's poses, each trigger its own clip; a launcher man who let his tube be takes them.</summary>
    public static readonly SoldierAnimationSet RiflemanSet = new() { Name = "Rifleman" };

    /// <summary>
    /// Compares names exactly, case included, and the first match wins, so names must stay unique.
    /// SoldierAnimator passes the name its animation set gives for a trigger, or else the trigger
    /// itself, and logs a warning when this returns null.
    /// </summary>
    public static SoldierClip? ForTrigger(string trigger) => All.FirstOrDefault(clip => clip.Name == trigger);
}
