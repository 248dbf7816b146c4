/*
 * Runs EntityModelGenerator on component declarations in memory and checks the indices and
 * accessors it writes, the steps it repeats after an edit and the errors it reports. Compile turns
 * the source texts into a compilation against the framework and the engine, and Driver runs the
 * generator on it with step tracking on. The caching test passes two compilations through one
 * chain of drivers, because reasons for reuse exist only in relation to an earlier run.
 */
using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Quorvin.Generators;

namespace Quorvin.Tests.Generators;

public sealed class EntityModelGeneratorTests
{
    /// <summary>
    /// One context with both kinds of component: LidComponent has no fields and is a plain flag,
    /// while SizeComponent carries two values.
    /// </summary>
    private const string Box = """
        using Quorvin.Engine.Entities;

        namespace Box;

        public sealed class ShelfAttribute() : ContextAttribute("Shelf");

        [Shelf, Unique]
        public sealed class LidComponent : IComponent;

        [Shelf]
        public sealed class SizeComponent : IComponent
        {
            public float width;
            public float height;
        }
        """;

    /// <summary>
    /// Shares its name with the context but declares no component, so editing it must not concern
    /// the generator.
    /// </summary>
    private const string Other = "internal sealed class Shelf { private int count; }";

    private static readonly CSharpParseOptions Language = new(LanguageVersion.Preview);

    /// <summary>The framework's own assemblies and the engine, which the generated code is written against.</summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetDirectoryName(path) == Path.GetDirectoryName(typeof(object).Assembly.Location))
            .Select(path => MetadataReference.CreateFromFile(path)),
        MetadataReference.CreateFromFile(typeof(Entity).Assembly.Location),
    ];

    [Fact]
    public void WritesTheIndicesAndAccessorsOfTheDeclaredComponents()
    {
        // The output compilation holds the given source together with the generated files, so the
        // check for errors covers both.
        Driver().RunGeneratorsAndUpdateCompilation(Compile(Box), out var output, out var diagnostics);

        Assert.Empty(diagnostics);
        Assert.Empty(output.GetDiagnostics().Where(each => each.Severity == DiagnosticSeverity.Error));
        // Skips the tree of Box itself, which comes first, and keeps the generated ones by file
        // name.
        var written = output.SyntaxTrees.Skip(1).ToDictionary(tree => Path.GetFileName(tree.FilePath), tree => tree.ToString());
        Assert.Equal(["EntityAccessors.g.cs", "ShelfContext.g.cs"], written.Keys.Order(StringComparer.Ordinal));
        // The ending Component is dropped from the names. Indices count from 0, so the total of 2
        // is one more than the last index.
        Assert.Contains("""
            public static class ShelfComponentIds
            {
                public const int Lid = 0;
                public const int Size = 1;
                public const int TotalComponents = 2;
            """, written["ShelfContext.g.cs"], StringComparison.Ordinal);
        // A component without fields is reached through a bool instead of methods that take
        // values.
        Assert.Contains("public bool isLid", written["ShelfContext.g.cs"], StringComparison.Ordinal);
        // Each field becomes a parameter, width turning into newWidth, and is assigned one by one
        // to the component that the entity hands out.
        Assert.Contains("""
                    public Entity AddSize(float newWidth, float newHeight)
                    {
                        var component = entity.Take<global::Box.SizeComponent>(ShelfComponentIds.Size);
                        component.width = newWidth; component.height = newHeight;
            """, written["EntityAccessors.g.cs"], StringComparison.Ordinal);
    }

    /// <summary>
    /// The first edit touches a class that is no component and the second adds just a comment
    /// inside one, so neither may write code again. The third adds a field, which changes the
    /// accessors.
    /// </summary>
    [Theory]
    [InlineData(Other, "private int count;", "private int count, total;", false)]
    [InlineData(Box, "public float height;", "public float height; // of the inside", false)]
    [InlineData(Box, "public float height;", "public float height;\n    public float depth;", true)]
    public void OnlyAChangedDeclarationWritesAgain(string file, string text, string edited, bool changes)
    {
        var before = Compile(Box, Other);
        // Finds the tree by its whole text, which is why each row passes the full source and not a
        // file name.
        var tree = before.SyntaxTrees.Single(each => each.ToString() == file);
        // Replaces the first place where the text occurs and leaves the other tree as it is, as an
        // edit in an editor would.
        var after = before.ReplaceSyntaxTree(tree, tree.WithChangedText(tree.GetText().Replace(file.IndexOf(text, StringComparison.Ordinal), text.Length, edited)));

        // The second run starts from the driver that the first returned; a fresh driver would
        // report all steps as new.
        var run = Driver().RunGenerators(before).RunGenerators(after).GetRunResult().Results.Single();

        // Makes sure that the named step was tracked at all, since a check over no steps would
        // pass without proving anything.
        Assert.Contains("Components", run.TrackedSteps.Keys);
        if (changes)
        {
            Assert.Contains(IncrementalStepRunReason.Modified, Reasons(run.TrackedOutputSteps));
        }
        else
        {
            // Looks at the named steps as well as the outputs, so work that is repeated halfway is
            // noticed even if the final code is the same.
            Assert.All(Reasons(run.TrackedSteps).Concat(Reasons(run.TrackedOutputSteps)),
                reason => Assert.True(reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged, $"{reason}"));
        }
    }

    /// <summary>
    /// In the first case nothing is left of the name once the ending Component is dropped. In the
    /// second, A and B take indices 0 and 1 in Shelf, ahead of Lid and Size although those are
    /// declared earlier. Drawer can hold A at 0, but Hook has no other component besides B, so B
    /// cannot have index 1 there.
    /// </summary>
    [Theory]
    [InlineData("""
        [Shelf]
        public sealed class Component : IComponent
        {
            public int value;
        }
        """, "Component", "QV0001", "Box.Component names no component")]
    [InlineData("""
        public sealed class DrawerAttribute() : ContextAttribute("Drawer");
        public sealed class HookAttribute() : ContextAttribute("Hook");

        [Shelf, Drawer]
        public sealed class AComponent : IComponent;

        [Shelf, Hook]
        public sealed class BComponent : IComponent;
        """, "BComponent", "QV0002", "Box.BComponent is shared, so it takes index 1 in each of its contexts, but Hook has")]
    public void AMalformedDeclarationIsReportedWhereItStands(string declarations, string name, string id, string message)
    {
        // Appended to the same file, so the declarations fall into the namespace Box and can use
        // its Shelf attribute.
        var source = Box + "\n" + declarations;
        var run = Driver().RunGenerators(Compile(source)).GetRunResult();

        Assert.Null(run.Results.Single().Exception);
        var diagnostic = Assert.Single(run.Diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (diagnostic.Id, diagnostic.Severity));
        Assert.Contains(message, diagnostic.GetMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Assert.Equal("Box.cs", diagnostic.Location.GetLineSpan().Path);
        // Cuts the reported span out of the source, which shows that the error marks just the
        // class name and not the whole declaration.
        Assert.Equal(name, source.Substring(diagnostic.Location.SourceSpan.Start, diagnostic.Location.SourceSpan.Length));
    }

    /// <summary>
    /// Lists the reason of each output of each step, whatever the step is called.
    /// </summary>
    private static IEnumerable<IncrementalStepRunReason> Reasons(IEnumerable<KeyValuePair<string, ImmutableArray<IncrementalGeneratorRunStep>>> steps) =>
        steps.SelectMany(named => named.Value).SelectMany(step => step.Outputs).Select(output => output.Reason);

    /// <summary>
    /// Takes the parse options of the sources, so that generated trees get the same language
    /// version, and tracks the steps that the caching test reads.
    /// </summary>
    private static CSharpGeneratorDriver Driver() => CSharpGeneratorDriver.Create(
        [new EntityModelGenerator().AsSourceGenerator()],
        parseOptions: Language,
        driverOptions: new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));

    /// <summary>
    /// The first text is always Box.cs, the path expected in reported errors; those after it are
    /// called Other1.cs and so on.
    /// </summary>
    private static CSharpCompilation Compile(params string[] files) => CSharpCompilation.Create(
        "Box",
        files.Select((text, index) => CSharpSyntaxTree.ParseText(text, Language, index == 0 ? "Box.cs" : $"Other{index}.cs")),
        References,
        new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));
}
