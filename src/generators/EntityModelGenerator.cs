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
                ? ComponentDeclaration.From(type, SourcePlace.Of(((ClassDeclarationSyntax)found.Node).Identifier.GetLocation()))
                : null)
            .WithTrackingName("Components");

        context.RegisterSourceOutput(components.Collect(), Write);
    }

    private static void Write(SourceProductionContext output, ImmutableArray<ComponentDeclaration?> found)
    {
        var components = new List<ComponentDeclaration>();
        foreach (var component in found.OfType<ComponentDeclaration>().OrderBy(component => component.Name, StringComparer.OrdinalIgnoreCase))
        {
            if (component.Name.Length == 0)
            {
                output.ReportDiagnostic(Diagnostic.Create(Malformed.Nameless, component.Place.ToLocation(), component.Declared));
            }
            else
            {
                components.Add(component);
            }
        }

        if (components.Count == 0)
        {
            return;
        }

        var header = Templates.Header(components[0].Namespace);
        output.AddSource("EntityAccessors.g.cs", header + Templates.EntityAccessors(components));
        foreach (var context in components.SelectMany(component => component.Contexts).Distinct())
        {
            output.AddSource($"{context}Context.g.cs", header + Templates.Context(context, Slots(output, context, components)));
        }
    }

    /// <summary>
    /// A context's components by index. Those that several contexts share are numbered first, across all contexts,
    /// so that each has one index everywhere; the context's own fill the remaining slots in name order.
    /// </summary>
    private static List<ComponentDeclaration> Slots(SourceProductionContext output, string context, List<ComponentDeclaration> components)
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
                // It is still written, at the end, so that the build fails on this message alone.
                output.ReportDiagnostic(Diagnostic.Create(
                    Malformed.SharedOutOfReach, shared[index].Place.ToLocation(), shared[index].Declared, index, context, slots.Count));
            }

            slots.Insert(Math.Min(index, slots.Count), shared[index]);
        }

        return slots;
    }
}
