/*
 * Flies pooled icons, and optionally a label, from an origin to a destination. AnimateCurrency
 * takes them from the ready queues or spawns them, places them at the origin and hands them to
 * Play, which builds one sequence of scatter, flights and callbacks. When the sequence ends, its
 * last callback parks everything under the default layer and returns it to the queues; Clear does
 * the same early, on disabling or when a scene unloads. Places are compared in canvas coordinates,
 * because elements change parents on the way.
 */
namespace Pellucor.Game.Menus;

/// <summary>
/// Makes currency icons burst from a point of the screen, scatter, and fly one after another to a counter's icon,
/// with an optional rising "+ amount" label. One animator lives across scenes; its icons and labels are pooled.
/// </summary>
public sealed class OldGenericRewardAnimator : Component
{
    private const float ScatterSeconds = 0.3f;

    /// <summary>What the editor sets: templates, the parking layer and the default points.</summary>
    public sealed class EditorReferences
    {
        public required Template<ImageAnimationItem> BaseItem { get; init; }

        /// <summary>
        /// The radius of the scatter. AnimateCurrency overwrites it with its circleSize argument
        /// before Play reads it, so the value set here does not outlast the first burst.
        /// </summary>
        public float CircleSize = 100;

        public required Template<TextAnimatedItem> BaseText { get; init; }

        public required Rect DefaultLayer { get; init; }

        public required Rect DefaultOrigin { get; init; }

        public required Rect DefaultDestination { get; init; }
    }

    public required EditorReferences references { get; init; }

    /// <summary>
    /// Icons and labels in use are listed in the moving lists and go back to these queues when
    /// parked, so Clear can find whatever is still on screen.
    /// </summary>
    private readonly Queue<ImageAnimationItem> _readyItems = new();
    private readonly List<ImageAnimationItem> _movingItems = [];
    private readonly Queue<TextAnimatedItem> _readyTexts = new();
    private readonly List<TextAnimatedItem> _movingTexts = [];
    private readonly List<Sequence> _playingSequences = [];
    /// <summary>
    /// The picture of the first spawned icon, kept for bursts that name no picture, since pooled
    /// icons lose theirs in Clear or carry that of an earlier burst.
    /// </summary>
    private UiPicture? baseIcon;

    private static OldGenericRewardAnimator? _instance;

    static OldGenericRewardAnimator() => Runtime.OnReset(() => _instance = null);

    public static OldGenericRewardAnimator? Instance
    {
        get
        {
            // Searches again when the remembered animator is gone. The result can still be null,
            // so callers have to allow for that.
            if (!_instance.Exists())
                _instance = SceneManager.FindFirst<OldGenericRewardAnimator>();
            return _instance;
        }
    }

    public int MovingIcons => _movingItems.Count;

    public int ReadyIcons => _readyItems.Count;

    public int PlayingSequences => _playingSequences.Count;

    protected override void OnCreate()
    {
        // A second animator, such as one arriving with a later scene, destroys its own object. The
        // comparison with this matters because Instance may already have found this animator
        // before its OnCreate ran.
        if (_instance.Exists() && _instance != this)
        {
            Owner.Destroy();
            return;
        }
        _instance = this;
        SceneManager.KeepAcrossLoads(Owner.Transform.Root.Owner);
    }

    protected override void OnEnable() => SceneManager.Unloading += Unloading;

    protected override void OnDisable()
    {
        SceneManager.Unloading -= Unloading;
        Clear();
    }

    // Icons fly under the screen's own canvas; they are parked before that canvas goes with its scene.
    private void Unloading(Scene scene) => Clear();

    public void SetDefaultOriginPosition(Vector2 position) => references.DefaultOrigin.Position = position;

    /// <summary>Flies <paramref name="steps"/> icons from the origin to the destination; nothing for zero.</summary>
    public void AnimateCurrency(
        int qty,
        int steps,
        Rect? origin,
        Rect? destination,
        Vector2 size,
        bool useText,
        bool useCurrency,
        Action? tickCallback,
        Action? finalCallback,
        float delay,
        Rect? parent,
        float circleSize = 200,
        UiPicture? icon = null,
        bool useRandomRot = false
    )
    {
        // With nothing to fly the final callback still runs, at once, so a caller that waits for
        // it can go on.
        if (steps == 0 || qty == 0)
        {
            finalCallback?.Invoke();
            return;
        }
        origin ??= references.DefaultOrigin;
        destination ??= references.DefaultDestination;
        references.CircleSize = circleSize;
        var under = parent ?? Owner.Get<Rect>()!;

        var icons = new List<ImageAnimationItem>();
        if (useCurrency)
        {
            for (var i = 0; i < steps; i++)
            {
                var item = TakeIcon();
                icons.Add(item);
                _movingItems.Add(item);
                item.Tr.SizeDelta = size;
                // Placing the icon under the origin centres it there; Reparent then moves it under
                // the final parent without changing its place on screen.
                PlaceUnder(item.Tr, origin, Vector2.Zero);
                Reparent(item.Tr, under);
                item.Img.Picture = icon ?? baseIcon;
                item.Tr.Rotation = useRandomRot ? Rand.Range(0f, 360f) : 0;
            }
        }
        TextAnimatedItem? label = null;
        if (useText)
        {
            label = _readyTexts.Count > 0 ? _readyTexts.Dequeue() : references.BaseText.Spawn(under.Transform);
            PlaceUnder(label.Tr, origin, new Vector2(0, 100));
            label.Text.Text = "+ " + UIUtil.Decimal(qty);
            // Stays hidden until the callback in Play shows it, half a second after the delay.
            label.Owner.SetActive(false);
            _movingTexts.Add(label);
            Reparent(label.Tr, under);
        }
        Play(icons, label, destination, tickCallback, finalCallback, delay);
    }

    /// <summary>Stops every animation at once and parks its icons and labels.</summary>
    public void Clear()
    {
        // Walks a copy, so that a change to the list during a kill cannot break the loop. Clear
        // itself does not invoke the callers' final callbacks.
        foreach (var sequence in _playingSequences.ToArray())
            sequence.Kill();
        _playingSequences.Clear();
        foreach (var item in _movingItems)
        {
            Tween.KillTarget(item.Tr);
            item.Tr.Scale = Vector2.One;
            item.Img.Picture = null;
            item.Owner.SetActive(false);
            Reparent(item.Tr, references.DefaultLayer);
            _readyItems.Enqueue(item);
        }
        _movingItems.Clear();
        foreach (var label in _movingTexts)
        {
            // The label's rise and fade are started from a callback and are not part of the
            // sequence, so they have to be killed by their targets.
            Tween.KillTarget(label.Tr);
            Tween.KillTarget(label.Text);
            label.Tr.Scale = Vector2.One;
            label.Owner.SetActive(false);
            Reparent(label.Tr, references.DefaultLayer);
            _readyTexts.Enqueue(label);
        }
        _movingTexts.Clear();
    }

    /// <summary>When icon k of a burst leaves, after the scatter: 0.1 s apart at first, 0.005 s closer each time.</summary>
    public static float FlightStart(int k, float delay)
    {
        // Example without delay: icon 0 leaves at 0.3 s, icon 1 at 0.4 s, icon 2 at 0.495 s and
        // icon 3 at 0.585 s. The gap shrinks to zero after 20 steps, so from icon 20 on they leave
        // together at about 1.35 s.
        var start = delay + ScatterSeconds;
        for (var i = 0; i < k; i++)
            start += MathF.Max(0, 0.1f - 0.005f * i);
        return start;
    }

    /// <summary>How long icon k of a burst flies: 0.7 s for the first, 0.02 s less for each later one, 0.1 s at least.</summary>
    public static float FlightSeconds(int k) => MathF.Max(0.1f, 0.7f - 0.02f * k);

    /// <summary>The rectangle of the root canvas above an element, or the element itself.</summary>
    public static Rect FindRootCanvasTransform(Rect element)
    {
        // Each match on the way up replaces the one before, so the outermost canvas wins.
        Rect? found = null;
        for (var node = element.Owner; node is not null; node = node.Transform.Parent?.Owner)
        {
            if (node.Get<Canvas>() is not null && node.Get<Rect>() is { } rect)
                found = rect;
        }
        return found ?? element;
    }

    private void Play(
        List<ImageAnimationItem> icons,
        TextAnimatedItem? label,
        Rect destination,
        Action? tickCallback,
        Action? finalCallback,
        float delay
    )
    {
        var sequence = new Sequence().LinkTo(this);
        _playingSequences.Add(sequence);
        if (label is not null)
        {
            sequence.InsertCallback(delay + 0.5f, () =>
            {
                label.Text.Alpha = 1;
                label.Owner.SetActive(true);
                // Read only now, when the label appears, so the rise of 200 units starts from its
                // current place. It takes one second, the fade two.
                var from = CanvasPivot(label.Tr);
                Tween
                    .To(() => CanvasPivot(label.Tr), label.Tr.MoveToCanvas, from + new Vector2(0, 200), 1)
                    .SetTarget(label.Tr);
                label.Text.FadeTo(0, 2);
            });
        }
        // Without icons there are no flights to fill the sequence, so an interval gives the label
        // time before the closing callback parks it.
        if (icons.Count == 0)
            sequence.AppendInterval(1);

        // Measured once while the sequence is built, so the icons head for this point even if the
        // destination moves later.
        var landing = CanvasPivot(destination);
        for (var k = 0; k < icons.Count; k++)
        {
            var item = icons[k];
            item.Owner.SetActive(true);
            var scatter = Rand.Source.InsideUnitCircle * references.CircleSize;
            // All icons scatter together at the delay; only their departures are staggered.
            sequence.Insert(delay, item.Tr.MoveTo(item.Tr.Position + scatter, ScatterSeconds).SetEase(Ease.OutQuad));
            var start = FlightStart(k, delay);
            var seconds = FlightSeconds(k);
            sequence.Insert(
                start,
                Tween
                    .To(() => CanvasPivot(item.Tr), item.Tr.MoveToCanvas, landing, seconds)
                    .SetEase(Ease.OutQuad)
                    .OnComplete(() => item.Owner.SetActive(false))
            );
            // Ticks as each icon lands: with no delay the first at 0.3 + 0.7 = 1 s, the second at
            // 0.4 + 0.68 = 1.08 s.
            if (tickCallback is not null)
                sequence.InsertCallback(start + seconds, tickCallback);
        }
        // Appended after all the flights, so it runs once the last has ended. The caller's
        // callback comes last, when the icons are already back in the queue and a new burst can
        // reuse them.
        sequence.AppendCallback(() =>
        {
            foreach (var item in icons)
            {
                _readyItems.Enqueue(item);
                _movingItems.Remove(item);
                Reparent(item.Tr, references.DefaultLayer);
                item.Owner.SetActive(false);
            }
            _playingSequences.Remove(sequence);
            if (label is not null)
            {
                _readyTexts.Enqueue(label);
                _movingTexts.Remove(label);
                Reparent(label.Tr, references.DefaultLayer);
                label.Owner.SetActive(false);
            }
            finalCallback?.Invoke();
        });
    }

    private ImageAnimationItem TakeIcon()
    {
        if (_readyItems.Count > 0)
            return _readyItems.Dequeue();
        var item = references.BaseItem.Spawn(references.DefaultLayer.Transform);
        // Read before AnimateCurrency assigns a picture, while the icon still has the one from its
        // template.
        baseIcon ??= item.Img.Picture;
        item.Tr.Scale = Vector2.One;
        item.Tr.IgnoreLayout = true;
        return item;
    }

    private static void PlaceUnder(Rect item, Rect origin, Vector2 offset)
    {
        item.Transform.SetParent(origin.Transform, keepWorldPosition: false);
        item.AnchorMin = item.AnchorMax = item.Pivot = new Vector2(0.5f);
        item.IgnoreLayout = true;
        item.Position = offset;
        item.Scale = Vector2.One;
    }

    /// <summary>Moves an element under another, keeping its place on screen.</summary>
    private static void Reparent(Rect item, Rect parent)
    {
        // The place has to be measured before the parent changes, because the same local position
        // means another point under the new parent.
        var at = CanvasPivot(item);
        item.Transform.SetParent(parent.Transform, keepWorldPosition: false);
        item.MoveToCanvas(at);
    }

    private static Vector2 CanvasPivot(Rect rect) => Vector2.Transform(Vector2.Zero, rect.LocalToCanvas);
}
