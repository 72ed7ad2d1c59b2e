/*
 * Runs a card button through one of three modes that Init reads from the remote config: gems,
 * coins or free uses. Init must come before a tap can do anything. OnClicked pays for a use, fires
 * the card's effect through UseCard and, outside plain free uses, starts the Cooldown routine.
 * Refresh decides which price, count or video mark is visible, and is called again whenever uses,
 * wallet or cooldown change. OnDisable and OnEnable carry a running cooldown over a time when the
 * button is hidden, and drop and restore the wallet listeners.
 */
using System.Collections;
using System.Globalization;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Boosters;

/// <summary>
/// One slotted booster card's button in a level. Free uses come from the card's level; once spent, a rewarded video
/// grants one more. With gems or coins switched on, a use is bought instead and a cooldown of ten seconds follows,
/// drawn as a pie over the icon. The gem balance is read again at the tap, so that two buttons cannot spend more gems
/// than the player holds.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under their stored names.
public sealed class BoosterCardActivationButton : Component
{
    public const string Infinity = "∞";
    private const float DimmedAlpha = 0.2f;

    public required Label Quantity { get; init; }
    public required Image Icon { get; init; }
    public required SceneObject RVIcon { get; init; }
    public required Label PriceInDiamondsText { get; init; }
    public required Image IconReload { get; init; }
    public required SceneObject DiamondsPriceHolder { get; init; }
    public required SceneObject paidBoosterHolder { get; init; }
    public required Label paidBoosterPriceText { get; init; }

    /// <summary>The sprite name of a card's icon.</summary>
    public Func<DeckCardGenericConfig, UiPicture>? IconOf { get; init; }

    public DeckCardInstance? _card;
    public DeckCardPartsConfig? _cardConfig;
    /// <summary>
    /// Filled from the card's level in the free mode alone. With gems or coins it starts at 0 and
    /// grows by rewarded videos.
    /// </summary>
    public int _usesLeft;
    public bool _enoughDiamonds;
    public int _priceInGems;
    public bool _isCooldownActive;
    public bool _abilitiesForGems;
    public bool _enablePaidBooster;
    /// <summary>
    /// Tells the end of the cooldown whether coins paid for the use, since that is what raises the
    /// price. A rewarded video clears it.
    /// </summary>
    public bool _lastPurchaseWasWithMoney;
    public bool _isInfinite;
    public float _cooldownTime = 10;
    /// <summary>
    /// Progress of the current cooldown in seconds, copied from the routine each frame so that an
    /// interrupted one can go on. Zero once it has finished.
    /// </summary>
    public float _elapsedCooldownTime;
    public bool _wasCooldownRunningBeforeDisable;
#pragma warning restore CA1051, IDE1006

    private Routine? _cooldownCoroutine;
    private bool listensToMoney;
    private bool listensToGems;

    /// <summary>
    /// Gems win when both switches are on.
    /// </summary>
    private bool CoinMode => !_abilitiesForGems && _enablePaidBooster;

    private bool IsShown => Owner.ActiveInHierarchy && Enabled;

    protected override void OnEnable()
    {
        // Goes on where the cooldown stopped: hidden at 4 of 10 seconds, it has 6 left, as hidden
        // time does not count. If it was cut off during the closing animation, the elapsed time is
        // already full, so the loop is skipped and the closing steps run again.
        if (_wasCooldownRunningBeforeDisable && _elapsedCooldownTime > 0)
        {
            _isCooldownActive = true;
            StartCooldown();
        }
        else
        {
            _isCooldownActive = false;
            if (_card is not null)
                Refresh();
        }
        Listen();
    }

    protected override void OnDisable()
    {
        if (_cooldownCoroutine is not null)
            StopRoutine(_cooldownCoroutine);
        _cooldownCoroutine = null;
        _wasCooldownRunningBeforeDisable = _isCooldownActive;
        // The flags make sure that each handler is removed once for each time it was added.
        if (listensToMoney)
            UIEvents.OnMoneyUpdated -= CheckPlayerMoney;
        if (listensToGems)
            UIEvents.OnMoneyUpdated -= UpdateUI;
        listensToMoney = listensToGems = false;
    }

    protected override void OnStart()
    {
        _enablePaidBooster = RemoteConfigLoader.BoosterIncrementalConfig.EnablePaidBoosters;
        if (!_enablePaidBooster)
            paidBoosterHolder.SetActive(false);
        ResetBoosterPrice();
    }

    /// <summary>
    /// The raised price is held by the card's config and not by the button, so it is put back here
    /// as well as at the start.
    /// </summary>
    protected override void OnApplicationQuit() => _card?.Config.ResetShotPrice();

    public void Init(DeckCardInstance card)
    {
        ArgumentNullException.ThrowIfNull(card);
        _card = card;
        // Null for a card of another config type, which then gets no free uses here and has no
        // effect to fire.
        _cardConfig = card.Config as DeckCardPartsConfig;
        _abilitiesForGems = RemoteConfigLoader.BoostersSettingsConfig.isBoostersForGemsEnabled;
        _enablePaidBooster = RemoteConfigLoader.BoosterIncrementalConfig.EnablePaidBoosters;
        if (IconOf is not null)
        {
            Icon.Picture = IconOf(card.Config);
            IconReload.Picture = Icon.Picture;
        }
        if (_abilitiesForGems)
        {
            _priceInGems = GetRemotePriceById(card.Config.ID);
            PriceInDiamondsText.Text = _priceInGems.ToString(CultureInfo.InvariantCulture);
            Quantity.Owner.SetActive(false);
        }
        else if (_enablePaidBooster)
        {
            SetupPaidBoosterUI();
            CheckPlayerMoney();
        }
        else
        {
            // The cast drops the fraction: a value of 3.9 gives 3 uses.
            if (_cardConfig is not null)
                _usesLeft = (int)_cardConfig.ValueImprovement.Evaluate(card.GetRealLevel());
            DiamondsPriceHolder.SetActive(false);
        }
        IconReload.Owner.SetActive(false);
        // The button was enabled before it knew its mode: the gem check is attached now that it does.
        Listen();
        Refresh();
    }

    public void SetInfinite(bool infinite)
    {
        _isInfinite = infinite;
        Refresh();
    }

    public void Refresh()
    {
        // A running cooldown comes before all other cases and hides the offers. Cooldown calls
        // Refresh again when it is over, which brings them back.
        if (_isCooldownActive)
        {
            DiamondsPriceHolder.SetActive(false);
            RVIcon.SetActive(false);
            if (CoinMode)
                paidBoosterHolder.SetActive(false);
            return;
        }
        if (_isInfinite)
        {
            Quantity.Text = Infinity;
            RVIcon.SetActive(false);
            DiamondsPriceHolder.SetActive(false);
            if (CoinMode)
                paidBoosterHolder.SetActive(false);
            return;
        }
        Quantity.Text = UsesText(_usesLeft);
        if (_abilitiesForGems)
        {
            CheckRequiredDiamonds();
            // With a use left, neither mark shows. With none, exactly one does: the gem price if
            // the balance covers it, otherwise the video.
            DiamondsPriceHolder.SetActive(_usesLeft <= 0 && _enoughDiamonds);
            RVIcon.SetActive(_usesLeft <= 0 && !_enoughDiamonds);
            return;
        }
        if (CoinMode)
        {
            var affordable = DataManager.Money.Value >= GetShotPrice();
            paidBoosterHolder.SetActive(affordable);
            RVIcon.SetActive(!affordable && _usesLeft <= 0);
            return;
        }
        RVIcon.SetActive(_usesLeft <= 0);
    }

    /// <summary>One tap: the first case that applies is taken.</summary>
    public void OnClicked()
    {
        if (_isCooldownActive || _card is null)
            return;
        if (_isInfinite)
        {
            StartCooldown();
            UseCard();
            Refresh();
            return;
        }
        if (_abilitiesForGems)
            CheckRequiredDiamonds();
        if (_abilitiesForGems && _enoughDiamonds)
        {
            DataManager.Gems.Value -= _priceInGems;
            StartCooldown();
            UseCard();
            return;
        }
        if (CoinMode && DataManager.Money.Value >= GetShotPrice())
        {
            // The price rises at the end of the cooldown and not here, so the amount taken is the
            // one that was just compared with the wallet.
            DataManager.Money.Value -= GetShotPrice();
            _lastPurchaseWasWithMoney = true;
            StartCooldown();
            UseCard();
            paidBoosterHolder.SetActive(false);
            return;
        }
        if (_usesLeft <= 0)
        {
            ShowRewardedVideo();
            return;
        }
        _usesLeft--;
        // Plain free uses have no cooldown and can be tapped in a row. A use won by video in gem
        // or coin mode goes on to the cooldown below.
        if (!_abilitiesForGems && !CoinMode)
        {
            UseCard();
            Refresh();
            return;
        }
        StartCooldown();
        UseCard();
        // Written directly, because Refresh leaves the count alone while a cooldown runs.
        Quantity.Text = UsesText(_usesLeft);
    }

    public void ShowRewardedVideo()
    {
        if (!Quorrel.IsRewardedVideoAvailable(true) || _card is null)
            return;
        var text = "RV to use booster " + BonusName();
        EventAnalyticsManager.RewardedVideoStartEvent(text);
        Quorrel.ShowRewardedVideo(
            success =>
            {
                // The video ends later, when the button may already be destroyed.
                if (!success || !Owner.Exists())
                    return;
                _lastPurchaseWasWithMoney = false;
                // The video adds a use but does not fire it: the player has to tap again.
                _usesLeft++;
                if (_abilitiesForGems)
                {
                    DiamondsPriceHolder.SetActive(false);
                    // Init hid the count in gem mode, so it must be shown for the new use to be
                    // seen.
                    Quantity.Owner.SetActive(true);
                }
                Refresh();
                CheckPlayerMoney();
                EventAnalyticsManager.RewardedVideoCompleteEvent(text);
            },
            "addBoosterUse_" + BonusName()
        );
    }

    public void StartCooldown()
    {
        if (!IsShown)
            return;
        // Stops the earlier routine first, so that two never drive the same pie and clock.
        if (_cooldownCoroutine is not null)
            StopRoutine(_cooldownCoroutine);
        if (_elapsedCooldownTime < 0)
            _elapsedCooldownTime = 0;
        _cooldownCoroutine = StartRoutine(Cooldown(_elapsedCooldownTime));
    }

    public void CheckRequiredDiamonds() => _enoughDiamonds = DataManager.Gems.Value >= _priceInGems;

    /// <summary>After a wallet change in coin mode: the price tag when affordable, the video mark when out of uses.</summary>
    public void CheckPlayerMoney()
    {
        if (_isCooldownActive || !CoinMode)
            return;
        var affordable = DataManager.Money.Value >= GetShotPrice();
        paidBoosterHolder.SetActive(affordable);
        RVIcon.SetActive(!affordable && _usesLeft <= 0);
    }

    public void UpdateUI()
    {
        // A wallet change during the cooldown can be passed over, since the closing Refresh reads
        // the balance again.
        if (_isCooldownActive)
            return;
        CheckRequiredDiamonds();
        Refresh();
    }

    /// <summary>The gem price of one use, by the card's exact id; 1 for any other card.</summary>
    public static int GetRemotePriceById(string id)
    {
        var prices = RemoteConfigLoader.BoostersSettingsConfig;
        return id switch
        {
            "booster_card_airstrike" => prices.AirstrikeBoosterGemPrice,
            "booster_card_drone" => prices.DroneBoosterGemPrice,
            "booster_card_electricity" => prices.ElectricityBoosterGemPrice,
            "booster_card_kamikaze" => prices.KamikazeBoosterGemPrice,
            _ => 1,
        };
    }

    public int GetShotPrice() => _card?.Config.GetShotPrice() ?? 0;

    public void ResetBoosterPrice()
    {
        if (_card is null)
            return;
        // The reset must come before the label is written, or the label would show the raised
        // price.
        _card.Config.ResetShotPrice();
        paidBoosterPriceText.Text = _card.Config.GetShotPrice().ToString(CultureInfo.InvariantCulture);
    }

    public void SetupPaidBoosterUI()
    {
        DiamondsPriceHolder.SetActive(false);
        Quantity.Owner.SetActive(false);
        paidBoosterHolder.SetActive(true);
        paidBoosterPriceText.Text = GetShotPrice().ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Starts at the given second, 0 for a new cooldown: resumed at 4 of 10, the pie opens at 0.4.
    /// </summary>
    private IEnumerator Cooldown(float start)
    {
        _isCooldownActive = true;
        DiamondsPriceHolder.SetActive(false);
        RVIcon.SetActive(false);
        if (CoinMode)
            paidBoosterHolder.SetActive(false);
        var colour = Icon.Color;
        Icon.Color = colour.WithAlpha(DimmedAlpha);
        IconReload.Owner.SetActive(true);
        IconReload.FillAmount = start / _cooldownTime;
        var elapsed = start;
        while (elapsed < _cooldownTime)
        {
            yield return Wait.NextFrame;
            // Leaves the active flag and the elapsed time as they are, so that OnEnable can
            // resume.
            if (!IsShown)
                yield break;
            elapsed += Time.DeltaTime;
            _elapsedCooldownTime = elapsed;
            IconReload.FillAmount = elapsed / _cooldownTime;
        }
        // Alpha is set to 1 outright because a resumed cooldown read its colour from an icon that
        // was already dimmed.
        Icon.Color = colour.WithAlpha(1);
        IconReload.Owner.SetActive(false);
        Icon.Rect.ScaleTo(new Vector2(1.2f), 0.15f)
            .SetLoops(2, LoopType.Yoyo)
            .OnComplete(() => Icon.Rect.Scale = Vector2.One);
        // Matches the pop above, 0.15 seconds out and 0.15 back. Taps are still ignored during it.
        yield return Wait.Seconds(0.3f);
        if (CoinMode && _lastPurchaseWasWithMoney && _card is not null)
        {
            _card.Config.IncreaseShotPrice();
            paidBoosterPriceText.Text = _card.Config.GetShotPrice().ToString(CultureInfo.InvariantCulture);
        }
        // Must be cleared before Refresh, which would otherwise take its cooldown case and keep
        // the offers hidden.
        _isCooldownActive = false;
        _elapsedCooldownTime = 0;
        _cooldownCoroutine = null;
        Refresh();
    }

    private void UseCard()
    {
        if (_cardConfig is null)
            return;
        BoostersManager.DoBoosterEffect(_cardConfig.Type);
        if (GameManager.Instance is { } manager)
            manager.NumberBoosterShotInLevel++;
    }

    private string BonusName() => (_cardConfig?.Type ?? BonusType.None).ToString();

    private void Listen()
    {
        // Init and OnEnable both come here, so the flags keep a handler from being added twice. In
        // gem mode both are attached, but CheckPlayerMoney returns at once there.
        if (!listensToMoney)
        {
            UIEvents.OnMoneyUpdated += CheckPlayerMoney;
            listensToMoney = true;
        }
        if (_abilitiesForGems && !listensToGems)
        {
            UIEvents.OnMoneyUpdated += UpdateUI;
            listensToGems = true;
        }
    }

    /// <summary>
    /// No uses gives an empty label instead of a 0.
    /// </summary>
    private static string UsesText(int uses) => uses > 0 ? uses.ToString(CultureInfo.InvariantCulture) : "";
}
