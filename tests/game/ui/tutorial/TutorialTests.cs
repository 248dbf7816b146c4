/*
 * Plays the tutorial from a new profile to its end along different paths: by script, with the back
 * key, with an early catch, after misses, after a restart and by random taps. The tests drive the
 * claw, the slots and the popups through GameDriver, and most of the complete runs end in
 * AssertFinished, which holds what a finished tutorial must leave behind. Seeds fix the chance in
 * a run, so that a failure can be played again.
 */
namespace Quorvin.Tests.Ui;

public sealed class TutorialTests
{
    /// <summary>
    /// The middle of the lever lies between these two points, so a touch at 0.64 of the width
    /// steers left and one at 0.66 steers right.
    /// </summary>
    private static readonly Vector2 LeftOfLever = GameDriver.FromFractions(0.64f, 0.74f);
    private static readonly Vector2 RightOfLever = GameDriver.FromFractions(0.66f, 0.74f);

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(77)]
    [InlineData(2027)]
    public void TheScriptPlaysANewProfileToTheEnd(int seed)
    {
        using var game = new GameDriver(new HeadlessHost { Seed = seed });
        using var script = File.OpenText(Path.Combine(HeadlessHost.ProjectFolder, "tests", "scripts", "tutorial.txt"));
        // The script's output is thrown away; a step that fails has to show itself as an exception
        // or in the checks below.
        new ScriptPlayer(game, TextWriter.Null, (540, 960)).Play(script);

        AssertFinished(game, coins: 0);
        // Compares the whole list in order, so a step reported twice, left out or too early fails.
        // The prefix is cut off first: TUTORIAL_START becomes START.
        Assert.Equal(
            [
                "0", "START", "STORY_POPUP_CLOSE", "LEVER_MOVED", "GRAB_BUTTON_PRESSED", "FIRST_EGG_HATCH",
                "GRAB_BUTTON_SECOND_EGG_PRESSED", "SECOND_EGG_TAP", "SECOND_EGG_HATCH", "DONE",
            ],
            game.AnalyticsNames().Where(name => name.StartsWith("TUTORIAL_", StringComparison.Ordinal)).Select(name => name["TUTORIAL_".Length..]));

        game.Reopen();
        // A finished tutorial does not greet the player again, and both toys have been kept.
        Assert.Null(game.TopPopup);
        Assert.Equal(2, game.Profile.collectedToys.Count);
    }

    [Fact]
    public void TheBackKeyAndPatienceFinishItToo()
    {
        using var game = new GameDriver().UntilMainScene();
        // These parts of the screen stay hidden until the tutorial is over; AssertFinished looks
        // for Slot3 at the end.
        Assert.All(["MenuButton", "Slot2", "Slot3"], name => Assert.Null(GameDriver.Find(name)));
        game.Press(Key.Escape);
        game.CatchTutorialEgg();
        game.Tap("Slot1/Item");
        // The egg is not ready yet, and a tap on it at this point of the tutorial must not open a
        // popup.
        Assert.Null(game.TopPopup);

        game.UntilVisible("Slot1/Ready");
        game.Tap("Slot1/Item");
        game.Press(Key.Escape);
        game.CatchTutorialEgg();
        game.Tap("Slot1/Item");
        Assert.Equal("10", GameDriver.TextOf("OpenNowButton"));
        Assert.Null(GameDriver.Find("BoostButtons"));

        // Lets the egg hatch by time instead of paying. The popup goes by itself, and the 10 coins
        // it asked for are still there at the end.
        game.Skip(TimeSpan.FromHours(1));
        game.UntilGone("PopupSpeedUpEggHatching");
        game.Tap("Slot1/Item");
        game.Tap("LovelyButton");
        AssertFinished(game, coins: 10);
    }

    [Fact]
    public void ASecondEggCaughtWithoutAnotherPressStillEndsIt()
    {
        using var game = new GameDriver();
        game.PlayToFirstToy();
        game.Tap("LovelyButton");
        game.UntilItemsRest();
        game.SteerTo(game.Items[0].Place().X);

        // As when the button was pressed just before the card closed.
        SceneObject.FindFirst<GrabButtonBehaviour>()!.StartMinigame();
        game.UntilVisible("SlotsContainer/TutorialArrow");
        game.Tap("Slot1/Item");
        game.Tap("OpenNowButton");
        game.Tap("LovelyButton");
        // OpenNowButton was paid for here, so no coins are left, unlike in the run that waits.
        AssertFinished(game, coins: 0);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void TheButtonIsShownOnlyOverTheEggAndAMissGetsAKindWord(int egg)
    {
        using var game = new GameDriver();
        // Brings the claw to rest away from the egg. For the first egg it is moved half a unit
        // further off: with the claw at 2 and the egg at 1, the sign is +1 and the target 2.5.
        if (egg == 1)
        {
            game.UntilMainScene().Tap("StartButton");
            game.UntilItemsRest();

            // A first try of the lever, the wrong way.
            game.SteerTo(game.Claw.Place().X + (0.5f * Math.Sign(game.Claw.Place().X - game.Items[0].Place().X)));
        }
        else
        {
            game.PlayToFirstToy();
            game.Tap("LovelyButton");
            game.UntilItemsRest();
        }

        Assert.Null(GameDriver.Find("GrabArrow"));
        Assert.NotNull(GameDriver.Find("LeverArrows"));
        // Grabs although the arrow does not point at the button, which must end in a miss and its
        // message.
        game.Grab();
        game.Wait(0.5);
        Assert.Equal(LocalizationManager.GetLocalizationTextStatic(TextKeys.tutorial_quorvin_missed_egg), GameDriver.TextOf("FloatingMessage"));

        // Holds the side of the lever that leads towards the egg, whichever side the claw stopped
        // on.
        var lever = game.Items[0].Place().X < game.Claw.Place().X ? LeftOfLever : RightOfLever;
        Touchscreen.Press(lever);
        game.Until(() => GameDriver.Find("GrabArrow") is not null, timeout: 4, "the arrow to point at the button");
        Touchscreen.Release(lever);
        game.Wait(0.5);
        // Half a second after the release the arrow is still there, so the claw has not slid past
        // the egg.
        Assert.NotNull(GameDriver.Find("GrabArrow"));
        game.Tap("GrabButton");
        game.UntilVisible("Slot1/Item", timeout: 6);
    }

    [Fact]
    public void WhoeverQuitsHalfwayStartsAgain()
    {
        using var game = new GameDriver();
        game.PlayToFirstToy();
        game.Restart();
        game.PlayToFirstToy();
        // The first toy appears once although it was won twice: the half-finished run left nothing
        // in the collection.
        Assert.Equal(["TOY_0101"], game.Profile.collectedToys);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    public void AimlessTappingNeverStrandsIt(int seed)
    {
        string[] targets = ["GrabButton", "Lever", "Slot1", "StartButton", "LovelyButton", "OpenNowButton", "PopupCollectEgg/Hatching"];
        var random = new Random(seed);
        using var game = new GameDriver(new HeadlessHost { Seed = seed }).UntilMainScene();
        // Ends as soon as the tutorial is done; the limit turns a player who is stuck into a
        // failure instead of an endless loop.
        for (var moves = 0; moves < 1500 && !game.Profile.tutorialDone; moves++)
        {
            // With seven targets this gives 0 to 8: 0 to 6 tap a target, 7 presses the back key
            // and 8 steers to the egg. A move that is not possible just now does nothing.
            var move = random.Next(targets.Length + 2);
            if (move == targets.Length)
            {
                game.Press(Key.Escape);
            }
            else if (move > targets.Length && game.Items is [var egg])
            {
                game.SteerTo(egg.Place().X);
            }
            else if (move < targets.Length && GameDriver.Find(targets[move]) is { } target && GameDriver.TouchPoint(target) is { } point)
            {
                game.TapAt(point);
            }

            // Waits 0 to 29 frames, so that taps also fall into the middle of tweens and other
            // movement.
            game.Frames(random.Next(30));
        }

        Assert.True(game.Profile.tutorialDone, $"Stranded at step {game.Profile.tutorialStep}.");
    }

    private static void AssertFinished(GameDriver game, int coins)
    {
        // The tutorial's machine holds a single egg at a time, so more than ten items mean that
        // the ordinary filling has arrived.
        game.Until(() => game.Items.Count > 10);
        Assert.True(game.Profile.tutorialDone);
        Assert.Equal(["TOY_0101", "TOY_0102"], game.Profile.collectedToys);
        Assert.Equal(coins, game.Profile.coins);
        Assert.NotNull(GameDriver.Find("Slot3"));
        Assert.Null(GameDriver.Find("SlotsContainer/TutorialArrow"));
    }
}
