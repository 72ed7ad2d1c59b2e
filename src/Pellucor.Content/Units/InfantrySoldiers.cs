using Pellucor.Content.Models.Kit;
using Pellucor.Content.Models.Soldier;
using Pellucor.Game.Enemies;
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
        var soldier = SoldierModel.Build(friendly ? Livery.Friendly : Livery.Enemy, launcher);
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
