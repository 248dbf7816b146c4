/*
 * Checks how text is cut into pieces for line breaking, which face its characters get, and how a
 * block is fitted into a box. The three tests share no state and call LineBreaks, Fonts and
 * TextBlock directly, without a running game. Expected values are written out per language because
 * the rules differ by script.
 */
using Quorvin.Engine.Text;
using SkiaSharp;

namespace Quorvin.Tests.Engine;

public sealed class TextTests
{
    /// <summary>
    /// The pieces are joined with "|", so a bar marks where a line may end, and spaces stay at the
    /// end of the piece before the bar. "80 MB" and "до 5 утра" must stay whole. With withinPhrases
    /// true, Chinese and Thai phrases are cut further, into words.
    /// </summary>
    [Theory]
    [InlineData("en", "Grab a well-kept egg", false, "Grab |a |well-|kept |egg")]
    [InlineData("fr", "« Bravo » ! Gagné ?", false, "« Bravo » ! |Gagné ?")]
    [InlineData("zh-Hans", "抓到「彩蛋」，得100分！", false, "抓到「彩蛋」，|得100分！")]
    [InlineData("zh-Hans", "抓到「彩蛋」，得100分！", true, "抓|到|「彩|蛋」，|得|100|分！")]
    [InlineData("en", "Only 80 MB left", false, "Only |80 MB |left")]
    [InlineData("ko", "알을 잡으세요", false, "알을 |잡으세요")]
    [InlineData("th", "คีบไข่แล้ว ฟักเลย", false, "คีบไข่แล้ว |ฟักเลย")]
    [InlineData("th", "คีบไข่แล้ว ฟักเลย", true, "คีบ|ไข่|แล้ว |ฟัก|เลย")]
    [InlineData("ru", "Лови по яйцу и жди до 5 утра", false, "Лови |по яйцу |и жди |до 5 утра")]
    [InlineData("ru", "Да, и всё", false, "Да, |и всё")]
    [InlineData("es", "¡Se acabó el día de la fiesta!", false, "¡Se acabó |el día |de la fiesta!")]
    [InlineData("fr", "Attrape un œuf à la fois", false, "Attrape |un œuf |à la fois")]
    [InlineData("pt", "Pegue o ovo e chegue lá", false, "Pegue |o ovo |e chegue |lá")]
    public void LinesBreakWhereTheScriptAllows(string language, string text, bool withinPhrases, string pieces) =>
        Assert.Equal(pieces, string.Join('|', LineBreaks.Split(text, language, withinPhrases)));

    /// <summary>A rounded face may borrow g and m for д and т, and then "два" reads "gва".</summary>
    [Fact]
    public void RussianIsSetInOneFaceWithUprightLetters()
    {
        // Distinct leaves a single face only if the Cyrillic letters, the digit, the "×" and the
        // Latin name all get the same one.
        var face = Assert.Single("Ещё два дня: не терпится! 3 × Quorvin".Where(character => character != ' ').Select(character => Fonts.For(character, "ru")).Distinct());
        using var font = new SKFont(face, 100);
        string Outline(char letter)
        {
            using var path = font.GetGlyphPath(font.GetGlyph(letter));
            // Moving the bounds to the origin leaves only the shape to compare, so a different
            // side bearing cannot make two equal outlines look unequal.
            path.Transform(SKMatrix.CreateTranslation(-path.Bounds.Left, -path.Bounds.Top));
            return path.ToSvgPathData();
        }

        Assert.NotEqual(Outline('g'), Outline('д'));
        Assert.NotEqual(Outline('m'), Outline('т'));
    }

    [Theory]
    [InlineData("en", "Grab an egg, hatch it and meet your new toy!")]
    [InlineData("es", "¡Atrapa un huevo y conoce a tu pequeño juguete!")]
    [InlineData("fr", "Attrape un œuf, fais-le éclore et découvre ça !")]
    [InlineData("pt", "Pegue um ovo e conheça a sua coleção de brinquedos!")]
    [InlineData("ru", "Хватай яйцо и знакомься со своей новой игрушкой!")]
    [InlineData("ko", "알을 잡아 부화시키고 새로운 장난감을 만나 보세요!")]
    [InlineData("th", "คีบไข่ขึ้นมาแล้วฟักเพื่อพบกับของเล่นชิ้นใหม่ที่น่ารัก")]
    [InlineData("zh-Hans", "抓一颗蛋，把它孵出来，认识你的新玩具吧！")]
    [InlineData("zh-Hant", "抓一顆蛋，把它孵出來，認識你的新玩具吧！")]
    public void EachLanguageHasItsLettersAndWrapsBeforeItShrinks(string language, string text)
    {
        TextBlock Fit(float width, float height, bool wraps = true)
        {
            var block = TextBlock.Fit(new TextRequest(text, language, 40, new(width, height), wraps));
            Assert.True(block.Size.X <= width + 1 && block.Size.Y <= height, $"{block.Size} does not fit {width} x {height}");
            return block;
        }

        var roomy = Fit(3000, 100);
        Assert.Equal((1, 40), (roomy.Lines.Count, roomy.FontSize));
        // Glyph 0 is what a font gives for a character it lacks. Looking at the first line is
        // enough, as the block was just shown to have one.
        Assert.DoesNotContain((ushort)0, roomy.Lines[0].Runs.SelectMany(run => run.Glyphs));

        // A box 400 wide must be met by wrapping, with the size still above 32 of the 40 asked
        // for. At 250 by 70 wrapping no longer suffices and the size drops.
        var narrow = Fit(400, 400);
        Assert.True(narrow.Lines.Count > 1 && narrow.FontSize > 32);
        Assert.InRange(Fit(250, 70).FontSize, 12, 32);

        // Without wrapping only a smaller size helps, and the line must still fill at least 380 of
        // 400, so shrinking too far fails as well.
        var unbroken = Fit(400, 400, wraps: false);
        Assert.Single(unbroken.Lines);
        Assert.InRange(unbroken.Size.X, 380, 400);
    }
}
