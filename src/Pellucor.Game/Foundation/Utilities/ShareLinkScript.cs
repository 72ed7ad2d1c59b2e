using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The share button: it puts an invitation with the game's store page on the clipboard, pays the share reward and
/// then goes away, so the reward is offered once each time the button is shown.
/// </summary>
public sealed class ShareLinkScript : Component
{
    public const string ShareText = "Try this game!";

    /// <summary>What the share reports back.</summary>
    public enum ShareResult
    {
        Unknown = 0,
        Shared = 1,
        NotShared = 2,
    }

    /// <summary>Where the desktop share goes.</summary>
    public const string ClipboardTarget = "clipboard";

    public void ShareGameLink()
    {
        // Without an address there is nothing to invite anyone to.
        var link = PublisherSdk.Settings.ShareLink.Trim();
        var shared = link.Length > 0 && Links.Share(ShareText + " " + link);
        ShareReward(shared ? ShareResult.Shared : ShareResult.NotShared, ClipboardTarget);
    }

    public void ShareReward(ShareResult result, string shareTarget)
    {
        if (result == ShareResult.NotShared)
            return;
        Log.Info("Share result: " + result + ", selected app: " + shareTarget);
        if (UpgradeAbilities.Instance is not { } upgrades)
        {
            Log.Warning("ShareLinkScript: no UpgradeAbilities in the scene, the share reward is not paid.");
            return;
        }
        upgrades.addShareReward();
        Owner.SetActive(false);
    }
}
