using Pellucor.Game.Foundation;

namespace Pellucor.Game.Screens.Deck;

/// <summary>How the deck's screens write a card's text: localized by its placement when they can, else as it stands.</summary>
public static class CardTexts
{
    public static void Show(DynamicLangText? localized, Label? plain, string placement, string text)
    {
        if (localized is not null)
            localized.SetText(placement, text, text);
        else if (plain is not null)
            plain.Text = text;
    }
}
