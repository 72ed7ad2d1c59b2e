using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;

namespace Pellucor.Game.Progression;

/// <summary>
/// The gem balance, with booster cards on; as the landing point of flying gems it turns each announced gem grant
/// into gems that fly from the screen to its icon. Without booster cards there are no gems to show and it hides.
/// </summary>
public sealed class GemCounter : Component
{
    public required Label _counter { get; init; }

    public bool RegisterAnim { get; init; }

    public required Image AnimDestination { get; init; }

    private Rect? _animDestination;
    private Rect? _animOrigin;
    private bool listening;

    protected override void OnCreate()
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
        {
            Owner.SetActive(false);
            return;
        }
        listening = true;
        FerroxIAPManager.OnGemsUpdated += Refresh;
        UIEvents.OnMoneyUpdated += Refresh;
        Refresh();
        if (!RegisterAnim)
            return;
        _animDestination = AnimDestination.Rect;
        _animOrigin = OldGenericRewardAnimator.FindRootCanvasTransform(Owner.Get<Rect>()!);
    }

    protected override void OnEnable()
    {
        if (listening && RegisterAnim)
            FerroxIAPManager.OnGemsAnim += OnGemAnim;
    }

    protected override void OnDisable() => FerroxIAPManager.OnGemsAnim -= OnGemAnim;

    protected override void OnDestroy()
    {
        FerroxIAPManager.OnGemsUpdated -= Refresh;
        UIEvents.OnMoneyUpdated -= Refresh;
    }

    public void Refresh() => _counter.Text = UIUtil.Decimal(FerroxIAPManager.GetGems());

    public void OnGemAnim(int count) =>
        OldGenericRewardAnimator.Instance?.AnimateCurrency(
            count,
            count,
            _animOrigin,
            _animDestination,
            new Vector2(90, 90),
            useText: false,
            useCurrency: true,
            tickCallback: null,
            finalCallback: null,
            delay: 0,
            parent: _animOrigin,
            circleSize: 300,
            icon: AnimDestination.Picture,
            useRandomRot: false
        );
}
