using System.Collections;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tutorial;

/// <summary>
/// Walks a new player through a fixed lesson: in the tutorial level, aim, zoom, fire and steer a rocket, switch on the
/// infrared view and call artillery; in the menu (<see cref="tutorialMenu"/>), buy the first upgrade and take the big
/// reward. It shows a text, a finger and an aim marker, waits for the player's touches, keys and buttons, and never
/// stores anything: the level's end or the bought upgrade decides whether it comes again.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Scene fields under the names the lessons are described by.
public sealed partial class TutorialController : Component
{
    public const float ZoomedIn = 0.15f;

    /// <summary>Canvas units between the screen's edge and an aim marker held on it.</summary>
    private const float EdgeMargin = 130;

    public required SceneObject fingerPressed;
    public required SceneObject fingerReleased;
    public Button? fireButton;

    /// <summary>What the lesson shows with the fire button, where the weapon panel keeps the button's own object.</summary>
    public SceneObject? fireControls;
    public SceneObject? playerAim;
    public SceneObject? tank;
    public SceneObject? targetHull;
    public float distanceThreshold = 6;
    public SceneObject? textPanel;

    /// <summary>The menu lesson's canvas, shown only while the hangar is, so that it never covers another screen.</summary>
    public SceneObject? menuOverlay;
    public required Label textTutorial;
    public bool stopFireInstructionAnimation;
    public float elapsedTime;
    public float maxWaitTime = 8;
    public SceneObject? rocketFired;
    public GameManager? gameManager;
    public Button? flirButton;
    public Button? artillerySupportButton;
    public SceneObject? targetGroup2;
    public SceneObject? joystick;
    public SceneObject? targetAim;
    public SceneObject? extraBombToKillTarget2;
    public bool tutorialMenu;
    public Slider? zoomSlider;
#pragma warning restore CA1051, IDE1006

    private readonly List<Routine> hints = [];
    private bool hintMovesFingers;
    private bool lessonRunning;

    /// <summary>Whether a lesson is under way: from its start to its last step.</summary>
    public bool LessonRunning => lessonRunning;

    protected override void OnStart()
    {
        textPanel?.SetActive(false);
        textTutorial.Text = "";
        if (!tutorialMenu && RemoteConfigLoader.GameSettingsConfig.tutorialOn)
        {
            textPanel?.SetActive(true);
            fireControls?.SetActive(false);
            Begin(TutorialSequenceMission());
            targetGroup2?.SetActive(false);
            flirButton?.Owner.SetActive(false);
            artillerySupportButton?.Owner.SetActive(false);
            joystick?.SetActive(false);
            return;
        }
        if (tutorialMenu && MenuLessonDue())
        {
            textPanel?.SetActive(true);
            Begin(TutorialSequenceMenu());
        }
    }

    // A lesson left half-way, by the settings' exit or a scene change, gives the game back its normal time.
    protected override void OnDestroy()
    {
        if (lessonRunning)
            LessonClock.Release();
        EndMenuLesson();
    }

    private void Begin(IEnumerator lesson)
    {
        lessonRunning = true;
        StartRoutine(Run(lesson));
    }

    private IEnumerator Run(IEnumerator lesson)
    {
        yield return lesson;
        lessonRunning = false;
    }

    /// <summary>The strict aiming test: the aim lies closer to the target than the tolerance.</summary>
    public bool IsPlayerAimingAtTank(Vector3 target) =>
        playerAim is not null && IsAiming(playerAim.Transform.Position, target, distanceThreshold);

    public static bool IsAiming(Vector3 aim, Vector3 target, float threshold) =>
        Vector3.Distance(aim, target) < threshold;

    public static bool IsZoomedIn(float sliderValue) => sliderValue <= ZoomedIn;

    /// <summary>A touch for the lesson: a press this frame or a finger on the screen, or a key pressed or held.</summary>
    public static bool IsTouching() => Pointer.WasPressed || Pointer.IsHeld || Keyboard.AnyPressed || Keyboard.AnyHeld;

    /// <summary>Calls back once, at the first touch; a touch already on the screen counts in the frame it starts.</summary>
    public IEnumerator WaitForTouch(Action onTouch)
    {
        while (!IsTouching())
            yield return Wait.NextFrame;
        onTouch();
    }

    /// <summary>Shows a text with the joystick hint, and ends at the first touch.</summary>
    public IEnumerator ShowAimInstruction(string text)
    {
        textPanel?.SetActive(true);
        textTutorial.Text = text;
        joystick?.SetActive(true);
        fingerPressed.SetActive(true);
        fingerReleased.SetActive(false);
        var circle = StartRoutine(MoveFingerAroundJoystick());
        var touched = false;
        StartRoutine(
            WaitForTouch(() =>
            {
                touched = true;
                joystick?.SetActive(false);
                fingerPressed.SetActive(false);
                fingerReleased.SetActive(false);
            })
        );
        yield return Wait.Until(() => touched);
        StopRoutine(circle);
    }

    public void ShowFlirInstruction()
    {
        textTutorial.Text = "Press button to activate IR mode!";
        if (flirButton is null)
            return;
        flirButton.Owner.SetActive(true);
        StartHint(ShowFingerAnimation(flirButton.Owner), movesFingers: true);
    }

    public void ShowAimAtTargetGroup2Instruction() => textTutorial.Text = "Aim at the target group!";

    public void ActivateTargetGroup2() => targetGroup2?.SetActive(true);

    public void ShowArtillerySupportInstruction()
    {
        textTutorial.Text = "Call artillery support!";
        if (artillerySupportButton is null)
            return;
        artillerySupportButton.Owner.SetActive(true);
        StartHint(ShowFingerAnimation(artillerySupportButton.Owner), movesFingers: true);
    }

    /// <summary>Raises the stop signal of the hint animations; each ends at its next look at it.</summary>
    public void StopHints() => stopFireInstructionAnimation = true;

    /// <summary>Ends every running hint at once and starts the given one in its place.</summary>
    private void StartHint(IEnumerator hint, bool movesFingers)
    {
        foreach (var running in hints)
            StopRoutine(running);
        hints.Clear();
        if (hintMovesFingers)
        {
            fingerPressed.SetActive(false);
            fingerReleased.SetActive(false);
        }
        hintMovesFingers = movesFingers;
        stopFireInstructionAnimation = false;
        hints.Add(StartRoutine(hint));
    }

    /// <summary>
    /// Keeps the aim marker over a target as the camera that is main now sees it; while the target is out of sight, on
    /// the screen's edge toward it, so that a narrow window still shows where to steer.
    /// </summary>
    public IEnumerator AlignTargetAimWith(SceneObject? target)
    {
        var camera = SceneManager.FindWithTag(Tags.MainCamera)?.Get<Camera>();
        while (!stopFireInstructionAnimation)
        {
            if (camera is not null && target is not null && targetAim?.Get<Rect>() is { } rect)
            {
                var (point, depth) = UiWorld.WorldToCanvas(camera, target.Transform.Position);
                rect.MoveToCanvas(UiWorld.KeepOnScreen(point, depth, EdgeMargin).Point);
            }
            yield return Wait.NextFrame;
        }
    }

    /// <summary>Circles the pressed finger round the joystick hint, one turn in 3.6 s of game time.</summary>
    public IEnumerator MoveFingerAroundJoystick()
    {
        while (!stopFireInstructionAnimation)
        {
            if (joystick?.Get<Rect>() is { } stick)
                PoseFingers(OnEllipse(stick.CanvasBox, Time.Now), 0);
            yield return Wait.NextFrame;
        }
    }

    /// <summary>The point of the ellipse inscribed in the box at a game time: 100 degrees a second.</summary>
    public static Vector2 OnEllipse(Box box, float seconds)
    {
        var angle = seconds * 100 * MathF.PI / 180;
        return new Vector2(
            box.Center.X + MathF.Cos(angle) * box.Size.X / 2,
            box.Center.Y + MathF.Sin(angle) * box.Size.Y / 2
        );
    }

    /// <summary>Blinks the finger over a button, pressed and lifted each half second, until the stop signal.</summary>
    public IEnumerator ShowFingerAnimation(SceneObject button, bool level = false)
    {
        stopFireInstructionAnimation = false;
        var (at, degrees) = button.Get<Rect>()?.CanvasBox is { } box
            ? PressPose(box, UiScreen.CanvasSize, level)
            : default;
        PoseFingers(at, degrees);
        while (!stopFireInstructionAnimation)
        {
            fingerPressed.SetActive(true);
            fingerReleased.SetActive(false);
            yield return Wait.Seconds(0.5f);
            fingerPressed.SetActive(false);
            fingerReleased.SetActive(true);
            yield return Wait.Seconds(0.5f);
        }
        fingerPressed.SetActive(false);
        fingerReleased.SetActive(false);
    }

    /// <summary>
    /// Where the fingertip presses a button and how far the hand is turned, in degrees counter-clockwise. Away from the
    /// middle of the screen the hand reaches in from the middle, its tip on the button's edge that faces it, so that
    /// it covers neither the button's label nor the key cap and amounts beside it: level in the upper half, where key
    /// caps and further buttons hang below, and along the line from the middle in the lower half, where the ammunition
    /// stands level with the fire button, at least 45 degrees from level. Near the middle it hangs upright, its tip toward the button's right edge.
    /// A button in a column of others (<paramref name="level"/>) is always reached level, between its neighbours.
    /// </summary>
    public static (Vector2 At, float Degrees) PressPose(Box button, Vector2 canvas, bool level = false)
    {
        const float UprightWithin = 300;
        var toMiddle = canvas / 2 - button.Center;
        if (toMiddle.Length() < UprightWithin)
            return (button.Center + new Vector2(0.35f * button.Width, 0), 0);
        if ((level || toMiddle.Y < 0) && toMiddle.X != 0)
            toMiddle.Y = 0;
        // Below the middle the hand comes down at 45 degrees or steeper, above the amount that stands level with it.
        if (toMiddle.Y > 0)
            toMiddle.Y = MathF.Max(toMiddle.Y, MathF.Abs(toMiddle.X));
        var along = Vector2.Normalize(toMiddle);
        var reach = MathF.Min(
            along.X == 0 ? float.MaxValue : button.Width / 2 / MathF.Abs(along.X),
            along.Y == 0 ? float.MaxValue : button.Height / 2 / MathF.Abs(along.Y)
        );
        // Upright, the hand hangs below its tip: turned by the middle's angle less that of straight down.
        var degrees = (MathF.Atan2(along.Y, along.X) + MathF.PI / 2) * 180 / MathF.PI;
        return (button.Center + along * reach * 0.8f, degrees);
    }

    private void PoseFingers(Vector2 at, float degrees)
    {
        foreach (var finger in (ReadOnlySpan<SceneObject>)[fingerPressed, fingerReleased])
            if (finger.Get<Rect>() is { } rect)
            {
                rect.MoveToCanvas(at);
                rect.Rotation = degrees;
            }
    }

    /// <summary>Slides the finger up the zoom scale from its middle to its top end and back, until the stop signal.</summary>
    public IEnumerator ShowFingerAnimationZoom(Slider slider)
    {
        stopFireInstructionAnimation = false;
        var box = slider.Get<Rect>()?.CanvasBox ?? default;
        var y0 = box.Center.Y;
        var top = y0 + box.Size.Y / 2;
        var x = box.Center.X - box.Size.X / 2;
        var pressed = fingerPressed.Get<Rect>();
        while (!stopFireInstructionAnimation)
        {
            var y = y0;
            PoseFingers(new Vector2(x, y), 0);
            fingerPressed.SetActive(true);
            fingerReleased.SetActive(false);
            while (y < top && !stopFireInstructionAnimation)
            {
                y += 5;
                pressed?.MoveToCanvas(new Vector2(x, y));
                yield return Wait.Seconds(0.02f);
            }
            fingerPressed.SetActive(false);
            fingerReleased.SetActive(true);
            while (y > y0 && !stopFireInstructionAnimation)
            {
                y -= 5;
                pressed?.MoveToCanvas(new Vector2(x, y));
                yield return Wait.Seconds(0.02f);
            }
        }
        fingerPressed.SetActive(false);
        fingerReleased.SetActive(false);
    }
}
