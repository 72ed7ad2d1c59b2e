using Pellucor.Game.Foundation;

namespace Pellucor.Game.Aircraft.Gunship;

/// <summary>
/// The gunship's sensor view: the level camera rides high and far out on the gunship's orbit, narrowed to the
/// cannons' sight, whichever aircraft was chosen in the hangar.
/// </summary>
public sealed class GunshipView : Component
{
    public Vector3 FollowOffset { get; init; } = new(0, 120, -95);

    public float FieldOfView { get; init; } = 38;

    protected override void OnStart()
    {
        if (LevelSceneLogic.Instance?.VCCamera is not { } camera)
            return;
        camera.FollowOffset = FollowOffset;
        camera.FieldOfView = FieldOfView;
    }
}
