using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quorvin.Tests.Content;

/// <summary>The names that the tables and the code give, each with the place that gives it.</summary>
internal static class Mentions
{
    public static Datamodel Tables { get; } = ShippedContent.Load();

    /// <summary>The game's code as the compiler reads it, so that a call over several lines is still one call.</summary>
    private static readonly (string File, SyntaxNode Root)[] Code =
    [
        .. Directory.EnumerateFiles(Path.Combine(HeadlessHost.ProjectFolder, "src"), "*.cs", SearchOption.AllDirectories)
            .Select(file => (Path.GetRelativePath(HeadlessHost.ProjectFolder, file), CSharpSyntaxTree.ParseText(File.ReadAllText(file)).GetRoot())),
    ];

    /// <summary>The strings that the chosen parts of the code spell out, such as the arguments of some calls.</summary>
    public static List<Mention> InCode(Func<SyntaxNode, IEnumerable<SyntaxNode>> parts)
    {
        List<Mention> mentions =
        [
            .. from file in Code
               from part in parts(file.Root)
               from literal in part.DescendantTokens().Where(token => token.IsKind(SyntaxKind.StringLiteralToken))
               select new Mention(literal.ValueText, Place(file.File, literal)),
        ];
        Assert.NotEmpty(mentions);
        return mentions;
    }

    /// <summary>The names that the code takes from a class of constants, such as "common_ok" of TextKeys.common_ok.</summary>
    public static List<Mention> ConstantsInCode(Type constants)
    {
        List<Mention> mentions =
        [
            .. from file in Code
               from access in file.Root.DescendantNodes().OfType<MemberAccessExpressionSyntax>()
               where access.Expression.ToString() == constants.Name
               let constant = constants.GetProperty(access.Name.Identifier.ValueText)
               where constant is not null
               select new Mention(constant.GetValue(null)!.ToString()!, Place(file.File, access.Name.Identifier)),
        ];
        Assert.NotEmpty(mentions);
        return mentions;
    }

    public static IEnumerable<Mention> InTables(params (IEnumerable<BaseDAO> Rows, string[] Fields)[] tables) =>
        from table in tables
        from row in table.Rows
        from field in table.Fields
        select new Mention(Read(row, field), row.Locate(field));

    public static string Read(BaseDAO row, string field) => (string)row.GetType().GetField(field)!.GetValue(row)!;

    public static void AssertAllExist(IEnumerable<Mention> mentions, Func<string, bool> exists) =>
        AssertNone(mentions.Where(mention => !exists(mention.Name)).Select(mention => $"{mention.Place}: \"{mention.Name}\" does not exist."));

    public static void AssertNone(IEnumerable<string> problems)
    {
        var report = string.Join('\n', problems);
        Assert.True(report.Length == 0, report);
    }

    private static string Place(string file, SyntaxToken token) => $"{file}, line {token.GetLocation().GetLineSpan().StartLinePosition.Line + 1}";
}

internal sealed record Mention(string Name, string Place);
