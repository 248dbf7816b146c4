/*
 * Checks that the art, templates, tunes and animator states named in the tables or the code really
 * exist in the shipped content. Most tests gather mentions with InTables or InCode and pass them
 * to AssertAllExist with a rule for what counts as existing. The picture tests instead paint each
 * picture small through Silhouette and look at which pixels it covers, and InCommon compares two
 * such shapes.
 */
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;
using SkiaSharp;
using static Quorvin.Tests.Content.Mentions;

namespace Quorvin.Tests.Content;

/// <summary>The pictures, templates, sounds and animations that the tables and the code name.</summary>
public sealed class ContentAssetTests
{
    /// <summary>
    /// Each silhouette has 64 x 64 = 4096 pixels. One size for all is what lets InCommon compare
    /// two of them index by index.
    /// </summary>
    private const int Side = 64;

    [Fact]
    public void EveryPictureThatATableNamesIsDrawn() => AssertAllExist(
        InTables(
            (Tables.Areas.Machine, ["slot2GemPrefab", "slot3GemPrefab", "resetCurrencyPrefab", "slotAssetPath", "mainSceneStickerIconPrefab"]),
            (Tables.Items.Egg, ["assetPath"]),
            (Tables.Items.Coin, ["assetPath"]),
            (Tables.Items.Gem, ["assetPath"]),
            (Tables.Items.Pinata, ["assetPath"]),
            (Tables.Items.Toy, ["asset"]),
            (Tables.Tasks.TaskTypeConfig, ["icon"]),
            (Tables.Parameters.Languages, ["flagPath"]),
            (Tables.Minigame.Currency, ["assetPath", "collectionAssetPath"])),
        path => Sprite.FindIn(ShippedContent.Folder, path) is not null);

    [Fact]
    public void EveryTemplateThatIsNamedBuilds()
    {
        // Templates are built while a game is running, and that game is disposed of when the test
        // ends.
        using var game = GameDriver.AfterTutorial();
        var inTables = InTables(
            (Tables.Areas.Machine, ["clawMachineAssetPath", "backgroundAssetPath", "slotAssetPath", "collectionAssetPath", "worldBackgroundPrefab", "WorldContainerPrefab"]),
            (Tables.Items.Egg, ["assetPath", "minigameAsset"]),
            (Tables.Items.Coin, ["minigameAsset"]),
            (Tables.Items.Gem, ["minigameAsset"]),
            (Tables.Items.Pinata, ["minigameAsset", "OnDestroyVfx"]),
            (Tables.Items.Toy, ["minigameAsset"]),
            (Tables.Items.Hat, ["collectionAsset", "uiAsset", "minigameAsset"]),
            (Tables.MainScene.IndicatorIcons, ["prefab"]),
            (Tables.Puzzles.PuzzleConfig, ["puzzleContainerPrefab", "puzzlePrefab"]),
            (Tables.Store.IAP, ["givenPrefab", "itemPrefab"]),
            (Tables.Store.IAP.Where(product => product.chargesPrefab.Length > 0), ["chargesPrefab"]));
        // Reflection picks up the public properties of Templates, so a new one is tested without a
        // change here. They have to be static and not null, as they are read without an instance.
        var askedForByTheCode = typeof(Templates).GetProperties().Select(constant => new Mention(constant.GetValue(null)!.ToString()!, $"Templates.{constant.Name}"));

        // A name without a template and a template that builds nothing both count as missing.
        AssertAllExist([.. inTables, .. askedForByTheCode], path => Template.Find(path)?.Build() is not null);
    }

    [Fact]
    public void EveryPicturePaintsSomething()
    {
        var art = Path.Combine(ShippedContent.Folder, "art");

        // The folder and the extension are cut off to get the form that Sprite.FindIn takes:
        // art/Machine_0006/Sky.svg becomes Machine_0006/Sky. One covered pixel is enough to pass.
        AssertNone(
            from file in Directory.EnumerateFiles(art, "*.svg", SearchOption.AllDirectories)
            where !Silhouette(Path.ChangeExtension(Path.GetRelativePath(art, file), null)).Contains(true)
            select $"{file} paints nothing.");
    }

    [Fact]
    public void EveryToyHasASilhouetteOfItsOwn()
    {
        const double MostInCommon = 0.85;
        var toys = Tables.Items.Toy.ConvertAll(toy => (toy.id, Shape: Silhouette(toy.asset)));

        // Each toy is compared only with those before it, so no pair comes up twice and no toy
        // meets itself. Four toys make 0 + 1 + 2 + 3 = 6 pairs. Exactly 0.85 still passes.
        AssertNone(
            from toy in toys.Index()
            from earlier in toys.Take(toy.Index)
            let inCommon = InCommon(toy.Item.Shape, earlier.Shape)
            where inCommon > MostInCommon
            select $"{toy.Item.id} shares {inCommon:P0} of its silhouette with {earlier.id}.");
    }

    [Fact]
    public void EveryTuneThatATableNamesHasItsScore() =>
        AssertAllExist(InTables((Tables.Areas.Machine, ["backgroundMusic"])), name => File.Exists(Path.Combine(ShippedContent.Folder, "audio", "Music", name + ".score")));

    /// <summary>Asking an animator for another's state is a logged error, which fails whichever test plays that far.</summary>
    [Fact]
    public void EveryAnimatorStateThatIsAskedForIsDeclared()
    {
        // The state's name is the first argument of the calls that declare it, as in
        // Once("EnterMachine", ...).
        var declared = InCode(code => Calls(code, "Loop", "Once", "Still").Select(call => call.ArgumentList.Arguments[0])).Select(state => state.Name).ToHashSet();

        // No layout has a fly, so there is no animator to declare its states.
        declared.UnionWith(["flyidle", "flyexplo"]);

        // Names are asked for in three ways: as arguments of Play and IsAnimatorPlaying, as values
        // assigned to members whose names end like AnimName, and as the initial values of such
        // variables. A variable without an initial value is passed on as its whole declarator.
        var asked = InCode(code => Calls(code, "Play", "IsAnimatorPlaying").Select(SyntaxNode (call) => call.ArgumentList)
            .Concat(code.DescendantNodes().OfType<AssignmentExpressionSyntax>().Where(set => NamesAState(set.Left.ToString())).Select(set => set.Right))
            .Concat(code.DescendantNodes().OfType<VariableDeclaratorSyntax>().Where(field => NamesAState(field.Identifier.Text)).Select(field => field.Initializer ?? (SyntaxNode)field)));
        AssertAllExist(asked, declared.Contains);

        // Calls are matched by method name alone, whatever the type of the receiver. Both
        // a.Play(x) and a?.Play(x) are found, but a bare Play(x) is not. Calls without arguments
        // are dropped, which keeps Arguments[0] above within range.
        static IEnumerable<InvocationExpressionSyntax> Calls(SyntaxNode code, params string[] names) =>
            from call in code.DescendantNodes().OfType<InvocationExpressionSyntax>()
            let name = call.Expression switch { MemberAccessExpressionSyntax member => member.Name, MemberBindingExpressionSyntax member => member.Name, _ => null }
            where name is not null && names.Contains(name.Identifier.Text) && call.ArgumentList.Arguments.Count > 0
            select call;

        // The match is case-sensitive apart from the first letter and tied to the end:
        // idleAnimName and animationName fit, animNames does not.
        static bool NamesAState(string member) => Regex.IsMatch(member, "[aA]nim(ation)?Name$");
    }

    /// <summary>Which pixels a picture covers, leaving out its soft shadow.</summary>
    private static bool[] Silhouette(string path)
    {
        using var bitmap = new SKBitmap(Side, Side);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // The picture has to exist, since a path that finds none throws here.
        Sprite.FindIn(ShippedContent.Folder, path)!.Paint(canvas, new Vector2(Side));
        // Alpha runs to 255, so only pixels more than about 39% opaque count, which is how a faint
        // shadow drops out.
        return Array.ConvertAll(bitmap.Pixels, pixel => pixel.Alpha > 100);
    }

    private static double InCommon(bool[] a, bool[] b)
    {
        var (both, either) = (0, 0);
        for (var i = 0; i < a.Length; i++)
        {
            both += a[i] && b[i] ? 1 : 0;
            either += a[i] || b[i] ? 1 : 0;
        }

        // This is the shared area divided by the combined area. Two shapes of 3 pixels with 2 in
        // common cover 4 together and give 0.5; equal shapes give 1. Without the cast, integer
        // division would turn everything below 1 into 0.
        return (double)both / either;
    }
}
