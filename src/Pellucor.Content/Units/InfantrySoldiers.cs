using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Soldier;
using Pellucor.Game.Enemies;
using Pellucor.Game.Enemies.AirDefence;
using Pellucor.Game.Enemies.Guns;
using Pellucor.Game.Vision;

namespace Pellucor.Content.Units;

/// <summary>
/// The soldiers of the battlefield, one template per behaviour. Each is a post: the soldier, who moves, and beside him
/// the waypoint that he runs to when a blast or a drone scares him, some way behind where he stands.
/// </summary>
public static class InfantrySoldiers
{
    /// <summary>Where a soldier runs to, in his post's space: back and to the side, into cover.</summary>
    public static readonly Vector3 WaypointOffset = new(-6, 0, -16);

    /// <summary>How near a first-person drone comes before the soldiers under it scatter.</summary>
    public const float DroneAlertRadius = 9;

    /// <summary>Where a crouching rifleman's shots leave from, in his own space.</summary>
    private static readonly Vector3 RifleAim = new(0.12f, 0.95f, 0.35f);

    /// <summary>The cries that a dying soldier may give, one chosen per soldier.</summary>
    private static AudioClip[] DeathScreams =>
        [
            .. new[] { Sounds.SoundNames.Scream1, Sounds.SoundNames.Scream2, Sounds.SoundNames.Scream3 }.Select(name =>
                Sounds.SoundCatalogue.Get(name)
            ),
        ];

    private static readonly (LimbType Type, string Joint, string? Parent)[] Limbs =
    [
        (LimbType.HandLeft, Joints.UpperArmLeft, null),
        (LimbType.HandRight, Joints.UpperArmRight, null),
        (LimbType.LegLeft, Joints.LowerLegLeft, null),
        (LimbType.LegRight, Joints.LowerLegRight, null),
        (LimbType.Head, Joints.Head, null),
    ];

    /// <summary>The bones of the jointed soldier, under its own part names.</summary>
    public static RagdollDescription Ragdoll { get; } = Describe();

    /// <summary>A soldier of the given behaviour at his post; friendly ones wear the friendly livery.</summary>
    public static SceneObject Build(
        SoldierAI.AIType type,
        bool friendly = false,
        bool launcher = false,
        bool canRunAway = true,
        Vector3? patrolTo = null
    )
    {
        var post = new SceneObject(friendly ? "FriendlySoldierPost" : "SoldierPost");
        // A friendly rifleman is the catalogue's own model in the friendly livery.
        var soldier =
            friendly && !launcher
                ? Models.ModelCatalogue.Build("Soldier.Friendly")
                : SoldierModel.Build(friendly ? Livery.Friendly : Livery.Enemy, launcher);
        soldier.Transform.SetParent(post.Transform, keepWorldPosition: false);
        var waypoint = new SceneObject("Waypoint", post);
        waypoint.Transform.LocalPosition = WaypointOffset;

        var weapon = soldier.FindChild(launcher ? Joints.Launcher : Joints.Rifle);
        foreach (var part in soldier.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            part.Owner.Add(new ThermalMaterial { Renderer = part });
            part.Owner.Layer = SoldierLayers.Ragdoll;
        }
        var ai = soldier.Add(
            new SoldierAI
            {
                animator = soldier.Get<SoldierAnimator>(),
                ragdollDescription = Ragdoll,
                rigidBodyTorso = soldier.FindChild(Joints.Spine),
                weaponInHands = weapon,
                soldierTransformRoot = soldier,
                soldierTransform = soldier,
                waypointTransform = waypoint,
                aiType = type,
                canRunAway = canRunAway,
                friendlyUnit = friendly,
                moveSpeed = 3.2f,
            }
        );
        ai.soldierDeathScreamController = soldier.Add(
            new SoldierDeathScreamController
            {
                deathScreams = DeathScreams,
                rareScream = Sounds.SoundCatalogue.Get(Sounds.SoundNames.ScreamRare),
            }
        );

        var hitBox = new SceneObject("HitBox", soldier) { Layer = SoldierLayers.Triggers };
        hitBox.Add(
            new BoxCollider
            {
                IsTrigger = true,
                Size = new Vector3(0.7f, 1.8f, 0.7f),
                Center = new Vector3(0, 0.9f, 0),
            }
        );
        hitBox.Add(new ColliderHitSoldier { soldierAI = ai });
        hitBox.Add(new ColliderKillSoldier { soldierAI = ai });
        // A wide zone that the player's shots fly through: a first-person drone coming into it scatters the men.
        var alert = new SceneObject("DroneAlert", soldier) { Tag = "Trigger", Layer = SoldierLayers.Triggers };
        alert.Add(new SphereCollider { IsTrigger = true, Radius = DroneAlertRadius });
        alert.Add(new ColliderHitSoldier { soldierAI = ai, hearsBlasts = false });

        if (launcher)
            Launcher(soldier, ai, weapon);
        else
            ai.aimTurretFire = Rifle(soldier, ai);

        foreach (var (limbType, joint, _) in Limbs)
            if (soldier.FindChild(joint) is { } part)
                part.Add(new SeveredLimb { type = limbType, limbTemplate = LooseLimb(part) });

        if (patrolTo is { } to)
            ai.followWP = soldier.Add(
                new SoldierPatrol
                {
                    From = Vector3.Zero,
                    To = to,
                    Soldier = ai,
                }
            );
        return post;
    }

    /// <summary>
    /// The rifleman's gun: a short burst now and then at what he is given to shoot at, the aircraft in a battle. Only
    /// the soldiers whose behaviour fights switch it on.
    /// </summary>
    private static AimTurretFire Rifle(SceneObject soldier, SoldierAI ai)
    {
        var turn = new SceneObject("Gun", soldier);
        turn.Transform.LocalPosition = RifleAim with { X = 0, Z = 0 };
        var barrel = new SceneObject("GunBarrel", turn);
        barrel.Transform.LocalPosition = RifleAim with { Y = 0 };
        var muzzle = new SceneObject("Muzzle", barrel);
        muzzle.Transform.LocalPosition = new Vector3(0, 0, 0.3f);
        var mg = soldier.Add(
            new ShootTurretMG
            {
                bulletTemplate = GunKit.Tracer,
                bulletSpawn = [muzzle.Transform],
                spread = 0.03f,
            }
        );
        var fire = soldier.Add(
            new AimTurretFire
            {
                turret = turn,
                barrel = barrel,
                destructibleBody = soldier,
                soldierAI = ai,
                shootTurretMG = mg,
                shootMGFeedback = GunKit.RifleFeedback(muzzle),
                roundsInVolleyMG = 3,
                roundsInVolleyFireRateMG = 0.14f,
                reloadTimeMG = 2.2f,
                rotateTime = 0.4f,
            }
        );
        fire.Enabled = false;
        return fire;
    }

    /// <summary>The launcher man's missile site: he shoulders the tube and sends a homing missile at the aircraft.</summary>
    private static void Launcher(SceneObject soldier, SoldierAI ai, SceneObject? tube)
    {
        var muzzle = tube?.FindChild("Muzzle")?.Transform ?? soldier.Transform;
        soldier.Get<SoldierAnimator>()?.SetAnimationSet(SoldierClips.LauncherSet);
        ai.soldierAnimController = SoldierClips.RiflemanSet;
        soldier.Add(
            new SAM
            {
                _samType = SAMProjectile.SAM_TYPE.HOMING,
                _speed = GunKit.HomingSpeed,
                // One man with one tube: a small warhead beside a vehicle site's, slow to reload, and the first round
                // waits until he has seen the aircraft.
                _initialDelaySec = 15,
                _frequencySec = 20,
                _damage = 0.3f,
                soldierAI = ai,
                rotationTransform = soldier.Transform,
                animator = soldier.Get<SoldierAnimator>(),
                missileSpawnPoints = [muzzle],
                _projectileTemplate = GunKit.HomingMissile,
                shootGunFeedback = GunKit.LaunchFeedback(soldier),
                maxAttackDistance = 130,
            }
        );
    }

    /// <summary>A loose copy of a part and what hangs on it, thrown by the blast that tore it off.</summary>
    private static Template LooseLimb(SceneObject part) => new($"{part.Name}Loose", () =>
        {
            var loose = new SceneObject(part.Name + "Loose") { Layer = SoldierLayers.Ragdoll };
            foreach (var renderer in part.GetAllInChildren<MeshRenderer>(includeInactive: true))
            {
                var piece = new SceneObject(renderer.Owner.Name, loose) { Layer = SoldierLayers.Ragdoll };
                if (renderer.Owner != part)
                    piece.Transform.LocalPosition = renderer.Transform.LocalPosition;
                var copy = piece.Add(new MeshRenderer { Mesh = renderer.Mesh, Material = Surfaces.Body });
                piece.Add(new ThermalMaterial { Renderer = copy });
            }
            loose.Add(new BoxCollider { Size = new Vector3(0.14f, 0.3f, 0.14f), Center = new Vector3(0, -0.15f, 0) });
            loose.Add(new Rigidbody { Mass = 2, AngularDrag = 1 });
            if (loose.Children.FirstOrDefault()?.Get<ThermalMaterial>() is { } thermal)
                loose.Add(new ThermalMaterial { Renderer = thermal.Renderer });
            return loose;
        });

    private static RagdollDescription Describe()
    {
        var names = new Dictionary<string, string>
        {
            ["UpperArm.L"] = Joints.UpperArmLeft,
            ["LowerArm.L"] = Joints.LowerArmLeft,
            ["UpperArm.R"] = Joints.UpperArmRight,
            ["LowerArm.R"] = Joints.LowerArmRight,
            ["UpperLeg.L"] = Joints.UpperLegLeft,
            ["LowerLeg.L"] = Joints.LowerLegLeft,
            ["UpperLeg.R"] = Joints.UpperLegRight,
            ["LowerLeg.R"] = Joints.LowerLegRight,
        };
        string Rename(string name) => names.GetValueOrDefault(name, name);
        var bones = RagdollDescription.Humanoid().Bones;
        return new RagdollDescription([
            .. bones.Select(bone =>
                bone with
                {
                    Name = Rename(bone.Name),
                    Parent = bone.Parent is null ? null : Rename(bone.Parent),
                }
            ),
        ]);
    }
}
