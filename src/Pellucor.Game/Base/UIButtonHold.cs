using System.Collections;

namespace Pellucor.Game.Base;

/// <summary>
/// Makes a button act on a tap and again and again while it is held, by the pointer or by its key: the first repeat
/// comes a few frames after the press, then one every <see cref="_interval"/> + 2 frames.
/// </summary>
#pragma warning disable CA1051, IDE1006 // Fields under the names of the screen's wiring.
public sealed class UIButtonHold : Component
{
    /// <summary>The button whose presses, releases and clicks this follows.</summary>
    public required Button Button { get; init; }

    public bool IsCheckHold = true;

    public Action? HandleClick;

    public int _interval = 5;

    private int _currentFrameCount;
    private Routine? _holdCheckCoroutine;

    public bool IsHolding => _holdCheckCoroutine is { IsRunning: true };

    protected override void OnEnable()
    {
        Button.Clicked += Clicked;
        Button.Down += PointerDown;
        Button.Up += PointerUp;
        Button.Exited += StopHold;
    }

    protected override void OnDisable()
    {
        Button.Clicked -= Clicked;
        Button.Down -= PointerDown;
        Button.Up -= PointerUp;
        Button.Exited -= StopHold;
        StopHold();
    }

    private void Clicked() => HandleClick?.Invoke();

    private void PointerDown()
    {
        _currentFrameCount = 0;
        StopHold();
        if (IsCheckHold)
            _holdCheckCoroutine = StartRoutine(ButtonHoldCheck());
    }

    private void PointerUp()
    {
        Button.Owner.Get<Rect>()?.Scale = Vector2.One;
        StopHold();
    }

    private void StopHold()
    {
        StopRoutine(_holdCheckCoroutine);
        _holdCheckCoroutine = null;
    }

    public IEnumerator ButtonHoldCheck()
    {
        while (true)
        {
            if (_currentFrameCount > _interval)
            {
                _currentFrameCount = 0;
                HandleClick?.Invoke();
            }
            else
                _currentFrameCount++;
            yield return Wait.EndOfFrame;
        }
    }
}
