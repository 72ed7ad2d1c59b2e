namespace Pellucor.Content.Theme;

/// <summary>How one kind of model picture is shot: its size in pixels and the view around the model.</summary>
public sealed record ModelFraming(int Width, int Height, SnapshotView View)
{
    /// <summary>Leaves out what waits hidden inside the model, so that only the whole, standing unit is framed.</summary>
    public bool WithoutHidden { get; init; }
}
