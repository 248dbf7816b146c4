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
