using System.Collections;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Tutorial;

/// <summary>
/// The menu's lesson: the first power upgrade, then the big coin reward, with the other controls locked; its banner and
/// hand show only over the hangar, and at its end the hangar's start button is back.
/// </summary>
public sealed partial class TutorialController
{
    private bool skipSetHere;
    private bool rewardGranted;

    /// <summary>Whether the menu lesson is due: global upgrades, no power bought yet, and the first mission behind.</summary>
    public static bool MenuLessonDue(bool tutorialOn, bool upgradesPerAircraft, int powerLevel, int savedLevel) =>
        tutorialOn && !upgradesPerAircraft && powerLevel == 0 && savedLevel >= 2;

    private static bool MenuLessonDue() =>
        UpgradeAbilities.Instance is { } abilities
        && MenuLessonDue(
            RemoteConfigLoader.GameSettingsConfig.tutorialOn,
            RemoteConfigLoader.IncrementalPerDroneConfig.IsEnabled,
            abilities.powerConfig.GetCurrentLevel(),
            DataManager.Level.Value
        );

    public IEnumerator TutorialSequenceMenu()
    {
        if (SceneManager.FindFirst<UpgradePanelScreen>() is not { } hangar)
            yield break;
        hangar.StartMissionButton.SetActive(false);
        textPanel?.SetActive(true);
        hangar.NavigationButtonsObject.SetActive(false);
        SetInteractable(false, hangar.UpgradeSpeedButton, hangar.UpgradeReloadButton, hangar.UpgradeArmorButton);
        var overlayFollows = StartRoutine(OverlayFollowsHangar(hangar));
        yield return Wait.Seconds(1);
        yield return Wait.Until(() => hangar.UpgradePanel is not { } panel || panel.ActiveInHierarchy);
        yield return Wait.Seconds(0.5f);

        var pressed = false;
        if (hangar.UpgradePowerButton is { } power)
        {
            textTutorial.Text = "Upgrade your drone!";
            StartHint(
                ShowFingerAnimation(power.Owner, level: InOneColumn(hangar.UpgradePanel, power)),
                movesFingers: true
            );
            power.Clicked += () => pressed = true;
            yield return Wait.Until(() => pressed);
        }

        StopHints();
        textTutorial.Text = "";
        SetInteractable(false, hangar.UpgradePowerButton);
        // The coins-only button, or the coins beside the gems where the records show both.
        var bigMoney = hangar.BigMoney.ActiveInHierarchy
            ? hangar.BigMoney
            : SceneManager.FindFirst<BigMoneyButton>()?.Owner ?? hangar.BigMoney;
        var reward = bigMoney.Get<BigMoneyButton>();
        // The press may grant the reward by itself, with the video skipped; the lesson then grants nothing more.
        rewardGranted = false;
        UIEvents.OnBigRewardWatched += OnRewardGranted;
        AdsRemoteConfigManager.skipRV = skipSetHere = true;
        textTutorial.Text = "Get bonus reward!";
        StartHint(ShowFingerAnimation(bigMoney), movesFingers: true);
        pressed = false;
        var button = bigMoney.Get<Button>();
        if (button is not null)
        {
            button.Clicked += () => pressed = true;
            yield return Wait.Until(() => pressed);
        }

        UIEvents.OnBigRewardWatched -= OnRewardGranted;
        if (!rewardGranted)
            reward?.OnRVDone(true);
        StopHints();
        EndMenuLesson();
        textTutorial.Text = "";
        textPanel?.SetActive(false);
        yield return Wait.Seconds(1);
        SetInteractable(
            true,
            hangar.UpgradePowerButton,
            hangar.UpgradeSpeedButton,
            hangar.UpgradeReloadButton,
            hangar.UpgradeArmorButton
        );
        // The hangar is the player's again: its start button (and Enter with it) comes back, or the player would be
        // left with no way into the next mission but the bottom bar.
        hangar.StartMissionButton.SetActive(true);
        StopRoutine(overlayFollows);
        menuOverlay?.SetActive(true);
    }

    /// <summary>Hides the lesson's banner and hand while another screen (the boosters, the ranks) takes the hangar's place.</summary>
    private IEnumerator OverlayFollowsHangar(UpgradePanelScreen hangar)
    {
        while (true)
        {
            menuOverlay?.SetActive(hangar.Owner.ActiveInHierarchy);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Whether the upgrade rows stand one above the other, so that the hand must come in from the side.</summary>
    private static bool InOneColumn(SceneObject? panel, Button button) =>
        panel?.Get<Rect>()?.CanvasBox is { } rows
        && button.Get<Rect>()?.CanvasBox is { } one
        && rows.Width < 1.5f * one.Width;

    /// <summary>Clears the skipped video of the big reward, whichever way the lesson ends.</summary>
    private void EndMenuLesson()
    {
        UIEvents.OnBigRewardWatched -= OnRewardGranted;
        if (!skipSetHere)
            return;
        skipSetHere = false;
        AdsRemoteConfigManager.skipRV = false;
    }

    private void OnRewardGranted() => rewardGranted = true;

    private static void SetInteractable(bool on, params Button?[] buttons)
    {
        foreach (var button in buttons)
            if (button is not null)
                button.Interactable = on;
    }
}
