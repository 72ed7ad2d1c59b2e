/*
 * Runs the popup shown ahead of an interstitial, from the event that opens it to the continuation
 * its opener supplied. OnCreate picks the layout from the remote config, and Open then starts the
 * matching routine: an automatic close on the next frame, or the delayed fade-in. Both the close
 * button and a watched video end in Hide, which runs the stored callback; only the close path
 * requests an interstitial.
 */
using System.Collections;

namespace Pellucor.Game.Foundation;

/// <summary>
/// The notice that can come before an interstitial. The first layout closes at once, as its close button would; the
/// second stays, fades in an invitation to go on with ads after a delay, and offers coins for a rewarded video. Closing
/// requests the interstitial and then runs what the opener handed in.
/// </summary>
public sealed class AdsPreviewView : Component
{
    /// <summary>
    /// Held from Open until Hide takes it, so one opening runs it at most once.
    /// </summary>
    private Action? callback;
    private Tween? alphaTweenText;
    private Tween? alphaTweenImage;
    private bool isIAPv2;

    public required SceneObject Popup { get; init; }

    public required SceneObject PopupV1 { get; init; }

    public required SceneObject PopupV2 { get; init; }

    public required Label PlayWithAdsText { get; init; }

    public required Image PlayWithAdsImage { get; init; }

    public required Label RewardCoinsAmountText { get; init; }

    public AudioClip? Clip { get; init; }

    public float RevealTextDelay { get; init; } = 2;

    public float AlphaDelay { get; init; } = 1;

    public float FinalAlpha { get; init; } = 0.65f;

    public int RewardCoinsAmount { get; init; } = 2500;

    protected override void OnCreate()
    {
        var iap = RemoteConfigLoader.IAPRemoteConfig;
        // Either flag selects the second layout; the choice is made once here and holds for the
        // life of the view.
        isIAPv2 = iap.IAPv2 || iap.IAPv3;
        if (isIAPv2)
        {
            PlayWithAdsImage.Alpha = 0;
            PlayWithAdsText.Alpha = 0;
        }
        PopupV1.SetActive(!isIAPv2);
        PopupV2.SetActive(isIAPv2);
        RewardCoinsAmountText.Text = "+" + Counter.Format(RewardCoinsAmount);
        UIEvents.OpenAdsPreviewPopup += Open;
        Popup.SetActive(false);
    }

    protected override void OnDisable() => StopFades();

    protected override void OnDestroy()
    {
        StopFades();
        // Pairs with the subscription in OnCreate; without it the event would go on calling a
        // destroyed view.
        UIEvents.OpenAdsPreviewPopup -= Open;
    }

    public bool IsOpen => Popup.ActiveSelf;

    public void Open(Action? onClosed)
    {
        callback = onClosed;
        Popup.SetActive(true);
        if (Clip is not null)
            SFXManager.Instance?.PlaySound(Clip);
        if (isIAPv2)
            StartRoutine(Reveal());
        else
            StartRoutine(CloseOnFirstFrame());
    }

    public void OnCloseClicked()
    {
        // No completion callback is passed, so Hide and the opener's continuation follow the
        // request directly and do not wait for the ad's end.
        Quorrel.ShowInterstitial(null, false, AdPlacements.AdsPreview);
        Hide();
    }

    public void OnRVClicked()
    {
        EventAnalyticsManager.RewardedVideoStartEvent(AdPlacements.AdsPreviewLabel);
        Quorrel.ShowRewardedVideo(
            watched =>
            {
                // An unfinished video pays nothing and leaves the popup open with its callback
                // still pending.
                if (!watched)
                    return;
                Progression.FerroxIAPManager.EarnMoney(
                    RewardCoinsAmount,
                    AnalyticsHelper.PlacementEnum.NoAdsOfferPanel,
                    AnalyticsHelper.MoneyTransactionType.RV
                );
                EventAnalyticsManager.RewardedVideoCompleteEvent(AdPlacements.AdsPreviewLabel);
                Hide();
            },
            AdPlacements.AdsPreview
        );
    }

    private void Hide()
    {
        if (!Popup.ActiveSelf)
            return;
        Popup.SetActive(false);
        // The field is cleared before the call, so a continuation that opens the notice again
        // keeps the callback it has just stored.
        var then = callback;
        callback = null;
        then?.Invoke();
    }

    private IEnumerator CloseOnFirstFrame()
    {
        yield return Wait.NextFrame;
        OnCloseClicked();
    }

    private IEnumerator Reveal()
    {
        // Real seconds here and unscaled tweens below let the reveal run while game time is
        // paused. By default the fade starts after 2 seconds and lasts 1, the text ending at 0.65
        // alpha and the image at 1.
        yield return Wait.RealSeconds(RevealTextDelay);
        StopFades();
        alphaTweenText = PlayWithAdsText.FadeTo(FinalAlpha, AlphaDelay).SetUnscaled();
        alphaTweenImage = PlayWithAdsImage.FadeTo(1, AlphaDelay).SetUnscaled();
    }

    private void StopFades()
    {
        alphaTweenText?.Kill();
        alphaTweenImage?.Kill();
        alphaTweenText = alphaTweenImage = null;
    }
}
