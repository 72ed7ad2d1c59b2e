namespace Pellucor.Game.Leagues;

/// <summary>The avatar pictures of the ranking rows, and the frames that go with them.</summary>
public sealed class ProfileAvatarProvider(ProfileAvatarElementProvider pictures, ProfileAvatarElementProvider frames)
{
    public ProfileAvatarElementProvider Pictures { get; } = pictures;

    public ProfileAvatarElementProvider Frames { get; } = frames;
}
