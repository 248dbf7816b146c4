/*
 * Opens the toy collection from the main scene and the world selector and checks which toys are in
 * colour, what the counts say and how the pages are divided. A world has a page for its ordinary
 * toys and may have checklist toys on a shelf after them. Players are set up with a number of toys
 * before the game starts. ToysInColour reads the open popup, so it needs the collection on screen.
 */
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Collection;

public sealed class ToyCollectionTests
{
    private const string Popup = "PopupCollectionContent";

    [Fact]
    public void OnlyAnOwnedToyIsInColourAndOpensItsCard()
    {
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 6));
        game.Tap("CollectionButton");

        Assert.Equal("6/12", TextOf(Popup + "/Count"));
        Assert.Equal(Toy.GetAllToysPerMachine(Meadow).Take(6).Select(toy => toy.id), ToysInColour());

        // The seventh toy is not owned, so tapping it must leave the collection on top.
        game.Tap("TOY_0107");
        Assert.Equal(Popup, game.TopPopup);

        game.Tap("TOY_0106");
        Assert.Equal(LocalizationManager.GetLocalizationTextStatic(TextKeys.toy_0106_name), TextOf("PopupCollectionItem/Title"));
        Assert.Equal(2, FindAll("PopupCollectionItem/Star").Count());
    }

    [Fact]
    public void TheChecklistPageHasItsOwnCountAndShelf()
    {
        // Thirteen toys are the twelve ordinary ones and the first of two from the checklist.
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 13));
        game.Tap("CollectionButton");
        game.Wait(0.3);
        Assert.NotNull(Find("ShelfComplete"));
        // The position is kept as a point because the toy itself is gone from view on the second
        // page.
        var lastPlace = TouchPoint(Find("TOY_0112")!)!.Value;

        game.TurnToPage(2);
        Assert.Equal("1/2", TextOf(Popup + "/Count"));
        Assert.Equal(["TOY_0113"], ToysInColour());
        Assert.Null(Find("ShelfComplete"));
        Assert.NotNull(Find("HowToEarn"));

        // The second page has only two toys, so a tap where the twelfth was must open nothing.
        game.TapAt(lastPlace);
        Assert.Equal(Popup, game.TopPopup);

        game.Press(Key.Escape);
        game.Player.GrantItem("TOY_0114");
        game.Tap("CollectionButton");
        // The collection opens on the first page again, and its count leaves the checklist toys
        // out.
        Assert.Equal("12/12", TextOf(Popup + "/Count"));
        game.TurnToPage(2);
        Assert.NotNull(Find("ShelfComplete"));
        Assert.NotNull(Find("AllEarned"));
    }

    [Fact]
    public void EveryWorldsChecklistToysStartOnAShelfOfTheirOwn()
    {
        using var game = GameDriver.AfterTutorial();
        var popup = PopupManager.Require<PopupCollectionContentController>();
        Assert.All(Machine.GetAll(), machine =>
        {
            popup.Init(machine.id);
            var firstOfChecklist = ToyManager.Instance.GetAllToys(machine.id).FindIndex(toy => toy.checklist == 1);
            // The checklist must begin right after the last place of the ordinary pages, or be
            // absent, which gives -1. In Meadow twelve toys precede TOY_0113, so its index is 12
            // and pages times rows times toys per row must be 12 too.
            Assert.Contains(firstOfChecklist, (int[])[-1, popup.amountOfPages * popup.rows * popup.toysPerRow]);
        });
    }

    [Fact]
    public void TheSlotsGrowWithThePage()
    {
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 14));
        game.Tap("CollectionButton");

        // Asking for all toys at once puts 14 in one view, two more than the ordinary page holds,
        // so slots must be added.
        Find(Popup)!.Require<PopupCollectionContentController>().collectionController.ShowToysInRange(CollectionController.All, CollectionController.All, Meadow);

        Assert.Equal(14, ToysInColour().Count);
    }

    [Fact]
    public void TheSelectorOpensTheShelfAndThePuzzlesOfTheWorldInFront()
    {
        using var game = AfterTutorial(player => player.CollectToys(Meadow, 12).CollectToys(Reef, 2).WinPieces("PUZZLE_0201", 3));
        game.OpenWorldSelector();
        game.BrowseTo(Reef);

        game.Tap("CollectionButton");
        Assert.Equal(["TOY_0201", "TOY_0202"], ToysInColour());
        game.Press(Key.Escape);

        game.Tap("PuzzlesButton");
        Assert.Equal(("Bubble Reef", "3/9"), (TextOf("PopupPuzzleGallery/WorldName"), TextOf("PopupPuzzleGallery/Count")));

        game.Wait(0.3);
        // The swipe turns to the next puzzle, which has no pieces yet. The world behind the popup
        // must not move with it.
        game.Drag(0.8f, 0.5f, 0.2f, 0.5f);
        game.Wait(0.6);
        Assert.Equal("0/12", TextOf("PopupPuzzleGallery/Count"));
        Assert.Equal(Reef, game.Player.GetCurrentMachineToDisplay());
    }

    [Fact]
    public void TheButtonAppearsWhenTheTutorialEnds()
    {
        using var game = new GameDriver().UntilMainScene();
        Assert.Null(Find("CollectionButton"));

        game.Player.TutorialDone();

        Assert.NotNull(Find("CollectionButton"));
    }

    [Fact]
    public void TheFreeCoinsMarkShowsWhenItsTimeComesUntilTheCollectionOpens()
    {
        // The coins fall due 20 seconds after the start, so the mark must be absent at first and
        // appear without any input.
        using var game = AfterTutorial(player => player.player.timeToGetCoinsPerToy["TOY_0101"] = Clock.Now.PlusSeconds(20));
        Assert.Null(Find("CollectionButton/Coin"));

        game.UntilVisible("CollectionButton/Coin");
        game.Tap("CollectionButton");

        // Opening the collection is enough to clear the mark; no toy is tapped.
        Assert.Null(Find("CollectionButton/Coin"));
    }

    /// <summary>
    /// An owned toy is recognised by the normal material on its picture, and the picture's name is
    /// the toy's id. The order is that of the children, which the list comparisons rely on.
    /// </summary>
    private static List<string> ToysInColour() =>
        [.. Find(Popup)!.GetAllInChildren<UILoadSpriteFromResources>().Where(picture => picture.image.Material == Material.Normal).Select(picture => picture.Name)];
}
