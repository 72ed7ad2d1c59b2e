/*
 * Turns a clicked link id into a page address through a table that OnCreate fills from the
 * publisher settings. The label's event is heard only while the component is enabled, and an id
 * missing from the table is logged and goes no further.
 */
using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// A text whose links name pages by id ("terms", "privacy_policy", "platform_support"); a click opens the page's
/// address from the publisher settings.
/// </summary>
public sealed class ClickableLinks : Component
{
    private Dictionary<string, string> linkUrls = [];

    public required Label TextComponent { get; init; }

    public IReadOnlyDictionary<string, string> LinkUrls => linkUrls;

    protected override void OnCreate()
    {
        var settings = PublisherSdk.Settings;
        // Ordinal keys make the ids case-sensitive: "terms" is found, "Terms" ends in the warning.
        linkUrls = new Dictionary<string, string>(StringComparer.Ordinal)
        {
            ["terms"] = settings.TermsLink,
            ["privacy_policy"] = settings.PrivacyPolicyLink,
            ["platform_support"] = settings.PlatformSupportLink,
        };
    }

    /// <summary>
    /// Paired with OnDisable, so enabling the component again does not leave two handlers that
    /// would open a page twice.
    /// </summary>
    protected override void OnEnable() => TextComponent.LinkClicked += OnLinkClicked;

    protected override void OnDisable() => TextComponent.LinkClicked -= OnLinkClicked;

    public void OnLinkClicked(string linkId)
    {
        if (!linkUrls.TryGetValue(linkId, out var url))
        {
            Log.Warning("Unknown link: " + linkId);
            return;
        }
        Log.Info("Opening URL: " + url);
        Links.Open(url);
    }
}
