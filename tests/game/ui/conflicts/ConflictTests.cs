/*
 * Plays through the choice between this computer's profile and one from the cloud. The local
 * profile has 7 toys and the cloud's has 12, so the toy count tells which one is in force. The
 * choice is met in two ways: from the settings during play, where taking the cloud's profile leads
 * to quitting and a restart, and on the splash screen, where it has to be confirmed before the
 * main scene loads.
 */
using static Quorvin.Playtest.GameDriver;
using static Quorvin.Playtest.SettingsSteps;

namespace Quorvin.Tests.Ui;

public sealed class ConflictTests : IDisposable
{
    private readonly GameDriver game = AfterTutorial(player => player.CollectToys(PlayerData.FirstMachine, 7));

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSignInButtonOnlyLogs()
    {
        OpenSettings();
        game.Host.LogLines.Clear();
        game.Tap("SignInButton");
        Assert.Contains("Google Play No signing in", game.Host.LogLines);
        Assert.Equal((PopupSettings.PopupName, "Sign in"), (game.TopPopup, TextOf("SignInButton")));
    }

    [Fact]
    public void BackingOutOfTheChoiceKeepsThisComputersProfileAndEndsTheCheck()
    {
        OpenSettings();
        var check = game.FindInCloud(CloudProfile(toys: 12));
        game.Wait(0.3);
        Assert.Matches("cloud: 12\n.*computer: 7", TextOf(PopupOnlineSavedData.PopupName + "/Body"));
        // The check stays open as long as the player has not chosen, and Escape below ends it in
        // favour of the local profile.
        Assert.False(check.IsDone);

        game.Press(Key.Escape);
        Assert.Equal((true, 7, PopupSettings.PopupName), (check.IsDone, game.Profile.collectedToys.Count, game.TopPopup));
    }

    [Fact]
    public void TakingTheCloudsProfileEndsTheGameAndLeavesTheOldMachineBehind()
    {
        game.UntilItemsRest();
        OpenSettings();
        game.FindInCloud(CloudProfile(toys: 12));
        game.Tap("CloudButton");
        // Escape must not withdraw a choice already made, so the quit button still has to be there
        // afterwards.
        game.Press(Key.Escape);
        game.Tap("QuitButton");
        Assert.True(game.Run.QuitRequested);

        game.Restart();
        game.Until(() => game.Player.ready);
        Assert.Equal(12, game.Profile.collectedToys.Count);
        // Items lying in the old profile's machine must not pass into the new one.
        Assert.Empty(game.Profile.itemsInTheMachineByMachine.SelectMany(machine => machine.Value));
    }

    /// <summary>
    /// The warning names first the profile about to be given up: confirming the cloud warns about
    /// this computer's 7 toys, and the other way round.
    /// </summary>
    [Theory]
    [InlineData("LocalButton", "CloudButton", @"^This computer's.*7.*12", 12)]
    [InlineData("CloudButton", "LocalButton", @"^The cloud's.*12.*7", 7)]
    public void AtStartUpOnlyAConfirmedChoiceCounts(string withdrawn, string confirmed, string warning, int toys)
    {
        game.Restart();
        game.UntilVisible("CanvasSplash/Title");
        game.Player.ReplacePlayerData(ProfileJson.Write(CloudProfile(toys: 12)));
        game.Tap(withdrawn);
        game.Tap("NoButton");
        game.Tap(confirmed);
        Assert.Matches(warning, TextOf("Confirmation/Body"));
        // Tapping a side changes nothing yet; the profile is replaced only after YesButton.
        Assert.Equal(7, game.Profile.collectedToys.Count);

        game.Tap("YesButton");
        game.UntilMainScene();
        Assert.Equal(toys, game.Profile.collectedToys.Count);
    }

    private void OpenSettings()
    {
        game.CloseAllPopups();
        game.OpenSettings();
    }
}
