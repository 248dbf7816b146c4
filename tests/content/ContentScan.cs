/*
 * Collects names from the game's source text and from the content tables as mentions, each a name
 * with the place it stands, and asserts over such lists. The sources are read once, as lines, when
 * the class is first used, and a search then runs a regular expression over one line after
 * another. Table fields are found by reflection from their names. The asserts gather the failing
 * mentions into a single report, so one run shows them together.
 */
using System.Text.RegularExpressions;

namespace Quorvin.Tests.Content;

/// <summary>The names that the tables and the code ask the content for, each with the place that asks.</summary>
internal static class ContentScan
{
    public static Datamodel Tables { get; } = ShippedContent.Load();

    private static readonly (string File, string[] Lines)[] Sources =
    [
        .. Directory.EnumerateFiles(Path.Combine(HeadlessHost.ProjectFolder, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(HeadlessHost.ProjectFolder, file), File.ReadAllLines(file))),
    ];

    /// <summary>What the pattern's groups called "name" capture in the game's code.</summary>
    public static List<Mention> InCode(string pattern)
    {
        // The pattern sees one line at a time, so a call broken over two lines cannot match as a
        // whole.
        var shape = new Regex(pattern);
        List<Mention> mentions =
        [
            .. from source in Sources
               from line in source.Lines.Index()
               from match in shape.Matches(line.Item)
               from capture in match.Groups["name"].Captures
               select new Mention(capture.Value, $"{source.File}, line {line.Index + 1}"),
        ];
        // A check over no mentions would pass, so a pattern that finds nothing has to fail here.
        Assert.NotEmpty(mentions);
        return mentions;
    }

    public static IEnumerable<Mention> InTables(params (IEnumerable<BaseDAO> Rows, string[] Fields)[] tables) =>
        from table in tables
        from row in table.Rows
        from field in table.Fields
        select new Mention(Read(row, field), row.Locate(field));

    /// <summary>
    /// Finds public fields only, not properties; a misspelt field name throws instead of being
    /// reported as a problem.
    /// </summary>
    public static string Read(BaseDAO row, string field) => (string)row.GetType().GetField(field)!.GetValue(row)!;

    public static void AssertAllExist(IEnumerable<Mention> mentions, Func<string, bool> exists) =>
        AssertNone(mentions.Where(mention => !exists(mention.Name)).Select(mention => $"{mention.Place}: \"{mention.Name}\" does not exist."));

    public static void AssertNone(IEnumerable<string> problems)
    {
        // The lazy query behind the problems runs here, once; an empty report means success.
        var report = string.Join('\n', problems);
        Assert.True(report.Length == 0, report);
    }
}

internal sealed record Mention(string Name, string Place);
