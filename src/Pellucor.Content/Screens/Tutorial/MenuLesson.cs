using Pellucor.Game.Tutorial;

namespace Pellucor.Content.Screens.Tutorial;

/// <summary>The menu's lesson over the hangar: the overlay and the controller that runs it when it is due.</summary>
public static class MenuLesson
{
    public static void Add(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        var overlay = LessonOverlay.Add(scene, "MenuTutorialUI", menu: true);
        scene
            .Add(new SceneObject("TutorialController"))
            .Add(
                new TutorialController
                {
                    tutorialMenu = true,
                    fingerPressed = overlay.FingerPressed,
                    fingerReleased = overlay.FingerReleased,
                    textPanel = overlay.TextPanel,
                    textTutorial = overlay.Text,
                    menuOverlay = overlay.Canvas,
                }
            );
    }
}
