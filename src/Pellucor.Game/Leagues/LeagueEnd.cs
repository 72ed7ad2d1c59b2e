/*
 * Turns a LeagueEndReport into the content of a popup and holds its rewards until they are
 * collected. RankUp, RankDown or RankStay fills it: Begin hides the optional parts and stores
 * names and place, then the method shows what its ending needs and calls UpdateAllTexts.
 * OpenPanel, raised through UIEvents, switches the object on or off and rewrites the texts from
 * the stored fields, as do a language switch and the end of the remote config's loading. OnCollect
 * pays out from _coins, _droneReward and the chest fields, so these must stay untouched between
 * filling and collecting.
 */
using System.Globalization;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;

namespace Pellucor.Game.Leagues;

/// <summary>
/// The popup that tells how the last league ended: the old league's title, the final place, a sentence about the new
/// league, the coins of the final place and, after a promotion or a top finish in the last league, a chest or an
/// aircraft. Collect closes it, credits the coins and hands out the chest or the aircraft, once.
/// </summary>
public sealed class LeagueEnd : Component
{
    private const float ShrinkSeconds = 0.2f;
    private const float GrowSeconds = 0.3f;
    /// <summary>
    /// As long as the shrink, so after a promotion the effect comes on about when the badge is
    /// swapped.
    /// </summary>
    private const float EffectDelaySeconds = 0.2f;

    public required Image _leagueIcon { get; init; }
    public required Label _textLeagueIcon { get; init; }
    public required Rect _leagueIconObject { get; init; }
    public required SceneObject _rankUp { get; init; }
    public required SceneObject _rankDown { get; init; }
    public required SceneObject _rankUpEffect { get; init; }
    public required Label _textMyRank { get; init; }
    public required Label _textDesc { get; init; }
    public required SceneObject _panelReward { get; init; }
    public required SceneObject _panelUnlockReward { get; init; }
    public required Label _textCoin { get; init; }
    public required Label _textUnlockReward { get; init; }
    public required Image _unlockRewardImage { get; init; }
    public required Label _textLeagueTitle { get; init; }
    /// <summary>
    /// The four DynamicLangText properties are optional: where one is null, its plain label gets
    /// the English text even with localization on.
    /// </summary>
    public DynamicLangText? _dynamicTextLeagueTitle { get; init; }
    public DynamicLangText? _dynamicTextMyRank { get; init; }
    public DynamicLangText? _dynamicTextDesc { get; init; }
    public DynamicLangText? _dynamicTextUnlockReward { get; init; }

    /// <summary>The ladder that marks the chest given when it is granted.</summary>
    public required LeaguesManager Leagues { get; init; }

    private string _currentLeagueName = "";
    private int _currentRank;
    private string _currentNewLeagueName = "";
    private string _currentChestName = "";
    private LeagueEndType _currentEndType;
    /// <summary>
    /// Read once in OnCreate and kept, so that OnDestroy removes just the handlers that were added,
    /// even if the config changes in between.
    /// </summary>
    private bool _isLocalizationEnabled;
    /// <summary>
    /// False until the first Begin has stored a full set of names and place; UpdateAllTexts writes
    /// nothing before that.
    /// </summary>
    private bool _isDataInitialized;
    private DroneReward? _droneReward;
    /// <summary>
    /// Empty means that no chest is on offer; OnCollect tests this and not _unlockReward.
    /// </summary>
    private string _chestID = "";
    private UnlockReward? _unlockReward;
    /// <summary>
    /// The index of the league whose list holds the chest, taken from the report's RewardLeague; -1
    /// when no chest is on offer.
    /// </summary>
    private int _unlockRewardLeague = -1;
    private int _coins;
    private Sequence? iconSequence;

    public LeagueEndType EndType => _currentEndType;

    /// <summary>The coins that Collect credits; 0 once collected.</summary>
    public int PendingCoins => _coins;

    public string ChestID => _chestID;

    public bool OffersDrone => DroneOffered();

    protected override void OnCreate()
    {
        UIEvents.OpenLeagueEndPanel += OpenPanel;
        RemoteConfigLoader.OnInitCompleted += UpdateAllTexts;
        _isLocalizationEnabled = RemoteConfigLoader.LocalizationConfig.enableLocalization;
        if (_isLocalizationEnabled)
            LocalizationManager.OnLanguageSwitched += UpdateAllTexts;
        // The popup starts hidden, and the OpenLeagueEndPanel handler added above is what switches
        // it on again.
        Owner.SetActive(false);
    }

    protected override void OnDestroy()
    {
        UIEvents.OpenLeagueEndPanel -= OpenPanel;
        RemoteConfigLoader.OnInitCompleted -= UpdateAllTexts;
        if (_isLocalizationEnabled)
            LocalizationManager.OnLanguageSwitched -= UpdateAllTexts;
        // Stops a badge animation still under way, whose callback would write to the icon and its
        // number.
        iconSequence?.Kill();
    }

    public void OpenPanel(bool show)
    {
        Owner.SetActive(show);
        if (show)
            UpdateAllTexts();
    }

    /// <summary>
    /// Fills the popup for a promotion, with either the aircraft or the chest but not both. Unlike
    /// the other two endings it shows the coin panel even when the place pays 0.
    /// </summary>
    public void RankUp(LeagueEndReport end)
    {
        ArgumentNullException.ThrowIfNull(end);
        Begin(end, LeagueEndType.RankUp);
        // Must follow Begin, which cancels pending calls and hides the effect; real time lets it
        // appear while game time stands still.
        Invoke(() => _rankUpEffect.SetActive(true), EffectDelaySeconds, realTime: true);
        _rankUp.SetActive(true);
        ShowLines();
        _coins = end.OldLeague.GetReward(end.FinalRank);
        _textCoin.Text = Decimal(_coins);
        _panelReward.SetActive(true);

        // The setting counts leagues from 1 and NewIndex from 0: a setting of 3 matches a move to
        // NewIndex 2. The aircraft itself comes from the old league's list, of which the first
        // entry is used.
        if (
            RemoteConfigLoader.LeagueConfig.giveSpecialDroneOnLeagueX == end.NewIndex + 1
            && end.OldLeague.GetDroneRewards().Count > 0
        )
            _droneReward = end.OldLeague.GetDroneRewards()[0];
        // An aircraft already handed out by this popup fails DroneOffered, and the chest is
        // offered in its place.
        if (DroneOffered() && _droneReward!.droneItemConfig is { } item)
        {
            _textUnlockReward.Text = item.Name;
            _unlockRewardImage.Picture = new IconPicture(item.Icon);
            _panelUnlockReward.SetActive(true);
            // Also empties _currentChestName, so the UpdateAllTexts below skips SetUnlockReward
            // and leaves the aircraft's name on the label.
            ClearChest();
        }
        else
            OfferChest(end);
        UpdateAllTexts();
    }

    public void RankDown(LeagueEndReport end)
    {
        ArgumentNullException.ThrowIfNull(end);
        Begin(end, LeagueEndType.RankDown);
        _rankDown.SetActive(true);
        ShowLines();
        ShowCoinsWhenAny(end);
        // A demotion offers no chest, whatever the report holds; this also drops one left from an
        // earlier report.
        ClearChest();
        UpdateAllTexts();
    }

    public void RankStay(LeagueEndReport end)
    {
        ArgumentNullException.ThrowIfNull(end);
        Begin(end, LeagueEndType.RankStay);
        ShowLines();
        ShowCoinsWhenAny(end);
        OfferChest(end);
        UpdateAllTexts();
    }

    /// <summary>Closes the popup, credits the place's coins and hands out the aircraft or opens the chest, once.</summary>
    public void OnCollect()
    {
        // Pays in a fixed order: coins, then the aircraft, then the chest if no aircraft was due.
        // Each way out reaches Preferences.Save, so the cleared pending end is stored even when
        // there is nothing to hand out.
        Owner.SetActive(false);
        // Struck out before the grants and saved with them, so that a quit gives the reward once or shows it again.
        LeaguesManager.ClearPendingEnd();
        if (_coins > 0)
        {
            DataManager.Add(DataManager.Money, _coins);
            AnalyticsHelper.PrintMoneyTransaction(
                _coins,
                AnalyticsHelper.PlacementEnum.Default,
                AnalyticsHelper.MoneyTransactionType.Gameplay,
                AnalyticsHelper.CurrencyEnum.Coin
            );
            // Zeroed once credited, so a second call adds no coins.
            _coins = 0;
        }
        if (DroneOffered() && _droneReward!.droneItemConfig is { } item)
        {
            // Two keys are set: the item's own unlock key, and the key that DroneOffered reads to
            // refuse a second grant. Both are saved before the aircraft is shown.
            Preferences.SetInt(item.DroneUnlockKey, 1);
            Preferences.SetInt(DroneRewardKey(item), 1);
            Preferences.Save();
            UIDronesHandler.Instance?.ShowAndTrySelectDrone(_droneReward.droneConfig);
            return;
        }
        if (_chestID.Length == 0)
        {
            Preferences.Save();
            return;
        }
        // Copied first because ClearChest resets all three fields; clearing before the chest opens
        // makes a second call end at the empty-id check above.
        var id = _chestID;
        var reward = _unlockReward;
        var league = _unlockRewardLeague;
        ClearChest();
        // With no ChestsManager or no chest of that id, MarkUnlockRewardGiven is not reached,
        // while the cleared pending end and the coins are still settled.
        if (ChestsManager.Instance is not { } chests || chests.GetConfigFromID(id) is not { } chest)
        {
            Log.Warning("LeagueEnd: no chest " + id + " to open; the reward stays for a later league");
            Preferences.Save();
            return;
        }
        // Marked before the chest opens and saved after it, so the mark is in place by the time
        // the loot is announced.
        if (reward is not null)
            Leagues.MarkUnlockRewardGiven(league, reward);
        var loot = chests.OpenChest(chest, ChestsManager.GetPlayerLevel());
        Preferences.Save();
        ChestsManager.Announce(loot, null);
    }

    /// <summary>
    /// Fits the language event's signature; the argument is not needed, since Lookup asks
    /// LocalizationManager for the current language.
    /// </summary>
    public void UpdateAllTexts(SystemLanguage language) => UpdateAllTexts();

    public void UpdateAllTexts()
    {
        if (!_isDataInitialized)
        {
            Log.Info("LeagueEnd: UpdateAllTexts skipped, data not initialized");
            return;
        }
        // Empty names and a place of 0 count as not set, and their labels keep what they show. An
        // offered aircraft's name is not rewritten here, because the chest name is empty then.
        if (_currentLeagueName.Length > 0)
            SetTitle();
        if (_currentRank > 0)
            SetMyRank();
        if (_currentNewLeagueName.Length > 0)
            SetDescription();
        if (_currentChestName.Length > 0)
            SetUnlockReward();
        Log.Info(
            string.Format(
                CultureInfo.InvariantCulture,
                "LeagueEnd: UpdateAllTexts, lang={0}, isDataInitialized={1}, currentLeagueName={2}, currentRank={3}, currentNewLeagueName={4}, currentChestName={5}",
                LocalizationManager.GetCurrentLanguage(),
                _isDataInitialized,
                _currentLeagueName,
                _currentRank,
                _currentNewLeagueName,
                _currentChestName
            )
        );
    }

    /// <summary>
    /// Builds the English sentence for labels without localization: RankUp with "Gold" gives
    /// "CONGRATULATIONS! YOU'VE RANKED UP TO THE GOLD LEAGUE!". A value outside the three endings
    /// gives an empty string.
    /// </summary>
    public static string GetDescriptionFallbackText(LeagueEndType type, string newLeagueName)
    {
        var opening = type switch
        {
            LeagueEndType.RankUp => "CONGRATULATIONS! YOU'VE RANKED UP TO THE ",
            LeagueEndType.RankDown => "YOU'VE MOVED TO ",
            LeagueEndType.RankStay => "YOU WILL STAY IN THE ",
            _ => null,
        };
        return opening is null ? "" : opening + Upper(newLeagueName) + " LEAGUE!";
    }

    /// <summary>
    /// Joins two lookups with a space, which is why the fallbacks here have no trailing one. No "
    /// LEAGUE!" is added: RankDown to "Gold" with neither key found reads "YOU'VE MOVED TO GOLD".
    /// Any type but RankUp and RankDown takes the stay sentence.
    /// </summary>
    public static string GetDescriptionLocalizedText(LeagueEndType type, string newLeagueName)
    {
        var (key, fallback) = type switch
        {
            LeagueEndType.RankUp => ("LeagueEnd_Congratulations", "CONGRATULATIONS! YOU'VE RANKED UP TO THE"),
            LeagueEndType.RankDown => ("LeagueEnd_MovedTo", "YOU'VE MOVED TO"),
            _ => ("LeagueEnd_StayIn", "YOU WILL STAY IN THE"),
        };
        return Lookup(key, fallback) + " " + Upper(Lookup("LeagueName_" + newLeagueName, newLeagueName));
    }

    /// <summary>
    /// Kept apart from DroneUnlockKey, so having the aircraft unlocked does not by itself count as
    /// having received this reward.
    /// </summary>
    public static string DroneRewardKey(DroneItemConfig item) => "DroneReward_" + item.DroneUnlockKey;

    /// <summary>
    /// Resets what an earlier report left on screen, then stores the new one. Callers show their
    /// own panels after it, since anything shown before would be hidden again.
    /// </summary>
    private void Begin(LeagueEndReport end, LeagueEndType type)
    {
        _rankUp.SetActive(false);
        _rankDown.SetActive(false);
        _rankUpEffect.SetActive(false);
        _panelReward.SetActive(false);
        _panelUnlockReward.SetActive(false);
        _textMyRank.Owner.SetActive(false);
        _textDesc.Owner.SetActive(false);
        // Lowered while the fields are replaced and raised at the end, so UpdateAllTexts cannot
        // write a mix of two reports.
        _isDataInitialized = false;
        _coins = 0;
        // Drops a rank-up effect still waiting from an earlier report, which would otherwise light
        // up over this one.
        CancelInvoke();
        AnimateIcon(end);
        _currentLeagueName = end.OldLeague.leagueName;
        _currentRank = end.FinalRank;
        _currentNewLeagueName = end.NewLeague.leagueName;
        _currentEndType = type;
        _isDataInitialized = true;
    }

    /// <summary>The old league's badge shrinks away and the new one grows in its place.</summary>
    private void AnimateIcon(LeagueEndReport end)
    {
        // An earlier animation may be stopped halfway, so the scale is set back to full below
        // before the new one starts.
        iconSequence?.Kill();
        _leagueIcon.Picture = new IconPicture(end.OldLeague.leagueIcon);
        _textLeagueIcon.Text = Decimal(end.OldIndex + 1);
        _leagueIconObject.Scale = Vector2.One;
        // The picture and number change at scale 0, where the swap is not seen: 0.2 s of
        // shrinking, then 0.3 s of growing, in unscaled time. Indexes count from 0 and are shown
        // from 1.
        iconSequence = new Sequence()
            .Append(_leagueIconObject.ScaleTo(0, ShrinkSeconds).SetEase(Ease.InOutBounce))
            .AppendCallback(() =>
            {
                _leagueIcon.Picture = new IconPicture(end.NewLeague.leagueIcon);
                _textLeagueIcon.Text = Decimal(end.NewIndex + 1);
            })
            .Append(_leagueIconObject.ScaleTo(1, GrowSeconds).SetEase(Ease.InOutBounce))
            .SetUnscaled()
            .LinkTo(this);
    }

    private void ShowLines()
    {
        _textMyRank.Owner.SetActive(true);
        _textDesc.Owner.SetActive(true);
    }

    private void ShowCoinsWhenAny(LeagueEndReport end)
    {
        // GetReward gives 0 for a place that no range holds; the panel then stays hidden, as Begin
        // left it.
        _coins = end.OldLeague.GetReward(end.FinalRank);
        if (_coins <= 0)
            return;
        _textCoin.Text = Decimal(_coins);
        _panelReward.SetActive(true);
    }

    /// <summary>
    /// Stores the report's chest for OnCollect and shows it, or clears the chest fields when the
    /// report has none.
    /// </summary>
    private void OfferChest(LeagueEndReport end)
    {
        if (end.Reward is null)
        {
            ClearChest();
            return;
        }
        _chestID = end.Reward.idString;
        _unlockReward = end.Reward;
        _unlockRewardLeague = end.RewardLeague;
        var chest = ChestsManager.Instance?.GetConfigFromID(_chestID);
        // An unknown chest is still offered, under its id and with the "chest" icon; that icon
        // also stands in for a config whose IconClosed is null or empty.
        _currentChestName = chest?.Name ?? _chestID;
        _unlockRewardImage.Picture = new IconPicture(chest?.IconClosed is { Length: > 0 } icon ? icon : "chest");
        SetUnlockReward();
        _panelUnlockReward.SetActive(true);
    }

    private void ClearChest()
    {
        _chestID = "";
        _currentChestName = "";
        _unlockReward = null;
        _unlockRewardLeague = -1;
    }

    /// <summary>
    /// True only when an aircraft item is set and its reward key is not stored yet, so callers may
    /// use _droneReward without a null check. After collecting, _droneReward stays set but no
    /// longer counts.
    /// </summary>
    private bool DroneOffered() =>
        _droneReward?.droneItemConfig is { } item && Preferences.GetInt(DroneRewardKey(item), 0) == 0;

    /// <summary>
    /// Both branches give "GOLD LEAGUE IS OVER" for a league named "Gold" when no translation is
    /// found.
    /// </summary>
    private void SetTitle()
    {
        if (Localized(_dynamicTextLeagueTitle) is { } title)
        {
            var key = "LeagueName_" + _currentLeagueName;
            var name = Upper(Lookup(key, _currentLeagueName));
            var over = Lookup("League_IsOver", "LEAGUE IS OVER");
            var text = name + " " + over;
            title.SetText("LeagueEnd", "Title", text);
            Log.Info(
                "LeagueEnd: SetLeagueTitleText, leagueKey="
                    + key
                    + ", leagueLocalizedName="
                    + name
                    + ", isOverText="
                    + over
                    + ", finalText="
                    + text
            );
        }
        else
            _textLeagueTitle.Text = Upper(_currentLeagueName) + " LEAGUE IS OVER";
    }

    private void SetMyRank()
    {
        if (Localized(_dynamicTextMyRank) is { } rank)
        {
            var prefix = Lookup("LeagueEnd_YourRank", "YOUR RANK IS");
            var text = string.Format(CultureInfo.InvariantCulture, "{0} {1}", prefix, _currentRank);
            rank.SetText("LeagueEnd", "MyRank", text);
            Log.Info("LeagueEnd: SetMyRankText, yourRankText=" + prefix + ", finalText=" + text);
        }
        else
            _textMyRank.Text = string.Format(CultureInfo.InvariantCulture, "YOUR RANK IS {0}", _currentRank);
    }

    private void SetDescription()
    {
        if (Localized(_dynamicTextDesc) is { } desc)
        {
            var text = GetDescriptionLocalizedText(_currentEndType, _currentNewLeagueName);
            desc.SetText("LeagueEnd", "Description", text);
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "LeagueEnd: SetDescriptionText, endType={0}, newLeagueName={1}, descText={2}",
                    _currentEndType,
                    _currentNewLeagueName,
                    text
                )
            );
        }
        else
            _textDesc.Text = GetDescriptionFallbackText(_currentEndType, _currentNewLeagueName);
    }

    /// <summary>
    /// _currentChestName is the chest's name, or its id when no config was found, and serves both
    /// as part of the key and as the fallback.
    /// </summary>
    private void SetUnlockReward()
    {
        if (Localized(_dynamicTextUnlockReward) is { } unlock)
        {
            var key = "ChestName_" + _currentChestName;
            var name = Upper(Lookup(key, _currentChestName));
            var crate = Lookup("LeagueEnd_Crate", "CRATE");
            var text = name + " " + crate;
            unlock.SetText("LeagueEnd", "UnlockReward", text);
            Log.Info(
                "LeagueEnd: SetUnlockRewardText, chestKey="
                    + key
                    + ", chestLocalizedName="
                    + name
                    + ", crateText="
                    + crate
                    + ", finalText="
                    + text
            );
        }
        else
            _textUnlockReward.Text = Upper(_currentChestName) + " CRATE";
    }

    /// <summary>
    /// Null sends the caller to its plain English label, either because localization is off or
    /// because no localized text is attached.
    /// </summary>
    private DynamicLangText? Localized(DynamicLangText? text) => _isLocalizationEnabled ? text : null;

    /// <summary>The key's text in the current language, else in English, else the fallback.</summary>
    internal static string Lookup(string key, string fallback)
    {
        // A result equal to the key is taken as a missing entry, which is what triggers the
        // English try and then the fallback.
        var text = LocalizationManager.GetLocalizedString(key);
        if (text == key)
            text = LocalizationManager.GetLocalizedString(key, SystemLanguage.English);
        return text == key ? fallback : text;
    }

    /// <summary>
    /// Invariant casing keeps the result the same under every system culture, such as Turkish with
    /// its dotted capital I.
    /// </summary>
    private static string Upper(string text) => text.ToUpperInvariant();

    private static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
