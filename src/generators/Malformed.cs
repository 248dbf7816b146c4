/*
 * Describes the errors that EntityModelGenerator reports at a component class; its arguments fill
 * the numbered gaps by position, so both must change together.
 */
using Microsoft.CodeAnalysis;

namespace Quorvin.Generators;

/// <summary>Component declarations that the generator cannot write code for. Each is an error at the declaration.</summary>
internal static class Malformed
{
    private const string Category = "Quorvin.Entities";

    /// <summary>
    /// Cutting the ending off a class called Component leaves an empty Name. Write reports it and
    /// leaves it out, because LowerName reads the first letter.
    /// </summary>
    public static readonly DiagnosticDescriptor Nameless = new(
        "QV0001",
        "A component class without a name",
        "{0} names no component: call the class after its component, with the ending Component, as in PositionComponent",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "The accessors are named after the class's name without its ending, so a class called only Component has none.");

    /// <summary>
    /// Slots reports this when the index exceeds the slots filled so far. With one component of its
    /// own, a context can take shared index 1, but index 2 fails, as 2 &gt; 1.
    /// </summary>
    public static readonly DiagnosticDescriptor SharedOutOfReach = new(
        "QV0002",
        "A shared component whose index a context cannot reach",
        "{0} is shared, so it takes index {1} in each of its contexts, but {2} has only {3} components to fill the indices below it",
        Category,
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "Components that several contexts share are numbered first, in name order, so that each has one index everywhere. "
            + "A context that shares one needs enough other components to fill the indices below it.");
}
