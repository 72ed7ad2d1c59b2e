/*
 * Makes the preferences file fail in three ways, by a read-only flag, a full disk and damaged
 * JSON, and reads what the notice page then shows. Every test runs on its own data folder, set in
 * the constructor before the notices start listening. The page comes from GameOverlays.Build, so a
 * test must open a scene with the overlays before it looks for the page. CleanUp undoes the setup
 * in a fixed order.
 */
using Pellucor.Content.Screens;
using Pellucor.Game.Foundation;

namespace Pellucor.Game.Tests.Foundation;

/// <summary>The notice that the saves' troubles bring on screen, above every scene: once for each kind, in plain words.</summary>
public sealed class SaveNoticeTests : GameTest
{
    private readonly TempFolder data = new();

    public SaveNoticeTests()
    {
        DataFolder.Use(data.Path);
        SaveNotices.Listen();
        Log.Expect("Could not save").Expect("Could not read").Expect("last good copy");
    }

    protected override void CleanUp()
    {
        // Resets the runtime while DataFolder still points at this test's folder. The read-only
        // flag must go before Dispose, since Windows refuses to delete a read-only file, and the
        // shared folder is put back before this one disappears.
        Runtime.Reset();
        foreach (var file in Directory.GetFiles(data.Path))
            File.SetAttributes(file, FileAttributes.Normal);
        DataFolder.Use(TestDataFolder.Path);
        data.Dispose();
    }

    /// <summary>
    /// Inactive objects are included because the page stays switched off until there is trouble to
    /// tell.
    /// </summary>
    private static SceneObject Page => SceneManager.FindByName("SaveNotice", includeInactive: true)!;

    /// <summary>
    /// Joins the page's non-empty labels into one string, so a test can look for a title or reason
    /// without knowing which label holds it.
    /// </summary>
    private static string Shown() =>
        string.Join(" | ", Page.GetAllInChildren<Label>().Select(label => label.Text).Where(text => text.Length > 0));

    [Fact]
    public void A_save_that_cannot_be_written_is_told_once_on_screen_with_its_reason()
    {
        SceneManager.Open("Menu", scene => scene.Add(GameOverlays.Build()));
        Runtime.Step(2);
        Assert.False(Page.ActiveSelf);
        Preferences.SetInt("PointsAll", 10);
        Preferences.Save();
        // The first save has to succeed, since the flag can only be set on a file that exists.
        File.SetAttributes(data.File(Preferences.FileName), FileAttributes.ReadOnly);

        Preferences.SetInt("PointsAll", 20);
        Preferences.Save();
        Runtime.Step(2);

        Assert.True(Page.ActiveInHierarchy);
        Assert.Contains("Progress not saved", Shown(), StringComparison.Ordinal);
        Assert.Contains(
            "preferences.json in its data folder: the file is read-only",
            Shown(),
            StringComparison.Ordinal
        );

        SceneManager.FindByName("CloseSaveNotice")!.Get<Button>()!.Click();
        // A third value makes the save fail again for the same reason; the closed page must stay
        // closed.
        Preferences.SetInt("PointsAll", 30);
        Preferences.Save();
        Runtime.Step(2);
        Assert.False(Page.ActiveSelf);
    }

    [Fact]
    public void A_really_full_disk_is_told_once_on_screen_and_the_game_goes_on_saving_once_there_is_room()
    {
        var disk = FullDisk.TryMount(out _);
        // Where such a disk cannot be mounted, the test ends here and passes without checking
        // anything.
        if (disk is null)
            return;
        try
        {
            DataFolder.Use(disk.Path);
            SceneManager.Open("Menu", scene => scene.Add(GameOverlays.Build()));
            Preferences.SetInt("PointsAll", 10);
            Preferences.Save();
            // Keeps the bytes of the last good save, to prove later that failed writes left the
            // file as it was.
            var good = File.ReadAllBytes(disk.File(Preferences.FileName));
            disk.Fill();

            Preferences.SetInt("PointsAll", 20);
            // Nothing calls Save here: letting the retry interval pass is enough for the write to
            // be tried.
            Runtime.Run(Preferences.RetrySeconds);
            Assert.True(Page.ActiveInHierarchy);
            Assert.Contains("preferences.json in its data folder: the disk is full", Shown(), StringComparison.Ordinal);
            SceneManager.FindByName("CloseSaveNotice")!.Get<Button>()!.Click();
            Preferences.SetInt("PointsAll", 30);
            Runtime.Run(Preferences.RetrySeconds * 3);

            Assert.False(Page.ActiveSelf);
            Assert.True(Preferences.SaveFailing);
            Assert.Equal(good, File.ReadAllBytes(disk.File(Preferences.FileName)));

            disk.Free();
            // One more interval, with a second to spare, must write the latest value, 30, with no
            // new change to prompt it.
            Runtime.Run(Preferences.RetrySeconds + 1);
            Assert.False(Preferences.SaveFailing);
            Runtime.Reset();
            Assert.Equal(30, Preferences.GetInt("PointsAll"));
        }
        finally
        {
            // Moves the data folder off the disk before the disk is disposed, even when an
            // assertion has failed.
            Runtime.Reset();
            DataFolder.Use(data.Path);
            disk.Dispose();
        }
    }

    [Theory]
    [InlineData(true, "A save was damaged", "$.Ints: The value is missing (null)")]
    [InlineData(false, "A save was lost", "$.Ints: The value is missing (null)")]
    public void A_damaged_save_is_told_on_screen_as_replaced_or_lost(bool goodCopy, string title, string reason)
    {
        // The text is valid JSON, but its null table is refused. With a sound .bak beside it the
        // notice says damaged, without one it says lost, and the reason is the same.
        File.WriteAllText(data.File(Preferences.FileName), """{ "Ints": null, "Floats": {}, "Strings": {} }""");
        if (goodCopy)
            File.WriteAllText(
                data.File(Preferences.FileName + ".bak"),
                """{ "Ints": {}, "Floats": {}, "Strings": {} }"""
            );
        SceneManager.Open("Menu", scene => scene.Add(GameOverlays.Build()));

        // Only the read matters, since it makes the file load; the value is dropped.
        _ = Preferences.GetInt("PointsAll");
        Runtime.Step(2);

        Assert.True(Page.ActiveInHierarchy);
        Assert.Contains(title, Shown(), StringComparison.Ordinal);
        Assert.Contains(reason, Shown(), StringComparison.Ordinal);
        Assert.DoesNotContain(data.Path, Shown(), StringComparison.Ordinal);
    }
}
