using Pellucor.Game.Leagues;

namespace Pellucor.Content.Screens.Leagues;

/// <summary>The league ladder as the scenes hold it, and the developer's hook that runs its check.</summary>
public static class LeagueScenes
{
    public static LeaguesManager Ladder => DataAssets.Get<LeaguesManager>("ladder");

    public static LeaguesDebug AddDebug(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        return scene.Add(new SceneObject("LeaguesDebug")).Add(new LeaguesDebug { leaguesManager = Ladder });
    }
}
