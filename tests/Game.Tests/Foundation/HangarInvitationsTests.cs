using Pellucor.Game.Aircraft;
using Pellucor.Game.Foundation;
using Pellucor.Game.Menus;
using Pellucor.Game.Progression;
using Pellucor.Publisher;

namespace Pellucor.Game.Tests.Foundation;

/// <summary>The hangar's new-aircraft tag, the share button's reward and the links that leave the game.</summary>
public sealed class HangarInvitationsTests : GameTest
{
    public HangarInvitationsTests() => ShippedAssets.Load();

    private static (DroneAvailableIndicator Indicator, SceneObject Badge) OpenHangar(int rank)
    {
        DroneAvailableIndicator? indicator = null;
        SceneObject? badge = null;
        SceneManager.Open("Menu", scene =>
        {
            scene.Add(new SceneObject("Ranks")).Add(new RanksSystem());
            scene.Add(new SceneObject("Carousel")).Add(new UIDronesHandler());
            scene
                .Add(new SceneObject("Roster"))
                .Add(
                    new DroneManager
                    {
                        DroneData = [.. DataAssets.All<DroneConfig>().OrderBy(drone => drone.DroneType)],
                    }
                );
            var arrow = scene.Add(new SceneObject("NextDrone"));
            badge = new SceneObject("NewDroneBadge", arrow);
            indicator = arrow.Add(new DroneAvailableIndicator { Content = badge });
        });
        RanksSystem.Instance!.SetRank(rank);
        Runtime.Step();
        return (indicator!, badge!);
    }

    [Theory]
    // A new player's second aircraft opens at rank 1 and is no news: every threshold up to 2 counts as flown.
    [InlineData(1, 0, false, false)]
    [InlineData(5, 0, false, true)]
    // The highest aircraft opened, MQ-9 at position 3, was already had selected.
    [InlineData(5, 3, false, false)]
    [InlineData(5, 2, false, true)]
    // Where aircraft are sold for coins the lock panel tells of them.
    [InlineData(5, 0, true, false)]
    public void The_tag_shows_an_aircraft_past_every_one_seen_that_the_rank_opens(
        int rank,
        int lastSeen,
        bool soldForCoins,
        bool shown
    )
    {
        RemoteConfigLoader.DronesConfig.UnlockWithMoney = soldForCoins;
        Preferences.SetInt(DroneAvailableIndicator.LastSeenKey, lastSeen);

        var (_, badge) = OpenHangar(rank);

        Assert.Equal(shown, badge.ActiveSelf);
    }

    [Fact]
    public void The_tag_goes_once_the_new_aircraft_was_on_display_and_stays_gone_back_on_the_first()
    {
        var (indicator, badge) = OpenHangar(5);
        var carousel = UIDronesHandler.Instance!;
        Assert.True(badge.ActiveSelf);

        carousel.ShowNextDrone();
        carousel.ShowNextDrone();
        Assert.Equal(DroneTypeName.FPV, UIDronesHandler.CurrentMenuVisibleDrone!.DroneType);
        Assert.True(badge.ActiveSelf);
        carousel.ShowNextDrone();
        Assert.Equal(DroneTypeName.MQ9, DroneManager.Instance!.CurrentSelectedDrone!.DroneType);
        Assert.False(badge.ActiveSelf);

        carousel.ShowAndTrySelectDrone(DroneManager.Instance.GetDroneList()[0]);
        indicator.Refresh();
        Assert.False(badge.ActiveSelf);
        Assert.Equal(3, Preferences.GetInt(DroneAvailableIndicator.LastSeenKey));
        Assert.Equal(5, DroneManager.Instance.LastDroneLevelShown.Value);
    }

    private static SceneObject ShareButton()
    {
        SceneObject? button = null;
        SceneManager.Open("Menu", scene =>
        {
            scene
                .Add(new SceneObject("Upgrades"))
                .Add(
                    new UpgradeAbilities
                    {
                        powerConfig = new(),
                        speedConfig = new(),
                        reloadConfig = new(),
                        armorConfig = new(),
                    }
                );
            button = scene.Add(new SceneObject("ShareGame"));
            button.Add(new ShareLinkScript());
        });
        return button!;
    }

    [Theory]
    [InlineData(ShareLinkScript.ShareResult.NotShared, 0, true)]
    [InlineData(ShareLinkScript.ShareResult.Shared, 500, false)]
    [InlineData(ShareLinkScript.ShareResult.Unknown, 500, false)]
    public void A_share_pays_five_hundred_coins_once_unless_it_was_not_shared(
        ShareLinkScript.ShareResult result,
        int paid,
        bool stillOffered
    )
    {
        var button = ShareButton();

        button.Get<ShareLinkScript>()!.ShareReward(result, "chat");

        Assert.Equal((paid, stillOffered), (DataManager.Money.Value, button.ActiveSelf));
    }

    [Fact]
    public void Sharing_copies_the_invitation_with_the_store_page_and_without_a_clipboard_pays_nothing()
    {
        using var settings = new TempFolder();
        var file = Path.Combine(settings.Path, "publisher.json");
        File.WriteAllText(file, """{ "ShareLink": "https://example.org/store" }""");
        PublisherSdk.LoadSettings(file);
        var button = ShareButton();
        var share = button.Get<ShareLinkScript>()!;

        share.ShareGameLink();
        Assert.Equal(0, DataManager.Money.Value);
        Assert.True(button.ActiveSelf);

        var copied = new List<string>();
        Links.Clipboard = copied.Add;
        share.ShareGameLink();
        Assert.Equal(["Try this game! https://example.org/store"], copied);
        Assert.Equal(500, DataManager.Money.Value);
        Assert.False(button.ActiveSelf);
    }

    [Theory]
    [InlineData("https://example.org/community", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("", false)]
    public void The_community_button_and_a_text_link_open_only_web_addresses(string address, bool opened)
    {
        var browser = new List<string>();
        Links.Browser = uri =>
        {
            browser.Add(uri.AbsoluteUri);
            return true;
        };
        using var settings = new TempFolder();
        var file = Path.Combine(settings.Path, "publisher.json");
        File.WriteAllText(file, $$"""{ "CommunityLink": "{{address}}" }""");
        PublisherSdk.LoadSettings(file);

        new OpenLink().OpenCommunity();
        HyperLinkOpener.Open(address);

        Assert.Equal(opened ? [address, address] : [], browser);
        if (!opened)
            Assert.True(Log.Heard(LogLevel.Warning, "only http and https links are opened"));
    }

    [Fact]
    public void A_rotor_turns_a_whole_turn_each_rotate_time_from_where_it_stood_and_stops_when_switched_off()
    {
        var scene = SceneManager.Open("Rotor", _ => { });
        var hub = scene.Add(new SceneObject("Hub"));
        var blade = new SceneObject("Blade", hub);
        var tail = new SceneObject("Tail", hub);
        blade.Transform.LocalEulerAngles = new Vector3(0, 30, 0);
        var rotor = hub.Add(
            new RotateRotor
            {
                rotateParts = [blade.Transform, tail.Transform],
                rotationAxes = [Vector3.UnitY],
                rotateTime = 0.5f,
            }
        );

        // Two and a half turns, give or take the frame in which the turn begins (12 degrees at this rate).
        Runtime.Run(1.25f);
        var turned = blade.Transform.LocalEulerAngles.Y;
        Assert.InRange(turned, 210 - 12.5f, 210 + 0.5f);
        // Past the axes given a part turns about y.
        Assert.InRange(tail.Transform.LocalEulerAngles.Y, 180 - 12.5f, 180 + 0.5f);

        rotor.Enabled = false;
        Runtime.Run(0.3f);
        Assert.Equal(turned, blade.Transform.LocalEulerAngles.Y, 2);
    }

    [Theory]
    [InlineData(true, false, true, true)]
    [InlineData(false, false, false, true)]
    [InlineData(true, true, true, false)]
    public void The_switches_take_air_defence_and_coin_sale_widgets_away_where_the_records_leave_them_out(
        bool airDefence,
        bool lootboxes,
        bool flaresShown,
        bool saleShown
    )
    {
        RemoteConfigLoader.SAMConfig.IsEnabled = airDefence;
        RemoteConfigLoader.DronesConfig.enableOpenDronesWithLootboxes = lootboxes;
        SceneObject? flares = null;
        SceneObject? sale = null;
        SceneManager.Open("Switches", scene =>
        {
            flares = scene.Add(new SceneObject("FlareUI"));
            flares.Add(new HideUIIfSamDisabled());
            sale = scene.Add(new SceneObject("BuyButtons"));
            sale.Add(new HideWhenDronesLootboxesEnabled());
        });
        Runtime.Step();

        Assert.Equal((flaresShown, saleShown), (flares!.ActiveSelf, sale!.ActiveSelf));
    }
}
