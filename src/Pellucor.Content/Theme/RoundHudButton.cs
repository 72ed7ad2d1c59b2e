/*
 * Restyles a button whenever ApplyState runs, setting the face tint, the ring tint and the scale
 * afresh from the given state, so nothing lingers from the state before.
 */
namespace Pellucor.Content.Theme;

/// <summary>A round heads-up button: the glass darkens and the ring turns amber while it is held.</summary>
public sealed class RoundHudButton : Button
{
    public required Image Face { get; init; }

    public required Image Ring { get; init; }

    protected override void ApplyState(SelectableState state)
    {
        // Disabled falls to the default glass here; only the ring's drop from 0.85 to 0.3 alpha
        // shows it.
        Face.Color = state switch
        {
            SelectableState.Pressed => Color.Hex("#0D1216B0"),
            SelectableState.Hover => Color.Hex("#1F283090"),
            _ => Color.Hex("#0D121673"),
        };
        Ring.Color = state switch
        {
            SelectableState.Pressed => Palette.Amber,
            SelectableState.Disabled => Color.White.WithAlpha(0.3f),
            _ => Color.White.WithAlpha(0.85f),
        };
        // The owner must carry a Rect.
        Transform.Owner.Get<Rect>()!.Scale = new Vector2(state == SelectableState.Pressed ? 0.94f : 1);
    }
}
