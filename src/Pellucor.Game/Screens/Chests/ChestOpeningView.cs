/*
 * Runs the chest overlay as a small state machine, one chest at a time. Show loads a chest and
 * waits in ChestOpen; Skip, called by a tap or by a timer in OnUpdate, opens it, and Reveal brings
 * out the first entry after a fixed delay. Each further Skip settles the current entry and shows
 * the next, until Finish enters Resume, where Hide and OnMoreClicked respond. _isOpening decides
 * whether Show starts at once or queues, so code here that calls Show to continue clears it first.
 * Waits and animations use unscaled time and keep running while game time is stopped.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Screens.Chests;

/// <summary>
/// The overlay that presents opened chests, which were granted before they arrive: the closed chest pops in and
/// bounces until a tap, bursts open, and its entries fly out one by one and settle into a grid; Collect closes the
/// screen or moves on to the next chest. A chest that allows it offers one more for a rewarded video.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Widget fields under their stored names.
public sealed class ChestOpeningView : Component
{
    public const string MorePlacement = "More Cards - Chest Opening";
    public const string MoreVideo = "ChestOpenMore";

    /// <summary>Where the chest rests, and the two heights of its bounce.</summary>
    public const float RestY = 235.5f;
    /// <summary>
    /// Both bounce heights lie above RestY, by 20 and by 5, so the chest returns to its resting
    /// height only with the last step of a bounce.
    /// </summary>
    private const float HighY = 255.5f;
    private const float LowY = 240.5f;
    /// <summary>
    /// Seconds for which the tap button stays disabled after a chest appears or an entry comes out,
    /// so that a double tap does not swallow a step.
    /// </summary>
    private const float TapLock = 0.2f;
    /// <summary>
    /// Seconds from opening to the first entry. The burst in OpenTheChest starts its final swell at
    /// 0.75 as well, so change the two together or the opened picture will come in at the wrong
    /// moment.
    /// </summary>
    private const float RevealDelay = 0.75f;

    public required Image ChestIcon { get; init; }
    public required CanvasGroup GridLayoutCanvas { get; init; }
    public required Transform GridLayout { get; init; }
    public required Template<LootElementVisual> ElementPrefab { get; init; }
    public required SceneObject CollectButton { get; init; }
    public required SceneObject MoreButton { get; init; }
    public required Button SkipButton { get; init; }
    public required Label ItemLeftText { get; init; }
    public required SceneObject ItemLeftParent { get; init; }
    public required Label CurrentCardAmount { get; init; }
    public List<SceneObject> OpenFX { get; init; } = [];
    public required SceneObject TapToOpenText { get; init; }

    /// <summary>The sound of the chest bursting open; optional.</summary>
    public AudioClip? OpenSound { get; init; }

    /// <summary>Draws a chest's closed or opened look by the name its asset gives; without it, the icon of that name.</summary>
    public Func<string, UiPicture>? PictureOf { get; init; }
#pragma warning restore CA1051, IDE1006

    /// <summary>
    /// A pool that grows to the largest chest shown so far. Element i shows entry i of the current
    /// chest, and elements past its count are inactive.
    /// </summary>
    private readonly List<LootElementVisual> _lootVisuals = [];
    /// <summary>
    /// The chests of the current bundle that follow _loot. Hide hands them back to Show one chest
    /// shorter each time.
    /// </summary>
    private readonly List<ChestLoot> _incomingChests = [];
    /// <summary>
    /// Bundles that arrived during a presentation, first in, first out, each with its own callback.
    /// </summary>
    private readonly Queue<(List<ChestLoot> Chests, Action? Callback)> _waiting = new();
    private bool _isOpening;
    /// <summary>
    /// Counts down to the moment the tap button is enabled again; at zero or below no lock is
    /// running.
    /// </summary>
    private float _skipTiming;
    /// <summary>
    /// Seconds until OnUpdate calls Skip by itself. Zero or below means off, which is how a normal
    /// closed chest waits for its tap.
    /// </summary>
    private float _autoSkipTiming;
    private State _currentState;
    private ChestLoot? _loot;
    private int _currentIndex;
    private Sequence? _bounceAnim;
    /// <summary>
    /// Extra chests taken in this presentation. One is the limit, and it goes back to zero only
    /// when the last chest is collected.
    /// </summary>
    private int _doubleDone;
    private Action? _callback;
    /// <summary>
    /// Set by a bundle of three or more and kept until the whole bundle is collected, because Show
    /// runs again for the same bundle with two chests and then with one.
    /// </summary>
    private bool _veryFastChest;
    /// <summary>
    /// Splits CardOpen in two: false while the chest bursts, true once its first entry may be
    /// skipped.
    /// </summary>
    private bool _revealed;

    /// <summary>The phases of one chest.</summary>
    public enum State
    {
        ChestOpen = 0,
        CardOpen = 1,
        CardFinish = 2,
        Resume = 3,
    }

    public State CurrentState => _currentState;

    public bool IsOpening => _isOpening;

    public ChestLoot? Loot => _loot;

    public int CurrentIndex => _currentIndex;

    public IReadOnlyList<LootElementVisual> Elements => _lootVisuals;

    protected override void OnCreate()
    {
        // Subscribed at creation and not on enable, since the overlay stays inactive until this
        // very event wakes it.
        ChestsManager.OnChestOpened += Show;
        Owner.SetActive(false);
    }

    /// <summary>
    /// The event belongs to the type and outlives this component, so a handler left behind would be
    /// called on a destroyed overlay.
    /// </summary>
    protected override void OnDestroy() => ChestsManager.OnChestOpened -= Show;

    /// <summary>
    /// Presents the bundles one after another and runs the callback once the last is collected. Bundles that arrive
    /// while a presentation runs wait their turn with their own callback.
    /// </summary>
    public void Show(List<ChestLoot> chests, Action? callback)
    {
        ArgumentNullException.ThrowIfNull(chests);
        if (_isOpening)
        {
            // Queued as a copy, because the caller's list is emptied on the next line, just as it
            // is when the chests are shown at once.
            _waiting.Enqueue(([.. chests], callback));
            chests.Clear();
            return;
        }
        if (chests.Count == 0)
        {
            callback?.Invoke();
            return;
        }
        TapToOpenText.SetActive(true);
        if (chests.Count >= 3)
            _veryFastChest = true;
        _callback = callback;
        ItemLeftParent.SetActive(false);
        _currentIndex = 0;
        CurrentCardAmount.Text = "";
        _loot = chests[0];
        _incomingChests.Clear();
        // Skip(1) is evaluated lazily, so the rest of the bundle has to be taken over before the
        // list is cleared.
        _incomingChests.AddRange(chests.Skip(1));
        chests.Clear();
        _currentState = State.ChestOpen;
        _isOpening = true;
        _revealed = false;
        _skipTiming = TapLock;
        // 0.01 opens a fast chest almost at once; -1 keeps the timer off until RevealCurrent
        // starts it.
        _autoSkipTiming = _veryFastChest ? 0.01f : -1;
        SkipButton.Interactable = false;
        Owner.SetActive(true);
        CollectButton.SetActive(false);
        MoreButton.SetActive(false);

        ChestIcon.Picture = Picture(_loot.Config, closed: true);
        ItemLeftText.Text = _loot.Loots.Count.ToString(CultureInfo.InvariantCulture);
        GridLayoutCanvas.Alpha = 0;
        foreach (var effect in OpenFX)
            effect.SetActive(false);
        var chestRect = ChestIcon.Rect;
        Tween.KillTarget(chestRect);
        chestRect.Rotation = 0;
        chestRect.Position = new Vector2(chestRect.Position.X, RestY);
        // Reuses pooled elements and spawns only what is lacking. After a chest of five, a chest
        // of three sets up elements 0 to 2 and the next loop hides 3 and 4.
        for (var i = 0; i < _loot.Loots.Count; i++)
        {
            if (_lootVisuals.Count < i + 1)
                _lootVisuals.Add(ElementPrefab.Spawn(GridLayout));
            _lootVisuals[i].Owner.SetActive(true);
            // The chest has already been put back at rest, so the fly-out starts from its proper
            // centre even if a bounce was cut short.
            _lootVisuals[i].Setup(_loot.Loots[i], chestRect.CanvasCenter);
        }
        for (var i = _loot.Loots.Count; i < _lootVisuals.Count; i++)
            _lootVisuals[i].Owner.SetActive(false);

        chestRect.Scale = Vector2.Zero;
        chestRect.ScaleTo(1, 0.4f).SetEase(Ease.OutBack).SetUnscaled().SetTarget(chestRect);
        // The pop-in takes 0.4 s, so the chest stands still for half a second before it bounces.
        // If it is opened sooner, the state check in PlayBounceAnim drops this call.
        Invoke(PlayBounceAnim, 0.9f, realTime: true);
    }

    /// <summary>The closed chest's idle sway and hop, repeated until it is tapped.</summary>
    public void PlayBounceAnim()
    {
        if (_currentState != State.ChestOpen || !_isOpening)
            return;
        var rect = ChestIcon.Rect;
        _bounceAnim?.Kill();
        var sequence = new Sequence()
            .Insert(0, rect.RotateTo(-15, 0.4f))
            .Insert(0.4f, rect.RotateTo(15, 0.4f))
            .Insert(0.8f, rect.RotateTo(0, 0.4f));
        // Six steps of 0.2 s fill the same 1.2 s as the sway. Both end at rest, so after the
        // one-second pause the 2.2 s loop restarts without a jump.
        float[] heights = [HighY, LowY, HighY, LowY, HighY, RestY];
        for (var i = 0; i < heights.Length; i++)
            sequence.Insert(i * 0.2f, MoveY(rect, heights[i], 0.2f));
        sequence.AppendInterval(1);
        _bounceAnim = sequence.SetEase(Ease.OutQuad).SetLoops(-1).SetUnscaled().SetTarget(rect);
    }

    protected override void OnUpdate()
    {
        var step = Time.UnscaledDeltaTime;
        if (_skipTiming > 0)
        {
            _skipTiming -= step;
            if (_skipTiming <= 0)
                SkipButton.Interactable = true;
        }
        // Only a timer above zero runs, so it fires once on reaching zero. The Skip it calls may
        // start it again through RevealCurrent.
        if (_autoSkipTiming > 0)
        {
            _autoSkipTiming -= step;
            if (_autoSkipTiming <= 0)
                Skip();
        }
    }

    /// <summary>One tap, or one automatic step: opens the chest, then reveals the next entry.</summary>
    public void Skip()
    {
        if (!_isOpening || _loot is null)
            return;
        // Until the chest has burst open, a tap would run ahead of the first entry.
        if (_currentState == State.CardOpen && !_revealed)
            return;
        TapToOpenText.SetActive(false);
        SkipButton.Interactable = false;
        switch (_currentState)
        {
            case State.ChestOpen:
                OpenTheChest();
                break;
            case State.CardOpen:
                NextEntry();
                break;
        }
    }

    /// <summary>Collect: the next chest, or the end of the presentation.</summary>
    public void Hide()
    {
        if (!_isOpening || _currentState != State.Resume)
            return;
        if (_incomingChests.Count > 0)
        {
            _isOpening = false;
            // Passes a copy, as Show empties _incomingChests before it reads its argument. The
            // callback goes along and runs only after the last chest.
            Show([.. _incomingChests], _callback);
            return;
        }
        _veryFastChest = false;
        _doubleDone = 0;
        _isOpening = false;
        _bounceAnim?.Kill();
        Owner.SetActive(false);
        // The overlay is closed and the field cleared before the callback runs, so a callback may
        // itself call Show. In that case the bundle dequeued below goes back into the queue
        // through Show's own check.
        var callback = _callback;
        _callback = null;
        callback?.Invoke();
        if (_waiting.Count > 0)
        {
            var (chests, next) = _waiting.Dequeue();
            Show(chests, next);
        }
    }

    public void OnMoreClicked()
    {
        if (_currentState != State.Resume || _doubleDone > 0)
            return;
        // Hidden before the video is requested, so it cannot be clicked twice; OnMoreRVDone brings
        // it back if no chest comes of it.
        MoreButton.SetActive(false);
        EventAnalyticsManager.RewardedVideoStartEvent(MorePlacement);
        Quorrel.ShowRewardedVideo(OnMoreRVDone, MoreVideo);
    }

    /// <summary>After a watched video: one more chest of the same kind, granted at once and opened without a tap.</summary>
    public void OnMoreRVDone(bool success)
    {
        if (!success || _loot?.Config is not { } chest || ChestsManager.Instance is not { } chests)
        {
            if (_currentState == State.Resume && _doubleDone <= 0 && _loot?.Config?.CanRVMore == true)
                MoreButton.SetActive(true);
            return;
        }
        _doubleDone++;
        var extra = chests.OpenChest(chest, ChestsManager.GetPlayerLevel());
        var callback = _callback;
        // Lets Show present the extra chest now instead of queuing it. The callback travels with
        // it and so waits until that chest is collected.
        _isOpening = false;
        var fast = _veryFastChest;
        var done = _doubleDone;
        Show([extra], callback);
        _veryFastChest = fast;
        _doubleDone = done;
        EventAnalyticsManager.RewardedVideoCompleteEvent(MorePlacement);
        // Show has just set ChestOpen, so this opens the chest. The tap lock does not stop it, as
        // that only disables the button.
        Skip();
    }

    /// <summary>The chest's model where it has one and the screen can show it, or else its icon.</summary>
    private UiPicture Picture(ChestConfig? config, bool closed)
    {
        var model = closed ? config?.ModelClosed : config?.ModelOpened;
        // A missing model name, no PictureOf or a null picture all lead on to the icon, and a null
        // config or empty icon name ends at the plain chest or chest-open icon.
        if (!string.IsNullOrEmpty(model) && PictureOf?.Invoke(model) is { } picture)
            return picture;
        var icon = closed ? config?.IconClosed : config?.IconOpened;
        return new IconPicture(string.IsNullOrEmpty(icon) ? (closed ? "chest" : "chest-open") : icon);
    }

    private void OpenTheChest()
    {
        _currentState = State.CardOpen;
        _bounceAnim?.Kill(complete: true);
        _bounceAnim = null;
        var rect = ChestIcon.Rect;
        // Opening can interrupt the pop-in or a hop, so the chest's tweens are stopped and its
        // pose is set by hand; otherwise the burst could start tilted or off its place.
        Tween.KillTarget(rect);
        rect.Rotation = 0;
        rect.Position = new Vector2(rect.Position.X, RestY);
        if (_loot!.Loots.Count == 0)
        {
            // Nothing to reveal: straight to Collect.
            _revealed = true;
            ChestIcon.Picture = Picture(_loot.Config, closed: false);
            Finish();
            return;
        }
        GridLayoutCanvas.FadeTo(1, 0.25f).SetDelay(RevealDelay).SetUnscaled().LinkTo(this);
        // Width and height move on separate, overlapping tracks for a squash and stretch. Both
        // tracks end at 0.75 s, where one tween takes over the whole scale and Reveal runs.
        new Sequence()
            .Insert(0, ScaleY(rect, 0.6f, 0.25f, Ease.InOutBack))
            .Insert(0, ScaleX(rect, 1.2f, 0.15f, Ease.InOutBack))
            .Insert(0.15f, ScaleX(rect, 0.8f, 0.25f, Ease.OutBack))
            .Insert(0.25f, ScaleY(rect, 1.2f, 0.25f, Ease.OutBack))
            .Insert(0.4f, ScaleX(rect, 1.2f, 0.25f, Ease.OutBack))
            .Insert(0.5f, ScaleY(rect, 0.8f, 0.25f, Ease.OutBack))
            .Insert(0.65f, ScaleX(rect, 0.8f, 0.1f, Ease.OutBack))
            .Insert(0.75f, rect.ScaleTo(1.15f, 0.3f).SetEase(Ease.OutBack))
            .SetUnscaled()
            .SetTarget(rect);
        Invoke(Reveal, RevealDelay, realTime: true);
    }

    private void Reveal()
    {
        // This arrives by a delayed call, so the overlay may have moved on meanwhile; a repeated
        // call for the same chest is dropped too.
        if (!_isOpening || _currentState != State.CardOpen || _revealed)
            return;
        _revealed = true;
        foreach (var effect in OpenFX)
            effect.SetActive(true);
        if (OpenSound is not null)
            SFXManager.Instance?.PlaySound(OpenSound);
        ChestIcon.Picture = Picture(_loot!.Config, closed: false);
        RevealCurrent();
        ItemLeftParent.SetActive(true);
    }

    private void NextEntry()
    {
        _lootVisuals[_currentIndex].Skip();
        _currentIndex++;
        if (_currentIndex < _loot!.Loots.Count)
        {
            RevealCurrent();
            return;
        }
        Finish();
    }

    private void RevealCurrent()
    {
        // Each entry restarts both timers. Left alone, a normal chest moves on after 0.5 s and a
        // fast one after 0.05 s; in a normal chest a tap can come from 0.2 s on.
        _skipTiming = TapLock;
        _autoSkipTiming = _veryFastChest ? 0.05f : 0.5f;
        _lootVisuals[_currentIndex].Show();
        CurrentCardAmount.Text = _loot!.Loots[_currentIndex].Amount.ToString(CultureInfo.InvariantCulture);
        CurrentCardAmount.Alpha = 0;
        CurrentCardAmount.FadeTo(1, 0.2f).SetUnscaled().LinkTo(this);
        // Counts the entry on show as well, so a chest of three reads 3, 2, 1.
        ItemLeftText.Text = (_loot.Loots.Count - _currentIndex).ToString(CultureInfo.InvariantCulture);
    }

    private void Finish()
    {
        _autoSkipTiming = -1;
        CurrentCardAmount.Alpha = 0;
        CollectButton.SetActive(true);
        // Offered only on the last chest of a bundle and only once per presentation; a null config
        // counts as not allowing it.
        MoreButton.SetActive(_doubleDone <= 0 && _incomingChests.Count == 0 && _loot!.Config?.CanRVMore == true);
        _currentState = State.Resume;
        ItemLeftParent.SetActive(false);
        SkipButton.Interactable = true;
    }

    private static FloatTween MoveY(Rect rect, float y, float seconds) =>
        Tween.To(() => rect.Position.Y, value => rect.Position = new Vector2(rect.Position.X, value), y, seconds);

    /// <summary>
    /// Reads the other axis at each step, so that width and height tweens running together do not
    /// overwrite each other.
    /// </summary>
    private static FloatTween ScaleX(Rect rect, float x, float seconds, Ease ease) =>
        Tween.To(() => rect.Scale.X, value => rect.Scale = new Vector2(value, rect.Scale.Y), x, seconds).SetEase(ease);

    private static FloatTween ScaleY(Rect rect, float y, float seconds, Ease ease) =>
        Tween.To(() => rect.Scale.Y, value => rect.Scale = new Vector2(rect.Scale.X, value), y, seconds).SetEase(ease);
}
#pragma warning restore CA1051, IDE1006
