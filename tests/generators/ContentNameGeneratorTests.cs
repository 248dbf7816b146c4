/*
 * Runs ContentNameGenerator and SpeltNameAnalyzer on small compilations in memory and checks the
 * code they write and the errors they report. Driver feeds the generator made-up content files,
 * Metadata gives these the build metadata that sorts them into sounds, pictures and texts, and
 * Compile builds the code around them. The generator driver is immutable: each run returns a new
 * one, and a later run has to go on from it to show what was reused.
 */
using System.Collections.Immutable;
using System.Globalization;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Text;
using Quorvin.Generators;

namespace Quorvin.Tests.Generators;

public sealed class ContentNameGeneratorTests
{
    /// <summary>
    /// The generated code refers to these types. They are declared here because the compilation
    /// does not reference the game.
    /// </summary>
    private const string Types = """
        namespace Quorvin.Ui
        {
            public readonly record struct SoundName(string Value);

            public readonly record struct TextKey(string Value);
        }

        namespace Quorvin.Data
        {
            public readonly record struct PictureName(string Value);
        }
        """;

    /// <summary>
    /// Used for the sources and for the driver alike, since a compilation does not accept syntax
    /// trees of different language versions.
    /// </summary>
    private static readonly CSharpParseOptions Language = new(LanguageVersion.Preview);

    /// <summary>
    /// The runtime lists the assemblies it may load in one string of paths. Those in the folder of
    /// the core library are the framework's; the others, such as the test's own packages, are
    /// dropped.
    /// </summary>
    private static readonly MetadataReference[] References =
    [
        .. ((string)AppContext.GetData("TRUSTED_PLATFORM_ASSEMBLIES")!).Split(Path.PathSeparator)
            .Where(path => Path.GetDirectoryName(path) == Path.GetDirectoryName(typeof(object).Assembly.Location))
            .Select(path => MetadataReference.CreateFromFile(path)),
    ];

    [Fact]
    public void WritesAConstantForEveryName()
    {
        // Packs the awkward cases into one table: a byte order mark before the header, a quoted
        // field with a comma and a line break, and a key that is a C# keyword.
        var texts = new Text("Localization.common.csv", "\uFEFFkey,English\r\ncommon_ok,OK\r\ntoast_done,\"Done,\r\nwell done\"\r\nclass,Class\r\n");

        // The text file at the end gets no metadata, so it must not lead to any code.
        Driver(new("SFX/puzzle-win.score"), new("SFX/Tap.score"), new("art/Icons/Lock.svg"), new("art/Machine_0001/Egg.svg"), texts, new("notes.txt"))
            .RunGeneratorsAndUpdateCompilation(Compile(Types), out var output, out var diagnostics);

        Assert.Empty(diagnostics);
        // Compiles the result as well, since text that looks right could still name a type that
        // does not exist.
        Assert.Empty(output.GetDiagnostics().Where(each => each.Severity == DiagnosticSeverity.Error));
        // The first tree is the source given to Compile; those after it were generated.
        var written = output.SyntaxTrees.Skip(1).ToDictionary(tree => Path.GetFileName(tree.FilePath), tree => tree.ToString());
        Assert.Equal(["Pictures.g.cs", "Sounds.g.cs", "TextKeys.g.cs"], written.Keys.Order(StringComparer.Ordinal));
        // A hyphen cannot stand in an identifier, so it becomes an underscore, while the value
        // keeps the file's real name. Tap comes first although it was passed second, as capitals
        // sort before small letters in ordinal order.
        Assert.Contains("""
            public static class Sounds
            {
                public static SoundName Tap => new("Tap");
                public static SoundName puzzle_win => new("puzzle-win");
            }
            """, written["Sounds.g.cs"], StringComparison.Ordinal);
        // Each folder becomes a nested class, and the value joins folder and file with a slash
        // although the metadata holds a backslash.
        Assert.Contains("""
            public static class Pictures
            {
                public static class Icons
                {
                    public static PictureName Lock => new("Icons/Lock");
                }

                public static class Machine_0001
                {
                    public static PictureName Egg => new("Machine_0001/Egg");
                }
            }
            """, written["Pictures.g.cs"], StringComparison.Ordinal);
        // The keyword gets an @ in the code but not in its value. The line break inside the quoted
        // field has not produced a fourth key.
        Assert.Contains("""
            public static class TextKeys
            {
                public static TextKey @class => new("class");
                public static TextKey common_ok => new("common_ok");
                public static TextKey toast_done => new("toast_done");
            }
            """, written["TextKeys.g.cs"], StringComparison.Ordinal);
    }

    /// <summary>
    /// In the first two rows two names meet in one identifier: a hyphen becomes the underscore that
    /// the other file already has, and a picture has the name of a folder. The error is placed at
    /// the second file. The last row has a table without its key column.
    /// </summary>
    [Theory]
    [InlineData("SFX/puzzle-win.score", "SFX/puzzle_win.score", "", "QV0003", "SFX/puzzle_win.score", "\"puzzle_win\" would have the same name in the code as \"puzzle-win\"")]
    [InlineData("art/Icons.svg", "art/Icons/Lock.svg", "", "QV0003", "art/Icons/Lock.svg", "\"Icons/Lock\" would have the same name in the code as \"Icons\"")]
    [InlineData("Localization.common.csv", "SFX/Tap.score", "English,Spanish\nOK,Aceptar\n", "QV0004", "Localization.common.csv", "Localization.common.csv has no column called key")]
    public void ContentThatCannotBeNamedIsReportedAtItsFile(string file, string other, string text, string id, string at, string message)
    {
        var run = Driver(new(file, text), new(other)).RunGenerators(Compile(Types)).GetRunResult();

        // The driver catches an exception from a generator and keeps it in the result, so it would
        // not fail the test by itself.
        Assert.Null(run.Results.Single().Exception);
        var diagnostic = Assert.Single(run.Diagnostics);
        Assert.Equal((id, DiagnosticSeverity.Error), (diagnostic.Id, diagnostic.Severity));
        Assert.Contains(message, diagnostic.GetMessage(CultureInfo.InvariantCulture), StringComparison.Ordinal);
        Assert.Equal(at, diagnostic.Location.GetLineSpan().Path);
    }

    [Fact]
    public void AFileThatGivesTheSameNamesReusesTheCode()
    {
        var tap = new Text("SFX/Tap.score", "tempo 120");
        var driver = Driver(tap, new("SFX/Pop.score")).RunGenerators(Compile(Types));

        // Changes the contents of a sound and adds an unrelated class, but leaves every name as it
        // was.
        var edited = driver.ReplaceAdditionalText(tap, new Text(tap.Path, "tempo 90")).RunGenerators(Compile(Types, "internal sealed class Other;"));
        var added = edited.AddAdditionalTexts([new Text("SFX/Claw.score")]).RunGenerators(Compile(Types));

        var reasons = Reasons(edited.GetRunResult().Results.Single().TrackedOutputSteps);
        // Unchanged means that a step ran again with an equal result, Cached that it did not run;
        // neither writes new code.
        Assert.All(reasons, reason => Assert.True(reason is IncrementalStepRunReason.Cached or IncrementalStepRunReason.Unchanged, $"{reason}"));
        // Guards the check above: a new name must still get through, or a generator that never
        // updates would pass.
        Assert.Contains(IncrementalStepRunReason.Modified, Reasons(added.GetRunResult().Results.Single().TrackedOutputSteps));
    }

    [Fact]
    public async System.Threading.Tasks.Task AContentNameSpeltOutInAStringIsAnError()
    {
        // Holds three names spelt out, as a literal, through a constant and in Sprite.Load, beside
        // uses that must pass: a value known only at run time, a default, a joined path and the
        // constant within Sounds itself.
        var code = Compile(Types, """
            namespace Quorvin.Engine.Drawing
            {
                public sealed class Sprite
                {
                    public static Sprite Load(string path) => new();
                }
            }

            namespace Quorvin.Ui
            {
                public static class Layout
                {
                    private const string Chime = "Chime";

                    public static readonly SoundName[] Played = [new("Tap"), new SoundName(Chime), new SoundName(System.Environment.MachineName), default];

                    public static Quorvin.Engine.Drawing.Sprite Flag(string language) => language == ""
                        ? Quorvin.Engine.Drawing.Sprite.Load("Flags/English")
                        : Quorvin.Engine.Drawing.Sprite.Load("Flags/" + language);
                }

                public static class Sounds
                {
                    public static SoundName Tap => new("Tap");
                }
            }
            """);

        var diagnostics = await code.WithAnalyzers([new SpeltNameAnalyzer()]).GetAnalyzerDiagnosticsAsync();

        Assert.All(diagnostics, diagnostic => Assert.Equal(("QV0005", DiagnosticSeverity.Error), (diagnostic.Id, diagnostic.Severity)));
        // Sorted by position first, because analyzers may report in any order.
        Assert.Equal(
            [
                "\"Tap\" spells out a name that the compiler cannot check: use its constant in Sounds",
                "\"Chime\" spells out a name that the compiler cannot check: use its constant in Sounds",
                "\"Flags/English\" spells out a name that the compiler cannot check: use its constant in Pictures",
            ],
            diagnostics.OrderBy(diagnostic => diagnostic.Location.SourceSpan.Start).Select(diagnostic => diagnostic.GetMessage(CultureInfo.InvariantCulture)));
    }

    /// <summary>
    /// Flattens the steps, their runs and their outputs into a plain list of reasons. An empty list
    /// would satisfy Assert.All, so the tests also look for a reason that must be there.
    /// </summary>
    private static IEnumerable<IncrementalStepRunReason> Reasons(IEnumerable<KeyValuePair<string, ImmutableArray<IncrementalGeneratorRunStep>>> steps) =>
        steps.SelectMany(named => named.Value).SelectMany(step => step.Outputs).Select(output => output.Reason);

    /// <summary>
    /// Steps have to be tracked for the reasons to be recorded, and None means that no kind of
    /// output is switched off.
    /// </summary>
    private static CSharpGeneratorDriver Driver(params Text[] content) => CSharpGeneratorDriver.Create(
        [new ContentNameGenerator().AsSourceGenerator()],
        content,
        Language,
        new Metadata(),
        new GeneratorDriverOptions(IncrementalGeneratorOutputKind.None, trackIncrementalGeneratorSteps: true));

    /// <summary>
    /// Names the files by position, File0.cs and on, so the source passed first is also the first
    /// syntax tree.
    /// </summary>
    private static CSharpCompilation Compile(params string[] files) => CSharpCompilation.Create(
        "Box",
        files.Select((text, index) => CSharpSyntaxTree.ParseText(text, Language, $"File{index}.cs")),
        References,
        new CSharpCompilationOptions(OutputKind.DynamicallyLinkedLibrary, nullableContextOptions: NullableContextOptions.Enable));

    /// <summary>Gives each file the metadata that the game's project file gives it, after its folder.</summary>
    private sealed class Metadata : AnalyzerConfigOptionsProvider
    {
        public override AnalyzerConfigOptions GlobalOptions => Options.None;

        public override AnalyzerConfigOptions GetOptions(SyntaxTree tree) => Options.None;

        /// <summary>
        /// Sorts by path: SFX/Tap.score becomes the sound Tap, art/Icons/Lock.svg the picture
        /// Icons\Lock and art/Icons.svg the picture Icons. A file that fits no pattern, such as
        /// notes.txt, gets no options.
        /// </summary>
        public override AnalyzerConfigOptions GetOptions(AdditionalText text) => text.Path.Split('/') switch
        {
            ["SFX", var file] => Options.Of("Sound", Path.GetFileNameWithoutExtension(file)),
            [var file] when file.StartsWith("Localization", StringComparison.Ordinal) => Options.Of("Text", ""),
            // With the backslashes that the project gives a picture's folders in on Windows.
            ["art", .. var folders, var file] => Options.Of("Picture", string.Join('\\', [.. folders, Path.GetFileNameWithoutExtension(file)])),
            _ => Options.None,
        };
    }

    private sealed class Options(Dictionary<string, string> values) : AnalyzerConfigOptions
    {
        public static readonly Options None = new([]);

        /// <summary>
        /// Roslyn hands a project's item metadata to generators under keys of this form. The
        /// dictionary compares them exactly, including their case.
        /// </summary>
        public static Options Of(string kind, string name) => new(new()
        {
            ["build_metadata.AdditionalFiles.ContentKind"] = kind,
            ["build_metadata.AdditionalFiles.ContentName"] = name,
        });

        public override bool TryGetValue(string key, out string value) => values.TryGetValue(key, out value!);
    }

    /// <summary>
    /// A content file that exists in memory. It has no equality of its own, so
    /// ReplaceAdditionalText needs the very instance that the driver was given.
    /// </summary>
    private sealed class Text(string path, string text = "") : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
