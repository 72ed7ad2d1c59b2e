/*
 * Checks Preferences from the setting of a value to its return after a restart, including damaged
 * and unwritable saves. Preferences, Runtime and DataFolder are static, so the constructor points
 * them at a fresh folder and Dispose puts them back. A restart is played by Runtime.Reset: it
 * drops the values in memory, and the next read loads them from the file. A test that wants to see
 * the disk therefore has to reset before it reads.
 */
using Pellucor.Engine.Storage;

namespace Pellucor.Engine.Tests.Storage;

public sealed class PreferencesTests : IDisposable
{
    private readonly TempFolder folder = new();
    private readonly LogRecorder log = new();

    public PreferencesTests()
    {
        DataFolder.Use(folder.Path);
        Runtime.Reset();
    }

    private string SavedFile => folder.File(Preferences.FileName);

    public void Dispose()
    {
        Runtime.Reset();
        // The data folder is pointed elsewhere before the temporary one is deleted, so later code
        // does not resolve into a folder that is gone.
        DataFolder.Use(TestDataFolder.Path);
        log.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void Each_key_keeps_its_kind_and_reading_another_kind_gives_the_default()
    {
        Preferences.SetInt("level", 7);
        Preferences.SetFloat("volume", 0.25f);
        Preferences.SetString("language", "Deutsch");

        Assert.Equal(
            (7, -1f, "none"),
            (Preferences.GetInt("level"), Preferences.GetFloat("level", -1), Preferences.GetString("level", "none"))
        );
        Assert.Equal(
            (-1, 0.25f, "none"),
            (Preferences.GetInt("volume", -1), Preferences.GetFloat("volume"), Preferences.GetString("volume", "none"))
        );
        Assert.Equal(
            (-1, -1f, "Deutsch"),
            (
                Preferences.GetInt("language", -1),
                Preferences.GetFloat("language", -1),
                Preferences.GetString("language")
            )
        );

        // A key holds one kind at a time: the text replaces the number, so GetInt gives its
        // default of -1 and not the old 7.
        Preferences.SetString("level", "seven");
        Assert.Equal(-1, Preferences.GetInt("level", -1));
        Assert.True(Preferences.HasKey("level"));
        Preferences.DeleteKey("level");
        Assert.False(Preferences.HasKey("level"));
        Preferences.DeleteAll();
        Assert.False(Preferences.HasKey("volume"));
        log.AssertClean(LogLevel.Warning);
    }

    [Fact]
    public void A_change_is_written_within_a_second_of_frames_and_read_back_after_a_restart()
    {
        Preferences.SetInt("coins", 120);
        Preferences.SetFloat("sensitivity", 1.5f);
        Runtime.Step();
        // One frame after the change nothing is on disk yet, as changes wait in memory to be
        // written together.
        Assert.False(File.Exists(SavedFile));

        // Sixty frames make up the second in which the change must be written; Save is not called.
        for (var frame = 0; frame < 60; frame++)
            Runtime.Step();
        Assert.True(File.Exists(SavedFile));

        Runtime.Reset();
        Assert.Equal(120, Preferences.GetInt("coins"));
        Assert.Equal(1.5f, Preferences.GetFloat("sensitivity"));
        log.AssertClean(LogLevel.Warning);
    }

    [Fact]
    public void Quit_and_save_write_at_once()
    {
        Preferences.SetString("name", "Falcon");
        // No frame runs between the change and the check, so Quit itself must write the file.
        Runtime.Quit();
        Assert.Contains("Falcon", File.ReadAllText(SavedFile), StringComparison.Ordinal);

        Preferences.SetString("name", "Hawk");
        Preferences.Save();
        Assert.Contains("Hawk", File.ReadAllText(SavedFile), StringComparison.Ordinal);
    }

    [Fact]
    public void A_record_is_kept_as_json_text_under_a_key()
    {
        Assert.Null(Preferences.GetRecord<Offer?>("offer", null));
        Preferences.SetRecord("offer", new Offer { Price = 3, Title = "Starter" });
        // Neither Save nor a frame comes before this check: SetRecord writes at once, unlike
        // SetInt and SetFloat.
        Assert.True(File.Exists(SavedFile));

        Runtime.Reset();
        var offer = Preferences.GetRecord<Offer?>("offer", null);
        Assert.Equal((3, "Starter"), (offer?.Price, offer?.Title));
    }

    [Theory]
    [InlineData("empty", "")]
    [InlineData("truncated", "{\n  \"Ints\": {\n    \"coins\": 5")]
    [InlineData("garbage", "\u0001\u0002binary\u00ff")]
    [InlineData("wrong shape", "[1, 2, 3]")]
    public void A_damaged_save_is_moved_aside_and_the_last_good_copy_is_used(string damage, string contents)
    {
        // Two saves are needed: the second makes the file of the first the last good copy. That
        // copy holds 10, so recovery gives 10 and not 20.
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        Preferences.SetInt("coins", 20);
        Preferences.Save();
        Runtime.Reset();
        Clock.Provider = new ManualClock(new DateTimeOffset(2030, 1, 2, 3, 4, 5, TimeSpan.Zero));
        // Written after the reset, so that the damaged text is what the next read loads.
        File.WriteAllText(SavedFile, contents);

        // This first read does the whole recovery: it loads the file, moves it aside and falls
        // back to the copy.
        Assert.Equal(10, Preferences.GetInt("coins"));

        Assert.True(log.Heard(LogLevel.Warning, "moved to"), damage);
        Assert.True(log.Heard(LogLevel.Warning, "last good copy"), damage);
        // Named by the game's clock, so that a test or a replay names it the same.
        var aside = Assert.Single(Directory.GetFiles(folder.Path, Preferences.FileName + ".bad-*"));
        Assert.EndsWith(".bad-20300102-030405", aside);
        // The damaged file is moved as it is, so its contents stay available for a later look.
        Assert.Equal(contents, File.ReadAllText(aside));
        log.AssertClean();
    }

    [Fact]
    public void A_save_that_cannot_be_written_is_logged_and_the_old_file_stays_whole()
    {
        Preferences.SetInt("coins", 10);
        Preferences.Save();
        var before = File.ReadAllText(SavedFile);
        // A read-only save is left as it is, also by a user who may write anywhere.
        File.SetAttributes(SavedFile, FileAttributes.ReadOnly);

        Preferences.SetInt("coins", 20);
        Preferences.Save();

        Assert.True(log.Heard(LogLevel.Error, "Could not save"));
        Assert.Equal(before, File.ReadAllText(SavedFile));
        // The failed write does not undo the change: memory holds 20 while the file still holds
        // 10.
        Assert.Equal(20, Preferences.GetInt("coins"));

        File.SetAttributes(SavedFile, FileAttributes.Normal);
        // Quit writes the value that could not be saved before; the reset then proves that 20
        // comes from the disk.
        Runtime.Quit();
        Runtime.Reset();
        Assert.Equal(20, Preferences.GetInt("coins"));
    }

    public sealed class Offer
    {
        public int Price;
        public string Title = "";
    }
}
