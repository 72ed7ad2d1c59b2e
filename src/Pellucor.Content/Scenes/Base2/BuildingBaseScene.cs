using Pellucor.Content.Models;
using Pellucor.Content.Models.Base;
using Pellucor.Game.Base;
using Pellucor.Game.Menus;
using static Pellucor.Game.Base.BaseBuildingContainer;

namespace Pellucor.Content.Scenes.Base2;

/// <summary>
/// The building base in the main menu: an airfield on the land below the hangar deck, with six buildings in the
/// manager's order (HQ, hangar, airpad, oil silo, oil rig, research lab), each as a plot mark, a site and a built
/// structure with its two effects, its collider and its own camera; the overview camera on the rig that pans over
/// the field, the hangar's interior camera, and the aircraft standing inside the hangar.
/// </summary>
public static class BuildingBaseScene
{
    /// <summary>Where the airfield's middle lies on the menu's land, clear of the roads, the village and the river.</summary>
    public static readonly Vector3 Origin = new(110, 0, -220);

    /// <summary>How far the overview rig may pan, in world x and z: the field's own -20 to 100 round its origin.</summary>
    public static readonly Vector2 BoundaryX = new(Origin.X - 20, Origin.X + 100);

    public static readonly Vector2 BoundaryZ = new(Origin.Z - 20, Origin.Z + 100);

    /// <summary>The ground kept clear of the menu's trees and yards for the airfield: min x, min z, max x, max z.</summary>
    public static (float, float, float, float) Clearing =>
        (Origin.X - 90, Origin.Z - 90, Origin.X + 190, Origin.Z + 180);

    public const int WaitingPriority = 10;
    public const int LivePriority = 11;

    /// <summary>Each building's place on the field (local to the origin) and the way its front faces.</summary>
    private static readonly (BaseBuildingType Type, string Data, string Model, Vector3 At, float Heading)[] Plan =
    [
        (BaseBuildingType.HQ, "hq", BaseBuildings.HQ, new(40, 0, 58), 180),
        (BaseBuildingType.HANGAR, "hangar", BaseBuildings.Hangar, new(2, 0, 22), 0),
        (BaseBuildingType.AIRPAD, "airpad", BaseBuildings.Airpad, new(78, 0, 20), 0),
        (BaseBuildingType.OILSILO, "oilsilo", BaseBuildings.OilSilo, new(-22, 0, 66), 180),
        (BaseBuildingType.OILRIG, "oilrig", BaseBuildings.OilRig, new(26, 0, 96), 200),
        (BaseBuildingType.RESEARCH, "research", BaseBuildings.Research, new(80, 0, 62), 180),
    ];

    /// <summary>What the scene holds for the views: the manager, its bus, the buildings, the rig and its cameras.</summary>
    public sealed record Parts(
        BaseV2Manager Manager,
        KXEvents Events,
        SceneObject BaseObject,
        IReadOnlyList<BaseBuildingContainer> Buildings,
        SceneObject CameraRig,
        VirtualCamera Overview,
        VirtualCamera HangarInterior,
        IReadOnlyList<VirtualCamera> BuildingCameras,
        CameraBrain Brain
    );

    /// <summary>Builds the base into the menu scene, hidden behind the hangar until its tab opens.</summary>
    public static Parts AddToMenu(Scene scene, KXEvents events)
    {
        var hq = DataAssets.All<BaseHQDataSO>()[0];
        var root = scene.Add(new SceneObject("BuildingBase"));
        root.Transform.Position = Origin;
        Attach(root, BuildingBaseGround.Build());

        var buildings = new List<BaseBuildingContainer>();
        var cameras = new List<VirtualCamera>();
        foreach (var (type, data, model, at, heading) in Plan)
        {
            var (container, camera) = Building(DataAssets.Get<BaseDataSO>(data), hq, model, type);
            container.Transform.SetParent(root.Transform, keepWorldPosition: false);
            container.Transform.LocalPosition = at;
            container.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
            buildings.Add(container.Get<BaseBuildingContainer>()!);
            cameras.Add(camera);
        }

        var rig = new SceneObject("CameraRig", root);
        rig.Transform.LocalPosition = new Vector3(34, 0, 42);
        var eye = new SceneObject("OverviewCamera", rig);
        eye.Transform.LocalPosition = new Vector3(0, 74, -64);
        eye.Transform.LocalEulerAngles = new Vector3(45, 0, 0);
        var overview = eye.Add(new VirtualCamera { Priority = LivePriority, FieldOfView = 50 });
        eye.Add(
            new OverviewFraming
            {
                View = overview,
                Width = 150,
                KeepNearEdge = true,
                NearMargin = 16,
            }
        );

        var hangar = buildings[1].Owner;
        var inside = new SceneObject("HangarInteriorCamera", hangar);
        // Before the apron, a little to the side and above, with the open hangar behind the aircraft. It looks below
        // the aircraft, which so stands in the upper part of the view, clear of the building menu below.
        var fromAircraft = new Vector3(7, 3.2f, 10.5f);
        inside.Transform.LocalPosition = ApronAircraft + fromAircraft;
        inside.Transform.LocalEulerAngles = LookAngles(new Vector3(0, -2f, 0) - fromAircraft);
        var interior = inside.Add(new VirtualCamera { Priority = WaitingPriority, FieldOfView = 45 });
        inside.Add(
            new OverviewFraming
            {
                View = interior,
                Width = AircraftDisplaySpan * 1.4f,
                Target = ApronAircraft,
            }
        );
        var drones = HangarDrones(hangar);

        var brain = MainBrain(scene);
        var host = scene.Add(new SceneObject("BaseV2Manager"));
        var adopter = host.Add(new BaseResourceAdopter());
        var manager = host.Add(
            new BaseV2Manager
            {
                _events = events,
                _baseContainers = buildings,
                _HQData = hq,
                _resourceAdopter = adopter,
                _drones = drones,
                _baseObject = root,
            }
        );
        host.Add(
            new BaseHandler
            {
                _events = events,
                _baseManager = manager,
                _eventGroupHandlerObjects = [events.Group("BASE")],
            }
        );
        var parts = new Parts(manager, events, root, buildings, rig, overview, interior, cameras, brain);
        BuildingBaseViews.Place(scene, parts);
        return parts;
    }

    /// <summary>One building: the container with its data, its three forms, its effects, collider and camera.</summary>
    private static (SceneObject Building, VirtualCamera Camera) Building(
        BaseDataSO data,
        BaseHQDataSO hq,
        string model,
        BaseBuildingType type
    )
    {
        var holder = new SceneObject(type.ToString());
        var built = Attach(holder, ModelCatalogue.Build(model));
        built.Name = "Building";
        // The headquarters stands a storey taller than the kit's block, so that it leads the field.
        if (type == BaseBuildingType.HQ)
            built.Transform.LocalScale = new Vector3(1.3f);
        var site = Attach(holder, ModelCatalogue.Build(BaseBuildings.Site));
        site.Name = "ConstructionSite";
        var mark = Attach(holder, ModelCatalogue.Build(BaseBuildings.Plot));
        mark.Name = "ConstructionMark";
        mark.Transform.LocalPosition = new Vector3(0, 0.02f, 0);
        var working = Attach(holder, BuildingBaseEffects.Works());
        var done = Attach(holder, BuildingBaseEffects.Done());
        SceneObject? delivery = null;
        if (type == BaseBuildingType.AIRPAD)
        {
            delivery = new SceneObject("SupplyDelivery", holder);
            var drone = Attach(delivery, ModelCatalogue.Build(BaseBuildings.SupplyDrone));
            delivery.Add(new SupplyDelivery { Drone = drone.Transform, Seconds = BaseV2Manager.DeliverySeconds });
            delivery.SetActive(false);
        }
        holder.Add(new BoxCollider { Size = new Vector3(20, 10, 20), Center = new Vector3(0, 5, 0) });
        var eye = new SceneObject("Camera", holder);
        eye.Transform.LocalPosition = new Vector3(0, 22, 34);
        eye.Transform.LocalEulerAngles = new Vector3(30, 180, 0);
        var camera = eye.Add(new VirtualCamera { Priority = WaitingPriority, FieldOfView = 50 });
        holder.Add(
            new BaseBuildingContainer
            {
                _building = built,
                _constructionSite = site,
                _constructionMark = mark,
                _constructionEffect = working,
                _constructionDoneEffect = done,
                _additionalAnimationContainer = delivery,
                _data = data,
                _HQData = hq,
            }
        );
        return (holder, camera);
    }

    /// <summary>An aircraft of each menu model on the hangar's apron, named like the menu's model.</summary>
    private static IReadOnlyList<SceneObject> HangarDrones(SceneObject hangar)
    {
        var floor = new SceneObject("Aircraft", hangar);
        // On the apron before the open doors, in the sun, where the overview sees it too.
        floor.Transform.LocalPosition = ApronAircraft with { Y = 0.3f };
        var models = new List<SceneObject>();
        foreach (var drone in DataAssets.All<Game.Aircraft.DroneConfig>())
        {
            var name = drone.MenuVisualMesh;
            if (string.IsNullOrEmpty(name) || !ModelCatalogue.Contains(name) || models.Any(m => m.Name == name))
                continue;
            var aircraft = Attach(floor, ModelCatalogue.Build(name));
            aircraft.Name = name;
            aircraft.Transform.LocalEulerAngles = new Vector3(0, 20, 0);
            FitSpan(aircraft, AircraftDisplaySpan);
            aircraft.SetActive(false);
            models.Add(aircraft);
        }
        return models;
    }

    private static SceneObject Attach(SceneObject parent, SceneObject child)
    {
        child.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        return child;
    }

    /// <summary>Where the hangar's aircraft stands, local to the hangar, and the span it is shown at there.</summary>
    private static readonly Vector3 ApronAircraft = new(0, 1.2f, 17);

    private const float AircraftDisplaySpan = 7;

    /// <summary>The pitch and heading that look along a direction.</summary>
    private static Vector3 LookAngles(Vector3 direction)
    {
        var level = MathF.Sqrt(direction.X * direction.X + direction.Z * direction.Z);
        var pitch = MathF.Atan2(-direction.Y, level) * 180 / MathF.PI;
        var heading = MathF.Atan2(direction.X, direction.Z) * 180 / MathF.PI;
        return new Vector3(pitch, (heading + 360) % 360, 0);
    }

    /// <summary>Scales a model so that its span or length, whichever is larger, is the given size.</summary>
    private static void FitSpan(SceneObject model, float metres)
    {
        var low = new Vector3(float.MaxValue);
        var high = new Vector3(float.MinValue);
        foreach (var renderer in model.GetAllInChildren<MeshRenderer>(includeInactive: true))
        {
            var (min, max) = renderer.WorldBounds;
            low = Vector3.Min(low, min);
            high = Vector3.Max(high, max);
        }
        var size = MathF.Max(high.X - low.X, high.Z - low.Z);
        if (size > 0.01f)
            model.Transform.LocalScale = model.Transform.LocalScale * (metres / size);
    }

    /// <summary>The brain on the menu's camera that shows the base's cameras; it rests while none of them is on.</summary>
    private static CameraBrain MainBrain(Scene scene)
    {
        var camera = scene.AllObjects().First(o => o.Tag == Tags.MainCamera && o.Get<Camera>() is not null);
        return camera.Get<CameraBrain>() ?? camera.Add(new CameraBrain { BlendSeconds = 0.8f, Unscaled = true });
    }
}
