/*
 * Holds the three parts of a toy's card: its texts, its picture and its stars. They do not call
 * one another; whoever shows the card fills each of them for the same toy.
 */
namespace Quorvin.Collection;

/// <summary>A toy's name and description.</summary>
public sealed class ShowToyModalController : Component
{
    public required Label title;
    public required Label description;

    /// <summary>Both are text keys.</summary>
    public void FillModal(string title, string description)
    {
        this.title.Localize(title);
        this.description.Localize(description);
    }
}

/// <summary>A toy's picture.</summary>
public sealed class ToyImageController : Component
{
    public required Image toyImage;

    /// <summary>
    /// The id is lower-cased without regard to the device's language, so the sprite path is the
    /// same everywhere.
    /// </summary>
    public void Init(Toy toy) => toyImage.Sprite = Sprite.Load("Toys/" + toy.id.ToLowerInvariant());

    /// <summary>
    /// An unknown id throws here instead of leaving the previous picture in place.
    /// </summary>
    public void Init(string toyId) => Init(ToyManager.Instance.GetToy(toyId) ?? throw ContentException.NoSuch<Toy>(toyId));
}

/// <summary>A rarity as one to four stars.</summary>
public sealed class RarityGroupController : Component
{
    public required SceneObject stars;

    public void SetStars(string rarity)
    {
        // Names come in the order of their values, so the third one has rank 2 and gets three
        // stars. An unknown name changes nothing.
        if (Array.IndexOf(Enum.GetNames<Rarities>(), rarity) is >= 0 and var rank)
        {
            OnOffStars(rank + 1);
        }
    }

    public void OnOffStars(int amount) => Utils.ShowAmountOfObjects(stars, amount);
}
