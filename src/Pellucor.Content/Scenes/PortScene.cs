using Pellucor.Content.Landscapes;
using Pellucor.Content.Models;
using Pellucor.Game.Enemies.Ports;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Scenes;

/// <summary>
/// The port build-up: three ports along a harbour's quays, each seen through its own camera. While the pointer rests
/// on the build control the port's buildings rise from the ground, each step costing build points from a fixed
/// budget; the arrows switch ports.
/// </summary>
public static class PortScene
{
    /// <summary>What each port holds, as model, place on its yard and heading.</summary>
    private static readonly (string Model, Vector3 At, float Heading)[] Yard =
    [
        ("Warehouse", new(-14, 0, 0), 0),
        ("Warehouse", new(6, 0, -4), 0),
        ("Crane", new(-4, 0, 16), 90),
        ("FuelTank", new(22, 0, 10), 0),
        ("FuelTank", new(28, 0, 2), 0),
        ("Tower", new(-28, 0, 12), 0),
        ("Hangar", new(18, 0, -22), 180),
        ("Bunker", new(-24, 0, -18), 30),
    ];

    private static readonly float[] PortsX = [-150, 0, 150];

    public static void Build(Scene scene)
    {
        var landscape = LandscapeBuilder.Build(
            scene,
            LandscapePlan.For(LandscapeKind.Harbour, Season.Summer, TimeOfDay.Day, 5)
        );
        LandscapeScene.Show(landscape);
        RenderSettings.Apply(Atmosphere.Day);
        var sun = scene.Add(new SceneObject("Sun"));
        sun.Add(new Light());
        sun.Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(new Vector3(0.5f, -0.55f, 0.65f)));

        var ports = scene.Add(new SceneObject("Ports"));
        var roots = new SceneObject?[PortsX.Length];
        var cameras = new SceneObject?[PortsX.Length];
        for (var i = 0; i < PortsX.Length; i++)
        {
            var centre = new Vector3(PortsX[i], 0, 150);
            roots[i] = Port(ports, $"Port{i + 1}", centre, landscape);
            var camera = new SceneObject($"PortCamera{i + 1}", ports) { Tag = Tags.MainCamera };
            camera.Add(
                new Camera
                {
                    FieldOfView = 50,
                    Near = 0.5f,
                    Far = 3200,
                }
            );
            camera.Transform.Position = centre + new Vector3(-48, 44, -62);
            camera.Transform.LookAt(centre + new Vector3(0, -6, -10));
            cameras[i] = camera;
        }

        var logic = scene.Add(new SceneObject("PortLogic"));
        var canvas = Canvas.Create("PortCanvas");
        scene.Add(canvas);
        var points = Text("10000", Theme.TypeSize.Title, Theme.Palette.Text, bold: true);
        var builder = logic.Add(
            new BuildController { buildPointsText = points.Get<Label>(), portRootObject = roots[0] }
        );
        var navigate = logic.Add(
            new NavigatePorts
            {
                portRoots = roots,
                cameras = cameras,
                buildController = builder,
            }
        );

        var hold = MainButton("Hold to build", () => { }, "BuildControl", Key.None);
        hold.Add(new PointerEventsController { buildController = builder });
        // A low panel under the yard, so that the port rising above it stays in view; the way out sits in a corner.
        var panel = Panel(
            "PortPanel",
            Heading("BUILD UP THE PORT"),
            Row(Text("BUILD POINTS", Theme.TypeSize.Body, Theme.Palette.TextDim), points),
            Row(
                Button("<", navigate.BackPort, "BackPort", Key.Left),
                hold,
                Button(">", navigate.NextPort, "NextPort", Key.Right)
            )
        );
        panel.RectOf().Pin(new Vector2(0.5f, 0), new Vector2(1000, 440), new Vector2(0, 48));
        var back = Button("Back", () => SceneManager.Load("Menu"), "BackToMenu", Key.Escape);
        back.RectOf().Pin(new Vector2(0, 1), new Vector2(280, ButtonHeight), new Vector2(48, -48));
        canvas.With(back);
        canvas.With(panel);
    }

    /// <summary>A port yard on the quay: buildings that start hidden, each with a see-through outline of itself.</summary>
    private static SceneObject Port(SceneObject parent, string name, Vector3 centre, Landscape landscape)
    {
        var root = new SceneObject(name, parent);
        root.Transform.Position = centre with { Y = landscape.Height(centre.X, centre.Z) };
        foreach (var (model, at, heading) in Yard)
        {
            var building = ModelCatalogue.Build(model);
            building.Transform.SetParent(root.Transform, keepWorldPosition: false);
            building.Transform.LocalPosition = at;
            building.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
            var renderers = building.GetAllInChildren<MeshRenderer>(includeInactive: false);
            var outline = ModelCatalogue.Build(model);
            outline.Name = model + "Outline";
            outline.Transform.SetParent(building.Transform, keepWorldPosition: false);
            foreach (var renderer in outline.GetAllInChildren<MeshRenderer>(includeInactive: true))
                renderer.Materials = [.. renderer.Materials.Select(Ghost)];
            building.Add(new ShowBuilding { rendersComplete = [.. renderers], objectTransparent = outline });
        }
        return root;
    }

    /// <summary>A faint blue outline of what will stand here.</summary>
    private static Material Ghost(Material solid)
    {
        var ghost = solid.SeeThrough();
        ghost.Tint = Color.Hex("#8FCBFF").WithAlpha(0.22f);
        return ghost;
    }
}
