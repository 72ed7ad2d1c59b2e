using Pellucor.Game.Foundation;

namespace Pellucor.Game.Boosters.Roulette;

/// <summary>
/// Turns a roulette slot over like a slot machine's reel: the face flicks through the cards on offer, slower and
/// slower, and settles on the drawn one with a bump. It runs on real time, since the battle waits while the roulette
/// is open; the slot's buttons wait for it.
/// </summary>
public sealed class RouletteReel : Component
{
    private const float FirstFlick = 0.05f;
    private const float Slowing = 1.22f;

    public required Image Face { get; init; }

    public required Label Caption { get; init; }

    /// <summary>The buttons and price, hidden while the reel turns.</summary>
    public SceneObject? Controls { get; init; }

    /// <summary>Plays at every flick and at the stop.</summary>
    public FeedbackPlayer? Tick { get; init; }

    public FeedbackPlayer? Stop { get; init; }

    private readonly List<RouletteBoosterCardSO> faces = [];
    private float seconds;
    private float left;
    private float flick;
    private float nextFlick;
    private int shown;
    private Action? settle;

    public bool IsSpinning { get; private set; }

    /// <summary>Turns for the time, showing the cards on offer, then calls the settle step, which shows the drawn card.</summary>
    public void Spin(IReadOnlyList<RouletteBoosterCardSO> pool, float duration, Action settled)
    {
        ArgumentNullException.ThrowIfNull(pool);
        faces.Clear();
        faces.AddRange(pool);
        settle = settled;
        seconds = 0;
        left = duration;
        flick = FirstFlick;
        nextFlick = 0;
        IsSpinning = faces.Count > 1 && duration > 0;
        Controls?.SetActive(!IsSpinning);
        if (!IsSpinning)
            Settle();
    }

    protected override void OnUpdate()
    {
        if (!IsSpinning)
            return;
        var step = Time.UnscaledDeltaTime;
        seconds += step;
        left -= step;
        if (left <= 0)
        {
            Settle();
            return;
        }
        if (seconds < nextFlick)
            return;
        nextFlick = seconds + flick;
        flick *= Slowing;
        shown = (shown + 1 + Rand.Range(0, faces.Count - 1)) % faces.Count;
        var card = faces[shown];
        Face.Picture = new IconPicture(card.Image);
        Caption.Text = Localizer.Resolve("BoosterCard_" + card.Name) is (var text, true) ? text : card.Name;
        Bump(new Vector2(1, 0.86f));
        if (Tick is not null)
            Tick.Play(Transform.Position);
    }

    // The face springs back to its size after each flick and after the stop.
    protected override void OnLateUpdate()
    {
        if (Face.Owner.Get<Rect>() is not { } rect || rect.Scale == Vector2.One)
            return;
        var step = Time.UnscaledDeltaTime * 2.5f;
        rect.Scale = new Vector2(Toward(rect.Scale.X, step), Toward(rect.Scale.Y, step));
    }

    private static float Toward(float value, float step) =>
        value < 1 ? MathF.Min(1, value + step) : MathF.Max(1, value - step);

    private void Bump(Vector2 scale)
    {
        if (Face.Owner.Get<Rect>() is { } rect)
            rect.Scale = scale;
    }

    private void Settle()
    {
        IsSpinning = false;
        settle?.Invoke();
        settle = null;
        Controls?.SetActive(true);
        Bump(new Vector2(1.12f, 1.12f));
        Stop?.Play(Transform.Position);
    }
}
