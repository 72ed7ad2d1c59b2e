namespace Pellucor.Publisher;

/// <summary>
/// The stand-in's addresses and keys, kept as settings rather than in the code: the file
/// <c>assets/data/publisher.json</c> beside the program, read at start.
/// </summary>
public sealed class PublisherSettings
{
    /// <summary>The screen-recording service's project key.</summary>
    public string ScreenRecordingProjectKey = "";

    /// <summary>The game's store page: the address that sharing copies.</summary>
    public string ShareLink = "";

    /// <summary>The privacy policy's address.</summary>
    public string PrivacyPolicyLink = "";

    /// <summary>The terms of use's address.</summary>
    public string TermsLink = "";

    /// <summary>The invitation to the game's community server, which the settings' community button opens.</summary>
    public string CommunityLink = "";

    /// <summary>The address of the help page on the player's privacy choices.</summary>
    public string PlatformSupportLink = "";
}
