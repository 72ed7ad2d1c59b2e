using System.Diagnostics;
using System.Globalization;
using Pellucor.Content.Levels;
using Pellucor.Dev.Player;
using Pellucor.Game.Foundation;

namespace Pellucor.Dev.Soak;

/// <summary>
/// Plays the game headless at random, as a careless person would, for a number of game minutes: it clicks whatever
/// can be clicked, presses the game's keys, holds the stick keys, scrolls, drags, resizes and minimises the window,
/// and now and then quits and comes back on the same saves, or on saves from further on in the campaign. Every choice, the game's random source and its wall clock
/// come from the seed, so a seed replays a run exactly. It stops at the first exception, error line, negative balance,
/// or screen with no way on.
/// </summary>
public sealed class SoakRun(SoakOptions options)
{
    private const int FramesPerMinute = 3600;
    private const int RememberedActions = 12;
    private const float PlayedOnChance = 0.3f;

    // A loading screen may stand for a while (the boot waits for the publisher), but not for a minute.
    private const int LoadingLimitFrames = 60 * 60;

    private static readonly Key[] GameKeys =
    [
        Key.W,
        Key.A,
        Key.S,
        Key.D,
        Key.Up,
        Key.Down,
        Key.Left,
        Key.Right,
        Key.Space,
        Key.Digit1,
        Key.Digit2,
        Key.Digit3,
        Key.T,
        Key.F,
        Key.Q,
        Key.E,
        Key.Enter,
        Key.Escape,
        Key.F1,
        Key.F11,
    ];

    private static readonly Key[][] StickKeys =
    [
        [Key.W],
        [Key.A],
        [Key.S],
        [Key.D],
        [Key.W, Key.D],
        [Key.W, Key.A],
        [Key.Up],
        [Key.Down],
        [Key.Left],
        [Key.Right],
    ];

    // Window shapes from wide to tall: everything must work from 16:9 to 9:16.
    private static readonly (int Width, int Height)[] WindowSizes =
    [
        (1600, 900),
        (1280, 720),
        (1080, 1350),
        (900, 1600),
    ];

    private static readonly DateTimeOffset FirstDay = new(2027, 3, 1, 9, 0, 0, TimeSpan.Zero);
    private static readonly TimeSpan FrameSpan = TimeSpan.FromSeconds(1.0 / 60);

    private readonly RandomSource choices = new(options.Seed);
    private readonly ManualClock clock = new(FirstDay);
    private readonly Queue<string> lastActions = new();
    private readonly List<string> scenes = [];
    private readonly List<string> warnings = [];
    private readonly List<string> textFaults = [];
    private (string Name, int Value)[] keptAtQuit = [];
    private readonly Lock gate = new();
    private string? errorLine;

    // A save that cannot be written is the machine's fault, not the game's: the player must be told on screen,
    // within a few seconds, and what the saves give back after a restart is then whatever was last kept.
    private const int NoticeLimitFrames = 10 * 60;
    private int unsavedSince = -1;
    private bool unsavedThisRun;
    private bool toldUnsaved;

    private int frame;
    private int nextRestart;
    private int lastWayOn;
    private int loadingSince = -1;
    private bool triedEveryKey;
    private Scene? shownScene;
    private ulong trace = 14695981039346656037;
    private int restarts;
    private int clicks;
    private int keys;
    private int holds;
    private int scrolls;
    private int drags;

    private int StuckFrames => (int)(options.StuckSeconds * 60);

    private double Minute => frame / (double)FramesPerMinute;

    /// <summary>
    /// True once a screen has offered no way on, or a load has not ended, for a good while: a player who came back
    /// would find it again, so the restart waits until it is told.
    /// </summary>
    private bool LooksStuck =>
        frame - lastWayOn > StuckFrames / 4 || loadingSince >= 0 && frame - loadingSince > LoadingLimitFrames / 4;

    /// <summary>Plays the soak; throws <see cref="SoakRefusedException"/> when the game refuses its first start.</summary>
    public SoakReport Run()
    {
        var watch = Stopwatch.StartNew();
        var kept = options.DataDirectory is not null;
        var folder = kept
            ? Directory.CreateDirectory(options.DataDirectory!).FullName
            : Directory.CreateTempSubdirectory("pellucor-soak-").FullName;
        var consoleLevel = Log.ConsoleLevel;
        // The game's info lines would bury the summary; errors end the run and are printed with it.
        Log.ConsoleLevel = LogLevel.Error;
        Log.Written += Hear;
        SoakFinding? finding = null;
        try
        {
            var endFrame = (int)(options.Minutes * FramesPerMinute);
            Runtime.Reset();
            Start(folder);
            while (frame < endFrame)
            {
                if (Runtime.QuitRequested || frame >= nextRestart && !LooksStuck)
                    Restart(folder);
                else
                    Act();
            }
        }
        catch (SoakFinding found)
        {
            finding = found;
        }
        catch (Exception exception) when (exception is not (OutOfMemoryException or SoakRefusedException))
        {
            finding = new SoakFinding($"exception: {exception}", Minute);
        }
        finally
        {
            Log.Written -= Hear;
            Log.ConsoleLevel = consoleLevel;
            Runtime.Reset();
            DataFolder.Release();
            if (!kept)
                Directory.Delete(folder, recursive: true);
        }
        return new SoakReport
        {
            Options = options,
            Minutes = Minute,
            Restarts = restarts,
            Clicks = clicks,
            Keys = keys,
            Holds = holds,
            Scrolls = scrolls,
            Drags = drags,
            Scenes = scenes,
            Warnings = warnings,
            TextFaults = textFaults,
            LastActions = [.. lastActions],
            Trace = trace.ToString("x16", CultureInfo.InvariantCulture),
            RealTime = watch.Elapsed,
            Finding = finding,
        };
    }

    private void Start(string folder)
    {
        var (width, height) = choices.Pick(WindowSizes);
        UiScreen.Resize(width, height);
        Clock.Provider = clock;
        Rand.Reseed(choices.Range(int.MinValue, int.MaxValue));
        var start = new GameStartOptions
        {
            Cohort = options.Cohort,
            DataDirectory = folder,
            Debug = options.Debug,
            Scenes = options.Scenes,
            RewardedVideoSeconds = ScriptedPlayer.QuickVideoSeconds,
        };
        if (!GameStart.TryPrepare(start, out var problem))
        {
            // After a restart the saves of the run itself are at fault; before it, the soak's own options.
            if (restarts == 0)
                throw new SoakRefusedException(problem);
            throw new SoakFinding($"the game did not start again: {problem}", Minute);
        }
        if (restarts > 0 && !unsavedThisRun)
            CheckKept(folder);
        unsavedThisRun = false;
        if (restarts > 0 && choices.Chance(PlayedOnChance))
            ComeBackFurtherOn();
        GameStart.Boot();
        // A link that the random hands click is noted, not handed to the machine's browser.
        Publisher.Links.Browser = uri =>
        {
            Note($"open the link {uri.AbsoluteUri}");
            return true;
        };
        Note($"start in a {width}x{height} window");
        nextRestart = frame + choices.Range(20 * 60, 90 * 60);
        shownScene = null;
        loadingSince = -1;
        SeeWayOn();
    }

    /// <summary>Leaves the game and comes back after a while, as a player does: mostly by quitting, sometimes killed.</summary>
    private void Restart(string folder)
    {
        var quits = Runtime.QuitRequested || choices.Chance(0.8f);
        if (quits)
            Runtime.Quit();
        keptAtQuit = [.. Balances(), ("level", DataManager.Level.Value)];
        var away = TimeSpan.FromMinutes(choices.Range(0.2f, 3 * 24 * 60f));
        Note(
            string.Create(
                CultureInfo.InvariantCulture,
                $"{(quits ? "quit" : "killed")}, back after {away.TotalHours:0.#} h"
            )
        );
        Runtime.Reset();
        clock.Advance(away);
        restarts++;
        Start(folder);
    }

    /// <summary>
    /// Comes back on saves from further on in the campaign, as a player who had played on would: random input alone
    /// seldom wins the first lesson, and the missions behind it must be soaked too.
    /// </summary>
    private void ComeBackFurtherOn()
    {
        var level = choices.Range(2, LevelCatalogue.All.Count + 1);
        DataManager.Level.Value = level;
        Note($"back on saves from further on, at mission {level}");
    }

    /// <summary>One thing a person might do next, then a moment's thought.</summary>
    private void Act()
    {
        foreach (var fault in UiQuery.TextFaults())
            if (!textFaults.Contains(fault))
                textFaults.Add(fault);
        var targets = Reach.Targets();
        if (targets.Exists(Reach.LeadsOn))
            SeeWayOn();
        else if (!triedEveryKey && frame - lastWayOn > StuckFrames / 2)
            TryEveryKey();

        var roll = choices.Range(0, 100);
        if (roll < 50 && targets.Count > 0)
            Click(choices.Pick(targets));
        else if (roll < 66)
            PressKey(choices.Pick(GameKeys));
        else if (roll < 76)
            HoldStick();
        else if (roll < 83)
            Scroll(targets);
        else if (
            roll < 88
            && targets.FindAll(target => target is ScrollView or Slider or Joystick) is [_, ..] draggable
        )
            Drag(choices.Pick(draggable));
        else if (roll < 90)
            Resize();
        else if (roll < 92)
            Minimise();
        else
            Idle();
        Frames(choices.Range(3, 40));
    }

    private void Click(PointerTarget target)
    {
        var widget = target.Owner;
        var aim = UiQuery.ScreenCenter(widget);
        Pointer.MoveTo(aim);
        Frames(choices.Range(1, 5));
        // A panel may have slid away while the hand moved: a person would not press on what is gone.
        if (!UiQuery.Check(widget).Ok || UiQuery.ScreenCenter(widget) != aim)
            return;
        Note($"click {widget.Path}");
        clicks++;
        Pointer.Press();
        Frames(1);
        Pointer.Release();
        Frames(1);
        if (target is TextInput)
        {
            var word = Word();
            Note($"type {word}");
            Keyboard.Type(word);
            Frames(1);
        }
    }

    private void PressKey(Key key)
    {
        Note($"key {key}");
        keys++;
        var before = Fingerprint();
        Keyboard.Press(key);
        Frames(choices.Range(1, 4));
        Keyboard.Release(key);
        Frames(2);
        if (Fingerprint() != before)
            SeeWayOn();
    }

    /// <summary>Before calling a screen stuck, a person tries every key once.</summary>
    private void TryEveryKey()
    {
        triedEveryKey = true;
        foreach (var key in GameKeys)
            PressKey(key);
    }

    private void HoldStick()
    {
        var held = choices.Pick(StickKeys);
        var frames = choices.Range(12, 150);
        Note($"hold {string.Join('+', held)} for {frames} frames");
        holds++;
        foreach (var key in held)
            Keyboard.Press(key);
        Frames(frames);
        foreach (var key in held)
            Keyboard.Release(key);
        Frames(1);
    }

    private void Scroll(List<PointerTarget> targets)
    {
        var scrollers = targets.FindAll(target => target is ScrollView);
        var over =
            scrollers.Count > 0 && choices.Chance(0.7f) ? UiQuery.ScreenCenter(choices.Pick(scrollers).Owner)
            : targets.Count > 0 ? UiQuery.ScreenCenter(choices.Pick(targets).Owner)
            : AnyPoint();
        var notches = choices.Range(1, 4) * (choices.Chance(0.5f) ? 1 : -1);
        Note(string.Create(CultureInfo.InvariantCulture, $"scroll {notches} at {over.X:0},{over.Y:0}"));
        scrolls++;
        Pointer.MoveTo(over);
        Frames(1);
        Pointer.Scroll(notches);
        Frames(1);
    }

    private void Drag(PointerTarget target)
    {
        var from = UiQuery.ScreenCenter(target.Owner);
        var by = new Vector2(choices.Range(-400f, 400f), choices.Range(-400f, 400f));
        var steps = choices.Range(6, 30);
        Note(string.Create(CultureInfo.InvariantCulture, $"drag {target.Owner.Path} by {by.X:0},{by.Y:0}"));
        drags++;
        Pointer.MoveTo(from);
        Frames(2);
        Pointer.Press();
        Frames(1);
        for (var step = 1; step <= steps; step++)
        {
            Pointer.MoveTo(from + by * step / steps);
            Frames(1);
        }
        Pointer.Release();
        Frames(1);
    }

    /// <summary>Drags the window's corner to another size between 16:9 and 9:16.</summary>
    private void Resize()
    {
        var height = choices.Range(480, 1601);
        var width = (int)(height * choices.Range(9 / 16f, 16 / 9f));
        Note($"resize the window to {width}x{height}");
        UiScreen.Resize(width, height);
        Frames(1);
    }

    /// <summary>Leaves the window minimised for a while: the game is paused and no frame runs, but the clock goes on.</summary>
    private void Minimise()
    {
        var away = TimeSpan.FromSeconds(choices.Range(1f, 4 * 3600f));
        Note(string.Create(CultureInfo.InvariantCulture, $"minimise for {away.TotalMinutes:0.#} min"));
        Runtime.SetPaused(true);
        clock.Advance(away);
        Runtime.SetPaused(false);
        Frames(1);
    }

    /// <summary>Hands off for a while; sometimes the pointer wanders over the screen on the way.</summary>
    private void Idle()
    {
        if (choices.Chance(0.5f))
            Pointer.MoveTo(AnyPoint());
        Frames(choices.Range(30, 240));
    }

    private Vector2 AnyPoint() =>
        new(choices.Range(0f, UiScreen.PixelSize.X - 1), choices.Range(0f, UiScreen.PixelSize.Y - 1));

    /// <summary>What a person might type into a field: a word, a number, or a number below zero.</summary>
    private string Word()
    {
        var kind = choices.Range(0, 5);
        var text = new char[choices.Range(1, kind == 0 ? 12 : 7)];
        for (var i = 0; i < text.Length; i++)
            text[i] = kind == 0 ? (char)('a' + choices.Range(0, 26)) : (char)('0' + choices.Range(0, 10));
        return kind == 4 ? "-" + new string(text) : new string(text);
    }

    private void Frames(int count)
    {
        for (var i = 0; i < count; i++)
        {
            Runtime.Step();
            frame++;
            clock.Advance(FrameSpan);
            Check();
        }
    }

    /// <summary>The checks after every frame: error lines, the wallet, the scene shown and whether it has a way on.</summary>
    private void Check()
    {
        lock (gate)
            if (errorLine is { } line)
                throw new SoakFinding($"error line: {line}", Minute);
        CheckToldUnsaved();

        foreach (var (name, balance) in Balances())
            if (balance < 0)
                throw new SoakFinding(
                    string.Create(CultureInfo.InvariantCulture, $"negative {name} balance: {balance}"),
                    Minute
                );

        var active = SceneManager.Active;
        if (active != shownScene)
        {
            shownScene = active;
            Note($"scene {active.Name}");
            if (!scenes.Contains(active.Name))
                scenes.Add(active.Name);
            SeeWayOn();
        }
        if (SceneManager.Pending is not null || active.BuildIndex == SceneLoader.BootScene)
        {
            SeeWayOn();
            if (loadingSince < 0)
                loadingSince = frame;
            else if (frame - loadingSince > LoadingLimitFrames)
                throw new SoakFinding(
                    $"still loading after {LoadingLimitFrames / 60} s: {active.Name} is shown, {SceneManager.Pending?.Entry.Name ?? "no load"} is pending",
                    Minute
                );
        }
        else
            loadingSince = -1;
        if (frame - lastWayOn > StuckFrames)
            throw new SoakFinding(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"no way on: for {options.StuckSeconds:0} s in {active.Name} nothing could be clicked and no key changed anything; shown: {Shown()}"
                ),
                Minute
            );
    }

    private void CheckToldUnsaved()
    {
        int since;
        lock (gate)
            since = unsavedSince;
        if (since < 0 || toldUnsaved)
            return;
        if (SceneManager.FindByName("SaveNoticePanel") is { ActiveInHierarchy: true })
        {
            toldUnsaved = true;
            Note("the notice that progress is not being saved is shown");
        }
        else if (frame - since > NoticeLimitFrames)
            throw new SoakFinding(
                $"a save failed and no notice told the player within {NoticeLimitFrames / 60} s",
                Minute
            );
    }

    /// <summary>What the player had at the quit is what the saves give back, and every save still reads.</summary>
    private void CheckKept(string folder)
    {
        (string Name, int Value)[] now = [.. Balances(), ("level", DataManager.Level.Value)];
        for (var i = 0; i < now.Length; i++)
            if (now[i] != keptAtQuit[i])
                throw new SoakFinding(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"the {now[i].Name} was {keptAtQuit[i].Value} at the quit and is {now[i].Value} on coming back"
                    ),
                    Minute
                );
        if (Directory.GetFiles(folder, "*.bad-*", SearchOption.AllDirectories) is [var bad, ..])
            throw new SoakFinding($"a save became unreadable and was moved aside: {Path.GetFileName(bad)}", Minute);
    }

    private static IEnumerable<(string Name, int Value)> Balances()
    {
        yield return ("coin", DataManager.Money.Value);
        yield return ("gem", DataManager.Gems.Value);
        yield return ("hammer", DataManager.Hammer.Value);
    }

    private void SeeWayOn()
    {
        lastWayOn = frame;
        triedEveryKey = false;
    }

    /// <summary>What the screen is made of: the scene, a pending load, the time scale and every graphic drawn.</summary>
    private static int Fingerprint()
    {
        var hash = new HashCode();
        hash.Add(SceneManager.Active);
        hash.Add(SceneManager.Pending);
        hash.Add(Time.TimeScale);
        foreach (var node in UiTree.Build())
        {
            hash.Add(node.Graphic);
            hash.Add(node.Interactable);
        }
        return hash.ToHashCode();
    }

    /// <summary>The named interface objects on screen, for the report of a stuck screen.</summary>
    private static string Shown()
    {
        var names = new List<string>();
        foreach (var node in UiTree.Build())
            if (node.Alpha > 0.05f && !names.Contains(node.Graphic.Owner.Name))
                names.Add(node.Graphic.Owner.Name);
        return names.Count == 0 ? "nothing" : string.Join(", ", names.Take(20));
    }

    private void Note(string action)
    {
        var line = string.Create(CultureInfo.InvariantCulture, $"{Minute:00.000} {action}");
        foreach (var c in line)
            trace = (trace ^ c) * 1099511628211;
        options.Narrate?.Invoke(line);
        lastActions.Enqueue(line);
        if (lastActions.Count > RememberedActions)
            lastActions.Dequeue();
    }

    private void Hear(LogLevel level, string message)
    {
        lock (gate)
        {
            if (level >= LogLevel.Error && message.StartsWith("Could not save ", StringComparison.Ordinal))
            {
                unsavedThisRun = true;
                if (unsavedSince < 0)
                    unsavedSince = frame;
            }
            else if (level >= LogLevel.Error)
                errorLine ??= message;
            else if (level == LogLevel.Warning && !warnings.Contains(message))
                warnings.Add(message);
        }
    }
}
