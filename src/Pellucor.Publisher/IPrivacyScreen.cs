namespace Pellucor.Publisher;

/// <summary>The privacy settings screen; it sets <see cref="Consent"/> and calls <c>closed</c> once when it closes.</summary>
public interface IPrivacyScreen
{
    void Show(Action closed);
}
