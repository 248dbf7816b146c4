namespace Quorvin.Collection;

/// <summary>One toy's place on the shelf.</summary>
public sealed class CollectionItemController : Component
{
    public Toy? toy { get; private set; }

    /// <summary>Whether the player owns the toy, and so may open its card.</summary>
    public bool viewable { get; private set; }

    public void SetToy(Toy toy, bool viewable) => (this.toy, this.viewable) = (toy, viewable);

    public void SetViewable(bool viewable) => this.viewable = viewable;

    public void OnCollectionItemClick()
    {
        if (viewable && toy is not null)
        {
            PopupManager.Find<PopupCollectionItem>()?.Show(toy);
        }
    }

    /// <summary>Toys hand out no coins from the shelf.</summary>
    public void CheckIfHasCoinsAvailable()
    {
    }
}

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

/// <summary>An image that shows any toy.</summary>
public sealed class UILoadSpriteFromResources : Component
{
    public required Image image;

    public void ShowSprite(string sprite) => image.Sprite = Sprite.Load("Toys/" + sprite);

    public void SetColor(Color color) => image.Color = color;

    public void SetEnabled(bool enabled) => image.Enabled = enabled;
}
