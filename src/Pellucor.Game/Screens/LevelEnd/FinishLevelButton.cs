/*
 * Shows the button that ends a level and plays its animations. OnCreate hides everything, then
 * either waits for the ShowFinishLevelButton event or, in Last Stand, calls ShowFinishButton
 * itself. A press shrinks the button, and only when that tween completes is GameManager told to
 * end the level or show the Last Stand panel. The tweens run on unscaled time and are linked to
 * this component.
 */
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Screens.LevelEnd;

/// <summary>
/// The finish button over the running battle: after a win with "keep flying" on it grows in under a mission-complete
/// caption and pulses until pressed; in Last Stand it stands red from the start as the way out of the run.
/// </summary>
public sealed class FinishLevelButton : Component
{
    private const float PulseScale = 1.05f;

    public required Label missionCompleteText { get; init; }

    public required Rect finishLevelHolder { get; init; }

    public required Image buttonBackgroundImage { get; init; }

    public required UiPicture redBackgroundSprite { get; init; }

    public required Label finishLevelText { get; init; }

    /// <summary>
    /// Set on the first showing and not cleared again, so a repeated event cannot restart the
    /// animations.
    /// </summary>
    public bool isButtonShown { get; private set; }

    public bool isLastStandMode { get; private set; }

    /// <summary>
    /// Stays true after the first press, so more clicks during the half-second shrink cannot end
    /// the level twice.
    /// </summary>
    private bool finishing;

    protected override void OnCreate()
    {
        UIEvents.ShowFinishLevelButton += ShowFinishButton;
        missionCompleteText.Rect.Scale = Vector2.Zero;
        finishLevelHolder.Scale = Vector2.Zero;
        missionCompleteText.Alpha = 0;
        // Shrunk to nothing is not enough: a hidden button must not take a click or its key.
        finishLevelHolder.Owner.SetActive(false);
        missionCompleteText.Owner.SetActive(false);
        // Must be known before ShowFinishButton runs, which picks its animation by it.
        isLastStandMode = MissionDataManager.CurrentMissionMode == MissionDataManager.MissionMode.LastStand;
        if (!isLastStandMode)
            return;
        buttonBackgroundImage.Picture = redBackgroundSprite;
        finishLevelText.Text = "exit level";
        ShowFinishButton();
    }

    protected override void OnDestroy() => UIEvents.ShowFinishLevelButton -= ShowFinishButton;

    public void ShowFinishButton()
    {
        if (isButtonShown)
            return;
        isButtonShown = true;
        finishLevelHolder.Owner.SetActive(true);
        if (!isLastStandMode)
        {
            missionCompleteText.Owner.SetActive(true);
            var caption = missionCompleteText.Rect;
            // The caption fades in while growing, settles at 0.8 s, holds until 2.8 s and is gone
            // at 3.05 s.
            new Sequence()
                .Append(caption.ScaleTo(1.1f, 0.4f))
                .Join(missionCompleteText.FadeTo(1, 0.25f))
                .Append(caption.ScaleTo(1, 0.4f))
                .AppendInterval(2)
                .Append(missionCompleteText.FadeTo(0, 0.25f))
                .SetUnscaled()
                .LinkTo(this);
        }
        // After a win the button waits 3 s, until the caption is almost gone, and rests at full
        // size at 3.75 s before pulsing; in Last Stand it starts at once and does not pulse. The
        // target is set so that KillTarget in OnFinishClicked can find this sequence.
        var grow = new Sequence()
            .AppendInterval(isLastStandMode ? 0 : 3)
            .Append(finishLevelHolder.ScaleTo(PulseScale, 0.25f))
            .Append(finishLevelHolder.ScaleTo(1, 0.5f))
            .SetTarget(finishLevelHolder)
            .SetUnscaled()
            .LinkTo(this);
        if (!isLastStandMode)
            grow.OnComplete(StartPulsingAnimation);
    }

    public void StartPulsingAnimation() =>
        finishLevelHolder.ScaleTo(PulseScale, 0.5f).SetEase(Ease.InOutSine).Yoyo().SetUnscaled().LinkTo(this);

    public void OnFinishClicked()
    {
        if (finishing || !isButtonShown)
            return;
        finishing = true;
        // Stops the growing first, or it would go on setting the same scale while the button
        // shrinks.
        Tween.KillTarget(finishLevelHolder);
        finishLevelHolder
            .ScaleTo(0, 0.5f)
            .SetEase(Ease.InBack)
            .SetUnscaled()
            .LinkTo(this)
            .OnComplete(() =>
            {
                if (isLastStandMode)
                    GameManager.Instance?.ShowLastStandPanel(LastStandEndReason.PlayerChoise);
                else
                    GameManager.Instance?.LevelEnded();
            });
    }
}
