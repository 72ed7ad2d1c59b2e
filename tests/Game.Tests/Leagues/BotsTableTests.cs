/*
 * Pins down the built-in opponent table, whose entries have the form handle, country, avatar,
 * separated by commas. The expected counts for countries and avatars are held here as dictionaries
 * and compared with groupings of the real entries, so one changed entry fails a test. Further
 * tests cover how BotsProvider turns entries into profiles and how LeagueAvatars finds the picture
 * for an avatar id. Icons serves twice: as expected counts and as the list of ids that need a
 * picture.
 */
using Pellucor.Content.Screens.Leagues;
using Pellucor.Game.Leagues;

namespace Pellucor.Game.Tests.Leagues;

/// <summary>The built-in opponents: their number, the makeup of their handles, countries and avatars.</summary>
public sealed class BotsTableTests : GameTest
{
    /// <summary>
    /// The counts add up to 3500, the size of the table, so moving an opponent to another country
    /// changes two of them.
    /// </summary>
    private static readonly Dictionary<string, int> Countries = new()
    {
        ["india"] = 266,
        ["japan"] = 261,
        ["france"] = 259,
        ["spain"] = 259,
        ["uk"] = 259,
        ["italy"] = 258,
        ["turkey"] = 258,
        ["mexico"] = 252,
        ["germany"] = 252,
        ["usa"] = 251,
        ["australia"] = 245,
        ["philippines"] = 175,
        ["vietnam"] = 175,
        ["canada"] = 161,
        ["ussr"] = 84,
        ["brazil"] = 84,
        ["china"] = 1,
    };

    /// <summary>
    /// These also add up to 3500. The 21 keys match the number of pictures that LeagueAvatars must
    /// offer.
    /// </summary>
    private static readonly Dictionary<string, int> Icons = new()
    {
        ["default"] = 528,
        ["flag_it"] = 196,
        ["pirate"] = 188,
        ["flag_tr"] = 186,
        ["flag_jp"] = 184,
        ["flag_mx"] = 175,
        ["flag_gb"] = 180,
        ["peace"] = 178,
        ["star"] = 176,
        ["navy"] = 176,
        ["flag_us"] = 175,
        ["flag_in"] = 174,
        ["radiation"] = 173,
        ["flag_es"] = 172,
        ["flag_fr"] = 167,
        ["flag_ph"] = 127,
        ["flag_vn"] = 117,
        ["flag_ca"] = 111,
        ["flag_br"] = 59,
        ["flag_su"] = 57,
        ["flag_cn"] = 1,
    };

    /// <summary>
    /// Germany and Australia have no entry because their opponents may not carry a flag; the test
    /// handles them before it looks anything up here.
    /// </summary>
    private static readonly Dictionary<string, string> Flags = new()
    {
        ["usa"] = "flag_us",
        ["india"] = "flag_in",
        ["france"] = "flag_fr",
        ["spain"] = "flag_es",
        ["italy"] = "flag_it",
        ["mexico"] = "flag_mx",
        ["philippines"] = "flag_ph",
        ["vietnam"] = "flag_vn",
        ["japan"] = "flag_jp",
        ["uk"] = "flag_gb",
        ["canada"] = "flag_ca",
        ["ussr"] = "flag_su",
        ["turkey"] = "flag_tr",
        ["brazil"] = "flag_br",
        ["china"] = "flag_cn",
    };

    /// <summary>
    /// Covers the CJK punctuation, kana and main ideograph blocks. Characters between U+3100 and
    /// U+4DFF count as not East Asian.
    /// </summary>
    private static bool IsEastAsian(char c) =>
        c is >= '\u3000' and <= '\u303F' or >= '\u3040' and <= '\u30FF' or >= '\u4E00' and <= '\u9FFF';

    [Fact]
    public void The_table_holds_its_handles_countries_and_avatars_in_their_numbers()
    {
        var entries = new BotsProvider().Entries;
        Assert.Equal(3500, entries.Count);
        var fields = entries.Select(entry => entry.Split(',')).ToArray();
        Assert.All(fields, parts => Assert.Equal(3, parts.Length));
        var handles = fields.Select(parts => parts[0]).ToArray();
        Assert.All(handles, handle => Assert.InRange(handle.Length, 2, 14));
        // Two handles occur twice, which leaves 3500 - 2 = 3498 distinct ones.
        Assert.Equal(3498, handles.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(2, handles.GroupBy(handle => handle, StringComparer.Ordinal).Count(group => group.Count() == 2));
        // One of those two pairs repeats the entire entry; the other differs in country or avatar,
        // so 3499 distinct entries remain.
        Assert.Equal(3499, entries.Distinct(StringComparer.Ordinal).Count());
        Assert.Equal(196, handles.Count(handle => handle.Any(IsEastAsian)));
        // The ASCII rule is checked on handles without any East Asian character; one such
        // character exempts the whole handle.
        Assert.All(handles.Where(handle => !handle.Any(IsEastAsian)), handle =>
            Assert.True(handle.All(c => char.IsAsciiLetterOrDigit(c) || c is '!' or '_' or '-'), handle)
        );
        Assert.True(handles.Count(handle => handle.Any(c => c is '!' or '_' or '-')) > 500);

        Assert.Equal(
            Countries,
            fields.GroupBy(parts => parts[1]).ToDictionary(group => group.Key, group => group.Count())
        );
        Assert.Equal(Icons, fields.GroupBy(parts => parts[2]).ToDictionary(group => group.Key, group => group.Count()));
        foreach (var parts in fields)
        {
            // A flag must be that of the opponent's own country, while any other avatar goes with
            // any country. A country missing from Flags makes the lookup throw once one of its
            // opponents carries a flag.
            var flag = parts[2].StartsWith("flag_", StringComparison.Ordinal);
            if (parts[1] is "germany" or "australia")
                Assert.False(flag, string.Join(",", parts));
            else if (flag)
                Assert.Equal(Flags[parts[1]], parts[2]);
        }
        var germanAndAustralian = fields.Where(parts => parts[1] is "germany" or "australia").ToArray();
        // Doubling the count tests for more than half without division. With 252 + 245 = 497
        // opponents, at least 249 must have the default avatar.
        Assert.True(germanAndAustralian.Count(parts => parts[2] == "default") * 2 > germanAndAustralian.Length);
    }

    [Fact]
    public void Profiles_take_the_handle_and_the_avatar_and_each_call_makes_new_records()
    {
        // The second entry has an empty country and a surplus field. Only the first and third
        // fields reach the profile, so both oddities pass without effect.
        var provider = new BotsProvider(["Kite_7,spain,flag_es", "Zz,,pirate,extra"]);
        var first = provider.GetProfiles();
        // The profile's countryCode carries the avatar id, not the entry's country.
        Assert.Equal(("Kite_7", "flag_es"), (first[0].profileName, first[0].countryCode));
        Assert.Equal(("Zz", "pirate"), (first[1].profileName, first[1].countryCode));
        Assert.NotSame(first[0], provider.GetProfiles()[0]);
        Assert.Equal(3500, new BotsProvider().GetProfiles().Count);
    }

    [Fact]
    public void Every_avatar_id_has_its_own_picture_and_an_unknown_or_differently_cased_one_shows_the_first()
    {
        // Icons must be registered before the loop below can find them by name.
        Content.Theme.IconFiles.Register();
        var pictures = LeagueAvatars.Build().Pictures;
        Assert.Equal(21, pictures.TotalAmount);
        Assert.Equal("default", pictures.GetElement(0).ID);
        foreach (var id in Icons.Keys)
        {
            Assert.Equal(id, pictures.GetElement(id).ID);
            Assert.True(Engine.UI.Icons.Contains(LeagueAvatars.IconOf(id)), id);
        }
        Assert.Same(pictures.GetElement(0), pictures.GetElement("nowhere"));
        // Ids are compared with case, so this one counts as unknown and gets the first picture.
        Assert.Same(pictures.GetElement(0), pictures.GetElement("FLAG_US"));
        // With a repeated id the earlier element wins, so "b" gives "y" and not "z".
        var twice = new ProfileAvatarElementProvider([
            new ProfileAvatarElement("a", new IconPicture("x")),
            new ProfileAvatarElement("b", new IconPicture("y")),
            new ProfileAvatarElement("b", new IconPicture("z")),
        ]);
        Assert.Equal(new IconPicture("y"), twice.GetElement("b").SpriteReference);
    }
}
