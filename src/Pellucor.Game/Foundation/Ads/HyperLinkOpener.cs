using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>
/// Opens the link that the player clicks in its text, in the system browser. Only http and https addresses are
/// opened: a link of any other kind (a file, a program, a custom scheme) is refused with a warning.
/// </summary>
public sealed class HyperLinkOpener : Component
{
    public required Label Text { get; init; }

    protected override void OnEnable() => Text.LinkClicked += OnLinkClicked;

    protected override void OnDisable() => Text.LinkClicked -= OnLinkClicked;

    /// <summary>Opens the link's address when it is http or https; false when it was refused.</summary>
    public static bool Open(string linkId) => Links.Open(linkId);

    private void OnLinkClicked(string linkId) => Open(linkId);
}
