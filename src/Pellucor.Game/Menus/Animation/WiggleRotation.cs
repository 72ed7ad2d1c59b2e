/*
 * Builds one endless tween sequence for its element: a rest, swings of random size and pace to
 * both sides of the starting angle, and a return to that angle. Begin draws the random values
 * once, so each loop repeats the same swings. Forget kills the sequence when the component is
 * disabled or destroyed.
 */
using System.Collections;

namespace Pellucor.Game.Menus;

/// <summary>Wiggles an element about its turn a few times, rests, and wiggles the same way again, without end.</summary>
public sealed class WiggleRotation : Component
{
    public float _maxWiggleAmount { get; init; } = 5;

    public float _minWiggleAmount { get; init; } = 2;

    public float _maxDuration { get; init; } = 0.3f;

    public float _minDuration { get; init; } = 0.1f;

    public float _repeatInterval { get; init; } = 2;

    public int _wiggleCount { get; init; } = 4;

    private float startAngle;
    private Sequence? wiggleSequence;

    protected override void OnStart() => StartRoutine(Begin());

    protected override void OnDisable() => Forget();

    protected override void OnDestroy() => Forget();

    private IEnumerator Begin()
    {
        var rect = Owner.Get<Rect>();
        // An element with a Rect is read and turned through it, any other through its transform's
        // Z angle; TurnTo makes the same choice.
        startAngle = rect?.Rotation ?? Transform.LocalEulerAngles.Z;
        yield return Wait.Seconds(1);
        if (!Owner.ActiveInHierarchy)
            yield break;
        var sequence = new Sequence();
        for (var i = 0; i < _wiggleCount; i++)
        {
            var amount = Rand.Range(_minWiggleAmount, _maxWiggleAmount);
            // Halved because one wiggle is two turns: with the defaults each turn takes 0.05 to
            // 0.15 s.
            var seconds = Rand.Range(_minDuration, _maxDuration) * 0.5f;
            sequence.Append(TurnTo(rect, startAngle - amount, seconds).SetEase(Ease.OutQuad));
            sequence.Append(TurnTo(rect, startAngle + amount, seconds).SetEase(Ease.InOutQuad));
        }
        // Ends on the starting angle, so a restarted loop begins without a jump.
        sequence.Append(TurnTo(rect, startAngle, _maxDuration * 0.3f).SetEase(Ease.OutBack));
        // Each cycle begins with the rest.
        sequence.PrependInterval(_repeatInterval);
        wiggleSequence = sequence.SetLoops(-1, LoopType.Restart).LinkTo(Owner);
    }

    private Tween TurnTo(Rect? rect, float degrees, float seconds) =>
        rect is not null
            ? rect.RotateTo(degrees, seconds)
            : Transform.LocalRotateTo(new Vector3(0, 0, degrees), seconds);

    private void Forget()
    {
        wiggleSequence?.Kill();
        wiggleSequence = null;
    }
}
