namespace Pellucor.Content.Landscapes;

/// <summary>
/// A landscape on its own under the battle camera, for looking at the ground before a battle is placed on it: the
/// picture tools open it, and it switches to the thermal view the way a level does.
/// </summary>
public static class LandscapeScene
{
    private static Landscape? shown;

    public static Landscape Build(Scene scene, LandscapeSpec spec)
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
        return Show(LandscapeBuilder.Build(scene, spec));
    }

    /// <summary>Makes a built landscape the one whose light the thermal switch changes.</summary>
    public static Landscape Show(Landscape landscape) => shown = landscape;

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
    public static LandscapeSpec? Parse(string text, int seed = 1)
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
        return LandscapeSpec.For(kind, season, time, seed);
    }
}
