using Microsoft.CodeAnalysis;

namespace Quorvin.Generators;

/// <summary>
/// What the generator needs to know of one component class. It is plain values, which equal those of the last run when the
/// class has not changed, so that the code written then is reused; a symbol or a syntax node would never be equal.
/// </summary>
internal sealed record ComponentDeclaration
{
    private const string Suffix = "Component";

    private static readonly SymbolDisplayFormat FullName = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    private ComponentDeclaration(INamedTypeSymbol type, List<INamedTypeSymbol> attributes, SourcePlace place)
    {
        Name = type.Name.Substring(0, type.Name.Length - Suffix.Length);
        Namespace = type.ContainingNamespace.ToDisplayString();
        Type = type.ToDisplayString(FullName);
        IsUnique = attributes.Any(attribute => attribute.Name == "UniqueAttribute");
        Contexts = attributes.Where(NamesContext).Select(attribute => attribute.Name.Replace("Attribute", "")).ToEquatableArray();
        Fields = type.GetMembers().OfType<IFieldSymbol>()
            .Where(field => field is { IsStatic: false, DeclaredAccessibility: Accessibility.Public })
            .Select(field => (field.Type.ToDisplayString(FullName), field.Name))
            .ToEquatableArray();
        Place = place;
    }

    /// <summary>The class's name without its ending: "Position".</summary>
    public string Name { get; }

    public string Namespace { get; }

    public string Type { get; }

    public bool IsUnique { get; }

    public EquatableArray<string> Contexts { get; }

    public EquatableArray<(string Type, string Name)> Fields { get; }

    public SourcePlace Place { get; }

    /// <summary>The class as its messages name it: "Quorvin.Play.PositionComponent".</summary>
    public string Declared => Type.Replace("global::", "");

    public bool IsFlag => Fields.Count == 0;

    public string LowerName => char.ToLowerInvariant(Name[0]) + Name.Substring(1);

    public string Index => $"{Contexts[0]}ComponentIds.{Name}";

    public string Parameters => string.Join(", ", Fields.Select(each => $"{each.Type} {ParameterOf(each.Name)}"));

    public string Arguments => string.Join(", ", Fields.Select(each => ParameterOf(each.Name)));

    public string Assignments => string.Join(" ", Fields.Select(each => $"component.{each.Name} = {ParameterOf(each.Name)};"));

    public static bool HasComponentName(string className) => className.EndsWith(Suffix, StringComparison.Ordinal);

    /// <summary>The declaration of a class that is marked with a context; null for any other class.</summary>
    public static ComponentDeclaration? From(INamedTypeSymbol type, SourcePlace place)
    {
        var attributes = type.GetAttributes().Select(attribute => attribute.AttributeClass).OfType<INamedTypeSymbol>().ToList();
        return attributes.Any(NamesContext) ? new ComponentDeclaration(type, attributes, place) : null;
    }

    private static bool NamesContext(INamedTypeSymbol attribute) => attribute.BaseType?.Name == "ContextAttribute";

    private static string ParameterOf(string field) => "new" + char.ToUpperInvariant(field[0]) + field.Substring(1);
}
