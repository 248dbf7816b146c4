namespace Quorvin.Tests.Stage;

/// <summary>Every screen is reached, in every language, without a raw key or an illegible text. A class each, so that they run side by side.</summary>
public abstract class GalleryTests(string language)
{
    public static TheoryData<string> Chapters => [.. Gallery.Chapters.Select(chapter => chapter.GetType().Name)];

    [Theory]
    [MemberData(nameof(Chapters))]
    public void EveryTextIsFinishedAndLegible(string chapter)
    {
        var gallery = new Gallery(language);
        Gallery.Chapters.Single(each => each.GetType().Name == chapter).Walk(gallery);
        Assert.True(gallery.Faults.Count == 0, string.Join('\n', gallery.Faults.Distinct()));
    }

    public sealed class English() : GalleryTests(nameof(English));

    public sealed class Spanish() : GalleryTests(nameof(Spanish));

    public sealed class Korean() : GalleryTests(nameof(Korean));

    public sealed class French() : GalleryTests(nameof(French));

    public sealed class Portuguese() : GalleryTests(nameof(Portuguese));

    public sealed class Thai() : GalleryTests(nameof(Thai));

    public sealed class Russian() : GalleryTests(nameof(Russian));

    public sealed class ChineseSimplified() : GalleryTests(nameof(ChineseSimplified));

    public sealed class ChineseTraditional() : GalleryTests(nameof(ChineseTraditional));
}
