/*
 * Draws one ranking row from a LeagueRankItemData record and writes later changes back into it.
 * SetData, called by LeagueRankRows for list cells and by LeagueRankView for the floating player
 * row, holds the record, and UpdateData pushes it into the labels and images. SetPosition and
 * SetReward then change single values both on screen and in the held record. With localization
 * enabled, OnCreate also subscribes to the language and config events, whose handlers rewrite only
 * the localized name.
 */
using System.Globalization;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Leagues;

/// <summary>
/// One row of a ranking list, and the floating player row that the list animates: the name, the place, the player's
/// up or down marker, the avatar (or the player's own picture) and the place's coins, or the survival time in Last
/// Stand.
/// </summary>
public sealed class LeagueRankItem : Component
{
    public required Label profileNameText { get; init; }
    public DynamicLangText? _dynamicProfileNameText { get; init; }
    public required Label placeText { get; init; }
    public required SceneObject positionUpView { get; init; }
    public required SceneObject positionDownView { get; init; }
    public required Label rewardValueText { get; init; }
    public Label? survivalTimeText { get; init; }
    public required Image flagImage { get; init; }
    public required SceneObject rankUpParticle { get; init; }
    public int maxNameLength { get; init; } = 16;
    public required Image selectionImage { get; init; }
    public required SceneObject container { get; init; }
    public required ProfileAvatarProvider _avatarProvider { get; init; }
    public string localizationPlacement { get; init; } = "ProfileName";

    public LeagueRankItemData? data { get; private set; }

    /// <summary>
    /// Read once in OnCreate and kept, so that OnDestroy removes exactly the handlers that were
    /// added, even if the setting changes in between.
    /// </summary>
    private bool _isLocalizationEnabled;
    private readonly string _profileNameKey = "Other_You";

    protected override void OnCreate()
    {
        _isLocalizationEnabled = RemoteConfigLoader.LocalizationConfig.enableLocalization;
        if (!_isLocalizationEnabled)
            return;
        LocalizationManager.OnLanguageSwitched += UpdateProfileNameText;
        RemoteConfigLoader.OnInitCompleted += UpdateProfileNameText;
    }

    protected override void OnDestroy()
    {
        if (!_isLocalizationEnabled)
            return;
        LocalizationManager.OnLanguageSwitched -= UpdateProfileNameText;
        RemoteConfigLoader.OnInitCompleted -= UpdateProfileNameText;
    }

    /// <summary>
    /// The record is held, not copied: a later SetPosition or SetReward on this row changes the
    /// caller's record too.
    /// </summary>
    public void SetData(LeagueRankItemData item)
    {
        ArgumentNullException.ThrowIfNull(item);
        data = item;
        // The profile is the source of the survival time, so whatever the record held is
        // overwritten, with 0 when it has no user.
        item.survivalTime = item.user?.survivalTime ?? 0;
        UpdateData();
    }

    public void UpdateData()
    {
        // A missing record and a hidden one are treated alike: the container goes off and the
        // labels keep their old content until a visible record arrives.
        if (data is not { isHidden: false } row)
        {
            container.SetActive(false);
            return;
        }
        var name = Cut(row.user?.profileName ?? "");
        // The localized label is looked up under one fixed key, with the cut name handed along;
        // the name itself goes straight to the plain label only when there is no localized one.
        if (_isLocalizationEnabled && _dynamicProfileNameText is { } localized)
            localized.SetText(localizationPlacement, _profileNameKey, LeagueEnd.Lookup(_profileNameKey, name));
        else
            profileNameText.Text = name;
        ShowPlace(row.position);
        container.SetActive(true);
        // The difference is new place minus old, so a move from 5 to 2 gives -3 and shows the up
        // marker; 0 shows neither.
        positionUpView.SetActive(row.positionDiff < 0);
        positionDownView.SetActive(row.positionDiff > 0);
        if (IsLastStand())
        {
            survivalTimeText?.Owner.SetActive(true);
            if (survivalTimeText is not null)
                survivalTimeText.Text = FormatSurvivalTime(row.survivalTime);
            rewardValueText.Owner.SetActive(false);
        }
        else
        {
            survivalTimeText?.Owner.SetActive(false);
            SetReward(row.rewardValue);
        }
        ShowPicture(row.user);
    }

    public void SetReward(int rewardValue)
    {
        if (data is not null)
            data.rewardValue = rewardValue;
        // At zero or below the old text stays, which is not seen because the label is switched off
        // below. In Last Stand the label stays off even for a positive reward.
        if (rewardValue > 0)
            rewardValueText.Text = rewardValue.ToString(CultureInfo.InvariantCulture) + " <sprite=coin>";
        rewardValueText.Owner.SetActive(!IsLastStand() && rewardValue > 0);
    }

    public void SetHighlight(bool state, float duration)
    {
        // A fade still running would go on changing the alpha after the new state is set, so it is
        // stopped first. A duration of 0 sets the state at once.
        Tween.KillTarget(selectionImage);
        if (duration <= 0)
            selectionImage.Alpha = state ? 1 : 0;
        else
            selectionImage.FadeTo(state ? 1 : 0, duration).SetUnscaled();
    }

    public void SetPosition(int position)
    {
        if (data is not null)
            data.position = position;
        ShowPlace(position);
    }

    public void PlayRankUpParticle()
    {
        // Switched off first so that switching on counts as a change even while an earlier burst
        // shows; LeagueRankUpFlash, for one, starts its burst in OnEnable.
        rankUpParticle.SetActive(false);
        rankUpParticle.SetActive(true);
    }

    /// <summary>
    /// Hides the place label only until the next SetPosition or UpdateData, since ShowPlace
    /// switches it on again.
    /// </summary>
    public void MovePlayer() => placeText.Owner.SetActive(false);

    public static bool IsLastStand() =>
        MissionDataManager.CurrentMissionMode == MissionDataManager.MissionMode.LastStand;

    public static string FormatSurvivalTime(float seconds)
    {
        // Both parts are rounded down, so 125.7 seconds give 02:05. Minutes are not carried into
        // hours: 3725 seconds give 62:05.
        var minutes = (int)MathF.Floor(seconds / 60);
        var rest = (int)MathF.Floor(seconds % 60);
        return string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}", minutes, rest);
    }

    public void UpdateProfileNameText(SystemLanguage language)
    {
        var text = RefreshLocalizedName();
        if (text is not null)
            Log.Info(
                string.Format(
                    CultureInfo.InvariantCulture,
                    "LeagueRankItem: Updated _dynamicProfileNameText for language {0}, placement={1}, key={2}, text={3}",
                    language,
                    localizationPlacement,
                    _profileNameKey,
                    text
                )
            );
    }

    public void UpdateProfileNameText()
    {
        var text = RefreshLocalizedName();
        if (text is not null)
            Log.Info(
                "LeagueRankItem: Updated _dynamicProfileNameText on init, placement="
                    + localizationPlacement
                    + ", key="
                    + _profileNameKey
                    + ", text="
                    + text
            );
    }

    /// <summary>
    /// Returns the text it set, or null when the row has no localized label, which tells both event
    /// handlers that there is nothing to log.
    /// </summary>
    private string? RefreshLocalizedName()
    {
        if (_dynamicProfileNameText is not { } localized)
            return null;
        var text = LeagueEnd.Lookup(_profileNameKey, profileNameText.Text);
        localized.SetText(localizationPlacement, _profileNameKey, text);
        return text;
    }

    private void ShowPlace(int position)
    {
        placeText.Owner.SetActive(true);
        placeText.Text = position == -1 ? "" : position.ToString(CultureInfo.InvariantCulture);
    }

    private void ShowPicture(ProfileData? user)
    {
        var name = user?.profileName ?? "";
        var player = LeaguePlayer.GetPlayerName();
        // The player is recognised by name, not by reference. The cut forms are compared as well,
        // so with a limit of 16 a saved name of 20 units still matches a row that holds only its
        // first 16.
        if (name == player || Cut(name) == Cut(player))
        {
            if (LeaguePlayer.GetPlayerIconSprite() is { } icon)
                flagImage.Picture = icon;
            else
                flagImage.Picture ??= _avatarProvider.Pictures.GetElement(0).SpriteReference;
            return;
        }
        flagImage.Picture = _avatarProvider.Pictures.GetElement(user?.countryCode ?? "").SpriteReference;
    }

    /// <summary>The name cut to its first units, without splitting a character that takes two.</summary>
    private string Cut(string name)
    {
        if (name.Length <= maxNameLength)
            return name;
        var length = maxNameLength;
        // With a limit of 16, a pair that starts at index 15 would lose its second half, so the
        // cut falls at 15 instead.
        if (length > 0 && char.IsHighSurrogate(name[length - 1]))
            length--;
        return name[..length];
    }
}
