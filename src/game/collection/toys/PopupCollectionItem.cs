/*
 * Fills the card with one toy's name, description, picture and stars, then opens it; the shelf
 * item calls Show only for a toy marked viewable.
 */
namespace Quorvin.Collection;

/// <summary>The card of a toy that the player owns.</summary>
public sealed class PopupCollectionItem : PopupBaseController, INamedPopup
{
    public required Label title;
    public required Label description;
    public required RarityGroupController rgc;
    public required ToyImageController toyImageController;

    public static string PopupName => "PopupCollectionItem";

    public void Show(Toy toy)
    {
        // The toy holds text keys rather than finished text, so both labels are localized.
        title.Localize(new TextKey(toy.name));
        description.Localize(new TextKey(toy.description));
        toyImageController.Init(toy);
        rgc.SetStars(toy.rarity);
        Open();
    }

    public void ToggleActive() => ToggleVisibility();
}
