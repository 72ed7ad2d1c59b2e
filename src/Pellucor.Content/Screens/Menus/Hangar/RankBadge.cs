using Pellucor.Content.Theme;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using static Pellucor.Content.Screens.Menus.Hangar.HangarParts;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Menus.Hangar;

/// <summary>
/// The player's rank, in two layouts: the plain plate (the badge, "RANK 4 SERGEANT", the bar of experience and the
/// experience line) and the service record (the badge with its number on a medallion, the name beside the days in
/// service, the bar, and the experience with its share of the rank). The end panels add the rank-up burst, which
/// plays behind the badge when a level has crossed into a new rank.
/// </summary>
public static class RankBadge
{
    private const float BadgeSize = 108;

    /// <summary>The "RANK UP" ribbon's width: the caption in the smallest type and a little margin.</summary>
    private const float RibbonWidth = 164;

    /// <summary>
    /// The gap between the badge and the lines beside it. With the burst it is wider, so that the ribbon, which is wider
    /// than the badge, keeps off the experience icon.
    /// </summary>
    private static float BadgeGap(bool rankUp, float plain) =>
        rankUp ? MathF.Max(plain, (RibbonWidth - BadgeSize) / 2 + 12) : plain;

    private static readonly PanelPicture ChipFace = new(Palette.Well, Palette.Well, Palette.Edge, Chamfer: 8);

    private static readonly PanelPicture RibbonFace = new(
        Color.Lerp(Palette.Amber, Color.White, 0.3f),
        Palette.Amber,
        Color.White.WithAlpha(0.6f),
        Chamfer: 8
    );

    /// <summary>The hangar's rank: both layouts in one place, the one shown chosen by the hangar screen.</summary>
    public static (SceneObject Holder, SceneObject Plain, SceneObject Record) Build()
    {
        var holder = Node("Rank");
        var plain = Plain("RankV2", rankUp: false);
        var record = Record("RankV3", rankUp: false);
        plain.RectOf().Stretch();
        record.RectOf().Stretch();
        holder.With(plain, record);
        return (holder, plain, record);
    }

    /// <summary>The plain plate: the badge, "RANK 4 SERGEANT", the bar, the total and the last level's gain.</summary>
    public static SceneObject Plain(string name, bool rankUp)
    {
        var plate = PlateNode(
            name,
            0,
            0,
            new Row
            {
                Padding = new Padding(18, 14, 26, 14),
                Spacing = BadgeGap(rankUp, 20),
                Align = Align.Center,
            }
        );
        var (badgeHolder, badge, burst) = BadgeWithBurst(rankUp);
        var number = Line("RankNumber", "", TypeSize.Subheading, Palette.Amber, bold: true);
        var rankName = Line("RankName", "", TypeSize.Subheading, Palette.Text, bold: true);
        rankName.Get<Label>()!.Uppercase = true;
        Flexible(rankName);
        var word = Line("RankWord", "RANK", TypeSize.Small, Palette.TextDim, bold: true);
        var days = Chip("Days", Line("DaysText", "", TypeSize.Small, Palette.TextDim, bold: true));
        var title = Row(word, number, rankName, days);
        title.Name = "Title";
        title.Get<Row>()!.Justify = Align.Start;
        title.Get<Row>()!.Spacing = 12;
        var (bar, fill) = Bar("Experience", 20, Palette.Amber);
        var slider = bar.Add(
            new Slider
            {
                Track = bar.RectOf(),
                Fill = fill,
                Interactable = false,
            }
        );
        var total = Line("TotalXP", "", TypeSize.Small, Palette.TextDim, bold: true);
        total.Get<Label>()!.ShrinkToFit = false;
        var gained = Line("NewXP", "", TypeSize.Small, Palette.Green, bold: true, HorizontalAlign.End);
        var xp = Row(
            Icon("XpIcon", "experience", 36),
            total,
            Flexible(Line("XpWord", "XP", TypeSize.Small, Palette.TextFaint, bold: true)),
            gained
        );
        xp.Name = "XP";
        xp.Get<Row>()!.Spacing = 10;
        var lines = Lines(title, bar, xp);
        plate.With(badgeHolder, lines);
        // The narrow plate leaves the word out, so that the longest rank names keep to the theme's smallest type.
        plate.Add(new WideOnly { Shown = word });
        plate.Add(
            new RanksUI
            {
                badge = badge,
                rankNumberText = number.Get<Label>()!,
                rankNameText = rankName.Get<Label>(),
                _dynamicRankNameText = rankName.Add(new DynamicLangText { Label = rankName.Get<Label>()! }),
                daysInGameText = days.GetInChildren<Label>(),
                totalXP = total.Get<Label>(),
                newXP = gained.Get<Label>(),
                rankSlider = slider,
                rankSliderImg = fill,
                lastGameParent = gained,
                upgradeFX = burst,
            }
        );
        return plate;
    }

    /// <summary>
    /// The service record: the badge with its number on a medallion, the rank's name and the days in service, the bar,
    /// and the experience with the last level's gain.
    /// </summary>
    public static SceneObject Record(string name, bool rankUp)
    {
        var plate = PlateNode(
            name,
            0,
            0,
            new Row
            {
                Padding = new Padding(18, 12, 26, 12),
                Spacing = BadgeGap(rankUp, 22),
                Align = Align.Center,
            }
        );
        var (badgeHolder, badge, burst) = BadgeWithBurst(rankUp);
        var medallion = Node("Medallion", 54, 54);
        medallion.RectOf().IgnoreLayout = true;
        medallion.RectOf().Pin(new Vector2(1, 1), new Vector2(54, 54), new Vector2(-4, -8));
        medallion.Add(
            new Image
            {
                Picture = DiscPicture.Hard,
                Color = Palette.Amber,
                HitTarget = false,
            }
        );
        var number = Line("RankNumber", "", TypeSize.Small, Palette.PanelDark, bold: true, HorizontalAlign.Center);
        number.RectOf().Stretch();
        medallion.With(number);
        badgeHolder.With(medallion);

        var rankName = Line("RankName", "", TypeSize.Subheading, Palette.Text, bold: true);
        rankName.Get<Label>()!.Uppercase = true;
        Flexible(rankName);
        var days = Chip("Days", Line("DaysText", "", TypeSize.Small, Palette.TextDim, bold: true));
        var title = Row(rankName, days);
        title.Name = "Title";
        title.Get<Row>()!.Spacing = 14;
        title.Get<Row>()!.Align = Align.Center;

        var track = Node("ExperienceTrack", 0, 20);
        var (bar, fill) = Bar("Experience", 20, Palette.Amber);
        bar.RectOf().Stretch();
        track.With(bar);
        var slider = track.Add(
            new Slider
            {
                Track = track.RectOf(),
                Fill = fill,
                Interactable = false,
            }
        );
        var total = Line("TotalXP", "", TypeSize.Small, Palette.Text, bold: true);
        total.Get<Label>()!.ShrinkToFit = false;
        var gained = Line("NewXP", "", TypeSize.Small, Palette.Green, bold: true, HorizontalAlign.End);
        var xp = Row(
            Icon("XpIcon", "experience", 36),
            total,
            Flexible(Line("XpWord", "XP", TypeSize.Small, Palette.TextFaint, bold: true)),
            gained
        );
        xp.Name = "XP";
        xp.Get<Row>()!.Spacing = 10;
        plate.With(badgeHolder, Lines(title, track, xp));
        plate.Add(
            new RanksUI
            {
                badge = badge,
                rankNumberText = number.Get<Label>()!,
                rankNameText = rankName.Get<Label>(),
                _dynamicRankNameText = rankName.Add(new DynamicLangText { Label = rankName.Get<Label>()! }),
                daysInGameText = days.GetInChildren<Label>(),
                totalXP = total.Get<Label>(),
                newXP = gained.Get<Label>(),
                rankSlider = slider,
                rankSliderImg = fill,
                lastGameParent = gained,
                upgradeFX = burst,
            }
        );
        return plate;
    }

    /// <summary>
    /// The badge in its place, and behind it the rank-up burst, off until a rank-up completes: a glow that breathes,
    /// rays that turn, and "RANK UP" that springs in over the badge. Without the burst the place holds the badge alone.
    /// </summary>
    private static (SceneObject Holder, Image Badge, SceneObject? Burst) BadgeWithBurst(bool rankUp)
    {
        var holder = Node("BadgeHolder", BadgeSize, BadgeSize);
        var badge = Icon("Badge", IconFiles.RankBadge(1), BadgeSize);
        badge.RectOf().Stretch();
        if (!rankUp)
            return (holder.With(badge), badge.Get<Image>()!, null);

        var burst = Node("RankUpFX");
        burst.RectOf().IgnoreLayout = true;
        burst.RectOf().Pin(new Vector2(0.5f), new Vector2(BadgeSize * 1.9f));
        var glow = Node("Glow");
        glow.RectOf().Stretch(34, 34, 34, 34);
        glow.Add(
            new Image
            {
                Picture = DiscPicture.Soft,
                Color = Palette.Amber.WithAlpha(0.5f),
                HitTarget = false,
            }
        );
        glow.Add(new UIScaleWave { _speed = 5, _amount = 0.08f });
        var rays = Node("Rays");
        rays.RectOf().Stretch();
        rays.Add(
            new Image
            {
                Picture = new IconPicture("rank-up-rays"),
                Color = Color.White.WithAlpha(0.75f),
                HitTarget = false,
            }
        );
        rays.Add(new Rotate { eulerAngles = new Vector3(0, 0, 40), IgnoreTimeScale = true });
        burst.With(glow, rays);
        burst.Add(
            new EntryScaleOutback
            {
                PlayWhenEnabled = true,
                Delay = 0,
                Duration = 0.45f,
            }
        );

        // An amber ribbon at the foot of the badge.
        var ribbon = Node("RankUpCaption");
        ribbon.RectOf().IgnoreLayout = true;
        var foot = new Vector2(0, -BadgeSize * 0.58f);
        ribbon.RectOf().Pin(new Vector2(0.5f, 0.5f), new Vector2(RibbonWidth, 52), foot);
        ribbon.Add(new Image { Picture = RibbonFace, HitTarget = false });
        var caption = Line(
            "RankUpText",
            "RANK UP",
            TypeSize.Small,
            Palette.PanelDark,
            bold: true,
            HorizontalAlign.Center
        );
        caption.RectOf().Stretch(6, 0, 6, 0);
        ribbon.With(caption);
        // It drops into place from over the badge.
        ribbon.Add(
            new EntryMoveOutback
            {
                PlayWhenEnabled = true,
                StartPosition = foot + new Vector2(0, 70),
                EndPosition = foot,
                Delay = 0.1f,
                Duration = 0.45f,
            }
        );
        ribbon.Add(
            new WiggleRotation
            {
                _maxWiggleAmount = 4,
                _minWiggleAmount = 2,
                _repeatInterval = 1.2f,
            }
        );
        burst.With(ribbon);
        burst.Add(Sounds.ShownSound.Of(Sounds.SoundNames.RankUp));
        burst.SetActive(false);
        // The burst goes behind the badge; its ribbon hangs under it.
        holder.With(burst, badge);
        return (holder, badge.Get<Image>()!, burst);
    }

    private static SceneObject Lines(params SceneObject[] lines)
    {
        var column = Node("Lines");
        column.Add(
            new Column
            {
                Spacing = 8,
                Align = Align.Stretch,
                FitHeight = true,
            }
        );
        Flexible(column);
        return column.With(lines);
    }

    private static SceneObject Chip(string name, SceneObject content)
    {
        var chip = Node(name, 0, 44);
        chip.Add(new Image { Picture = ChipFace, HitTarget = false });
        chip.Add(
            new Row
            {
                Padding = Padding.Symmetric(14, 0),
                FitWidth = true,
                Align = Align.Center,
            }
        );
        content.Get<Label>()!.ShrinkToFit = false;
        return chip.With(content);
    }

    /// <summary>Shows a part only while the hangar stands side by side.</summary>
    private sealed class WideOnly : Component
    {
        public required SceneObject Shown { get; init; }

        protected override void OnLateUpdate()
        {
            if (Shown.ActiveSelf != HangarLayout.IsWide)
                Shown.SetActive(HangarLayout.IsWide);
        }
    }
}
