/*
 * Compares two lists made by reflection: the popups found in the built scenes, and the classes
 * that state a popup name. A popup matches only if both its node's name and its controller's type
 * agree.
 */
namespace Quorvin.Tests.Stage;

public sealed class PopupRegistryTests
{
    // Some of them open only after a purchase or a conflict, where a missing one would be found late.
    [Fact]
    public void EveryPopupThatIsFetchedByItsTypeIsAmongTheScenesPopups()
    {
        using var game = new ReadyRun().OpenGate();
        var catalog = game.Run.Catalog;
        // The fields of SceneNames must be string constants that name scenes in the catalogue,
        // since each value is looked up there.
        var declared = typeof(SceneNames).GetFields()
            .SelectMany(scene => catalog.SceneAt(catalog.IndexOfScene((string)scene.GetRawConstantValue()!)).Build())
            .SelectMany(root => root.SelfAndDescendants())
            .Where(node => node.Get<PopupController>() is not null)
            .SelectMany(container => container.Children)
            .Select(popup => (popup.Name, popup.Get<PopupBaseController>()?.GetType()))
            .ToHashSet();
        var named = typeof(INamedPopup).Assembly.GetTypes()
            .Where(type => type.IsClass && type.IsAssignableTo(typeof(INamedPopup)))
            .Select(type => ((string)type.GetProperty(nameof(INamedPopup.PopupName))!.GetValue(null)!, (Type?)type))
            .ToList();

        // Without this, an empty list would pass the check below.
        Assert.NotEmpty(named);
        Assert.All(named, popup => Assert.Contains(popup, declared));
    }
}
