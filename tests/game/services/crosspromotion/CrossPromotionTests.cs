/*
 * Checks the promotion of other games: the banners and pictures of the screen behind the settings,
 * and the interstitial at the start. The tests put a list of games into the cache, where an entry
 * holds a name, a picture address and a link, and then open or reopen the game so that it reads
 * the list. Which links were opened is read from the host, which records them.
 */
using Fennork.CrossPromotion;

namespace Quorvin.Tests.Services;

public sealed class CrossPromotionTests
{
    private const string Icon = "Icons/Star";

    [Theory]
    [InlineData("Quorvin Kites", "Kites")]
    [InlineData("Kites Quorvin Moles", "Kites Moles")]
    [InlineData("Kites Moles Quorvin Owls", "Kites Moles Owls")]
    public void TheBannersShowEachOtherGameOnceHoweverFewThereAre(string listed, string expected)
    {
        // The list includes this game, which must be left out. The name is also the last part of
        // the link, so an opened address tells which banner was tapped.
        using var game = GameDriver.AfterTutorial(_ => OtherGames.Cache([.. listed.Split(' ').Select(name => (name, "", $"https://games.example/{name}"))]));
        OpenMoreGames(game);
        var names = expected.Split(' ');

        for (var index = 0; index < names.Length; index++)
        {
            game.Tap($"Banner{index}");
        }

        var opened = game.Host.OpenedAddresses.ConvertAll(address => address.Segments[^1]);
        Assert.Equal(names[0], opened[0]);
        // The first banner is fixed to the first listed game, but the others may come in any
        // order, so the opened names are sorted. This works because the expected names are
        // alphabetical.
        Assert.Equal(names, opened.Order());
        Assert.Null(GameDriver.Find($"Banner{names.Length}"));

        // One press closes one screen: the settings beneath stay until the next.
        string[] beneath = [.. PopupManager.Instance.Opened.Select(popup => popup.Name)];
        game.Press(Key.Escape);
        Assert.Null(GameDriver.Find("MoreGames"));
        Assert.Equal(beneath, PopupManager.Instance.Opened.Select(popup => popup.Name));
        game.Press(Key.Escape);
        Assert.Equal(beneath[..^1], PopupManager.Instance.Opened.Select(popup => popup.Name));
    }

    [Fact]
    public void PicturesAreDownloadedAndWhatTheListSaysIsNotTrusted()
    {
        using var server = new LoopbackServer();
        using var game = server.NewGame();
        var png = Screen.Capture(9, 16);
        // Four answers serve the two entries with a server address: two real pictures and two
        // bodies that are none.
        server.Answer(200, png).Answer(200, png).Answer(200, "no picture").Answer(200, "no picture");
        // The other entries are hostile in two ways: a link that points to a local program, and a
        // picture path that climbs out of its folder.
        OtherGames.Cache(("Kites", server.Address, "file:///bin/sh"), ("Moles", server.Address, ""), ("Owls", "../art/" + Icon, ""));
        game.Reopen();

        OpenMoreGames(game);
        game.Tap("Game0/InstallButton");
        game.Tap("Banner0");

        var pictures = GameDriver.Find("MoreGames")!.GetAllInChildren<PromoPicture>();
        // Three games make six pictures, of which just the two sent as PNG load; the path that
        // climbs out yields none.
        Assert.Equal((6, 2), (pictures.Count, pictures.Count(picture => picture.IsLoaded)));
        Assert.Empty(game.Host.OpenedAddresses);
    }

    [Fact]
    public void TheInterstitialComesOnceADayAndNothingShowsFromAStaleList()
    {
        using var game = GameDriver.AfterTutorial(_ => OtherGames.Cache(("Kites", Icon, "https://games.example/kites")));
        game.Tap("Interstitial/InstallButton");
        game.Tap("Interstitial/CloseButton");
        Assert.Equal("/kites", Assert.Single(game.Host.OpenedAddresses).AbsolutePath);

        Assert.False(ShowsAfter(hours: 23));
        // By now 25 hours have passed, so a day is over, yet the list has become too old and is
        // dropped.
        Assert.False(ShowsAfter(hours: 2));
        Assert.Empty(CrossPromotionState.games);
        // Renewing the date alone brings the interstitial back without further waiting, which
        // proves that the age of the list held it back and not the daily limit.
        CrossPromotionState.lastUpdated = Clock.Now;
        Assert.True(ShowsAfter(hours: 0));

        bool ShowsAfter(int hours)
        {
            game.Skip(TimeSpan.FromHours(hours));
            // The interstitial is decided at the start of a game, hence the reopening after the
            // clock has moved.
            game.Reopen().Wait(3);
            return GameDriver.Find("Interstitial") is not null;
        }
    }

    private static void OpenMoreGames(GameDriver game)
    {
        game.OpenSettings();
        game.Tap("MoreGamesButton");
        game.Wait(1);
    }
}
