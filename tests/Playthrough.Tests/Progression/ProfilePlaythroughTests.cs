using Pellucor.Engine.Input;
using Pellucor.Game.Progression.Profile;

namespace Pellucor.Playthrough.Tests.Progression;

/// <summary>
/// A player opens the profile from the hangar, types a call sign (a space is refused with a word why), unlocks an icon
/// with a video and picks it, closes the popup, restarts, and finds both in the hangar.
/// </summary>
public sealed class ProfilePlaythroughTests : GamePlaythrough
{
    [Fact]
    public void A_call_sign_and_an_icon_changed_in_the_popup_are_there_after_a_restart()
    {
        StartWithoutTutorial("default");
        player.WaitFor("StartMission");
        Assert.Equal("PLAYER", SceneManager.FindByName("PlayerName")!.Get<Label>()!.Text);

        player.Click("PlayerIcon");
        player.WaitFor("ProfileDone");
        player.Click("PlayerNameField");
        for (var i = 0; i < 6; i++)
            player.Press(Key.Backspace);
        player.Type("Viper");
        player.Type(" ");
        Assert.True(SceneManager.FindByName("NameHint") is { ActiveInHierarchy: true });
        player.Type("_07");
        var popup = ProfilePopupController.Instance!;
        Assert.Equal("Viper_07", popup.nameInputField.Value);

        var eagle = popup.Cells.First(cell => cell.IconData!.IconId == "eagle");
        Assert.True(eagle.lockerObject!.ActiveSelf);
        player.Click("UnlockIcon", within: "IconCell_eagle");
        Assert.True(player.Until(() => !eagle.lockerObject.ActiveSelf));
        player.Wait(0.3f);
        player.Click("IconCell_eagle");
        Assert.Equal("eagle", popup.SelectedIcon!.IconId);
        player.Click("ProfileDone");
        Assert.Equal("Viper_07", SceneManager.FindByName("PlayerName")!.Get<Label>()!.Text);

        Runtime.Reset();
        Start("default");
        player.WaitFor("StartMission");
        Assert.Equal("Viper_07", SceneManager.FindByName("PlayerName")!.Get<Label>()!.Text);
        var icon = SceneManager.FindByName("PlayerIcon")!.FindChild("Icon")!.Get<Image>()!;
        Assert.Equal(new IconPicture("pilot-eagle"), icon.Picture);
        Assert.Equal(("Viper_07", "eagle"), PlayerProfileSaver.LoadProfile());
        Assert.False(IconManager.Instance!.IsIconLocked("eagle"));
    }
}
