/*
 * Plays the tutorial from a new game to its end, in the order a player must follow, with one
 * deliberate miss on the way. It builds its own driver because AfterTutorial would start past all
 * this.
 */
namespace Quorvin.Playtest;

internal sealed class TutorialChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = new GameDriver(gallery.NewHost()).UntilMainScene();
        gallery.Show(game, "tutorial-1-story");
        game.Tap("StartButton");
        gallery.Show(game, "tutorial-2-lever", settleSeconds: 2);
        game.CatchTutorialEgg();
        gallery.Show(game, "tutorial-3-wait");
        // The pattern picks the texts whose names start with one of the three prefixes; all are
        // tried in this one label.
        gallery.CheckEach(GameDriver.Find("FloatingMessage")!.GetInChildren<Label>()!, "^(tutorial_quorvin|tutorial_reset|quorvin_speak)_");
        game.UntilVisible("Slot1/Ready");
        gallery.Show(game, "tutorial-4-ready");
        game.Tap("Slot1/Item");
        game.Tap("LovelyButton");
        gallery.Show(game, "tutorial-5-second-egg", settleSeconds: 2);
        // A grab without steering first comes up empty; CatchTutorialEgg below then makes the
        // catch.
        game.Grab();
        gallery.Show(game, "tutorial-5-missed");
        game.CatchTutorialEgg();
        gallery.Show(game, "tutorial-6-hurry");
        game.Tap("Slot1/Item");
        gallery.Show(game, "tutorial-7-pay");
        game.Tap("OpenNowButton");
        game.Tap("LovelyButton");
        gallery.Show(game, "tutorial-8-done", settleSeconds: 3);
    }
}
