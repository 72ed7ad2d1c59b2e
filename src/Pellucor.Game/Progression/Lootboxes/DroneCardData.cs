using Pellucor.Game.Aircraft;

namespace Pellucor.Game.Progression;

/// <summary>The drone cards of one aircraft type: how many are held and how many open it.</summary>
public sealed class DroneCardData(DroneTypeName type, int current, int required)
{
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
    public DroneTypeName droneType = type;
    public int currentCardsAmount = current;
    public int requiredCardsAmount = required;
#pragma warning restore CA1051, IDE1006

    /// <summary>Whether the cards sufficed at the last change; stored, never used for a decision.</summary>
    public bool IsReadyToUnlock { get; set; } = current >= required;

    public void SetRequiredCards(int required)
    {
        requiredCardsAmount = required;
        IsReadyToUnlock = currentCardsAmount >= requiredCardsAmount;
    }

    public int GetRequiredCards() => requiredCardsAmount;
}
