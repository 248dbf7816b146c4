/*
 * Checks the rows of the localization table against one another, against the tables that name text
 * keys, and against the constants that the code uses. The checks are lazy queries whose results
 * are lines of problems, handed to AssertNone, so a failure lists the offending cells with their
 * places. Keys are compared both ways: a key that a table names must have a text, and a text must
 * be named by a table or by code. The rows and the language columns are read once and shared by
 * the tests.
 */
using System.Text.RegularExpressions;
using Quorvin.Engine.Text;
using static Quorvin.Tests.Content.Mentions;

namespace Quorvin.Tests.Content;

/// <summary>The texts are complete in all languages, and are the ones that the game asks for.</summary>
public sealed class ContentTextTests
{
    /// <summary>
    /// Matches numbered slots such as {0} and tags made of letters and spaces; a tag with a slash
    /// or a digit is not matched.
    /// </summary>
    private const string Placeholder = @"\{\d+\}|<[A-Za-z ]+>";

    private static readonly List<Localization> Texts = Tables.Internationalization.Localization;
    /// <summary>
    /// A language's localization value serves as the name of the field that holds its text, so Read
    /// can fetch it by reflection.
    /// </summary>
    private static readonly string[] Columns = [.. Tables.Parameters.Languages.Select(language => language.localization)];

    // What Spanish, French or Portuguese spell as English does.
    private static readonly string[] SharedWords = ["OK", "No", "Menu", "Collection", "Puzzles", "Notifications", "Cloud", "Tickets", "Fortune", "ID: {0}"];

    [Fact]
    public void EveryTextHasItsOwnKeyAndKeepsItsPlaceholdersInEveryLanguage()
    {
        var keys = new HashSet<string>();
        // Add returns false for a key already in the set, so the second of two equal rows is the
        // one reported. The set tells cases apart, which is enough because keys with capitals are
        // reported by the first condition.
        AssertNone(Texts.Where(row => row.key.Any(char.IsUpper) || !keys.Add(row.key)).Select(row => $"{row.Locate("key")}: \"{row.key}\" is not lower case, or was used before."));

        // Placeholders are compared as sets, so a translation may reorder or repeat them, but may
        // not drop one or bring in a new one.
        AssertNone(
            from row in Texts
            from column in Columns
            where Read(row, column).Length == 0 || !Placeholders(Read(row, column)).SetEquals(Placeholders(row.English))
            select $"{row.Locate(column)}: empty, or its placeholders differ from the English.");
    }

    [Fact]
    public void EveryKeyThatATableNamesIsWritten()
    {
        // Tables may write a key in another case than the text's own row does, so case is ignored
        // here and in EveryTextIsInUse.
        var keys = Texts.Select(row => row.key).ToHashSet(StringComparer.OrdinalIgnoreCase);

        AssertAllExist(KeysInTables(), keys.Contains);
    }

    /// <summary>The code names each of its texts by its constant, and the tables name theirs.</summary>
    [Fact]
    public void EveryTextIsInUse()
    {
        var named = KeysInTables().Concat(ConstantsInCode(typeof(TextKeys))).Select(mention => mention.Name).ToHashSet(StringComparer.OrdinalIgnoreCase);

        AssertNone(Texts.Where(row => !named.Contains(row.key)).Select(row => $"{row.Locate("key")}: nothing shows \"{row.key}\"."));
    }

    /// <summary>
    /// Three languages share the Latin alphabet with English, so there a text counts as
    /// untranslated when it equals the English, apart from shared words and toy names. In the other
    /// languages two Latin letters in a row are enough, once placeholders, ID and MB are taken out:
    /// "ID: {0}" leaves ": " and passes, while "OK" is reported.
    /// </summary>
    [Fact]
    public void NoEnglishIsLeftInAnotherLanguage() => AssertNone(
        from row in Texts
        where !row.key.StartsWith("language_", StringComparison.Ordinal)
        from column in Columns.Except([nameof(Localization.English)])
        let text = Read(row, column)
        where column is nameof(Localization.Spanish) or nameof(Localization.French) or nameof(Localization.Portuguese)
            ? text == row.English && !SharedWords.Contains(text) && !Regex.IsMatch(row.key, @"^toy_\d+_name$")
            : Regex.IsMatch(Regex.Replace(text, Placeholder + "|ID|MB", ""), "[A-Za-z]{2}")
        select $"{row.Locate(column)}: \"{text}\" is not translated.");

    [Fact]
    public void EveryCharacterHasAGlyph()
    {
        using var run = new HeadlessRun();

        // Runes are taken instead of chars, so a character stored as a surrogate pair is looked up
        // once by its full code point. Line breaks are removed because they need no glyph.
        AssertNone(
            from row in Texts
            from column in Columns
            from character in Read(row, column).Replace("\n", "").EnumerateRunes()
            where !Fonts.HasGlyph(character.Value)
            select $"{row.Locate(column)}: no font has U+{character.Value:X4}.");
    }

    /// <summary>
    /// Both key tests draw on this list, so a column added here must have its keys written and also
    /// counts as a use of them. The howToUnlock key is asked only of hats with a negative price and
    /// no iap.
    /// </summary>
    private static IEnumerable<Mention> KeysInTables() => InTables(
        (Tables.Areas.Machine, ["machineName"]),
        (Tables.Items.Egg, ["eggDescription"]),
        (Tables.Items.Toy, ["name", "description"]),
        (Tables.Items.Hat, ["name", "description"]),
        (Tables.Items.Hat.Where(hat => hat.buyPrice < 0 && hat.iap.Length == 0), ["howToUnlock"]),
        (Tables.Puzzles.PuzzleConfig, ["hintDescription", "completeDescription"]),
        (Tables.Store.IAP, ["givenName", "descriptionBuy"]),
        (Tables.Tasks.TaskTypeConfig, ["title", "description"]),
        (Tables.Parameters.Notification, ["title", "message"]),
        (Tables.Parameters.Languages, ["localization_key"]),
        (Tables.Minigame.Boost, ["title_key", "description_key"]),
        (Tables.Minigame.Currency, ["titleKey", "descriptionKey"]));

    private static HashSet<string> Placeholders(string text) => [.. Regex.Matches(text, Placeholder).Select(match => match.Value)];
}
