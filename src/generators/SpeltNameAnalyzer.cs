using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;
using Microsoft.CodeAnalysis.Operations;

namespace Quorvin.Generators;

/// <summary>
/// Finds a content name spelt out in a string where the code could use its constant: wrapped in a name's type by hand, or handed
/// to one of the engine's loaders, which take any path. A name made at run time, such as a table's, is no constant and passes.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class SpeltNameAnalyzer : DiagnosticAnalyzer
{
    public static readonly DiagnosticDescriptor Spelt = new(
        "QV0005",
        "A content name spelt out in a string",
        "\"{0}\" spells out a name that the compiler cannot check: use its constant in {1}",
        "Quorvin.Content",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true,
        description: "The build writes a constant for every sound, picture and text of the content, so that a misspelt or a removed one "
            + "is a compile error. A string bypasses that.");

    /// <summary>The types that hold a content name, with the class of their constants.</summary>
    private static readonly Dictionary<string, string> Names = new()
    {
        ["Quorvin.Ui.SoundName"] = "Sounds",
        ["Quorvin.Data.PictureName"] = "Pictures",
        ["Quorvin.Data.TemplateName"] = "Templates",
        ["Quorvin.Ui.TextKey"] = "TextKeys",
    };

    /// <summary>The engine's loaders of any path, with the class of constants that names what they load.</summary>
    private static readonly Dictionary<string, string> Loaders = new()
    {
        ["Quorvin.Engine.Audio.AudioClip.Load"] = "Sounds",
        ["Quorvin.Engine.Drawing.Sprite.Find"] = "Pictures",
        ["Quorvin.Engine.Drawing.Sprite.Load"] = "Pictures",
        ["Quorvin.Engine.Scenes.Template.Find"] = "Templates",
        ["Quorvin.Engine.Scenes.Template.Load"] = "Templates",
    };

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Spelt];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterOperationAction(Made, OperationKind.ObjectCreation);
        context.RegisterOperationAction(Called, OperationKind.Invocation);
    }

    private static void Made(OperationAnalysisContext context)
    {
        // The class of constants is where the names are spelt out.
        var made = (IObjectCreationOperation)context.Operation;
        if (made.Type is { } type && Names.TryGetValue(type.ToDisplayString(), out var constants) && context.ContainingSymbol.ContainingType?.Name != constants)
        {
            Report(context, made.Arguments, constants);
        }
    }

    private static void Called(OperationAnalysisContext context)
    {
        var call = (IInvocationOperation)context.Operation;
        if (Loaders.TryGetValue($"{call.TargetMethod.ContainingType.ToDisplayString()}.{call.TargetMethod.Name}", out var constants))
        {
            Report(context, call.Arguments, constants);
        }
    }

    private static void Report(OperationAnalysisContext context, ImmutableArray<IArgumentOperation> arguments, string constants)
    {
        foreach (var argument in arguments)
        {
            if (!argument.IsImplicit && argument.Value.ConstantValue is { HasValue: true, Value: string spelt })
            {
                context.ReportDiagnostic(Diagnostic.Create(Spelt, argument.Syntax.GetLocation(), spelt, constants));
            }
        }
    }
}
