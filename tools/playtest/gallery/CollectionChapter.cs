/*
 * Walks the toy collection twice in one game: first with seven toys put straight into the profile,
 * through a card and the second page, then with the toys of MACHINE_0001 granted.
 */
namespace Quorvin.Playtest;

internal sealed class CollectionChapter : IGalleryChapter
{
    public void Walk(Gallery gallery)
    {
        using var game = gallery.AfterTutorial(player => player.GetcollectedToys().AddRange(["TOY_0101", "TOY_0102", "TOY_0104", "TOY_0106", "TOY_0108", "TOY_0110", "TOY_0113"]));
        game.Tap("CollectionButton");
        gallery.Show(game, "collection");
        game.Tap("TOY_0110");
        gallery.Show(game, "collection-card");
        game.Tap("PopupCollectionItem/LovelyButton");
        game.TurnToPage(2);
        gallery.Show(game, "collection-checklist");
        game.Tap("PopupCollectionContent/CloseButton");

        // The popup was closed above and is opened anew, so that it is filled from the completed
        // set.
        Toy.GetAllToysPerMachine("MACHINE_0001").ForEach(toy => game.Player.GrantItem(toy.id, informToy: false));
        game.OpenFromMenu("MenuCollection");
        gallery.Show(game, "collection-complete");
        game.TurnToPage(2);
        gallery.Show(game, "collection-checklist-complete");
    }
}
