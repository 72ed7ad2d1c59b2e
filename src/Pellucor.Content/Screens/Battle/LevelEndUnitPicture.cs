using Pellucor.Content.Theme;

namespace Pellucor.Content.Screens.Battle;

/// <summary>A kill row's picture of a kind of target: its whole, standing model from a three-quarter view.</summary>
public static class LevelEndUnitPicture
{
    private static readonly ModelFraming Framing = new(
        352,
        192,
        new SnapshotView
        {
            Yaw = -40,
            Pitch = 24,
            Fill = 1.2f,
        }
    )
    {
        WithoutHidden = true,
    };

    /// <summary>The picture of a kind with a model, or null without a renderer or a model.</summary>
    public static UiPicture? For(string kind) => ModelPicture.For(kind, Framing);
}
