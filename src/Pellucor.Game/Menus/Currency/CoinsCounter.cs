using Pellucor.Game.Foundation;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Menus;

/// <summary>
/// The coin balance of the menus: it counts up (or down) to every new balance, chiming as it starts up, and, as the
/// landing point of flying coins, turns each announced coin grant into coins that fly from the screen to its icon.
/// </summary>
public sealed class CoinsCounter : Component
{
    public required Label _amountText { get; init; }

    public bool RegisterAnim { get; init; }

    public required Image AnimDestination { get; init; }

    /// <summary>Played as the shown balance starts counting up, such as coins landing in the wallet.</summary>
    public AudioClip? RiseSound { get; init; }

    private Rect? _animDestination;
    private Rect? _animOrigin;
    private int _previousAmount;

    protected override void OnEnable()
    {
        if (!RegisterAnim)
            return;
        FerroxIAPManager.OnCoinAnim += OnCoinAnim;
        FerroxIAPManager.OnCoinAnimWithTarget += OnCoinAnimWithTarget;
    }

    protected override void OnDisable()
    {
        FerroxIAPManager.OnCoinAnim -= OnCoinAnim;
        FerroxIAPManager.OnCoinAnimWithTarget -= OnCoinAnimWithTarget;
    }

    protected override void OnStart()
    {
        UIEvents.OnMoneyUpdated += CurrencyChanged;
        _previousAmount = DataManager.Money.Value;
        _amountText.Text = UIUtil.Decimal(_previousAmount);
        if (!RegisterAnim)
            return;
        _animDestination = AnimDestination.Rect;
        _animOrigin = OldGenericRewardAnimator.FindRootCanvasTransform(Owner.Get<Rect>()!);
    }

    protected override void OnDestroy() => UIEvents.OnMoneyUpdated -= CurrencyChanged;

    /// <summary>The amount that the counter last counted to.</summary>
    public int PreviousAmount => _previousAmount;

    public void CurrencyChanged()
    {
        var balance = DataManager.Money.Value;
        if (!Owner.ActiveInHierarchy)
        {
            _amountText.Text = UIUtil.Decimal(balance);
            return;
        }
        if (RiseSound is not null && balance > _previousAmount)
            AudioMixer.Play(RiseSound);
        StartRoutine(UIUtil.AddPointsSlowly(_amountText, _previousAmount, balance - _previousAmount));
        _previousAmount = balance;
    }

    public void OnCoinAnim(int amount) => Fly(amount, _animOrigin);

    public void OnCoinAnimWithTarget(int amount, Rect target) => Fly(amount, target);

    private void Fly(int amount, Rect? origin) =>
        OldGenericRewardAnimator.Instance?.AnimateCurrency(
            amount,
            amount,
            origin,
            _animDestination,
            new Vector2(100, 100),
            useText: false,
            useCurrency: true,
            tickCallback: null,
            finalCallback: null,
            delay: 0,
            parent: origin,
            circleSize: 200,
            icon: AnimDestination.Picture
        );
}
