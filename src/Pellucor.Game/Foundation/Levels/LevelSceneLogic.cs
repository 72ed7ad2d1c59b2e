namespace Pellucor.Game.Foundation;

/// <summary>
/// The level scene's manager of what the level is about: the object the cameras and guided weapons aim at, night or
/// day, the ammunition limits, and the mission start text.
/// </summary>
public sealed class LevelSceneLogic : SingletonMB<LevelSceneLogic>
{
    /// <summary>The level's gun camera rig.</summary>
    public VirtualCamera? VCCamera { get; init; }

    /// <summary>Reveals the mission start text.</summary>
    public TextReveal? MissionStartTextFeedback { get; init; }

    public SceneObject? Target { get; private set; }

    public SceneObject? Confiner { get; private set; }

    public bool IsNight { get; private set; }

    public List<WeaponAmmoLimitData> weaponAmmoLimitData { get; private set; } = [];

    public WeaponAmmoLimitData kamikazeAmmoLimitData { get; private set; } = new();

    private LevelStartingText.StartText startText;
    private bool listensToLanguage;
    private bool ended;

    protected override void OnEnable()
    {
        RemoteConfigLoader.OnInitCompleted += Refresh;
        UIEvents.OpenWinPanel += OnWon;
        UIEvents.OpenLoosePanel += OnLost;
        UIEvents.OpenContinueMenu += OnEnded;
        listensToLanguage = RemoteConfigLoader.LocalizationConfig.enableLocalization;
        if (listensToLanguage)
            Localizer.Changed += Refresh;
    }

    protected override void OnDisable()
    {
        RemoteConfigLoader.OnInitCompleted -= Refresh;
        UIEvents.OpenWinPanel -= OnWon;
        UIEvents.OpenLoosePanel -= OnLost;
        UIEvents.OpenContinueMenu -= OnEnded;
        if (listensToLanguage)
            Localizer.Changed -= Refresh;
    }

    public void Init(LevelSceneLogicLoader loader)
    {
        ArgumentNullException.ThrowIfNull(loader);
        Target = loader.Target;
        Confiner = loader.Confiner;
        IsNight = loader.IsNight;
        weaponAmmoLimitData = loader.weaponAmmoLimitData;
        kamikazeAmmoLimitData = loader.kamikazeLimitData;
        if (VCCamera is not null)
        {
            VCCamera.Follow = Target?.Transform;
            VCCamera.LookAt = Target?.Transform;
        }
        else
            Log.Error("LevelSceneLogic: the level camera is missing.");
        UpdateStartText(loader.StartingText);
    }

    public WeaponAmmoLimitData GetAmmoData() => kamikazeAmmoLimitData;

    /// <summary>The weapon's limit, or a new unlimited one when the level sets none.</summary>
    public WeaponAmmoLimitData GetAmmoData(DataAsset weapon) =>
        weaponAmmoLimitData.FirstOrDefault(entry => ReferenceEquals(entry.weapon, weapon)) ?? new WeaponAmmoLimitData();

    public void SetNewTarget(SceneObject target) => Target = target;

    /// <summary>Shows a start text: the translation of its key while localization is on, else its English text.</summary>
    public void UpdateStartText(LevelStartingText.StartText text)
    {
        startText = text;
        if (MissionStartTextFeedback is null)
        {
            Log.Error("Missing StartMission text reveal Feedback 'MissionStartTextFeedback'");
            return;
        }
        MissionStartTextFeedback.Text = ended
            ? ""
            : StartTextOf(text, RemoteConfigLoader.LocalizationConfig.enableLocalization);
    }

    /// <summary>The text shown for a start text.</summary>
    public static string StartTextOf(LevelStartingText.StartText text, bool localized)
    {
        var fallback = LevelStartingText.ToReadableValue(text);
        if (!localized)
            return fallback;
        var (translated, found) = Localizer.Resolve(LevelStartingText.KeyOf(text));
        return found ? translated : fallback;
    }

    // The level's own start text is applied again, so a language switch does not blank it.
    private void Refresh() => UpdateStartText(startText);

    private void OnWon(bool league) => OnEnded();

    private void OnLost(bool revive, LooseType why) => OnEnded();

    // A level that ends within seconds of its start must not leave its start text over the end panels.
    private void OnEnded()
    {
        ended = true;
        MissionStartTextFeedback?.Text = "";
    }
}
