using Pellucor.Content.Levels;

namespace Pellucor.Content.Scenes.Missions;

/// <summary>
/// A mission's 3D view as the level opens: the battlefield under the battle camera; the thermal view that the pod
/// opens with is switched by the level's vision.
/// </summary>
public static class MissionStage
{
    /// <summary>Builds the camera and the battlefield; returns the point the battle camera looks at.</summary>
    public static Vector3 Build(Scene scene, LevelFile level)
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
        var aim = MissionBattlefield.Build(scene, level);
        camera.Transform.Position = aim + MissionBattlefield.CameraOffset;
        camera.Transform.LookAt(aim);
        return aim;
    }
}
