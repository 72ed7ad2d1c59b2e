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

    /// <summary>
    /// How long the placeholder card of a rewarded video lasts, in real seconds: as long as a real video, unless a
    /// run that must be quick (a check, a scripted player) sets it shorter.
    /// </summary>
    public float RewardedVideoSeconds = Ads.DefaultRewardedSeconds;

    /// <summary>The invitation to the game's community server, which the settings' community button opens.</summary>
    public string CommunityLink = "";

    /// <summary>The address of the help page on the player's privacy choices.</summary>
    public string PlatformSupportLink = "";
}
