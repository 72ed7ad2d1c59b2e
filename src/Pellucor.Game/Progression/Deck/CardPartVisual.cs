using Pellucor.Game.Foundation;

namespace Pellucor.Game.Progression;

/// <summary>
/// A mount on the hangar's aircraft for one kind of booster: it shows the part of the slotted card of that kind, as
/// the provider gives it, and replays the part's effect when that card goes up a level.
/// </summary>
public sealed class CardPartVisual : Component
{
    public const string NoProvider = "Part visual provider does not exist";

    public BonusType Type { get; init; }

    private SceneObject? _carPart;
    private Template? _carTemplate;
    private SceneObject? _fxPart;
    private Template? _fxTemplate;

    /// <summary>The part shown now; none when the kind has no slotted card.</summary>
    public SceneObject? Part => _carPart.Exists() ? _carPart : null;

    public SceneObject? Effect => _fxPart.Exists() ? _fxPart : null;

    protected override void OnEnable()
    {
        RefreshPart();
        PartsVisualProvider.VisualRefreshed += RefreshPart;
        DeckManager.OnCardUpgraded += OnCardUpgraded;
    }

    protected override void OnDisable()
    {
        PartsVisualProvider.VisualRefreshed -= RefreshPart;
        DeckManager.OnCardUpgraded -= OnCardUpgraded;
    }

    /// <summary>The kinds whose part the remote switch can hide; drones and kamikazes always show theirs.</summary>
    public static bool HiddenBySwitch(BonusType type) =>
        type
            is BonusType.AirStrike
                or BonusType.Electricity
                or BonusType.PassiveHP
                or BonusType.PassiveDmg
                or BonusType.PassiveCoins
                or BonusType.PassiveXP;

    public void RefreshPart()
    {
        if (!RemoteConfigLoader.BoosterIncrementalConfig.IsEnabled)
            return;
        if (PartsVisualProvider.Instance is not { } provider)
        {
            Log.Error(NoProvider);
            return;
        }
        if (!RemoteConfigLoader.BoostersSettingsConfig.EnablePartVisual && HiddenBySwitch(Type))
        {
            Remove(ref _carPart, ref _carTemplate);
            Remove(ref _fxPart, ref _fxTemplate);
            return;
        }
        Show(provider.GetPartForType(Type), ref _carPart, ref _carTemplate);
        Show(provider.GetFXForType(Type), ref _fxPart, ref _fxTemplate);
    }

    public void OnCardUpgraded(BonusType type)
    {
        if (type != Type || Effect is not { } effect)
            return;
        effect.SetActive(false);
        effect.SetActive(true);
    }

    /// <summary>Keeps a copy of the template under the mount; a copy of another template is replaced.</summary>
    private void Show(Template? template, ref SceneObject? shown, ref Template? shownTemplate)
    {
        if (template is null)
        {
            Remove(ref shown, ref shownTemplate);
            return;
        }
        if (shown.Exists() && !ReferenceEquals(shownTemplate, template))
            Remove(ref shown, ref shownTemplate);
        if (shown.Exists())
            return;
        shown = template.Spawn(Owner.Transform);
        shownTemplate = template;
    }

    private static void Remove(ref SceneObject? shown, ref Template? shownTemplate)
    {
        if (shown.Exists())
            shown!.DestroyImmediate();
        shown = null;
        shownTemplate = null;
    }
}
