namespace Pellucor.Engine.UI;

/// <summary>
/// The root of a drawn interface layer, covering the whole canvas. Canvases draw and take the pointer in ascending
/// sort order, so a higher order lies on top.
/// </summary>
public sealed class Canvas : Component
{
    private static readonly List<Canvas> Live = [];

    public int SortOrder { get; set; }

    private static readonly List<Canvas> SortedLive = [];

    /// <summary>The enabled canvases, in ascending sort order; equal orders keep the order in which they appeared.</summary>
    public static IReadOnlyList<Canvas> Sorted
    {
        get
        {
            // A stable insertion sort into a kept list: there are a handful of canvases and this runs every frame.
            SortedLive.Clear();
            foreach (var canvas in Live)
            {
                var at = SortedLive.Count;
                while (at > 0 && SortedLive[at - 1].SortOrder > canvas.SortOrder)
                    at--;
                SortedLive.Insert(at, canvas);
            }
            return SortedLive;
        }
    }

    /// <summary>Makes a root object holding a canvas that fills the screen.</summary>
    public static SceneObject Create(string name, int sortOrder = 0)
    {
        var root = new SceneObject(name);
        root.Add(new Rect()).Stretch();
        root.Add(new Canvas { SortOrder = sortOrder });
        return root;
    }

    protected internal override void OnEnable() => Live.Add(this);

    protected internal override void OnDisable() => Live.Remove(this);

    internal static void Reset()
    {
        Live.Clear();
        SortedLive.Clear();
    }
}
