using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// The boosters roulette before a mission: the battle waits and its panels hide while three cards turn over, each
/// for coins or a video by its slot, and the taken ones apply at once for this level. Starting the mission closes it.
/// Video slots draw from the two best tiers, coin slots from the three lower ones, and no card comes twice.
/// </summary>
#pragma warning disable CA1051, CA1002, CA2227, IDE1006 // Fields under the names of the screen data.
public sealed class BoostersRouletteController : Component
{
    /// <summary>How long the first slot turns; each next one turns a little longer, as reels stop one by one.</summary>
    public const float SpinSeconds = 0.9f;
    public const float SpinStagger = 0.35f;

    public List<RouletteBoosterCardSO> rouletteBoosterCardsSO { get; init; } = [];

    public IReadOnlyList<RouletteBoosterCardInstance?> boosterCardsInstances { get; init; } = [];

    public FeedbackPlayer? missionStartFeedback { get; init; }
#pragma warning restore CA1051, CA1002, CA2227, IDE1006

    /// <summary>The panel that grows in when the roulette opens and shrinks away when the mission starts.</summary>
    public Rect? Panel { get; init; }

    /// <summary>Raised when the roulette closes and the mission starts.</summary>
    public event Action? Closed;

    public bool IsOpen { get; private set; }

    protected override void OnCreate() => Owner.SetActive(false);

    protected override void OnDisable() => GiveBackTime();

    // A game set aside gets its time back; the roulette itself stays up, and holds the battle again on return, so that
    // its start button still starts the mission.
    protected override void OnApplicationPause(bool paused)
    {
        if (IsOpen)
            Time.TimeScale = paused ? 1 : 0;
    }

    protected override void OnApplicationQuit()
    {
        if (IsOpen)
            Time.TimeScale = 1;
    }

    /// <summary>Whether instant reload suits the aircraft: the small drone's grenades have no clip to reload.</summary>
    public static bool CanApplyInstantReloadBooster() =>
        DroneManager.Instance?.CurrentSelectedDrone?.DroneType != DroneTypeName.SmallDrone;

    /// <summary>Stops the battle, hides its panels, shows the roulette at full size and draws its cards.</summary>
    public void Open()
    {
        if (IsOpen)
            return;
        IsOpen = true;
        Time.TimeScale = 0;
        UIEvents.OnGameplayPanelVisibility?.Invoke(false);
        Owner.SetActive(true);
        Panel?.Scale = Vector2.One;
        FillCardsInstances();
    }

    public void FillCardsInstances()
    {
        var leaveOutExtraWeapon = !BoostersRouletteEffectManager.CanApplyExtraWeaponBooster();
        var tiers = new List<RouletteBoosterCardSO>[4];
        for (var i = 0; i < tiers.Length; i++)
            tiers[i] = [];
        foreach (var card in rouletteBoosterCardsSO)
        {
            if (card is null || (int)card.Tier is < 0 or > 3)
                continue;
            if (card.RewardType == BoosterRewardType.ExtraWeapon && leaveOutExtraWeapon)
                continue;
            // A card whose target this level lacks would be paid for and change nothing.
            if (!BoostersRouletteEffectManager.CanApply(card.RewardType))
                continue;
            tiers[(int)card.Tier].Add(card);
        }
        var offered = tiers.SelectMany(tier => tier).ToList();
        var drawn = new HashSet<RouletteBoosterCardSO>(ReferenceEqualityComparer.Instance);
        for (var i = 0; i < boosterCardsInstances.Count; i++)
        {
            if (boosterCardsInstances[i] is not { } slot)
            {
                Log.Error($"boosterCardsInstances[{i}] is null! Check the array in the Inspector.");
                continue;
            }
            List<RouletteBoosterCardSO> candidates;
            switch (slot.PaymentType)
            {
                case BoosterPaymentType.RV:
                    candidates = [.. tiers[0], .. tiers[1]];
                    break;
                case BoosterPaymentType.Coins:
                    candidates = [.. tiers[1], .. tiers[2], .. tiers[3]];
                    break;
                default:
                    Log.Error($"Unknown PaymentType for card {i}: {slot.PaymentType}");
                    continue;
            }
            candidates.RemoveAll(drawn.Contains);
            if (candidates.Count == 0)
            {
                Log.Warning($"No unique cards available for PaymentType {slot.PaymentType} at index {i}");
                slot.Clear();
                continue;
            }
            var card = candidates[Rand.Range(0, candidates.Count)];
            drawn.Add(card);
            Log.Info($"Card {i} set with {card.Name}, Tier: {card.Tier}");
            if (slot.reel is { } reel)
            {
                slot.Owner.SetActive(true);
                reel.Spin(offered, SpinSeconds + i * SpinStagger, () => slot.SetCardData(card));
            }
            else
                slot.SetCardData(card);
        }
    }

    /// <summary>Ends the roulette: the panels come back, the battle runs, the panel shrinks away and the mission starts.</summary>
    public void CloseRoulette()
    {
        if (!IsOpen)
            return;
        UIEvents.OnGameplayPanelVisibility?.Invoke(true);
        GiveBackTime();
        Panel?.Scale = Vector2.Zero;
        Owner.SetActive(false);
        if (missionStartFeedback is not null)
            missionStartFeedback.Play(missionStartFeedback.Transform.Position);
        Closed?.Invoke();
    }

    private void GiveBackTime()
    {
        if (!IsOpen)
            return;
        IsOpen = false;
        Time.TimeScale = 1;
    }
}
