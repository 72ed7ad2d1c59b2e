namespace Pellucor.Publisher;

/// <summary>
/// The screen that stands in for a rewarded video: a card shown for a number of seconds. The game draws it; it calls
/// <c>finished</c> once, with true when the card was watched to its end and false when it was closed early.
/// </summary>
public interface IVideoCard
{
    void Show(string placement, float seconds, Action<bool> finished);
}
