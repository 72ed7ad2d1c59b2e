namespace Pellucor.Game.Foundation;

/// <summary>
/// Types a text onto its label a letter at a time when it is switched on, holds it, then fades it out: the mission
/// start text. Changing the text while it shows starts the reveal again.
/// </summary>
public sealed class TextReveal : Component
{
    public required Label Label { get; init; }

    public float LettersPerSecond { get; init; } = 28;

    /// <summary>
    /// Long enough to read a few words twice; any longer and it stands over the first launch, which a player makes
    /// in the level's opening seconds.
    /// </summary>
    public float HoldSeconds { get; init; } = 1.6f;

    public float FadeSeconds { get; init; } = 0.5f;

    /// <summary>Whether the text is on the screen: typing, held or fading.</summary>
    public bool IsShowing => Label.Alpha > 0 && Label.Text.Length > 0;

    private string text = "";
    private float shownFor;

    public string Text
    {
        get => text;
        set
        {
            text = value ?? "";
            shownFor = 0;
            Show();
        }
    }

    protected override void OnEnable()
    {
        shownFor = 0;
        Show();
    }

    // On the clock rather than game time: a lesson that holds the battle still must not hold the text over it.
    protected override void OnUpdate()
    {
        shownFor += Time.UnscaledDeltaTime;
        Show();
    }

    private void Show()
    {
        var letters = Math.Clamp((int)(shownFor * LettersPerSecond), 0, text.Length);
        Label.Text = text[..letters];
        var typed = text.Length / LettersPerSecond;
        var fading = shownFor - typed - HoldSeconds;
        Label.Alpha = fading <= 0 ? 1 : Math.Clamp(1 - fading / FadeSeconds, 0, 1);
    }
}
