/*
 * Plays the settings, language, rating and debug popups through the game driver and checks their
 * effect in the scene, on the host and in the stored preferences. Each test starts from a profile
 * that is past the tutorial and taps objects by name, as a player would. Where a choice has to
 * last, the game is reopened on the same data and the same checks run again.
 */
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Ui;

public sealed class SettingsTests
{
    /// <summary>
    /// The last value is the mixer group that falls silent with the switch; notifications have no
    /// sound, hence null.
    /// </summary>
    [Theory]
    [InlineData("MusicSwitch", "musicOn", "MusicVolume")]
    [InlineData("SoundSwitch", "sfxOn", "SFXVolume")]
    [InlineData("NotificationSwitch", "localNotification", null)]
    public void ASwitchActsAndIsStoredAtOnceAndStaysOffOverARestart(string name, string key, string? silenced)
    {
        using var game = AfterTutorial();
        game.OpenSettings();
        Assert.Empty(SwitchedOff());
        Assert.Contains(game.Host.UniqueId, TextOf("UserId"));

        game.Tap(name);
        Assert.Equal("False", Stored(game, key));
        AssertOff();

        game.Reopen().OpenSettings();
        AssertOff();

        game.Tap(name);
        Assert.Equal("True", Stored(game, key));
        Assert.Empty(Silent());

        // SingleOrDefault gives null when no group is silent, which fits the notification row, and
        // throws when both are, so a switch that silences too much fails. For SoundSwitch the
        // expected pair is that one toggle and SFXVolume.
        void AssertOff()
        {
            Assert.Equal([name], SwitchedOff());
            Assert.Equal(silenced, Silent().SingleOrDefault());
        }

        static IEnumerable<string> SwitchedOff() => SceneObject.FindAll<Toggle>().Where(toggle => !toggle.IsOn).Select(toggle => toggle.Name);

        static IEnumerable<string> Silent() => ((string[])["MusicVolume", "SFXVolume"]).Where(group => AudioManager.Instance.masterMixer!.GetDecibels(group) <= Decibels.Silence);
    }

    [Fact]
    public void AChosenLanguageChangesEveryOpenTextAtOnceAndIsKeptOverARestart()
    {
        // The host's language makes the game start in Russian, so a text left behind after the
        // change can be told by its letters.
        using var game = AfterTutorial(player => player.SettleIn(toys: 3), new HeadlessHost { SystemLanguage = "Russian" });
        game.OpenSettings();
        game.Tap("LanguageButton");

        // The texts that come and go by themselves, over and behind the popups.
        game.Player.IncreaseDailyTaskWithType(game.Profile.dailyTasksAssigned.Values.First().taskType);
        game.UntilVisible("TaskToast");
        TutorialHelper.Say(TextKeys.tutorial_quorvin_now_we_wait);
        SceneObject.FindAll<ResetMachineTimerController>().Single().ResetMachine();
        game.Wait(0.3);
        // Proves that all four texts are up and in Russian first; without this, the check after
        // the change would also pass if they were missing.
        Assert.All(["Bubble", "RefillTime", "TaskToast", "MusicSwitch"], name => Assert.Contains(RussianTexts(), path => path.Contains(name)));

        game.Tap("Languages/French");
        // The Russian entry in the list keeps its name in its own language, so it is left out.
        Assert.DoesNotContain(RussianTexts(), path => !path.Contains("Languages/Russian"));
        Assert.Equal(LocalizationManager.GetLocalizationTextStatic(TextKeys.tutorial_quorvin_now_we_wait), TextOf("Bubble"));
        // The toast shows its text in capitals, and a text replaced while it is open has to be in
        // capitals as well.
        Assert.DoesNotContain(TextOf("TaskToast/Text"), char.IsLower);
        Assert.Equal((PopupSettings.PopupName, "French"), (game.TopPopup, Stored(game, "lang")));
        AssertFrench();

        game.Reopen().OpenSettings();
        AssertFrench();
        game.Tap("LanguageButton");
        // Exactly one entry carries the mark of the chosen language, and its path must lie under
        // French.
        Assert.Contains("Languages/French", Assert.Single(FindAll("Languages/Selected")).Path);

        static void AssertFrench()
        {
            Assert.Equal(("Musique", "Français"), (TextOf("MusicSwitch"), TextOf("LanguageName")));
            Assert.Equal(Sprite.Load(Pictures.Flags.French), Assert.Single(Find("LanguageButton/Flag")!.Children).Require<Image>().Sprite);
        }

        // Looks for one letter from А to я in each visible label. The range leaves out Ё and ё,
        // which lie outside it in Unicode, but a single other letter is enough to count.
        static List<string> RussianTexts() =>
            [.. SceneObject.FindAll<Label>().Where(label => IsVisible(label.Object) && label.Text.Any(letter => letter is >= 'А' and <= 'я')).Select(label => label.Object.Path)];
    }

    [Fact]
    public void APlayerWhoHasFunIsLedToTheStoreAndMarkedAsHavingRated()
    {
        using var game = AfterTutorial();
        game.Restart();
        // The configuration has to be loaded before its entry can be found and changed, and the
        // address is set before the main scene comes up.
        game.Until(DAO.Instance.IsReady);
        Config.GetConfig("android_store_url")!.value = "https://store.example/quorvin";
        game.UntilMainScene();

        PopupManager.Require<PopupFunController>().Open();
        game.Tap("YesButton");
        game.Tap("RateButton");
        Assert.Equal((true, null), (game.Profile.ratedUs, game.TopPopup));
        // The host records the address, so the test can compare it without a browser.
        Assert.Equal([new Uri("https://store.example/quorvin")], game.Host.OpenedAddresses);
    }

    [Fact]
    public void AnOrdinaryGameHasNoDebugObjects()
    {
        using var game = AfterTutorial();
        Assert.Empty(SceneObject.FindAll<DebugButtonController>(true));
        Assert.Null(PopupManager.Instance.GetPopup(PopupDebugController.PopupName));
    }

    [Fact]
    public void ADebugRowMarksWhetherItsActionFailed()
    {
        using var game = AfterTutorial(configure: GameDriver.Debugging);
        game.Tap("DebugButton");
        var popup = PopupManager.Require<PopupDebugController>();
        var row = popup.debugPrefab.Instantiate(popup.grid);
        var runs = 0;
        // The counter rises before it is compared: the first tap gives 1, which is not above 1,
        // and the second gives 2 and throws.
        row.Require<DebugItem>().Init(new DebugObject("Once", "Fails the second time", () => ArgumentOutOfRangeException.ThrowIfGreaterThan(++runs, 1)));

        game.Tap(row);
        Assert.Equal((true, false), (popup.Success.Active, popup.Error.Active));
        game.Tap(row);
        // The marks exclude each other, so the failure must also take away the success mark of the
        // tap before.
        Assert.Equal((false, true), (popup.Success.Active, popup.Error.Active));
    }

    /// <summary>
    /// Reads the file itself and not the running game's settings, so a value that was changed but
    /// not yet written is noticed. A key that is absent gives null.
    /// </summary>
    private static string? Stored(GameDriver game, string key) =>
        System.Text.Json.Nodes.JsonNode.Parse(File.ReadAllText(Preferences.PathIn(game.Host.DataFolder)))![key]?.ToString();
}
