/*
 * Turns a rarity name into its position among the values of Rarities and shows one star more than
 * that, so position 0 gives one star. An unknown name leaves the stars as they are.
 */
namespace Quorvin.Collection;

/// <summary>A rarity as one to four stars.</summary>
public sealed class RarityGroupController : Component
{
    public required SceneObject stars;

    public void SetStars(string rarity)
    {
        if (Array.IndexOf(Enum.GetNames<Rarities>(), rarity) is >= 0 and var rank)
        {
            OnOffStars(rank + 1);
        }
    }

    public void OnOffStars(int amount) => Utils.ShowAmountOfObjects(stars, amount);
}
