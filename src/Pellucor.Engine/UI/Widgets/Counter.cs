using System.Globalization;

namespace Pellucor.Engine.UI;

/// <summary>A number on a label that rolls to each new value instead of jumping; it rolls at any time scale.</summary>
public sealed class Counter : Component
{
    public required Label Number { get; init; }

    /// <summary>How long a roll takes, in real seconds.</summary>
    public float RollSeconds { get; set; } = 0.6f;

    public string Prefix { get; set; } = "";

    /// <summary>Whether thousands are set apart; a balance beside plain counted numbers reads plain as they do.</summary>
    public bool Grouped { get; init; } = true;

    /// <summary>Played as a roll to a higher value begins, such as coins landing in the wallet.</summary>
    public Audio.AudioClip? RiseSound { get; set; }

    public long Value { get; private set; }

    public double Shown { get; private set; }

    private double from;
    private float elapsed;

    /// <summary>Rolls to a new value.</summary>
    public void Set(long value)
    {
        if (RiseSound is not null && value > Value && Owner.ActiveInHierarchy)
            Audio.AudioMixer.Play(RiseSound);
        from = Shown;
        Value = value;
        elapsed = 0;
    }

    /// <summary>Shows a value at once.</summary>
    public void SetNow(long value)
    {
        Value = value;
        Shown = from = value;
        elapsed = RollSeconds;
        Show();
    }

    protected internal override void OnCreate() => Show();

    protected internal override void OnUpdate()
    {
        if (Shown == Value)
            return;
        elapsed += Timing.Time.UnscaledDeltaTime;
        var t = RollSeconds <= 0 ? 1 : Math.Clamp(elapsed / RollSeconds, 0, 1);
        var eased = 1 - Math.Pow(1 - t, 3);
        Shown = t >= 1 ? Value : from + (Value - from) * eased;
        Show();
    }

    private void Show()
    {
        var shown = (long)Math.Round(Shown);
        Number.Text = Prefix + (Grouped ? Format(shown) : shown.ToString(CultureInfo.InvariantCulture));
    }

    /// <summary>Thousands with thin separators, the way the counters read.</summary>
    public static string Format(long value) => value.ToString("#,0", CultureInfo.InvariantCulture);
}
