/*
 * Tours the settings and the popups around them in one game that starts with seven toys from the
 * first machine. Walk goes through the debug, rating, language and gift code popups itself and
 * leaves sharing and the choice between two profiles to its helpers. The profile choice comes last
 * because it replaces the player's data and restarts the game.
 */
namespace Quorvin.Playtest;

internal sealed class SettingsChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(
            player => player.CollectToys(PlayerData.FirstMachine, 7),
            GameDriver.Debugging);
        game.CloseAllPopups();
        game.Tap("DebugButton");
        gallery.Show(game, "settings-debug");
        game.Press(Key.Escape);

        ShareAToy(gallery, game);

        // Nothing opens these two in play.
        PopupManager.Require<PopupFunController>().Open();
        gallery.Show(game, "settings-fun");
        game.Tap("YesButton");
        gallery.Show(game, "settings-rate-us");
        game.Tap("RateButton");

        game.OpenSettings();
        game.Tap("NotificationSwitch");
        gallery.Show(game, "settings");
        game.Tap("LanguageButton");
        gallery.Show(game, "settings-languages");
        game.Press(Key.Escape);

        game.Tap("GiftCodeButton");
        gallery.Show(game, "settings-code");
        // A refused code comes first, so that the Feedback label exists for CheckEach to go
        // through.
        game.Redeem("SPRING");
        gallery.Show(game, "settings-code-refused");
        gallery.CheckEach(GameDriver.Find("Feedback")!.GetInChildren<Label>()!, "_feedback_");
        // Taking the code from the host's own settings keeps this step working when the codes
        // change. First throws if none are configured.
        game.Redeem(GameHost.Current.Settings.GiftCodes.Keys.First());
        gallery.Show(game, "settings-code-redeemed");
        game.Press(Key.Escape);

        ChooseBetweenProfiles(gallery, game);
    }

    private static void ShareAToy(Gallery gallery, GameDriver game)
    {
        game.Tap("CollectionButton");
        // Index 0 needs a collected toy, which the seven given in Walk provide.
        game.Tap("PopupCollectionContent/" + game.Profile.collectedToys[0]);
        gallery.Show(game, "settings-share-card");
        game.Tap("ShareButton");
        gallery.Show(game, "settings-share-sheet");
        game.CloseAllPopups();
    }

    private static void ChooseBetweenProfiles(Gallery gallery, GameDriver game)
    {
        game.FindInCloud(SettingsSteps.CloudProfile(toys: 12));
        gallery.Show(game, "settings-conflict");
        game.Tap("CloudButton");
        gallery.Show(game, "settings-conflict-loaded");

        // The second conflict has to arise during startup, so the profile is replaced while the
        // splash title is still showing.
        game.Restart();
        game.UntilVisible("CanvasSplash/Title");
        game.Player.ReplacePlayerData(ProfileJson.Write(SettingsSteps.CloudProfile(toys: 3)));
        gallery.Show(game, "settings-conflict-at-start", settleSeconds: 0.1);
        // With three toys the cloud choice asks for confirmation, unlike the twelve-toy choice
        // above, which loads at once.
        game.Tap("CloudButton");
        gallery.Show(game, "settings-conflict-confirm", settleSeconds: 0.1);
        // Declining returns to the choice, so the local profile's confirmation can be reached in
        // the same run.
        game.Tap("NoButton");
        game.Tap("LocalButton");
        gallery.Check("settings-conflict-confirm-local");
    }
}
