/*
 * Tests the diorama manager by running it in a real scene with three small dioramas whose prices
 * are easy to add up by hand. A test plants saved records, opens the manager with a chosen number
 * of hammers, then spends, steps between dioramas or lets frames pass, and checks the wallet, the
 * records and the shown diorama. Records must be stored before the manager opens, because opening
 * is what loads them. The last tests need no scene and check the pure display and share
 * calculations.
 */
using Pellucor.Game.Base;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Base;

public sealed class BaseManagerTests : GameTest
{
    /// <summary>
    /// One row per diorama, one number per piece, so the dioramas need 600, 300 and 600 hammers in
    /// all. The rows differ in length and price, so a stored piece measured against the wrong row
    /// gives a wrong share.
    /// </summary>
    private static readonly int[][] Costs =
    [
        [100, 200, 300],
        [150, 150],
        [400, 100, 100],
    ];
    private static readonly float[] Bonuses = [0.05f, 0.05f, 0.1f];

    private BaseManager manager = null!;

    /// <summary>
    /// Sets the wallet, builds the scene and loads the records. Calling it again in one test opens
    /// a new scene with a new manager, which then picks up whatever was stored in between.
    /// </summary>
    private BaseManager Open(int hammers)
    {
        DataManager.Hammer.Value = hammers;
        var sos = Costs
            .Select(
                (costs, i) =>
                    new BaseSO
                    {
                        baseName = $"D{i + 1}",
                        hammer = [.. costs],
                        bonusXP = Bonuses[i],
                    }
            )
            .ToList();
        var scene = SceneManager.Open("Menu");
        var root = scene.Add(new SceneObject("BaseManager"));
        var adopter = root.Add(new BaseAdopter());
        manager = root.Add(
            new BaseManager
            {
                _baseSOs = sos,
                _containerTemplates = [.. sos.Select(Diorama)],
                _baseAdopter = adopter,
            }
        );
        // One frame runs before the manager is initialised by hand, so the components just added
        // have had their first step.
        Runtime.Step();
        manager.InitBase();
        return manager;
    }

    /// <summary>A diorama of plain pieces whose reveal is not drawn, which keeps every number.</summary>
    private static Template<BaseContainer> Diorama(BaseSO so) => new(so.baseName, () =>
        {
            // The number of pieces follows the number of costs, so a stored piece index means the
            // same in the record, the costs and the scene.
            var root = new SceneObject(so.baseName);
            var pieces = so.hammer.Select((_, i) => new SceneObject("Piece" + i, root).Add(new BaseObject())).ToList();
            return root.Add(new BaseContainer { _baseObjects = pieces, _fxBuildPrefab = new("Fx", () => new("Fx")) });
        });

    /// <summary>
    /// The number counts from one, as in the key Diorama_1, while the manager's records and
    /// container index count from zero.
    /// </summary>
    private static void Store(int number, int index, int used, bool complete) =>
        BaseManager.Save(
            BaseManager.Key(number),
            new BaseObjectData
            {
                currentBaseIndex = index,
                usedHammer = used,
                IsComplete = complete,
            }
        );

    /// <summary>
    /// Reads from the preferences rather than from the manager's records, so it shows what was
    /// really saved.
    /// </summary>
    private static BaseObjectData Stored(int number) =>
        JsonRecords.Read<BaseObjectData>(Preferences.GetString(BaseManager.Key(number)));

    private static void Seconds(float seconds)
    {
        // Counts sixty steps to a second, so 1.6 seconds are 96 steps.
        for (var i = 0; i < seconds * 60; i++)
            Runtime.Step();
    }

    private void Spend() => manager.HandleEvent("base_hammer", "");

    [Fact]
    public void A_fresh_start_shows_the_first_diorama_with_nothing_built()
    {
        Open(0);
        // Starts at -1 so that a reported progress of 0 can be told from no report at all. The
        // manager is initialised a second time below because the first run, inside Open, came
        // before the callback was set.
        var progress = -1f;
        manager.OnProgressChanged = value => progress = value;
        manager.InitBase();
        Assert.Equal((0, "D1", 0f), (manager.GetCurrentContainerIndex(), manager.GetBaseName(), progress));
        Assert.Equal(0.05f, manager.GetBaseXPBonus());
    }

    [Fact]
    public void A_stored_piece_is_measured_against_its_own_cost()
    {
        // Piece 0 lies before the stored index and is whole, piece 1 has 50 of its 200 hammers,
        // which is 0.25, and piece 2 is untouched.
        Store(1, 1, 50, false);
        Open(0);
        var pieces = manager.Shown!._baseObjects;
        Assert.Equal([1f, 0.25f, 0f], pieces.Select(piece => piece.GetCurrentValue()));
        Assert.Equal([100, 200, 300], pieces.Select(piece => piece.maxHammer));
    }

    [Fact]
    public void A_step_offers_at_most_the_wallet_and_spends_no_more_than_the_piece_needs()
    {
        // The first piece costs 100, so the whole wallet of 50 goes into it and the piece stays
        // unfinished.
        Open(50);
        Spend();
        Assert.Equal(0, DataManager.Hammer.Value);
        Assert.Equal(50, manager.Records[0].usedHammer);

        // 30 short of the first piece with plenty in hand: 30 go, the next piece starts from nothing.
        Store(1, 0, 70, false);
        Open(500);
        Spend();
        Assert.Equal(470, DataManager.Hammer.Value);
        Assert.Equal((1, 0), (manager.Records[0].currentBaseIndex, manager.Records[0].usedHammer));
        Assert.Equal(1, Stored(1).currentBaseIndex);
    }

    [Fact]
    public void Finishing_a_diorama_saves_it_complete_and_fades_to_the_next_which_counts_for_the_bonus()
    {
        // The second diorama lacks one hammer of its last piece (149 of 150), so a single step
        // takes 1 from 1000 and completes it.
        Store(1, 2, 300, true);
        Store(2, 1, 149, false);
        Open(1000);
        var fades = 0;
        manager.OnFadeIn = done =>
        {
            fades++;
            done();
        };
        manager.OnFadeOut = done => done();
        Spend();
        Assert.True(manager.IsCompleting);
        Assert.True(Stored(2).IsComplete);
        Assert.Equal(999, DataManager.Hammer.Value);
        // While the completion is pending, a further step must not spend on the finished diorama
        // or on the next one.
        Spend();
        Assert.Equal(999, DataManager.Hammer.Value);
        // Long enough for the wait between the last hammer and the fade to run out. The fade
        // callbacks answer at once, so the change is over by the check.
        Seconds(1.6f);
        Assert.Equal(
            (1, 2, "D3", false),
            (fades, manager.GetCurrentContainerIndex(), manager.GetBaseName(), manager.IsCompleting)
        );
        // The bonus adds up the dioramas reached, including the one just begun: 0.05 + 0.05 + 0.1.
        // The comparison is rounded to five places because float sums are not exact.
        Assert.Equal(0.2f, manager.GetBaseXPBonus(), 5);
    }

    [Fact]
    public void A_step_on_the_last_complete_diorama_spends_nothing_and_completes_nothing_again()
    {
        Store(1, 2, 300, true);
        Store(2, 1, 150, true);
        Store(3, 2, 100, true);
        Open(800);
        Spend();
        Assert.Equal((800, false), (DataManager.Hammer.Value, manager.IsCompleting));
        Assert.Equal(2, manager.GetCurrentIndex());
        Assert.Equal(0.2f, manager.GetBaseXPBonus(), 5);
        // Under the building base the dioramas stand aside and give no experience.
        RemoteConfigLoader.Base2Config.IsEnabled = true;
        Assert.Equal(0f, manager.GetBaseXPBonus());
    }

    [Fact]
    public void The_player_steps_back_freely_but_not_past_the_diorama_under_construction()
    {
        Store(1, 2, 300, true);
        Store(2, 1, 150, true);
        Open(0);
        // Two dioramas are complete, so the third, index 2, is under construction and already
        // shown. A step forward has nowhere to go.
        manager.SetNextBase();
        Assert.Equal(2, manager.GetCurrentContainerIndex());
        manager.SetPrevBase();
        manager.SetPrevBase();
        Assert.Equal(0, manager.GetCurrentContainerIndex());
        // A step back from the first diorama stays on it and leaves no fade running.
        manager.SetPrevBase();
        Assert.Equal((0, "D1", false), (manager.GetCurrentContainerIndex(), manager.GetBaseName(), manager.IsFading));
        manager.SetNextBase();
        Assert.Equal(1, manager.GetCurrentContainerIndex());
    }

    [Fact]
    public void A_fade_during_the_completion_wait_delays_the_completion_and_building_goes_on_afterwards()
    {
        Store(1, 2, 299, false);
        Open(1000);
        Action? pending = null;
        // Holds the fade's callback instead of calling it, which keeps the screen dark until the
        // test decides otherwise.
        manager.OnFadeIn = done => pending = done;
        manager.OnFadeOut = done => done();
        Spend();
        Assert.True(manager.IsCompleting);
        manager.SetPrevBase();
        Assert.True(manager.IsFading);
        Seconds(2);
        // The player's fade is still dark: the completion waits for it rather than giving up.
        Assert.True(manager.IsCompleting);
        // The player's callback is taken out and the field emptied before it is called, so
        // whatever is pending afterwards can only come from the completion's own fade. Without
        // that fade the later call would fail on null.
        var player = pending!;
        pending = null;
        player();
        Seconds(0.3f);
        pending!();
        Assert.Equal((false, false, "D2"), (manager.IsFading, manager.IsCompleting, manager.GetBaseName()));
        Spend();
        Assert.True(DataManager.Hammer.Value < 999);
    }

    [Fact]
    public void A_record_that_cannot_be_read_starts_its_diorama_afresh_and_the_others_load()
    {
        Preferences.SetString("Diorama_1", "{ not json");
        Store(2, 1, 20, false);
        // This one is valid JSON, but index 9 lies beyond the three pieces, so the record is
        // refused for its content and starts from piece 0.
        Preferences.SetString("Diorama_3", "{\"currentBaseIndex\":9,\"usedHammer\":0,\"IsComplete\":false}");
        Open(0);
        Assert.Equal(
            (0, 0, false),
            (manager.Records[0].currentBaseIndex, manager.Records[0].usedHammer, manager.Records[0].IsComplete)
        );
        Assert.Equal(20, manager.Records[1].usedHammer);
        Assert.Equal(0, manager.Records[2].currentBaseIndex);
        Assert.True(Log.Heard(LogLevel.Warning, "Diorama_1"));
    }

    [Fact]
    public void Changing_dioramas_stops_only_the_pieces_own_tweens()
    {
        Store(1, 2, 300, true);
        Open(0);
        var other = new SceneObject("Other");
        SceneManager.Active.Add(other);
        // A tween on an unrelated object, which must outlive the change of diorama. Stopping all
        // tweens at once would end it and fail the test.
        var flight = other.Transform.MoveTo(new Vector3(0, 10, 0), 1);
        manager.OnFadeIn = done => done();
        manager.OnFadeOut = done => done();
        var old = manager.Shown!;
        old._baseObjects[0].Punch();
        manager.SetPrevBase();
        Assert.False(old.Owner.Exists());
        Runtime.Step();
        Assert.True(flight.IsActive);
        Assert.False(Tween.IsTweening(old._baseObjects[0].Transform));
    }

    /// <summary>
    /// 98.9 percent has reached nine tenths and shows 99, 98.5 has not and shows 98, and 99.92
    /// shows 100.
    /// </summary>
    [Theory]
    [InlineData(0.989f, 99)]
    [InlineData(0.985f, 98)]
    [InlineData(0.9992f, 100)]
    [InlineData(1f, 100)]
    [InlineData(0f, 0)]
    public void The_progress_shows_whole_percents_rounded_up_from_nine_tenths(float value, int shown) =>
        Assert.Equal(shown, BasePanel.ShownPercent(value));

    [Fact]
    public void The_bonus_shows_in_percent() =>
        Assert.Equal(["5%", "20%", "0%"], new[] { 0.05f, 0.2f, 0f }.Select(BasePanel.BonusText));

    /// <summary>
    /// The last case has a cost of zero: such a piece counts as wholly built, and no division by
    /// zero reaches the result.
    /// </summary>
    [Theory]
    [InlineData(50, 200, 0.25f)]
    [InlineData(200, 200, 1f)]
    [InlineData(5, 0, 1f)]
    public void A_piece_is_built_by_the_share_of_its_cost(int current, int max, float share) =>
        Assert.Equal(share, BaseObject.BuiltShare(current, max));
}
