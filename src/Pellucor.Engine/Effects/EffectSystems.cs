namespace Pellucor.Engine.Effects;

/// <summary>
/// The effects that belong to no object, marks and flashes, advanced once a frame; then the flying tracers and the
/// marks are handed to the renderer's draw lists.
/// </summary>
internal static class EffectSystems
{
    private static Share tracers;
    private static Share decals;

    public static void Advance()
    {
        var seconds = Timing.Time.DeltaTime;
        Decals.Advance(seconds);
        LightFlashes.Advance(seconds);
        Publish();
    }

    public static void Reset()
    {
        Decals.Reset();
        LightFlashes.Reset();
        Tracer.Reset();
        tracers = default;
        decals = default;
    }

    /// <summary>
    /// Others may put fixed entries in the draw lists too, so only the range written last frame is replaced.
    /// </summary>
    private static void Publish()
    {
        var segments = Graphics.DrawLists.Tracers;
        tracers.Withdraw(segments);
        var live = Tracer.Live;
        for (var i = 0; i < live.Count; i++)
            segments.Add(live[i].Segment);
        tracers.Took(segments);

        var marks = Graphics.DrawLists.Decals;
        decals.Withdraw(marks);
        foreach (ref readonly var mark in Decals.Marks)
            marks.Add(new Graphics.GroundDecal(mark.Position, mark.Size, mark.Rotation, mark.Kind, mark.Opacity));
        decals.Took(marks);
    }

    /// <summary>The entries of one draw list that the effects wrote.</summary>
    private struct Share
    {
        private int start;
        private int count;

        public void Withdraw<T>(List<T> list)
        {
            if (count > 0 && start + count <= list.Count)
                list.RemoveRange(start, count);
            start = list.Count;
            count = 0;
        }

        public void Took<T>(List<T> list) => count = list.Count - start;
    }
}
