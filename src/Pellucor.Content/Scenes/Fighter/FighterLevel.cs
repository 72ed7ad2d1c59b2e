using Pellucor.Content.Landscapes;
using Pellucor.Content.Models;
using Pellucor.Content.Models.Kit;
using Pellucor.Content.Sounds;
using Pellucor.Content.Units;
using Pellucor.Game.Aircraft;
using Pellucor.Game.Aircraft.Fighter;
using Pellucor.Game.Progression;
using Pellucor.Game.Weapons;

namespace Pellucor.Content.Scenes.Fighter;

/// <summary>
/// A level flown in a fighter: the four manoeuvre paths, the glide bomb's release and ground
/// marker, the cockpit display in the battle HUD, and the spawner that puts the chosen plane in the air. The plane is
/// built from its aircraft's dummy: the model, the cockpit and chase cameras, its aim on the nose line, gun smoke and sound.
/// </summary>
public static class FighterLevel
{
    private const float CockpitFieldOfView = 70;
    private const float ChaseFieldOfView = 60;

    private const float OwnSkinHeat = 0.3f;

    /// <summary>Where the nose cannon's mouth sits from the pilot's eye: right, up and forward, in metres.</summary>
    private static readonly Vector3 NoseGunFromEye = new(-0.4f, -2.2f, 5);

    /// <summary>Half the distance ahead of the nose at which its mark rests while the nose meets no ground, in metres.</summary>
    private const float NoseRest = 300;

    /// <summary>Whether the chosen aircraft flies as a fighter.</summary>
    public static bool IsFighter() =>
        DronesDatabaseManager.IsHighFlyingAirplane(DroneManager.Instance?.CurrentSelectedDrone);

    /// <summary>Adds what a fighter needs to a level scene; the HUD's gun reticle and zoom give way to the cockpit's.</summary>
    public static void Add(Scene scene, SceneObject hud)
    {
        ArgumentNullException.ThrowIfNull(scene);
        ArgumentNullException.ThrowIfNull(hud);

        var paths = scene.Add(new SceneObject("A10WaypointManager"));
        var groups = new[]
        {
            FighterPaths.Group(A10WaypointManager.FullTurnLeft, FighterPaths.FullTurnLeft),
            FighterPaths.Group(A10WaypointManager.FullTurnRight, FighterPaths.FullTurnRight),
            FighterPaths.Group(A10WaypointManager.ApproachToStrikeFromLeft, FighterPaths.ApproachToStrikeFromLeft),
            FighterPaths.Group(A10WaypointManager.ApproachToStrikeFromRight, FighterPaths.ApproachToStrikeFromRight),
        };
        foreach (var group in groups)
            group.Transform.SetParent(paths.Transform, keepWorldPosition: false);
        paths.Add(
            new A10WaypointManager
            {
                fullTurnLeft = groups[0].Transform,
                fullTurnRight = groups[1].Transform,
                approachToStrikeFromLeft = groups[2].Transform,
                approachToStrikeFromRight = groups[3].Transform,
            }
        );

        var glideBombs = DataAssets.All<WeaponConfig>().Where(IsGlideBomb).ToArray();
        scene.Add(new SceneObject("ReleaseKAB")).Add(new ReleaseKAB());
        var marker = scene.Add(BombMarker());
        scene
            .Add(new SceneObject("KABCrosshair"))
            .Add(new KABCrosshair { crosshair = marker.Transform, crosshairKabConfigs = glideBombs });

        foreach (var name in new[] { "Reticle", "Zoom" })
            hud.SelfAndDescendants().FirstOrDefault(node => node.Name == name)?.SetActive(false);
        var joystick = hud.GetInChildren<Joystick>(includeInactive: true);
        var cockpit = FighterHud.Add(hud, joystick);
        scene
            .Add(new SceneObject("ReleaseFighterAirplane"))
            .Add(new ReleaseFighterAirplane { _hudController = cockpit, Dummies = Dummy });
    }

    /// <summary>The weapons that glide to the aim: those launched as glide bombs.</summary>
    public static bool IsGlideBomb(WeaponConfig weapon) => weapon?.ProjectileTemplate == "KABProjectile";

    /// <summary>The flying template of an aircraft's dummy: its model by that name, wired to fly.</summary>
    public static Template? Dummy(string name) =>
        ModelCatalogue.Find(name) is { } model ? new Template(name, () => Plane(model)) : null;

    private static SceneObject Plane(ModelEntry model)
    {
        var root = new SceneObject("Aircraft") { Layer = UnitLayers.Triggers };
        var body = model.Build();
        body.Name = "Body";
        body.Transform.SetParent(root.Transform, keepWorldPosition: false);
        // Seen from behind or from the aiming pose, the pilot's own airframe fills much of the picture: in the thermal
        // view its skin reads only warm, and its nozzle alone white-hot.
        foreach (var renderer in body.GetAllInChildren<MeshRenderer>(includeInactive: true))
        foreach (var material in renderer.OwnMaterials())
            if (material.Heat < 1)
                material.Heat = MathF.Min(material.Heat, OwnSkinHeat);
        var (min, max) = Extent(body);
        var length = max.Z - min.Z;

        var rigidbody = root.Add(new Rigidbody { UseGravity = false });
        root.Add(new SphereCollider { Radius = MathF.Max(2, length * 0.3f), IsTrigger = true });

        // The cockpit sits over the front third of the fuselage, at the canopy's height.
        var seat = new SceneObject("Cockpit", root);
        seat.Transform.LocalPosition = new Vector3(0, min.Y + (max.Y - min.Y) * 0.7f, min.Z + length * 0.7f);
        var eye = new SceneObject("CockpitCamera", seat);
        var firstPerson = eye.Add(new VirtualCamera { FieldOfView = CockpitFieldOfView });
        var chase = new SceneObject("ChaseCamera", root).Add(new VirtualCamera { FieldOfView = ChaseFieldOfView });

        // While the nose meets no ground, its mark rests far ahead on the nose line, so that a missile steered by it
        // flies on instead of turning back at the plane. The mark's rest offset is taken off each ground placement,
        // so its parent sits as far ahead again and the mark lands on the ground point itself.
        var noseLine = new SceneObject("NoseLine", root);
        noseLine.Transform.LocalPosition = new Vector3(0, 0, NoseRest);
        var aim = new SceneObject("NoseAim", noseLine);
        aim.Transform.LocalPosition = new Vector3(0, 0, NoseRest);
        aim.Add(
            new ForwardTargetController
            {
                airplane = root.Transform,
                groundLayer = Layers.Mask(LandscapeLayers.GroundName),
            }
        );

        var smoke = new SceneObject("GunSmoke", root);
        smoke.Transform.LocalPosition = new Vector3(0, min.Y + 0.3f, max.Z);
        smoke.Add(GunSmoke());
        var smokeController = smoke.Add(new GAU8SmokeController());
        // The cannon's mouth under the nose, placed from the pilot's eye: below and ahead of it and a little to the
        // left, so that from the cockpit the stream rises from under the canopy's frame to the sight.
        var muzzle = new SceneObject("Muzzle", eye);
        muzzle.Transform.LocalPosition = NoseGunFromEye;
        muzzle.Add(new NoseGun { Glow = muzzle.Add(NoseGun.MuzzleGlow()) });

        var gun = root.Add(new AudioSource { Volume = 0.35f, SpatialBlend = 0 });
        var turn = root.Add(new AudioSource { Volume = 0.5f, SpatialBlend = 0 });
        var sounds = root.Add(
            new A10SoundManager
            {
                _gunFireClip = SoundCatalogue.Get(SoundNames.Minigun),
                _turnSoundClip = SoundCatalogue.Get(SoundNames.RocketWhoosh),
                _gunAudioSource = gun,
                _turnAudioSource = turn,
            }
        );
        if (DroneManager.Instance?.CurrentSelectedDrone is { } drone && SoundCatalogue.Contains(drone.AmbientSound))
            root.Add(
                new AudioSource
                {
                    Clip = SoundCatalogue.Get(drone.AmbientSound),
                    Loop = true,
                    Volume = 0.3f,
                    SpatialBlend = 0.4f,
                    PlayOnEnable = true,
                }
            );

        var cameras = root.Add(
            new A10CameraController
            {
                firstPersonCamera = firstPerson,
                thirdPersonCamera = chase,
                _plane = root.Transform,
                thirdPersonDistance = length * 1.1f + 6,
                thirdPersonHeight = 6,
                thirdPersonForward = 2,
                // Far enough over the tail that the nose sits low in the view instead of filling its bottom.
                aimingOffset = new Vector3(0, length * 0.4f, -length * 1.4f),
                LinkedDrones = [.. DataAssets.All<DroneConfig>().Where(DronesDatabaseManager.IsHighFlyingAirplane)],
            }
        );
        root.Add(
            new MoveA10
            {
                _rigidbody = rigidbody,
                _target = aim,
                _A10Body = body,
                _soundManager = sounds,
                _gauSmokeController = smokeController,
                A10CameraController = cameras,
            }
        );
        return root;
    }

    private static (Vector3 Min, Vector3 Max) Extent(SceneObject model)
    {
        var min = new Vector3(float.MaxValue);
        var max = new Vector3(float.MinValue);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var local = renderer.Owner.Transform;
            foreach (var corner in new[] { renderer.Mesh.BoundsMin, renderer.Mesh.BoundsMax })
            {
                var at = local.LocalPosition + corner;
                (min, max) = (Vector3.Min(min, at), Vector3.Max(max, at));
            }
        }
        return min.X <= max.X ? (min, max) : (new Vector3(-5, -1, -8), new Vector3(5, 2, 8));
    }

    /// <summary>The gun's grey smoke, poured back from the muzzle while it fires.</summary>
    private static ParticleSystem GunSmoke() =>
        new()
        {
            Blend = ParticleBlend.Alpha,
            Loop = true,
            Rate = 45,
            Shape = EmitShape.Cone,
            ConeAngle = 18,
            Lifetime = new FloatRange(0.8f, 1.4f),
            Speed = new FloatRange(1, 4),
            Size = new FloatRange(0.8f, 1.6f),
            SizeOverLife = Effects.Emitters.Ramp((0, 0.6f), (1, 2.6f)),
            Rotation = new FloatRange(0, 360),
            Drag = 1.5f,
            ColorOverLife = Effects.Emitters.Colors(
                (0, Color.Hex("#D8D4CE").WithAlpha(0.75f)),
                (1, Color.Hex("#A8A4A0").WithAlpha(0))
            ),
            MaxParticles = 120,
        };

    /// <summary>The glide bomb's mark on the ground: a glowing ring with four ticks, scaled by the marker's height above.</summary>
    private static SceneObject BombMarker()
    {
        const int Segments = 40;
        var mesh = new MeshBuilder { Paint = Color.Hex("#FFB020") };
        for (var i = 0; i < Segments; i++)
        {
            var a = MathF.Tau * i / Segments;
            var b = MathF.Tau * (i + 1) / Segments;
            Vector3 At(float angle, float radius) => new(MathF.Cos(angle) * radius, 0, MathF.Sin(angle) * radius);
            mesh.Quad(At(a, 0.86f), At(a, 1), At(b, 1), At(b, 0.86f));
        }
        foreach (var angle in new[] { 0, MathF.PI / 2, MathF.PI, MathF.PI * 1.5f })
        {
            var along = new Vector3(MathF.Cos(angle), 0, MathF.Sin(angle));
            var side = new Vector3(-along.Z, 0, along.X) * 0.05f;
            mesh.Quad(along * 0.45f - side, along * 0.45f + side, along * 0.8f + side, along * 0.8f - side);
        }
        var marker = new SceneObject("KABMarker");
        marker.Add(
            new MeshRenderer
            {
                Mesh = mesh.ToMesh("KABMarker"),
                Material = new Material("KABMarker") { Emission = Color.Hex("#FFB020") * 0.8f, Heat = 0.9f },
            }
        );
        marker.SetActive(false);
        return marker;
    }
}
