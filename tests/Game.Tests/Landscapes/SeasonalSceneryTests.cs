/*
 * Follows a farmland built for summer through a change to winter. The remote season list and the
 * saved index are set first, then the landscape and a SeasonManager go into one scene, and
 * stepping the runtime lets the manager apply its season. Swapped meshes, toggled groups, hidden
 * beds and the seasonal figure are checked afterwards.
 */
using Pellucor.Content.Landscapes;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Landscapes;

/// <summary>The scenery that a level's season swaps follows the season that its manager applies.</summary>
public sealed class SeasonalSceneryTests : GameTest
{
    [Fact]
    public void A_summer_yard_turns_to_winter_when_the_manager_applies_winter()
    {
        RemoteConfigLoader.LevelsConfig.seasonsList = "winter;summer";
        Preferences.SetInt(SeasonManager.CurrentSeasonIndexKey, 0);
        // Index 0 of "winter;summer" is winter, whose season number is 1. Season numbers start at
        // one, while SeasonalMeshes below is indexed from zero.
        Assert.Equal(1, SeasonManager.SavedSeasonNumber());

        Landscape? summer = null;
        SceneManager.Open("Level", scene =>
        {
            summer = LandscapeBuilder.Build(
                scene,
                LandscapePlan.For(LandscapeKind.Farmland, Season.Summer, TimeOfDay.Day, seed: 3)
            );
            scene.Add(new SceneObject("SeasonManager")).Add(new SeasonManager());
        });
        var tree = summer!.Root.GetAllInChildren<SeasonalMeshReplacer>()[0];
        // Held before stepping, because the replacer changes the mesh on this same renderer.
        var summerMesh = tree.Renderer.Mesh;
        Runtime.Step();
        Runtime.Step();

        Assert.NotSame(summerMesh, tree.Renderer.Mesh);
        Assert.Same(tree.SeasonalMeshes[0], tree.Renderer.Mesh);
        Assert.True(SceneManager.FindByName("Drifts")!.ActiveSelf);
        // The bales still exist but are switched off, so the lookup has to include inactive
        // objects.
        Assert.False(SceneManager.FindByName("Bales", includeInactive: true)!.ActiveSelf);
        var beds = summer.Root.GetAllInChildren<SeasonalHideWhenSpecificSeason>(includeInactive: true);
        Assert.NotEmpty(beds);
        Assert.All(beds, bed => Assert.False(bed.Renderer.Enabled));
        Assert.NotNull(SceneManager.FindByName("Snowman"));
        Assert.Null(SceneManager.FindByName("Scarecrow"));
    }
}
