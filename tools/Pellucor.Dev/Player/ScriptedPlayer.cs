using Pellucor.Engine.Input;

namespace Pellucor.Dev.Player;

/// <summary>
/// Plays as a person can: it moves the pointer to a widget that is visible and not covered, presses keys, and waits
/// for what appears. Every wait is bounded by <see cref="Patience"/> in real frames, so a stuck screen fails the run
/// with the reason instead of hanging it.
/// </summary>
public sealed class ScriptedPlayer(IFrameDriver frames)
{
    /// <summary>How long the player waits for a widget before giving up, in seconds of frames.</summary>
    public float Patience { get; set; } = 15;

    /// <summary>
    /// The rewarded video's length in runs of the scripted player (tests, tour, soak): a real video's fifteen seconds
    /// would only make the checks slower, and the card's countdown and failure on closing work the same.
    /// </summary>
    public const float QuickVideoSeconds = 2;

    private const int DrawnInAWait = 10;

    /// <summary>
    /// What the player does by reflex after every frame, whatever else the hands are busy with, such as answering a
    /// missile's mark with a flare.
    /// </summary>
    public Action? Reflex { get; set; }

    /// <summary>
    /// Whether the player starts the mission at once when the boosters roulette opens before it, as one who wants no
    /// booster does; the runs that play the roulette itself turn this off.
    /// </summary>
    public bool SkipsRoulette { get; set; } = true;

    private bool passingRoulette;

    /// <summary>Frames the pointer rests on a widget before pressing it, as a hand would.</summary>
    public int HoverFrames { get; set; } = 2;

    /// <summary>
    /// Waits until a widget of that name is shown on screen, covered or not, and returns it; with
    /// <paramref name="within"/>, the one inside the object of that name, such as one card's button.
    /// </summary>
    public SceneObject WaitFor(string name, string? within = null)
    {
        string reason = "never appeared";
        SceneObject? found = null;
        bool Shown()
        {
            found = Find(name, within);
            if (found is null)
                return false;
            (var ok, reason) = UiQuery.Check(found);
            return ok || reason.StartsWith("covered", StringComparison.Ordinal) || reason == "not interactable";
        }
        if (!Until(Shown))
            throw new PlayerStuckException($"Waited {Patience} s for {name}, which {Describe(reason)}.");
        return found!;
    }

    /// <summary>True when a widget of that name is clickable now.</summary>
    public static bool CanClick(string name) => SceneManager.FindByName(name) is { } widget && UiQuery.Check(widget).Ok;

    /// <summary>True when the widget of that name inside the object named <paramref name="within"/> is clickable now.</summary>
    public static bool CanClick(string name, string within) =>
        Find(name, within) is { } widget && UiQuery.Check(widget).Ok;

    /// <summary>
    /// Moves the pointer to the widget and clicks it, once it is visible, uncovered and enabled; with
    /// <paramref name="within"/>, the one inside the object of that name.
    /// </summary>
    public void Click(string name, string? within = null)
    {
        var reason = "never appeared";
        SceneObject? widget = null;
        bool Clickable()
        {
            widget = Find(name, within);
            if (widget is null)
                return false;
            (var ok, reason) = UiQuery.Check(widget);
            return ok;
        }
        // A screen may still be settling its layout or sliding in: aim again after resting on it, as a hand follows
        // its target.
        for (var attempt = 0; ; attempt++)
        {
            if (!Until(Clickable))
                throw new PlayerStuckException($"Cannot click {name}: it {Describe(reason)}.");
            var aim = UiQuery.ScreenCenter(widget!);
            Pointer.MoveTo(aim);
            Frames(HoverFrames);
            if (Clickable() && UiQuery.ScreenCenter(widget!) == aim)
                break;
            if (attempt == 40)
                throw new PlayerStuckException($"Cannot click {name}: it keeps moving.");
        }
        Pointer.Press();
        Frames(1);
        Pointer.Release();
        Frames(1);
    }

    /// <summary>Presses a visible, uncovered widget and keeps the pointer down on it for a while, then lets go.</summary>
    public void HoldDown(string name, float seconds)
    {
        Hover(name);
        Pointer.Press();
        Wait(seconds);
        Pointer.Release();
        Frames(1);
    }

    /// <summary>Rests the pointer on a visible widget without pressing, as a hand holds still over a control.</summary>
    public void Hover(string name)
    {
        var widget = WaitFor(name);
        Pointer.MoveTo(UiQuery.ScreenCenter(widget));
        Frames(HoverFrames);
    }

    /// <summary>Taps a key: down for one frame, then up.</summary>
    public void Press(Key key)
    {
        Keyboard.Press(key);
        Frames(1);
        Keyboard.Release(key);
        Frames(1);
    }

    /// <summary>Holds a key down for a while.</summary>
    public void Hold(Key key, float seconds)
    {
        Keyboard.Press(key);
        Wait(seconds);
        Keyboard.Release(key);
        Frames(1);
    }

    public void Type(string text)
    {
        Keyboard.Type(text);
        Frames(1);
    }

    /// <summary>Turns the wheel over whatever the pointer rests on.</summary>
    public void Scroll(float notches)
    {
        Pointer.Scroll(notches);
        Frames(1);
    }

    /// <summary>
    /// Lets the game run for a while with hands off. Of its frames, every tenth and the last are drawn: the game runs
    /// the same, and a picture taken after the wait is the same, without the cost of drawing every frame in between.
    /// </summary>
    public void Wait(float seconds)
    {
        var count = (int)MathF.Ceiling(seconds / Time.FrameSeconds);
        for (var frame = 1; frame <= count; frame++)
        {
            if (frame == count || frame % DrawnInAWait == 0)
                frames.Frame();
            else
                frames.Step();
            AfterFrame();
        }
    }

    /// <summary>Runs frames until the condition holds; false when patience runs out first.</summary>
    public bool Until(Func<bool> condition)
    {
        var limit = (int)(Patience / Time.FrameSeconds);
        for (var frame = 0; frame <= limit; frame++)
        {
            if (condition())
                return true;
            frames.Frame();
            AfterFrame();
        }
        return condition();
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            frames.Frame();
            AfterFrame();
        }
    }

    private void AfterFrame()
    {
        Reflex?.Invoke();
        if (!SkipsRoulette || passingRoulette)
            return;
        if (
            SceneManager.FindFirst<Pellucor.Game.Boosters.Roulette.BoostersRouletteController>() is not { IsOpen: true }
        )
            return;
        passingRoulette = true;
        try
        {
            Click("RouletteStart");
        }
        finally
        {
            passingRoulette = false;
        }
    }

    private static SceneObject? Find(string name, string? within) =>
        within is null
            ? SceneManager.FindByName(name)
            : SceneManager
                .FindByName(within)
                ?.SelfAndDescendants()
                .FirstOrDefault(node => node.Name == name && node.ActiveInHierarchy);

    private static string Describe(string reason) => reason == "never appeared" ? reason : $"is {reason}";
}
