/*
 * Shares a hatched toy and checks the message on the clipboard, the picture on disk and the sheet
 * that reports the outcome. The constructor opens an egg from the first slot and waits for the
 * share button, so each test begins at the card of the new toy.
 */
using SkiaSharp;
using static Quorvin.Playtest.GameDriver;

namespace Quorvin.Tests.Ui;

public sealed class SharingTests : IDisposable
{
    /// <summary>
    /// The egg is stored in slot 0, which the scene calls Slot1.
    /// </summary>
    private readonly GameDriver game = AfterTutorial(player => player.StoreEgg(0, "EGG_003", 0, "GUARANTEEDTOY"));

    public SharingTests()
    {
        game.Tap("Slot1/Item");
        game.UntilVisible("ShareButton");
        game.Wait(2);
    }

    public void Dispose() => game.Dispose();

    /// <summary>
    /// Null keeps the text from the content, while an empty text takes the translation away. So
    /// only the last row falls back to English; a changed English text in the second row makes no
    /// difference.
    /// </summary>
    [Theory]
    [InlineData(null, null, "Olha o que eu choquei no Quorvin!")]
    [InlineData("Look what came out of my egg!", null, "Olha o que eu choquei no Quorvin!")]
    [InlineData(null, "", "Look what I hatched in Quorvin!")]
    public void TheMessageIsInThePlayersLanguageAndTheConfiguredOneWhereThatHasNone(string? english, string? portuguese, string shared)
    {
        var row = DAO.Content.Internationalization.Localization.First(row => row.key == "share_message");
        (row.English, row.Portuguese) = (english ?? row.English, portuguese ?? row.Portuguese);
        LocalizationManager.Instance.ChangeLanguage(nameof(Localization.Portuguese));
        game.Tap("ShareButton");
        game.UntilVisible(ShareSheet.PopupName);
        Assert.Equal(shared, game.Host.Clipboard);
    }

    [Fact]
    public void SharingAToySavesABrandedPictureCopiesTheMessageAndSaysWhereThePictureIs()
    {
        game.Tap("ShareButton");
        game.UntilVisible(ShareSheet.PopupName);
        // Single also proves that one tap writes one file.
        var first = Assert.Single(Directory.GetFiles(ShareSheet.Folder));
        Assert.Equal(("Image.png", first, LocalizationManager.GetLocalizationTextStatic(TextKeys.share_message)), (Path.GetFileName(first), TextOf("Place"), game.Host.Clipboard));
        using var picture = SKBitmap.Decode(first);
        // Samples a point that the branding covers. The branding is in the saved picture but must
        // be gone from the scene afterwards.
        Assert.Equal((1080, 1920, Quorvin.Stage.Palette.Violet.ToSkia()), (picture.Width, picture.Height, picture.GetPixel(60, 84)));
        Assert.Null(Find("Branding"));

        // The preview is the saved picture, decoded already.
        var preview = Find("Preview")!.Require<Image>().Sprite!;
        using var shown = new SKBitmap(1080, 1920);
        using (var canvas = new SKCanvas(shown))
        {
            preview.Paint(canvas, preview.NaturalSize);
        }

        // Compares the size and two distant points, one in the branding and one lower down,
        // instead of every pixel.
        Assert.Equal((new Vector2(1080, 1920), picture.GetPixel(60, 84), picture.GetPixel(540, 1500)), (preview.NaturalSize, shown.GetPixel(60, 84), shown.GetPixel(540, 1500)));

        // Two taps in one frame are one share, which leaves the first picture alone.
        game.Tap("OkButton");
        var share = PopupManager.Require<CollectEggController>().Object.Require<ShareScreenshotBehaviour>();
        share.OnShareButtonTap();
        share.OnShareButtonTap();
        game.Wait(0.5);
        // One file from the first share and one from the double tap; three would mean that the
        // second tap was not ignored.
        Assert.Equal(2, Directory.GetFiles(ShareSheet.Folder).Length);
        Assert.NotNull(Find("ShareButton"));
    }

    [Fact]
    public void APictureThatCannotBeSavedIsNotReportedAsShared()
    {
        // A file with the folder's name keeps the folder from being created, so saving fails
        // without any change to permissions.
        File.WriteAllText(ShareSheet.Folder, "A file is in the folder's way.");
        game.Tap("ShareButton");
        game.UntilVisible(ShareSheet.PopupName);
        Assert.Contains("could not be saved", TextOf("Outcome"));
        // The message is not copied either, so the player does not paste a text about a picture
        // that does not exist.
        Assert.Empty(game.Host.Clipboard);
    }
}
