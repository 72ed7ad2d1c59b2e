namespace Pellucor.Game.Progression;

/// <summary>The saved state of one card; every change is written at once under the card's id.</summary>
public sealed class DeckCardSave
{
    public const string LevelKey = "ZR_DeckSave_Cardlvl_";
    public const string AmountKey = "ZR_DeckSave_CardAmount_";
    public const string IsNewKey = "ZR_DeckSave_IsNew_";

    private int level;
    private int amount;
    private bool isNew;

    private DeckCardSave(DeckCardGenericConfig config) => Config = config;

    public DeckCardGenericConfig Config { get; }

    public int Level
    {
        get => level;
        set
        {
            level = value;
            Preferences.SetInt(LevelKey + Config.ID, value);
        }
    }

    public int Amount
    {
        get => amount;
        set
        {
            amount = value;
            Preferences.SetInt(AmountKey + Config.ID, value);
        }
    }

    public bool IsNew
    {
        get => isNew;
        set
        {
            isNew = value;
            Preferences.SetInt(IsNewKey + Config.ID, value ? 1 : 0);
        }
    }

    /// <summary>
    /// Reads a card's record. The default card is never new and holds 2 copies when its saved count is 0, in memory
    /// only, so that it is owned from the first start.
    /// </summary>
    public static DeckCardSave Load(DeckCardGenericConfig config)
    {
        ArgumentNullException.ThrowIfNull(config);
        var save = new DeckCardSave(config)
        {
            level = Preferences.GetInt(LevelKey + config.ID),
            amount = Preferences.GetInt(AmountKey + config.ID),
        };
        var raw = Preferences.GetInt(IsNewKey + config.ID, 1);
        save.isNew = raw == 1;
        if (config.IsDefault)
        {
            if (raw == 1)
                save.IsNew = false;
            if (save.amount == 0)
                save.amount = 2;
        }
        return save;
    }
}
