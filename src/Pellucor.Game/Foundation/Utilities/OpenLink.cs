using Pellucor.Publisher;

namespace Pellucor.Game.Foundation;

/// <summary>The community button: opens the invitation to the game's community server in the system browser.</summary>
public sealed class OpenLink : Component
{
#pragma warning disable CA1822 // Bound to the button as the component's operation.
    public void OpenCommunity() => Links.Open(PublisherSdk.Settings.CommunityLink);
#pragma warning restore CA1822
}
