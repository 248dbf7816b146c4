/*
 * Drives the puzzle gallery: uncovering won pieces, finishing a puzzle, the marks for new pieces,
 * the pointing finger, swiping and the ways in. A piece is first won and stays unseen until
 * UncoverPiece is called, and the counter includes it from then on. Most tests enter through
 * Opened or OpenGallery, which need a player with at least four toys because the menu entry is
 * locked below that.
 */
using static Quorvin.Playtest.CollectionSteps;
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Collection;

public sealed class PuzzleGalleryTests
{
    private const string Picnic = "PUZZLE_0101";
    private const string Pond = "PUZZLE_0102";
    private const string Popup = "PopupPuzzleGallery";

    private static string Count => TextOf(Popup + "/Count");

    [Fact]
    public void NinePiecesFinishAPuzzleWhichStaysAliveAfterARestart()
    {
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 4));
        for (var piece = 1; piece <= 9; piece++)
        {
            RewardManager.Instance.RewardPuzzlePieceToPlayer();
            game.Tap("PopupGetPuzzle/GalleryButton");
            // The figures must stand still while a piece is missing. This is checked before
            // uncovering, so on the ninth round the puzzle is still at 8/9.
            Assert.False(CastMoves(game));
            Assert.Null(Find("PuzzleCompleted"));
            game.UncoverPiece();
            Assert.Equal($"{piece}/9", Count);
            if (piece < 9)
            {
                game.Tap(Popup + "/CloseButton");
                game.UntilGone(Popup);
                // With its one waiting piece uncovered, nothing is left for the indicator to
                // announce.
                Assert.Null(Find("PuzzleIndicator"));
            }
        }

        Assert.Contains("puzzle-win", PlayedClips.Names);
        Assert.NotNull(Find("PuzzleCompleted"));
        Assert.NotNull(Find("Illustration/Confetti"));
        game.UntilGone("PuzzleCompleted", timeout: 3);

        // The restart separates what lasts from what happens once: the story, the full count and
        // the moving figures remain, while the loose pieces and the confetti do not return.
        game.Restart();
        OpenGallery(game.UntilMainScene());
        Assert.Equal(("9/9", LocalizationManager.GetLocalizationTextStatic(TextKeys.puzzle_0101_complete)), (Count, TextOf("Story")));
        Assert.Null(Find(Popup + "/PuzzlePiece"));
        Assert.Null(Find("Illustration/Confetti"));
        Assert.True(CastMoves(game));
    }

    [Fact]
    public void TheLastUnseenPieceClearsTheMarkOfItsOwnPageOnly()
    {
        using var game = Opened(player =>
        {
            player.WinPieces(Picnic, 2, unseen: 2);
            player.WinPieces(Pond, 1, unseen: 1);
        });

        game.UncoverPiece();
        // One of two unseen pieces remains on page 1, so its mark stays. The next uncovering
        // clears it, and page 2 keeps its mark for the piece of Pond.
        Assert.Equal((true, true), (IsMarked(1), IsMarked(2)));
        game.UncoverPiece();
        Assert.Equal((false, true), (IsMarked(1), IsMarked(2)));

        bool IsMarked(int page) => game.PageButton(page).NewContent!.Active;
    }

    [Fact]
    public void TheFingerPointsAtAWaitingPieceAndWaitsAgainAfterATap()
    {
        using var game = Opened(player => player.WinPieces(Picnic, 5, unseen: 2));
        for (var piece = 0; piece < 2; piece++)
        {
            // The finger must be absent after 2.5 seconds and appear within one more. The second
            // round repeats this, so uncovering a piece has to start the delay again.
            game.Wait(2.5);
            Assert.Null(Find("FingerTap"));
            game.UntilVisible("FingerTap", timeout: 1);
            Assert.True(PulsingPieces()[0].Transform.WorldBounds.Contains(Find("FingerTap")!.Transform.Position));
            game.UncoverPiece();
        }

        // Four seconds exceed the whole delay measured above, so the finger stays away because no
        // piece is waiting and not because it is early.
        game.Wait(4);
        Assert.Null(Find("FingerTap"));
    }

    [Fact]
    public void SwipesTurnThePagesAndStopAtBothEnds()
    {
        using var game = Opened(player => player.WinPieces(Pond, 1, unseen: 1));
        // The first drag pushes against the first page and the third against the last, so both
        // leave the count as it was. Page 2 reads 0/12 despite its won piece, because that one is
        // still covered and pulsing.
        foreach (var (toX, count) in new[] { (0.9f, "0/9"), (0.1f, "0/12"), (0.1f, "0/12"), (0.9f, "0/9") })
        {
            game.Drag(0.5f, 0.5f, toX, 0.5f);
            game.Wait(0.3);
            Assert.Equal(count, Count);
            Assert.Equal(count == "0/12" ? 1 : 0, PulsingPieces().Count);
        }
    }

    [Fact]
    public void TheMenuEntryOpensWithTheFourthToy()
    {
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 3));
        OpenGallery(game);
        Assert.Equal("PopupMenu", game.TopPopup);

        // The fourth toy arrives while the menu is open, so the entry has to unlock without the
        // menu being reopened.
        game.Player.GrantItem("TOY_0104");
        game.Tap("MenuPuzzles");

        Assert.Equal(Popup, game.TopPopup);
    }

    [Fact]
    public void TheNewPiecePopupLeadsToThePuzzleOfThatPiece()
    {
        using var game = AfterTutorial(player => player.WinPieces("PUZZLE_0201", 9));
        // The preference names another machine beforehand, so a popup that followed the stale
        // value would show the wrong world.
        Preferences.SetString(RewardManager.LastPuzzleMachine, "MACHINE_0003");
        game.Player.GrantNewPuzzlePiece("MACHINE_0002");
        PopupManager.Require<PopupGetPuzzleController>().Init(1);
        Assert.Equal("Bubble Reef", TextOf("PopupGetPuzzle/Heading"));

        game.Tap("GalleryButton");
        game.UncoverPiece();

        // The nine pieces given at the start complete PUZZLE_0201, so the new one opens the next
        // puzzle at 1/12 on page 2.
        Assert.Equal(("Bubble Reef", "1/12"), (TextOf(Popup + "/WorldName"), Count));
        Assert.True(game.PageButton(2).isSelected);
        Assert.False(Preferences.HasKey(RewardManager.LastPuzzleMachine));
    }

    private static GameDriver Opened(Action<PlayerManager> prepare)
    {
        var game = AfterTutorial(player => prepare(player.CollectToys(Meadow, 4)));
        OpenGallery(game);
        return game;
    }

    private static void OpenGallery(GameDriver game)
    {
        game.OpenFromMenu("MenuPuzzles");
        game.Wait(0.3);
    }

    /// <summary>
    /// Compares one figure's position 0.3 seconds apart. The gallery must be open on the page that
    /// shows it, otherwise the lookup finds nothing and the test stops with an exception.
    /// </summary>
    private static bool CastMoves(GameDriver game)
    {
        var bee = Find(Popup + "/toy_0103")!.Transform;
        var before = bee.AnchoredPosition;
        game.Wait(0.3);
        return bee.AnchoredPosition != before;
    }
}
