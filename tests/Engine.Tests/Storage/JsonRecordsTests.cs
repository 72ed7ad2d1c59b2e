/*
 * Checks the JSON form in which JsonRecords keeps records: the exact text written, the hooks
 * called around it, the faults reported and the exactness of numbers. The nested types are the
 * sample data: Loadout inherits a field, holds a Slot and a list of them, and mixes fields with
 * properties, while Slot counts its own hook calls. The tests share no state, as each makes or
 * reads its own Loadout.
 */
using System.Text.Json.Serialization;
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

public sealed class JsonRecordsTests
{
    [Fact]
    public void Members_are_written_in_declaration_order_base_first_with_absent_values_filled_in()
    {
        // Main is null too, from its own initializer, so three nulls go in. The text must show ""
        // for Name, [] for Slots and a whole Slot for Main, whose null Weapon is filled in as
        // well.
        var json = JsonRecords.Write(new Loadout { Slots = null!, Name = null! });

        Assert.Equal(
            """
            {
              "Version": 3,
              "Name": "",
              "Ratio": 0.5,
              "Slots": [],
              "Main": {
                "Weapon": "",
                "Clip": 0
              },
              "Kind": "Gunship",
              "Tint": "#FFB020"
            }
            """.ReplaceLineEndings("\n"),
            json.ReplaceLineEndings("\n")
        );
    }

    [Fact]
    public void Hooks_run_before_writing_and_after_reading_in_nested_records_too()
    {
        var record = new Loadout { Main = new Slot { Weapon = "rocket" } };
        var json = JsonRecords.Write(record);
        Assert.Equal(1, record.Main.Written);

        var read = JsonRecords.Read<Loadout>(json);
        Assert.Equal("rocket", read.Main.Weapon);
        // The counters are left out of the JSON, so the Slot read back starts at 0 and a 1 means
        // exactly one call.
        Assert.Equal(1, read.Main.Read);
        Assert.Equal(1, read.ReadCount);
    }

    [Theory]
    [InlineData("""{ "Version": 3, "Colour": 1 }""", "$.Colour", "could not be mapped")]
    [InlineData("""{ "Main": { "Clip": 2, "Ammo": 1 } }""", "$.Main.Ammo", "could not be mapped")]
    [InlineData("""{ "Slots": [ { "Clip": "many" } ] }""", "$.Slots[0].Clip", "could not be converted")]
    [InlineData("""{ "Kind": "Submarine" }""", "$.Kind", "could not be converted")]
    [InlineData("""{ "Tint": "amber" }""", "$.Tint", "not a colour")]
    [InlineData("""{ "Version": 3, """, "$", "")]
    public void A_faulty_record_names_its_source_and_field(string json, string field, string reason)
    {
        var fault = Assert.Throws<RecordException>(() => JsonRecords.Read<Loadout>(json, "gunship.json"));
        Assert.Equal("gunship.json", fault.File);
        // Only the start of the field is compared, and the torn text of the last case asks for "$"
        // and an empty reason, which fit whatever position and wording the parser gives.
        Assert.StartsWith(field, fault.Field, StringComparison.Ordinal);
        Assert.Contains(reason, fault.Reason, StringComparison.Ordinal);
        Assert.StartsWith($"gunship.json: {fault.Field}: ", fault.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void Numbers_survive_the_trip_exactly_in_the_invariant_form()
    {
        var record = new Loadout { Ratio = 1.1f / 3 };
        var json = JsonRecords.Write(record);
        Assert.Contains("\"Ratio\": 0.36666667", json, StringComparison.Ordinal);
        // Compared without a tolerance: the text must parse back to the very same float.
        Assert.Equal(record.Ratio, JsonRecords.Read<Loadout>(json).Ratio);
    }

    public class Versioned
    {
        public int Version = 3;
    }

    public enum Kind
    {
        Drone,
        Gunship,
    }

    public sealed class Loadout : Versioned, IJsonOnDeserialized
    {
        [JsonIgnore]
        public int ReadCount;

        public string Name { get; set; } = "";
        public float Ratio = 0.5f;
        public List<Slot> Slots { get; set; } = [];
        public Slot Main = null!;
        public Kind Kind { get; set; } = Kind.Gunship;
        public Color Tint = Color.Hex("#FFB020");

        public void OnDeserialized() => ReadCount++;
    }

    public sealed class Slot : IJsonOnSerializing, IJsonOnDeserialized
    {
        [JsonIgnore]
        public int Written;

        [JsonIgnore]
        public int Read;

        public string Weapon = null!;
        public int Clip { get; set; }

        public void OnSerializing() => Written++;

        public void OnDeserialized() => Read++;
    }
}
