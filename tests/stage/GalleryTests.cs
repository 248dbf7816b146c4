namespace Quorvin.Tests.Stage;

/// <summary>Every screen is reached, and its texts are read in every language, without a raw key or an illegible text.</summary>
public sealed class GalleryTests
{
    public static TheoryData<string> Chapters => [.. Gallery.Chapters.Select(chapter => chapter.GetType().Name)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryTextIsFinishedAndLegibleInEveryLanguage(string chapter)
    {
        var gallery = new Gallery(nameof(Localization.English)) { ChecksEveryLanguage = true };
        Gallery.Chapters.Single(each => each.GetType().Name == chapter).Walk(gallery);
        Assert.True(gallery.Faults.Count == 0, string.Join('\n', gallery.Faults.Distinct()));
    }
}
