using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Quorvin.Generators;

/// <summary>Writes the index tables, matchers, contexts and accessors of the entity model from its component classes.</summary>
[Generator(LanguageNames.CSharp)]
public sealed class EntityModelGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var components = context.SyntaxProvider.CreateSyntaxProvider(
            static (node, _) => node is ClassDeclarationSyntax { AttributeLists.Count: > 0 } type
                && ComponentDeclaration.HasComponentName(type.Identifier.Text),
            static (found, cancellation) => found.SemanticModel.GetDeclaredSymbol(found.Node, cancellation) is INamedTypeSymbol type
                ? ComponentDeclaration.From(type)
                : null)
            .WithTrackingName("Components");

        context.RegisterSourceOutput(components.Collect(), Write);
    }

    private static void Write(SourceProductionContext output, ImmutableArray<ComponentDeclaration?> found)
    {
        var components = found.OfType<ComponentDeclaration>()
            .OrderBy(component => component.Name, StringComparer.OrdinalIgnoreCase)
            .ToList();
        if (components.Count == 0)
        {
            return;
        }

        var header = Templates.Header(components[0].Namespace);
        output.AddSource("EntityAccessors.g.cs", header + Templates.EntityAccessors(components));
        foreach (var context in components.SelectMany(component => component.Contexts).Distinct())
        {
            output.AddSource($"{context}Context.g.cs", header + Templates.Context(context, Slots(context, components)));
        }
    }

    /// <summary>
    /// A context's components by index. Those that several contexts share are numbered first, across all contexts,
    /// so that each has one index everywhere; the context's own fill the remaining slots in name order.
    /// </summary>
    private static List<ComponentDeclaration> Slots(string context, List<ComponentDeclaration> components)
    {
        var slots = components.Where(component => component.Contexts.SequenceEqual([context])).ToList();
        var shared = components.Where(component => component.Contexts.Count > 1).ToList();
        for (var index = 0; index < shared.Count; index++)
        {
            if (!shared[index].Contexts.Contains(context))
            {
                continue;
            }

            if (index > slots.Count)
            {
                throw new InvalidOperationException($"{context} has too few components to hold {shared[index].Name} at index {index}.");
            }

            slots.Insert(index, shared[index]);
        }

        return slots;
    }
}
