namespace Pellucor.Engine.Storage;

/// <summary>What went wrong with a save, for the player to hear of it once.</summary>
public enum SaveTroubleKind
{
    /// <summary>A save could not be written; what changed since lives only in memory until a later save works.</summary>
    NotKept,

    /// <summary>A damaged file was moved aside and its last good copy is used.</summary>
    Recovered,

    /// <summary>A damaged file was moved aside and no good copy was left: that part of the progress starts over.</summary>
    Lost,
}

/// <summary>One save's trouble: its kind, the file and the reason in plain words.</summary>
public sealed record SaveTrouble(SaveTroubleKind Kind, string Path, string Reason);
