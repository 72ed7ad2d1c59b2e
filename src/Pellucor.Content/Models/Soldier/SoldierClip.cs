namespace Pellucor.Content.Models.Soldier;

/// <summary>A named animation: poses at times in seconds, played once or looped, joints turned between keys.</summary>
public sealed record SoldierClip(string Name, bool Loops, params (float Time, SoldierPose Pose)[] Keys)
{
    public float Length => Keys[^1].Time;

    /// <summary>The two keys around a time and how far between them it lies; loops wrap, others hold the end.</summary>
    public (SoldierPose From, SoldierPose To, float Share) Sample(float time)
    {
        if (Keys.Length == 1 || Length <= 0)
            return (Keys[0].Pose, Keys[0].Pose, 0);
        if (!Loops && time >= Length)
            return (Keys[^1].Pose, Keys[^1].Pose, 0);
        time = Loops ? time % Length : time;
        for (var i = 0; i + 1 < Keys.Length; i++)
        {
            var (start, from) = Keys[i];
            var (end, to) = Keys[i + 1];
            if (time <= end)
                return (from, to, end > start ? (time - start) / (end - start) : 1);
        }
        return (Keys[^1].Pose, Keys[^1].Pose, 0);
    }
}
