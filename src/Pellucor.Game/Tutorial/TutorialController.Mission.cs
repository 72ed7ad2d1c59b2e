using System.Collections;

namespace Pellucor.Game.Tutorial;

/// <summary>The first mission's lesson: aim, zoom, fire and steer until the tank is hit, then the IR view and artillery.</summary>
public sealed partial class TutorialController
{
    /// <summary>What one try at the tank has seen; a new try takes fresh flags, so an old listener cannot count.</summary>
    private sealed class LessonTry
    {
        public bool FirePressed;
    }

    public IEnumerator TutorialSequenceMission()
    {
        yield return Wait.Seconds(0.5f);
        while (!TankDown)
        {
            var attempt = new LessonTry();
            textPanel?.SetActive(true);
            targetAim?.SetActive(true);
            StartHint(AlignTargetAimWith(tank), movesFingers: false);
            yield return ShowAimInstruction("Aim at the target!");
            yield return Wait.Until(() => TankDown || tank is null || IsPlayerAimingAtTank(tank.Transform.Position));
            if (TankDown)
                break;

            targetAim?.SetActive(false);
            textTutorial.Text = "Zoom in!";
            if (zoomSlider is { } slider)
            {
                StartHint(ShowFingerAnimationZoom(slider), movesFingers: true);
                while (!IsZoomedIn(slider.Value) && !TankDown)
                    yield return Wait.NextFrame;
                StopHints();
                if (TankDown)
                    break;
                yield return Wait.NextFrame;
            }

            if (fireButton is { } fire)
            {
                (fireControls ?? fire.Owner).SetActive(true);
                textTutorial.Text = "Fire!";
                StartHint(ShowFingerAnimation(fire.Owner), movesFingers: true);
                // The fire button shoots as it goes down, and is busy reloading by the time it comes up.
                fire.Down += () => attempt.FirePressed = true;
                yield return WaitForFireOnTheTank(fire, attempt);
                if (TankDown && !attempt.FirePressed)
                    break;
            }

            LessonClock.Set(LessonClock.Frozen);
            yield return ShowAimInstruction("Control the rocket!");
            yield return WaitForTouch(() => { });
            LessonClock.Set(LessonClock.Normal);
            StopHints();

            yield return FollowRocket();
            if (targetHull is null || !targetHull.ActiveInHierarchy)
                break;
            textTutorial.Text = "Missed! Try again";
            yield return WaitForTouch(() => { });
            yield return Wait.Seconds(0.5f);
        }

        // The tank may fall to something else than the lesson's missile, a booster's strike for one: the lesson goes
        // on from the IR step with the hints put away and the fire button shown, as after a hit.
        StopHints();
        targetAim?.SetActive(false);
        if (fireButton is { } shown)
            (fireControls ?? shown.Owner).SetActive(true);

        var irPressed = false;
        ShowFlirInstruction();
        if (flirButton is not null)
        {
            flirButton.Clicked += () => irPressed = true;
            yield return Wait.Until(() => irPressed);
        }

        StopHints();
        ActivateTargetGroup2();
        // The group joins the level's count now that it stands in the field.
        gameManager?.UpdateTargetsCount();
        ShowAimAtTargetGroup2Instruction();
        // The same aim marker as on the tank shows which of the field's targets the group is.
        targetAim?.SetActive(true);
        StartHint(AlignTargetAimWith(targetGroup2), movesFingers: false);
        yield return Wait.Until(() => targetGroup2 is null || IsPlayerAimingAtTank(targetGroup2.Transform.Position));
        targetAim?.SetActive(false);

        var artilleryPressed = false;
        ShowArtillerySupportInstruction();
        if (artillerySupportButton is not null)
        {
            artillerySupportButton.Clicked += () => artilleryPressed = true;
            yield return Wait.Until(() => artilleryPressed);
        }

        StopHints();
        textTutorial.Text = "Great!";
        yield return Wait.Seconds(0.5f);
        extraBombToKillTarget2?.SetActive(true);
        yield return Wait.Seconds(1);
        textTutorial.Text = "";
        textPanel?.SetActive(false);
        gameManager?.ShowContinuePanel();
    }

    /// <summary>
    /// Waits for the fire press. While the aircraft's drift carries the tank out of the sight, the lesson asks to aim
    /// again, with the marker on the tank, and asks to fire once the sight is back on it.
    /// </summary>
    private IEnumerator WaitForFireOnTheTank(Engine.UI.Button fire, LessonTry attempt)
    {
        var onTank = true;
        while (!attempt.FirePressed && !TankDown)
        {
            var aiming = tank is null || IsPlayerAimingAtTank(tank.Transform.Position);
            if (aiming != onTank)
            {
                onTank = aiming;
                targetAim?.SetActive(!aiming);
                textTutorial.Text = aiming ? "Fire!" : "Aim at the target!";
                if (aiming)
                    StartHint(ShowFingerAnimation(fire.Owner), movesFingers: true);
                else
                    StartHint(AlignTargetAimWith(tank), movesFingers: false);
            }
            yield return Wait.NextFrame;
        }
        targetAim?.SetActive(false);
    }

    /// <summary>The first target is destroyed, by the lesson's missile or by anything else.</summary>
    private bool TankDown => targetHull is { } hull && !hull.ActiveInHierarchy;

    /// <summary>Waits for the player's rocket and follows it until it is gone or the longest wait is over, then 0.5 s.</summary>
    private IEnumerator FollowRocket()
    {
        while (gameManager?.activeRocket is not { } rocket || !rocket.Exists())
            yield return Wait.NextFrame;
        rocketFired = gameManager.activeRocket;
        elapsedTime = 0;
        while (elapsedTime < maxWaitTime && rocketFired.Exists() && rocketFired.ActiveInHierarchy)
        {
            elapsedTime += Time.DeltaTime;
            yield return Wait.NextFrame;
        }
        // The rocket is down: there is nothing left to steer.
        textTutorial.Text = "";
        yield return Wait.Seconds(0.5f);
    }
}
