/*
 * Describes the errors for content names that cannot become constants: names that collide, and
 * tables that yield no keys.
 */
using Microsoft.CodeAnalysis;

namespace Quorvin.Generators;

/// <summary>Content that the generator cannot give a constant. Each is an error at the file.</summary>
internal static class Unnamed
{
    private const string Category = "Quorvin.Content";

    /// <summary>
    /// The message quotes only its first argument, so the second has to read well bare.
    /// </summary>
    public static readonly DiagnosticDescriptor Clash = new(
        "QV0003",
        "Two content names that the code would call the same",
        "\"{0}\" would have the same name in the code as {1}: rename one of them",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "A name's constant is the name with each character that an identifier cannot hold made an underscore, "
            + "and a picture's folders are classes, so that \"puzzle-win\" and \"puzzle_win\" would be one constant.");

    /// <summary>
    /// The second gap takes a predicate such as ContentFile's Problem, "has no column called key",
    /// which an empty table also gets.
    /// </summary>
    public static readonly DiagnosticDescriptor UnreadableTable = new(
        "QV0004",
        "A table of texts without keys",
        "{0} {1}, so its texts have no constants",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);
}
