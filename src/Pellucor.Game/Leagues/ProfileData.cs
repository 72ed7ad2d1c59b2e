namespace Pellucor.Game.Leagues;

/// <summary>One row of the ranking lists: a name, an avatar id and a Last Stand survival time.</summary>
public sealed class ProfileData
{
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
    public string profileName = "";

    /// <summary>The opponent's avatar id, looked up in the avatar pictures; empty for the player.</summary>
    public string countryCode = "";
    public float survivalTime;
#pragma warning restore CA1051, IDE1006
}
