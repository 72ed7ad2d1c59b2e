namespace Pellucor.Game.Progression;

/// <summary>
/// The booster-card deck as the menu asks it: how many cards the player holds and whether one is new. The cards
/// register their ids; each card's level, copies and new mark are saved under its id.
/// </summary>
public static class DeckManager
{
    private static readonly List<string> Cards = [];

    static DeckManager() => Runtime.OnReset(Cards.Clear);

    public static IReadOnlyList<string> CardIds => Cards;

    public static void Register(string cardId)
    {
        if (!Cards.Contains(cardId))
            Cards.Add(cardId);
    }

    /// <summary>The number of cards held: those with a level or copies above 0.</summary>
    public static int CardAmount() =>
        Cards.Count(id =>
            Preferences.GetInt("ZR_DeckSave_Cardlvl_" + id) > 0
            || Preferences.GetInt("ZR_DeckSave_CardAmount_" + id) > 0
        );

    /// <summary>Whether the deck tab deserves a badge: more than one card, and one of them new.</summary>
    public static bool ShouldShowNotif() =>
        CardAmount() > 1 && Cards.Any(id => Preferences.GetInt("ZR_DeckSave_IsNew_" + id) == 1);
}
