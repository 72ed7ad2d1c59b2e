namespace Pellucor.Content.Landscapes;

/// <summary>
/// A landscape on its own under the battle camera, for looking at the ground before a battle is placed on it: the
/// picture tools open it, and it switches to the thermal view the way a level does.
/// </summary>
public static class LandscapeScene
{
    private static Landscape? shown;

    static LandscapeScene() => Runtime.OnReset(() => shown = null);

    public static Landscape Build(Scene scene, LandscapePlan plan)
    {
        var camera = scene.Add(new SceneObject("Main Camera") { Tag = Tags.MainCamera });
        camera.Add(
            new Camera
            {
                FieldOfView = 60,
                Near = 0.5f,
                Far = 3600,
            }
        );
        camera.Transform.Position = Landscape.BattleCameraPosition;
        camera.Transform.LookAt(Landscape.BattleCameraTarget);
        return Show(LandscapeBuilder.Build(scene, plan));
    }

    /// <summary>
    /// A sample of what a level puts on the ground, for judging how well units stand out: a column of vehicles on the
    /// first road with squads of soldiers beside it, or boats where the battle is on water.
    /// </summary>
    public static void PlaceUnits(Scene scene, Landscape landscape)
    {
        var plan = landscape.Plan;
        if (plan.Kind == LandscapeKind.OpenSea)
        {
            for (var i = 0; i < 4; i++)
                Place(
                    scene,
                    i % 2 == 0 ? "Boat" : "Cruiser",
                    new Vector3(-30 + i * 22, LandscapePlan.WaterLevel, 60 + i * 45),
                    20 * i
                );
            return;
        }
        if (plan.Kind == LandscapeKind.Harbour)
            Place(scene, "Boat", new Vector3(40, LandscapePlan.WaterLevel, 230), 90);
        if (plan.Roads.Count == 0)
            return;
        var road = plan.Roads[0].Sample(14).Where(p => p.Z is > 10 and < 170 && MathF.Abs(p.X) < 150).ToList();
        string[] column = ["Tank", "Truck", "Bmp", "Truck", "Tank", "Car", "Buk"];
        for (var i = 0; i + 1 < road.Count && i < column.Length; i++)
        {
            var along = road[i + 1] - road[i];
            var heading = MathF.Atan2(along.X, along.Z) * 180 / MathF.PI;
            Place(scene, column[i], road[i] with { Y = landscape.Height(road[i].X, road[i].Z) }, heading);
        }
        if (road.Count > 3)
            for (var k = 0; k < 8; k++)
            {
                var at = road[2] + new Vector3(9 + k % 4 * 2.2f, 0, k / 4 * 3);
                Place(scene, "Soldier", at with { Y = landscape.Height(at.X, at.Z) }, 200 + k * 13);
            }
    }

    private static void Place(Scene scene, string model, Vector3 at, float heading)
    {
        var unit = scene.Add(Models.ModelCatalogue.Build(model));
        unit.Transform.Position = at;
        unit.Transform.LocalEulerAngles = new Vector3(0, heading, 0);
    }

    /// <summary>Whether the thermal view is on.</summary>
    public static bool IsThermal => Rendering.Battle.Features[0] is PostProcessFeature { Active: true };

    /// <summary>The landscape that the level shows, once one is built.</summary>
    public static Landscape? Shown => shown;

    /// <summary>
    /// Makes a built landscape the one whose light the thermal switch changes, until its scene unloads: the ground's
    /// meshes are the largest part of a level, and the hangar has no use for them.
    /// </summary>
    public static Landscape Show(Landscape landscape)
    {
        if (landscape.Root.Get<ShownUntilUnloaded>() is null)
            landscape.Root.Add(new ShownUntilUnloaded());
        return shown = landscape;
    }

    private sealed class ShownUntilUnloaded : Component
    {
        protected override void OnDestroy()
        {
            if (shown?.Root == Owner)
                shown = null;
        }
    }

    /// <summary>The thermal view as the game switches it: the post-process on, flat white ambient, a dim unshadowed sun.</summary>
    public static void SetThermal(bool on)
    {
        if (Rendering.Battle.Features[0] is not PostProcessFeature feature || feature.Active == on || shown is null)
            return;
        var sun = shown.Sun;
        if (on)
        {
            RenderSettings.AmbientColor = Color.White;
            sun.Intensity = 0.15f;
            sun.Shadows = LightShadows.None;
        }
        else
        {
            RenderSettings.AmbientColor = shown.Light.Air.Ambient;
            sun.Intensity = shown.Light.SunIntensity;
            sun.Shadows = LightShadows.Soft;
        }
        feature.Active = on;
    }

    /// <summary>Reads "kind", "kind,season" or "kind,season,night", names in any case; null when a word is unknown.</summary>
    public static LandscapePlan? Parse(string text, int seed = 1)
    {
        var words = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        if (words.Length is 0 or > 3 || !Enum.TryParse<LandscapeKind>(words[0], true, out var kind))
            return null;
        var season = Season.Summer;
        if (words.Length > 1 && !Enum.TryParse(words[1], true, out season))
            return null;
        var time = TimeOfDay.Day;
        if (words.Length > 2 && !Enum.TryParse(words[2], true, out time))
            return null;
        return LandscapePlan.For(kind, season, time, seed);
    }
}
