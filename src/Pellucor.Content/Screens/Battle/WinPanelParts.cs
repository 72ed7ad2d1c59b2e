using Pellucor.Content.Screens.Menus;
using Pellucor.Content.Theme;
using Pellucor.Game.Battle;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Screens.LevelEnd;
using static Pellucor.Content.Theme.Widgets;

namespace Pellucor.Content.Screens.Battle;

/// <summary>The gains of a won level as the win panels list them: one line each, with its number.</summary>
internal sealed record WinGains(
    SceneObject Column,
    SceneObject CoinsLine,
    Label Coins,
    SceneObject ExperienceLine,
    Label Experience,
    SceneObject HammersLine,
    Label Hammers,
    SceneObject BaseLine,
    Label BaseBonus
);

/// <summary>
/// What the regular win panel and the league's win panel are both made of: the headline, the gains, the continue
/// button that grows in, and the dark page with the wallet that the coins fly to.
/// </summary>
internal static class WinPanelParts
{
    /// <summary>The settings gear of a level, in the top left corner over the panels.</summary>
    private const string LevelSettingsName = "LevelSettings";

    /// <summary>The one-line headline, shrunk to fit a long translation, that follows a change of language.</summary>
    public static (SceneObject Headline, Label Label, DynamicLangText Text) Headline()
    {
        var headline = Heading("Level completed");
        var label = headline.GetInChildren<Label>()!;
        label.FontSize = TypeSize.Title;
        label.Wrap = false;
        label.ShrinkToFit = true;
        var text = label.Owner.Add(new DynamicLangText { Label = label });
        return (headline, label, text);
    }

    /// <summary>Coins and experience, with the roulette's marks, then hammers and the base's bonus.</summary>
    public static WinGains Gains(float spacing)
    {
        var (coinsLine, coinsNumber, _) = LevelEndPanels.GainLine("CoinsReward", "coin", "levelend_coins");
        Boosters.Roulette.RouletteScreen.MultiplierMark(coinsLine, coins: true);
        var (xpLine, xpNumber, _) = LevelEndPanels.GainLine("ExperienceReward", "experience", "levelend_experience");
        Boosters.Roulette.RouletteScreen.MultiplierMark(xpLine, coins: false);
        var (hammerLine, hammerNumber, _) = LevelEndPanels.GainLine("HammerReward", "hammers", "levelend_hammers");
        var (baseLine, baseNumber, _) = LevelEndPanels.GainLine("BaseBonus", "base", "levelend_base_bonus");
        // The bonus is experience earned at the base: the number's first sprite is the experience icon.
        baseNumber.Sprites = ["experience"];
        var rewards = Column(coinsLine, xpLine, hammerLine, baseLine);
        rewards.Name = "RewardPanel";
        rewards.Get<Column>()!.Spacing = spacing;
        return new WinGains(
            rewards,
            coinsLine,
            coinsNumber,
            xpLine,
            xpNumber,
            hammerLine,
            hammerNumber,
            baseLine,
            baseNumber
        );
    }

    /// <summary>The continue button in the area of a button's height that it grows into.</summary>
    public static (SceneObject Holder, SceneObject Area, SceneObject Button) Continue(string text)
    {
        var next = MainButton(text, () => { }, name: "Continue");
        var continuePanel = Node("ContinueArea");
        continuePanel.RectOf().Stretch();
        continuePanel.Add(new Row { Justify = Align.Center, Align = Align.Stretch });
        continuePanel.With(next);
        var continueArea = Node("ContinueHolder", 0, ButtonHeight);
        continueArea.With(continuePanel);
        return (continueArea, continuePanel, next);
    }

    /// <summary>
    /// The page of a win panel on its own dark ground, since the battle camera is off behind the results, with the
    /// balances in the top right corner: the coins, where the level's coins land with a chime, and under them the
    /// base's hammers, shown while the base is on.
    /// </summary>
    public static (SceneObject Page, Engine.UI.Counter Wallet, Image WalletIcon, Label Hammers) Page(
        string name,
        SceneObject panel,
        string balancesName
    )
    {
        var page = Widgets.Page(name, panel);
        page.Children.First().Get<Image>()!.Picture = LevelEndPanels.Debrief;
        page.Children.First().Get<Image>()!.Color = Color.White;

        var (wallet, walletNumber, walletIcon) = CurrencyPill.Build(balancesName + "Wallet", "coin");
        wallet.RectOf().Pin(Vector2.One, new Vector2(0, 88), new Vector2(-40, -40));
        wallet.RectOf().Pivot = Vector2.One;
        var walletCounter = wallet.Add(
            new Engine.UI.Counter
            {
                Number = walletNumber,
                Grouped = false,
                RiseSound = Sounds.SoundCatalogue.Get(Sounds.SoundNames.Coin),
            }
        );
        var (hammers, hammerBalance, _) = CurrencyPill.Build(balancesName + "Hammers", "hammers");
        hammers.RectOf().Pin(Vector2.One, new Vector2(0, 88), new Vector2(-40, -148));
        hammers.RectOf().Pivot = Vector2.One;
        page.With(wallet, hammers);
        page.Add(new Loadout.ShowWith { Source = hammerBalance.Owner, Target = hammers });
        SceneObject? gear = null;
        var looked = false;
        panel.Add(
            new WinPanelFit
            {
                Corners = () =>
                {
                    if (!looked && page.Scene is { } scene)
                    {
                        gear = scene.AllObjects().FirstOrDefault(item => item.Name == LevelSettingsName);
                        looked = true;
                    }
                    return new[] { wallet, hammers, gear }
                        .Where(corner => corner is { ActiveInHierarchy: true })
                        .Select(corner => corner!.RectOf().CanvasBox);
                },
            }
        );
        return (page, walletCounter, walletIcon, hammerBalance);
    }

    /// <summary>The animation that counts the kills and brings in the gains and the continue button.</summary>
    public static VictoryAnimation Victory(
        SceneObject page,
        LeaderboardStatView[] views,
        WinGains gains,
        SceneObject continueArea,
        LevelKillTally tally,
        SceneObject note,
        Label? levelNumber = null
    ) =>
        page.Add(
            new VictoryAnimation
            {
                StatsViews = views,
                x3RewardPanel = gains.Column,
                continuePanel = continueArea,
                Tally = tally,
                noKillsNote = note,
                levelNum = levelNumber,
            }
        );
}
