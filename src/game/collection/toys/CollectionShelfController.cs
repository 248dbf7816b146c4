/*
 * Switches a shelf between its normal and awesome containers, using the completion flags that the
 * collection popup passes in each time it updates the shelf.
 */
namespace Quorvin.Collection;

/// <summary>A world's shelf, which turns into a finer one when the set on it is complete.</summary>
public sealed class CollectionShelfController : Component
{
    public required SceneObject normalContainer;
    public required SceneObject awesomeContainer;
    public SceneObject? checklistContainer;
    public SceneObject? checklistNormalContainer;
    public SceneObject? checklistAwesomeContainer;

    public void SetupDisplay(bool isCollectionCompleted, bool isChecklistShelf, bool isChecklistCollectionComplete)
    {
        // A checklist shelf goes by the checklist alone: with the machine's set complete but its
        // checklist not, it still shows the normal containers.
        var isComplete = isChecklistShelf ? isChecklistCollectionComplete : isCollectionCompleted;
        (normalContainer.Active, awesomeContainer.Active) = (!isComplete, isComplete);
        checklistContainer?.Active = isChecklistShelf;
        if (isChecklistShelf)
        {
            checklistNormalContainer?.Active = !isComplete;
            checklistAwesomeContainer?.Active = isComplete;
        }
    }
}
