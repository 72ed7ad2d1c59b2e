namespace Pellucor.Engine.Effects;

/// <summary>
/// Switches its object off a while after each activation, which hands a pooled copy back to its pool. The wait starts
/// one frame after the activation, with the time read then; switching off early forgets it.
/// </summary>
public sealed class AutoDeactivate : Scenes.Component
{
    private bool armed;
    private bool waitingFrame;
    private float dueAt;

    /// <summary>Game seconds that the object stays on.</summary>
    public float Seconds { get; set; } = 2;

    protected internal override void OnEnable()
    {
        armed = true;
        waitingFrame = true;
    }

    protected internal override void OnDisable() => armed = false;

    protected internal override void OnUpdate()
    {
        if (!armed)
            return;
        if (waitingFrame)
        {
            waitingFrame = false;
            dueAt = Timing.Time.Now + Seconds;
        }
        if (Timing.Time.Now >= dueAt)
            Deactivate();
    }

    public void Deactivate()
    {
        armed = false;
        Owner.SetActive(false);
    }
}
